/*
 * Sends the player's profile to the game server as a web form. SyncWithWeb starts sync as a run of
 * steps, which waits its turn, builds the form with FormData, posts it and waits for the request
 * to end. The isSyncing flag, shared by all runs on this object, keeps them from overlapping.
 */
namespace Nearpass.Game;

public enum SyncType { ALL, USER, SETTINGS }

/// <summary>What the game server could answer to a sync. The game reads no answer.</summary>
public sealed record SyncData(SyncedData settings, int userID, float level, string pass);

public sealed partial class SyncedData
{
    const string SyncPath = "/cmd/sync";
    const float QueuePollSeconds = 0.5f;

    /// <summary>
    /// The sync type only fills the "sync_type" field: the other fields are sent whichever type is
    /// asked for.
    /// </summary>
    public static WebForm FormData(SyncType syncType)
    {
        var profile = DataController.instance;
        // A player without a name is sent as "Rider" and a random number, drawn anew for each form
        // and not stored in the profile.
        var form = new WebForm
        {
            { "user_id", profile.user_id },
            { "pass", profile.pass },
            { "uuid", DataController.deviceUniqueIdentifier },
            { "os", "android" },
            { "sync_type", syncType },
            { "name", profile.playerName.Length > 0 ? profile.playerName : $"Rider {Dice.Looks.Range(1000, 100_000)}" },
            { "level", profile.playerLevel },
            { "viplevel", profile.playerVipLevel },
            { "wins", profile.wins },
            { "token", profile.pushToken },
            { "launchcount", DataController.launchCount },
            { "coins", profile.coins },
            { "purchased_skus", profile.purchasedSKUS },
            { "offer_app_completed", profile.offerAppCompleted },
            { "tickets", profile.tickets },
        };
        // Adds one "cars[]" entry for each owned bike, and bikes of price 0 count as owned.
        foreach (var car in ApplicationController.instance.cars.Where(car => car.isPurchased))
            form.Add("cars[]", car.model);
        form.Add("minigame_spin_count", profile.miniGameSpinCount);
        form.Add("ad_impressions", profile.adImpressions);
        form.Add("ad_clicks", profile.adClicks);
        form.Add("referrer", profile.referrer);
        form.Add("language", Localization.CurrentLanguage);
        form.Add("version", ApplicationController.buildVersion);
        form.Add("quality", profile.qualityLevel);
        form.Add("coin_transactions", profile.latestCointransactions);
        return form;
    }

    /// <summary>Drops the settings that a profile may hold from a server, and sends the whole profile.</summary>
    public void Init()
    {
        Preferences.Encoded.DeleteKey("settings");
        isReady = true;
        SyncWithWeb(SyncType.ALL);
    }

    /// <summary>Sends the profile to the game server, once any sync before it has ended.</summary>
    public void SyncWithWeb(SyncType syncType) => ApplicationController.instance.Run(sync(syncType));

    Steps sync(SyncType syncType)
    {
        // Several runs may wait here, and whichever looks first after the flag clears goes next,
        // so they need not leave in the order of their calls.
        while (isSyncing)
            yield return Wait.Seconds(QueuePollSeconds);
        // Built after the wait, so the form holds the profile as it is at sending, with changes
        // made while queued.
        var request = Web.Post(Web.Address(Settings.current.gameServer, SyncPath), FormData(syncType));
        isSyncing = true;
        yield return request.Done;
        isSyncing = false;
    }
}
