namespace Larkspur.Game;

/// <summary>The tutorial overlay: a dimmer with holes, a text box and a pointing hand. Positions are in its own space.</summary>
public sealed partial class Guide : Component
{
    public const string TemplatePath = "Prefabs/guide";

    private const float HandLeg = 0.6f;
    private const float FrameMargin = 40;

    /// <summary>The text box.</summary>
    public Node guideNode = null!;

    /// <summary>The marker that says that a tap anywhere goes on.</summary>
    public Node _tapObject = null!;
    public Dimmer _panel = null!;
    public Text _guideTxt = null!;
    public Image _guideImage = null!;

    /// <summary>What each hole is a copy of: one board cell.</summary>
    public Node maskCeil = null!;
    public Node maskLayer = null!;
    public Node _handObj = null!;

    /// <summary>The one frame, which stands around the latest rectangular hole.</summary>
    public Node _decoObj = null!;

    private Action? _action;
    private bool _showTap;

    /// <summary>The lark's rectangle in the overlay's space, with the text box at rest.</summary>
    public Rect LarkRect
    {
        get
        {
            var lark = _guideImage.Node;
            return new Rect(guideNode.Position + lark.Position - lark.Size / 2, lark.Size);
        }
    }

    /// <summary>A new overlay in front of the parent's other children.</summary>
    public static Guide Create(Node parent) => Resources.Instantiate<Guide>(TemplatePath, parent);

    public void SetTxt(string text, Action? action = null)
    {
        _guideTxt.Value = text;
        _action = action;
    }

    /// <summary>What a tap does while the tap marker shows.</summary>
    public void SetAction(Action? action) => _action = action;

    public void SetImage(string path, Action? action)
    {
        _guideImage.Sprite = Resources.Sprite(path);
        _action = action;
    }

    public void Show(bool showTap, Vector2 position)
    {
        Show(showTap);
        guideNode.Position = position;
    }

    public void Show(bool showTap)
    {
        _showTap = showTap;
        _tapObject.Active = showTap;
        _panel.PassesThroughHoles = !showTap;
        guideNode.Faded(0).FadeTo(1, 0.3f);
        _panel.Color = Color.Clear;
        _panel.FadeTo(0.6f, 0.5f);
        PopScale(guideNode, 0);
    }

    public void PopScale(Node node, float delay)
    {
        Sound.Play("guide");
        node.Active = true;
        node.SetScale(0.8f);
        new Sequence(node).Wait(delay).Append(node.ScaleTo(1.02f, 0.2f)).Append(node.ScaleTo(1, 0.1f));
    }

    /// <summary>Cuts a hole the size of a board cell.</summary>
    public void AddCeil(Vector2 position) => AddHole(position);

    /// <summary>Cuts a hole of any size and frames it.</summary>
    public void AddCeilRect(Vector2 position, Vector2 size)
    {
        AddHole(position).Size = size;
        _decoObj.Active = true;
        _decoObj.Position = position;
        _decoObj.Size = size + new Vector2(FrameMargin);
        _decoObj.Tinted(Color.White.WithAlpha(0)).Get<Image>().FadeTo(0.9f, 0.5f);
    }

    public void ClearMask() => maskLayer.DestroyChildren();

    /// <summary>Shows the hand tapping on a point.</summary>
    public void SetHandClick(Vector2 position)
    {
        ShowHand(Anchor.Center, position + new Vector2(10, -30));
        _handObj.MoveToFront();
        _handObj.Get<Animator>().Play();
    }

    /// <summary>Shows the hand sliding to and fro between two points.</summary>
    public void SetHandPoints(Vector2 from, Vector2 to)
    {
        ShowHand(new Vector2(0.5f, 0.75f), from);
        _handObj.Get<Animator>().Stop();
        ComeAndGo(from, to);
    }

    public void OnPanelClick()
    {
        Sound.Play("button");
        if (!_showTap)
            return;
        _action?.Invoke();
        Node.Destroy();
    }

    protected override void OnDisable()
    {
        _handObj.KillTweens();
        _handObj.Active = false;
        _decoObj.Active = false;
    }

    private void ComeAndGo(Vector2 from, Vector2 to) => _handObj.MoveTo(from, HandLeg).OnComplete(() => ComeAndGo(to, from));

    private void ShowHand(Vector2 pivot, Vector2 position)
    {
        _handObj.KillTweens();
        _handObj.Pivot = pivot;
        _handObj.Position = position;
        _handObj.Active = true;
    }

    private Node AddHole(Vector2 position)
    {
        var hole = maskCeil.Copy(maskLayer).At(position);
        hole.Active = true;
        return hole;
    }
}
