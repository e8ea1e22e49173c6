using static Nearpass.Tests.Races;

namespace Nearpass.Tests;

public class MissionTests
{
    static MissionsManager Missions => MissionsManager.instance;

    static TestGame Ride(int mission) =>
        Road.Empty(new RideSetup { Type = GameType.Missions, Mission = mission, Camera = CameraMode.BACK });

    [Theory]
    [InlineData(1, 1000)]
    [InlineData(2, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 60)]
    [InlineData(5, 4)]
    [InlineData(6, 5000)]
    [InlineData(7, 1)]
    [InlineData(8, 5)]
    [InlineData(9, 10_000)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(100, 29)]
    public void EachKindOfGoalIsMetAtItsFigureAndPaysItsPrize(int id, int goal)
    {
        using var game = Ride(id);
        var mission = Missions.GetMissionById(id)!;
        Action<int> reach = mission.type switch
        {
            MissionType.Mission2 => metres => Road.Bike.totalDistance = metres - Road.Bike.getPosition().Z + 0.01f,
            MissionType.Mission3 => count => GameController.nearPassBusCount = count,
            MissionType.Mission1 or MissionType.Mission8 => count => GameController.finalNearPassCount = count,
            MissionType.Mission5 => seconds => GameController.elapsedTimeFromStartGame = seconds,
            MissionType.Mission6 => seconds => GameController.finalWrongLaneDuration = seconds,
            MissionType.Mission7 => count => GameController.nearPassTruckCount = count,
            MissionType.Mission17 => count => GameController.eliminatedPolice = count,
            MissionType.Mission18 => count => GameController.nearPassWhileWheelieCount = count,
            _ => score => GameController.selfScore = score,
        };
        reach(goal - 1);
        game.Step();
        Assert.False(GameController.isOver);

        reach(goal);
        game.Wait(1.1f);
        Assert.True(game.Shows($"Mission {id} complete"));
        Assert.Equal((id + 1, mission.prizeValue), (Profile.currentMissionId, GameOverController.instance.payout.scoreCoins));
        Assert.Equal(id < 100, GameOverController.instance.nextButton.IsActive);
    }

    [Theory]
    [InlineData(6, Key.LeftShift, "You used the nitro")]
    [InlineData(8, Key.Down, "You braked")]
    public void AForbiddenKeyFailsTheMission(int id, Key key, string reason)
    {
        using var game = Ride(id).Press(key);
        Assert.True(game.Shows($"Mission {id} failed") && game.Shows(reason));
        Assert.Equal((id, 0), (Profile.currentMissionId, GameOverController.instance.payout.scoreCoins));

        game.RideAgain().Wait(1);
        Assert.True(GameController.isRiding && MissionsUIController.instance.iconRocket.Enabled);
    }

    [Theory]
    [InlineData(60.9f, true)]
    [InlineData(61, false)]
    public void AMinuteLastsUntilTheSixtyFirstSecondWhichWinsOverTheGoal(float seconds, bool completed)
    {
        using var game = Ride(8);
        (GameController.elapsedTimeFromStartGame, GameController.finalNearPassCount) = (seconds, 5);
        game.Wait(1.1f);
        Assert.Equal(completed ? 9 : 8, Profile.currentMissionId);
    }

    [Fact]
    public void ThePanelCountsAlongAndNextStartsTheNextMissionOnItsOwnKindOfRoad()
    {
        using var game = Ride(4).Wait(2.1f);
        Assert.Contains("2", MissionsUIController.instance.statTimeLeft.GetInChildren<Text>().Select(text => text.Content));
        GameController.elapsedTimeFromStartGame = 60;
        game.Click(Term.next).WaitForGo();
        Assert.True(game.Shows("Ride 4 seconds in the oncoming lanes"));
        Assert.Equal(LaneType.Twoway, ApplicationController.currentLaneType);
    }

    [Fact]
    public void TheTableIsWholeAndItsTitlesAreFilledInEveryLanguage()
    {
        using var game = Ride(1);
        Assert.Equal((100, 2_367_850), (Missions.GetNumMissions(), Missions.missions.Sum(mission => mission.prizeValue)));
        Assert.Equal("Reach 5000 score points in 1 min without nitro", Missions.GetMissionById(6)!.title);
        Localization.CurrentLanguage = "es";
        Assert.Equal("Recorre 9 km", Missions.GetMissionById(89)!.title);
        Assert.DoesNotContain(Missions.missions, mission => mission.title.Contains('{'));
        Assert.True(game.Shows("Recorre 1 km"));
    }

    [Theory]
    [InlineData("5:0;3:-1;oops;1:2:3", null)]
    [InlineData("5:far", typeof(FormatException))]
    [InlineData("5:1;5:2", typeof(ArgumentException))]
    public void ARuleStringSkipsWhatIsNoPairAndRefusesWhatIsWrong(string rules, Type? error)
    {
        using var game = new TestGame();
        Assert.Equal(error, Record.Exception(() =>
        {
            var mission = new Mission(1, MissionType.Mission2, LevelType.Village, "", PrizeTypes.Coin, 0, rules);
            mission.rules.SetNitroUsed(1);
            Assert.Equal(MissionStatus.Finished, mission.rules.GetMissionsStatus());
        })?.GetType());
    }
}
