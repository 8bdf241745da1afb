namespace Jianghu.Tools;

/// <summary>The conversation panel in each of its states, the pedlar's interlude and the options.</summary>
internal sealed class TalkShots : IShots
{
    public void Take(Album album)
    {
        var game = new GameDriver();
        game.EnterLife(age: 26, MenPai.武当派);
        GameDialogue.TalkStart(M_Npc.Get(NpcKeys.TutorialTeammate(MenPai.武当派)));
        game.Settle();
        album.Add("talk-menu", game);

        Ads.ShowDialogue(AdsType.银两);
        game.Settle();
        album.Add("talk-line", game);
        game.ReadOn();
        album.Add("talk-offer", game);
        game.Click("吆喝吧");
        game.Wait(1);
        album.Add("talk-interlude", game);
        game.Wait(6);

        GameOption.instance?.ShowOption();
        album.Add("options", game);
        game.Click("重新开始");
        game.ReadOn();
        album.Add("talk-narration", game);
    }
}
