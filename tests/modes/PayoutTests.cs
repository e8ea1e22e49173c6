/*
 * Ends rides, either by calling displayGameOver directly or by playing on to the payout, and
 * checks what reaches the profile and what the screen shows. Score and pass counts are static, so
 * the tests that need them set them once the road is built and before the ride ends, because the
 * closing call already pays. The crash tests cover the offer to ride on: what it costs, how long
 * it stays open and what stops its clock.
 */
using static Nearpass.Tests.Races;

namespace Nearpass.Tests;

public class PayoutTests
{
    static GameOverController Screen => GameOverController.instance;

    /// <summary>
    /// Each row pairs a factor with its label, such as 1.1 with "+10%"; null stands for a
    /// multiplier that is not shown.
    /// </summary>
    [Theory]
    [InlineData(WeatherType.Day, "open", 1, null)]
    [InlineData(WeatherType.Evening, "open", 1.1f, "+10%")]
    [InlineData(WeatherType.Night, "open", 1.2f, "+20%")]
    [InlineData(WeatherType.Day, "snow", 1.7f, "+70%")]
    public void AFreeRidePaysItsScoreItsRowsAndAShareOfTheCareersRace(WeatherType time, string weather, float multiplier, string? label)
    {
        using var game = Road.Empty(new RideSetup
        {
            Time = time,
            Weather = weather,
            Arrange = () => (Profile.customizableModeTrafficRate, Profile.customizableModeTrafficSpeed,
                Profile.customizableModeTrafficMobility) = (1, 1, 0),
        });
        int before = Profile.coins;
        (GameController.selfScore, GameController.finalNearPassCount) = (5000, 10);
        GameController.instance.displayGameOver();

        var reference = Career.maps[0].races[1];
        // The 200 is the near-pass row: ten passes at 20 coins, the same rate that makes 30 passes
        // worth 600 in the police test. The factor applies to the whole sum, not to single rows.
        int sum = 50 + reference.prizeCoin / 10 + 200 + GameController.getFinalDistanceCoins();
        Assert.Equal(multiplier * sum, Profile.coins - before, 1.0);
        Assert.Equal(16 + (int)(0.3f * reference.prizeXP), Screen.payout.earnedXP);
        Assert.Equal(label, Screen.gainMultiplierGO.IsActive ? Screen.gainMultiplierLabel.Content : null);
        Assert.Equal(5000, Profile.highscore);
        Assert.Equal(weather != "open", Screen.buyButton.IsActive);
    }

    [Fact]
    public void TheRowsCountUpInTurnAndTheCoinsAreDoubledAtMostOnce()
    {
        using var game = Road.Empty(new RideSetup { Type = GameType.Police });
        (GameController.eliminatedPolice, GameController.finalNearPassCount) = (4, 30);
        GameController.instance.displayGameOver();
        // Read after the first payment, so the last checks allow just one more totalCoins,
        // although three calls below report a doubling.
        int paid = Profile.coins;
        game.Wait(0.45f);
        // At 0.45 seconds the first row is halfway to 4 × 100 and the second has not begun; 1.3
        // seconds later both are complete.
        Assert.Equal(("+200C", "+0C"), (Screen.eliminateCoinsLabel.Content, Screen.nearpassCoinsLabel.Content));
        game.Wait(1.3f);
        Assert.Equal(("+400C", "+600C"), (Screen.eliminateCoinsLabel.Content, Screen.nearpassCoinsLabel.Content));
        Assert.Equal(4, Profile.getPoliceRaceMaxEliminated(LevelType.Village));
        Assert.Equal(["near_passes_30"], Achievements.pendingAchievements);

        Screen.OnRewardedAdFinished(true);
        Screen.rewardedCompleted();
        Screen.updateCoins();
        Assert.Equal(paid + Screen.totalCoins, Profile.coins);
        Assert.Equal($"{2 * Screen.totalCoins}C", Screen.totalCoinsLabel.Content);
    }

    [Fact]
    public void APopupThatPaysTheDoubledTotalClosesAndLeavesNothingForAnAdToDouble()
    {
        using var game = Road.Empty().Wait(2);
        Screen.doubleCoinPopup = Scene.Add(new SceneObject("popup"));
        int before = Profile.coins;
        GameController.finalNearPassCount = 10;
        GameController.instance.displayGameOver();
        // Kept before updateCoins runs, so the expected sums rest on the undoubled payout.
        int total = Screen.totalCoins;

        // The ride has been paid once already, so the balance grows by the doubled total that the label shows.
        Screen.updateCoins();
        Screen.rewardedCompleted();
        Assert.Equal((before + 2 * total, $"{2 * total}"), (Profile.coins, Screen.totalCoinsLabel.Content));
        Assert.False(Screen.doubleCoinPopup.IsActive);
    }

