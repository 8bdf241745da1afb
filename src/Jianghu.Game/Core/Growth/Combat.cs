namespace Jianghu.Game;

/// <summary>What attributes and masteries are worth in a fight. The power rating works from the same numbers.</summary>
public static class Combat
{
    public const int LifePerTiPo = 3;

    /// <summary>The gauge at which a fighter acts.</summary>
    public const float ReadyGauge = 500;

    /// <summary>The share of 膂力 that the humblest move adds to a blow; each grade adds a further share.</summary>
    public const float StrengthShare = 0.35f;
    public const float StrengthSharePerGrade = 0.05f;

    /// <summary>Added to every blow after defence.</summary>
    public const int FlatDamage = 2;

    /// <summary>The <see cref="Guard"/> that would stop a whole blow.</summary>
    public const float FullGuard = 10000;

    private const int BaseGuard = 700;
    private const int GuardPerGenGu = 4;
    private const float BaseSpeed = 7;
    private const float ShenFaPerSpeed = 200;

    public static int Guard(int genGu) => (genGu * GuardPerGenGu) + BaseGuard;

    /// <summary>What the action gauge gains in one unit of the fight's time.</summary>
    public static float Speed(int shenFa) => (shenFa / ShenFaPerSpeed) + BaseSpeed;

    /// <summary>Each point of mastery makes move and weapon one percent stronger.</summary>
    public static float SkillFactor(int mastery) => (mastery / 100f) + 1;
}
