namespace Jianghu.Game;

/// <summary>A sector centred on the facing: full from the attacker outwards, or a ring between two radii.</summary>
public sealed record SqualdParam(int angle, bool isFill, int max, int min);

/// <summary>A rectangle: <paramref name="width"/> along the facing and <paramref name="heigth"/> to each side of it.</summary>
public sealed record SquareParam(int width, int heigth);

/// <summary>The ground a move covers, laid out from the attacker in its facing.</summary>
public sealed class ZhaoShiAttackArea
{
    public ZhaoShiAttackArea(SqualdParam sector) => squaldParam = sector;

    public ZhaoShiAttackArea(SquareParam rectangle) => squareParam = rectangle;

    public ZhaoShiAttackArea(M_AttackArea row)
    {
        if (row.f_type == AttackAreaType.Square)
            squareParam = new(row.f_square_width, row.f_square_height);
        else
            squaldParam = new(row.f_squald_angle, row.f_squald_isfill, row.f_squald_max, row.f_squald_min);
    }

    public AttackAreaType areaType => squareParam is null ? AttackAreaType.Squald : AttackAreaType.Square;

    public SqualdParam? squaldParam { get; }

    public SquareParam? squareParam { get; }

    /// <summary>How far from the attacker the area ends.</summary>
    public int Reach => squaldParam?.max ?? squareParam!.width;

    /// <summary>How far from the attacker the area begins.</summary>
    public int DeadZone => squaldParam is { isFill: false } ring ? ring.min : 0;

    public static ZhaoShiAttackArea getNormalQuan() => new(new SqualdParam(angle: 90, isFill: true, max: 150, min: 0));

    public static ZhaoShiAttackArea getNormalJian() => new(new SqualdParam(angle: 60, isFill: true, max: 200, min: 0));

    public static ZhaoShiAttackArea getNormalQiang() => new(new SqualdParam(angle: 45, isFill: false, max: 250, min: 100));

    public static ZhaoShiAttackArea getNormalAnQi() => new(new SqualdParam(angle: 15, isFill: false, max: 1300, min: 150));

    public ZhaoShiAttackArea clone() => squaldParam is { } sector ? new(sector) : new(squareParam!);
}
