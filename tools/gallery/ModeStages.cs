/*
 * Stages what a ride shows: panels, offers, results, pay-out and hints. Most stages take a
 * RideSetup, start it with TestGame.Riding and cruise to the moment wanted. Doing is the shared
 * step that calls straight into the game's controllers and then lets time pass, and the helpers
 * for near passes, crashes, lost races and hints are built on it. Those controllers belong to the
 * ride under way, so the ride has to be started before they are touched.
 */
namespace Nearpass.Tools;

/// <summary>The screens of a ride: head-up panels, pause, offers, results, pay-out and hints.</summary>
sealed class ModeStages : IStages
{
    /// <summary>
    /// Gives the profile a fixed player, so that pictures with a name and a country come out alike
    /// on each run.
    /// </summary>
    static readonly Action Name = () => (DataController.instance.playerName, DataController.instance.playerCountry) = ("Robin", "NO");
    /// <summary>
    /// Static fields are initialised in the order they are written, so Name must stay above race,
    /// or Arrange would be null. Stages copy this setup using with, which leaves the shared one
    /// unchanged.
    /// </summary>
    static readonly RideSetup race = new() { Type = GameType.Racing, Bike = "classic_250", Arrange = Name };

    /// <summary>
    /// In hud/skip-offer the two actions are joined with +, and run in that order: the name first,
    /// then the earlier loss. In hud/wrong-way the left key is let go only once time in the
    /// opposite lane has begun to count, so the bike has really crossed over.
    /// </summary>
    public IEnumerable<Stage> Stages =>
    [
        new("hud/countdown", () => TestGame.AtStartLine(race).Wait(1.1f)),
        .. new Stage("hud/race", () => NearPasses(TestGame.Riding(race with { Race = 8 }).Cruise(2))).InEveryShape(),
        new("hud/elimination", () => TestGame.Riding(race with { Race = 6, Bike = "scooter_125" }).Cruise(21)),
        new("hud/timed", () => TestGame.Riding(race with { Race = 4, Camera = CameraMode.BACK }).Cruise(8)),
        new("hud/police", () => TestGame.Riding(new RideSetup { Type = GameType.Police, Time = WeatherType.Night }).Cruise(20)),
        new("hud/mission", () => NearPasses(TestGame.Riding(new RideSetup { Type = GameType.Missions, Mission = 8 }).Cruise(6))),
        new("hud/wrong-way", () => TestGame.Riding(new RideSetup { Type = GameType.Missions, Mission = 16, Lanes = LaneType.Twoway })
            .Hold(Key.Up).Hold(Key.Left).WaitUntil(() => GameController.currentOppositeLaneDuration > 0).Release(Key.Left).Wait(1.2f)),
        new("hud/rivals", () => TestGame.Riding(race with { Race = 13 }).Cruise(4)),
        new("hud/cracked-glass", () => Crash(TestGame.Riding(race).Cruise(5)).Wait(0.6f)),
        new("hud/notification", () => Notify(TestGame.Riding().Cruise(3))),
        new("hud/pause", () => TestGame.Riding().Cruise(8).Press(Key.Escape).Wait(0.5f)),
        new("hud/continue-offer", () => Crash(TestGame.Riding().Cruise(5)).Wait(1.5f)),
        new("hud/skip-offer", () => Lose(race with { Arrange = Name + LoseOnce })),

        .. new Stage("payout/results-won", () => Win(race)).InEveryShape(),
        new("payout/results-duel-lost", () => Lose(race with { Race = 24 })),
        .. new Stage("payout/race-won", () => Win(race).Press(Key.Enter).Wait(2.5f)).InEveryShape(),
        new("payout/race-lost", () => Lose(race).Press(Key.Enter).Wait(2.5f)),
        new("payout/police-es", () => GiveUp(new RideSetup { Type = GameType.Police, Time = WeatherType.Night, Arrange = InSpanish })),
        new("payout/custom", () => GiveUp(new RideSetup { Weather = "rain", Lanes = LaneType.Twoway })),
        new("payout/mission", () => TestGame.Riding(new RideSetup { Type = GameType.Missions }).Cruise(20).Wait(3)),

        new("hints/first-ride-gas", () => TestGame.AtStartLine(race with { Hints = true, Bike = "scooter_125" }).Wait(2.5f)),
        new("hints/first-ride-steer", () => TestGame.Riding(race with { Hints = true })
            .Hold(Key.Up).WaitUntil(() => gameplayTutorial.instance.activeThird).Wait(0.5f)),
        new("hints/high-speed", () => Hint(TutorialController.displayHighSpeed)),
        new("hints/nitro", () => Hint(TutorialController.displayNitro)),
        new("hints/wheelie", () => Hint(TutorialController.displayfrontLift)),
        new("hints/lesson-gas", () => Hint(() => TutorialController.instance.displayStep(TutorialController.GasStep))),
        new("hints/lesson-steer", () => Hint(() => TutorialController.instance.displayStep(TutorialController.SteerRightStep))),
    ];

