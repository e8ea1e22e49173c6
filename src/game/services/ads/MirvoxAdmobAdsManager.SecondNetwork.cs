/*
 * Receives the second network's callbacks and turns them into the status and network flag of the
 * interstitial or the rewarded video. A load result, good or bad, keeps the kind on the second
 * network, while a failed show or a finished ad returns it to the first. The load and show methods
 * read these flags on their next call.
 */
namespace Nearpass.Game;

public sealed partial class MirvoxAdmobAdsManager : ISecondAdListener
{
    public void OnInitializationComplete() => Admob_LogHelper.LogGAEvent("tarvo_advertisement_initialized_done");

    public void OnInitializationFailed(string error, string message) =>
        Log.Info($"tarvo_advertisement_initialization_failed: {error} - {message}");

    public void OnTarvoAdsAdLoaded(string placement)
    {
        Log.Info("Enter1");
        record(placement, AdsLoadingStatus.Loaded, onSecondNetwork: true);
    }

    public void OnTarvoAdsFailedToLoad(string placement, string error, string message)
    {
        Log.Info($"Error loading Ad Unit: {placement} - {error} - {message}");
        record(placement, AdsLoadingStatus.NoInventory, onSecondNetwork: true);
        if (placement == ADMOB_ID.Tarvo_RewardedVideo)
            Log.Info("Ad_Failed");
    }

    public void OnTarvoAdsShowFailure(string placement, string error, string message)
    {
        Log.Info($"Error showing Ad Unit {placement}: {error} - {message}");
        // Recorded first, so that the video's reload below goes to the first network.
        record(placement, AdsLoadingStatus.NoInventory, onSecondNetwork: false);
        if (placement == ADMOB_ID.Tarvo_RewardedVideo)
            LoadRewardedVideo();
    }

    public void OnTarvoAdsShowComplete(string placement, AdCompletionState state)
    {
        if (placement == ADMOB_ID.Tarvo_Interstitial_ID)
        {
            record(placement, AdsLoadingStatus.NotLoaded, onSecondNetwork: false);
            Log.Info("Ad_completed");
        }
        else if (placement == ADMOB_ID.Tarvo_RewardedVideo && state == AdCompletionState.COMPLETED)
        {
            Log.Info("Tarvo Ads Rewarded Ad Completed");
            // Cleared before LoadRewardedVideo, which would otherwise choose the second network.
            TarvoRewarded = false;
            grantReward();
            Log.Info("Ad_completed");
            LoadRewardedVideo();
            // Both networks are now asked. If this load succeeds, OnTarvoAdsAdLoaded sets
            // TarvoRewarded again and the second network serves the next video.
            Services.SecondAdNetwork?.Load(placement, this);
        }
    }

    /// <summary>
    /// Status and flag change together; an unknown placement changes neither.
    /// </summary>
    void record(string placement, AdsLoadingStatus status, bool onSecondNetwork)
    {
        if (placement == ADMOB_ID.Tarvo_Interstitial_ID)
            (iAdStatus, TarvoAds) = (status, onSecondNetwork);
        else if (placement == ADMOB_ID.Tarvo_RewardedVideo)
            (rAdStatus, TarvoRewarded) = (status, onSecondNetwork);
    }
}
