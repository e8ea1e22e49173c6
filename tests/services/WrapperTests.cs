using System.Collections;

namespace Nearpass.Tests;

public sealed class WrapperTests : IDisposable
{
    static readonly (Action Use, string Calls)[] table =
    [
        (() => IAB.queryInventory(["a", "b"]), "queryInventory([a b])"),
        (() => IAB.consumeProducts(["a"]), "consumeProducts([a])"),
        (() => Sharing.TwitterShare("t", "u"), "social.Sharing.shareOnTwitter(t, u)"),
        (() => Sharing.WhatsappShare("t"), "social.Sharing.shareOnWhatsapp(t)"),
        (() => Sharing.LaunchApp("p"), "social.Sharing.launchApp(p)"),
        (() => General.setClipboard("t"), "tools.General.setClipboard(t)"),
        (() => General.enableIABLogs(true), "enableIABLogs(True)"),
        (Push.init, "pushcampaigns.PushHelper.init()"),
        (() => Notification.scheduleNotification(9, "a", "b", "c", "d", 3),
            "tools.Notification.scheduleNotification(9, a, b, c, d, null, null, 3)"),
        (Game.Tools.enableConnectionMonitor, "tools.NetworkChangeReceiver.enableReceiver()"),
        (() => Vibration.Vibrate(2), "tools.Vibration.vibrate(2)"),
        (() => Analytics.LogItem("o", "s", 1.5, "c", "i", "k"),
            "tracking.Analytics.init() tracking.Analytics.logTransaction(o, s, 1.5, c, i, k)"),
        (() => Analytics.SetDimension(new Hashtable()), "tracking.Analytics.submitDimension()"),
        (() => Analytics.SetDimension(2, "v"), "tracking.Analytics.setDimension(2, v) tracking.Analytics.submitDimension()"),
        (() => PGS.UnlockAchievement("a", true), "unlockAchievement(a, True)"),
        (() => PGS.SubmitScore("l", 5, "t"), "submitScore(l, 5, t)"),
        (() => PGS.IncrementEvent("e", 1), "incrementEvent(e, 1)"),
        (() => PGS.IncrementEvent("e", 0), ""),
        (() => PGS.SaveSnapshot("n", true, [1, 2], "d"), "saveSnapshot(n, True, [1 2], d)"),
        (() => PGS.ShowSnapshotList(3, "t", true, false), "showSnapshotList(3, t, True, False)"),
        (() => Mediation.CreateBanner(AdPlacement.BottomCenter), "trelmediation.Mediator.displayBanner(5)"),
        (() => Mediation.IsRewardedReady(), "trelmediation.Mediator.rewardedLoaded()"),
    ];

    readonly TestGame game = TestGame.Showing(() => []);
    readonly RecordingLibrary library = new();
    readonly List<bool> outcomes = [];

    public WrapperTests() => Services.Library = library;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachWrapperMakesItsCallsAndWithoutALibraryNone()
    {
        Services.Library = null;
        Array.ForEach(table, row => row.Use());
        Assert.Equal((true, null), (PGS.GetLocalPlayerInfo() is { name: null }, PGS.GetLaunchGifts()));

        Services.Library = library;
        foreach (var (use, calls) in table)
        {
            library.Calls.Clear();
            use();
            Assert.Equal(calls, string.Join(' ', library.Calls));
        }
    }

    [Fact]
    public void TheSharingTargetsAreAskedForOnce()
    {
        library.Answers["supportedApps"] = "TWITTER:OTHERS";
        Assert.Equal([true, false, true], Enum.GetValues<SharingMethod>().Select(Sharing.isMethodAvailable));
        Assert.Single(library.Calls);
    }

