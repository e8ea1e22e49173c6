/*
 * Runs a ride from input and panel events, and each frame keeps its score, hints, missions and
 * online opponent up to date. OnEnable ties the signals to handlers and Awake gathers the
 * controllers that the ride uses. gameStatus is the switch for control: screenTimerEnded sets it
 * to INGAME after a countdown, and isRiding then lets the bike take input. Update runs before the
 * bike moves, so what it reads of the bike is the result of the bike's last step.
 */
namespace Nearpass.Game;

/// <summary>
/// Builds a ride and runs it from the countdown to the pay-out. Its state is static, because the bike, the traffic and every
/// panel read it.
/// </summary>
public sealed partial class GameController : Singleton<GameController>
{
    /// <summary>The speed from which time counts as high-speed time, and a close pass as a near pass.</summary>
    public const float HighSpeed = 100;

    /// <summary>
    /// The speed must exceed this, so 120 itself shows nothing. It lies above HighSpeed, so a bike
    /// gaining speed gradually reaches the high-speed hint first.
    /// </summary>
    const float FrontLiftHintSpeed = 120;

    public static readonly Signal gamePaused = new();
    public static readonly Signal gameResumed = new();
    public static readonly Signal gameStarted = new();
    public static readonly Signal gameEnded = new();
    public static readonly Signal gameRestarted = new();

    /// <summary>
    /// Update reads this without a null check while isRiding holds, so it must be set before the
    /// ride gives control to the player.
    /// </summary>
    public static CarController carController = null!;
    /// <summary>
    /// Null when there is no opponent.
    /// </summary>
    public static CarController? opponentController;
    public static bool customizedGame;
    public static float gameStartTime;
    /// <summary>
    /// Each of the three flags is a hint still to be shown. Clearing one keeps its hint from
    /// showing again on the next frame, when the speed would still qualify.
    /// </summary>
    public static bool willDisplayTutorialForHighSpeed;
    public static bool willDisplayTutorialForFrontLift;
    /// <summary>
    /// While this is set, the front-lift hint is also held back.
    /// </summary>
    public static bool willDisplayTutorialForNitro;

    public Animator flagAnimator = null!;
    public SceneObject flagCamera = null!;
    public Template finishLineTemplate = null!;
    public SceneObject waitingOpponentGO = null!;
    public SceneObject connectionLostLabel = null!;

    /// <summary>Leads to the menu when it is shown.</summary>
    public SceneObject LoadingMenu = null!;

    public Shader roadSpecularShader = null!;
    public Shader roadReflectiveSpecularShader = null!;
    public Shader skyBoxShader = null!;
    public Shader unlitTextureShader = null!;
    public PoliceUIController policeUIController = null!;
    public RacingUIController racingUIController = null!;
    public MissionsUIController missionsUIController = null!;
    public MultiPlayerUIController multiplayerUIController = null!;

    public LevelController levelController = null!;

    /// <summary>In an online ride, the seeded traffic.</summary>
    public TrafficController trafficController = null!;

    /// <summary>
    /// With null here, showFinishLine does nothing.
    /// </summary>
    public SceneObject? finishLine;

    InGameController inGameController = null!;
    GameOverController gameOverController = null!;
    CameraController cameraController = null!;
    SoundController soundController = null!;
    ExtraLifeUIController extraLifeUIController = null!;
    ParticleSystem crashParticle = null!;

    public GameController() => Order = RideOrder.Ride;

    public static GameStatus gameStatus { get; set; } = GameStatus.INGAME;

    /// <summary>The clock of recordings and race timers: scaled seconds since the bike was ready.</summary>
    public static float gameTime => Time.Now - gameStartTime;

    public static bool isOnline => ApplicationController.currentGameType == GameType.Multiplayer;

    /// <summary>The player has the bike: the countdown is done, and the ride is neither paused nor over.</summary>
    public static bool isRiding => gameStatus == GameStatus.INGAME && !isOver;

    /// <summary>Null in any ride but a race.</summary>
    public static RaceData? currentRace =>
        ApplicationController.currentGameType == GameType.Racing ? RacingController.instance.currentRace : null;

    /// <summary>
    /// Clears the flag, whatever the name suggests, and so also lets the front-lift hint through.
    /// </summary>
    public static void SetWillDisplayTutorialForNitro() => willDisplayTutorialForNitro = false;

