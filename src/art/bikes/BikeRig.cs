namespace Nearpass.Art;

/// <summary>A moving part of the instruments: a needle, a text or a bar.</summary>
public sealed record Indicator(Gauge Gauge, SceneObject Object);

/// <summary>One copy of a bike as scene objects, with paint of its own and the anchors for a rider and for cameras.</summary>
public sealed class BikeRig
{
    const float CockpitPitch = 12.5f;

    // In a wheelie the views swing up about a point ahead of the handlebars, and so still see the road over the instruments.
    const float OrbitLead = 0.24f;

    // The body turns about a point on the ground just behind the rear tyre's touch, which keeps that tyre on the road in a wheelie.
    const float PivotSetback = 0.08f;

    static readonly Shader MirrorShader = Shaders.Unlit with { Name = "Mirror", TwoSided = true };
    internal static readonly Mesh Brake = MeshBuilder.Mesh("stoplight", b =>
        b.Use(Surface.Glowing(0xFF2A22, 2)).Box(default, new(0.12f, 0.05f, 0.056f), 0.014f));
    static readonly Mesh Bar = MeshBuilder.Mesh("Bar", b => b.Panel(new(0.5f, 0, 0), 1, 1));
    internal static readonly Mesh Needle = MeshBuilder.Mesh("Needle", b => b
        .Use(Surface.Glowing(0xFF3A1C)).Quad(new(-0.045f, -0.2f, 0), new(-0.016f, 0.88f, 0), new(0.016f, 0.88f, 0), new(0.045f, -0.2f, 0))
        .Use(Finish.Gunmetal).Cone(new(0, 0, 0), new(0, 0, -0.04f), 0.14f, 0.1f, 12));

    readonly Material parts = new("parts", Shaders.Car);
    readonly Material glass = new("glass", Shaders.CarGlass);

    /// <param name="plain">Spares triangles on all but the cockpit.</param>
    public BikeRig(BikeDesign design, bool plain = false)
    {
        Design = design;
        var meshes = BikeMeshes.Of(design, plain);
        Shadow = ShadowOf(design);
        Root = new SceneObject(design.Model, Shadow);
        Body = Hang(Root, new SceneObject("body").Placed(new Vector3(0, 0, design.RearAxle.Z - PivotSetback)));
        var headstock = Hang(Body, new SceneObject("headstock").Placed(design.Head, new Vector3(-design.Rake, 0, 0)));
        Steering = new SceneObject("steering").Configure(steering => steering.SetParent(headstock));
        Hang(Body, Dress(meshes.Body, Paint));
        Hang(Steering, Dress(meshes.Steering, Paint));
        Wheels = [Hang(Steering, Dress(meshes.Wheels[0], Tyres).Placed(design.FrontAxle)),
            Hang(Body, Dress(meshes.Wheels[1], Tyres).Placed(design.RearAxle))];
        Outlets = [.. design.Silencers.Select(silencer => Anchor(Body, "outlet", silencer.To))];

        Orbit = Anchor(Body, "pivotOrbit", new Vector3(0, design.Grip.Y, design.Grip.Z + OrbitLead));
        Headlight = Hang(Orbit, new SpotLight { Color = Color.Hex(0xFFF1D6) * 1.3f, Range = 75, Angle = 56, Enabled = false }
            .Named("headlight").Placed(design.Headlamp, new Vector3(3, 0, 0)));
        Stoplight = Hang(Body, Brake.Show(parts.Copy()).Holding(Models.Halo(Color.Hex(0xFF2A1A), 0.7f).Placed(new Vector3(0, 0, -0.08f)))
            .Placed(design.TailLamp).Hidden());

        Indicators = [.. design.Cluster.Gauges.Where(gauge => gauge is not Display).Select(gauge => new Indicator(gauge, Indicate(gauge)))];
        Dashboard = new SceneObject("dashboard", Indicators.Select(indicator => indicator.Object));
        var face = meshes.Face.Show(new Material("face", Shaders.Car) { MainTexture = meshes.Print }).Holding(Dashboard);
        Hang(design.FixedDash ? Body : Steering, face.Placed(design.Dash, design.DashRotation.EulerAngles));

        // From any farther off the picture would be too small to be worth its cost.
        Mirrors = Hang(design.FixedMirrors ? Body : Steering,
            meshes.Mirrors.Show(new Material("mirror", MirrorShader)).Configure(m => m.DetailDistance = 1.1f).Hidden());
        MirrorSheen = Hang(design.FixedMirrors ? Body : Steering,
            meshes.MirrorSheen.Show(new Material("mirrorSheen", Shaders.MirrorSheen)).Hidden());
        MirrorCamera = new Camera { FieldOfView = 58, FarClip = 90, Enabled = false };
        Hang(Root, MirrorCamera.Named("mirrorCamera").Placed(new Vector3(0, 1.15f, design.RearAxle.Z - 0.7f), new Vector3(0, 180, 0)));

        CockpitView = Anchor(Orbit, "camPivot", design.Eye, Quaternion.Euler(CockpitPitch, 0, 0));
        FrontView = Anchor(Orbit, "headPivot", design.Dash + new Vector3(0, 0.215f, -0.4f), Quaternion.Euler(6, 0, 0));
        AnchorRider();
    }

