namespace Jianghu.Engine;

/// <summary>A running tween or delayed call. It dies with the node that owns it.</summary>
public sealed class Timed
{
    private readonly float _duration;
    private readonly Action<float>? _apply;
    private Action? _then;
    private double _elapsed;
    private bool _isOver;

    internal Timed(Node owner, float duration, Action<float>? apply)
    {
        Owner = owner;
        _duration = duration;
        _apply = apply;
    }

    public bool IsRunning => !_isOver && !Owner.IsDestroyed;

    internal Node Owner { get; }

    internal bool IsTween => _apply != null;

    internal float IdleSeconds => (float)Math.Max(0, (IsTween ? 0 : _duration) - _elapsed);

    /// <summary>Holds the start back.</summary>
    public Timed Delayed(float seconds)
    {
        _elapsed -= seconds;
        return this;
    }

    /// <summary>Called when the time is up, and never after a cancel.</summary>
    public Timed Then(Action action)
    {
        _then += action;
        return this;
    }

    public void Cancel() => _isOver = true;

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        if (!IsRunning || _elapsed < 0)
            return;
        var done = _elapsed + Clock.Slack >= _duration;
        _apply?.Invoke(done ? 1 : (float)(_elapsed / _duration));
        if (!done || !IsRunning)
            return;
        _isOver = true;
        _then?.Invoke();
    }
}
