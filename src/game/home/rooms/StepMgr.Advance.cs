/*
 * Takes a purchase from the sold step to the next ones. OnBuyStep removes the step, opens the
 * variant bar and, once that closes, leaves the rest in _action for SetProgressBar to run.
 * currentSteps and openBuys are parallel lists; between purchase and Advance the hidden button has
 * no step, until OpenChildren or CloseBranch evens them out. When no step is left, ShowAll,
 * NextRoom and Capture follow.
 */
namespace Larkspur.Game;

// From a purchase to the next open steps, or to the photograph of the finished room.
public sealed partial class StepMgr
{
    private const float FadeInTime = 0.3f;

    private void OnBuyStep(BuyData buy)
    {
        // Both are fetched before RemoveAt, which moves the later steps down by one place.
        var (bought, button) = (currentSteps[buy.index], openBuys[buy.index]);
        var furniture = FindStepObj(bought)!;
        furniture.Arrive();
        currentSteps.RemoveAt(buy.index);
        button.Node.Active = false;

        // Closing a second variant bar before the tree has advanced would put the bought step on sale again.
        SetFurnitureTappable(false);

        var bar = SelectPanel.Open(PopupHost, furniture, isFromBuy: true);
        bar.AddOnSelectClosedListener(() =>
        {
            ShowWhatIsAffordable();
            Array.ForEach(stepButtons, each => each.SetReflesh());
            Resources.Instantiate<ProgressBar>(ProgressBar.TemplatePath, PopupHost).Next();
            _action = () => Advance(bought, buy.index);
        });
    }

    private void SetProgressBar()
    {
        EventMgr.Instance.TriggerEvent(EventType.SHOW_MAIN_BTN);
        _action?.Invoke();
        // Cleared so that a further call without a new purchase only raises the event.
        _action = null;
    }

    private void RewardGiftBox(int type) => Resources.Instantiate<GiftReward>(GiftReward.Template, PopupHost).Init(type);

    private void Advance(Step bought, int index)
    {
        SetFurnitureTappable(true);
        // ToList settles the result before currentSteps is changed below.
        var opened = OpenAmong(bought.nextArr).ToList();
        if (opened.Count > 0)
            OpenChildren(opened, index);
        else
            CloseBranch(index);

        if (currentSteps.Count > 0)
        {
            EventMgr.Instance.TriggerEvent(EventType.COMPLETE_STEP_GUIDE, bought);
            return;
        }
        Log.Info("通关");
        MainPanel.mainPanel!.shieldPanel.Active = true;
        Invoke(ShowAll, 1);
    }

    /// <summary>The first child takes over its parent's place and button; the others go to the end.</summary>
    private void OpenChildren(List<Step> children, int index)
    {
        // If B is bought from A, B, C and opens D and E, the list becomes A, D, C, E: D uses B's
        // button and E gets a new one for place 3.
        currentSteps.Insert(index, children[0]);
        PopIn(openBuys[index], index);
        foreach (var child in children.Skip(1))
        {
            currentSteps.Add(child);
            PopIn(AddBuyButton(), currentSteps.Count - 1);
        }

        void PopIn(OpenBuyButton button, int place)
        {
            Offer(button, place);
            Utils.popScale(button.Node);
        }
    }

    private void CloseBranch(int index)
    {
        // OnBuyStep has already removed the step, so dropping the button makes the lists equal
        // again. The later buttons are then renumbered, as each would otherwise report a place one
        // too high.
        openBuys[index].Node.Destroy();
        openBuys.RemoveAt(index);
        for (var i = 0; i < openBuys.Count; i++)
            openBuys[i].Init(i, currentSteps[i]);
    }

    /// <summary>Builds the finished room up again piece by piece, as a look back on the work.</summary>
    private void ShowAll()
    {
        MainPanel.mainPanel!.isallstep = false;
        MainPanel.mainPanel.HideAll();
        Sound.Play("ui_room_complete");
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i].image.Color = Color.White.WithAlpha(0);
            steps[i].image.FadeTo(1, FadeInTime).SetDelay(i * FadeInTime);
        }
        // With ten steps the last fade starts at 2.7 seconds and ends at 3; the photograph follows
        // at 4, a second later.
        Invoke(NextRoom, 1 + FadeInTime * steps.Length);
        StatsSdk.Event("complete_room", new Dictionary<string, string>
        {
            ["room"] = $"room_{Saved.Progress.selectLevel}_{Saved.Progress.selectRoom}",
            ["level"] = Global.curLevel.ToString(),
        });
    }

    private void NextRoom()
    {
        Sound.Play("ui_screen");
        StartRoutine(Capture());
    }

    private IEnumerator<Wait> Capture()
    {
        // The capture waits until the frame is drawn, and the popup is created a frame later so
        // that it stays out of the picture.
        yield return Wait.EndOfFrame;
        var photograph = Utils.CaptureScreenshot();
        yield return Wait.EndOfFrame;
        Resources.Instantiate<ShareCapture>(ShareCapture.TemplatePath, PopupHost).LoadSprite(photograph);
    }
}
