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

    [Fact]
    public void APortThatIsNotPluggedInSaysSo()
    {
        var port = new Port<ITalk>("Talk");
        var fault = Assert.Throws<InvalidOperationException>(() => port.Plugged);
        Assert.Contains("Talk", fault.Message);
    }
}
