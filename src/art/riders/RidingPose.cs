namespace Nearpass.Art;

/// <summary>How a rider sits on a bike at rest, in the bike's space. Of hands and feet the right one is given.</summary>
public sealed class RidingPose
{
    const float ArmsLength = 0.5f;

    public RidingPose(BikeDesign bike)
    {
        Pelvis = bike.Seat + new Vector3(0, 0.085f, 0);
        Wrist = bike.Grip - bike.GripRotation.Rotate(Skeleton.Grasp);
        Foot = Quaternion.Euler(Maths.Clamp((0.1f - bike.Peg.Z) * 70, -22, 26), 8, 0);
        Ankle = bike.Peg - Foot.Rotate(Skeleton.Arch);

        // He leans as far as it takes to hold the grips with his elbows a little bent.
        int degrees = Enumerable.Range(-6, 70).FirstOrDefault(
            lean => Vector3.Distance(Pelvis + Quaternion.Euler(lean, 0, 0).Rotate(Skeleton.Shoulder), Wrist) <= ArmsLength, 64);
        Stoop = Quaternion.Euler(degrees, 0, 0);
        Neck = Pelvis + Stoop.Rotate(Skeleton.Neck);
        Tuck = Quaternion.Euler(degrees + 12, 0, 0);
    }

    public Vector3 Pelvis { get; }

    public Quaternion Stoop { get; }

    public Vector3 Neck { get; }

    /// <summary>Its z is the way that the neck goes when he tucks in.</summary>
    public Quaternion Tuck { get; }

    public Vector3 Wrist { get; }

    public Vector3 Ankle { get; }

    public Quaternion Foot { get; }
}

/// <summary>The measures that all riders share, so that any of them fits any bike. Points are from the pelvis, on the right.</summary>
static class Skeleton
{
    public const float UpperArm = 0.29f, Forearm = 0.28f, Thigh = 0.44f, Shin = 0.42f;

    public static readonly Vector3 Hip = new(0.1f, 0, 0.01f), Shoulder = new(0.185f, 0.465f, 0.01f), Neck = new(0, 0.56f, 0.015f);

    /// <summary>From the wrist to the middle of the grip.</summary>
    public static readonly Vector3 Grasp = new(0, -0.012f, 0.078f);

    /// <summary>From the ankle to the peg.</summary>
    public static readonly Vector3 Arch = new(0, -0.092f, 0.06f);
}
