namespace Nearpass.Tools;

/// <summary>Something that must never happen has happened.</summary>
public sealed class SoakFault(string message) : Exception(message);

/// <summary>
/// Lets a monkey play, and watches for faults. The time is cut into lives, each on a new profile and with the next seed, so that
/// a fault of the ninth hour comes back within seconds when a run starts from its seed.
/// </summary>
public sealed class Soak(TextWriter output)
{
    const double LifeSeconds = 30 * 60;
    const int FramesBetweenLooks = 10;
    const int FramesBetweenSearches = 60;
    const int FramesBetweenPictures = 300;

    readonly Dictionary<string, int> visits = [];
    readonly Rasters rasters = new();
    HashSet<string> shown = [];
    Growth growth = new(resident: null);

    /// <summary>Called at the start of every launch, before its first scene.</summary>
    public Action? Launching { get; init; }

    public bool StopsAtFirstFault { get; init; }

    /// <summary>For a process of its own.</summary>
    public bool WatchesResidentMemory
    {
        get;
        init
        {
            field = value;
            growth = new Growth(value ? Growth.Resident() : null);
        }
    }

    /// <summary>The game time that has been played.</summary>
    public double Seconds { get; private set; }

    public List<string> Faults { get; } = [];

    public IEnumerable<string> Unvisited => Screens.Names.Except(visits.Keys);

    public static int Run(string? length)
    {
        if (!int.TryParse(length ?? "600", out int minutes) || minutes < 1)
            throw new UsageException($"'{length}' is no number of minutes; an example is ./dev soak 30.");
        int seed = Options.Get("seed", Random.Shared.Next(1_000_000));
        Console.WriteLine($"seed {seed}");

        // In the real window the drivers and the interface's renderer take their share of memory, and may leak it.
        Heaps.SetUp();
        using var window = Options.Get("window", false) ? Benchmark.OpenWindow() : null;
        var shown = (Width: 0, Height: 0);
        var soak = new Soak(Console.Out)
        {
            WatchesResidentMemory = true,
            Launching = window is null ? null : () => Application.FrameEnded.Add(() => Show(window, ref shown)),
        }.Play(minutes, seed);
        Console.WriteLine($"visited: {string.Join(", ", Screens.Names.Intersect(soak.visits.Keys).Select(n => $"{n} {soak.visits[n]}"))}");
        Console.WriteLine($"not visited: {string.Join(", ", soak.Unvisited.DefaultIfEmpty("nothing"))}");
        Console.WriteLine($"hours {soak.Seconds / 3600:0.##} faults {soak.Faults.Count}");
        return soak.Faults.Count == 0 ? 0 : 1;
    }

    public Soak Play(double minutes, int seed)
    {
        while (Seconds < minutes * 60 && !(StopsAtFirstFault && Faults.Count > 0))
            Live(seed++, Math.Min(Seconds + LifeSeconds, minutes * 60));
        return this;
    }

    void Live(int seed, double until)
    {
        double start = Seconds;
        var (game, ledger) = (new TestGame(seed), new Ledger(() => shown));
        var monkey = new Monkey(game, new Random(seed), Launched, Stepped);
        try
        {
            monkey.Begin();
            while (Seconds < until)
                monkey.Act();
            game.Dispose();
            string stock = growth.ToString() is { Length: > 0 } taken ? $"; at the last visit of the menu {taken}" : "";
            output.WriteLine($"seed {seed}: {(Seconds - start) / 60:0} minutes{stock}");
        }
        catch (Exception exception)
        {
            Faults.Add(exception is SoakFault or PlayException ? exception.Message : exception.ToString());
            output.WriteLine($"FAULT in {OnTheScreen()}; again with ./dev soak {(int)(Seconds - start) / 60 + 1} seed={seed}");
            output.WriteLine($"  after: {monkey.LastActs}\n  {Faults[^1]}");

            // Time must pass even if the game breaks as it starts.
            Seconds = Math.Max(Seconds, start + 60);
            Log.Written.Clear();
            game.Dispose();
        }

        void Launched()
        {
            shown = [];
            rasters.Clear();
            ledger.Launched();
            growth.Launched();
            Launching?.Invoke();
        }

        void Stepped()
        {
            Seconds += Time.RealDelta;
            ledger.Check();
            growth.Check();
            if (Time.Frame % FramesBetweenLooks == 0)
                NoteScreens();
            if (Time.Frame % FramesBetweenSearches == 0)
                Numbers.Check();
            if (Time.Frame % FramesBetweenPictures == 0)
                Draw();
        }
    }

    /// <summary>The monkey resizes the screen, and the window follows as far as the display lets it.</summary>
    static void Show(GameWindow window, ref (int Width, int Height) shown)
    {
        if ((Screen.Width, Screen.Height) != shown)
        {
            window.Resize(Screen.Width, Screen.Height);
            shown = (Screen.Width, Screen.Height);
        }
        window.Draw();
    }

    /// <summary>Nobody looks, but laying out and painting can fail as well.</summary>
    void Draw()
    {
        using var nowhere = new SkiaSharp.SKNoDrawCanvas(Screen.Width, Screen.Height);
        Ui.Draw(nowhere, rasters);
    }

    /// <summary>
    /// Looked at as the fault came, for the last look may be ten frames old, or from the launch before. A game broken enough may
    /// not tell, and then the last look does.
    /// </summary>
    string OnTheScreen()
    {
        try
        {
            return Screens.Described;
        }
        catch (Exception)
        {
            return $"{string.Join(" + ", shown.DefaultIfEmpty("nothing"))}, at the last look";
        }
    }

    void NoteScreens()
    {
        HashSet<string> now = [.. Screens.Shown];
        foreach (string screen in now.Except(shown))
            visits[screen] = visits.GetValueOrDefault(screen) + 1;
        shown = now;
    }
}
