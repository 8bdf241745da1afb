namespace Jianghu.Game;

// The design names the sect's growth on the home page; the rules are SectGrowth's.
public sealed partial class ZhuJue
{
    public static void AddShangPinToKuFang() => SectGrowth.StockStore();

    public static string AddMenPaiAttr(M_MenPaiInfo sect, string type, int steps, string text) =>
        SectGrowth.Raise(sect, type, steps, text);
}
