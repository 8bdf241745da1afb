namespace Jianghu.Game;

// Every tenth storey has a prize: pills at first, then famous gear, and a title at the top.
public static partial class GameMiJing
{
    private const float PrizeMainShare = 0.25f;
    private const int PrizeBonus = 40;
    private const int PrizeFurtherBonuses = 3;

    public static void getReward(int lv)
    {
        GameResult.Begin();
        if (ItemKeys.TowerPills.TryGetValue(lv, out var pill))
            Announce(Bag.Give(pill));
        foreach (var recipe in ItemKeys.TowerGear.GetValueOrDefault(lv, []))
            Announce(CreateZhuangBei(M_PeiFang.Get(recipe)));
        if (lv == TopStorey)
        {
            GameResult.Append(Titles.Grant(M_ChengHao.Get(TitleKeys.Supreme)), ResultType.GOOD);
            GongLi.Count(M_ZhuJue.Current);
            Top.UpdateTop();
        }

        static void Announce(M_XingNang prize) => GameResult.Append($"获得了「{prize.Item().f_chnname}」", ResultType.GOOD);
    }

    /// <summary>A piece for the protagonist, better than any that can be crafted from the recipe.</summary>
    public static M_XingNang CreateZhuangBei(M_PeiFang peiFang)
    {
        var piece = GearRoll.Roll(
            peiFang,
            main: () => GearRoll.MainValue(peiFang) + Num.Round(peiFang.f_zhushuxingmax * PrizeMainShare),
            bonus: () => GearRoll.BonusValue(peiFang) + PrizeBonus,
            further: _ => PrizeFurtherBonuses);
        Bag.Receive(piece);
        return piece;
    }
}
