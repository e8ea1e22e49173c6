using System.Collections.Concurrent;

namespace Nearpass.Scenes;

/// <summary>Where an area's races and rooms lie on its map, and the picture of the country around them.</summary>
sealed class AreaMap
{
    const float FirstRace = 150;
    const float RaceSpacing = 132;
    const float Middle = 340;
    const float Swing = 165;

    /// <summary>Leaves the last race clear of the panel at the window's right edge.</summary>
    const float RoomAfterLastRace = 640;

    static readonly ConcurrentDictionary<(LevelType, int, int), AreaMap> made = [];

    AreaMap(LevelType area, int races, int rooms)
    {
        int seed = (int)area + 1;
        Races = [.. Enumerable.Range(0, races).Select(RoadAt)];
        Rooms = [.. Enumerable.Range(0, rooms).Select(room => AcrossFrom(Races.Skip(2 + room * (races - 4) / rooms).Take(4)))];
        Length = (int)(Races[^1].X + RoomAfterLastRace);
        Vector2[] road = [.. Enumerable.Range(-2, races + 8).Select(RoadAt)];
        Picture = new Landscape(new Vector2(Length, Ui.Height), road, seed, RegionOf(area)) { Light = LightOf(area), Clearings = Rooms }
            .ToDrawing();

        Vector2 RoadAt(int race) => new(
            FirstRace + race * RaceSpacing,
            Middle + Swing * (0.72f * MathF.Sin(race * (0.78f + 0.045f * seed) + seed * 2.1f) + 0.28f * MathF.Sin(race * 0.37f + seed)));
    }

    public Vector2[] Races { get; }

    public Vector2[] Rooms { get; }

    public int Length { get; }

    public Picture Picture { get; }

    public static AreaMap Of(LevelType area, int races, int rooms) =>
        made.GetOrAdd((area, races, rooms), _ => new AreaMap(area, races, rooms));

    /// <summary>The later areas return to earlier country at another hour.</summary>
    public static WeatherType HourOf(LevelType area) => area switch
    {
        LevelType.City2 => WeatherType.Night,
        LevelType.Winter2 or LevelType.Desert2 => WeatherType.Evening,
        _ => WeatherType.Day,
    };

    // A room lies in the hollow of the widest bend of its stretch.
    static Vector2 AcrossFrom(IEnumerable<Vector2> stretch)
    {
        var bend = stretch.MaxBy(point => MathF.Abs(point.Y - Middle));
        return bend with { Y = Middle - MathF.Sign(bend.Y - Middle) * Swing };
    }

    static MapRegion RegionOf(LevelType area) => area switch
    {
        LevelType.Desert or LevelType.Desert2 => MapRegion.Desert,
        LevelType.Winter or LevelType.Winter2 => MapRegion.Winter,
        LevelType.City or LevelType.City2 => MapRegion.City,
        _ => MapRegion.Village,
    };

    static Color LightOf(LevelType area) => HourOf(area) switch
    {
        WeatherType.Night => new Color(0.48f, 0.53f, 0.8f),
        WeatherType.Evening => new Color(0.93f, 0.7f, 0.78f),
        _ => Color.White,
    };
}
