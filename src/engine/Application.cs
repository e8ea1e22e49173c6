using System.Collections.Concurrent;

namespace Nearpass.Engine;

/// <summary>What a host, with a window or without, drives: one fixed step after another.</summary>
public static class Application
{
    /// <summary>Raised when all of the frame's changes are made.</summary>
    public static readonly Signal FrameEnded = new();

    static ConcurrentQueue<Action> posted = new();

    /// <summary>The folder of the profile, the log and the player's photos.</summary>
    public static string DataFolder { get; private set; } = "";

    public static bool WantsToQuit { get; private set; }

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>While set, scaled time stands still whatever the time scale says: something else has the screen.</summary>
    public static bool IsHeld { get; set; }

    public static bool KeepsScreenAwake { get; set; }

    public static void Start(string dataFolder, TimeProvider calendar, int seed)
    {
        DataFolder = dataFolder;
        Time.Restart(calendar);
        Dice.Seed(seed);
        posted = new();
    }

    /// <summary>Hands a call from any thread to the start of the next frame.</summary>
    public static void Post(Action call) => posted.Enqueue(call);

    public static void Quit() => WantsToQuit = true;

    public static void Step()
    {
        Time.Advance(IsHeld);
        Input.BeginFrame();
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var call); waiting--)
            Log.Guard(call);
        Log.Guard(static () => Ui.HandleInput());
        Tween.StepAll();
        Scheduler.Step();
        Log.Guard(static () => Scene.EndFrame());

        // A scene that has just come in starts before it is first drawn.
        Scheduler.Admit();
        Log.Guard(static () => FrameEnded.Raise());
        Preferences.EndFrame();
        AudioSource.StepAll();
    }

    /// <summary>Losing the window's focus is the application's pause; regaining it is the resume.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        if (paused)
            Input.ReleaseAll();
        Scheduler.Tell(b => ((Behaviour)b).OnApplicationPause(paused));

        // A host may stop stepping while it is paused.
        if (paused)
            Preferences.Flush();
    }

    /// <summary>The window gained or lost the focus. A host tells a loss before the pause, and a gain after the resume.</summary>
    public static void SetFocused(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Scheduler.Tell(b => ((Behaviour)b).OnApplicationFocus(focused));
    }

    public static void Shutdown()
    {
        Scheduler.Tell(static b => ((Behaviour)b).OnApplicationQuit());
        Scene.DestroyRoots(static _ => true);
        Preferences.Flush();
    }
}
