/*
 * Runs the game against a loopback server and checks what it sends and how it takes failures. A
 * test gives the game the server's address, opens a scene, waits until the log or the request list
 * meets a condition, then reads the recorded requests. The moment of setting the address matters:
 * set before the splash opens, the launch itself sends requests; set afterwards, the list holds
 * what the test triggers.
 */
namespace Nearpass.Tests;

public sealed class ServerTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly TestGame game = new();

    /// <summary>
    /// Looked up at each use, because a field would be filled before the test has opened a scene.
    /// </summary>
    static SyncedData Synced => ApplicationController.instance.syncedData;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ALaunchAsksForTheConfigurationOnceAndGoesOnWhenThatFails()
    {
        (Settings.current.configServer, server.Status) = (server.Address, 503);
        game.Open("splash").WaitForNetwork(() => game.LogLines.Any(entry => entry.Line.Contains("503")));
        // The ten extra steps leave room for a repeated request, which would break the exact list
        // below.
        game.Open("loader").Step(10);

        Assert.Equal([("GET", "/zpconfig/zpvel/config.php")], server.Requests.Select(request => (request.Method, request.Path)));
        Assert.Equal(1, DataController.launchCount);
    }

    /// <summary>
    /// The answer is one byte over the limit, the smallest size that must be refused. Assert.Single
    /// fails if the refusal is logged again during the ten further steps.
    /// </summary>
    [Fact]
    public void AConfigurationTooLargeToTakeIsToldOnce()
    {
        (Settings.current.configServer, server.Answer) = (server.Address, new byte[Web.LargestAnswerBytes + 1]);
        game.Open("splash").WaitForNetwork(() => game.LogLines.Any(entry => entry.Line.Contains("refused"))).Step(10);

        Assert.Equal($"The answer of {server.Address}/zpconfig/zpvel/config.php was refused: it is larger than the 8 MiB that an answer may take.",
            Assert.Single(game.LogLines, entry => entry.Line.Contains("/zpconfig/")).Line);
    }

    [Fact]
    public void APushTokenIsStoredAndSentWithTheWholeProfile()
    {
        LaunchThenSetTheServer();
        var profile = DataController.instance;
        (profile.playerName, profile.qualityLevel, profile.wins, ApplicationController.instance.cars[2].isPurchased) =
            ("Zoë&co", 1, 4, true);
        VantrelManager.pushRegistrationCompleteEvent.Raise("abc");
        game.WaitForNetwork(() => !Synced.isSyncing);

        var request = Assert.Single(server.Requests);
        // Two cars are listed though the test marks one as purchased, so a new profile already
        // owns the other. The name holds an ampersand and a non-ASCII letter, which would split or
        // garble the form if it were sent unescaped.
        Assert.Equal(("POST", "/cmd/sync"), (request.Method, request.Path));
        Assert.Equal(
            $"user_id=0 pass= uuid={DataController.deviceUniqueIdentifier} os=android sync_type=USER name=Zoë&co level=1 viplevel=0 "
            + "wins=4 token=abc launchcount=1 coins=16777215 purchased_skus= offer_app_completed= tickets=1 "
            + "cars[]=scooter_125 cars[]=trail_300 "
            + "minigame_spin_count=0 ad_impressions=0 ad_clicks=0 referrer= language=en version=46 quality=1 coin_transactions=",
            request.Form);
    }

    [Fact]
    public void ASecondSyncWaitsForTheFirstWhichASilentServerCannotHoldForEver()
    {
        (server.Hangs, Web.Timeout) = (true, TimeSpan.FromSeconds(1));
        LaunchThenSetTheServer();
        Synced.SyncWithWeb(SyncType.ALL);
        Synced.SyncWithWeb(SyncType.SETTINGS);
        // Both syncs have been asked for by now, yet the server holds just the first: the SETTINGS
        // one must queue until the one-second timeout ends the hanging ALL.
        game.WaitForNetwork(() => server.Requests.Count > 0);
        Assert.Equal(("ALL", true), (Assert.Single(server.Requests)["sync_type"], Synced.isSyncing));

        server.Hangs = false;
        game.WaitForNetwork(() => server.Requests.Count == 2 && !Synced.isSyncing);
        // No name was set here, so this is the generated one: "Rider 1234" passes, "Rider 123"
        // does not.
        Assert.Matches(@"^Rider \d{4,5}$", server.Requests[1]["name"]);
    }

    [Fact]
    public void AnAdFreePackRemovesAdsEvenBeforeAnyInventoryReport()
    {
        game.Open("splash");
        var packs = ApplicationController.instance.storedata.coinPacks;
        string[] skus = [packs.First(pack => !pack.adFree).sku, packs.First(pack => pack.adFree).sku];

        // No inventory event is raised, so the purchase event alone must set the flag. Both ids
        // are kept in order of purchase, joined by a bar.
        VantrelManager.purchaseSucceededEvent.Raise(new Purchase { productId = skus[0] });
        Assert.False(DataController.instance.adFree);
        VantrelManager.purchaseSucceededEvent.Raise(new Purchase { productId = skus[1] });
        Assert.Equal((true, string.Join('|', skus)), (DataController.instance.adFree, DataController.instance.purchasedSKUS));
    }

    [Fact]
    public void WithAGameServerALaunchSyncsTheProfileByItself()
    {
        Settings.current.gameServer = server.Address;
        game.Open("splash").WaitForNetwork(() => server.Requests.Count > 0);
        Assert.Equal(("USER", DataController.instance.pushToken), (server.Requests[0]["sync_type"], server.Requests[0]["token"]));
    }

    void LaunchThenSetTheServer()
    {
        game.Open("splash");
        Settings.current.gameServer = server.Address;
    }

    // A launch that has a game server syncs by itself.
    void LaunchAndThenConnect()
    {
        game.Open("splash").Wait(1);
        Settings.current.gameServer = server.Address;
    }
}
