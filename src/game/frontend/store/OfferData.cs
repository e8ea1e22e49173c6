/*
 * Reads the free offers, promotions and starter pack from offers.json and checks them while
 * loading.
 */
namespace Nearpass.Game;

/// <summary>data/offers.json: the part of the remote settings that the store shows.</summary>
public sealed class OfferData
{
    public List<FreeOfferData> freeOffers = [];
    public List<Promotion> promotions = [];
    public StarterPackData? starterPack;

    public static OfferData Load() => DataFile.Read<OfferData>("offers.json", static (offers, check) =>
    {
        check.That(offers.freeOffers.TrueForAll(offer => offer is not { offerType: FreeOfferType.APP, appPackage: "" }), "freeOffers",
            "an app offer needs its appPackage");
        check.That(offers.promotions.TrueForAll(offer => offer.id != ""), "promotions", "a promotion needs an id");
        // Whether a promotion was shown is stored under its id, so with a shared id showing one
        // would use up the other.
        check.Distinct(offers.promotions.Select(offer => offer.id), at => $"promotions[{at}].id");
    });
}
