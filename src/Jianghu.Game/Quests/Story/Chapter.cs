namespace Jianghu.Game;

/// <summary>
/// A chapter of the main story. It waits out its years, and the year's end then sends it its opening keyword,
/// again every year until its script has ended it.
/// </summary>
public abstract class Chapter(int number) : QuestBase
{
    protected static string NameOf(string npcKey) => M_Npc.Get(npcKey).FullName();

    /// <summary>What a title that names somebody of the story says; null should the content have lost them.</summary>
    protected static string? Naming(string words, string npcKey) =>
        M_Npc.GetEntity(npcKey) is { } npc ? words + npc.FullName() : null;

    public sealed override void ReceiveMsg(QuestMsg msg, QuestDialogueInfo info)
    {
        var prefix = $"主线{number}";
        if (!msg.message.StartsWith(prefix, StringComparison.Ordinal))
            return;
        var cue = msg.message[prefix.Length..];
        if (cue == "结束")
            Close();
        else if (!msg.boolParam && LastStands.Any(fight => msg.message == ReturnOf(fight)))
            Die();
        else
            ResponseTo(cue, msg.boolParam, info)?.Invoke();
    }

    /// <summary>Whether losing the fight that returns with this message ends the life.</summary>
    public bool EndsLifeIfLost(string returnMsg) => LastStands.Any(fight => returnMsg == ReturnOf(fight));

    /// <summary>A fight of the story that may not be lost: the life ends with the loss.</summary>
    public static bool IsLastStand(ScenesParam.BattleInfo info) =>
        info.type == BattleType.任务
        && GameQuest.questList.OfType<Chapter>().Any(chapter => chapter.isValid && chapter.EndsLifeIfLost(info.missionMsg));

    public sealed override bool NextYear()
    {
        RenWu.f_qixian--;
        return false;
    }

    /// <summary>Gives a piece made to the recipe, with the main value that the story promises.</summary>
    protected static void GiveGear(string recipe, int mainValue)
    {
        var piece = DB.newItem(M_PeiFang.Get(recipe));
        piece.f_zhushuxing = mainValue;
        Bag.Receive(piece);
        GoalProgress.Obtained(piece);
        GameResult.Show($"获得了 「{piece.Item().f_chnname}」", ResultType.GOOD);
    }

    /// <summary>The fights that may not be lost: the story gives no second try, and the life ends with the loss.</summary>
    protected abstract int[] LastStands { get; }

    private static void Die() => GameWindow.ShowGameOverWindow(afterDefeat: true);

    /// <summary>What the chapter does on this cue, if anything. A lost last stand never comes here.</summary>
    /// <param name="cue">The keyword without the chapter's own prefix: 出发 for 主线1出发.</param>
    /// <param name="won">For the return of a fight.</param>
    protected abstract Action? ResponseTo(string cue, bool won, QuestDialogueInfo info);

    protected virtual void Close() => End();

    /// <summary>
    /// Enters the chapter in the task log, and saves. A chapter opens as the one before it ends, in the talk that goes on
    /// into the rest of the year, so the chapter just won is saved with it: a player who quits there keeps it.
    /// </summary>
    protected void Open(QuestInfo request, int years, string detail)
    {
        Open(request, new()
        {
            f_missiontype = MissionType.主线任务,
            f_qixian = years,
            f_detail = detail,
            f_missiontarget = $"主线{number}开始",
            f_rewardtype = RewardType.物品,
            f_rewardvalue = 1,
        });
        DB.Save();
    }

    /// <summary>The first scene, whatever step an earlier year left the row at.</summary>
    protected void Begin(M_Npc speaker, QuestDialogueInfo info) => Speak(speaker, FirstStep, info);

    protected void Scene(int step, string speaker, QuestDialogueInfo info)
    {
        Step = step;
        Speak(M_Npc.Get(speaker), step, info);
    }

    /// <summary>What the scene calls the protagonist; null where the script does not ask.</summary>
    protected virtual string? HeroNameAt(int step) => Protagonist.FullName();

    protected void Duel(int fight, string foe) => GameBattle.Quest_1v1(M_Npc.Get(foe), ReturnOf(fight));

    /// <summary>A fight for which the player picks companions.</summary>
    protected void Melee(int fight, params string[] foes) => GameBattle.Quest_3v3([.. foes.Select(M_Npc.Get)], ReturnOf(fight));

    protected string ReturnOf(int fight) => $"主线{number}战斗{fight}";

    private void Speak(M_Npc speaker, int step, QuestDialogueInfo info)
    {
        if (HeroNameAt(step) is { } name)
            info["zhujuename"] = name;
        Talk(speaker, info, step);
    }
}
