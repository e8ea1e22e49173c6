/*
 * Fills the rows of the coin and ticket tabs from the catalogue and sells what they show. Each row
 * is tied to its pack by sku, and a click finds the row again by its container. Checkout.Buy
 * receives the grant as a callback, which adds the goods with the VIP gain, then the VIP points,
 * and then redraws the store through updateAllPrices.
 */
namespace Nearpass.Game;

public sealed class CoinPack
{
    public string sku = "";
    public SceneObject container = null!;
    public Text coinsLabel = null!, priceLabel = null!, vipPointLabel = null!;
}

public sealed class TicketPack
{
    public string sku = "";
    public SceneObject container = null!;
    public Text ticketsLabel = null!, priceLabel = null!, vipPointLabel = null!, discountLabel = null!;
}

public sealed partial class StoreController
{
    /// <summary>How many percent more a pack gives, by VIP level.</summary>
    public readonly int[] vipGains = [0, 5, 10, 20, 30, 40];

    public CoinPack[] coinPacks = [];
    public TicketPack[] ticketPacks = [];

    /// <summary>
    /// The level is used directly as an index, so it must lie between 0 and 5; a higher level needs
    /// a new entry in vipGains.
    /// </summary>
    int vipGain => vipGains[profile.playerVipLevel];

    public void updateCoinPackLabels()
    {
        foreach (var row in coinPacks)
        {
            // A row's sku must exist in the catalogue, or the next line throws on null.
            var pack = catalogue.getCoinPackWithID(row.sku)!;
            row.coinsLabel.Content = $"{pack.coins:N0}";
            row.priceLabel.Content = pack.price;
            row.vipPointLabel.Content = $"+{pack.vipPoint}";
        }
    }

    public void updateTicketPackLabels()
    {
        foreach (var row in ticketPacks)
        {
            var pack = catalogue.getTicketPackWithID(row.sku)!;
            row.ticketsLabel.Content = $"{pack.ticket:N0}";
            row.priceLabel.Content = pack.price;
            row.vipPointLabel.Content = $"+{pack.vipPoint}";
            // With no discount the label keeps the text it already has.
            if (pack.discount > 0)
                row.discountLabel.Content = ScriptLocalization.discount.Replace("{0}", $"{pack.discount}");
        }
    }

    public void buttonCoinPackClicked(SceneObject row)
    {
        var pack = catalogue.getCoinPackWithID(coinPacks.First(candidate => candidate.container == row).sku)!;
        Checkout.Buy(pack.sku, () =>
        {
            // The gain is read before grantVipPoints runs, so a level reached by this purchase
            // counts from the next one. At level 1, 250 coins become 263: (250 * 5 + 99) / 100 is
            // 13. At level 0 the gain is 99 / 100, which is 0, and a sum too large for an int
            // stops at its maximum.
            profile.addCoins(withVipGain(pack.coins), CoinTransactionType.PURCHASE);
            grantVipPoints(pack);
        });
    }

    public void buttonTicketPackClicked(SceneObject row)
    {
        var pack = catalogue.getTicketPackWithID(ticketPacks.First(candidate => candidate.container == row).sku)!;
        Checkout.Buy(pack.id, () =>
        {
            profile.addTickets(withVipGain(pack.ticket));
            grantVipPoints(pack);
            ticketPurchased.Raise();
        });
    }

    public void buyCustomMode() => Checkout.Buy(StoreData.CustomModeSku, payload: IAB.NON_CONSUMABLE_PAYLOAD, grant: () =>
    {
        profile.customizableModeLocked = false;
        customModePurchased.Raise();
    });

    // Rounded up, so that the promised gain is never nothing.
    int withVipGain(int amount) => int.CreateSaturating(amount + ((long)amount * vipGain + 99) / 100);

    void grantVipPoints(PackData pack)
    {
        profile.addVipPoint(pack.vipPoint);
        // New points can raise the level, which changes the bar, the marks and the promised gain.
        updateAllPrices();
    }
}
