/*
 * Holds the player's place in the game's maps: the last selection, unlocked weathers, the race
 * reached, bonuses, losses, records and mission rewards. The few values with a fixed key are
 * fields of Saved, while those that depend on a map, race or mission come from methods that build
 * the key from the arguments at each call. The public methods only pick the right stored value and
 * read or write it. Since enum names are part of the keys, renaming a member of LevelType,
 * WeatherType or LaneType would lose sight of what players have saved. A new method of that kind
 * must also be called in readWholeProfile, or its values are not read at the start.
 */
namespace Nearpass.Game;

public sealed partial class DataController
{
    public LevelType selectedLevel { get => Saved.lastSelectedLevel.Value; set => Saved.lastSelectedLevel.Value = value; }

    public LaneType selectedLaneType { get => Saved.lastSelectedLaneType.Value; set => Saved.lastSelectedLaneType.Value = value; }

    public GameType selectedGameType { get => Saved.lastSelectedGameMode.Value; set => Saved.lastSelectedGameMode.Value = value; }

    public int currentMissionId { get => Saved.currentMissionId.Value; set => Saved.currentMissionId.Value = value; }

    public WeatherType getSelectedWeatherForLevel(LevelType level) => Saved.weather(level).Value;

    /// <summary>
    /// Saves the choice without looking at whether that weather is unlocked; the two are separate
    /// values.
    /// </summary>
    public void setSelectedWeatherForLevel(LevelType level, WeatherType weatherName) => Saved.weather(level).Value = weatherName;

    public bool isWeatherUnlockedForLevel(LevelType level, WeatherType weather) => Saved.unlocked(level, weather).Value;

    /// <summary>
    /// Writes only true, so an unlocked weather cannot be locked again through this method.
    /// </summary>
    public void unlockWeatherForLevel(LevelType level, WeatherType weather) => Saved.unlocked(level, weather).Value = true;

    /// <summary>The furthest race that the player has reached on the map, or -1 while the map is closed.</summary>
    public int getCurrentRaceIdForLevel(LevelType level) => Saved.currentRace(level).Value;

    /// <summary>
    /// Writes the number as given, even a lower one, so a caller that replays an old race must not
    /// pass its number here.
    /// </summary>
    public void setCurrentRaceIdForLevel(LevelType level, int id) => Saved.currentRace(level).Value = id;

    public bool getRaceBonusState(LevelType level, int raceId) => Saved.raceBonus(level, raceId).Value;

    public void setRaceBonusState(LevelType level, int raceId, bool state) => Saved.raceBonus(level, raceId).Value = state;

    public int getLoseRaceCountForRace(LevelType levelType, int raceId) => Saved.losses(levelType, raceId).Value;

    /// <summary>
    /// The key is built once, and the same stored value is read and then written with one more.
    /// </summary>
    public void addLoseRaceForRace(LevelType levelType, int raceId) => Saved.losses(levelType, raceId).Value++;

    public int getHighScore(LevelType level, WeatherType weatherName, LaneType laneType) =>
        Saved.highScore(level, weatherName, laneType).Value;

    /// <summary>
    /// Replaces the old score without comparing, unlike highscore, which goes through keepBest. The
    /// caller has to know that the new score is better.
    /// </summary>
    public void setHighScore(LevelType level, WeatherType weatherName, LaneType laneType, int score) =>
        Saved.highScore(level, weatherName, laneType).Value = score;

    public float getCustomRaceMaxDistance(LevelType map) => Saved.customMaxDist(map).Value;

    public void setCustomRaceMaxDistance(LevelType map, float distance) => Saved.customMaxDist(map).Value = distance;

    public float getPoliceRaceMaxDistance(LevelType map) => Saved.policeMaxDist(map).Value;

    public void setPoliceRaceMaxDistance(LevelType map, float distance) => Saved.policeMaxDist(map).Value = distance;

