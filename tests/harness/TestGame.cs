using System.Runtime.CompilerServices;

namespace Nearpass.Harness;

/// <summary>Something that a test asked of the game did not happen, or the game logged an exception.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// The real game without a window, on a stepped clock. There is one at a time. Any exception that the game logs fails the step
/// in which it happened.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    const string EmptyScene = "empty";

    readonly List<(LogLevel Level, string Line)> lines = [];
    readonly List<string> faults = [];
    readonly List<Action> everyLaunch = [];
    readonly int seed;
    bool isRunning;

    /// <summary>A launch on a new profile, with everything installed and no scene loaded yet.</summary>
    public TestGame(int seed = 1)
    {
        this.seed = seed;
        Current = this;
        Boot();
    }

    /// <summary>The game that was made last, until it is disposed.</summary>
    public static TestGame? Current { get; private set; }

    public SteppedCalendar Calendar { get; } = new();

    /// <summary>Stays over relaunches, and goes with the game.</summary>
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"nearpass-{Guid.NewGuid():N}");

    public IReadOnlyList<(LogLevel Level, string Line)> LogLines => lines;

    /// <summary>A launch as the player makes it, standing at the first scene.</summary>
    public static TestGame Launched(int seed = 1) => new TestGame(seed).Open(Scene.Names.First());

    /// <summary>A launch into a scene of nothing but these objects.</summary>
    public static TestGame Showing(Func<IEnumerable<Node?>> build)
    {
        var game = new TestGame();
        Scene.Define(EmptyScene, build);
        return game.Open(EmptyScene);
    }

    public TestGame Open(string scene)
    {
        Scene.Load(scene);
        return Step(2);
    }

    /// <summary>Quits, and launches again on the same profile: straight into the given scene, or else into the one that was open.</summary>
    public TestGame Relaunch(string? scene = null)
    {
        scene ??= Scene.Name;
        Quit();
        Boot();
        return Scene.Names.Contains(scene) ? Open(scene) : this;
    }

    /// <summary>
    /// Runs the action now, and in every launch after before the game reads its profile, as a class of the game declares its
    /// stored values when it starts.
    /// </summary>
    public TestGame OnEveryLaunch(Action action)
    {
        everyLaunch.Add(action);
        action();
        return this;
    }

    public TestGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Pass(TimeSpan.FromSeconds(Time.RealDelta));
            Application.Step();
            ThrowFaults();
        }
        return this;
    }

    /// <summary>Lets real time pass.</summary>
    public TestGame Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.TargetFrameRate));

    public TestGame WaitUntil(Func<bool> condition, float atMostSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > atMostSeconds * Time.TargetFrameRate)
                throw new PlayException($"After {atMostSeconds} s this had not come true: {what}. {Describe()}");
            Step();
        }
        return this;
    }

    public TestGame WaitForScene(string name) => WaitUntil(() => Scene.Name == name, what: $"the scene is '{name}'").Step();

    /// <summary>Runs something that is meant to log exceptions, and gives them.</summary>
    public string ExpectFault(Action play)
    {
        try
        {
            play();
            ThrowFaults();
        }
        catch (PlayException expected)
        {
            return expected.Message;
        }
        throw new PlayException("No exception was logged.");
    }

    public void Dispose()
    {
        Current = null;
        try
        {
            Quit();
        }
        finally
        {
            if (Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    void Boot()
    {
        // The machine is the same from launch to launch.
        var (device, info, width, height) = (Graphics.Device, DeviceInfo.Current, Screen.Width, Screen.Height);
        Graphics.Device = null;
        StaticState.Restore();
        (Graphics.Device, DeviceInfo.Current) = (device, info);
        if (device is not null)
            Screen.Resize(width, height);

        Log.Written.Add(Hear);
        Application.Start(DataFolder, Calendar, seed);
        Preferences.Open(writeInBackground: false);
        everyLaunch.ForEach(action => action());
        Setup.Install();
        LocalProviders.Install();
        isRunning = true;
    }

    void Quit()
    {
        if (!isRunning)
            return;
        isRunning = false;
        Application.Shutdown();
        ThrowFaults();
    }

    void Hear(LogLevel level, string line)
    {
        lines.Add((level, line));
        if (level == LogLevel.Exception
            || (level == LogLevel.Warning && (line.StartsWith(Localization.MissingTermWarning, StringComparison.Ordinal)
                || line.StartsWith(Preferences.UncheckedWarning, StringComparison.Ordinal))))
            faults.Add(line);
    }

    void ThrowFaults()
    {
        if (faults.Count == 0)
            return;
        string message = string.Join('\n', faults.Distinct());
        faults.Clear();
        throw new PlayException(message);
    }
}
