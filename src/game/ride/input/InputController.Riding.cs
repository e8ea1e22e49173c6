/*
 * Steering and pedal state is worked out here from touch, tilt, keys and pad. On each Update,
 * steer moves steeringAngle by the rule of the current control mode, then readKeys turns changes
 * of held keys into the same gas, brake, nitro and lift actions that the on-screen handlers
 * trigger. The handlers set flags or raise signals as they are called, and steer picks up the
 * steering flags on its next run. The steering and pedal values are static, so they outlast a
 * controller instance.
 */
namespace Nearpass.Game;

public sealed partial class InputController
{
    /// <summary>
    /// In steering units a second: a released wheel gets from full lock to the centre in 0.2
    /// seconds.
    /// </summary>
    const float WheelReturnRate = 5;
    const float LessonTilt = 0.4f;

    public static readonly Key[] GasKeys = [Key.Up, Key.W, JoystickButton.Button3];
    public static readonly Key[] BrakeKeys = [Key.Down, Key.S, JoystickButton.Button1];
    public static readonly Key[] NitroKeys = [Key.LeftShift, Key.RightShift, JoystickButton.Button2];
    public static readonly Key[] FrontLiftKeys = [Key.Space, JoystickButton.Button0];
    public static readonly Key[] CameraKeys = [Key.C, JoystickButton.Button8];

    /// <summary>From -1, full left, to 1, full right.</summary>
    public static float steeringAngle;

    /// <summary>Where the steering buttons are taking the steering.</summary>
    public static float steeringTemp;

    public static bool isGasPressed;
    public static bool isBrakePressed;

    /// <summary>The on-screen wheel is held.</summary>
    public static bool isSteerPressed;

    public static bool isSteerLeftPressed;
    public static bool isSteerRightPressed;

    static readonly Color PressedTint = new(1, 1, 1, 0.4f);

    /// <summary>
    /// Kept apart from isGasPressed, which readKeys rebuilds every frame from this, the key and the
    /// automatic mode.
    /// </summary>
    bool gasHeld;
    /// <summary>
    /// The key states as of the last readKeys; changed compares against them to find presses and
    /// releases.
    /// </summary>
    bool gasKeyHeld;
    bool brakeKeyHeld;
    bool nitroKeyHeld;
    bool frontLiftKeyHeld;

    public void gasPressed() => holdGas(true);

    public void gasReleased() => holdGas(false);

    public void brakePressed() => holdBrake(true);

    public void brakeReleased() => holdBrake(false);

    public void steerPressed(bool isPressed) => isSteerPressed = isPressed;

    /// <summary>
    /// Both flags are written together, so the latest press wins, and a release of either side
    /// clears both.
    /// </summary>
    public void steerLeftPressed(bool isPressed) => (isSteerLeftPressed, isSteerRightPressed) = (isPressed, false);

    public void steerRightPressed(bool isPressed) => (isSteerLeftPressed, isSteerRightPressed) = (false, isPressed);

    /// <summary>
    /// The drag adds to the angle. At sensitivity 6, a sixth of the screen's width gives 6 / 6 * 2
    /// = 2, the whole way from lock to lock.
    /// </summary>
    public void steerDragged(PointerEvent pointer) =>
        steeringAngle = Maths.Clamp(steeringAngle + sensitivity * pointer.Delta.X / Ui.Size.X * 2, -1, 1);

    public void frontLiftPointerDown() => frontLiftPressed.Raise();

    public void frontLiftPointerUp() => frontLiftReleased.Raise();

    public void nitroPointerDown() => nitroPressed.Raise();

    public void nitroPointerUp() => nitroReleased.Raise();

    /// <summary>
    /// The last arm takes BACK round to TOP, and catches any other value too.
    /// </summary>
    public void toggleCamera() => DataController.instance.cameraMode = DataController.instance.cameraMode switch
    {
        CameraMode.TOP => CameraMode.HOOD,
        CameraMode.HOOD => CameraMode.FRONT,
        CameraMode.FRONT => CameraMode.BACK,
        _ => CameraMode.TOP,
    };

