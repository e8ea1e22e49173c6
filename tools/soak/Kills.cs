using System.Collections.Concurrent;

namespace Nearpass.Tools;

/// <summary>
/// Kills the real program while a mouse buys bike after bike and upgrades each, claims what the prize wheel gave, or waits for the
/// prize of a case. Every launch goes on with the profile that the kill before it left, and that must be whole: it keeps everything
/// that the program saved before the kill, and every coin in it has its reason.
/// </summary>
public sealed class Kills(VirtualDisplay display, Random dice, TextWriter output) : IDisposable
{
    const int Fortune = 10_000_000;
    const int Tickets = 1_000;
    const int MostMillisecondsToLive = 600;

    /// <summary>A case pays between 12.5 and 15.5 s after it is opened.</summary>
    const int CaseMilliseconds = 12_000, CaseSpreadMilliseconds = 4_000;

    /// <summary>The launches of one profile, in order. The case comes last, for the prize it owes stops the others' clicks.</summary>
    static readonly Errand[] launchesOfAProfile = [Errand.Buy, Errand.Buy, Errand.Wheel, Errand.Case];

    readonly string home = Directory.CreateTempSubdirectory("nearpass-kills-").FullName;
    readonly TestGame game = TestGame.AtHome();
    readonly int[] wheelPrizes = [.. PrizeWheel.Load().Select(piece => piece.amount)];

    enum Errand { Buy, Wheel, Case }

    public int CaughtWriting { get; private set; }

    string Folder => RunningProgram.FolderIn(home);

    bool IsWriting => Directory.EnumerateFiles(Folder, "*.tmp").Any();

    static DataController Profile => DataController.instance;

