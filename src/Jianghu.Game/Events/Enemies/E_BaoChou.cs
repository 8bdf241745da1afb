/*
 * Turns one resident whose f_qinmidu is below zero into a three-way brawl at most: the enemy, a
 * hired outsider and, if the lookup finds one, the enemy's friend. GetPercent vouches for both
 * draws in Init, and Init hands the brawl its two endings. Only defeat eases the grudge, and it is
 * paid for in gold and a wound.
 */
namespace Jianghu.Game;

/// <summary>Revenge (报仇): someone with a grudge comes back with help. Their win takes the edge off it.</summary>
public sealed class E_BaoChou : Episode, IWeighted
{
    private const int GrudgeEased = 100;
    private const int PursesPerGrudge = 7;

    private M_Npc _Npc1 = null!;
    private M_Npc _Npc2 = null!;

    private static IEnumerable<M_Npc> Enemies => Casting.Residents.Where(npc => npc.f_qinmidu < 0);

    private static IEnumerable<M_Npc> Allies => Casting.Outsiders.WithPower(1, 1.5f);

    public static int GetPercent() => Allies.AtLeast(4) && ShangBing.CanAddShangBing() ? Math.Min(100, 40 * Enemies.Count()) : 0;

    public override void Init()
    {
        _Npc1 = Enemies.Draw();
        _Npc2 = Allies.Draw();
        List<M_Npc> foes = M_Npc.GetEntity(_Npc1.f_friend1) is { } friend ? [_Npc1, _Npc2, friend] : [_Npc1, _Npc2];
        OnBrawl("报仇", "报仇战斗", foes, () => Beat(_Npc1), Lost);
        Open(_Npc1, new() { ["bangshou"] = _Npc2.FullName() + _Npc2.f_sex.GetChengHu() });
    }

    private void Lost()
    {
        LostTo(_Npc1);
        _Npc1.f_qinmidu += GrudgeEased;
        Good($"你与{_Npc1.FullName()}的关系有所缓和");
        BackUp();
        // Grudges are counted after the easing: -300 has become -200, which counts as 2. An enemy
        // holding 50 gold then claims 50 * 2 * 7 = 700, capped at half the purse.
        var grudges = Math.Abs(Num.Round(_Npc1.f_qinmidu / (float)GrudgeEased));
        var damages = Math.Min(Num.Round(Me.f_gold * 0.5f), _Npc1.f_gold * grudges * PursesPerGrudge);
        Pay(damages, $"失去了 {damages.Money()}");
        ShangBing.AddShangBing();
    }
}
