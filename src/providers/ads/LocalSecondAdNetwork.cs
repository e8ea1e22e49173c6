/*
 * Shows the first network's cards and honours its sets of failing units, but reports to an
 * ISecondAdListener. A placement has to be loaded before each Show.
 */
namespace Nearpass.Providers;

/// <summary>The same cards, behind the interface of the network that steps in when the first has failed.</summary>
sealed class LocalSecondAdNetwork(LocalAdNetwork first) : ISecondAdNetwork
{
    /// <summary>
    /// Placements loaded and not yet shown.
    /// </summary>
    readonly HashSet<string> loaded = [];

    public void Initialize(string gameId, bool testMode, ISecondAdListener listener) => Application.Post(listener.OnInitializationComplete);

    /// <summary>
    /// The failure set is read when the posted call runs, not when Load is called.
    /// </summary>
    public void Load(string placement, ISecondAdListener listener) => Application.Post(() =>
    {
        if (first.FailingLoads.Contains(placement))
        {
            listener.OnTarvoAdsFailedToLoad(placement, "NO_FILL", "There is no card.");
            return;
        }
        loaded.Add(placement);
        listener.OnTarvoAdsAdLoaded(placement);
    });

    public void Show(string placement, ISecondAdListener listener)
    {
        // Remove both tests for a load and uses it up, so a show that is made to fail needs a new
        // load too.
        if (!loaded.Remove(placement) || first.FailingShows.Contains(placement))
        {
            Application.Post(() => listener.OnTarvoAdsShowFailure(placement, "NOT_READY", "The card could not be shown."));
            return;
        }
        // With a listener of another type this is false, and the card can be closed at once.
        bool isRewarded = placement == (listener as MirvoxAdmobAdsManager)?.ADMOB_ID.Tarvo_RewardedVideo;
        first.Cards.ShowFullScreen(isRewarded, closed: () => listener.OnTarvoAdsShowComplete(placement, AdCompletionState.COMPLETED));
        listener.OnTarvoAdsShowStart(placement);
    }
}
