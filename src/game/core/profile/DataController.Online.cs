/*
 * Keeps the online wins of the present season, the dates that bound it and the rewards collected.
 * Seasons last three days and are counted from a fixed first day, so the season's end is computed
 * from the calendar and not read from the profile. The stored participation date tells which
 * season the wins belong to; nothing here clears them when a new one begins.
 */
namespace Nearpass.Game;

public sealed partial class DataController
{
    const int SeasonDays = 3;

    static readonly DateTime FirstSeason = new(2018, 1, 1);

    /// <summary>
    /// The same stored value that seasonWins gives for Village. Maps 2, 3 and 4 are Desert, Winter
    /// and City, and the numbers must agree in both places.
    /// </summary>
    public int multiplayerMap1WonCount { get => Saved.onlineWins(1).Value; set => Saved.onlineWins(1).Value = value; }

    public int multiplayerMap2WonCount { get => Saved.onlineWins(2).Value; set => Saved.onlineWins(2).Value = value; }

    public int multiplayerMap3WonCount { get => Saved.onlineWins(3).Value; set => Saved.onlineWins(3).Value = value; }

    public int multiplayerMap4WonCount { get => Saved.onlineWins(4).Value; set => Saved.onlineWins(4).Value = value; }

    /// <summary>Midnight at the end of the present season. It follows from the calendar alone, whatever was written.</summary>
    public DateTime multiplayerResetDate
    {
        // The remainder is the number of days already gone in the season: day 0 gives 3 to go, day
        // 2 gives 1, and day 3 starts anew with 3.
        get => Time.Calendar.Date.AddDays(SeasonDays - (Time.Calendar.Date - FirstSeason).Days % SeasonDays);
        set => writeDate(Saved.multiplayerResetDate, DayFormat, value);
    }

    /// <summary>The end of the season to which the stored wins belong.</summary>
    public DateTime multiplayerLastParticipateDate
    {
        // The present season's end is the fallback, so wins without a usable date count as this
        // season's.
        get => readDate(Saved.multiplayerLastParticipateDate, DayFormat, multiplayerResetDate);
        set => writeDate(Saved.multiplayerLastParticipateDate, DayFormat, value);
    }

    /// <summary>This season's wins in an area, or null for an area without a room.</summary>
    public static Stored<int>? seasonWins(LevelType area) => area switch
    {
        LevelType.Village => Saved.onlineWins(1),
        LevelType.Desert => Saved.onlineWins(2),
        LevelType.Winter => Saved.onlineWins(3),
        LevelType.City => Saved.onlineWins(4),
        _ => null,
    };

    /// <summary>
    /// The day returned is the present season's end, which is also the day on which the next one
    /// starts.
    /// </summary>
    public string GetMultiplayerStartDay() => dateText(multiplayerResetDate, DayFormat);

    public bool isMultiPlayerRewardCollected(string reward) => Saved.onlineReward[reward].Value;

    public void SetMultiPlayerRewardCollected(string reward, bool isCollected) => Saved.onlineReward[reward].Value = isCollected;

    static partial class Saved
    {
        public static readonly Stored<string> multiplayerResetDate = Stored.Encoded.Text("multiplayerResetDate");
        public static readonly Stored<string> multiplayerLastParticipateDate =
            Stored.Encoded.Text("multiplayerLastParticipateDate", NoDate);

        public static Stored<int> onlineWins(int map) => Stored.Encoded.Int($"multiplayerMap{map}WonCount");

        public static readonly StoredFamily<bool> onlineReward = Stored.Encoded.Bools("reward_");
    }
}
