/*
 * Prepares the traffic for a ride and makes it denser and more hostile as the ride goes on.
 * resetTraffic leads: it clears the road, settles police, gap and speed from the game mode, the
 * race or the customized settings, starts the timers, then fills the road ahead and lines up the
 * racers. The results lie in shared fields that the spawning code reads on each Update, and the
 * timers keep changing those fields until the next reset stops them.
 */
namespace Nearpass.Game;

public partial class TrafficController
{
    const float LeastSpawnDistance = 40;
    const int MostSportCars = 5;
    const int MostPoliceCars = 5;
    const int MostPoliceCarsAtStart = 2;
    const int FillAttempts = 1000;
    const float GridRowGap = 10;

    /// <summary>The bike's top speed at which traffic drives at its listed speeds.</summary>
    const float FullTrafficSpeedAt = 450;

    /// <summary>The gap between the vehicles of one lane; 0 for no traffic.</summary>
    public float currentSpawnDistance;

    public float trafficSpeed = 1;
    public float trafficMobility = 0.5f;
    public float policeDifficulty;
    public bool policeActive;
    public int maxPoliceCount;
    public int maxSportAICount;
    public float calculatedRaceDifficulty;
    public float calculatedRaceTrafficRate;
    public float calculatedRaceTrafficMobility;
    public float calculatedRacePoliceDifficulty;

    /// <summary>A ride in which a police car left behind counts as eliminated.</summary>
    static bool isPoliceHunt => ApplicationController.currentGameType switch
    {
        GameType.Police => true,
        GameType.Missions => MissionsManager.instance.GetCurrentMission()?.type == MissionType.Mission17,
        _ => false,
    };

    /// <summary>
    /// Start must have set carController and filled the pools before the first call. The eased race
    /// values are worked out early because setPolice, setDensity and setRacers read them.
    /// </summary>
    public void resetTraffic()
    {
        var race = GameController.currentRace;
        SetActive(true);
        StopRoutines();
        CancelCalls();
        if (race is not null)
            recalculateCurrentRaceDifficultyForLoseRaces(race);

        (activePoliceCount, maxPoliceCount, nextPoliceSpawnTime, nextAISpawnTime) = (0, 0, 1, 0);
        // The police count must be 0 by now: makeReusable then returns early, so cars cleared away
        // in a police hunt do not count as eliminated. The sport count needs no reset, as
        // makeReusable lowers it car by car.
        handBack(static _ => true);
        setPolice(race);
        setDensity(race);
        startTimers();

        // A vehicle's top speed decides whether it enters ahead or behind, so it must be this ride's before the first placement.
        usableTrafficAI.ForEach(ai => ai.topSpeed = ai.maxSpeed * trafficSpeed);
        usableTrafficAI.Shuffle();
        // Draws are refused more often as the lanes fill up, so the tries are capped; a pool that
        // cannot be emptied would otherwise hold the loop forever.
        for (int i = 0; i < FillAttempts && currentSpawnDistance > 0 && usableTrafficAI.Count > 0; i++)
        {
            var (lane, ai) = draw(usableTrafficAI);
            if (fitsArea(ai))
                tryPlace(ai, lane, Dice.Rules.Range(30f, frontSpawnDistance));
        }
        if (race is not null)
            setRacers(race);
    }

    public void setRacers(RaceData race)
    {
        if (usableRacerAI.Count == 0)
            usableRacerAI.AddRange(
                race.racers.Select(label => createVehicle(RacingController.instance.getRacerDataFromName(label).vehicleName)));

        // Lane 2 of the first row is the player's.
        int slot = race.racers.Length == 1 ? 1 : 0;
        // Runs backwards because placeCar takes a vehicle of type RACER out of this list. Five
        // racers get slots 0, 1, 3, 4 and 5: lanes 0, 1 and 3 level with the bike, then lanes 0
        // and 1 a row behind.
        for (int i = usableRacerAI.Count - 1; i >= 0; i--, slot += slot == 1 ? 2 : 1)
        {
            var racer = usableRacerAI[i];
            (racer.actionMode, racer.actionDifficulty, racer.speed) = (true, calculatedRaceDifficulty, carController.currentSpeed);
            racer.setup();
            placeCar(racer, slot % lanePositions.Length, slot / lanePositions.Length * -GridRowGap);
        }
    }

