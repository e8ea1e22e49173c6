/*
 * Loads the mission table and answers which mission is current, done or waiting to be collected.
 * OnKept fills the array through ReadTable and build, which number the rows from 1. Progress is a
 * single number, currentMissionId in DataController: lower ids count as done, and one past the end
 * leaves no current mission. A change of language rewrites the titles of the same Mission objects.
 */
namespace Nearpass.Game;

/// <summary>The missions of data/missions.json, which are ridden one after the other.</summary>
public sealed class MissionsManager : Kept<MissionsManager>
{
    const string File = "missions.json";

    public Mission[] missions { get; private set; } = [];

    /// <summary>The one before the current mission; the first while none is done.</summary>
    public Mission lastCompletedMission => missions[Math.Clamp(DataController.instance.currentMissionId - 1, 1, missions.Length) - 1];

    public static Mission[] ReadTable()
    {
        var table = DataFile.Read<Table>(File, static (table, check) => check.That(table.missions.Length > 0, "missions", "is empty"));
        // Ids follow the order of the rows, so a row put in between would shift saved progress and
        // flags onto other missions.
        return [.. table.missions.Select((row, index) => build(index + 1, row, table.titles))];
    }

    public int GetNumMissions() => missions.Length;

    public Mission? GetMissionById(int id) => id >= 1 && id <= missions.Length ? missions[id - 1] : null;

    /// <summary>Null once all are done.</summary>
    public Mission? GetCurrentMission() => GetMissionById(DataController.instance.currentMissionId);

    public bool IsCurrentMissionFinished() => GetCurrentMission()?.isFinished == true;

    public int GetUncollectedRewardsCount() =>
        missions.Count(mission => mission.id < DataController.instance.currentMissionId && !mission.isCollected);

    public void RetranslateMissions() => Array.ForEach(missions, mission => mission.TranslateTitle());

    protected override void OnKept()
    {
        missions = ReadTable();
        // isCollected writes through to the saved flag, so this stores the answer there and not
        // just in memory.
        foreach (var mission in missions)
            mission.isCollected = DataController.instance.getIsMissionRewardCollected(mission.id);
    }

    // The stored language may be restored after the table is built.
    protected override void OnEnable() => Listen(Localization.LanguageChanged, RetranslateMissions);

    static Mission build(int id, Row row, Dictionary<MissionType, string> titles)
    {
        // Stands outside the try, so that a missing title is not reported as a bad rule list.
        new DataCheck(File).That(titles.TryGetValue(row.type, out string? title), "titles", $"has none for {row.type}");
        // "2:x" fails to parse, a number beyond int overflows, and "2:1;2:3" adds one type twice.
        // Each becomes an error that names the mission.
        try
        {
            return new Mission(id, row.type, row.area, title, PrizeTypes.Coin, row.prize, row.rules);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            throw new DataException(File, $"mission {id}.rules", $"'{row.rules}' is no list of different rules, each type:value");
        }
    }

    sealed record Table(Dictionary<MissionType, string> titles, Row[] missions);

    sealed record Row(MissionType type, string rules, int prize, LevelType area = LevelType.Village);
}
