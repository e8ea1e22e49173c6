namespace Nearpass.Tools;

/// <summary>
/// Kills the real program while a mouse buys bike after bike and upgrades each. Every launch goes on with the profile that the
/// kill before it left, and that must be whole: the coins and the price of all that is owned make the sum it began with.
/// </summary>
public sealed class Kills(VirtualDisplay display, Random dice, TextWriter output) : IDisposable
{
    const int Fortune = 10_000_000;
    const int LaunchesOfAProfile = 3;
    const int MostMillisecondsToLive = 600;

    readonly string home = Directory.CreateTempSubdirectory("nearpass-kills-").FullName;
    readonly TestGame game = TestGame.AtHome();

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

    /// <summary>What all that the profile owns has cost. It takes the profile apart to find out.</summary>
    static int Spent()
    {
        var bikes = ApplicationController.instance.cars.Select(bike => (bike, bike.isPurchased, bike.maxSpeedUpgradeLevel)).ToList();
        Preferences.DeleteAll();
        int spent = 0;
        foreach (var (bike, isOwned, upgrades) in bikes)
        {
            spent += isOwned ? bike.price : 0;
            for (; bike.maxSpeedUpgradeLevel < upgrades; bike.increaseMaxSpeedUpgradeLevel())
                spent += bike.upgradeMaxSpeedPrice;
        }
        return spent;
    }

    /// <summary>Gives the faults.</summary>
    public List<string> Play(int count)
    {
        var (enter, purchases) = Rehearse();
        string newHome = Path.Combine(home, "new");
        game.LendProfile(newHome);
        var faults = new List<string>();
        for (int kill = 0; kill < count; kill++)
        {
            try
            {
                if (kill % LaunchesOfAProfile == 0)
                    game.BorrowProfile(newHome).LendProfile(home);
                output.WriteLine($"{kill + 1}: {KillOnce(enter, purchases, aimsAtAWrite: kill % 2 == 1)}");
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
    (string[] Enter, string[] Purchases) Rehearse()
    {
        game.Calendar.Now = DateTime.UtcNow;
        game.Relaunch().CloseGreetings();
        Scene.Find<DailyRewards>(includeHidden: true)!.ClaimPrize();
        game.Relaunch().CloseGreetings();
        Profile.removeCoins(Profile.coins - Fortune, CoinTransactionType.PUSH);
        Screen.Resize(VirtualDisplay.Width, VirtualDisplay.Height);
        string[] enter = Clicks("Garage");
        string[] purchases = Clicks("Next bike", "Buy", "Upgrades", "maxSpeed");
        (DataController.shouldDisplayScenarioVideo, DataController.launchCount, Profile.qualityLevel) = (false, 1, 0);
        return (enter, purchases);

        string[] Clicks(params string[] labels) => [.. labels.SelectMany(label =>
        {
            string[] click = VirtualDisplay.ClickOn(game.Wait(0.5f).Control(label)!);
            game.Click(label);
            return click;
        })];
    }

    string KillOnce(string[] enter, string[] purchases, bool aimsAtAWrite)
    {
        int before = SavedCoins(), saved = before;
        File.Delete(Path.Combine(Folder, "log.txt"));
        using var program = new RunningProgram(display.Name, home);
        program.WaitUntil(() => program.Log.Contains("Scene: splash"), "the splash came");
        display.Do("key", "space");
        program.WaitUntil(() => program.Log.Contains($"Scene: {MenuScene.Name}"), "the menu came");
        display.Do(enter);

        using var killed = new ManualResetEventSlim();
        var buying = Task.Run(() =>
        {
            do
                display.Do(purchases);
            while (!killed.Wait(250));
        });
        try
        {
            program.WaitUntil(() => (saved = SavedCoins()) < before, "a purchase was saved");
            Thread.Sleep(dice.Next(MostMillisecondsToLive));

            // A write takes a few milliseconds, and chance alone would hardly ever meet one.
            if (aimsAtAWrite)
                SpinWait.SpinUntil(() => IsWriting, MostMillisecondsToLive);
            program.Kill();
        }
        finally
        {
            killed.Set();
            buying.Wait();
        }
        return Inspect(program.Log, saved);
    }

    string Inspect(string log, int savedBeforeTheKill)
    {
        bool wasWriting = IsWriting;
        CaughtWriting += wasWriting ? 1 : 0;
        var (coins, bikes, spent) = (SavedCoins(), Profile.getPurchasedCarCount(), Spent());
        if (log.Contains("damaged") || log.Contains("Exception") || Preferences.TryTakeNotice(out _))
            throw new SoakFault($"The profile is not whole, or the program met an error. Its log:\n{log}");
        if (coins > savedBeforeTheKill || coins + spent != Fortune)
            throw new SoakFault($"{coins} coins and goods for {spent} are left of {Fortune}; {savedBeforeTheKill} coins had been saved.");
        return $"{bikes} bikes, {coins} coins{(wasWriting ? ", in the middle of a write" : "")}";
    }

    int SavedCoins()
    {
        game.BorrowProfile(home);
        return Profile.coins;
    }
}
