namespace Nearpass.Engine;

/// <summary>An arm or a leg. Its two bones run along the z of their joints, and their y faces the outside of the bend.</summary>
/// <param name="Bend">The way that the elbow or knee points, in the space of the figure.</param>
public sealed record Limb(SceneObject Upper, SceneObject Middle, SceneObject End, Vector3 Bend)
{
    /// <summary>The hand or foot takes its position and its rotation.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Draws the elbow or knee half-way from its own bend towards a point.</summary>
    public SceneObject? BendGoal { get; set; }

    /// <summary>The bend turns with this object, by <see cref="BendWeight"/>, and for the rest with the figure.</summary>
    public SceneObject? BendFollows { get; set; }

    public float BendWeight { get; set; }

    internal float Length => Vector3.Distance(Upper.Position, Middle.Position) + Vector3.Distance(Middle.Position, End.Position);

    internal void Solve(Quaternion figure)
    {
        if (Target is null)
            return;
        var carrier = BendFollows is null ? figure : Maths.Slerp(figure, BendFollows.Rotation, BendWeight);
        var bend = carrier.Rotate(Bend).Normalized + (BendGoal?.Position - Upper.Position ?? default).Normalized;
        InverseKinematics.Reach(Upper, Middle, End, Target.Position, bend);
        var (root, joint, end) = (Upper.Position, Middle.Position, End.Position);
        var hinge = Vector3.Cross(bend, end - root);
        Upper.Rotation = Quaternion.Look(joint - root, Vector3.Cross(joint - root, hinge));
        Middle.Rotation = Quaternion.Look(end - joint, Vector3.Cross(end - joint, hinge));
        End.Rotation = Target.Rotation;
    }
}

/// <summary>Poses a figure from targets, after all else has moved. The pelvis stays where it is put.</summary>
public sealed class BipedIK : Behaviour
{
    const float SpineLimit = 40;
    const float NeckLimit = 75;
    const int Stretches = 6;

    /// <summary>The joint at the waist, which carries the arms and the head along its y.</summary>
    public required SceneObject Spine { get; init; }

    public required SceneObject Head { get; init; }

    public required Limb LeftArm { get; init; }

    public required Limb RightArm { get; init; }

    public required Limb LeftLeg { get; init; }

    public required Limb RightLeg { get; init; }

    public SceneObject? SpineTarget { get; set; }

    /// <summary>How much of the way to its target the neck goes.</summary>
    public float SpineWeight { get; set; } = 1;

    public SceneObject? LookTarget { get; set; }

    /// <summary>How much of the turn towards the look target the body makes.</summary>
    public float LookBodyWeight { get; set; }

    public void Solve()
    {
        Spine.LocalRotation = Head.LocalRotation = Quaternion.Identity;
        if (SpineTarget is not null)
            InverseKinematics.Aim(Spine, Head.LocalPosition, Maths.Lerp(Head.Position, SpineTarget.Position, SpineWeight),
                maxDegrees: SpineLimit);
        if (LookTarget is not null)
        {
            var way = Object.ToLocal(LookTarget.Position) - Object.ToLocal(Head.Position);
            Spine.Rotate(0, MathF.Atan2(way.X, way.Z) * Maths.RadiansToDegrees * LookBodyWeight, 0);
        }

        for (int i = 0; i < Stretches; i++)
        {
            LeanWithinReach(LeftArm);
            LeanWithinReach(RightArm);
        }
        foreach (var limb in (ReadOnlySpan<Limb>)[LeftArm, RightArm, LeftLeg, RightLeg])
            limb.Solve(Object.Rotation);
        if (LookTarget is not null)
            InverseKinematics.Aim(Head, Vector3.UnitZ, LookTarget.Position, maxDegrees: NeckLimit);
    }

    protected internal override void LateUpdate() => Solve();

    // The hands count for more than the spine's target: the body follows an arm that would come up short.
    void LeanWithinReach(Limb arm)
    {
        if (arm.Target is null)
            return;
        var (shoulder, gap) = (arm.Upper.Position, arm.Target.Position - arm.Upper.Position);
        float lack = gap.Length() - arm.Length * 0.97f;
        if (lack > 0)
            InverseKinematics.Aim(Spine, arm.Upper.LocalPosition, shoulder + gap.Normalized * lack);
    }
}
