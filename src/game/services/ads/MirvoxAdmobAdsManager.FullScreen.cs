/*
 * Loads and shows the interstitial, the rewarded video and the rewarded interstitial, and moves
 * the first two to the second network when the first fails to show them. A load goes through
 * request, which keeps the ad and routes its later events to the handler of its kind; the handler
 * updates the status, reports the event and, for the rewarded kinds, pays and reloads. TarvoAds
 * and TarvoRewarded decide which network the next load or show uses, and the second network's
 * callbacks set them too. The rewarded interstitial has only the first network.
 */
using static Nearpass.Game.Admob_LogHelper;
using static Nearpass.Game.AdmobEvents;
using Status = Nearpass.Game.AdsLoadingStatus;

namespace Nearpass.Game;

// The interstitial and the two rewarded kinds.
public sealed partial class MirvoxAdmobAdsManager
{
    /// <summary>Raised when the top tier has failed, to load the kind again on the second network.</summary>
    static readonly Signal Int_Tarvo = new(), RewardVideo_Tarvo = new();

    IFullScreenAd? Interstitial_High_Ecpm, rewardBasedVideo, rewardedInterstitialAd;
    /// <summary>
    /// Stands for readiness in place of CanShow. It is set together with the ad and must be cleared
    /// when the ad is used up, since the reference stays.
    /// </summary>
    bool rewardedInterstitialHighECPMLoaded;

    /// <summary>The second network serves the interstitial.</summary>
    public static bool TarvoAds { get; private set; }

    /// <summary>The second network serves the rewarded video.</summary>
    public static bool TarvoRewarded { get; private set; }

    public override bool IsInterstitialAdReady() => Interstitial_High_Ecpm is { CanShow: true };

    public override bool IsRewardedAdReady() => rewardBasedVideo is { CanShow: true };

    public override bool IsRewardedInterstitialAdReady() => rewardedInterstitialAd is not null && rewardedInterstitialHighECPMLoaded;

    public override void LoadInterstitialAd()
    {
        // The interstitial needs ads to be turned on; the rewarded kinds below check only that the
        // first network is initialised.
        if (!mayInterrupt || !mayLoad(iAdStatus, IsInterstitialAdReady()))
            return;
        if (TarvoAds)
        {
            LogGAEvent("Load_Tarvo_Int");
            Services.SecondAdNetwork?.Load(ADMOB_ID.Tarvo_Interstitial_ID, this);
            return;
        }
        // Subscribes this method so that a failed show can call it again, by then with TarvoAds
        // set.
        Int_Tarvo.Add(LoadInterstitialAd);
        LogSender(LoadInterstitial_High_Ecpm);
        iAdStatus = Status.Loading;
        request(AdFormat.Interstitial, ADMOB_ID.Intersitial, LogGAEvent, interstitialHappened, ad => Interstitial_High_Ecpm = ad, () =>
        {
            // A failed load does not change network: TarvoAds stays false, and NoInventory lets
            // the next call try again.
            iAdStatus = Status.NoInventory;
            Int_Tarvo.Remove(LoadInterstitialAd);
        });
    }

    public override void LoadRewardedVideo()
    {
        if (!isAdmobInitialized || !mayLoad(rAdStatus, IsRewardedAdReady()))
            return;
        if (TarvoRewarded)
        {
            Services.SecondAdNetwork?.Load(ADMOB_ID.Tarvo_RewardedVideo, this);
            return;
        }
        RewardVideo_Tarvo.Add(LoadRewardedVideo);
        LogSender(LoadRewardedVideo_High_Ecpm);
        rAdStatus = Status.Loading;
        request(AdFormat.RewardedVideo, ADMOB_ID.RewardedVideo, Logging.Log, videoHappened, ad => rewardBasedVideo = ad, () =>
        {
            rAdStatus = Status.NoInventory;
            RewardVideo_Tarvo.Remove(LoadRewardedVideo);
        });
    }

    public override void LoadRewardedInterstitial()
    {
        if (!isAdmobInitialized || !mayLoad(riAdStatus, IsRewardedInterstitialAdReady()))
            return;
        LogSender(LoadRewardedInterstitialAd_H_ECPM);
        riAdStatus = Status.Loading;
        // Ad and flag are set in one step, but the status stays Loading until the ad opens, closes
        // or fails to show.
        request(AdFormat.RewardedInterstitial, ADMOB_ID.RewardedInt, Logging.Log, rewardedInterstitialHappened,
            ad => (rewardedInterstitialAd, rewardedInterstitialHighECPMLoaded) = (ad, true), () => riAdStatus = Status.NoInventory);
    }

    public override void ShowInterstitialAd()
    {
        if (!mayInterrupt)
            return;
        // The second network is asked without a readiness check; a failure comes back through
        // OnTarvoAdsShowFailure. On the first, an ad that is not ready is skipped and no load is
        // started.
        if (TarvoAds)
        {
            LogGAEvent("tarvo_interstitial_loaded");
            Services.SecondAdNetwork?.Show(ADMOB_ID.Tarvo_Interstitial_ID, this);
        }
        else if (Interstitial_High_Ecpm is { CanShow: true } ad)
        {
            LogSender(Interstitial_WillDisplay_High_Ecpm);
            ad.Show();
        }
    }

    public override void ShowRewardedVideo(RewardUserDelegate _delegate)
    {
        // One field serves both rewarded kinds and both networks, so a new request replaces a
        // reward still waiting to be paid.
        NotifyReward = _delegate;
        if (TarvoRewarded)
        {
            Services.SecondAdNetwork?.Show(ADMOB_ID.Tarvo_RewardedVideo, this);
            return;
        }
        LogSender(ShowRewardedVideo_High_Ecpm);
        // With nothing to show, the call only starts a load. The video does not open by itself
        // later; the caller has to ask again.
        if (rewardBasedVideo is not { CanShow: true } ad)
        {
            LoadRewardedVideo();
            return;
        }
        LogSender(RewardedVideo_WillDisplay_High_Ecpm);
        // The callback writes a line only. The player is paid by videoHappened when the ad opens.
        ad.Show(static reward => Logging.Log($"Rewarded ad granted a reward: {reward.Amount} {reward.Type}"));
    }

