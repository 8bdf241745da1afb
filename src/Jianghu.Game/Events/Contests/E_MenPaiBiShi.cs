/*
 * Matches the protagonist with a fellow of the same sect and rank. The sect's manager speaks, but
 * the duel is with _duishou, whom Init draws and both outcomes use.
 */
namespace Jianghu.Game;

/// <summary>The sect's contest (门派比试): a bout with a disciple of the same rank, for contribution.</summary>
public sealed class E_MenPaiBiShi : Episode, IWeighted
{
    /// <summary>
    /// Indexed by the numeric value of f_diwei; a rank past the end yields a stake of 0.
    /// </summary>
    private static readonly int[] StakeByRank = [10, 24, 40, 60, 90];

    private M_Npc _duishou = null!;

    private static IEnumerable<M_Npc> Fellows =>
        Casting.Residents.Where(npc => npc.f_menpai == Me.f_menpai && npc.f_diwei == Me.f_diwei);

    private static int Stake => StakeByRank.ElementAtOrDefault((int)Me.f_diwei);

    /// <summary>
    /// Rank value 0 gives 60 percent, and each step up takes off 10.
    /// </summary>
    public static int GetPercent() => Me.f_diwei < DiWei.护法 && Fellows.Any() ? 60 - (10 * (int)Me.f_diwei) : 0;

    public override void Init()
    {
        _duishou = Fellows.Draw();
        OnDuel("门派比试开始", "门派比试", _duishou, Won, Lost);
        Open(Npcs.ManagerOf(Me.f_menpai), new() { ["duishou"] = _duishou.FullName() });
    }

    private void Won()
    {
        Beat(_duishou);
        Me.f_gongxian += Stake;
        Good($"门派贡献 +{Stake}");
    }

    private void Lost()
    {
        BackUp();
        LostTo(_duishou);
        // Defeat costs half of what victory brings: 24 won against 12 lost.
        Me.f_gongxian -= Stake / 2;
        Bad($"门派贡献 -{Stake / 2}");
    }
}
