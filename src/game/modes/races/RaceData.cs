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
    public bool rain;
    public bool snow;

    /// <summary>From 0 to 1: where in its range of speeds each rival rides.</summary>
    public float difficulty;

    /// <summary>In metres; 0 for a race without a finish line.</summary>
    public float distance;

    public float trafficRate;
    public float trafficMobility;
    public float policeRate;

    /// <summary>The seconds on the clock of a Timed or Elimination race.</summary>
    public float time;

    /// <summary>The rivals. The first is the boss of a Boss race.</summary>
    public RacerLabels[] racers = [];

    public int prizeCoin;
    public int prizeXP;
    public RaceBonusType bonusType;
    public float bonusTime;
    public int bonusCoin;
    public int raceLock;
    public int motoRequired;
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