    /// <summary>A career race that has been lost twice or more gets easier with every loss.</summary>
    void recalculateCurrentRaceDifficultyForLoseRaces(RaceData race)
    {
        int losses = race.racingType == RacingType.NormalRacing
            ? DataController.instance.getLoseRaceCountForRace(ApplicationController.currentLevelType, race.id)
            : 0;
        calculatedRaceDifficulty = Eased(race.difficulty, 0.06f);
        calculatedRaceTrafficRate = Eased(race.trafficRate, 0.04f);
        calculatedRaceTrafficMobility = Eased(race.trafficMobility, 0.05f);
        calculatedRacePoliceDifficulty = Eased(race.policeRate, 0.05f);

        // A single loss changes nothing. Two losses at 0.06 leave 88% of the value, and from nine
        // losses on the cut stays at half.
        float Eased(float value, float perLoss) => losses > 1 ? value * (1 - MathF.Min(perLoss * losses, 0.5f)) : value;
    }

    void setPolice(RaceData? race)
    {
        if (race is null ? ApplicationController.currentGameType != GameType.Police : calculatedRacePoliceDifficulty <= 0)
            return;
        policeActive = true;
        policeDifficulty = race is not null ? calculatedRacePoliceDifficulty
            : GameController.customizedGame ? DataController.instance.customizableModePoliceRate
            : 0.1f;
        maxPoliceCount = policeCarsAllowed(MostPoliceCarsAtStart);
    }

    /// <summary>
    /// One car for each full tenth of difficulty: 0.35 gives three, which the limit at the start
    /// lowers to two.
    /// </summary>
    int policeCarsAllowed(int most) => Math.Clamp((int)MathF.Floor(policeDifficulty * 10), 0, most);

    void setDensity(RaceData? race)
    {
        float speedShare = carController.cachedCarData.upgradedMaxSpeed / FullTrafficSpeedAt;
        (currentSpawnDistance, trafficSpeed, trafficMobility) = (spawnDistance, Maths.Clamp(speedShare, 0.1f, 1), 0.6f);
        if (GameController.customizedGame)
        {
            var profile = DataController.instance;
            currentSpawnDistance = spawnDistance - spawnDistance * profile.customizableModeTrafficRate;
            // The doubling makes 0.5 the neutral setting: a top speed of 225 gives a share of 0.5,
            // which a setting of 0.5 keeps and a setting of 1 raises to 1.
            trafficSpeed = Maths.Clamp(speedShare * 2 * profile.customizableModeTrafficSpeed, 0.1f, 2);
            trafficMobility = profile.customizableModeTrafficMobility;
            if (trafficMobility > 0.5f)
                maxSportAICount = (int)MathF.Round(trafficMobility * MostSportCars);
        }

        // A race overrides the customized gap but leaves trafficSpeed as set above. A rate of 0.3
        // gives the usual gap of 200, and a rate of 0.8 gives 100.
        if (race?.raceMode == RaceMode.NoTraffic)
            currentSpawnDistance = 0;
        else if (race is not null)
            (currentSpawnDistance, trafficMobility) = ((1.3f - calculatedRaceTrafficRate) * spawnDistance, calculatedRaceTrafficMobility);
    }

    void startTimers()
    {
        if (ApplicationController.currentGameType is GameType.Missions or GameType.Police && !GameController.customizedGame)
        {
            Run(repeat(1, () => currentSpawnDistance = MathF.Max(currentSpawnDistance - 1, LeastSpawnDistance)));
            Run(repeat(30, () => maxSportAICount = Math.Min(maxSportAICount + 1, MostSportCars)));
        }
        if (!isPoliceHunt)
            return;
        policeActive = true;
        Run(repeat(2, raisePoliceDifficulty));
    }

    void raisePoliceDifficulty()
    {
        policeDifficulty = MathF.Min(policeDifficulty + 0.01f, 1);
        maxPoliceCount = policeCarsAllowed(MostPoliceCars);
        // Only an unset timer is started. At difficulty 0.1 the interval is 4.5 seconds, so
        // setting it anew on each pass, two seconds apart, would keep putting the next car off.
        if (activePoliceCount < maxPoliceCount && nextPoliceSpawnTime == 0)
            nextPoliceSpawnTime = Time.Now + policeInterval;
    }

    /// <summary>
    /// Waits before the first action too, and runs until the routine is stopped.
    /// </summary>
    static Steps repeat(float seconds, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
