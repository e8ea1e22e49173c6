/*
 * Plays whole rides through TestGame and checks how they start, pause, restart and end. A test
 * arranges the profile, advances the game by steps, keys and clicks, then reads the static state
 * of GameController and the screen controllers. Because that state is shared, the order matters:
 * values are captured before the action that may change them, and the game object stays in scope
 * until the last read. Empty, Pass and Crash from Road supply a clear road and repeatable
 * encounters.
 */
using static Nearpass.Game.GameController;
using static Nearpass.Tests.Road;

namespace Nearpass.Tests;

public class RideFlowTests
{
    static DataController Profile => DataController.instance;

    [Theory]
    [InlineData(true, 0.5f, GameType.Racing, LaneType.Oneway)]
    [InlineData(false, 0.5f, GameType.Police, LaneType.Oneway)]
    [InlineData(false, 0, GameType.FreeRide, LaneType.Twoway)]
    public void ACustomGameBecomesARaceAChaseOrAFreeRide(bool racing, float police, GameType type, LaneType lanes)
    {
        using var game = TestGame.Riding(new()
        {
            Type = GameType.Customizable,
            Lanes = LaneType.Twoway,
            Arrange = () => (Profile.customizableModeIsRacing, Profile.customizableModePoliceRate) = (racing, police),
        });
        // The setup asks for two-way lanes, but only the free ride, with racing off and a police
        // rate of 0, keeps them. customizedGame stays true although currentGameType has been
        // replaced.
        Assert.Equal((type, lanes, true), (ApplicationController.currentGameType, ApplicationController.currentLaneType, customizedGame));
    }

    [Fact]
    public void TheSameSeedAndKeysGiveTheSameRideWhateverTheQualityOfTheRain()
    {
        var first = Ride(seed: 7, quality: 2);
        // Score, bike and traffic positions are compared as one text, so a quality level that
        // disturbed the seeded course of the ride would show here.
        Assert.Equal(first, Ride(seed: 7, quality: 3));
        // A different seed must give a different ride, or the equality above would prove nothing.
        Assert.NotEqual(first, Ride(seed: 8, quality: 2));

        static string Ride(int seed, int quality)
        {
            using var game = TestGame.Riding(new() { Type = GameType.Police, Weather = "rain", Seed = seed, Quality = quality }).Cruise(25);
            return $"{selfScore} {Bike.getPosition()} {string.Join(' ', Traffic.activeAI.Select(vehicle => vehicle.aiTransform.Position))}";
        }
    }

    [Fact]
    public void TheWorldStandsStillFromPauseToGoAndKeysLetGoMeanwhileAreLetGo()
    {
        using var game = TestGame.Riding(new() { Camera = CameraMode.BACK, Arrange = () => Profile.sfxVolume = 0 });
        // Up is held for a second before the other keys so that the bike is moving when Escape
        // stops it with gas, nitro and wheelie keys still down.
        game.Hold(Key.Up).Wait(1).Hold(Key.LeftShift).Hold(Key.Space).Press(Key.Escape);
        var frozen = (Bike.getPosition(), Traffic.activeAI[0].z, selfScore, nitroTimeLeft);

        // The keys change only while the ride is paused, so their release has to be noticed
        // without the world moving.
        game.Release(Key.Up).Release(Key.LeftShift).Release(Key.Space).Press(Key.Down).Wait(1);
        Assert.Equal((GameStatus.PAUSED, 0), (gameStatus, Mixer.MasterVolume));
        game.Press(Key.Escape).Wait(1);
        // Escape has closed the pause, but the world must stay frozen for the countdown as well,
        // hence the same values a second later.
        Assert.Equal(frozen, (Bike.getPosition(), Traffic.activeAI[0].z, selfScore, nitroTimeLeft));

        game.WaitForGo().Wait(0.6f);
        Assert.False(isNitroActive || isNitroDown || isfrontLiftActive || InputController.isGasPressed || isBrakeUsed);
        Assert.Equal(1, Mixer.MasterVolume);
        // One NaN or infinity makes the whole sum non-finite, so a single check covers camera and
        // bike after the standstill.
        Assert.True(float.IsFinite(Camera.Main!.View.GetDeterminant() + Camera.Main.Object.Position.Z + Bike.acceleration));
    }

    [Fact]
    public void TheHighSpeedHintFreezesTheRideWithoutHarm()
    {
        using var game = Empty(new() { Arrange = () => Profile.shouldDisplayTutorialForHighSpeed = true });
        game.Hold(Key.Up).WaitUntil(() => TutorialController.isOpen).Wait(1);
        // Up stays held for a second under the hint, so a speed still near 100 shows that the bike
        // has stopped accelerating.
        Assert.InRange(Bike.currentSpeed, 99.9f, 102);

        game.Press(Key.Escape).WaitUntil(() => Time.Scale == 1).Wait(1);
        // The ride must pick up again from the held key, with no NaN or infinity left behind by
        // the freeze.
        Assert.True(Bike.currentSpeed > 102 && float.IsFinite(Bike.acceleration + Bike.frontLiftAngle + Camera.Main!.Object.Position.Z));
    }

