/*
 * Plays career, daily and custom races to their end and checks places, results, prizes and
 * progress. Riders are credited with distance instead of being ridden to the line, so the order of
 * the Finish and Advance calls decides who wins. A race first shows its result, then OnToPayout
 * leads to the payout, and RideAgain or Start begins the next ride with the same profile. Tests
 * with several rides depend on that carried-over state, such as earlier losses or prizes already
 * paid.
 */
using static Nearpass.Tests.Races;

namespace Nearpass.Tests;

public class RaceTests
{
    [Theory]
    [InlineData(RaceMode.Normal)]
    [InlineData(RaceMode.NoTraffic)]
    [InlineData(RaceMode.NoNitro)]
    [InlineData(RaceMode.NoCrash)]
    [InlineData(RaceMode.Boss)]
    public void TheFirstOverTheLineWinsAndALostRaceCanBeRiddenAgain(RaceMode mode)
    {
        using var game = Start(race => race.raceMode = mode);
        // Rider 2 is credited with the full length first, so the player crosses the line second
        // although both finish moments apart.
        game.Finish(rider: 2).Finish();
        Assert.True(game.Shows(Term.youlose));
        Assert.Equal((2, 1), (Standings.racerCursors[0].finalPos, Standings.racerCursors[2].finalPos));
        Assert.Equal((0, 0), (Profile.wins, Career.currentMap.lastRaceId));

        // Rider 3 gets only 500 metres, enough to be second but still on the road when the player
        // finishes.
        game.OnToPayout().RideAgain().Advance(rider: 3, 500).Finish();
        Assert.True(game.Shows(Term.youwin));
        Assert.Equal((1, 2), (Standings.racerCursors[0].finalPos, Standings.racerCursors[3].finalPos));
        Assert.Equal((1, 1), (Profile.wins, Profile.getCurrentRaceIdForLevel(LevelType.Village)));

        var second = Standings.racerCursors[3];
        // The time for the kilometres left at top speed, in seconds: 1 km at 100 km/h adds 36. A
        // rider still on the road gets the clock plus this as finishing time.
        float projected = (Standings.currentRace.distance / 1000 - second.distance) / second.aiController!.topSpeed * 3600;
        Assert.Equal(GameController.gameTime + projected, second.finalTime, 0.5);
        Assert.NotNull(Standings.raceResults[0].car.Picture);
    }

    [Fact]
    public void TheBigPlaceReadsZeroOnAResetAndThePlaceByDistanceFromTheGridOn()
    {
        using var game = TestGame.AtStartLine(Setup());
        game.Advance(rider: 0, 50).Advance(rider: 1, 100);
        Assert.Equal((GameStatus.STARTING, "2"), (GameController.gameStatus, Standings.playerPosition.Content));

        game.WaitForGo().Advance(rider: 1, 500);
        // The label is read with no step in between, so the zero comes from the reset itself and
        // not from a later update.
        Standings.resetRace();
        Assert.Equal("0", Standings.playerPosition.Content);
    }

