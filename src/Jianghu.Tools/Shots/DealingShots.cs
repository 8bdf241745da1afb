/*
 * Shows dealings with other people in three states of wealth, then the activity lists and a round
 * of visits. Tour builds a hero, gives him gold, companions and recipes, and opens each window in
 * turn. The pages and windows are reached through static members, so only the latest game can be
 * driven. That is why the typical tour comes last: its game is handed on to the activity lists and
 * to Talks.
 */
namespace Jianghu.Tools;

/// <summary>
/// Activities, companions, gifts, trade, crafting and everyday talk: with nothing, in mid-life, and with everything.
/// </summary>
internal sealed class DealingShots : IShots
{
    public void Take(Album album)
    {
        var child = SampleHeroes.Seasoned(age: 12);
        GamePage.ShowHuoDong(HuoDongType.活动);
        child.Settle();
        album.Add("activities-child", child);

        Tour(album, "empty", age: 20, companions: 0, recipes: 0, () => { });
        Tour(album, "overfull", age: 58, Party.Places, recipes: int.MaxValue, SampleHeroes.HasEverything);
        var game = Tour(album, "typical", age: 26, companions: 4, recipes: 30, SampleHeroes.MidLife);
        foreach (var list in Enum.GetValues<HuoDongType>())
        {
            GamePage.ShowHuoDong(list);
            game.Settle();
            album.Add($"activities-{list}", game);
        }
        Talks(album, game);
    }

    private static GameDriver Tour(Album album, string state, int age, int companions, int recipes, Action furnish)
    {
        var game = SampleHeroes.Seasoned(age);
        // Grows with the square of the party: none gives 0 gold and four give 4 * 4 * 535 = 8560.
        M_ZhuJue.Current.f_gold = companions * companions * 535;
        furnish();
        // One person of each f_rare at most, so the number of kinds also limits the party.
        // Closeness rises by place: 0, 75, 150, 225.
        foreach (var (index, mate) in Rng.Shuffled(SampleFights.Fighters().Where(npc => npc.f_diwei < DiWei.掌门))
            .DistinctBy(npc => npc.f_rare).Take(companions).Index())
            (mate.f_isteammate, mate.f_qinmidu) = (true, 75 * index);
        // Every recipe is written, learned or not: 0 teaches none, 30 the first thirty of the
        // shuffle, and int.MaxValue all.
        foreach (var (index, recipe) in Rng.Shuffled(M_PeiFang.All).Index())
            recipe.f_islearned = index < recipes;
        // The gold was set straight on the hero, so the top bar is refreshed before the pictures.
        Top.UpdateTop();
        GamePage.ShowDuiYou();
        game.Wait(4);
        album.Add($"companions-{state}", game);
        if (game.All<DuiYouOption>() is [var nearest, ..])
        {
            game.Click(nearest);
            album.Add($"companions-talk-{state}", game);
            game.Talk.Stop();
        }

        Window("gift", () => GameWindow.ShowSongLiWindow().init(M_Npc.All.MaxBy(npc => npc.Likes().Count)!), choose: false);
        Window("buy", () => GameWindow.ShowJiaoYiWindow().initMaiMai(M_Npc.Get(NpcKeys.Smith)));
        Window("sell", () =>
        {
            GameWindow.ShowJiaoYiWindow().initMaiMai(M_Npc.Get(NpcKeys.Doctor));
            game.Click("卖出");
        });
        Window("craft", () => GameWindow.ShowShengchanWindow()
            .init(companions < Party.Places ? ShengChanType.锻造 : ShengChanType.炼丹));
        // Forged before the hand-in window opens, so that it has pieces to list: four companions
        // give two, none gives none.
        for (var piece = 0; piece < companions / 2; piece++)
            SampleHeroes.Forge(M_GItem.Get(ItemKeys.HeartGuard));
        Window("hand-in", () => GameWindow.ShowSongLiWindow().init(M_PeiFang.Get(ItemKeys.HeartGuard)), choose: false);
        return game;

        // With choose, the first item listed is clicked so that its details show; an empty list is
        // shot as it is.
        void Window(string name, Action open, bool choose = true)
        {
            open();
            game.Settle();
            if (choose && game.All<Item>() is [var first, ..])
                game.Click(first);
            album.Add($"{name}-{state}", game);
            GameWindow.Current?.Destroy();
        }
    }

    private static void Talks(Album album, GameDriver game)
    {
        Visit("lesson", "木兰舟", "学习武功", "《");
        Visit("master", "晁守一");
        Visit("invite", "柏千仞", "邀请同行");
        // Takes the third teammate, so the game handed in must have at least three.
        Visit("companion", Npcs.Teammates()[2].f_name, "一同用功");
        Visit("doctor", NpcKeys.Doctor, "疗伤");
        Visit("gather", "北邙矿坑");
        Visit("tower", NpcKeys.TowerHost);

        // Goes to the area where the person lives, opens it with that person's key, and gives the
        // answers in order; without answers the talk is shot as it opens.
        void Visit(string name, string key, params string[] answers)
        {
            var area = M_Area.Get(M_Npc.Get(key).f_area);
            GamePage.ShowDiQuByInfo(new DiQuInfo(area.f_didian, area.f_name, key));
            game.Answer(answers);
            album.Add($"dealing-{name}", game);
        }
    }
}
