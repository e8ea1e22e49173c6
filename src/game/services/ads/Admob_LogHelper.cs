/*
 * Writes debug lines and reports ad and level events to analytics. Ad events enter through
 * LogSender, which looks up their names in a table built once, while level events compose theirs
 * from mode and number. Both end in send, which writes the line through Logging and then hands the
 * name to Services.LogEvent.
 */
namespace Nearpass.Game;

/// <summary>The gate of the ad layer's debug lines.</summary>
public static class Logging
{
    public static void Log(object message)
    {
        // The flag is false until MirvoxAdmobAdsManager.OnKept copies DisableDebugLogs into it, so
        // earlier lines are written.
        if (!MirvoxAdmobAdsManager.Logs)
            Engine.Log.Info($"{message}");
    }
}

/// <summary>Sends what happens to ads to the analytics service. Reports know the events by these names, odd spellings included.</summary>
public static class Admob_LogHelper
{
    /// <summary>
    /// The three arrays must stay above the table: static initialisers run in textual order, and
    /// the table reads them while it is built.
    /// </summary>
    static readonly string[] tiers = ["H", "M", "L"];
    static readonly string[] fullScreenActions = ["LoadRequest", "ShowCall", "WillDisplay", "Displayed", "NoInventery", "Closed", "Loaded"];
    static readonly string[] bannerActions = ["LoadRequest", "ShowCall", "Loaded", "Displayed", "NoInventory"];

    /// <summary>By the value of <see cref="AdmobEvents"/>. The rewards have no name.</summary>
    static readonly string?[] names =
    [
        "AdmobInitializing", "AdmobInitialized",
        .. namesOf("iAd", fullScreenActions),
        .. namesOf("AB", bannerActions),
        .. namesOf("MB", bannerActions),
        .. namesOf("rAd", fullScreenActions),
        null, null, null,
        .. namesOf("riAd", ["LoadRequest", "ShowCall", "NoInventery"]),
        .. tiers.SelectMany(tier => new[] { nameOf("riAd", "Displayed", tier), nameOf("riAd", "Closed", tier), null }),
    ];

    public static void LogSender(AdmobEvents Log)
    {
        // A reward, or a value beyond the table, gives null and ends here without line or event.
        if (names.ElementAtOrDefault((int)Log) is { } name)
            LogGAEvent(name);
    }

    public static void LogGAEvent(string log) => send(log, log);

    public static void MissionOrLevelStartedEventLog(string GameMode, int LevelNumber) =>
        LogGAEvent($"LevelStarted_{GameMode}_Level_{LevelNumber}");

    /// <summary>
    /// Line and event differ: level 3 of mode X writes LevelFail_X_Level_Number_3 but sends
    /// LevelFail_X_Level_3.
    /// </summary>
    public static void MissionOrLevelFailEventLog(string GameMode, int LevelNumber) =>
        send($"LevelFail_{GameMode}_Level_Number_{LevelNumber}", $"LevelFail_{GameMode}_Level_{LevelNumber}");

    public static void MissionOrLevelCompletedEventLog(string GameMode, int LevelNumber) =>
        LogGAEvent($"LevelComplete_{GameMode}_Level_{LevelNumber}");

    /// <summary>
    /// Yields all tiers of one action before the next action, as the enum does: Closed_H, Closed_M,
    /// Closed_L, Loaded_H.
    /// </summary>
    static IEnumerable<string> namesOf(string kind, string[] actions) =>
        actions.SelectMany(_ => tiers, (action, tier) => nameOf(kind, action, tier));

    static string nameOf(string kind, string action, string tier) => $"Admob_{kind}_{action}_{tier}_Ecpm";

    static void send(string line, string eventName)
    {
        Logging.Log("Mirvox >> " + line);
        // An exception from the analytics handler stops here, so the ad or level code that
        // reported the event carries on.
        try
        {
            Services.LogEvent?.Invoke(eventName);
        }
        catch (Exception exception)
        {
            Logging.Log($"The event '{eventName}' was refused: {exception.Message}");
        }
    }
}
