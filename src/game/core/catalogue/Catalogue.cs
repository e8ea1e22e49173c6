/*
 * Loads the bikes and the countries from their JSON files, and hands DataFile.Read a callback that
 * checks each table's contents as it is read. The checks protect what other code takes for
 * granted, such as a first entry to fall back on and keys that are unique.
 */
using System.Text.Json.Serialization;

namespace Nearpass.Game;

public sealed class CountryData
{
    public required string name;

    /// <summary>What the profile stores, and the term of the country's name.</summary>
    public required string code;

    [JsonIgnore]
    public Picture? flag;
}

/// <summary>Reads and checks the designers' tables.</summary>
public static class Catalogue
{
    public static List<CarData> ReadBikes() => DataFile.Read<List<CarData>>("bikes.json", (bikes, check) =>
    {
        // The pattern fails on an empty list too, which also protects the lookups that fall back
        // on cars[0].
        check.That(bikes is [{ price: 0 }, ..], "[0].price", "the first bike must be free, so that a new player has one");
        check.Distinct(bikes.Select(bike => bike.model), at => $"[{at}].model");
        bikes.ForEach(bike => CheckBike(bike, check));
    });

    public static CountryData[] ReadCountries() => DataFile.Read<CountryData[]>("countries.json", (countries, check) =>
    {
        check.That(countries.Length > 0, "the list", "is empty");
        check.Distinct(countries.Select(country => country.code), at => $"[{at}].code");
    });

    static void CheckBike(CarData bike, DataCheck check)
    {
        (string, GarageItem[])[] lists =
        [
            (nameof(bike.availableColors), bike.availableColors), (nameof(bike.availableDecals), bike.availableDecals),
            (nameof(bike.availableTires), bike.availableTires),
        ];
        // CarData.chosen falls back on items[0], which would throw on an empty array.
        foreach (var (field, items) in lists)
            check.That(items.Length > 0, $"{bike.model}.{field}", "needs at least one entry");
    }
}