    /// <summary>
    /// One handler serves both the countdown at the start and the one after a pause. A count that
    /// runs out after the ride is over is ignored.
    /// </summary>
    public void screenTimerEnded()
    {
        if (isOver)
            return;
        if (isOnline && !MultiplayerConnection.isConnected)
            displayConnectionLostAndEndGame();
        // The high-speed hint sets the scale to 0, so time has to be set going again before the
        // ride continues.
        Time.Scale = 1;
        if (DataController.instance.shouldDisplayTutorialForControls)
            TutorialController.displayControls();

        // The signal is chosen from the old status, so this must come before the status is
        // overwritten. The status is then set before the signal is raised, so that listeners
        // already find the ride INGAME.
        var signal = gameStatus == GameStatus.PAUSED ? gameResumed : gameStarted;
        gameStatus = GameStatus.INGAME;
        signal.Raise();
    }

    /// <summary>
    /// The line lies 0.02 above the height 0 at which the bike moves.
    /// </summary>
    public void showFinishLine(float distance) => finishLine?.Position = new Vector3(0, 0.02f, distance);

    public void displayFlagAnimation()
    {
        flagCamera.SetActive(true);
        flagAnimator.Play("flagAnimation");
    }

    public void hideFlagAnimation() => flagCamera.SetActive(false);

    public void playCrashParticleAtPos(Vector3 position, bool isSelf)
    {
        // The effect is placed first and then attached with its world pose kept, so it starts at
        // the point of contact and travels on with the bike.
        crashParticle.Object.Position = position;
        crashParticle.Object.SetParent((isSelf ? carController : opponentController)?.carTransform, keepWorldPose: true);
        // Stopping first makes a second crash restart the effect while an earlier one is still
        // playing.
        crashParticle.Stop();
        crashParticle.Play();
    }

    protected override void Awake()
    {
        inGameController = InGameController.instance;
        gameOverController = GameOverController.instance;
        cameraController = CameraController.instance;
        soundController = SoundController.instance;
        extraLifeUIController = ExtraLifeUIController.instance;
        MenuController.menuState = MenuState.INGAME;
    }

    protected override void OnEnable()
    {
        Listen(InputController.frontLiftPressed, frontLiftPressed);
        Listen(InputController.frontLiftReleased, frontLiftReleased);
        Listen(InputController.nitroPressed, nitroPressed);
        Listen(InputController.nitroReleased, nitroReleased);
        Listen(InputController.brakeButtonPressed, brakePressed);
        Listen(InputController.pausePressed, pauseButtonClicked);
        Listen(InputController.resumePressed, resumeButtonClicked);
        Listen(InputController.settingsPressed, settingsButtonClicked);
        Listen(InputController.restartPressed, restartButtonClicked);
        Listen(InputController.nextPressed, nextButtonClicked);
        Listen(InputController.homePressed, homeButtonClicked);
        Listen(InputController.garagePressed, garageClicked);
        Listen(InGameController.screenTimerEnded, screenTimerEnded);
        Listen(TutorialController.tutorialEnded, tutorialEnded);
        Listen(TutorialController.highSpeedTutorialEnded, highSpeedTutorialEnded);
        Listen(VantrelManager.connectivityChangedEvent, connectivityChanged);
    }

    protected override void Update()
    {
        updateScoring();
        if (isRiding)
        {
            showHints();
            // Counts one unbroken stretch: after 3 seconds at 100 or more, a single frame at 99
            // sets it back to 0.
            currentHighSpeedDuration = carController.currentSpeed >= HighSpeed ? currentHighSpeedDuration + Time.Delta : 0;
        }
        // A paused mission still passes this test; only the start and the end of the ride hold the
        // mission checks back.
        if (ApplicationController.currentGameType == GameType.Missions && gameStatus is not (GameStatus.GAMEOVER or GameStatus.STARTING))
            updateMission();
        if (isOnline)
        {
            // The finish is checked before the opponent is replayed, so it is judged on the
            // opponent's state from before this frame's replay.
            checkOnlineFinish();
            replayOpponent();
        }
        pauseIfAway();
    }

    void showHints()
    {
        // No new hint may cover a lesson or the extra-life panel. The flags stay set, so a hint
        // put off here can still appear later.
        if (gameplayTutorial.isTeaching || ExtraLifeUIController.isOpen)
            return;
        if (willDisplayTutorialForHighSpeed && carController.currentSpeed >= HighSpeed)
        {
            // The flag goes down before time stops, because the frozen bike keeps its speed and
            // would ask for the hint again.
            willDisplayTutorialForHighSpeed = false;
            Time.Scale = 0;
            TutorialController.displayHighSpeed();
        }
        // Waits until the nitro hint is no longer pending and a lift is possible. Unlike the
        // high-speed hint, this one does not stop time here.
        if (willDisplayTutorialForFrontLift && !willDisplayTutorialForNitro && canLift && carController.currentSpeed > FrontLiftHintSpeed)
        {
            willDisplayTutorialForFrontLift = false;
            TutorialController.displayfrontLift();
        }
    }
}
