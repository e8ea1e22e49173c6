/*
 * Keeps the score of a ride: near passes and their multiplier, nitro, front lifts, and the coins
 * and experience they earn. playerMadeNearPass adds points and refills nitro, and updateScoring
 * lets the multiplier and the burning nitro run out over time. The state is mostly static and
 * outlives a scene, so resetScoring has to clear it before each ride. prepareFinalValues copies
 * the running totals from which the distance, elimination and score rewards are worked out.
 */
namespace Nearpass.Game;

public sealed partial class GameController
{
    public const int nearPassScore = 100;

    /// <summary>The seconds within which the next near pass keeps the multiplier alive.</summary>
    public const float nearPassMaximumDuration = 4;

    /// <summary>
    /// Seconds of nitro given back by one near pass.
    /// </summary>
    const float NitroForNearPass = 0.5f;
    /// <summary>
    /// The result is cut to a whole number: 1000 points give 3.3 and so 3 XP.
    /// </summary>
    const float ExperienceForPoint = 0.0033f;

    public static float selfScore;
    /// <summary>
    /// Stands at 1 when no series is running, rises by one with each near pass and falls back to 1
    /// when the window has passed.
    /// </summary>
    public static int selfScoreMultiplier = 1;
    public static int maxScoreMultiplier = 1;
    public static float lastSelfNearPassTime;
    public static float currentHighSpeedDuration;
    public static float currentOppositeLaneDuration;
    public static int eliminatedPolice;
    public static int nearPassBusCount;
    public static int nearPassTruckCount;
    public static int nearPassWhileWheelieCount;

    /// <summary>
    /// In seconds; refills stop at nitroTotalTime.
    /// </summary>
    public static float nitroTimeLeft;
    public static float nitroTotalTime;
    public static bool isNitroActive;

    /// <summary>The nitro button is held, whether or not the nitro burns.</summary>
    public static bool isNitroDown;

    public static bool isNitroUsed;
    public static bool isfrontLiftActive;
    public static bool isBrakeUsed;

    /// <summary>In km.</summary>
    public static float finalDistance;

    /// <summary>The highest speed since the game was launched.</summary>
    public static float finalMaxSpeed;

    /// <summary>
    /// Counted during the ride, not copied at its end, which is why the mission rules can read it
    /// at any moment.
    /// </summary>
    public static int finalNearPassCount;
    public static float finalWrongLaneDuration;
    public static float finalHighspeedDuration;
    public static float finalFrontliftDuration;
    public static float finalScore;
    public static int finalXP;
    public static int finalEliminatedPolice;

    /// <summary>
    /// The front lift hangs on the bike's nitro figure, so a bike with 0 cannot lift.
    /// </summary>
    static bool canLift => carController.carData.nitro > 0;

    /// <param name="direction">1 when the vehicle was on the right, -1 on the left.</param>
    public static void playerMadeNearPass(float direction, string carName)
    {
        var ride = instance;
        lastSelfNearPassTime = Time.Now;

        // The points are taken before the multiplier rises, so a first pass is worth 100.
        int points = selfScoreMultiplier * nearPassScore;
        ride.inGameController.playNearMissAnimation(direction, points);
        // Three passes within the window bring 100, 200 and 300, together 600, and leave the
        // multiplier at 4.
        selfScore += points;
        selfScoreMultiplier++;
        ride.recordMultiplierChange();
        maxScoreMultiplier = Math.Max(maxScoreMultiplier, selfScoreMultiplier);

        // The cap also keeps nitro at 0 in a race without nitro, where the total is 0.
        nitroTimeLeft = MathF.Min(nitroTimeLeft + NitroForNearPass, nitroTotalTime);
        if (nitroTotalTime > 0 && willDisplayTutorialForNitro)
            TutorialController.displayNitro();
        // With the button still held after the nitro ran out, the refill lights it again without a
        // new press. If it already burns, nitroPressed returns early.
        if (isNitroDown)
            ride.nitroPressed();

        finalNearPassCount++;
        nearPassBusCount += carName.Contains("city_bus") ? 1 : 0;
        nearPassTruckCount += carName.Contains("patrol_truck") ? 1 : 0;
        nearPassWhileWheelieCount += carController.frontLifted ? 1 : 0;
    }

    public static float getSelfScoreMultiplierTimeLeftPercent() => windowLeft(selfScoreMultiplier, lastSelfNearPassTime);

    public static float getOpponentScoreMultiplierTimeLeftPercent() => windowLeft(opponentScoreMultiplier, lastOpponentNearPassTime);

    /// <summary>
    /// One coin for each full 10 metres: 1.239 km give 123.
    /// </summary>
    public static int getFinalDistanceCoins() => (int)(finalDistance * 100);

    public static int getFinalNearPassCoins() => finalNearPassCount * 20;

    public static int getFinalHighSpeedCoins() => (int)(finalHighspeedDuration * 10);

    public static int getFinalFrontLiftCoins() => (int)(finalFrontliftDuration * 10);

    public static int getFinalWrongLaneCoins() => (int)(finalWrongLaneDuration * 4);

    public static int getFinalEliminateCoins() => finalEliminatedPolice * 100;