    public override void ShowRewardedInterstitialAd(RewardUserDelegate _delegate)
    {
        NotifyReward = _delegate;
        LogSender(ShowRewardedInterstitialAd_H_ECPM);
        if (IsRewardedInterstitialAdReady())
            rewardedInterstitialAd!.Show(userEarnedRewardCallback);
        else
            LoadRewardedInterstitial();
    }

    /// <summary>Grants nothing: the rewarded interstitial pays when it closes.</summary>
    public void userEarnedRewardCallback(AdReward reward) { }

    static void request(AdFormat format, string unit, Action<string> write, Action<AdEventKind> effect,
        Action<IFullScreenAd> keep, Action failed) =>
        Services.FirstAdNetwork?.Load(format, unit, (ad, error) =>
        {
            // Runs on the network's thread, so it may only write. The interstitial passes
            // LogGAEvent, which also reports the line to analytics; the rewarded kinds pass
            // Logging.Log.
            write(AdLines.OfLoad(format, ad, error));
            if (ad is null || error is not null)
            {
                Application.Post(failed);
                return;
            }
            // Subscribed before the ad is handed over, so no event is missed once it can be shown.
            ad.Happened += happened =>
            {
                if (AdLines.Of(format, happened) is { } line)
                    write(line);
                Application.Post(() => effect(happened.Kind));
            };
            Application.Post(() => keep(ad));
        });

    void interstitialHappened(AdEventKind kind)
    {
        if (kind == AdEventKind.Closed)
            LogSender(Interstitial_Closed_High_Ecpm);
        // Stands before the TarvoAds check, so an ad of the first network that closes after the
        // switch still resets the status.
        if (kind is AdEventKind.Opened or AdEventKind.Closed)
            iAdStatus = Status.NotLoaded;
        if (TarvoAds)
            return;
        if (kind is AdEventKind.Impression or AdEventKind.Opened or AdEventKind.Closed)
            Int_Tarvo.Remove(LoadInterstitialAd);

        switch (kind)
        {
            // Loaded is recorded at the impression and not when the load succeeds; until then the
            // status remains Loading.
            case AdEventKind.Impression:
                iAdStatus = Status.Loaded;
                LogSender(Interstitial_Loaded_High_Ecpm);
                break;
            case AdEventKind.Opened:
                LogSender(Interstitial_Displayed_High_Ecpm);
                break;
            case AdEventKind.Closed:
                // No reload follows, unlike the rewarded kinds: scene code such as AdsCalling asks
                // for the next interstitial after a delay.
                Interstitial_High_Ecpm?.Destroy();
                break;
            case AdEventKind.ShowFailed:
                // Status and flag must both change before Raise, which runs LoadInterstitialAd.
                // With Loading still set, mayLoad would refuse; with TarvoAds false, the first
                // network would be asked again.
                iAdStatus = Status.NoInventory;
                LogSender(Interstitial_NoInventory_High_Ecpm);
                TarvoAds = true;
                Int_Tarvo.Raise();
                break;
        }
    }

    void videoHappened(AdEventKind kind)
    {
        // Once the second network serves the video, its own callbacks keep the status, and late
        // events of the first are ignored.
        if (TarvoRewarded)
            return;
        if (kind is AdEventKind.Impression or AdEventKind.Opened or AdEventKind.Closed)
            RewardVideo_Tarvo.Remove(LoadRewardedVideo);

        switch (kind)
        {
            case AdEventKind.Impression:
                rAdStatus = Status.Loaded;
                LogSender(RewardedVideo_Loaded_High_Ecpm);
                break;
            case AdEventKind.Opened:
                rAdStatus = Status.NotLoaded;
                // grantReward clears the field before calling, so one request is paid at most
                // once.
                grantReward();
                LogSender(RewardedVideo_Displayed_High_Ecpm);
                break;
            case AdEventKind.Closed:
                rAdStatus = Status.NotLoaded;
                Logging.Log("Mirvox >> Admob:rad:Closed_H_Ecpm");
                LogSender(RewardedVideo_Closed_High_Ecpm);
                LoadRewardedVideo();
                break;
            case AdEventKind.ShowFailed:
                // Same order as for the interstitial: status, flag, then Raise to load from the
                // second network.
                rAdStatus = Status.NoInventory;
                LogSender(RewardedVideo_NoInventory_High_Ecpm);
                TarvoRewarded = true;
                RewardVideo_Tarvo.Raise();
                break;
        }
    }

    void rewardedInterstitialHappened(AdEventKind kind)
    {
        if (kind is not (AdEventKind.Opened or AdEventKind.Closed or AdEventKind.ShowFailed))
            return;
        // Replaces Loading, which would make mayLoad refuse the reload below.
        riAdStatus = Status.NotLoaded;
        if (kind == AdEventKind.Opened)
        {
            LogSender(RewardedInterstitialAdDisplayed_H_ECPM);
            return;
        }

        // Has to precede the reload: while the flag is set the old ad counts as ready and no new
        // one is requested.
        rewardedInterstitialHighECPMLoaded = false;
        if (kind == AdEventKind.Closed)
        {
            LogSender(RewardedInterstitialAdClosed_H_ECPM);
            grantReward();
        }
        else
        {
            Logging.Log("Admob:riad:FailedToShow:HCPM");
        }
        LoadRewardedInterstitial();
    }
}
