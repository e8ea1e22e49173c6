/*
 * Holds the cinematic's road, vehicles and camera, and poses them on request. The constructor
 * places the roadblock and gathers everything under Root. During the chase the caller gives
 * positions or a time for each frame, from which poses are set outright and not added up.
 * SurroundBike then rearranges the same vehicles for the arrest.
 */
namespace Nearpass.Scenes;

/// <summary>The road, the cast and the camera of the cinematic. Nothing here moves by itself.</summary>
sealed class CinematicSet
{
    /// <summary>
    /// The bike, at 42 m/s, gains 23 m on the traffic each second. It passes the bus, which starts
    /// at 73, after about 3.2 s, when it is near -1.4 and the bus at 1.5. A new speed here needs
    /// new starting places.
    /// </summary>
    const float TrafficSpeed = 19;

    readonly Camera camera = new() { NearClip = 0.2f, FarClip = 340 };
    readonly RivalRig bike = new(BikeDesigns.Of("super_1000"), RiderDesign.Of("Racer"), Suit.All[14]);
    /// <summary>
    /// Start is the place at time zero, from which MoveTraffic works out each later one.
    /// </summary>
    readonly (VehicleRig Rig, Vector3 Start)[] traffic;
    readonly VehicleRig[] chasers = [Police("police_1"), Police("police_3")];
    readonly VehicleRig[] roadblock = [Police("police_2"), Police("police_1")];
    readonly float roadblockZ;

    public CinematicSet(float roadblockZ)
    {
        this.roadblockZ = roadblockZ;

        // Each stands where the bike's line just misses it.
        traffic = [Driving("taxi", -1.5f, 14), Driving("city_bus", 1.5f, 73), Driving("hatchback", -4.5f, 90), Driving("van", -1.5f, 116),
            Driving("saloon", 4.5f, 140)];
        roadblock[0].Root.Placed(new Vector3(-2.7f, 0, roadblockZ), new Vector3(0, 112, 0));
        roadblock[1].Root.Placed(new Vector3(2.8f, 0, roadblockZ + 0.4f), new Vector3(0, -108, 0));
        (bike.Paint.Color, bike.Tyres.Color) = (Palette.Amber, Color.Hex(0x2B2C32));
        bike.HeadGlow.SetActive(true);
        Bike = new SceneObject("bike", bike.Body, bike.Shadow,
            new SpotLight { Color = Color.Hex(0xFFF1D6) }.Placed(new Vector3(0, 1, 0.8f), new Vector3(4, 0, 0)));
        // Bike and traffic must be set by now, because Actors is read here. The road runs on past
        // the roadblock by the camera's far clip, so its end stays out of range from there.
        Root = Outdoors.Build(AreaLooks.City, Night, camera, length: roadblockZ + camera.FarClip).Holding([camera, .. Actors]);

        // A key light from the camera's side of the road, as a film crew would set one.
        (camera.Settings!.SunColor, camera.Settings.SunDirection) = (Color.Hex(0x8A8CA8), new Vector3(0.7f, 0.6f, 0.3f));
    }

    public static Daylight Night => AreaLooks.City.Hours[(int)WeatherType.Night];

    public SceneObject Root { get; }

    public SceneObject Bike { get; }

    public IEnumerable<SceneObject> Actors =>
        [Bike, .. traffic.Select(car => car.Rig).Concat(chasers).Concat(roadblock).Select(rig => rig.Root)];

    public void Film(Vector3 from, Vector3 subject, float fieldOfView)
    {
        (camera.Object.Position, camera.FieldOfView) = (from, fieldOfView);
        // The camera must be in its new place first, since the direction to the subject depends on
        // it.
        camera.Object.LookAt(subject);
    }

    /// <summary>
    /// Yaw turns the whole bike with its shadow and headlight. Lean tilts only the body, so the
    /// shadow stays flat on the road.
    /// </summary>
    public void PoseBike(Vector3 place, float yaw, float lean)
    {
        Bike.Placed(place, new Vector3(0, yaw, 0));
        bike.Body.LocalEulerAngles = new Vector3(0, 0, lean);
        Roll(bike.Wheels, place.Z);
    }

    public void MoveTraffic(float time)
    {
        foreach (var (rig, start) in traffic)
            Drive(rig, start + new Vector3(0, 0, TrafficSpeed * time));
    }

    public void PoseChasers(bool shown, float z, float x)
    {
        // The first car takes the line it is given; the second keeps to 4.4 and stays 5 m further
        // back.
        foreach (var (i, car) in chasers.Index())
        {
            car.Root.SetActive(shown);
            Drive(car, i == 0 ? new Vector3(x, 0, z) : new Vector3(4.4f, 0, z - 5));
        }
    }

    public void SurroundBike()
    {
        // The bike stops 4.2 m short of the roadblock, turned aside. The chasers are switched on
        // below whatever the chase last showed, and the traffic is cleared out of the picture.
        PoseBike(new Vector3(0, 0, roadblockZ - 4.2f), yaw: 62, lean: 7);
        bike.BrakeGlow.SetActive(true);
        Array.ForEach(traffic, car => car.Rig.Root.SetActive(false));
        chasers[0].Root.Placed(new Vector3(-3.6f, 0, roadblockZ - 14), new Vector3(0, 16, 0)).SetActive(true);
        chasers[1].Root.Placed(new Vector3(4.2f, 0, roadblockZ - 8.5f), new Vector3(0, -32, 0)).SetActive(true);
    }

    /// <summary>
    /// The angle comes from the distance along the road: 170 degrees a metre is a full turn about
    /// every 2.1 m, which suits a wheel of roughly 0.34 m radius.
    /// </summary>
    static void Roll(SceneObject[] wheels, float metres) =>
        Array.ForEach(wheels, wheel => wheel.LocalEulerAngles = new Vector3(metres * 170, 0, 0));

    static void Drive(VehicleRig rig, Vector3 place)
    {
        rig.Root.Placed(place);
        Roll(rig.Wheels, place.Z);
    }

    static (VehicleRig, Vector3) Driving(string name, float x, float z) => (Lit(Vehicles.Find(name)!), new Vector3(x, 0, z));

    static VehicleRig Police(string name)
    {
        // The name must be that of a known vehicle with a light bar, as the siren is built from
        // it.
        var model = Vehicles.Find(name)!;
        var (rig, siren) = (Lit(model), Siren.Build(model.LightBar!.Value));
        siren.Require<AudioSource>().Volume = 0.3f * DataController.instance.sfxVolume;
        rig.Body.Holding(siren);
        siren.SetActive(true);
        return rig;
    }

    static VehicleRig Lit(Vehicle model)
    {
        // First throws when no row bears the model's name, so a vehicle used here needs an entry
        // in the traffic table.
        var row = TrafficTable.Read().First(each => each.name == model.Name);
        var rig = new VehicleRig(model, model.Paints[0], new Vector2(row.halfWidth, row.halfLength));
        foreach (var lamps in (SceneObject[])[rig.TailLamps, rig.HeadFlares, rig.RoadLight])
            lamps.SetActive(true);
        return rig;
    }
}
