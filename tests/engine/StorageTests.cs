using System.Text;

namespace Nearpass.Tests;

public sealed class StorageTests
{
    const string Profile = "data/" + Preferences.FileName;

    readonly FaultyDisk disk = new();

    static PreferenceTable Encoded => Preferences.Encoded;

    static PreferenceTable Plain => Preferences.Plain;

    static (int Coins, bool HasBike) Purchase => (Encoded.GetInt("coins"), Encoded.GetBool("bike"));

    [Fact]
    public void ValuesOfEveryKindSurviveARelaunchInTheirOwnTable()
    {
        const string awkward = "Zoë *\n%20 t \u0001 🏍";
        Launch();
        Encoded.SetInt("coins", int.MinValue);
        Encoded.SetFloat("Coins", 0.1f + 0.2f);
        Encoded.SetString(awkward, awkward);
        Encoded.SetString("", "");
        Encoded.AddListItem("items", 3);
        Encoded.AddListItem("items", -1);
        Preferences.Plain.SetString("*coins", "plain");
        Application.Shutdown();

        Launch();
        Assert.Equal((int.MinValue, 0.1f + 0.2f), (Encoded.GetInt("coins"), Encoded.GetFloat("Coins")));
        Assert.Equal((awkward, ""), (Encoded.GetString(awkward), Encoded.GetString("", "unset")));
        Assert.Equal([3, -1], Encoded.GetList("items"));
        Assert.Equal("plain", Preferences.Plain.GetString("*coins"));
        Assert.Equal((7, "other type"), (Preferences.Plain.GetInt("coins", 7), Encoded.GetString("coins", "other type")));
        Assert.DoesNotContain("items", Encoding.UTF8.GetString(disk.Files[Profile]));
    }

