/*
 * Lists stages that show the roads, the weather and single effects. Reading Stages works out names
 * and setups, but a ride or scene starts only when the action of its stage is run. AtSpeed starts
 * a ride at a chosen place and brings it up to speed, and InTraffic and Finish build on it. Visit
 * has no ride: it shows a stretch of an area with a camera of its own.
 */
namespace Nearpass.Tools;

sealed class AreaStages : IStages
{
    /// <summary>
    /// The rain stages pick from here by the number of the hour, so it needs an entry for each
    /// WeatherType, and a new order changes their pictures.
    /// </summary>
    static readonly LevelType[] Areas = [LevelType.Village, LevelType.Desert, LevelType.City, LevelType.Winter2];

    public IEnumerable<Stage> Stages =>
    [
        .. from view in (CameraMode[])[CameraMode.HOOD, CameraMode.BACK]
           from area in Areas
           from hour in Enum.GetValues<WeatherType>()
           let lanes = view == CameraMode.BACK ? LaneType.Twoway : LaneType.Oneway
           let setup = new RideSetup { Area = area, Time = hour, Camera = view, Lanes = lanes, Seed = 3 * (int)area + (int)hour }
           select new Stage($"areas-{view}/{RoadThemes.LookOf(area).Name}-{hour}".ToLowerInvariant(),
               () => InTraffic(setup, 480 * (int)hour)),

        .. from weather in (string[])["rain", "snow"]
           from hour in Enum.GetValues<WeatherType>()
           from view in (CameraMode[])[CameraMode.HOOD, CameraMode.BACK]
           let area = weather == "snow" ? LevelType.Winter : Areas[(int)hour]
           let setup = new RideSetup { Area = area, Time = hour, Camera = view, Weather = weather }
           select new Stage($"weather/{weather}-{hour}-{view}".ToLowerInvariant(), () => InTraffic(setup, 0)),

        .. from area in AreaLooks.All
           from stretch in area.Route.Distinct()
           from hour in Enum.GetValues<WeatherType>()
           select new Stage($"stretches-{area.Name}/{stretch.Name}-{hour}".ToLowerInvariant(), () => Visit(area, stretch, hour)),

        new("effects/lightning", () =>
        {
            var game = AtSpeed(new RideSetup { Area = LevelType.Winter, Time = WeatherType.Night }, 0);
            // Single throws unless the scene has exactly one controller. The step after it brings
            // the lightning into the picture.
            Scene.FindAll<LightningController>().Single().Show();
            game.Step();
        }),
        new("effects/nitro", () => AtSpeed(Behind with { Time = WeatherType.Evening }, 0).Hold(Key.LeftShift).Cruise(0.6f)),
        new("effects/gear-change", () =>
            TestGame.Riding(Behind).Hold(Key.Up).WaitUntil(() => GameController.carController.currentGear > 2).Step(2)),
        new("effects/shelter", () => AtSpeed(new RideSetup { Area = LevelType.Winter }, AreaLooks.Winter.RoofFrom(0)!.Value.Min.Z - 190)),
        new("effects/crash", () => AtSpeed(Behind with { Type = GameType.Racing }, 0).Hold(Key.Right)
            .WaitUntil(() => GameController.carController.carStatus == CarStatus.CRASHED, 5).Step(9)),
        new("effects/finish-line", () => Finish(ahead: 22)),
        new("effects/flag", () =>
        {
            // The line is put 10 behind the bike, as if just crossed, and half a second lets the
            // flag get under way.
            var game = Finish(ahead: -10);
            GameController.instance.displayFlagAnimation();
            game.Wait(0.5f);
        }),
        new("effects/train", () => AtSpeed(Behind, AreaLooks.Village.StartOf(AreaLooks.Village.Train!.Track) + 90)),
        new("postcards", () => TestGame.Showing(() =>
            [Layer(Layers.Screen, Grid(3, 400, 225, Enum.GetValues<LevelType>().Select(area => Photo(RoadThemes.Postcard(area).Picture)))
                .At(Anchor.Center))])),
    ];

    static RideSetup Behind => new() { Camera = CameraMode.BACK };

    static TestGame AtSpeed(RideSetup setup, float from)
    {
        var game = TestGame.AtStartLine(setup);
        // Moved before the countdown, so the bike is well past this point when the method returns.
        // The shelter stage therefore begins 190 short of its roof.
        GameController.carController.Object.Position += new Vector3(0, 0, from);
        return game.WaitForGo().Cruise(5);
    }

    /// <summary>Rides on until one vehicle is close ahead and another behind that.</summary>
    static TestGame InTraffic(RideSetup setup, float from)
    {
        var game = AtSpeed(setup, from);
        // The second count includes the first vehicle, hence more than 1: vehicles at 10 and 40
        // are enough, one at 10 is not.
        return game.RideUntil(() => Ahead(7, 14) > 0 && Ahead(7, 55) > 1);

        static int Ahead(float nearest, float farthest) => Scene.FindAll<AIController>()
            .Count(vehicle => vehicle.z - GameController.carController.getPosition().Z is var gap && gap > nearest && gap < farthest);
    }

    static TestGame Finish(float ahead)
    {
        var game = AtSpeed(Behind with { Type = GameType.Racing }, 0);
        GameController.instance.showFinishLine(GameController.carController.getPosition().Z + ahead);
        return game;
    }

    /// <summary>The arrow keys move the camera along the road and across it.</summary>
    static void Visit(AreaLook area, Stretch stretch, WeatherType hour) => TestGame.Showing(() =>
    {
        var camera = new Camera().Placed(new Vector3(1.45f, 1.6f, 0));
        // Moves by the frame, not by time: 1 along the road, 0.2 across. Up wins if both are held.
        camera.With(new EachFrame(eye =>
            eye.Position += new Vector3(Input.Horizontal * 0.2f, 0, Input.IsHeld(Key.Up) ? 1 : Input.IsHeld(Key.Down) ? -1 : 0)));
        // On a stretch of 1000 the hours 0, 1 and 2 stand at 160, 290 and 420, so each shows
        // another part of it.
        float at = area.StartOf(stretch) + stretch.Length * (0.16f + 0.13f * (int)hour);
        return [Outdoors.Build(area, area.Hours[(int)hour], camera, at, length: 700), camera];
    });
}
