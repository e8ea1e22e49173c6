/*
 * Prints a row for each pair of quality and theme, then sums up the lowest rates by level. A run
 * that lacks area or quality only directs: it starts a process for each pair through
 * Benchmark.RunApart, handing it both options, so that the child measures one ride and returns.
 * The child's row is its last line of output, from which the parent reads the rate.
 */
namespace Nearpass.Tools;

/// <summary>
/// Rides a fixed seed through dense traffic in each theme, as fast as the frames can be drawn. Unless told otherwise it rides on a
/// rainy night, when lamps, beams and the wet road cost most.
/// </summary>
sealed class FrameRates : IBenchmark
{
    const float DensestGap = 40;
    const float SecondsToFillRoad = 25;
    const int WarmUpFrames = 90;

    static readonly LevelType[] Themes = [LevelType.Village, LevelType.Desert, LevelType.City, LevelType.Winter];

    /// <summary>
    /// The order counts: a ride takes its level as a number, low 0 to ultra 3.
    /// </summary>
    enum Level { low, medium, high, ultra }

    public string Name => "fps";

    public void Run()
    {
        var setup = new RideSetup
        {
            Area = Options.Choice("area", LevelType.Village),
            Time = Options.Choice("time", WeatherType.Night),
            Weather = Options.Get("weather", "rain"),
            Camera = Options.Choice("camera", CameraMode.HOOD),
            Quality = (int)Options.Choice("quality", Level.high),
        };
        if (Options.Has("area") && Options.Has("quality"))
        {
            Measure(setup);
            return;
        }

        Console.WriteLine($"Rides at 1280x720 on {Environment.ProcessorCount} processors: {setup.Time}, {setup.Weather}, {setup.Camera}");
        Console.WriteLine($"{"quality",-8}{"theme",-8}{Timings.Heading}{"draws",7}{"triangles",11}{"peak MiB",10}");
        var themes = Options.Has("area") ? [setup.Area] : Themes;
        var levels = Options.Has("quality") ? [(Level)setup.Quality] : Enum.GetValues<Level>();
        var lowest = levels.Select(level => (Level: level, Rate: themes.Min(theme => RateOf(level, theme)))).ToList();
        // Of all four levels the first three are named, which leaves out ultra; a single chosen
        // level is named whichever it is.
        Console.WriteLine($"fps {string.Join(' ', lowest.Take(3).Select(entry => $"{entry.Level} {entry.Rate}"))}");
    }

    /// <summary>
    /// Splits a row such as "high Village 143 ..." at its blanks and takes the third word, so the
    /// rate must stay a whole number in the third column.
    /// </summary>
    static int RateOf(Level level, LevelType theme) =>
        int.Parse(Benchmark.RunApart("fps", $"quality={level}", $"area={theme}").Split(' ', StringSplitOptions.RemoveEmptyEntries)[2]);

    static void Measure(RideSetup setup)
    {
        using var window = Benchmark.OpenWindow();
        using var game = TestGame.Riding(setup with
        {
            Arrange = () =>
            {
                ApplicationController.applyQuality();
                Benchmark.Listen();
            },
        });
        // Comes before the cruise, so that the road fills at the dense gap and no crash ends the
        // ride meanwhile.
        ClearTheWay();
        game.Cruise(SecondsToFillRoad);

        var (frames, drawCalls, triangles) = (Options.Get("frames", 500), 0L, 0L);
        var timings = Benchmark.Measure(WarmUpFrames, frames, () =>
        {
            Autopilot.Steer();
            game.Step();
            window.Draw();
            (drawCalls, triangles) = (drawCalls + window.Device.Work.DrawCalls, triangles + window.Device.Work.Triangles);
        });
        // The work adds up its draws in the warm-up rounds too, so the sums are divided by 90 +
        // 500 = 590 frames by default, while the timings leave the warm-up out.
        int drawn = WarmUpFrames + frames;
        Console.WriteLine($"{(Level)setup.Quality,-8}{setup.Area,-8}{timings}{drawCalls / drawn,7}{triangles / drawn,11}"
            + $"{Benchmark.PeakMebibytes,10}");
    }

    // A crash would end the ride, and with it the work that is being measured.
    static void ClearTheWay()
    {
        foreach (var vehicle in Scene.FindAll<AIController>(includeHidden: true))
            vehicle.isColliderEnabled = false;
        TrafficController.instance.currentSpawnDistance = DensestGap;
    }
}
