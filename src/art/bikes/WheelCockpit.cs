/*
 * Builds a cockpit from a scuttle, a steering wheel and two dials with needles. Meshes and the
 * dials' print are static and shared, while each cockpit has its own scene objects and materials.
 * The caller turns Wheel and Needles. The wheel carries two empty locators on its rim for the
 * hands, and Arm supplies arms whose closed hand is at the origin; hanging them there is left to
 * the caller.
 */
namespace Nearpass.Art;

/// <summary>A cockpit with a steering wheel and two dials. Its wheel and needles face the driver along their z.</summary>
public sealed class WheelCockpit
{
    const float WheelRadius = 0.16f;
    const float HandsFromTop = 74;

    static readonly Vector3 Hub = new(0, 1.06f, 0.42f), Binnacle = new(0, 1.2f, 0.66f);
    static readonly Quaternion Facing = Quaternion.Euler(39, 0, 0);
    static readonly Cluster Dials = new(Color.Hex(0x16181D), Color.White, Color.Hex(0xFF4A24), Finish.Chrome,
        new Dial(Reading.Speed, new(-0.085f, 0), 0.07f, TopSpeed),
        new Dial(Reading.Rpm, new(0.085f, 0), 0.07f, Cluster.TopRpm));

    /// <summary>
    /// Dials has to be set before this and Face, so it must stay above them; TopSpeed is a property
    /// and can stand anywhere.
    /// </summary>
    static readonly Texture Print = Dials.PrintFace();
    static readonly Mesh Face = MeshBuilder.Mesh("Face", Dials.BuildFace);
    static readonly Mesh Scuttle = MeshBuilder.Mesh("Scuttle", BuildScuttle);
    static readonly Mesh Rim = MeshBuilder.Mesh("Wheel", BuildWheel);
    static readonly Mesh[] Arms = [ArmMesh(-1), ArmMesh(1)];

    public WheelCockpit()
    {
        var parts = new Material("parts", Shaders.Car);
        // The half turn about y points the wheel's z back at the driver, and 338 tilts it by 22
        // degrees.
        Wheel = Rim.Show(parts).Holding(Locator("locator_left", -1), Locator("locator_right", 1)).Placed(Hub, new Vector3(338, 180, 0));
        // The offset is turned by Facing to land on the tilted face, 0.006 in front of it. The
        // needle is modelled for a dial of radius 1, so the scale fits it: its tip reaches 0.88 ×
        // 0.07 = 0.062. The order follows Dials, speed first, and the cast allows no other kind of
        // gauge there.
        Needles = [.. Dials.Gauges.Cast<Dial>()
            .Select(dial => new SceneObject("Pin", BikeRig.Needle.Show(parts).Placed(default, new Vector3(0, 180, 0)))
            .Placed(Binnacle + Facing.Rotate(new Vector3(dial.At, -0.006f))).Scaled(dial.Radius))];
        Root = new SceneObject("Cockpit", Scuttle.Show(parts), Wheel, Needles[0], Needles[1],
            Face.Show(new Material("face", Shaders.Car) { MainTexture = Print }).Placed(Binnacle, Facing.EulerAngles));
    }

    public static float TopSpeed => 480;

    /// <summary>Where the driver's eyes are.</summary>
    public static Vector3 Eye => new(0, 1.48f, -0.14f);

    public SceneObject Root { get; }

    public SceneObject Wheel { get; }

    /// <summary>For the speed and for the engine's.</summary>
    public SceneObject[] Needles { get; }

    /// <summary>A forearm with its hand closed round the origin: the left for a side of -1, the right for 1.</summary>
    public static SceneObject Arm(int side) =>
        Arms[side < 0 ? 0 : 1].Show(new Material("suit", Shaders.Car) { MainTexture = Suit.All[12].Body });

