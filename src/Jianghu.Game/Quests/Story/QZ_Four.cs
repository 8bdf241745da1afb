namespace Jianghu.Game;

/// <summary>At fifty-five: three fights at the pass where it all began, and none of them may be lost.</summary>
[Plays(QuestType.主线_4)]
public sealed class QZ_Four() : Chapter(4)
{
    private const int AtThePass = 2;
    private const int InvaderBeaten = 3;
    private const int OrphansBeaten = 4;
    private const int LastScene = 5;

    protected override int[] LastStands => [1, 2, 3];

    protected override string Conversation => TalkTitles.ZhuXian4;

    public override string? Title => Naming("迎战", NpcKeys.Invader);

    public override void Create(QuestInfo questInfo, QuestDialogueInfo info)
    {
        var invader = NameOf(NpcKeys.Invader);
        Open(questInfo, years: 15, $"于{Red("55岁")}时击退{Red(invader)}，阻止他入侵中原。推荐功力{Red("36000")}。");
    }

    protected override Action? ResponseTo(string cue, bool won, QuestDialogueInfo info) => cue switch
    {
        "开始" => () => Summon(info),
        "出发" => () => Scene(AtThePass, NpcKeys.Invader, info),
        "战斗1开始" => () => Duel(1, NpcKeys.Invader),
        "战斗1" => () => Scene(InvaderBeaten, NpcKeys.Invader, info),
        "战斗2开始" => () => Melee(2, NpcKeys.MasterFighter, NpcKeys.MasterFighter, NpcKeys.MasterFighter),
        "战斗2" => () => Scene(OrphansBeaten, NpcKeys.SecondVillain, info),
        "战斗3开始" => () => Melee(3, NpcKeys.SecondVillain, NpcKeys.MasterFighter, NpcKeys.MasterFighter),
        "战斗3" => () => Scene(LastScene, NpcKeys.SecondVillain, info),
        _ => null,
    };

    // The last chapter opens none after it, so it saves its own end. The store first: should the program stop between the
    // two, the chapter is played again and marks the story cleared again, where the other way round the mark would be lost.
    protected override void Close()
    {
        End();
        DB.SaveKV(DBKey.IsClear, true);
        DB.Save();
    }

    private void Summon(QuestDialogueInfo info)
    {
        info["diwei"] = Protagonist.f_diwei.ToShowString();
        Begin(Npcs.SectManager, info);
    }
}
