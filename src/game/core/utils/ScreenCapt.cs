namespace Larkspur.Game;

/// <summary>Lets a template's button capture the screen.</summary>
public sealed class ScreenCapt : Component
{
    public void CaptureScreen() => Utils.CaptureScreen(Utils.ScreenshotFile);
}
