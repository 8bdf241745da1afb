namespace Jianghu.Game;

/// <summary>
/// The numbers that rise from a piece. Each starts over its own piece, nearer its face than any other, and all rise at one
/// speed. One that would cross another waits until the other has risen out of its way, and none covers a plate, where its
/// way up leaves room: under one it rises only as far as the plate.
/// </summary>
/// <param name="plates">Where the pieces' plates stand on the board, and how big they are.</param>
public sealed class FloatingNumbers(Func<IEnumerable<(Vector2 Centre, Vector2 Size)>> plates) : BoardPlane
{
    private const float BlowSize = 66;
    private const float PoisonSize = 42;
    private const float StartAbove = 50;
    private const float Rise = 100;
    private const float RiseSeconds = 1;
    private const float LifeSeconds = 1.2f;

    // How much larger a number is as it appears, for a moment.
    private const float Pop = 1.2f;

    // The top of the screen, on the board, where a number stops rising.
    private const float Ceiling = 566;

    // The longest that a number waits for its turn: a blow that reaches a heap tells its numbers one after another.
    private const float MostWait = 3;
    private const float WaitStep = 0.1f;

    /// <summary>
    /// Where a number may start, from its piece: at the top of the face, else the nearest that keeps clear of the plates
    /// and the other numbers, up first since numbers rise. From the middle of the face to a face above it, it is still over
    /// its piece.
    /// </summary>
    private static readonly float[] Starts =
    [
        .. Enumerable.Range(-5, 16).Select(step => step * 10f)
            .OrderBy(start => MathF.Abs(start - StartAbove)).ThenByDescending(start => start),
    ];

    // Clear of the plates if it can be, else of the other numbers alone: in a heap the plates may leave no way up at all.
    private static readonly bool[] PlatesFirst = [true, false];

    private readonly List<Rising> _rising = [];
    private readonly List<SKRect> _plates = [];

    public void Show(Vector2 piece, IReadOnlyCollection<Vector2> others, AttackResult result) =>
        Show(piece, others, TextOf(result), result.damageType == DamageType.ZhongDu ? PoisonSize : BlowSize);

    /// <summary>A word in place of a number, such as the rest of someone who reached nobody.</summary>
    /// <param name="piece">Where its piece is drawn.</param>
    /// <param name="others">Where every other standing piece is drawn.</param>
    public void Show(Vector2 piece, IReadOnlyCollection<Vector2> others, string text, float size)
    {
        var number = Put(new Label(text, size, SKColors.White)
        {
            Bold = true, Wrap = false, LineHeight = 1, Outline = Palette.Ink, Cached = true, Padding = new(6, 0),
        });
        Stage!.UpdateLayout();
        _rising.RemoveAll(other => other.Number.IsDestroyed);
        _plates.Clear();
        foreach (var (centre, extent) in plates())
            _plates.Add(Around(centre, extent));
        var rising = FindStart(number, piece, others, Stage.Clock.Time);
        _rising.Add(rising);

        (number.Position, number.Scale) = (Flip(rising.Start), 0);
        var wait = (float)(rising.ShowsAt - Stage.Clock.Time);
        if (wait > 0)
            number.After(wait, () => Start(rising));
        else
            Start(rising);
    }

    private static void Start(Rising rising)
    {
        var number = rising.Number;
        number.ScaleTo(Pop, 0.05f).Then(() => number.ScaleTo(1, 0.2f));
        number.MoveTo(Flip(rising.Start + new Vector2(0, rising.Climb)), RiseSeconds * rising.Climb / Rise, Ease.Linear);

        // One that rises less, under a plate or the top of the screen, stays up as long as any: it is read where it stops.
        number.After(RiseSeconds, () => number.FadeTo(0, LifeSeconds - RiseSeconds).Then(number.Destroy));
    }

    private Rising FindStart(Node number, Vector2 piece, IReadOnlyCollection<Vector2> others, double now)
    {
        var size = number.Size * Pop;
        Rising? nearest = null;
        foreach (var offPlates in PlatesFirst)
        {
            for (var wait = 0f; wait <= MostWait; wait += WaitStep)
            {
                foreach (var above in Starts)
                {
                    var start = piece + new Vector2(0, above);
                    if (!IsNearest(start, piece, others))
                        continue;

                    // Near the top of the screen it rises less, or starts lower.
                    start.Y = MathF.Min(start.Y, Ceiling - (size.Y / 2));
                    var climb = Ceiling - (size.Y / 2) - start.Y;
                    nearest ??= new(number, start, climb, size, now);
                    if (offPlates)
                    {
                        if (IsOnPlate(start, size))
                            continue;
                        climb = RoomBelowPlates(start, size, climb);
                    }
                    var rising = new Rising(number, start, climb, size, now + wait);
                    if (IsClear(rising))
                        return rising;
                }
            }
        }
        return nearest ?? new(number, piece, 0, size, now);
    }

    private bool IsOnPlate(Vector2 start, Vector2 size)
    {
        var area = Around(start, size);
        return _plates.Exists(plate => plate.IntersectsWith(area));
    }

    // How far it may rise before it would reach the lowest plate above it.
    private float RoomBelowPlates(Vector2 start, Vector2 size, float climb)
    {
        var area = Around(start, size);
        foreach (var plate in _plates)
        {
            if (plate.Left < area.Right && plate.Right > area.Left && plate.Top >= area.Bottom)
                climb = MathF.Min(climb, plate.Top - area.Bottom);
        }
        return climb;
    }

    private static bool IsNearest(Vector2 start, Vector2 piece, IReadOnlyCollection<Vector2> others)
    {
        var own = Vector2.DistanceSquared(start, piece);
        foreach (var other in others)
        {
            if (Vector2.DistanceSquared(start, other) <= own)
                return false;
        }
        return true;
    }

    // Looked at now and then over its whole rise: one that has stopped rising may still stand in the way of one below.
    private bool IsClear(Rising number)
    {
        for (var moment = 0f; moment <= LifeSeconds; moment += WaitStep)
        {
            var at = number.ShowsAt + moment;
            var area = number.AreaAt(at);
            foreach (var other in _rising)
            {
                if (other.AreaAt(at) is { } taken && area!.Value.IntersectsWith(taken))
                    return false;
            }
        }
        return true;
    }

    /// <summary>A number that shows at a time by the scene's clock, and rises from its start at one speed for so far.</summary>
    private sealed record Rising(Node Number, Vector2 Start, float Climb, Vector2 Size, double ShowsAt)
    {
        public float Climb { get; } = Math.Min(Climb, Rise);

        /// <summary>Where it is at that time, if it shows then.</summary>
        public SKRect? AreaAt(double time)
        {
            var age = (float)(time - ShowsAt);
            if (age < 0 || age > LifeSeconds)
                return null;
            return Around(Start + new Vector2(0, MathF.Min(Climb, age / RiseSeconds * Rise)), Size);
        }
    }

    // On the board, y up: the top of the rectangle is its lowest edge.
    private static SKRect Around(Vector2 centre, Vector2 size) => SKRect.Create(centre - (size / 2), new SKSize(size.X, size.Y));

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
