/*
 * Parses the season file, where a broken invariant arrives as a BadInputException and becomes a
 * finding, then looks up the pictures of both cells of each level.
 */
namespace Larkspur.Workshop;

/// <summary>The season file keeps its invariants, and its gift boxes have pictures.</summary>
internal sealed class SeasonCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        try
        {
            var cells = SeasonData.Parse(Resources.Text(SeasonData.Path)).SelectMany(level => new[] { level.Gold, level.Free });
            // Distinct comes first, so a picture shared by many cells is reported once.
            var missing = cells.Select(cell => cell.Picture).Distinct().Where(picture => !Resources.HasSprite(picture));
            findings.Add(SeasonData.Path, missing.Select(picture => $"there is no picture {picture}"));
        }
        catch (BadInputException fault)
        {
            findings.Add(SeasonData.Path, fault.Message);
        }
    }
}
