/*
 * Holds the live activities page and carries out bodily training. The page registers itself in
 * instance when created and clears it when destroyed; the static Init fills it with the list for a
 * type. A click on a training row runs ConfirmLianGong, which spends an action point, raises the
 * attribute, refreshes that row and saves.
 */
namespace Jianghu.Game;

/// <summary>The activities (活动) page: short cuts to everything that fills a year, and bodily training on the spot.</summary>
public sealed partial class HuoDongPage : Page
{
    private List<HuoDongOption> _optionList = [];

    public HuoDongPage() => Add(Layout());

    public static HuoDongPage? instance { get; private set; }

    private static M_ZhuJue Protagonist => M_ZhuJue.Current;

    public static void Init(HuoDongType type)
    {
        // Without a live page the call does nothing, so the page must have been created first.
        if (instance is not { } page)
            return;
        page.Title.Text = type.ToString();
        page.createOptions([.. page.OptionsOf(type)]);
    }

    /// <summary>
    /// A kind with no skill of its own counts as level 0.
    /// </summary>
    public static int getCaijilv(JueSeType type) => type.Skill()?.PartyLevel() ?? 0;

    public static int getCurrentlv(ShengChanType type) => type.Skill()?.PartyLevel() ?? 0;

    public void ConfirmLianGong(string shuxing)
    {
        // Leaves before anything is spent or raised.
        if (Protagonist.f_xingdongli <= 0)
        {
            GameResult.Show("行动力不足", ResultType.BAD);
            return;
        }
        var type = shuxing.ToEnum<ShuXingType>();
        Protagonist.f_xingdongli--;
        SE.LianGong.Play();
        var gain = Protagonist.RaiseAttr(type, Exercise.getShuXingUp(Protagonist.Attr(type)));
        GameResult.Show($"{type} +{gain}", ResultType.GOOD);
        // Uses the enum's number as the row's place, so Attributes.All must keep the order of
        // ShuXingType, and the training list must be the one on show. Building the option afresh
        // also locks the row once the cap is reached.
        _optionList[(int)type].update(TrainingOption(type));
        GongLi.Count(Protagonist);
        DB.Save();
        Top.UpdateTop();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    /// <summary>
    /// Joined delegates run in order: the action first, then the tutor's step.
    /// </summary>
    private static Action ThenTutor(Action action) => action + GameTutor.Next;

    /// <summary>
    /// Reads the current value and cap on each call. A value of 30 under a cap of 120 gives a bar
    /// of 0.25; the cast to float keeps the fraction. At the cap the row is locked.
    /// </summary>
    private HuoDongOptionParam TrainingOption(ShuXingType type)
    {
        var (value, cap) = (Protagonist.Attr(type), Protagonist.AttrCap(type));
        return new($"{type}", $"{value} / {cap}", HuoDongIcon.行动力, ThenTutor(() => ConfirmLianGong($"{type}")))
        {
            interactable = value < cap,
            Progress = value / (float)cap,
            Remark = type.Choose(
                "提石锁，开硬弓。\n[em7]出手更重[/em7]",
                "盘膝调息，养一口气。\n[em7]挨打更轻[/em7]",
                "站桩挨打，皮糙肉厚。\n[em7]体力更长[/em7]",
                "绑上沙袋，走梅花桩。\n[em7]出手更快，走得更远[/em7]"),
        };
    }
}
