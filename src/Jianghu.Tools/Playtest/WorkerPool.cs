/*
 * Runs several loops at once, each owning one worker process and taking plans from a shared queue
 * until it is empty. Each plan taken leaves one record, real or made by Lost.
 */
using System.Collections.Concurrent;

namespace Jianghu.Tools;

/// <summary>
/// Hands lives out to <see cref="PlaytestProcess"/>es. One that hangs or dies fails its life and is replaced.
/// </summary>
internal sealed class WorkerPool(IEnumerable<LifePlan> plans, Action<LifeRecord> lived)
{
    public static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(10);

    private readonly ConcurrentQueue<LifePlan> _plans = new(plans);
    private readonly ConcurrentBag<LifeRecord> _records = [];

    public List<LifeRecord> Run(int jobs)
    {
        // No more processes are started than there are lives to play.
        Task.WaitAll(Enumerable.Range(0, Math.Min(jobs, _plans.Count)).Select(_ => KeepWorkerBusy()).ToArray());
        // Lives finish in any order, so sorting by seed makes the result repeatable.
        return [.. _records.OrderBy(record => record.Seed)];
    }

    public static LifeRecord Lost(LifePlan plan) =>
        new(plan.Seed) { Failure = new(plan.Seed, 0, "The process hung or died.", plan.Replay(), [], null) };

    private async Task KeepWorkerBusy()
    {
        while (!_plans.IsEmpty)
        {
            using var worker = new PlaytestProcess();
            var isSound = true;
            // After a null answer the inner loop ends and the worker is killed by its disposal;
            // the outer loop starts another only if plans remain.
            while (isSound && _plans.TryDequeue(out var plan))
            {
                var answer = await worker.Play(plan, LongestLife);
                isSound = answer != null;
                _records.Add(answer ??= Lost(plan));
                lived(answer);
            }
        }
    }
}
