/*
 * Starts the built program through dotnet on a given X display and data folder, and lets a test
 * wait for a condition or for its end. Standard error is collected from the start, and is returned
 * with the exit code or quoted when the program ends too early.
 */
using System.Diagnostics;

namespace Nearpass.Tests;

/// <summary>The real program in a process of its own, without a sound device.</summary>
sealed class RunningProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;

    public RunningProgram(string display, string dataHome, string? folder = null, params (string Name, string Value)[] environment)
    {
        string program = Path.Combine(folder ?? AppContext.BaseDirectory, "Nearpass.dll");
        var start = new ProcessStartInfo("dotnet", [program]) { RedirectStandardError = true };
        foreach (string name in (string[])["WAYLAND_DISPLAY", "XDG_CURRENT_DESKTOP", "XDG_RUNTIME_DIR"])
            start.Environment.Remove(name);
        // The fixed values come last, so they win over a caller's entry of the same name.
        environment = [.. environment, ("DISPLAY", display), ("XDG_DATA_HOME", dataHome), ("SDL_AUDIO_DRIVER", "none"), ("LC_ALL", "C")];
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // Reading begins at once, since a full pipe would block the program.
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits for the program to end by itself.</summary>
    public (int ExitCode, string Errors) End()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    /// <summary>Asks it to end, as the system does at a log-out.</summary>
    public (int ExitCode, string Errors) Close()
    {
        // A plain kill sends SIGTERM, which the program can handle, whereas Process.Kill in
        // Dispose ends it outright.
        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        return End();
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        // The condition is tried before the exit check, so it counts even if the program has
        // already ended.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail($"The program ended before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"It never came to pass that {what}.");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
