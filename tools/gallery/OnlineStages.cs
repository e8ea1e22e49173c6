/*
 * Stages the online rooms and a race against a recorded ride. Rooms prepares a profile and opens
 * the online screen. Ghost needs two games, one after the other: the first records a ride through
 * a local server, and the second meets that upload as its opponent.
 */
namespace Nearpass.Tools;

sealed class OnlineStages : IStages
{
    // It lives as long as the tool does, so that the player's own ride can be uploaded too.
    static readonly Lazy<LoopbackServer> server = new(() => new LoopbackServer());

    public IEnumerable<Stage> Stages =>
    [
        .. new Stage("online/rooms", () => Rooms("en")).InEveryShape(),
        new("online/searching-es", () => Rooms("es", version: "2.0.0").Click(Term.findopponent).Wait(0.3f)),
        new("online/no-game", () => Rooms("en").Click(Term.findopponent).Wait(3.5f)),
        new("ghost/versus", () => Ghost().Wait(0.4f)),
        new("ghost/race", () => Ghost().WaitForScene("game").WaitForGo().Wait(0.6f).Cruise(2.5f)),
        new("ghost/results", () => Ghost().WaitForScene("game").CruiseToTheResults().Wait(2)),
        new("ghost/pay-out", () => Ghost().WaitForScene("game").CruiseToTheResults().Click(Term.hudContinue).Wait(6)),
    ];

    /// <summary>
    /// The version is written to firstLaunchVersion, and stays empty unless a stage names one.
    /// </summary>
    static TestGame Rooms(string language, string version = "")
    {
        var game = TestGame.AtHome(level: 12);
        var profile = DataController.instance;
        (profile.multiplayerMap1WonCount, profile.firstLaunchVersion, Localization.CurrentLanguage) = (31, version, language);
        profile.SetMultiPlayerRewardCollected("0_0", true);
        return game.OpenOnlineScreen();
    }

    /// <summary>Records a ride, and finds it as the opponent of a player on the same bike.</summary>
    static TestGame Ghost()
    {
        // One setup serves both games, which is what puts the player on the same bike as the
        // recording.
        var setup = new RideSetup();
        ReceivedRequest upload;
        // The block disposes the recording game before the second one starts; only the upload is
        // carried over.
        using (var first = new TestGame())
            upload = first.RecordRide(server.Value, setup);

        var game = TestGame.AtHome();
        // The server address and the purchased bike are set before the online screen opens,
        // because the match starts from there.
        Settings.current.gameServer = server.Value.Address;
        DataController.instance.setCarPurchased(setup.Bike, true);
        DataController.instance.lastSelectedCarModel = setup.Bike;
        DataController.playCount = 1;
        return game.OpenOnlineScreen().Supply(OnlineGames.Against(upload));
    }
}
