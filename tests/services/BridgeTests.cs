/*
 * Checks how text messages sent to VantrelManager become typed events, and what happens to
 * payloads that cannot be read. Deliver sends a message from a worker thread and steps the game
 * once, after which the raised events are in the shared list. ListenToAll finds the events by
 * reflection and has each one note its name and its arguments as JSON. Tests of malformed input
 * depend on whether listeners were added before the message, since an unheard payload causes no
 * error.
 */
namespace Nearpass.Tests;

public sealed class BridgeTests : IDisposable
{
    /// <summary>Messages, a payload for them, and a part of what their listeners must then be given.</summary>
    static readonly (string Messages, string Payload, string Heard)[] table =
    [
        ("pushNotificationReceived pushRegistrationComplete googleAppInvitationFinished authenticationSucceeded revealAchievementSucceeded "
            + "revealAchievementFailed unlockAchievementSucceeded unlockAchievementFailed incrementAchievementSucceeded "
            + "incrementAchievementFailed billingNotSupported queryInventoryFailed consumePurchaseFailed loadSnapshotFailed "
            + "mediationInterstitialClicked mediationRewardedComplete", "17", """["17"]"""),
        ("userSignedOut submitScoreSucceeded requestReceived billingSupported snapshotListUserRequestedNewSnapshot snapshotListCanceled "
            + "mediationInterstitialLoaded mediationInterstitialFailed mediationBannerLoaded mediationRewardedClosed", "{", "[]"),
        ("authenticationFailed submitScoreFailed", "-17", "[-17]"),
        ("connectivityChanged", "1", "[true]"),
        ("connectivityChanged", "true", "[false]"),
        ("mailStatus", "Success", "[true]"),
        ("mailStatus", "success", "[false]"),
        ("questListLauncherAcceptedQuest questCompleted", """{"state":7,"odd":[1],"currentMilestone":{"targetCount":9}}""",
            "\"targetCount\":9"),
        ("questListLauncherClaimedRewardsForQuestMilestone", """{"state":2}""", "\"stateEnum\":2"),
        ("giftsLoaded", """[{"ID":"g","Type":1}]""", "\"Type\":1"),
        ("queryInventorySucceeded", """{"skus":[{"price_amount_micros":990000}]}""", "990000"),
        ("purchaseSucceeded consumePurchaseSucceeded", """{"productId":"p","purchaseState":2}""", "\"purchaseState\":2"),
        ("purchaseFailed", """{"result":"no","response":4}""", """["no",4]"""),
        ("purchaseFailed", """{"result":1,"response":"4"}""", """["1",4]"""),
        ("snapshotListUserSelectedSnapshot", """{"Name":"save1"}""", "save1"),
        ("loadSnapshotSucceeded", """{"Data":"SABpACE="}""", "SABpACE="),
        ("mediationRewardedLoaded", "", ""),
    ];

    /// <summary>
    /// The scene starts empty, so no panel listens unless a test adds one.
    /// </summary>
    readonly TestGame game = TestGame.Showing(() => []);
    readonly List<(string Event, string Arguments)> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachOfTheMessagesRaisesItsOwnEventWithWhatItsPayloadSays()
    {
        ListenToAll();
        // Guards the table itself: losing or misspelling a row so that two names coincide changes
        // the count of distinct messages.
        Assert.Equal(41, table.SelectMany(row => row.Messages.Split(' ')).Distinct().Count());
        foreach (var (messages, payload, expected) in table)
        {
            foreach (string message in messages.Split(' '))
            {
                var raised = Deliver(message, payload);
                // Compares the whole list, so a second event or one of another name fails, as does
                // a missing one.
                Assert.Equal(expected == "" ? [] : [EventOf(message)], raised.Select(entry => entry.Event));
                Assert.All(raised, entry => Assert.Contains(expected, entry.Arguments));
            }
        }
    }

    /// <summary>
    /// The order matters. The first delivery has no listeners and must log no error; only then are
    /// listeners added, and the same payload must log an error that names the message, raise
    /// nothing and leave the next message working.
    /// </summary>
    [Theory]
    [InlineData("authenticationFailed", "many")]
    [InlineData("purchaseSucceeded", "null")]
    [InlineData("purchaseSucceeded", """{"purchaseTime":"late"}""")]
    [InlineData("purchaseFailed", """{"result":"no"}""")]
    [InlineData("loadSnapshotSucceeded", """{"Data":"!"}""")]
    public void AMalformedPayloadIsLoggedIfAnyoneListensAndTheNextMessageIsHandled(string message, string payload)
    {
        Deliver(message, payload);
        Assert.DoesNotContain(game.LogLines, entry => entry.Level == LogLevel.Error);
        ListenToAll();
        Assert.Empty(Deliver(message, payload));
        Assert.Contains(game.LogLines, entry => entry.Level == LogLevel.Error && entry.Line.Contains(message));
        Assert.Single(Deliver("userSignedOut", ""));
    }

