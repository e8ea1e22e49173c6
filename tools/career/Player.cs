/*
 * Plays rides through the buttons of the game and sums each up as an Attempt. After a ride the
 * game stays on its results, so the next call looks at where it stands and then rides again, goes
 * on to the next, or goes home and starts from the menu. Ride does the riding for all of them and
 * adds the pay-out to the shopper's purse. Settle clears away what opened by itself, so that the
 * click after it reaches its button.
 */
namespace Nearpass.Tools;

/// <summary>One ride, as its results and pay-out told it.</summary>
/// <param name="Lead">Metres ahead of the best rival at the end.</param>
sealed record Attempt(bool IsWon, bool HasBonus, float Seconds, float Lead, int Crashes, int NearPasses, CarData Bike, float TopSpeed);

/// <summary>The bot on a new profile, finding its way through the menus by their buttons.</summary>
sealed class Player : IDisposable
{
    readonly TestGame game;
    readonly Skill skill;

    public Player(Skill skill, int seed)
    {
        this.skill = skill;
        game = TestGame.Launched(seed).WaitUntil(() => Scene.Name == MenuScene.Name, 120);
        game.Click("Name").Type("Robin").Press(Key.Enter).Click(Term.startupSkip);
        Shopper = new Shopper(game);
    }

    public Shopper Shopper { get; }

    /// <summary>
    /// True whenever the menu is not the scene, so also on the results after a ride.
    /// </summary>
    static bool IsRiding => Scene.Name != MenuScene.Name;

    /// <summary>Something has opened by itself and wants to be put away.</summary>
    static bool IsInterrupted => Application.IsHeld || PopupController.isOpen || PromotionController.isOpen || HighlightController.isOpen
        || DailyLoginBonusController.isOpen || DailyRewardsInterface.existing is { canvas.IsActiveSelf: true };

    /// <summary>
    /// Reading this takes the game home. A missing button or lock gives null, which counts as not
    /// allowed.
    /// </summary>
    public bool MayRideMissions => GoHome().Control("BtnMissions")?.Object.Find("Lock")?.IsActiveSelf == false;

    public Attempt RideNextRace(LevelType area)
    {
        // Only a normal race in the same area is continued from its results: a lost one is ridden
        // again, a won one leads to the next.
        if (IsRiding && ApplicationController.currentLevelType == area && GameController.currentRace?.racingType == RacingType.NormalRacing)
        {
            if (!RacingUIController.isWin)
                return RideAgain();
            Settle().Click(Term.next).WaitForScene(MenuScene.Name);
        }
        else
        {
            GoHome().OpenMap(area);
        }
        Settle().Click(Term.race);
        return Ride();
    }

    public Attempt RideDailyRace()
    {
        GoHome().Click(DailyBonusController.instance.dailyBonusLabel.Object.GetInParents<Button>()!).Click(Term.race);
        return Ride();
    }

    public Attempt RideNextMission()
    {
        if (!IsRiding || ApplicationController.currentGameType != GameType.Missions)
            GoHome().Click("BtnMissions").Wait(1).Click(MissionsController.instance.buttonRace);
        else if (GameOverController.instance.isMissionCompleted)
            Settle().Click(Term.next);
        else
            return RideAgain();
        return Ride();
    }

    /// <summary>Goes to the garage, if what has been won buys anything there.</summary>
    public void Shop()
    {
        if (!Shopper.CanAffordAnything)
            return;
        GoHome().Click("BtnGarage");
        Shopper.BuyNextStep();
    }

    /// <summary>
    /// From 15:30 on one day this goes to 8:00 on the next.
    /// </summary>
    public void SleepUntilMorning() => game.Calendar.Now = game.Calendar.Now.Date.AddDays(1).AddHours(8);

    public void Dispose() => game.Dispose();

    Attempt RideAgain()
    {
        Settle().Click(Term.hudRideAgain);
        return Ride();
    }

    Attempt Ride()
    {
        // Without this wait the end of the ride before could pass for the end of this one.
        game.WaitUntil(() => IsRiding && GameController.gameStatus == GameStatus.STARTING);
        game.RideUntil(() => GameController.isOver || ExtraLifeUIController.isOpen, skill);
        var bike = GameController.carController;
        var rivals = TrafficController.instance.activeAI.Where(vehicle => vehicle.type == AIType.RACER);
        // Taken before the ride to the pay-out can change it. A bike at 1200 with the best rival
        // at 1150 leads by 50, one behind has a negative lead, and without rivals it is 0.
        float lead = bike.getPosition().Z - rivals.Select(rival => rival.z).DefaultIfEmpty(bike.getPosition().Z).Max();
        float seconds = GameController.gameTime;

        game.RideToPayout(skill);
        var payout = GameOverController.instance;
        Shopper.Purse += payout.totalCoins;
        bool isRace = GameController.currentRace is not null;
        return new Attempt(isRace ? RacingUIController.isWin : payout.isMissionCompleted, isRace && RacingUIController.isBonusWin,
            seconds, lead, GameController.crashCount, GameController.finalNearPassCount, bike.carData, bike.cachedCarData.upgradedMaxSpeed);
    }

    TestGame GoHome()
    {
        if (IsRiding)
            Settle().Click(Term.hudHome).WaitForScene(MenuScene.Name);
        for (int screens = 0; screens < 5 && MenuController.menuState != MenuState.PLAYNOWSCREEN; screens++)
            Settle().Press(Key.Escape);
        return Settle();
    }

    TestGame Settle() => game.Wait(1).WaitUntil(() =>
    {
        // The check itself closes things: each time it is asked, it presses Escape and waits
        // before looking again, so several on top of each other go one by one.
        if (IsInterrupted)
            game.Press(Key.Escape).Wait(0.5f);
        return !IsInterrupted;
    }, atMostSeconds: 1, "all that opened by itself is closed");
}