    [Theory]
    [InlineData("purchaseSucceeded", """{"productId":"p","developerPayload":"NonConsume"}""", true, true)]
    [InlineData("purchaseSucceeded", """{"productId":"p","developerPayload":"nonconsume"}""", true, false)]
    [InlineData("purchaseFailed", """{"result":"no","response":1}""", false, false)]
    [InlineData("purchaseSucceeded", "{", false, false)]
    [InlineData("purchaseSucceeded", "{}", false, false)]
    [InlineData("purchaseFailed", "{}", false, false)]
    public void APurchaseEndsInOneCallOfItsHandlerEvenIfConsumingFails(string message, string payload, bool succeeds, bool consumes)
    {
        library.Answers["consumeProduct"] = new InvalidOperationException();
        Buy();
        VantrelManager.Send(message, payload);
        VantrelManager.Send(message, payload);
        game.Step();
        Assert.Equal([succeeds], outcomes);
        Assert.Equal(consumes, library.Calls.Contains("consumeProduct(p)"));
    }

    [Fact]
    public void APurchaseFailsAtOnceWithoutBillingWhenTheLibraryThrowsAndWhileAnotherIsUnderWay()
    {
        Services.Library = null;
        Buy();
        (Services.Library, library.Answers["purchaseProduct"]) = (library, new InvalidOperationException());
        Buy();
        library.Answers.Clear();
        Buy();
        Buy();
        Assert.Equal([false, false, false], outcomes);

        VantrelManager.Send("purchaseSucceeded", """{"productId":"an older one"}""");
        game.Step();
        Assert.Equal(3, outcomes.Count);
        VantrelManager.Send("purchaseSucceeded", """{"productId":"p"}""");
        game.Step();
        Assert.Equal([false, false, false, true], outcomes);
    }

    [Fact]
    public void ImmersiveModeIsAskedForByEveryCopyAndAgainWhenTheFocusReturns()
    {
        var (first, second) = (Scene.Add(new ImmersiveModeEnabler()), Scene.Add(new ImmersiveModeEnabler()));
        game.Step();
        Application.SetPaused(true);
        Application.SetPaused(false);
        Assert.Equal((true, false), (first.Exists(), second.Exists()));
        Assert.Equal(["EnableImmersiveMode", "EnableImmersiveMode", "ImmersiveModeFromCache"],
            library.Calls.Select(call => call.Split('.', '(')[2]));
    }

    [Fact]
    public void AClockThatIsMovedWhileTheGameRunsDoesNotMoveItsTimeEvenAfterARelaunch()
    {
        Services.Library = LocalProviders.Current.Library;
        var (uptime, start) = (TimeSpan.FromHours(1), game.Calendar.Now);
        LocalProviders.Current.Library.Clock.Uptime = () => uptime;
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

    void Buy() => IAB.purchaseProduct("p", IAB.CONSUMABLE_PAYLOAD, (success, _) => outcomes.Add(success));

    /// <summary>Notes every call; those on the activity without a class name.</summary>
    sealed class RecordingLibrary : IPublisherLibrary
    {
        public List<string> Calls { get; } = [];

        /// <summary>By method. An exception is thrown.</summary>
        public Dictionary<string, object> Answers { get; } = [];

        public ILibraryObject CurrentActivity => new Target(this, "");

        public ILibraryObject Class(string name) =>
            name == LibraryClasses.Activity ? CurrentActivity : new Target(this, name["vantrelsdk.".Length..] + ".");

        sealed class Target(RecordingLibrary library, string prefix) : ILibraryObject
        {
            public object? Call(string method, params object?[] arguments)
            {
                if (arguments is [Action task])
                    task();
                if (method is "instance" or "runOnUiThread")
                    return this;
                library.Calls.Add($"{prefix}{method}({string.Join(", ", arguments.Select(Print))})");
                return library.Answers.GetValueOrDefault(method) is var answer && answer is Exception failure ? throw failure : answer;
            }

            static string Print(object? value) =>
                value is Array array ? $"[{string.Join(' ', array.Cast<object>())}]" : $"{value ?? "null"}";
        }
    }
}
