/*
 * Sells bikes, paint, decals and tyres for coins, and lends bikes on trial. Payments go through
 * tryToPay, which either takes the coins or offers the coin store; upgrades use it too. An unowned
 * item is worn as a preview while currentGarageItem holds it, and endPreview drops it and puts the
 * stored look back. The purchase bar has two forms, one for a bike and one for an item, and
 * showPurchaseBar switches between them.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

public sealed partial class GarageController
{
    const int LargeShortfall = 20_000;
    const string FirstBikeModel = "scooter_125";
    const float FirstBikeDelay = 0.5f;

    public SceneObject purchasePriceContainerGO = null!, buyButtonGO = null!, TryBikeButtonGO = null!, nextButtonGO = null!;
    public Text purchasePrice = null!;
    public SceneObject? raceMainButton, raceFakeButton;

    /// <summary>The unowned colour, decal or tyre that the bike wears as a preview.</summary>
    public GarageItem? currentGarageItem { get; private set; }

    public void buttonBuyClicked()
    {
        if (!bike.isPurchased)
        {
            if (tryToPay(bike.price, CoinTransactionType.CARPURCHASE, ScriptLocalization.notenoughcoinsforitem))
                acquireBike();
        }
        else if (currentGarageItem is { } item
            && tryToPay(item.price, CoinTransactionType.GARAGEITEM, ScriptLocalization.notenoughcoinsforitem))
        {
            // The purchase is recorded first, since showOwnership asks owns, which reads the
            // profile. The local item outlives chooseItem's clearing of currentGarageItem.
            profile.setGarageItemPurchased(bike.model, item);
            showOwnership(item);
            chooseItem(item);
            MenuSoundController.play(AudioType.UI_PURCHASE);
        }
    }

    public void buttonCancelClicked()
    {
        if (!bike.isPurchased)
            displayCar(lastSelectedUsableCarIndex);
        // displayCar opens the bar again when the last usable bike is merely on trial, so it is
        // closed here in either case.
        disablePurchaseBar();
    }

    public void WatchVideoToTryBIKE() => AdsHandler.existing?.ShowRewardedAdsBoth(buttonTryClicked);

    public void buttonTryClicked()
    {
        Saved.bikeLent[bike.index].IsSet = true;
        selectBike();
    }

    public void displayInsufficentCreditsForUpgradeMessage(int coinsNeeded) =>
        offerCoinStore(ScriptLocalization.notenoughcoinsforupgrade, coinsNeeded);

    static bool isOnTrial(CarData car) => Saved.bikeLent[car.index].IsSet;

    static bool tryToPay(int price, CoinTransactionType reason, string shortfallText)
    {
        bool canPay = profile.coins >= price;
        if (canPay)
            profile.removeCoins(price, reason);
        else
            offerCoinStore(shortfallText, price - profile.coins);
        return canPay;
    }

    static void offerCoinStore(string text, int coinsNeeded) => PopupController.ask(ScriptLocalization.warning, text, () =>
    {
        StoreController.instance.display(StoreTypes.Coin);
        // A price of 50,000 with 20,000 coins in hand leaves 30,000 missing, which is over the
        // limit, so the coin tab is opened with true.
        if (coinsNeeded >= LargeShortfall)
            StoreController.instance.tabCoinsClicked(true);
    });

    void resumeTrial()
    {
        if (isOnTrial(bike))
            buttonTryClicked();
    }

    void acquireBike()
    {
        // Set before selectBike, because the purchase bar it closes makes the tabs clickable by
        // this flag.
        bike.isPurchased = true;
        selectBike();
        shareIcon.SetActive(true);
        MenuSoundController.play(AudioType.UI_PURCHASE);
        After(FirstBikeDelay, noteFirstBike);
        Saved.bikeBought.IsSet = true;
        raceFakeButton?.SetActive(false);
        raceMainButton?.SetActive(true);
    }

    void noteFirstBike()
    {
        if (bike.model == FirstBikeModel)
            profile.shouldDisplayTrainerForFirstMotoBuy = false;
    }

    void activatePurchaseBar(CarController car)
    {
        purchasePrice.Content = $"{car.carData.price:N0}©";
        showPurchaseBar(open: true, forBike: true);
    }

    void activatePurchaseBar(GarageItem item)
    {
        // Ends the previous preview first, so the bike wears at most one previewed item over its
        // stored look.
        endPreview();
        currentGarageItem = item;
        showPurchaseBar(open: true, forBike: false);
    }

    void disablePurchaseBar()
    {
        showPurchaseBar(open: false, forBike: false);
        endPreview();
    }

    void showPurchaseBar(bool open, bool forBike)
    {
        purchasePriceContainerGO.SetActive(forBike);
        TryBikeButtonGO.SetActive(forBike);
        buyButtonGO.SetActive(open);
        nextButtonGO.SetActive(!open);
        foreach (var tab in tabs)
        {
            tab.button.SetActive(!forBike);
            // A bike on trial shows the tabs but cannot use them: they are visible without
            // forBike, yet answer only for an owned bike.
            tab.button.Require<Button>().Interactable = bike.isPurchased;
        }
    }

    void endPreview()
    {
        if (currentGarageItem is null)
            return;
        currentGarageItem = null;
        wearStoredItems();
    }
}
