/*
 * Leads through the lesson by messages: the constructor opens the first talk, and ReceiveMsg
 * answers with a fight, the next talk or the end. A fight is started with a name, and that name
 * coming back as a message moves the lesson on. No step is stored here, so the order rests on the
 * messages.
 */
namespace Jianghu.Game;

/// <summary>The battle lesson (战斗教学): a visiting teacher shows one fight, and the protagonist tries another.</summary>
public sealed class E_ZhanDouTutor : EventClass
{
    /// <summary>
    /// Serves both as the name given to the fight and as a case in ReceiveMsg; the two must stay
    /// equal, or the talk after the fight won't start.
    /// </summary>
    private const string Demonstration = "战斗教学演示";
    private const string Practice = "战斗教学练习";

    private static readonly string[] Visitors = [NpcKeys.BattleTeacher, NpcKeys.DemonstrationServant, NpcKeys.PracticeServant];

    public E_ZhanDouTutor() => Talk(Npcs.SectManager, step: 1);

    /// <summary>
    /// To be asked before construction, since the constructor speaks at once. It covers the manager
    /// of the first talk and the three visitors needed later.
    /// </summary>
    public static bool CanBeStaged => Npcs.ManagerOf(Me.f_menpai) != null && Visitors.All(key => M_Npc.GetEntity(key) != null);

    private static M_Npc Teacher => M_Npc.Get(NpcKeys.BattleTeacher);

    /// <summary>Nothing is drawn, so the lesson has begun as soon as it exists.</summary>
    public override void Init()
    {
    }

    public override QuestDialogueInfo ReceiveMsg(EventMsg msg)
    {
        // An unknown message changes nothing and gets the same empty reply as the others.
        switch (msg.message)
        {
            case "战斗教学演示开始":
                GameBattle.Event_Tutor(Teacher, M_Npc.Get(NpcKeys.DemonstrationServant), Demonstration);
                break;
            case Demonstration:
                Talk(Teacher, step: 2);
                break;
            case "战斗教学练习开始":
                GameBattle.Event_1v1(M_Npc.Get(NpcKeys.PracticeServant), Practice);
                break;
            case Practice:
                Talk(Teacher, step: 3);
                break;
            case "战斗教学结束":
                isFinish = true;
                break;
        }

        // Empty, because Talk starts the conversations itself.
        return new();
    }

    private static void Talk(M_Npc speaker, int step) => GameDialogue.StartConversation(
        speaker, new QuestDialogueInfo(TalkTitles.ZhanDouTutor) { ["tutor_step"] = step, ["zhujuename"] = Me.FullName() });
}
