/*
 * Turns the load results and events of ads into readable text. OfLoad, Of and OfBanner first
 * settle the cases that have their own wording or none, then leave the rest to Describe, which
 * words them alike for each subject. Callers of Of and OfBanner must be ready for null.
 */
namespace Nearpass.Game;

/// <summary>What is written of each load and event of the first network; null where nothing is.</summary>
static class AdLines
{
    /// <summary>
    /// An error wins even if an ad came with it, and is worded like a LoadFailed event.
    /// </summary>
    public static string OfLoad(AdFormat format, IFullScreenAd? ad, string? error) =>
        error is not null ? Describe($"{NameOf(format)} ad", new AdEvent(AdEventKind.LoadFailed, error))
        : ad is null ? $"Unexpected error: {NameOf(format)} load event fired with null ad and null error."
        : $"{NameOf(format)} ad loaded with response : {ad.Response}";

    /// <summary>
    /// The silent pairs must stand before the last arm, which words whatever reaches it; so a
    /// payment is written for Interstitial only.
    /// </summary>
    public static string? Of(AdFormat format, AdEvent happened) => (format, happened.Kind) switch
    {
        (not AdFormat.Interstitial, AdEventKind.Paid) or (AdFormat.RewardedInterstitial, AdEventKind.ShowFailed) => null,
        (AdFormat.RewardedInterstitial, AdEventKind.Opened) => "Rewarded interstitial ad has presented.",
        (AdFormat.RewardedInterstitial, AdEventKind.Closed) => "Rewarded interstitial ad has dismissed presentation.",
        _ => Describe($"{NameOf(format)} ad", happened),
    };

    public static string? OfBanner(AdEvent happened) => happened.Kind == AdEventKind.ShowFailed ? null : Describe("Banner view", happened);

    static string NameOf(AdFormat format) => format switch
    {
        AdFormat.RewardedVideo => "Rewarded",
        AdFormat.RewardedInterstitial => "Rewarded interstitial",
        _ => "Interstitial",
    };

    /// <summary>
    /// A payment puts the amount before the currency: a Value of 1200 with the Text EUR ends in
    /// "paid 1200 EUR."
    /// </summary>
    static string Describe(string subject, AdEvent happened) => happened.Kind switch
    {
        AdEventKind.Loaded => $"{subject} loaded an ad with response : {happened.Text}",
        AdEventKind.LoadFailed => $"{subject} failed to load an ad with error : {happened.Text}",
        AdEventKind.Paid => $"{subject} paid {happened.Value} {happened.Text}.",
        AdEventKind.Impression => $"{subject} recorded an impression.",
        AdEventKind.Clicked => $"{subject} was clicked.",
        AdEventKind.Opened => $"{subject} full screen content opened.",
        AdEventKind.Closed => $"{subject} full screen content closed.",
        _ => $"{subject} failed to open full screen content with error : {happened.Text}",
    };
}
