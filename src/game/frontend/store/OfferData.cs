namespace Nearpass.Game;

/// <summary>data/offers.json: the part of the remote settings that the store shows.</summary>
public sealed class OfferData
{
    public List<FreeOfferData> freeOffers = [];
    public List<Promotion> promotions = [];
    public StarterPackData? starterPack;

    public static OfferData Load() => DataFile.Read<OfferData>("offers.json", static (offers, check) =>
    {
        check.That(offers.freeOffers.TrueForAll(offer => offer is { coins: > 0 }), "freeOffers", "an offer must pay coins");
        check.That(offers.freeOffers.TrueForAll(offer => offer is not { offerType: FreeOfferType.APP, appPackage: "" }), "freeOffers",
            "an app offer needs its appPackage");
        check.That(offers.promotions.TrueForAll(offer => offer is { id: not "", coins: >= 0, tickets: >= 0 }), "promotions",
            "a promotion needs an id, and no negative amount");
        check.Distinct(offers.promotions.Select(offer => offer.id), "promotions.id");
        check.That(offers.starterPack is null or { duration: > 0, coins: >= 0, tickets: >= 0 }, "starterPack",
            "needs a duration, and no negative amount");
    });
}
