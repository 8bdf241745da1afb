using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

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
    /// Every port that a static field holds, by itself or within what holds values (a list or table, an array, a tuple, a
    /// <see cref="Lazy{T}"/>), in each assembly that is loaded and builds on this one: a port added anywhere is made sure
    /// of without a list of them to keep. A field typed <see cref="object"/> may hold one too. A generic class's statics
    /// are one a type argument, and are not found.
    /// </summary>
    public static IEnumerable<Port> Loaded() =>
        AppDomain.CurrentDomain.GetAssemblies().SelectMany(assembly => HeldBy.GetOrAdd(assembly, HeldIn));

    // The compiler's own classes (a lambda's cache, say) hold no port, and need not be started to be read.
    private static Port[] HeldIn(Assembly assembly) => !BuildsOnPorts(assembly)
        ? []
        : [.. from type in assembly.GetTypes()
              where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
              from field in type.GetFields(Statics | BindingFlags.DeclaredOnly)
              where HoldsPorts(field.FieldType)
              from port in PortsIn(field.GetValue(null), new HashSet<object>(ReferenceEqualityComparer.Instance))
              select port];

    private static bool BuildsOnPorts(Assembly assembly) =>
        assembly == typeof(Port).Assembly
        || assembly.GetReferencedAssemblies().Any(reference => reference.Name == typeof(Port).Assembly.GetName().Name);

    // Whether a value of the type may hold a port: a field typed object may, as may a list or a lazy value of them.
    private static bool HoldsPorts(Type type) =>
        type.IsAssignableTo(typeof(Port)) || type == typeof(object)
        || type.HasElementType && HoldsPorts(type.GetElementType()!)
        || type.IsGenericType && type.GenericTypeArguments.Any(HoldsPorts);

    // A lazy value is made here if it may hold a port, as a port's first use would make it; no other is.
    private static IEnumerable<Port> PortsIn(object? value, HashSet<object> seen)
    {
        if (value is Port port)
            return [port];
        if (value is null or string || !HoldsPorts(value.GetType()) || !seen.Add(value))
            return [];
        var type = value.GetType();
        IEnumerable<object?> within = value switch
        {
            ITuple tuple => Enumerable.Range(0, tuple.Length).Select(at => tuple[at]),
            IDictionary table => [.. table.Keys.Cast<object?>(), .. table.Values.Cast<object?>()],
            IEnumerable list => list.Cast<object?>(),
            _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>) =>
                [type.GetProperty(nameof(Lazy<>.Value))!.GetValue(value)],
            _ => [],
        };
        return [.. within.SelectMany(held => PortsIn(held, seen))];
    }
}

/// <inheritdoc/>
public sealed class Port<T>(string name) : Port(name) where T : class
{
    private T? _plugged;

    public T Plugged => _plugged ?? throw new InvalidOperationException($"{Name} is used before the program has connected it.");

    public override bool IsPlugged => _plugged != null;

    public void Plug(T value) => _plugged = value;
}
