namespace Nearpass.Tests;

/// <summary>Sets up a moment of a real race.</summary>
static class Races
{
    public static RacingUIController Standings => RacingUIController.instance;

    public static RacingController Career => RacingController.instance;

    public static DataController Profile => DataController.instance;

    /// <summary>The village's first race, changed as the test needs it, on an empty road.</summary>
    public static RideSetup Setup(Action<RaceData>? change = null) => new()
    {
        Type = GameType.Racing,
        Bike = "scooter_125",
        Camera = CameraMode.BACK,
        Arrange = () => change?.Invoke(Career.currentRace!),
    };

    public static TestGame Start(Action<RaceData>? change = null) => Road.Empty(Setup(change));

    /// <summary>Credits a rider with distance, without moving their bike. Rider 0 is the player.</summary>
    public static TestGame Advance(this TestGame game, int rider, float metres)
    {
        if (rider == 0)
            Road.Bike.totalDistance += metres;
        else
            Standings.racerCursors[rider].aiController!.totalDistance += metres;
        return game.Step(2);
    }

    public static TestGame Finish(this TestGame game, int rider = 0) => game.Advance(rider, Standings.currentRace.distance);

    public static TestGame Lose(this TestGame game) => game.Finish(rider: 1).Finish();

    public static TestGame OnToPayout(this TestGame game) => game.Click(Term.hudContinue).WaitUntil(() => GameOverController.isOpen, 1);

    public static TestGame RideAgain(this TestGame game) => game.Click(Term.hudRideAgain).WaitForGo().Cleared();
}
