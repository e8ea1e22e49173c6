/*
 * Moves the bike through one frame, either riding or gliding to rest after a crash. In ridingStep,
 * input sets steering and speed, the engine picks a gear for that speed, the pose follows, and the
 * bike moves before the loop and edge checks correct its position. The road is a loop, so distance
 * ridden is totalDistance plus the position's Z. Sound, counters and recording come last, and only
 * while the player is riding.
 */
namespace Nearpass.Game;

public sealed partial class CarController
{
    /// <summary>How far past the end of the road loop the bike rides before it is moved back.</summary>
    public const float LoopOverrun = 20;

    /// <summary>
    /// Lost per second above base speed, even under gas, so thrust has to exceed it for the bike to
    /// gain speed.
    /// </summary>
    const float CoastingLoss = 5;
    const float CrashedLoss = 200;
    const float NitroThrust = 4;
    const float NitroOverspeed = 50;
    const float HardLean = 0.3f;
    const float StrafeFactor = 0.08f;
    const float SteeringLostInLift = 0.75f;
    /// <summary>
    /// Keeps the bike from shifting to and fro: a gear entered above 60 is left again only below
    /// 40.
    /// </summary>
    const float DownshiftSlack = 20;
    const float ScoringSpeed = 60;

    /// <summary>The side on which traffic keeps, as it was when the ride was built.</summary>
    public bool trafficDirRight;

    /// <summary>
    /// The normal strafe speed, from which currentStrafeSpeed is restored after a side contact.
    /// </summary>
    float fullStrafeSpeed;

    void crashedStep()
    {
        totalGasDuration = 0;
        bodyTransform.LocalRotation = Quaternion.Identity;
        glide(CrashedLoss);
        recordData();
    }

    void glide(float loss)
    {
        carTransform.Position += new Vector3(0, 0, currentSpeed * speedFactor * Time.Delta);
        // Works towards 0 from either side, so a bike thrown backwards also comes to rest.
        currentSpeed = Maths.MoveTowards(currentSpeed, 0, loss * Time.Delta);
    }

    void ridingStep()
    {
        // Taken before input and coasting, so that the acceleration below covers the whole change
        // of the frame.
        float before = currentSpeed;
        bool leaningHard = false;
        if (GameController.isRiding)
            leaningHard = takeInput();
        else
            steeringAngle = Maths.MoveTowards(steeringAngle, 0, 5 * Time.Delta);

        if (currentSpeed > baseSpeed)
            currentSpeed -= CoastingLoss * Time.Delta;
        turnEngine();
        // A frame without time would divide by zero. A gain of 20 per second gives 0.2, and a loss
        // of 100 or more gives -1.
        if (Time.Delta > 0)
            easeAcceleration(Maths.Clamp((currentSpeed - before) / (Time.Delta * 100), -1, 1));

        updateLift();
        pivotOrbit.LocalRotation = Maths.Lerp(pivotOrbit.LocalRotation, Quaternion.Euler(frontLiftAngle * 25, 0, 0), 30 * Time.Delta);
        pose();

        var from = getPosition();
        float strafe = Time.Delta * steeringAngle * currentStrafeSpeed * StrafeFactor;
        moveTo(new Vector3(from.X + strafe, 0, from.Z + currentSpeed * speedFactor * Time.Delta));
        spinWheels();
        updateStatus();
        currentLaneIndex = TrafficController.laneAt(getPosition().X, currentLaneIndex);
        loopRoad();
        keepOnRoad();
        // Asked again here, because the edge check just above can crash the bike.
        if (!GameController.isRiding || carStatus == CarStatus.CRASHED)
            return;

        // The engine sounds loaded within 3 of top speed, or while gaining speed without a hard
        // lean.
        bool load = currentSpeed >= cachedCarData.upgradedMaxSpeed - 3 || (!leaningHard && before < currentSpeed);
        soundController.setCarEngineSoundPitch(currentRPM / maxRPM, currentGear, load);
        // The wind is silent up to 75, reaches 0.3 at 120 and is at its full 0.5 from 150.
        soundController.carWindVolume = Maths.Clamp(currentSpeed / 150 - 0.5f, 0, 0.5f);
        countDrivingValues();
        recordData();
    }

    /// <returns>Whether a hard lean in a high gear is costing thrust.</returns>
    bool takeInput()
    {
        steeringAngle = InputController.steeringAngle;
        // At the top of a lift, where the duration is 1, a quarter of the steering is left.
        if (frontLifting || frontLifted || frontLiftDowning)
            steeringAngle *= 1 - SteeringLostInLift * frontLiftDuration;

        // The brake wins over gas and nitro when they are held together.
        if (InputController.isBrakePressed)
        {
            brake();
            return false;
        }

        turnStopsOff();
        // Holding nitro drives the bike even without gas.
        if (!InputController.isGasPressed && !GameController.isNitroDown)
        {
            totalGasDuration = 0;
            return false;
        }

        bool leaningHard = currentGear > 2 && MathF.Abs(steeringAngle) > HardLean;
        accelerate(leaningHard);
        return leaningHard;
    }

