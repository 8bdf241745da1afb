namespace Jianghu.Engine;

/// <summary>A service outside the game, called by method name. The game never waits for one.</summary>
public interface IOutsideService
{
    void Call(string method, params object[] arguments);
}

public static class OutsideServices
{
    /// <summary>Whatever goes wrong out there must not take the game down: it is logged, and the answer is false.</summary>
    public static bool TryCall(this IOutsideService service, string method, params object[] arguments)
    {
        try
        {
            service.Call(method, arguments);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning("callSdk error:" + failure.Message);
            return false;
        }
    }
}

/// <summary>Writes each call to the local log and sends it nowhere.</summary>
public sealed class LoggedService(string name) : IOutsideService
{
    public void Call(string method, params object[] arguments) => Log.Info($"{name}: {method}({string.Join(", ", arguments)})");
}
