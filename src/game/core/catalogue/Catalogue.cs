namespace Nearpass.Game;

public sealed class CountryData
{
    public required string name;

    /// <summary>What the profile stores, and the term of the country's name.</summary>
    public required string code;

    public Picture? flag;
}

/// <summary>Reads and checks the designers' tables.</summary>
public static class Catalogue
{
    public static List<CarData> ReadBikes() => DataFile.Read<List<CarData>>("bikes.json", (bikes, check) =>
    {
        check.That(bikes is [{ price: 0 }, ..], "[0].price", "the first bike must be free, so that a new player has one");
        check.That(bikes.TrueForAll(bike => bike is not null), "the list", "holds an empty entry");
        check.Distinct(bikes.Select(bike => bike.model), "model");
        bikes.ForEach(bike => CheckBike(bike, check));
    });

    public static CountryData[] ReadCountries() => DataFile.Read<CountryData[]>("countries.json", (countries, check) =>
    {
        check.That(countries.Length > 0 && countries.All(country => country is not null), "the list", "is empty or holds an empty entry");
        check.Distinct(countries.Select(country => country.code), "code");
    });

    static void CheckBike(CarData bike, DataCheck check)
    {
        (string, float)[] positive =
        [
            (nameof(bike.maxSpeed), bike.maxSpeed), (nameof(bike.braking), bike.braking), (nameof(bike.handling), bike.handling),
            (nameof(bike.acceleration), bike.acceleration), (nameof(bike.maxEngineGear), bike.maxEngineGear),
            (nameof(bike.size), MathF.Min(bike.size.X, bike.size.Y)),
        ];
        foreach (var (field, value) in positive)
            check.That(value > 0, $"{bike.model}.{field}", "must be above 0");
        check.That(bike.price >= 0, $"{bike.model}.price", "must not be negative");
        check.That(bike.nitro >= 0, $"{bike.model}.nitro", "must not be negative");

        (string, GarageItem[])[] lists =
        [
            (nameof(bike.availableColors), bike.availableColors), (nameof(bike.availableDecals), bike.availableDecals),
            (nameof(bike.availableTires), bike.availableTires),
        ];
        foreach (var (field, items) in lists)
        {
            check.That(items.Length > 0, $"{bike.model}.{field}", "needs at least one entry");
            check.That(items.All(item => item is { price: >= 0 }), $"{bike.model}.{field}", "holds an empty entry or a negative price");
        }
    }
}
