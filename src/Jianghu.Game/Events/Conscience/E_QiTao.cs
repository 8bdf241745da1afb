/*
 * Trades money for chivalry at two prices, or takes chivalry for looking away. Both gifts share
 * Give.
 */
namespace Jianghu.Game;

/// <summary>A vagrant begs (乞讨) from someone who can plainly afford it.</summary>
public sealed class E_QiTao : Episode, IWeighted
{
    private const int SmallAlms = 500;
    private const int LargeAlms = 2000;

    /// <summary>
    /// The threshold is the larger gift, so either can be paid.
    /// </summary>
    public static int GetPercent() => Me.f_gold >= LargeAlms && M_Npc.GetEntity(NpcKeys.Beggar) != null ? 30 : 0;

    public override void Init()
    {
        On("施舍1", () => Give(SmallAlms, merit: 5));
        On("施舍2", () => Give(LargeAlms, merit: 25));
        On("无视", () => LoseChivalry(10));
        // These texts are written out by hand and must change together with SmallAlms and
        // LargeAlms.
        Open(Extra(M_Npc.Get(NpcKeys.Beggar), "流", "民"), new() { ["money1"] = "500文", ["money2"] = "2贯" });
    }

    private void Give(int alms, int merit)
    {
        GainChivalry(merit);
        BackUp();
        Pay(alms);
    }
}
