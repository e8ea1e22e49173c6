/*
 * Lets the bot ride a whole race or mission from the start line to the pay-out, then reads the
 * game's own progress to see that the ride was won.
 */
namespace Nearpass.Tests;

public class BotTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstRaceOnTheFirstScooterWithKeysAlone()
    {
        using var game = TestGame.AtStartLine(new RideSetup { Type = GameType.Racing, Bike = "scooter_125", Hints = true });
        game.RideToPayout(Skill.Clumsy);
        Assert.True(RacingUIController.isWin);
        Assert.Equal(1, RacingController.instance.currentMap.lastRaceId);
        Assert.True(GameOverController.instance.totalCoins > RacingController.instance.getRaceData(0).prizeCoin);
    }

    [Theory]
    [InlineData(6)] // a score against the clock
    [InlineData(10)] // the police
    [InlineData(11)] // near passes in a wheelie
    public void AnEarlyMissionCanBeRiddenToItsEnd(int mission)
    {
        using var game = TestGame.AtStartLine(new RideSetup { Type = GameType.Missions, Mission = mission, Bike = "classic_250" });
        // With no skill given, the bot rides as Skill.Sharp, by the stick and with quick looks,
        // unlike the race above.
        game.RideToPayout();
        Assert.Equal(mission + 1, DataController.instance.currentMissionId);
    }
}
