using System.Text.Json.Serialization;

namespace Nearpass.Game;

public enum RaceMode { Normal, NoTraffic, NoNitro, NoCrash, Elimination, Timed, Boss }

public enum RacingType { NormalRacing, DailyRacing, OnlineRacing, Customized, RewardRacing }

public enum RaceBonusType { None, WhenFinishInTime, WhenDoNotCrash, WhenNotUseNitro }

/// <summary>How a race ends. With <see cref="None"/> the places decide.</summary>
public enum RaceState { None, Win, Lost }

public sealed class RaceData
{
    /// <summary>The race's place in its map, from 0.</summary>
    [JsonIgnore]
    public int id;

    [JsonIgnore]
    public RacingType racingType;

    public RaceMode raceMode;
    public WeatherType weatherType;
    [Optional]
    public bool rain;

    [Optional]
    public bool snow;

    /// <summary>From 0 to 1: where in its range of speeds each rival rides.</summary>
    [Within(0, 1)]
    public float difficulty;

    /// <summary>In metres; 0 for a race without a finish line.</summary>
    [Optional]
    public float distance;

    [Optional]
    public float trafficRate;

    [Optional]
    public float trafficMobility;

    [Optional]
    public float policeRate;

    /// <summary>The seconds on the clock of a Timed or Elimination race.</summary>
    [Optional]
    public float time;

    /// <summary>The rivals. The first is the boss of a Boss race.</summary>
    public RacerLabels[] racers = [];

    public int prizeCoin;
    public int prizeXP;
    [Optional]
    public RaceBonusType bonusType;

    [Optional]
    public float bonusTime;

    [Optional]
    public int bonusCoin;

    [Optional]
    public int raceLock;

    [Optional]
    public int motoRequired;

    [Optional]
    public bool isRewardCollected;

    public bool hasClock => raceMode is RaceMode.Elimination or RaceMode.Timed;

    public string modeName => ScriptLocalization.Get($"race_opt_{raceMode}".ToLowerInvariant());

    public string modeComment => ScriptLocalization.Get($"race_comment_{raceMode}".ToLowerInvariant());

    public string title => $"{id + 1}. {modeName}";

    public string bonusComment => bonusType == RaceBonusType.None
        ? ""
        : ScriptLocalization.Get($"race_bonus_{bonusType}".ToLowerInvariant()).Replace("%1", $"{bonusTime}");
}

/// <summary>One road map of the career.</summary>
public sealed class Maps
{
    public required string name;
    public required LevelType levelType;
    public required RaceData[] races;

    /// <summary>The furthest race that may be ridden: -1 while the map is closed, the race count or more once all are won.</summary>
    [JsonIgnore]
    public int lastRaceId;

    [JsonIgnore]
    public int currentRaceId;

    public bool isClosed => lastRaceId < 0;

    public bool isComplete => lastRaceId >= races.Length;
}
