/*
 * Stages the player's bike on the road behind the home screen as an animation that Update drives.
 * ChangeCar replaces the bike, ShowMoto puts bike and camera at their starts and raises coming,
 * GoMoto raises going, and HideMoto drops both. While a flag is up, Update picks a target Pose,
 * easeTowards moves camera, bike and rider's gaze a share of the way there, and the flag falls
 * once the camera arrives. Both flags need a currentCar, which only ChangeCar sets.
 */
namespace Nearpass.Game;

/// <summary>The stretch of road behind the home screen, on which the player's bike rolls in and rides off.</summary>
public sealed class RoadCameraController : Behaviour
{
    const float RideOffSeconds = 10;
    const float WheelDegreesPerMetre = 120;
    const float SwayDegrees = 5;
    const float SwayRate = 20;
    const float Arrived = 0.01f;

    static readonly Vector3 bikeStart = new(0.48f, 0.02f, -11.11f), bikeRest = new(2.52f, 0.02f, 8.17f);
    static readonly Vector3 rigStart = new(4.25f, 0.65f, 0.86f), rigRest = new(4.25f, 0.7f, 9.2f);
    static readonly Vector3 bikeGone = new(2.62f, 0.02f, 17.4f), rigGone = new(4.25f, 0.65f, 14.23f);

    public SceneObject roadCameraContainer = null!, roadCameraOrbit = null!;
    public SkyReflection roadReflection = null!;
    public float animSpeed = 5;

    /// <summary>
    /// Belongs to the current bike and is replaced with it. Only easeTowards reads it, and that
    /// runs only while there is a bike.
    /// </summary>
    RiderController riderController = null!;
    float totalTime;
    /// <summary>
    /// Remembers whether the bike should be visible, so that a bike chosen while the road is hidden
    /// is loaded but stays hidden until the next ShowMoto.
    /// </summary>
    bool isOnShow;

    public CarController? currentCar { get; private set; }

    public bool coming { get; private set; }

    public bool going { get; private set; }

    public void ChangeCar(string carModel)
    {
        // Both flags drop before the old bike goes, because Update dereferences currentCar
        // whenever one of them is up. An empty model then leaves the road without a bike.
        coming = going = false;
        currentCar?.Hidden().Object.Destroy();
        currentCar = null;
        ApplicationController.playerCar = carModel;
        if (carModel == "")
            return;

        currentCar = Resources.Instantiate($"Cars/{carModel}", Object).Placed(bikeStart).Require<CarController>();
        currentCar.SetMirrors(false);
        riderController = currentCar.SetRider();
        GarageController.publish(currentCar.carData);
        if (isOnShow)
            ShowMoto();
        else
            HideMoto();
    }

    public void ShowMoto()
    {
        isOnShow = true;
        if (currentCar is not { } car)
            return;
        car.Placed(bikeStart).SetActive(true);
        (car.steeringAngle, car.currentSpeed, car.acceleration) = (0, 150, 50);
        car.bodyTransform.LocalEulerAngles = new Vector3(0, 0, 15.77f);
        car.setColor(car.carData.lastSelectedColor);
        car.setDecal(car.carData.lastSelectedDecal);
        car.setTires(car.carData.lastSelectedTire);
        car.SetLights(true);
        roadCameraContainer.LocalPosition = rigStart;
        RenderSettings.Current.Reflection = roadReflection;
        (totalTime, coming, going) = (0, true, false);
    }

    /// <summary>
    /// With no bike, going stays false and Update has nothing to move. Zeroing totalTime makes each
    /// ride-off start gently.
    /// </summary>
    public void GoMoto() => (totalTime, coming, going) = (0, false, currentCar is not null);

    public void HideMoto()
    {
        isOnShow = coming = going = false;
        currentCar?.Hidden().SetLights(false);
    }

    protected override void OnEnable() => Listen(DataController.carChanged, ChangeCar);

    protected override void Start()
    {
        ChangeCar(DataController.instance.lastSelectedCarModel);
        ShowMoto();
    }

    protected override void Update()
    {
        if (coming)
        {
            float lean = currentCar!.carData.xRotationFactor;
            // The steering follows from the bike's own lean: an xRotationFactor of 15 rolls the
            // body to -15 degrees and steers by 0.5.
            var pose = new Pose(rigRest, bikeRest, new(0, 7.15f, 0), new(0, -0.51f, -lean), lean / 30, new(0, -1, 2));
            coming = !easeTowards(pose, Time.Delta * animSpeed);
        }
        else if (going)
        {
            totalTime += Time.Delta;
            // The share grows with the time since GoMoto, so the bike pulls away slowly and then
            // gathers speed: 0.05 of the remaining way per frame after half a second, 0.1 after
            // one second.
            going = !easeTowards(new Pose(rigGone, bikeGone, default, default, 0, new(0, 0, 20)), totalTime / RideOffSeconds);
        }
        var sway = Quaternion.Euler(-SwayDegrees * Input.Acceleration.Y, SwayDegrees * Input.Acceleration.X, 0);
        roadCameraOrbit.LocalRotation = Maths.Lerp(roadCameraOrbit.LocalRotation, sway, Time.Delta * SwayRate);
    }

    /// <summary>True once the camera has arrived.</summary>
    bool easeTowards(Pose pose, float share)
    {
        var car = currentCar!;
        var (root, body, gaze) = (car.carTransform, car.bodyTransform, riderController.lookatPivot);
        // Kept from before the move, because the wheels turn by the distance covered in this
        // frame: 0.5 units give 60 degrees.
        var before = root.LocalPosition;
        roadCameraContainer.LocalPosition = Maths.Lerp(roadCameraContainer.LocalPosition, pose.rig, share);
        car.steeringAngle = Maths.Lerp(car.steeringAngle, pose.steering, share);
        root.LocalPosition = Maths.Lerp(before, pose.bike, share);
        root.LocalRotation = Maths.Lerp(root.LocalRotation, Quaternion.Euler(pose.heading), share);
        body.LocalRotation = Maths.Lerp(body.LocalRotation, Quaternion.Euler(pose.lean), share);
        gaze.Position = Maths.Lerp(gaze.Position, roadCameraContainer.Position + pose.gazeFromRig, share);
        foreach (var wheel in car.tires.Take(2))
            wheel.Rotate(WheelDegreesPerMetre * Vector3.Distance(before, root.LocalPosition), 0, 0);
        // Only the camera decides the arrival. A lerp with a small share never quite reaches its
        // target, hence the tolerance.
        return Vector3.Distance(roadCameraContainer.LocalPosition, pose.rig) < Arrived;
    }

    readonly record struct Pose(Vector3 rig, Vector3 bike, Vector3 heading, Vector3 lean, float steering, Vector3 gazeFromRig);
}
