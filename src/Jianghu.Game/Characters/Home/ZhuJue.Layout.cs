/*
 * Builds the protagonist's home page and decides how a closed way looks and answers. The controls
 * are created as field initialisers, which run before the constructor calls Layout, so Layout only
 * has to arrange them. Afterwards updateInfo fills the labels and closes slips, and showNewYear is
 * what opens the ways tied to age. ShutUntil reads only the Enabled flag that those methods set,
 * so page state and slip appearance meet there.
 */
namespace Jianghu.Game;

public sealed partial class ZhuJue
{
    private readonly Row _foreground = new(36) { Align = Align.Stretch };
    private readonly Label mingsheng = Ui.Line();
    private readonly Label xiayi = Ui.Line();
    private readonly Label gongxian = Ui.Line().RightAligned();
    private readonly StatSheet _sheet = new();
    private readonly Column shenti = new(2);
    /// <summary>
    /// A field initialiser cannot use the instance under construction, so the click handlers passed
    /// here must stay static.
    /// </summary>
    private readonly InkButton button_xingnang = Slip("行囊", showXingNang).Named(TutorTargets.Bag);
    private readonly InkButton button_menpai = Slip("门派", showMenPai).Named(TutorTargets.Sect);
    private readonly InkButton button_jianghu = Slip("江湖", showJiangHu).Named(TutorTargets.World);
    private readonly InkButton button_duiyou = Slip("队友", showDuiYou).Named(TutorTargets.Companions);
    private readonly InkButton button_adsdanyao = new("▶求丹", AdDanYao) { MinHeight = 68 };

    /// <summary>
    /// Only the foreground fades out; the backdrop is added to the page separately in Layout and
    /// stays visible behind the talk.
    /// </summary>
    public override void MakeRoomForTalk(bool isTalking) => _foreground.Alpha = isTalking ? 0 : 1;

    private static InkButton Slip(string caption, Action clicked) => new(caption, clicked, ButtonLook.Slip);

    /// <summary>Notes on a greyed slip when it opens, and answers a click on it with why it is shut.</summary>
    private static InkButton ShutUntil(InkButton slip, string when, string why) => ShutUntil(slip, () => when, () => why);

    /// <summary>
    /// Takes functions because the bag's wording depends on the hero's sect: when is read again at
    /// each run of the watcher, why only at the click.
    /// </summary>
    private static InkButton ShutUntil(InkButton slip, Func<string> when, Func<string> why)
    {
        var note = Ui.Line("", Ui.SmallSize, Palette.Muted).At(Anchor.Bottom, 0, -10);
        // Covers the whole slip, so that while it is shown it takes the click that the disabled
        // button would not act on.
        var answer = new Node { Clicked = () => SayShut(why()) }.Filling();
        return slip.With(note, answer, new Watcher(() =>
        {
            note.Visible = answer.Visible = !slip.Enabled;
            note.Text = when();
        }));
    }

    private void Layout()
    {
        var paper = Palette.Card.Faded(0.97f);
        var standing = new Row(56).With(mingsheng, xiayi, gongxian.Growing());
        var sheet = new Card(16) { Color = paper, Justify = Align.Centre, Cached = true }
            .With(new Column(14).Sized(StatSheet.BarWidth).With(standing, Ui.Divider()), _sheet);
        var healthTitle = new Row(48) { Justify = Align.Stretch }.With(new Heading("身体"), button_adsdanyao);
        var health = new Card(14) { Color = paper }.With(healthTitle, shenti);
        // The ages named here must agree with the limits in updateInfo: a last year without a sect
        // of 14 means 十五岁, and a last year at home of 19 means 二十岁.
        var ways = new Row(26).With(
            ShutUntil(button_xingnang, BagOpens, BagIsShutBecause),
            Slip("武功", showWuGong),
            Slip("活动", showHuoDong).Named(TutorTargets.Activities),
            ShutUntil(button_menpai, "十五岁", "门派里的事，要到十五岁才轮得到你。"),
            ShutUntil(button_jianghu, "二十岁", "要到二十岁，才能离家去闯江湖。"),
            ShutUntil(button_duiyou, "暂无", "还没有人与你结伴。"));
        var outlook = new Column { Align = Align.Start }.With(health, new Spacer(), ways.Padded(new(20, 0)));
        Add(Ui.Backdrop(Backdrops.Home));
        Add(_foreground.Filling().Padded(Margins).With(sheet, outlook));
    }
}
