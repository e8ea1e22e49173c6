/*
 * Places the camera in every frame, once the bike has moved. While the bike is ridden, aim works
 * out the position and rotation for the current view; after a crash, glide flies on from the
 * place, speed and height that aim stored last. To either result, follow adds shake and sway, then
 * eases the rotation and the field of view and pulls the sky along. The jolts of shakeCamera run
 * as a routine of their own and write the same shakePosition that follow keeps blending with its
 * jitter.
 */
namespace Nearpass.Game;

public sealed partial class CameraController
{
    const float NitroWidening = 5;
    /// <summary>
    /// Metres a second lost in each second: a crash at 60 km/h starts the flight at 30, which ends
    /// after one second and about 15 metres.
    /// </summary>
    const float GlideLoss = 30;
    const float JoltSeconds = 0.04f;

    public Vector3 shakePosition;
    public float shakeIntensity;

    /// <summary>How hard the bike is driven, from -1 under nitro to 0.5 under braking.</summary>
    public float acceleration;

    Vector3 carPosition;
    Quaternion targetRotation = Quaternion.Identity;
    float cameraSpeed;
    float shakeAnimationTime;

    // Kept apart from the camera's own height, in which the sway and the shake would add up from frame to frame.
    float flightHeight;

    float distanceBehind => currentCameraSettings.mode switch { CameraMode.TOP => 5, CameraMode.BACK => 3, _ => 0 };

    /// <summary>
    /// The first value is the strength and the second the seconds: 80 km/h gives 0.5 and 0.4,
    /// standstill 0.1 and 0.2.
    /// </summary>
    public void shakeCamera(float carSpeed) =>
        Run(shakeCameraAnim(Maths.Clamp(carSpeed / 160, 0.1f, 1), Maths.Clamp(carSpeed / 160, 0.2f, 0.4f)));

    /// <summary>Again and again the camera jumps to one side and settles back.</summary>
    public Steps shakeCameraAnim(float intensity, float duration)
    {
        for (float ends = Time.Now + duration; Time.Now < ends;)
        {
            var (start, jump) = (shakePosition, new Vector3(jitter(0.2f * intensity), jitter(0.2f * intensity), 0));
            for (float settles = Time.Now + JoltSeconds; Time.Now < settles;)
            {
                // The weight falls from 1 to 0, so the camera is at the jump at once and then
                // slides back to the start.
                shakePosition = Maths.Lerp(start, jump, (settles - Time.Now) / JoltSeconds);
                yield return Wait.EndOfFrame;
            }
        }
        shakePosition = Vector3.Zero;
    }

    /// <summary>After the contacts of the frame, which may still move the bike.</summary>
    protected override void LateUpdate() => follow();

    static float jitter(float reach) => Dice.Looks.Range(-reach, reach);

    void follow()
    {
        float dt = Time.Delta;
        bool nitro = GameController.isNitroActive;
        // Wraps at 1, so one round of the sway takes ten seconds.
        shakeAnimationTime = (shakeAnimationTime + 0.1f * dt) % 1;
        // The value is also added to the camera's Z in the outside views, so nitro lets the bike
        // pull ahead by up to a metre and gas by half of one. Gas wins over the brake if both are
        // pressed.
        acceleration = nitro
            ? Maths.Lerp(acceleration, -1, 2 * dt)
            : Maths.Lerp(acceleration, InputController.isGasPressed ? -0.5f : InputController.isBrakePressed ? 0.5f : 0, dt);
        shakeIntensity = carController.currentSpeed * (nitro && !isOnBike ? 0.0003f : 0.0001f);

        // Has to run before the rotation is eased below, since aim sets targetRotation. In a glide
        // the last target stays.
        var target = carController.carStatus == CarStatus.CRASHED ? glide() : aim();
        shakePosition = Maths.Lerp(shakePosition, new Vector3(jitter(shakeIntensity), jitter(3 * shakeIntensity), 0), 20 * dt);
        var shakeRotation = new Vector3(jitter(shakeIntensity), jitter(0.3f * shakeIntensity), 0) * Time.Scale;
        float roadHeight = LevelController.instance.heightAt(carController.getPosition().Z);
        var sway = new Vector3(cameraShakeCurveX.Evaluate(shakeAnimationTime), 0.5f * roadHeight, 0) * Time.Scale;

        // On the bike this is an offset from the pivot; in the outside views the camera has no
        // parent, and it is a place in the world.
        camTransform.LocalPosition = target + shakePosition * (isOnBike ? 0.1f : 0.5f) + sway;
        camTransform.LocalRotation = Maths.Lerp(camTransform.LocalRotation, targetRotation, 5 * dt);
        // The easing above takes earlier jitter back only as time passes, so a frame of no length
        // must not add more.
        if (dt > 0)
            camTransform.LocalEulerAngles += shakeRotation * (isOnBike ? 1 : 0.5f);
        cam.FieldOfView = Maths.Lerp(cam.FieldOfView, currentCameraSettings.fov + (nitro ? NitroWidening : 0), 2 * dt);
        skyboxGO.Position = new Vector3(0, 0, camTransform.Position.Z + (Graphics.QualityLevel == 0 ? -47 : 145));
    }

    /// <summary>Thrown from the bike, the camera flies on and comes to rest.</summary>
    Vector3 glide()
    {
        // True only in the first frame after a crash in a view on the bike. The height aim stored
        // is then relative to the pivot, so it is read again in world space.
        if (camTransform.Parent is not null)
        {
            camTransform.SetParent(null, keepWorldPose: true);
            flightHeight = camTransform.Position.Y;
        }
        carPosition.Z += cameraSpeed * Time.Delta;

        // From top speed the flight is longer than the road that is laid past the loop.
        var road = LevelController.instance;
        // Going back by one whole loop keeps laid road in sight. With 1000 metres laid and loops
        // of 500, a camera at 601 continues at 101.
        if (carPosition.Z + FarClip > road.laidLength)
            carPosition.Z -= road.levelLength;
        cameraSpeed = Maths.MoveTowards(cameraSpeed, 0, GlideLoss * Time.Delta);
        return carPosition with { Y = Maths.Clamp(flightHeight, 0.3f, 3), Z = carPosition.Z + animationZOffset - distanceBehind };
    }

    Vector3 aim()
    {
        carPosition = carController.getPosition();
        cameraSpeed = carController.currentSpeed * CarController.speedFactor;
        var (steering, lift) = (carController.steeringAngle, carController.frontLiftAngle);
        float lean = steering * carController.xRotationFactor;
        float z = carPosition.Z + animationZOffset + acceleration - distanceBehind - 0.5f * lift;
        // The first two views give offsets from a pivot that already moves with the bike, so they
        // leave z out. The others give world positions.
        var (position, angles) = currentCameraSettings.mode switch
        {
            CameraMode.FRONT => (Vector3.Zero, new Vector3(5 * acceleration, 7 * steering, 0.5f * lean)),
            CameraMode.HOOD => (new Vector3(0.1f * steering, 0, 0), new Vector3(5 * acceleration, 7 * steering, 0.8f * lean)),
            CameraMode.BACK => (new Vector3(carPosition.X + 0.1f * steering, 2, z), new Vector3(10 - lift, 0, -3 * steering)),
            _ => (new Vector3(carPosition.X + 0.3f * steering, 3, z),
                new Vector3(Maths.Clamp(20 - carController.currentSpeed / 100, 10, 50), 0, -3 * steering)),
        };
        (targetRotation, flightHeight) = (Quaternion.Euler(angles), position.Y);
        return position;
    }
}
