/*
 * Loads the riders, the career maps and the daily races, and checks the rules that the race code
 * relies on when it indexes these tables. Each reader hands DataFile.Read a callback that both
 * checks the data and fills in what the files leave out, such as ids and racing types. Career and
 * daily races share Prepare, which takes the racing type and applies the rules that differ between
 * them.
 */
namespace Nearpass.Game;

/// <summary>Reads and cross-checks data/riders.json and the files of data/races.</summary>
public static class RaceTables
{
    public const int MostRivals = 3;
    public const int DailyRaceCount = 6;

    /// <summary>
    /// The order in which maps open: ReadMaps keeps it, and RacingController opens the map at the
    /// next index when one is completed.
    /// </summary>
    public static readonly IReadOnlyList<LevelType> careerOrder =
        [LevelType.Village, LevelType.Desert, LevelType.Winter, LevelType.City, LevelType.Winter2, LevelType.City2, LevelType.Desert2];

    public static RacerData[] ReadRiders() => DataFile.Read<RacerData[]>("riders.json", static (riders, check) =>
    {
        // RacingController finds a rider with racers[(int)label], so each rider must stand at the
        // index of its label.
        check.That(riders.Select(rider => rider.label).SequenceEqual(Enum.GetValues<RacerLabels>()), "label",
            "the riders must be Player and Racer1 to Racer20, in that order");
        // A rival's bike is found by comparing its object's name with vehicleName, so two riders
        // with one name would share the first match.
        check.Distinct(riders.Select(rider => rider.vehicleName), at => $"[{at}].vehicleName");
        var bikes = Catalogue.ReadBikes();
        foreach (var rider in riders)
        {
            rider.id = (int)rider.label;
            // Equal speeds pass, which gives a rival the same top speed at difficulty 0 and at 1.
            check.That(rider.label == RacerLabels.Player || (rider.bike is { } bike && bike.maxSpeed >= bike.minSpeed),
                $"{rider.label}.bike", "a rival needs a bike whose maxSpeed is at least its minSpeed");
            // A model that the catalogue lacks is told where the rivals' bikes are built.
            if (rider.bike is { } ridden && bikes.Find(known => known.model == ridden.model) is { } data)
            {
                OnList(check, $"[{rider.id}].bike.color", ridden.color, data.availableColors, $"{data.model}'s colours");
                OnList(check, $"[{rider.id}].bike.decal", ridden.decal, data.availableDecals, $"{data.model}'s decals");
            }
        }
    });

    /// <summary>
    /// Checks an index into a list: with five items, 0 to 4 pass. An empty list lets no index
    /// through.
    /// </summary>
    static void OnList(DataCheck check, string path, int place, GarageItem[] items, string list) =>
        check.At(place >= 0 && place < items.Length, path, $"{place} must be from 0 to {items.Length - 1}, the places in {list}");

    public static Maps[] ReadMaps() => [.. careerOrder.Select(ReadMap)];

    public static RaceData[] ReadDailyRaces() => DataFile.Read<RaceData[]>("races/daily.json", static (races, check) =>
    {
        // RacingController picks the race at currentBonusDay - 1, so six races answer to days 1 to
        // 6.
        check.Whole(races.Length == DailyRaceCount, $"must hold {DailyRaceCount} races");
        Prepare(races, "", RacingType.DailyRacing, check);
    });

    /// <summary>
    /// The file name is the level's name in lower case, Winter2 giving races/winter2.json. The
    /// invariant form keeps it the same under any system language.
    /// </summary>
    static Maps ReadMap(LevelType level) => DataFile.Read<Maps>($"races/{level}.json".ToLowerInvariant(), (map, check) =>
    {
        check.That(map.levelType == level, "levelType", $"must be {level}");
        check.That(map.races.Length >= 2, "races", "a map needs at least two");
        Prepare(map.races, nameof(map.races), RacingType.NormalRacing, check);
    });

    /// <param name="list">Where the races lie in their file: the name of their field, or "" where they are the whole file.</param>
    static void Prepare(RaceData[] races, string list, RacingType type, DataCheck check)
    {
        // A race's id is its position in the file, so reordering a file changes which race a
        // stored id means. The messages count from 1, while the path given to Distinct counts from
        // 0.
        foreach (var (id, race) in races.Index())
        {
            (race.id, race.racingType) = (id, type);
            string name = $"race {id + 1}";
            // An elimination race may leave its distance at 0, since RacingUIController runs it
            // without a finish line whatever the file says.
            check.That(race.distance > 0 || race.raceMode == RaceMode.Elimination, $"{name}.distance", "must be above 0");
            check.That(race.time > 0 || !race.hasClock, $"{name}.time", "must be above 0");
            // Only a timed race can be ridden alone, because its result can come from the clock.
            check.That(race.racers.Length > 0 || race.raceMode == RaceMode.Timed, $"{name}.racers", "needs a rival");
            check.That(race.racers.Length <= MostRivals, $"{name}.racers", $"holds more than {MostRivals}");
            check.That(!race.racers.Contains(RacerLabels.Player), $"{name}.racers", "the player is no rival");
            check.Distinct(race.racers, at => $"{list}[{id}].racers[{at}]");
            check.That(race.bonusType != RaceBonusType.WhenFinishInTime || race.bonusTime > 0, $"{name}.bonusTime", "must be above 0");

            // Bonuses are stored by area and race number, so a daily race's would be taken for a career race's.
            check.That(race.bonusType == RaceBonusType.None == (type == RacingType.DailyRacing), $"{name}.bonusType",
                "every career race has a bonus goal, and no daily race");
        }
    }
}