    /// <summary>
    /// Each part is cut to whole coins before the sum. 1.239 km and 1.24 seconds in the wrong lane
    /// give 123 and 4, so 127, although the uncut values add up to 128.86.
    /// </summary>
    public static int getFinalTotalCoins() => getFinalDistanceCoins() + getFinalNearPassCoins() + getFinalHighSpeedCoins()
        + getFinalFrontLiftCoins() + getFinalWrongLaneCoins() + getFinalEliminateCoins();

    /// <summary>Not part of the total.</summary>
    public static int getFinalScoreCoins() => (int)(finalScore * 0.01f);

    public static string getFinalHighSpeed() => $"{finalHighspeedDuration:0.0}";

    public static string getFinalFrontLift() => $"{finalFrontliftDuration:0.0}";

    public static string getFinalWrongLane() => $"{finalWrongLaneDuration:0.0}";

    /// <summary>
    /// Runs at a pause as well as at the pay-out. It only overwrites copies, so calling it again
    /// does no harm to the running totals.
    /// </summary>
    public void prepareFinalValues()
    {
        finalDistance = carController.getDistance();
        finalEliminatedPolice = eliminatedPolice;
        finalScore = selfScore;
        finalXP = (int)(selfScore * ExperienceForPoint);
    }

    public void nitroPressed()
    {
        // Noted before the checks, so that a press with no nitro left still counts as held and the
        // next near pass can light it.
        isNitroDown = true;
        if (!isRiding || isNitroActive || nitroTimeLeft <= 0)
            return;
        isNitroUsed = isNitroActive = true;
        recordNitroChanged(true);
        soundController.startNitroSound();
        carController.turnExhaustOn();
        loseRaceBonus(RaceBonusType.WhenNotUseNitro);
    }

    public void nitroReleased()
    {
        isNitroDown = false;
        endNitro();
    }

    /// <summary>
    /// Does nothing unless nitro burns, so the crash, the end and the reset can all call it. It
    /// leaves isNitroDown alone, since the button may still be held.
    /// </summary>
    public void endNitro()
    {
        if (!isNitroActive)
            return;
        isNitroActive = false;
        recordNitroChanged(false);
        soundController.stopNitroSound();
        carController.turnExhaustOff();
    }

    public void frontLiftPressed()
    {
        if (!isRiding || !canLift)
            return;
        isfrontLiftActive = true;
        carController.frontLift();
        recordLiftChanged(true);
    }

    public void frontLiftReleased() => endfrontLift();

    /// <summary>
    /// Release, brake, crash and end all come here; the check lets only the first of them lower the
    /// bike and record the change.
    /// </summary>
    public void endfrontLift()
    {
        if (!isfrontLiftActive)
            return;
        isfrontLiftActive = false;
        carController.frontLiftDown();
        recordLiftChanged(false);
    }

    public void brakePressed()
    {
        isBrakeUsed = true;
        endfrontLift();
    }

    /// <summary>
    /// The share of the window that remains: a pass at 10 seconds leaves (10 + 4 - 11) / 4 = 0.75
    /// at 11 seconds. A multiplier of 1 has nothing to lose and reads as full.
    /// </summary>
    static float windowLeft(int multiplier, float lastPass) =>
        multiplier == 1 ? 1 : (lastPass + nearPassMaximumDuration - Time.Now) / nearPassMaximumDuration;

    static void resetScoring()
    {
        selfScore = lastSelfNearPassTime = currentHighSpeedDuration = currentOppositeLaneDuration = 0;
        finalWrongLaneDuration = finalHighspeedDuration = finalFrontliftDuration = 0;
        selfScoreMultiplier = maxScoreMultiplier = 1;
        eliminatedPolice = finalNearPassCount = nearPassBusCount = nearPassTruckCount = nearPassWhileWheelieCount = 0;
        // Clears the nitro flag without stopping sound or exhaust, so resetProperties has to call
        // endNitro beforehand.
        isNitroActive = isNitroDown = isNitroUsed = isfrontLiftActive = isBrakeUsed = false;
        nitroTimeLeft = nitroTotalTime = currentRace?.raceMode == RaceMode.NoNitro ? 0 : carController.carData.upgradedNitro;
    }

    void updateScoring()
    {
        if (Time.Now > lastSelfNearPassTime + nearPassMaximumDuration)
            selfScoreMultiplier = 1;
        if (Time.Now > lastOpponentNearPassTime + nearPassMaximumDuration)
            opponentScoreMultiplier = 1;
        finalMaxSpeed = MathF.Max(finalMaxSpeed, carController.currentSpeed);
        // Asked in each update, so a lift begun while the brake is already held ends too.
        if (InputController.isBrakePressed)
            endfrontLift();
        // Time is taken off only while nitro burns. The last step can leave a value slightly below
        // 0, which nitroPressed treats as empty.
        if (isNitroActive && (nitroTimeLeft -= Time.Delta) <= 0)
            endNitro();
    }

    void loseRaceBonus(RaceBonusType broken)
    {
        // Without a race the comparison with null is false, so nothing is lost.
        if (currentRace?.bonusType == broken)
            racingUIController.setRaceBonus(false);
    }
}
