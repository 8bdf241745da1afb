namespace Jianghu.Game;

/// <summary>An attack area as a polygon, attacker at the origin and facing +x. What is drawn is what hits.</summary>
public sealed class AreaOutline
{
    private const int LeastSegments = 90;

    // An array, for every aim that is turned and every place that is weighed asks whether it touches someone.
    private readonly Vector2[] _points;

    public AreaOutline(ZhaoShiAttackArea area) =>
        _points = area.areaType == AttackAreaType.Squald ? Sector(area.squaldParam!) : Rectangle(area.squareParam!);

    private float? _farthest;

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>How far from the attacker the outline's furthest point lies.</summary>
    public float Farthest => _farthest ??= _points.Max(point => point.Length());

    /// <summary>
    /// Whether the area, laid at <paramref name="origin"/>, touches a piece standing at <paramref name="piece"/>.
    /// </summary>
    public bool Touches(Vector2 origin, float facing, Vector2 piece)
    {
        var centre = Vector2.Transform(piece - origin, Matrix3x2.CreateRotation(float.DegreesToRadians(-facing)));
        var inside = false;
        for (var i = 0; i < _points.Length; i++)
        {
            var (a, b) = (_points[i], _points[(i + 1) % _points.Length]);
            if (DistanceToEdge(centre, a, b) <= Board.PieceRadius)
                return true;
            if (a.Y > centre.Y != b.Y > centre.Y && centre.X < a.X + ((centre.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)))
                inside = !inside;
        }
        return inside;
    }

    private static float DistanceToEdge(Vector2 point, Vector2 a, Vector2 b)
    {
        var edge = b - a;
        var along = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, edge) / edge.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + (edge * along));
    }

    private static Vector2[] Rectangle(SquareParam box) =>
        [new(0, box.heigth), new(box.width, box.heigth), new(box.width, -box.heigth), new(0, -box.heigth)];

    // Whole segments only, so a sector is a little narrower than its angle and may be lopsided: 90 covers -44 to +40.
    private static Vector2[] Sector(SqualdParam sector)
    {
        var segments = Math.Max(sector.angle, LeastSegments);
        var spokes = (int)(sector.angle / 360f * (segments + 1));
        if (spokes <= 1)
            return [];

        var directions = Enumerable.Range(-(spokes / 2), spokes).Select(i => Board.Direction(i * 360f / segments)).ToList();
        var inner = sector.isFill ? [Vector2.Zero] : directions.Select(direction => direction * sector.min).Reverse();
        return [.. directions.Select(direction => direction * sector.max), .. inner];
    }
}
