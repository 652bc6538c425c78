namespace Larkspur.Game;

/// <summary>One side's speech bubble and its speaker's portrait, which stays, greyed, while the other side talks.</summary>
public sealed class DialogItem : Component
{
    private const float Entrance = 0.3f;
    private const float SecondsPerLetter = 0.015f;
    private const float ListeningScale = 0.88f, BubbleRestScale = 0.9f;
    private const float BoxWidth = 660;

    /// <summary>The listener steps back into the shade. Any darker, and red hair reads as brown and fair skin as tanned.</summary>
    private static readonly Color ListeningTint = new(0.8f, 0.8f, 0.8f);

    public Image imgRole = null!;
    public Text textContent = null!;
    public Text textName = null!;
    public Node objTxtBg = null!;

    /// <summary>-1 on the left, 1 on the right.</summary>
    private int side;
    private string contentStr = "";
    private DialogStep? dialogStep;
    private int index;
    private Tween? motion;

    /// <summary>The text is still being typed.</summary>
    public bool isPaint { get; private set; }

    public static Node Build(string name, int side, Image portrait)
    {
        var root = new Node(name).Anchored(Anchor.Bottom);
        var box = root.Add(Kit.Panel("box", BoxWidth, 190).At(0, 110));
        var plate = root.Add(Kit.Sliced("plate", side < 0 ? "ui/button_teal" : "ui/button_orange", 190, 56, new Insets(42, 0)));
        var outline = side < 0 ? Palette.Teal : Palette.Orange;
        root.Add(Kit.Picture("next", "home/pointer_down", 30).At(292, 46).Bobbing(4));
        return root.With(new DialogItem
        {
            side = side,
            imgRole = portrait.Node.Scaled(ListeningScale * ScreenFit.Factor).Get<Image>(),
            objTxtBg = box,
            textContent = root.Add(Kit.Label("text", "", 28, 580, 136).At(0, 104).Aligned(Anchor.TopLeft)).Get<Text>(),
            textName = plate.At(side * 206, 210).Add(Kit.Number("name", "", 29, 150, outline).At(0, 4)).Get<Text>(),
        });
    }

    public void Show(DialogStep line)
    {
        var fit = ScreenFit.Factor;
        (dialogStep, contentStr, index) = (line, LanguageMgr.Find(line.contents) ?? "", 0);
        (textName.Value, textContent.Value) = (LanguageMgr.Text(line.NameKey()), "");
        imgRole.Sprite = Resources.Sprite(line.PortraitPath());
        imgRole.SetNativeSize();
        imgRole.Node.Active = Node.Active = true;

        var boxSize = objTxtBg.Size with { X = BoxWidth };
        objTxtBg.Faded(0).Sized(BoxWidth / 2, boxSize.Y);
        Node.Faded(0).Scaled(BubbleRestScale * fit).At(side * 150, 0);
        Restart()
            .Append(Node.ScaleTo(fit, Entrance)).Join(Node.FadeTo(1, Entrance)).Join(Node.AnchorXTo(0, Entrance))
            .Join(objTxtBg.SizeTo(boxSize, Entrance)).Join(objTxtBg.FadeTo(1, Entrance))
            .Join(imgRole.ColorTo(Color.White, Entrance)).Join(imgRole.Node.ScaleTo(fit, Entrance))
            .Call(() => Sound.Play("ui_guide"));

        isPaint = true;
        InvokeRepeating(PaintContent, Entrance, SecondsPerLetter);
    }

    /// <summary>Gives the word to the other side.</summary>
    public void Hide()
    {
        StopPainting();
        if (dialogStep == null)
        {
            Node.Active = false;
            return;
        }
        dialogStep = null;
        var fit = ScreenFit.Factor;
        Restart()
            .Append(Node.AnchorXTo(side * 100, 0.2f)).Join(Node.ScaleTo(BubbleRestScale * fit, 0.2f)).Join(Node.FadeTo(0, 0.2f))
            .Join(imgRole.ColorTo(ListeningTint, Entrance)).Join(imgRole.Node.ScaleTo(ListeningScale * fit, Entrance))
            .Insert(0.2f, () => Node.Active = false);
    }

    /// <summary>Takes the bubble and the portrait off at once.</summary>
    public void Leave()
    {
        StopPainting();
        motion?.Kill();
        dialogStep = null;
        imgRole.Node.Active = Node.Active = false;
    }

    /// <summary>Shows the whole text now.</summary>
    public void CancelPaint()
    {
        StopPainting();
        textContent.Value = contentStr;
    }

    private void PaintContent()
    {
        if (index > contentStr.Length)
            StopPainting();
        else
            textContent.Value = contentStr[..index++];
    }

    private void StopPainting()
    {
        CancelInvoke(PaintContent);
        isPaint = false;
    }

    /// <summary>A quick reader can bring a side back before it has finished leaving.</summary>
    private Sequence Restart()
    {
        motion?.Kill();
        var next = new Sequence(Node);
        motion = next;
        return next;
    }
}
