/*
 * Stands in for a store. Offer finds a product and asks the player on a Sheet; on a yes, Sell adds
 * a Purchase to held and reports it, and Consume takes it out again. ReportInventory sends what is
 * held along with the products on sale. The results go to the game as named messages through
 * VantrelManager.Send, with a JSON record or a plain text.
 */
using System.Globalization;

namespace Nearpass.Providers;

/// <summary>Sells all that the game's catalogues list, for nothing, and says so.</summary>
sealed class LocalBilling
{
    /// <summary>
    /// Sent as the response in purchaseFailed: the first when the player declines, the second for
    /// an unknown product.
    /// </summary>
    const int Cancelled = 1, Unavailable = 4;

    /// <summary>
    /// Purchases not yet consumed. They are kept in memory only, and ReportInventory sends them
    /// all, whatever products it was asked about.
    /// </summary>
    readonly List<Purchase> held = [];

    static IEnumerable<Product> Products
    {
        // Runs afresh on each enumeration, so titles and prices follow the current language and
        // the data synced last.
        get
        {
            var (store, remote) = (ApplicationController.instance.storedata, ApplicationController.instance.syncedData);
            foreach (var (index, pack) in store.coinPacks.Index())
                yield return new(pack.sku, string.Format(ScriptLocalization.bonus_coin, $"{pack.coins:N0}"),
                    pack.price, Treasure.CoinPack(index));
            foreach (var (index, pack) in store.ticketPacks.Index())
                yield return new(pack.id, string.Format(ScriptLocalization.bonus_ticket, pack.ticket),
                    pack.price, Treasure.TicketPack(index));
            yield return new(StoreData.PremiumCaseSku, ScriptLocalization.premiumcase, store.premiumCasePrice, CaseLook.Gold.Closed);
            yield return new(StoreData.CustomModeSku, ScriptLocalization.billing_custommode, store.customModePrice, Treasure.Crown);
            // The synced data may hold no starter pack, and then neither of its products is on
            // sale.
            if (remote.starterPack is { } starter)
            {
                yield return new(StarterPackData.Sku, ScriptLocalization.offer_starter, starter.price, Treasure.Coins[3]);
                yield return new(StarterPackData.OldSku, ScriptLocalization.offer_starter, starter.oldPrice, Treasure.Coins[3]);
            }
            foreach (var promotion in remote.promotions)
            {
                // Each promotion is sold under two product ids, each with its own price, so both
                // can be looked up and bought.
                yield return new(promotion.SKU, ScriptLocalization.offer_special, promotion.price, Treasure.Coins[4]);
                yield return new(promotion.oldSKU, ScriptLocalization.offer_special, promotion.oldPrice, Treasure.Coins[4]);
            }
        }
    }

    /// <param name="skus">Null for all of them.</param>
    public void ReportInventory(string[]? skus) => VantrelManager.Send("queryInventorySucceeded", BridgeJson.Write(new QueryInventoryResult
    {
        purchases = held,
        skus = [.. Products.Where(product => skus?.Contains(product.Sku) ?? true).Select(product => product.ToInfo())],
    }));

    public void Offer(string sku, string payload)
    {
        // An unknown product is refused without a sheet, and the failure is sent before Offer
        // returns.
        if (Products.FirstOrDefault(product => product.Sku == sku) is not { } product)
        {
            Fail(ScriptLocalization.billing_unknown, Unavailable);
            return;
        }
        Sheet.Show(close => Group(Sheet.Backdrop(PrizeLooks.Backdrop).With(new FullCover()), Panel(
            TitleBar(Title(Term.billing_title).OfSize(36)),
            Row(Photo(product.Picture).Sized(130, 104), Heading(product.Title), Spacer(), Figure(product.Price))
                .Padded(new Edges(8, 8, 24, 8)).Backed(Shapes.Rounded, Palette.Raised.WithAlpha(0.6f)),
            Row(Icon(IconKind.ShieldCheck, 40).Tinted(Palette.Green), Paragraph(Term.billing_free).Aligned(Anchor.Left))
                .Spaced(16).Padded(8),
            Row(
                QuietButton(Term.cancel, () => Answer(() => Fail(ScriptLocalization.billing_cancelled, Cancelled), close)).OnBackKeys(),
                MainButton(Term.billing_confirm, () => Answer(() => Sell(sku, payload), close))))
            .Padded(32).Wide(600).Entering(0, -24)));
    }

    public void Consume(string sku)
    {
        // Takes the first match only: a product bought twice has to be consumed twice. The message
        // carries the whole purchase on success, but a plain sentence on failure.
        var purchase = held.Find(candidate => candidate.productId == sku);
        if (purchase is not null && held.Remove(purchase))
            VantrelManager.Send("consumePurchaseSucceeded", BridgeJson.Write(purchase));
        else
            VantrelManager.Send("consumePurchaseFailed", $"'{sku}' is not owned.");
    }

    // The sheet goes in the frame in which the answer arrives, or the game's loading overlay would flash between the two.
    static void Answer(Action send, Action close)
    {
        // Posted ahead of the send, so the sheet still goes if a handler of the message throws.
        Application.Post(close);
        send();
    }

    /// <summary>
    /// The parameter names become the JSON keys, so renaming one changes the message.
    /// </summary>
    static void Fail(string result, int response) => VantrelManager.Send("purchaseFailed", BridgeJson.Write(new { result, response }));

    void Sell(string sku, string payload)
    {
        // One reading serves as both the purchase time and the order id.
        long now = Time.CalendarSource.GetUtcNow().ToUnixTimeMilliseconds();
        // Added before the message goes out, so a handler that consumes the purchase at once finds
        // it. The state is left at its default, Purchased.
        held.Add(new Purchase { productId = sku, developerPayload = payload, orderId = $"local-{now}", purchaseTime = now });
        VantrelManager.Send("purchaseSucceeded", BridgeJson.Write(held[^1]));
    }

    /// <summary>
    /// One entry of the catalogue, with the picture and the price text that the sheet shows.
    /// </summary>
    sealed record Product(string Sku, string Title, string Price, Picture Picture)
    {
        /// <summary>
        /// Derives the amount from the price text: "$4.99" loses its sign, parses as 4.99 and
        /// becomes 4990000. A text that is no number gives 0, while the price itself is passed on
        /// unchanged.
        /// </summary>
        public SkuInfo ToInfo() => new()
        {
            productId = Sku,
            title = Title,
            price = Price,
            price_currency_code = "USD",
            price_amount_micros = decimal.TryParse(Price.TrimStart('$'), CultureInfo.InvariantCulture, out decimal amount)
                ? (long)(amount * 1_000_000)
                : 0,
        };
    }
}
