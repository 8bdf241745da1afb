namespace Jianghu.Game;

/// <summary>A key that one row holds of another table, and that names no row there.</summary>
public sealed record BrokenReference(TableRow From, string Table, string Key)
{
    public Finding Finding => From.Fault($"{Table} has no row \"{Key}\"");
}

/// <summary>
/// Every key that one table holds of another, which the rules look up without a second thought. The content check proves
/// them, and so does the start of the program, since a table cut short would otherwise be found out in play.
/// </summary>
public static class References
{
    public static List<BrokenReference> Broken() => [.. OfPeople(), .. OfGoods(), .. OfArts()];

    private static IEnumerable<BrokenReference> OfPeople() =>
    [
        .. Refer<M_Npc, M_Area>(npc => Optional(npc.f_area)),
        .. Refer<M_Npc, M_Npc>(npc => Optional(npc.f_friend1, npc.f_friend2)),
        .. Refer<M_Npc, M_PeiFang>(npc => Optional(npc.f_wuqiname, npc.f_fangjuname, npc.f_otherwuqiname)),
        .. Refer<M_Area, M_Npc>(area => Optional(area.f_defaultnpc)),
        .. Refer<M_CaiJi, M_Npc>(spot => [spot.f_npcname]),
        .. Refer<M_JiaoXue, M_Npc>(lesson => [lesson.f_juesename]),
        .. Refer<M_JSWugong, M_Npc>(known => known.f_juesename == Hero.Key ? [] : [known.f_juesename]),
        .. Refer<M_NpcGongLi, M_Npc>(power => [power.f_juesename]),
        .. Refer<M_XiaKeDao, M_NpcGongLi>(stage => [stage.f_npc1, stage.f_npc2, stage.f_npc3]),
        .. Refer<M_GYaoQing, M_Npc>(rule => [rule.f_juesename]),
        .. Refer<M_GYaoQing, M_Npc>(rule => rule.f_yaoqingtype == YaoQingType.某人队友 ? [rule.f_stringvalue] : []),
        .. Refer<M_QingYuan, M_Npc>(wish => [wish.f_juesename]),
        .. Refer<M_QYTemp, M_Npc>(rivals => [rivals.f_name, rivals.f_target]),
        .. Refer<M_GNpcAttribute, M_Npc>(level => [level.f_juesename]),
    ];

    private static IEnumerable<BrokenReference> OfGoods() =>
    [
        .. Refer<M_XingNang, M_GItem>(row => [row.f_daojuname]),
        .. Refer<M_Shop, M_GItem>(good => [good.f_daojuname]),
        .. Refer<M_PeiFang, M_GItem>(recipe => [recipe.f_chanwuname, recipe.f_cailiao1, .. Optional(recipe.f_cailiao2)]),
        .. Refer<M_GItem, M_PeiFang>(item => item.f_type == ItemType.图纸 ? [item.f_usestring] : []),
        .. Refer<M_GItem, M_PeiFang>(item => item.f_type.isZhuangBei() ? [item.f_name] : []),
        .. Refer<M_CaiJi, M_GItem>(spot => [spot.f_itemname]),
        .. Refer<M_JiaoXue, M_GItem>(lesson => [lesson.f_mijiname]),
        .. Refer<M_ChuanShou, M_GItem>(gift => [gift.f_mijiname]),
        .. Refer<M_GQingJiaoPeiFang, M_GItem>(gift => [gift.f_peifangname]),
        .. Refer<M_QingYuan, M_GItem>(wish => [wish.f_reward]),
        .. Refer<M_MuBiao, M_GItem>(goal => goal.f_MuBiaoRewardType == MuBiaoRewardType.材料 ? [goal.f_rewardparam] : []),
        .. Refer<M_GCdKey, M_GItem>(code => Optional(code.f_itemname1, code.f_itemname2)),
    ];

    private static IEnumerable<BrokenReference> OfArts() =>
    [
        .. Refer<M_GItem, M_GWuGong>(item => item.f_type == ItemType.秘笈 ? [item.f_usestring] : []),
        .. Refer<M_GWuGongDetail, M_GWuGong>(level => [level.f_wugongname]),
        .. Refer<M_GNPCWuGongType, M_GWuGong>(style => [style.f_wugongname]),
        .. Refer<M_JSWugong, M_GWuGong>(known => [known.f_wugongname]),
        .. Refer<M_GNpcWuGong, M_GWuGong>(known => [known.f_wugongname]),
        .. Refer<M_GWuGong, M_AttackArea>(art => art.f_type == BingQiType.内功 ? [] : [art.f_attackareaname]),
    ];

    private static string[] Optional(params string[] keys) => Array.FindAll(keys, key => key != "");

    private static IEnumerable<BrokenReference> Refer<TFrom, TTo>(Func<TFrom, string[]> keysOf)
        where TFrom : Row<TFrom>, new() where TTo : Row<TTo>, new() =>
        from row in Row<TFrom>.All
        from key in keysOf(row)
        where Row<TTo>.GetEntity(key) == null
        select new BrokenReference(row, typeof(TTo).Name, key);
}
