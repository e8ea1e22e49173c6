using System.Text.RegularExpressions;

namespace Nearpass.Tests;

public sealed class CatalogueTests : IDisposable
{
    readonly TestGame game = TestGame.Showing(() => [CoreObjects.Build()]);

    static List<CarData> Bikes => ApplicationController.instance.cars;

    public void Dispose() => game.Dispose();

    [Fact]
    public void UpgradesRaiseTheStatsAndTheirOwnPrices()
    {
        var bike = new CarData
        {
            model = "test",
            price = 10_000,
            maxSpeed = 150,
            braking = 100,
            maxSpeedMaxUpgrades = 5,
            brakingMaxUpgrades = 1,
        };
        Assert.Equal([300, 200, 200, 200, 300],
            [bike.upgradeMaxSpeedPrice, bike.upgradeAccelerationPrice, bike.upgradeHandlingPrice, bike.upgradeBrakingPrice,
                bike.upgradeNitroPrice]);

        for (int level = 0; level < 5; level++)
            bike.increaseMaxSpeedUpgradeLevel();
        bike.increaseBrakingUpgradeLevel();
        Assert.Equal((1000, 300), (bike.upgradeMaxSpeedPrice, bike.upgradeBrakingPrice));
        Assert.Equal(174.8f, bike.upgradedMaxSpeed, 0.001f);
        Assert.Equal(178.8f, bike.nextUpgradedMaxSpeed, 0.001f);
        Assert.Equal((282, 281), (bike.currentPR, bike.maxPR));
    }

    [Fact]
    public void AnItemIsOwnedForOneBikeAndOneKind()
    {
        var profile = DataController.instance;
        profile.setGarageItemPurchased(Bikes[1].model, Bikes[1].availableColors[3]);
        game.Relaunch("splash");

        Assert.Equal([0, 3], Owned(Bikes[1], Bikes[1].availableColors));
        Assert.Equal([0], Owned(Bikes[1], Bikes[1].availableDecals));
        Assert.Equal([0], Owned(Bikes[2], Bikes[2].availableColors));

        static IEnumerable<int> Owned(CarData bike, GarageItem[] items) =>
            items.Where(item => DataController.instance.isGarageItemPurchased(bike.model, item)).Select(item => item.index);
    }

    [Fact]
    public void EveryBikeIsAStepUpFitsTheGaragesBarsAndHasItsArt()
    {
        Assert.All(Bikes.Zip(Bikes.Skip(1)), pair =>
            Assert.True(pair.Second.price > pair.First.price && pair.Second.maxSpeed > pair.First.maxSpeed));
        Assert.All(Bikes, bike =>
        {
            Assert.True(bike is { maxUpgradedMaxSpeed: <= 450, maxUpgradedAcceleration: <= 100, maxUpgradedNitro: <= 8 });
            Assert.True(bike is { maxUpgradedHandling: <= 250, maxUpgradedBraking: <= 250 });
            string[] paths = [$"Cars/{bike.model}", $"Driver/{bike.rider}", $"Sounds/Car/{bike.engineSoundID}_on"];
            Assert.Empty(paths.Except(Resources.Paths));
            Assert.Empty(bike.availableDecals.Select(decal => decal.folder).Except([CarDecal.noDecal, .. Decals.Textures.Keys]));
        });
        Assert.All(ApplicationController.instance.countries, country =>
            Assert.True(country.flag is not null && ScriptLocalization.Get(country.code) == country.name));
    }

    [Theory]
    [InlineData("\"rider\": \"Biker\"", "\"rider\": \"Astronaut\"", "[1].rider (line ")]
    [InlineData("\"maxSpeed\": 132", "\"topSpeed\": 132", "[1].topSpeed")]
    [InlineData("\"maxSpeed\": 132", "\"maxSpeed\": 0", "[1].maxSpeed (line 37): 0 must be above 0")]
    [InlineData("#1E8A4C", "green", "[1].availableColors[0].mainColor")]
    [InlineData("\"availableColors\": \\[[^]]*]", "\"availableColors\": []", "scooter_125.availableColors")]
    [InlineData("\"trail_300\"", "\"classic_250\"", "model: 'classic_250' occurs twice")]
    [InlineData("\"hyper_1500\"[\\s\\S]*", "", "[14]")]
    public void ABadFileGivesOneMessageThatNamesItAndTheField(string pattern, string mistake, string field)
    {
        string good = File.ReadAllText(Path.Combine(DataFile.Folder, "bikes.json"));
        DataFile.Folder = Directory.CreateDirectory(game.DataFolder).FullName;
        File.WriteAllText(Path.Combine(DataFile.Folder, "bikes.json"), new Regex(pattern).Replace(good, mistake, count: 1));

        Assert.StartsWith($"data/bikes.json: {field}", Assert.Throws<DataException>(Catalogue.ReadBikes).Message);
    }

    [Fact]
    public void AnyBrokenDataFileStopsTheStartAndIsNamed()
    {
        using var game = new TestGame();
        string data = DataFile.Folder;
        var files = Directory.GetFiles(data, "*.json", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(data, path));
        Assert.All(files.Where(file => !file.StartsWith("texts")), broken =>
        {
            StaticState.Restore();
            DataFile.Folder = Path.Combine(game.DataFolder, broken);
            foreach (string file in files)
            {
                var copy = new FileInfo(Path.Combine(DataFile.Folder, file));
                copy.Directory!.Create();
                File.WriteAllText(copy.FullName, file == broken ? "[{" : File.ReadAllText(Path.Combine(data, file)));
            }
            Assert.Contains(Path.GetFileName(broken), Assert.Throws<DataException>(Setup.Install).Message);
        });
        StaticState.Restore();
    }
}