    static void InSpanish() => Localization.CurrentLanguage = "es";

    /// <summary>
    /// Records a loss in the first race of Village before the ride, so that the loss in the stage
    /// itself is a repeated one.
    /// </summary>
    static void LoseOnce() => DataController.instance.addLoseRaceForRace(LevelType.Village, 0);

    /// <summary>
    /// C# evaluates the game argument first, so the ride has already reached its point when the
    /// action runs. With the default wait of 0 the caller decides how much time follows.
    /// </summary>
    static TestGame Doing(TestGame game, Action action, float thenWait = 0)
    {
        action();
        return game.Wait(thenWait);
    }

    /// <summary>
    /// Reports three near passes, on sides 1, -1 and 1, with 0.3 seconds of riding after each, so
    /// 0.9 in all. No traffic has to be in the right place for it.
    /// </summary>
    static TestGame NearPasses(TestGame game)
    {
        foreach (int side in (int[])[1, -1, 1])
            Doing(game, () => GameController.playerMadeNearPass(side, "")).Cruise(0.3f);
        return game;
    }

    /// <summary>
    /// Triggers the crash through the controllers instead of steering into a car. No time passes
    /// here: the callers wait 0.6 seconds for the glass and 1.5 for the offer.
    /// </summary>
    static TestGame Crash(TestGame game) => Doing(game, () =>
    {
        InGameController.instance.displayBrokenGlass(isLeft: true);
        GameController.instance.playerMadeCrash(CollisionType.FRONT);
    });

    static TestGame Notify(TestGame game) =>
        Doing(game, () => Scene.Find<NotificationWidget>()!.Prepare(NotificationType.NEAR_PASS, ScriptLocalization.nearmiss2), 0.5f);

    /// <summary>
    /// The camera is set here and replaces that of the setup. The rivals are left alone, so the
    /// cruise itself has to win.
    /// </summary>
    static TestGame Win(RideSetup setup) => ToTheLine(TestGame.Riding(setup with { Camera = CameraMode.BACK }));

    /// <summary>
    /// After one step of the ride, the racer at index 1 is moved 2500 ahead in totalDistance, which
    /// puts it out of reach. That racer must have an aiController, and index 0 is the one ToTheLine
    /// follows.
    /// </summary>
    static TestGame Lose(RideSetup setup) => ToTheLine(Doing(TestGame.Riding(setup with { Camera = CameraMode.BACK }).Step(),
        () => RacingUIController.instance.racerCursors[1].aiController!.totalDistance += 2500));

    static TestGame ToTheLine(TestGame game)
    {
        // Rides in half-second slices until the racer at index 0 stops racing. The loop has no
        // other end, so the setup must be a race with a finish.
        while (RacingUIController.instance.racerCursors[0].isRacing)
            game.Cruise(0.5f);
        return game.Wait(2);
    }

    /// <summary>
    /// Ends the ride early after 20 seconds and three near passes, so that there is something to
    /// pay out. The instance is read only after the first argument has run, and so belongs to the
    /// new ride.
    /// </summary>
    static TestGame GiveUp(RideSetup setup) => Doing(NearPasses(TestGame.Riding(setup).Cruise(20)), GameController.instance.endGame, 3.5f);

    /// <summary>
    /// Five seconds of riding come before the hint. Callers that need TutorialController.instance
    /// wrap it in a lambda, which puts off reading it until then.
    /// </summary>
    static TestGame Hint(Action open) => Doing(TestGame.Riding().Cruise(5), open, 0.9f);
}
