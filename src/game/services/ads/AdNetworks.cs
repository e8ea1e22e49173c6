namespace Nearpass.Game;

public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

public enum AdFormat { Interstitial, RewardedVideo, RewardedInterstitial, AppOpen }

public enum AdEventKind { Loaded, LoadFailed, Paid, Impression, Clicked, Opened, Closed, ShowFailed }

public enum AdCompletionState { SKIPPED, COMPLETED, UNKNOWN }

/// <param name="Text">The response of a load, the error of a failure or the currency of a payment.</param>
public readonly record struct AdEvent(AdEventKind Kind, string Text = "", long Value = 0);

public readonly record struct AdReward(double Amount, string Type);

/// <summary>The network that serves every kind of ad. It may call back on any thread.</summary>
public interface IFirstAdNetwork
{
    string TestAppOpenUnit { get; }

    /// <param name="completed">Gets, by class name, whether each adapter is ready.</param>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> completed);

    /// <param name="completed">Gets the ad or an error.</param>
    void Load(AdFormat format, string unit, Action<IFullScreenAd?, string?> completed);

    IBannerView CreateBanner(string unit, Vector2 size, AdPosition position);
}

public interface IFullScreenAd
{
    event Action<AdEvent> Happened;

    string Response { get; }

    bool CanShow { get; }

    void Show(Action<AdReward>? earned = null);

    void Destroy();
}

public interface IBannerView
{
    event Action<AdEvent> Happened;

    void Load();

    void Show();

    void Hide();

    void SetPosition(AdPosition position);
}

/// <summary>The network that steps in for interstitials and rewarded videos. It must call its listener on the main thread.</summary>
public interface ISecondAdNetwork
{
    void Initialize(string gameId, bool testMode, ISecondAdListener listener);

    void Load(string placement, ISecondAdListener listener);

    void Show(string placement, ISecondAdListener listener);
}

public interface ISecondAdListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string error, string message);

    void OnTarvoAdsAdLoaded(string placement);

    void OnTarvoAdsFailedToLoad(string placement, string error, string message);

    void OnTarvoAdsShowFailure(string placement, string error, string message);

    void OnTarvoAdsShowStart(string placement) { }

    void OnTarvoAdsShowClick(string placement) { }

    void OnTarvoAdsShowComplete(string placement, AdCompletionState state);
}

/// <summary>The identifiers of one account with the two networks.</summary>
public sealed class MirvoxADMobID
{
    public string TarvoId = "", Tarvo_Interstitial_ID = "", Tarvo_RewardedVideo = "";
    public string AdmobAPPID = "", Intersitial = "", RewardedVideo = "", RewardedInt = "";
    public string SmallBanner_1_Medium_Ecpm = "", Small_banners_1_Low_Ecpm = "";
    public string SmallBanner_2_Medium_Ecpm = "", Small_banners_2_Low_Ecpm = "";
    public string MediumBanner_Medium_Ecpm = "", MediumBanner_Low_Ecpm = "";
}
