namespace Jianghu.Game;

/// <summary>
/// Pieces may stand on one another, and one face would hide the other. Each is drawn a little aside from where it stands,
/// never more than a short way, so that every piece of a heap shows the middle of its face. The rules never see this.
/// </summary>
public static class PieceSpread
{
    /// <summary>Centres closer than this are pushed apart: a piece then leaves the middle of another's face bare.</summary>
    public const float Apart = 76;

    /// <summary>So that a piece is never drawn far from where the rules have it: the spot stays under its face.</summary>
    public const float MostShift = 44;

    private const int Rounds = 24;

    // The golden angle: pieces on one spot fan out each its own way, and two never take the same one.
    private const float Turn = 137.5f;

    /// <summary>The shift of each piece from its place, in the order given.</summary>
    public static Vector2[] Offsets(IReadOnlyList<Vector2> places)
    {
        var shifts = new Vector2[places.Count];
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < places.Count; i++)
            {
                for (var j = i + 1; j < places.Count; j++)
                    PushApart(places, shifts, i, j);
            }
            for (var i = 0; i < shifts.Length; i++)
            {
                if (shifts[i].Length() > MostShift)
                    shifts[i] = Vector2.Normalize(shifts[i]) * MostShift;
            }
        }
        return shifts;
    }

    private static void PushApart(IReadOnlyList<Vector2> places, Vector2[] shifts, int i, int j)
    {
        var between = places[i] + shifts[i] - (places[j] + shifts[j]);
        var distance = between.Length();
        if (distance >= Apart)
            return;
        var away = distance > 0.01f
            ? between / distance
            : Vector2.Normalize(Board.Direction(i * Turn) - Board.Direction(j * Turn));
        var push = away * ((Apart - distance) / 2);
        shifts[i] += push;
        shifts[j] -= push;
    }
}
