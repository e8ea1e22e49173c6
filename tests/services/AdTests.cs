/*
 * Tests how ads, consent and promotion tiles behave when a local ad network or a loopback web
 * server gives good, bad or late answers. A typical test names the loads or shows that must fail,
 * launches the "bare" scene, asks AdsHandler for ads and steps the game until the ad lets go of
 * the application. It then compares the reward count, the static statuses and the logged event
 * names. Loads begin during the launch, so a failure meant for them has to be set before Launch is
 * called.
 */
using static Nearpass.Game.AdsLoadingStatus;

namespace Nearpass.Tests;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// The local network knows the second network's video by this name, both in FailingLoads and as
    /// the ad that is reported complete.
    /// </summary>
    const string SecondVideo = "second-video";

    readonly TestGame game = new();
    readonly List<string> events = [];
    /// <summary>
    /// Runs on through a whole test and is not reset between ads, so expected values are totals: 0,
    /// 0, 1, 2 means that the third and fourth ads paid one each.
    /// </summary>
    int rewards;

    /// <summary>
    /// Field initializers run before this body, so the test game already exists when the log hook
    /// and the scene are set. xUnit creates a new instance per test case, which is why events and
    /// rewards start empty.
    /// </summary>
    public AdTests()
    {
        Services.LogEvent = events.Add;
        Scene.Define("bare", () => [CoreObjects.Build()]);
    }

    /// <summary>
    /// Read anew at each use, so it follows the current providers and does not hold on to an
    /// earlier game's network.
    /// </summary>
    static LocalAdNetwork Network => LocalProviders.Current.Ads;

    static AdsHandler Ads => AdsHandler.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Names are compared letter for letter, including their differing spellings: 51 gives
    /// NoInventory but 65 gives NoInventery. The numbers 74, 88 and 200 must log nothing, which
    /// shows as an empty string.
    /// </summary>
    [Theory]
    [InlineData(0, "AdmobInitializing")]
    [InlineData(2, "Admob_iAd_LoadRequest_H_Ecpm")]
    [InlineData(22, "Admob_iAd_Loaded_L_Ecpm")]
    [InlineData(30, "Admob_AB_Loaded_M_Ecpm")]
    [InlineData(51, "Admob_MB_NoInventory_M_Ecpm")]
    [InlineData(65, "Admob_rAd_NoInventery_H_Ecpm")]
    [InlineData(80, "Admob_riAd_ShowCall_H_Ecpm")]
    [InlineData(86, "Admob_riAd_Displayed_H_Ecpm")]
    [InlineData(93, "Admob_riAd_Closed_L_Ecpm")]
    [InlineData(74, "")]
    [InlineData(88, "")]
    [InlineData(200, "")]
    public void EventsKeepTheirNames(int value, string name)
    {
        Admob_LogHelper.LogSender((AdmobEvents)value);
        // Joining the whole list also catches a surplus event, since a second name would lengthen
        // the string.
        Assert.Equal(name, string.Concat(events));
    }

    /// <summary>
    /// The two kinds differ in when they pay. In round 0 the first ad has paid 1 after two frames,
    /// while the game is still held; the second still stands at 1 after four seconds and Escape,
    /// and reaches 2 when it is over. Round 1 repeats this with 3 and 4, which shows that the turns
    /// go on alternating.
    /// </summary>
    [Fact]
    public void TheRewardedKindsTakeTurnsAndEachPaysOnceAtItsOwnMoment()
    {
        Launch();
        for (int round = 0; round < 2; round++)
        {
            // Drops what the launch or the previous round's second ad logged, so that the sequence
            // below belongs to one ad.
            events.Clear();
            Ads.ShowRewardedAdsBoth(() => rewards++);
            game.Step(2);
            Assert.Equal((2 * round + 1, true), (rewards, Application.IsHeld));
            WaitOutTheAd();
            // The third part of a name is its phase: "Admob_riAd_Closed_L_Ecpm" splits into five
            // parts, and index 2 is "Closed". The closing LoadRequest shows that a successor is
            // asked for without a further call.
            Assert.Equal(["ShowCall", "WillDisplay", "Displayed", "Loaded", "Closed", "LoadRequest"],
                events.Select(name => name.Split('_')[2]));

            Ads.ShowRewardedAdsBoth(() => rewards++);
            game.Wait(4).Press(Key.Escape);
            Assert.Equal(2 * round + 1, rewards);
            WaitOutTheAd();
            Assert.Equal((2 * round + 2, 1f), (rewards, Time.Scale));
        }
    }

    /// <summary>
    /// Both rewarded kinds fail during the launch. The first two requests therefore pay nothing but
    /// bring their kinds back, and the next two pay, giving the totals 0, 0, 1, 2. The query is
    /// lazy, so the four ads are watched one after another while Assert.Equal reads it.
    /// </summary>
    [Fact]
    public void AFailedLoadIsTriedAgainByTheNextRequest()
    {
        Network.FailingLoads.UnionWith(["video", "rewarded-interstitial"]);
        Launch();
        Assert.Equal((NoInventory, NoInventory), (AdsHandler.rAdStatus, AdsHandler.riAdStatus));
        Network.FailingLoads.Clear();
        Assert.Equal([0, 0, 1, 2], Enumerable.Range(0, 4).Select(_ => Watch(Ads.ShowRewardedAdsBoth)));
    }

    [Fact]
    public void AnInterstitialThatFailedToLoadCanBeLoadedLater()
    {
        Launch();
        Network.FailingLoads.Add("interstitial");
        Ads.LoadInterstitialAd();
        // The network's answer is taken over in a frame, so the status can be read only after
        // stepping.
        game.Step(2);
        Assert.Equal(NoInventory, AdsHandler.iAdStatus);

        // An answer may come on any thread, so nothing changes before the next frame.
        Network.FailingLoads.Clear();
        Ads.LoadInterstitialAd();
        Assert.False(Ads.IsInterstitialAdReady());
        game.Step();
        Assert.True(Ads.IsInterstitialAdReady());
    }

    /// <summary>
    /// Nothing is loaded by hand between the two requests. The second can pay only if the failed
    /// show itself led to a new load during the steps in WaitOutTheAd.
    /// </summary>
    [Fact]
    public void ARewardedInterstitialThatFailsToShowLoadsItsSuccessor()
    {
        Launch();
        Network.FailingShows.Add("rewarded-interstitial");
        Assert.Equal(0, Watch(Ads.ShowRewardedInterstitialAd));
        Network.FailingShows.Clear();
        Assert.Equal(1, Watch(Ads.ShowRewardedInterstitialAd));
    }

    /// <summary>
    /// The totals run 0, 1, 1, 2. The first show fails and switches to the second network, whose
    /// video pays 1. Its next load fails, so the third request pays nothing and clears the switch,
    /// and the fourth pays again.
    /// </summary>
    [Fact]
    public void AVideoThatFailsToShowStepsDownAndComesBackWhenTheSecondNetworkFailsToo()
    {
        Launch();
        Network.FailingShows.Add("video");
        // Tuple items are evaluated from left to right, so the ad is over before the flag and the
        // status are read. Moving Watch to a later place would compare the state from before the
        // ad.
        Assert.Equal((0, true, Loaded), (Watch(Ads.ShowRewardedVideo), MirvoxAdmobAdsManager.TarvoRewarded, AdsHandler.rAdStatus));

        Network.FailingShows.Clear();
        // The second network's video still pays below, so this failure strikes the load that
        // follows it.
        Network.FailingLoads.Add(SecondVideo);
        Assert.Equal((1, true, NoInventory), (Watch(Ads.ShowRewardedVideo), MirvoxAdmobAdsManager.TarvoRewarded, AdsHandler.rAdStatus));
        Assert.Equal((1, false), (Watch(Ads.ShowRewardedVideo), MirvoxAdmobAdsManager.TarvoRewarded));

        // A network that reports the end of an ad late, or twice, pays nothing more.
        Assert.Equal(2, Watch(Ads.ShowRewardedVideo));
        ((ISecondAdListener)Ads).OnTarvoAdsShowComplete(SecondVideo, AdCompletionState.COMPLETED);
        Assert.Equal(2, rewards);
    }

    /// <summary>
    /// A failed show sets TarvoAds, and the next interstitial clears it again. "interstitial" stays
    /// in FailingShows throughout, so the ad that waits for a click below is not the first
    /// network's.
    /// </summary>
    [Fact]
    public void AnInterstitialThatFailsToShowIsServedOnceByTheSecondNetwork()
    {
        Launch();
        Network.FailingShows.Add("interstitial");
        Ads.LoadInterstitialAd();
        game.Step(2);
        Ads.ShowInterstitialAd();
        game.Step(4);
        Assert.Equal((true, Loaded), (MirvoxAdmobAdsManager.TarvoAds, AdsHandler.iAdStatus));

        bool hasFinished = false;
        Ads.ShowInt(() => hasFinished = true, IsTimeScaled: false);
        game.Wait(1);
        // The callback must wait for the player: after a second it has not run, and it runs once
        // the continue button is clicked.
        Assert.False(hasFinished);
        game.Click(Term.ad_continue).Wait(0.3f);
        Assert.Equal((true, false, NotLoaded), (hasFinished, MirvoxAdmobAdsManager.TarvoAds, AdsHandler.iAdStatus));
        Assert.False(Ads.Loading!.IsActiveSelf);
    }

    /// <summary>
    /// Medium is tried before low. The first banner and the rectangle fail at medium and load at
    /// low; the second banner fails at both and ends as NoInventory, with no further try.
    /// </summary>
    [Fact]
    public void ABannerStepsDownOnceAndNoneOutlivesItsScene()
    {
        Network.FailingLoads.UnionWith(["banner1-medium", "rectangle-medium", "banner2-medium", "banner2-low"]);
        Launch();
        Assert.Equal((Loaded, NoInventory, Loaded),
            (AdsHandler.smallBannerStatus, AdsHandler.small2ndBannerStatus, AdsHandler.mediumBannerStatus));
        // The range cuts the nine characters "Admob_MB_" and the five of "_Ecpm", so
        // "Admob_MB_NoInventory_M_Ecpm" becomes "NoInventory_M".
        Assert.Equal(["LoadRequest_M", "NoInventory_M", "LoadRequest_L", "Loaded_L"],
            events.Where(name => name.Contains("_MB_")).Select(name => name[9..^5]));

        // The big banner replaces the small one while its panel is active, and hiding the panel
        // brings the small one back. There is never more than one on screen in these checks.
        var panel = Scene.Add(new ShowBigBanner());
        Assert.Equal(["Banner rectangle-low"], Banners());
        panel.SetActive(false);
        Assert.Equal(["Banner banner1-low"], Banners());
        game.Open("bare");
        Assert.Empty(Banners());
    }

    /// <summary>
    /// The preference is set after the launch, when banners may already be up, so it has to take
    /// effect in a running game. Two spellings count in the plain preferences, and "adFree" counts
    /// in the encoded ones.
    /// </summary>
    [Theory]
    [InlineData("RemoveAds")]
    [InlineData("removeads")]
    [InlineData("adFree")]
    public void WithAdsRemovedOnlyTheRewardedOnesAreLeft(string key)
    {
        Launch();
        (key == "adFree" ? Preferences.Encoded : Preferences.Plain).SetInt(key, 1);
        var calling = Scene.Add(new AdsCalling());
        var tile = Scene.Add(new LoadCp());
        game.Step(3);
        calling.ShowInterstitial();
        appOpenManager.instance.showAppOpen();
        Assert.Equal((0, false, false), (Banners().Count(), Application.IsHeld, tile.Object.IsActive));
        Assert.Equal(1, Watch(Ads.ShowRewardedAdsBoth));
    }

    /// <summary>
    /// IsAdAvailable is checked first to prove that a replacement was loaded. That leaves its age
    /// as the reason why nothing holds the game after the calendar has moved on four hours.
    /// </summary>
    [Fact]
    public void TheAppOpenAdIsReplacedAfterAShowAndGoesStaleInFourHours()
    {
        Launch();
        appOpenManager.instance.showAppOpen();
        game.Click(Term.ad_continue).Step(2);
        Assert.True(appOpenManager.instance.IsAdAvailable);
        game.Calendar.Now += TimeSpan.FromHours(4);
        appOpenManager.instance.showAppOpen();
        Assert.False(Application.IsHeld);
    }

    /// <summary>
    /// The status must be set before the launch, because the question is put while the game starts.
    /// </summary>
    [Fact]
    public void ConsentIsAskedForOnlyWhileItIsRequired()
    {
        LocalProviders.Current.Consent.Status = ConsentStatus.Required;
        Launch();
        game.Click(Term.consent_agree).Wait(0.2f);
        Assert.Equal((ConsentStatus.Obtained, false), (LocalProviders.Current.Consent.Status, game.Shows(Term.consent_title)));
    }

    /// <summary>
    /// Opening and keeping are separate. The good link is kept with its line break but opened
    /// without it, the file link is kept but not opened, and the 404 answer leaves Link null.
    /// </summary>
    [Theory]
    [InlineData(200, "https://example.org/game\r\n", true)]
    [InlineData(404, "https://example.org/missing", false)]
    [InlineData(200, "file:///etc/passwd", false)]
    public void APromotionsTileOpensOnlyAWebLinkFromAGoodAnswerAndKeepsItAsItCame(int status, string text, bool opens)
    {
        using var server = new LoopbackServer { Status = status, Answer = System.Text.Encoding.UTF8.GetBytes(text) };
        var opened = new List<string>();
        Links.Opener = link => opened.Add(link.AbsoluteUri);
        // A refused answer leaves Link null and so gives nothing to wait for; the wait therefore
        // counts requests, one for each of the two tiles.
        Scene.Define("tiles", () =>
            [new cpManager { _links = [new() { TextUrl = server.Address + "/link" }, new() { TextUrl = server.Address + "/next" }] }]);
        game.Open("tiles").WaitForNetwork(() => server.Requests.Count == 2);

        new LoadCp().OpenLink();
        Assert.Equal(opens ? [text.TrimEnd()] : [], opened);
        Assert.Equal(status == 200 ? text : null, cpManager.instance._links[0].Link);
    }

    /// <summary>
    /// A blank answer counts as no link, while a link of another scheme is refused. The two cases
    /// have different notices.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)", "notice_linkrefused")]
    [InlineData("file:///etc/passwd", "notice_linkrefused")]
    [InlineData(" ", "notice_nolink")]
    public void APromotionsTileThatOpensNothingSaysWhy(string link, string notice)
    {
        using var server = new LoopbackServer { Answer = System.Text.Encoding.UTF8.GetBytes(link) };
        var opened = new List<Uri>();
        Links.Opener = opened.Add;
        Launch();
        cpManager.instance._links =
            [new() { name = "Other game", ImageUrl = "game:Decals/flames/decal", TextUrl = server.Address + "/link" }];
        // A blank text is not null, so this wait also ends in the " " case.
        game.Open(ServicesScene.Name).WaitForNetwork(() => cpManager.instance._links[0].Link is not null);
        game.Click("Other game");
        Assert.Empty(opened);
        // Checks that the opposite notice is absent too, so showing both would fail.
        string other = notice == "notice_nolink" ? "notice_linkrefused" : "notice_nolink";
        Assert.Equal((true, false), (game.Shows(ScriptLocalization.Get(notice)), game.Shows(ScriptLocalization.Get(other))));
    }

    /// <summary>
    /// Unlike a tile's link, a status text is kept even from a 500 answer: "7" gives version 7.
    /// Text that is not a number, such as "off", is kept as well and gives version 0. The server
    /// sends the same text for the pictures, which therefore yield no texture and leave the image
    /// disabled.
    /// </summary>
    [Theory]
    [InlineData(200, "2.5", "2.5", 2.5f)]
    [InlineData(200, "off", "off", 0)]
    [InlineData(500, "7", "7", 7)]
    public void TheStatusTextsAreKeptFromAnyAnswerAndATileNeedsARealPicture(int status, string text, string kept, float version)
    {
        using var server = new LoopbackServer { Status = status, Answer = System.Text.Encoding.UTF8.GetBytes(text) };
        var tile = new LoadCp { YourRawImage = new Image() };
        var manager = new cpManager
        {
            _links = [new() { ImageUrl = server.Address + "/picture" }, new() { ImageUrl = server.Address + "/last" }],
            isAdBackendCall = true,
            AdsStatusLink = server.Address + "/ads",
            bannerAdLink = server.Address + "/banner",
        };
        Scene.Define("tiles", () => [manager, tile]);
        game.Open("tiles").WaitForNetwork(() => manager is { getAdsStatus: not null, getBannerStatus: not null });
        Assert.Equal((kept, kept, version), (manager.getAdsStatus, manager.getBannerStatus, manager.AdsVersionID));
        Assert.Equal((null, false), (manager._links[0].CpTexture, tile.YourRawImage.Enabled));
    }

    /// <summary>
    /// The repeated text has 44 characters, so the answer is 6,600,003 characters long with "2.5"
    /// in front. The log must turn its line breaks into spaces and cut it, while getAdsStatus keeps
    /// the full length.
    /// </summary>
    [Fact]
    public void AStatusTextGoesIntoTheLogAsOneShortLineHoweverLongItIs()
    {
        string forged = string.Concat(Enumerable.Repeat("\n12:00:00.000 Error: The profile is damaged.", 150_000));
        using var server = new LoopbackServer { Answer = System.Text.Encoding.UTF8.GetBytes("2.5" + forged) };
        var manager = new cpManager { isAdBackendCall = true, AdsStatusLink = server.Address + "/ads" };
        Scene.Define("status", () => [manager]);
        game.Open("status").WaitForNetwork(() => manager.getAdsStatus is not null);

        var logged = Assert.Single(game.LogLines, entry => entry.Line.StartsWith("2.5"));
        // The 53 characters are 3 for "2.5", 44 for the first repetition and 6 for the start of
        // the second, each line break having become a space.
        Assert.Equal("2.5 12:00:00.000 Error: The profile is damaged. 12:00", logged.Line[..53]);
        // The 30 extra characters leave room for what the log adds to a cut text.
        Assert.InRange(logged.Line.Length, Log.LongestExcerpt, Log.LongestExcerpt + 30);
        Assert.Equal(forged.Length + 3, manager.getAdsStatus!.Length);
    }

    /// <summary>
    /// Counts active roots only, so a banner that is loaded but hidden does not appear. The query
    /// reads the scene when it is enumerated.
    /// </summary>
    static IEnumerable<string> Banners() =>
        Scene.Roots.Where(root => root.IsActive && root.Name.StartsWith("Banner")).Select(root => root.Name);

    /// <summary>
    /// The six frames let the first loads be answered, so statuses can be checked straight
    /// afterwards.
    /// </summary>
    void Launch() => game.Open("bare").Step(6);

    /// <summary>
    /// The hold on the application marks an ad as showing. The four frames after it let the closing
    /// events and the next load come through, on which a following request depends.
    /// </summary>
    void WaitOutTheAd() => game.WaitUntil(() => !Application.IsHeld, 5.1f).Step(4);

    /// <summary>Asks for an ad, sits through it, and gives the count of all rewards so far.</summary>
    int Watch(Action<AdsHandler.RewardUserDelegate> show)
    {
        show(() => rewards++);
        WaitOutTheAd();
        return rewards;
    }
}
