using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Jianghu.Tools;

/// <summary>
/// Hands lives out to <see cref="PlaytestWorker"/> processes. One that hangs or dies fails its life and is replaced.
/// </summary>
internal sealed class WorkerPool(IEnumerable<LifePlan> plans, Action<LifeRecord> lived)
{
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(10);

    private readonly ConcurrentQueue<LifePlan> _plans = new(plans);
    private readonly ConcurrentBag<LifeRecord> _records = [];

    public List<LifeRecord> Run(int jobs)
    {
        Task.WaitAll(Enumerable.Range(0, Math.Min(jobs, _plans.Count)).Select(_ => KeepWorkerBusy()).ToArray());
        return [.. _records.OrderBy(record => record.Seed)];
    }

    private static Process StartWorker()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(WorkerPool).Assembly.Location);
        start.ArgumentList.Add(PlaytestWorker.Verb);
        return Process.Start(start)!;
    }

    private static async Task<LifeRecord?> Ask(Process worker, LifePlan plan)
    {
        await worker.StandardInput.WriteLineAsync(JsonSerializer.Serialize(plan));
        var answer = worker.StandardOutput.ReadLineAsync();
        return await Task.WhenAny(answer, Task.Delay(LongestLife)) == answer && await answer is { } line
            ? JsonSerializer.Deserialize<LifeRecord>(line)
            : null;
    }

    private static LifeRecord Lost(LifePlan plan) =>
        new(plan.Seed) { Failure = new(plan.Seed, 0, "The process hung or died.", plan.Replay(), [], null) };

    private async Task KeepWorkerBusy()
    {
        while (!_plans.IsEmpty)
        {
            using var worker = StartWorker();
            var isSound = true;
            while (isSound && _plans.TryDequeue(out var plan))
            {
                var answer = await Ask(worker, plan);
                isSound = answer != null;
                _records.Add(answer ??= Lost(plan));
                lived(answer);
            }
            worker.Kill();
        }
    }
}
