namespace Jianghu.Engine;

/// <summary>Game time. It moves only when it is told to, so a test can run an hour of it in a moment.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Sums of floats fall a hair short of the round figures that callers wait for.</summary>
    internal const double Slack = 1e-5;

    private readonly List<Node> _tickers = [];
    private readonly List<Timed> _timed = [];
    private double _unstepped;

    public double Time { get; private set; }

    /// <summary>Whether a tween or a delayed call is still to finish.</summary>
    public bool HasPending => _timed.Exists(timed => timed.IsRunning);

    public float IdleSeconds => _tickers.Exists(IsTicking)
        ? 0
        : _timed.Where(timed => timed.IsRunning).Select(timed => timed.IdleSeconds).DefaultIfEmpty(float.PositiveInfinity).Min();

    public void Advance(float seconds)
    {
        Time += seconds;
        // Whatever is scheduled from here on waits for the next frame.
        var due = _timed.Count;
        _tickers.RemoveAll(node => node.IsDestroyed || !node.Ticks);
        // Time spent asleep, with nothing ticking, owes no steps.
        _unstepped = _tickers.Exists(IsTicking) ? _unstepped + seconds : 0;
        for (; _unstepped + Slack >= FixedStep; _unstepped -= FixedStep)
            Tick(node => node.OnFixedStep());
        Tick(node => node.OnUpdate(seconds));
        for (var i = 0; i < due; i++)
            _timed[i].Advance(seconds);
        _timed.RemoveAll(timed => !timed.IsRunning);
    }

    internal void AddTicker(Node node)
    {
        if (!_tickers.Contains(node))
            _tickers.Add(node);
    }

    internal Timed Add(Timed timed)
    {
        _timed.Add(timed);
        return timed;
    }

    internal void Cancel(Predicate<Timed> match) => _timed.FindAll(match).ForEach(timed => timed.Cancel());

    private static bool IsTicking(Node node) => node.Ticks && node.IsShown;

    private void Tick(Action<Node> call)
    {
        for (int i = 0, count = _tickers.Count; i < count; i++)
        {
            if (IsTicking(_tickers[i]))
                call(_tickers[i]);
        }
    }
}
