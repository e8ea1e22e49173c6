/*
 * Describes one mission by its fixed data, its goals and limits in MissionRules, and two flags.
 * The constructor parses the rules before it translates the title, because the title's
 * placeholders take their numbers from them. The flags are not held here but go through
 * DataController.Saved under the mission's id. selectRide turns the mission into the choice for
 * the next ride.
 */
namespace Nearpass.Game;

public enum MissionType
{
    /// <summary>
    /// The number forms the key of the translated title, mission1 for the first, so reordering
    /// these names would swap translations.
    /// </summary>
    Mission1 = 1, Mission2, Mission3, Mission4, Mission5, Mission6, Mission7, Mission8, Mission9,
    Mission10, Mission11, Mission12, Mission13, Mission14, Mission15, Mission16, Mission17, Mission18,
}

public enum PrizeTypes { Coin, Ticket }

public sealed class Mission
{
    public readonly int id;
    public readonly MissionType type;
    public readonly LevelType mapType;
    public readonly PrizeTypes prizeType;
    public readonly int prizeValue;
    public readonly MissionRules rules = new();

    public Mission(int id, MissionType type, LevelType mapType, string title, PrizeTypes prizeType, int prizeValue, string ruleString)
    {
        (this.id, this.type, this.mapType, this.title, this.prizeType, this.prizeValue) = (id, type, mapType, title, prizeType, prizeValue);
        ParseRules(ruleString);
        TranslateTitle();
    }

    public string title { get; private set; }

    public bool isFinished
    {
        get => DataController.Saved.missionFinished(id).Value;
        set => DataController.Saved.missionFinished(id).Value = value;
    }

    public bool isCollected
    {
        get => DataController.Saved.missionCollected(id).Value;
        set => DataController.Saved.missionCollected(id).Value = value;
    }

    public MissionRules GetRules() => rules;

    /// <summary>Takes entries of a rule type's number and a value, as in "2:1;0:5000;3:1".</summary>
    public void ParseRules(string ruleString)
    {
        foreach (string entry in ruleString.Split(';'))
        {
            // An entry without exactly two parts, such as the empty one after a closing semicolon,
            // is passed over. A part that is no number throws, and so does a rule type given
            // twice.
            if (entry.Split(':') is [var ruleType, var value])
                rules.AddRule((RuleType)int.Parse(ruleType), int.Parse(value));
        }
    }

    /// <summary>A rule type's number in braces stands for the rule's value.</summary>
    public void TranslateTitle()
    {
        if (ScriptLocalization.Get($"mission{(int)type}") is { Length: > 0 } translated)
            title = translated;
        // The value goes in as written in the rule string: with "5:3", "{5} km" becomes "3 km",
        // not 3000.
        foreach (var (ruleType, value) in rules.GetRulesArray())
            title = title.Replace($"{{{(int)ruleType}}}", $"{value}");
    }

    /// <summary>Makes this mission the next ride. Without a time of day, one is drawn by chance.</summary>
    public void selectRide(WeatherType? weather = null) => RideChoice.select(
        GameType.Missions,
        mapType,
        weather ?? (WeatherType)Dice.Rules.Range(0, 3),
        rules.IsRuleExist(RuleType.WrongLaneTime) ? LaneType.Twoway : LaneType.Oneway);
}
