/*
 * Binds the application object to the billing and push events of VantrelManager and keeps what
 * they report. OnEnable calls listenToPublisher; from then on an inventory report fills the static
 * store list and the profile's prices, a purchase is entered in the profile, and a push token is
 * stored and sent to the game server. The methods with empty bodies are hooks that do nothing.
 */
namespace Nearpass.Game;

/// <summary>A product as the billing service reported it.</summary>
public sealed record StoreItem(string name, string sku, double price, string currencyCode);

public sealed partial class ApplicationController
{
    public static readonly Signal profileChanged = new();
    public static readonly Signal pricesChanged = new();

    /// <summary>Whether the player is signed in to the games service.</summary>
    public static bool isLoggedIn;

    public static Picture? playerImageTexture;

    public static bool inventoryReady { get; private set; }

    /// <summary>Null until the first inventory report.</summary>
    public static List<StoreItem>? storeItems { get; private set; }

    public static bool checkIfInventoryReady() => inventoryReady;

    /// <summary>
    /// Null means either that no report has come yet or that the last one lacked this sku;
    /// inventoryReady tells the two apart.
    /// </summary>
    public static StoreItem? getSKUInfo(string sku) => storeItems?.Find(item => item.sku == sku);

    public static void userProfileChanged() => profileChanged.Raise();

    public static void bannerClicked(object? sender, EventArgs e) => DataController.instance.adClicks++;

    // Screens mark with these the moments at which an ad may show. They show none: ads go through AdsHandler.
    public static void displayBanner() { }

    public static void hideBanner() { }

    public static void cacheInterstitial() { }

    public static void displayInterstitial() { }

    public static void displayRewarded(AdRequestMenu menu) { }

    // The publisher's library may be bound to these. The game has nothing to do for any of them.
    public void openedFromNotification(string extraData) { }

    public void setupLocalNotifications() { }

    public void registerForPushNotifications() { }

    public void InitABTests() { }

    public void settingsReady() { }

    public void referrerReceived(string referrer)
    {
        // Stored before the sync is asked for, because the form takes the referrer from the
        // profile.
        DataController.instance.referrer = referrer;
        syncedData.SyncWithWeb(SyncType.USER);
    }

    static void queryInventorySucceeded(List<Purchase> purchases, List<SkuInfo> products)
    {
        inventoryReady = true;
        // Each report starts a new list, so a product that the latest one lacks is gone from
        // storeItems.
        storeItems = [];
        foreach (var product in products)
        {
            if (product.productId is not { } sku)
                continue;
            // The amount comes in millionths of the currency unit: 1,990,000 gives about 1.99.
            storeItems.Add(new StoreItem(product.title ?? "", sku, product.price_amount_micros / 1e6f, product.price_currency_code ?? ""));
            DataController.instance.setPriceOf(sku, product.price ?? "");
        }
        // Raised after the loop, so that listeners find the list and the profile's prices
        // complete.
        pricesChanged.Raise();
    }

    static void pushNotificationReceived(string payload) => Log.Info("json: " + payload);

    void listenToPublisher()
    {
        Listen(VantrelManager.queryInventorySucceededEvent, queryInventorySucceeded);
        Listen(VantrelManager.purchaseSucceededEvent, trackSucceededPurchase);
        Listen(VantrelManager.pushRegistrationCompleteEvent, pushRegistrationComplete);
        Listen(VantrelManager.pushNotificationReceivedEvent, pushNotificationReceived);
    }

    void trackSucceededPurchase(Purchase purchase)
    {
        if (purchase.productId is not { } sku)
            return;
        DataController.instance.addPurchasedSKU(sku);
        // An sku in neither table gives null, which fails the pattern. A purchase can therefore
        // turn adFree on here, but not off.
        if (storedata.getCoinPackWithID(sku) is { adFree: true } || storedata.getTicketPackWithID(sku) is { adFree: true })
            DataController.instance.adFree = true;
    }

    void pushRegistrationComplete(string token)
    {
        DataController.instance.pushToken = token;
        syncedData.SyncWithWeb(SyncType.USER);
    }
}
