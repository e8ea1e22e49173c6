/*
 * Plays the part of an ad network with cards from AdCards. Load hands out a FullScreenAd that can
 * be shown once, and CreateBanner a BannerView that must be loaded before it shows. Outcomes go to
 * the caller through callbacks and the Happened events. Units named in FailingLoads and
 * FailingShows fail on purpose, and LocalSecondAdNetwork consults the same two sets and shares
 * Cards.
 */
namespace Nearpass.Providers;

/// <summary>A network whose ads are the game's own cards. It always has one, unless it is told to fail a unit.</summary>
public sealed class LocalAdNetwork : IFirstAdNetwork
{
    const string NoFill = "No fill.";
    const string Response = "local card";

    /// <summary>The ad units and placements, of either network, whose loads fail.</summary>
    public HashSet<string> FailingLoads { get; } = [];

    /// <summary>The ad units and placements, of either network, whose shows fail.</summary>
    public HashSet<string> FailingShows { get; } = [];

    public string TestAppOpenUnit => "test-app-open";

    internal AdCards Cards { get; } = new();

    /// <summary>
    /// The callback runs before Initialize returns.
    /// </summary>
    public void Initialize(Action<IReadOnlyDictionary<string, bool>> completed) =>
        completed(new Dictionary<string, bool> { ["Nearpass.LocalMobileAds"] = true });

    /// <summary>
    /// Answers before it returns, with either an ad or an error text, the other being null. The set
    /// is read on each load, so a unit can be made to fail or recover while the game runs.
    /// </summary>
    public void Load(AdFormat format, string unit, Action<IFullScreenAd?, string?> completed)
    {
        if (FailingLoads.Contains(unit))
            completed(null, NoFill);
        else
            completed(new FullScreenAd(this, unit, isRewarded: format is AdFormat.RewardedVideo or AdFormat.RewardedInterstitial), null);
    }

    public IBannerView CreateBanner(string unit, Vector2 size, AdPosition position) => new BannerView(this, unit, size, position);

    sealed class FullScreenAd(LocalAdNetwork network, string unit, bool isRewarded) : IFullScreenAd
    {
        public event Action<AdEvent>? Happened;

        public string Response => LocalAdNetwork.Response;

        /// <summary>
        /// True until the first Show or a Destroy; nothing sets it back, so another showing needs
        /// another Load.
        /// </summary>
        public bool CanShow { get; private set; } = true;

        /// <summary>
        /// Only bars a later Show; a card already on the screen stays until it is closed.
        /// </summary>
        public void Destroy() => CanShow = false;

        public void Show(Action<AdReward>? earned = null)
        {
            if (!CanShow)
                return;
            // Cleared before the failure test, so a show that fails uses up the ad as well.
            CanShow = false;
            if (network.FailingShows.Contains(unit))
            {
                Happened?.Invoke(new AdEvent(AdEventKind.ShowFailed, "The card could not be shown."));
                return;
            }
            network.Cards.ShowFullScreen(isRewarded, closed: () =>
            {
                // The reward comes before Closed, so a listener that moves on at Closed already
                // has it. Both wait until the card is closed, long after Show has returned.
                earned?.Invoke(new AdReward(1, "reward"));
                Happened?.Invoke(new AdEvent(AdEventKind.Closed));
            });
            // Raised once the sheet is up and before Show returns.
            Happened?.Invoke(new AdEvent(AdEventKind.Opened));
            Happened?.Invoke(new AdEvent(AdEventKind.Impression));
        }
    }

    sealed class BannerView(LocalAdNetwork network, string unit, Vector2 size, AdPosition position) : IBannerView
    {
        const float Inset = 16;

        bool isLoaded;
        SceneObject? card;

        public event Action<AdEvent>? Happened;

        /// <summary>
        /// Raises its event within the call, so a listener has to subscribe to Happened first. A
        /// failed reload leaves a banner that is already up in place, but bars the next Show after
        /// a Hide.
        /// </summary>
        public void Load()
        {
            isLoaded = !network.FailingLoads.Contains(unit);
            Happened?.Invoke(isLoaded ? new AdEvent(AdEventKind.Loaded, Response) : new AdEvent(AdEventKind.LoadFailed, NoFill));
        }

        public void Show()
        {
            // Keeps a second Show from laying another card over the first.
            if (!isLoaded || card is not null)
                return;
            card = network.Cards.Banner(size);
            Scene.Keep(Scene.Add(Layer(Layers.Services, card).Named($"Banner {unit}")));
            SetPosition(position);
            Happened?.Invoke(new AdEvent(AdEventKind.Impression));
        }

        public void Hide()
        {
            // The card's parent is the layer made for it in Show; destroying that takes both away.
            // Clearing card lets Show build a new one.
            card?.Parent?.Hidden().Destroy();
            card = null;
        }

        public void SetPosition(AdPosition to)
        {
            // Remembered even while no card is up, since Show places its new card by it.
            position = to;
            var anchor = to switch
            {
                AdPosition.Top => Anchor.Top,
                AdPosition.Bottom => Anchor.Bottom,
                AdPosition.TopLeft => Anchor.TopLeft,
                AdPosition.TopRight => Anchor.TopRight,
                AdPosition.BottomLeft => Anchor.BottomLeft,
                AdPosition.BottomRight => Anchor.BottomRight,
                _ => Anchor.Center,
            };
            // Points from the anchor towards the centre, so the gap leads away from the edges.
            // With anchors from 0 to 1, TopRight gives (-16, -16) and Bottom (0, 16); Center gives
            // no shift.
            var inward = (Anchor.Center - anchor) * 2 * Inset;
            card?.At(anchor, inward.X, inward.Y);
        }
    }
}
