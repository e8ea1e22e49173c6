/*
 * Checks that the static wrappers pass the right calls to the publisher library, and how
 * purchases, sharing, immersive mode, time and graphics logging build on it. Most tests use a
 * RecordingLibrary, whose Calls are compared as text and whose Answers can hold an exception to
 * throw. Purchase results come back as VantrelManager messages, which take effect when the game is
 * stepped. The time tests switch to the local library instead, because they need its clock.
 */
using System.Collections;

namespace Nearpass.Tests;

public sealed class WrapperTests : IDisposable
{
    /// <summary>
    /// Calls holds what the library must receive, in order and joined by spaces; without a class
    /// name in front, the call goes to the activity. An empty text means no call, as for an event
    /// incremented by 0. Properties are assigned to a discard because C# does not allow a bare
    /// property read as a statement.
    /// </summary>
    static readonly (Action Use, string Calls)[] table =
    [
        (() => IAB.queryInventory(["a", "b"]), "queryInventory([a b])"),
        (() => IAB.consumeProduct("a"), "consumeProduct(a)"),
        (() => IAB.consumeProducts(["a"]), "consumeProducts([a])"),

        (() => Sharing.TwitterShare("t", "u"), "social.Sharing.shareOnTwitter(t, u)"),
        (() => Sharing.WhatsappShare("t"), "social.Sharing.shareOnWhatsapp(t)"),
        (() => Sharing.Others("t"), "social.Sharing.shareOnOthers(t)"),
        (() => Sharing.IsAppInstalled("p"), "social.Sharing.isAppInstalled(p)"),
        (() => Sharing.LaunchApp("p"), "social.Sharing.launchApp(p)"),
        (() => General.setClipboard("t"), "tools.General.setClipboard(t)"),
        (() => General.enableIABLogs(true), "enableIABLogs(True)"),
        (() => General.enableAppflyerLogs(false), "enableAppflyerLogs(False)"),
        (() => Push.init(), "pushcampaigns.PushHelper.init()"),
        (() => Notification.scheduleNotification(9, "a", "b", "c", "d", 3),
            "tools.Notification.scheduleNotification(9, a, b, c, d, null, null, 3)"),
        (() => Notification.scheduleNotification(9, "a", "b", "c", "d", "e", "f", 3),
            "tools.Notification.scheduleNotification(9, a, b, c, d, e, f, 3)"),
        (() => Notification.cancelNotification(3), "tools.Notification.cancelNotification(3)"),
        (() => _ = VantrelTools.Tools.isConnected, "tools.NetworkChangeReceiver.checkConnection()"),
        (() => VantrelTools.Tools.enableConnectionMonitor(), "tools.NetworkChangeReceiver.enableReceiver()"),
        (() => VantrelTools.Tools.disableConnectionMonitor(), "tools.NetworkChangeReceiver.disableReceiver()"),
        (() => Vibration.Vibrate(2), "tools.Vibration.vibrate(2)"),

        (() => Analytics.LogItem("o", "s", 1.5, "c", "i", "k"),
            "tracking.Analytics.init() tracking.Analytics.logTransaction(o, s, 1.5, c, i, k)"),
        (() => _ = Analytics.AdvertisingID, "tracking.Analytics.getAdvertisingIDIfReady()"),
        (() => _ = Analytics.IsOnline, "tracking.Analytics.isOnline()"),
        (() => Analytics.LogScreen("s"), "tracking.Analytics.logScreen(s)"),
        (() => Analytics.CompletedLevel10(), "tracking.Analytics.completedLevel10()"),
        (() => Analytics.CompletedLevel25(), "tracking.Analytics.completedLevel25()"),
        (() => Analytics.SetDimension(new Hashtable()), "tracking.Analytics.submitDimension()"),
        (() => Analytics.SetDimension(2, "v"), "tracking.Analytics.setDimension(2, v) tracking.Analytics.submitDimension()"),

        (() => _ = PGS.IsSignedIn, "isSignedIn()"),
        (() => PGS.SignIn(), "signIn()"),
        (() => PGS.SignOut(), "signOut()"),
        (() => PGS.GetLocalPlayerInfo(), "getLocalPlayerInfo()"),
        (() => PGS.ShowAchievements(), "showAchievements()"),
        (() => PGS.RevealAchievement("a"), "revealAchievement(a)"),
        (() => PGS.UnlockAchievement("a", true), "unlockAchievement(a, True)"),
        (() => PGS.IncrementAchievement("a", 2), "incrementAchievement(a, 2)"),
        (() => PGS.ShowLeaderboard("l"), "showLeaderboard(l)"),
        (() => PGS.ShowLeaderboards(), "showLeaderboards()"),
        (() => PGS.SubmitScore("l", 5, "t"), "submitScore(l, 5, t)"),
        (() => PGS.IncrementEvent("e", 1), "incrementEvent(e, 1)"),
        (() => PGS.IncrementEvent("e", 0), ""),
        (() => PGS.ShowStateChangedPopup("q"), "showStateChangedPopup(q)"),
        (() => PGS.ShowQuestList(), "showQuestList()"),
        (() => PGS.ClaimQuestMilestone("q", "m"), "claimQuestMilestone(q, m)"),
        (() => PGS.ShowGiftInbox(), "showGiftInbox()"),
        (() => PGS.GetLaunchGifts(), "getLaunchGifts()"),
        (() => PGS.LoadGifts(), "loadGifts()"),
        (() => PGS.HandleGift("g", true), "handleGift(g, True)"),
        (() => PGS.ShowSnapshotList(3, "t", true, false), "showSnapshotList(3, t, True, False)"),
        (() => PGS.SaveSnapshot("n", true, [1, 2], "d"), "saveSnapshot(n, True, [1 2], d)"),
        (() => PGS.LoadSnapshot("n"), "loadSnapshot(n)"),
        (() => PGS.DeleteSnapshot("n"), "deleteSnapshot(n)"),

        (() => Mediation.Init(), "trelmediation.Mediator.init()"),
        (() => Mediation.InitWithRewarded("a", "p"), "trelmediation.Mediator.initWithRewarded(a, p)"),
        (() => Mediation.CreateBanner(AdPlacement.BottomCenter), "trelmediation.Mediator.displayBanner(5)"),
        (() => Mediation.DestroyBanner(), "trelmediation.Mediator.hideBanner()"),
        (() => Mediation.GetBannerHeight(), "trelmediation.Mediator.getBannerHeight()"),
        (() => Mediation.RequestInterstitial(), "trelmediation.Mediator.requestInterstitial()"),
        (() => Mediation.RequestRewarded(), "trelmediation.Mediator.requestRewarded()"),
        (() => Mediation.IsRewardedReady(), "trelmediation.Mediator.rewardedLoaded()"),
        (() => Mediation.IsInterstitialReady(), "trelmediation.Mediator.interstitialLoaded()"),
        (() => Mediation.LoadedInterstitialNetwork(), "trelmediation.Mediator.loadedNetwork()"),
        (() => Mediation.DisplayInterstitial(), "trelmediation.Mediator.displayInterstitial()"),
        (() => Mediation.DisplayRewarded(), "trelmediation.Mediator.displayRewarded()"),
    ];

