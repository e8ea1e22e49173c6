/*
 * Plays through the game's modes by keyboard and by pad, checking after each what the profile has
 * gained or spent. The long test is one chain: each step starts from the screen, coins and
 * progress that the step before it left, so its order matters. OpenOnTheMap picks a mode, and
 * RideToThePayOut plays the ride to its end and checks the pay. The short test begins at level 7
 * for the free ride.
 */
namespace Nearpass.Tests;

/// <summary>The game as a new player meets it, with one device in hand from the launch on.</summary>
public sealed class WholeRoadTests
{
    static DataController Profile => DataController.instance;

    /// <summary>
    /// A ride also counts as ended when the extra life is offered, which comes before the game is
    /// over.
    /// </summary>
    static bool IsAtAnEnd => GameController.isOver || ExtraLifeUIController.isOpen;

    /// <summary>
    /// Each read makes a new tuple of plain values, so a stored one is a snapshot, and Assert.Equal
    /// compares it member by member.
    /// </summary>
    static object Possessions => (Profile.playerName, Profile.coins, Profile.tickets, Profile.level, Profile.vipPoint,
        Profile.lastSelectedCarModel, Profile.currentMissionId, Profile.speedUnitKMH, Profile.getCurrentRaceIdForLevel(LevelType.Village));

    [Theory]
    [InlineData(InputDevice.Keyboard), InlineData(InputDevice.Pad)]
    public void FromTheSplashThroughEveryModeToTheNextLaunch(InputDevice hands)
    {
        using var game = TestGame.Launched();
        game.Hands = hands;
        var (accept, back) = hands == InputDevice.Pad ? (Key.PadSouth, Key.PadEast) : (Key.Enter, Key.Escape);
        // Collects the last used device at the end of each frame from the scenario scene on. The
        // check near the end wants this set to hold only the chosen device, so a single frame
        // credited to another one fails the test.
        var devices = new HashSet<InputDevice>();
        game.Press(accept).WaitForScene("scenario");
        Application.FrameEnded.Add(() => devices.Add(Input.LastDevice));

        game.WaitForScene(MenuScene.Name).Click(Term.ok).WaitUntil(() => TutorialGame.isOpen);
        while (TutorialGame.isOpen)
            game.Wait(1).Press(accept);

        game.CloseGreetings().Click(Term.play).Click(Term.mapNextRace).Click(Term.race);
        RideToThePayOut(game, GameType.Racing, seconds: 180);
        Assert.Equal(1, Profile.getCurrentRaceIdForLevel(LevelType.Village));

        // Read again after the race, since its winnings pay for the bike. The purchase must take
        // off exactly the price of bike 1 and also select it.
        int coins = Profile.coins;
        game.Click(Term.garage).WaitForScene(MenuScene.Name).Click("Next bike").Click(Term.buy);
        Assert.Equal((coins - game.Bike(1).price, game.Bike(1).model), (Profile.coins, Profile.lastSelectedCarModel));
        game.Press(back);

        OpenOnTheMap(game, nameof(GameType.Missions)).Click(Term.startgame);
        RideToThePayOut(game, GameType.Missions, seconds: 120).Click(Term.hudHome);
        Assert.Equal(2, Profile.currentMissionId);

        OpenOnTheMap(game, nameof(GameType.Police)).Click(Term.startgame);
        RideToThePayOut(game, GameType.Police, seconds: 20).Click(Term.hudHome);

        // The daily and the customized race both run as GameType.Racing; only currentRacingType
        // tells them apart, so it is checked after the ride.
        OpenOnTheMap(game, "Daily").Click(Term.race);
        RideToThePayOut(game, GameType.Racing, seconds: 180);
        Assert.Equal(RacingType.DailyRacing, RacingController.instance.currentRacingType);

        OpenOnTheMap(game.Click(Term.hudHome), nameof(GameType.Customizable)).Click(Term.trynow).Click("mode").Click("normal");
        RideToThePayOut(game.Click(Term.startgame), GameType.Racing, seconds: 180);
        Assert.Equal(RacingType.Customized, RacingController.instance.currentRacingType);

        // The ticket has to be gone while the case is still spinning, not only when the prize is
        // shown.
        int tickets = Profile.tickets;
        game.Click(Term.hudHome).CloseGreetings().Click(Term.bonus_game).Click("standartCase");
        game.WaitUntil(() => MiniGameController.isSpining);
        Assert.Equal(tickets - 1, Profile.tickets);

        // A won bike stays on show until it is put away.
        game.WaitUntil(() => !MiniGameController.instance.isBusy || game.Control("View") is not null);
        if (game.Control("View") is not null)
            game.Click("Close");
        game.WaitUntil(() => !MiniGameController.instance.isBusy).Press(back);

        // Coins are read anew because the case may have paid some out.
        coins = Profile.coins;
        var pack = ApplicationController.instance.storedata.coinPacks[0];
        game.CloseGreetings().Click("Coins").Click(pack.sku).Click(Term.billing_confirm).Wait(0.5f).Press(back);
        Assert.Equal(coins + pack.coins, Profile.coins);

        game.Click("Settings").Click("mph").Press(back).Press(back).Click(Term.yes);
        Assert.True(Application.WantsToQuit && !Profile.speedUnitKMH);
        Assert.Equal([hands], devices);

        // Taken before the relaunch and compared after it. Profile looks up the controller at each
        // read, so the second value comes from the relaunched game.
        object earned = Possessions;
        game.Relaunch("splash").WaitForScene(MenuScene.Name);
        Assert.Equal(earned, Possessions);
    }

