/*
 * Walks the character pages once for each of three states of the protagonist, and takes one more
 * picture of a woman's titles. Tour furnishes the hero first, then goes from page to page; a page
 * stays open, so the windows after it are opened from what it shows. The order of the steps is
 * therefore part of the code: a click on an item or an art finds only what the last page put up.
 * The state's name ends each file name in a tour and also chooses the NPC to be shown.
 */
namespace Jianghu.Tools;

/// <summary>The character pages and their windows, for a child, a hero in mid-life and one who has everything.</summary>
internal sealed class CharacterShots : IShots
{
    public void Take(Album album)
    {
        Tour(album, "empty", age: 11, MenPai.江湖, () => { });
        Tour(album, "typical", age: 26, MenPai.武当派, SampleHeroes.MidLife);
        Tour(album, "overfull", age: 62, MenPai.日月神教, SampleHeroes.HasEverything);
        WomansTitles(album);
    }

    /// <summary>A woman who has won every junior title that she can: none of them calls her a man.</summary>
    private static void WomansTitles(Album album)
    {
        var game = SampleHeroes.Seasoned(30, MenPai.古墓派);
        foreach (var title in Titles.Unwon(ChengHaoRare.初级))
            Titles.Grant(title);
        GameWindow.ShowChengHaoWindow();
        game.Settle();
        album.Add("character-titles-woman", game);
    }

    /// <summary>
    /// Does nothing when no such node is on the screen, as with an empty bag; the Window step round
    /// it then finds no window and takes no picture.
    /// </summary>
    private static void ClickFirst<T>(GameDriver game) where T : Node
    {
        if (game.All<T>() is [var first, ..])
            game.Click(first);
    }

    /// <summary>Opens the consumable whose description and requirements take the most room.</summary>
    private static void ShowWordiest()
    {
        // Room is measured as the length of the description plus that of the name. MaxBy gives
        // null for an empty tab, and then no window is opened.
        if (BagTabs.Rows(2).MaxBy(row => ItemText.Describe(row).Length + row.Item().f_chnname.Length) is not { } wordiest)
            return;
        var window = GameWindow.ShowItemDetailWindow();
        window.init(wordiest);
        window.showUseButton("使用", () => { });
    }

    /// <summary>A bag as full as the protagonist's, of the longest names.</summary>
    private static void Stuff(M_Npc npc)
    {
        foreach (var item in M_GItem.All.OrderByDescending(item => item.f_chnname.Length).Take(200))
            item.AddToXingNang(npc.f_name, 3);
    }

    private static void Tour(Album album, string state, int age, MenPai sect, Action furnish)
    {
        var game = SampleHeroes.Seasoned(age, sect);
        // Set either way, so the child without a sect has no such teammate and the other two
        // heroes do.
        M_Npc.Get(NpcKeys.TutorialTeammate(MenPai.武当派)).f_isteammate = sect != MenPai.江湖;
        furnish();
        GamePage.ShowZhuJue();
        game.Wait(4);

        Page("home", GamePage.ShowZhuJue);
        Page("bag", GamePage.ShowXingNang);
        Window("gear", () => ClickFirst<Item>(game));
        Page("bag-consumables", () => game.Click("消耗品"));
        Window("item", () => ClickFirst<Item>(game));
        Window("item-wordiest", ShowWordiest);
        Page("bag-others", () => game.Click("其他"));
        Page("arts", GamePage.ShowWuGong);
        Window("art", () => ClickFirst<WuGongOption>(game));
        if (game.All<WuGongOption>().Count > 0)
            AskToForget();
        Window("chains", () => ClickFirst<LianSuo>(game));
        Page("inner-arts", () => game.Click("内功 - "));
        Window("inner-art", () => ClickFirst<WuGongOption>(game));
        Page("encyclopedia", GamePage.ShowTuJian);
        Window("catalogue-art", () => game.Click(game.All<Item>()[^1]));
        GamePage.ShowZhuJue();
        Window("titles", () => GameWindow.ShowChengHaoWindow());

        var npcs = M_Npc.FindEntities(npc => npc.f_type == JueSeType.普通);
        // Each state needs another kind of NPC: one with an empty bag, a special one whose talent
        // can be opened, or the one with the longest name, where f_gongli settles ties.
        var subject = state switch
        {
            "empty" => M_Npc.All.First(npc => Bag.Of(npc.f_name).Count == 0),
            "typical" => npcs.First(npc => npc.f_rare == NPC_Rare.特殊),
            _ => npcs.OrderByDescending(npc => npc.FullName().Length).ThenByDescending(npc => npc.f_gongli).First(),
        };
        // The bag is filled before the NPC's window is opened, so that its pages are built from
        // the full bag.
        if (state == "overfull")
            Stuff(subject);
        Page("npc", () => GameWindow.ShowNPCDetailWindow().init(subject));
        Page("npc-arts", () => game.Click("武功"));
        Page("npc-bag", () => game.Click("行囊"));
        if (subject.f_rare == NPC_Rare.特殊)
            Window("talent", () => game.Click("?"));

        // The question before an art is forgotten, asked with a pill in the bag.
        void AskToForget()
        {
            // The pill is lent for the question only. The last answer backs out, so the pill is
            // still there to be found and removed, and the art stays for the pictures that follow.
            Bag.Give(ItemKeys.ForgettingPill);
            ClickFirst<WuGongOption>(game);
            game.Click("遗忘");
            game.ReadOn();
            album.Add($"character-forget-{state}", game);
            game.Answer("且慢");
            GameWindow.Current?.Destroy();
            Bag.Remove(Bag.Find(Hero.Key, ItemKeys.ForgettingPill)!);
        }

        void Page(string name, Action open)
        {
            open();
            game.Settle();
            // Pages are opened by different routes, so the next-year control is set here to show
            // on the protagonist's page alone.
            GameMiddle.ShowHideNextYear(GamePage.isShowingZhuJue());
            album.Add($"character-{name}-{state}", game);
        }

        void Window(string name, Action open)
        {
            open();
            game.Settle();
            // Some steps open nothing in a sparse state; they are passed over, so the album has
            // fewer pictures for it.
            if (GameWindow.isShowing())
                album.Add($"character-{name}-{state}", game);
            GameWindow.Current?.Destroy();
        }
    }
}
