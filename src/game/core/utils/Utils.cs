namespace Larkspur.Game;

/// <summary>Helpers that every screen uses: popup tweens, toasts, screen capture and the network day.</summary>
public static partial class Utils
{
    public const string ScreenshotFile = "Screenshot.png";

    /// <summary>A toast is showing; another is refused meanwhile.</summary>
    public static bool isLoadAding;

    public static void showNoVideo() => Toast.Show(text: null);

    public static void showTxt(string text) => Toast.Show(text);

    /// <summary>Writes the whole screen to <see cref="ScreenshotFile"/>, if it can, and returns its middle, twice as wide as high.</summary>
    public static Sprite CaptureScreenshot()
    {
        using var shot = Screen.Capture();
        var file = Path.Combine(Folders.Data, ScreenshotFile);
        try
        {
            shot.Save(file);
            Log.Info($"截屏了一张图片: {file}");
        }
        catch (Exception failure) when (AtomicFile.IsFileFault(failure))
        {
            Log.Error($"The screenshot could not be written: {failure.Message}");
        }
        var (width, height) = (shot.Width, shot.Height);
        return shot.ToSprite(width > 2 * height
            ? new Rect((width - 2 * height) * 0.5f, 0, 2 * height, height)
            : new Rect(0, (height - width / 2) * 0.5f, width, width / 2));
    }

    /// <summary>Writes the whole screen to a file in the data folder.</summary>
    public static void CaptureScreen(string fileName = "Screenshot2.png")
    {
        using var shot = Screen.Capture();
        shot.Save(Path.Combine(Folders.Data, fileName));
    }

    /// <summary>Where a level's difficulty would be adapted to the player. Levels are played as designed.</summary>
    public static void SetDifficulty()
    {
    }

    public static string FormatMoney(int amount) => FormatMoney(StatsSdk.Decimal(amount));

    /// <summary>Puts a comma between each three digits of the whole part: "-1234.5" gives "-1,234.5".</summary>
    public static string FormatMoney(string amount)
    {
        var firstDigit = amount.StartsWith('-') ? 1 : 0;
        var point = amount.Contains('.') ? amount.IndexOf('.') : amount.Length;
        for (var at = point - 3; at > firstDigit; at -= 3)
            amount = amount.Insert(at, ",");
        return amount;
    }
}
