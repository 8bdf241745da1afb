namespace Jianghu.Game;

/// <summary>
/// The first teammate, one of the protagonist's own sect, whom the manager introduces as the first chapter of the story
/// ends; the introduction's tutorials then hand the year on.
/// </summary>
public static class FirstTeammate
{
    public static M_Npc Of(M_ZhuJue hero) => M_Npc.Get(NpcKeys.TutorialTeammate(hero.f_menpai));

    /// <summary>Whether the first teammate has ever been asked along, at the introduction or since.</summary>
    public static bool HasBeenAsked => Of(M_ZhuJue.Current).f_cengjingyaoqing;

    public static void Introduce() => Talk.Start(
        Npcs.SectManager,
        new QuestDialogueInfo(TalkTitles.DuiYouJieShao) { ["teammate"] = Of(M_ZhuJue.Current).FullName() });
}
