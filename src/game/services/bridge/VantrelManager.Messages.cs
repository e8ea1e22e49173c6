/*
 * Declares the events of the library's messages and, in the same step, fills the table by which
 * Receive finds them. Nearly every initialiser calls a helper such as Plain, Text or Record, which
 * registers a receiver under the message's name and returns the signal that this receiver raises.
 * Game code listens to the signals, while the names in quotes have to match what is passed to
 * Send.
 */
namespace Nearpass.Game;

// Each event, with the message that raises it and how that message's text is read.
public sealed partial class VantrelManager
{
    /// <summary>
    /// Must stay above the signals and in the same file as they: static fields are initialised in
    /// textual order, and each Register call adds to this table. A name registered twice makes Add
    /// throw, and the class then fails to initialise. The entry given here accepts its message, so
    /// that Receive does not log it as unknown.
    /// </summary>
    static readonly Dictionary<string, Action<string>> receivers = new() { ["mediationRewardedLoaded"] = static _ => { } };

    public static readonly Signal<string> pushNotificationReceivedEvent = Text("pushNotificationReceived");
    public static readonly Signal<string> pushRegistrationCompleteEvent = Text("pushRegistrationComplete");
    public static readonly Signal<string> googleAppInvitationFinishedEvent = Text("googleAppInvitationFinished");
    /// <summary>
    /// True for a payload of exactly "1"; any other text, such as "true" or an empty one, gives
    /// false.
    /// </summary>
    public static readonly Signal<bool> connectivityChangedEvent = Flag("connectivityChanged", "1");
    /// <summary>
    /// Case counts, so "success" gives false.
    /// </summary>
    public static readonly Signal<bool> mailStatusChangedEvent = Flag("mailStatus", "Success");

    public static readonly Signal<string> authenticationSucceededEvent = Text("authenticationSucceeded");
    /// <summary>
    /// With a listener present, a payload that is no whole number raises messageLost instead of
    /// this event.
    /// </summary>
    public static readonly Signal<int> authenticationFailedEvent = Integer("authenticationFailed");
    public static readonly Signal userSignedOutEvent = Plain("userSignedOut");
    public static readonly Signal<string> revealAchievementSucceededEvent = Text("revealAchievementSucceeded");
    public static readonly Signal<string> revealAchievementFailedEvent = Text("revealAchievementFailed");
    public static readonly Signal<string> unlockAchievementSucceededEvent = Text("unlockAchievementSucceeded");
    public static readonly Signal<string> unlockAchievementFailedEvent = Text("unlockAchievementFailed");
    public static readonly Signal<string> incrementAchievementSucceededEvent = Text("incrementAchievementSucceeded");
    public static readonly Signal<string> incrementAchievementFailedEvent = Text("incrementAchievementFailed");
    public static readonly Signal submitScoreSucceededEvent = Plain("submitScoreSucceeded");
    public static readonly Signal<int> submitScoreFailedEvent = Integer("submitScoreFailed");

    public static readonly Signal<Quest> questListLauncherAcceptedQuestEvent = Record<Quest>("questListLauncherAcceptedQuest");
    public static readonly Signal<Quest> questCompletedEvent = Record<Quest>("questCompleted");
    /// <summary>
    /// Message and field differ in name here, so a search for one may miss the other.
    /// </summary>
    public static readonly Signal<QuestMilestone> questClaimedRewardsForQuestMilestoneEvent =
        Record<QuestMilestone>("questListLauncherClaimedRewardsForQuestMilestone");
    public static readonly Signal requestReceivedEvent = Plain("requestReceived");
    public static readonly Signal<List<GiftRequest>> giftsLoadedEvent = Record<List<GiftRequest>>("giftsLoaded");

    public static readonly Signal billingSupportedEvent = Plain("billingSupported");
    public static readonly Signal<string> billingNotSupportedEvent = Text("billingNotSupported");
    /// <summary>
    /// Neither list is null for a listener, as ReadInventory puts an empty one in place of a
    /// missing one.
    /// </summary>
    public static readonly Signal<List<Purchase>, List<SkuInfo>> queryInventorySucceededEvent =
        Pair("queryInventorySucceeded", ReadInventory);
    public static readonly Signal<string> queryInventoryFailedEvent = Text("queryInventoryFailed");
    /// <summary>
    /// IAB compares the names of this message and of purchaseFailed with what messageLost brings,
    /// so a rename has to be made there too.
    /// </summary>
    public static readonly Signal<Purchase> purchaseSucceededEvent = Record<Purchase>("purchaseSucceeded");
    /// <summary>
    /// Gives the error text and the response number, both of which the payload must hold.
    /// </summary>
    public static readonly Signal<string, int> purchaseFailedEvent = Pair("purchaseFailed", ReadFailure);
    public static readonly Signal<Purchase> consumePurchaseSucceededEvent = Record<Purchase>("consumePurchaseSucceeded");
    public static readonly Signal<string> consumePurchaseFailedEvent = Text("consumePurchaseFailed");

    public static readonly Signal snapshotListUserRequestedNewSnapshotEvent = Plain("snapshotListUserRequestedNewSnapshot");
    public static readonly Signal snapshotListCanceledEvent = Plain("snapshotListCanceled");
    public static readonly Signal<SnapshotMetadata> snapshotListUserSelectedSnapshotEvent =
        Record<SnapshotMetadata>("snapshotListUserSelectedSnapshot");
    public static readonly Signal<Snapshot> loadSnapshotSucceededEvent = Record<Snapshot>("loadSnapshotSucceeded");
    public static readonly Signal<string> loadSnapshotFailedEvent = Text("loadSnapshotFailed");

    public static readonly Signal mediationInterstitialLoadedEvent = Plain("mediationInterstitialLoaded");
    public static readonly Signal mediationInterstitialFailedEvent = Plain("mediationInterstitialFailed");
    public static readonly Signal<string> mediationInterstitialClickedEvent = Text("mediationInterstitialClicked");
    public static readonly Signal mediationBannerLoadedEvent = Plain("mediationBannerLoaded");
    public static readonly Signal<string> mediationRewardedCompleteEvent = Text("mediationRewardedComplete");
    public static readonly Signal mediationRewardedClosedEvent = Plain("mediationRewardedClosed");

    /// <summary>The message of this name is taken, but raises nothing.</summary>
    public static readonly Signal mediationRewardedLoadedEvent = new();
}
