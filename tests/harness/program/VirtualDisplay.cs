using System.Diagnostics;

namespace Nearpass.Harness;

/// <summary>An X display of the tests' own, with a mouse and keyboard to work and a screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>Small, because every pixel is drawn in software.</summary>
    public const int Width = 800, Height = 450;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("nearpass-display-");
    readonly Process? server;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return;
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";
    }

    public string Name { get; } = "";

    /// <summary>The words that make xdotool click where a game of the display's size has this control.</summary>
    public static string[] ClickOn(Node control)
    {
        var middle = control.Object.Frame.CanvasRect.Center * Ui.PixelsPerUnit;
        return ["mousemove", $"{(int)middle.X}", $"{Height - (int)middle.Y}", "click", "--delay", "0", "1"];
    }

    /// <summary>Runs xdotool, and returns what it prints.</summary>
    public string Do(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name }, RedirectStandardOutput = true };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The screen, row by row from the top, as blue, green, red and a spare byte.</summary>
    public byte[] Pixels()
    {
        // The server keeps its screen at the end of this file, after a header and a palette.
        return File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"))[^(Width * Height * 4)..];
    }

    public void Dispose()
    {
        if (server is not null)
        {
            // Asked to end, the server takes its lock and socket with it.
            Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
            server.WaitForExit();
        }
        folder.Delete(recursive: true);
    }
}
