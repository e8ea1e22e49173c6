/*
 * Passes requests for the games services by method name to the publisher's activity, which is
 * fetched on first use and kept. Without it, commands are dropped and IsSignedIn is false.
 * Questions with a structured answer go through ask, which turns the returned JSON text into a
 * record from Records. The commands return nothing here, so a caller learns no outcome from the
 * call itself.
 */
using Nearpass.Game;

namespace VantrelTools;

/// <summary>The games services: sign-in, achievements, leaderboards, quests, gifts and saved games.</summary>
public static class PGS
{
    static ILibraryObject? _plugin;

    /// <summary>
    /// Anything but a boxed true, a null answer included, reads as not signed in.
    /// </summary>
    public static bool IsSignedIn => plugin?.Call("isSignedIn") is true;

    /// <summary>
    /// A null result is not kept, so each later use asks LibraryClasses again until there is an
    /// activity.
    /// </summary>
    static ILibraryObject? plugin => _plugin ??= LibraryClasses.PublisherActivity;

    public static void SignIn() => plugin?.Call("signIn");

    public static void SignOut() => plugin?.Call("signOut");

    /// <summary>
    /// Without the library this is an empty PlayerInfo with null fields; with the library, but no
    /// text from it, it is null. Callers have to be ready for both.
    /// </summary>
    public static PlayerInfo? GetLocalPlayerInfo() => plugin is null ? new PlayerInfo() : ask<PlayerInfo>("getLocalPlayerInfo");

    public static void ShowAchievements() => plugin?.Call("showAchievements");

    public static void RevealAchievement(string achievementId) => plugin?.Call("revealAchievement", achievementId);

    public static void UnlockAchievement(string achievementId, bool showsCompletionNotification) =>
        plugin?.Call("unlockAchievement", achievementId, showsCompletionNotification);

    public static void IncrementAchievement(string achievementId, int numSteps) =>
        plugin?.Call("incrementAchievement", achievementId, numSteps);

    public static void ShowLeaderboard(string leaderboardId) => plugin?.Call("showLeaderboard", leaderboardId);

    public static void ShowLeaderboards() => plugin?.Call("showLeaderboards");

    public static void SubmitScore(string leaderboardId, long score, string scoreTag) =>
        plugin?.Call("submitScore", leaderboardId, score, scoreTag);

    public static void IncrementEvent(string eventId, int steps)
    {
        // Zero and negative counts stop here, so the library gets only real increments.
        if (steps > 0)
            plugin?.Call("incrementEvent", eventId, steps);
    }

    public static void ShowStateChangedPopup(string questId) => plugin?.Call("showStateChangedPopup", questId);

    public static void ShowQuestList() => plugin?.Call("showQuestList");

    public static void ClaimQuestMilestone(string questId, string questMilestoneId) =>
        plugin?.Call("claimQuestMilestone", questId, questMilestoneId);

    /// <summary>
    /// The icon is encoded only when the library is there, because ?. skips the arguments along
    /// with the call.
    /// </summary>
    public static void SendGift(string payload, string description, Texture iconTexture2D) =>
        plugin?.Call("sendGift", payload, description, iconTexture2D.EncodePng());

    public static void SendWish(string payload, string description, Texture iconTexture2D) =>
        plugin?.Call("sendWish", payload, description, iconTexture2D.EncodePng());

    public static void ShowGiftInbox() => plugin?.Call("showGiftInbox");

    /// <summary>
    /// Null means that no text came back, while a JSON text of [] gives an empty list.
    /// </summary>
    public static List<GiftRequest>? GetLaunchGifts() => ask<List<GiftRequest>>("getLaunchGifts");

    public static void LoadGifts() => plugin?.Call("loadGifts");

    public static void HandleGift(string giftID, bool isAccepted) => plugin?.Call("handleGift", giftID, isAccepted);

    public static void ShowSnapshotList(int maxSavedGamesToShow, string title, bool allowAddButton, bool allowDelete) =>
        plugin?.Call("showSnapshotList", maxSavedGamesToShow, title, allowAddButton, allowDelete);

    public static void SaveSnapshot(string snapshotName, bool createIfMissing, byte[] data, string description) =>
        plugin?.Call("saveSnapshot", snapshotName, createIfMissing, data, description);

    public static void LoadSnapshot(string snapshotName) => plugin?.Call("loadSnapshot", snapshotName);

    public static void DeleteSnapshot(string snapshotName) => plugin?.Call("deleteSnapshot", snapshotName);

    /// <summary>
    /// Null, an empty text and an answer of another type all become null here. A text that is not
    /// valid JSON for T, or is the literal null, makes BridgeJson.Read throw instead.
    /// </summary>
    static T? ask<T>(string method) where T : class =>
        plugin?.Call(method) is string { Length: > 0 } json ? BridgeJson.Read<T>(json) : null;
}
