/*
 * Brings the home screen to a chosen stage of a room and pictures what is open there. Rich gives
 * the player gold, marks a number of steps as bought and goes home; Quiet first fills in the save
 * of an experienced player and then calls Rich. FirstHint does neither, so it shows the start of
 * the game. InEvent moves the clock into an event window before its action runs, and the small
 * helpers buy, look round or open the chooser from there.
 */
namespace Larkspur.Workshop;

/// <summary>The home screen's hints, bars and popups, and the room chooser.</summary>
internal sealed class HomeShots : IGallerySection
{
    private static readonly RoomAddress Living = new(0, 0), Bedroom = new(0, 2);
    private static readonly RoomAddress Halloween = RoomAddress.Festival(FestivalRoom.Halloween);
    private static readonly RoomAddress Christmas = RoomAddress.Festival(FestivalRoom.Christmas);

    /// <summary>
    /// Each piece of living room furniture gets its own picture, its name serving both as the
    /// picture's name and as what is tapped. In calls such as Rich(...).Tap(game.ShownRoom...), C#
    /// evaluates Rich first, so ShownRoom is already the room just reached.
    /// </summary>
    public IEnumerable<Shot> Shots() => Furniture(Living).Select(name =>
        new Shot($"home/variants/{name}", game => Rich(game, Living, 15).Tap(name).Wait(1))).Concat(
    [
        new("home/hint-1-step", game => FirstHint(game)),
        new("home/hint-2-price", game => FirstHint(game).Tap("buy_living_sofa").Wait(1)),
        new("home/hint-3-play", game => BuyNext(FirstHint(game)).Wait(3.5f)),
        new("home/price", game => Rich(game, Living, 5).Tap(game.ShownRoom.openBuys[0].Node).Wait(1)),
        new("home/price-flight", game => Rich(game, Living, 5).Pay(game.ShownRoom.currentSteps[1]).Wait(0.15f)),
        new("home/arrival", game => Rich(game, Living, 0).Pay(game.ShownRoom.currentSteps[0]).Until("SelectPanel").Wait(0.15f)),
        new("home/variants", game => Rich(game, Living, 15).Tap("bookcase").Wait(1)),
        new("home/variants-gate", game => TryVideoVariant(Rich(game, Living, 15))),
        new("home/wipe", game => Rich(game, Living, 15).Tap("qiang").Wait(1).Tap("slot1").Tap("ok").Wait(0.5f)),
        new("home/progress", game => BuyNext(Rich(game, Living, 4)).Wait(0.8f)),
        new("home/look", game => Look(Rich(game, Living, 6), "box2")),
        new("home/share", game => Finish(Rich(game, Living, 14))),
        new("home/chooser", game => Chooser(game)),
        new("home/chooser-locked", game => Chooser(game).Tap("house1").Wait(1)),
        new("home/chooser-holiday", game => Chooser(game.Reach(Halloween, 12)).Tap("holiday").Step().Tap("card1").Wait(1)),
        InEvent("home/halloween", Global.GhostWindow, game => Quiet(game, Halloween).Tap(game.ShownRoom.openBuys[0].Node).Wait(1)),
        InEvent("home/halloween-variants", Global.GhostWindow, game => Quiet(game, Halloween).Tap("cauldron").Wait(1).Tap("slot3")),
        InEvent("home/halloween-look", Global.GhostWindow, game => Look(Quiet(game, Halloween), "box3")),
        InEvent("home/christmas-look", Global.ChristmasWindow, game => Look(Quiet(game, Christmas), "box1")),
        InEvent("home/christmas-hint", Global.ChristmasWindow, game => FestivalHint(Quiet(game, Bedroom))),
        InEvent("home/bars", Global.ChristmasWindow, game => Quiet(game, Bedroom, afterWin: true)),
    ]);

    /// <summary>The names of a room's furniture, each of which opens the variant bar when tapped.</summary>
    private static IEnumerable<string> Furniture(RoomAddress room) =>
        room.Scene.objects.Where(thing => thing.step != null && thing.twinOf == null && thing.until == null).Select(thing => thing.name);

    /// <summary>
    /// Counting three days on from the first day keeps the picture inside the window when its dates
    /// change, provided the window lasts that long.
    /// </summary>
    private static Shot InEvent(string name, EventWindow window, Action<HeadlessGame> show) =>
        new(name, show) { Options = options => options with { Now = window.FirstDay.AddDays(3), NetDay = 100 } };

    private static HeadlessGame FirstHint(HeadlessGame game) => game.GoHome().Tap("skip").Wait(1.5f);

    /// <summary>
    /// Takes the first of the steps now on offer, so the room must be shown and have at least one
    /// step left.
    /// </summary>
    private static HeadlessGame BuyNext(HeadlessGame game) => game.Buy(game.ShownRoom.currentSteps[0]);

    private static HeadlessGame Look(HeadlessGame game, string box) => game.Tap("look").Wait(1).Tap(box);

    /// <summary>
    /// Reaches the bedroom last, so a festival room reached beforehand, as for the holiday card, is
    /// not the one shown at home.
    /// </summary>
    private static HeadlessGame Chooser(HeadlessGame game) => Rich(game, Bedroom, 9).Tap("rooms").Wait(1);

    private static HeadlessGame Rich(HeadlessGame game, RoomAddress room, int bought)
    {
        // The gold is set before going home, so the screen opens with it. Quiet relies on this too
        // and sets only the other currencies.
        Saved.Wallet.gold = 2480;
        return game.Reach(room, bought).GoHome();
    }

    /// <summary>The home screen of a seasoned player, who has seen what would open by itself.</summary>
    private static HeadlessGame Quiet(HeadlessGame game, RoomAddress room, bool afterWin = false)
    {
        // All of this is saved before Rich loads the home screen, as the openings it holds back
        // would otherwise come up on arrival. With afterWin, playNext is true, as it is for the
        // picture of the bars.
        var seen = Saved.Single;
        (Saved.Wallet.gameLevel, Saved.Wallet.ghostGold, Saved.Wallet.christmasGold) = (148, 36, 120);
        (seen.openGhostGardenTime, seen.openChristmasGardenTime, seen.OnLoginGame) = (1, 1, true);
        (seen.passStartDay, seen.MaxChristmasGold, Global.playNext) = (112, 1000, afterWin);
        Prefs.SetInt("Reserve_total", 340);
        return Rich(game, room, 9);
    }

    private static void FestivalHint(HeadlessGame game)
    {
        // The hint is called for by hand, since Quiet has marked the event openings as seen.
        game.Home.GuideGhostTip();
        game.Wait(1);
    }

    private static void TryVideoVariant(HeadlessGame game) =>
        game.Tap("bookcase").Wait(1).Tap($"slot{Living.Config.FindStep("living_bookcase")!.videoIndex - 1}").Tap("ok").Wait(1);

    private static void Finish(HeadlessGame game) =>
        BuyNext(game).Until("RewardLayer/tap").Wait(1).Tap(Vector2.Zero).Until("Share").Wait(1);
}