    [Fact]
    public void ARaceSetsNoHighScoreAndItsNightAddsNothing()
    {
        // The same night would multiply a free ride by 1.2; here the total must equal
        // getFinalTotalCoins unchanged.
        using var game = Start(_ => ApplicationController.currentWeatherType = WeatherType.Night);
        GameController.selfScore = 9000;
        game.Lose().OnToPayout();
        Assert.Equal((0, GameController.getFinalTotalCoins()), (Profile.highscore, Screen.totalCoins));
        Assert.True(Screen.upgradeCarGO.IsActive);
    }

    [Theory]
    [InlineData(InputDevice.Keyboard, Key.Space)]
    [InlineData(InputDevice.Pad, Key.PadSouth)]
    public void AKeyStillBeingRiddenWithSpendsNoTicketAndTheOfferRunsOut(InputDevice hands, Key key)
    {
        using var game = Road.Empty(new RideSetup { Arrange = () => Profile.adFree = true });
        game.Hands = hands;
        // The key comes 0.2 seconds after the crash, when a rider may still be using it to ride.
        // The offer is open at 5.7 seconds and gone by 7.2, with the ticket unspent.
        game.Crash().Wait(0.2f).Press(key).Wait(5.5f);
        Assert.True(ExtraLifeUIController.isOpen);
        game.WaitUntil(() => GameOverController.isOpen, 1.5f);
        Assert.Equal(1, Profile.tickets);

        game.RideAgain().Crash().Click(Term.hudRideOn);
        Assert.Equal((0, true), (Profile.tickets, GameController.isRiding));
    }

    [Fact]
    public void TheCustomModeCanBeBoughtFromThePayoutWhichThenGoesHome()
    {
        using var game = Road.Empty(new RideSetup { Weather = "rain" });
        GameController.instance.displayGameOver();
        game.Wait(1).Click(Screen.buyButton).Click(Term.billing_confirm).WaitForScene(MenuScene.Name);
        Assert.False(Profile.customizableModeLocked);
    }

    [Fact]
    public void TheGasKeyStillHeldLeavesTheFocusOnTheMainButton()
    {
        // Up is both gas and a focus key. Held since the ride, it must not move the focus; only a
        // release and a new press do.
        using var game = Start().Hold(Key.Up).Finish().OnToPayout().Wait(2);
        Assert.Same(Screen.nextButton, Ui.Focused?.Object);
        game.Release(Key.Up).Press(Key.Up);
        Assert.Same(Screen.watchAndMultiplyButton, Ui.Focused?.Object);
    }

    [Fact]
    public void TheOfferWaitsForItsAdAndAnotherAdDoublesThePayout()
    {
        using var game = Road.Empty();
        // The ad starts 5 seconds into the offer and lasts longer than the offer has left, so
        // riding on proves that the offer's clock stood still. Without adFree the ticket stays
        // unspent.
        game.Crash().Wait(5).Click(Term.hudRideOn).Wait(5.2f).WaitUntil(() => !Application.IsHeld, 2).Wait(3);
        Assert.Equal((1, true, false), (Profile.tickets, GameController.isRiding, ExtraLifeUIController.isOpen));

        int before = Profile.coins;
        GameController.instance.displayGameOver();
        game.Click(Term.hudDouble).Wait(5.2f).WaitUntil(() => !Application.IsHeld, 2).Wait(1);
        Assert.Equal(before + 2 * Screen.totalCoins, Profile.coins);
    }

    [Fact]
    public void TooFewTicketsLeadToTheStoreWhereAPurchaseGivesTheOfferMoreTime()
    {
        using var game = Road.Empty(new RideSetup { Arrange = () => (Profile.adFree, Profile.tickets) = (true, 0) });
        // Ten seconds outlast a normal offer, so it is still open only because the store holds its
        // clock.
        game.Crash().Click(Term.hudRideOn).Wait(10);
        Assert.True(StoreController.isOpen && ExtraLifeUIController.isOpen);

        StoreController.ticketPurchased.Raise();
        // The offer now lasts between 7.5 and 9.5 seconds more, longer than a fresh one, which
        // shows the time added by the purchase event.
        game.Press(Key.Escape).Wait(7.5f);
        Assert.True(!StoreController.isOpen && ExtraLifeUIController.isOpen);
        game.WaitUntil(() => GameOverController.isOpen, 2);
    }
}
