using System.Buffers.Binary;
using System.Diagnostics;

namespace Nearpass.Tests;

/// <summary>An X display of the tests' own, with a mouse and keyboard to work and a screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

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

    public string Name
    {
        get
        {
            Assert.SkipWhen(server is null, "X displays are Linux's.");
            return field;
        }
    } = "";

    /// <summary>Runs xdotool, and returns what it prints.</summary>
    public string Do(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name }, RedirectStandardOutput = true };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The screen as 0xRRGGBB, row by row from the top.</summary>
    public int[] Pixels()
    {
        // The server keeps its screen at the end of this file, after a header and a palette.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"))[^(Width * Height * 4)..];
        return [.. Enumerable.Range(0, Width * Height).Select(i => BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(i * 4)) & 0xFFFFFF)];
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
