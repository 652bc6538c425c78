/*
 * Spins the prize wheel and fills the milk boxes, comparing the player's holdings before and
 * after. Wheel and Garden set the wallet first and then open the popup, so that it starts from the
 * given amounts; the caller disposes the game they return. Gains are written as kind and amount,
 * such as "9:100", and a cost is negative, such as "12:-10".
 */
namespace Larkspur.Tests;

public class SummerAndGardenTests
{
    /// <summary>
    /// The weights add up to 100. GroupBy lists the slots in the order in which the rising rolls
    /// first reach them, so the order of the counts matters as well as their size.
    /// </summary>
    [Fact]
    public void Each_slot_wins_as_many_of_the_hundred_rolls_as_its_weight() => Assert.Equal(
        [10, 10, 20, 5, 15, 10, 20, 10],
        Enumerable.Range(0, 100).GroupBy(PrizeWheel.SlotFor).Select(rolls => rolls.Count()));

    /// <summary>
    /// The index is the slot on the wheel. 8:0.17 is a sixth of an hour of unlimited lives,
    /// rounded.
    /// </summary>
    private static readonly string[] Prizes = ["9:100", "4:1", "8:0.17", "5:1", "2:1", "3:1", "7:1", "1:1"];

    [Fact]
    public void The_wheel_stops_on_the_slot_that_it_pays()
    {
        using var game = Wheel(coins: 100_000);
        var seen = new HashSet<int>();

        // Spins go on until all eight slots have come up; at 100 coins a spin the balance lasts
        // for 1000.
        while (seen.Count < Prizes.Length)
        {
            var before = TestGame.Holdings();
            game.Press("spin").Until("SpinReward");

            var pointer = game.Find("pointer").WorldPosition;
            // The slot nearest the pointer is where the wheel stopped, and its sibling index picks
            // the prize that must have been paid.
            var top = game.Find("stand/wheel").Children.MinBy(slot => Vector2.Distance(slot.WorldPosition, pointer))!;
            Assert.Equal(pointer.X, top.WorldPosition.X, tolerance: 1);
            Assert.Equal(Prizes[top.SiblingIndex], TestGame.GainedSince(before));
            Assert.Equal(top.Child("icon").Get<Image>().Sprite, game.Find("reward/icon").Get<Image>().Sprite);
            seen.Add(top.SiblingIndex);
            game.Press("claim").Wait(2);
        }
    }

    [Fact]
    public void A_game_closed_while_the_wheel_spins_keeps_the_prize_that_its_coins_paid_for()
    {
        using var data = new TempFolder();
        var options = new RunOptions { Data = data.Path };
        float[] before;
        using (var game = new TestGame(options))
        {
            // With exactly one spin's price in the wallet, a balance of 0 after the restart proves
            // that the payment was saved, so the prize must have been saved as well.
            Saved.Wallet.festivalGold = PrizeWheel.SpinPrice;
            game.ComeHome(HeadlessGame.QuietLevel);
            before = TestGame.Holdings();
            game.OpenSettled(SummerTime.Template);
            game.Press("spin").Wait(1);
        }

        using var again = new TestGame(options);
        SaveManager.Instance.LoadGameData();
        Assert.Equal(0, Saved.Wallet.festivalGold);
        Assert.Contains(TestGame.GainedSince(before), Prizes);
    }

    [Fact]
    public void There_is_no_leaving_a_spinning_wheel_and_no_spinning_with_too_few_coins()
    {
        // 199 pays for one spin and leaves 99. The next spin then opens Howdo and takes no coins.
        using var game = Wheel(coins: 199);

        game.Tap("spin").Tap("close").Tap("info");
        Assert.Equal((true, false, "99"), (game.Shows("Summtime"), game.Shows("Howdo"), game.TextOf("coins")));

        game.Press("claim").Wait(2);
        game.Press("spin");
        Assert.Equal((false, true, 99), (game.Shows("Summtime"), game.Shows("Howdo"), Saved.Wallet.festivalGold));
    }

    [Fact]
    public void The_wheel_may_be_closed_before_it_is_ready_again()
    {
        using var game = Wheel(coins: 100);

        game.Press("spin").Press("claim").Tap("close").Wait(3);

        Assert.Empty(game.Canvas.Children);
    }