    readonly TestGame game = TestGame.Showing(() => []);
    readonly RecordingLibrary library = new();
    readonly List<bool> outcomes = [];

    /// <summary>
    /// Runs after the field initializers, so the recording library is in place once the test game
    /// has been built.
    /// </summary>
    public WrapperTests() => Services.Library = library;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The table is run twice: first without a library, where no row may throw, then with one,
    /// where the calls are compared.
    /// </summary>
    [Fact]
    public void EachWrapperMakesItsCallsAndWithoutALibraryNone()
    {
        Services.Library = null;
        Array.ForEach(table, row => row.Use());
        // Without a library, the player is an object with a null name, whereas the launch gifts
        // are null themselves.
        Assert.Equal((true, null), (PGS.GetLocalPlayerInfo() is { name: null }, PGS.GetLaunchGifts()));

        Services.Library = library;
        foreach (var (use, calls) in table)
        {
            // Calls add up over the whole test, so the list is emptied before each row.
            library.Calls.Clear();
            use();
            Assert.Equal(calls, string.Join(' ', library.Calls));
        }
    }

    /// <summary>
    /// Three methods are checked against "TWITTER:OTHERS", and the middle one is missing. A single
    /// recorded call shows that the answer is kept after the first question.
    /// </summary>
    [Fact]
    public void TheSharingTargetsAreAskedForOnce()
    {
        library.Answers["supportedApps"] = "TWITTER:OTHERS";
        Assert.Equal([true, false, true], Enum.GetValues<SharingMethod>().Select(Sharing.isMethodAvailable));
        Assert.Single(library.Calls);
    }

