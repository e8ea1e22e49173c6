/*
 * Plays through a fixed course, from the splash and the menus to three rides, and prints a row for
 * each part. Watch runs one part at a time, while Show, called at the end of every frame, draws
 * it, records its time and sleeps to keep the game's pace. The two share the frame stopwatch and
 * the longest time, so parts must not be nested.
 */
using System.Diagnostics;

namespace Nearpass.Tools;

/// <summary>A first sitting at the game's own pace, with sound. It shows the longest wait for a frame, and the memory.</summary>
sealed class Session : IBenchmark
{
    /// <summary>
    /// Restarted after the sleep in Show, so it covers the step and the drawing of a frame but not
    /// the pause.
    /// </summary>
    readonly Stopwatch frame = new();
    TimeSpan longest;

    public string Name => "session";

    public void Run()
    {
        using var window = Benchmark.OpenWindow();
        using var game = new TestGame();
        Benchmark.Listen();
        Application.FrameEnded.Add(() => Show(window));
        Console.WriteLine($"{"doing",-24}{"longest ms",12}{"MiB",6}{"peak MiB",10}");

        Watch("splash", () => game.Open("splash").AsKnownPlayer().WaitForScene("loader"));
        Watch("to the intro", () => game.WaitForScene("scenario").Step(3));
        Watch("intro", () => game.Wait(4));
        Watch("to the menu", () => game.Press(Key.Escape).WaitForScene(MenuScene.Name).Step(3));
        Watch("home", () => game.SettleAtHome().Wait(2));
        Watch("garage", () => game.Click(Term.moderacingtitle).Wait(1));
        Watch("every bike", () => ApplicationController.instance.cars.ForEach(_ => game.Click("Next bike").Wait(0.4f)));
        Watch("areas", () => game.Click(Term.next).Wait(1));
        Watch("map", () => game.Click(nameof(LevelType.Village)).Wait(1));
        Watch("store", () => Visit(game, StoreController.instance));

        RideSetup[] rides =
        [
            new() { Area = LevelType.Village, Type = GameType.Racing, Bike = "super_600" },
            new() { Area = LevelType.City, Type = GameType.Police, Time = WeatherType.Night, Weather = "rain", Bike = "cruiser_1800" },
            new() { Area = LevelType.Winter, Bike = "hyper_1500" },
        ];
        // Max pulls the rides through one by one, so they are played here, in order, and the
        // slowest load is kept.
        var load = rides.Select(ride => Ride(game, ride)).Max();
        Console.WriteLine($"session ride-load {load.TotalMilliseconds:F0} ms peak {Benchmark.PeakMebibytes} MiB");
    }

    static void Visit(TestGame game, StoreController store)
    {
        store.display(default);
        game.Wait(1).Press(Key.Escape);
    }

    /// <returns>The time from asking for the ride to its first pictures.</returns>
    TimeSpan Ride(TestGame game, RideSetup setup)
    {
        var load = Watch($"to {setup.Area}", () => game.Start(setup).Step());
        Watch("  countdown", () => game.WaitForGo());
        Watch("  riding", () => game.Cruise(5).Hold(Key.LeftShift).Cruise(3).Release(Key.LeftShift));
        Watch("  crash", () => Crash(game));
        Watch("  to the menu", () => game.Open(MenuScene.Name).Step());
        Watch("  home", () => game.SettleAtHome());
        return load;
    }

    static void Crash(TestGame game)
    {
        var bike = GameController.carController;
        // A vehicle at z 100 with a half length of 2 puts the bike at 95, in line with it. With
        // nothing ahead the bike stays where it is.
        if (TrafficController.instance.activeAI.Where(vehicle => vehicle.z > bike.getPosition().Z).MinBy(vehicle => vehicle.z) is { } next)
            bike.carTransform.Position = new Vector3(next.rect.Center.X, 0, next.z - next.halfLength - 3);
        game.Wait(3).Release(Key.Up);
    }

    TimeSpan Watch(string doing, Action play)
    {
        var whole = Stopwatch.StartNew();
        // Cleared together with the stopwatch, so that what happened before this part is not
        // charged to it.
        longest = default;
        frame.Restart();
        play();
        Console.WriteLine($"{doing,-24}{longest.TotalMilliseconds,12:F0}{Environment.WorkingSet >> 20,6}{Benchmark.PeakMebibytes,10}");
        return whole.Elapsed;
    }

    void Show(GameWindow window)
    {
        window.Draw();
        longest = frame.Elapsed > longest ? frame.Elapsed : longest;
        // With a step of 20 ms and 6 ms of work it sleeps for about 14. The floor of 0 matters
        // when a frame is late: Sleep waits for ever on -1 and throws on lower numbers.
        Thread.Sleep(Math.Max(0, (int)(Time.RealDelta * 1000 - frame.Elapsed.TotalMilliseconds)));
        frame.Restart();
    }
}
