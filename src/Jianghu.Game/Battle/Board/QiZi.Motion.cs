namespace Jianghu.Game;

// How a piece walks, strikes, takes a blow and falls. Only the walk changes where it stands.
public sealed partial class QiZi
{
    private const float LungeUnits = 30;
    private const float KnockUnits = 22;
    private const float HeavyKnockUnits = 44;
    private const float FlashSeconds = 0.22f;
    private const float PlateSeconds = 0.2f;
    private const float FallSeconds = 0.5f;

    private Vector2 _sway;
    private Timed? _swaying;
    private Vector2? _plateOffset;
    private Vector2 _plateGoal;
    private Timed? _plateMoving;
    private Vector2 _spread;
    private Timed? _spreading;
    private bool _hasSpread;

    /// <summary>Where it stands on the board.</summary>
    public Vector2 Spot
    {
        get;
        set
        {
            field = value;
            Follow();
        }
    }

    /// <summary>Where it is drawn, a little aside from its spot when it would hide another piece.</summary>
    public Vector2 Shown => Spot + _spread;

    /// <summary>Where it will stand once its walk is over.</summary>
    public Vector2 Goal { get; private set; }

    /// <summary>Where its plate will be once it has moved.</summary>
    public Vector2 PlateGoal => Goal + _plateGoal;

    /// <summary>Seen to have fallen, which comes a little after the rules know it.</summary>
    public bool HasFallen { get; private set; }

    /// <summary>Its plate found no room right under it.</summary>
    public bool PlateIsAdrift { get; private set; }

    public static void playHurtSe(ZhaoShi move) =>
        (move.bingQi <= BingQiType.暗器 ? SE.BeiJi_Quan + (int)move.bingQi : SE.BeiJi_Quan).Play();

    public void Walk(Vector2 destination, float seconds)
    {
        var start = Spot;
        Goal = destination;
        if (destination != start)
            Facing = Board.VectorAngle(start, destination);
        this.Tween(seconds, share => Spot = Vector2.Lerp(start, destination, share));
    }

    public void Lunge() => Sway(Board.Direction(Facing) * LungeUnits, 0.08f, 0.4f);

    public void jueSeShanBi() => Sway(new(-30, -30), 0.2f, 0.6f);

    public void Recoil(float headingToAttacker, bool isHeavy)
    {
        Sway(Board.Direction(headingToAttacker) * -(isHeavy ? HeavyKnockUnits : KnockUnits), 0.05f, 0.35f);
        this.Tween(FlashSeconds, share => SetLook(ref _flash, 1 - share), Ease.In);
    }

    public void dead()
    {
        HasFallen = true;
        foreach (var part in (Node[])[this, hp_node])
            part.FadeTo(0, FallSeconds, Ease.In).Then(() => part.Visible = false);
    }

    public void MovePlate(Vector2 offset, bool isAdrift)
    {
        var from = _plateOffset ??= offset;
        (_plateGoal, PlateIsAdrift) = (offset, isAdrift);
        _plateMoving?.Cancel();
        _plateMoving = this.Tween(PlateSeconds, share =>
        {
            _plateOffset = Vector2.Lerp(from, offset, share);
            Follow();
        });
        Follow();
    }

    /// <summary>Moves the piece aside from its spot, for it stands on another.</summary>
    public void MoveSpread(Vector2 offset)
    {
        // Pieces may start on one another: they are drawn apart from the first frame, never seen to slide apart.
        if (!_hasSpread)
        {
            _hasSpread = true;
            SpreadAt(offset);
            return;
        }
        var from = _spread;
        _spreading?.Cancel();
        _spreading = this.Tween(PlateSeconds, share =>
        {
            _spread = Vector2.Lerp(from, offset, share);
            Follow();
        });
    }

    /// <summary>Draws the piece so far aside from its spot at once.</summary>
    public void SpreadAt(Vector2 offset)
    {
        _spreading?.Cancel();
        _spread = offset;
        Follow();
    }

    private void Sway(Vector2 offset, float outSeconds, float backSeconds)
    {
        _swaying?.Cancel();
        _swaying = SwayTo(offset, outSeconds).Then(() => _swaying = SwayTo(Vector2.Zero, backSeconds));
    }

    private Timed SwayTo(Vector2 offset, float seconds)
    {
        var from = _sway;
        return this.Tween(seconds, share =>
        {
            _sway = Vector2.Lerp(from, offset, share);
            Follow();
        });
    }

    private void Follow() =>
        (Position, hp_node.Position) =
            (BoardPlane.Flip(Shown + _sway), BoardPlane.Flip(Spot + _plateOffset.GetValueOrDefault()));
}
