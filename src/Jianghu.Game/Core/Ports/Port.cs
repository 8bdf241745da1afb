namespace Jianghu.Game;

/// <summary>
/// A call that has to go up a room. The room below holds the port and calls through it; the room above is plugged in by
/// <c>GameApp.Connect</c> as the program starts. A call before that is a fault of the program, and says so.
/// </summary>
public sealed class Port<T>(string name) where T : class
{
    private T? _plugged;

    public T Plugged => _plugged ?? throw new InvalidOperationException($"{name} is used before the program has connected it.");

    public bool IsPlugged => _plugged != null;

    public void Plug(T value) => _plugged = value;
}
