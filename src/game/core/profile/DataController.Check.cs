using System.Globalization;
using System.Text.RegularExpressions;

namespace Nearpass.Game;

public sealed partial class DataController
{
    /// <summary>
    /// Reads every value of the profile once, each as its own kind, so that a damaged one is met at the start, before the player
    /// plays on it. The engine then takes the last good copy. A value named by the data, such as a bike's, is found by its family,
    /// whether or not the data still has its entry.
    /// </summary>
    public static void readWholeProfile()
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
        }

        // Races and missions are numbered: each number in a stored key is tried in every key that takes one.
        foreach (int number in Preferences.Encoded.Keys.SelectMany(numbersIn).Distinct())
        {
            _ = (Saved.missionReward(number), missionCollected(number), Stored.Bool($"missFinish{number}"));
            foreach (var map in Enum.GetValues<LevelType>())
                _ = (Saved.raceBonus(map, number), Saved.losses(map, number));
        }
        Stored.ReadDeclared();
    }

    static IEnumerable<int> numbersIn(string key) =>
        Regex.Matches(key, "[0-9]+").Select(match => int.TryParse(match.Value, CultureInfo.InvariantCulture, out int number) ? number : -1)
            .Where(number => number >= 0);
}
