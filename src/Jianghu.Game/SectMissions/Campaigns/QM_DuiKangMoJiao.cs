/*
 * Sends the hero with a letter to a friend, then to a disciple at 少林, and last to a cult guardian
 * who must be beaten. Arrange creates the disciple and the guardian hidden, and FollowTrail
 * reveals each when the stop before is done. The friend is an existing NPC whose key is kept in
 * f_strparam1, while the guardian's is the mission target.
 */
namespace Jianghu.Game;

/// <summary>武当: opposing a cult (duikang mojiao) that means to free its guardian from 少林. First a letter to a friend.</summary>
[Plays(QuestType.门派_武当_对抗魔教)]
public sealed class QM_DuiKangMoJiao() : Campaign("对抗魔教战斗开始", "对抗魔教战斗")
{
    /// <summary>
    /// A fixed key, unlike the guardian's, so the disciple can be found without a field in the row.
    /// </summary>
    private const string diziid = "dkmjdiziid";
    private const int Elders = 2;

    protected override string Conversation => TalkTitles.DuiKangMoJiao;

    protected override string Deed => $"已找抓回{Target.FullName()}";

    /// <summary>
    /// The friend is left out, being borrowed from the world and not made for this mission.
    /// </summary>
    protected override IEnumerable<string> OwnNpcs => [RenWu.f_missiontarget, diziid];

    private static M_Npc Disciple => M_Npc.Get(diziid);

    private M_Npc Friend => M_Npc.Get(RenWu.f_strparam1);

    private string Cult => Target.f_menpai.ToShowString();

    protected override Assignment? Arrange()
    {
        // Drawn before any NPC is made, so a draw without a match returns null and leaves nothing
        // behind.
        if (DrawMaster(row => row.f_menpai is MenPai.五毒教 or MenPai.日月神教 or MenPai.明教) is not { } power)
            return null;
        var guardian = power.createNPC().Renamed().AsFoe(Rng.Pick(AreaKeys.GuardianCells)).Hide();
        var friend = M_Npc.Get(Rng.Pick(NpcKeys.LetterFriends));
        Cast.Copy(NpcKeys.WuDangDisciple, diziid).AsFriend(AreaKeys.ShaoLinGate).Hide();

        var cult = guardian.f_menpai.ToShowString();
        var invitation = $"，邀其与你一起前往少林对抗{cult}。";
        var briefing = $"近日有传闻{Em(cult)}组织了大批高手前往营救被囚禁于少林的护法{Em(guardian.FullName())}，"
            + $"我这里有书信一封，你带给{Em($"{friend.f_menpai.ToShowString()}的{friend.FullName()}")}{invitation}";
        return new(briefing, new()
        {
            f_detail = $"前往{Red(RegionOf(friend))}送信给{Red(friend.FullName())}{invitation}",
            f_missiontarget = guardian.f_name,
            f_strparam1 = friend.f_name,
        });
    }

    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        // Covers both the disciple and the guardian. They are hidden outside their own stops, so
        // passing the current step picks the right talk for whoever is met.
        if (Owns(npc))
        {
            TakeOver(info, Step);
            info["targetmenpai"] = Cult;
            info["targetmen"] = Target.FullName();
            info["targetpos"] = AreaOf(Target).f_chnname;
            info["helpmenpai"] = Friend.f_menpai.ToShowString();
        }
        else if (Step == FirstStep && Is(npc, RenWu.f_strparam1) && OfferSlot(info, "对抗魔教", Step))
        {
            info["targetmenpai"] = Cult;
        }
    }

    protected override void FollowTrail(QuestMsg msg, QuestDialogueInfo info)
    {
        if (msg.message == "对抗魔教送信")
        {
            // PassOn is not used here because it would hide the friend, who has to stay on the
            // map.
            Disciple.Reveal();
            Advance(SecondStop, $"前往{Red("少室山")}阻止{Cult}的营救计划。");
        }
        else if (msg.message == "对抗魔教报告")
        {
            PassOn(Disciple, Target, LastStop, $"前往{Red(AreaOf(Target).f_chnname)}击退{Cult}。");
        }
    }

    /// <summary>
    /// The guardian comes first, followed by at most two of the cult's extras named 长老. Take gives
    /// fewer if fewer match, and no other extras fill the gap.
    /// </summary>
    protected override void StartFight(string tag) =>
        GameBattle.Quest_3v3([Target, .. Cast.Extras(Target.f_menpai).Where(npc => npc.f_ming == "长老").Take(Elders)], tag);

    /// <summary>
    /// After a win the grateful monk speaks in place of the beaten guardian. After a loss the
    /// guardian does.
    /// </summary>
    protected override M_Npc SpeakerAfterFight(bool won, M_Npc? startedFrom) => won ? M_Npc.Get(NpcKeys.GratefulMonk) : Target;
}
