namespace Larkspur.Game;

// What the furniture does while its variant is chosen, and once it is.
public sealed partial class SelectPanel
{
    private const int WipeTicks = 60;

    /// <summary>For a wall, floor or ceiling: its look when the bar opened, hidden until the new one wipes it away.</summary>
    private Image? my_current;
    private int fillnum;

    private void StartGlow()
    {
        var light = current.Node.Add(Image.Create("Light", currImg.Sprite));
        currLight = light.Get<Image>();
        currLight.Color = GlowTint.WithAlpha(0);
        currLight.Additive = true;
        sequence = new Sequence(light).Append(currLight.FadeTo(0.5f, 0.6f)).Append(currLight.FadeTo(0, 0.6f)).SetLoops(Tween.Forever);
    }

    private Image CopySurface()
    {
        var copy = current.Node.Parent!.Add(Image.Create("oldSurface", currImg.Sprite).At(current.Node.Position).Hidden());
        copy.SiblingIndex = current.Node.SiblingIndex;
        return copy.Get<Image>();
    }

    private void Sparkle()
    {
        var sparkles = Resources.Instantiate(SparklePath, current.Node.Parent!).With(new AutoDestroy { time = 2 });
        sparkles.Position = current.Node.Position - new Vector2(0, 50);
    }

    private void Hop()
    {
        current.Node.JumpTo(current.Node.Position, 10, 2, 0.4f);
        current.otherSelf?.JumpTo(current.otherSelf.Position, 10, 2, 0.4f);
        new Sequence(currLight.Node).Append(currLight.FadeTo(0.8f, 0.3f)).Append(currLight.FadeTo(0, 0.3f)).Call(currLight.Node.Destroy);
        Node.Destroy();
    }

    /// <summary>The bar goes out of sight, but takes the taps until the wipe is over so that no second bar opens on half a wall.</summary>
    private void WipeSurface(Image old)
    {
        old.Node.Active = true;
        (currImg.Fill, old.Fill) = (Fill.FromLeft, Fill.FromRight);
        ShowWipe(0);
        InvokeRepeating(UpDateImage, 0, 1f / WipeTicks);
        currLight.Node.Destroy();
        selectRoot.Active = false;
        Node.After(1, () =>
        {
            CancelInvoke(UpDateImage);
            ShowWipe(1);
            old.Node.Destroy();
            Node.Destroy();
        });
    }

    private void UpDateImage() => ShowWipe(++fillnum / (float)WipeTicks);

    private void ShowWipe(float share) => (currImg.FillAmount, my_current!.FillAmount) = (share, 1 - share);
}
