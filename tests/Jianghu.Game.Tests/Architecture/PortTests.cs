using System.Reflection;
using System.Runtime.CompilerServices;

namespace Jianghu.Game.Tests;

/// <summary>The calls that go up a room go through ports, which the program plugs in as it starts.</summary>
public sealed class PortTests
{
    [Fact]
    public void TheProgramPlugsInEveryPort()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GameApp).TypeHandle);
        var ports = (
            from type in typeof(GameApp).Assembly.GetTypes()
            from field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            where field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(Port<>)
            let isPlugged = field.FieldType.GetProperty(nameof(Port<ITalk>.IsPlugged))!
            select (Name: $"{type.Name}.{field.Name}", Plugged: (bool)isPlugged.GetValue(field.GetValue(null))!)).ToList();
        Assert.NotEmpty(ports);
        Assert.Empty(ports.Where(port => !port.Plugged).Select(port => port.Name));
    }

    // A hook that the program must set, rather than one that a screen sets while it shows, is a static property that may
    // not be null: each throws at its first use if nobody set it, and the program sets them all as it starts.
    [Fact]
    public void TheProgramSetsEveryRegistration()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GameApp).TypeHandle);
        var nullability = new NullabilityInfoContext();
        var registrations = (
            from type in typeof(GameApp).Assembly.GetTypes()
            from property in type.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            where property.SetMethod != null && property.GetMethod != null
                && (property.PropertyType.IsInterface || property.PropertyType.IsAssignableTo(typeof(Delegate)))
                && nullability.Create(property).ReadState == NullabilityState.NotNull
            select (Name: $"{type.Name}.{property.Name}", IsSet: IsSet(property))).ToList();
        Assert.Contains(registrations, registration => registration.Name == "DB.Repair");
        Assert.Empty(registrations.Where(registration => !registration.IsSet).Select(registration => registration.Name));
    }

    private static bool IsSet(PropertyInfo property)
    {
        try
        {
            return property.GetValue(null) != null;
        }
        catch (TargetInvocationException fault) when (fault.InnerException is InvalidOperationException)
        {
            return false;
        }
    }

    [Fact]
    public void APortThatIsNotPluggedInSaysSo()
    {
        var port = new Port<ITalk>("Talk");
        var fault = Assert.Throws<InvalidOperationException>(() => port.Plugged);
        Assert.Contains("Talk", fault.Message);
    }
}