    // The wheel's x runs to the driver's left.
    static SceneObject Locator(string name, float side)
    {
        // For the left hand 90 - 74 = 16 degrees, about (0.154, 0.044) on the wheel, whose
        // positive x is the driver's left.
        var onRim = Paths.Direction(90 + side * HandsFromTop) * WheelRadius;
        // The half turn undoes the wheel's own, and the roll follows the rim.
        return new SceneObject(name).Placed(new Vector3(onRim, 0), new Vector3(0, 180, -side * HandsFromTop));
    }

    static Mesh ArmMesh(float side) => MeshBuilder.Mesh("Arm", b =>
    {
        // One build serves both arms: a side of -1 mirrors it in x.
        using var sided = b.Smooth(70).At(Matrix4x4.CreateScale(side, 1, 1));
        // Brings the point of grasp to the origin, where a locator can hold it.
        using var wrist = b.At(-Skeleton.Grasp);
        RiderDesign.BuildHand(b);
        // The hand is already built, so this bends only the forearm.
        using var turned = b.At(default, new Vector3(8, -38, 0));
        using var elbow = b.At(new Vector3(0, 0, -Skeleton.Forearm));
        RiderDesign.Of("Racer").BuildForearm(b);
    });

    static void BuildScuttle(MeshBuilder b)
    {
        b.Use(Finish.Red).Pod([new(0.68f, 1.05f, 0.6f, 1.15f, 3.5f), new(1.1f, 0.9f, 0.55f, 1.1f, 3), new(2, 0.3f, 0.5f, 0.72f)], 24);
        // Thirteen of the 24 points make twelve steps, half the ring.
        b.Use(Finish.Leather).Tube([.. new Section(0.67f, 1.02f, 0.62f, 1.14f, 3.5f).Ring(24)[..13]], 0.022f, 6, 1);
        using (b.At(new Vector3(0, 0, 0.67f)))
            b.Use(Finish.Red).Extrude([.. new Section(0, 1, 0.62f, 1.13f, 3.5f).Ring(24).Select(p => new Vector2(p.X, p.Y))], 0.01f);
        b.Mirrored(() =>
        {
            var mirror = new Vector3(0.56f, 1.2f, 0.86f);
            b.Use(Finish.Chrome).Cylinder(new(0.44f, 1.02f, 0.86f), mirror, 0.008f, 6).Ellipsoid(mirror, new(0.065f, 0.045f, 0.03f), 12);
            // On each side only the one at 0.26 is amber.
            foreach (float x in (float[])[0.26f, 0.32f, 0.38f])
                b.Use(x < 0.3f ? Finish.Amber : Finish.Black).Cylinder(new(x, 1.04f, 0.645f), new(x, 1.04f, 0.67f), 0.017f);
        });
        // The column falls 0.1 in 0.25, about 22 degrees, which is the wheel's tilt, so the two
        // have to change together.
        b.Use(Finish.Black).Cylinder(Hub, Hub + new Vector3(0, -0.1f, 0.25f), 0.035f);
        using (b.At(Binnacle, Facing))
            Dials.BuildHousing(b);
    }

    static void BuildWheel(MeshBuilder b)
    {
        b.Use(Finish.Vinyl).Torus(default, Vector3.UnitZ, WheelRadius, BikeDesign.GripRadius, 40, 10)
            .Ellipsoid(default, new(0.05f, 0.05f, 0.025f), 16);
        b.Use(Finish.Gold).Torus(new(0, 0, 0.02f), Vector3.UnitZ, 0.028f, 0.005f, 16, 4);
        // Still in gold: a band round the rim that marks its top and stands 0.002 proud of the
        // grip.
        b.Torus(new(0, WheelRadius, 0), Vector3.UnitX, BikeDesign.GripRadius - 0.003f, 0.005f, 12);
        // Spokes to both sides and straight down, which leaves the upper half of the wheel open.
        foreach (float degrees in (float[])[0, 180, 270])
        {
            using (b.At(default, new Vector3(0, 0, degrees)))
                b.Use(Finish.Alloy).Box(new(WheelRadius / 2, 0, 0), new(WheelRadius, 0.036f, 0.01f), 0.004f);
        }
    }
}
