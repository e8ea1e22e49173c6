/*
 * Compares a finished ride, as GameController's final values hold it, with the bests in
 * DataController, and offers its achievements for unlocking. store writes the bests for the level
 * and game type, and reports on the score alone. queueAchievements tests six measures against
 * three marks apiece and unlocks the reached ones together at the end. Neither method calls the
 * other, but both need the final values to be settled first.
 */
namespace Nearpass.Game;

/// <summary>What a finished ride adds to the player's bests and achievements.</summary>
public static class RideRecords
{
    /// <returns>Whether the score is a new best.</returns>
    public static bool store()
    {
        var profile = DataController.instance;
        var level = ApplicationController.currentLevelType;
        float distance = GameController.finalDistance;
        profile.highscoreForMaxDistance = distance;
        if ((int)GameController.finalMaxSpeed > profile.highscoreForSpeed)
            profile.highscoreForSpeed = (int)GameController.finalMaxSpeed;

        if (ApplicationController.currentGameType == GameType.FreeRide && distance > profile.getCustomRaceMaxDistance(level))
            profile.setCustomRaceMaxDistance(level, distance);
        if (ApplicationController.currentGameType == GameType.Police)
        {
            if (distance > profile.getPoliceRaceMaxDistance(level))
                profile.setPoliceRaceMaxDistance(level, distance);
            if (GameController.finalEliminatedPolice > profile.getPoliceRaceMaxEliminated(level))
                profile.setPoliceRaceMaxEliminated(level, GameController.finalEliminatedPolice);
        }

        // A contest leaves the high score alone whatever it scored, and an equal score is no new
        // best. Fractions are dropped, so 5000.9 against a best of 5000 returns false.
        if (Payout.isContest || (int)GameController.finalScore <= profile.highscore)
            return false;
        profile.highscore = (int)GameController.finalScore;
        return true;
    }

    /// <summary>An achievement's id is its measure and its threshold, such as "near_passes_30".</summary>
    public static void queueAchievements()
    {
        // Outside a timed race, or with no current race, this is 0 and reaches none of the marks
        // below.
        float timedSeconds = RacingController.instance.currentRace?.raceMode == RaceMode.Timed ? GameController.gameTime : 0;
        queue("full_throttle", mark => GameController.carController.maxGasDuration > mark, 20, 50, 90);
        queue("distance", mark => GameController.finalDistance * 1000 >= mark, 5_000, 15_000, 20_000);
        queue("score", mark => GameController.finalScore >= mark, 10_000, 50_000, 100_000);
        queue("multiplier", mark => GameController.maxScoreMultiplier >= mark, 10, 30, 50);
        queue("near_passes", mark => GameController.finalNearPassCount >= mark, 30, 50, 80);
        queue("timed_race", mark => timedSeconds >= mark, 80, 120, 150);
        Achievements.unlockPendingAchievements();
    }

    static void queue(string measure, Func<int, bool> isReached, params int[] marks)
    {
        // Marks are tested one by one, so 55 near passes queue both near_passes_30 and
        // near_passes_50.
        foreach (int mark in marks.Where(isReached))
            Achievements.prepareAchievementForUnlock($"{measure}_{mark}");
    }
}
