using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

/// <summary>The career: its maps, races and riders, which race is selected, and how far the player has come.</summary>
public sealed class RacingController : Kept<RacingController>
{
    const int RacesOpenedOnCurrentMap = 26;
    const int RacesOpenedOnLaterMaps = 25;

    public Maps[] maps = [];
    public RaceData[] dailyRaces = [];
    public RaceData customizedRace = new() { racingType = RacingType.Customized };
    public RaceData[] rewardRaces = [];
    public RacerData[] racers = [];
    public SceneObject? unlockAllLevelsPanel;

    public int currentMapId;

    /// <summary>From 1 to 6.</summary>
    public int currentBonusDay = 1;

    public RacingType currentRacingType;

    /// <summary>The furthest race of the current map when the last race ended.</summary>
    public int lastPlayedRaceID;

    public Maps currentMap => maps[currentMapId];

    public RaceData? currentRace => currentRacingType switch
    {
        RacingType.DailyRacing => dailyRaces[Math.Clamp(currentBonusDay - 1, 0, dailyRaces.Length - 1)],
        RacingType.Customized => customizedRace,
        RacingType.RewardRacing => null,
        _ => currentMap.races[currentMap.currentRaceId],
    };

    public void setCurrentMap(int id)
    {
        currentMapId = id;
        load(currentMap);
    }

    /// <summary>Moves the career on after a win.</summary>
    /// <returns>False when the race was the last of its map.</returns>
    public bool setToNextRace()
    {
        var map = currentMap;
        if (map.currentRaceId == map.lastRaceId)
            store(map, map.lastRaceId + 1);
        if (map.currentRaceId < map.races.Length - 1)
            return true;
        if (currentMapId + 1 < maps.Length)
            open(maps[currentMapId + 1]);
        return false;
    }

    public RaceData getRaceData(int id) => currentMap.races[id];

    public Maps? getMapFromLevelType(LevelType type) => Array.Find(maps, map => map.levelType == type);

    /// <summary>Every label has its rider: the table is checked when it is read.</summary>
    public RacerData getRacerDataFromName(RacerLabels name) => name == RacerLabels.Player ? getPlayerData() : racers[(int)name];

    /// <summary>With the name and the flag that the profile has now.</summary>
    public RacerData getPlayerData()
    {
        var player = racers[(int)RacerLabels.Player];
        player.avatar.name = DataController.instance.playerName;
        player.avatar.country = DataController.instance.playerCountry;
        player.avatar.flag = ApplicationController.getCountryFromCode(player.avatar.country)?.flag;
        return player;
    }

    public AIController? getAiControllerForRacer(RacerLabels name) =>
        TrafficController.existing?.activeAI.Find(ai => ai.Object.Name == getRacerDataFromName(name).vehicleName);

    public void allLevelsPurchased()
    {
        Saved.allLevelsGranted.IsSet = true;
        unlockAllLevelsPanel?.SetActive(false);
        unlockAllLevels();
    }

    public void levelsPanelShow()
    {
        if (!Saved.allLevelsGranted.IsSet && Saved.tutorialDone.IsSet)
            unlockAllLevelsPanel?.SetActive(true);
    }

    protected override void OnKept() => InitRaceData();

    protected override void OnEnable() => Listen(DataController.profileReset, startOver);

    static void load(Maps map)
    {
        map.lastRaceId = DataController.instance.getCurrentRaceIdForLevel(map.levelType);
        map.currentRaceId = Math.Clamp(map.lastRaceId, 0, map.races.Length - 1);
    }

    static void store(Maps map, int furthestRace)
    {
        map.lastRaceId = furthestRace;
        DataController.instance.setCurrentRaceIdForLevel(map.levelType, furthestRace);
    }

    static void open(Maps map)
    {
        if (map.isClosed)
            store(map, 0);
    }

    void InitRaceData()
    {
        Array.ForEach(maps, load);

        // A finished map must have opened the next. That is checked once for them all, and at every start for the last.
        for (int i = Saved.racesCorrected.Value ? maps.Length - 1 : 1; i < maps.Length; i++)
        {
            if (maps[i - 1].isComplete)
                open(maps[i]);
        }
        Saved.racesCorrected.Value = true;
    }

    void startOver()
    {
        (currentMapId, currentBonusDay, currentRacingType, lastPlayedRaceID) = (0, 1, RacingType.NormalRacing, 0);
        InitRaceData();
    }

    void unlockAllLevels()
    {
        store(currentMap, currentMap.lastRaceId + RacesOpenedOnCurrentMap);
        foreach (var map in maps.Skip(1))
            store(map, Math.Max(map.lastRaceId, 0) + RacesOpenedOnLaterMaps);
    }
}
