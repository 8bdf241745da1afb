/*
 * Runs an investigation whose final opponent is not the mission's target. Arrange puts a clue in
 * the library, a hidden disciple elsewhere in the same region and a hidden thief in a city area,
 * and creates a buyer who stands nowhere. FollowTrail leads from clue to disciple to thief as the
 * script's messages come in. The row keeps the thief as its target and the buyer in f_strparam1,
 * which is where StartFight finds the opponent.
 */
namespace Jianghu.Game;

/// <summary>少林: recovering the sutras (xunhui jingshu). The trail leads to the thief; the fight is with his buyers.</summary>
[Plays(QuestType.门派_少林_追查盗经贼)]
public sealed class QM_XunHuiJingShu() : Campaign("少林经书战斗开始", "少林经书战斗")
{
    private const string diaochaid1 = "diaochaid1";
    private const string diaochaid2 = "diaochaid2";

    protected override string Conversation => TalkTitles.XunHuiJingShu;

    protected override string Deed => "已找回经书";

    protected override IEnumerable<string> OwnNpcs => [RenWu.f_missiontarget, RenWu.f_strparam1, diaochaid1, diaochaid2];

    private static M_Npc Clue => M_Npc.Get(diaochaid1);

    private static M_Npc Witness => M_Npc.Get(diaochaid2);

    private M_Npc Buyer => M_Npc.Get(RenWu.f_strparam1);

    protected override Assignment? Arrange()
    {
        // This draw becomes the buyer, so it is limited to the four sects he may come from; his
        // sect also becomes part of his name.
        var power = DrawMaster(row => row.f_menpai is MenPai.五毒教 or MenPai.日月神教 or MenPai.明教 or MenPai.白驼山);
        // The thief is a poor father who cannot read: no sect's robe on him.
        var (layman, hideout) = (Cast.DrawCommoner(), Cast.DrawCityArea());
        // The library is left out because the clue stands there, and the witness has to be a
        // second place to go.
        var post = Cast.DrawArea(area => area.f_didian == DiDian.少室山 && area.f_name != AreaKeys.SutraLibrary);
        // The draws are checked together before the first character is created, so a failed one
        // leaves nothing half set up.
        if (power == null || layman == null || hideout == null || post == null)
            return null;

        // The empty area keeps him off the map: the player walks to the thief, and the buyer
        // appears only with the fight.
        var buyer = power.createNPC().Named(power.f_menpai.ToShowString(), "高手").AsFoe(area: "");
        var thief = Cast.Copy(layman).Named("盗经", "贼").AsFoe(hideout.f_name).Hide();
        Cast.Prop(diaochaid1, JueSeType.任务互动橙, "DiaoCha", AreaKeys.SutraLibrary).Named("调", "查");
        Cast.Copy(NpcKeys.ShaoLinDisciple, diaochaid2).AsFriend(post.f_name).Hide();
        var briefing = $"日前发现{Em("藏经阁")}失窃，几本经文被盗，现场留下了一些踪迹。你带几名弟子去调查一下，看能否为本寺寻回那几本经文。";
        return new(briefing, new()
        {
            f_detail = $"前往{Red("藏经阁")}调查失窃线索。",
            f_missiontarget = thief.f_name,
            f_strparam1 = buyer.f_name,
        });
    }

    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        // Each stop hears only of the next one: the clue gives the witness's area, the witness
        // gives the thief's region and area, and the thief gives the buyer's sect. Anyone else
        // returns before TakeOver, so their own talk stays as it was.
        if (Is(npc, diaochaid1))
            info["targetlocation"] = AreaOf(Witness).f_chnname;
        else if (Is(npc, diaochaid2))
            (info["targetlocation"], info["targetpos"]) = (RegionOf(Target), AreaOf(Target).f_chnname);
        else if (IsTarget(npc))
            info["targetmenpai"] = Buyer.f_menpai.ToShowString();
        else
            return;
        TakeOver(info, Step);
    }

    protected override void FollowTrail(QuestMsg msg, QuestDialogueInfo info)
    {
        if (msg.message == "少林经书调查1")
            PassOn(Clue, Witness, SecondStop, $"前往{Red(AreaOf(Witness).f_chnname)}继续调查失窃线索。");
        else if (msg.message == "少林经书调查2")
            PassOn(Witness, Target, LastStop, $"前往{Red(RegionOf(Target))}寻找盗经贼，找回经书。");
    }

    protected override void StartFight(string tag) => GameBattle.Quest_3v3(Buyer, tag);

    /// <summary>
    /// After a win the thief is left to speak; after a loss it is the buyer who won.
    /// </summary>
    protected override M_Npc SpeakerAfterFight(bool won, M_Npc? startedFrom) => won ? Target : Buyer;
}
