namespace Nearpass.Art;

/// <summary>One vehicle as scene objects, with every lamp that can be switched at hand. All of them start switched off.</summary>
public sealed class VehicleRig
{
    const float DetailDistance = 45;
    const float GroundMarkDistance = 130;

    static readonly Material WheelMaterial = new("Wheels", Shaders.Traffic);
    static readonly Material LampMaterial = new("Lamps", Shaders.Translucent);
    static readonly Material GlowMaterial = new("Lamp glow", Shaders.Glow);
    static readonly Material BeamMaterial = new("Beams", Shaders.LightPool);
    static readonly Material TailPoolMaterial = new("Tail pool", Shaders.LightPool) { Color = Color.Hex(0xFF2010, 0.4f) };

    /// <param name="halfSize">Half the width and half the length of the ground that it covers.</param>
    public VehicleRig(Vehicle vehicle, Color paint, Vector2 halfSize)
    {
        var body = vehicle.Body.Show(new Material("Paint", Shaders.Traffic) { Color = paint });
        (body.FarMesh, body.DetailDistance) = (vehicle.FarBody, DetailDistance);
        Body = body;

        // The far body brings its own wheels, and these must last until it does, whichever end is nearer.
        Wheels = [.. vehicle.Axles.Select(axle =>
            Within(DetailDistance + 4 * halfSize.Y, vehicle.Wheels.Show(WheelMaterial))
                .Placed(new Vector3(0, axle.Radius, axle.Z)).Object)];
        Shadow = new SceneObject("shadow", Within(GroundMarkDistance, Models.Shadow(2.25f * halfSize.X, 2.12f * halfSize.Y, 0.72f)));

        TailLamps = vehicle.TailLamps.Show(new Material("Tail lamps", Shaders.StopLight)).Holding(vehicle.TailGlow.Show(GlowMaterial))
            .Hidden();
        BrakeLamps = vehicle.BrakeLamps.Show(LampMaterial).Hidden();
        RightBlinker = vehicle.RightBlinker.Show(LampMaterial).Disabled();
        LeftBlinker = vehicle.RightBlinker.Show(LampMaterial).Disabled();
        LeftBlinker.Object.LocalScale = new Vector3(-1, 1, 1);
        HeadFlares = vehicle.HeadFlares.Show(GlowMaterial).Hidden();
        RoadLight = new SceneObject("road light",
            Within(GroundMarkDistance, VehicleLights.Beams.Show(BeamMaterial)).Placed(new Vector3(0, 0, halfSize.Y)),
            Within(DetailDistance, VehicleLights.Pool.Show(TailPoolMaterial)).Placed(new Vector3(0, 0.03f, -halfSize.Y - 0.9f)).Scaled(5))
                .Hidden();

        Body.Holding(TailLamps, BrakeLamps, LeftBlinker, RightBlinker, HeadFlares);
        Root = new SceneObject(vehicle.Name, [Body, Shadow, RoadLight, .. Wheels]);
    }

    public SceneObject Root { get; }

    public SceneObject Body { get; }

    public SceneObject[] Wheels { get; }

    public SceneObject Shadow { get; }

    public SceneObject TailLamps { get; }

    public SceneObject BrakeLamps { get; }

    public Renderer LeftBlinker { get; }

    public Renderer RightBlinker { get; }

    public SceneObject HeadFlares { get; }

    /// <summary>What the head and tail lamps throw on the road.</summary>
    public SceneObject RoadLight { get; }

    static MeshRenderer Within(float distance, MeshRenderer renderer) => renderer.Configure(r => r.DetailDistance = distance);
}
