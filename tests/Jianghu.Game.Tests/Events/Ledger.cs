/*
 * Flattens the hero, the bag and everyone's intimacy into numbers under a pair of keys, once on
 * construction and again in Changes, which reports the direction of each difference. It must
 * therefore be created before the event starts.
 */
namespace Jianghu.Game.Tests;

/// <summary>A reading of everything that an event can change, to tell afterwards which of it went up or down.</summary>
internal sealed class Ledger
{
    private readonly Dictionary<(string Aspect, string Of), int> _values = Read();

    /// <summary>Such as "gold-" and "bag+", in alphabetical order.</summary>
    public IEnumerable<string> Changes()
    {
        var now = Read();
        // Keys of both readings are needed, as a missing one counts as 0: a stack of 3 that is
        // gone gives -3 and so "bag-".
        return _values.Keys.Union(now.Keys)
            .Select(key => (key.Aspect, By: now.GetValueOrDefault(key) - _values.GetValueOrDefault(key)))
            .Where(change => change.By != 0)
            .Select(change => change.Aspect + (change.By > 0 ? "+" : "-"))
            .Distinct()
            .Order();
    }

    private static Dictionary<(string Aspect, string Of), int> Read()
    {
        var me = M_ZhuJue.Current;
        var values = new Dictionary<(string, string), int>
        {
            [("gold", "")] = me.f_gold,
            [("fame", "")] = me.f_mingsheng,
            [("chivalry", "")] = me.f_xiayi,
            [("contribution", "")] = me.f_gongxian,
            [("action", "")] = me.f_xingdongli,
            [("attributes", "")] = Attributes.All.Sum(type => me.Total(type)),
            [("injuries", "")] = M_ShangBing.All.Sum(injury => 1 + (int)injury.f_chengdu),
            [("tasks", "")] = M_RenWu.CountEntities,
        };
        // Summed by item, so that splitting or merging stacks of the same item does not show as a
        // change.
        foreach (var stacks in Bag.Of(Hero.Key).GroupBy(row => row.f_daojuname))
            values[("bag", stacks.Key)] = stacks.Sum(row => row.f_qty);
        foreach (var npc in M_Npc.All)
            values[("intimacy", npc.f_name)] = npc.f_qinmidu;
        return values;
    }
}
