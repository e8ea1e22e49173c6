namespace Nearpass.Art;

/// <summary>A length of road with a character of its own: its land, and what stands on it.</summary>
public sealed record Stretch(string Name, int Length, Action<Site> Plant)
{
    /// <summary>A stretch is drawn, culled and made plainer in sections of this length.</summary>
    public const int SectionLength = 100;

    /// <summary>The height of the land at (x, z), where it differs from the area's. It blends into that at both ends.</summary>
    public Func<float, float, float>? Shape { get; init; }

    /// <summary>The colour of the land about a point, where it differs from the area's.</summary>
    public Func<Vector3, Surface?>? Cover { get; init; }

    public Rotor? Rotor { get; init; }

    /// <summary>Where the road runs under a roof, which keeps off rain and snow.</summary>
    public Bounds? Roofed { get; init; }

    public IEnumerable<(Stretch Stretch, int Index)> Sections => Enumerable.Range(0, Length / SectionLength).Select(index => (this, index));
}

/// <summary>The part of a landmark that turns, about its own z.</summary>
public sealed record Rotor(Mesh Wheel, Vector3 Hub, float Yaw, float DegreesPerSecond)
{
    public bool IsIn(int section) => (int)(Hub.Z / Stretch.SectionLength) == section;

    // By the clock, so that all copies along the road stand alike.
    public SceneObject Show(Material material) => new("Rotor", Wheel.Show(material).Placed(Hub).With(new EachFrame(wheel =>
        wheel.LocalRotation = Quaternion.Euler(0, Yaw, Time.Now * DegreesPerSecond % 360))));
}

/// <summary>A train and the ends of its way, along the stretch that holds its track.</summary>
public sealed record TrainRun(Stretch Track, Prop Train, Vector3 From, Vector3 To, float Speed);

/// <summary>A point along an area's route, and how many degrees right of the road its sight lies.</summary>
public readonly record struct Viewpoint(float Along, float Yaw = 0);

/// <summary>All that an area looks like.</summary>
public sealed record AreaLook(string Name)
{
    /// <summary>The stretches that make up the first tile. Together they are longer than the view.</summary>
    public const int OpeningStretches = 2;

    /// <summary>One loop of the road. It ends as its opening ends, so that the jump back shows in no mirror.</summary>
    public required Stretch[] Route { get; init; }

    /// <summary>The height of the land at (x, z).</summary>
    public required Func<float, float, float> Shape { get; init; }

    /// <summary>The colour of the land about a point, which lies on a face with the given normal.</summary>
    public required Func<Vector3, Vector3, Surface> Cover { get; init; }

    public required Color Asphalt { get; init; }

    /// <summary>What has drifted over the edges of the road.</summary>
    public required Color Dust { get; init; }

    public required Skyline Skyline { get; init; }

    /// <summary>Day, evening and night.</summary>
    public required Daylight[] Hours { get; init; }

    /// <summary>Two points of the route at which the area looks its best.</summary>
    public required Viewpoint[] Viewpoints { get; init; }

    public bool HasGlass { get; init; }

    public TrainRun? Train { get; init; }

    /// <summary>The first roofed length of road that does not end before a point of the route.</summary>
    public Bounds? RoofFrom(float z)
    {
        float start = 0;
        foreach (var stretch in Route)
        {
            if (stretch.Roofed is { } roofed && start + roofed.Max.Z > z)
                return new Bounds(roofed.Min + Vector3.UnitZ * start, roofed.Max + Vector3.UnitZ * start);
            start += stretch.Length;
        }
        return null;
    }

    public float StartOf(Stretch stretch) => Route.TakeWhile(other => other != stretch).Sum(other => other.Length);
}
