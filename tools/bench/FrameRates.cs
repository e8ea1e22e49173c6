using System.Diagnostics;

namespace Nearpass.Tools;

/// <summary>Rides a fixed seed through dense traffic in each theme at 1280 by 720, as fast as the frames can be drawn.</summary>
sealed class FrameRates : IBenchmark
{
    const float DensestGap = 40;
    const float SecondsToFillRoad = 25;
    const int WarmUpFrames = 90;

    static readonly (string Name, int ShaderDetail)[] Qualities = [("low", 200), ("medium", 250), ("high", 500), ("ultra", 500)];

    public string Name => "fps";

    public void Run()
    {
        var (frames, time) = (Options.Get("frames", 400), Options.Choice("time", WeatherType.Day));
        LevelType[] themes = Options.Has("area")
            ? [Options.Choice("area", LevelType.Village)]
            : [LevelType.Village, LevelType.Desert, LevelType.City, LevelType.Winter];
        using var window = new GameWindow();
        window.Resize(1280, 720);
        window.Show(waitsForDisplay: false);
        Console.WriteLine($"{window.Device.Name}, {Environment.ProcessorCount} processors, {time}");
        Console.WriteLine($"{"quality",-8}{"theme",-8}{"fps",6}{"99% ms",8}{"draws",7}{"triangles",11}{"bytes",8}{"peak MiB",10}");

        double[] lowest = [.. Qualities.Select((_, quality) => themes.Min(theme => Measure(window, quality, theme, time, frames)))];
        Console.WriteLine($"fps low {lowest[0]:F0} medium {lowest[1]:F0} high {lowest[2]:F0}");
    }

    static double Measure(GameWindow window, int quality, LevelType theme, WeatherType time, int frames)
    {
        window.Attach();
        using var game = TestGame.Riding(new RideSetup
        {
            Area = theme,
            Time = time,
            Quality = quality,
            Arrange = () => Graphics.ShaderDetail = Qualities[quality].ShaderDetail,
        });

        // A crash would end the ride, and with it the work that is being measured.
        foreach (var vehicle in Scene.FindAll<AIController>(includeHidden: true))
            vehicle.isColliderEnabled = false;
        TrafficController.instance.currentSpawnDistance = DensestGap;
        game.Cruise(SecondsToFillRoad);

        var (drawCalls, triangles) = (0L, 0L);
        var timings = Benchmark.Measure(WarmUpFrames, frames, () =>
        {
            Autopilot.Steer();
            game.Step();
            window.Draw();
            (drawCalls, triangles) = (drawCalls + window.Device.Work.DrawCalls, triangles + window.Device.Work.Triangles);
        });

        using var process = Process.GetCurrentProcess();
        double rate = 1000 / timings.Median;
        int drawn = WarmUpFrames + frames;
        Console.WriteLine($"{Qualities[quality].Name,-8}{theme,-8}{rate,6:F0}{timings.Percentile99,8:F1}{drawCalls / drawn,7}"
            + $"{triangles / drawn,11}{timings.Bytes,8}{process.PeakWorkingSet64 >> 20,10}");
        return rate;
    }
}
