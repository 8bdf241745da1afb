/*
 * Picks two teammates who are not busy with a romance and makes the protagonist please one at the
 * other's cost. Init orders the pair by f_xiayi, and both answers go through SideWith with the
 * roles exchanged.
 */
namespace Jianghu.Game;

/// <summary>Two teammates quarrel (矛盾), and the protagonist must take a side. A is the more chivalrous.</summary>
public sealed class E_MaoDun : Episode, IWeighted
{
    private const int Stake = 50;

    private M_Npc _Npc1 = null!;
    private M_Npc _Npc2 = null!;

    private static List<M_Npc> Quarrelsome => Npcs.Teammates().FindAll(npc => !npc.IsBusyWithRomance());

    /// <summary>
    /// At least two must qualify, which also guarantees two names for Init to take. Two give 40
    /// percent, four or more give 80.
    /// </summary>
    public static int GetPercent() =>
        Quarrelsome.Count(npc => npc.f_qinmidu > 0) is > 1 and var count ? Math.Min(80, 20 * count) : 0;

    public override void Init()
    {
        // Quarrelsome builds a new list at each read, so both takes must share this one.
        var party = Quarrelsome;
        // On equal f_xiayi the second one taken becomes _Npc1.
        var (first, second) = (Rng.Take(party), Rng.Take(party));
        (_Npc1, _Npc2) = first.f_xiayi > second.f_xiayi ? (first, second) : (second, first);
        On("帮助A", () => SideWith(_Npc1, against: _Npc2));
        On("帮助B", () => SideWith(_Npc2, against: _Npc1));
        Open(_Npc1, new()
        {
            ["npc1"] = _Npc1.FullName(),
            ["npc2"] = _Npc2.FullName(),
            ["zhujue"] = Me.FullName(),
            ["npcname1"] = _Npc1.f_name,
            ["npcname2"] = _Npc2.f_name,
        });
    }

    private void SideWith(M_Npc helped, M_Npc against)
    {
        GrowCloser(helped, Stake);
        Slight(against, Stake);
        Reply["npcname"] = against.f_name;
    }
}
