namespace Larkspur.Game;

/// <summary>The saved state of one decoration step.</summary>
public sealed class StepData
{
    /// <summary>The step was bought.</summary>
    public bool isUnlock;

    /// <summary>The chosen furniture variant.</summary>
    public int selectIndex;

    /// <summary>The variant behind a video was unlocked.</summary>
    public bool watchVideo;
    public string stepName = "";
    public long lastTime;
}