    /// <summary>Notes whether any of the keys is held, and tells whether that is news.</summary>
    static bool changed(ref bool held, Key[] keys, bool counts)
    {
        bool before = held;
        // When keys stop counting, a held key reads as released and is reported so; if it is still
        // down when they count again, that is a new press.
        held = counts && Array.Exists(keys, Input.IsHeld);
        return held != before;
    }

    static void reportLessonTilt(float tilt, float threshold)
    {
        // Without a tutorial the step is null, which equals neither lesson, so nothing is
        // reported.
        int? step = TutorialController.existing?.tutorialStep;
        if ((step == TutorialController.SteerRightStep && tilt > threshold)
            || (step == TutorialController.SteerLeftStep && tilt < -threshold))
            TutorialController.instance.buttonClicked();
    }

    void holdGas(bool held)
    {
        isGasPressed = gasHeld = held;
        currentMapping?.gasSprite?.Color = held ? PressedTint : Color.White;
    }

    void holdBrake(bool held)
    {
        // Signals go out on every call, so readKeys calls this only when the key's state changes.
        isBrakePressed = held;
        (held ? brakeButtonPressed : brakeButtonReleased).Raise();
        currentMapping?.brakeSprite?.Color = held ? PressedTint : Color.White;
    }

    void steer()
    {
        float dt = Time.Delta;
        switch (controlMode)
        {
            case ControlMode.GYRO:
                // At sensitivity 6 the factor is 3.6, so an acceleration of about 0.28 already
                // steers fully.
                float tilt = Maths.Clamp(Input.Acceleration.X * sensitivity * 0.6f, -1, 1);
                // The lesson is judged by the tilt itself, before the smoothing below delays it.
                reportLessonTilt(tilt, LessonTilt);
                steeringAngle = Maths.Lerp(steeringAngle, tilt, 20 * dt);
                break;
            // While the wheel is held no case matches, which leaves the angle to steerDragged.
            // Once let go, it follows the keys or pad, or returns to the centre.
            case ControlMode.STEERING_WHEEL when !isSteerPressed:
                steeringAngle = Maths.MoveTowards(steeringAngle, Input.Horizontal, WheelReturnRate * dt);
                break;
            case ControlMode.BUTTONS:
                float target = isSteerLeftPressed ? -1 : isSteerRightPressed ? 1 : Input.Horizontal;
                // Returning to the centre is five times as quick as steering out: at sensitivity
                // 6, a thirtieth of a second against a sixth.
                steeringTemp = Maths.MoveTowards(steeringTemp, target, (target == 0 ? 5 : 1) * sensitivity * dt);
                // A second smoothing: the angle trails steeringTemp, closing a tenth of the gap
                // per frame at sensitivity 6 and 60 frames a second.
                steeringAngle = Maths.Lerp(steeringAngle, steeringTemp, sensitivity * dt);
                break;
            case ControlMode.JOYSTICK:
                steeringAngle = Maths.Lerp(steeringAngle, Input.Horizontal, 2 * sensitivity * dt);
                reportLessonTilt(steeringAngle, 0);
                break;
        }
    }

    /// <summary>A key counts as held only while the ride has the keyboard: the same keys work the pause screen and the offer.</summary>
    void readKeys()
    {
        bool counts = GameController.isRiding && Time.Scale > 0 && !ExtraLifeUIController.isOpen;
        if (changed(ref gasKeyHeld, GasKeys, counts))
            holdGas(gasKeyHeld);
        if (changed(ref brakeKeyHeld, BrakeKeys, counts))
            holdBrake(brakeKeyHeld);
        if (changed(ref nitroKeyHeld, NitroKeys, counts))
            (nitroKeyHeld ? nitroPressed : nitroReleased).Raise();
        if (changed(ref frontLiftKeyHeld, FrontLiftKeys, counts))
            (frontLiftKeyHeld ? frontLiftPressed : frontLiftReleased).Raise();

        // Runs after holdGas, so automatic acceleration overrules a release.
        isGasPressed = gasHeld || gasKeyHeld || accelerationMode == AccelerationMode.AUTO;
        // This can only add the brake, for instance after selectLayout cleared it under a held
        // key; holdBrake takes it away.
        isBrakePressed |= brakeKeyHeld;
        if (inputcontroller.IsActive && Array.Exists(CameraKeys, Input.WentDown))
            toggleCamera();
    }
}
