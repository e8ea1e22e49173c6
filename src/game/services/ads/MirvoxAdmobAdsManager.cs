using static Nearpass.Game.Admob_LogHelper;

namespace Nearpass.Game;

/// <summary>
/// Serves the ads from two networks. Each kind starts on its best-paying tier and steps down when that fails. The first network may
/// call back on any thread, so only a line is written there, and every change of state is posted to the next frame.
/// </summary>
public sealed partial class MirvoxAdmobAdsManager : AdsHandler
{
    /// <summary>While set, no debug lines are written.</summary>
    public static bool Logs;

    static RewardUserDelegate? NotifyReward;

    public AdPosition banner1, banner2;
    public MirvoxADMobID AndroidAdmob_Ads_ID = new(), IosAndroid_Ads_ID = new(), TestAdmob_Ads_ID = new();

    public MirvoxADMobID ADMOB_ID { get; private set; } = new();

    public bool isAdmobInitialized { get; private set; }

    bool mayInterrupt => isAdmobInitialized && PreferenceManager.GetAdsStatus();

    protected override void OnKept()
    {
        Application.KeepsScreenAwake = true;
        Logs = DisableDebugLogs;
        ADMOB_ID = EnableTestModeAds ? TestAdmob_Ads_ID : AndroidAdmob_Ads_ID;
        createBanners();
    }

    // A banner belongs to the screen that showed it, and must not be left over a ride or a menu.
    protected override void OnEnable() => Listen(Scene.Loaded, _ => hideBanners());

    protected override void Start()
    {
        LogSender(AdmobEvents.Initializing);
        Services.FirstAdNetwork?.Initialize(adapters => Application.Post(() => preload(adapters)));
        Services.SecondAdNetwork?.Initialize(ADMOB_ID.TarvoId, EnableTestModeAds, this);
    }

    static bool mayLoad(AdsLoadingStatus status, bool isReady) =>
        !isReady && status != AdsLoadingStatus.Loading && Services.IsInternetReachable;

    static void grantReward()
    {
        var reward = NotifyReward;
        NotifyReward = null;
        if (reward is not null)
            Log.Guard(reward.Invoke);
    }

    void preload(IReadOnlyDictionary<string, bool> adapters)
    {
        foreach (string name in adapters.Where(adapter => adapter.Value).Select(adapter => adapter.Key))
        {
            LogSender(AdmobEvents.Initialized);
            if (!name.Contains("ExampleClass") && !name.Contains("MobileAds"))
                continue;
            isAdmobInitialized = true;
            Load_SmallBanner1();
            Load_SmallBanner2();
            LoadMediumBanner();
            LoadRewardedInterstitial();
            LoadRewardedVideo();
        }
    }
}
