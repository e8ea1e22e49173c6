/*
 * Turns a named text message into a typed signal. Send queues the message and, if no manager
 * exists by then, adds one to the scene; Receive looks the name up in receivers and runs what
 * Register stored there, which reads the payload and raises the signal. The helpers differ in how
 * they read: not at all, or as text, flag, whole number, record or pair. A payload that cannot be
 * read and an exception that comes out of a listener both end in the log and in messageLost.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Nearpass.Game;

/// <summary>Receives the messages of the publisher's library, and raises each as a typed event.</summary>
public sealed partial class VantrelManager : Kept<VantrelManager>
{
    public const string ObjectName = "VantrelManager";

    /// <summary>Raised with the name of a message that did not reach all of its listeners.</summary>
    public static readonly Signal<string> messageLost = new();

    /// <summary>For the library, from any thread. The message is received at the start of the next frame.</summary>
    public static void Send(string message, string payload = "") => Application.Post(() =>
        (existing ?? Scene.Add(new VantrelManager().Named(ObjectName))).Receive(message, payload));

    public void Receive(string message, string payload)
    {
        // An unknown name is only logged; messageLost is not raised for it.
        if (!receivers.TryGetValue(message, out var receive))
        {
            Log.Error($"{ObjectName} has no receiver '{message}'.");
            return;
        }
        try
        {
            receive(payload);
        }
        catch (Exception exception)
        {
            if (exception is JsonException)
                Log.Error($"The message '{message}' could not be read: {exception.Message}");
            else
                Log.Exception(exception);
            messageLost.Raise(message);
        }
    }

    static Signal Plain(string message) => Register(message, new Signal(), static (signal, _) => signal.Raise());

    static Signal<string> Text(string message) => Single(message, static payload => payload);

    static Signal<bool> Flag(string message, string yes) => Single(message, payload => payload == yes);

    static Signal<int> Integer(string message) => Single(message, ReadInteger);

    static Signal<T> Record<T>(string message) where T : class => Single(message, BridgeJson.Read<T>);

    static Signal<T> Single<T>(string message, Func<string, T> read) => Register(message, new Signal<T>(), (signal, payload) =>
    {
        // Without a listener the payload is not read, so a malformed one goes unlogged. Code that
        // wants it logged adds a listener, even an empty one.
        if (signal.Count > 0)
            signal.Raise(read(payload));
    });

    static Signal<T1, T2> Pair<T1, T2>(string message, Func<string, (T1, T2)> read) =>
        Register(message, new Signal<T1, T2>(), (signal, payload) =>
        {
            if (signal.Count == 0)
                return;
            var (first, second) = read(payload);
            signal.Raise(first, second);
        });

    static TSignal Register<TSignal>(string message, TSignal signal, Action<TSignal, string> raise)
    {
        receivers.Add(message, payload => raise(signal, payload));
        return signal;
    }

    /// <summary>
    /// A bad number becomes a JsonException, so that Receive logs it as an unreadable message: "12"
    /// gives 12, while "1.5" throws.
    /// </summary>
    static int ReadInteger(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : throw new JsonException("A whole number is expected.");

    static (List<Purchase>, List<SkuInfo>) ReadInventory(string payload)
    {
        // Masks the secret values before logging: "signature":"abc" becomes
        // "signature":"(hidden)". The pattern's closing quote is optional, so a value that is cut
        // short is masked too.
        Log.Info("JSON: " + Secrets().Replace(payload, "\"$1\":\"(hidden)\""));
        var inventory = BridgeJson.Read<QueryInventoryResult>(payload);
        return (inventory.purchases ?? [], inventory.skus ?? []);
    }

    /// <summary>
    /// A result of "Declined" with a response of 7 gives ("Declined", 7). The response may also be
    /// the string "7", since either form is turned into text before ReadInteger.
    /// </summary>
    static (string, int) ReadFailure(string payload)
    {
        var failure = BridgeJson.Read<Dictionary<string, JsonElement>>(payload);
        return failure.TryGetValue("result", out var result) && failure.TryGetValue("response", out var response)
            ? (result.ToString(), ReadInteger(response.ToString()))
            : throw new JsonException("A result and a response are expected.");
    }

    // The store's own JSON holds the token once more.
    [GeneratedRegex("""
        "(purchaseToken|signature|originalJson)"\s*:\s*"(?:\\.|[^"\\])*"?
        """)]
    private static partial Regex Secrets();
}
