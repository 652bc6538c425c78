namespace Larkspur.Game;

/// <summary>A button that floats over a step: a buy button on an open one or, in look mode, a look button on every one.</summary>
public sealed partial class OpenBuyButton : Component
{
    public const string TemplatePath = "Prefabs/Btn_OpenBuy";

    /// <summary>Covers the look button of a step that is not bought.</summary>
    public Image mask = null!;
    public Button btn_OpenBuy = null!;
    public Sprite Sp_Lock = null!;
    public Sprite[] Sp_Reflesh = [];

    /// <summary>The ring that says that the coins are enough.</summary>
    public Node ani_Quan = null!;

    /// <summary>A look button rather than a buy button.</summary>
    public bool isUseMask;
    public Image image = null!;

    /// <summary>The step's place in <see cref="StepMgr.currentSteps"/>.</summary>
    public int index;
    public Step? step;
    public StepObj? stepObj;
    public float width, height;

    /// <summary>Its price bubble, kept while that is only hidden.</summary>
    public BuyPanel? buyPanel;

    private Node pin = null!;

    /// <summary>Makes it the buy button of a step whose furniture has the given size.</summary>
    public void Init(int index, Step step, float width, float height)
    {
        Init(index, step);
        (this.width, this.height) = (width, height);
        Node.Name = $"buy_{step.stepName}";
        image.Sprite = step.icon ?? image.Sprite;
        if (buyPanel is { IsGone: false })
            buyPanel.Init(Node.WorldPosition, width, height, step, index);
        SetEnoughCost();
    }

    public void Init(int index, Step step)
    {
        (this.index, this.step, isUseMask) = (index, step, false);
        mask.Node.Active = false;
    }

    /// <summary>Makes it the look button of a piece of furniture. A bought one keeps its face until <see cref="SetReflesh"/>.</summary>
    public void Init(int index, StepObj stepObj)
    {
        (this.index, this.stepObj, isUseMask) = (index, stepObj, true);
        Node.Name = $"look_{stepObj.selfStep.stepName}";
        pin.Active = false;
        mask.Node.Active = !stepObj.isUnlock;
        if (!stepObj.isUnlock)
            image.Sprite = Sp_Lock;
        image.SetNativeSize();
    }

    public void PointAt(StepObj furniture)
    {
        Node.Position = furniture.buttonSpot;
        pin.Scaled(1, furniture.isOverhead ? -1 : 1);
    }

    public void SetEnoughCost() => ani_Quan.Active = Saved.Wallet.gold >= step?.cost;

    public void SetReflesh()
    {
        if (stepObj is { isUnlock: true })
            ShowFace(Sp_Reflesh[0]);
    }

    public void UnlockBuy() => mask.Node.Active = false;

    protected override void OnDestroy() => buyPanel?.Node.Destroy();

    private void ShowFace(Sprite face)
    {
        image.Sprite = face;
        image.SetNativeSize();
    }

    private void OnClick()
    {
        Sound.Play("button");
        var host = MainPanel.mainPanel!.Node;
        if (isUseMask)
        {
            if (stepObj!.isUnlock)
                SelectPanel.Open(host, stepObj, isFromBuy: false, Node.WorldPosition);
            return;
        }
        if (buyPanel is not { IsGone: false })
            buyPanel = Resources.Instantiate<BuyPanel>(BuyPanel.TemplatePath, host);
        buyPanel.Init(Node.WorldPosition, width, height, step!, index);
        buyPanel.Node.MoveToFront();
        buyPanel.Node.Active = true;
    }
}
