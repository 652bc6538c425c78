/*
 * Plants one slip at a time in the living room's files and expects RoomCheck to name it. The
 * altered text is supplied through the store before the check runs.
 */
using static Larkspur.Tests.HomeWays;

namespace Larkspur.Tests;

public class RoomCheckTests
{
    [Theory]
    [InlineData("scene", "\"step\": \"living_rug\"", "\"picture\": \"rooms/living/rug_a\"", "living_rug: it needs exactly one object")]
    [InlineData("scene", "\"until\": \"living_cat\"", "\"until\": \"living_dog\"", "the tree has no step living_dog")]
    [InlineData("scene", "\"x\": -140", "\"x\": -600", "too near the edge")]
    [InlineData("tree", "\"living_lamp\"", "\"living_cat\"", "two steps are called living_cat")]
    [InlineData("tree", "\"rooms/living/sofa_b\"", "\"rooms/living/rug_a\"", "differ in size")]
    [InlineData("tree", "\"videoIndex\": 3", "\"videoIndex\": 4", "videoIndex")]
    [InlineData("tree", "dialog/steps/living", "dialog/steps/none", "its dialog is missing")]
    public void A_slip_in_a_rooms_files_is_named(string file, string right, string wrong, string fault)
    {
        using var game = new TestGame();
        var path = file == "scene" ? Living.ScenePath : Living.ConfigPath;
        // If the text to replace no longer occurs in the file, nothing changes and the row fails
        // for want of a fault, so the rows must follow the files.
        game.App.Store.SupplyText(path, Resources.Text(path)!.Replace(right, wrong));
        var findings = new Findings();
        new RoomCheck().Run(findings);
        Assert.Contains(findings.Faults, found => found.Contains(fault));
        // Faults in the tree are reported under the scene's path too, and no other room may be
        // blamed.
        Assert.All(findings.Faults, found => Assert.StartsWith(Living.ScenePath, found));
    }
}
