/*
 * Shows the learned recipes of one craft and makes the chosen one. init must come first, since it
 * sets the craft that the tabs, the level and the texts depend on. Choosing a cell runs
 * xuanzetuzhi, which fills the panel and decides whether the button works; shengchan then rolls a
 * quality, leaves materials and product to Crafting, and pays the action point. It ends by
 * choosing the same recipe again, so the counts shown are current.
 */
namespace Jianghu.Game;

/// <summary>The crafting (生产) window: the learned recipes of one craft, and what the chosen one takes.</summary>
public sealed partial class ShengchanWindow : ShelfWindow
{
    private static readonly SKColor Enough = new(50, 50, 50);

    /// <summary>
    /// The tab's index finds its products in onToggle, so the order here is the order on screen.
    /// </summary>
    private static readonly Dictionary<ShengChanType, (string Caption, ItemType[] Products)[]> TabsOf = new()
    {
        [ShengChanType.锻造] =
        [
            ("拳套", [ItemType.拳套]), ("刀剑", [ItemType.刀, ItemType.剑]), ("枪棒", [ItemType.枪, ItemType.棍]), ("暗器", [ItemType.暗器]),
        ],
        [ShengChanType.炼丹] = [("丹药", [ItemType.丹药])],
        [ShengChanType.裁缝] = [("防具", [ItemType.防具])],
    };

    private ShengChanType _type;
    private M_PeiFang? _currentPeiFang;

    public ShengchanWindow() : base("", "先挑一张方子，再看料够不够。") => Layout();

    public void init(ShengChanType type)
    {
        // Set before the tabs are selected, because onToggle looks up its products by this craft.
        _type = type;
        Title.Text = $"{type}";
        // Only the text of the cost; shengchan does the checking and charging, so the three must
        // change together.
        desclabel.Text = $"{type}将消耗 1 点行动力。";
        shengchanButton.Text = $"开始{type}";
        toggleButton.WithTabs(TabsOf[type].Select(tab => tab.Caption)).Select(0);
    }

    public int getCurrentlv() => HuoDongPage.getCurrentlv(_type);

    public override void onToggle(int index)
    {
        var products = TabsOf[_type][index].Products;
        // Rarest first; within one rarity, recipes for the same product type stay together on a
        // tab that mixes two.
        var recipes = M_PeiFang.All.Where(recipe => recipe.f_islearned && products.Contains(recipe.f_chanwutype))
            .OrderByDescending(recipe => recipe.f_chanwurare).ThenBy(recipe => recipe.f_chanwutype);
        ShowCells(recipes, (cell, recipe) => cell.init(recipe), xuanzetuzhi, "这一门还没学过方子。图纸可以买，也可以向队友请教。");
        MarkChosen(null);
    }

    public void xuanzetuzhi(M_PeiFang peiFang)
    {
        _currentPeiFang = peiFang;
        var (product, level) = (M_GItem.Get(peiFang.f_chanwuname), getCurrentlv());
        MarkChosen(peiFang);
        (namelabel.Text, namelabel.Label.Color) = (product.f_chnname, peiFang.f_chanwurare.getRareTextColor());
        needlvlabel.Text = $"需要{_type}等级：{peiFang.f_needlv}级";
        (currentlvlabel.Text, currentlvlabel.Color) = ($"队伍累计等级：{level}级", level < peiFang.f_needlv ? Palette.Cinnabar : Enough);
        chengpin.init(product, $"{peiFang.f_chanwuqty}").setClickFuntion(() => showchengpin(peiFang));
        ShowMaterial(cailiao1, peiFang.f_cailiao1, peiFang.f_cailiao1qty);
        ShowMaterial(cailiao2, peiFang.f_cailiao2, peiFang.f_cailiao2qty);
        // The button needs both the party's level and enough of each material.
        shengchanButton.Enabled = Crafting.CanMake(peiFang, level);
    }

    public void shengchan()
    {
        if (_currentPeiFang is not { } recipe)
            return;
        var hero = M_ZhuJue.Current;
        if (hero.f_xingdongli < 1)
        {
            GameResult.Show("行动力不足", ResultType.BAD);
            return;
        }
        var level = getCurrentlv();
        // The roll runs from 0 to 99. At level 12, 19 is a great success, 59 a success and 60
        // ordinary; from level 13 on, 24 is still great and 60 a success.
        var quality = Crafting.QualityOf(Rng.Range(0, 100), level);
        // This opens the results popup, so it must precede Make, which appends the product's line
        // to it.
        Announce(quality);
        new Crafting(recipe, level, quality).Make();
        hero.f_xingdongli--;
        DB.Save();
        Top.UpdateTop();
        // Reads the level and the bag afresh, so the button is disabled once the materials run
        // short.
        xuanzetuzhi(recipe);
        OpenQuests.ReceiveMsg(new QuestMsg("生产"));
    }

    private static void Announce(ShengChanResultType quality)
    {
        // Begun for an ordinary result too, since the product's line still has to go somewhere.
        GameResult.Begin();
        if (quality == ShengChanResultType.普通)
            return;
        var (praise, sound) = quality == ShengChanResultType.大成功 ? ("天工造物！！", SE.OK2) : ("鬼斧神工！", SE.OK1);
        GameResult.Append(praise, ResultType.GOOD);
        sound.Play();
    }

    private static void ShowMaterial(Item cell, string key, int needed)
    {
        // A recipe with one material has an empty second key, and its cell is blanked.
        if (key == "")
        {
            cell.showNothing();
            return;
        }
        var (material, owned) = (M_GItem.Get(key), Bag.Count(Hero.Key, key));
        // Owning 2 of 5 shows 2/5 with the 2 in red; owning 5 or more shows no red.
        cell.init(material, owned < needed ? $"<color=#FF0000>{owned}</color>/{needed}" : $"{owned}/{needed}")
            .setClickFuntion(() => showcailiao(material));
    }

    private static void showcailiao(M_GItem item) => GameWindow.ShowItemDetailWindow().init(item);

    private static void showchengpin(M_PeiFang peiFang) => GameWindow.ShowItemDetailWindow().init(peiFang);
}
