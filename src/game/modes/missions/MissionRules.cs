namespace Nearpass.Game;

/// <summary>Rule strings and titles name these by number.</summary>
public enum RuleType
{
    Score,

    /// <summary>Minutes to ride.</summary>
    ElapsedTime,

    /// <summary>Minutes allowed.</summary>
    TimeLeft,

    NitroCheck,
    BrakeCheck,

    /// <summary>Kilometres to ride.</summary>
    Distance,

    WrongLaneTime,
    TotalNearPassCount,
    NearPassBusCount,

    /// <summary>Counts the patrol trucks of the ordinary traffic.</summary>
    NearPassPoliceCount,

    EliminatePolice,
    NearPassWhileWheelie,
}

public enum MissionStatus { Finished, Unfinished, Failed }

/// <summary>A mission's goals and limits, and the values of the ride that they judge. Times are whole seconds, distances metres.</summary>
public sealed class MissionRules
{
    public int score;
    public int elapsedTime;
    public int timeLeft;
    public int nitroUsed;
    public int brakeUsed;
    public int distance;
    public int wrongLaneTime;
    public int totalNearPassCount;
    public int nearPassBusCount;
    public int nearPassTruckCount;

    readonly OrderedDictionary<RuleType, int> rules = [];

    /// <summary>From 0 to 1: how far the ride has come towards its furthest goal.</summary>
    public float progress
    {
        get
        {
            float least = 1;
            foreach (var (type, value) in rules)
            {
                if (value > 0 && goalOf(type, value) is var (reached, needed))
                    least = MathF.Min(least, (float)reached / needed);
            }
            return least;
        }
    }

    /// <summary>The limit on which the ride has failed, if any.</summary>
    public RuleType? brokenLimit
    {
        get
        {
            foreach (var (type, value) in rules)
            {
                if (value > 0 && isBroken(type))
                    return type;
            }
            return null;
        }
    }

    public void AddRule(RuleType type, int value) => rules.Add(type, value);

    public void SetRuleValue(RuleType type, int value) => rules[type] = value;

    public int GetRuleValue(RuleType type) => rules.GetValueOrDefault(type);

    public bool IsRuleExist(RuleType type) => rules.ContainsKey(type);

    public OrderedDictionary<RuleType, int> GetRulesArray() => rules;

    public void SetScore(int value) => score = value;

    public void SetElapsedTime(int value) => elapsedTime = value;

    public void SetTimeLeft(int value) => timeLeft = value;

    public void SetNitroUsed(int value) => nitroUsed = value;

    public void SetBrakeUsed(int value) => brakeUsed = value;

    public void SetTotalNearPassCount(int value) => totalNearPassCount = value;

    public void SetDistance(int value) => distance = value;

    public void SetWrongLaneTime(int value) => wrongLaneTime = value;

    public void SetNearPassBusCount(int value) => nearPassBusCount = value;

    public void SetNearPassTruckCount(int value) => nearPassTruckCount = value;

    /// <summary>A broken limit wins over goals that are reached in the same frame. A rule whose value is below 1 is none.</summary>
    public MissionStatus GetMissionsStatus() =>
        brokenLimit is not null ? MissionStatus.Failed : progress < 1 ? MissionStatus.Unfinished : MissionStatus.Finished;

    bool isBroken(RuleType limit) => limit switch
    {
        RuleType.TimeLeft => timeLeft < 0,
        RuleType.NitroCheck => nitroUsed == 1,
        RuleType.BrakeCheck => brakeUsed == 1,
        _ => false,
    };

    (int Reached, int Needed)? goalOf(RuleType type, int value) => type switch
    {
        RuleType.Score => (score, value),
        RuleType.ElapsedTime => (elapsedTime, value * 60),
        RuleType.Distance => (distance, value * 1000),
        RuleType.WrongLaneTime => (wrongLaneTime, value),
        RuleType.TotalNearPassCount => (totalNearPassCount, value),
        RuleType.NearPassBusCount => (nearPassBusCount, value),
        RuleType.NearPassPoliceCount => (nearPassTruckCount, value),
        RuleType.EliminatePolice => (GameController.eliminatedPolice, value),
        RuleType.NearPassWhileWheelie => (GameController.nearPassWhileWheelieCount, value),
        _ => null,
    };
}
