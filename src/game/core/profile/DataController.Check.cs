using System.Globalization;
using System.Text.RegularExpressions;

namespace Nearpass.Game;

public sealed partial class DataController
{
    /// <summary>
    /// Reads every value of the profile once, each as its own kind, so that a damaged one is met at the start, before the player
    /// plays on it. The engine then takes the last good copy.
    /// </summary>
    public static void readWholeProfile(IEnumerable<CarData> cars)
    {
        // Touching one value makes all the fixed ones.
        _ = Saved.coins;
        foreach (string model in cars.Select(car => car.model))
        {
            Stored<int>[] numbers = [Saved.carFree(model), Saved.carMaxSpeed(model), Saved.carBrakingSpeed(model),
                Saved.carStrafeSpeed(model), Saved.carAcceleration(model), Saved.carNitro(model), Saved.carColor(model),
                Saved.carDecal(model), Saved.carTires(model)];
            _ = (Saved.carPurchased(model), Saved.carPlate(model), numbers);
        }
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
