/*
 * Holds the price of each time of day per area, read from areas.json. All is empty until Load has
 * run, and Load checks that no area is listed twice or missing.
 */
namespace Nearpass.Scenes;

/// <summary>What the times of day cost in an area.</summary>
public sealed class AreaPrices
{
    public required LevelType type;
    public required Dictionary<WeatherType, int> weatherPrices;

    public static AreaPrices[] All { get; private set; } = [];

    public static void Load() => All = DataFile.Read<AreaPrices[]>("areas.json", (areas, check) =>
    {
        check.Distinct(areas.Select(area => area.type), at => $"[{at}].type");
        foreach (var type in Enum.GetValues<LevelType>())
        {
            var prices = Array.Find(areas, area => area.type == type)?.weatherPrices;
            check.That(prices is not null, "type", $"the area {type} is missing");
            // An absent hour reads as -1 and so fails like a negative price, while 0 passes as
            // free.
            check.That(Enum.GetValues<WeatherType>().All(hour => prices.GetValueOrDefault(hour, -1) >= 0),
                $"{type}.weatherPrices", "Day, Evening and Night each need a price of 0 or more");
        }
    });
}
