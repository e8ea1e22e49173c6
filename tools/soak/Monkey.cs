/*
 * Plays the game by chance, one act at a time. Begin makes up a profile and relaunches; after that
 * each call of Act picks what to do from two deadlines, the state of the game and the dice.
 * Relaunch sets both deadlines, and GoHome puts off its own once it is done. Acts report input and
 * let time go by through Step, which runs a frame and then the stepped callback, while launched is
 * called at each relaunch. The presses are tallied across launches, and the last acts are kept to
 * tell what led to a fault.
 */
namespace Nearpass.Tools;

/// <summary>Does at random what a player can do, with a taste for the buttons that it has pressed least.</summary>
sealed partial class Monkey(TestGame game, Random dice, Action launched, Action stepped)
{
    const float MostSecondsToGetHome = 240;
    const int TripsOfACommute = 10;
    const int ActsRemembered = 12;

    static readonly (int Width, int Height)[] windows = [(1280, 720), (960, 720), (1680, 720), (640, 360), (1920, 1080), (640, 1100)];
    static readonly Key[] ridingKeys = [Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.LeftShift, Key.C];
    static readonly string[] words = ["Robin", " ", "<b>{0}", "ñÜ©®", "[name]%s\\", "🏍", new('W', 80)];

    readonly Dictionary<string, int> presses = [];
    readonly Queue<string> acts = [];
    /// <summary>
    /// Both deadlines are readings of Time.RealNow in seconds. Relaunch sets them without adding
    /// the present time, which relies on that clock starting again with the launch.
    /// </summary>
    float relaunchAt;
    float homeAt;

    public string LastActs => string.Join(", ", acts);

    /// <summary>Most lives begin far into the career, where no monkey would get by itself.</summary>
    public void Begin()
    {
        game.Open("splash");
        var profile = DataController.instance;
        // Removes what exceeds a random balance below 30,000: with 50,000 coins and a roll of
        // 12,000, that is 38,000.
        if (Chance(0.5))
            profile.removeCoins(profile.coins - dice.Next(30_000), CoinTransactionType.PUSH);
        if (Chance(0.7))
        {
            (DataController.launchCount, profile.vipPoint) = (dice.Next(30), Pick([0, 0, 0, 60, 500]));
            (profile.level, profile.tickets, profile.currentMissionId) = (dice.Next(3, 40), dice.Next(12), dice.Next(1, 102));
            (profile.customizableModeIsRacing, profile.customizableModeRaceMode) = (Chance(0.6), Pick([RaceMode.Normal, RaceMode.Timed]));
            foreach (var map in RacingController.instance.maps)
                game.WithRacesWon(map.levelType, dice.Next(map.races.Length + 1));
        }
        Relaunch();
    }

    public void Act()
    {
        // The order matters: a quit or an overdue relaunch goes before everything else, and an
        // overdue trip home before any play. Deadlines are looked at only between acts, so a long
        // act such as a commute runs past them.
        if (Application.WantsToQuit || Time.RealNow > relaunchAt)
            Relaunch();
        else if (Time.RealNow > homeAt && Chance(0.08))
            Commute();
        else if (Time.RealNow > homeAt)
            GoHome();
        else if (MultiplayerConnection.isSearching && Chance(0.5))
            FindOpponent();
        else if (Screens.IsRiding && Chance(0.8))
            Ride();
        else
            Fiddle();
    }

    void Fiddle()
    {
        // The first bound above the roll wins, so an act's share is the gap to the bound before
        // it: a roll of 57 fails < 55 and meets < 59, which gives the back keys 4 in 100.
        // Appending Pointer to the devices gives it two shares in the draw.
        Action act = dice.Next(100) switch
        {
            < 4 => Tinker,
            < 55 => () => PressAControl(Pick(Enum.GetValues<InputDevice>().Append(InputDevice.Pointer).ToArray())),
            < 59 => () => Tap(Pick([Key.Escape, Key.PadEast])),
            < 65 => () => Tap(Pick([Key.Enter, Key.Space, Key.PadSouth, Key.PadStart])),
            < 75 => () => Tap(Pick(Enum.GetValues<Key>())),
            < 80 => Mash,
            < 84 => Drag,
            < 86 => () => Input.ReportWheel(dice.Next(-5, 6)),
            < 89 => () => Input.ReportText(Pick(words)),
            < 91 => LoseFocus,
            < 93 => Resize,
            _ => () => Pass(dice.NextSingle() * 6),
        };
        act();

        // The faults of a menu hide in the frames just after a press.
        Pass(Chance(0.3) ? 0 : dice.NextSingle());
    }

    void Ride()
    {
        var bot = Chance(0.7) ? new Bot(Bot.StyleForThisRide(), Skill.Clumsy with { SteersByKeys = Chance(0.5) }) : null;
        Note(bot is null ? "ride blind" : "ride");
        Input.ReportKey(Key.Up, true);
        // Ends with the ride or after a random part of the chosen limit. Without a bot, a key
        // changes in about 8 frames of 100; with one, in 2 of 1,000, just enough to disturb it.
        // Half the changes press and half release, so keys may stay down until ReleaseAll keeps
        // them out of the next act.
        for (float end = Time.RealNow + Pick([2, 10, 30, 180]) * dice.NextSingle(); Time.RealNow < end && Screens.IsRiding; Step())
        {
            bot?.Ride();
            if (Chance(bot is null ? 0.08 : 0.002))
                Input.ReportKey(Pick(ridingKeys), Chance(0.5));
        }
        Input.ReleaseAll();
    }

