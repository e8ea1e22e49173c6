/*
 * Opens the profile from a real temporary folder through DiskFileSystem while links, pipes,
 * folders or an oversized file lie under the names that the profile, its copy and its new files
 * use. The tests of the profile arrange the folder, call Launch to open it from a clean static
 * state, then change a value and flush. A second Launch stands for the next start of the game and
 * reads only what reached the disk. The last test puts its questions to DiskFileSystem directly,
 * without a launch.
 */
using Nearpass.Desktop;
using static Nearpass.Tests.ProfileFiles;

namespace Nearpass.Tests;

/// <summary>The profile on the real disk, beside what else a player's folder may hold under its names.</summary>
public sealed class DiskTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("nearpass-disk-").FullName;

    string Profile => Path.Combine(folder, Preferences.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>What takes the profile's name beside a whole copy, as players' folders have held it.</summary>
    public static TheoryData<string> Oddities => ["a link to a device that never ends", "a file grown past all reason", "a pipe"];

    [LinuxTheory, MemberData(nameof(Oddities))]
    public void AProfileThatIsNoFileToReadIsToldAndKeptWhileTheCopyServes(string oddity)
    {
        Write(Profile + ".bak", Checksummed("coins i 1000\nname t Robin\n"));
        // Each arm makes its oddity at once and hands back a check for later. The check goes by a
        // trait of the thing itself, such as its link target, length or kind, so a copy of its
        // content would not pass.
        Func<bool> isStillThere = oddity switch
        {
            "a link to a device that never ends" => Made(() => File.CreateSymbolicLink(Profile, "/dev/zero"),
                at => new FileInfo(at).LinkTarget == "/dev/zero"),
            "a file grown past all reason" => Made(() =>
            {
                using var sparse = File.Create(Profile);
                // Sets the length without writing any bytes, so the test need not write out 1.2
                // GB.
                sparse.SetLength(1_200_000_000);
            }, at => new FileInfo(at).Length == 1_200_000_000),
            _ => Made(() => Run("mkfifo", Profile), at => File.Exists(at) && Run("test", "-p", at)),
        };
        var warnings = Launch();
        Assert.Equal(("Robin", 1000), (Preferences.Plain.GetString("name"), Preferences.Plain.GetInt("coins")));
        Assert.True(Preferences.TryTakeNotice(out var notice));
        Assert.Equal(StorageNotice.CopyInUse, notice);

        Preferences.Plain.SetInt("coins", 400);
        Preferences.Flush();
        Assert.True(isStillThere(), $"{oddity} is gone.");
        Assert.Contains($"{Profile}, which could not be read, is kept as {Profile}.damaged-1.", warnings);

        // The save above put a whole file under the profile's name, so this launch reads 400 coins
        // from it and has nothing to tell.
        Launch();
        Assert.Equal(("Robin", 400), (Preferences.Plain.GetString("name"), Preferences.Plain.GetInt("coins")));
        Assert.False(Preferences.TryTakeNotice(out _));

        Func<bool> Made(Action make, Func<string, bool> isThere)
        {
            make();
            return () => isThere(Profile + ".damaged-1");
        }
    }

    [LinuxFact]
    public void ASaveMakesItsFilesNewAndNeverWritesThroughALinkOrStopsAtACopyAsideThatCannotBeRead()
    {
        string outside = Path.Combine(folder, "elsewhere.txt");
        File.WriteAllText(outside, "someone else's");
        // A save that opened these names for writing would follow the links and overwrite
        // elsewhere.txt.
        File.CreateSymbolicLink(Profile + ".tmp", outside);
        File.CreateSymbolicLink(Profile + ".bak.tmp", outside);
        // Two names are taken before the save, one by a folder and one by a link that leads
        // nowhere, so the damaged profile has to be kept as .damaged-3.
        Directory.CreateDirectory(Profile + ".damaged-1");
        File.CreateSymbolicLink(Profile + ".damaged-2", Path.Combine(folder, "nowhere"));
        // No copy lies beside this profile, so the Robin read at the second launch can only come
        // from its good lines; the line with NaN is what sets it apart from the whole profiles.
        byte[] damaged = Checksummed("coins i 1000\nname t Robin\nzest f NaN\n");
        Write(Profile, damaged);

        Launch();
        Preferences.Plain.SetInt("coins", 400);
        Preferences.Flush();
        // Another notice may well come here; only one that says saving failed breaks the test.
        Assert.False(Preferences.TryTakeNotice(out var notice) && notice == StorageNotice.CannotSave);
        Assert.Equal("someone else's", File.ReadAllText(outside));
        // A link renamed into place would still be a link, so this shows that both files were made
        // new.
        Assert.All([Profile, Profile + ".bak"], file => Assert.Null(new FileInfo(file).LinkTarget));
        Assert.Equal(damaged, File.ReadAllBytes(Profile + ".damaged-3"));

        Launch();
        Assert.Equal(("Robin", 400), (Preferences.Plain.GetString("name"), Preferences.Plain.GetInt("coins")));
    }

    /// <summary>What lies where a file of the profile goes, beside a whole one, as players' folders have held it.</summary>
    public static TheoryData<string, string> InTheWay => new()
    {
        { "a folder", ".bak" }, { "a folder", "" }, { "a pipe", ".bak" },
    };

    [LinuxTheory, MemberData(nameof(InTheWay))]
    public void WhatLiesWhereAFileOfTheProfileGoesIsKeptAsideAndStopsNoSave(string oddity, string at)
    {
        // The second value of a row is the ending of the blocked name. With "" the profile is
        // blocked and its copy is whole; with ".bak" it is the other way round.
        string whole = at == "" ? Profile + ".bak" : Profile, inTheWay = Profile + at;
        Write(whole, Checksummed("coins i 1000\nname t Robin\n"));
        if (oddity == "a folder")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(inTheWay).FullName, "photo.png"), "the player's");
        else
            Assert.True(Run("mkfifo", inTheWay));
        var warnings = Launch();
        Assert.Equal(("Robin", 1000), (Preferences.Plain.GetString("name"), Preferences.Plain.GetInt("coins")));
        // The player is told only when the copy had to stand in. A blocked copy leaves the profile
        // readable and shows up in the log alone.
        Assert.Equal(at == "" ? [StorageNotice.CopyInUse] : [], StorageTests.Notices());

        Preferences.Plain.SetInt("coins", 400);
        Preferences.Flush();
        Assert.Empty(StorageTests.Notices());
        Assert.Contains($"{inTheWay}, which could not be read, is kept as {inTheWay}.damaged-1.", warnings);
        string keptAs = inTheWay + ".damaged-1";
        // The photo must still be in the folder, so what was in the way is moved as it is and not
        // emptied or made anew.
        Assert.True(oddity == "a folder" ? File.Exists(Path.Combine(keptAs, "photo.png")) : Run("test", "-p", keptAs));

        Launch();
        Assert.Equal(("Robin", 400), (Preferences.Plain.GetString("name"), Preferences.Plain.GetInt("coins")));
        Assert.Empty(StorageTests.Notices());
    }

    [LinuxFact]
    public void TheDiskSaysThatNothingIsThereOnlyWhereTheSystemSaysSo()
    {
        var disk = new DiskFileSystem(Folders.Sync, Folders.OpenToRead);
        string file = Path.Combine(folder, "file"), sub = Path.Combine(folder, "sub"), loop = Path.Combine(folder, "loop");
        File.WriteAllText(file, "a");
        Directory.CreateDirectory(sub);
        File.CreateSymbolicLink(loop, loop);
        File.CreateSymbolicLink(Path.Combine(folder, "dangling"), Path.Combine(folder, "nowhere"));
        // "file/under" leads through a plain file, so nothing can be there. The dangling link and
        // the loop count as there, because the links themselves take up their names.
        string[] names = ["nowhere", "file/under", "file", "sub", "dangling", "loop"];
        Assert.Equal([false, false, true, true, true, true], names.Select(name => disk.Exists(Path.Combine(folder, name))));
        Assert.Empty(disk.List(Path.Combine(folder, "nowhere")));

        // A loop of links is a question that the system cannot answer, and so is no "nothing there".
        string beyond = Path.Combine(loop, "profile.dat");
        // The loop's own name exists, as shown above; the system gives up only when it has to go
        // through the link, as each of these questions makes it do.
        Assert.All((Action[])[() => disk.Exists(beyond), () => disk.List(loop), () => disk.Written(beyond)],
            ask => Assert.Contains("symbolic links", Assert.Throws<IOException>(ask).Message, StringComparison.Ordinal));

        // The device never comes to an end, so the limit has to stop the reading itself.
        Assert.Equal("It holds more than 1,000 bytes.", Assert.Throws<IOException>(() => disk.Read("/dev/zero", 1000)).Message);
        Assert.Equal("It is a folder.", Assert.Throws<IOException>(() => disk.Read(sub, 1000)).Message);

        // A name that is taken is never replaced by a rename.
        Assert.Throws<IOException>(() => disk.Rename(sub, file));
        Assert.Throws<IOException>(() => disk.Rename(file, sub));
        Assert.Equal("a", File.ReadAllText(file));
        disk.Rename(sub, sub + ".damaged-1");
        Assert.True(Directory.Exists(sub + ".damaged-1"));
    }

    /// <summary>
    /// The order matters: the static state is restored before the disk is set, and the listener is
    /// added before the profile is opened, so that warnings from the opening are caught. The
    /// returned list goes on filling after the return, which lets a test find in it what a later
    /// flush logs.
    /// </summary>
    List<string> Launch()
    {
        StaticState.Restore();
        Files.System = new DiskFileSystem(Folders.Sync, Folders.OpenToRead);
        Application.Start(folder, new SteppedCalendar(), seed: 1);
        var warnings = new List<string>();
        Log.Written.Add((level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []));
        Preferences.Open(writeInBackground: false);
        return warnings;
    }

    static void Write(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    /// <summary>
    /// Waits for the command and tells whether it exited with 0, so `test -p` answers true for a
    /// pipe alone.
    /// </summary>
    static bool Run(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(command, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
