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
    public static long PeakMebibytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 >> 20;
        }
    }

    public static int Run(string? name)
    {
        // The frame rates come last, so that their summary ends the whole run.
        var all = Discovery.All<IBenchmark>().OrderBy(benchmark => benchmark.Name == "fps").ToList();
        if (name is null)
        {
            all.ForEach(benchmark => RunApart(benchmark.Name));
            return 0;
        }

        var chosen = all.Find(benchmark => benchmark.Name == name)
            ?? throw new UsageException($"There is no benchmark '{name}'. There are: {string.Join(", ", all.Select(b => b.Name))}.");
        chosen.Run();
        return 0;
    }

    /// <summary>Runs a benchmark in a new process, which like the game has nothing compiled or made yet. Gives its last line.</summary>
    public static string RunApart(string name, params string[] options)
    {
        string[] given = [.. Environment.GetCommandLineArgs().Skip(1).Where(word => word.Contains('='))];
        var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, "bench", name, .. given, .. options]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        string last = "";
        while (process.StandardOutput.ReadLine() is { } line)
            Console.WriteLine(last = line);
        process.WaitForExit();
        return process.ExitCode == 0 ? last : throw new UsageException($"The benchmark '{name}' broke off.");
    }

    /// <summary>The game's window at 1280 by 720, which draws as fast as it can.</summary>
    public static GameWindow OpenWindow()
    {
        var window = new GameWindow();
        window.Resize(1280, 720);
        window.Show(waitsForDisplay: false);
        window.Attach();
        return window;
    }

    /// <summary>Has every sound made and mixed, as a sound device would, until the process ends.</summary>
    public static void Listen()
    {
        const int ChunksASecond = 100;
        Mixer.Mix([]);
        new Thread(() =>
        {
            for (var chunk = new float[2 * Mixer.SampleRate / ChunksASecond]; ; Thread.Sleep(1000 / ChunksASecond))
                Mixer.Mix(chunk);
        })
        { IsBackground = true }.Start();
    }

    /// <summary>Times a piece of work again and again, after as many rounds of warming up as are given.</summary>
    public static Timings Measure(int warmUp, int rounds, Action work)
    {
        for (int i = 0; i < warmUp; i++)
            work();
        var milliseconds = new double[rounds];
        var (allocated, busy) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime);
        for (int i = 0; i < rounds; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        (allocated, busy) = (GC.GetAllocatedBytesForCurrentThread() - allocated, Environment.CpuUsage.TotalTime - busy);
        Array.Sort(milliseconds);
        return new Timings(milliseconds[rounds / 2], milliseconds[rounds * 99 / 100], busy.TotalMilliseconds / rounds, allocated / rounds);
    }
}

/// <summary>Of one round; the times are milliseconds.</summary>
/// <param name="Processor">The mean time of all threads together, which other work on the machine hardly changes.</param>
readonly record struct Timings(double Median, double Percentile99, double Processor, long Bytes)
{
    public const string Heading = "   fps  99% ms  cpu ms   bytes";

    public double Rate => 1000 / Median;

    public override string ToString() => $"{Rate,6:F0}{Percentile99,8:F1}{Processor,8:F1}{Bytes,8}";
}
