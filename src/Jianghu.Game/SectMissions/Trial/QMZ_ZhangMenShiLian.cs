/*
 * Runs the headship trial as a sequence of steps kept in Step. Check decides by step and by the
 * person spoken to which conversation to open; choices and fight results come back through
 * ReceiveMsg, where ResponseTo maps each message to an action. A won fight advances to the step
 * that waits for a report, and the report opens the next trial through SetTrial. After the third,
 * Report either calls Succeed or parks the quest at ShortOfContribution until the protagonist has
 * earned enough.
 */
namespace Jianghu.Game;

/// <summary>
/// The trial for the headship (zhangmen shilian): the sect's own elder, a rival sect's elder, and the head of any other sect.
/// It has no deadline, and a lost fight can be fought again.
/// </summary>
[Plays(QuestType.掌门试炼)]
public sealed partial class QMZ_ZhangMenShiLian : QuestBase
{
    private const string FirstTrial = "掌门试炼·一";
    private const string SecondTrial = "掌门试炼·二";
    private const string ThirdTrial = "掌门试炼·三";
    private const string Succession = "接任掌门";

    // Each trial takes three steps: it is open, its fight is talked over (in the script alone), and it waits to be reported.
    private const int Announced = 0;
    private const int FindElder = 1;
    private const int ElderBeaten = 3;
    private const int FindRival = 4;
    private const int RivalBeaten = 6;
    private const int FindHead = 7;
    private const int HeadBeaten = 9;
    private const int ShortOfContribution = 10;

    protected override string Conversation => TalkTitles.ZhangMenRenWu;

    private static SectPeople People => NpcKeys.BySect[Protagonist.f_menpai];

    /// <summary>Each trial's own from its opening until the next opens, and the succession's once the last is reported.</summary>
    public override string Title => Step switch
    {
        < FindRival => FirstTrial,
        < FindHead => SecondTrial,
        < ShortOfContribution => ThirdTrial,
        _ => Succession,
    };

    public override void Create(QuestInfo questInfo, QuestDialogueInfo info)
    {
        var elder = M_Npc.Get(People.TrialElder);
        Open(questInfo, new()
        {
            f_missiontype = MissionType.掌门任务,
            f_detail = $"去{Red(PlaceOf(elder))}找{Red(elder.FullName())}，并获得{elder.f_sex.GetTA()}的认可。",
            f_missiontarget = elder.f_name,
            f_faqijuese = Npcs.SectManager.f_name,
        });
        TakeOver(info, Announced);
        info["zhangmenchenghu"] = Protagonist.f_menpai is MenPai.武当派 or MenPai.逍遥派 ? "师祖" : "我";
        info["targetname"] = elder.FullName();
        info["ta"] = elder.f_sex.GetTA();
    }

    public override void Check(M_Npc npc, QuestDialogueInfo info)
    {
        // Offer stands last in the guards because it acts as well as answers: it must run only for
        // the right person, and the extra variables are filled in only if it returned true.
        switch (Step)
        {
            case FindElder when IsTarget(npc):
            case ElderBeaten or RivalBeaten when IsGiver(npc):
            // The third trial names no target in advance, so the head is recognised by rank and by
            // belonging to another sect.
            case FindHead when npc.f_diwei == DiWei.掌门 && npc.f_menpai != Protagonist.f_menpai:
                Offer(info);
                break;
            case FindRival when IsTarget(npc):
                TakeOver(info, Step);
                break;
            case HeadBeaten when IsGiver(npc) && Offer(info):
                info["targetmenpai"] = Target.f_menpai.ToShowString();
                info["targetname"] = Target.FullName();
                break;
            // Until the contribution suffices, the giver offers nothing at this step.
            case ShortOfContribution when IsGiver(npc) && HasContribution && Offer(info):
                info["enoughgongxian"] = true;
                break;
        }
    }

    public override void ReceiveMsg(QuestMsg msg, QuestDialogueInfo info) => ResponseTo(msg, info)?.Invoke();

