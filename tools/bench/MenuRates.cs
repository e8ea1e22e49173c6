/*
 * Draws each chosen menu screen in one shared window and reports how fast it went. Every screen
 * gets a new game at home, is opened by its entry in Screens, and is then stepped and drawn for
 * the warm-up and the measured frames. The slowest screen gives the closing figure.
 */
namespace Nearpass.Tools;

/// <summary>How fast the menus can be drawn at high quality.</summary>
sealed class MenuRates : IBenchmark
{
    const int WarmUpFrames = 90;

    static readonly (string Name, Action<TestGame> Open)[] Screens =
    [
        ("home", _ => { }),
        ("garage", game => game.Click(Term.garage)),
        ("areas", game => game.OpenAreas()),
        ("map", game => game.OpenMap()),
        ("store", _ => StoreController.instance.display(default)),
        ("settings", game => game.Click("Settings")),
    ];

    public string Name => "menus";

    public void Run()
    {
        using var window = Benchmark.OpenWindow();
        Console.WriteLine($"{"screen",-16}{Timings.Heading}{"draws",7}{"triangles",11}");
        // Without the option each entry is compared with its own name, so all of them stay.
        var chosen = Screens.Where(screen => screen.Name == Options.Get("screen", screen.Name)).ToList();
        if (chosen.Count == 0)
            throw new UsageException($"screen is one of {string.Join(", ", Screens.Select(screen => screen.Name))}.");
        // Min runs the measurements, so their rows are printed before this line.
        Console.WriteLine($"menus {chosen.Min(screen => Measure(window, screen.Name, screen.Open)):F0} fps");
    }

    static double Measure(GameWindow window, string name, Action<TestGame> open)
    {
        using var game = TestGame.AtHome();
        open(game);
        var timings = Benchmark.Measure(WarmUpFrames, Options.Get("frames", 300), () =>
        {
            game.Step();
            window.Draw();
        });
        Console.WriteLine($"{name,-16}{timings}{window.Device.Work.DrawCalls,7}{window.Device.Work.Triangles,11}");
        return timings.Rate;
    }
}
