/*
 * Seats a rider on a bike and moves him with it. Mount must come first, as it finds the bike's
 * anchors and hands them to the inverse kinematics as targets. Start then remembers where the
 * spine anchor rests, seats the pelvis and loads the textures of the suit. Update smooths the
 * steering into dirFactor, from which it shifts the pelvis and the spine anchor, and the rig bends
 * the body after that anchor. Showing and hiding parts runs through one shared test that keeps the
 * head off while it is hidden.
 */
namespace Nearpass.Game;

/// <summary>Dresses the rider and poses him from steering, speed and lift. Inverse kinematics keep hands and feet in place.</summary>
public sealed class RiderController : Behaviour
{
    /// <summary>
    /// A part belongs to the head if its name contains one of these, in the same case.
    /// </summary>
    static readonly string[] HeadPartNames = ["_helm", "streetbiker_head", "eye"];

    /// <summary>Poses from the body's lean instead of from the ride.</summary>
    public bool editMode;

    public SceneObject riderPelvis = null!;
    public SceneObject leftHand = null!;
    public SceneObject rightHand = null!;
    public SceneObject? headPivot;
    public SceneObject[] renderers = [];
    public SceneObject bodyMaterial = null!;
    public SceneObject helmetMaterial = null!;

    public CarController carController = null!;
    public SceneObject pelvisPivot = null!;
    public SceneObject spinePivot = null!;
    public SceneObject leftFootPivot = null!;
    public SceneObject rightFootPivot = null!;
    public SceneObject camPivot = null!;
    public SceneObject lookatPivot = null!;
    public float dirFactor;

    /// <summary>False while the head is hidden.</summary>
    public bool isVisible = true;

    /// <summary>
    /// The spine anchor's resting place. Update adds its offsets to this and not to the current
    /// position, where they would add up from frame to frame.
    /// </summary>
    Vector3 spineBasePos;

    /// <summary>Ties the rider to the anchors of a bike.</summary>
    public void Mount(CarController bike)
    {
        carController = bike;
        camPivot = bike.camPivot;
        pelvisPivot = Anchor(bike.bodyTransform, "pelvisPos");
        spinePivot = Anchor(bike.carTransform, "spineIK");
        lookatPivot = Anchor(bike.carTransform, "lookIK");
        leftFootPivot = Anchor(bike.bodyTransform, "leftFootIK");
        rightFootPivot = Anchor(bike.bodyTransform, "rightFootIK");

        var rig = Object.Require<BipedIK>();
        (rig.SpineTarget, rig.SpineWeight) = (spinePivot, 0.3f);
        (rig.LookTarget, rig.LookBodyWeight) = (lookatPivot, 0.1f);
        (rig.LeftLeg.Target, rig.RightLeg.Target) = (leftFootPivot, rightFootPivot);
        // The hand anchors lie under the steering, so the hands turn with the handlebar, while the
        // feet stay with the body.
        rig.LeftArm.Target = Anchor(bike.steeringTransform, "leftHandIK");
        rig.RightArm.Target = Anchor(bike.steeringTransform, "rightHandIK");

        // An elbow keeps half of its pose as the body bends over, and a knee half follows its foot.
        foreach (var arm in (Limb[])[rig.LeftArm, rig.RightArm])
            (arm.BendFollows, arm.BendWeight) = (rig.Spine, 0.5f);
        foreach (var leg in (Limb[])[rig.LeftLeg, rig.RightLeg])
            (leg.BendFollows, leg.BendWeight) = (leg.Target, 0.5f);

        // A model that lacks an anchor stops here with the name of the missing one, not later in
        // Update.
        static SceneObject Anchor(SceneObject parent, string name) =>
            parent.Find(name) ?? throw new InvalidOperationException($"'{parent.Path}' has no anchor '{name}'.");
    }

    public void HideRider(bool hide)
    {
        // Set before the loop, because mayShow reads it. The loop also brings back parts that
        // ToggleRenderers had switched off, if they may show.
        isVisible = !hide;
        foreach (var part in renderers)
            part.SetActive(mayShow(part));
    }

