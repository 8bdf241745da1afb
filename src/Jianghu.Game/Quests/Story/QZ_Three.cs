/*
 * Runs the third chapter from script cues: a fight against the second villain and two servants, a
 * duel at the door, then a choice between three endings. ResponseTo only builds the action for a
 * cue, and Scene shows the step it leads to.
 */
namespace Jianghu.Game;

/// <summary>At forty: the bank without a lamp, the swordswoman at its door, and time to save one thing.</summary>
[Plays(QuestType.主线_3)]
public sealed class QZ_Three() : Chapter(3)
{
    private const int InTheVault = 2;
    private const int AtTheDoor = 3;
    private const int DuelLost = 4;
    private const int DuelWon = 5;
    /// <summary>
    /// Two endings share this step and differ in their speaker: the instructor after 救人, the elder
    /// of the pair after 放人.
    /// </summary>
    private const int LivingChosen = 6;
    private const int DeadChosen = 7;

    protected override int[] LastStands => [1];

    protected override string Conversation => TalkTitles.ZhuXian3;

    public override string? Title => Naming("击败", NpcKeys.SecondVillain);

    public override void Create(QuestInfo questInfo, QuestDialogueInfo info)
    {
        var villain = NameOf(NpcKeys.SecondVillain);
        Open(questInfo, years: 10, $"到{Red("40岁")}时击败{Red(villain)}，追回财富。推荐功力{Red("12000")}。");
    }

    /// <summary>
    /// The first fight is answered only when won. The duel is answered either way, and its result
    /// merely selects step 5 or step 4.
    /// </summary>
    protected override Action? ResponseTo(string cue, bool won, QuestDialogueInfo info) => cue switch
    {
        "开始" => () => Begin(M_Npc.Get(NpcKeys.ElderOfPair), info),
        "出发" => () => Scene(InTheVault, NpcKeys.SecondVillain, info),
        "战斗1开始" => () => Melee(1, NpcKeys.SecondVillain, NpcKeys.VillainServant, NpcKeys.VillainServant),
        "战斗1" when won => () => Scene(AtTheDoor, NpcKeys.Duellist, info),
        "战斗2开始" => () => Duel(2, NpcKeys.Duellist),
        "战斗2" => () => Scene(won ? DuelWon : DuelLost, NpcKeys.Duellist, info),
        "救人" => () => Scene(LivingChosen, NpcKeys.InstructorGuo, info),
        "放人" => () => Release(info),
        "埋葬" => () => Scene(DeadChosen, NpcKeys.ElderOfPair, info),
        _ => null,
    };

    protected override string? HeroNameAt(int step) => null;

    /// <summary>
    /// Of the three endings, this one alone hands over gear before its scene.
    /// </summary>
    private void Release(QuestDialogueInfo info)
    {
        GiveGear(ItemKeys.TortoiseArmour, mainValue: 2100);
        Scene(LivingChosen, NpcKeys.ElderOfPair, info);
    }
}
