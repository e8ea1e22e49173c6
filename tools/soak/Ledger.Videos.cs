namespace Nearpass.Tools;

// A video owes its reward from its start to its one payment. The first network's video pays as it opens, before it is watched; the
// rewarded interstitial and the second network's video pay only once they are watched to their end.
public sealed partial class Ledger
{
    enum Video { None, Asked, Playing, PaidPlaying, Owed }

    Video video;
    bool paysAsItOpens;

    /// <summary>Tells the ledger of each rewarded ad that either network is asked to show.</summary>
    void WatchTheNetworks()
    {
        if (Services.FirstAdNetwork is { } first and not WatchedNetwork)
            Services.FirstAdNetwork = new WatchedNetwork(first, format => Asked(format == AdFormat.RewardedVideo));
        if (Services.SecondAdNetwork is { } second and not WatchedSecondNetwork)
            Services.SecondAdNetwork = new WatchedSecondNetwork(second, () => Asked(paysAsItOpens: false));
    }

    void Asked(bool paysAsItOpens) => (video, this.paysAsItOpens) = (Video.Asked, paysAsItOpens);

    /// <summary>
    /// A rewarded card cannot be closed before its end: one that goes within its launch was watched to its end, and one that the
    /// launch takes with it was broken off.
    /// </summary>
    void FollowTheVideo() => video = (video, Application.IsHeld) switch
    {
        (Video.Asked, true) => Video.Playing,
        (Video.Asked, false) => Video.None,
        (Video.Playing, false) => Video.Owed,
        (Video.PaidPlaying, false) => Video.None,
        var (now, _) => now,
    };

    void VideoBrokenOff()
    {
        if (video == Video.PaidPlaying && !paysAsItOpens)
            complaint = "a video that its launch broke off has paid its reward";
        video = Video.None;
    }

    /// <summary>
    /// Whether coins that their place does not account for are the reward of a video; a second payment of one video is a complaint.
    /// What the wheel or the gift pays on its own screen, even as the game quits amid their video, is theirs.
    /// </summary>
    bool PaysAVideo(CoinTransactionType reason)
    {
        switch (video)
        {
            case Video.Asked or Video.Playing:
                video = Video.PaidPlaying;
                return true;
            case Video.PaidPlaying:
                complaint = $"one video paid its reward twice, the second time as {reason} coins";
                return true;
            case Video.Owed when videoRewards.Contains(reason):
                video = Video.None;
                return true;
            default:
                return false;
        }
    }

    sealed class WatchedNetwork(IFirstAdNetwork network, Action<AdFormat> asked) : IFirstAdNetwork
    {
        public string TestAppOpenUnit => network.TestAppOpenUnit;

        public void Initialize(Action<IReadOnlyDictionary<string, bool>> completed) => network.Initialize(completed);

        public void Load(AdFormat format, string unit, Action<IFullScreenAd?, string?> completed) => network.Load(format, unit,
            (ad, error) => completed(ad is not null && format is AdFormat.RewardedVideo or AdFormat.RewardedInterstitial
                ? new WatchedAd(ad, () => asked(format)) : ad, error));

        public IBannerView CreateBanner(string unit, Vector2 size, AdPosition position) => network.CreateBanner(unit, size, position);
    }

    sealed class WatchedAd(IFullScreenAd ad, Action asked) : IFullScreenAd
    {
        public event Action<AdEvent> Happened
        {
            add => ad.Happened += value;
            remove => ad.Happened -= value;
        }

        public string Response => ad.Response;

        public bool CanShow => ad.CanShow;

        public void Show(Action<AdReward>? earned = null)
        {
            if (ad.CanShow)
                asked();
            ad.Show(earned);
        }

        public void Destroy() => ad.Destroy();
    }

    sealed class WatchedSecondNetwork(ISecondAdNetwork network, Action asked) : ISecondAdNetwork
    {
        public void Initialize(string gameId, bool testMode, ISecondAdListener listener) => network.Initialize(gameId, testMode, listener);

        public void Load(string placement, ISecondAdListener listener) => network.Load(placement, listener);

        public void Show(string placement, ISecondAdListener listener)
        {
            if (placement == (listener as MirvoxAdmobAdsManager)?.ADMOB_ID.Tarvo_RewardedVideo)
                asked();
            network.Show(placement, listener);
        }
    }
}