    [Fact]
    public void LosingTheFocusUnderTheHighSpeedHintPausesTheRideWhichGoesOnFromThePause()
    {
        using var game = Empty(new() { Arrange = () => Profile.shouldDisplayTutorialForHighSpeed = true });
        game.Hold(Key.Up).WaitUntil(() => TutorialController.isOpen).Wait(0.5f);
        Application.SetPaused(true);
        game.Step();
        // The pause takes the hint's place; were both open, one Escape could not bring the ride
        // back below.
        Assert.Equal((GameStatus.PAUSED, true, false), (gameStatus, PauseController.isOpen, TutorialController.isOpen));

        Application.SetPaused(false);
        game.Press(Key.Escape).WaitUntil(() => Time.Scale == 1, 5);
        Assert.Equal((GameStatus.INGAME, false), (gameStatus, PauseController.isOpen));
    }

    [Theory]
    [InlineData(0, 2.5f, 0, false)]
    [InlineData(1, 1.5f, 0, false)]
    [InlineData(0, 3.5f, 0, true)]
    [InlineData(1, 1.5f, 24, false)]
    [InlineData(0, 2, -1, false)]
    [InlineData(0, 3.5f, -24, true)]
    public void AnOnlineRideCountsTheTimeAwayOnceAndALongAbsenceEndsIt(float steppedOn, float asleep, int clockMovedHours, bool ends)
    {
        using var game = new TestGame().StartOnline(() => OnlineGames.Against(null)).WaitForGo();
        float start = gameStartTime, rideTime = gameTime;
        Application.SetPaused(true);
        game.Wait(steppedOn);
        // Pass lets time go by without game steps, whereas the next line only sets the clock to
        // another hour, which must not count as absence.
        game.Calendar.Pass(TimeSpan.FromSeconds(asleep));
        game.Calendar.Now += TimeSpan.FromHours(clockMovedHours);
        Application.SetPaused(false);

        // The cases put the limit between 2.5 and 3.5 seconds away. A clock moved by a day neither
        // ends a short absence nor rescues a long one.
        Assert.Equal(ends, isOver);
        if (ends)
            Assert.True(game.Step().Shows(Term.youaredisconnected));
        else
        {
            // Only the time asleep moves the start back, as stepped time has already run. With 1
            // second stepped and 1.5 asleep, the start moves by 1.5 and the ride time grows by
            // 2.5; moving the start by 2.5 would count a second twice.
            Assert.Equal(start - asleep, gameStartTime, 0.01f);
            Assert.Equal(rideTime + steppedOn + asleep, gameTime, 0.01f);
        }
    }

    [Fact]
    public void LosingTheFocusPausesTheRideEvenDuringTheCountdown()
    {
        using var game = TestGame.AtStartLine();
        Application.SetPaused(true);
        game.Wait(2);
        Assert.True(PauseController.isOpen);
    }

    [Fact]
    public void EscapeOverTheRestartQuestionClosesOnlyTheQuestion()
    {
        using var game = TestGame.Riding().Press(Key.Escape);
        InputController.instance.restartClicked();
        game.Wait(0.5f).Press(Key.Escape).Wait(2);
        // One Escape may reach only the topmost window. The two seconds of waiting would reveal a
        // pause that was closing along with the question.
        Assert.True(PauseController.isOpen && !PopupController.isOpen && Time.Scale == 0);
    }

    [Fact]
    public void ARestartLeavesNothingOfTheLastRide()
    {
        // The old ride is left with a score, a raised multiplier, a wheelie and burning nitro, so
        // that each has something to reset.
        using var game = Empty().Pass().Hold(Key.Space).Hold(Key.LeftShift).Wait(0.5f);
        Put(2, 0, 20).MovedTo(Bike.getPosition().X + 1).speed = Bike.currentSpeed;
        game.Step(2).Press(Key.Escape).Release(Key.Space).Release(Key.LeftShift);
        InputController.instance.restartClicked();
        game.Click(Term.yes);

        // The multiplier rests at 1, not 0, and the nitro starts full.
        Assert.Equal((GameStatus.STARTING, 0, 1, nitroTotalTime), (gameStatus, selfScore, selfScoreMultiplier, nitroTimeLeft));
        Assert.Equal((0, Bike.carData.upgradedHandling, 1), (Bike.frontLiftDuration, Bike.currentStrafeSpeed, Mixer.MasterVolume));
        Assert.False(SoundController.instance.audioCarNitroLoop.IsPlaying || Bike.exhaustControllers[0].fire.IsPlaying);
        // Empty had stopped the spawning, so vehicles on the road show that the restart sets
        // traffic going again.
        Assert.True(Bike.metresRidden < 5 && Traffic.activeAI.Count > 0);
        Assert.True(game.WaitForGo().Step().Control("nitroButton") is not null && game.Control("Pause") is not null);
    }

