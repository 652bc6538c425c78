namespace Larkspur.Game;

public static partial class Utils
{
    private const float Overshoot = 1.1f;

    /// <summary>The cover of <see cref="jumpOutScene"/> is up.</summary>
    public static bool isLaoding;

    /// <summary>Shows the node and, after the delay, grows it from nothing to a little over the scale and back.</summary>
    public static void popScale(Node node, float delay = 0, float scale = 1)
    {
        node.Active = true;
        node.SetScale(0);
        new Sequence(node).Wait(delay).Append(node.ScaleTo(Overshoot * scale, 0.2f)).Append(node.ScaleTo(scale, 0.2f));
    }

    /// <summary>Shrinks the node to nothing. It stays active.</summary>
    public static void hideScale(Node node, float delay = 0) =>
        new Sequence(node).Wait(delay).Append(node.ScaleTo(Overshoot, 0.2f)).Append(node.ScaleTo(0, 0.2f));

    public static void popTrans(Graphic image, float delay) => FadeIn(image, 0.3f).SetDelay(delay);

    public static void popTrans(Node node, float delay) => FadeIn(node.Get<Image>(), 0.5f).SetDelay(delay);

    public static void hideTrans(Node node, float fadeTime, float delay) => node.Get<Graphic>().FadeTo(0, fadeTime).SetDelay(delay);

    /// <summary>Loads a scene, behind a cover that fades in if one is given.</summary>
    public static void jumpOutScene(Image? cover, string scene)
    {
        if (cover is null)
        {
            Scenes.Load(scene);
            return;
        }
        isLaoding = true;
        cover.Node.MoveToFront();
        new Sequence(cover.Node).Append(FadeIn(cover, 0.3f)).Wait(0.1f).Call(() => Scenes.Load(scene));
    }

    /// <summary>Fades the new scene's cover away, if the scene was entered behind one.</summary>
    public static void jumpInScene(Image? cover)
    {
        if (!isLaoding || cover is null)
            return;
        isLaoding = false;
        cover.Node.Active = true;
        new Sequence(cover.Node).Append(cover.FadeTo(0, 0.5f)).Wait(0.1f).Call(() => cover.Node.Active = false);
    }

    private static Tween FadeIn(Graphic image, float duration)
    {
        image.Node.Active = true;
        image.Color = Color.White.WithAlpha(0);
        return image.FadeTo(1, duration);
    }
}
