/*
 * Answers calls that name a library class and a method by text. A Handle keeps the class name and
 * passes each call to Call, where one switch on class, method and arguments picks the answer. Some
 * answers are returned at once, while others go out through VantrelManager.Send as messages.
 * Billing, the clock and ad mediation have objects of their own, so little state is left here:
 * whether the launch was reported and whether the player is signed in.
 */
namespace Nearpass.Providers;

/// <summary>The publisher's library as a desktop can offer it. A call that has no counterpart here is logged.</summary>
public sealed class LocalLibrary : IPublisherLibrary
{
    const string PlayerId = "local-player";

    readonly LocalBilling billing = new();
    readonly LocalMediation mediation;
    bool hasReportedLaunch;
    bool isSignedIn;

    internal LocalLibrary(LocalAdNetwork ads) => mediation = new LocalMediation(ads);

    public LocalClock Clock { get; } = new();

    /// <summary>How the host puts a text on the clipboard.</summary>
    public Action<string>? SetClipboard { get; set; }

    public ILibraryObject CurrentActivity => Class(LibraryClasses.Activity);

    public ILibraryObject Class(string name) => new Handle(this, name);

    /// <summary>Sends what the library has to say at a launch, as soon as there is a game to hear it.</summary>
    internal void ReportLaunch()
    {
        // Leaves the flag unset while there is no ApplicationController, so an early call costs
        // nothing and a later one can still report.
        if (hasReportedLaunch || ApplicationController.existing is null)
            return;
        // Set before the first message, so that a handler which leads back here cannot start a
        // second report.
        hasReportedLaunch = true;
        VantrelManager.Send("billingSupported");
        billing.ReportInventory(skus: null);
        if (Settings.current.gameServer != "")
            VantrelManager.Send("pushRegistrationComplete", $"local-{Utilities.UUID}");
    }

    /// <summary>
    /// Lets an action stand as an arm of the switch expression in Call, which must yield a value.
    /// The action runs at once and the caller gets null.
    /// </summary>
    static object? Done(Action action)
    {
        action();
        return null;
    }

    /// <summary>
    /// Arms are tried from the top, and the argument patterns are part of the match. A
    /// purchaseProduct with one string, or with a null payload, fits no arm of its own and ends in
    /// Decline. "instance" comes first so that it gives a handle for the clock and the mediator
    /// too, whose arms take every other method.
    /// </summary>
    object? Call(string className, string method, object?[] arguments) => (className, method, arguments) switch
    {
        (_, "instance", _) => Class(className),
        (LibraryClasses.Activity, "runOnUiThread", [Action task]) => Done(() => Application.Post(task)),
        (LibraryClasses.Activity, "queryInventory", [string[] skus]) => Done(() => billing.ReportInventory(skus)),
        (LibraryClasses.Activity, "purchaseProduct", [string sku, string payload]) => Done(() => billing.Offer(sku, payload)),
        (LibraryClasses.Activity, "consumeProduct", [string sku]) => Done(() => billing.Consume(sku)),
        (LibraryClasses.Activity, "consumeProducts", [string[] skus]) => Done(() => Array.ForEach(skus, billing.Consume)),
        (LibraryClasses.Activity, "isSignedIn", _) => isSignedIn,
        (LibraryClasses.Activity, "signIn" or "signOut", _) => Done(() => SetSignedIn(method == "signIn")),
        (LibraryClasses.Activity, "getLocalPlayerInfo", _) =>
            isSignedIn ? BridgeJson.Write(new PlayerInfo { playerId = PlayerId, name = DataController.instance.playerName }) : "",
        (LibraryClasses.Activity, "getLaunchGifts", _) => "[]",
        (LibraryClasses.Activity, "loadGifts", _) => Done(() => VantrelManager.Send("giftsLoaded", "[]")),
        (LibraryClasses.Activity, "loadSnapshot", _) => Done(() => VantrelManager.Send("loadSnapshotFailed", "unsupported")),
        (LibraryClasses.Clock, _, _) => Clock.Call(method),
        (LibraryClasses.Mediator, _, _) => mediation.Call(method, arguments),
        (LibraryClasses.General, "setClipboard", [string text]) => Done(() => SetClipboard?.Invoke(text)),
        (LibraryClasses.Sharing, "shareOnOthers", [string text]) when SetClipboard is not null => Done(() => Share(text)),
        (LibraryClasses.Sharing, "supportedApps", _) => SetClipboard is null ? "" : nameof(SharingMethod.OTHERS),
        (LibraryClasses.Sharing, "isAppInstalled", _) => false,
        (LibraryClasses.Network, "checkConnection", _) or (LibraryClasses.Analytics, "isOnline", _) => Services.IsInternetReachable,
        _ => Done(() => Decline(className, method)),
    };

    // Only a player's press asks for one of the library's screens, and that deserves an answer.
    static void Decline(string className, string method)
    {
        Log.Info($"{className}.{method} has no counterpart on a desktop.");
        // The comparison heeds case: a method starting with "show" brings a notice, one starting
        // with "Show" is only logged. A share without a clipboard also lands here and is answered
        // because of its class.
        if (method.StartsWith("show", StringComparison.Ordinal) || method.EndsWith("AppPin", StringComparison.Ordinal)
            || className == LibraryClasses.Sharing)
            Notice.Show(Term.notice_unavailable);
    }

    void Share(string text)
    {
        // The null check is in the switch arm that leads here, so a new caller must make the same
        // check first.
        SetClipboard!(text);
        Notice.Show(Term.notice_copied);
    }

    void SetSignedIn(bool signedIn)
    {
        // Stored before the message goes out, so that a handler asking isSignedIn gets the new
        // state.
        isSignedIn = signedIn;
        VantrelManager.Send(signedIn ? "authenticationSucceeded" : "userSignedOut", PlayerId);
    }

    sealed class Handle(LocalLibrary library, string className) : ILibraryObject
    {
        public object? Call(string method, params object?[] arguments) => library.Call(className, method, arguments);
    }
}
