/*
 * Registers a template for each area and builds from it a level with its tiles, weathers, overcast
 * sky and, where the area has one, a railway. The tiles form a closed loop in a fixed order. The
 * hour, the lane type and the presence of rain are read when the template is built, so they must
 * be settled before that. LookOf and Postcard also serve code that needs only an area's look or
 * picture.
 */
namespace Nearpass.Scenes;

/// <summary>The templates "Theme/...": an area's look, as tiles and weathers that the ride can lay out.</summary>
public static class RoadThemes
{
    /// <summary>A gentle swell, of which nothing is left at the loop point.</summary>
    static readonly Curve Swell =
        Curve.Smooth([.. Enumerable.Range(0, 61).Select(i => (i / 60f, i % 60 == 0 ? 0 : (Noise.Hash(i, 0) - 0.5f) * 0.03f))]);

    public static void Register()
    {
        foreach (var area in AreaLooks.All)
            Resources.RegisterTemplate($"Theme/{area.Name}", () => Build(area));
    }

    /// <summary>
    /// A level whose name ends in 2 shares the area of the name without it. Single throws if no
    /// area, or more than one, has that name.
    /// </summary>
    public static AreaLook LookOf(LevelType level) => AreaLooks.All.Single(area => area.Name == level.ToString().TrimEnd('2'));

    /// <summary>The second visit to an area is shown from another point, and by default in the evening.</summary>
    public static Postcard Postcard(LevelType level, WeatherType? hour = null)
    {
        var area = LookOf(level);
        bool again = level.ToString() != area.Name;
        // Hours is indexed by the number of the weather type, so its order must follow the enum.
        // An hour given by the caller wins over the default.
        var light = area.Hours[(int)(hour ?? (again ? WeatherType.Evening : WeatherType.Day))];
        return Art.Postcard.Of(area, light, area.Viewpoints[again ? 1 : 0]);
    }

    static LevelController Build(AreaLook area)
    {
        var hour = ApplicationController.currentWeatherType;
        // Rain is recognised by its controller in the scene, so the rain must be there before the
        // theme is built, or the road comes out dry.
        bool twoWay = ApplicationController.currentLaneType == LaneType.Twoway, raining = Scene.FindAll<RainController>().Any();
        var scenery = new Scenery(area, area.Hours[(int)hour], twoWay, wet: raining);
        // The opening stretches are joined in one tile and each later stretch gets its own. If 3
        // of 8 stretches were the opening, there would be 6 tiles.
        Stretch[][] tiles = [area.Route[..AreaLook.OpeningStretches], .. area.Route[AreaLook.OpeningStretches..].Chunk(1)];
        var level = new LevelController
        {
            roadCurve = Swell,
            roadMaterial = scenery.Road,
            weatherDatas = [.. Enum.GetValues<WeatherType>().Select(type => Weather(area, type))],
        };
        // The remainder leads the last tile back to the first: of 6 tiles, number 5 is followed by
        // 0.
        return level.Named(area.Name)
            .With(new Overcast(level, scenery, raining))
            .Holding(tiles.Select((stretches, i) => new Template(() => Tile(scenery, stretches, next: (i + 1) % tiles.Length)).Build()))
            .Holding(level.weatherDatas.Select(weather => weather.skyLight))
            .Holding(area.Train is { } run ? Railway(scenery, run, area.StartOf(run.Track)) : null);
    }

    /// <summary>
    /// The single entry in nextTileTypes leaves no choice of successor, which keeps the route in
    /// order.
    /// </summary>
    static LevelTile Tile(Scenery scenery, Stretch[] stretches, int next)
    {
        var (root, road, trimmings) = scenery.Tile([.. stretches.SelectMany(stretch => stretch.Sections)]);
        return root.Add(new LevelTile { tileGround = road, forHighQuality = trimmings, nextTileTypes = [next] });
    }

    static WeatherData Weather(AreaLook area, WeatherType type)
    {
        // The sky light starts hidden and is attached to the level by Build. The width of the sky
        // picture depends on the screen's height at this moment: 3072 above 900, otherwise 2048.
        var light = area.Hours[(int)type];
        return new WeatherData
        {
            name = type.ToString(),
            weatherType = type,
            skyLight = SkyDome.Light(light).Hidden(),
            skyboxTexture = SkyDome.Picture(area, light, width: Screen.Height > 900 ? 3072 : 2048),
            fogColor = light.Horizon,
            fogMode = light.FogMode,
            fogDensity = light.FogDensity,
            ambientColor = light.Ambient,
            groundColor = light.Bounce,
            sunColor = light.Sun,
            sunDirection = light.SunDirection,
            ambientReflection = light.Reflection,
        };
    }

    static SceneObject Railway(Scenery scenery, TrainRun run, float start)
    {
        // Start and end are siblings of the train and not its children, or they would move along
        // with it.
        var train = scenery.Train(run.Train).Placed(run.From).Add(new LocomotiveController
        {
            startPos = new SceneObject("start").Placed(run.From),
            endPos = new SceneObject("end").Placed(run.To),
            speed = run.Speed,
        });
        // The whole group is shifted to where the track's stretch begins, so the run's points are
        // measured from there.
        return new SceneObject("Railway", train, train.startPos, train.endPos).Placed(new Vector3(0, 0, start));
    }
}
