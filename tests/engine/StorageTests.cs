/*
 * Checks that the player's saved values survive relaunches, failing disks and damaged files, by
 * running Preferences and Files over a disk in memory. A test lays out files or saves some, calls
 * Launch to start the game over them, changes values, then saves with Flush or by stepping frames,
 * and launches again to see what was kept. The disk outlives each launch, while the static state
 * of the game does not. Faults are set on the disk between these calls, so their place in the
 * order decides whether the launch or the save meets them. Notices takes what the player would be
 * told, and Launch returns what was logged.
 */
using System.Text;
using static Nearpass.Tests.ProfileFiles;

namespace Nearpass.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// The folder is the one that Launch gives to Application.Start. The copy (.bak) and the files
    /// set aside (.damaged-n, .bak.damaged-n) are named by adding to this path.
    /// </summary>
    const string Profile = "data/" + Preferences.FileName;

    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no case sees the
    /// files or faults of another.
    /// </summary>
    readonly FaultyDisk disk = new();

    static PreferenceTable Encoded => Preferences.Encoded;

    static PreferenceTable Plain => Preferences.Plain;

    /// <summary>
    /// Read as a pair, so that a purchase of which only one half was saved, such as 400 coins
    /// without the bike, fails the comparison.
    /// </summary>
    static (int Coins, bool HasBike) Purchase => (Encoded.GetInt("coins"), Encoded.GetBool("bike"));

    [Fact]
    public void ValuesOfEveryKindSurviveARelaunchInTheirOwnTable()
    {
        // Holds what the file's own format uses, namely the space between fields, the line end,
        // the asterisk of an encoded line and the percent sign of an escape, with a control
        // character and letters of more than one byte.
        const string awkward = "Zoë *\n%20 t \u0001 🏍";
        Launch();
        Encoded.SetInt("coins", int.MinValue);
        // This key differs from the one before in its case alone, and must stay a value of its
        // own. The sum is a float that must come back exactly, not rounded to a short decimal.
        Encoded.SetFloat("Coins", 0.1f + 0.2f);
        Encoded.SetString(awkward, awkward);
        Encoded.SetString("", "");
        Encoded.AddListItem("items", 3);
        Encoded.AddListItem("items", -1);
        // An asterisk at the start of a line marks an encoded one, so a plain key that begins with
        // it must not be written as it stands.
        Preferences.Plain.SetString("*coins", "plain");
        Application.Shutdown();

        Launch();
        Assert.Equal((int.MinValue, 0.1f + 0.2f), (Encoded.GetInt("coins"), Encoded.GetFloat("Coins")));
        // The default "unset" tells a stored empty text under an empty key from a value that is
        // missing.
        Assert.Equal((awkward, ""), (Encoded.GetString(awkward), Encoded.GetString("", "unset")));
        Assert.Equal([3, -1], Encoded.GetList("items"));
        Assert.Equal("plain", Preferences.Plain.GetString("*coins"));
        // A key that only the other table holds, and one held as another type, both give the
        // caller's default.
        Assert.Equal((7, "other type"), (Preferences.Plain.GetInt("coins", 7), Encoded.GetString("coins", "other type")));
        Assert.DoesNotContain("items", Encoding.UTF8.GetString(disk.Files[Profile]));
    }

    [Fact]
    public void AFramesChangesAreWrittenOffTheMainThreadWithoutAShutdown()
    {
        Launch(inBackground: true);
        Buy();
        // The setters change memory alone. The write is handed over by the step that ends the
        // frame.
        Assert.Empty(disk.Files);
        Application.Step();
        // The thirty seconds are a ceiling for a slow machine, as the wait ends once the profile
        // lies under its own name.
        Assert.True(SpinWait.SpinUntil(() => disk.Exists(Profile), TimeSpan.FromSeconds(30)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, disk.WritingThread);

        Launch();
        Assert.Equal((400, true), Purchase);
    }

    [Fact]
    public void WhicheverOperationFailsTheOldProfileStandsAndTheWriteIsTriedAgain()
    {
        // Each round lets one more operation of the save through than the last: none in the first,
        // one in the second, and so on. The loop ends with the first round in which nothing
        // failed, so every point of failure has been tried by then.
        for (int failing = 0; ; failing++)
        {
            SaveBeforePurchase();
            Launch();
            // Set after the launch, whose reads count as operations too and would otherwise use up
            // the allowance.
            disk.OperationsLeft = failing;
            Buy();
            StepFor(1);
            if (!disk.HasFailed)
            {
                Assert.True(failing >= 4, "A write is at least two temporary files and two renames.");
                return;
            }

            // A power cut now would find the profile as it was before the frame.
            var afterFailure = new Dictionary<string, byte[]>(disk.Files);
            StepFor(5);
            // The disk has been failing for six seconds of frames by now, and the player is still
            // told just once.
            Assert.Equal([StorageNotice.CannotSave], Notices());
            disk.Mend();
            // Nothing is changed or flushed here, so only the save's own further try can bring the
            // purchase to the disk.
            StepFor(3);
            Launch();
            Assert.Equal((400, true), Purchase);

            // Goes back to the files as the failure left them. The old values must come from them
            // without a notice, so no rename may have left the profile missing or half written.
            disk.Files = new(afterFailure);
            Launch();
            Assert.Equal((1000, false), Purchase);
            Assert.Empty(Notices());
        }
    }

    [Fact]
    public void EachRenameThatCommitsAFileIsFollowedByASyncOfItsFolder()
    {
        SaveBeforePurchase();
        // Drops what the first save did. The disk records moves, syncs and deletes but not writes,
        // so the temporary files do not show in the list below.
        disk.Operations.Clear();
        Buy();
        Preferences.Flush();
        Files.TrySave("photo.png", [1]);
        // The copy is renamed into place before the profile. A folder's sync is what makes a
        // rename last through a power cut, so the copy is on the disk before the file that it
        // backs up is replaced.
        Assert.Equal(["move data/profile.dat.bak", "sync data", "move data/profile.dat", "sync data", "move data/photo.png", "sync data"],
            disk.Operations);
    }

    [Fact]
    public void AFolderSyncThatTheSystemRefusesIsLoggedOnceAndEverySaveCounts()
    {
        SaveBeforePurchase();
        disk.RefusesSync = true;
        Launch(inBackground: true);
        var warnings = new List<(string, int)>();
        // The thread is kept with each line, because the sync is refused on the background thread
        // while the warning is expected on the test's own.
        Log.Written.Add((level, line) => warnings.AddRange(level == LogLevel.Warning ? [(line, Environment.CurrentManagedThreadId)] : []));
        Buy();
        StepFor(1);
        Encoded.SetInt("coins", 300);
        StepFor(1);
        Preferences.Flush();
        Assert.Equal("data/photo.png", Files.TrySave("photo.png", [1]));
        Assert.Empty(Notices());
        const string refusal = "The folder data cannot be synced (Invalid argument), and files are saved without it.";
        // Two saves in the background, perhaps a flush and a photo all meet the refusal, and one
        // warning stands for them.
        Assert.Equal([(refusal, Environment.CurrentManagedThreadId)], warnings);

        Launch();
        Assert.Equal((300, true), Purchase);
        // Without the profile its copy must serve, and it holds the save before the last: 400
        // coins, where the profile had 300. So the copy was kept up although no sync went through.
        disk.Files.TryRemove(Profile, out _);
        Launch();
        Assert.Equal((400, true), Purchase);

        // A write that fails still fails the save.
        disk.OperationsLeft = 0;
        Encoded.SetInt("coins", 200);
        StepFor(1);
        Assert.Equal([StorageNotice.CannotSave], Notices());
    }

    [Fact]
    public void AFolderSyncRefusedByTheSaveInFlightAtQuitIsTold()
    {
        SaveBeforePurchase();
        // The save has to run in the background here, or the step below would itself stand waiting
        // at the gate.
        var warnings = Launch(inBackground: true);
        (disk.RefusesSync, disk.SyncGate) = (true, new ManualResetEventSlim());
        Buy();
        Application.Step();

        // The save is under way when the game quits, and its sync is refused only after the quit has begun to wait for it.
        _ = Task.Delay(200, TestContext.Current.CancellationToken).ContinueWith(_ => disk.SyncGate.Set(), TaskScheduler.Default);
        // The shutdown has to wait for the save and then pass on what it had to say. If it
        // returned at once, the list would still be empty when it is compared.
        Application.Shutdown();
        Assert.Equal(["The folder data cannot be synced (Invalid argument), and files are saved without it."], warnings);
    }

    [Fact]
    public void AFailureAfterASaveThatWentThroughIsToldAgain()
    {
        SaveBeforePurchase();
        Launch();
        // Each round fails, stays failed without a second notice, then recovers. The notice in the
        // second round shows that a save that went through makes the next failure news again.
        foreach (int coins in (int[])[400, 300])
        {
            disk.OperationsLeft = 0;
            Encoded.SetInt("coins", coins);
            StepFor(1);
            Assert.Equal([StorageNotice.CannotSave], Notices());
            StepFor(3);
            Assert.Empty(Notices());
            disk.Mend();
            StepFor(3);
        }
        Launch();
        Assert.Equal(300, Encoded.GetInt("coins"));
    }

    [Fact]
    public void AFileCutOrChangedAnywhereIsSetAsideAndTheLastGoodCopyUsed()
    {
        SaveBeforePurchase();
        Buy();
        Preferences.Flush();
        var whole = new Dictionary<string, byte[]>(disk.Files);
        byte[] bytes = whole[Profile];
        // For a file of n bytes this makes 2n damaged ones: each shorter length from zero up, and
        // each byte with its lowest bit turned. None may pass the checksum or be taken for a new
        // player's empty folder.
        foreach (byte[] damaged in Enumerable.Range(0, bytes.Length).SelectMany(at => (byte[][])[bytes[..at], Flipped(bytes, at)]))
        {
            // Only the profile is replaced. The copy from the save before, with 1000 coins and no
            // bike, is whole in each round.
            disk.Files = new(whole) { [Profile] = damaged };
            Preferences.Open(writeInBackground: false);
            Assert.Equal((1000, false), Purchase);
            Assert.Equal([StorageNotice.CopyInUse], Notices());

            Buy();
            Preferences.Flush();
            Assert.Equal(damaged, disk.Files[Profile + ".damaged-1"]);
            // The same purchase made over the copy gives the same bytes as the first time, so what
            // is written depends on the values alone.
            Assert.Equal(bytes, disk.Files[Profile]);
        }

        // Turning one bit keeps the length, so the size of the file cannot give the damage away.
        static byte[] Flipped(byte[] bytes, int at) => [.. bytes[..at], (byte)(bytes[at] ^ 1), .. bytes[(at + 1)..]];
    }

    [Fact]
    public void AValueOfTheWrongKindSendsAnUntouchedProfileBackToTheLastGoodCopy()
    {
        // Both checksums hold, and each line reads by itself. The fault is that the profile has
        // bike as text where the game asks for a bool, which shows only when the value is read.
        disk.Files = new()
        {
            [Profile + ".bak"] = Checksummed("bike i 1\ncoins i 1000\n"),
            [Profile] = Checksummed("bike t yes\ncoins i 400\n"),
        };
        Launch();
        // The check runs the game's own reads before anything has been changed, so going back to
        // the copy loses no play.
        Preferences.Verify(() => Preferences.Plain.GetBool("bike"));
        Assert.Equal((1000, true), (Preferences.Plain.GetInt("coins"), Preferences.Plain.GetBool("bike")));
        Assert.Equal([StorageNotice.CopyInUse], Notices());
        Preferences.Plain.SetInt("coins", 900);
        Preferences.Flush();
        Assert.Equal(Checksummed("bike t yes\ncoins i 400\n"), disk.Files[Profile + ".damaged-1"]);
        // The save must not turn the damaged profile into the copy, as it does with a sound one.
        // The copy keeps its 1000 coins while the profile goes on to 900.
        Assert.Equal(Checksummed("bike i 1\ncoins i 1000\n"), disk.Files[Profile + ".bak"]);
    }

    [Fact]
    public void AValueThatTheCheckAtTheStartDidNotReadIsNamedWhenItIsFirstRead()
    {
        disk.Files = new() { [Profile] = Checksummed("bike i 1\ncoins i 1000\n") };
        var warnings = Launch();
        // Reads coins and not bike, which leaves bike as the value that the check did not cover.
        Preferences.Verify(() => Preferences.Plain.GetInt("coins"));
        // Bike is read twice and the warning is expected once. Coins was covered by the check and
        // gives none.
        _ = (Preferences.Plain.GetBool("bike"), Preferences.Plain.GetBool("bike"), Preferences.Plain.GetInt("coins"));
        Assert.Equal([$"{Preferences.UncheckedWarning} \"bike\"."], warnings);
    }

    [Fact]
    public void AValueOfTheWrongKindMetAfterPlayKeepsThePlayButNotAsTheLastGoodCopy()
    {
        byte[] good = Checksummed("coins i 1000\n"), damaged = Checksummed("bike t yes\ncoins i 1000\n");
        disk.Files = new() { [Profile + ".bak"] = good, [Profile] = damaged };
        Launch();
        // The change comes before bike is first read. From here on, going back to the copy would
        // throw away what the player has just done.
        Preferences.Plain.SetInt("coins", 400);
        Assert.False(Preferences.Plain.GetBool("bike"));
        Assert.Equal([StorageNotice.PartlyRead], Notices());
        // Two saves, because the second finds a profile that the game wrote itself and could take
        // it for a good one to copy. The copy must still be the one from before the damage.
        for (int save = 0; save < 2; save++)
        {
            Preferences.Plain.SetInt("coins", 300 - save);
            Preferences.Flush();
        }
        Assert.Equal((damaged, good), (disk.Files[Profile + ".damaged-1"], disk.Files[Profile + ".bak"]));
        Assert.False(Preferences.Plain.GetBool("bike"));
        Assert.Empty(Notices());

        Launch();
        // The second save wrote 300 - 1 = 299. Bike is gone from the file, so the new launch finds
        // nothing to complain of.
        Assert.Equal((299, false), (Preferences.Plain.GetInt("coins"), Preferences.Plain.GetBool("bike")));
        Assert.Empty(Notices());
    }

    [Fact]
    public void ALineThatCannotBeReadInEveryCopyCostsThatValueAlone()
    {
        // In turn: two floats that are not finite, a whole number past the range of an int
        // (4294967296 is two to the power of 32), a key with neither kind nor value, an encoded
        // line that does not decode, and a kind that does not exist.
        foreach (string bad in (string[])["best f NaN", "best f -Infinity", "best i 4294967296", "best", "*not-base64", "best x 0.5"])
        {
            foreach (bool hasCopy in (bool[])[true, false])
            {
                byte[] main = Checksummed($"coins i 400\nname t Robin\n{bad}\n");
                disk.Files = new() { [Profile] = main };
                // The copy has the same bad line, so it is no better than the profile. The 400
                // coins expected below show that the profile serves, not the copy with 300.
                if (hasCopy)
                    disk.Files[Profile + ".bak"] = Checksummed($"{bad}\ncoins i 300\n");
                Launch();

                // A kind that the game never writes is no text either.
                Assert.Equal("", Plain.GetString("best"));
                Preferences.Verify(() => _ = (Plain.GetFloat("best"), Plain.GetInt("coins"), Plain.GetString("name")));
                Assert.Equal((400, "Robin", 0f), (Plain.GetInt("coins"), Plain.GetString("name"), Plain.GetFloat("best")));
                Assert.Equal([StorageNotice.PartlyRead], Notices());

                SaveAndFindTheDamagedFilesSetAside(main, hasCopy);
                Launch();
                Assert.Equal((500, "Robin"), (Plain.GetInt("coins"), Plain.GetString("name")));
                Assert.Empty(Notices());
            }
        }
    }

    [Fact]
    public void AValueOfTheWrongKindInEveryCopyCostsThatValueAlone()
    {
        // The copy beside it holds another wrong value, so the check must run until no value changes.
        foreach (bool hasCopy in (bool[])[true, false])
        {
            // Bike is wrong here alone and level is wrong in both files. Bike sends the check to
            // the copy, where level fails too, so the profile serves after all without its two bad
            // values. That is why coins is 400 and bike false, although the copy has 300 and true.
            byte[] main = Checksummed("bike t yes\ncoins i 400\nlevel t high\nname t Robin\n");
            disk.Files = new() { [Profile] = main };
            if (hasCopy)
                disk.Files[Profile + ".bak"] = Checksummed("bike i 1\ncoins i 300\nlevel t high\n");
            Launch();
            Preferences.Verify(() => _ = (Plain.GetBool("bike"), Plain.GetInt("coins"), Plain.GetFloat("level"), Plain.GetString("name")));
            // Level gives the default of 1 that the caller passes, just as a key that was never
            // saved would.
            Assert.Equal((400, "Robin", false, 1f),
                (Plain.GetInt("coins"), Plain.GetString("name"), Plain.GetBool("bike"), Plain.GetFloat("level", 1)));
            Assert.Equal([StorageNotice.PartlyRead], Notices());

            SaveAndFindTheDamagedFilesSetAside(main, hasCopy);
            Launch();
            Preferences.Verify(() => Plain.GetBool("bike"));
            // The bad line was dropped by the save and not written back with a default, so the key
            // is gone.
            Assert.Equal((500, "Robin", false), (Plain.GetInt("coins"), Plain.GetString("name"), Plain.HasKey("level")));
            Assert.Empty(Notices());
        }
    }

    // The next save writes both files anew from the values that were kept, and the damaged ones lie beside them.
    void SaveAndFindTheDamagedFilesSetAside(byte[] main, bool hasCopy)
    {
        Plain.SetInt("coins", 500);
        Preferences.Flush();
        Assert.Equal(main, disk.Files[Profile + ".damaged-1"]);
        // The copy is set aside only where there was one. The wrong value is in it too, so it
        // cannot stay as the last good copy.
        Assert.Equal(hasCopy, disk.Exists(Profile + ".bak.damaged-1"));
    }

    [Fact]
    public void WhicheverOperationOfASaveFailsOrComesLastADamagedProfileKeepsEveryValueThatWasRead()
    {
        const string body = "coins i 400\nname t Robin\n";
        // The arrays are told apart by reference further down, where a main file other than this
        // very array counts as one that must be set aside. A folder whose profile is whole must
        // therefore use this variable, not an equal array made anew.
        byte[] whole = Checksummed(body), edited = EditedByHand(Checksummed(body + "zest i 3\n"), "zest i 3", "zest i three");
        byte[] newer = Checksummed(body + "zest i 3\n"), damaged = Checksummed(body + "zest f NaN\n");

        // Each folder by the ends of its files' names ("/" is the folder itself): its files; those that cannot be opened until the
        // process stops; those that the disk cannot answer for at the launch, and in the save; and the folders at a file's name.
        (Dictionary<string, byte[]> Files, string[] CannotBeOpened, string[] UnansweredAtLaunch, string[] UnansweredInSave,
            string[] Folders)[] folders =
        [
            (new() { [""] = damaged, [".bak"] = Checksummed("coins i 300\nzest f NaN\n") }, [], [], [], []),
            (new() { [""] = whole[..^3], [".bak"] = whole }, [], [], [], []),
            (new() { [""] = damaged }, [], [], [], []),
            (new() { [""] = edited }, [], [], [], []),
            (new() { [""] = newer, [".bak"] = whole }, [""], [], [], []),
            (new() { [""] = damaged, [".damaged-1"] = whole }, [".damaged-1"], [], [], []),
            (new() { [".damaged-1"] = whole }, [], [], [], []),
            (new() { [""] = newer, [".bak"] = whole }, [], [""], [], []),
            (new() { [""] = newer, [".bak"] = whole }, [""], [], [""], []),
            (new() { [""] = damaged, [".damaged-1"] = Checksummed("coins i 555\n") }, [], [], ["/"], []),
            (new() { [""] = whole, [".bak"] = whole, [".damaged-1"] = Checksummed("coins i 555\n") }, [], [], ["/"], []),
            (new() { [""] = whole }, [], [], [], [".bak"]),
            (new() { [".bak"] = whole }, [], [], [], [""]),
        ];
        // Each folder is saved over again and again with one more operation allowed each time,
        // until a save goes through or stops for a reason other than the allowance.
        foreach (var (files, cannotBeOpened, unansweredAtLaunch, unansweredInSave, inTheWay) in folders)
        {
            for (int failing = 0; ; failing++)
            {
                // Stops the test with a message where a save would never finish, in place of an
                // endless loop.
                Assert.True(failing < 100, "No save ends.");
                disk.Files = new(files.Select(file => KeyValuePair.Create(At(file.Key), file.Value)));
                disk.Folders.Clear();
                disk.Folders.UnionWith(inTheWay.Select(At));
                disk.Unopenable.UnionWith(cannotBeOpened.Select(At));
                disk.Unanswered.UnionWith(unansweredAtLaunch.Select(At));
                // The disk is mended at this point, so all that the launch meets is the faults
                // listed for this folder.
                Launch();
                Assert.Equal((400, "Robin"), (Plain.GetInt("coins"), Plain.GetString("name")));
                // Taken before the save, which may add files of this kind but must leave the ones
                // already there as they are.
                var setAsideBefore = SetAside();
                disk.Unanswered.Clear();
                disk.Unanswered.UnionWith(unansweredInSave.Select(At));
                disk.OperationsLeft = failing;
                Plain.SetInt("coins", 500);
                Preferences.Flush();
                // Both are read before the disk is mended, since Mend sets the allowance back and
                // HasFailed with it.
                bool isSaved = !Notices().Contains(StorageNotice.CannotSave), ranOut = disk.HasFailed;

                // The process stops here, after the operations that went through.
                disk.Mend();
                disk.Unopenable.Clear();
                disk.Unanswered.Clear();
                Launch();
                Assert.Equal("Robin", Plain.GetString("name"));
                // Either the old number or the new one is right after a save that was cut off.
                // Losing the value, or falling back to an older one such as 300 or 555, is not.
                Assert.Contains(Plain.GetInt("coins"), (int[])[400, 500]);
                Assert.All(setAsideBefore, copy => Assert.Equal(copy.Value, disk.Files[copy.Key]));
                // A folder that lies at a file's name may be moved to another name, but not
                // deleted, so the count is what must hold.
                Assert.Equal(inTheWay.Length, disk.Folders.Count);
                if (isSaved)
                {
                    // No notice of a failed save was given, so the new value has to be on the
                    // disk.
                    Assert.Equal(500, Plain.GetInt("coins"));
                    // A profile that served whole is replaced as any save replaces it.
                    if (files.TryGetValue("", out byte[]? main) && main != whole)
                        Assert.Contains(main, SetAside().Select(file => file.Value));
                }

                // Where the disk fails the save, whatever the operations, no later one is tried.
                if (isSaved || !ranOut)
                    break;
            }
        }

        static string At(string end) => end == "/" ? "data" : Profile + end;

        // Looks at the disk anew on each call, so the same function gives the files before the
        // save and after it.
        KeyValuePair<string, byte[]>[] SetAside() => [.. disk.Files.Where(file => file.Key.Contains(".damaged-", StringComparison.Ordinal))];
    }

    [Fact]
    public void WithoutAWholeCopyAFileCutShortOrEditedByHandKeepsEveryLineThatStillReads()
    {
        byte[] written = Checksummed("coins i 400\nlevel i 3\nname t Robin\n");
        // Each shorter length is tried, from the empty file to the one that lacks only its last
        // line end.
        for (int at = 0; at < written.Length; at++)
        {
            disk.Files = new() { [Profile] = written[..at] };
            Launch();
            // Counts the whole lines after the checksum's. A cut within "level i 3" leaves two
            // line ends, so one line counts: coins is kept and level is not. A cut within the
            // checksum line would give -1, which is raised to 0.
            int lines = Math.Max(Encoding.UTF8.GetString(written[..at]).Count(letter => letter == '\n') - 1, 0);
            Assert.Equal((lines > 0 ? 400 : 0, lines > 1 ? 3 : 0, lines > 2 ? "Robin" : ""),
                (Plain.GetInt("coins"), Plain.GetInt("level"), Plain.GetString("name")));
            // The player is told of a partial read once a single value was saved, and of a fresh
            // start where there was none.
            Assert.Equal([lines > 0 ? StorageNotice.PartlyRead : StorageNotice.StartedAfresh], Notices());
        }

        byte[] edited = EditedByHand(written, "level i 3", "level i three");
        disk.Files = new() { [Profile] = edited };
        Launch();
        Assert.Equal((400, 0, "Robin"), (Plain.GetInt("coins"), Plain.GetInt("level"), Plain.GetString("name")));
        Assert.Equal([StorageNotice.PartlyRead], Notices());
        Plain.SetInt("coins", 500);
        Preferences.Flush();
        Assert.Equal(edited, disk.Files[Profile + ".damaged-1"]);
        Launch();
        Assert.Equal((500, "Robin"), (Plain.GetInt("coins"), Plain.GetString("name")));
        Assert.Empty(Notices());

        // As an editor may leave it: each line ended as on Windows, or the checksum line deleted.
        string text = Encoding.UTF8.GetString(written);
        // In both forms the checksum cannot be matched any more, by the added carriage returns or
        // by the missing line, yet each value still has to read.
        foreach (string byHand in (string[])[text.Replace("\n", "\r\n"), text[(text.IndexOf('\n') + 1)..]])
        {
            disk.Files = new() { [Profile] = Encoding.UTF8.GetBytes(byHand) };
            Launch();
            Assert.Equal((400, 3, "Robin"), (Plain.GetInt("coins"), Plain.GetInt("level"), Plain.GetString("name")));
            Assert.Equal([StorageNotice.PartlyRead], Notices());
        }
    }

    /// <summary>
    /// What lies where neither file gives a value, as players' folders have held it: each file by the end of its name, with its
    /// age in days, or -1 for a file that cannot be opened. The copy that serves holds Robin.
    /// </summary>
    static readonly Dictionary<string, (string Name, byte[] Bytes, int DaysOld)[]> lostProfiles = new()
    {
        ["neither file there, the newest copy not to be opened, another of nothing"] =
        [
            ("damaged-1", Checksummed("coins i 100\n"), 0), ("bak.damaged-1", Checksummed("coins i 200\n"), 0),
            ("damaged-2", Checksummed("coins i 123456\nname t Robin\nzest f NaN\n"), 0), ("bak.damaged-2", Checksummed("coins i 300\n"), 0),
            ("damaged-3", "nothing that reads"u8.ToArray(), 0), ("damaged-4", Checksummed("coins i 900\nname t Bo\nzest i 1\n"), -1),
        ],
        ["the progress in the oldest copy, newer ones with a value each"] =
        [
            ("damaged-1", Checksummed("coins i 123456\nlevel i 9\nname t Robin\n"), 40),
            ("damaged-2", Checksummed("zest i 1\n"), 30), ("damaged-3", Checksummed("zest i 2\n"), 20),
            ("damaged-4", Checksummed("zest i 3\n"), 10),
        ],
        ["the progress an hour old, the copy's copy two months"] =
        [
            ("damaged-1", Checksummed("coins i 123456\nname t Robin\n"), 0), ("bak.damaged-2", Checksummed("coins i 500\n"), 60),
        ],
        ["the newest of two that hold as much, by its age"] =
        [
            ("damaged-1", Checksummed("coins i 123456\nname t Robin\n"), 1), ("bak.damaged-2", Checksummed("coins i 5\nname t Bo\n"), 9),
        ],
        ["an empty profile"] = [("", [], 0), ("damaged-1", Checksummed("coins i 123456\nname t Robin\n"), 5)],
        ["a profile of noise"] = [("", Noise(300), 0), ("damaged-1", Checksummed("coins i 123456\nname t Robin\n"), 5)],
    };

    /// <summary>
    /// Only the names go to the test runner, and the test looks up the folder by its name.
    /// </summary>
    public static TheoryData<string> LostProfiles => [.. lostProfiles.Keys];

    [Theory, MemberData(nameof(LostProfiles))]
    public void WhereNeitherFileGivesAValueTheCopySetAsideThatHoldsMostServesAndStays(string found)
    {
        // Assigning the files clears their ages, so the folder is emptied first and each file is
        // then added together with its age.
        disk.Files = [];
        foreach (var (name, bytes, daysOld) in lostProfiles[found])
        {
            string path = name.Length == 0 ? Profile : $"{Profile}.{name}";
            disk.Files[path] = bytes;
            // An age of -1 puts the date a day after the others, so the file that cannot be opened
            // is also the newest, and must be passed over all the same.
            disk.Times[path] = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc).AddDays(-daysOld);
            if (daysOld < 0)
                disk.Unopenable.Add(path);
        }
        Launch();
        Assert.Equal((123456, "Robin"), (Plain.GetInt("coins"), Plain.GetString("name")));
        Assert.Equal([StorageNotice.PartlyRead], Notices());
        Plain.SetInt("coins", 500);
        Preferences.Flush();
        // The copy that served is now an ordinary profile, so this launch needs no copy and gives
        // no notice.
        Launch();
        Assert.Equal((500, "Robin"), (Plain.GetInt("coins"), Plain.GetString("name")));
        Assert.Empty(Notices());
    }

    [Fact]
    public void NoLimitDeletesACopySetAsideThatHoldsMoreThanTheProfileInUse()
    {
        byte[] progress = Checksummed("coins i 123456\nlevel i 9\nname t Robin\n");
        // Numbers 2 to 6 hold one value each, as the profile does with its one readable line.
        // Number 1 holds three, and would be the first to go if the number alone decided.
        disk.Files = new(Enumerable.Range(2, 5).ToDictionary(n => $"{Profile}.damaged-{n}", n => Checksummed($"coins i {n}\n")))
        {
            [Profile + ".damaged-1"] = progress,
            [Profile] = Checksummed("coins i 7\nzest f NaN\n"),
        };

        // A copy that cannot be opened may hold anything.
        disk.Unopenable.Add(Profile + ".damaged-2");
        Launch();
        Plain.SetInt("coins", 8);
        Preferences.Flush();
        Assert.Equal(progress, disk.Files[Profile + ".damaged-1"]);
        Assert.True(disk.Exists(Profile + ".damaged-2"));
        // Number 1 is spared for what it holds and number 2 because it cannot be opened, which
        // leaves 3 as the lowest that the limit can take.
        Assert.False(disk.Exists(Profile + ".damaged-3"));
    }

    [Fact]
    public void ACopyPastTheHighestNumberTakesTheLowestFree()
    {
        byte[] first = Checksummed("coins i 400\nzest f NaN\n"), second = Checksummed("coins i 300\nzest f NaN\n");
        // The first name ends in the highest int, and one more would wrap round to a negative
        // number, hence the search for a double dash at the end. With 1 taken too, even by an
        // empty file, 2 is the lowest free, and then 3.
        disk.Files = new() { [Profile + ".damaged-2147483647"] = Checksummed("coins i 1\n"), [Profile + ".damaged-1"] = [] };
        foreach (byte[] damaged in (byte[][])[first, second])
        {
            disk.Files[Profile] = damaged;
            Launch();
            Plain.SetInt("coins", Plain.GetInt("coins") + 1);
            Preferences.Flush();
        }
        Assert.Equal((first, second), (disk.Files[Profile + ".damaged-2"], disk.Files[Profile + ".damaged-3"]));
        Assert.DoesNotContain(disk.Files.Keys, name => name.Contains("--", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyTheNewestFewDamagedCopiesAreKeptAndNoneTwice()
    {
        byte[] damaged = Checksummed("coins i 400\nzest f NaN\n");
        // Six copies are there and the damaged profile becomes the seventh. Three are kept, so 1
        // to 4 go.
        disk.Files = new(Enumerable.Range(1, 6).ToDictionary(n => $"{Profile}.damaged-{n}", n => Checksummed($"coins i {n}\n")))
        {
            [Profile] = damaged,
        };
        foreach (int coins in (int[])[500, 600])
        {
            // The second launch finds the same damage, as a save that could not finish leaves it.
            disk.Files[Profile] = damaged;
            Launch();
            Plain.SetInt("coins", coins);
            Preferences.Flush();
            // In the second round number 7 already holds these very bytes, so no number 8 is made
            // and no older copy is pushed out.
            Assert.Equal([$"{Profile}.damaged-5", $"{Profile}.damaged-6", $"{Profile}.damaged-7"],
                disk.Files.Keys.Where(name => name.Contains(".damaged-", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
            Assert.Equal(damaged, disk.Files[$"{Profile}.damaged-7"]);
        }
    }

    [Fact]
    public void AProfileThatCannotBeOpenedIsNeverReplaced()
    {
        SaveBeforePurchase();
        var saved = new Dictionary<string, byte[]>(disk.Files);
        // With nothing left in the allowance the first read of the launch fails, although the
        // files are there and whole.
        disk.OperationsLeft = 0;
        Launch();
        // From here a write would succeed, so only the game's own refusal can keep the profile as
        // it is.
        disk.Mend();
        Buy();
        StepFor(3);
        Assert.Equal([StorageNotice.CannotRead], Notices());
        Assert.Equal(saved, disk.Files);

        Launch();
        Assert.Equal((1000, false), Purchase);
    }

    [Fact]
    public void WhateverStopsTheReadOfTheProfileNothingIsSaved()
    {
        SaveBeforePurchase();
        var saved = new Dictionary<string, byte[]>(disk.Files);
        // An error that is not one of the disk's, so handling meant for disk errors does not catch
        // it and the launch itself throws.
        disk.Breaks = new OutOfMemoryException();
        Assert.Throws<OutOfMemoryException>(() => Launch());

        // As the game does on its way out.
        disk.Breaks = null;
        // No values were loaded, and a save now would replace the player's profile with an almost
        // empty one.
        Preferences.Flush();
        Assert.Equal(saved, disk.Files);
    }

    [Fact]
    public void AFileThatCannotBeReadIsKeptUnderANameOfItsOwnBeforeASaveTakesItsName()
    {
        SaveBeforePurchase();
        // A second save makes the two files differ: 1200 in the profile and 1000 in the copy. The
        // value read below then tells which of them served.
        Encoded.SetInt("coins", 1200);
        Preferences.Flush();
        byte[] newest = disk.Files[Profile];
        disk.Unopenable.Add(Profile);
        var warnings = Launch();
        Assert.Equal(1000, Encoded.GetInt("coins"));
        Assert.Equal([StorageNotice.CopyInUse], Notices());

        // The file can be read again by the time of the save, but the game is running on the
        // copy's values. Its newer 1200 coins would be lost if it were written over and not moved
        // aside.
        disk.Unopenable.Clear();
        Buy();
        Preferences.Flush();
        Assert.Equal(newest, disk.Files[Profile + ".damaged-1"]);
        Assert.Contains($"{Profile}, which could not be read, is kept as {Profile}.damaged-1.", warnings);
        Launch();
        Assert.Equal((400, true), Purchase);
        Assert.Empty(Notices());
    }

    [Fact]
    public void ACopySetAsideThatCannotBeReadNeverStopsASave()
    {
        byte[] damaged = Checksummed("coins i 400\nzest f NaN\n");
        disk.Files = new() { [Profile] = damaged, [Profile + ".damaged-1"] = Checksummed("coins i 300\n") };
        // The game cannot see whether this copy already holds the same damage, so it has to take
        // the next number and go on. A notice of a failed save would show in the list below.
        disk.Unopenable.Add(Profile + ".damaged-1");
        Launch();
        Plain.SetInt("coins", 500);
        Preferences.Flush();
        Assert.Equal([StorageNotice.PartlyRead], Notices());
        Assert.Equal(damaged, disk.Files[Profile + ".damaged-2"]);
        Launch();
        Assert.Equal(500, Plain.GetInt("coins"));
    }

    [Fact]
    public void ACopyWhoseChecksumHoldsServesBeforeOneWhoseChecksumFails()
    {
        byte[] olderBuild = Checksummed("coins i 400\nzest f NaN\n");
        int four = Array.IndexOf(olderBuild, (byte)'4');
        disk.Files = new()
        {
            [Profile] = [.. olderBuild[..four], (byte)'5', .. olderBuild[(four + 1)..]],
            [Profile + ".bak"] = olderBuild,
        };
        Launch();
        Assert.Equal(400, Plain.GetInt("coins"));
        Assert.Equal([StorageNotice.PartlyRead], Notices());
    }

    [Theory, InlineData(false), InlineData(true)]
    public void AProfileThatTheDiskCannotSayIsThereIsKeptAsOneThatCannotBeRead(bool hasCopy)
    {
        byte[] progress = Checksummed("coins i 123456\nname t Robin\n");
        disk.Files = new() { [Profile] = progress };
        if (hasCopy)
            disk.Files[Profile + ".bak"] = Checksummed("coins i 123000\nname t Robin\n");
        // The question whether the profile is there now throws, in place of saying no. Taken for a
        // missing file, it would be saved over.
        disk.Unanswered.Add(Profile);
        var warnings = Launch();
        disk.Unanswered.Clear();
        Assert.Contains($"Could not read {Profile}: Input/output error. It is kept as it is.", warnings);
        // With a copy the game plays on from 123000. Without one it has no values and starts at 0.
        Assert.Equal(hasCopy ? 123000 : 0, Plain.GetInt("coins"));
        Assert.Equal([hasCopy ? StorageNotice.CopyInUse : StorageNotice.CannotRead], Notices());

        Plain.SetInt("coins", 500);
        Preferences.Flush();
        // Where the copy serves, the profile is moved aside to make room. Where nothing could be
        // read, it stays under its own name and no save is made.
        Assert.Equal(progress, disk.Files[hasCopy ? Profile + ".damaged-1" : Profile]);
        Launch();
        // The 500 coins last only where a save was allowed. In the other case the old progress
        // returns once the disk answers.
        Assert.Equal((hasCopy ? 500 : 123456, "Robin"), (Plain.GetInt("coins"), Plain.GetString("name")));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void AFileThatCouldNotBeReadIsSetAsideOnceAndOnlyWhereTheDiskSaysItIsThere(bool isStillThere)
    {
        byte[] unread = Checksummed("coins i 123456\nname t Robin\n");
        disk.Files = new() { [Profile] = unread, [Profile + ".bak"] = Checksummed("coins i 123000\nname t Robin\n") };
        disk.Unopenable.Add(Profile);
        var warnings = Launch();
        disk.Unopenable.Clear();
        // The launch could not open the file in either case. By the time of the save, the disk
        // either fails to say whether it is still there or says that it is gone.
        if (isStillThere)
            disk.Unanswered.Add(Profile);
        else
            disk.Files.TryRemove(Profile, out _);
        Plain.SetInt("coins", 500);
        Preferences.Flush();
        if (isStillThere)
        {
            Assert.Equal(unread, disk.Files[Profile]);
            // The first notice is from the launch and the second from the save, which stops
            // because it cannot tell whether it would replace the unread file.
            Assert.Equal([StorageNotice.CopyInUse, StorageNotice.CannotSave], Notices());
            disk.Unanswered.Clear();
        }
        // Two saves follow, to show that the file is moved aside by the first alone and that the
        // second does not do the same with the game's own profile.
        foreach (int coins in (int[])[600, 700])
        {
            Plain.SetInt("coins", coins);
            Preferences.Flush();
        }
        var setAside = disk.Files.Where(file => file.Key.Contains(".damaged-", StringComparison.Ordinal)).ToArray();
        Assert.Equal(isStillThere ? [KeyValuePair.Create(Profile + ".damaged-1", unread)] : [], setAside);
        int told = warnings.Count(line => line.Contains("which could not be read, is kept", StringComparison.Ordinal));
        Assert.Equal(isStillThere ? 1 : 0, told);
        Launch();
        Assert.Equal(700, Plain.GetInt("coins"));
    }

    /// <summary>
    /// What the folder holds, and how the disk fails the first save: each file by the end of its name, those that cannot be opened,
    /// and the names that the disk cannot answer for, or that its listing leaves out, while that save runs.
    /// </summary>
    static readonly Dictionary<string, (Dictionary<string, byte[]> Files, string[] Unopenable, string[] Unanswered, string[] Unlisted)>
        failedListings = new()
        {
            ["a damaged profile beside a copy aside that cannot be opened, the folder unanswered"] =
                (new() { [""] = Checksummed("coins i 400\nzest f NaN\n"), [".damaged-1"] = Checksummed("coins i 9\n") },
                    [".damaged-1"], ["data"], []),
            ["a profile that could not be read beside an older copy aside, the folder unanswered"] =
                (new()
                {
                    [""] = Checksummed("coins i 123456\n"),
                    [".bak"] = Checksummed("coins i 400\n"),
                    [".damaged-1"] = Checksummed("coins i 555\n"),
                }, [""], ["data"], []),
            ["a damaged profile beside a copy aside that the listing leaves out"] =
                (new() { [""] = Checksummed("coins i 400\nzest f NaN\n"), [".damaged-1"] = Checksummed("coins i 555\n") },
                    [], [], [".damaged-1"]),
        };

    public static TheoryData<string> FailedListings => [.. failedListings.Keys];

    [Theory, MemberData(nameof(FailedListings))]
    public void ASaveThatCannotListTheFolderSetsNothingAsideAndReplacesNothingThatWaitsToBe(string found)
    {
        var (files, unopenable, unanswered, unlisted) = failedListings[found];
        // The disk gets a dictionary of its own in the next line, so this one still shows the
        // folder as it was when the save is over.
        var before = files.ToDictionary(file => Profile + file.Key, file => file.Value);
        disk.Files = new(before);
        disk.Unopenable.UnionWith(unopenable.Select(end => Profile + end));
        Launch();
        // The profile can be opened again, while a copy aside that could not be opened stays so.
        // What then fails the save is the listing, not the read.
        disk.Unopenable.ExceptWith([Profile]);
        disk.Unanswered.UnionWith(unanswered);
        // A copy that the listing leaves out makes its number look free. The rename to it is then
        // refused because the name is taken, and the save must fail rather than replace it.
        disk.Unlisted.UnionWith(unlisted.Select(end => Profile + end));
        Plain.SetInt("coins", 500);
        Preferences.Flush();
        Assert.Contains(StorageNotice.CannotSave, Notices());
        Assert.All(before, file => Assert.Equal(file.Value, disk.Files[file.Key]));

        disk.Unanswered.Clear();
        disk.Unlisted.Clear();
        // No value is set again. The change from the failed save still waits, and a flush is
        // enough to write it.
        Preferences.Flush();
        // Number 1 is taken by the older copy, so the profile goes to 2.
        Assert.Equal(before[Profile], disk.Files[Profile + ".damaged-2"]);
        Assert.Equal(before[Profile + ".damaged-1"], disk.Files[Profile + ".damaged-1"]);
        Launch();
        Assert.Equal(500, Plain.GetInt("coins"));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void TheCopiesSetAsideStandInForNoFileThatCannotBeReadNorAreSavedOverWhenTheyCannotBeListed(bool isListed)
    {
        byte[] progress = Checksummed("coins i 123456\nname t Robin\n");
        disk.Files = new() { [Profile + ".damaged-1"] = progress };
        // Where the listing works, the trouble is a profile that is there but cannot be opened. In
        // the other case there is no profile, and the folder cannot say what copies it holds.
        if (isListed)
        {
            disk.Files[Profile] = Checksummed("coins i 400\nname t Bo\n");
            disk.Unopenable.Add(Profile);
        }
        else
        {
            disk.Unanswered.Add("data");
        }
        var saved = new Dictionary<string, byte[]>(disk.Files);
        Launch();
        // Robin is in the copy set aside. Using it would hide a newer profile, or rest on a
        // listing that never came, so the game starts without values and says so.
        Assert.Equal("", Plain.GetString("name"));
        Assert.Equal([StorageNotice.CannotRead], Notices());
        // The folder can be listed again, yet the save must still be held back, as the game never
        // learned what was there when it launched.
        disk.Unanswered.Clear();
        Plain.SetInt("coins", 500);
        Preferences.Flush();
        Assert.Equal(saved, disk.Files);

        disk.Unopenable.Clear();
        Launch();
        // Once the disk answers, the profile serves where there is one, and the copy set aside
        // only where there is none.
        Assert.Equal(isListed ? "Bo" : "Robin", Plain.GetString("name"));
    }

    [Fact]
    public void NoSaveWritesAProfileThatTheNextReadRefuses()
    {
        // Made by hand, as the game reads it, just within what it reads: the game writes each letter of the name as six bytes.
        const int MostBytesRead = 16 << 20;
        // The letter takes two bytes in UTF-8 as it stands and six when escaped (%C3%A9). The file
        // is thus just under the limit of 16777216 bytes when read, and would be about three times
        // that when the game writes it.
        byte[] handMade = Checksummed($"coins i 123456\nname t {new string('é', (MostBytesRead - 200) / 2)}\n");
        Assert.InRange(handMade.Length, MostBytesRead - 200, MostBytesRead);
        disk.Files = new() { [Profile] = handMade };
        var warnings = Launch();
        Assert.Equal(123456, Plain.GetInt("coins"));

        Plain.SetInt("coins", 500);
        Preferences.Flush();
        Assert.Equal([StorageNotice.TooLarge], Notices());
        Assert.Contains(warnings, line => line.StartsWith("Could not save the profile: It would hold ", StringComparison.Ordinal)
            && line.EndsWith(" bytes, more than the game reads back.", StringComparison.Ordinal));
        // A save refused for its size leaves neither a temporary file nor a copy behind.
        Assert.Equal([Profile], disk.Files.Keys);
        Launch();
        Assert.Equal(123456, Plain.GetInt("coins"));
    }

    [Fact]
    public void TheWarningOfAFileOfNoiseNamesAFewLinesAndCountsTheRest()
    {
        // The checksum is right and each line has two words where three are needed. All 1000 lines
        // fail, and the one warning names 5 and counts the other 995.
        disk.Files = new() { [Profile] = Checksummed(string.Concat(Enumerable.Range(0, 1000).Select(n => $"noise {n}\n"))) };
        var warnings = Launch();
        string named = string.Join(", ", Enumerable.Range(0, 5).Select(n => $"\"noise {n}\""));
        Assert.Equal([$"{Profile} is damaged: {named} and 995 more lines cannot be read."], warnings);
    }

    [Fact]
    public void APhotoIsWrittenWholeOrNotAtAll()
    {
        Launch();
        Assert.Equal("data/photo.png", Files.TrySave("photo.png", [1, 2, 3, 4]));
        // On this disk a failing write leaves half of its bytes behind, so a photo written
        // straight to its own name would end up as 5, 6.
        disk.OperationsLeft = 0;
        Assert.Null(Files.TrySave("photo.png", [5, 6, 7, 8]));
        Assert.Equal([1, 2, 3, 4], disk.Files["data/photo.png"]);
    }

    /// <summary>
    /// Both values are set without a step between them, so they belong to one frame and must reach
    /// the disk together.
    /// </summary>
    static void Buy()
    {
        Encoded.SetInt("coins", 400);
        Encoded.SetBool("bike", true);
    }

    /// <summary>
    /// A second is counted as 60 steps. Nothing waits for real time, so a background save may still
    /// be running when this returns.
    /// </summary>
    static void StepFor(int seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
            Application.Step();
    }

    /// <summary>
    /// Takes the notices off the queue, so a second call gives only those that came since the
    /// first.
    /// </summary>
    internal static List<StorageNotice> Notices()
    {
        var notices = new List<StorageNotice>();
        while (Preferences.TryTakeNotice(out var notice))
            notices.Add(notice);
        return notices;
    }

    /// <summary>
    /// Needs a disk that works, since it does not mend one. It leaves 1000 coins and no value for
    /// the bike, which then reads as false.
    /// </summary>
    void SaveBeforePurchase()
    {
        disk.Files = [];
        Launch();
        Encoded.SetInt("coins", 1000);
        Preferences.Flush();
    }

    /// <summary>Returns the warnings of the launch, as they come.</summary>
    List<string> Launch(bool inBackground = false)
    {
        // The order matters. Restoring drops the last run's state, unsaved changes among it, and
        // so comes first. The disk is set before anything reads files, and the listener is added
        // before the profile is opened, since most of the warnings tested come from that.
        StaticState.Restore();
        Files.System = disk;
        Application.Start("data", new SteppedCalendar(), seed: 1);
        var warnings = new List<string>();
        // The listener keeps adding to the list after this method has returned, so a test also
        // sees the warnings of its later saves.
        Log.Written.Add((level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []));
        Preferences.Open(inBackground);
        return warnings;
    }

    static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        // The seed is fixed, so the bytes are the same in each run.
        new Random(3).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Files in memory. After some writes and renames every further one fails, and a failing write leaves half of it. A folder may
    /// lie where a file goes, and the disk may fail to answer what lies at a name or what a folder holds.
    /// </summary>
    sealed class FaultyDisk : IFileSystem
    {
        /// <summary>Files put there by a test have no age of their own, and are older than any that the game writes.</summary>
        public System.Collections.Concurrent.ConcurrentDictionary<string, byte[]> Files
        {
            get;
            // The ages belong to the files replaced here. A test that needs ages must therefore
            // set them after the files.
            set
            {
                field = value;
                Times.Clear();
            }
        } = [];

        /// <summary>
        /// Reads, writes, moves, renames and deletes each use one. Asking what is there, listing,
        /// asking for a time and syncing are free.
        /// </summary>
        public int OperationsLeft { get; set; } = int.MaxValue;

        /// <summary>
        /// True only once an operation was refused. At exactly zero, the allowance was just enough.
        /// </summary>
        public bool HasFailed => OperationsLeft < 0;

        public bool RefusesSync { get; set; }

        public HashSet<string> Unopenable { get; } = [];

        /// <summary>Folders lying at these names.</summary>
        public HashSet<string> Folders { get; } = [];

        /// <summary>What lies at these names, or what these folders hold, the disk fails to say.</summary>
        public HashSet<string> Unanswered { get; } = [];

        /// <summary>What a listing of the folder leaves out, as one taken a moment before these were written.</summary>
        public HashSet<string> Unlisted { get; } = [];

        public System.Collections.Concurrent.ConcurrentDictionary<string, DateTime> Times { get; set; } = [];

        /// <summary>Where set, a sync waits for it.</summary>
        public ManualResetEventSlim? SyncGate { get; set; }

        public int WritingThread { get; private set; }

        /// <summary>
        /// Safe to add to from the background save while the test's own thread reads it.
        /// </summary>
        public System.Collections.Concurrent.ConcurrentQueue<string> Operations { get; } = [];

        public void Mend() => OperationsLeft = int.MaxValue;

        public bool Exists(string path)
        {
            Ask(path);
            return Files.ContainsKey(path) || Folders.Contains(path);
        }

        public IEnumerable<string> List(string folder)
        {
            Ask(folder);
            // Gives a list made at once, which later changes to the disk do not touch. Only what
            // lies directly in the folder is in it, as the parent's path must match exactly.
            return [.. Files.Keys.Concat(Folders).Where(path => Path.GetDirectoryName(path) == folder && !Unlisted.Contains(path))];
        }

        public void Delete(string path)
        {
            // Counted before anything changes, so a delete that fails leaves the file there.
            Count();
            if (Folders.Contains(path))
                throw new IOException("Is a directory");
            Files.TryRemove(path, out _);
            Operations.Enqueue($"delete {path}");
        }

        /// <summary>Where set, every read throws it.</summary>
        public Exception? Breaks { get; set; }

        public byte[] Read(string path, int mostBytes)
        {
            if (Breaks is not null)
                throw Breaks;
            if (Unopenable.Contains(path))
                throw new IOException("Permission denied");
            if (Folders.Contains(path))
                throw new IOException("It is a folder.");
            // The refusals above come before the count. They use up nothing and do not make
            // HasFailed true, which lets a test tell them from a full disk.
            Count();
            // A file of exactly the most bytes is still read, and one byte more is an error, not a
            // shortened result.
            return Files[path].Length <= mostBytes ? Files[path] : throw new IOException("Too long.");
        }

        public DateTime Written(string path)
        {
            Ask(path);
            // A file without a time gives the earliest date there is, which sorts it before all
            // others.
            return Times.GetValueOrDefault(path);
        }

        public void Write(string path, byte[] bytes)
        {
            WritingThread = Environment.CurrentManagedThreadId;
            // Half of the bytes are put there before the count can throw, so a failed write
            // damages what lay at the path. In a write that goes through, the whole content
            // follows.
            Files[path] = bytes[..(bytes.Length / 2)];
            Count();
            Files[path] = bytes;
            // Each write is dated one second after the one before, whatever the real clock says,
            // so the order of ages is certain. The counter is raised atomically because a save may
            // write from another thread.
            Times[path] = DateTime.UnixEpoch.AddSeconds(Interlocked.Increment(ref clock));
        }

        public void Move(string from, string to)
        {
            // Throws before anything is changed, so a move happens whole or not at all. Unlike
            // Rename, it replaces a file that is already at the target, and it carries the age
            // along.
            Count();
            if (Folders.Contains(to))
                throw new IOException("Is a directory");
            Files[to] = Files[from];
            Times[to] = Times.GetValueOrDefault(from);
            Files.TryRemove(from, out _);
            Operations.Enqueue($"move {to}");
        }

        public void Rename(string from, string to)
        {
            // Checked before the count, so a name that is taken costs no operation.
            if (Files.ContainsKey(to) || Folders.Contains(to))
                throw new IOException($"The file '{to}' already exists.");
            if (Folders.Contains(from))
            {
                Count();
                Folders.Remove(from);
                Folders.Add(to);
            }
            else
            {
                // Move does the counting for a file, so a rename costs one operation here as it
                // does for a folder.
                Move(from, to);
            }
        }

        /// <summary>As some network file systems do, a refused sync says that it cannot be done, and changes nothing.</summary>
        public void SyncFolder(string folder)
        {
            // Waits before it refuses, so a test can decide when the refusal comes. The limit
            // keeps a gate that is never opened from hanging the run.
            SyncGate?.Wait(TimeSpan.FromSeconds(30));
            if (RefusesSync)
                throw new IOException("Invalid argument");
            Operations.Enqueue($"sync {folder}");
        }

        long clock;

        void Ask(string path)
        {
            if (Unanswered.Contains(path))
                throw new IOException("Input/output error");
        }

        void Count()
        {
            // With 2 left, two operations pass and the third brings the number to -1 and throws.
            // It only falls further from there, so each later one fails as well until Mend.
            if (--OperationsLeft < 0)
                throw new IOException("The disk is full.");
        }
    }
}
