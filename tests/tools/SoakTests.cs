using System.Reflection;
using System.Runtime.InteropServices;
using Nearpass.Tools;

namespace Nearpass.Tests;

public sealed partial class SoakTests
{
    /// <summary>Holds no number until the vehicle is first measured.</summary>
    static readonly FieldInfo Unmeasured =
        typeof(AIController).GetField("distanceToPlayer", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>What the soak must say, and a way to break the game each time that its menu is loaded.</summary>
    static readonly Dictionary<string, Action<List<object>>> breakages = new()
    {
        ["InvalidOperationException"] = _ => MenuController.instance.After(1, () => throw new InvalidOperationException()),
        ["The pose of"] = _ => Scene.Add(new SceneObject()).Position = new Vector3(float.NaN),
        ["ticketChangeAnimationDuration"] = _ => SharedMenusController.ticketChangeAnimationDuration = float.PositiveInfinity,
        ["AIController.speed of"] = _ => Vehicle().speed = float.NaN,
        ["AIController.distanceToPlayer of"] = _ => Unmeasured.SetValue(Vehicle(), float.NaN),
        ["Nothing leaves"] = _ => Scene.Add(Layer(Layers.Notice, Group().With(new Modal { TakesAllKeys = true }))),
        ["by the books"] = _ => Preferences.Encoded.SetInt("coins", 7),
        ["+7 coins for SINGLEPLAYER"] = _ => DataController.instance.addCoins(7, CoinTransactionType.SINGLEPLAYER),
        ["+7 tickets"] = _ => DataController.instance.addTickets(7),
        ["objects"] = _ => Scene.Keep(Scene.Add(new SceneObject())),
        ["signal handlers"] = _ => DataController.coinsChanged.Add(static () => { }),
        ["KiB of memory"] = kept => kept.Add(new byte[512 << 10]),
        ["menus in memory"] = kept => kept.Add(MenuController.instance),
        ["MiB resident"] = kept => kept.Add(Leak(32 << 20)),
    };

    public static TheoryData<string> Complaints => [.. breakages.Keys];

    static readonly Owed caseCoins = new(MiniGamePieceType.COIN, 2_500), caseBike = new(MiniGamePieceType.CAR, 0);

    /// <summary>A launch: the profile it began with and those it saved, what the kill left, and what is to be said of it.</summary>
    static readonly Dictionary<string, (Holding[] Saved, Holding Left, int[] Wheel, string? Complaint)> launches = new()
    {
        ["two purchases, both kept"] =
            ([Profile(10_000), Profile(9_000, bikes: 2), Profile(8_000, bikes: 3)], Profile(8_000, bikes: 3), [], null),
        ["the last of two purchases lost"] =
            ([Profile(10_000), Profile(9_000, bikes: 2), Profile(8_000, bikes: 3)], Profile(9_000, bikes: 2), [], "bike 3, owned"),
        ["a purchase that cost nothing"] = ([Profile(10_000)], Profile(10_000, bikes: 2), [], "+1000 coins"),
        ["a case that is still owed"] =
            ([Profile(10_000), Profile(10_000, 4, owed: caseCoins)], Profile(10_000, 4, owed: caseCoins), [], null),
        ["a case that paid"] = ([Profile(10_000), Profile(10_000, 4, owed: caseCoins)], Profile(12_500, 4), [], null),
        ["a case that paid twice"] =
            ([Profile(10_000), Profile(10_000, 4, owed: caseCoins)], Profile(12_500, 4, owed: caseCoins), [], "+2500 coins"),
        ["a case whose prize was lost"] = ([Profile(10_000), Profile(10_000, 4, owed: caseCoins)], Profile(10_000, 4), [], "-2500 coins"),
        ["a case opened and paid unseen"] = ([Profile(10_000)], Profile(12_500, 4), [], "-1 tickets"),
        ["a case that gave a bike"] = ([Profile(10_000), Profile(10_000, 4, owed: caseBike)], Profile(10_000, 4, bikes: 2), [], null),
        ["a forgotten case"] =
            ([Profile(10_000), Profile(10_000, 4, owed: caseCoins, spins: 1)], Profile(10_000, 4, owed: caseCoins), [], "1 opened cases"),
        ["the wheel's prize"] = ([Profile(10_000)], Profile(10_500), [500], null),
        ["a prize that no wheel gives"] = ([Profile(10_000)], Profile(10_700), [500], "+700 coins"),
    };

    public static TheoryData<string> Launches => [.. launches.Keys];

    /// <summary>What is paid around a video, in a launch of the game's core alone, and what the ledger says of it.</summary>
    static readonly Dictionary<string, (Action<Books> Play, string? Complaint)> videos = new()
    {
        ["each kind of video, watched to its end, pays once over what lies beneath"] = (books =>
        {
            books.Watch(Books.Pay);
            books.Watch(Books.Pay);
        }, null),
        ["a video broken off before it paid"] = (books => books.Show(() => { }).Relaunch(), null),
        ["a daily bonus over an ad that is no video"] = (books =>
        {
            Books.Ads.LoadInterstitialAd();
            books.Step(2);
            Books.Ads.ShowInterstitialAd();
            Assert.True(books.Step(2).IsHeld);
            Books.Pay();
        }, "+100 coins for DAILYBONUS in bare + AdOrPayment"),
        ["a rewarded interstitial whose reward comes twice as it ends"] = (books => books.Watch(Books.Pay).Watch(() =>
        {
            Books.Pay();
            Books.Pay();
        }), "+100 coins for DAILYBONUS in bare"),
        ["the first network's video whose reward comes twice as it opens"] = (books => books.Watch(() =>
        {
            Books.Pay();
            Books.Pay();
        }), "one video paid its reward twice"),
        ["a video whose reward comes twice as it plays"] = (books =>
        {
            books.Show(() => { });
            Books.Pay();
            Books.Pay();
        }, "one video paid its reward twice"),
        ["the first network's video, which pays as it opens, broken off after it paid"] = (books =>
        {
            books.Show(() => { });
            Books.Pay();
            books.Relaunch();
        }, null),
        ["a rewarded interstitial that paid as it played, and was broken off"] = (books =>
        {
            books.Watch(Books.Pay).Show(() => { });
            Books.Pay();
            books.Relaunch();
        }, "a video that its launch broke off has paid its reward"),
    };

    public static TheoryData<string> Videos => [.. videos.Keys];

    [Fact]
    public void TheMonkeyFindsNoFault()
    {
        var output = new StringWriter();
        var soak = new Soak(output).Play(minutes: 20, seed: 1);
        Assert.True(soak.Faults.Count == 0, output.ToString());
        Assert.Empty(soak.Unvisited.Intersect(["Home", "Map", "Pause"]));
    }

    /// <summary>An online ride places its traffic as it starts, a frame before any vehicle is first measured against the bike.</summary>
    [Fact]
    public void ANumberThatIsNotYetMeasuredIsNoFault()
    {
        var output = new StringWriter();
        var soak = new Soak(output).Play(minutes: 3, seed: 112352);
        Assert.True(soak.Faults.Count == 0, output.ToString());
    }

    /// <summary>
    /// The store's video is watched, and in the frame of the press the store is closed with it: the reward comes as the video ends,
    /// over the map. And the wheel's video is broken off by a relaunch, as the wheel pays the prize of its last spin on quitting.
    /// </summary>
    [Theory]
    [InlineData(13, 273493)]
    [InlineData(20, 873636)]
    public void AVideosRewardIsPaidWhereverThePlayerWentBeneathItAndNoOtherPaymentIsTakenForIt(int minutes, int seed)
    {
        var output = new StringWriter();
        var soak = new Soak(output) { StopsAtFirstFault = true }.Play(minutes, seed);
        Assert.True(soak.Faults.Count == 0, output.ToString());
    }

    /// <summary>The game tells a number that it does not know yet by null, as the search expects, and never by NaN.</summary>
    [Fact]
    public void NoComponentIsBornHoldingANaN()
    {
        using var game = new TestGame();
        Assert.Empty(Numbers.BornNaN());
    }

    /// <summary>
    /// A fault as the splash comes, before the soak has first looked at the screens, and one in a frame that no screen names: a ride
    /// that is starting.
    /// </summary>
    [Theory]
    [InlineData(true, "FAULT in splash;")]
    [InlineData(false, "FAULT in game (STARTING);")]
    public void AFaultNamesWhatWasOnTheScreen(bool asTheSplashComes, string said)
    {
        var output = new StringWriter();
        new Soak(output)
        {
            StopsAtFirstFault = true,
            Launching = () =>
            {
                if (asTheSplashComes)
                    Scene.Loaded.Add(scene => Fail(scene == "splash"));
                else
                    Application.FrameEnded.Add(() => Fail(Scene.Name == "game" && !Screens.Shown.Any()));
            },
        }.Play(minutes: 30, seed: 5);
        Assert.Contains(said, output.ToString());

        static void Fail(bool now)
        {
            if (now)
                throw new InvalidOperationException();
        }
    }

    [Theory, MemberData(nameof(Complaints))]
    public void ABrokenGameIsFoundOut(string complaint)
    {
        var (output, kept) = (new StringWriter(), new List<object>());
        var soak = new Soak(output)
        {
            StopsAtFirstFault = true,
            WatchesResidentMemory = complaint == "MiB resident",
            Launching = () => Scene.Loaded.Add(Break),
        }.Play(minutes: 30, seed: 5);
        kept.OfType<nint>().ToList().ForEach(Marshal.FreeHGlobal);
        Assert.Contains(complaint, Assert.Single(soak.Faults));
        Assert.Contains("seed=5", output.ToString());

        void Break(string scene)
        {
            if (scene != MenuScene.Name)
                return;
            breakages[complaint](kept);

            // A leak shows after some visits, and need not wait for the monkey's.
            if (complaint != "Nothing leaves")
                MenuController.instance.After(1.5f, () => Scene.Load(MenuScene.Name));
        }
    }

    /// <summary>
    /// The menu finds the process 30 MiB bigger at each of its first visits, and then 24 MiB bigger at each launch: no launch alone
    /// sets more highs than first use does.
    /// </summary>
    [Fact]
    public void WhatALaunchLeaksIsFoundOutInTheLaunchesAfterIt()
    {
        using var fed = new FedGrowth(measure => new Growth(Growth.Resident() with { Measure = measure }));

        fed.Launch(300, 330, 360);
        fed.Launch(384);
        Assert.EndsWith("384 MiB resident (300 at the first visit of the process, 4 of 6 highs)", fed.Growth.ToString());
        fed.Launch();
        Assert.Equal("", fed.Growth.ToString());
        fed.Launch(408, 408);
        fed.Launch(432);
        var fault = Assert.Throws<SoakFault>(() => fed.Launch(456));
        Assert.EndsWith(": 300, 330, 360, 384, 408, 408, 432, 456 MiB resident.", fault.Message);
    }

    /// <summary>
    /// The readings of ./dev soak 9 seed=501135, whose first launch fills what the process makes on first use, and whose later ones
    /// hold 12 to 14 MiB, half a megabyte coming and going. Then a launch that leaks 512 KiB at every visit.
    /// </summary>
    [Fact]
    public void WhatTheProcessMakesOnFirstUseIsNoGrowthButALeakIs()
    {
        using var fed = new FedGrowth(measure => new Growth(resident: null, Growth.Managed() with { Measure = measure }));

        fed.Launch(8093, 8374, 8943, 11580, 11033, 11915, 11411, 11444, 12269, 11718, 11733, 12531);
        fed.Launch(11930, 12631, 13136, 13240, 13495);
        fed.Launch(12832);
        fed.Launch(13084, 13182, 13202, 13235, 13199, 13753, 13204, 13205, 13730, 13207, 13729, 13239, 13741, 13790, 13776, 13825);
        fed.Launch(13107, 13168, 13214, 13179);
        Assert.EndsWith("13179 KiB of memory (8093 at the first visit of the process, 3 of 6 highs, 88 of 200 pairs of visits)",
            fed.Growth.ToString());
        var fault = Assert.Throws<SoakFault>(() => fed.Launch([.. Enumerable.Range(1, 40).Select(visit => 13200L + 512 * visit)]));
        Assert.EndsWith(", 20880, 21392, 21904, 22416, 22928, 23440, 23952 KiB of memory.", fault.Message);
    }

    /// <summary>
    /// Ten-hour soaks, fed launch by launch: two of the game as it is, from random seeds, one of them on a process whose first ride
    /// fills what it makes on first use over twenty visits of one launch; and two of a game with a list in the menu's controller that
    /// keeps 128 KiB more at each visit, emptied at each launch as a static of the game is, or kept across them. A leak within a
    /// launch sets a high only where a launch is long, for the process held nearly as much before.
    /// </summary>
    [Theory]
    [InlineData("seed=401430", null)]
    [InlineData("seed=752414", null)]
    [InlineData("seed=501135, leaking within each launch", "within a launch, +")]
    [InlineData("seed=501135, leaking across the launches", "Something grows from one visit of the menu to the next")]
    public void ALeakOf128KiBAVisitIsHeardWithinATenHourSoakAndAnHonestSoakIsQuiet(string soak, string? complaint)
    {
        long reading = 0;
        var gauge = Growth.Managed() with { Measure = () => reading };

        // As the growth of a process feeds it, without the hundreds of menus.
        var fault = Record.Exception(() => Array.ForEach(readings[soak], launch =>
        {
            gauge.Trend!.Launched();
            foreach (long visit in launch)
            {
                reading = visit;
                gauge.Read();
            }
        }));
        if (complaint is null)
        {
            Assert.Null(fault);
            Assert.Matches(@"^[+-]\d of 64 a visit$", gauge.Trend!.ToString());
        }
        else
        {
            Assert.Contains(complaint, Assert.IsType<SoakFault>(fault).Message);
        }
    }

    /// <summary>
    /// The launch of ./dev soak 16 seed=202885 up to its false alarm of five highs: its bike changes from one visit to the next, and
    /// it shows its bike at the fifteenth. The visit after it is back; no object is kept.
    /// </summary>
    [Fact]
    public void ABikeThatDiffersFromOneVisitToTheNextIsNoGrowthOfObjects()
    {
        using var fed = new FedGrowth(measure =>
            new Growth(resident: null, Growth.Managed() with { Measure = () => 0 }, objects: measure));

        fed.Launch(13532, 13532, 13532, 13535, 13550, 13553, 13553, 13532, 13553, 13535, 13550, 13535, 13553, 13550, 13670, 13553);
        Assert.StartsWith("13532 to 13553 objects (50 of 200 pairs of visits), ", fed.Growth.ToString());
    }

    /// <summary>
    /// The ten-hour soak of the objects' readings, and the same with one object more kept at each visit of each launch: heard
    /// within a fifth of its 579 visits of the menu, and by the trend alone, for a launch lasts at most 28 visits.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "within a launch, +1 objects a visit in the middle of 202 pairs of visits")]
    public void AnObjectKeptAtEachVisitIsHeardWithinATenHourSoakAndABikeThatDiffersIsNot(int keptAVisit, string? complaint)
    {
        var (reading, visits) = (0L, 0);
        Tools.Gauge? gauge = null;

        // As the growth of each launch makes its gauge anew, and hands on the trend.
        var fault = Record.Exception(() => Array.ForEach(objects, launch =>
        {
            gauge = Growth.Objects(() => reading, gauge?.Trend);
            gauge.Trend!.Launched();
            foreach (var (visit, count) in launch.Index())
            {
                reading = count + keptAVisit * (visit + 1);
                visits++;
                gauge.Read();
            }
        }));
        if (complaint is null)
        {
            Assert.Null(fault);
            Assert.Equal("+0 of 0.5 a visit", gauge!.Trend!.ToString());
        }
        else
        {
            Assert.Contains(complaint, Assert.IsType<SoakFault>(fault).Message);
            Assert.InRange(visits, 1, objects.Sum(launch => launch.Length) / 5);
        }
    }

    [Fact]
    public void ALifeThatNeverCameToTheMenuTellsNoReadings()
    {
        var output = new StringWriter();
        new Soak(output).Play(minutes: 0.05, seed: 5);
        Assert.Equal("seed 5: 0 minutes", output.ToString().Trim());
    }

    [Theory, MemberData(nameof(Launches))]
    public void AKillMayCutAPurchaseOrAPayoutShortButNeverUndoWhatWasSaved(string launch)
    {
        var (saved, left, wheel, complaint) = launches[launch];
        var saves = new Saves(saved[0], wheel);
        Array.ForEach(saved[1..], saves.Add);
        if (complaint is null)
            Assert.Null(saves.Judge(left));
        else
            Assert.Contains(complaint, saves.Judge(left));
    }

    [Theory, MemberData(nameof(Videos))]
    public void AVideoPaysItsRewardOnceAndOnlyWhenWatchedToItsEnd(string video)
    {
        var (play, complaint) = videos[video];
        using var books = new Books();
        var fault = Record.Exception(() => play(books.Step(10)));
        fault ??= Record.Exception(() => books.Step(10));
        if (complaint is null)
            Assert.Null(fault);
        else
            Assert.Contains(complaint, Assert.IsType<SoakFault>(fault).Message);
    }

    [Theory]
    [InlineData("casePrizeType", 2)]
    [InlineData("casePrizeAmount", "lots")]
    public void AKilledProgramThatLeftACasePrizeDamagedIsAFindingAndNoCrashOfTheKills(string key, object damaged)
    {
        using var game = TestGame.AtHome();
        (DataController.Saved.casePrizeType.Value, DataController.Saved.casePrizeAmount.Value) = (MiniGamePieceType.TICKET, 2);
        Preferences.Flush();
        if (damaged is string text)
            Preferences.Encoded.SetString(key, text);
        else
            Preferences.Encoded.SetInt(key, (int)damaged);
        Preferences.Flush();

        // As the kills read each profile that the program saved: alone, without the last good copy.
        File.Delete(Path.Combine(game.DataFolder, Preferences.FileName + ".bak"));
        Preferences.Open(writeInBackground: false);
        Assert.Contains($"\"{key}\" holds", Assert.Throws<SoakFault>(Holding.Read).Message);
    }

    /// <summary>A vehicle of the traffic, idle on the menu, that the search finds as it finds any component.</summary>
    static AIController Vehicle() => Scene.Add(new SceneObject("planted")).Add(new AIController());

    /// <summary>Memory that the process holds and touches, as a leak of the drivers would.</summary>
    static nint Leak(int bytes)
    {
        const int Page = 4096;
        nint block = Marshal.AllocHGlobal(bytes);
        for (int at = 0; at < bytes; at += Page)
            Marshal.WriteByte(block, at, 1);
        return block;
    }

    /// <summary>Three bikes of 1,000 each, the first of them owned by everyone.</summary>
    static Holding Profile(int coins, int tickets = 5, int bikes = 1, Owed? owed = null, int spins = 0) =>
        new(coins, tickets, Spent: bikes * 1_000, [.. Enumerable.Range(0, 3).Select(bike => (bike < bikes, 0))], spins, owed,
            NextBikePrice: bikes < 3 ? 1_000 : 0);

    /// <summary>A gauge of the process, fed one reading at each visit of the menu, through launches of a game without a window.</summary>
    sealed class FedGrowth : IDisposable
    {
        readonly TestGame game = new();
        long reading;

        public FedGrowth(Func<Func<long>, Growth> make) => Growth = make(() => reading);

        public Growth Growth { get; }

        public void Launch(params long[] visits)
        {
            game.Relaunch(scene: "");
            Growth.Launched();
            foreach (long visit in visits)
            {
                reading = visit;
                game.Open(MenuScene.Name);
                Growth.Check();
            }
        }

        public void Dispose() => game.Dispose();
    }

    /// <summary>The soak's books, kept over launches of the game's core alone: its profile and its ads.</summary>
    sealed class Books : IDisposable
    {
        const string Bare = "bare";

        readonly TestGame game = new();
        readonly Ledger ledger;

        /// <summary>As the soak looks at the screens, every ten frames.</summary>
        string[] shown = [];

        public Books()
        {
            ledger = new(() => shown);
            Launch();
        }

        public static AdsHandler Ads => AdsHandler.instance;

        public bool IsHeld => Application.IsHeld;

        public static void Pay() => DataController.instance.addCoins(100, CoinTransactionType.DAILYBONUS);

        public Books Step(int frames = 1)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                game.Step();
                ledger.Check();
                if (Time.Frame % 10 == 0)
                    shown = [.. Screens.Shown];
            }
            return this;
        }

        /// <summary>Asks for a video, whose card is on the screen two frames later.</summary>
        public Books Show(AdsHandler.RewardUserDelegate reward)
        {
            Ads.ShowRewardedAdsBoth(reward);
            Assert.True(Step(2).IsHeld);
            return this;
        }

        /// <summary>A video's card lasts five seconds, and cannot be closed before its end.</summary>
        public Books Watch(AdsHandler.RewardUserDelegate reward)
        {
            Show(reward);
            for (int frame = 0; IsHeld; frame++)
            {
                Assert.True(frame < 6 * Time.TargetFrameRate);
                Step();
            }
            return Step(4);
        }

        public Books Relaunch()
        {
            game.Relaunch(scene: "");
            return Launch();
        }

        public void Dispose() => game.Dispose();

        Books Launch()
        {
            ledger.Launched();
            Scene.Define(Bare, () => [CoreObjects.Build()]);
            game.Open(Bare);
            return Step(6);
        }
    }
}
