/*
 * Offers a promotion in a popup with a countdown, and sells it through Checkout or opens its link.
 * hasPromotion has to be read first, as it picks currentPromotion and sets timeLeft, which display
 * and the timer use. open fetches the picture and starts the popup, and Update counts down while
 * the component is enabled. Closing by button, link, purchase or timeout goes through hide, which
 * marks the promotion as shown and moves on to the next startup action.
 */
namespace Nearpass.Game;

/// <summary>A one-time offer. What it holds is shown only through its picture.</summary>
public sealed class Promotion
{
    public string id = "", imageURL = "", carModel = "";
    public int coins, tickets;
    public bool noAD;

    /// <summary>For how many seconds the popup stands.</summary>
    public int duration;

    public string SKU = "", oldSKU = "", price = "", oldPrice = "";

    /// <summary>With a link the promotion sells nothing, and leads there.</summary>
    public string? marketURL;

    /// <summary>
    /// The price known for the SKU wins, and the one from the settings fills in when that is null.
    /// </summary>
    public string getPrice => DataController.instance.getPriceOf(SKU) ?? price;

    public string getOldPrice => DataController.instance.getPriceOf(oldSKU) ?? oldPrice;

    public bool isPromoted
    {
        get => DataController.instance.isPromotionPromoted(id);
        internal set => DataController.instance.setPromotionPromoted(id, value);
    }

    internal bool isForSale => string.IsNullOrEmpty(marketURL);
}

/// <summary>Shows a promotion once, for as long as its countdown lasts. It is enabled only while the popup is open.</summary>
public sealed class PromotionController : Singleton<PromotionController>
{
    const float BoxWidth = 965, BoxHeight = 558, BoxHeightWithoutPrice = 470;

    /// <summary>
    /// Below -1, so that the first step also runs when Time.Now is still 0.
    /// </summary>
    static float lastTimerUpdate = -5;

    public SceneObject container = null!, bottomGO = null!, linkButtonGO = null!;
    public Frame box = null!;
    public Image image = null!;
    public Text priceLabel = null!, oldPriceLabel = null!, timeLeftLabel = null!;
    public Animator popupAnimation = null!;

    public static Promotion? currentPromotion { get; private set; }

    public static float timeLeft { get; private set; }

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    /// <summary>Picks the first promotion that has not been shown yet.</summary>
    public static bool hasPromotion
    {
        // Reading this has an effect: it replaces currentPromotion and winds timeLeft back to the
        // full duration.
        get
        {
            if (ApplicationController.instance.syncedData.promotions.Find(promotion => !promotion.isPromoted) is not { } due)
                return false;
            (currentPromotion, timeLeft) = (due, due.duration);
            return true;
        }
    }

    public static void display() => instance.Run(instance.open(currentPromotion!));

    public void hide()
    {
        popupAnimation.Play("DEFAULT");
        popupAnimation.Enabled = false;
        container.SetActive(false);
        currentPromotion?.isPromoted = true;
        Enabled = false;
        MenuController.executeNextStartupAction();
    }

    public void buttonCloseClicked()
    {
        MenuSoundController.play(AudioType.UI_BACK);
        hide();
    }

    public void buttonBuyClicked()
    {
        // Held for the callback, so the purchase grants the promotion that was clicked even if
        // currentPromotion changes meanwhile.
        var promotion = currentPromotion!;
        if (promotion.isForSale)
        {
            Checkout.Buy(promotion.SKU, () => grant(promotion));
            return;
        }
        MenuSoundController.play(AudioType.UI_CLICK);
        hide();
        Links.Open(promotion.marketURL);
    }

    public void updateValues()
    {
        var promotion = currentPromotion!;
        bottomGO.SetActive(promotion.isForSale);
        linkButtonGO.SetActive(!promotion.isForSale);
        (box.Width, box.Height) = (BoxWidth, promotion.isForSale ? BoxHeight : BoxHeightWithoutPrice);
        (priceLabel.Content, oldPriceLabel.Content) = (promotion.getPrice, promotion.getOldPrice);
        updateTimer();
    }

    public void updateTimer()
    {
        if (currentPromotion is null || lastTimerUpdate >= Time.Now - 1)
            return;
        lastTimerUpdate = Time.Now;
        // Counts steps more than a second apart, not measured time. A duration of 90 shows 01:29
        // at its first step; a duration of 1 drops to 0 and closes at once.
        timeLeft--;
        var left = TimeSpan.FromSeconds(MathF.Max(0, timeLeft));
        timeLeftLabel.Content = $"{left.Minutes:D2}:{left.Seconds:D2}";
        if (timeLeft < 1)
            hide();
    }

    protected override void Update() => updateTimer();

    Steps open(Promotion promotion)
    {
        yield return Wait.EndOfFrame;
        var request = Web.GetPicture(promotion.imageURL);
        yield return request.Done;
        // Without a picture the popup is skipped but not marked as shown, so the promotion stays
        // due, and the startup actions go on.
        if (request.Picture is null)
        {
            MenuController.executeNextStartupAction();
            yield break;
        }
        image.Picture = request.Picture;
        updateValues();

        // Its time ran out at the first step.
        if (promotion.isPromoted)
            yield break;
        popupAnimation.Enabled = Enabled = true;
        popupAnimation.Play("popupOpen");
    }

    void grant(Promotion promotion)
    {
        Checkout.GrantBundle(promotion.coins, promotion.tickets, promotion.carModel, CoinTransactionType.PROMOTION);
        if (promotion.noAD)
            DataController.instance.adFree = true;
        // The countdown may have closed the popup during the purchase, and a second hide would set
        // off another startup action.
        if (isOpen)
            hide();
    }
}
