using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Jianghu.Game.Tests;

/// <summary>The calls that go up a room go through ports, which the program plugs in as it starts.</summary>
public sealed class PortTests
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    // The ports are those that the start finds, found as it finds them: alone in a field, and in the tables of the scenes
    // and of the offers.
    [Fact]
    public void TheProgramPlugsInEveryPort()
    {
        var ports = Ports().ToList();
        Assert.Superset(new HashSet<string> { "RunningEvent.Holder", "Scenes[BattleScene]", "Ads[面壁]" },
            ports.Select(port => port.Name).ToHashSet());
        Assert.Empty(ports.Where(port => !port.IsPlugged).Select(port => port.Name));
    }

    // A port that a field holds is named where it stands, so that a fault leads to it.
    [Fact]
    public void APortIsNamedAfterItsField() => Assert.Empty(
        from field in PortFields()
        let name = $"{field.DeclaringType!.Name}.{field.Name}"
        where ((Port)field.GetValue(null)!).Name != name
        select name);

    // Each port taken out in turn, as a Connect that forgot it would leave it: the start fails at once, and names it.
    [Fact]
    public void TheStartNamesAnyPortThatIsNotPluggedIn() =>
        Assert.Empty(Ports().Where(port => !StartNamesWithout(port)).Select(port => port.Name));

    private static bool StartNamesWithout(Port port)
    {
        var plug = port.GetType().GetMethod(nameof(Port<>.Plug))!;
        var plugged = port.GetType().GetProperty(nameof(Port<>.Plugged))!.GetValue(port);
        plug.Invoke(port, [null]);
        try
        {
            GameApp.Start();
            return false;
        }
        catch (InvalidOperationException fault)
        {
            return fault.Message.Contains(port.Name, StringComparison.Ordinal);
        }
        finally
        {
            plug.Invoke(port, [plugged]);
        }
    }

    // A port that a new file adds, and that neither Connect nor any list names: the start finds it where it stands, alone,
    // in a table of ports, in a lazy value, in a tuple or in a field typed object, and refuses.
    [Fact]
    public void TheStartFindsAPortThatNoListNames()
    {
        var forgotten = Loaded("""
            using System;
            using System.Collections.Generic;
            using Jianghu.Engine;
            public static class Forgotten
            {
                public static readonly Port<Action> Alone = new("Forgotten.Alone");
                private static readonly Dictionary<int, Port<Action>> ByKind = new() { [1] = new("Forgotten[1]") };
                private static readonly Lazy<Port<Action>> Late = new(() => new("Forgotten.Late"));
                private static readonly (Port<Action> Port, int Count) Paired = (new("Forgotten.Paired"), 1);
                private static readonly object Untyped = new Port<Action>("Forgotten.Untyped");
                public static void PlugAll()
                {
                    foreach (var port in new[] { Alone, ByKind[1], Late.Value, Paired.Port, (Port<Action>)Untyped })
                        port.Plug(() => { });
                }
            }
            """).GetType("Forgotten")!;
        try
        {
            var fault = Assert.Throws<InvalidOperationException>(() => GameApp.Start());
            foreach (var place in new[] { ".Alone", "[1]", ".Late", ".Paired", ".Untyped" })
                Assert.Contains($"Forgotten{place}", fault.Message);
        }
        finally
        {
            forgotten.GetMethod("PlugAll")!.Invoke(null, null);
        }
    }

    // The start can ask a port whether it is plugged in; it cannot ask a hook that throws while nobody has set it.
    [Fact]
    public void AHookThatMustBeSetIsAPort()
    {
        var nullability = new NullabilityInfoContext();
        var hooks =
            (from type in typeof(GameApp).Assembly.GetTypes()
             from property in type.GetProperties(Statics | BindingFlags.DeclaredOnly)
             where property.SetMethod != null && IsHook(property.PropertyType)
                 && nullability.Create(property).ReadState == NullabilityState.NotNull
             select $"{type.Name}.{property.Name}")
            .Concat(
                from type in typeof(GameApp).Assembly.GetTypes()
                from field in type.GetFields(Statics | BindingFlags.DeclaredOnly)
                where !field.IsInitOnly && !field.IsDefined(typeof(CompilerGeneratedAttribute)) && IsHook(field.FieldType)
                    && nullability.Create(field).ReadState == NullabilityState.NotNull
                select $"{type.Name}.{field.Name}");
        Assert.Empty(hooks);
    }

    [Fact]
    public void APortThatIsNotPluggedInSaysSo()
    {
        var port = new Port<ITalk>("Talk");
        var fault = Assert.Throws<InvalidOperationException>(() => port.Plugged);
        Assert.Contains("Talk", fault.Message);
    }

    // An assembly that builds on the engine, as the game does, loaded beside the game.
    private static Assembly Loaded(string code)
    {
        var compilation = CSharpCompilation.Create($"Fixture{Guid.NewGuid():N}", [CSharpSyntaxTree.ParseText(code)],
            SourceModel.References, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        using var image = new MemoryStream();
        var emitted = compilation.Emit(image);
        Assert.True(emitted.Success, string.Join("\n", emitted.Diagnostics));
        image.Position = 0;
        return new AssemblyLoadContext(compilation.AssemblyName).LoadFromStream(image);
    }

    private static bool IsHook(Type type) => type.IsInterface || type.IsAssignableTo(typeof(Delegate));

    private static IEnumerable<FieldInfo> PortFields()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GameApp).TypeHandle);
        return
            from type in typeof(GameApp).Assembly.GetTypes()
            from field in type.GetFields(Statics | BindingFlags.DeclaredOnly)
            where field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(Port<>)
            select field;
    }

    // The ports that the start makes sure of, of the game and of every other assembly that builds on the engine.
    private static IEnumerable<Port> Ports()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GameApp).TypeHandle);
        return Port.Loaded();
    }
}
