namespace Jianghu.Game;

/// <summary>Where a blow lands: the front (zhengmian), the side (cemian) or the back (beimian).</summary>
public enum AttackSide { ZhengMian, CeMian, BeiMian }

/// <summary>A hit, a dodge, a bite of poison or a heal.</summary>
public enum DamageType { Normal, ShanBi, ZhongDu, HuiFu }

/// <summary>What one blow came to.</summary>
public sealed record AttackResult(DamageType damageType, int Damage, AttackSide side = AttackSide.ZhengMian);

/// <summary>One move meeting one defender.</summary>
public sealed class Blow
{
    public const float SideAngle = 45;

    public Blow(BattleJueSe attacker, BattleJueSe defender, ZhaoShi move)
    {
        (Attacker, Defender, Move) = (attacker, defender, move);
        Addition = new() { angle = Board.getHitAngles(attacker.pos, defender) };
        IsFlanking = Addition.angle >= SideAngle;
    }

    public BattleJueSe Attacker { get; }

    public BattleJueSe Defender { get; }

    public ZhaoShi Move { get; }

    public AttackAddition Addition { get; }

    /// <summary>It came from the side or the back, whatever the defender then did about it.</summary>
    public bool IsFlanking { get; }

    /// <summary>The defender's strike back, when a passive prepared one.</summary>
    public BattleAction? Counter { get; set; }

    public float HeadingToAttacker => Board.VectorAngle(Defender.pos, Attacker.pos);
}

/// <summary>What passives add to one blow before its damage is worked out.</summary>
public sealed class AttackAddition
{
    public int attackPlus { get; set; }

    public float attackRate { get; set; } = 1;

    public float attackRateCheng { get; set; } = 1;

    /// <summary>A fixed damage that replaces the formula.</summary>
    public int? damage { get; set; }

    /// <summary>The share of the defence that counts.</summary>
    public int chuantou { get; set; } = 1;

    public List<WuGongBuff> buffs { get; } = [];

    /// <summary>How far the attacker stands from the defender's facing, 0 to 180.</summary>
    public float angle { get; set; }

    /// <summary>Factor on the side and back bonus.</summary>
    public float cebeiRate { get; set; } = 1;
}
