namespace Jianghu.Game;

/// <summary>Gathering (caiji) ore or herbs for the storehouse. The menu settles which, so that it can name them.</summary>
[Plays(QuestType.门派_采集)]
public sealed class QM_CaiJi : BagMission
{
    // By grade.
    private static readonly int[] Amounts = [16, 10, 6, 4, 2];
    private static readonly int[] Contributions = [40, 60, 90, 140, 240];

    private static M_GItem? _item;

    static QM_CaiJi() => ProcessState.OnReset(() => _item = null);

    protected override int Contribution => _item == null ? 0 : getReward(_item.f_rare);

    /// <summary>Draws this year's material among those the party can gather, and returns its entry in the menu.</summary>
    public static string getRenWu()
    {
        var kind = Protagonist.f_menpai == MenPai.少林寺 ? ItemType.矿石 : Rng.Pick([ItemType.矿石, ItemType.草药]);
        var level = getCaijilv(kind);
        var source = Rng.PickOrNull(M_CaiJi.FindEntities(row =>
            row.f_itemtype == kind && row.f_itemrare <= GradeCap && row.f_yaoqiulv <= level));
        _item = source == null ? null : M_GItem.Get(source.f_itemname);
        return _item == null ? "采集（无）" : MissionMenu.Label($"采集「{_item.f_chnname}」", getReward(_item.f_rare));
    }

    public static int getCaijilv(ItemType type) => type switch
    {
        ItemType.矿石 => LifeSkill.挖矿.PartyLevel(),
        ItemType.草药 => LifeSkill.采药.PartyLevel(),
        ItemType.皮毛 => LifeSkill.打猎.PartyLevel(),
        _ => 0,
    };

    public static int getReward(ItemRare rare) => Contributions.ElementAtOrDefault((int)rare);

    protected override Assignment? Arrange()
    {
        if (_item is not { } item)
            return null;
        var amount = Amounts[(int)item.f_rare];
        return new($"库房的{Em(item.f_chnname)}用完了，你去采集{Em($"{amount}份{item.f_chnname}")}回来吧。", Order(item, amount));
    }

    protected override string Request(M_GItem item, int needed) =>
        $"库房的{Red(item.f_chnname)}用完了，你去采集{Red($"{needed}份{item.f_chnname}")}回来。";
}
