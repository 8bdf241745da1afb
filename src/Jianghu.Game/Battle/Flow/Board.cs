namespace Jianghu.Game;

/// <summary>The board's geometry: a plane with its origin at the centre, y up, angles in degrees anticlockwise from +x.</summary>
public static class Board
{
    public const float PieceRadius = 50;
    public const float PlayerLimit = 450;
    public const int Columns = 5;
    public const int OwnRow = -340;
    public const int FoeRow = 120;

    private const int ColumnWidth = 144;
    private const int RowDepth = 200;
    private const float DropSlack = 20;
    private const float RoughPi = 3.14f;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>The heading from one point to another, -180 to 180.</summary>
    public static float VectorAngle(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));

    /// <summary>How far a point lies from a fighter's facing: 0 straight ahead, 180 right behind.</summary>
    public static float getHitAngles(Vector2 point, BattleJueSe fighter)
    {
        var gap = MathF.Abs(VectorAngle(fighter.pos, point) - fighter.rotaion);
        return gap > 180 ? MathF.Abs(360 - gap) : gap;
    }

    /// <summary>
    /// A starting place anywhere in one of the free columns of a side's band, the column taken. Two pieces of neighbouring
    /// columns may start close, even on one another: the board spreads their faces apart as it does for any heap.
    /// </summary>
    public static Vector2 randomQiZiPosition(List<int> freeColumns, int row)
    {
        var left = (Rng.Take(freeColumns) * ColumnWidth) - (Columns * ColumnWidth / 2);
        return new(left + Rng.Range(0, ColumnWidth), row + Rng.Range(0, RowDepth));
    }

    /// <summary>The shifts of a square grid, up to so many steps each way, the shortest first.</summary>
    public static Vector2[] NearestFirst(float step, int steps) =>
    [
        .. Enumerable.Range(-steps, (2 * steps) + 1)
            .SelectMany(_ => Enumerable.Range(-steps, (2 * steps) + 1), (x, y) => new Vector2(x, y) * step)
            .OrderBy(shift => shift.LengthSquared()),
    ];

    /// <summary>
    /// Where the player's piece lands when dropped at <paramref name="point"/>. A slight overshoot is forgiven.
    /// </summary>
    public static Vector2 Drop(BattleJueSe fighter, Vector2 point)
    {
        if (Vector2.Distance(fighter.pos, point) > fighter.moveRange + DropSlack)
        {
            var (sin, cos) = MathF.SinCos(VectorAngle(fighter.pos, point) * RoughPi / 180);
            point = fighter.pos + (new Vector2(cos, sin) * fighter.moveRange);
        }
        return Vector2.Clamp(point, new(-PlayerLimit), new(PlayerLimit));
    }
}
