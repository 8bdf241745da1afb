namespace Jianghu.Tools;

/// <summary>The character pages and their windows, for a child, a hero in mid-life and one who has everything.</summary>
internal sealed class CharacterShots : IShots
{
    public void Take(Album album)
    {
        Tour(album, "empty", age: 11, MenPai.江湖, () => { });
        Tour(album, "typical", age: 26, MenPai.武当派, SampleHeroes.MidLife);
        Tour(album, "overfull", age: 62, MenPai.日月神教, SampleHeroes.HasEverything);
    }

    private static void ClickFirst<T>(GameDriver game) where T : Node
    {
        if (game.All<T>() is [var first, ..])
            game.Click(first);
    }

    private static void Tour(Album album, string state, int age, MenPai sect, Action furnish)
    {
        var game = SampleHeroes.Seasoned(age, sect);
        M_Npc.Get(NpcKeys.TutorialTeammate(MenPai.武当派)).f_isteammate = sect != MenPai.江湖;
        furnish();
        GamePage.ShowZhuJue();
        game.Wait(4);

        Page("home", GamePage.ShowZhuJue);
        Page("bag", GamePage.ShowXingNang);
        Window("gear", () => ClickFirst<Item>(game));
        Page("bag-consumables", () => game.Click("消耗品"));
        Window("item", () => ClickFirst<Item>(game));
        Page("arts", GamePage.ShowWuGong);
        Window("art", () => ClickFirst<WuGongOption>(game));
        Window("chains", () => ClickFirst<LianSuo>(game));
        Page("inner-arts", () => game.Click("内功 - "));
        Window("inner-art", () => ClickFirst<WuGongOption>(game));
        Page("encyclopedia", GamePage.ShowTuJian);
        Window("catalogue-art", () => game.Click(game.All<Item>()[^1]));
        GamePage.ShowZhuJue();
        Window("titles", () => GameWindow.ShowChengHaoWindow());

        var npcs = M_Npc.FindEntities(npc => npc.f_type == JueSeType.普通);
        var subject = state switch
        {
            "empty" => M_Npc.All.First(npc => Bag.Of(npc.f_name).Count == 0),
            "typical" => npcs.First(npc => npc.f_rare == NPC_Rare.特殊),
            _ => npcs.MaxBy(npc => npc.f_gongli)!,
        };
        Page("npc", () => GameWindow.ShowNPCDetailWindow().init(subject));
        Page("npc-arts", () => game.Click("武功"));
        Page("npc-bag", () => game.Click("行囊"));
        if (subject.f_rare == NPC_Rare.特殊)
            Window("talent", () => game.Click("?"));

        void Page(string name, Action open)
        {
            open();
            game.Settle();
            GameMiddle.ShowHideNextYear(GamePage.isShowingZhuJue());
            album.Add($"character-{name}-{state}", game);
        }

        void Window(string name, Action open)
        {
            open();
            game.Settle();
            if (GameWindow.isShowing())
                album.Add($"character-{name}-{state}", game);
            GameWindow.Current?.Destroy();
        }
    }
}