    [Theory]
    [InlineData(InputDevice.Keyboard), InlineData(InputDevice.Pad)]
    public void AtLevelSevenAFreeRideIsRiddenAndPaid(InputDevice hands)
    {
        using var game = TestGame.AtHome(level: 7);
        game.Hands = hands;
        RideToThePayOut(game.Click("BtnFreeRide").Click(nameof(LevelType.Village)), GameType.FreeRide, seconds: 20);
        Assert.Null(game.Click(Term.hudHome).CloseGreetings().Greeting());
    }

    static TestGame OpenOnTheMap(TestGame game, string mode) => game.CloseGreetings().Click(Term.play).Click(mode);

    /// <summary>Rides well for so long, and then with the gas alone until the traffic ends it.</summary>
    static TestGame RideToThePayOut(TestGame game, GameType type, float seconds)
    {
        bool pad = game.Hands == InputDevice.Pad;
        game.WaitForScene("game").WaitForGo();
        Assert.Equal(type, ApplicationController.currentGameType);
        // The coins are noted before the ride so that the pay can be told from what was there. The
        // time limit is on the real clock.
        var (coins, until) = (Profile.coins, Time.RealNow + seconds);
        game.RideUntil(() => IsAtAnEnd || Time.RealNow > until, Skill.Sharp with { SteersByKeys = !pad });

        // After the skilled part, gas alone leads to a crash. A tutorial may open first: it is
        // dismissed, the gas let go and held again in the next round. The release follows each
        // round, the last included, so the gas is not carried into the payout.
        var gas = pad ? Key.PadRightTrigger : Key.Up;
        for (; !IsAtAnEnd; game.Release(gas))
        {
            game.Hold(gas).WaitUntil(() => IsAtAnEnd || TutorialController.isOpen, 300).Wait(1);
            if (TutorialController.isOpen)
                game.Press(pad ? Key.PadSouth : Key.Enter);
        }
        game.RideToPayout().WaitUntil(() => !Application.IsHeld);
        // At least one coin must be earned, or the sum below would also hold for a ride that paid
        // nothing.
        Assert.InRange(GameOverController.instance.totalCoins, 1, int.MaxValue);
        Assert.Equal(coins + GameOverController.instance.totalCoins, Profile.coins);
        return game;
    }
}
