using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Fourfold.Bench.Balance;

/// <summary>
/// Plays trials side by side. A process holds one game at a time, so each worker is a child process, spoken to in lines of JSON.
/// </summary>
internal sealed class Workers : IDisposable
{
    /// <summary>The option that makes this program a worker.</summary>
    public const string Option = "--worker";

    private readonly BlockingCollection<(Trial Trial, TaskCompletionSource<Outcome> Outcome)> queue = [];
    private readonly Thread[] feeders;
    private readonly int seeds;

    public Workers(int count, int seeds)
    {
        this.seeds = seeds;
        feeders = [.. Enumerable.Range(0, count).Select(_ => new Thread(Feed))];
        Array.ForEach(feeders, feeder => feeder.Start());
    }

    /// <summary>The child's side: answers trials until its input ends.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
        {
            Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Trial>(line)!.Play()));
        }
    }

    /// <summary>Plays a trial once with each seed, and waits for them all.</summary>
    public Outcome[] Play(Trial trial)
    {
        var jobs = Enumerable.Range(1, seeds).Select(seed => (Trial: trial with { Seed = seed }, Outcome: new TaskCompletionSource<Outcome>())).ToList();
        jobs.ForEach(queue.Add);
        return Task.WhenAll(jobs.Select(job => job.Outcome.Task)).GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        Array.ForEach(feeders, feeder => feeder.Join());
        queue.Dispose();
    }

    private void Feed()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["balance", Option]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var worker = Process.Start(start)!;
        foreach (var (trial, outcome) in queue.GetConsumingEnumerable())
        {
            try
            {
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(trial));
                string answer = worker.StandardOutput.ReadLine() ?? throw new IOException($"A worker stopped during the trial with seed {trial.Seed}.");
                outcome.SetResult(JsonSerializer.Deserialize<Outcome>(answer)!);
            }
            catch (IOException error)
            {
                outcome.SetException(error);
            }
        }

        worker.StandardInput.BaseStream.Dispose();
        worker.WaitForExit();
    }
}
