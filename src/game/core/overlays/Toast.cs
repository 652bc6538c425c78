namespace Larkspur.Game;

/// <summary>A short message in the middle of the screen. There is one at a time.</summary>
public sealed class Toast : Component
{
    private const string TemplatePath = "Prefabs/noadtxt";

    /// <param name="text">Null for the template's own, which says that no video is ready.</param>
    public static void Show(string? text)
    {
        if (Utils.isLoadAding)
            return;
        Utils.isLoadAding = true;
        var toast = Resources.Instantiate(TemplatePath, Scenes.Canvas).Scaled(0);
        if (text is not null)
        {
            toast.Child("icon").Active = false;
            toast.Child("Text").At(0, 3).Get<Text>().Value = text;
        }
        new Sequence(toast)
            .Append(toast.ScaleTo(1.1f, 0.2f))
            .Append(toast.ScaleTo(1, 0.1f))
            .Wait(1)
            .Append(toast.ScaleTo(0, 0.15f))
            .OnComplete(toast.Destroy);
    }

    protected override void OnDestroy() => Utils.isLoadAding = false;

    [Template(TemplatePath)]
    private static Node Build() => Kit.Panel("toast", 640, 124).With(new Toast()).Holding(
        Kit.Picture("icon", "ui/video", 68).At(-252, 3),
        Kit.Label("Text", "no_video", 28, 490, 76).At(36, 3));
}
