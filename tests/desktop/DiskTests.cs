using Nearpass.Desktop;
using static Nearpass.Tests.ProfileFiles;

namespace Nearpass.Tests;

/// <summary>The profile on the real disk, beside what else a player's folder may hold under its names.</summary>
public sealed class DiskTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("nearpass-disk-").FullName;

    string Profile => Path.Combine(folder, Preferences.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void ASaveMakesItsFilesNewAndNeverWritesThroughALinkOrStopsAtACopyAsideThatCannotBeRead()
    {
        string outside = Path.Combine(folder, "elsewhere.txt");
        File.WriteAllText(outside, "someone else's");
        File.CreateSymbolicLink(Profile + ".tmp", outside);
        File.CreateSymbolicLink(Profile + ".bak.tmp", outside);
        Directory.CreateDirectory(Profile + ".damaged-1");
        File.CreateSymbolicLink(Profile + ".damaged-2", Path.Combine(folder, "nowhere"));
        byte[] damaged = Checksummed("coins i 1000\nname t Robin\nzest f NaN\n");
        Write(Profile, damaged);

        Launch();
        Preferences.Plain.SetInt("coins", 400);
        Preferences.Flush();
        Assert.False(Preferences.TryTakeNotice(out var notice) && notice == StorageNotice.CannotSave);
        Assert.Equal("someone else's", File.ReadAllText(outside));
        Assert.All([Profile, Profile + ".bak"], file => Assert.Null(new FileInfo(file).LinkTarget));
        Assert.Equal(damaged, File.ReadAllBytes(Profile + ".damaged-3"));

        Launch();
        Assert.Equal(("Robin", 400), (Preferences.Plain.GetString("name"), Preferences.Plain.GetInt("coins")));
    }

    void Launch()
    {
        StaticState.Restore();
        Files.System = new DiskFileSystem(Folders.Sync, Folders.OpenToRead);
        Application.Start(folder, new SteppedCalendar(), seed: 1);
        Preferences.Open(writeInBackground: false);
    }

    static void Write(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);
}
