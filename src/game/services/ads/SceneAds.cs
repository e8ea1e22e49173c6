namespace Nearpass.Game;

/// <summary>Places ads in a scene without any code of its screens. Without an <see cref="AdsHandler"/> it does nothing.</summary>
public abstract class SceneAd : Behaviour
{
    protected const float ReloadDelay = 0.5f;

    protected static AdsHandler? ads => AdsHandler.existing;

    protected static void showSmallBanners()
    {
        ads?.Show_SmallBanner1();
        ads?.Show_SmallBanner2();
    }

    protected static void swapToMediumBanner()
    {
        ads?.ShowMediumBanner(AdPosition.BottomLeft);
        ads?.Hide_SmallBanner1Event();
    }

    protected static void swapToSmallBanner()
    {
        ads?.HideMediumBannerEvent();
        ads?.Show_SmallBanner1();
    }
}

/// <summary>Starts its scene with both small banners, and an interstitial at the ready.</summary>
public sealed class AdsCalling : SceneAd
{
    public void LoadInterstitial() => ads?.LoadInterstitialAd();

    public void ShowSmartBanners() => showSmallBanners();

    public void ShowInterstitial()
    {
        ads?.ShowInterstitialAd();
        After(ReloadDelay, LoadInterstitial);
    }

    public void HideBigBaner() => ads?.HideMediumBannerEvent();

    protected override void Start()
    {
        LoadInterstitial();
        ShowSmartBanners();
    }
}

/// <summary>Opens its screen with an interstitial.</summary>
public sealed class callingAdsFun : SceneAd
{
    public void Load_Interstitial() => ads?.LoadInterstitialAd();

    protected override void OnEnable()
    {
        if (ads is null)
            return;
        ads.ShowInterstitialAd();
        After(ReloadDelay, Load_Interstitial);
    }

    protected override void OnDisable() => Load_Interstitial();
}

/// <summary>The medium banner stands in for the first small one while its panel is shown.</summary>
public sealed class ShowBigBanner : SceneAd
{
    protected override void OnEnable() => swapToMediumBanner();

    protected override void OnDisable() => swapToSmallBanner();
}

/// <summary>Like <see cref="ShowBigBanner"/>, but the small banner comes back only on request.</summary>
public sealed class showOnly : SceneAd
{
    public void HideBigBanner() => swapToSmallBanner();

    protected override void OnEnable() => swapToMediumBanner();
}

/// <summary>Ads for buttons.</summary>
public sealed class showAD : SceneAd
{
    public SceneObject reward = null!;

    public void showBanner() => showSmallBanners();

    public void loadInter() => ads?.LoadInterstitialAd();

    public void showInt() => ads?.ShowInterstitialAd();

    public void showReward() => ads?.ShowRewardedAdsBoth(rewardDone);

    public void rewardDone() => reward.SetActive(true);

    public void bigBanner() => ads?.ShowMediumBanner(AdPosition.Center);
}
