namespace Nearpass.Game;

public sealed partial class DataController
{
    /// <summary>
    /// Reads every value of the profile once, each as its own kind, so that a damaged one is met at the start, before the player
    /// plays on it. The engine then takes the last good copy. Races and missions are read by the numbers that the data gives them;
    /// a value named by the data, such as a bike's, is found by its family, whether or not the data still has its entry. A key that
    /// nothing names is kept as it is.
    /// </summary>
    /// <param name="racesInAnArea">The most races that the data gives an area, or the daily races.</param>
    /// <param name="missions">How many missions the data gives.</param>
    public static void readWholeProfile(int racesInAnArea, int missions)
    {
        // Touching one value makes all the fixed ones, and the families whose names come from the data.
        _ = Saved.coins;
        foreach (var map in Enum.GetValues<LevelType>())
        {
            _ = (Saved.weather(map), Saved.currentRace(map), Saved.customMaxDist(map), Saved.policeMaxDist(map),
                Saved.policeMaxEliminated(map), seasonWins(map));
            foreach (var weather in Enum.GetValues<WeatherType>())
            {
                _ = Saved.unlocked(map, weather);
                foreach (var lanes in Enum.GetValues<LaneType>())
                    _ = Saved.highScore(map, weather, lanes);
            }
            for (int race = 0; race < racesInAnArea; race++)
                _ = (Saved.raceBonus(map, race), Saved.losses(map, race));
        }
        for (int mission = 1; mission <= missions; mission++)
            _ = (Saved.missionReward(mission), Saved.missionCollected(mission), Saved.missionFinished(mission));
        Stored.ReadDeclared();
    }
}
