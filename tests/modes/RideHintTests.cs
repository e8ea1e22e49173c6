/*
 * Checks the hints shown while riding: the lessons of a first ride, and the overlay that slows
 * time for nitro, the wheelie, high speed and the controls. Most tests bring a hint up, answer or
 * interrupt it, and then make sure that nothing of it stays behind. Flags in the profile decide
 * whether a hint is still due in later rides, while flags in GameController arm it for the present
 * one. Time.Scale is checked along with the overlay, since a hint that closes without restoring it
 * would leave the ride in slow motion.
 */
using static Nearpass.Tests.Races;

namespace Nearpass.Tests;

public class RideHintTests
{
    static TutorialController Overlay => TutorialController.instance;

    static gameplayTutorial FirstRide => gameplayTutorial.instance;

    /// <summary>
    /// Arms the hint in both the ride and the profile, after the road is built, and then makes a
    /// near pass, which triggers it. The hint need not appear: some rides must suppress it.
    /// </summary>
    static TestGame WithNitroHint(RideSetup? setup = null)
    {
        var game = Road.Empty(setup);
        GameController.willDisplayTutorialForNitro = Profile.shouldDisplayTutorialForNitro = true;
        return game.Pass();
    }

    /// <summary>
    /// A hint has ended only when its overlay, mask and event button are gone, time runs at full
    /// speed and the pause button is back.
    /// </summary>
    static void AssertRidingFreely()
    {
        Assert.False(TutorialController.isOpen || Overlay.maskBackground.Object.IsActive || Overlay.eventButton.Object.IsActive);
        Assert.Equal(1, Time.Scale);
        Assert.True(InputController.instance.pauseButtonGO.IsActive);
    }

    [Fact]
    public void WhoeverComesByMouseIsToldHowToRideWithIt()
    {
        using var game = TestGame.Riding(new RideSetup { Hints = true }).PointAt(new Vector2(300)).Press(Key.Pointer);
        Assert.True(game.Shows(Term.hintMouse));
        Assert.False(game.Press(Key.Left).Shows(Term.hintMouse));
    }

