/*
 * Decides how fast a vehicle wants to go and brings its speed there. checkFrontCar starts from the
 * top speed, then lets the vehicle ahead and, for police, the bike change the target; updateSpeed
 * later moves the speed towards it at a limited rate. The order counts, since a later step
 * overwrites the target of an earlier one and the limits come last. Where a driver is willing,
 * overtaking is tried before slowing down. In action mode a simple gearbox scales the thrust.
 */
namespace Nearpass.Game;

public sealed partial class AIController
{
    const float LeastSpeed = 15;
    const float BumperGap = 3;
    const int TopGear = 5;

    /// <summary>How long a vehicle in action mode may look in vain for a better lane before it eases off.</summary>
    const float Patience = 2;

    bool emergencyBrake;
    bool mobilityResult1;
    bool mobilityResult2;
    float lastMobilityCalculation;
    float currentGear = 1;
    float engineRPM = 0.1f;
    float accelerationAngle;

    /// <summary>Sets the target speed from what is ahead, and starts a lane change where that helps.</summary>
    void checkFrontCar()
    {
        // The dice are thrown about once a second, not every frame, so that a driver keeps to a
        // decision for a while. With a mobility of 0.6 the first result is true in about 60% of
        // throws and the second in 20%.
        if (Time.Now - lastMobilityCalculation > 1)
        {
            lastMobilityCalculation = Time.Now;
            mobilityResult1 = trafficMobility > Dice.Rules.Range(0.01f, 1);
            mobilityResult2 = trafficMobility > Dice.Rules.Range(0.5f, 1);
        }

        emergencyBrake = false;
        // Past the limit of patience the target is not reset, so an eased speed set by follow
        // carries over from frame to frame until laneChangeTryTime starts again.
        if (!actionMode || laneChangeTryTime < Patience)
            targetSpeed = topSpeed;
        else
            handleLaneChange();

        if (trafficController.getNextCar(this, out float frontZ, out float frontSpeed, out bool isPolice))
            follow((isSameDirection ? frontZ - z : z - frontZ) - halfLength, frontSpeed, isPolice);
        // Runs after follow, so that blocking the bike takes precedence over keeping a distance to
        // the vehicle ahead.
        if (type == AIType.POLICE && actionMode && isPlayerFront)
            blockPlayer();
        // Limits the target only. Where follow has written the speed itself, that can lie below
        // LeastSpeed, and updateSpeed then brings it up again.
        targetSpeed = targetSpeed < LeastSpeed ? LeastSpeed : MathF.Min(targetSpeed, topSpeed);
    }

    void follow(float gap, float frontSpeed, bool frontIsPolice)
    {
        float pace = Maths.Clamp(speed / 150, 0.5f, 2);
        if (gap >= (pace * 50 + 20) * (actionMode ? 1.5f : 1))
            return;
        // Traffic at speed 150 has a pace of 1 and reacts to gaps below 70. Behind a vehicle at
        // 120 it wants 20 + 30 = 50. In action mode it reacts below 105 but wants only (10 + 30) *
        // 0.2 = 8.
        float wantedGap = (pace * (actionMode ? 10 : 20) + Maths.Clamp(speed - frontSpeed, 1, 200)) * (actionMode ? 0.2f : 1);

        if (gap <= 0)
        {
            // When the boxes already overlap along the road, the speed itself is cut at once,
            // since approaching a target would take too long.
            if (gap > -100 && frontSpeed <= speed)
                speed = brakeHardTo(0.5f * frontSpeed);
        }
        else if (gap < BumperGap)
        {
            if (frontSpeed <= speed && handleLaneChange())
                speed = brakeHardTo(0.8f * frontSpeed);
        }
        else if (gap < wantedGap)
        {
            if (Overtakes(mobilityResult2))
                targetSpeed = topSpeed;
            else if (0.9f * frontSpeed <= speed)
                brakeHardTo(0.9f * frontSpeed);
        }
        else if (gap > wantedGap + BumperGap)
        {
            if (actionMode)
                Overtakes(true);
        }
        else
        {
            // Within BumperGap above the wanted gap a vehicle that cannot overtake matches the
            // speed ahead. One in action mode that has run out of patience drops to 0.8 of its own
            // speed.
            targetSpeed = Overtakes(mobilityResult1) ? topSpeed : actionMode && laneChangeTryTime >= Patience ? 0.8f * speed : frontSpeed;
        }

        bool Overtakes(bool willing) => (willing || actionMode || frontIsPolice) && frontSpeed < topSpeed && handleLaneChange();
    }

    float brakeHardTo(float newSpeed)
    {
        emergencyBrake = true;
        return targetSpeed = newSpeed;
    }

    /// <summary>A police car that is ahead brakes in front of the bike, or cuts into its lane.</summary>
    void blockPlayer()
    {
        float playerSpeed = carController.currentSpeed;
        // With the bike at 200 the target is 120 in the same lane. In another lane it is 100 once
        // a cut-in starts, else 200 when less than 40 ahead and 160 beyond that. At a distance of
        // 10 or less the target from follow stands.
        if (currentLaneIndex == carController.currentLaneIndex)
            targetSpeed = 0.6f * playerSpeed;
        else if (distanceToPlayer > 10)
            targetSpeed = playerSpeed * (forceLaneChange(carController.currentLaneIndex) ? 0.5f : z < playerPositionZ + 40 ? 1 : 0.8f);
    }

    void updateSpeed()
    {
        float thrust = accelerationSpeed;
        if (actionMode)
        {
            turnEngine();
            thrust *= engineRPM;
        }
        // With a brakeSpeed of 1 a vehicle loses 100 units of speed a second, and 200 in an
        // emergency.
        float rate = targetSpeed > speed ? thrust : brakeSpeed * (emergencyBrake ? 200 : 100);
        speed = Maths.MoveTowards(speed, targetSpeed, rate * Time.Delta);
    }

    void turnEngine()
    {
        if (targetSpeed > speed)
        {
            if (engineRPM < 1)
                engineRPM += Time.Delta / currentGear;
            // currentGear is a float, so the division keeps its fraction: second gear starts at
            // 0.2. Revs rise more slowly in higher gears, so first takes 0.9 seconds to reach 1
            // and second takes 1.6.
            if (engineRPM >= 1 && currentGear < TopGear)
                engineRPM = ++currentGear / 10;
        }
        else if (targetSpeed < speed)
        {
            if (engineRPM > currentGear / 10)
                engineRPM -= Time.Delta / currentGear;
            if (currentGear > 1 && engineRPM <= currentGear / 10)
                engineRPM = --currentGear / 10;
        }

        accelerationAngle = targetSpeed > speed + 2 ? 2 * engineRPM : 0;
        if (type == AIType.RACER)
            engineAudio?.Pitch = engineRPM + 0.6f;
    }
}
