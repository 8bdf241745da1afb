namespace Jianghu.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The local log. An error here fails a playtest, so it is for faults and never for the player's mistakes.</summary>
public static class Log
{
    public static void Info(string line) => Host.Current.WriteLog(LogLevel.Info, line);

    public static void Warning(string line) => Host.Current.WriteLog(LogLevel.Warning, line);

    public static void Error(string line) => Host.Current.WriteLog(LogLevel.Error, line);
}
