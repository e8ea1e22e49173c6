/*
 * Forwards each call by method name to one library class, which is looked up on first use and then
 * kept. Where the lookup gives null, commands do nothing and queries answer 0, false or an empty
 * text, so callers need no check of their own.
 */
using Nearpass.Game;

namespace VantrelTools;

/// <summary>
/// The members go to the library as plain numbers, from TopLeft as 0 to BottomRight as 6, so a
/// change of order changes what is sent.
/// </summary>
public enum AdPlacement { TopLeft, TopCenter, TopRight, Centered, BottomLeft, BottomCenter, BottomRight }

/// <summary>The publisher's own ad mediation. The ads that players see come from <see cref="AdsHandler"/>.</summary>
public static class Mediation
{
    static ILibraryObject? _pluginClass;

    /// <summary>
    /// Only a found class is kept; after a null the next call looks again.
    /// </summary>
    static ILibraryObject? plugin => _pluginClass ??= LibraryClasses.Find(LibraryClasses.Mediator);

    public static void Init() => plugin?.Call("init");

    public static void InitWithRewarded(string admobAppID, string rewardedPlacementID) =>
        plugin?.Call("initWithRewarded", admobAppID, rewardedPlacementID);

    public static void CreateBanner(AdPlacement placement) => CreateBanner((int)placement);

    public static void CreateBanner(int placement) => plugin?.Call("displayBanner", placement);

    public static void DestroyBanner() => plugin?.Call("hideBanner");

    /// <summary>
    /// Only a boxed int counts as an answer; null or another type gives 0.
    /// </summary>
    public static float GetBannerHeight() => plugin?.Call("getBannerHeight") as int? ?? 0;

    public static void RequestInterstitial() => plugin?.Call("requestInterstitial");

    public static void RequestRewarded() => plugin?.Call("requestRewarded");

    public static bool IsRewardedReady() => plugin?.Call("rewardedLoaded") is true;

    public static bool IsInterstitialReady() => plugin?.Call("interstitialLoaded") is true;

    public static string LoadedInterstitialNetwork() => plugin?.Call("loadedNetwork") as string ?? "";

    public static void DisplayInterstitial() => plugin?.Call("displayInterstitial");

    public static void DisplayRewarded() => plugin?.Call("displayRewarded");
}
