/*
 * Tests the bikes and countries that the game reads from its data files, and how the start reacts
 * when such a file is broken. The first tests work on the running game's catalogue through
 * ApplicationController and DataController. The last two write broken copies into the test's data
 * folder and point the static DataFile.Folder at them, so the folder must be set before the reader
 * is called. DataEdit finds the field to break and gives the line that the message must name.
 */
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

        // Five raises bring the speed to its last level and its price from 300 to 1000, while one
        // raise takes the brakes from 200 to 300.
        for (int level = 0; level < 5; level++)
            bike.increaseMaxSpeedUpgradeLevel();
        bike.increaseBrakingUpgradeLevel();
        Assert.Equal((1000, 300), (bike.upgradeMaxSpeedPrice, bike.upgradeBrakingPrice));
        Assert.Equal(174.8f, bike.upgradedMaxSpeed, 0.001f);
        // At level 5 of 5 the next value still counts one step of 4 further, from 174.8 to 178.8.
        Assert.Equal(178.8f, bike.nextUpgradedMaxSpeed, 0.001f);
        Assert.Equal((282, 281), (bike.currentPR, bike.maxPR));
    }

    [Fact]
    public void AnItemIsOwnedForOneBikeAndOneKind()
    {
        var profile = DataController.instance;
        profile.setGarageItemPurchased(Bikes[1].model, Bikes[1].availableColors[3]);
        // After a relaunch the answer has to come from the stored profile. Owned looks up the
        // instance on every call for the same reason.
        game.Relaunch("splash");

        // Index 0 is owned without a purchase. The bought colour 3 must show up neither among the
        // same bike's decals nor among another bike's colours.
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
            // Except leaves the paths that have no resource, so a failure lists what is missing.
            Assert.Empty(paths.Except(Resources.Paths));
            Assert.Empty(bike.availableDecals.Select(decal => decal.folder).Except([CarDecal.noDecal, .. Decals.Textures.Keys]));
        });
        Assert.All(ApplicationController.instance.countries, country =>
            Assert.True(country.flag is not null && ScriptLocalization.Get(country.code) == country.name));
    }

    /// <summary>
    /// The field at the path is broken in today's file, whatever it holds. In the mistake and the message, "{[2].model}" stands for
    /// what the file holds there, and "{line}" for the line where the break landed.
    /// </summary>
    [Theory]
    [InlineData("[1].rider", Slip.Set, "\"Astronaut\"", "[1].rider (line {line})")]
    [InlineData("[1].maxSpeed", Slip.Rename, "\"topSpeed\"", "[1].topSpeed (line {line}): is unknown")]
    [InlineData("[1].maxSpeed", Slip.Set, "0", "[1].maxSpeed (line {line}): 0 must be above 0")]
    [InlineData("[1].availableColors[0].mainColor", Slip.Set, "\"green\"", "[1].availableColors[0].mainColor (line {line})")]
    [InlineData("[0].availableColors", Slip.Set, "[]", "{[0].model}.availableColors: needs at least one entry")]
    [InlineData("[2].model", Slip.Set, "\"{[1].model}\"", "[2].model (line {line}): '{[1].model}' occurs twice")]
    [InlineData("[1].model", Slip.CutBefore, "", "[1].model (line {line}): ")]
    public void ABadFileGivesOneMessageThatNamesItAndTheField(string path, Slip slip, string mistake, string field)
    {
        string Filled(string text) => DataEdit.Filled("bikes.json", text);
        var (broken, line) = DataEdit.Break(File.ReadAllText(Path.Combine(DataEdit.Folder, "bikes.json")), path, slip, Filled(mistake));
        DataFile.Folder = Directory.CreateDirectory(game.DataFolder).FullName;
        File.WriteAllText(Path.Combine(DataFile.Folder, "bikes.json"), broken);

        // Only the start of the message is compared, so a case may leave out the wording that
        // follows the line number.
        Assert.StartsWith($"data/bikes.json: {Filled(field).Replace("{line}", $"{line}")}",
            Assert.Throws<DataException>(Catalogue.ReadBikes).Message);
    }

    [Fact]
    public void AnyBrokenDataFileStopsTheStartAndIsNamed()
    {
        using var game = new TestGame();
        // Kept before the loop below points the reader elsewhere, as each copy is made from this
        // folder.
        string data = DataFile.Folder;
        var files = Directory.GetFiles(data, "*.json", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(data, path));
        Assert.All(files.Where(file => !file.StartsWith("texts")), broken =>
        {
            StaticState.Restore();
            // Each broken file gets a folder named after it that holds a full copy of the data, in
            // which that one file is cut off after "[{".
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
