namespace Nearpass.Game;

/// <summary>A row of the spawner's table: so many copies of the template "Traffic/" + name.</summary>
public sealed record TrafficCar(string name, int count, AIType type);

/// <summary>Makes every vehicle of a ride once, keeps them in pools, and places them around the bike.</summary>
public partial class TrafficController : Singleton<TrafficController>
{
    /// <summary>The gap between the vehicles of one lane with which a ride begins.</summary>
    public const float spawnDistance = 200;

    public const float backSpawnDistance = -100;
    public const float frontSpawnDistance = 300;
    public const float laneWidth = 2.9f;
    public const float laneHalfWidth = 1.45f;

    /// <summary>The middle of each lane, from the left.</summary>
    public static readonly float[] lanePositions = [-4.5f, -1.45f, 1.45f, 4.5f];

    public readonly List<AIController> activeAI = [];
    public readonly List<AIController> usableTrafficAI = [];
    public readonly List<AIController> usableSportAI = [];
    public readonly List<AIController> usablePoliceAI = [];
    public readonly List<AIController> usableRacerAI = [];

    public TrafficCar[] trafficCars = [];

    protected CarController carController = null!;

    public TrafficController() => Order = RideOrder.Spawner;

    /// <summary>The lane under an x; between two lanes, the one that was given.</summary>
    public static int laneAt(float x, int between)
    {
        for (int lane = 0; lane < lanePositions.Length; lane++)
        {
            if (lanePositions[lane] - laneHalfWidth < x && x < lanePositions[lane] + laneHalfWidth)
                return lane;
        }
        return between;
    }

    /// <summary>Until the next <see cref="resetTraffic"/>.</summary>
    public static void hideTraffic() => instance.SetActive(false);

    /// <summary>Moves the traffic back by one road loop, as the bike has just been.</summary>
    public virtual void moveToStart()
    {
        float length = LevelController.instance.levelLength;
        foreach (var ai in activeAI)
        {
            ai.totalDistance += length;
            ai.moveToPosition(length);
        }
    }

    public virtual void makeReusable(AIController ai)
    {
        ai.resetAI();
        activeAI.Remove(ai);
        poolOf(ai).Add(ai);
        if (ai.type == AIType.SPORT)
            activeSportAICount--;
        if (ai.type != AIType.POLICE || activePoliceCount == 0)
            return;
        activePoliceCount--;
        if (isPoliceHunt && !GameController.isOver)
            GameController.eliminatedPolice++;
    }

    /// <summary>None of them counts as eliminated.</summary>
    public void resetAllPoliceAIs()
    {
        activePoliceCount = 0;
        handBack(ai => ai.type == AIType.POLICE);
    }

    public void sfxVolumeChanged(float volume)
    {
        foreach (var ai in Object.GetInChildren<AIController>(includeHidden: true))
            setSiren(ai, volume);
    }

    protected override void OnEnable() => Listen(DataController.sfxVolumeChanged, sfxVolumeChanged);

    protected override void Start()
    {
        carController = GameController.carController;
        setTraffics();
        resetTraffic();
    }

    /// <summary>A vehicle under the spawner, not yet on the road.</summary>
    protected AIController createVehicle(string name)
    {
        var ai = Resources.Load<Template>($"Traffic/{name}").Build().Named(name).Placed(Vector3.Zero).Require<AIController>();
        ai.trafficController = this;
        ai.isActive = false;
        setSiren(ai, DataController.instance.sfxVolume);
        return Scene.Add(ai, Object);
    }

    static void setSiren(AIController ai, float volume)
    {
        if (ai.sirenLights?.Get<AudioSource>() is { } siren)
            (siren.Volume, siren.Enabled) = (volume, volume > 0);
    }

    void setTraffics()
    {
        foreach (var row in trafficCars.Where(row => row.type != AIType.RACER))
        {
            for (int i = 0; i < row.count; i++)
            {
                var ai = createVehicle(row.name);
                ai.type = row.type;
                ai.setup();
                poolOf(ai).Add(ai);
            }
        }
    }

    List<AIController> poolOf(AIController ai) => ai.type switch
    {
        AIType.SPORT => usableSportAI,
        AIType.POLICE => usablePoliceAI,
        AIType.RACER => usableRacerAI,
        _ => usableTrafficAI,
    };

    void handBack(Predicate<AIController> which)
    {
        for (int i = activeAI.Count - 1; i >= 0; i--)
        {
            if (which(activeAI[i]))
                makeReusable(activeAI[i]);
        }
    }
}
