namespace Larkspur.Game;

/// <summary>A popup that stands in for its opener, which is hidden until this one closes.</summary>
public abstract class CoveringPopup : Popup
{
    public Node? preObj;

    /// <summary>Hides the opener and opens the template beside it.</summary>
    public static void OpenOver(Node opener, string template)
    {
        Sound.Play("button");
        if (Open(template, opener.Parent!) is not { } cover)
            return;
        opener.Active = false;
        cover.Get<CoveringPopup>().SetPreObj(opener);
    }

    public void SetPreObj(Node obj) => preObj = obj;

    public void OnClose()
    {
        ShowOpener();
        Dismiss();
    }

    protected void ShowOpener()
    {
        if (preObj is { IsGone: false })
            preObj.Active = true;
    }
}
