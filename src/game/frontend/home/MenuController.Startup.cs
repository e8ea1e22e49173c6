/*
 * Lines up the popups of a menu start in startupActions. queueStartupActions fills the queue, and
 * executeNextStartupAction takes one action out after a short wait. It has to be called again for
 * each further popup, as displayHome and the answers to the review question do.
 */
namespace Nearpass.Game;

// The popups that want to show once when the menu opens. Each lets the next one come when it closes.
public sealed partial class MenuController
{
    const int FramesBetweenPopups = 3;
    const int FirstHighlightLaunch = 16;
    const int SecondsBetweenHighlights = 10 * 24 * 3600;
    const float HighlightRadius = 50;

    /// <summary>
    /// Static, so that reloading the menu scene in the same session does not ask again.
    /// </summary>
    static bool didAskForReview;

    public Image questsIcon = null!;

    readonly Queue<Action> startupActions = new();

    /// <summary>
    /// Without a menu in the scene the call does nothing, so popups may call it from anywhere.
    /// </summary>
    public static void executeNextStartupAction() => existing?.Run(instance.runNextStartupAction());

    public bool checkIfDailyBonusShouldBeDisplayed()
    {
        bool isDue = DailyBonusController.canClaimBonus;
        // Only queues the popup. It shows when something next calls executeNextStartupAction.
        if (isDue)
            startupActions.Enqueue(DailyBonusController.display);
        return isDue;
    }

    static void askForReview()
    {
        didAskForReview = true;
        // A no leaves offerRateCompleted unset, so the question can return at a later launch
        // count. A yes marks it, which also retires the rate icon.
        PopupController.ask(ScriptLocalization.askforreviewtitle, ScriptLocalization.askforreview, no: executeNextStartupAction, yes: () =>
        {
            profile.offerRateCompleted = true;
            executeNextStartupAction();
            Links.Open(Settings.current.links.review);
        });
    }

    void queueStartupActions()
    {
        if (PromotionController.hasPromotion)
            startupActions.Enqueue(PromotionController.display);
        if (DataController.launchCount >= FirstHighlightLaunch
            && profile.featureUsageQuests < Utilities.currentTimestamp - SecondsBetweenHighlights)
            startupActions.Enqueue(highlightQuests);
        // The routine waits some frames before it looks into the queue, so the actions added below
        // are still found when nothing was queued above.
        executeNextStartupAction();
        if (!didAskForReview && DataController.launchCount is 5 or 10 or 30 && !profile.offerRateCompleted)
            startupActions.Enqueue(askForReview);
        if (DailyLoginBonusController.canClaimBonus)
            startupActions.Enqueue(DailyLoginBonusController.display);
    }

    void highlightQuests()
    {
        // Stamped when shown, so the next highlight is at least 864,000 seconds, or ten days,
        // away.
        profile.featureUsageQuests = Utilities.currentTimestamp;
        HighlightController.show(questsIcon, HighlightRadius, ScriptLocalization.featureQuestsTitle,
            ScriptLocalization.featureQuestsDescription);
    }

    Steps runNextStartupAction()
    {
        for (int i = 0; i < FramesBetweenPopups; i++)
            yield return Wait.EndOfFrame;
        // An empty queue is normal and ends the chain quietly.
        if (startupActions.TryDequeue(out var action))
            action();
    }
}
