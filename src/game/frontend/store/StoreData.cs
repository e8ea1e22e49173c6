/*
 * Holds the store's catalogue of packs and looks them up by id. Load reads it and checks that coin
 * and ticket ids are distinct across both lists, since both go to the same billing service. Each
 * lookup passes through priced, which brings the pack's price up to date before returning it.
 */
namespace Nearpass.Game;

/// <summary>data/store.json. Its prices show until the billing service has named its own.</summary>
public sealed class StoreData
{
    public const string PremiumCaseSku = "zpk.premiumcase";
    public const string CustomModeSku = "zpk.customizable_mode";

    public required int premiumCaseVipPoint;
    public required string premiumCasePrice;
    public required string customModePrice;
    public required List<CoinPackData> coinPacks;
    public required List<TicketPackData> ticketPacks;

    public static StoreData Load() => DataFile.Read<StoreData>("store.json", static (store, check) =>
    {
        int coinPacks = store.coinPacks.Count;
        // The two lists are checked as one, and the index is turned back into a place in its own
        // list. With 6 coin packs, index 7 is reported as ticketPacks[1].id.
        check.Distinct(store.coinPacks.Select(pack => pack.sku).Concat(store.ticketPacks.Select(pack => pack.id)),
            at => at < coinPacks ? $"coinPacks[{at}].sku" : $"ticketPacks[{at - coinPacks}].id");
    });

    public CoinPackData? getCoinPackWithID(string id) => priced(coinPacks.Find(pack => pack.sku == id), id);

    public TicketPackData? getTicketPackWithID(string id) => priced(ticketPacks.Find(pack => pack.id == id), id);

    static T? priced<T>(T? pack, string id) where T : PackData
    {
        // Writes into the catalogue's own pack, so a billing price stays there for later readers.
        // If billing has no price the present one is kept, and an unknown id passes through as
        // null.
        pack?.price = DataController.instance.getPriceOf(id) ?? pack.price;
        return pack;
    }
}

public abstract class PackData
{
    /// <summary>In percent.</summary>
    [Within(0, 100)]
    public int discount;

    public int vipPoint;
    public required string price;
    public bool adFree;
}

public sealed class CoinPackData : PackData
{
    public required string sku;
    [Above(0)]
    public required int coins;
}

public sealed class TicketPackData : PackData
{
    public required string id;
    [Above(0)]
    public required int ticket;
}
