namespace Jianghu.Game;

/// <summary>
/// Pieces may stand on one another, and one face would hide the other. Each is drawn a little aside from where it stands,
/// so that every piece of a heap shows the most of its face, whichever of them is drawn on top. The rules never see this.
/// </summary>
public static class PieceSpread
{
    /// <summary>
    /// Centres closer than this are pushed apart. A face then shows two-thirds of itself and more even under every other
    /// piece of a heap of five, weapon badges and all, so that the order in which they are drawn may change freely.
    /// </summary>
    public const float Apart = 90;

    /// <summary>A piece is never drawn further than its own width from where the rules have it: it is taken for itself.</summary>
    public const float MostShift = 2 * Board.PieceRadius;

    // Where a piece may be drawn at all: a piece at the edge of the ground is spread inwards.
    private const float Limit = Board.PlayerLimit + Board.PieceRadius;

    private const int Rounds = 32;

    /// <summary>The shift of each piece from its place, in the order given.</summary>
    public static Vector2[] Offsets(IReadOnlyList<Vector2> places)
    {
        var shifts = Fanned(places);
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < places.Count; i++)
            {
                for (var j = i + 1; j < places.Count; j++)
                    PushApart(places, shifts, i, j);
            }
            for (var i = 0; i < shifts.Length; i++)
                shifts[i] = Bounded(places[i], shifts[i]);
        }
        return shifts;
    }

    // Pieces on one spot have no side to be pushed to: they start round it, a ring of them just far enough apart, the
    // first to the right. Pushing alone would string them out in a line, far from the spot.
    private static Vector2[] Fanned(IReadOnlyList<Vector2> places)
    {
        var shifts = new Vector2[places.Count];
        for (var i = 0; i < places.Count; i++)
        {
            var (mates, seat) = (0, 0);
            for (var j = 0; j < places.Count; j++)
            {
                if (Vector2.DistanceSquared(places[i], places[j]) >= 1)
                    continue;
                if (j < i)
                    seat++;
                mates++;
            }
            if (mates < 2)
                continue;
            var ring = Apart / 2 / MathF.Sin(MathF.PI / mates);
            shifts[i] = Board.Direction(360f * seat / mates) * ring;
        }
        return shifts;
    }

    private static void PushApart(IReadOnlyList<Vector2> places, Vector2[] shifts, int i, int j)
    {
        var between = places[i] + shifts[i] - (places[j] + shifts[j]);
        var distance = between.Length();
        if (distance >= Apart)
            return;
        var away = distance > 0.01f ? between / distance : Vector2.UnitX;
        var push = away * ((Apart - distance) / 2);
        shifts[i] += push;
        shifts[j] -= push;
    }

    private static Vector2 Bounded(Vector2 place, Vector2 shift)
    {
        if (shift.Length() > MostShift)
            shift = Vector2.Normalize(shift) * MostShift;
        return Vector2.Clamp(place + shift, new(-Limit), new(Limit)) - place;
    }
}
