namespace Larkspur.Workshop;

/// <summary>The way from a level's last move to its win screen or lose dialog.</summary>
internal static class LevelEnding
{
    /// <summary>How long the bonus phase is watched before it is tapped away.</summary>
    private const float BonusPatience = 8;

    /// <summary>How often to look at the screen, in seconds.</summary>
    private const float Glance = 0.5f;

    /// <summary>What turns down the offers of more moves.</summary>
    private static readonly string[] Refusals = ["FuhuoLayer/bg/close", "FuhuoPack/bg/close"];

    public static void Pass(HeadlessGame game, bool won)
    {
        string end = won ? "WinLayer" : "LoseLayer";
        double start = game.App.Time;
        game.WaitUntil(() =>
        {
            if (game.Wait(Glance).Board.LevelScreen.Find(end) != null)
                return true;
            if (!won)
                Refuse(game);
            else if (game.App.Time > start + BonusPatience && !game.Board.gameFinish.isSkip)
                game.Tap(Vector2.Zero);
            return false;
        }, end);
    }

    private static void Refuse(HeadlessGame game)
    {
        var buttons = Refusals.Select(game.FindOrNull).OfType<Node>();
        if (buttons.Select(HeadlessGame.ReachablePoint).FirstOrDefault(point => point != null) is { } close)
            game.Tap(close);
    }
}
