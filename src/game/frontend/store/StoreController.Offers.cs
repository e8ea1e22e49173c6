/*
 * Builds the tiles of the free-offer list and pays the coins for them. A click marks an offer as
 * started, pay marks it as completed, and isListed leaves completed offers out when updateOffers
 * rebuilds the tiles. What triggers the payment differs: offers with isPaidOnReturn pay in
 * OnApplicationPause after a long enough absence, app offers on a later click once the app is
 * installed, and the sign-in offer in updateGoogleProfile.
 */
namespace Nearpass.Game;

// Coins for something done outside the game. Each offer pays once.
public sealed partial class StoreController
{
    const double SecondsAwayForAnOffer = 5;
    const double SecondsToComeToTheFront = 3;

    public Template offerTemplate = null!;
    public SceneObject freeOffersContainer = null!, noOffersLeftGO = null!;

    /// <summary>
    /// On the realTime clock. Zero means that no pause has been seen, and OnApplicationPause then
    /// pays nothing.
    /// </summary>
    double timePaused;

    /// <summary>Null until the list is first built.</summary>
    public List<FreeOffer>? offers { get; private set; }

    // The frame clocks stand still while the window is in the background, and the calendar pays for a moved clock.
    static double realTime => Time.SinceStartup;

    public void updateOffers()
    {
        // Old tiles must go first, because the list that holds them is replaced below. On the
        // first build offers is null and there is nothing to remove.
        foreach (var tile in offers ?? [])
        {
            tile.SetActive(false);
            tile.Object.Destroy();
        }
        offers = [.. ApplicationController.instance.syncedData.freeOffers.Where(isListed)
            .Select(offer => FreeOffer.newOffer(offer, offerTemplate))];
        offers.ForEach(tile => tile.container.SetParent(freeOffersContainer));
        noOffersLeftGO.SetActive(offers.Count == 0);
        offersChanged.Raise();
    }

    /// <summary>
    /// Searches just the listed tiles, so an offer that isListed rejects comes back as null. The
    /// first call builds the list if nothing has yet.
    /// </summary>
    public FreeOfferData? getOfferWithType(FreeOfferType type)
    {
        if (offers is null)
            updateOffers();
        return offers!.Find(tile => tile.offerData.offerType == type)?.offerData;
    }

    public void buttonOfferClicked(FreeOfferData offer)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        switch (offer.offerType)
        {
            case FreeOfferType.FBLIKE or FreeOfferType.TWITTER:
                offer.offerStarted = true;
                Run(openPage());
                break;
            case FreeOfferType.RATE:
                offer.offerStarted = true;
                openDetailsPage();
                break;
            case FreeOfferType.SIGNIN:
                // Signed out, the coins come with the sign-in.
                offer.offerStarted = true;
                // A player who is already signed in is paid at once. offerStarted must be set
                // before this, since it decides whether a congratulation is shown.
                if (ApplicationController.isLoggedIn)
                    updateGoogleProfile();
                break;
            case FreeOfferType.APP:
                appOfferClicked(offer);
                break;
        }
    }

    public void displayFacebookPage() => Run(openPage());

    public void displayTwitterPage() => Run(openPage());

    public void updateGoogleProfile()
    {
        if (!ApplicationController.isLoggedIn)
            return;
        // The list may date from before the offer was available, so it is rebuilt once before the
        // search is given up.
        if (getOfferWithType(FreeOfferType.SIGNIN) is null)
            updateOffers();
        if (getOfferWithType(FreeOfferType.SIGNIN) is not { offerCompleted: false } offer)
            return;
        // Without a click on the offer the coins are added silently, as null suppresses the popup.
        pay(offer, offer.offerStarted ? ScriptLocalization.congratulations : null);
        updateOffers();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            timePaused = realTime;
        if (paused || offers is null)
            return;
        // Paused at 100, a return at 104 pays nothing and a return at 106 pays the started offers.
        // The limit itself, exactly 5 seconds, does not pay.
        if (timePaused > 0 && realTime - timePaused > SecondsAwayForAnOffer)
        {
            foreach (var offer in offers.Select(tile => tile.offerData).Where(offer => offer.isPaidOnReturn && offer.offerStarted))
                pay(offer, ScriptLocalization.thankyou);
        }
        // Runs after short absences too, since an app may have been installed meanwhile. It stays
        // outside the loop above because it replaces the list being walked.
        updateOffers();
    }

    /// <summary>
    /// An installed app is hidden unless its offer was started, so that having it beforehand earns
    /// nothing while a started offer keeps its tile for the paying click. Offers other than SIGNIN
    /// also need a store page to lead to.
    /// </summary>
    static bool isListed(FreeOfferData offer) =>
        offer.offerType is not (FreeOfferType.MAIL or FreeOfferType.VIDEO) && !OperatingSystem.IsIOS()
        && (offer.offerType == FreeOfferType.SIGNIN || Settings.current.links.storePage != "")
        && (offer.offerStarted || !Sharing.IsAppInstalled(offer.appPackage)) && !offer.offerCompleted;

    static void openDetailsPage() => Links.Open(Settings.current.links.storePage);

    // A second try, in case the first did not bring the page to the front.
    static Steps openPage()
    {
        var openedAt = realTime;
        openDetailsPage();
        yield return Wait.Seconds(1);
        // If the page took the player away and back, more than 3 seconds have usually passed and
        // the page is not opened again. With about 1 second gone and the game still running, it
        // is.
        if (realTime - openedAt < SecondsToComeToTheFront && !Application.IsPaused)
            openDetailsPage();
    }

    static void pay(FreeOfferData offer, string? thanks)
    {
        // Clearing offerStarted keeps a later return to the game from paying the same offer again.
        offer.offerStarted = false;
        offer.offerCompleted = true;
        profile.addCoins(offer.coins, CoinTransactionType.FREEOFFER);
        if (thanks is not null)
            PopupController.inform(thanks, ScriptLocalization.coinsadded);
    }

    // A ride has no sign-in panel to take the news.
    static void signedIn()
    {
        if (PlayCenterController.existing is not null)
            return;
        ApplicationController.isLoggedIn = true;
        ApplicationController.userProfileChanged();
    }

    /// <summary>
    /// Takes at least two clicks: the first starts the offer and opens the page, a later one pays
    /// if the app is found, or else offers the download again.
    /// </summary>
    void appOfferClicked(FreeOfferData offer)
    {
        if (!offer.offerStarted)
        {
            offer.offerStarted = true;
            openDetailsPage();
            updateOffers();
        }
        else if (Sharing.IsAppInstalled(offer.appPackage))
        {
            pay(offer, ScriptLocalization.thankyou);
            Analytics.LogItem(offer.appPackage, "Free Coins", offer.revenue, "USD", offer.appName, offer.appPackage);
            updateOffers();
            Sharing.LaunchApp(offer.appPackage);
        }
        else
        {
            PopupController.display(ScriptLocalization.warning, ScriptLocalization.pleasemakesuredownload);
            PopupController.addButton(ScriptLocalization.cancel.ToUpperInvariant(), null, PopupButtonColor.GRAY);
            PopupController.addButton(ScriptLocalization.download.ToUpperInvariant(), openDetailsPage, PopupButtonColor.YELLOW);
        }
    }
}
