/*
 * Keeps the giveaways and sales of the home screen in step with the profile and the remote
 * settings. displayOffers refreshes the offer icon and the watch-and-earn button. An offer button
 * first tries startOffer, which passes a matching offer to StoreController, and falls back to its
 * own action where it has one. Purchases are recorded as Saved marks, and offerGrant reads such a
 * mark before it shows a panel again.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

// What the home screen gives away or sells: free coins, the starter pack and the unlock panels.
public sealed partial class MenuController
{
    const int WatchAndEarnCoins = 500;
    const int StarterPackRestInWindows = 5;
    const int EverythingLevels = 10;
    const int EverythingCoins = 50_000;

    public SceneObject watchAndEarnGO = null!, starterPackIconGO = null!;
    public Text watchAndEarnReward = null!;
    public SceneObject gameOfferIconGO = null!, rateIconGO = null!, rateIconCoinsGO = null!, likeIconGO = null!, likeIconCoinsGO = null!;
    public Image gameOfferImageGO = null!;
    public Text gameOfferCoinsLabel = null!, rateIconCoinsLabel = null!, likeIconCoinsLabel = null!;
    /// <summary>
    /// Either panel may be absent from a scene, so every use has to allow for null.
    /// </summary>
    public SceneObject? unlockAllBikesPanel, unlockEverythingPanel;

    public RacingController RC => RacingController.instance;

    static SyncedData remote => ApplicationController.instance.syncedData;

    public void offersChanged() => displayNextOfferIcon();

    public void displayNextOfferIcon()
    {
        // Clearing all icons first keeps the choice below exclusive: an app offer wins, then
        // rating, then liking, and with none left no icon shows.
        hideOfferIcons();
        gameOfferCoinsLabel.Object.Parent!.SetActive(false);
        if (offer(FreeOfferType.APP) is { } app)
        {
            // A failed load gives null, and then the picture that is already there stays.
            Utilities.loadImageWithCache(app.appIcon, this, icon => gameOfferImageGO.Picture = icon ?? gameOfferImageGO.Picture);
            gameOfferIconGO.SetActive(true);
        }
        else if (!profile.offerRateCompleted)
        {
            rateIconCoinsGO.SetActive(false);
            rateIconGO.SetActive(true);
        }
        else if (!profile.offerFacebookCompleted)
        {
            var like = offer(FreeOfferType.FBLIKE);
            likeIconCoinsGO.SetActive(like is not null);
            // Without an offer the text is empty, and the coins object around it has been hidden
            // just above.
            likeIconCoinsLabel.Content = $"{like?.coins:N0}";
            likeIconGO.SetActive(true);
        }
    }

    public void buttonRateUsClicked()
    {
        // When the store has a rating offer, it takes over from here. Only without one does the
        // button open the store page and mark the rating as done itself.
        if (startOffer(FreeOfferType.RATE))
            return;
        Links.Open(Settings.current.links.storePage);
        profile.offerRateCompleted = true;
    }

    public void buttonLikeClicked()
    {
        if (startOffer(FreeOfferType.FBLIKE))
            return;
        profile.offerFacebookCompleted = true;
        StoreController.instance.displayFacebookPage();
    }

    public void buttonGameOfferClicked()
    {
        // The list of offers may look different after the start, so the icon is chosen again.
        if (startOffer(FreeOfferType.APP))
            displayNextOfferIcon();
    }

    public void buttonWatchAndEarnClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        // GetCoin is passed along as the reward callback. Without an ads handler the press only
        // makes its sound.
        AdsHandler.existing?.ShowRewardedAdsBoth(GetCoin);
    }

    public void GetCoin()
    {
        SharedMenusController.instance.skipCount(WatchAndEarnCoins);
        profile.addCoins(WatchAndEarnCoins, CoinTransactionType.WATCHANDEARN);
        Log.Info("Coin Function Active");
    }

    public void OnAdFinished(bool isCompleted)
    {
        Log.Info($"Ad Finished Resul: {isCompleted}");
        // An ad that was broken off pays nothing, but the next interstitial is prepared in both
        // cases.
        if (isCompleted)
            profile.addCoins(remote.watchAndEarnReward, CoinTransactionType.DAILYBONUS);
        ApplicationController.cacheInterstitial();
    }

    /// <summary>Every look outside the offer's window moves the window on, so it opens again only after a long absence.</summary>
    public void displayStarterPackIcon()
    {
        if (remote.starterPack is not { } pack)
        {
            starterPackIconGO.SetActive(false);
            return;
        }
        long now = Time.CalendarSource.GetUtcNow().ToUnixTimeSeconds();
        long stamp = profile.installTimeStamp;
        // Both ends are exclusive. With a stamp of 1000 and a duration of 3600 the icon shows from
        // second 1001 to 4599.
        bool isOnOffer = stamp < now && now < stamp + pack.duration;
        starterPackIconGO.SetActive(isOnOffer);

        // A stamp below 2 has switched the offer off for good.
        if (!isOnOffer && stamp >= 2)
            profile.installTimeStamp = int.CreateSaturating(now + StarterPackRestInWindows * (long)pack.duration);
    }

    public void bikePanelShow() => offerGrant(unlockAllBikesPanel, Saved.allBikesGranted);

    public void everythingPanelshow() => offerGrant(unlockEverythingPanel, Saved.everythingGranted);

    public void allBikesPurchased()
    {
        Saved.allBikesGranted.IsSet = true;
        unlockAllBikesPanel?.SetActive(false);
    }

    public void everythingPurchased()
    {
        // Added to the present level, not set: a player at level 4 arrives at 14.
        profile.level += EverythingLevels;
        Saved.everythingGranted.IsSet = true;
        removeAds();
        unlockEverythingPanel?.SetActive(false);
        RC.allLevelsPurchased();
        // The bundle contains the bikes, so their own mark is set as well and bikePanelShow no
        // longer offers them.
        allBikesPurchased();
        profile.addCoins(EverythingCoins, CoinTransactionType.ADPURCHASE);
    }

    public void removeAds() => Saved.adsRemovedByGrant.IsSet = true;

    public void moreGames() => Links.Open(Settings.current.links.moreGames);

    public void firstPromotedGame() => Links.Open(Settings.current.links.firstPromotedGame);

    public void secondPromotedGame() => Links.Open(Settings.current.links.secondPromotedGame);

    // A layout may bind a button to these. The menu has nothing to do for any of them.
    public void checkNewVersion() { }

    public void fifthTutorial() { }

    public void freeCoins() { }

    public void showNewTutorial() { }

    public void EnableWatchAndEarndButton() { }

    static FreeOfferData? offer(FreeOfferType type) => StoreController.instance.getOfferWithType(type);

    /// <summary>
    /// False means that nothing was started, which tells the caller to use its fallback.
    /// </summary>
    static bool startOffer(FreeOfferType type)
    {
        if (offer(type) is not { } found)
            return false;
        StoreController.instance.buttonOfferClicked(found);
        return true;
    }

    // The panel that sells a grant waits for the player's first bike.
    static void offerGrant(SceneObject? panel, StoredMark granted)
    {
        // The mark is checked on each call, so a panel cannot return once its grant is owned.
        if (!granted.IsSet && Saved.tutorialDone.IsSet)
            panel?.SetActive(true);
    }

    void displayOffers()
    {
        displayNextOfferIcon();
        // The button needs the remote switch and a player who still sees ads. Otherwise it is
        // hidden, and an interstitial is cached instead.
        bool paysForAds = remote.isWatchAndEarnEnable && !profile.adFree;
        watchAndEarnGO.SetActive(paysForAds);
        if (paysForAds)
            watchAndEarnReward.Content = remote.watchAndEarnReward.ToString();
        else
            ApplicationController.cacheInterstitial();
    }

    void hideOfferIcons()
    {
        foreach (var icon in (SceneObject[])[likeIconGO, rateIconGO, gameOfferIconGO])
            icon.SetActive(false);
    }
}
