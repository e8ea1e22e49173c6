namespace Nearpass.Art;

/// <summary>The meshes of one model of the traffic. It stands on the origin and faces z.</summary>
public sealed class Vehicle
{
    internal Vehicle(string name, Axle[] axles, uint[] paints, Action<Coachwork> build)
    {
        (Name, Axles, Paints) = (name, axles, [.. paints.Select(rgb => Color.Hex(rgb))]);
        var fine = new MeshSet(() =>
        {
            var work = Built(isFine: true);
            MeshBuilder[] parts = [work.Body, work.TailLamps, work.TailGlow, work.BrakeLamps, work.RightBlinker, work.HeadFlares];
            return Array.ConvertAll(parts, part => part.ToGeometry());
        });
        (Body, TailLamps, TailGlow) = (fine.Part("body", 0), fine.Part("tail lamps", 1), fine.Part("tail glow", 2));
        (BrakeLamps, RightBlinker, HeadFlares) = (fine.Part("brake lamps", 3), fine.Part("blinker", 4), fine.Part("head flares", 5));
        FarBody = new Mesh("body", () => Built(isFine: false).Body.ToGeometry());
        Wheels = MeshBuilder.Mesh("wheels", axles[0].AddWheels);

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
}
