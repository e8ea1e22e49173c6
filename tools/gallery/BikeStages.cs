/*
 * Lists stages that show the bikes: standing in the studio, on the road, at home and as portraits.
 * EveryBike and Poses make a row of stages from one pattern, and the other helpers set up what a
 * stage shows when its action is run. Parked and Seated both get their bike from Painted, while
 * Riding and AtHome start a game that a stage may go on to steer or change.
 */
namespace Nearpass.Tools;

sealed class BikeStages : IStages
{
    public IEnumerable<Stage> Stages =>
    [
        .. EveryBike("bikes/side", model => Studio.Show(() => Parked(model), yaw: 90, pitch: 3)),
        .. EveryBike("bikes/front", model => Studio.Show(() => Parked(model, look: 1), yaw: 135, zoom: 1.15f)),
        .. EveryBike("bikes/rear", model => Studio.Show(() => Parked(model, look: 2), yaw: -40, pitch: 18, zoom: 1.15f)),
        .. RiderDesign.All.Select(rider =>
            new Stage($"bikes/riders/{rider.Name}", () => Studio.Show(() => Seated(rider), yaw: 125, zoom: 1.1f))),
        .. EveryBike("bikes/handlebars", model => Riding(model, CameraMode.HOOD)),
        .. Poses("scooter_125"), .. Poses("super_1000"),
        new("bikes/rivals", () => Studio.Show(Rivals, yaw: 150, pitch: 16, zoom: 1.15f)),
        new("bikes/road/night", () => Riding("cafe_750", CameraMode.HOOD, WeatherType.Night)),
        new("bikes/road/braking", () => Riding("cruiser_650", CameraMode.BACK, WeatherType.Night).Hold(Key.Down).Wait(0.3f)),
        new("bikes/road/grid", () =>
            TestGame.Riding(new RideSetup { Type = GameType.Racing, Race = 24, Bike = "scooter_125" }).Cruise(1.5f)),
        new("bikes/road/low-quality", () => TestGame.Riding(new RideSetup { Bike = "hyper_1500", Quality = 0 }).Cruise(4)),
        new("bikes/road/low-quality-back", () => TestGame.Riding(new RideSetup { Quality = 0, Camera = CameraMode.BACK }).Cruise(4)),
        // The mirrors have cameras only above medium: below it their glass shows the made-up road behind.
        .. Enumerable.Range(0, 4).Select(quality => new Stage($"bikes/road/mirrors-quality-{quality}", () =>
            TestGame.Riding(new RideSetup { Area = LevelType.City, Time = WeatherType.Evening, Quality = quality }).Cruise(4))),
        new("bikes/road/ghost", ShowGhost),
        .. new[] { "cruiser_1800", "trail_300", "super_1000" }.Select(model =>
            new Stage($"bikes/home/{model}", () => AtHome(model).Wait(1))),
        new("bikes/home/billboard", ShowBillboard),
        new("bikes/portraits", ShowPortraits),
        new("cockpit", ShowCockpit),
    ];

    /// <summary>
    /// The model is handed to show only when the stage is run, so listing the stages builds no
    /// bikes.
    /// </summary>
    static IEnumerable<Stage> EveryBike(string folder, Action<string> show) =>
        BikeDesigns.All.Select(design => new Stage($"{folder}/{design.Model}", () => show(design.Model)));

    /// <summary>
    /// Three views and two poses give six stages for a model, such as
    /// bikes/poses/scooter_125-hood-lean. The key is not released, so the pose is still held at the
    /// end.
    /// </summary>
    static IEnumerable<Stage> Poses(string model) =>
        from view in (CameraMode[])[CameraMode.HOOD, CameraMode.FRONT, CameraMode.BACK]
        from pose in new (string Name, Key Key, float Seconds)[] { ("lean", Key.Left, 0.45f), ("wheelie", Key.Space, 1.2f) }
        select new Stage($"bikes/poses/{model}-{view}-{pose.Name}".ToLowerInvariant(), () =>
            Riding(model, view).Hold(pose.Key).Wait(pose.Seconds));

    static TestGame Riding(string model, CameraMode view, WeatherType time = WeatherType.Day) =>
        TestGame.Riding(new RideSetup { Bike = model, Camera = view, Time = time }).Cruise(6);

