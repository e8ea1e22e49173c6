/*
 * Runs a timed offer with a countdown, sells it, and retires it when it is bought or runs out.
 * display enables the component and starts open, which waits for the frame's end, fills the labels
 * through updateValues and then plays the popup. While enabled, Update drives updateTimer, which
 * works out the time left from the profile's install time and the synced duration. Purchase and
 * expiry meet in endOffer, but just the purchase writes the SwitchedOff mark that Awake reads.
 */
namespace Nearpass.Game;

public sealed class StarterPackData
{
    public const string Sku = "zpk.starter_pack";

    /// <summary>The product whose price is shown crossed out.</summary>
    public const string OldSku = "zpk.starter_pack_old";

    /// <summary>For how many seconds the offer stands.</summary>
    [Above(0)]
    public int duration;

    public int coins, tickets;
    public string carModel = "", price = "", oldPrice = "";
}

/// <summary>The offer for new players, which stands for a while from the profile's install time.</summary>
public sealed class StarterPackController : Singleton<StarterPackController>
{
    /// <summary>The install time stamp that switches the offer off for good.</summary>
    const int SwitchedOff = 1;

    const string RibbonPercent = "50";

    /// <summary>
    /// Starts below zero so that the first call at time 0 passes the one-second check: -5 is less
    /// than 0 - 1.
    /// </summary>
    static float lastTimerUpdate = -5;

    public SceneObject container = null!;
    public Image carImage = null!;
    public Text coinLabel = null!, ticketLabel = null!, priceLabel = null!, oldPriceLabel = null!;
    public Text ribbonLabel = null!, timeLeftLabel = null!;
    public Text? iconTimeLeftLabel;
    public Animator popupAnimation = null!;

    /// <summary>
    /// Asks existing and not instance, and is false while there is no controller.
    /// </summary>
    public static bool isOpen => existing?.container.IsActiveSelf == true;

    static DataController profile => DataController.instance;

    static StarterPackData? offer => ApplicationController.instance.syncedData.starterPack;

    public static void display()
    {
        instance.Enabled = true;
        instance.Run(instance.open());
    }

    public void hide()
    {
        if (!isOpen)
            return;
        popupAnimation.Play("DEFAULT");
        container.SetActive(false);
    }

    public void buttonCloseClicked()
    {
        MenuSoundController.play(AudioType.UI_BACK);
        hide();
    }

    public void buttonBuyClicked() => Checkout.Buy(StarterPackData.Sku, () =>
    {
        // The mark is written before endOffer, so the menu icon is refreshed when the profile
        // already shows the offer as switched off.
        Checkout.GrantBundle(offer!.coins, offer.tickets, offer.carModel, CoinTransactionType.STARTERPACK);
        profile.installTimeStamp = SwitchedOff;
        endOffer();
    });

    /// <summary>
    /// Both prices come from the billing service or both from the synced data, so the two are not
    /// mixed. If billing knows just the new price, the old one stays blank.
    /// </summary>
    public void updateValues()
    {
        if (offer is not { } pack)
            return;
        carImage.Picture = MultiPlayerRenderCamera.instance.getCarPoster(pack.carModel);
        coinLabel.Content = string.Format(ScriptLocalization.bonus_coin, $"{pack.coins:N0}");
        ticketLabel.Content = string.Format(ScriptLocalization.bonus_ticket, pack.tickets);
        ribbonLabel.Content = ScriptLocalization.discount.Replace("{0}", RibbonPercent);
        (priceLabel.Content, oldPriceLabel.Content) = profile.getPriceOf(StarterPackData.Sku) is { } price
            ? (price, profile.getPriceOf(StarterPackData.OldSku) ?? "")
            : (pack.price, pack.oldPrice);
        updateTimer(refresh: true);
    }

    public void updateTimer(bool refresh)
    {
        // Update calls this every frame, but without refresh the text is rebuilt about once a
        // second.
        if (offer is not { } pack || (!refresh && lastTimerUpdate >= Time.Now - 1))
            return;
        lastTimerUpdate = Time.Now;
        // Installed at 1000 with a duration of 600, the offer has 100 seconds left at 1500 and
        // ends at 1600, where remaining is 0. The cast keeps the sum from overflowing an int.
        long remaining = (long)profile.installTimeStamp + pack.duration - Time.CalendarSource.GetUtcNow().ToUnixTimeSeconds();
        string text = TimeSpan.FromSeconds(remaining).AsCountdown();
        if (isOpen || refresh)
            timeLeftLabel.Content = text;
        iconTimeLeftLabel?.Content = text;
        if (remaining < 1)
            endOffer();
    }

    protected override void Awake() => Enabled = profile.installTimeStamp != SwitchedOff;

    protected override void Update() => updateTimer(refresh: false);

    Steps open()
    {
        yield return Wait.EndOfFrame;
        // This can end the offer through updateTimer and clear Enabled, which is why Enabled is
        // tested again before the popup plays.
        updateValues();
        if (Enabled && offer is not null)
            popupAnimation.Play("popupOpen");
    }

    void endOffer()
    {
        hide();
        Enabled = false;
        MenuController.instance.displayStarterPackIcon();
    }
}