    void brake()
    {
        totalGasDuration = 0;
        // Braking normally stops at base speed, but a bike pressed against a vehicle may brake to
        // a standstill.
        float floor = carStatus == CarStatus.SMALL_HIT ? 0 : baseSpeed;
        currentSpeed = MathF.Max(floor, currentSpeed - cachedCarData.upgradedBraking * Time.Delta);
        turnStopsOn();
    }

    void accelerate(bool leaningHard)
    {
        totalGasDuration += Time.Delta;
        maxGasDuration = MathF.Max(maxGasDuration, totalGasDuration);

        float maxSpeed = cachedCarData.upgradedMaxSpeed;
        // With a single gear, thrust fades towards top speed but is still about 5.7 there, just
        // above the coasting loss of 5, so the top can be reached. With more gears, whole-number
        // division gives the divisors 1, 3, 4, 6 and 7 for gears 1 to 5.
        float rate = cachedCarData.maxEngineGear == 1
            ? (maxSpeed - currentSpeed + 20) / 3.5f
            : cachedCarData.upgradedAcceleration / (currentGear + currentGear / 2) * (leaningHard ? 0.5f : 1);

        // Without nitro, gas holds a speed above the maximum but adds nothing to it.
        if (GameController.isNitroActive)
            currentSpeed = MathF.Min(currentSpeed + NitroThrust * Time.Delta * rate, maxSpeed + NitroOverspeed);
        else if (currentSpeed <= maxSpeed)
            currentSpeed = MathF.Min(currentSpeed + Time.Delta * rate, maxSpeed);
    }

    void turnEngine()
    {
        // How far the speed is between this gear's start and the next one's, so speedAtGears needs
        // an entry beyond the top gear. First gear runs from about 500 to 3000 revolutions, the
        // others from about 2000 to 3000.
        float intoGear = (currentSpeed - speedAtGears[currentGear] + 1) / (speedAtGears[currentGear + 1] - speedAtGears[currentGear]);
        currentRPM = currentGear == 1 ? intoGear * 2500 + 500 : intoGear * 1000 + 2000;

        if (currentSpeed > speedAtGears[currentGear + 1])
            shift(1);
        if (currentSpeed < speedAtGears[currentGear] - DownshiftSlack)
            shift(-1);
    }

    void shift(int gears)
    {
        currentGear = Math.Clamp(currentGear + gears, 1, cachedCarData.maxEngineGear);

        // A bike that has been stopped is below its first gear for good, and would backfire all through the results.
        if (!GameController.isOver)
            playMuzzle();
    }

    void easeAcceleration(float target) => acceleration = Maths.Lerp(acceleration, target, 5 * Time.Delta);

    void loopRoad()
    {
        float length = LevelController.instance.levelLength;
        // Moving back by exactly one length keeps the sum: with a length of 1000, a Z of 1020.5
        // becomes 20.5 and totalDistance grows by 1000.
        if (getPosition().Z >= length + LoopOverrun)
        {
            totalDistance += length;
            carTransform.Position -= new Vector3(0, 0, length);
            // Traffic and the ghost have to move along with the bike, or they would be left a
            // whole loop away from it.
            TrafficController.instance.moveToStart();
            if (GameController.isOnline && MultiplayerConnection.GameData is { GameID: not 0 })
                GameController.opponentController?.loopWith(this);
        }
        GameController.instance.placeFinishLine();
    }

    void countDrivingValues()
    {
        if (currentSpeed >= GameController.HighSpeed)
            GameController.finalHighspeedDuration += Time.Delta;
        // Only time held at the top counts, not the rise or the fall.
        if (frontLifted)
            GameController.finalFrontliftDuration += Time.Delta;

        if (ApplicationController.currentGameType == GameType.Missions && ApplicationController.currentLaneType == LaneType.Twoway)
        {
            // A strip of 0.5 on each side of the middle belongs to neither direction, so riding on
            // the line is not wrong-way time.
            bool wrongSide = trafficDirRight ? getPosition().X < -0.5f : getPosition().X > 0.5f;
            // This stretch starts again from 0 when the bike returns to its side, while the total
            // below keeps what it has.
            GameController.currentOppositeLaneDuration = wrongSide ? GameController.currentOppositeLaneDuration + Time.Delta : 0;
            GameController.finalWrongLaneDuration += wrongSide ? Time.Delta : 0;
        }

        // Points for each step, not for each second.
        if (currentSpeed > ScoringSpeed && Time.Delta > 0)
            GameController.selfScore += Time.Scale * currentSpeed * currentSpeed * currentSpeed * 0.000001f;
    }
}