    public void ToggleRenderers()
    {
        // A part that is on goes off, and one that is off comes on only if mayShow allows it.
        foreach (var part in renderers)
            part.SetActive(!part.IsActiveSelf && mayShow(part));
    }

    /// <summary>Closes the fingers round the grips. A glove that is modelled closed has no bones for this, and stays as it is.</summary>
    public void SetRider()
    {
        curl(leftHand, "Biped_LeftHandThumb1", [new(37, 50, 45), new(0, 7, 6), new(7, -26, 13)], side: 1);
        curl(rightHand, "Biped_RightHandThumb1", [new(0, 23, 338), new(0, 343, 16), new(7, 334, 13)], side: -1);
    }

    protected override void Start()
    {
        spineBasePos = spinePivot.LocalPosition;
        sitOnAnchor();
        int suit = carController.carData.suitIndex;
        bodyMaterial.Require<Renderer>().Material.MainTexture = Resources.Load<Texture>($"Driver/Textures/body_v{suit}");
        helmetMaterial.Require<Renderer>().Material.MainTexture = Resources.Load<Texture>($"Driver/Textures/helmet_v{suit}");
    }

    protected override void Update()
    {
        if (editMode)
        {
            float roll = carController.bodyTransform.LocalEulerAngles.Z;
            // Above 90 the roll is counted back from a full turn: 350 becomes 10, and dirFactor
            // heads for 1.
            dirFactor = Maths.Lerp(dirFactor, (roll > 90 ? 360 - roll : roll) / 10, 5 * Time.Delta);
            sitOnAnchor();
            return;
        }

        dirFactor = Maths.Lerp(dirFactor, carController.steeringAngle, 10 * Time.Delta);
        float lean = carController.carData.xRotationFactor * dirFactor;
        // A lean of 30 moves the pelvis 0.15 to one side, and the spine below 0.3 to the other.
        riderPelvis.LocalPosition = pelvisPivot.LocalPosition + new Vector3(lean * 0.005f, 0, 0);

        // He tucks in with speed and sits up in a wheelie.
        float fold = carController.carData.riderFoldFactor * Maths.Clamp01(1 - 3 * carController.frontLiftDuration);
        // The tuck grows up to 150 km/h and is gone once frontLiftDuration reaches a third. With a
        // fold of 1, 75 km/h moves the spine 0.3 forward.
        var tuck = spinePivot.Forward * fold * Maths.Clamp01(carController.currentSpeed / 150) * 0.6f;
        // X is replaced and not added to, so only the lean moves the spine sideways.
        var spinePos = (spineBasePos + tuck) with { X = -lean * 0.01f };
        spinePivot.LocalPosition = Maths.Lerp(spinePivot.LocalPosition, spinePos, 10 * Time.Delta);
    }

    static void curl(SceneObject hand, string thumbName, Vector3[] thumbAngles, float side)
    {
        float[] bends = [75, 70, 30];
        // Each child of the hand starts a finger. The loop goes down through first children for at
        // most three joints and ends early on a shorter finger.
        foreach (var finger in hand.Children)
        {
            var joint = finger;
            for (int i = 0; i < bends.Length && joint is not null; i++)
            {
                // The name tested is that of the finger's first joint, so the whole thumb gets its
                // own angles. Other fingers keep X and Y and bend about Z, with the sign mirrored
                // between the hands.
                joint.LocalEulerAngles = finger.Name == thumbName ? thumbAngles[i] : joint.LocalEulerAngles with { Z = side * bends[i] };
                joint = joint.Children.FirstOrDefault();
            }
        }
    }

    bool mayShow(SceneObject part) => isVisible || !HeadPartNames.Any(part.Name.Contains);

    void sitOnAnchor() => (riderPelvis.Position, riderPelvis.Rotation) = (pelvisPivot.Position, pelvisPivot.Rotation);
}
