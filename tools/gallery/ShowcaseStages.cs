/*
 * Sets up four named scenes: two rides through traffic, and two that start from TestGame.AtHome
 * with chosen coins and level. Each stage holds a delegate, so a scene is built only when that
 * runs. The rides share InTraffic, which plays on until the road ahead is full enough.
 */
namespace Nearpass.Tools;

/// <summary>The pictures of the README.</summary>
sealed class ShowcaseStages : IStages
{
    public IEnumerable<Stage> Stages =>
    [
        new("showcase/ride", () => InTraffic(new RideSetup { Type = GameType.Racing, Bike = "classic_250", Race = 0 }, AIType.NORMAL)),
        new("showcase/chase", () => InTraffic(
            new() { Type = GameType.Police, Bike = "super_600", Area = LevelType.City, Time = WeatherType.Night, Camera = CameraMode.BACK },
            AIType.POLICE)),
        new("showcase/garage", () => MenuStages.Owning(TestGame.AtHome(coins: 412_500, level: 12.4f), 12).PointAt(default).Wait(2)),
        new("showcase/map",
            () => TestGame.AtHome(coins: 48_250, level: 6.5f).WithRacesWon(LevelType.Village, 8).OpenMap().PointAt(default).Wait(1)),
    ];

    static void InTraffic(RideSetup setup, AIType closeAhead)
    {
        setup = setup with { Seed = Options.Get("seed", 1), Arrange = () => DataController.instance.playerName = "Robin" };
        var game = TestGame.Riding(setup);
        // The close vehicle lies in both ranges, so it counts as one of the three or more that the
        // last test wants.
        game.RideUntil(() => GameController.selfScoreMultiplier > 2 && Ahead(8, 16).Any(ai => ai.type == closeAhead)
            && Ahead(8, 70).Count() > 2);
    }

    static IEnumerable<AIController> Ahead(float from, float to) =>
        TrafficController.instance.activeAI.Where(ai => ai.z - GameController.carController.getPosition().Z is var gap
            && gap > from && gap < to);
}
