/*
 * Opens and closes the store, switches its tabs and keeps its texts current. display activates the
 * container, refreshes the contents and turns on the toggle of the wanted tab; the tab handlers
 * share showTab, which shows one tab and colours its toggle. OnEnable ties profile, price, offer
 * and sign-in events to the matching refresh. The active state of the tab objects doubles as the
 * record of which tab is open, and both hide and updateVipComment read it.
 */
namespace Nearpass.Game;

public enum StoreTypes { Coin, Ticket, Free, Vip }

/// <summary>The store, which any screen can open on one of its four tabs.</summary>
public sealed partial class StoreController : Singleton<StoreController>
{
    const int SecondsBetweenFreeCoinQuestions = 48 * 3600;

    public static readonly Signal ticketPurchased = new();
    public static readonly Signal premiumCasePurchased = new();
    public static readonly Signal customModePurchased = new();
    public static readonly Signal offersChanged = new();

    public SceneObject container = null!;
    public SceneObject coinsTabGO = null!, ticketsTabGO = null!, freeTabGO = null!, vipTabGO = null!;
    public Toggle coinsToggle = null!, ticketsToggle = null!, freeToggle = null!, vipToggle = null!;
    public Text vipComment = null!;

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    static DataController profile => DataController.instance;

    static StoreData catalogue => ApplicationController.instance.storedata;

    /// <summary>
    /// Asks only on the coin tab, only players without a recorded purchase, and only when the last
    /// visit to the free tab or refusal is more than 48 hours, or 172800 seconds, ago.
    /// </summary>
    bool shouldOfferFreeCoins => coinsTabGO.IsActiveSelf && profile.purchasedSKUS == ""
        && profile.lastFreeStoreVisitTime < Utilities.currentTimestamp - SecondsBetweenFreeCoinQuestions;

    public void display(StoreTypes type)
    {
        // A busy mini-game keeps the store from opening, and the request is dropped, not queued.
        if (MiniGameController.existing is { isBusy: true })
            return;
        container.SetActive(true);
        updateAllPrices();
        var toggle = type switch
        {
            StoreTypes.Coin => coinsToggle,
            StoreTypes.Ticket => ticketsToggle,
            StoreTypes.Vip => vipToggle,
            _ => freeToggle,
        };
        toggle.IsOn = true;
    }

    public void hide(bool force)
    {
        // A question leaves the store open. Accepting it moves to the free tab, where
        // shouldOfferFreeCoins is false, so the next attempt closes the store.
        if (!force && shouldOfferFreeCoins)
        {
            PopupController.ask(ScriptLocalization.freecoins, ScriptLocalization.wouldyoulikefreecoins,
                () => tabFreeClicked(true), decline);

            // Else the back key that closes the question would only bring it again.
            PopupController.answerBackWith(decline);
            return;
        }
        if (!force)
            MenuSoundController.play(AudioType.UI_BACK);
        container.SetActive(false);
        Time.Scale = 1;

        void decline()
        {
            // The time must be stamped before hide is called again, since it makes
            // shouldOfferFreeCoins false; otherwise the question would return at once.
            profile.lastFreeStoreVisitTime = Utilities.currentTimestamp;
            hide(force: false);
        }
    }

    /// <summary>
    /// updateOffers destroys and rebuilds the offer tiles, so references to old tiles do not
    /// outlive this call.
    /// </summary>
    public void updateAllPrices()
    {
        updateCoinPackLabels();
        updateTicketPackLabels();
        updateOffers();
        UpdateVipPanel();
        updateVipComment();
    }

    public void tabCoinsClicked(bool value) => showTab(value, coinsTabGO, coinsToggle);

    public void tabTicketsClicked(bool value) => showTab(value, ticketsTabGO, ticketsToggle);

    public void tabVipClicked(bool value) => showTab(value, vipTabGO, vipToggle);

    public void tabFreeClicked(bool value)
    {
        showTab(value, freeTabGO, freeToggle);
        // Counts as an answer to the free-coins question and puts it off for another 48 hours.
        if (value)
            profile.lastFreeStoreVisitTime = Utilities.currentTimestamp;
    }

    /// <summary>
    /// Leaves out vipToggle, which showTab does not colour either.
    /// </summary>
    public void clearToggleColors()
    {
        foreach (var toggle in (Toggle[])[coinsToggle, ticketsToggle, freeToggle])
            GetChild.Text(toggle, "label")?.Color = Color.White;
    }

    protected override void OnEnable()
    {
        Listen(ApplicationController.profileChanged, updateGoogleProfile);
        Listen(ApplicationController.pricesChanged, updateAllPrices);
        Listen(SyncedData.offersChanged, updateOffers);
        Listen(VantrelManager.authenticationSucceededEvent, _ => signedIn());
    }

    void showTab(bool value, SceneObject shown, Toggle toggle)
    {
        // A toggle that goes off passes false. Only the one that goes on may switch tabs, or the
        // click sound and the tab change would come twice.
        if (!value)
            return;
        MenuSoundController.play(AudioType.UI_CLICK);
        foreach (var tab in (SceneObject[])[coinsTabGO, ticketsTabGO, freeTabGO, vipTabGO])
            tab.SetActive(tab == shown);
        clearToggleColors();
        if (toggle != vipToggle)
            GetChild.Text(toggle, "label")?.Color = GameColors.coinColor;
        // Must follow the loop above, because the comment is chosen by which tab is active.
        updateVipComment();
    }

    void updateVipComment()
    {
        vipComment.SetActive(coinsTabGO.IsActiveSelf || ticketsTabGO.IsActiveSelf);
        string gain = coinsTabGO.IsActiveSelf ? ScriptLocalization.storevipgaincomment : ScriptLocalization.storevipgaincomment2;
        // Level 0 has no gain to name and gets the general comment. At level 2 the placeholder
        // becomes 10.
        vipComment.Content = profile.playerVipLevel <= 0 ? ScriptLocalization.storevipcomment : gain.Replace("{0}", $"{vipGain}");
    }
}
