namespace Nearpass.Art;

/// <summary>The meshes of one model of the traffic. It stands on the origin and faces z.</summary>
public sealed class Vehicle
{
    readonly Lazy<Coachwork> fine;

    internal Vehicle(string name, Axle[] axles, uint[] paints, Action<Coachwork> build)
    {
        (Name, Axles, Paints) = (name, axles, [.. paints.Select(rgb => Color.Hex(rgb))]);
        fine = new Lazy<Coachwork>(() => Built(isFine: true));
        Body = Part("body", work => work.Body);
        FarBody = new Mesh("body", () => Built(isFine: false).Body.ToGeometry());
        Wheels = MeshBuilder.Mesh("wheels", axles[0].AddWheels);
        TailLamps = Part("tail lamps", work => work.TailLamps);
        TailGlow = Part("tail glow", work => work.TailGlow);
        BrakeLamps = Part("brake lamps", work => work.BrakeLamps);
        RightBlinker = Part("blinker", work => work.RightBlinker);
        HeadFlares = Part("head flares", work => work.HeadFlares);

        Coachwork Built(bool isFine)
        {
            var work = new Coachwork(isFine, axles);
            build(work);
            if (LightBar is { } place)
                VehicleLights.AddLightBar(work.Body, place);
            work.Body.DarkenBelow(top: 0.75f, amount: 0.42f, bottom: 0.1f);
            return work;
        }
    }

    public string Name { get; }

    public IReadOnlyList<Axle> Axles { get; }

    /// <summary>The colours that the model comes in.</summary>
    public IReadOnlyList<Color> Paints { get; }

    /// <summary>Where the middle of the light bar meets the roof, on a vehicle that has one.</summary>
    public Vector3? LightBar { get; init; }

    public Mesh Body { get; }

    /// <summary>A plain body, with the wheels.</summary>
    public Mesh FarBody { get; }

    /// <summary>The pair of any axle.</summary>
    public Mesh Wheels { get; }

    public Mesh TailLamps { get; }

    public Mesh TailGlow { get; }

    /// <summary>What lights up only under braking.</summary>
    public Mesh BrakeLamps { get; }

    public Mesh RightBlinker { get; }

    public Mesh HeadFlares { get; }

    Mesh Part(string name, Func<Coachwork, MeshBuilder> builder) => new(name, () => builder(fine.Value).ToGeometry());
}