    /// <summary>
    /// The tag given to GameBattle returns as the message once the fight is over, with the result
    /// in boolParam. The tags must therefore match the cases here. A message that fits no case, or
    /// a third-trial message without an npc, yields null and does nothing.
    /// </summary>
    private Action? ResponseTo(QuestMsg msg, QuestDialogueInfo info) => msg.message switch
    {
        "掌门试炼1" => () => GameBattle.Quest_1v1(Target, "掌门试炼1战斗"),
        "掌门试炼1战斗" => () => AfterElder(msg.boolParam, info),
        "开始试炼2" => () => SendAfterRival(info),
        "掌门试炼2" => () => GameBattle.Quest_1v3(Target, "掌门试炼2战斗"),
        "掌门试炼2战斗" => () => AfterRival(msg.boolParam, info),
        "开始试炼3" => () => SetTrial(FindHead, "", $"去江湖上击败任意一个门派的{Red("掌门")}，扬我派威名。", info),
        "掌门试炼3" when msg.npc is { } head => () => GameBattle.Quest_1v1(head, "掌门试炼3战斗"),
        "掌门试炼3战斗" when msg.npc is { } head => () => AfterHead(head, msg.boolParam, info),
        "报告试炼3" => () => Report(info),
        Succession => () => Succeed(info),
        _ => null,
    };

    private bool Offer(QuestDialogueInfo info) => OfferSlot(info, RenWu.f_renwuname, Step);

    /// <summary>
    /// A loss skips Advance, so the step stays at FindElder and Check offers the same fight again.
    /// </summary>
    private void AfterElder(bool won, QuestDialogueInfo info)
    {
        if (won)
        {
            Advance(ElderBeaten, $"已成功获得{Target.FullName()}的认可，回去向{Giver.FullName()}报告，准备接受第二项试炼。");
            info["targetname"] = Target.FullName();
        }
        TalkOver(FindElder, Target, won, info);
        SaveAndRefresh();
    }

    private void SendAfterRival(QuestDialogueInfo info)
    {
        // The opponent is a copy, so the rival sect's own elder is neither moved to the inn nor
        // deleted when AfterRival clears up.
        var rival = Cast.Copy(People.RivalElder).AsFoe(AreaKeys.BySect[Protagonist.f_menpai].TrialInn);
        info["targetmenpai"] = rival.f_menpai.ToShowString();
        info["didian"] = RegionOf(rival);
        info["area"] = AreaOf(rival).f_chnname;
        var detail = $"单人匹马前往{Red(PlaceOf(rival))}，出手惩戒一下那里的{Red(rival.FullName())}。";
        SetTrial(FindRival, rival.f_name, detail, info);
    }

    private void AfterRival(bool won, QuestDialogueInfo info)
    {
        var rival = Target;
        if (won)
            Advance(RivalBeaten, $"已成功惩治了{RegionOf(rival)}的{rival.FullName()}，回去向{Giver.FullName()}报告，准备接受第三项试炼。");
        info["menpai"] = Protagonist.f_menpai.ToShowString();
        TalkOver(FindRival, rival, won, info);
        // The copy goes only after a win, and only once TalkOver has used him as the speaker.
        // After a loss he stays to be fought again.
        if (won)
            rival.Delete(isDeleteWugong: true);
        SaveAndRefresh();
    }

    private void AfterHead(M_Npc head, bool won, QuestDialogueInfo info)
    {
        if (won)
        {
            // SetTrial left the target empty, so the beaten head is recorded now; Check reads his
            // sect and name through Target when the win is reported.
            RenWu.f_missiontarget = head.f_name;
            Advance(HeadBeaten, $"你成功战胜了{head.f_menpai}掌门{head.FullName()}，回去向{Giver.FullName()}报告。");
        }
        TalkOver(FindHead, head, won, info);
        SaveAndRefresh();
    }

    private void SetTrial(int step, string target, string detail, QuestDialogueInfo info)
    {
        (RenWu.f_missiontarget, RenWu.f_detail, Step) = (target, detail, step);
        // Title is worked out from Step, so Step has to be set first. Moving to 4 or 7 changes the
        // title, while 3, 6 and 9 stay within their trial.
        Retitle();
        ReleaseSlot(info);
        DB.Save();
    }

    /// <summary>
    /// Shared ending of the three fights, won or lost: each costs one f_xingdongli. The
    /// conversation opens at the step after the trial's opening, so FindRival (4) gives 5, which
    /// has no constant of its own. Saving is left to the callers, which do it after this returns.
    /// </summary>
    private void TalkOver(int trialStep, M_Npc opponent, bool won, QuestDialogueInfo info)
    {
        Protagonist.f_xingdongli--;
        info["iswin"] = won;
        ReleaseSlot(info);
        Talk(opponent, info, trialStep + 1);
    }
}
