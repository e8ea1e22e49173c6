/*
 * Checks how a level is laid out of tiles and how the ride goes round it. Small themes made by
 * Theme and Tile test the rules for repeats and successors with known lengths. Real areas then
 * test that the road past the loop matches its start, and that bike, traffic and distance survive
 * the jump back.
 */
using static Nearpass.Tests.Road;

namespace Nearpass.Tests;

public class RoadTests
{
    [Fact]
    public void TilesAreLaidByTheirListsAndOnceMorePastTheLoop()
    {
        using var game = TestGame.Showing(() => [Theme(Tile(100, repeat: 2, 1), Tile(50, repeat: 0, 0))]);
        var road = LevelController.instance;
        Assert.Equal(350, road.levelLength);
        // A repeat of 2 lays the first tile three times, at 0, 100 and 200. The short one at 300
        // ends the loop at 350, where the list begins again; the tile at -100 lies behind the
        // start.
        Assert.Equal([-100, 0, 100, 200, 300, 350, 450], road.getTiles().Select(tile => tile.Object.Position.Z).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void AThemeThatNeverLeadsBackNamesItself(int next)
    {
        // With 1 the second tile leads to itself for ever, and 7 is beyond the list of two. Either
        // way the first tile is not reached again.
        using var game = TestGame.Showing(() => [Theme(Tile(100, repeat: 0, 1), Tile(50, repeat: 0, next)).Named("Swamp")]);
        Assert.Contains(game.LogLines, entry => entry.Level == LogLevel.Error && entry.Line.Contains("Swamp"));
        Assert.True(LevelController.instance.levelLength > 0);
    }

    [Theory]
    [InlineData(LevelType.Village, WeatherType.Day, null)]
    [InlineData(LevelType.Desert2, WeatherType.Evening, null)]
    [InlineData(LevelType.City, WeatherType.Night, null)]
    [InlineData(LevelType.Winter, WeatherType.Day, typeof(SnowController))]
    [InlineData(LevelType.Winter, WeatherType.Night, typeof(RainController))]
    [InlineData(LevelType.Winter2, WeatherType.Night, null)]
    public void EveryAreaHasItsWeatherAndALoopThatCannotBeSeen(LevelType area, WeatherType time, Type? falling)
    {
        using var game = Empty(new() { Area = area, Time = time });
        var road = LevelController.instance;
        Assert.Equal(falling, Scene.Find<Precipitation>()?.GetType());
        // Before it is put back, the bike may be LoopOverrun past the end and see FarClip further,
        // so tiles must reach that far.
        Assert.True(road.laidLength >= road.levelLength + CarController.LoopOverrun + CameraController.FarClip);
        Assert.Equal(TilesFrom(0), TilesFrom(road.levelLength));

        Bike.carTransform.Position = Bike.getPosition() with { Z = road.levelLength + 19.9f };
        // Dividing by 0.8 makes the car keep pace with the bike, so the gap of 100 changes only if
        // the jump fails to carry the car along.
        var car = Put(0, 100, Bike.currentSpeed / 0.8f);
        game.Step(2);
        // The distance counts on past the loop while Z drops by the level's length, to just over
        // 20.
        Assert.Equal((road.levelLength + 20) / 1000, Bike.getDistance(), 0.002f);
        Assert.InRange(Bike.getPosition().Z, 20, 22);
        Assert.Equal(100, car.z - Bike.getPosition().Z, 0.1f);
        Assert.DoesNotContain(game.LogLines, entry => entry.Level == LogLevel.Error);

        // A tile at the start may lie a hair below zero: the limit of -0.1 keeps it, and Abs stops
        // it from being printed as "-0".
        string[] TilesFrom(float start) =>
        [
            .. from tile in road.getTiles()
               let z = tile.Object.Position.Z - start
               where z > -0.1f && z < CarController.LoopOverrun + CameraController.FarClip
               orderby z
               select $"{tile.Object.Name} {MathF.Abs(z):0}",
        ];
    }

    static LevelController Theme(params SceneObject[] tiles) => new LevelController { weatherDatas = [new()] }.Holding(tiles);

    /// <summary>
    /// The ground is two points without triangles; their bounds are enough to give the tile its
    /// length.
    /// </summary>
    static SceneObject Tile(float length, int repeat, params int[] next) => new Template(() =>
    {
        Vertex[] ends = [new(Vector3.Zero, default, default), new(new Vector3(0, 0, length), default, default)];
        var ground = new MeshRenderer(new Mesh("ground", () => new Geometry(ends, [])), new Material("ground", new Shader("ground")));
        return new LevelTile { tileGround = ground, repeat = repeat, nextTileTypes = next }.With(ground);
    }).Build();
}
