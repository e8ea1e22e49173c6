/*
 * Runs one purchase at a time and reports its outcome to a handler. purchaseProduct stores product
 * and handler in pending and calls the library; the answer comes as an event of VantrelManager, or
 * as messageLost if it could not be read, and ends in complete. The first use of plugin that finds
 * the publisher's activity also registers those listeners, so no purchase reaches the library
 * without them.
 */
using Nearpass.Game;

namespace VantrelTools;

/// <summary>Billing. Every purchase ends in exactly one call of its handler.</summary>
public static class IAB
{
    public const string CONSUMABLE_PAYLOAD = "consume";
    public const string NON_CONSUMABLE_PAYLOAD = "nonconsume";

    static ILibraryObject? _plugin;
    static (string ProductId, purchaseCompletionEventDelegate Handler)? pending;

    public delegate void purchaseCompletionEventDelegate(bool success, string message);

    /// <summary>
    /// Tries to connect at each use until an activity is found and then keeps it, so the listeners
    /// are added once.
    /// </summary>
    static ILibraryObject? plugin => _plugin ??= connect();

    /// <summary>
    /// The array is wrapped so that it travels as one argument; bare, it would be spread over the
    /// params list.
    /// </summary>
    public static void queryInventory(string[] skus) => plugin?.Call("queryInventory", [skus]);

    public static void consumeProduct(string sku) => plugin?.Call("consumeProduct", sku);

    public static void consumeProducts(string[] skus) => plugin?.Call("consumeProducts", [skus]);

    public static void purchaseProduct(string productId, string developerPayload, purchaseCompletionEventDelegate completionHandler)
    {
        if (pending is not null)
        {
            completionHandler(false, ScriptLocalization.billing_busy);
            return;
        }
        // Set before the call, so that an answer or an exception finds the handler.
        pending = (productId, completionHandler);
        try
        {
            (plugin ?? throw new NotSupportedException(ScriptLocalization.billing_missing))
                .Call("purchaseProduct", productId, developerPayload);
        }
        catch (Exception exception)
        {
            complete(false, exception.Message);
        }
    }

    static ILibraryObject? connect()
    {
        if (LibraryClasses.PublisherActivity is not { } activity)
            return null;
        VantrelManager.purchaseSucceededEvent.Add(purchaseSucceeded);
        VantrelManager.purchaseFailedEvent.Add(static (error, _) => complete(false, error));

        // A consumption needs nothing more, but a listener has its malformed answers logged.
        VantrelManager.consumePurchaseSucceededEvent.Add(static _ => { });
        VantrelManager.consumePurchaseFailedEvent.Add(static _ => { });
        VantrelManager.messageLost.Add(static message =>
        {
            if (message is "purchaseSucceeded" or "purchaseFailed")
                complete(false, ScriptLocalization.billing_unreadable);
        });
        return activity;
    }

    static void purchaseSucceeded(Purchase purchase)
    {
        if (purchase.productId is not { } productId)
        {
            complete(false, ScriptLocalization.billing_unreadable);
            return;
        }
        try
        {
            // Any payload but the non-consumable one is consumed, null included.
            if (purchase.developerPayload != NON_CONSUMABLE_PAYLOAD)
                consumeProduct(productId);
        }
        catch (Exception exception)
        {
            // The player has paid, whatever becomes of the receipt.
            Log.Error($"Could not consume '{productId}': {exception.Message}");
        }
        // A purchase of another product than the pending one leaves the waiting handler alone.
        if (productId == pending?.ProductId)
            complete(true, "");
    }

    static void complete(bool success, string message)
    {
        // Cleared before the handler runs, so that the handler can start another purchase without
        // being told that billing is busy. With nothing pending, the call has no effect.
        var handler = pending?.Handler;
        pending = null;
        handler?.Invoke(success, message);
    }
}
