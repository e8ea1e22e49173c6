/*
 * Publishes the desktop game for one platform or for all three, and packs each result into an
 * archive. Run checks the name and turns the outcomes into an exit code. For each platform Pack
 * empties the folder, publishes, drops the symbols, gathers the licences, compresses and weighs
 * the archive, in that order, since each step works on what the last one left. Paths are relative,
 * so it must start at the root of the repository.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Nearpass.Tools;

/// <summary>Writes the archives that a player unpacks and starts, with nothing to install.</summary>
static class Packager
{
    const string Output = "artifacts/package";
    const double MostMebibytes = 70;

    static readonly Dictionary<string, string> runtimes = new()
    {
        ["linux"] = "linux-x64",
        ["windows"] = "win-x64",
        ["macos"] = "osx-arm64",
    };

    public static int Run(string? platform)
    {
        if (platform is not null && !runtimes.ContainsKey(platform))
            throw new UsageException($"There is no package for '{platform}'. There are: {string.Join(", ", runtimes.Keys)}.");
        // Count goes through every chosen platform, so one failure does not keep the others from
        // being packed.
        return runtimes.Where(pair => platform is null || pair.Key == platform).Count(pair => !Pack(pair.Key, pair.Value)) == 0 ? 0 : 1;
    }

    static bool Pack(string platform, string runtime)
    {
        bool isZip = platform == "windows";
        string folder = Path.GetFullPath($"{Output}/{runtime}/{GameWindow.Title}");
        string archive = $"{Output}/{GameWindow.Title}-{runtime}.{(isZip ? "zip" : "tar.gz")}";
        // Creating the folder first keeps Delete from throwing when there is none, and leaves the
        // parent folders in place for the archive.
        Directory.Delete(Directory.CreateDirectory(folder).FullName, recursive: true);
        File.Delete(archive);
        if (!Publish(runtime, folder))
        {
            Console.Error.WriteLine($"There is no package for {platform}: publishing for {runtime} failed, as it says above.");
            return false;
        }

        foreach (string symbols in Directory.GetFiles(folder, "*.pdb", SearchOption.AllDirectories))
            File.Delete(symbols);
        // Needs the assets file that the restore within Publish writes, and must come before
        // Compress for the licences to be in the archive.
        Licences.Gather(folder, $"{Output}/build/obj/Nearpass.Desktop/project.assets.json");
        // The block closes the file before its length is read below.
        using (var file = File.Create(archive))
            Compress(folder, file, isZip);

        // An archive of 70 MiB or more stays on disk but counts as a failure.
        double size = new FileInfo(archive).Length / 1024.0 / 1024;
        Console.WriteLine($"{archive} {size:0.0} MiB{(size < MostMebibytes ? "" : $", which is not under {MostMebibytes}")}");
        return size < MostMebibytes;
    }

    // A build folder of its own leaves the everyday build as it is.
    static bool Publish(string runtime, string folder)
    {
        using var publish = Process.Start("dotnet",
        [
            "publish", "src/desktop", "-c", "Release", "-r", runtime, "--self-contained", "-o", folder, "-v", "quiet",
            "--artifacts-path", Path.GetFullPath($"{Output}/build"), "-p:DebugType=none",
            "-p:DisableTransitiveFrameworkReferenceDownloads=true",
        ]);
        publish.WaitForExit();
        return publish.ExitCode == 0;
    }

    static void Compress(string folder, Stream file, bool isZip)
    {
        if (isZip)
        {
            ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
            return;
        }
        // Disposed on return, which writes the end of the gzip data while the caller still holds
        // the file open.
        using var packed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, packed, includeBaseDirectory: true);
    }
}
