namespace Jianghu.Engine;

/// <summary>
/// A call that has to go up a layer. The layer below holds the port and calls through it; the program plugs in the layer
/// above as it starts, and makes sure of every port before anything can call through one.
/// </summary>
public abstract class Port(string name)
{
    /// <summary>Where the port stands, by which a fault names it.</summary>
    public string Name => name;

    public abstract bool IsPlugged { get; }
}

/// <inheritdoc/>
public sealed class Port<T>(string name) : Port(name) where T : class
{
    private T? _plugged;

    public T Plugged => _plugged ?? throw new InvalidOperationException($"{Name} is used before the program has connected it.");

    public override bool IsPlugged => _plugged != null;

    public void Plug(T value) => _plugged = value;
}
