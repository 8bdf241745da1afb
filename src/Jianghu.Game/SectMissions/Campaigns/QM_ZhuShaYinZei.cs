/*
 * Runs a hunt in which two women are questioned, in either order, before a trap is laid. Arrange
 * hides the thief and a sister in the same area and stores the two women's names in the row.
 * FollowTrail notes who spoke first, moves on after the second, and has the sister speak when the
 * player enters the thief's region. Once the trap is agreed she is revealed, and she fights at the
 * player's side in StartFight.
 */
namespace Jianghu.Game;

/// <summary>幽墓: killing a ravisher (zhusha yinzei). Two women who fought him talk, and a sister lays the trap.</summary>
[Plays(QuestType.门派_古墓_诛杀淫贼)]
public sealed class QM_ZhuShaYinZei() : Campaign("采花大盗战斗开始", "采花大盗战斗")
{
    private const string diziid = "采花古墓弟子ID";

    /// <summary>Also the step of a loss, so "afterfight" tells the script which it is.</summary>
    private const int TrapSet = 4;

    protected override string Conversation => TalkTitles.ZhuShaYinZei;

    protected override string Deed => "已成功将采花大盗击杀";

    protected override IEnumerable<string> OwnNpcs => [RenWu.f_missiontarget, diziid];

    /// <summary>
    /// The sister was revealed for the trap, so she has to leave the map along with the thief,
    /// whatever the outcome.
    /// </summary>
    protected override IEnumerable<M_Npc> Leavers => [Target, Sister];

    private static M_Npc Sister => M_Npc.Get(diziid);

    protected override Assignment? Arrange()
    {
        var (power, haunt) = (DrawMaster(row => row.f_sex == Sex.男), Cast.DrawCityArea());
        var women = M_Npc.FindEntities(CouldInform);
        // Two women are needed, one for each Take below; with fewer there is no mission.
        if (power == null || haunt == null || women.Count < 2)
            return null;

        var thief = power.createNPC().Renamed().AsFoe(haunt.f_name).Hide();
        Cast.Copy(NpcKeys.TombDisciple, diziid).AsFriend(haunt.f_name).Hide();
        M_Npc[] informants = [Rng.Take(women), Rng.Take(women)];
        var briefing = "近日江湖出现了一采花大盗，在各地沾污了多名女子，罪恶滔天，你带领几名弟子速去将其诛杀。"
            + $"{Both(Em)}都曾跟他交过手，你先去找她们打探一下情况。";
        return new(briefing, new()
        {
            f_detail = $"去找{Both(Red)}打探采花大盗的情报。",
            f_missiontarget = thief.f_name,
            f_strparam1 = informants[0].f_name,
            f_strparam2 = informants[1].f_name,
        });

        // Builds the same phrase for two uses: Em marks the names for the briefing, Red for the
        // journal.
        string Both(Func<string, string> mark) =>
            string.Join("和", informants.Select(woman => $"{mark(RegionOf(woman))}的{mark(woman.FullName())}"));
    }

    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        if (Is(npc, diziid))
        {
            TakeOver(info, Step);
            info.tempNpc = Target;
            info["afterfight"] = false;
        }
        else if (HasYetToTell(npc) && OfferSlot(info, "诛杀淫贼", Step) && Step == SecondStop)
        {
            info["targetlocation"] = RegionOf(Target);
        }
    }

    protected override void FollowTrail(QuestMsg msg, QuestDialogueInfo info)
    {
        switch (msg.message)
        {
            case "采花大盗调查1":
                // Remembers which woman spoke first, so that HasYetToTell turns her away
                // afterwards. If the message comes from anyone else, the old value stays.
                RenWu.f_intparam1 = InformantNumber(msg.npc) ?? RenWu.f_intparam1;
                // One woman is still to be asked, so the step moves on while the journal text is
                // passed through unchanged.
                Advance(SecondStop, RenWu.f_detail);
                break;
            case "采花大盗调查2":
                Advance(LastStop, $"前往{Red(RegionOf(Target))}找出采花大盗，将其诛杀。");
                break;
            case "采花大盗设计":
                // She has been hidden since Arrange and must be on the map for the trap.
                Sister.Reveal();
                Advance(TrapSet, $"设计在{Red(AreaOf(Target).f_chnname)}引出采花大盗。");
                break;
            // Matches on the step and the place instead of one keyword, so it stands after the
            // named cases. It applies only at LastStop; once the trap is set, entering the region
            // again does not repeat the talk.
            case var _ when Step == LastStop && IsArrivalAt(Target, msg):
                info["targetpos"] = AreaOf(Target).f_chnname;
                Talk(Sister, info, Step);
                break;
        }
    }

    protected override void StartFight(string tag) => GameBattle.Quest_2vN(Sister, [Target], tag);

    protected override M_Npc SpeakerAfterFight(bool won, M_Npc? startedFrom) => won ? Sister : Target;

    protected override void DescribeOutcome(QuestDialogueInfo info) => info["afterfight"] = true;

    /// <summary>
    /// Accepts ordinary women below the rank of elder and outside the protagonist's sect. Their
    /// area must exist, because the briefing and the journal name its region.
    /// </summary>
    private static bool CouldInform(M_Npc npc) =>
        npc is { f_type: JueSeType.普通, f_sex: Sex.女, f_diwei: < DiWei.长老, f_menpai: not MenPai.古墓派 }
        && M_Area.GetEntity(npc.f_area) != null;

    /// <summary>1 or 2, as the row notes who was asked first; null for anyone else.</summary>
    private int? InformantNumber(M_Npc? npc) => Is(npc, RenWu.f_strparam1) ? 1 : Is(npc, RenWu.f_strparam2) ? 2 : null;

    /// <summary>
    /// With the first woman noted as 1, she no longer qualifies, while the other, number 2, still
    /// does. Before anyone is noted, both qualify; after the second step, neither.
    /// </summary>
    private bool HasYetToTell(M_Npc npc) =>
        Step <= SecondStop && InformantNumber(npc) is { } number && number != RenWu.f_intparam1;
}
