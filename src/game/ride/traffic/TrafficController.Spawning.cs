/*
 * Puts pooled vehicles on the road around the bike while the game is running. Update keeps
 * separate clocks for ordinary traffic, sport cars and police, and tries at most one vehicle of
 * each kind per pass. A try draws a random lane and vehicle; a refused one leaves its clock alone,
 * so the next pass can draw again. Placements end in placeCar, which moves the vehicle from its
 * pool to activeAI, and makeReusable takes it back.
 */
namespace Nearpass.Game;

public partial class TrafficController
{
    const float SportCarInterval = 30;
    const int LeastCityLevel = 3;

    public int activePoliceCount;
    public int activeSportAICount;

    float nextAISpawnTime;
    float nextSportAISpawnTime;

    /// <summary>0 while the police timer is to set it.</summary>
    float nextPoliceSpawnTime;

    float policeInterval => (1 - policeDifficulty) * 5;

    /// <summary>
    /// On a two-way road lanes 0 and 1 are oncoming while trafficDirRight is set, and lanes 2 and 3
    /// otherwise.
    /// </summary>
    public bool isOncoming(int laneIndex) =>
        ApplicationController.currentLaneType == LaneType.Twoway && laneIndex < 2 == carController.trafficDirRight;

    /// <summary>
    /// Gaps are measured between the vehicles' ends, and their limits are rolled once per call: at
    /// a spawn distance of 200, 140 to 260 in the lane itself and 70 to 130 beside it. One taken
    /// neighbour lane is no obstacle; two refuse the spot about half the time. The bike is not
    /// considered.
    /// </summary>
    public bool isPositionSuitable(int laneIndex, float positionZ, AIController ai)
    {
        float ownLaneGap = Dice.Rules.Range(0.7f * currentSpawnDistance, 1.3f * currentSpawnDistance);
        float nextLaneGap = Dice.Rules.Range(0.35f * currentSpawnDistance, 0.65f * currentSpawnDistance);
        bool leftTaken = false;
        bool rightTaken = false;
        foreach (var other in activeAI)
        {
            float gap = MathF.Abs(other.z - positionZ) - other.halfLength - ai.halfLength;
            if (other.currentLaneIndex == laneIndex && gap <= ownLaneGap)
                return false;
            leftTaken |= other.currentLaneIndex == laneIndex - 1 && gap <= nextLaneGap;
            rightTaken |= other.currentLaneIndex == laneIndex + 1 && gap <= nextLaneGap;
        }
        return !(leftTaken && rightTaken && Dice.Rules.Value > 0.5f);
    }

    /// <param name="distance">Ahead of the bike.</param>
    public void placeCar(AIController ai, int laneIndex, float distance)
    {
        poolOf(ai).Remove(ai);
        activeAI.Add(ai);
        ai.currentLaneIndex = ai.targetLaneIndex = laneIndex;
        ai.nextLanePosition = ai.spotInLane(laneIndex, stray: 0.4f);
        ai.aiTransform.Position = new Vector3(ai.nextLanePosition, 0, carController.getPosition().Z + distance);

        // Direction goes before type: at a trafficSpeed of 0.5 any oncoming vehicle gets 0.2,
        // while a sport car going the bike's way is raised to 0.7.
        bool oncoming = isOncoming(laneIndex);
        (ai.trafficSpeed, ai.trafficMobility) = oncoming ? (trafficSpeed * 0.4f, trafficMobility)
            : ai.type == AIType.SPORT ? (Maths.Clamp(trafficSpeed, 0.7f, 1), Maths.Clamp01(2 * trafficMobility))
            : (trafficSpeed, trafficMobility);
        ai.setProperties(!oncoming);
        ai.repair();
        ai.isActive = true;
    }

    public void sendPolice(AIController ai, int laneIndex, float distance)
    {
        activePoliceCount++;
        (ai.actionMode, ai.actionDifficulty) = (true, policeDifficulty);
        placeCar(ai, laneIndex, distance);
    }

    protected override void Update()
    {
        if (GameController.gameStatus != GameStatus.INGAME)
            return;
        if (usableTrafficAI.Count > 0 && Time.Now > nextAISpawnTime && currentSpawnDistance > 0)
            spawnTraffic();
        if (activeSportAICount < maxSportAICount && usableSportAI.Count > 0 && Time.Now > nextSportAISpawnTime)
            spawnSportCar();
        // Without the test for 0, an unset timer would count as overdue.
        bool policeAreDue = policeActive && nextPoliceSpawnTime > 0 && Time.Now > nextPoliceSpawnTime;
        if (policeAreDue && activePoliceCount < maxPoliceCount && usablePoliceAI.Count > 0)
            spawnPolice();
    }

    /// <summary>
    /// The pool must not be empty. The drawn vehicle stays in it until placeCar, so a refusal has
    /// nothing to undo.
    /// </summary>
    static (int Lane, AIController Vehicle) draw(List<AIController> pool) =>
        (Dice.Rules.Range(0, lanePositions.Length), Dice.Rules.Pick(pool));

    static bool fitsArea(AIController ai) => ApplicationController.currentLevelType != LevelType.City || ai.level >= LeastCityLevel;

    /// <summary>What is slower than the bike comes from ahead, and the rest from behind.</summary>
    float distanceFor(float speed) => speed < carController.currentSpeed ? frontSpawnDistance : backSpawnDistance;

    bool isFree(int lane, float distance, AIController ai) => isPositionSuitable(lane, carController.getPosition().Z + distance, ai);

    bool tryPlace(AIController ai, int lane, float distance)
    {
        if (!isFree(lane, distance, ai))
            return false;
        placeCar(ai, lane, distance);
        return true;
    }

    void spawnTraffic()
    {
        var (lane, ai) = draw(usableTrafficAI);
        float speed = carController.currentSpeed;
        // At speed 200 the next vehicle may come after 0.25 seconds; a standing bike, whose speed
        // cannot be divided by, gets a full second.
        if (fitsArea(ai) && tryPlace(ai, lane, distanceFor(ai.topSpeed)))
            nextAISpawnTime = Time.Now + (speed > 0 && trafficSpeed > 0 ? Maths.Clamp(50 / speed, 0.05f, 0.5f) : 1);
    }

    void spawnSportCar()
    {
        var (lane, ai) = draw(usableSportAI);
        if (!tryPlace(ai, lane, Dice.Rules.Value > 0.8f ? frontSpawnDistance : backSpawnDistance))
            return;
        nextSportAISpawnTime = Time.Now + SportCarInterval;
        activeSportAICount++;
    }

    void spawnPolice()
    {
        var (lane, ai) = draw(usablePoliceAI);
        // The level is checked only after the draw, so a car of the wrong level costs this try: at
        // 0.5 only level 2 passes.
        bool fitsDifficulty = policeDifficulty switch
        {
            < 0.2f => ai.level == 1,
            < 0.4f => ai.level is 1 or 2,
            < 0.6f => ai.level == 2,
            < 0.8f => ai.level is 2 or 3,
            _ => ai.level == 3,
        };
        float distance = activePoliceCount == 0 ? frontSpawnDistance : distanceFor(ai.speed);
        if (!fitsDifficulty || !isFree(lane, distance, ai))
            return;

        // A race sets its next time here; elsewhere 0 leaves that to raisePoliceDifficulty, which
        // waits for room under maxPoliceCount.
        nextPoliceSpawnTime = ApplicationController.currentGameType == GameType.Racing ? Time.Now + policeInterval : 0;
        sendPolice(ai, lane, distance);
    }
}
