using System.Diagnostics;
using System.Text.Json;

namespace Jianghu.Tools;

/// <summary>A <see cref="PlaytestWorker"/> process, which plays the lives that it is given one after another.</summary>
internal sealed class PlaytestProcess : IDisposable
{
    private readonly Process _process = Start();

    /// <summary>What the process holds in memory now.</summary>
    public long ResidentBytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    /// <summary>
    /// What the process holds once its garbage is freed. Read at any other moment, it is that and however much garbage has
    /// gathered since the last collection: up to the young generation's budget, some 10 % of the whole, by chance.
    /// </summary>
    public long SettledBytes
    {
        get
        {
            _process.StandardInput.WriteLine(PlaytestWorker.Settle);
            if (_process.StandardOutput.ReadLine() != PlaytestWorker.Settle)
                throw new PlaytestException("The playtest process did not answer when asked to free its garbage.");
            return ResidentBytes;
        }
    }

    /// <summary>The life's record; null if the process died, or did not answer within the time.</summary>
    public async Task<LifeRecord?> Play(LifePlan plan, TimeSpan patience)
    {
        await _process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(plan));
        var answer = _process.StandardOutput.ReadLineAsync();
        return await Task.WhenAny(answer, Task.Delay(patience)) == answer && await answer is { } line
            ? JsonSerializer.Deserialize<LifeRecord>(line)
            : null;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    private static Process Start()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(PlaytestProcess).Assembly.Location);
        start.ArgumentList.Add(PlaytestWorker.Verb);
        return Process.Start(start)!;
    }
}
