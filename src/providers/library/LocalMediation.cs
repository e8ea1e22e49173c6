/*
 * Plays the part of an ad mediator by drawing banners and full-screen cards from the local
 * network. Each call passes through two switches: the first carries out commands, the second
 * answers questions and gives null for the rest. A request only raises a flag and reports success,
 * and the matching display call uses that flag up.
 */
namespace Nearpass.Providers;

/// <summary>The library's own ad mediation, over the local cards.</summary>
sealed class LocalMediation(LocalAdNetwork network)
{
    const int BannerHeight = 50;

    /// <summary>By <see cref="AdPlacement"/>.</summary>
    static readonly AdPosition[] positions =
    [
        AdPosition.TopLeft, AdPosition.Top, AdPosition.TopRight, AdPosition.Center,
        AdPosition.BottomLeft, AdPosition.Bottom, AdPosition.BottomRight,
    ];

    IBannerView? banner;
    bool hasInterstitial, hasRewarded;

    public object? Call(string method, object?[] arguments)
    {
        switch (method)
        {
            case "displayBanner" when arguments is [int placement]:
                // The old banner is hidden before its reference is replaced, since hideBanner
                // could no longer reach it afterwards. A placement outside the table gives the
                // enum's default position instead of an exception.
                banner?.Hide();
                banner = network.CreateBanner("mediation", new Vector2(320, BannerHeight), positions.ElementAtOrDefault(placement));
                banner.Load();
                banner.Show();
                VantrelManager.Send("mediationBannerLoaded");
                break;
            case "hideBanner":
                banner?.Hide();
                banner = null;
                break;
            case "requestInterstitial":
                hasInterstitial = true;
                VantrelManager.Send("mediationInterstitialLoaded");
                break;
            case "requestRewarded":
                hasRewarded = true;
                VantrelManager.Send("mediationRewardedLoaded");
                break;
            // Without an earlier request the guard fails, and the call ends with neither a card
            // nor a message.
            case "displayInterstitial" when hasInterstitial:
                hasInterstitial = false;
                network.Cards.ShowFullScreen(isRewarded: false, closed: static () => { });
                break;
            case "displayRewarded" when hasRewarded:
                hasRewarded = false;
                // Runs when the card closes. The reward is reported before the closing, so a
                // listener knows of it by the time it hears that the ad is over.
                network.Cards.ShowFullScreen(isRewarded: true, closed: static () =>
                {
                    VantrelManager.Send("mediationRewardedComplete", "reward");
                    VantrelManager.Send("mediationRewardedClosed");
                });
                break;
        }
        return method switch
        {
            "getBannerHeight" => banner is null ? 0 : BannerHeight,
            "interstitialLoaded" => hasInterstitial,
            "rewardedLoaded" => hasRewarded,
            "loadedNetwork" => hasInterstitial ? "local" : "",
            _ => null,
        };
    }
}
