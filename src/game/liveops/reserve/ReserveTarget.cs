/*
 * Adds a random amount of diamonds to the gold reserve and plays it as a banner. Start slides the
 * banner in and calls InitData, which saves the new total at once but leaves the gauge at the old
 * level. After a delay FlyPiao sends the notes to the bank, fills the gauge and slides the banner
 * out, then runs action and closes. The saved amount therefore does not depend on the animation.
 */
namespace Larkspur.Game;

/// <summary>The banner after a won level, on which banknotes fly into the gold reserve.</summary>
public sealed class ReserveTarget : Popup
{
    public const string Template = "GoldReserve/ReserveTarget";

    private const int NoteCount = 5;
    private const float FadeTime = 0.12f;

    public Image Img_xiangzi = null!;
    public Sprite[] spr_xzs = [];
    public Text text_Num = null!;
    public Text text_total = null!;

    /// <summary>The pattern of a banknote.</summary>
    public Node chaopiao = null!;
    public Node chaoBg = null!;
    public Node totalBg = null!;

    /// <summary>Runs when the banner has left.</summary>
    public Action? action;

    /// <summary>What this win adds.</summary>
    private int total;

    /// <summary>
    /// Found by name inside the node that BuildGauge makes, so it depends on "bar" and "fill"
    /// staying as they are.
    /// </summary>
    private Image Gauge => Bg.Child("bar/fill").Get<Image>();

    private static Vector2 NoteStart => new(85, 0);

    private static Vector2 Slot => new(-136, 80);

    [Template(Template)]
    public static Node Build() => Kit.Screen<ReserveTarget>((banner, root) =>
    {
        var bg = root.Add(Kit.Group(
            "bg",
            Kit.Frame("frame", 800, 450).At(0, 13),
            Kit.Picture("picture", "liveops/reserve/banner").At(0, 50),
            GoldReserve.BuildGauge(680).At(-6, -136),
            Kit.Heading("title", "reserve", 460).At(0, 232)));
        banner.spr_xzs = GoldReserve.Pictures;
        banner.Img_xiangzi = bg.Add(Image.Create("bank", banner.spr_xzs[0]).Pivoted(Anchor.Bottom).At(-146, -70)).Get<Image>();
        banner.chaoBg = bg.Add(Kit.Bubble("notes", 220, 110).At(134, 0).Holding(Kit.Picture("note", "liveops/reserve/note").At(-49, 2)));
        banner.chaoBg.Child("tail").Active = false;
        banner.text_Num = bg.Add(Kit.Number("added", "", 48, 90).At(186, 3)).Get<Text>();
        banner.chaopiao = bg.Add(Kit.Picture("note", "liveops/reserve/note").At(NoteStart).Hidden());
        banner.totalBg = bg.Add(Kit.Counter("total", Icons.Diamond, 170).At(100, 10));
        banner.text_total = banner.totalBg.TextOf();
    });

    protected override void Start()
    {
        FitToScreen("bg");
        Bg.At(0, 550).AnchorYTo(0, 0.5f).SetEase(Ease.OutBackBy(0.6f));

        // The slides begin and end on the screen, so the banner fades as well.
        Bg.Faded(0).FadeTo(1, FadeTime);
        // Hidden for now, because InitData writes the new total into it before the notes have
        // flown.
        totalBg.Active = false;
        InitData();
    }

    private void InitData()
    {
        total = Rand.Range(20, 26);
        var stageBefore = GoldReserve.Stage;
        // Read before the total grows, so the bar starts from the old level and FlyPiao can fill
        // it visibly.
        Gauge.FillAmount = GoldReserve.Fullness;
        GoldReserve.Total += total;
        // Set when this win lifts the reserve a stage, as from 290 to 313, and otherwise left as
        // it was. The setter caps the total at 500, so a full reserve can't rise again.
        Global.popSaveBoxLayer |= GoldReserve.Stage > stageBefore;
        text_Num.Value = total.ToString();
        text_total.Value = GoldReserve.Total.ToString();
        Img_xiangzi.Sprite = spr_xzs[GoldReserve.Stage];
        Img_xiangzi.SetNativeSize();
        Invoke(FlyPiao, 0.8f);
    }

    private void FlyPiao()
    {
        Sound.Play("save_box");
        // The notes are copied into Bg first, so moving the bank to the front afterwards lets it
        // cover them. The total moves last and lies above both.
        for (var i = 0; i < NoteCount; i++)
            FlyNote(i);

        var bank = Img_xiangzi.Node;
        chaoBg.FadeTo(0, 0.4f).SetDelay(0.5f);
        bank.MoveToFront();
        totalBg.MoveToFront();
        // The first squash starts at 0.5 seconds, just before the first note arrives at 0.6; the
        // second follows from 1.0 to 1.2, as the last note arrives and fades.
        new Sequence(bank)
            .Wait(0.5f).Append(bank.ScaleTo(new Vector2(1, 0.95f), 0.2f))
            .Wait(0.3f).Append(bank.ScaleTo(new Vector2(1, 1.03f), 0.1f)).Append(bank.ScaleTo(1, 0.1f));
        Gauge.FillTo(GoldReserve.Fullness, 0.5f).SetDelay(0.6f);
        Utils.popScale(totalBg, 1.2f);
        // Starts at 2.08 seconds so that it ends together with the slide, which runs from 1.8 to
        // 2.2.
        Bg.FadeTo(0, FadeTime).SetDelay(2.2f - FadeTime);
        Bg.AnchorYTo(-600, 0.4f).SetEase(Ease.InBackBy(0.6f)).SetDelay(1.8f).OnComplete(() =>
        {
            action?.Invoke();
            Close();
        });
    }

    private void FlyNote(int i)
    {
        var note = chaopiao.Copy(Bg);
        note.Active = true;
        // Counts down what is still to fly, in whole numbers. With 23 to add, a note stands for 4,
        // so the text goes 19, 15, 11, 7; the last note blanks it, whatever the remainder.
        var left = i < NoteCount - 1 ? (total - (i + 1) * (total / NoteCount)).ToString() : "";
        // Notes leave 0.1 seconds apart, and the number changes as each takes off, not as it
        // lands.
        new Sequence(note)
            .Wait(i * 0.1f).Call(() => text_Num.Value = left)
            .Append(note.JumpTo(Slot, 100, 1, 0.6f))
            .Append(note.FadeTo(0, 0.1f));
    }
}
