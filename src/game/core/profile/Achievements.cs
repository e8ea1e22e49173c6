namespace Nearpass.Game;

/// <summary>The achievements that the player has earned in this launch.</summary>
public static class Achievements
{
    public static readonly List<string> pendingAchievements = [];

    public static void prepareAchievementForUnlock(string id)
    {
        if (!pendingAchievements.Contains(id))
            pendingAchievements.Add(id);
    }

    /// <summary>No games service takes them, so they stay in the list.</summary>
    public static void unlockPendingAchievements() { }
}
