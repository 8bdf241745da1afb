namespace Jianghu.Game;

/// <summary>Power: one number for how long a character lasts times how hard it hits. It is a cache; callers recount it.</summary>
public static class GongLi
{
    // The protagonist's damage is summed over this many units of a fight's time.
    private const int Span = 50;

    // In hundredths of a point of inner power: what one unit of time brings, and what each grade of an art costs.
    private const int BaseQiGain = 2;
    private const int QiPerGrade = 100;

    // A power above each of these earns the next renown tier.
    private static readonly int[] TierFloors = [3000, 7500, 30000, 55000];

    public static void Count(M_ZhuJue zhuJue) => Count(zhuJue, false);

    /// <param name="isAdd">Whether the change was a gain. The count is the same either way.</param>
    public static void Count(M_ZhuJue zhuJue, bool isAdd)
    {
        var build = new PowerBuild(Hero.Key, zhuJue.f_wuqiid, zhuJue.f_fangjuid, zhuJue.Total, zhuJue.Level, gradeWithoutArt: 0);
        var artRate = build.Grade == 0 ? 0 : BaseQiGain * build.QiGain * Span / (build.Grade * QiPerGrade);
        var actions = build.Speed * Span / Combat.ReadyGauge;
        var damage = (artRate * build.ArtHit) + ((actions - artRate) * build.PlainHit);
        var power = build.Power(damage < 0 ? actions * build.PlainHit : damage);
        if (power > 0)
            zhuJue.f_gongli = power;
        zhuJue.f_dengji = TierOf(zhuJue.f_gongli);
        GoalProgress.Set(MuBiaoType.功力, zhuJue.f_gongli);
    }

    public static void Count(M_Npc npc)
    {
        var build = new PowerBuild(npc.f_name, npc.f_wuqingid, npc.f_fangjuid, npc.Total, npc.Level, gradeWithoutArt: 2);
        npc.f_gongli = build.QiGain > 0 ? build.Power(DamagePerAction(build)) : 0;
        npc.f_dengji = TierOf(npc.f_gongli);
    }

    public static Dengji TierOf(int power) => (Dengji)TierFloors.Count(floor => power > floor);

    private static float DamagePerAction(PowerBuild build)
    {
        var actionsPerArt = build.Grade * QiPerGrade / (BaseQiGain * build.QiGain) * build.Speed / Combat.ReadyGauge;
        return (build.ArtHit + ((actionsPerArt - 1) * build.PlainHit)) / actionsPerArt;
    }
}
