/*
 * Lets the bot ride the races, the missions or both, and returns 0 from Run only if every ride
 * asked for was won. RideRaces and RideMissions each make their own Player and go through the
 * rides in the game's order. RideInOrder hands each ride to Try, which repeats it until it is won
 * or the tries run out. The last attempt in each list therefore decides the ride, and the counts
 * and rows are made from that.
 */
namespace Nearpass.Tools;

/// <summary>Has the bot ride every race on one new profile and every mission on another, and tells how it went.</summary>
sealed class Career(Skill skill, int seed, bool tellsEveryRide)
{
    const int MostTries = 10;

    enum Rider { Sharp, Clumsy }

    enum Rides { All, Races, Missions }

    public static int Run()
    {
        var skill = Options.Choice("rider", Rider.Sharp) == Rider.Sharp ? Skill.Sharp : Skill.Clumsy;
        var career = new Career(skill, Options.Get("seed", 1), Options.Get("verbose", false));
        var only = Options.Choice("only", Rides.All);
        List<Score> scores = [];
        if (only != Rides.Missions)
            scores.Add(career.RideRaces());
        if (only != Rides.Races)
            scores.Add(career.RideMissions());
        Console.WriteLine(string.Join(' ', scores.Select(score => $"{score.Name} {score.Won}/{score.Total}")));
        return scores.TrueForAll(score => score.Won == score.Total) ? 0 : 1;
    }

    /// <summary>
    /// Reading the last try is enough, as Try stops at a win, and there is one to read, as Try
    /// rides at least once.
    /// </summary>
    static int CountWon(IEnumerable<List<Attempt>> rides) => rides.Count(tries => tries[^1].IsWon);

    /// <summary>A digit for each ride, in order: 0 stands for ten tries, and X for one that was not won.</summary>
    static string Tally(IEnumerable<List<Attempt>> rides) =>
        string.Concat(rides.Select(tries => tries[^1].IsWon ? $"{tries.Count % 10}" : "X"));

    /// <summary>
    /// Seconds, bonuses and bikes are those of each ride's last try. There must be at least one
    /// ride, since Min throws on an empty list.
    /// </summary>
    static void PrintRow(string name, List<List<Attempt>> rides, Player player)
    {
        var last = rides.Select(tries => tries[^1]).ToList();
        Console.WriteLine($"{name,-10} {Tally(rides),-25} {last.Min(ride => ride.Seconds),3:0}-{last.Max(ride => ride.Seconds),-4:0}"
            + $"{last.Count(ride => ride.HasBonus),5} {DataController.instance.playerLevel,5} {player.Shopper.Purse,9}  "
            + string.Join(", ", last.Select(ride => ride.Bike.name).Distinct()));
    }

    static void PrintHeading(string name) => Console.WriteLine($"{name,-10} {"tries",-25} {"seconds",-8}bonus level {"purse",9}  bikes");

    Score RideRaces()
    {
        using var player = new Player(skill, seed);
        PrintHeading("map");
        List<List<Attempt>> dailies = [];
        int won = 0;
        var maps = RacingController.instance.maps;
        foreach (var map in maps)
        {
            var rides = RideInOrder(player, map.races.Select(race => $"{map.name} {race.id + 1} ({race.raceMode})"),
                () => player.RideNextRace(map.levelType));
            PrintRow(map.name, rides, player);
            won += CountWon(rides);
            if (!map.isComplete)
                break;
            // Each completed map is followed by one daily race until there are enough, and the
            // clock moves on first, so no two fall on the same day.
            if (dailies.Count == RaceTables.DailyRaceCount)
                continue;
            player.SleepUntilMorning();
            dailies.Add(Try(player, $"daily race {dailies.Count + 1}", player.RideDailyRace));
        }
        if (dailies.Count > 0)
            PrintRow("daily", dailies, player);
        // Rides that were never reached still count in the total, so stopping early lowers the
        // score.
        return new Score("races", won + CountWon(dailies), maps.Sum(map => map.races.Length) + RaceTables.DailyRaceCount);
    }

    Score RideMissions()
    {
        const int MissionsInARow = 25;
        using var player = new Player(skill, seed);
        // Reading MayRideMissions takes the bot home. These races serve to unlock the missions,
        // and their results are not counted.
        for (int races = 0; races < MostTries && !player.MayRideMissions; races++)
            player.RideNextRace(LevelType.Village);

        PrintHeading("missions");
        int won = 0;
        foreach (var row in MissionsManager.instance.missions.Chunk(MissionsInARow))
        {
            var rides = RideInOrder(player, row.Select(mission => $"mission {mission.id} ({mission.title})"), player.RideNextMission);
            PrintRow($"{row[0].id}-{row[^1].id}", rides, player);
            won += CountWon(rides);
            // Compares a count with an id, which works while the ids run from 1 in order: 25 wins
            // go on past mission 25, and 24 stop.
            if (won < row[^1].id)
                break;
        }
        return new Score("missions", won, MissionsManager.instance.GetNumMissions());
    }

    /// <summary>Each ride opens the next, so the first that is not won is the last.</summary>
    List<List<Attempt>> RideInOrder(Player player, IEnumerable<string> names, Func<Attempt> ride)
    {
        List<List<Attempt>> rides = [];
        // TakeWhile asks again before each name, after the last ride has been added: 2 won of 2
        // goes on, 2 of 3 stops. Reading the names into a list first would let them all through.
        foreach (string name in names.TakeWhile(_ => CountWon(rides) == rides.Count))
            rides.Add(Try(player, name, ride));
        return rides;
    }

    /// <summary>The bot shops only after a loss with no crash to blame, or after two, so its bikes are those that are needed.</summary>
    List<Attempt> Try(Player player, string name, Func<Attempt> ride)
    {
        List<Attempt> tries = [];
        while (tries.Count < MostTries)
        {
            var attempt = ride();
            tries.Add(attempt);
            if (tellsEveryRide)
            {
                Console.WriteLine($"  {name}: {(attempt.IsWon ? "won" : "LOST")}{(attempt.HasBonus ? "+" : "")} {attempt.Seconds:0} s, "
                    + $"lead {attempt.Lead:0} m, {attempt.Crashes} crashes, {attempt.NearPasses} near, {attempt.TopSpeed:0} km/h");
            }
            if (attempt.IsWon)
                return tries;
            // After losses with crashes it shops at tries 2, 4 and so on; a loss without one sends
            // it there at once.
            if (attempt.Crashes == 0 || tries.Count % 2 == 0)
                player.Shop();
        }
        Console.WriteLine($"Not won in {MostTries} tries: {name}");
        return tries;
    }

    sealed record Score(string Name, int Won, int Total);
}
