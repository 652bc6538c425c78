/*
 * Makes a shot per tutorial step by starting the level afresh and playing through the steps before
 * it.
 */
namespace Larkspur.Workshop;

/// <summary>Every step of every tutorial.</summary>
internal sealed class TutorialShots : IGallerySection
{
    public IEnumerable<Shot> Shots() =>
        from level in Tutorials.Levels
        from step in Enumerable.Range(0, Tutorials.Of(level).Count)
        select new Shot($"tutorial/level{level:000}-{step + 1}", game => Reach(game, level, step).Wait(0.7f));

    private static HeadlessGame Reach(HeadlessGame game, int level, int step)
    {
        var bot = new Bot(game.StartLevel(level).Settle());
        // Step 0 needs no move; step 2 plays two, and the board settles after each before the
        // next.
        for (int done = 0; done < step; done++)
        {
            if (!bot.FollowTutorial())
                bot.MakeMove();
            game.Settle();
        }
        return game;
    }
}