    /// <summary>
    /// Each message is sent twice, yet the handler may run once. An unreadable or empty payload
    /// ends the purchase as failed. The developer payload is compared with its case: "nonconsume"
    /// prevents consumption, while "NonConsume" does not.
    /// </summary>
    [Theory]
    [InlineData("purchaseSucceeded", """{"productId":"p","developerPayload":"NonConsume"}""", true, true)]
    [InlineData("purchaseSucceeded", """{"productId":"p","developerPayload":"nonconsume"}""", true, false)]
    [InlineData("purchaseFailed", """{"result":"no","response":1}""", false, false)]
    [InlineData("purchaseSucceeded", "{", false, false)]
    [InlineData("purchaseSucceeded", "{}", false, false)]
    [InlineData("purchaseFailed", "{}", false, false)]
    public void APurchaseEndsInOneCallOfItsHandlerEvenIfConsumingFails(string message, string payload, bool succeeds, bool consumes)
    {
        // Makes consuming throw, which must neither turn a successful purchase into a failed one
        // nor keep the handler from being called.
        library.Answers["consumeProduct"] = new InvalidOperationException();
        Buy();
        VantrelManager.Send(message, payload);
        VantrelManager.Send(message, payload);
        game.Step();
        Assert.Equal([succeeds], outcomes);
        // The recorder notes a call before it throws, so the attempt to consume is visible here.
        Assert.Equal(consumes, library.Calls.Contains("consumeProduct(p)"));
    }

    /// <summary>
    /// Buying is what makes billing listen to the consumption events, hence the counts of 1. The
    /// "{" cannot be read and is logged; "no" is plain text for a failure and is not an error. The
    /// open purchase must hear of neither.
    /// </summary>
    [Fact]
    public void OnceBillingIsInUseAMalformedConsumptionIsLoggedAndEndsNoPurchase()
    {
        Buy();
        VantrelManager.Send("consumePurchaseSucceeded", "{");
        VantrelManager.Send("consumePurchaseFailed", "no");
        game.Step();
        Assert.Single(game.LogLines, entry => entry.Level == LogLevel.Error && entry.Line.Contains("'consumePurchaseSucceeded'"));
        Assert.Equal((1, 1), (VantrelManager.consumePurchaseSucceededEvent.Count, VantrelManager.consumePurchaseFailedEvent.Count));
        Assert.Empty(outcomes);
    }

    /// <summary>
    /// Of the four purchases, the first fails for want of a library, the second because the library
    /// throws, and the fourth because the third is still open. That makes three failures, and the
    /// third stays without an outcome until its own product is reported.
    /// </summary>
    [Fact]
    public void APurchaseFailsAtOnceWithoutBillingWhenTheLibraryThrowsAndWhileAnotherIsUnderWay()
    {
        Services.Library = null;
        Buy();
        (Services.Library, library.Answers["purchaseProduct"]) = (library, new InvalidOperationException());
        Buy();
        // Removes the exception, so the next purchase gets through and remains open.
        library.Answers.Clear();
        Buy();
        Buy();
        Assert.Equal([false, false, false], outcomes);

        // A result for another product must leave the open purchase alone, so the count stays at 3
        // until "p" arrives.
        VantrelManager.Send("purchaseSucceeded", """{"productId":"an older one"}""");
        game.Step();
        Assert.Equal(3, outcomes.Count);
        VantrelManager.Send("purchaseSucceeded", """{"productId":"p"}""");
        game.Step();
        Assert.Equal([false, false, false, true], outcomes);
    }

    /// <summary>
    /// Both copies ask for the mode at their start, but just one call follows when the focus
    /// returns, and the second copy no longer exists by the end. The order of the calls below is
    /// part of the check.
    /// </summary>
    [Fact]
    public void ImmersiveModeIsAskedForByEveryCopyAndAgainWhenTheFocusReturnsToAGameThatIsNotPaused()
    {
        var (first, second) = (Scene.Add(new ImmersiveModeEnabler()), Scene.Add(new ImmersiveModeEnabler()));
        game.Step();
        Application.SetFocused(false);
        Application.SetPaused(true);
        // The focus returns while the game is still paused, which must cause no call. The later
        // return, after the pause has ended, causes the one ImmersiveModeFromCache.
        Application.SetFocused(true);
        Application.SetPaused(false);
        Application.SetFocused(false);
        Application.SetFocused(true);
        first.PinThisApp();
        first.UnPinThisApp();
        Assert.Equal((true, false), (first.Exists(), second.Exists()));
        Assert.Equal(
        [
            "tools.Immersive object.EnableImmersiveMode(activity)", "tools.Immersive object.EnableImmersiveMode(activity)",
            "tools.Immersive.ImmersiveModeFromCache(activity)", "tools.Immersive.EnableAppPin(activity)",
            "tools.Immersive.DisableAppPin(activity)",
        ], library.Calls);
    }

