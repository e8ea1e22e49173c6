/*
 * Steers the bike sideways through the traffic ahead, one step at a time. Steer tries a row of
 * sideways positions, asks Danger what each would cost, and pushes the stick towards the cheapest.
 * Nothing is remembered between calls, so Steer has to run again before every step, as Cruise
 * does, in a ride whose bike and traffic already exist.
 */
namespace Nearpass.Harness;

/// <summary>Holds the gas and keeps to a gap in the traffic, for long enough to take a picture or a measurement.</summary>
public static class Autopilot
{
    const float LookAheadSeconds = 3;
    const float Clearance = 0.25f;

    public static TestGame Cruise(this TestGame game, float seconds)
    {
        game.Hold(Key.Up);
        for (int i = 0; i < seconds * Time.TargetFrameRate; i++)
        {
            Steer();
            game.Step();
        }
        // Only the sticks are centred here; Up stays held after the return.
        Input.ReportSticks(default, default);
        return game;
    }

    /// <summary>Sets the stick for one step.</summary>
    public static void Steer()
    {
        var bike = GameController.carController;
        float x = bike.getPosition().X;
        var (best, bestCost) = (x, float.MaxValue);
        for (float target = -4.5f; target <= 4.5f; target += 0.25f)
        {
            // The distance decides between clear positions but does not outweigh a vehicle: 9
            // units cost 0.18, one vehicle in the way at least 1 / 3.1, about 0.32.
            float cost = Danger(bike, target) + 0.02f * MathF.Abs(target - x);
            if (cost < bestCost)
                (best, bestCost) = (target, cost);
        }
        float wish = Maths.Clamp(1.5f * (best - x) - 0.5f * bike.steeringAngle, -1, 1);
        Input.ReportSticks(new Vector2(wish + 0.15f * MathF.Sign(wish), 0), default);
    }

    static float Danger(CarController bike, float target)
    {
        var at = bike.getPosition();
        float danger = 0;
        foreach (var vehicle in TrafficController.instance.activeAI)
        {
            float away = vehicle.speed * AIController.speedFactor * (vehicle.isSameDirection ? 1 : -1);
            float closing = bike.currentSpeed * CarController.speedFactor - away;
            float reach = vehicle.halfLength + bike.halfLength + 1;
            // The floor of 1 keeps the time finite and positive when the vehicle is as fast as the
            // bike or faster.
            float seconds = MathF.Max(0, vehicle.z - at.Z - reach) / MathF.Max(closing, 1);
            if (vehicle.z < at.Z - reach || seconds > LookAheadSeconds)
                continue;

            // Where the bike will be by then, if it makes for the target.
            float then = Maths.MoveTowards(at.X, target, seconds * bike.currentStrafeSpeed * 0.06f + 0.3f);
            // The blocked strip spans both the vehicle's present place and its next lane.
            float width = vehicle.halfWidth + bike.halfWidth + Clearance;
            float left = MathF.Min(vehicle.rect.Center.X, vehicle.nextLanePosition) - width;
            float right = MathF.Max(vehicle.rect.Center.X, vehicle.nextLanePosition) + width;
            danger += ((then > left && then < right ? 2 : 0) + (target > left && target < right ? 1 : 0)) / (seconds + 0.1f);
        }
        return danger;
    }
}