    [Fact]
    public void AFramesChangesAreWrittenOffTheMainThreadWithoutAShutdown()
    {
        Launch(inBackground: true);
        Buy();
        Assert.Empty(disk.Files);
        Application.Step();
        Assert.True(SpinWait.SpinUntil(() => disk.Exists(Profile), TimeSpan.FromSeconds(30)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, disk.WritingThread);

        Launch();
        Assert.Equal((400, true), Purchase);
    }

    [Fact]
    public void WhicheverOperationFailsTheOldProfileStandsAndTheWriteIsTriedAgain()
    {
        for (int failing = 0; ; failing++)
        {
            SaveBeforePurchase();
            Launch();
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
            Assert.Equal([StorageNotice.CannotSave], Notices());
            disk.Mend();
            StepFor(3);
            Launch();
            Assert.Equal((400, true), Purchase);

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
        disk.Operations.Clear();
        Buy();
        Preferences.Flush();
        Files.TrySave("photo.png", [1]);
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
        Log.Written.Add((level, line) => warnings.AddRange(level == LogLevel.Warning ? [(line, Environment.CurrentManagedThreadId)] : []));
        Buy();
        StepFor(1);
        Encoded.SetInt("coins", 300);
        StepFor(1);
        Preferences.Flush();
        Assert.Equal("data/photo.png", Files.TrySave("photo.png", [1]));
        Assert.Empty(Notices());
        const string refusal = "The folder data cannot be synced: Invalid argument. Files are saved without it.";
        Assert.Equal([(refusal, Environment.CurrentManagedThreadId)], warnings);

        Launch();
        Assert.Equal((300, true), Purchase);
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
    public void AFailureAfterASaveThatWentThroughIsToldAgain()
    {
        SaveBeforePurchase();
        Launch();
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
        foreach (byte[] damaged in Enumerable.Range(0, bytes.Length).SelectMany(at => (byte[][])[bytes[..at], Flipped(bytes, at)]))
        {
            disk.Files = new(whole) { [Profile] = damaged };
            Preferences.Open(writeInBackground: false);
            Assert.Equal((1000, false), Purchase);
            Assert.Equal([StorageNotice.WasDamaged], Notices());

            Buy();
            Preferences.Flush();
            Assert.Equal(damaged, disk.Files[Profile + ".damaged-1"]);
            Assert.Equal(bytes, disk.Files[Profile]);
        }

        static byte[] Flipped(byte[] bytes, int at) => [.. bytes[..at], (byte)(bytes[at] ^ 1), .. bytes[(at + 1)..]];
    }

    [Fact]
    public void AValueOfTheWrongKindSendsAnUntouchedProfileBackToTheLastGoodCopy()
    {
        disk.Files = new()
        {
            [Profile + ".bak"] = Checksummed("bike i 1\ncoins i 1000\n"),
            [Profile] = Checksummed("bike t yes\ncoins i 400\n"),
        };
        Launch();
        Preferences.Verify(() => Preferences.Plain.GetBool("bike"));
        Assert.Equal((1000, true), (Preferences.Plain.GetInt("coins"), Preferences.Plain.GetBool("bike")));
        Assert.Equal([StorageNotice.WasDamaged], Notices());
        Preferences.Plain.SetInt("coins", 900);
        Preferences.Flush();
        Assert.Equal(Checksummed("bike t yes\ncoins i 400\n"), disk.Files[Profile + ".damaged-1"]);
        Assert.Equal(Checksummed("bike i 1\ncoins i 1000\n"), disk.Files[Profile + ".bak"]);
    }

    [Fact]
    public void AValueThatTheCheckAtTheStartDidNotReadIsNamedWhenItIsFirstRead()
    {
        disk.Files = new() { [Profile] = Checksummed("bike i 1\ncoins i 1000\n") };
        Launch();
        var warnings = new List<string>();
        Log.Written.Add((level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []));
        Preferences.Verify(() => Preferences.Plain.GetInt("coins"));
        _ = (Preferences.Plain.GetBool("bike"), Preferences.Plain.GetBool("bike"), Preferences.Plain.GetInt("coins"));
        Assert.Equal([$"{Preferences.UncheckedWarning} \"bike\"."], warnings);
    }

    [Fact]
    public void AValueOfTheWrongKindMetAfterPlayKeepsThePlayButNotAsTheLastGoodCopy()
    {
        byte[] good = Checksummed("coins i 1000\n"), damaged = Checksummed("bike t yes\ncoins i 1000\n");
        disk.Files = new() { [Profile + ".bak"] = good, [Profile] = damaged };
        Launch();
        Preferences.Plain.SetInt("coins", 400);
        Assert.False(Preferences.Plain.GetBool("bike"));
        Assert.Equal([StorageNotice.WasDamaged], Notices());
        for (int save = 0; save < 2; save++)
        {
            Preferences.Plain.SetInt("coins", 300 - save);
            Preferences.Flush();
        }
        Assert.Equal((damaged, good), (disk.Files[Profile + ".damaged-1"], disk.Files[Profile + ".bak"]));
        Assert.False(Preferences.Plain.GetBool("bike"));
        Assert.Empty(Notices());

        Launch();
        Assert.Equal((299, false), (Preferences.Plain.GetInt("coins"), Preferences.Plain.GetBool("bike")));
        Assert.Empty(Notices());
    }

    [Fact]
    public void ALineThatCannotBeReadInEveryCopyCostsThatValueAlone()
    {
        foreach (string bad in (string[])["best f NaN", "best f -Infinity", "best i 4294967296", "best", "*not-base64"])
        {
            foreach (bool hasCopy in (bool[])[true, false])
            {
                byte[] main = Checksummed($"coins i 400\nname t Robin\n{bad}\n");
                disk.Files = new() { [Profile] = main };
                if (hasCopy)
                    disk.Files[Profile + ".bak"] = Checksummed($"{bad}\ncoins i 300\n");
                Launch();
                Preferences.Verify(() => _ = (Plain.GetFloat("best"), Plain.GetInt("coins"), Plain.GetString("name")));
                Assert.Equal((400, "Robin", 0f), (Plain.GetInt("coins"), Plain.GetString("name"), Plain.GetFloat("best")));
                Assert.Equal([StorageNotice.WasDamaged], Notices());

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
            byte[] main = Checksummed("bike t yes\ncoins i 400\nlevel t high\nname t Robin\n");
            disk.Files = new() { [Profile] = main };
            if (hasCopy)
                disk.Files[Profile + ".bak"] = Checksummed("bike i 1\ncoins i 300\nlevel t high\n");
            Launch();
            Preferences.Verify(() => _ = (Plain.GetBool("bike"), Plain.GetInt("coins"), Plain.GetFloat("level"), Plain.GetString("name")));
            Assert.Equal((400, "Robin", false, 1f),
                (Plain.GetInt("coins"), Plain.GetString("name"), Plain.GetBool("bike"), Plain.GetFloat("level", 1)));
            Assert.Equal([StorageNotice.WasDamaged], Notices());

            SaveAndFindTheDamagedFilesSetAside(main, hasCopy);
            Launch();
            Preferences.Verify(() => Plain.GetBool("bike"));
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
        Assert.Equal(hasCopy, disk.Exists(Profile + ".bak.damaged-1"));
    }

    [Fact]
    public void AProfileThatCannotBeOpenedIsNeverReplaced()
    {
        SaveBeforePurchase();
        disk.OperationsLeft = 0;
        Launch();
        disk.Mend();
        Buy();
        StepFor(3);
        Assert.Equal([StorageNotice.CannotSave], Notices());

        Launch();
        Assert.Equal((1000, false), Purchase);
    }

    [Fact]
    public void APhotoIsWrittenWholeOrNotAtAll()
    {
        Launch();
        Assert.Equal("data/photo.png", Files.TrySave("photo.png", [1, 2, 3, 4]));
        disk.OperationsLeft = 0;
        Assert.Null(Files.TrySave("photo.png", [5, 6, 7, 8]));
        Assert.Equal([1, 2, 3, 4], disk.Files["data/photo.png"]);
    }

    static byte[] Checksummed(string body) =>
        Encoding.UTF8.GetBytes($"nearpass-profile 1 {Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(body)))}\n{body}");

    static void Buy()
    {
        Encoded.SetInt("coins", 400);
        Encoded.SetBool("bike", true);
    }

    static void StepFor(int seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
            Application.Step();
    }

    static List<StorageNotice> Notices()
    {
        var notices = new List<StorageNotice>();
        while (Preferences.TryTakeNotice(out var notice))
            notices.Add(notice);
        return notices;
    }

    void SaveBeforePurchase()
    {
        disk.Files = [];
        Launch();
        Encoded.SetInt("coins", 1000);
        Preferences.Flush();
    }

    void Launch(bool inBackground = false)
    {
        StaticState.Restore();
        Files.System = disk;
        Application.Start("data", new SteppedCalendar(), seed: 1);
        Preferences.Open(inBackground);
    }

    /// <summary>Files in memory. After some writes and renames every further one fails, and a failing write leaves half of it.</summary>
    sealed class FaultyDisk : IFileSystem
    {
        public System.Collections.Concurrent.ConcurrentDictionary<string, byte[]> Files { get; set; } = [];

        public int OperationsLeft { get; set; } = int.MaxValue;

        public bool HasFailed => OperationsLeft < 0;

        public bool RefusesSync { get; set; }

        public int WritingThread { get; private set; }

        public System.Collections.Concurrent.ConcurrentQueue<string> Operations { get; } = [];

        public void Mend() => OperationsLeft = int.MaxValue;

        public bool Exists(string path) => Files.ContainsKey(path);

        public byte[] Read(string path)
        {
            Count();
            return Files[path];
        }

        public void Write(string path, byte[] bytes)
        {
            WritingThread = Environment.CurrentManagedThreadId;
            Files[path] = bytes[..(bytes.Length / 2)];
            Count();
            Files[path] = bytes;
        }

        public void Move(string from, string to)
        {
            Count();
            Files[to] = Files[from];
            Files.TryRemove(from, out _);
            Operations.Enqueue($"move {to}");
        }

        /// <summary>As some network file systems do, a refused sync says that it cannot be done, and changes nothing.</summary>
        public void SyncFolder(string folder)
        {
            if (RefusesSync)
                throw new IOException("Invalid argument");
            Operations.Enqueue($"sync {folder}");
        }

        void Count()
        {
            if (--OperationsLeft < 0)
                throw new IOException("The disk is full.");
        }
    }
}
