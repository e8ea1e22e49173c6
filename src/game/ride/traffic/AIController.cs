namespace Nearpass.Game;

public enum AIType { NORMAL, SPORT, LONG, POLICE, RACER }

/// <summary>
/// A pooled vehicle that drives itself between being placed and being handed back: as traffic, or in action mode as a police car
/// on the chase or a rival in a race.
/// </summary>
public sealed partial class AIController : Behaviour
{
    /// <summary>Metres a second for each unit of speed; less than the bike's, so that traffic seems slower than its figure.</summary>
    public const float speedFactor = 0.4f;

    /// <summary>From this level on, a vehicle keeps less neatly to the middle of its lane.</summary>
    public const int StrayingLevel = 3;

    const float RacerLead = 150;
    const float PoliceLostAt = 150;

    public AIType type;
    public AudioType hornType;
    public int level = 1;
    public float minSpeed;
    public float maxSpeed;

    /// <summary>The body's roll in an action-mode lane change, in degrees.</summary>
    public float skidAngle;

    public float accelerationRate = 0.5f;
    public float brakeRate = 1;
    public float halfLength;
    public float halfWidth;
    public SceneObject? shadowTransform;

    /// <summary>The first is the body, unless there is a child named "body".</summary>
    public SceneObject[] bodyObjs = [];

    public SceneObject[] tireTransforms = [];

    /// <summary>What flashes while the vehicle blinks out.</summary>
    public Renderer[] renderers = [];

    public Renderer? blinkerLeft;
    public Renderer? blinkerRight;

    /// <summary>May carry the siren's sound source.</summary>
    public SceneObject? sirenLights;

    /// <summary>The first is the tail light, whose material (the vehicle's own) has the float "_StopLight".</summary>
    public SceneObject[] stopLights = [];

    public SceneObject[] farLights = [];
    public SceneObject[] farFlares = [];

    public TrafficController trafficController = null!;
    public bool isSameDirection = true;
    public bool actionMode;
    public float actionDifficulty;
    public float trafficSpeed = 1;
    public float trafficMobility;
    public float topSpeed;
    public float targetSpeed;
    public float speed;
    public float positionZ;

    /// <summary>The length of the road loops that lie behind.</summary>
    public float totalDistance;

    public int multiplayerIndex;
    public float multiplayerPositionMin;
    public float multiplayerPositionMax;
    public float multiplayerSinOffset;
    public int multiplayerOffset;
    public float multiplayerXOffset;
    public List<int> multiplayerCrashedOffsets = [];

    CarController carController = null!;
    LevelController road = null!;
    SceneObject bodyContainer = null!;
    AudioSource? engineAudio;
    float accelerationSpeed;
    float brakeSpeed;

    /// <summary>
    /// From the bike forward to the vehicle's front; null until the vehicle has first been measured. Like every number of the game
    /// that is not known yet, it is null and not NaN, so that a NaN is always a fault, and the soak's search says so.
    /// </summary>
    float? distanceToPlayer;

    /// <summary>From the bike to the vehicle, across the road.</summary>
    float acrossToPlayer;

    bool isPlayerFront;

    public AIController() => Order = RideOrder.Vehicles;

    public SceneObject aiTransform => Object;

    /// <summary>On the road. A vehicle that is not is hidden.</summary>
    public bool isActive
    {
        get;
        set => SetActive(field = value);
    }

    /// <summary>On the road plane: x across it and y along it.</summary>
    public Rect rect => new(aiTransform.Position.X - halfWidth, z - halfLength, 2 * halfWidth, 2 * halfLength);

    public float z => aiTransform.Position.Z;

    static bool isDetailed => Graphics.QualityLevel > 1;

    float playerPositionZ => carController.getPosition().Z;

    /// <summary>In km.</summary>
    public float getDistance() => (totalDistance + z) / 1000;

    public void moveToPosition(float moveSize) => aiTransform.Position -= new Vector3(0, 0, moveSize);

    public void volumeChanged(float volume) => engineAudio?.Volume = volume;

