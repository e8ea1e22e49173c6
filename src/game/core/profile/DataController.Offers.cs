/*
 * Records which purchases, offers and promotions the player has dealt with, and the price texts
 * last given for products. Single offers have a mark each, and prices, started apps and promotions
 * have an entry for each id. Completed purchases and completed app offers are instead gathered in
 * one text each, to which the add and set methods append, with a different separator for each.
 */
namespace Nearpass.Game;

public sealed partial class DataController
{
    /// <summary>The product ids of all completed purchases, joined by "|".</summary>
    public string purchasedSKUS => Saved.purchasedSKUS.Value;

    public bool offerFacebookCompleted { get => Saved.offerFBComplete.Value; set => Saved.offerFBComplete.Value = value; }

    public bool offerTwitterCompleted { get => Saved.offerTwitterComplete.Value; set => Saved.offerTwitterComplete.Value = value; }

    /// <summary>
    /// Saved as offerGoogleComplete, so a search for the property's name does not find the key.
    /// </summary>
    public bool offerSigninCompleted { get => Saved.offerGoogleComplete.Value; set => Saved.offerGoogleComplete.Value = value; }

    public bool offerRateCompleted { get => Saved.offerRateComplete.Value; set => Saved.offerRateComplete.Value = value; }

    public bool offerMultiplayerCompleted
    {
        get => Saved.offerMultiplayerCompleted.Value;
        set => Saved.offerMultiplayerCompleted.Value = value;
    }

    /// <summary>
    /// The whole list of completed app offers. Setting it replaces the list; setOfferAppCompleted
    /// is the way to add one.
    /// </summary>
    public string offerAppCompleted { get => Saved.offerApp.Value; set => Saved.offerApp.Value = value; }

    /// <summary>
    /// The first id stands alone and later ones follow a "|": "a", then "a|b". An id must not
    /// contain that sign, and one added twice is listed twice.
    /// </summary>
    public void addPurchasedSKU(string sku) => Saved.purchasedSKUS.Value = purchasedSKUS.Length == 0 ? sku : $"{purchasedSKUS}|{sku}";

    /// <summary>The store's price text, or null until the store has named one.</summary>
    public string? getPriceOf(string sku) => Saved.price[sku] is { IsSet: true } price ? price.Value : null;

    public void setPriceOf(string sku, string price) => Saved.price[sku].Value = price;

    /// <summary>
    /// The comparison is ordinal, so upper and lower case must match.
    /// </summary>
    public bool isOfferAppCompleted(string package) => offerAppCompleted.Contains(package, StringComparison.Ordinal);

    /// <summary>
    /// The colon goes before each entry, the first included, so two packages give ":a:b", unlike
    /// the joined purchases above.
    /// </summary>
    public void setOfferAppCompleted(string package) => offerAppCompleted += ":" + package;

    public bool isOfferAppStarted(string package) => Saved.appStarted[package].Value;

    /// <summary>
    /// Kept apart from completion: starting or clearing an offer here does not change the completed
    /// list.
    /// </summary>
    public void setOfferAppStarted(string package, bool started) => Saved.appStarted[package].Value = started;

    public bool isPromotionPromoted(string id) => Saved.promoted[id].Value;

    public void setPromotionPromoted(string id, bool isPromoted) => Saved.promoted[id].Value = isPromoted;

    static partial class Saved
    {
        public static readonly Stored<string> purchasedSKUS = Stored.Encoded.Text("purchasedSKUS");
        public static readonly Stored<bool> offerFBComplete = Stored.Encoded.Bool("offerFBComplete");
        public static readonly Stored<bool> offerTwitterComplete = Stored.Encoded.Bool("offerTwitterComplete");
        public static readonly Stored<bool> offerGoogleComplete = Stored.Encoded.Bool("offerGoogleComplete");
        public static readonly Stored<bool> offerRateComplete = Stored.Encoded.Bool("offerRateComplete");
        public static readonly Stored<bool> offerMultiplayerCompleted = Stored.Encoded.Bool("offerMultiplayerCompleted");
        public static readonly Stored<string> offerApp = Stored.Encoded.Text("offerApp");

        /// <summary>
        /// These three prefixes have no underscore at the end, unlike those of the bikes; adding
        /// one would change the keys.
        /// </summary>
        public static readonly StoredFamily<string> price = Stored.Encoded.Texts("skuPrice");
        public static readonly StoredFamily<bool> appStarted = Stored.Encoded.Bools("offerAppStarted");
        public static readonly StoredFamily<bool> promoted = Stored.Encoded.Bools("isPromotionPromoted");
    }
}
