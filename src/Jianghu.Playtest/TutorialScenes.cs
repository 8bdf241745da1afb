/*
 * Each case enters a life at a fitting age and sets up what its tutorial needs, such as a sect, a
 * quest or a teammate. The shared ending then stops any talk, starts the tutorial and lets the
 * game settle.
 */
namespace Jianghu.Playtest;

/// <summary>Brings a new life to the moment at which a tutorial begins.</summary>
public static class TutorialScenes
{
    public static void BeginTutorial(this GameDriver game, TutorListen tutorial, MenPai sect)
    {
        switch (tutorial)
        {
            case TutorListen.练功:
                game.EnterLife(age: 10, MenPai.江湖);
                break;
            case TutorListen.行囊:
                game.EnterLife(age: 13, MenPai.江湖);
                ZhuJue.SelectMenPai(sect);
                new SectDialogue().ShowXinShouZhuangBei();
                ZhuJue.showXingNangButton();
                break;
            case TutorListen.门派任务:
                game.EnterLife(age: 15, sect);
                GameQuest.CreateQuest(new QuestInfo { questType = QuestType.门派_打杂, npc = Npcs.SectManager });
                break;
            // The battle event brings up its tutorial by itself, so this case waits for it and
            // returns; going on would start it a second time.
            case TutorListen.战斗:
                game.EnterLife(age: 19, sect);
                GameBattle.Event_Tutor(M_Npc.Get(NpcKeys.BattleTeacher), M_Npc.Get(NpcKeys.DemonstrationServant), "");
                game.WaitUntil(GameTutor.isShowing);
                return;
            default:
                game.EnterLife(age: 20, sect);
                // The remaining tutorials get a companion in the party.
                M_Npc.Get(NpcKeys.TutorialTeammate(sect)).f_isteammate = true;
                break;
        }
        game.Talk.Stop();
        GameTutor.StartTutor(tutorial);
        game.Settle();
    }
}
