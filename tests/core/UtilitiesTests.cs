/*
 * Covers the helper functions that the static import brings in, along with child lookup, the
 * globe's markers and the billboard. Device tests replace the static DeviceInfo.Current, so the
 * constructor-time value is kept in a field and put back in Dispose. The scene tests place objects
 * by hand and then advance the game to see them react.
 */
using static Nearpass.Game.Utilities;

namespace Nearpass.Tests;

public sealed class UtilitiesTests : IDisposable
{
    readonly TestGame game = TestGame.Showing(() => [CoreObjects.Build()]);
    readonly DeviceInfo machine = DeviceInfo.Current;

    public void Dispose()
    {
        DeviceInfo.Current = machine;
        game.Dispose();
    }

    /// <summary>
    /// The first two rows differ just in screen width: 1920 gives level 3 and 1280 gives level 2.
    /// Width is not part of DeviceInfo, so the screen is resized separately.
    /// </summary>
    [Theory]
    [InlineData(4, 35, 256, 2048, 1920, 3)]
    [InlineData(4, 35, 256, 2048, 1280, 2)]
    [InlineData(2, 30, 256, 1024, 1280, 1)]
    [InlineData(2, 20, 128, 512, 800, 0)]
    public void TheMachineSetsTheFirstQuality(int processors, int shaderLevel, int graphicsMemory, int memory, int width, int quality)
    {
        DeviceInfo.Current = new DeviceInfo
        {
            ProcessorCount = processors,
            ShaderLevel = shaderLevel,
            GraphicsMemoryMegabytes = graphicsMemory,
            SystemMemoryMegabytes = memory,
        };
        Screen.Resize(width, 720);
        Assert.Equal(quality, calculateDeviceQualityLevel());
    }

    /// <summary>
    /// The code is not simply the language in capitals: "be" gives BY and "nb" gives NO. Plain "zh"
    /// gives ZH, but with a region or script it falls back to EN, as the unknown "xx" does.
    /// </summary>
    [Theory]
    [InlineData("zh", "", "ZH")]
    [InlineData("zh", "CN", "EN")]
    [InlineData("zh", "Hans", "EN")]
    [InlineData("zh", "TW", "EN")]
    [InlineData("zh", "Hant_HK", "EN")]
    [InlineData("be", "BY", "BY")]
    [InlineData("pt", "BR", "PT")]
    [InlineData("nb", "", "NO")]
    [InlineData("xx", "", "EN")]
    public void TheSystemsLanguageGivesItsTwoLetterCode(string language, string region, string code)
    {
        DeviceInfo.Current = new DeviceInfo { Language = language, Region = region };
        Assert.Equal(code, Get2LetterISOCodeFromSystemLanguage());
    }

    [Fact]
    public void ACodedProductIdNamesWhatItGrants()
    {
        // Grants come back in a different order from the id's parts, which are split at the dots.
        // "ticket_" has no amount and yields nothing, while "car_super_600" keeps its inner
        // underscore. Without the leading "coded_" the result is empty.
        Assert.Equal([new(CODED_SKU_TYPE.NOAD), new(CODED_SKU_TYPE.COIN, 500), new(CODED_SKU_TYPE.CAR, model: "super_600")],
            DecodeCodedSkus("coded_ticket_.coin_500.noad.car_super_600"));
        Assert.Empty(DecodeCodedSkus("noad_coin_500"));
    }

    [Fact]
    public void DigestsPackingWeekdaysAndShuffles()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", md5("abc"));
        // The cast wraps at 256, so the data repeats 0 to 255 and compresses well.
        byte[] bytes = [.. Enumerable.Range(0, 10_000).Select(i => (byte)i)];
        Assert.Equal(bytes, GZipDecompress(GZipCompress(bytes)));

        var monday = new DateTime(2030, 3, 4);
        // The enum starts at Sunday, six days after a Monday. Asking a Monday for the next Monday
        // gives 7, not 0.
        Assert.Equal([6, 7, 1, 2, 3, 4, 5], Enum.GetValues<DayOfWeek>().Select(day => (monday.Next(day) - monday).Days));

