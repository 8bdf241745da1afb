/*
 * Follows sect missions through two games, one per sect: the first shows the menu, briefing and
 * journal, the second a clue and then the trial. OpenMenu starts a game at the yearly menu,
 * PickCampaign takes the mission, and Approach goes to a person.
 */
namespace Jianghu.Tools;

/// <summary>The yearly menu, a briefing and its page of the journal, a clue in the library, and the first trial.</summary>
internal sealed class MissionShots : IShots
{
    private const int CampaignOffer = 8;

    public void Take(Album album)
    {
        var game = OpenMenu(MenPai.古墓派);
        album.Add("mission-menu", game);
        PickCampaign(game);
        album.Add("mission-briefing", game);
        game.TalkThrough();
        game.Click(TutorTargets.Journal);
        game.Wait(4);
        album.Add("mission-journal", game);

        game = OpenMenu(MenPai.少林寺);
        PickCampaign(game);
        game.TalkThrough();
        game.Wait(4);
        Approach(game, M_Npc.All.First(npc => npc.f_type == JueSeType.任务互动橙));
        album.Add("mission-clue", game);

        game.TalkThrough();
        // Ends the campaign under way before the trial is set going.
        GameQuest.ReceiveMsg(new QuestMsg("结束门派任务"));
        ZhuJue.ZhangMenShiLian();
        game.TalkThrough("办不了");
        Approach(game, M_Npc.Get(NpcKeys.BySect[MenPai.少林寺].TrialElder));
        game.Answer("掌门试炼");
        game.Wait(4);
        album.Add("mission-trial", game);
    }

    private static GameDriver OpenMenu(MenPai sect)
    {
        var game = SampleHeroes.Seasoned(age: 46, sect, DiWei.护法);
        ZhuJue.SelectMenPaiRenWu();
        game.ReadOn();
        game.Wait(4);
        return game;
    }

    private static void PickCampaign(GameDriver game)
    {
        // Set before the choice, so that the menu's first entry leads to this offer whatever was
        // drawn for it.
        GameDialogue.Variables["menpai_renwu_index0"] = CampaignOffer;
        game.Choose(game.Talk.Menu[0]);
        game.Wait(4);
    }

    private static void Approach(GameDriver game, M_Npc npc)
    {
        // The region is looked up from the area where the person stands now.
        GamePage.ShowDiQuByInfo(new(M_Area.Get(npc.f_area).f_didian, npc.f_area, npc.f_name));
        game.Wait(2);
    }
}
