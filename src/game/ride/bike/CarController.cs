namespace Nearpass.Game;

public enum CarType { PLAYER, OPPONENT }

public enum CarStatus { BLINKING, CRASHED, SMALL_HIT, NORMAL }

/// <summary>Where a vehicle was, seen from the bike, when the two met. NONE also stands for the edge of the road.</summary>
public enum CollisionType { LEFT, RIGHT, FRONT, BACK, NONE }

/// <summary>
/// A bike: the player's, the ghost of an online opponent, or one on show in a menu, which stands still. Speeds are in km/h.
/// </summary>
public sealed partial class CarController : Behaviour
{
    /// <summary>Metres a second for each km/h.</summary>
    public const float speedFactor = 0.5f;

    public const float maxRPM = 3000;

    /// <summary>From the middle of the road to either edge.</summary>
    public const float roadWidth = 6;

    public string model = "";
    public CarType carType;
    public Shader bodyShader = null!;
    public Shader bodyWithDecalShader = null!;

    /// <summary>The lift, 0 to 1, over the lift time, 0 to 1.</summary>
    public Curve frontLiftCurve = Curve.Smooth((0, 0), (0.55f, 1.06f), (1, 1));

    public Curve frontLiftDownCurve = Curve.Smooth((0, 0), (0.14f, 0.05f), (0.28f, 0), (1, 1));

    /// <summary>Like all its materials it belongs to this copy of the model alone.</summary>
    public Material bodyColorMat = null!;

    public Material tireColorMat = null!;
    public SceneObject? headlight;
    public SceneObject stoplight = null!;
    public SceneObject? mirrors;

    /// <summary>Pitched down by 25 degrees in a full lift, which takes back most of the body's 35 for the cameras under it.</summary>
    public SceneObject pivotOrbit = null!;

    public SceneObject camPivot = null!;
    public SceneObject headPivot = null!;
    public SceneObject[] muzzleContainers = [];
    public SceneObject[] tires = [];
    public SceneObject bodyTransform = null!;
    public SceneObject steeringTransform = null!;
    public SceneObject? dashboardTransform;
    public SceneObject shadowGameTransform = null!;

    public ParticleSystem[] muzzleParticleSystems = [];
    public ExhaustController[] exhaustControllers = [];
    public RiderController? riderController;
    public CarStatus carStatus = CarStatus.NORMAL;
    public bool inGame;
    public bool hasExtraLife;
    public float halfWidth;
    public float halfLength;
    public float currentSpeed;

    /// <summary>The lowest cruising speed.</summary>
    public float baseSpeed = 20;

    /// <summary>The smoothed change of speed, from -1 to 1.</summary>
    public float acceleration;

    public float currentRPM;
    public int currentGear = 1;
    public float[] speedAtGears = [];

    /// <summary>The length of the road loops that lie behind.</summary>
    public float totalDistance;

    public float totalGasDuration;
    public float maxGasDuration;
    public float steeringAngle;
    public float currentStrafeSpeed;
    public float xRotationFactor;
    public int currentLaneIndex;
    public int startLaneIndex = 2;

    SoundController soundController = null!;
    Renderer[] renderers = [];

    public CarController() => Order = RideOrder.Bike;

    public SceneObject carTransform => Object;

    public CarData carData => field ??= ApplicationController.getCarWithModel(model)
        ?? throw new KeyNotFoundException($"The catalogue has no bike '{model}'.");

    public CachedCarData cachedCarData => field ??= new CachedCarData(carData);

    /// <summary>Along the road from the start, over all loops.</summary>
    public float metresRidden => MathF.Max(0, totalDistance + getPosition().Z);

    /// <summary>In km.</summary>
    public float getDistance() => metresRidden / 1000;

    public Vector3 getPosition() => carTransform.Position;

    public SceneObject getCamPivot() => camPivot;

    public SceneObject getHeadPivot() => headPivot;

    protected override void OnEnable() => Listen(DataController.qualityChanged, qualityChanged);

    protected override void Update()
    {
        if (!inGame || MenuController.menuState != MenuState.INGAME || GameController.gameStatus == GameStatus.PAUSED)
            return;
        if (carType == CarType.OPPONENT)
            ghostStep();
        else if (carStatus == CarStatus.CRASHED || (GameController.isOnline && MultiplayerConnection.GameData is { SelfFinished: true }))
            crashedStep();
        else
            ridingStep();
    }
}
