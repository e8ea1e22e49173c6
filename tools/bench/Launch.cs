using System.Diagnostics;

namespace Nearpass.Tools;

/// <summary>
/// The time from starting the real program to its splash being on the screen: on a new profile, and on a played one beside the same
/// with one key whose name holds many numbers, which the check at the start must pass by as cheaply as any other.
/// </summary>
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
        long[] times = [.. Enumerable.Range(0, Launches).Select(_ => Measure(display, Profile(numbers: null)))];
        Console.WriteLine($"{Launches} launches took {string.Join(", ", times)} ms");
        Console.WriteLine($"launch {Median(times)} ms");

        const int Numbers = 100_000;
        long played = Median([.. Enumerable.Range(0, Launches).Select(_ => Measure(display, Profile(numbers: 0)))]);
        long numbered = Median([.. Enumerable.Range(0, Launches).Select(_ => Measure(display, Profile(Numbers)))]);
        Console.WriteLine($"launch with a key of {Numbers:N0} numbers {numbered} ms, {(double)numbered / played:0.00} times "
            + $"the {played} ms of the same profile without it");
    }

    static long Median(long[] times) => times.Order().ElementAt(times.Length / 2);

    /// <summary>A home with no profile, or with a played one; with a number of numbers, it holds a key whose name has so many.</summary>
    static DirectoryInfo Profile(int? numbers)
    {
        var home = Directory.CreateTempSubdirectory("nearpass-");
        if (numbers is not { } count)
            return home;
        using var game = TestGame.AtHome(coins: 123_456);
        DataController.instance.setCarPurchased("naked_600", true);
        if (count > 0)
            Preferences.Encoded.SetString("note" + string.Join('_', Enumerable.Range(0, count)), "kept");
        game.LendProfile(home.FullName);
        return home;
    }

    static long Measure(string display, DirectoryInfo home)
    {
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
