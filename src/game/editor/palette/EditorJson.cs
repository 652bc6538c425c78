namespace Larkspur.Game;

/// <summary>A debugging aid: put on any node, it writes the categories of the object palette to the log.</summary>
public sealed class EditorJson : Component
{
    public void Read() => PaletteFiles.ReadObjectTexts().ForEach(Log.Info);

    /// <summary>The palettes are edited by hand, so there is nothing to write back.</summary>
    public void Saves()
    {
    }

    protected override void Start() => Read();
}
