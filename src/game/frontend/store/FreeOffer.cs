/*
 * Describes the offers that earn coins and draws the tile of each. FreeOfferData joins an offer's
 * settings with the player's progress, which it keeps in the DataController profile or, for
 * started offers other than apps, in memory. newOffer builds a tile from a template, and Prepare
 * dresses it by offer type. The tile decides nothing about a click: it hands the matter to
 * StoreController.
 */
namespace Nearpass.Game;

public enum FreeOfferType { FBLIKE, SIGNIN, RATE, APP, MAIL, VIDEO, TWITTER }

public sealed class FreeOfferData
{
    /// <summary>Only an app offer is still under way after a restart.</summary>
    static readonly HashSet<FreeOfferType> startedInThisRun = [];

    public FreeOfferType offerType;
    [Above(0)]
    public int coins;
    [Optional]
    public double revenue;
    /// <summary>
    /// appPackage is the key to an app offer's progress in the profile, so two offers with one
    /// package would share it.
    /// </summary>
    public string appName = "", appPackage = "", appLink = "", appIcon = "";

    public bool offerStarted
    {
        // Apart from apps, the type alone is the key, so two offers of one type count as started
        // together.
        get => offerType == FreeOfferType.APP ? profile.isOfferAppStarted(appPackage) : startedInThisRun.Contains(offerType);
        // A video is not noted as started: even true ends in the Remove branch, so the getter
        // keeps returning false for it.
        internal set
        {
            if (offerType == FreeOfferType.APP)
                profile.setOfferAppStarted(appPackage, value);
            else if (value && offerType != FreeOfferType.VIDEO)
                startedInThisRun.Add(offerType);
            else
                startedInThisRun.Remove(offerType);
        }
    }

    public bool offerCompleted
    {
        // Mail and video have no completed state. They read as false, and the setter ignores them.
        get => offerType switch
        {
            FreeOfferType.FBLIKE => profile.offerFacebookCompleted,
            FreeOfferType.SIGNIN => profile.offerSigninCompleted,
            FreeOfferType.RATE => profile.offerRateCompleted,
            FreeOfferType.APP => profile.isOfferAppCompleted(appPackage),
            FreeOfferType.TWITTER => profile.offerTwitterCompleted,
            _ => false,
        };
        internal set
        {
            switch (offerType)
            {
                case FreeOfferType.FBLIKE:
                    profile.offerFacebookCompleted = value;
                    break;
                case FreeOfferType.SIGNIN:
                    profile.offerSigninCompleted = value;
                    break;
                case FreeOfferType.RATE:
                    profile.offerRateCompleted = value;
                    break;
                case FreeOfferType.APP:
                    profile.setOfferAppCompleted(appPackage);
                    break;
                case FreeOfferType.TWITTER:
                    profile.offerTwitterCompleted = value;
                    break;
            }
        }
    }

    /// <summary>The game cannot see these done, and takes the player's time away for it.</summary>
    internal bool isPaidOnReturn => offerType is FreeOfferType.FBLIKE or FreeOfferType.RATE or FreeOfferType.TWITTER;

    static DataController profile => DataController.instance;
}

/// <summary>The tile of one offer.</summary>
public sealed class FreeOffer : Component
{
    public FreeOfferData offerData = null!;
    public Image containerImage = null!, buttonImage = null!, iconImage = null!, appIcon = null!;
    public Text buttonText = null!, description = null!, coinText = null!;
    public Picture likeIcon = null!, rateIcon = null!, signinIcon = null!, mailIcon = null!, twitterIcon = null!;
    public Color facebookColor, signInColor, appColor, twitterColor, rateColor, mailColor;

    public SceneObject container => Object;

    public static FreeOffer newOffer(FreeOfferData offerData, Template template)
    {
        var tile = template.Build().Require<FreeOffer>();
        tile.offerData = offerData;
        // Only after offerData is set, because Prepare reads it.
        tile.Prepare();
        return tile;
    }

    public void Prepare()
    {
        coinText.Content = $"{offerData.coins:N0}";
        // A video offer has no case here and keeps the look of its template, apart from the coins.
        switch (offerData.offerType)
        {
            case FreeOfferType.FBLIKE:
                dress(facebookColor, ScriptLocalization.likeus, Color.White, ScriptLocalization.followpage, likeIcon);
                break;
            case FreeOfferType.SIGNIN:
                dress(signInColor, ScriptLocalization.signin, Color.White, ScriptLocalization.signin, signinIcon);
                break;
            case FreeOfferType.RATE:
                dress(rateColor, ScriptLocalization.rateus, Color.Black, ScriptLocalization.rateusonstore, rateIcon);
                break;
            case FreeOfferType.MAIL:
                dress(mailColor, ScriptLocalization.invite.ToUpperInvariant(), Color.Black, ScriptLocalization.invitebyemail, mailIcon);
                break;
            case FreeOfferType.TWITTER:
                dress(twitterColor, ScriptLocalization.follow.ToUpperInvariant(), Color.Black,
                    ScriptLocalization.followtwitter, twitterIcon);
                break;
            case FreeOfferType.APP:
                // The label is chosen when the tile is prepared, so Prepare has to run again to
                // show that the offer was started.
                string action = offerData.offerStarted ? ScriptLocalization.check : ScriptLocalization.download;
                // The null icon makes dress show appIcon in place of iconImage. This text marks
                // its gap with %1, not {0}.
                dress(appColor, action.ToUpperInvariant(), Color.Black,
                    ScriptLocalization.downloadgame.Replace("%1", offerData.appName), icon: null);
                // The picture may come later than the tile. A null result keeps the one that is
                // already there.
                Utilities.loadImageWithCache(offerData.appIcon, StoreController.instance,
                    picture => appIcon.Picture = picture ?? appIcon.Picture);
                break;
        }
    }

    public void buttonClicked() => StoreController.instance.buttonOfferClicked(offerData);

    public void buttonCoinOfferClicked() => StoreController.instance.buttonWatchAndEarnClicked();

    void dress(Color color, string action, Color actionColor, string text, Picture? icon)
    {
        containerImage.Color = buttonImage.Color = color;
        (buttonText.Content, buttonText.Color, description.Content) = (action, actionColor, text);
        iconImage.Picture = icon;
        // Exactly one of the two images is switched on: the fixed icon of the type, or the app's
        // own when there is none.
        iconImage.SetActive(icon is not null);
        appIcon.SetActive(icon is null);
    }
}
