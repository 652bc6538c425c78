namespace Larkspur.Workshop.Sounds;

/// <summary>How one clip is made.</summary>
public interface IRecipe
{
    /// <summary>The clip's name below "Audios/".</summary>
    string Name { get; }

    bool Loops { get; }

    Stereo Render();
}
