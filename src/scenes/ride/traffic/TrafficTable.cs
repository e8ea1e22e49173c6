/*
 * Reads the traffic rows from traffic.json and refuses a table the ride could not use. Attributes
 * on the row bound single values, while the callback in Read compares fields, looks up models and
 * asks that certain levels are present. TrafficTemplates.Register builds on these checks: it takes
 * the model and a police car's light bar without testing for null.
 */
namespace Nearpass.Scenes;

/// <summary>A row of data/traffic.json.</summary>
public sealed record TrafficRow(
    string name, [Within(1, TrafficTable.MostCopies)] int count, AIType type, int level, AudioType hornType,
    [Above(0)] float halfWidth, [Above(0)] float halfLength, [Above(0)] float minSpeed, [Above(0)] float maxSpeed,
    [Above(0)] float accelerationRate, [Above(0)] float brakeRate, float skidAngle = 0);

public static class TrafficTable
{
    const int PoliceLevels = 3;
    public const int MostCopies = 20;

    public static TrafficRow[] Read() => DataFile.Read<TrafficRow[]>("traffic.json", (rows, check) =>
    {
        // Names must differ because each becomes a template path, "Traffic/" and the name.
        check.Distinct(rows.Select(row => row.name), at => $"[{at}].name");
        foreach (var row in rows)
        {
            var model = Vehicles.Find(row.name);
            check.That(model is not null, row.name, "is no vehicle model");
            check.That(row.type != AIType.RACER, $"{row.name}.type", "rivals belong in riders.json");
            check.That(row.type != AIType.POLICE || model.LightBar is not null, $"{row.name}.type",
                "a police car needs a model with a light bar");
            check.That(row.minSpeed <= row.maxSpeed, $"{row.name}.minSpeed", "must be at most maxSpeed");
        }
        // The pattern takes in both types before the level is compared, so a LONG row below
        // StrayingLevel does not satisfy it either.
        check.That(rows.Any(row => row.type is AIType.NORMAL or AIType.LONG && row.level >= AIController.StrayingLevel),
            "level", $"the City needs an ordinary vehicle of level {AIController.StrayingLevel} or more");
        // Levels 1, 2 and 3 each need a police row of their own.
        for (int level = 1; level <= PoliceLevels; level++)
            check.That(rows.Any(row => row.type == AIType.POLICE && row.level == level), "level",
                $"there is no police car of level {level}");
    });
}