    /// <summary>
    /// The first payload has an escaped quote inside the token and a space before a colon; the
    /// second breaks off in the middle of the token. Hiding the secrets must therefore not depend
    /// on the payload being valid JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"purchases":[{"productId":"p","purchaseToken":"a\"SECRET","signature" : "SECRET","originalJson":"SECRET"}]}""")]
    [InlineData("""{"purchases":[{"productId":"p","purchaseToken":"SECRET""")]
    public void TheInventoryIsLoggedWithoutItsTokensAndSignatures(string payload)
    {
        ListenToAll();
        Deliver("queryInventorySucceeded", payload);
        // The product must still be readable, which rules out passing this test by logging
        // nothing.
        Assert.Contains(game.LogLines, entry => entry.Line.StartsWith("""JSON: {"purchases":[{"productId":"p","""));
        Assert.DoesNotContain(game.LogLines, entry => entry.Line.Contains("SECRET"));
    }

    /// <summary>
    /// The second message arrives after the panel is hidden. Were it still listening, "{}" could
    /// disturb the text or log an error; data has to stay "Hi".
    /// </summary>
    [Fact]
    public void TheGiftsPanelShowsASavedTextAndStopsListeningWhenHidden()
    {
        var panel = Scene.Add(new level());
        Deliver("loadSnapshotSucceeded", """{"Data":"SABpACE="}""");
        panel.SetActive(false);
        Deliver("loadSnapshotSucceeded", "{}");
        Assert.Equal("Hi", panel.data);
    }

    /// <summary>
    /// Two malformed messages but one logged error: the second comes while the panel is hidden and
    /// nobody listens. The counts go from 0 back to 1, so showing the panel again subscribes
    /// exactly once.
    /// </summary>
    [Fact]
    public void TheGiftsPanelHasAMalformedSavedGameLoggedWhileItIsShown()
    {
        var panel = Scene.Add(new level());
        Deliver("snapshotListUserSelectedSnapshot", "{");
        panel.SetActive(false);
        Deliver("snapshotListUserSelectedSnapshot", "[");
        Assert.Single(game.LogLines, entry => entry.Level == LogLevel.Error && entry.Line.Contains("'snapshotListUserSelectedSnapshot'"));
        Assert.Equal((0, 0), (VantrelManager.requestReceivedEvent.Count, VantrelManager.snapshotListUserRequestedNewSnapshotEvent.Count));
        panel.SetActive(true);
        Assert.Equal((1, 1), (VantrelManager.requestReceivedEvent.Count, VantrelManager.snapshotListUserRequestedNewSnapshotEvent.Count));
    }

    /// <summary>
    /// The panel is shown twice before the message. A leftover subscription would log the purchase
    /// count "2" twice and fail Assert.Single.
    /// </summary>
    [Fact]
    public void TheBillingPanelHearsAnInventoryOnceHoweverOftenItWasShown()
    {
        var panel = Scene.Add(new BillingTest());
        panel.SetActive(false);
        panel.SetActive(true);
        Deliver("queryInventorySucceeded", """{"purchases":[{},{}]}""");
        Assert.Single(game.LogLines, entry => entry.Line == "2");
    }

    /// <summary>
    /// An event is named after its message with "Event" added, apart from the two listed here.
    /// </summary>
    static string EventOf(string message) => message switch
    {
        "mailStatus" => "mailStatusChangedEvent",
        "questListLauncherClaimedRewardsForQuestMilestone" => "questClaimedRewardsForQuestMilestoneEvent",
        _ => message + "Event",
    };

    /// <summary>
    /// Waiting for the task makes sure the message is queued before the frame that raises it. The
    /// result is the shared list itself, emptied by the next call, so it must be examined before
    /// then.
    /// </summary>
    List<(string Event, string Arguments)> Deliver(string message, string payload)
    {
        heard.Clear();
        Task.Run(() => VantrelManager.Send(message, payload)).Wait();
        game.Step();
        return heard;
    }

    /// <summary>
    /// The cast to dynamic picks the Hear overload at run time by the signal's type arguments.
    /// Calling this twice in a test would note every event twice.
    /// </summary>
    void ListenToAll()
    {
        foreach (var field in typeof(VantrelManager).GetFields().Where(field => field.Name.EndsWith("Event")))
            Hear((dynamic)field.GetValue(null)!, field.Name);
    }

    void Hear(Signal signal, string name) => signal.Add(() => Note(name));

    void Hear<T>(Signal<T> signal, string name) => signal.Add(value => Note(name, value));

    void Hear<T1, T2>(Signal<T1, T2> signal, string name) => signal.Add((first, second) => Note(name, first, second));

    /// <summary>
    /// Arguments are wrapped in an array, so one text is noted as ["17"] and an event without
    /// arguments as [].
    /// </summary>
    void Note(string name, params object?[] arguments) => heard.Add((name, BridgeJson.Write(arguments)));
}
