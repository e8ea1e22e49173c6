/*
 * Settings, layouts and buttons of the ride's controls are managed here. Awake copies the modes
 * and sensitivity from DataController, OnEnable subscribes to changes of settings and ride state,
 * and Start shows the layout that matches the modes. Each Update then handles the back button,
 * steers, reads the keys and redraws the nitro gauge. Presses leave through the static signals,
 * while steering and pedals are read from static fields.
 */
namespace Nearpass.Game;

/// <summary>Turns keys, pad and on-screen controls into steering, gas and brake, and into the events of the ride's buttons.</summary>
public sealed partial class InputController : Singleton<InputController>
{
    /// <summary>
    /// Nitro time at which the gauge is full and has its full colour.
    /// </summary>
    public const float FullGaugeSeconds = 8;

    public static readonly Signal frontLiftPressed = new();
    public static readonly Signal frontLiftReleased = new();
    public static readonly Signal nitroPressed = new();
    public static readonly Signal nitroReleased = new();
    public static readonly Signal brakeButtonPressed = new();
    public static readonly Signal brakeButtonReleased = new();
    public static readonly Signal pausePressed = new();
    public static readonly Signal resumePressed = new();
    public static readonly Signal nextPressed = new();
    public static readonly Signal settingsPressed = new();
    public static readonly Signal restartPressed = new();
    public static readonly Signal homePressed = new();
    public static readonly Signal highScoresPressed = new();
    public static readonly Signal garagePressed = new();

    /// <summary>
    /// Working copies of the saved settings; readModes must run before selectLayout, which matches
    /// layouts against them.
    /// </summary>
    public ControlMode controlMode;
    public AccelerationMode accelerationMode;
    /// <summary>
    /// Scales steering in every control mode, except for the return of a released wheel. Awake
    /// replaces this default with the saved value.
    /// </summary>
    public float sensitivity = 6;
    public ControlModeMapping[] controlModeMappings = [];
    /// <summary>
    /// Null when no layout fits the modes; the pedals then work without a tint.
    /// </summary>
    public ControlModeMapping? currentMapping;
    public SceneObject frontLiftButtonGO = null!;
    public SceneObject nitroButtonGO = null!;
    public SceneObject cameraButtonGO = null!;
    public SceneObject pauseButtonGO = null!;
    public SceneObject exitButtonGO = null!;
    public SceneObject exitButtonConfirmationGO = null!;

    /// <summary>All on-screen controls; hidden while the ride is paused.</summary>
    public SceneObject inputcontroller = null!;

    /// <summary>Leads to the menu when it is shown.</summary>
    public SceneObject LoadingBack = null!;

    /// <summary>Covers the jump of a restart, and hides itself again.</summary>
    public SceneObject LoadingGamePlay = null!;

    public Image? nitroBar;
    public Color barFullColor = Color.White;
    public Color barHalfColor = Color.White;

    public InputController() => Order = RideOrder.Input;

    public void showNitroButton(bool state) => nitroButtonGO.SetActive(state && hasNitro());

    /// <summary>
    /// Depends on the nitro upgrade as well: a car without it gets neither button.
    /// </summary>
    public void showFrontLiftButton(bool state) => frontLiftButtonGO.SetActive(state && hasNitro());

    public void controlOrAccelerationChanged()
    {
        readModes();
        selectLayout();
    }

    public void sensitivityChanged(float newSensitivity) => sensitivity = newSensitivity;

    /// <summary>
    /// Pausing is possible only outside the tutorial steps. The FRONTLIFT step leaves the lift
    /// button as it is.
    /// </summary>
    public void tutorialVisibilityChanged(TutorialStep step)
    {
        showPauseButton(step == TutorialStep.NONE);
        if (step != TutorialStep.FRONTLIFT)
            showFrontLiftButton(true);
    }

    protected override void Awake()
    {
        readModes();
        sensitivity = DataController.instance.sensitivity;
        // These are static, so a button still held when an earlier ride ended would otherwise go
        // on steering in this one.
        isSteerPressed = isSteerLeftPressed = isSteerRightPressed = false;
    }

    protected override void OnEnable()
    {
        // Control and acceleration share a handler because a layout is chosen by the pair of them.
        Listen(DataController.controlChanged, controlOrAccelerationChanged);
        Listen(DataController.accelerationChanged, controlOrAccelerationChanged);
        Listen(DataController.sensitivityChanged, sensitivityChanged);
        Listen(TutorialController.tutorialVisibilityChanged, tutorialVisibilityChanged);
        Listen(InGameController.screenTimerBegan, screenTimerBegan);
        Listen(InGameController.screenTimerEnded, () => showPauseButton(true));
        Listen(GameController.gamePaused, hideControls);
        Listen(GameController.gameEnded, hideControls);
        Listen(GameController.gameRestarted, restartBTNClicked);
    }

    protected override void Start()
    {
        selectLayout();
        exitButtonGO.SetActive(GameController.isOnline);
    }

    protected override void Update()
    {
        if (Input.BackDown || Input.WentDown(JoystickButton.Button9))
            back();
        steer();
        readKeys();
        if (nitroBar is null)
            return;
        // Four seconds of nitro fill half the gauge.
        nitroBar.FillAmount = GameController.nitroTimeLeft / FullGaugeSeconds;
        // The blend starts at the half mark: 4 seconds give 0, the half colour, 6 seconds give
        // 0.5, and 8 seconds give 1, the full colour. Below 4 seconds the factor is negative.
        nitroBar.Color = Color.Lerp(barHalfColor, barFullColor, 2 * GameController.nitroTimeLeft / FullGaugeSeconds - 1);
    }

    /// <summary>
    /// An unknown car gives null, and null &gt; 0 is false, so it counts as having no nitro.
    /// </summary>
    static bool hasNitro() => ApplicationController.getCarWithModel(ApplicationController.playerCar)?.upgradedNitro > 0;

    void readModes() => (controlMode, accelerationMode) = (DataController.instance.controlMode, DataController.instance.accelerationMode);

    void selectLayout()
    {
        // The pressed state is not carried into the new layout as it stands: the next readKeys
        // rebuilds the gas from its sources, and the brake from a held key.
        isGasPressed = isBrakePressed = false;
        // If several layouts match, the last one gets the pedal tints, though the loop below shows
        // them all.
        currentMapping = Array.FindLast(controlModeMappings, Matches);
        // Only logged: the ride goes on with every layout hidden, and keys and pad still work.
        if (currentMapping is null)
            Log.Error($"There is no on-screen layout for {controlMode} with {accelerationMode} acceleration.");
        foreach (var mapping in controlModeMappings)
            mapping.rootGO?.SetActive(Matches(mapping));
        showNitroButton(true);
        showFrontLiftButton(true);

        bool Matches(ControlModeMapping mapping) => mapping.controlMode == controlMode && mapping.accelerationMode == accelerationMode;
    }

    /// <summary>
    /// An online ride never shows the pause button, whatever the caller asks.
    /// </summary>
    void showPauseButton(bool shown) => pauseButtonGO.SetActive(shown && !GameController.isOnline);

    void screenTimerBegan()
    {
        inputcontroller.SetActive(true);
        showPauseButton(false);
    }

    /// <summary>
    /// Hiding the controls also stops the camera keys, since readKeys checks that this object is
    /// active. screenTimerBegan brings the controls back.
    /// </summary>
    void hideControls()
    {
        inputcontroller.SetActive(false);
        showPauseButton(false);
    }
}
