namespace Jianghu.Game;

/// <summary>What grows with the protagonist's standing: the storehouse's stock and the sect's three powers.</summary>
public static class SectGrowth
{
    private const int LeastGainPerStep = 25;
    private const int GainPerStepBelow = 35;

    /// <summary>Moves the stock that waits for the protagonist's rank onto the storehouse's shelves.</summary>
    public static void StockStore()
    {
        const string Shelves = SectStore.Shelves;
        var hero = M_ZhuJue.Current;
        var rank = (int)hero.f_diwei;
        foreach (var row in Bag.Of($"{Shelves}_{hero.f_menpai}_{rank}").Concat(Bag.Of($"{Shelves}_all_{rank}")))
            row.f_juesename = Shelves;
    }

    /// <summary>Raises one power no further than the sect's size allows, and adds a line to the text if it grew.</summary>
    public static string Raise(M_MenPaiInfo sect, string type, int steps, string text)
    {
        var (label, value, store) = PowerOf(sect, type);
        var gain = Math.Min(sect.f_lv.GetMenPaiMaxAttr() - value, Rng.Range(LeastGainPerStep * steps, GainPerStepBelow * steps));
        if (gain <= 0)
            return text;
        store(value + gain);
        return (text == "" ? "" : text + "\n") + label + gain;
    }

    private static (string Label, int Value, Action<int> Store) PowerOf(M_MenPaiInfo sect, string type) => type switch
    {
        "战" => ("战斗力 +", sect.f_zhandouli, value => sect.f_zhandouli = value),
        "生" => ("生产力 +", sect.f_shengchanli, value => sect.f_shengchanli = value),
        _ => ("凝聚力 +", sect.f_ningjuli, value => sect.f_ningjuli = value),
    };
}
