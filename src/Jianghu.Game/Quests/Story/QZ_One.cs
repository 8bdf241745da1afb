/*
 * Plays the first chapter as a table from script cues to actions: ResponseTo picks the action, and
 * Scene or Announce moves the talk to a numbered step. An ambush fought beside an ally leads to
 * two duels, each with a scene for victory and one for defeat, so losing a duel still carries the
 * story on. Prizes have cues of their own, apart from the fights' results.
 */
namespace Jianghu.Game;

/// <summary>At twenty: an ambush at the ferry, then the youth tournament, whose host knows the tally.</summary>
[Plays(QuestType.主线_1)]
public sealed class QZ_One() : Chapter(1)
{
    private const int SettingOut = 2;
    private const int AmbushBeaten = 3;
    /// <summary>
    /// HeroNameAt compares by size from here on, so a later step away from the platform needs an
    /// exception there.
    /// </summary>
    private const int Tournament = 4;
    private const int BoutWon = 5;
    private const int BoutLost = 6;
    private const int Champion = 7;
    private const int RunnerUp = 8;
    /// <summary>
    /// HeroNameAt must match this step in its first arm, since 9 would also pass the test for
    /// Tournament or later.
    /// </summary>
    private const int Afterwards = 9;

    protected override int[] LastStands => [1];

    protected override string Conversation => TalkTitles.ZhuXian1;

    public override string? Title => "参加少年英雄大会";

    public override void Create(QuestInfo questInfo, QuestDialogueInfo info)
    {
        Open(questInfo, years: 10, $"{Red("20岁")}时参加少年英雄大会。推荐功力{Red("500")}。");
        DS.setEvent(DS_Event.xinrensheng);
    }

    /// <summary>
    /// For each duel the arm for a win stands before the plain arm, which thereby means defeat. A
    /// lost ambush matches no arm and yields null.
    /// </summary>
    protected override Action? ResponseTo(string cue, bool won, QuestDialogueInfo info) => cue switch
    {
        "开始" => () => Begin(Npcs.SectManager, info),
        "出发" => () => Scene(SettingOut, NpcKeys.InstructorGuo, info),
        "战斗1开始" => Ambush,
        "战斗1" when won => () => Scene(AmbushBeaten, NpcKeys.InstructorGuo, info),
        "开始大会" => () => Announce(Tournament, NpcKeys.TournamentRival, info),
        "战斗2开始" => () => Duel(2, NpcKeys.TournamentRival),
        "战斗2" when won => () => Announce(BoutWon, NpcKeys.FinalRival, info),
        "战斗2" => () => Announce(BoutLost, NpcKeys.TournamentRival, info),
        "战斗2奖励" => () => GiveGear(ItemKeys.HeartGuard, mainValue: 750),
        "战斗3开始" => () => Duel(3, NpcKeys.FinalRival),
        "战斗3" when won => () => Scene(Champion, NpcKeys.FirstVillain, info),
        "战斗3" => () => Announce(RunnerUp, NpcKeys.FinalRival, info),
        "冠军奖励" => () => GiveGear(ItemKeys.BlackIronArmour, mainValue: 1500),
        "亚军奖励" => () => GiveGear(ItemKeys.HeartGuard, mainValue: 1000),
        "最后" => () => Scene(Afterwards, NpcKeys.InstructorGuo, info),
        _ => null,
    };

    // On the platform everyone is called by sect and name.
    protected override string? HeroNameAt(int step) => step switch
    {
        AmbushBeaten or Afterwards => null,
        >= Tournament => Protagonist.f_menpai.ToShowString() + Protagonist.FullName(),
        _ => Protagonist.FullName(),
    };

    private void Ambush()
    {
        var pursuer = M_Npc.Get(NpcKeys.Pursuer);
        GameBattle.Quest_2vN(M_Npc.Get(NpcKeys.InstructorGuo), [pursuer, pursuer], ReturnOf(1));
    }

    /// <summary>
    /// The first villain speaks whoever the opponent is. BoutWon names the next rival, BoutLost the
    /// one who has just beaten the hero.
    /// </summary>
    private void Announce(int step, string opponent, QuestDialogueInfo info)
    {
        info["duishou"] = M_Npc.Get(opponent).f_menpai.ToShowString() + NameOf(opponent);
        Scene(step, NpcKeys.FirstVillain, info);
    }
}
