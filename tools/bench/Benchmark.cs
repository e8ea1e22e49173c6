using System.Diagnostics;

namespace Nearpass.Tools;

/// <summary>Something to measure. Every class of this kind is found by itself.</summary>
public interface IBenchmark
{
    string Name { get; }

    /// <summary>Prints its figures, with the one that sums them up last.</summary>
    void Run();
}

static class Benchmark
{
    public static int Run(string? name)
    {
        // The frame rates come last, so that their summary ends the whole run.
        var all = Discovery.All<IBenchmark>().OrderBy(benchmark => benchmark.Name == "fps").ToList();
        var chosen = all.FindAll(benchmark => name is null || benchmark.Name == name);
        if (chosen.Count == 0)
            throw new UsageException($"There is no benchmark '{name}'. There are: {string.Join(", ", all.Select(b => b.Name))}.");
        chosen.ForEach(benchmark => benchmark.Run());
        return 0;
    }

    /// <summary>Times a piece of work again and again, after as many rounds of warming up as are given.</summary>
    public static Timings Measure(int warmUp, int rounds, Action work)
    {
        for (int i = 0; i < warmUp; i++)
            work();
        var milliseconds = new double[rounds];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < rounds; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(milliseconds);
        return new Timings(milliseconds[rounds / 2], milliseconds[rounds * 99 / 100], allocated / rounds);
    }
}

/// <summary>Of one round; the times are milliseconds.</summary>
readonly record struct Timings(double Median, double Percentile99, long Bytes);