    [Fact]
    public void OneCrashCanBeBoughtOffAndTheSecondEndsAndPaysTheRideOnce()
    {
        using var game = Empty(new() { Camera = CameraMode.BACK, Arrange = () => (Profile.tickets, Profile.adFree) = (3, true) });
        game.Wait(2).Crash().Press(Key.PadStart);
        // The start button of the pad must not open the pause over the offer: the status stays
        // INGAME and the controls stay active.
        Assert.True(ExtraLifeUIController.isOpen && gameStatus == GameStatus.INGAME && InputController.instance.inputcontroller.IsActive);

        ExtraLifeUIController.instance.buttonContinueWithTicketClicked();
        Assert.Equal((2, CarStatus.BLINKING), (Profile.tickets, Bike.carStatus));
        game.Wait(1.1f);
        Assert.Equal(CarStatus.NORMAL, Bike.carStatus);

        int coins = Profile.coins;
        game.Crash().Wait(0.9f);
        // The second crash brings no offer, and the closing screen comes between 0.9 and 1.1
        // seconds after it.
        Assert.False(ExtraLifeUIController.isOpen || GameOverController.isOpen);
        game.Wait(0.2f);
        Assert.True(GameOverController.isOpen);

        // Ten seconds let the payout finish, so that the sum taken next is final.
        game.Wait(10);
        int paid = Profile.coins - coins;
        Assert.True(paid > 0);
        // These late calls arrive after the ride has ended. None may pay again or move the status
        // away from GAMEOVER.
        GameController.instance.endGame();
        GameController.instance.displayGameOver();
        GameController.instance.screenTimerEnded();
        GameController.instance.pauseButtonClicked();
        game.Wait(10);
        Assert.Equal((coins + paid, GameStatus.GAMEOVER), (Profile.coins, gameStatus));
    }

    [Fact]
    public void LeftHeldThroughTheCrashThatEndsTheRideLeavesRideAgainForReturn()
    {
        using var game = Empty().Hold(Key.Left).Crash().WaitUntil(() => GameOverController.isOpen, 10).Wait(2);
        // Left is still down when the screen opens and must not carry the focus to a neighbouring
        // button, as Return is pressed next.
        Assert.Same(GameOverController.instance.restartButton, Ui.Focused?.Object);

        game.Press(Key.Enter).Wait(1);
        Assert.Equal(("game", GameStatus.STARTING), (Scene.Name, gameStatus));
    }

    [Fact]
    public void AMissionWonWhileTheOfferIsOpenClosesItAndCountsOnce()
    {
        using var game = Empty(new() { Type = GameType.Missions }).Crash();
        Assert.True(ExtraLifeUIController.isOpen);
        (selfScore, finalNearPassCount, Bike.totalDistance) = (1e6f, 1000, 1e5f);
        // The values just set meet the mission while the bike lies crashed, so the win has to take
        // precedence over the open offer.
        game.Step(2);
        Assert.False(ExtraLifeUIController.isOpen);

        game.Wait(10);
        // Counting the win twice would push the mission number past 2.
        Assert.Equal((2, true), (Profile.currentMissionId, GameOverController.isOpen));
    }

    [Fact]
    public void ARaceRealignsACrashedBikeAndShowsAFinishLineJustPastTheLoop()
    {
        using var game = TestGame.Riding(new() { Type = GameType.Racing });
        // The level's length is known only once a ride has been loaded, so the first ride supplies
        // it and a second one is started with the longer race.
        float finish = LevelController.instance.levelLength + 10;
        game.Start(new() { Type = GameType.Racing, Arrange = () => RacingController.instance.currentRace!.distance = finish });
        game.WaitForGo().Cleared();
        // The line must stand at levelLength + 10 itself, not at 10, where a position wrapped by
        // the loop would put it.
        Assert.Equal(finish, GameController.instance.finishLine!.Position.Z);

        game.Crash().Wait(1.6f);
        // In a race the crashed bike is put back by itself and blinks, with no offer to buy.
        Assert.Equal((CarStatus.BLINKING, false), (Bike.carStatus, ExtraLifeUIController.isOpen));
    }
}
