/*
 * Hangs a cockpit on the bike of the ride and moves its wheel and needles every frame, while a
 * second behaviour poses the driver's arms once. The cockpit's Start takes the bike from
 * GameController, so that has to be set by then. Update reads the bike's speed and RPM, but takes
 * the steering straight from the input.
 */
namespace Nearpass.Game;

/// <summary>A cockpit with a steering wheel and two needles that rides along with the bike.</summary>
public sealed class CockpitController : Behaviour
{
    const float Steadiness = 0.85f;
    const float WheelLock = 30;

    public Template driver = null!;
    public SceneObject wheelTransform = null!;
    public SceneObject _transform = null!;
    public SceneObject pinForSpeed = null!;
    public SceneObject pinForRPM = null!;

    /// <summary>From km/h to the needle's angle.</summary>
    public Curve curveForSpeed = null!;

    public Curve curveForRPM = null!;

    CarController carController = null!;

    protected override void Start()
    {
        // As a child of the wheel, the driver turns along with it.
        driver.Instantiate(wheelTransform);
        carController = GameController.carController;
        _transform.SetParent(carController.carTransform);
        _transform.LocalPosition = Vector3.Zero;
    }

    protected override void Update()
    {
        // Blends 85 percent of the way to no rotation, so the cockpit shows about 3 degrees of a
        // 20 degree lean.
        _transform.Rotation = Maths.Lerp(carController.carTransform.Rotation, Quaternion.Identity, Steadiness);
        var turned = Quaternion.Euler(338, 180, InputController.steeringAngle * WheelLock);
        // Closes part of the gap in each frame, about a third at 60 frames a second, so the wheel
        // trails the input smoothly.
        wheelTransform.Rotation = Maths.Lerp(wheelTransform.Rotation, turned, 20 * Time.Delta);
        pinForSpeed.EulerAngles = new Vector3(321, 180, curveForSpeed.Evaluate(carController.currentSpeed));
        pinForRPM.EulerAngles = new Vector3(321, 180, curveForRPM.Evaluate(carController.currentRPM));
    }
}

/// <summary>Puts the arms of the cockpit's driver on their locators.</summary>
public sealed class DriverController : Behaviour
{
    public SceneObject leftArmTransform = null!;
    public SceneObject rightArmTransform = null!;

    protected override void Start()
    {
        place(leftArmTransform, "locator_left");
        place(rightArmTransform, "locator_right");
    }

    static void place(SceneObject arm, string locatorName)
    {
        // The pose is copied once in world space; this code does not follow a locator that moves
        // later.
        var locator = Scene.Find(locatorName) ?? throw new InvalidOperationException($"The scene has no '{locatorName}'.");
        (arm.Position, arm.Rotation) = (locator.Position, locator.Rotation);
    }
}
