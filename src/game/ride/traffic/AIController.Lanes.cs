/*
 * Moves a vehicle along the road and across it from lane to lane. changeLane accepts or refuses a
 * request, steerTo records where the swerve starts, where it ends and how long it takes, and move
 * follows that curve frame by frame through switchLane. isSwitchingLane ties these together: it is
 * set when a change is accepted, refuses further requests meanwhile, and is cleared on arrival.
 */
namespace Nearpass.Game;

public sealed partial class AIController
{
    public int currentLaneIndex;
    public int targetLaneIndex;
    public float nextLanePosition;
    public float previousLanePosition;

    float laneChangeMovementBeginTime;
    float laneChangeDuration = 3;
    float lastLaneChangeTime;
    float laneChangeTryTime;

    public bool isSwitchingLane { get; private set; }

    /// <summary>An x in the lane, up to <paramref name="stray"/> off its middle for the levels that stray.</summary>
    public float spotInLane(int laneIndex, float stray) =>
        TrafficController.lanePositions[laneIndex] + (level >= StrayingLevel ? Dice.Rules.Range(-stray, stray) : 0);

    /// <returns>Whether a lane change is under way.</returns>
    bool handleLaneChange()
    {
        // Oncoming vehicles keep their lane, and one that is already changing reports success
        // without looking for another lane.
        if (isSwitchingLane || !isSameDirection)
            return isSwitchingLane;

        int best = trafficController.findBestLaneForSpeed(this);
        if (best != targetLaneIndex)
        {
            laneChangeTryTime = 0;
            return changeLane(best);
        }
        laneChangeTryTime += Time.Delta;
        // The count starts again after 4 seconds, so a vehicle in action mode eases off between 2
        // and 4 seconds and then returns to its top speed.
        if (laneChangeTryTime > 2 * Patience)
            laneChangeTryTime = 0;
        return false;
    }

    bool changeLane(int newLaneIndex)
    {
        // Ordinary traffic waits between changes, the longer the lower its mobility: 7 seconds at
        // 0.3, none to speak of at 1. Action mode does not wait.
        if (isSwitchingLane || (!actionMode && Time.Now - lastLaneChangeTime <= (1 - trafficMobility) * 10))
            return false;

        float pace = speed / trafficSpeed;
        // At least 1, so that the duration, by which switchLane divides, is never 0.
        int lanes = Math.Max(1, Math.Abs(currentLaneIndex - newLaneIndex));
        float duration = type == AIType.RACER ? Maths.Clamp(pace / 100, 0.5f, 1) * lanes
            : actionMode ? Maths.Clamp(pace / 100, 1.5f, 3) * lanes
            : Maths.Clamp(3 - pace / 300, 1.5f, 3);
        (isSwitchingLane, lastLaneChangeTime) = (true, Time.Now);
        // At a pace of 150 traffic takes 3 - 0.5 = 2.5 seconds however many lanes it crosses. A
        // racer takes 1 second a lane and a police car 1.5.
        steerTo(newLaneIndex, stray: 0.2f, duration);
        return true;
    }

    /// <summary>One lane nearer to the given one, if there is room.</summary>
    bool forceLaneChange(int newLaneIndex)
    {
        if (isSwitchingLane || !isSameDirection)
            return false;
        // Only one step at a time: from lane 0 towards lane 3 this gives lane 1, and later calls
        // go on from there.
        int nearer = currentLaneIndex + Math.Sign(newLaneIndex - currentLaneIndex);
        return !trafficController.isOncoming(nearer) && trafficController.getAICarInArea(nearer, this, out _, out _) && changeLane(nearer);
    }

    /// <summary>
    /// The curve starts at the present x, so a change can be redirected halfway without a jump.
    /// </summary>
    void steerTo(int laneIndex, float stray, float duration)
    {
        (targetLaneIndex, laneChangeMovementBeginTime, laneChangeDuration) = (laneIndex, Time.Now, duration);
        (previousLanePosition, nextLanePosition) = (aiTransform.Position.X, spotInLane(laneIndex, stray));
    }

    void move()
    {
        var from = aiTransform.Position;
        var (x, skid) = isSwitchingLane ? switchLane() : (from.X, 0);
        var step = new Vector3(x - from.X, 0, (isSameDirection ? speed : -speed) * Time.Delta * speedFactor);
        aiTransform.Position = new Vector3(x, from.Y, from.Z + step.Z);

        // A vehicle that stands still has no direction to look in, so it keeps its last rotation.
        if (step.Normalized != Vector3.Zero)
        {
            // A long vehicle turns its nose by only a fifth of its sideways movement, though it
            // covers the full distance across.
            var heading = Quaternion.Look(type == AIType.LONG ? step with { X = step.X * 0.2f } : step);
            aiTransform.Rotation = Maths.Slerp(aiTransform.Rotation, heading, 10 * Time.Delta);
            if (actionMode && isDetailed)
            {
                var sway = Quaternion.Euler(-accelerationAngle, bodyContainer.LocalEulerAngles.Y, skid * skidAngle);
                bodyContainer.LocalRotation = Maths.Lerp(bodyContainer.LocalRotation, sway, 5 * Time.Delta);
            }
        }
        currentLaneIndex = TrafficController.laneAt(x, currentLaneIndex);
    }

    (float X, float Skid) switchLane()
    {
        // A quadratic ease in and out, which arrives at u = 2.
        float u = (Time.Now - laneChangeMovementBeginTime) / (laneChangeDuration / 2);
        float across = nextLanePosition - previousLanePosition;
        // At u = 1 the factor is 1, which is half the way. At u = 1.5 it is 1 + 0.75, or 87.5% of
        // the way, and at u = 2 it is 2, the full way.
        float x = previousLanePosition + across / 2 * (u < 1 ? u * u : 1 - (u - 1) * (u - 3));
        // Falls from 1 through 0 at the midpoint to -1, so the body leans one way while swerving
        // out and the other way while straightening. Dividing by the duration makes quick changes
        // lean more.
        float skid = (u < 1 ? 1 - u * u : (u - 1) * (u - 3)) / laneChangeDuration * (across < 0 ? 1 : -1);

        // Ends on time or once within 0.01 of the goal. The exact goal is then returned, so no
        // remainder is left over.
        isSwitchingLane = u < 2 && MathF.Abs(x - nextLanePosition) >= 0.01f;
        bool lit = isSwitchingLane && !actionMode && isBlinkerLit(laneChangeMovementBeginTime);
        signal(lit && across < 0, lit && across >= 0);
        if (!isSwitchingLane)
            return (nextLanePosition, 0);

        // While still in the old lane, the vehicle turns back if its goal is no longer free. The
        // target then equals the current lane, so this does not repeat. Once it has crossed into
        // the new lane it carries on.
        if (currentLaneIndex != targetLaneIndex && !trafficController.checkLaneAvailable(targetLaneIndex, this))
            steerTo(currentLaneIndex, stray: 0.4f, duration: 1);
        return (x, skid);
    }
}
