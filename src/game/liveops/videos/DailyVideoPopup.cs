namespace Larkspur.Game;

/// <summary>The five videos a day, which the everyday popup and its Halloween guise count together.</summary>
public abstract class DailyVideoPopup : FreeVideoPopup
{
    public const int Video_Max = 5;

    protected override int Limit => Video_Max;

    protected override int Watched
    {
        get => Saved.Single.videoNum;
        set => (Saved.Single.videoNum, Saved.Single.videoDay) = (value, GameClock.DayOfYear);
    }

    protected override void Init()
    {
        if (Saved.Single.videoDay != GameClock.DayOfYear)
            Saved.Single.videoNum = 0;
        base.Init();
    }
}
