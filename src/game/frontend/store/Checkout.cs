/*
 * Runs a purchase from click to grant and hands out what a bundle holds. Buy passes the outcome to
 * Complete or to an error popup, and its callers supply the grant as an action that runs only on
 * success.
 */
namespace Nearpass.Game;

/// <summary>The one road of every purchase: the click, the loading overlay, the billing service, then the grant or a message.</summary>
public static class Checkout
{
    public static void Buy(string sku, Action grant, string payload = IAB.CONSUMABLE_PAYLOAD)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        // Checked before the overlay goes up, since this way out does not hide it.
        if (!ApplicationController.checkIfInventoryReady())
        {
            PopupController.inform(ScriptLocalization.warning, ScriptLocalization.payment_notready);
            return;
        }
        LoadingController.display(false, false);
        IAB.purchaseProduct(sku, payload, (success, message) =>
        {
            if (success)
            {
                Complete(grant);
                return;
            }
            LoadingController.hide();
            PopupController.inform(ScriptLocalization.error,
                ScriptLocalization.payment_failed.Replace("{0}", Markup.Escape(message)));
        });
    }

    internal static void Complete(Action grant)
    {
        // The overlay goes first, so that it does not cover whatever the grant opens or closes.
        LoadingController.hide();
        grant();
        MenuSoundController.play(AudioType.UI_PURCHASE);
    }

    internal static void GrantBundle(int coins, int tickets, string carModel, CoinTransactionType reason)
    {
        var profile = DataController.instance;
        profile.addCoins(coins, reason);
        profile.addTickets(tickets);
        if (carModel != "")
            profile.setCarPurchased(carModel, true);
    }
}
