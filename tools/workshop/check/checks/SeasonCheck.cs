namespace Larkspur.Workshop;

/// <summary>The season file keeps its invariants, and its gift boxes have pictures.</summary>
internal sealed class SeasonCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        try
        {
            var cells = SeasonData.Parse(Resources.Text(SeasonData.Path)).SelectMany(level => new[] { level.Gold, level.Free });
            findings.Add(SeasonData.Path, cells.Select(cell => Resources.HasSprite(cell.Picture) ? null : $"there is no picture {cell.Picture}"));
        }
        catch (BadInputException fault)
        {
            findings.Add(SeasonData.Path, fault.Message);
        }
    }
}
