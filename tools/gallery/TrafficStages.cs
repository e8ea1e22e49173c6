/*
 * Shows traffic in two ways: posed in the studio, and met on a real ride. Rig builds a vehicle in
 * a chosen paint for the studio pictures, and Lamps sets four such rigs side by side with
 * different lights on. Distant shows the far bodies without any rig. OnTheRoad starts a ride,
 * fills the road and then brings in the police.
 */
namespace Nearpass.Tools;

sealed class TrafficStages : IStages
{
    public IEnumerable<Stage> Stages =>
    [
        .. Vehicles.All.Select((vehicle, i) =>
            Of($"traffic/rear/{vehicle.Name}", () => Studio.Show(() => Rig(vehicle, i).Root, yaw: 28, pitch: 7, zoom: 0.9f))),
        .. Vehicles.All.Select((vehicle, i) =>
            Of($"traffic/front/{vehicle.Name}", () => Studio.Show(() => Rig(vehicle, i + 1).Root, yaw: 128))),
        new("traffic/lamps/day", () => Studio.Show(() => Lamps(night: false), yaw: 8, pitch: 6)),
        new("traffic/lamps/night", () => Studio.Show(() => Lamps(night: true), yaw: 8, pitch: 6, night: true)),
        new("traffic/lamps/far", () => Studio.Show(Distant, yaw: 12, pitch: 14)),
        new("traffic/road/day", () => OnTheRoad(WeatherType.Day)),
        new("traffic/road/evening", () => OnTheRoad(WeatherType.Evening)),
        new("traffic/road/night", () => OnTheRoad(WeatherType.Night)),
    ];

    static Stage Of(string name, Action set) => new(name, set, 960, 720);

    /// <summary>
    /// The paint number wraps round: with 3 paints, number 4 gives the second. Front views pass one
    /// more than rear views, so a vehicle with several paints shows another one there.
    /// </summary>
    static VehicleRig Rig(Vehicle vehicle, int paint) =>
        new(vehicle, vehicle.Paints[paint % vehicle.Paints.Count], new Vector2(vehicle.Body.Bounds.Max.X, vehicle.Body.Bounds.Max.Z));

    static SceneObject Lamps(bool night)
    {
        VehicleRig[] rigs = [.. ((string[])["estate", "hatchback", "saloon", "box_truck"])
            .Select((name, i) => Rig(Vehicles.Find(name)!, i))];
        foreach (var rig in rigs)
        {
            // The saloon at index 2 is braking, so its tail lamps are lit by day too.
            rig.TailLamps.SetActive(night || rig == rigs[2]);
            rig.TailLamps.Require<Renderer>().Material.Set("_StopLight", rig == rigs[2] ? 1 : -0.4f);
            rig.RoadLight.SetActive(night);
        }
        // The estate is turned to show its head flares. This must come before the rigs are placed,
        // as Placed is handed the angles that each root has by then.
        rigs[0].Root.LocalEulerAngles = new Vector3(0, 180, 0);
        rigs[0].HeadFlares.SetActive(night);
        rigs[1].LeftBlinker.Enabled = rigs[3].RightBlinker.Enabled = true;
        rigs[2].BrakeLamps.SetActive(true);
        return new SceneObject("Lamps",
            rigs.Select((rig, i) => rig.Root.Placed(new Vector3(i * 3, 0, i == 3 ? 3 : 0), rig.Root.LocalEulerAngles)));
    }

    /// <summary>A crowded two-way road, with a police car just ahead.</summary>
    static void OnTheRoad(WeatherType time)
    {
        var game = TestGame.Riding(RideStages.FromOptions() with { Type = GameType.Police, Time = time, Lanes = LaneType.Twoway });
        var traffic = TrafficController.instance;
        // Hidden vehicles are included, so those that come into use during the cruise have no
        // collider either.
        foreach (var vehicle in Scene.FindAll<AIController>(includeHidden: true))
            vehicle.isColliderEnabled = false;
        // Set before the cruise, so that the traffic spawned along the way follows it.
        traffic.currentSpawnDistance = 25;
        game.Cruise(24);
        var police = traffic.usablePoliceAI[^1];
        traffic.sendPolice(police, 3, 9);
        // Sirens flash, so the wait ends at a moment when at least one lamp is lit.
        game.Step().WaitUntil(() => police.sirenLights!.GetInChildren<Renderer>().Any(lamp => lamp.Enabled));
    }

    /// <summary>
    /// Rows of seven: vehicle 9 stands in column 2 of row 1, at x 6.4 and z 10.
    /// </summary>
    static SceneObject Distant() => new("Distant", Vehicles.All.Select((vehicle, i) =>
        vehicle.FarBody.Show(new Material("Paint", Shaders.Traffic) { Color = vehicle.Paints[0] })
            .Placed(new Vector3(i % 7 * 3.2f, 0, i / 7 * 10))));
}
