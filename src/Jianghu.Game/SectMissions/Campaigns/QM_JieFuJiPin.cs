/*
 * Runs a trail of three stops that ends in a fight. Arrange draws a guard and a route, puts one
 * disciple at each of the first two stops and the guard at the third, and hides the second
 * disciple and the guard. Two script messages, handled in FollowTrail, lead on from the first
 * disciple to the second and from there to the guard, whom StartFight puts into battle. The
 * disciples are found again by their fixed ids, the guard by the name stored as the mission's
 * target.
 */
using static Jianghu.Game.AreaKeys;

namespace Jianghu.Game;

/// <summary>丐帮: robbing the rich (jiefu jipin). Two brothers mark a convoy's road; its guard waits at the end.</summary>
[Plays(QuestType.门派_丐帮_劫富济贫)]
public sealed class QM_JieFuJiPin() : Campaign("劫富济贫战斗开始", "劫富济贫战斗")
{
    private const string diziid1 = "jfjpdiziid1";
    private const string diziid2 = "jfjpdiziid2";

    /// <summary>
    /// A row holds the areas of the first disciple, the second disciple and the guard, in that
    /// order. Index 4, for example, puts them in GuSuOutskirts, WuDangWoods and ShaoLinWoods. The
    /// drawn index is stored in the mission row, so reordering the table changes what a stored
    /// index refers to.
    /// </summary>
    private static readonly (string First, string Second, string Third)[] _routes =
    [
        (LuoYangOutskirts, ShaoLinWoods, HuaShanWoods),
        (LuoYangOutskirts, ShaoLinWoods, ZhongNanPath),
        (LuoYangOutskirts, WuDangWoods, DaLiOutskirts),
        (LuoYangOutskirts, WuDangWoods, GuSuOutskirts),
        (GuSuOutskirts, WuDangWoods, ShaoLinWoods),
        (GuSuOutskirts, WuDangWoods, GuangMingGate),
        (GuSuOutskirts, TaoHuaLanding, FengLingFerry),
        (GuSuOutskirts, TaoHuaLanding, HeiMuSlope),
        (DaLiOutskirts, GuSuOutskirts, TaoHuaLanding),
        (DaLiOutskirts, GuSuOutskirts, WuDangWoods),
        (DaLiOutskirts, MiaoJiangWoods, GuangMingGate),
        (DaLiOutskirts, MiaoJiangWoods, HuaShanWoods),
    ];

    protected override string Conversation => TalkTitles.JieFuJiPin;

    protected override string Deed => "已成功劫走财宝";

    protected override IEnumerable<string> OwnNpcs => [RenWu.f_missiontarget, diziid1, diziid2];

    private static M_Npc Scout => M_Npc.Get(diziid1);

    private static M_Npc WoundedScout => M_Npc.Get(diziid2);

    protected override Assignment? Arrange()
    {
        // Checked before any character is created, so giving up here leaves nobody behind on the
        // map.
        if (DrawMaster(row => row.f_sex == Sex.男) is not { } power)
            return null;
        var index = Rng.Range(0, _routes.Length);
        var route = _routes[index];
        var guard = power.createNPC().Named("大内", "高手").AsFoe(route.Third).Hide();
        Cast.Copy(NpcKeys.BeggarSectDisciple, diziid1).AsFriend(route.First);
        Cast.Copy(NpcKeys.BeggarSectDisciple, diziid2).Named("受伤的", "丐帮弟子").AsFriend(route.Second).Hide();
        // Scout is looked up by its id, so the first copy above has to exist before the briefing
        // and the journal can name its region.
        var briefing = $"分舵来报，阉党的佟公公刮了十万两金银，不日要自{Em(RegionOf(Scout))}而出，你带一批兄弟去把那财宝劫了回来分给穷苦百姓。";
        return new(briefing, new() { f_detail = RobAt(Scout), f_missiontarget = guard.f_name, f_intparam1 = index });
    }

    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        if (!Owns(npc))
            return;
        TakeOver(info, Step);
        info["zhujuexing"] = Protagonist.f_xing;
        info["pos1"] = RegionOf(WoundedScout);
        info["pos2"] = RegionOf(Target);
        // At the first step the script names the area of the wounded disciple; at any later step
        // it names the guard's.
        info["targetpos"] = AreaOf(Step == FirstStep ? WoundedScout : Target).f_chnname;
        info["targetmenpai"] = Target.f_menpai.ToShowString();
    }

    protected override void FollowTrail(QuestMsg msg, QuestDialogueInfo info)
    {
        // Each keyword belongs to one leg of the trail and carries the step and journal text for
        // the next; any other message changes nothing here.
        if (msg.message == "劫富济贫跟踪1")
            PassOn(Scout, WoundedScout, SecondStop, $"继续前往{Red(RegionOf(WoundedScout))}追赶阉党押运的金银财宝。");
        else if (msg.message == "劫富济贫跟踪2")
            PassOn(WoundedScout, Target, LastStop, RobAt(Target));
    }

    protected override void StartFight(string tag) => GameBattle.Quest_3v3(Target, tag);

    // The guard has the last word, whoever the fight was started from.
    protected override M_Npc SpeakerAfterFight(bool won, M_Npc? startedFrom) => Target;

    private static string RobAt(M_Npc npc) => $"前往{Red(RegionOf(npc))}将阉党押运的金银财宝劫走。";
}