    /// <summary>
    /// The second value is the delay before the answer: at 0 time still runs normally, at 1 second
    /// it has slowed to a tenth.
    /// </summary>
    [Theory]
    [InlineData(Key.LeftShift, 0)]
    [InlineData(Key.LeftShift, 1)]
    [InlineData(Key.PadSouth, 1)]
    [InlineData(Key.Escape, 1)]
    [InlineData(Key.Pointer, 1)]
    public void TheNitroHintEndsAlikeHoweverAndWheneverItIsAnswered(Key key, float after)
    {
        using var game = WithNitroHint().PointAt(new Vector2(300)).Wait(after);
        Assert.True(game.Shows(Term.tutorialnitro));
        Assert.Equal(after > 0 ? 0.1f : 1, Time.Scale);

        game.Hold(key).Step();
        // Escape also counts the nitro as used, though it does not fire it.
        Assert.True(GameController.isNitroUsed);
        Assert.Equal(key != Key.Escape, GameController.isNitroActive);
        // Another near pass shows that an answered hint does not return.
        game.Release(key).Wait(1).Pass();
        AssertRidingFreely();
        Assert.False(GameController.isNitroActive || GameController.willDisplayTutorialForNitro || Profile.shouldDisplayTutorialForNitro);
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1680)]
    public void TheNitroHintsSpotlightWaitsWideOpenAndThenClosesAtOnceToAFifthOfTheWidth(int width)
    {
        using var game = Road.Empty();
        Screen.Resize(width, 720);
        TutorialController.displayNitro();
        var light = Overlay.maskBackground;
        // The spotlight jumps without a transition: on a canvas 1000 wide, its radius is 2000 at
        // 0.55 seconds and 200 at 0.65, when time slows as well.
        game.Wait(0.55f);
        Assert.Equal((2 * Ui.Size.X, 1f), (light.Radius, Time.Scale));

        game.Wait(0.1f);
        Assert.Equal((0.2f * Ui.Size.X, 0.1f), (light.Radius, Time.Scale));
        Assert.Equal(InputController.instance.nitroButtonGO.Object.Frame.CanvasRect.Center, light.Center);
    }

    [Fact]
    public void TheNitroHintNeverCostsABonusOrAMission()
    {
        // Answering the hint means using nitro, which would lose the first ride's bonus, so the
        // near pass must bring up nothing.
        RideSetup[] rides =
            [Setup(race => race.bonusType = RaceBonusType.WhenNotUseNitro), new() { Type = GameType.Missions, Mission = 6 }];
        foreach (var ride in rides)
        {
            using var game = WithNitroHint(ride);
            AssertRidingFreely();
        }
    }

    [Fact]
    public void LosingTheFocusInAHintsSlowMotionPausesTheRide()
    {
        using var game = WithNitroHint().Wait(1);
        // The pause has to replace the hint and stop time altogether, rather than leave the hint's
        // slow motion running beneath it.
        Application.SetPaused(true);
        game.Step();
        Assert.True(PauseController.isOpen && !TutorialController.isOpen && Time.Scale == 0);
    }

    [Fact]
    public void NoHintFreezesTheOfferToSkipARace()
    {
        using var game = Start();
        // One earlier loss is recorded, because the offer to skip first appears at the second.
        Profile.addLoseRaceForRace(LevelType.Village, 0);
        game.Lose();
        // Armed only once the offer is due, so the high-speed hint competes with it; the offer
        // must stay and still answer to Escape.
        GameController.willDisplayTutorialForHighSpeed = true;
        Road.SetSpeed(105);
        game.Wait(1.2f);
        Assert.True(ExtraLifeUIController.isOpen && !TutorialController.isOpen);
        Assert.True(game.Press(Key.Escape).Shows(Term.youlose));
    }

    [Fact]
    public void TheHighSpeedHintNeverFreezesARideThatEndsAsItComes()
    {
        using var game = Road.Empty();
        GameController.willDisplayTutorialForHighSpeed = true;
        Road.SetSpeed(105);
        game.WaitUntil(() => TutorialController.isOpen, 0.1f);
        // The ride ends right as the hint opens. The hint must give way, or its hold on time could
        // keep the payout from coming.
        GameController.instance.endGame();
        game.WaitUntil(() => GameOverController.isOpen, 1.5f);
        Assert.False(TutorialController.isOpen);
    }

    [Fact]
    public void AHintGivesWayToTheEndOfTheRideAndComesBackInAnother()
    {
        using var game = WithNitroHint().Wait(1);
        GameController.instance.displayGameOver();
        game.RideAgain();
        AssertRidingFreely();
        // The hint was cut off without an answer, so it remains due for a later ride.
        Assert.True(Profile.shouldDisplayTutorialForNitro);
    }

    [Theory]
    [InlineData(InputDevice.Keyboard, Key.Up, Key.Down, Key.Left, Key.LeftShift, Key.Space)]
    [InlineData(InputDevice.Pad, Key.PadRightTrigger, Key.PadLeftTrigger, Key.PadRight, Key.PadSouth, Key.PadWest)]
    public void AFirstRideTeachesOneThingAtATime(InputDevice hands, Key gas, Key brake, Key steer, Key nitro, Key lift)
    {
        using var game = Road.Empty(new RideSetup { Hints = true });
        game.Hands = hands;
        Assert.True(game.Shows(Term.hintGas));
        game.Hold(gas).WaitUntil(() => game.Shows(Term.hintBrake), 3.5f);
        Assert.Equal(0.2f, Time.Scale);
        // Steering has to be held for about a second: the hint is still there after 0.9 and time
        // is back to normal at 1.1.
        game.Press(brake).WaitUntil(() => game.Shows(Term.hintSteer), 2.5f).Hold(steer).Wait(0.9f);
        Assert.True(game.Shows(Term.hintSteer));
        game.Wait(0.2f).Release(steer);
        Assert.Equal(1, Time.Scale);

        game.WaitUntil(() => game.Shows(Term.hintPass), 2.1f).WaitUntil(() => TutorialController.isOpen, 5.2f);
        Assert.False(game.Shows(Term.hintPass));
        game.Click(Term.hintGotIt).WaitUntil(() => Time.Scale == 1, 2);
        // The steering lesson moved the bike sideways, so it is put back at x 0 before the near
        // pass.
        Road.Bike.MovedTo(0);
        Assert.True(game.Pass().Shows(Term.tutorialnitro));
        Assert.True(game.Press(nitro).Wait(1).Shows(Term.tutorialfrontlift));
        game.Press(lift);
        AssertRidingFreely();

        // The profile remembers the lessons, so a new ride stays free of hints even with a near
        // pass at 150.
        game.Open("game").WaitForGo().Cleared().Pass(speed: 150);
        Assert.False(TutorialController.isOpen || gameplayTutorial.isTeaching);
    }

    /// <summary>
    /// Null stands for a rider who never skips and lets the hints run out.
    /// </summary>
    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    [InlineData(null)]
    public void TheFirstRidesHintsCanBeSkippedAndEndByThemselves(InputDevice? hands)
    {
        using var game = Road.Empty(new RideSetup { Hints = true });
        // The gas hint waits for its answer: 8 seconds alone do not end it.
        Assert.True(game.Wait(8).Shows(Term.hintGas));
        game.Press(Key.Up).WaitUntil(() => FirstRide.secondTutorial.IsActive);
        game.Hands = hands ?? default;
        _ = hands is null ? game.Wait(19) : game.Click(Term.hintSkip);
        Assert.False(gameplayTutorial.isTeaching);
        AssertRidingFreely();
    }

    [Fact]
    public void TheLessonOnTheControlsStartsAtItsEndAndWorksFromItsBeginning()
    {
        using var game = Road.Empty();
        Assert.False(TutorialController.isOpen);

        Overlay.displayStep(TutorialController.GasStep);
        // A pointer held on the open road counts as gas, so this answers the first step.
        game.Wait(1).PointAt(new Vector2(300)).Hold(Key.Pointer).Step();
        Assert.True(InputController.isGasPressed);
        game.Release(Key.Pointer).Wait(1).Press(Key.Escape);
        Assert.Equal((TutorialController.SteerRightStep, 0.3f), (Overlay.tutorialStep, Time.Scale));

        // Right and left are asked for separately. Right is released first, so that only left is
        // held for the last step.
        game.Hold(Key.Right).Step().Release(Key.Right).Hold(Key.Left).WaitUntil(() => !TutorialController.isOpen, 3);
        Assert.Equal((1, false), (Time.Scale, Profile.shouldDisplayTutorialForControls));
    }
}