    public static int Run()
    {
        if (!OperatingSystem.IsLinux())
            throw new UsageException("The kills need an X display of their own, and so Linux.");
        var (count, seed) = (Options.Get("count", 200), Options.Get("seed", Random.Shared.Next(1_000_000)));
        Console.WriteLine($"seed {seed}");
        using var display = new VirtualDisplay();
        using var kills = new Kills(display, new Random(seed), Console.Out);
        int faults = kills.Play(count).Count;
        Console.WriteLine($"{kills.CaughtWriting} kills fell in the middle of a write");
        Console.WriteLine($"kills {count} faults {faults}");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Gives the faults.</summary>
    public List<string> Play(int count)
    {
        var moves = Rehearse();
        string newHome = Path.Combine(home, "new");
        game.LendProfile(newHome);
        var faults = new List<string>();
        for (int kill = 0; kill < count; kill++)
        {
            var errand = launchesOfAProfile[kill % launchesOfAProfile.Length];
            int round = kill / launchesOfAProfile.Length;
            bool aimsAtAWrite = errand switch { Errand.Buy => kill % 2 == 1, Errand.Wheel => round % 2 == 0, _ => round % 2 == 1 };
            try
            {
                if (kill % launchesOfAProfile.Length == 0)
                    game.BorrowProfile(newHome).LendProfile(home);
                output.WriteLine($"{kill + 1}: {errand}: {KillOnce(errand, moves, aimsAtAWrite)}");
            }
            catch (Exception fault) when (fault is SoakFault or PlayException)
            {
                faults.Add(fault.Message);
                output.WriteLine($"{kill + 1}: FAULT {fault.Message}");
            }
        }
        return faults;
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(home, recursive: true);
    }

    /// <summary>Learns the clicks in a game without a window, and leaves a profile that no gift or offer greets.</summary>
    Moves Rehearse()
    {
        game.Calendar.Now = DateTime.UtcNow;
        game.Relaunch().CloseGreetings();
        Scene.Find<DailyRewards>(includeHidden: true)!.ClaimPrize();
        game.Relaunch().CloseGreetings();
        Screen.Resize(VirtualDisplay.Width, VirtualDisplay.Height);
        Profile.tickets = Tickets;

        // The prize of a spin comes into view when the wheel stops.
        var wheel = Moves(Term.homeWheel.Text, Term.spin.Text);
        game.WaitUntil(() => !DemoWHEELS.instance.wheel.isSpinning, 10, "the wheel stopped");
        wheel = [.. wheel, .. Moves(Term.reward_claim.Text)];
        game.Press(Key.Escape);
        var openCase = Moves(Term.bonus_game.Text, "standartCase");
        game.WaitUntil(() => !MiniGameController.instance.isBusy, 20, "the case paid").Press(Key.Escape);

        Profile.removeCoins(Profile.coins - Fortune, CoinTransactionType.PUSH);
        var enter = Moves("Garage");
        string[] purchases = [.. Moves("Next bike", "Buy", "Upgrades", "maxSpeed").SelectMany(move => move.Click)];
        (DataController.shouldDisplayScenarioVideo, DataController.launchCount, Profile.qualityLevel) = (false, 1, 0);
        Profile.offerRateCompleted = true;
        return new(enter, purchases, wheel, openCase);

        Move[] Moves(params string[] labels) => [.. labels.Select(Markup.Strip).Select(label =>
        {
            var control = game.Wait(0.5f).Control(label) ?? throw new PlayException($"'{label}' cannot be pressed.");
            var move = new Move(label, VirtualDisplay.ClickOn(control), Looks.Of(control, display));
            game.Click(label);
            return move;
        })];
    }

    /// <summary>Clicks on each control as soon as the window shows it.</summary>
    void Make(RunningProgram program, params Move[] moves)
    {
        foreach (var move in moves)
        {
            program.WaitUntil(move.IsShown, $"'{move.Label}' was shown");
            display.Do(move.Click);
        }
    }

    string KillOnce(Errand errand, Moves moves, bool aimsAtAWrite)
    {
        var before = Left();
        var saves = new Saves(before, errand == Errand.Wheel ? wheelPrizes : []);
        var left = Launch(saves, (program, latest) =>
        {
            switch (errand)
            {
                case Errand.Buy:
                    Buy(program, moves, () => latest().Coins < before.Coins, aimsAtAWrite);
                    break;
                case Errand.Wheel:
                    Make(program, moves.Wheel);
                    Thread.Sleep(aimsAtAWrite ? 0 : dice.Next(MostMillisecondsToLive));
                    KillSoon(program, aimsAtAWrite, MostMillisecondsToLive);
                    break;
                case Errand.Case:
                    Make(program, moves.Case);
                    program.WaitUntil(() => latest().Owed is not null, "a case was opened");
                    Thread.Sleep(CaseMilliseconds + (aimsAtAWrite ? 0 : dice.Next(CaseSpreadMilliseconds)));
                    KillSoon(program, aimsAtAWrite, CaseSpreadMilliseconds);
                    break;
            }
        });
        string said = $"{left}{(IsWriting ? ", in the middle of a write" : "")}";
        if (left.Owed is null)
            return said;

        // The next launch pays the prize of a case whose strip was still running.
        var paid = Launch(new Saves(left, []), (program, latest) => program.WaitUntil(() => latest().Owed is null, "the case was paid"));
        return $"{said}; the next launch paid it: {paid}";
    }

    void Buy(RunningProgram program, Moves moves, Func<bool> hasSavedAPurchase, bool aimsAtAWrite)
    {
        Make(program, moves.Enter);
        using var killed = new ManualResetEventSlim();
        var buying = Task.Run(() =>
        {
            do
                display.Do(moves.Purchases);
            while (!killed.Wait(250));
        });
        try
        {
            program.WaitUntil(hasSavedAPurchase, "a purchase was saved");
            Thread.Sleep(dice.Next(MostMillisecondsToLive));
            KillSoon(program, aimsAtAWrite, MostMillisecondsToLive);
        }
        finally
        {
            killed.Set();
            buying.Wait();
        }
    }

    /// <summary>
    /// Starts the program, plays up to the menu and on, and ends it. Gives what it left. A profile that lost something is the fault
    /// to tell, even when the play went wrong because of it.
    /// </summary>
    /// <param name="play">Is given the latest profile that the program saved.</param>
    Holding Launch(Saves saves, Action<RunningProgram, Func<Holding>> play)
    {
        File.Delete(Path.Combine(Folder, "log.txt"));
        PlayException? stuck = null;
        string log;
        using (var program = new RunningProgram(display.Name, home))
        {
            var watcher = new Watcher(Path.Combine(Folder, Preferences.FileName));
            try
            {
                program.WaitUntil(() => program.Log.Contains("Scene: splash"), "the splash came");
                display.Do("key", "space");
                program.WaitUntil(() => program.Log.Contains($"Scene: {MenuScene.Name}"), "the menu came");
                play(program, () => CatchUp(watcher, saves));
            }
            catch (PlayException exception)
            {
                stuck = exception;
            }
            finally
            {
                program.Kill();
                watcher.Dispose();
            }
            CatchUp(watcher, saves);
            log = program.Log;
        }
        var left = Inspect(log, saves);
        return stuck is null ? left : throw stuck;
    }

    // A write takes a few milliseconds, and chance alone would hardly ever meet one.
    void KillSoon(RunningProgram program, bool aimsAtAWrite, int mostMilliseconds)
    {
        if (aimsAtAWrite)
            SpinWait.SpinUntil(() => IsWriting, mostMilliseconds);
        program.Kill();
    }

    Holding Inspect(string log, Saves saves)
    {
        CaughtWriting += IsWriting ? 1 : 0;
        var left = Left();
        if (log.Contains("damaged") || log.Contains("Exception") || Preferences.TryTakeNotice(out _))
            throw new SoakFault($"The profile is not whole, or the program met an error. Its log:\n{log}");
        return saves.Judge(left) is { } fault ? throw new SoakFault(fault) : left;
    }

    /// <summary>What the next launch will find.</summary>
    Holding Left()
    {
        game.BorrowProfile(home);
        return Holding.Read();
    }

    /// <summary>Reads each profile that the program has saved since the last look, and gives the latest.</summary>
    Holding CatchUp(Watcher watcher, Saves saves)
    {
        string profile = Path.Combine(game.DataFolder, Preferences.FileName);
        foreach (byte[] saved in watcher.Take())
        {
            Preferences.Flush();
            File.WriteAllBytes(profile, saved);
            File.Delete(profile + ".bak");
            Preferences.Open(writeInBackground: false);
            if (Preferences.TryTakeNotice(out _))
                throw new SoakFault("A profile that the program had saved could not be read.");
            saves.Add(Holding.Read());
        }
        return saves.Last;
    }

    sealed record Move(string Label, string[] Click, Func<bool> IsShown);

    sealed record Moves(Move[] Enter, string[] Purchases, Move[] Wheel, Move[] Case);

    /// <summary>Reads the saved profile over and over on a thread of its own, and keeps each version of it that it sees.</summary>
    sealed class Watcher : IDisposable
    {
        readonly ConcurrentQueue<byte[]> versions = new();
        readonly CancellationTokenSource stop = new();
        readonly Task reading;

        public Watcher(string path) => reading = Task.Run(() =>
        {
            byte[] last = [];
            for (; !stop.IsCancellationRequested; Thread.Sleep(1))
            {
                try
                {
                    byte[] bytes = File.ReadAllBytes(path);
                    if (!bytes.AsSpan().SequenceEqual(last))
                        versions.Enqueue(last = bytes);
                }
                catch (IOException)
                {
                }
            }
        });

        public IEnumerable<byte[]> Take()
        {
            while (versions.TryDequeue(out byte[]? version))
                yield return version;
        }

        public void Dispose()
        {
            stop.Cancel();
            reading.Wait();
            stop.Dispose();
        }
    }
}
