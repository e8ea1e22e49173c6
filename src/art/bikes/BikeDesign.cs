namespace Nearpass.Art;

/// <summary>
/// The proportions of one bike, in metres from the ground midway between its axles. Where a thing comes in pairs, the right one
/// is given. Each family draws its own bodywork around these points.
/// </summary>
public abstract partial class BikeDesign(string model)
{
    public string Model => model;

    public required float Wheelbase { get; init; }

    public required Wheel Front { get; init; }

    public required Wheel Rear { get; init; }

    /// <summary>How far the fork leans back, in degrees.</summary>
    public required float Rake { get; init; }

    public required float HeadHeight { get; init; }

    /// <summary>Where the rider sits.</summary>
    public required Vector3 Seat { get; init; }

    public required Vector3 Peg { get; init; }

    /// <summary>From the steering head to the middle of the grip.</summary>
    public required Vector3 Reach { get; init; }

    public required Silencer[] Silencers { get; init; }

    public required Cluster Cluster { get; init; }

    public Motor Motor { get; init; } = Motor.Single;

    public Vector3 FrontAxle => new(0, Front.Radius, Wheelbase / 2);

    public Vector3 RearAxle => new(0, Rear.Radius, -Wheelbase / 2);

    /// <summary>The top of the steering stem.</summary>
    public Vector3 Head => OnFork(HeadHeight);

    public Vector3 Grip => Head + Reach;

    /// <summary>Its x runs outwards along the grip.</summary>
    public Quaternion GripRotation => Quaternion.Euler(0, GripSweep, -GripDroop);

    /// <summary>From where the player looks over the handlebars.</summary>
    public Vector3 Eye => new(0, Grip.Y + EyeRise, Grip.Z - 0.51f);

    /// <summary>The middle of the instruments' face.</summary>
    public virtual Vector3 Dash => new(0, Grip.Y + 0.012f, Grip.Z + 0.18f);

    public Quaternion DashRotation => Quaternion.Look(Dash - Eye + new Vector3(0, -0.1f, 0));

    /// <summary>The middle of the mirror's glass.</summary>
    public virtual Vector3 Mirror => Grip + new Vector3(0.095f, 0.115f, 0.12f);

    public Quaternion MirrorRotation => Quaternion.Look(Vector3.Lerp(Vector3.UnitZ, (Mirror - Eye).Normalized, 0.5f));

    public abstract Vector3 Headlamp { get; }

    public abstract Vector3 TailLamp { get; }

    /// <summary>The instruments stand in a fairing and do not turn with the handlebars.</summary>
    public virtual bool FixedDash => false;

    public virtual bool FixedMirrors => false;

    /// <summary>The outline of the mirror's glass, with x outwards.</summary>
    public virtual Vector2[] MirrorOutline =>
        Paths.Rounded(
            [new(-0.07f, -0.022f), new(-0.045f, 0.038f), new(0.082f, 0.046f), new(0.066f, -0.03f), new(-0.02f, -0.044f)], 0.018f, 2);

    protected static Vector2[] RoundMirror => [.. Paths.Circle(1, 24).Select(point => point * new Vector2(0.062f, 0.052f))];

    protected virtual float EyeRise => 0.325f;

    protected virtual float GripSweep => 14;

    protected virtual float GripDroop => 3;

    /// <summary>Of handlebars, mirrors and other small fittings.</summary>
    protected virtual Surface Trim => Finish.Black;

    protected virtual Vector3 Crank => new(0, 0.36f, 0.04f);

    protected Vector3 SwingarmPivot => Crank + new Vector3(0, 0.04f, -0.28f);

    protected float ForkSpread => Front.Width / 2 + 0.042f;

    /// <summary>All that stays in line with the frame.</summary>
    public void BuildBody(MeshBuilder b)
    {
        Body(b);
        foreach (var silencer in Silencers)
            silencer.Build(b);
        Fittings(b, onBody: true);
    }

    /// <summary>All that turns with the handlebars, apart from the wheel.</summary>
    public void BuildSteering(MeshBuilder b)
    {
        Steering(b);
        b.Mirrored(() => Controls(b));
        Fittings(b, onBody: false);
    }

    protected abstract void Body(MeshBuilder b);

    protected abstract void Steering(MeshBuilder b);

    protected Vector3 OnFork(float height, float x = 0) =>
        new(x, height, FrontAxle.Z - (height - FrontAxle.Y) * MathF.Tan(Rake * Maths.DegreesToRadians));

    void Fittings(MeshBuilder b, bool onBody)
    {
        if (FixedMirrors == onBody)
            b.Mirrored(() => MirrorHousing(b));
        if (FixedDash != onBody)
            return;
        using (b.At(Dash, DashRotation))
            Cluster.BuildHousing(b);
    }
}
