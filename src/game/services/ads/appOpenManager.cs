/*
 * Keeps a single ad in memory along with the time it arrived. Start loads the first one;
 * ShowAdIfAvailable shows it if it is fresh, none is showing and PreferenceManager allows it, and
 * the ad's events then come back through hear. A closed or failed showing drops the ad and loads
 * the next.
 */
namespace Nearpass.Game;

/// <summary>Holds one app-open ad ready, and shows it on request while it is fresh.</summary>
public sealed class appOpenManager : Kept<appOpenManager>
{
    const double FreshHours = 4;

    public bool TestAds;
    public string Admob_App_Open = "";

    IFullScreenAd? ad;
    bool isShowingAd;
    DateTimeOffset loadTime;

    /// <summary>
    /// An ad that arrived at 08:00 is offered at 11:59 but no longer at 12:00, as its age must stay
    /// below FreshHours.
    /// </summary>
    public bool IsAdAvailable => ad is not null && (Time.CalendarSource.GetUtcNow() - loadTime).TotalHours < FreshHours;

    public void LoadAd()
    {
        Log.Info("load");
        Services.FirstAdNetwork?.Load(AdFormat.AppOpen, Admob_App_Open, (loaded, error) => Application.Post(() =>
        {
            // A failed load leaves the earlier ad and its time as they were, and asks for no
            // other.
            if (error is not null)
                return;
            (ad, loadTime) = (loaded, Time.CalendarSource.GetUtcNow());
            Log.Info("App open ad loaded");
        }));
    }

    public void showAppOpen() => ShowAdIfAvailable();

    public void ShowAdIfAvailable()
    {
        Log.Info("show");
        if (!IsAdAvailable || isShowingAd || !PreferenceManager.GetAdsStatus())
            return;
        RegisterEventHandlers(ad!);
        ad!.Show();
    }

    public void RegisterEventHandlers(IFullScreenAd shown) => shown.Happened += happened => Application.Post(() => hear(happened.Kind));

    protected override void Start()
    {
        if (TestAds && Services.FirstAdNetwork is { } network)
            Admob_App_Open = network.TestAppOpenUnit;
        LoadAd();
    }

    void hear(AdEventKind kind)
    {
        // The ad counts as showing from its impression, not from the call of Show.
        if (kind == AdEventKind.Impression)
        {
            Log.Info("Displayed app open ad");
            isShowingAd = true;
            Log.Info("Recorded ad impression");
        }
        if (kind == AdEventKind.Closed)
        {
            Log.Info("Closed app open ad");
            isShowingAd = false;
        }
        if (kind is AdEventKind.Closed or AdEventKind.ShowFailed)
        {
            ad = null;
            LoadAd();
        }
    }
}
