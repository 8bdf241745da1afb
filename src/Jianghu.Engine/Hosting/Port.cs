using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Jianghu.Engine;

/// <summary>
/// A call that has to go up a layer. The layer below holds the port and calls through it; the program plugs in the layer
/// above as it starts, and makes sure of every port before anything can call through one.
/// </summary>
public abstract class Port(string name)
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    // Read once an assembly: the start asks every time, and the assemblies that are loaded only grow.
    private static readonly ConcurrentDictionary<Assembly, Port[]> HeldBy = new();

    /// <summary>Where the port stands, by which a fault names it.</summary>
    public string Name => name;

    public abstract bool IsPlugged { get; }

    /// <summary>
    /// Every port that a static field holds, by itself or in a list or table of ports, in each assembly that is loaded
    /// and builds on this one: a port added anywhere is made sure of without a list of them to keep. A generic class's
    /// statics are one a type argument, and are not found.
    /// </summary>
    public static IEnumerable<Port> Loaded() =>
        AppDomain.CurrentDomain.GetAssemblies().SelectMany(assembly => HeldBy.GetOrAdd(assembly, HeldIn));

    private static Port[] HeldIn(Assembly assembly) => !BuildsOnPorts(assembly)
        ? []
        : [.. from type in assembly.GetTypes()
              where !type.ContainsGenericParameters
              from field in type.GetFields(Statics | BindingFlags.DeclaredOnly)
              where HoldsPorts(field.FieldType)
              from port in PortsIn(field.GetValue(null))
              select port];

    private static bool BuildsOnPorts(Assembly assembly) =>
        assembly == typeof(Port).Assembly
        || assembly.GetReferencedAssemblies().Any(reference => reference.Name == typeof(Port).Assembly.GetName().Name);

    private static bool HoldsPorts(Type type) =>
        type.IsAssignableTo(typeof(Port)) || type.HasElementType && HoldsPorts(type.GetElementType()!)
        || type.IsGenericType && type.GenericTypeArguments.Any(HoldsPorts);

    private static IEnumerable<Port> PortsIn(object? value) => value switch
    {
        Port port => [port],
        IDictionary table => table.Values.OfType<Port>(),
        IEnumerable list => list.OfType<Port>(),
        _ => [],
    };
}

/// <inheritdoc/>
public sealed class Port<T>(string name) : Port(name) where T : class
{
    private T? _plugged;

    public T Plugged => _plugged ?? throw new InvalidOperationException($"{Name} is used before the program has connected it.");

    public override bool IsPlugged => _plugged != null;

    public void Plug(T value) => _plugged = value;
}