    [Fact]
    public void ACrashLosesANoCrashRaceButNotTheOneRestartedMeanwhile()
    {
        using var game = Start(race => race.raceMode = RaceMode.NoCrash);
        game.Crash().Wait(1.1f);
        Assert.True(game.Shows(Term.youlose));

        // The loss follows a crash by about a second. Restarting from the pause leaves it pending,
        // and the 2 seconds ridden afterwards would let it strike the new race.
        game.OnToPayout().RideAgain().Crash();
        GameController.instance.pauseButtonClicked();
        game.Click(Term.hudRestart).Click(Term.yes).WaitForGo().Cleared().Wait(2);
        Assert.True(GameController.isRiding);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EliminationDropsTheLastRiderAtEveryTurnOfTheClock(bool playerLeads)
    {
        using var game = Start(race =>
            (race.raceMode, race.time, race.bonusType, race.bonusTime) = (RaceMode.Elimination, 2, RaceBonusType.WhenFinishInTime, 1));
        // Rider 3 stays at zero and drops out at the first 2-second turn. If the player has 1000
        // metres, riders 1 and 2 follow at the next two turns; with 200 the player is last at the
        // second turn, which ends the race.
        game.Advance(1, 300).Advance(2, 400).Advance(0, playerLeads ? 1000 : 200).Wait(2);
        Assert.True(game.Shows($"{Standings.racerCursors[3].name} {Term.eliminated}"));
        Assert.False(Standings.racerCursors[3].aiController!.isActive);

        game.WaitUntil(() => RacingUIController.isOpen, 6);
        // The places are listed by rider, the player first, not in finishing order.
        Assert.Equal(playerLeads ? (int[])[1, 3, 2, 4] : [3, 2, 1, 4], Standings.racerCursors.Select(cursor => cursor.finalPos));
        Assert.Equal((playerLeads, playerLeads), (RacingUIController.isWin, RacingUIController.isBonusWin));
    }

    [Fact]
    public void ATimedRaceIsLostWhenTheClockRunsOutWhichItDoesNotInAPause()
    {
        using var game = Start(race => (race.raceMode, race.time, race.racers) = (RaceMode.Timed, 3, []));
        // One second of the three is used up. Neither the 5 seconds of pause nor the countdown
        // after it may take any more.
        game.Wait(1).Press(Key.Escape).Wait(5).Click(Term.hudResume).WaitForGo();
        Assert.Equal(2, Standings.raceTimer, 0.1);

        game.WaitUntil(() => RacingUIController.isOpen, 3);
        Assert.False(RacingUIController.isWin);
        game.OnToPayout().RideAgain().Finish();
        Assert.True(RacingUIController.isWin);
    }

    [Fact]
    public void ALengthOfZeroIsNoFinish()
    {
        // Each rider has covered at least zero metres, so a plain comparison with the length would
        // finish everyone at once.
        using var game = Start(race => race.distance = 0);
        game.Wait(1);
        Assert.All(Standings.racerCursors, cursor => Assert.True(cursor.isRacing));
    }

    [Theory]
    [InlineData(RaceBonusType.WhenDoNotCrash)]
    [InlineData(RaceBonusType.WhenNotUseNitro)]
    [InlineData(RaceBonusType.WhenFinishInTime)]
    public void ABonusIsLostWhenThePanelSaysSoAndIsPaidOnce(RaceBonusType goal)
    {
        var setup = Setup(race => (race.bonusType, race.bonusTime) = (goal, 6));
        using var game = Road.Empty(setup);
        // Each goal is broken in its own way before the line is reached; the time limit of 6
        // seconds is simply overrun.
        _ = goal switch
        {
            RaceBonusType.WhenDoNotCrash => game.Crash(),
            RaceBonusType.WhenNotUseNitro => game.Press(Key.LeftShift),
            _ => game.WaitUntil(() => GameController.gameTime > 6.05f),
        };
        Assert.Same(Standings.bonusFailedSprite, Standings.bonusStateIcon.Picture);
        var race = Standings.currentRace;
        Assert.Equal((race.prizeCoin, race.prizeXP, 0), Paid());

        // The prize was paid in the first ride, so this one earns only the bonus missed then, and
        // the third earns nothing.
        game.Start(setup).WaitForGo();
        Assert.Equal((0, 0, race.bonusCoin), Paid());
        game.Start(setup).WaitForGo();
        Assert.Equal((0, 0, 0), Paid());

        (int, int, int) Paid()
        {
            game.Finish().OnToPayout();
            var (prize, experience, bonus) = GameOverController.instance.payout;
            return (prize, experience, bonus);
        }
    }

    [Fact]
    public void FromTheSecondLossARaceCanBeSkippedForItsPrizeButNoBonus()
    {
        using var game = Start();
        (Profile.adFree, Profile.tickets) = (true, 5);
        // The first loss goes straight to the result. The second brings the offer, and declining
        // it counts as a loss.
        game.Lose().OnToPayout().RideAgain().Lose().Click(Term.hudNoThanks);
        Assert.True(game.Shows(Term.youlose));

        game.OnToPayout().RideAgain().Lose().Click(Term.hudSkipRace).OnToPayout();
        // Skipping takes all 5 tickets and opens the next race, but is not counted as a win.
        Assert.Equal((0, 1, 0), (Profile.tickets, Career.currentMap.lastRaceId, Profile.wins));
        var payout = GameOverController.instance.payout;
        Assert.Equal((Standings.currentRace.prizeCoin, 0), (payout.scoreCoins, payout.raceBonusCoins));
    }

    [Fact]
    public void ABossCannotBeSkipped()
    {
        using var game = Start(race => race.raceMode = RaceMode.Boss);
        game.Lose().OnToPayout().RideAgain().Lose();
        Assert.True(RacingUIController.isOpen);
    }

    [Fact]
    public void TheThirdCrackedGlassEndsARaceWithoutTheLastOnesPrize()
    {
        using var game = Start();
        // The first race is won and paid beforehand, so that there is an earlier prize which the
        // abandoned race could wrongly repeat.
        game.Finish().OnToPayout().Start(Setup() with { Race = 1, Camera = CameraMode.HOOD }).WaitForGo().Cleared();
        for (int crack = 0; crack < 3; crack++)
        {
            InGameController.instance.displayBrokenGlass(isLeft: true);
            game.Wait(1);
        }
        // The last crack is already a second old here: the visor message still shows at 2.8
        // seconds, and the game is over by 3.1.
        Assert.True(game.Wait(1.8f).Shows(Term.hudVisor));
        Assert.True(game.Wait(0.3f).Shows(Term.gameover) && game.Shows(Term.hudCracksHint));
        Assert.Equal(0, GameOverController.instance.payout.scoreCoins);
    }

    [Fact]
    public void ADailyRacePaysItsTicketsAndPrizeAndLeavesTheCareerAlone()
    {
        using var game = Start(_ => (Career.currentRacingType, Career.currentBonusDay) = (RacingType.DailyRacing, 5));
        int tickets = Profile.tickets;
        game.Finish().OnToPayout();
        Assert.Equal((tickets + 2, 5), (Profile.tickets, Profile.lastClaimedDailyBonusDayNumber));
        Assert.Equal(Time.Calendar.Date.AddDays(1), Profile.nextBonusDate);
        // Days count from 1 and the list from 0, so day 5 pays the prize at index 4.
        Assert.Equal((Career.dailyRaces[4].prizeCoin, 0), (GameOverController.instance.payout.scoreCoins, Career.currentMap.lastRaceId));
    }

    [Fact]
    public void ACustomRacePaysThePrizeThatItsScreenShowed()
    {
        using var game = Start(_ =>
        {
            Career.customizedRace = new RaceData { id = 1, racingType = RacingType.Customized, distance = 900, prizeCoin = 777 };
            Career.currentRacingType = RacingType.Customized;
        });
        game.Finish().OnToPayout();
        Assert.Equal(777, GameOverController.instance.payout.scoreCoins);
    }
}
