/*
 * Holds the advertising settings and builds the long-lived service nodes from them. Install must
 * run before Build, because Build reads the static settings, which are null until then. Build
 * makes new managers at each call, except for UnbiasedTime, whose existing instance it passes on.
 */
namespace Nearpass.Scenes;

/// <summary>The services that live for the whole run, set up from data/ads.json.</summary>
public static class ServiceObjects
{
    static AdSettings settings = null!;

    public static void Install() => settings = DataFile.Read<AdSettings>("ads.json");

    public static IEnumerable<Node> Build()
    {
        // The one testMode flag also sets TestAds on appOpenManager below, so the two switch
        // together. The debug flag is turned round, since the manager asks what to disable.
        var ads = new MirvoxAdmobAdsManager
        {
            EnableTestModeAds = settings.testMode,
            DisableDebugLogs = !settings.debugLines,
            banner1 = settings.banner1,
            banner2 = settings.banner2,
            AndroidAdmob_Ads_ID = settings.units,
            TestAdmob_Ads_ID = settings.testUnits,
        };
        // Manager and overlay refer to each other, so the overlay can only be made and assigned
        // once the manager exists.
        ads.Loading = Overlay(Spinner()).With(new LoadingAds { handler = ads });
        return
        [
            new VantrelManager().Named(VantrelManager.ObjectName),
            ads.Holding(Layer(Layers.Loading, ads.Loading)),
            new appOpenManager { TestAds = settings.testMode, Admob_App_Open = settings.appOpenUnit }.With(new GDPR_MirvoxManager()),
            new cpManager
            {
                _links = settings.crossPromotions,
                isAdBackendCall = settings.adsStatusLink != "",
                AdsStatusLink = settings.adsStatusLink,
                bannerAdLink = settings.bannerStatusLink,
            },
            new VtAnalytics(),
            new ImmersiveModeEnabler(),
            UnbiasedTime.Instance,
        ];
    }

    sealed record AdSettings(
        bool testMode, bool debugLines, AdPosition banner1, AdPosition banner2, string appOpenUnit,
        MirvoxADMobID units, MirvoxADMobID testUnits,
        cpManager.Links[] crossPromotions, string adsStatusLink, string bannerStatusLink);
}