    /// <summary>
    /// A sixth of an hour reads 10min; doubled it reads 20min and is granted as 0.33 hours.
    /// </summary>
    [Theory]
    [InlineData(RewardKind.UnlimitedLives, 1f / 6, "10min", "20min", "8:0.33")]
    [InlineData(RewardKind.Hammer, 1, "x1", "x2", "4:2")]
    public void A_video_doubles_the_prize(RewardKind kind, float amount, string once, string twice, string granted)
    {
        using var game = new TestGame();
        game.StartServices();
        var (before, closed) = (TestGame.Holdings(), 0);
        game.Open(SpinReward.Template).Get<SpinReward>().InitReward(kind, amount, () => closed++);
        Assert.Equal(once, game.Wait(1).TextOf("reward"));

        game.Press("SpinReward/video").UntilGone("claim");
        Assert.Equal(twice, game.TextOf("reward"));

        game.UntilGone("SpinReward").Wait(2);
        Assert.Equal((granted, 1), (TestGame.GainedSince(before), closed));
    }

    /// <summary>
    /// The boxes need 5, 10 and 15 milk. With 12 milk and the first box claimed, the second takes
    /// 10 and leaves 2 for the third. A claim list that is too short, "xx" or empty, counts as
    /// nothing claimed.
    /// </summary>
    [Theory]
    [InlineData(4, "---", "4/5 0/10 0/15")]
    [InlineData(15, "---", "5/5! 10/10! 0/15")]
    [InlineData(12, "x--", "5/5 10/10! 2/15")]
    [InlineData(20, "-x-", "5/5! 10/10 15/15!")]
    [InlineData(5, "xx", "5/5! 0/10 0/15")]
    [InlineData(5, "", "5/5! 0/10 0/15")]
    public void Milk_fills_the_unclaimed_boxes_in_order(int milk, string claims, string boxes)
    {
        using var game = Garden(milk, claims);

        var shown = from i in Enumerable.Range(0, 3)
                    let ready = game.FindOrNull($"box{i}/make")?.Get<Button>().Interactable == true
                    select game.TextOf($"box{i}/bar") + (ready ? "!" : "");

        Assert.Equal(boxes, string.Join(' ', shown));
    }

    /// <summary>
    /// The new cycle starts with the last unclaimed box, whichever that is: in the second row it is
    /// box 0, and the claims return to "---".
    /// </summary>
    [Theory]
    [InlineData(15, "---", 1, "1:1 2:1 8:1 12:-10", "-x-")]
    [InlineData(6, "-xx", 0, "1:1 8:0.5 12:-5", "---")]
    [InlineData(15, "xx-", 2, "1:1 2:1 3:1 8:2 12:-15", "---")]
    public void A_box_costs_its_milk_and_the_third_starts_a_new_cycle(int milk, string claims, int box, string change, string claimsAfter)
    {
        using var game = Garden(milk, claims);
        var before = TestGame.Holdings();

        game.Tap($"box{box}/make");
        SaveManager.Instance.LoadGameData();

        Assert.Equal(change, TestGame.GainedSince(before));
        Assert.Equal(claimsAfter, string.Concat(Saved.Wallet.milkreawd!.Select(claimed => claimed ? 'x' : '-')));
    }

    [Fact]
    public void One_preview_plays_at_a_time()
    {
        using var game = Garden(0, "---");

        // One second into the first preview a tap on another box is ignored; 1.2 seconds later the
        // same tap works.
        game.Tap("box0/sundae").Wait(1).Tap("box2/sundae");
        Assert.Equal((true, false), (game.Shows("preview0"), game.Shows("preview2")));

        game.Wait(1.2f).Tap("box2/sundae");
        Assert.Equal((false, true), (game.Shows("preview0"), game.Shows("preview2")));
    }

    private static TestGame Wheel(int coins)
    {
        var game = new TestGame();
        Saved.Wallet.festivalGold = coins;
        game.OpenSettled(SummerTime.Template);
        return game;
    }

    private static TestGame Garden(int milk, string claims)
    {
        var game = new TestGame();
        (Saved.Wallet.minigardenMilk, Saved.Wallet.milkreawd) = (milk, [.. claims.Select(mark => mark == 'x')]);
        game.OpenSettled(MiniGarden.Template);
        return game;
    }
}