    /// <summary>
    /// Riders without a bike are dropped before the numbering, so the grid has no gaps. Seven stand
    /// in a row: number 9 is at x 3 and z -3.4.
    /// </summary>
    static SceneObject Rivals() => new("Rivals", RaceTables.ReadRiders().Where(rider => rider.bike is not null).Select((rider, i) =>
        Resources.Load<Template>($"Traffic/{rider.vehicleName}").Build()
            .Find("body")!.Placed(new Vector3(i % 7 * 1.5f, 0, i / 7 * -3.4f))));

    static TestGame AtHome(string model) => TestGame.AtHome(arrange: profile =>
    {
        // Both are set while the profile is being arranged, so that the game opens with this bike
        // owned and chosen.
        ApplicationController.getCarWithModel(model).isPurchased = true;
        profile.lastSelectedCarModel = model;
    });

    static void ShowBillboard()
    {
        var game = AtHome("bobber_1200").Click(Term.garage);
        ApplicationController.instance.syncedData.exitApps =
            [new ExitApp { name = "Another fine game", image = "game:Decals/flames/decal" }];
        // Raised after the list is set, so that those who listen find the new entry.
        SyncedData.exitAppsChanged.Raise();
        GarageCameraController.instance._transform.EulerAngles = new Vector3(5, 215, 0);
        game.Wait(1);
    }

    static void ShowPortraits()
    {
        // The scene has to stand first, because the portraits are asked of
        // MultiPlayerRenderCamera.instance while the rows are read.
        var game = TestGame.Showing(() => [CoreObjects.Build(), Showrooms.Portraits()]);
        var rows = BikeDesigns.All.Chunk(5).Select(row => Row(row.Select(Portrait)));
        Scene.Add(Layer(Layers.Screen, Fill(Palette.Muted), Column(rows)));
        game.Step();

        static Node Portrait(BikeDesign design) => Photo(MultiPlayerRenderCamera.instance.getCarTexture(design.Model)).Sized(230, 217);
    }

    static void ShowGhost()
    {
        var game = Riding("trail_900", CameraMode.BACK);
        var ghost = CarController.InstantiateOpponent("super_1000", colorID: 0, decalID: 1, tireID: 0).Disabled();
        // The ghost is hung on the bike before it is placed, so its place counts from the bike:
        // 1.2 to the side and 1 ahead.
        ghost.Object.SetParent(GameController.carController);
        ghost.Placed(new Vector3(-1.2f, 0, 1)).Scaled(1).SetOpacity(0.5f);
        game.Step(2);
    }

    static void ShowCockpit()
    {
        var game = TestGame.Riding();
        var (bike, cockpit) = (GameController.carController, Scene.Add(Cockpit.Build().Object));
        // With includeHidden, parts that are hidden now are switched off too, and can't appear if
        // the ride shows them later.
        foreach (var part in bike.bodyTransform.GetInChildren<Renderer>(includeHidden: true))
            part.Enabled = false;
        bike.camPivot.SetParent(cockpit);
        bike.camPivot.LocalPosition = WheelCockpit.Eye;
        game.Cruise(4);
    }

    /// <summary>
    /// The look counts from 0 and picks colour, tyres and decal alike; each bike needs three of
    /// each, as the rear stages ask for 2. An unknown model makes First throw.
    /// </summary>
    static SceneObject Parked(string model, int look = 0) => Painted(Catalogue.ReadBikes().First(bike => bike.model == model), look).Root;

    static SceneObject Seated(RiderDesign rider)
    {
        // Takes the first bike whose rider bears this name, and its suit with it; a rider with no
        // such bike makes First throw.
        var data = Catalogue.ReadBikes().First(bike => bike.rider.ToString() == rider.Name);
        var bike = Painted(data, look: 0);
        new RiderRig(rider, Suit.All[data.suitIndex]).SitOn(bike);
        return bike.Root;
    }

    static BikeRig Painted(CarData data, int look)
    {
        var rig = new BikeRig(BikeDesigns.Of(data.model));
        CarController.paint(rig.Paint, data.availableColors[look]);
        CarController.paint(rig.Tyres, data.availableTires[look]);
        CarController.stick(rig.Paint, data.availableDecals[look]);
        return rig;
    }
}