    public BikeDesign Design { get; }

    public SceneObject Root { get; }

    public SceneObject Body { get; }

    /// <summary>Its y is the steering axis.</summary>
    public SceneObject Steering { get; }

    /// <summary>Front and rear.</summary>
    public SceneObject[] Wheels { get; }

    public SceneObject[] Outlets { get; }

    public SceneObject Shadow { get; }

    public SceneObject Headlight { get; }

    public SceneObject Stoplight { get; }

    public SceneObject Dashboard { get; }

    public Indicator[] Indicators { get; }

    public SceneObject Mirrors { get; }

    public Camera MirrorCamera { get; }

    /// <summary>The glass that stands in for the mirrors' picture where they have no camera: the road behind, made up.</summary>
    public SceneObject MirrorSheen { get; }

    /// <summary>Carries the two views and the headlight, which all keep to the road in a wheelie.</summary>
    public SceneObject Orbit { get; }

    public SceneObject CockpitView { get; }

    public SceneObject FrontView { get; }

    public Material Paint { get; } = new("color", Shaders.CarDecal);

    public Material Tyres { get; } = new("tire", Shaders.Car);

    internal static SceneObject ShadowOf(BikeDesign design) => Models.Shadow(0.8f, design.Wheelbase + 0.7f, 0.7f);

    // Everything is first put where it stands on the bike, and keeps that place when it is hung on a joint.
    static SceneObject Hang(SceneObject joint, SceneObject part) => part.Configure(_ => part.SetParent(joint, keepWorldPose: true));

    static SceneObject Anchor(SceneObject joint, string name, Vector3 position, Quaternion? rotation = null) =>
        Hang(joint, new SceneObject(name) { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity });

    SceneObject Dress(Piece piece, Material paint) =>
        new(piece.Whole.Name, piece.Bare.Show(parts), piece.Painted.Show(paint), paint == Paint ? piece.Glass.Show(glass) : null);

    SceneObject Indicate(Gauge gauge)
    {
        var (cluster, at) = (Design.Cluster, new Vector3(gauge.At, -0.003f));
        return gauge switch
        {
            Dial dial => Needle.Show(parts).Placed(at with { Z = -0.005f }, new Vector3(0, 0, Dial.Swing)).Scaled(dial.Radius),
            RevBar bar => Bar.Show(new Material("bar", Shaders.Unlit) { Color = cluster.Accent })
                .Placed(at - new Vector3(bar.Size.X / 2, 0, 0))
                .Configure(shown => shown.Object.LocalScale = new Vector3(0, bar.Size.Y, 1)),
            _ => new TextMesh(new Material("digits", Shaders.Translucent) { Color = cluster.DigitColor })
            { Typeface = Fonts.Display, Size = ((Digits)gauge).Size, Text = "0" }.Named("Digits").Placed(at),
        };
    }

    void AnchorRider()
    {
        var pose = new RidingPose(Design);
        Anchor(Body, "pelvisPos", pose.Pelvis, pose.Stoop);
        Anchor(Root, "spineIK", pose.Neck, pose.Tuck);
        Anchor(Root, "lookIK", new Vector3(0, 1, 12));
        Pair(Steering, "HandIK", pose.Wrist, Design.GripRotation);
        Pair(Steering, "KneeGoal", pose.Wrist + new Vector3(0.4f, -0.1f, -0.3f), Quaternion.Identity);
        Pair(Body, "FootIK", pose.Ankle, pose.Foot);

        static void Pair(SceneObject joint, string name, Vector3 position, Quaternion rotation)
        {
            Anchor(joint, $"right{name}", position, rotation);
            Anchor(joint, $"left{name}", position with { X = -position.X }, rotation with { Y = -rotation.Y, Z = -rotation.Z });
        }
    }
}