    public int getPoliceRaceMaxEliminated(LevelType map) => Saved.policeMaxEliminated(map).Value;

    public void setPoliceRaceMaxEliminated(LevelType map, int count) => Saved.policeMaxEliminated(map).Value = count;

    /// <summary>
    /// Reads the mark under "miss_", not missionCollected, which is a separate value with a similar
    /// name.
    /// </summary>
    public bool getIsMissionRewardCollected(int missionId) => Saved.missionReward(missionId).Value;

    public void setIsMissionRewardCollected(int missionId, bool collected) => Saved.missionReward(missionId).Value = collected;

    static partial class Saved
    {
        public static readonly Stored<LevelType> lastSelectedLevel = Stored.Encoded.Name("lastSelectedLevel", LevelType.Village);
        public static readonly Stored<LaneType> lastSelectedLaneType = Stored.Encoded.Name("lastSelectedLaneType", LaneType.Oneway);
        public static readonly Stored<GameType> lastSelectedGameMode = Stored.Encoded.Name("lastSelectedGameMode", GameType.Racing);
        /// <summary>
        /// Missions count from 1, as readWholeProfile also assumes, while races count from 0.
        /// </summary>
        public static readonly Stored<int> currentMissionId = Stored.Encoded.Int("currentMissionId", 1);
        public static readonly Stored<bool> racesCorrected = Stored.Encoded.Bool("RacesCorrected");

        public static Stored<WeatherType> weather(LevelType map) => Stored.Encoded.Name($"{map}_lastSelectedWeather", WeatherType.Day);

        /// <summary>
        /// A new profile has just one open pair, Village by Day. Village in another weather, or
        /// Desert by Day, starts as false.
        /// </summary>
        public static Stored<bool> unlocked(LevelType map, WeatherType weather) =>
            Stored.Encoded.Bool($"{map}_{weather}_Unlocked", map == LevelType.Village && weather == WeatherType.Day);

        /// <summary>
        /// Village starts at race 0 and so is open at once; the other maps start at -1, which means
        /// closed, until a race number is set.
        /// </summary>
        public static Stored<int> currentRace(LevelType map) => Stored.Encoded.Int($"{map}_currentRace", map == LevelType.Village ? 0 : -1);

        /// <summary>
        /// The key differs in form from that of the losses below: race 3 of Village gives
        /// "Village_race3_bonus" here and "Village_3_loseRaceCount" there.
        /// </summary>
        public static Stored<bool> raceBonus(LevelType map, int raceId) => Stored.Encoded.Bool($"{map}_race{raceId}_bonus");

        public static Stored<int> losses(LevelType map, int raceId) => Stored.Encoded.Int($"{map}_{raceId}_loseRaceCount");

        /// <summary>
        /// One record for each combination, for example "Village_Day_Oneway_highScore", so a score
        /// in one weather or lane type leaves the others alone.
        /// </summary>
        public static Stored<int> highScore(LevelType map, WeatherType weather, LaneType lanes) =>
            Stored.Encoded.Int($"{map}_{weather}_{lanes}_highScore");

        public static Stored<float> customMaxDist(LevelType map) => Stored.Encoded.Float($"customMaxDist_{map}");

        public static Stored<float> policeMaxDist(LevelType map) => Stored.Encoded.Float($"policeMaxDist_{map}");

        public static Stored<int> policeMaxEliminated(LevelType map) => Stored.Encoded.Int($"policeMaxEliminated_{map}");

        public static Stored<bool> missionReward(int missionId) => Stored.Encoded.Bool($"miss_{missionId}");

        // The mission's own marks, apart from the reward above; a snapshot restores the second.
        public static Stored<bool> missionFinished(int missionId) => Stored.Encoded.Bool($"missFinish{missionId}");

        public static Stored<bool> missionCollected(int missionId) => Stored.Encoded.Bool($"missCollect{missionId}");
    }
}
