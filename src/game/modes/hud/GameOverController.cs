/*
 * Pays out a finished ride and shows its last screen. displayGameOverScreen works out the payout,
 * credits XP and coins and stores the records, and only then fills in the title, buttons, offer
 * and rewards from those results. Later the coins can be doubled once, by rewardedCompleted or by
 * updateCoins, which share one flag through takeDoubling. hideGameOverScreen ends the routines
 * that are still drawing.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

/// <summary>The last screen of a ride. It pays the ride as it opens, so that leaving at once loses nothing.</summary>
public sealed partial class GameOverController : RideSummary<GameOverController>
{
    public const string CustomModeProduct = "zpk.customizable_mode";

    static readonly Color plainTitle = Color.Hex(0xBABABA);

    public SceneObject nextButton = null!;
    public SceneObject restartButton = null!;
    public SceneObject buyButton = null!;
    public SceneObject watchAndMultiplyButton = null!;
    public SceneObject eliminateRowGO = null!;
    public SceneObject cupGO = null!;
    public SceneObject prizeGO = null!;
    public SceneObject upgradeCarGO = null!;
    public Text title = null!;
    public Text nextMissionTitle = null!;
    public Text buyPriceLabel = null!;
    public Text initialRewardLabel = null!;
    public Text multipliedRewardLabel = null!;

    /// <summary>For a layout that offers <see cref="updateCoins"/> in a popup, and not the ad button.</summary>
    public SceneObject? doubleCoinPopup;

    /// <summary>
    /// Cleared for each ride by displayGameOverScreen and set by takeDoubling, whichever way the
    /// doubling arrives.
    /// </summary>
    bool areCoinsDoubled;

    public Payout payout { get; private set; } = null!;

    public int totalCoins { get; private set; }

    public bool isMissionCompleted { get; private set; }

    static GameType gameType => ApplicationController.currentGameType;

    static DataController profile => DataController.instance;

    /// <summary>
    /// Call it once for a ride, since each call credits the XP and the coins anew.
    /// </summary>
    public void displayGameOverScreen(bool missionCompleted)
    {
        isMissionCompleted = missionCompleted;
        payout = Payout.ofRide(missionCompleted);
        (totalCoins, areCoinsDoubled) = (payout.totalCoins, false);
        // A race bonus above zero implies a current race, which the null-forgiving operator relies
        // on.
        if (payout.raceBonusCoins > 0)
            profile.setRaceBonusState(RacingController.instance.currentMap.levelType, GameController.currentRace!.id, true);
        // Credited before showRewards reads the player's level and XP bar, so the screen shows
        // them with this ride included.
        profile.addXP(payout.earnedXP);
        profile.addCoins(totalCoins, CoinTransactionType.SINGLEPLAYER);
        bool isNewHighScore = RideRecords.store();

        showTitle();
        showButtons();
        showOffer();
        showRewards(isNewHighScore);
        container.SetActive(true);
        SoundController.instance.playFromPool(AudioType.COIN_COUNTING);

        if (profile.shouldDisplayInterstitials)
            ApplicationController.displayInterstitial();
        ApplicationController.displayBanner();
        RideRecords.queueAchievements();
    }

    public void hideGameOverScreen()
    {
        // Ends the count-up and any stamp still waiting, so that neither writes to the screen
        // after it has closed.
        StopRoutines();
        container.SetActive(false);
        GameController.instance.hideFlagAnimation();
        ApplicationController.hideBanner();
    }

    /// <summary>
    /// Without an ads handler nothing happens, and the offer stays as it is.
    /// </summary>
    public void x2CoinAdd() => AdsHandler.existing?.ShowRewardedAdsBoth(rewardedCompleted);

    /// <summary>
    /// The button goes even when the coins were doubled before, but only the first doubling pays.
    /// For a ride worth 120, the first 120 were credited at opening, another 120 are added here and
    /// the label reads 240C. The field totalCoins stays at 120.
    /// </summary>
    public void rewardedCompleted()
    {
        watchAndMultiplyButton.SetActive(false);
        if (!takeDoubling())
            return;
        totalCoinsLabel.Content = coinText(2.0 * totalCoins);
        profile.addCoins(totalCoins, CoinTransactionType.SINGLEPLAYER);
        ApplicationController.cacheInterstitial();
    }

    public void rewardedClosed() => watchAndMultiplyButton.SetActive(false);

    public void OnRewardedAdFinished(bool isCompleted)
    {
        if (isCompleted)
            rewardedCompleted();
        else
            rewardedClosed();
    }

    public void watchRewardedVideo()
    {
        ApplicationController.displayRewarded(AdRequestMenu.MultiplyCoin);
        watchAndMultiplyButton.SetActive(false);
    }

    /// <summary>
    /// Turning the offer down writes the current time only while the stored stamp is 0, so a stamp
    /// that is already there is kept.
    /// </summary>
    public void CloseWatchAndMultiply()
    {
        watchAndMultiplyButton.SetActive(false);
        if (Saved.interstitialTimeStamp.Value == 0)
            Saved.interstitialTimeStamp.Value = DataController.currentTimestamp;
    }

    public void updateCoins()
    {
        doubleCoinPopup?.SetActive(false);
        if (!takeDoubling())
            return;
        // The ride's total was paid as the screen opened, so only the added half is still owed.
        profile.addCoins(totalCoins, CoinTransactionType.ADPURCHASE);
        // Doubled only after the payment above. The other way round, a ride worth 120 would be
        // paid 240 more instead of 120.
        totalCoins *= 2;
        totalCoinsLabel.Content = totalCoins.ToString();
    }

    /// <summary>
    /// TrimEnd drops the space left behind when the price is empty.
    /// </summary>
    public void updateCustomModePrice() =>
        buyPriceLabel.Content = $"{ScriptLocalization.buy} {profile.getPriceOf(CustomModeProduct)}".TrimEnd();

    public void customModePurchased() => InputController.instance.homeClicked();

    protected override void OnEnable()
    {
        Listen(ApplicationController.pricesChanged, updateCustomModePrice);
        Listen(StoreController.customModePurchased, customModePurchased);
    }

    protected override void Start() => updateCustomModePrice();

    /// <returns>False when this ride's coins have been doubled before.</returns>
    bool takeDoubling() => !areCoinsDoubled && (areCoinsDoubled = true);

    void showTitle()
    {
        var missions = MissionsManager.instance;
        // After a failure this is the mission whose number goes into the title; after a success it
        // is the one to follow. It can be null, in which case the failure title falls back to the
        // number of missions and the line for the next mission stays hidden.
        var next = missions.GetCurrentMission();
        (title.Content, title.Color) = gameType != GameType.Missions ? (ScriptLocalization.gameover, plainTitle)
            : isMissionCompleted ? (Numbered(ScriptLocalization.missionCompleted, missions.lastCompletedMission.id), new Color(0, 1, 0))
            : (Numbered(ScriptLocalization.missionFailed, next?.id ?? missions.GetNumMissions()), new Color(1, 0, 0));
        nextMissionTitle.SetActive(isMissionCompleted && next is not null);
        nextMissionTitle.Content = $"{ScriptLocalization.next} {ScriptLocalization.mission} : {next?.title}";

        // The marker is matched as plain text, not as a pattern: "Mission (.)" with 7 becomes
        // "Mission 7".
        static string Numbered(string text, int number) => text.Replace("(.)", $"{number}");
    }

    /// <summary>
    /// Has to run after showTitle, because the Missions case offers the next button only if the
    /// line for the next mission was made active there.
    /// </summary>
    void showButtons()
    {
        bool mustBuy = GameController.customizedGame && !Payout.isContest && profile.customizableModeLocked;
        // A won race offers only the next one, a lost one offers a restart and an upgrade.
        // Multiplayer always goes on to the next. In the remaining modes the restart gives way to
        // the buy button while the customizable mode is locked.
        var (next, restart, upgrade) = gameType switch
        {
            GameType.Racing => (RacingUIController.isWin, !RacingUIController.isWin, !RacingUIController.isWin),
            GameType.Multiplayer => (true, false, !MultiPlayerUIController.isWin),
            GameType.Missions => (nextMissionTitle.Object.IsActiveSelf, !isMissionCompleted, !isMissionCompleted),
            _ => (false, !mustBuy, false),
        };
        nextButton.SetActive(next);
        restartButton.SetActive(restart);
        upgradeCarGO.SetActive(upgrade);
        buyButton.SetActive(mustBuy);
    }

    void showOffer()
    {
        watchAndMultiplyButton.SetActive(ApplicationController.instance.syncedData.isWatchAndMultiplyEnable && !profile.adFree);
        initialRewardLabel.Content = coinText(totalCoins);
        // Multiplied as a double, so a very large total cannot overflow the int range.
        multipliedRewardLabel.Content = coinText(2.0 * totalCoins);
    }
}
