namespace Nearpass.Engine;

/// <summary>Turns joints so that they reach or face a point of the world. Each call works on the pose that it finds.</summary>
public static class InverseKinematics
{
    /// <summary>
    /// Bends an arm or a leg so that its end lies on the target, or points at it when that is out of reach. The middle joint goes
    /// to the side of <paramref name="bendDirection"/> (in the world); without one it stays on the side that it is on.
    /// </summary>
    public static void Reach(SceneObject upper, SceneObject middle, SceneObject end, Vector3 target, Vector3? bendDirection = null)
    {
        var root = upper.Position;
        float first = Vector3.Distance(root, middle.Position);
        float second = Vector3.Distance(middle.Position, end.Position);
        var along = (target - root).Normalized;
        if (along == Vector3.Zero)
            return;

        float span = Maths.Clamp(Vector3.Distance(root, target), MathF.Abs(first - second) + 1e-4f, first + second);
        float forward = (first * first - second * second + span * span) / (2 * span);
        float outward = MathF.Sqrt(MathF.Max(0, first * first - forward * forward));
        var side = Across(bendDirection ?? middle.Position - root, along);
        if (side == Vector3.Zero)
            side = Quaternion.FromTo(Vector3.UnitZ, along).Rotate(Vector3.UnitY);

        Swing(upper, middle.Position - root, along * forward + side * outward);
        Swing(middle, end.Position - middle.Position, target - middle.Position);
    }

    /// <summary>Turns the joint so that one of its own axes points at the target; a weight under 1 goes that share of the way.</summary>
    public static void Aim(SceneObject joint, Vector3 localAxis, Vector3 target, float weight = 1, float maxDegrees = 180)
    {
        var (from, to) = (joint.Rotation.Rotate(localAxis).Normalized, (target - joint.Position).Normalized);
        float degrees = MathF.Acos(Maths.Clamp(Vector3.Dot(from, to), -1, 1)) * Maths.RadiansToDegrees;
        if (degrees > 0 && to != Vector3.Zero)
            Swing(joint, from, to, MathF.Min(weight, maxDegrees / degrees));
    }

    static Vector3 Across(Vector3 vector, Vector3 axis) => (vector - axis * Vector3.Dot(vector, axis)).Normalized;

    static void Swing(SceneObject joint, Vector3 from, Vector3 to, float share = 1) =>
        joint.Rotation = Maths.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), share) * joint.Rotation;
}
