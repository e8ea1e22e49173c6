/*
 * Starts the real program on a virtual display with a temporary home folder, and checks its
 * window, log, terminal output, exit code and saved profile. Many tests run an understudy beside
 * it, a game without a window, and a Rehearsal clicks in both, so the understudy tells what the
 * program should show and hold. LendProfile hands the understudy's profile to the program's home,
 * and BorrowProfile takes the program's back. The display is shared by the tests of the class,
 * while the home is each test's own and goes with Dispose.
 */
using System.Formats.Tar;
using System.IO.Compression;
using Nearpass.Tools;

namespace Nearpass.Tests;

public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("nearpass-home-").FullName;

    string Folder => RunningProgram.FolderIn(home);

    string ProfilePath => Path.Combine(Folder, Preferences.FileName);

    [LinuxFact]
    public void ANewPlayerRacesPausesBuysQuitsAndFindsItAllAgain()
    {
        using var game = Understudy().Press(Key.Space);
        using (var program = new RunningProgram(display.Name, home))
        {
            var player = new Rehearsal(game, program, display).ClickUntil(Term.startupSkip.Text, next: Term.ok);
            // Typed into the real window only: "Robinn" less one letter, then a space and 7, gives
            // "Robin 7". The understudy never gets the name, so finding it there at the end proves
            // that the program saved it.
            display.Do("type", "--delay", "0", "Robinn");
            display.Do("key", "--delay", "0", "BackSpace", "space", "7");
            player.Click(Term.ok).Click(Term.startupSkip).CloseGreetings().Click(Term.play).Click(Term.mapNextRace).Click(Term.race);

            game.WaitForScene("game").WaitForGo();
            // The understudy is already in the race, so the program's log has to tell when the
            // real one has caught up.
            program.WaitUntil(() => program.Log.Contains("Scene: game"), "the race was loaded");
            player.ClickUntil("Pause", next: Term.hudResume).Click(Term.hudHome).CloseGreetings();
            player.Click(Term.garage).Click("Next bike").Click(Term.buy).Click(Term.back).CloseGreetings().See(Term.play);
            // A Rehearsal only clicks, so the key is sent to the program and to the understudy by
            // hand.
            display.Do("key", "Escape");
            game.Press(Key.Escape);
            player.Click(Term.yes);
            Assert.Equal((0, ""), program.End());
            Assert.DoesNotContain("Exception", program.Log);
        }

        // Read before BorrowProfile replaces the understudy's data: these are the coins left after
        // the same race and purchase, which the program's profile must match.
        int coins = DataController.instance.coins;
        using var again = new RunningProgram(display.Name, home);
        // The first launch's log names the menu too. Only when it has been set aside as
        // log.previous.txt does the log that is searched belong to this launch.
        again.WaitUntil(() => File.Exists(Path.Combine(Folder, "log.previous.txt")) && SkipsToTheMenu(again), "the menu came");
        Assert.Equal((0, ""), again.Close());
        Assert.DoesNotContain("scenario", again.Log);
        game.BorrowProfile(home).Relaunch("splash");
        Assert.Equal(("Robin 7", true, coins),
            (DataController.instance.playerName, game.Bike(1).isPurchased, DataController.instance.coins));
    }

    [LinuxFact]
    public void WhenTheDisplayGoesItSaysSoSavesAndCloses()
    {
        using var game = Understudy().Press(Key.Space);
        // A display of its own, because the test takes it away and the shared one has to last for
        // the other tests.
        var going = new VirtualDisplay();
        using (var program = new RunningProgram(going.Name, home))
        {
            var player = new Rehearsal(game, program, going).ClickUntil(Term.startupSkip.Text, next: Term.ok);
            going.Do("type", "--delay", "0", "Robin");
            player.Click(Term.ok).Click(Term.startupSkip);
            going.Dispose();
            Assert.Equal((0, ""), program.End());
            // The warning must be the log's last line, so nothing may be logged after it on the
            // way out.
            Assert.EndsWith($"Warning: {Nearpass.Desktop.WindowLoop.LostDisplayLine}", program.Log.TrimEnd());
        }
        game.BorrowProfile(home);
        Assert.Equal("Robin", DataController.instance.playerName);
    }

    [LinuxFact]
    public void KilledAmidPurchasesAndPayoutsItKeepsAllThatItHadSaved()
    {
        // The fixed seed makes Random give the same series of numbers in each run.
        using var kills = new Kills(display, new Random(1), TextWriter.Null);
        Assert.Empty(kills.Play(count: 4));
    }

    [LinuxFact]
    public void WithAFolderThatCannotBeMadeItSaysSoAndPlaysOn()
    {
        // A file under the folder's name keeps the folder from being made.
        File.WriteAllText(Folder, "A file is in the way.");
        // The understudy's saves are blocked as well, so that it shows the same notice, which the
        // Rehearsal then looks for in the real window.
        using var game = Understudy(game => BlockSaves(game.DataFolder));
        Assert.Equal($"The folder {Folder} cannot be written to.", PlaysOnAndSays(game, Term.storageCannotSave));
    }

    [LinuxFact]
    public void WithALogThatCannotBeOpenedItSaysSoOnceAndPlaysOn()
    {
        // A folder cannot be opened as a file, so the log fails while the rest of the program's
        // folder can be written to.
        string log = Directory.CreateDirectory(Path.Combine(Folder, "log.txt")).FullName;
        using var program = new RunningProgram(display.Name, home);
        program.WaitUntil(() => display.Do("search", "--onlyvisible", "--name", "^Nearpass$") != "", "its window opened");
        // Comparing the whole output also proves that the sentence comes once and alone.
        Assert.Equal((0, $"The log {log} cannot be opened, and the game plays on without one."), program.Close());
    }

    [LinuxFact]
    public void WithAPreviousLogThatCannotBeReplacedItLogsOnAndSaysSoOnce()
    {
        string previous = Directory.CreateDirectory(Path.Combine(Folder, "log.previous.txt")).FullName;
        File.WriteAllText(Path.Combine(Folder, "log.txt"), "The launch before.\n");
        using var program = new RunningProgram(display.Name, home);
        program.WaitUntil(() => program.Log.Contains("Scene: "), "a scene was loaded");
        Assert.Equal((0, ""), program.Close());
        // Single counts the lines that name the previous log and hands over the only one, so a
        // second warning would fail here.
        Assert.EndsWith($"Warning: The log of the launch before could not be kept, as {previous} cannot be replaced.",
            Assert.Single(program.Log.Split('\n'), line => line.Contains("log.previous.txt")));
    }

    [LinuxFact]
    public void WhereNoSaveCanBeWrittenItSaysSoPlaysOnAndLeavesTheProfileAsItWas()
    {
        using var game = Understudy(game =>
        {
            game.LendProfile(home);
            BlockSaves(game.DataFolder);
        });
        // Taken before the launch, to be compared byte by byte once the program has closed.
        byte[] profile = File.ReadAllBytes(ProfilePath);
        BlockSaves(Folder);
        Assert.Equal("", PlaysOnAndSays(game, Term.storageCannotSave));
        Assert.Equal(profile, File.ReadAllBytes(ProfilePath));
    }

    [LinuxFact]
    public void WithADamagedProfileItSaysSoAndPlaysOnWithTheLastGoodOne()
    {
        using var game = Understudy(game =>
        {
            LendRobinsProfile(game);
            // Cuts the last nine bytes off the profile alone; the copy beside it stays whole.
            File.WriteAllBytes(ProfilePath, File.ReadAllBytes(ProfilePath)[..^9]);
            // The understudy opens the same damaged profile and so comes to the same notice as the
            // program.
            game.BorrowProfile(home);
        });
        Assert.Equal("", PlaysOnAndSays(game, Term.storageCopyInUse));
        game.BorrowProfile(home);
        Assert.Equal("Robin", DataController.instance.playerName);
    }

    [LinuxFact]
    public void WithAProfileThatNeverEndsItSaysSoKeepsItAsideAndPlaysOnWithTheLastGoodOne()
    {
        using var game = Understudy(game =>
        {
            LendRobinsProfile(game);
            // Both folders get the link, so that the understudy meets the same trouble and shows
            // the same notice; opening Preferences again makes it read the link.
            foreach (string folder in (string[])[Folder, game.DataFolder])
            {
                // A link cannot be made under a name that is taken.
                File.Delete(Path.Combine(folder, Preferences.FileName));
                File.CreateSymbolicLink(Path.Combine(folder, Preferences.FileName), "/dev/zero");
            }
            Preferences.Open(writeInBackground: false);
        });
        Assert.Equal("", PlaysOnAndSays(game, Term.storageCopyInUse));
        Assert.Equal("/dev/zero", new FileInfo(ProfilePath + ".damaged-1").LinkTarget);
        game.BorrowProfile(home);
        Assert.Equal("Robin", DataController.instance.playerName);
    }

    [LinuxFact]
    public void WithAValueOfTheWrongKindItSaysSoAtTheStartAndKeepsTheLastGoodCopy()
    {
        using var game = Understudy(game =>
        {
            DataController.instance.playerName = "Robin";
            // Saves a good state first, so that the last good copy has the name but not the wrong
            // value that is set next.
            Preferences.Flush();

            // Kept for the cases, which the start has no need of.
            Preferences.Encoded.SetString("casePrizeAmount", "lots");
            game.LendProfile(home);
            game.BorrowProfile(home);
            CoreObjects.CheckProfile();
        });
        Assert.Equal("", PlaysOnAndSays(game, Term.storageCopyInUse));
        // Puts the copy in the profile's place so that the understudy can read it. The name
        // without the prize key shows that it dates from before the wrong value.
        File.Copy(ProfilePath + ".bak", ProfilePath, overwrite: true);
        game.BorrowProfile(home);
        Assert.Equal(("Robin", false), (DataController.instance.playerName, Preferences.Encoded.HasKey("casePrizeAmount")));
    }

    [LinuxFact]
    public void WhatKeepsItFromStartingIsSaidInOneSentence()
    {
        Refuses("needs a display", new RunningProgram("", home));
        // Mesa, which draws without a graphics card, reports the version given in this variable,
        // here one below what the program needs.
        Refuses("needs OpenGL 3.3", new RunningProgram(display.Name, home, null, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
        // The JSON breaks off after its first key, and the sentence must name the file at fault.
        Refuses("data/texts/es/broken.json",
            new RunningProgram(display.Name, home, InstalledWith("data/texts/es/broken.json", "{ \"yes\": ")));

        // No copy holds the folder, and none could.
        string lockFile = Path.Combine(Folder, "running.lock");
        File.Delete(lockFile);
        // A folder under the lock's name cannot be opened as a lock file, which is another failure
        // than a lock held by a running copy.
        Directory.CreateDirectory(lockFile);
        Refuses($"Nearpass cannot hold its folder against a second copy of the game, as {lockFile} is a folder.",
            new RunningProgram(display.Name, home), isLogged: false);
        // Must go before the next launch, which has to take the lock itself.
        Directory.Delete(lockFile);

        // The log is the running copy's, and this one leaves it alone.
        using var first = new RunningProgram(display.Name, home);
        // Once its window is open the first copy holds the folder, so the second is sure to find
        // it taken.
        first.WaitUntil(() => display.Do("search", "--onlyvisible", "--name", "^Nearpass$") != "", "its window opened");
        Refuses("already running", new RunningProgram(display.Name, home), isLogged: false);
        Assert.Equal((0, ""), first.Close());
    }

    /// <summary>The data is read from the same disk as the profile, which opens a pipe without waiting for a writer.</summary>
    [LinuxFact]
    public void ADataFileThatIsAPipeStopsTheStartWithOneSentence()
    {
        string installed = InstalledWith("data/texts/es/pipe.json", "");
        string pipe = Path.Combine(installed, "data/texts/es/pipe.json");
        // mkfifo refuses a name that is taken, so the empty file that InstalledWith made goes
        // first.
        File.Delete(pipe);
        using (var making = System.Diagnostics.Process.Start("mkfifo", pipe))
            making.WaitForExit();
        Refuses("data/texts/es/pipe.json cannot be read: It is no file that can be read from start to end",
            new RunningProgram(display.Name, home, installed));
    }

    [LinuxFact]
    public void ThePackageIsUnpackedAndStarted()
    {
        string? archive = Environment.GetEnvironmentVariable("NEARPASS_PACKAGE");
        // Without an archive to try, the test is skipped and does not fail.
        Assert.SkipWhen(archive is null, "NEARPASS_PACKAGE names no archive, as it does in .ci/run.");
        string unpacked = Path.Combine(home, "unpacked"), installed = Path.Combine(unpacked, "Nearpass");
        using (var packed = new GZipStream(File.OpenRead(archive!), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(packed, Directory.CreateDirectory(unpacked).FullName, overwriteFiles: false);
        Assert.True(RunningProgram.BringsItsRuntime(installed) && File.Exists(Path.Combine(installed, "licences/SkiaSharp/LICENSE.txt")));
        Assert.Empty(Directory.GetFiles(installed, "*.pdb", SearchOption.AllDirectories));

        using var game = Understudy().Press(Key.Space);
        using var program = new RunningProgram(display.Name, home, installed);
        new Rehearsal(game, program, display).ClickUntil(Term.startupSkip.Text, next: Term.ok);
        Assert.Equal((0, ""), program.Close());
        Assert.DoesNotContain("Exception", program.Log);
    }

    public void Dispose() => Directory.Delete(home, recursive: true);

    /// <summary>A launch without a window, of the real one's size and on its date.</summary>
    TestGame Understudy(Action<TestGame>? arrange = null)
    {
        var game = new TestGame();
        // The home was made moments ago, so its time is the machine's present date, by which the
        // real program goes too.
        game.Calendar.Now = Directory.GetLastWriteTimeUtc(home);
        Screen.Resize(VirtualDisplay.Width, VirtualDisplay.Height);
        game.Open("splash");
        // Comes after the opening, as the arrangements change the data and Preferences of a game
        // that is open.
        arrange?.Invoke(game);
        return game;
    }

    /// <summary>
    /// Puts a folder where each save of the profile makes its new file, so that every save fails as on a full disk. A save makes
    /// its files new in place of what has their names, and would replace a link to the device that is always full.
    /// </summary>
    static void BlockSaves(string folder)
    {
        // Missing parent folders are made too, so this also works before the program has made its
        // own.
        foreach (string name in (string[])[".tmp", ".bak.tmp"])
            Directory.CreateDirectory(Path.Combine(folder, Preferences.FileName + name));
        // Gives the understudy a change to save, so that it tries a save and meets the blocked
        // names.
        DataController.instance.tickets++;
    }

    /// <summary>Robin's profile, with one change since its last good copy, for the real program to start on.</summary>
    void LendRobinsProfile(TestGame game)
    {
        DataController.instance.playerName = "Robin";
        Preferences.Flush();
        // Comes after the flush, so the flushed state, with Robin's name in it, is the one left as
        // the last good copy when the profile is saved again.
        DataController.instance.tickets++;
        game.LendProfile(home);
    }

    /// <param name="isLogged">Whether the log holds the sentence too, so that who finds only the log finds why.</param>
    static void Refuses(string words, RunningProgram program, bool isLogged = true)
    {
        using (program)
        {
            // The program is not asked to close: it has to end by itself, with 1.
            var (exitCode, errors) = program.End();
            Assert.Equal(1, exitCode);
            string sentence = Assert.Single(errors.Split('\n'));
            Assert.Contains(words, sentence);
            // Compares both ways: with `isLogged` false, the sentence must be missing from the
            // log.
            Assert.Equal(isLogged, program.Log.Contains($"Error: {sentence}\n", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Sends the key at each asking, as one press may come before the program listens, and is true
    /// only once the log names the menu. The comparison with "" is there to make the press part of
    /// the condition.
    /// </summary>
    bool SkipsToTheMenu(RunningProgram program) => display.Do("key", "x") == "" && program.Log.Contains($"Scene: {MenuScene.Name}");

    /// <summary>Gives what the program writes to the terminal.</summary>
    string PlaysOnAndSays(TestGame game, Phrase notice)
    {
        using var program = new RunningProgram(display.Name, home);
        // Waits until the understudy shows the notice and then until the real window does, so the
        // program is closed only after the player could see it.
        new Rehearsal(game, program, display).See(notice);
        var (exitCode, errors) = program.Close();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Exception", program.Log);
        return errors;
    }

    /// <summary>A copy of the program's folder with one more file.</summary>
    string InstalledWith(string file, string text)
    {
        string folder = Path.Combine(home, "installed");
        // Links stand in for most files, which spares copying them; deleting the home removes the
        // links and not what they lead to.
        foreach (string source in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(folder, Path.GetRelativePath(AppContext.BaseDirectory, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);

            // The runtime follows a link to the main assembly, and would read the data beside the real one.
            if (Path.GetFileName(source).StartsWith("Nearpass", StringComparison.Ordinal))
                File.Copy(source, target);
            else
                File.CreateSymbolicLink(target, source);
        }
        // The file has to be a new one in a folder that the program already has. Under a name that
        // is now a link, the text would be written through to the real file.
        File.WriteAllText(Path.Combine(folder, file), text);
        return folder;
    }
}