    /// <summary>From wherever the monkey has got to, one kind of input alone must lead back to the home screen.</summary>
    void GoHome()
    {
        var hands = Pick(Enum.GetValues<InputDevice>());
        Note($"home by {hands}");
        for (float end = Time.RealNow + MostSecondsToGetHome; !Screens.IsHome && !Application.WantsToQuit; Pass(0.5f))
        {
            if (Time.RealNow > end)
                throw new SoakFault($"Nothing leaves this screen by {hands}. It reads: {string.Join(" | ", game.Texts.Take(20))}");
            string[] exits = [Term.hudHome.Text, Term.back.Text, Term.startupSkip.Text, "Close", "Pause"];
            // The first exit in the list that is on screen counts. With one in view, a pad presses
            // it 70 times in 100, taps a back key 18 times (0.3 x 0.6) and presses any control 12
            // times, so that a screen whose exit does not answer can still be left.
            if (exits.Select(game.Control).FirstOrDefault(exit => exit is not null) is { } exit && Chance(0.7))
                Press(exit, hands);
            else if (hands != InputDevice.Pointer && Chance(0.6))
                Tap(hands == InputDevice.Pad ? Pick([Key.PadEast, Key.PadStart]) : Key.Escape);
            else
                PressAControl(hands);
        }
        homeAt = Time.RealNow + dice.Next(10, 240);
    }

    /// <summary>To and fro between the menu and rides of every kind, often enough in one launch for a leak to show.</summary>
    void Commute()
    {
        GoHome();
        for (int trip = 0; trip < TripsOfACommute && !Application.WantsToQuit; trip++)
        {
            var map = Pick(RacingController.instance.maps);
            // Grouping first gives each race mode the same chance, however many races it has: with
            // 9 races of one mode and 1 of another, that one comes up half the time.
            var races = Pick([.. map.races.GroupBy(race => race.raceMode)]);
            var ride = new RideSetup
            {
                Type = Pick([GameType.FreeRide, GameType.Police, GameType.Racing, GameType.Missions]),
                Bike = Pick([.. ApplicationController.instance.cars]).model,
                Area = map.levelType,
                Time = Pick(Enum.GetValues<WeatherType>()),
                Weather = Pick(["open", "open", "rain", "snow"]),
                Lanes = Pick(Enum.GetValues<LaneType>()),
                Camera = Pick([CameraMode.TOP, CameraMode.BACK, CameraMode.FRONT, CameraMode.HOOD]),
                Controls = Pick(Enum.GetValues<ControlMode>()),
                Race = Pick([.. races]).id,
                Mission = 1 + dice.Next(MissionsManager.instance.GetNumMissions()),
            };
            Note($"start {ride.Type} in {ride.Area}");
            game.Start(ride);
            // Ride stops at once when no ride is on screen, so the start is given time to get
            // there.
            Pass(5);
            Ride();
            Fiddle();
            GoHome();
        }
    }

    void Relaunch()
    {
        var away = TimeSpan.FromHours(Pick([0, 0, 0.1, 5, 25, 25, 24 * 12, -30]));
        Note($"relaunch after {away}");
        game.Relaunch(scene: "").Calendar.Now += away;
        // Comes after the calendar has moved and before the first scene loads, so whoever listens
        // is in place when the game wakes to its new date, which may be 30 hours back.
        launched();
        Scene.Load(0);
        (relaunchAt, homeAt) = (Pick([20, 120, 1200, 1800]) * dice.NextSingle(), 60);
        Step();
    }

    /// <summary>No server answers a search, so the monkey does.</summary>
    void FindOpponent()
    {
        Note("opponent found");
        // The argument is evaluated before the event is raised, so listeners already find GameData
        // filled.
        MultiplayerConnection.GameReady.Raise(MultiplayerConnection.GameData = OnlineGames.Against(null, dice.Next()));
        Pass(1);
    }

    void LoseFocus()
    {
        Note("lose the focus");
        Application.SetPaused(true);
        Pass(dice.NextSingle() * 1.2f);
        // The clock jumps while the game is paused, by up to 25 hours, so the game meets a new
        // time, even a new day, as it resumes.
        game.Calendar.Now += TimeSpan.FromMinutes(Pick([0, 1, 90, 1500]));
        Application.SetPaused(false);
    }

    void Resize()
    {
        var (width, height) = Pick(windows);
        Note($"resize to {width}x{height}");
        Screen.Resize(width, height);
    }

    void Pass(float seconds)
    {
        // With zero seconds no frame runs, and the next act follows directly on the last.
        for (float end = Time.RealNow + seconds; Time.RealNow < end;)
            Step();
    }

    void Step()
    {
        game.Step();
        stepped();
    }

    void Note(string act)
    {
        acts.Enqueue(act);
        if (acts.Count > ActsRemembered)
            acts.Dequeue();
    }

    bool Chance(double share) => dice.NextDouble() < share;

    T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
