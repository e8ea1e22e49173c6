using System.Diagnostics;

namespace Nearpass.Harness;

/// <summary>The real program in a process of its own, without a sound device.</summary>
public sealed class RunningProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;
    readonly string logFile;

    /// <param name="folder">Where the program is installed; by default, beside the caller.</param>
    public RunningProgram(string display, string dataHome, string? folder = null, params (string Name, string Value)[] environment)
    {
        logFile = Path.Combine(FolderIn(dataHome), "log.txt");
        folder ??= AppContext.BaseDirectory;
        var start = BringsItsRuntime(folder)
            ? new ProcessStartInfo(Path.Combine(folder, "Nearpass"))
            : new ProcessStartInfo("dotnet", [Path.Combine(folder, "Nearpass.dll")]);
        start.RedirectStandardError = true;
        foreach (string name in (string[])["WAYLAND_DISPLAY", "XDG_CURRENT_DESKTOP", "XDG_RUNTIME_DIR"])
            start.Environment.Remove(name);
        environment =
        [
            .. environment,
            ("DISPLAY", display), ("XDG_DATA_HOME", dataHome), ("SDL_AUDIO_DRIVER", "none"), ("LC_ALL", "C"), ("TZ", "UTC"),
        ];
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Until the program has opened its own, this is the log of the launch before.</summary>
    public string Log => File.Exists(logFile) ? File.ReadAllText(logFile) : "";

    /// <summary>The game's data folder in a player's home for data.</summary>
    public static string FolderIn(string dataHome) => Path.Combine(dataHome, "Nearpass");

    public static bool BringsItsRuntime(string folder) => File.Exists(Path.Combine(folder, "libcoreclr.so"));

    /// <summary>Waits for the program to end by itself.</summary>
    public (int ExitCode, string Errors) End() =>
        process.WaitForExit(Patience) ? (process.ExitCode, errors.Result.Trim()) : throw new PlayException("The program did not end.");

    /// <summary>Asks it to end, as the system does at a log-out.</summary>
    public (int ExitCode, string Errors) Close()
    {
        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        return End();
    }

    /// <summary>Ends it in the middle of whatever it is doing.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (process.HasExited)
                throw new PlayException($"The program ended before {what}: {errors.Result}");
            if (waited.Elapsed > Patience)
                throw new PlayException($"It never came to pass that {what}. The log:\n{Log}");
        }
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
