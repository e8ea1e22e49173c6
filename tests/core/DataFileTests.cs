using System.Text.RegularExpressions;

namespace Nearpass.Tests;

public sealed class DataFileTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose()
    {
        StaticState.Restore();
        game.Dispose();
    }

    /// <summary>The first match of the pattern in the file is replaced, and the start must stop with the one line given.</summary>
    [Theory]
    [InlineData("bikes.json", "\"price\": 6000, ", "", @"\[1]\.price \(line 35\): is missing")]
    [InlineData("bikes.json", "\"size\": \\[0.68", "\"size\": [1e40", @"\[1]\.size\[0] \(line 39\): 1e40 is not a finite number")]
    [InlineData("bikes.json", "\"maxSpeed\": 132", "\"maxSpeed\": 0", @"\[1]\.maxSpeed \(line 37\): 0 must be above 0")]
    [InlineData("bikes.json", "\"hasExtraLife\": false", "\"hasExtraLife\": \"no\"",
        @"\[0]\.hasExtraLife \(line 3\): ""no"" must be true or false")]
    [InlineData("bikes.json", "\"name\": \"Marlow 250\"", "\"name\": null", @"\[1]\.name \(line 36\): must have a value")]
    [InlineData("bikes.json", "\"price\": 0,", "\"isPurchased\": true, \"price\": 0,", @"\[0]\.isPurchased \(line 3\): is unknown")]
    [InlineData("bikes.json", "\"rider\": \"Biker\"", "\"rider\": \"Astronaut\"",
        @"\[1]\.rider \(line 40\): ""Astronaut"" is none of Biker, Bobber, .+")]
    [InlineData("races/village.json", "\"prizeCoin\": 1700", "\"prizeCoin\": -1700",
        @"races\[0]\.prizeCoin \(line 7\): -1700 must be 0 or more")]
    [InlineData("races/village.json", "\"trafficRate\": 0.78", "\"trafficRate\": -5",
        @"races\[0]\.trafficRate \(line 6\): -5 must be 0 or more")]
    [InlineData("races/village.json", "\"Racer1\"", "\"Racer99\"",
        @"races\[0]\.racers\[0] \(line 5\): ""Racer99"" is none of Player, Racer1, .+")]
    [InlineData("traffic.json", "\"count\": 4", "\"count\": 40", @"\[0]\.count \(line 8\): 40 must be from 1 to 20")]
    [InlineData("store.json", "\"coins\": 25000", "\"coins\": 2.5", @"coinPacks\[0]\.coins \(line 6\): 2.5 must be a whole number")]
    [InlineData("store.json", "\"coins\": 25000", "\"coins\": 1e40", @"coinPacks\[0]\.coins \(line 6\): 1e40 is too large")]
    [InlineData("areas.json", "\"Night\": \\d+", "\"Night\": \"free\"",
        @"\[0]\.weatherPrices\.Night \(line \d+\): ""free"" must be a number")]
    [InlineData("texts/es/bikes.json", "\"Garaje\"", "7", @"garage \(line 2\): 7 must be a text")]
    [InlineData("texts/es/bikes.json", "\"showroom\"", "\"garage\"", @"garage \(line 3\): occurs twice")]
    [InlineData("texts/es/bikes.json", "\"Garaje\",", "\"Garaje\"", @"showroom \(line 3\): a comma is missing before it")]
    public void ABrokenFieldStopsTheStartWithOneLineNamingTheFileTheFieldAndTheValue(
        string file, string pattern, string mistake, string line)
    {
        string copy = Path.Combine(game.DataFolder, "data");
        foreach (string path in Directory.GetFiles(DataFile.Folder, "*.json", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(DataFile.Folder, path)));
            target.Directory!.Create();
            File.Copy(path, target.FullName);
        }
        string broken = Path.Combine(copy, file);
        File.WriteAllText(broken, new Regex(pattern).Replace(File.ReadAllText(broken), mistake, count: 1));
        StaticState.Restore();
        DataFile.Folder = copy;

        Assert.Matches($"^{Regex.Escape($"data/{file}: ")}{line}$", Assert.Throws<DataException>(Setup.Install).Message);
    }
}
