namespace Jianghu.Tools;

/// <summary>The conversation panel in each of its states, the pedlar's interlude and the options.</summary>
internal sealed class TalkShots : IShots
{
    public void Take(Album album)
    {
        var game = SampleHeroes.Seasoned(age: 26);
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

        ShowFullest(game.The<TalkPanel>());
        album.Add("talk-fullest", game);
    }

    /// <summary>The most that the panel must hold: eleven rows of text under a menu that has to scroll.</summary>
    private static void ShowFullest(TalkPanel panel) => panel.Show(
        Speaker.Of(Npcs.SectManager),
        new TalkLine(TalkVoice.Speaker, string.Join('\n', Enumerable.Range(1, 11).Select(row => $"门规第{row}条：卯时起床。"))),
        [.. Enumerable.Range(1, 9).Select(row => new TalkEntry($"请教第{row}条", row != 2, row == 2 ? "今年已无余力" : ""))]);
}
