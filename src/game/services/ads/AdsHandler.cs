using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

public enum AdsLoadingStatus { NotLoaded, Loading, Loaded, NoInventory }

/// <summary>All that a screen knows of ads. No failure is reported: an ad that cannot be shown never calls its reward.</summary>
public abstract class AdsHandler : Kept<AdsHandler>
{
    public static AdsLoadingStatus rAdStatus, riAdStatus, iAdStatus, smallBannerStatus, small2ndBannerStatus, mediumBannerStatus;

    public bool EnableTestModeAds;
    public bool DisableDebugLogs = true;

    /// <summary>The overlay of <see cref="ShowInt"/>, which carries a <see cref="LoadingAds"/>.</summary>
    public SceneObject? Loading;

    /// <summary>The rewarded kind that comes next: 0 the video, 1 the interstitial.</summary>
    public int a;

    public delegate void RewardUserDelegate();

    public delegate void AfterLoading();

    public abstract bool IsInterstitialAdReady();

    public abstract void ShowInterstitialAd();

    public abstract void LoadInterstitialAd();

    public abstract bool IsSmallFirstBannerReady();

    public abstract void Load_SmallBanner1();

    public abstract void Show_SmallBanner1();

    public abstract void Hide_SmallBanner1Event();

    public abstract bool IsSecondBannerReady();

    public abstract void Load_SmallBanner2();

    public abstract void Show_SmallBanner2();

    public abstract void Hide_SmallBanner2Event();

    public abstract bool IsMediumBannerReady();

    public abstract void LoadMediumBanner();

    public abstract void ShowMediumBanner(AdPosition pos);

    public abstract void HideMediumBannerEvent();

    public abstract bool IsRewardedAdReady();

    public abstract void LoadRewardedVideo();

    public abstract void ShowRewardedVideo(RewardUserDelegate _delegate);

    public abstract void LoadRewardedInterstitial();

    public abstract void ShowRewardedInterstitialAd(RewardUserDelegate _delegate);

    public abstract bool IsRewardedInterstitialAdReady();

    /// <summary>The two kinds take turns, whether or not the one whose turn it is can be shown.</summary>
    public void ShowRewardedAdsBoth(RewardUserDelegate _delegate)
    {
        if (a == 0)
            ShowRewardedVideo(_delegate);
        else if (a == 1)
            ShowRewardedInterstitialAd(_delegate);
        else
            return;
        a = 1 - a;
    }

    public void ShowRewardVideo() => ShowRewardedAdsBoth(GiveReward);

    public void GiveReward() => Log.Info("RewardGiven");

    public void ShowInt(AfterLoading afterLoading, bool IsTimeScaled)
    {
        if (Loading?.Get<LoadingAds>() is not { } overlay)
            return;
        overlay.IsTimeScaled = IsTimeScaled;
        LoadingAds.Notify = afterLoading;
        overlay.SetActive(true);
    }
}

/// <summary>Covers the screen for a moment, and shows an interstitial meanwhile.</summary>
public sealed class LoadingAds : Behaviour
{
    public static AdsHandler.AfterLoading? Notify;

    public AdsHandler handler = null!;
    public bool IsTimeScaled;

    protected override void OnEnable() => After(0.2f, showAd);

    void showAd()
    {
        handler.ShowInterstitialAd();
        After(0.1f, finish);
    }

    void finish()
    {
        if (IsTimeScaled)
            SetActive(false);
        else
            After(0.1f, () => SetActive(false));
        Notify?.Invoke();
    }
}

/// <summary>Whether banners and interstitials are on. Rewarded ads always are.</summary>
public static class PreferenceManager
{
    public static bool GetAdsStatus() => Saved.adsStatus.Value == 0 && !Saved.adsRemovedByGrant.IsSet && !DataController.instance.adFree;

    public static void SetAdsStatus(int value) => Saved.adsStatus.Value = value;
}
