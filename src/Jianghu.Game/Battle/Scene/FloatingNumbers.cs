namespace Jianghu.Game;

/// <summary>
/// The numbers that rise from a piece. All rise at one speed, so those that start apart stay apart; each starts where its way
/// up crosses no plate.
/// </summary>
public sealed class FloatingNumbers(Func<IEnumerable<(Vector2 Centre, Vector2 Size)>> plates) : BoardPlane
{
    private const float BlowSize = 66;
    private const float PoisonSize = 42;
    private const float StartAbove = 50;
    private const float Rise = 100;
    private const float RiseSeconds = 1;
    private const float LifeSeconds = 1.2f;

    /// <summary>The furthest that a number starts from its place, so that it is still taken for its piece's.</summary>
    private const float MostStray = 100;

    // How much larger a number is as it appears, for a moment.
    private const float Pop = 1.2f;

    // Low enough to rise without leaving the screen.
    private static readonly SKRect Limits = new(-700, -560, 660, 466);

    public void Show(Vector2 piece, AttackResult result) =>
        Show(piece, TextOf(result), result.damageType == DamageType.ZhongDu ? PoisonSize : BlowSize);

    /// <summary>A word in place of a number, such as the rest of someone who reached nobody.</summary>
    public void Show(Vector2 piece, string text, float size)
    {
        var number = Put(new Label(text, size, SKColors.White)
        {
            Bold = true, Wrap = false, LineHeight = 1, Outline = Palette.Ink, Cached = true, Padding = new(6, 0),
        });
        Stage!.UpdateLayout();
        // A number that starts under a plate would pass over it: the plate keeps clear the whole way a number rises to it.
        var standing = plates().ToList();
        var (room, still) = (new Elbowroom(Limits), new Elbowroom(Limits));
        foreach (var (centre, plate) in standing)
        {
            room.Reserve(centre - new Vector2(0, Rise / 2), plate + new Vector2(0, Rise));
            still.Reserve(centre, plate);
        }
        foreach (var other in Children.Where(other => other != number))
        {
            room.Reserve(Flip(other.Position), other.Size);
            still.Reserve(Flip(other.Position), other.Size);
        }

        // Near its piece above all, for far off it is no one's: in a crowd it rises only as far as the plate above it.
        var (wanted, footprint, rise) = (piece + new Vector2(0, StartAbove), number.Size * Pop, Rise);
        var start = room.Nearest(wanted, footprint, MostStray) ?? Vector2.NaN;
        if (float.IsNaN(start.X) && still.Nearest(wanted, footprint, MostStray) is { } near)
            (start, rise) = (near, RoomAbove(near, footprint, standing));
        if (float.IsNaN(start.X))
            start = room.Claim(wanted, footprint);

        (number.Position, number.Scale) = (Flip(start), 0);
        number.ScaleTo(Pop, 0.05f).Then(() => number.ScaleTo(1, 0.2f));
        number.MoveTo(Flip(start + new Vector2(0, rise)), RiseSeconds * rise / Rise, Ease.Linear)
            .Then(() => number.FadeTo(0, LifeSeconds - RiseSeconds).Then(number.Destroy));
    }

    private static float RoomAbove(Vector2 start, Vector2 size, List<(Vector2 Centre, Vector2 Size)> plates)
    {
        var (rise, top) = (Rise, start.Y + (size.Y / 2));
        foreach (var (centre, plate) in plates)
        {
            var (bottom, across) = (centre.Y - (plate.Y / 2), MathF.Abs(centre.X - start.X) < (plate.X + size.X) / 2);
            if (across && bottom >= top)
                rise = MathF.Min(rise, bottom - top);
        }
        return rise;
    }

    private static string TextOf(AttackResult result) => (result.damageType, result.side) switch
    {
        (DamageType.ZhongDu, _) => "<color=#29e732><size=32>毒</size></color>" + result.Damage,
        (DamageType.ShanBi, _) => "<color=#adefed>闪避</color>",
        (DamageType.HuiFu, _) => "<color=#1efe33><size=48>+" + result.Damage + "</size></color>",
        (_, AttackSide.CeMian) => "<color=#ffa84b><size=32>侧</size></color>" + result.Damage,
        (_, AttackSide.BeiMian) => "<color=#ff5252><size=32>背</size></color>" + result.Damage,
        _ => $"{result.Damage}",
    };
}