        Assert.Equal(Shuffled(seed: 5), Shuffled(seed: 5));
        Assert.NotEqual(Shuffled(seed: 5), Shuffled(seed: 6));

        static List<int> Shuffled(int seed)
        {
            Dice.Seed(seed);
            List<int> list = [.. Enumerable.Range(0, 20)];
            list.Shuffle();
            return list;
        }
    }

    [Fact]
    public void AMissingChildIsLoggedByName()
    {
        var label = Label("").Named("title");
        var panel = new SceneObject("panel", new SceneObject("bar", label));
        Assert.Same(label, GetChild.Text(panel, "bar", "title"));
        Assert.Null(GetChild.Text(panel, "foot", "title"));
        // The message names the first missing step, "foot", and the type sought, not the "title"
        // below it.
        Assert.Contains((LogLevel.Error, "'panel' altında 'foot' <Text> bulunamadı !"), game.LogLines);
    }

    [Fact]
    public void AGlobesMarkerShowsWhileItFacesTheViewer()
    {
        var point = new World.WorldPointData { tranform = new SceneObject(), image = Scene.Add(Photo()) };
        Scene.Add(new World { points = [point] }.Holding(point.tranform));
        foreach (var (seconds, alpha) in new[] { (2.5f, 0f), (1f, 1f), (2f, 1f), (1f, 0f), (6f, 1f) })
        {
            // The waits add up, so the marker is checked at 2.5, 3.5, 5.5, 6.5 and 12.5 seconds of
            // one continuous turn.
            game.Wait(seconds);
            Assert.Equal(alpha, point.image.Alpha);
        }
    }

    [Fact]
    public void TheBillboardFetchesItsPictureOnceAndOpensItsLinkOnlyFromTheGarage()
    {
        using var server = new LoopbackServer { Answer = Texture.Blank(4, 4).EncodePng() };
        var opened = new List<Uri>();
        Links.Opener = opened.Add;
        var face = MeshBuilder.Mesh("board", _ => { }).Show(new Material("board", Shaders.Unlit));
        var caption = new TextMesh(face.Material) { Typeface = Styles.Label.Typeface };
        var tapArea = new TapArea(new Vector2(2));
        var board = new BillboardController { billboard = face, meshRenderer = face, textMesh = caption, boxCollider = tapArea };
        Scene.Add(board.With(board.boxCollider).Holding(face).Placed(new Vector3(0, 0, -5)));
        // The camera is turned half round to look along negative z, where the board stands, which
        // puts the board at the centre of the screen.
        Scene.Add(new Camera().Placed(Vector3.Zero, new Vector3(0, 180, 0)));
        game.Step();
        Assert.False(face.Object.IsActive);

        ApplicationController.instance.syncedData.exitApps.Add(new ExitApp
        {
            image = server.Address,
            name = new string('x', 30),
            url = "https://example.org"
        });
        // Adding to the list does not tell the board, so the event is raised by hand.
        SyncedData.exitAppsChanged.Raise();
        game.WaitForNetwork(() => face.Object.IsActive);
        board.updateTexture();
        // The second updateTexture must reuse the picture, leaving one request. The 30-letter name
        // is cut to 25 characters.
        Assert.Equal((1, 25), (server.Requests.Count, caption.Text.Length));

        // Two presses must fail for different reasons: this one hits the board outside CARSELECT,
        // the next is in CARSELECT but misses it. The third meets both conditions.
        game.PointAt(Ui.Size / 2).Press(Key.Pointer);
        MenuController.menuState = MenuState.CARSELECT;
        game.PointAt(new Vector2(10)).Press(Key.Pointer);
        Assert.Empty(opened);
        game.PointAt(Ui.Size / 2).Press(Key.Pointer);
        Assert.Equal([new Uri("https://example.org")], opened);
    }
}