    /// <summary>
    /// While the game is paused the uptime grows by 2 hours but the calendar by 50. The time must
    /// follow the uptime and read start plus 2 hours, and the correction must outlast a relaunch.
    /// </summary>
    [Fact]
    public void AClockThatIsMovedWhileTheGameRunsDoesNotMoveItsTimeEvenAfterARelaunch()
    {
        Services.Library = LocalProviders.Current.Library;
        var (uptime, start) = (TimeSpan.FromHours(1), game.Calendar.Now);
        // The lambda captures the variable and not its value, so raising uptime later moves the
        // clock.
        LocalProviders.Current.Library.Clock.Uptime = () => uptime;
        // The first read creates the instance, which has to exist before the pause to notice the
        // clock being moved.
        _ = UnbiasedTime.Instance;
        game.Step();

        Application.SetPaused(true);
        uptime += TimeSpan.FromHours(2);
        game.Calendar.Now += TimeSpan.FromHours(2 + 48);
        Application.SetPaused(false);
        Assert.Equal(start.AddHours(2), UnbiasedTime.Instance.Now(), TimeSpan.FromSeconds(1));
        game.Relaunch();
        Assert.Equal(start.AddHours(2), UnbiasedTime.Instance.Now(), TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// The uptime goes from 1 to 3 hours while the device time moves on by 50. With the same boot
    /// id the difference of 2 hours counts; with another one the two uptimes cannot be compared,
    /// and the device time's 50 hours are taken.
    /// </summary>
    [Theory]
    [InlineData("first boot", 2)]
    [InlineData("second boot", 50)]
    public void AClockThatIsMovedBetweenTwoLaunchesIsNoticedUnlessTheMachineWasRestarted(string bootId, int hoursPassed)
    {
        var start = game.Calendar.Now;
        Launch("first boot", uptimeHours: 1, start);
        Launch(bootId, uptimeHours: 3, start.AddHours(2 + 48));
        Assert.Equal(start.AddHours(hoursPassed), UnbiasedTime.Instance.Now(), TimeSpan.FromSeconds(2));

        // The calendar, boot id and uptime must be set after the relaunch but before
        // UnbiasedTime.Instance is read, since that read takes them up. The clock is fetched here
        // for the same reason, so that it belongs to the relaunched game.
        void Launch(string id, int uptimeHours, DateTime deviceTime)
        {
            game.Relaunch().Calendar.Now = deviceTime;
            var clock = LocalProviders.Current.Library.Clock;
            (clock.BootId, clock.Uptime) = (id, () => TimeSpan.FromHours(uptimeHours));
            _ = UnbiasedTime.Instance;
            game.Step();
        }
    }

    /// <summary>
    /// Two copies are added but "opengl3" may appear once; a second line would make the joined text
    /// "opengl3opengl3". The short "3.3" must log nothing of the kind.
    /// </summary>
    [Theory]
    [InlineData("OpenGL ES 3.0", "opengl3")]
    [InlineData("3.3", "")]
    public void TheGraphicsVersionIsLoggedOnceIfItIsLongEnough(string version, string logged)
    {
        var device = DeviceInfo.Current;
        DeviceInfo.Current = device with { GraphicsVersion = version };
        Scene.Add(new VtAnalytics());
        Scene.Add(new VtAnalytics());
        game.Step(2);
        // The device is static and outlives this test, so it is put back before the assertion,
        // which would skip this line if it failed.
        DeviceInfo.Current = device;
        Assert.Equal(logged, string.Concat(game.LogLines.Select(entry => entry.Line).Where(line => line.StartsWith("opengl"))));
    }

    /// <summary>
    /// Starts a purchase of "p" and notes how it ends. While it is open nothing is added, so the
    /// length of outcomes tells how many purchases have finished.
    /// </summary>
    void Buy() => IAB.purchaseProduct("p", IAB.CONSUMABLE_PAYLOAD, (success, _) => outcomes.Add(success));
}
