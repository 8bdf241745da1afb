/*
 * Shows the bag as a shelf in two modes, told apart by whether an NPC is held. The gift mode
 * builds its tabs from what the NPC likes, and onToggle refills the cells for the chosen tab; a
 * clicked piece goes to the dialogue. The hand-in mode has one tab, fills its own cells with the
 * recipe's product, and takes nothing from the bag until a detail window is confirmed.
 */
namespace Jianghu.Game;

/// <summary>Chooses a gift (送礼) for an NPC, or the piece to hand in for a sect's crafting mission.</summary>
public sealed partial class SongLiWindow() : ShelfWindow("送礼", "挑一件交上去。\n交了，可就不退了。")
{
    /// <summary>Stands for the last tab, which holds whatever the NPC does not care for.</summary>
    private const ItemType Others = ItemType.钥匙;

    private M_Npc? _npc;
    private List<ItemType> _typeList = [];

    private bool isSongLi => _npc != null;

    public void init(M_Npc npc)
    {
        _npc = npc;
        // The catch-all is appended after the sort, so it comes last whatever its enum value. The
        // order here is also the tab order, which onToggle relies on to turn an index into a type.
        _typeList = [.. npc.Likes().Order(), Others];
        toggleButton.WithTabs(_typeList.Select(type => type == Others ? "其他" : $"{type}"));
        // Opens on the first tab with something to give. FindIndex returns -1 when there is none,
        // which Max turns into the first tab.
        toggleButton.Select(Math.Max(0, _typeList.FindIndex(type => Gifts(npc, type).Any())));
        ShowHint(npc.FaceKey(), npc.FullName(), npc.f_qinmidu, Tastes(npc));
    }

    public void init(M_PeiFang peiFang)
    {
        var product = M_GItem.Get(peiFang.f_chanwuname);
        Title.Text = "选择";
        toggleButton.WithTabs(product.f_chnname).Select(0);
        var pieces = Bag.Of(Hero.Key).Where(row => row.f_daojuname == product.f_name && !row.f_iseuipped);
        ShowCells(pieces, (cell, row) => cell.init(row), row => confirmItemTiJiao(row, peiFang), "行囊里没有可交的。身上穿戴着的不算。");
    }

    public override void onToggle(int index)
    {
        if (_npc == null)
            return;
        var whenEmpty = _typeList[index] == Others ? "行囊里没有别的可送了。" : $"没有拿得出手的{_typeList[index]}。";
        ShowCells(Gifts(_npc, _typeList[index]), (cell, row) => cell.init(row), zengsong, whenEmpty);
    }

    public override void close()
    {
        Destroy();
        if (isSongLi)
            GameDialogue.BackToStart();
    }

    /// <summary>
    /// A piece of a liked type but below the liked grade fails Likes, so it is listed under the
    /// last tab, provided its type is collectible.
    /// </summary>
    private static IEnumerable<M_XingNang> Gifts(M_Npc npc, ItemType tab) => Bag.Of(Hero.Key)
        .Where(row => tab == Others ? row.f_type.IsCollectible() && !npc.Likes(row) : row.f_type == tab && npc.Likes(row));

    private static string Tastes(M_Npc npc) => npc.Likes().Count == 0
        ? "没什么偏好，送什么都是一份心意。"
        : $"喜好{Markup.Graded(npc.f_likerare, $"{npc.f_likerare}")}或以上的{Markup.Warning(string.Join('、', npc.Likes().Order()))}。"
            + "投其所好，品阶越高越领情；送别的，只算一份心意。";

    private void zengsong(M_XingNang liwu)
    {
        // Calls Destroy and not close, because close would send the gift dialogue back to its
        // start.
        GameDialogue.SongLi(liwu);
        Destroy();
    }

    private void confirmItemTiJiao(M_XingNang item, M_PeiFang peiFang)
    {
        var window = GameWindow.ShowItemDetailWindow();
        window.init(item);
        window.showUseButton("确定", () => HandIn(item, peiFang.f_chanwuqty));
    }

    private void HandIn(M_XingNang item, int qty)
    {
        // Tested only on confirmation: with 3 held and 5 asked, the bag and the quest stay
        // untouched and this window stays open.
        if (item.f_qty < qty)
        {
            GameResult.Show($"数量不足，须交{qty}{item.f_type.GetDanWei()}", ResultType.BAD);
            return;
        }
        Bag.Remove(item, qty);
        OpenQuests.ReceiveMsg(new QuestMsg("门派生产选择确认"));
        Destroy();
    }
}
