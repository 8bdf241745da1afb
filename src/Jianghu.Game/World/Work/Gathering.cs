namespace Jianghu.Game;

/// <summary>Mining, herb picking and hunting at a spot.</summary>
public static class Gathering
{
    public static List<M_CaiJi> SourcesOf(M_Npc spot) => M_CaiJi.FindEntities(source => source.f_npcname == spot.f_name);

    public static M_CaiJi Source(M_Npc spot, string item) => SourcesOf(spot).First(source => source.f_itemname == item);

    public static string Verb(M_Npc spot) => spot.f_type switch
    {
        JueSeType.挖矿 => "开采",
        JueSeType.采药 => "采集",
        _ => "狩猎",
    };

    /// <summary>What a party of this level may expect of the source.</summary>
    public static string Prospect(M_Npc spot, M_CaiJi source, int level)
    {
        var (name, verb) = (M_GItem.Get(source.f_itemname).f_chnname, Verb(spot));
        return level < source.f_yaoqiulv
            ? $"获取{name}需要队伍的累计{spot.f_type}等级达到[em6]{source.f_yaoqiulv}[/em6]级，但当前等级只有[em6]{level}[/em6]级，只能就此作罢了。"
            : $"当前队伍的累计{spot.f_type}等级是[em6]{level}[/em6]级，预计能够{verb}到[em6]{source.f_qtymin}~{source.f_qtymax}[/em6]份{name}，"
                + $"还能{verb}[em6]{source.f_caijinum}[/em6]次。那么，要开始{verb}了吗？";
    }

    /// <summary>Gathers once and reports it. True when the yield was at least the middling one.</summary>
    public static bool Gather(M_CaiJi source)
    {
        var item = M_GItem.Get(source.f_itemname);
        var qty = Rng.Range(source.f_qtymin, source.f_qtymax + 1);
        GameResult.Show($"获得了「{item.f_chnname}」×{qty}", ResultType.GOOD);
        if (SkillFor(item.f_type) is { } skill)
            PartySkill.Practise(skill);
        source.f_caijinum--;

        // Materials come in too often to be marked as new.
        var stack = Bag.Find(Hero.Key, item.f_name);
        var row = item.AddToXingNang(Hero.Key, qty);
        if (stack == null)
            row.f_isnew = false;
        GoalProgress.Raise(MuBiaoType.采集);
        return qty >= Num.Round((source.f_qtymin + source.f_qtymax) * 0.5f);
    }

    private static LifeSkill? SkillFor(ItemType material) => material switch
    {
        ItemType.矿石 => LifeSkill.挖矿,
        ItemType.草药 => LifeSkill.采药,
        ItemType.皮毛 => LifeSkill.打猎,
        _ => null,
    };
}
