namespace Jianghu.Playtest;

/// <summary>
/// The protagonist's bonus columns are running sums that the game never recomputes, so one missed undo spoils a life.
/// This adds their sources up afresh.
/// </summary>
public static class BonusLedger
{
    /// <summary>A line for each column that differs from the sum of its sources; none while all is well.</summary>
    public static IEnumerable<string> Discrepancies()
    {
        var hero = M_ZhuJue.Current;
        var worn = M_XingNang.FindEntities(row => row.f_iseuipped);
        var slots = new[] { hero.f_wuqiid, hero.f_fangjuid }.Where(id => id > 0);
        var wornIds = worn.Select(piece => piece.f_zhuangbeiid);
        if (worn.Exists(piece => piece.f_juesename != Hero.Key) || !wornIds.Order().SequenceEqual(slots.Order()))
            yield return $"The slots hold [{string.Join(", ", slots)}], but [{string.Join(", ", worn)}] are marked as worn.";

        foreach (var type in Attributes.All)
        {
            var injuries = M_ShangBing.FindEntities(injury => injury.f_buwei.GetShuXing() == type);
            var gear = worn.Sum(piece => Math.Max(0, piece.Attr(type)));
            var titles = M_ChengHao.All.Where(title => title.f_isget && title.f_shuxingtype == type).Sum(title => title.f_value);
            var wounds = injuries.Where(injury => injury.f_type == ShangBingType.外伤).Sum(injury => injury.f_value1);
            var sect = SectBonus(hero, type);
            if (hero.Bonus(type) != gear + titles + wounds + sect)
                yield return $"{type}: bonus {hero.Bonus(type)}, but gear {gear}, titles {titles}, wounds {wounds}, sect {sect}.";

            var capShift = injuries.Sum(injury => injury.f_type == ShangBingType.内伤 ? injury.f_value1 : injury.f_value2);
            if (hero.CapShift(type) != capShift)
                yield return $"{type}: ceiling moved by {hero.CapShift(type)}, but its injuries move it by {capShift}.";
        }
    }

    private static int SectBonus(M_ZhuJue hero, ShuXingType type) =>
        Sects.Of(hero.f_menpai) is { } sect && (sect.FirstBonus == type || sect.SecondBonus == type)
            ? M_MenPaiInfo.Current.f_zengyi
            : 0;
}