    /// <summary>Binds the vehicle to the ride.</summary>
    public void setup()
    {
        carController = GameController.carController;
        road = LevelController.instance;
        bodyContainer = Object.Find("body") ?? bodyObjs[0];
        engineAudio = Object.Get<AudioSource>();
        volumeChanged(DataController.instance.sfxVolume);
        setupLights();
        topSpeed = maxSpeed;
    }

    public void setProperties(bool isSameDir)
    {
        isSameDirection = isSameDir;
        aiTransform.Rotation = Quaternion.Euler(0, isSameDir ? 0 : 180, 0);
        shadowTransform?.LocalScale = new Vector3(isSameDir ? 1 : -1, 1, 1);
        show(farFlares, !isSameDir && ApplicationController.currentWeatherType == WeatherType.Night);
        if (type == AIType.POLICE)
            sirenLights?.SetActive(actionMode);
        laneChangeTryTime = 0;
        measurePosition();

        (brakeSpeed, accelerationSpeed) = (brakeRate, accelerationRate * 100);
        if (!actionMode)
        {
            topSpeed = Maths.Clamp(maxSpeed * trafficSpeed, 0, trafficMobility <= 0.4f ? 200 : float.MaxValue);
            speed = targetSpeed = Dice.Rules.Range(trafficSpeed * minSpeed, topSpeed);
        }
        else if (type == AIType.POLICE)
        {
            brakeSpeed *= actionDifficulty + 0.5f;
            accelerationSpeed *= actionDifficulty + 0.5f;
            speed = topSpeed = targetSpeed = (0.5f * actionDifficulty + 0.5f) * maxSpeed;
        }
        else
        {
            accelerationSpeed *= 0.5f * actionDifficulty + 0.5f;
            topSpeed = minSpeed + actionDifficulty * (maxSpeed - minSpeed);
            targetSpeed = speed;
        }
    }

    /// <summary>Back to the state of the pool.</summary>
    public void resetAI()
    {
        endContact();
        (totalDistance, speed, currentGear, engineRPM) = (0, 0, 1, 0.1f);
        aiTransform.LocalPosition = Vector3.Zero;
        switchAllOff();
        isActive = actionMode = isSwitchingLane = false;
    }

    protected override void OnEnable()
    {
        if (engineAudio is not null)
            volumeChanged(DataController.instance.sfxVolume);
        Listen(DataController.sfxVolumeChanged, volumeChanged);
    }

    protected override void Update()
    {
        if (!isActive)
            return;
        bool drivesItself = !GameController.isOnline;
        updateLooks();
        if (drivesItself && !plan())
        {
            trafficController.makeReusable(this);
            return;
        }
        if (isCrashed && !actionMode && !rollOnCrashed())
            return;

        var (distanceBefore, acrossBefore) = (distanceToPlayer, acrossToPlayer);
        measurePosition();
        if (drivesItself)
        {
            updateSpeed();
            move();
        }
        testNearPass(distanceBefore, acrossBefore);
    }

    /// <returns>False when the vehicle has left the stretch of road around the bike.</returns>
    bool plan()
    {
        if (!actionMode)
        {
            checkFrontCar();
            return z >= playerPositionZ + TrafficController.backSpawnDistance
                && z <= playerPositionZ + TrafficController.frontSpawnDistance;
        }
        if (GameController.gameStatus == GameStatus.STARTING)
            return true;

        checkFrontCar();
        if (ApplicationController.currentGameType == GameType.Racing && distanceToPlayer > RacerLead)
            targetSpeed = topSpeed * 0.5f;
        return type != AIType.POLICE || z >= playerPositionZ - PoliceLostAt;
    }

    /// <summary>Also for whoever puts the vehicle somewhere new, so that no pass is judged across the jump.</summary>
    public void measurePosition()
    {
        positionZ = z;
        distanceToPlayer = positionZ - playerPositionZ + halfLength;
        acrossToPlayer = aiTransform.Position.X - carController.getPosition().X;
        isPlayerFront = positionZ > playerPositionZ + halfLength;
    }
}
