/*
 * Assembles a rider from separate meshes on a tree of joints, and can seat him on a bike. The
 * constructor builds from the head down to the pelvis and hands the joints to a BipedIK, which
 * SitOn aims at the bike's anchors and solves. Meshes are shared between rigs through a static
 * cache, while renderers and materials belong to one rig, so two suits can dress the same shape.
 */
using System.Collections.Concurrent;

namespace Nearpass.Art;

/// <summary>One copy of a rider: rigid parts on joints, posed by inverse kinematics, in materials of its own.</summary>
public sealed class RiderRig
{
    // The views from the saddle lie inside the chest.
    const float ChestClearance = 0.45f;
    const float DetailDistance = 12;

    /// <summary>
    /// The key holds the part's name but not its build method, so one name must stand for one
    /// shape.
    /// </summary>
    static readonly ConcurrentDictionary<(RiderDesign Rider, string Part, float Side), (Mesh Near, Mesh Far)> meshes = [];

    readonly RiderDesign design;
    readonly List<MeshRenderer> parts = [];

    public RiderRig(RiderDesign design, Suit suit)
    {
        this.design = design;
        // Must exist before the first call of Part, which shows each mesh in it; the helmet is
        // then given its own material.
        Clothes = new Material("suit", Shaders.Car) { MainTexture = suit.Body };
        Helmet = Part("streetbiker_head", design.BuildHead);
        Helmet.Material = new Material("helmet", Shaders.Car) { MainTexture = suit.Helmet };
        Torso = Part("torso", design.BuildTorso, clearance: ChestClearance);

        var head = new SceneObject("Head", Helmet).Placed(Skeleton.Neck);
        var spine = new SceneObject("Spine", Torso, head);
        // Set before Ik, because Leg hangs its limbs on it.
        Pelvis = new SceneObject("Pelvis", Part("hips", design.BuildHips), spine);
        Ik = new BipedIK
        {
            Spine = spine,
            Head = head,
            LeftArm = Arm(spine, -1),
            RightArm = Arm(spine, 1),
            LeftLeg = Leg(-1),
            RightLeg = Leg(1),
        };
        Root = new SceneObject(design.Name, Pelvis).With(Ik);
    }

    public SceneObject Root { get; }

    public SceneObject Pelvis { get; }

    public BipedIK Ik { get; }

    public MeshRenderer Torso { get; }

    public MeshRenderer Helmet { get; }

    public Material Clothes { get; }

    public IReadOnlyList<MeshRenderer> Parts => parts;

    /// <summary>Sits the rider on a bike with his hands and feet on its anchors, where no rules will pose him.</summary>
    public RiderRig SitOn(BikeRig bike)
    {
        Root.SetParent(bike.Body);
        // The anchor's local place is copied as it is, which fits only if the anchor hangs
        // directly from the body. A bike without it makes this throw.
        var seat = bike.Body.Find("pelvisPos")!;
        (Pelvis.LocalPosition, Pelvis.LocalRotation) = (seat.LocalPosition, seat.LocalRotation);
        (Ik.LeftArm.Target, Ik.RightArm.Target) = (bike.Steering.Find("leftHandIK"), bike.Steering.Find("rightHandIK"));
        (Ik.LeftLeg.Target, Ik.RightLeg.Target) = (bike.Body.Find("leftFootIK"), bike.Body.Find("rightFootIK"));
        (Ik.SpineTarget, Ik.LookTarget) = (bike.Root.Find("spineIK"), bike.Root.Find("lookIK"));
        // Comes last, since it needs the pelvis in place and the targets set.
        Ik.Solve();
        return this;
    }

    Limb Arm(SceneObject spine, float side) => Limb(spine, Skeleton.Shoulder, side, new Vector3(0.55f, -0.85f, -0.2f),
        (Part("upper_arm", design.BuildUpperArm, side, ChestClearance), Skeleton.UpperArm),
        (Part("forearm", design.BuildForearm, side), Skeleton.Forearm),
        Part("glove", RiderDesign.BuildHand, side));

    Limb Leg(float side) => Limb(Pelvis, Skeleton.Hip, side, new Vector3(0.3f, 0.55f, 1),
        (Part("thigh", design.BuildThigh, side), Skeleton.Thigh),
        (Part("shin", design.BuildShin, side), Skeleton.Shin),
        Part("boot", RiderDesign.BuildFoot, side));

    /// <summary>
    /// Chains upper part, lower part and end, each joint one length along the z of the one before.
    /// Socket and bend are given for the right; a side of -1 flips their X for the left.
    /// </summary>
    static Limb Limb(SceneObject trunk, Vector3 socket, float side, Vector3 bend, (Node Part, float Length) upper,
        (Node Part, float Length) lower, Node end)
    {
        var tip = end.Object.Placed(new Vector3(0, 0, lower.Length));
        var middle = new SceneObject("Middle", lower.Part, tip).Placed(new Vector3(0, 0, upper.Length));
        var root = new SceneObject(side < 0 ? "Left" : "Right", upper.Part, middle).Placed(socket with { X = socket.X * side });
        root.SetParent(trunk);
        return new Limb(root, middle, tip, bend with { X = bend.X * side });
    }

    MeshRenderer Part(string name, Action<MeshBuilder> build, float side = 1, float clearance = 0)
    {
        // Builds both meshes on first use only. The lower detail of the far one reaches the build
        // methods too: ClosedHelmet then uses 10 points a ring, not 20.
        var (near, far) = meshes.GetOrAdd((design, name, side), _ =>
            (MeshBuilder.Mesh(name, Sided), MeshBuilder.Mesh(name, Sided, detail: 0.45f)));
        var part = near.Show(Clothes);
        (part.FarMesh, part.DetailDistance, part.NearDistance) = (far, DetailDistance, clearance);
        parts.Add(part);
        return part;

        void Sided(MeshBuilder b)
        {
            // A side of -1 mirrors the right-hand shape into the left one.
            using (b.At(Matrix4x4.CreateScale(side, 1, 1)))
                build(b.Smooth(70));
            b.Alter(v => v with { NightGlow = BikeMeshes.NightFill });
        }
    }
}
