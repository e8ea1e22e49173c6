using System.Diagnostics;

namespace Nearpass.Tools;

/// <summary>The time from starting the real program, on a new profile, to its splash being on the screen.</summary>
sealed class Launch : IBenchmark
{
    const int Launches = 5;

    public string Name => "launch";

    public void Run()
    {
        // Only there can the program be kept away from the player's own profile.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { } display)
        {
            Console.WriteLine("The launch is measured only on Linux, under X11.");
            return;
        }
        long[] times = [.. Enumerable.Range(0, Launches).Select(_ => Measure(display))];
        Console.WriteLine($"{Launches} launches took {string.Join(", ", times)} ms");
        Console.WriteLine($"launch {times.Order().ElementAt(Launches / 2)} ms");
    }

    static long Measure(string display)
    {
        var home = Directory.CreateTempSubdirectory("nearpass-");
        try
        {
            var watch = Stopwatch.StartNew();
            using var program = new RunningProgram(display, home.FullName);
            program.WaitUntil(() => program.Log.Contains(WindowLoop.FirstFrameLine), "the splash was shown");
            return watch.ElapsedMilliseconds;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }
}
