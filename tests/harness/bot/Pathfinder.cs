namespace Nearpass.Harness;

public enum Pedal { Nitro, Gas, Coast, Dab, Brake }

/// <summary>What a rider wants of the road, besides staying on the bike.</summary>
public sealed record RidingStyle
{
    /// <summary>In km/h.</summary>
    public float TopSpeed { get; init; } = float.MaxValue;

    /// <summary>The room that is left beside a vehicle where there is any, in metres.</summary>
    public float Berth { get; init; } = 0.4f;

    public bool SeeksNearPasses { get; init; } = true;

    public bool UsesNitro { get; init; } = true;

    public bool UsesBrake { get; init; } = true;

    public bool LiftsFront { get; init; }

    public bool KeepsToOncomingLanes { get; init; }
}

/// <summary>
/// Finds the line for the next seconds. The road is a grid of places across it by moments to come; each vehicle in sight makes dear
/// the places where it will be when the bike meets it, and the line is the cheapest way through.
/// </summary>
public sealed class Pathfinder(RidingStyle style)
{
    const float Moment = 0.12f;
    const int Moments = 20;
    const float PlaceWidth = 0.15f;
    const int Middle = 35;
    const int Places = 2 * Middle + 1;
    const int WidestMove = 7;

    /// <summary>Metres a second across the road that a rider can count on, for each point of handling.</summary>
    const float Agility = 0.065f;

    const float AgilityInLift = 0.27f;
    const float SteeringLag = 1f / 12;
    const float TrailsBy = 0.22f;
    const float MirrorRange = 30;
    const float DabSeconds = 0.4f;

    const float CrashCost = 200;
    const float TightCost = 12;
    const float MoveCost = 0.08f;
    const float NearPassWorth = 1.5f;
    const float NearPassGap = 0.65f;

    readonly float[] cost = new float[Moments * Places];
    readonly bool[] isTaken = new bool[Moments * Places];
    readonly float[] travelled = new float[Moments + 1];
    readonly int[] line = new int[Moments];

    /// <summary>Where the bike would come to run straight if the steering were let go.</summary>
    public static float Drift => Bike.getPosition().X + Bike.steeringAngle * SideSpeed * SteeringLag;

    /// <summary>At full lock, in metres a second.</summary>
    public static float SideSpeed => Bike.cachedCarData.upgradedHandling * 0.08f;

    static CarController Bike => GameController.carController;

    /// <returns>The seconds for which the best line is clear; infinity if it is clear throughout.</returns>
    public float Plan(Pedal pedal, bool isLifted = false)
    {
        PredictTravel(pedal);
        Array.Clear(isTaken);
        for (int place = 0; place < Places; place++)
        {
            float x = XOf(place);
            bool isOncoming = (Bike.trafficDirRight ? -x : x) > 0.9f;
            float dislike = 0.001f * x * x + (style.KeepsToOncomingLanes && !isOncoming ? 0.5f : 0);
            for (int moment = 0; moment < Moments; moment++)
                cost[moment * Places + place] = dislike;
        }
        foreach (var vehicle in TrafficController.instance.activeAI)
            Mark(vehicle);

        float metresInAMoment = Bike.cachedCarData.upgradedHandling * Agility * Moment * (isLifted ? AgilityInLift : 1);
        return FindLine(Math.Clamp((int)(metresInAMoment / PlaceWidth), 1, WidestMove));
    }

    /// <summary>Where to be heading so long after the plan was made.</summary>
    public float AimAfter(float seconds) => XOf(line[Math.Min((int)(seconds / Moment + 0.5f), Moments - 1)]);

    static float XOf(int place) => (place - Middle) * PlaceWidth;

    static int PlaceOf(float x) => Math.Clamp((int)MathF.Round(x / PlaceWidth) + Middle, 0, Places - 1);

    void PredictTravel(Pedal pedal)
    {
        var stats = Bike.cachedCarData;
        float speed = Bike.currentSpeed;
        float top = MathF.Max(speed, MathF.Min(style.TopSpeed, stats.upgradedMaxSpeed + (pedal == Pedal.Nitro ? 50 : 0)));
        float thrust = stats.maxEngineGear == 1 ? (top - speed) / 4 : stats.upgradedAcceleration / (1.5f * Bike.currentGear);
        for (int moment = 0; moment < Moments; moment++)
        {
            float change = pedal switch
            {
                Pedal.Nitro when moment * Moment < GameController.nitroTimeLeft => 4 * thrust,
                Pedal.Nitro or Pedal.Gas => 0.7f * thrust,
                Pedal.Dab when moment * Moment < DabSeconds => -stats.upgradedBraking,
                Pedal.Brake => -stats.upgradedBraking,
                _ => -5,
            };
            float next = Maths.Clamp(speed + change * Moment, MathF.Min(speed, Bike.baseSpeed), top);
            travelled[moment + 1] = travelled[moment] + (speed + next) / 2 * CarController.speedFactor * Moment;
            speed = next;
        }
    }

    void Mark(AIController vehicle)
    {
        float ahead = vehicle.z - Bike.getPosition().Z;
        if (ahead < -MirrorRange)
            return;
        bool isPolice = vehicle.type == AIType.POLICE;
        float pace = vehicle.speed * AIController.speedFactor * (vehicle.isSameDirection ? 1 : -1);
        float mayBrake = ahead < 0 ? 0 : isPolice ? 30 : vehicle.actionMode ? 10 : 5;
        float reach = vehicle.halfLength + Bike.halfLength + 1;
        float x = vehicle.rect.Center.X;
        bool wasPassed = !vehicle.canGiveScore;

        for (int moment = 0; moment < Moments; moment++)
        {
            float seconds = (moment + 1) * Moment;
            float before = ahead + pace * (seconds - Moment) - travelled[moment];
            float after = ahead + pace * seconds - travelled[moment + 1];
            float doubt = MathF.Min(MathF.Abs(pace) * seconds, mayBrake * seconds * seconds / 2);

            // The bike trails its line, so the line must be beside a vehicle a little before the bike is.
            float soon = after + (after - before) * TrailsBy / Moment;
            if (MathF.Min(before, soon) - doubt > reach || MathF.Max(before, soon) < -reach)
                continue;

            // A vehicle that signals or swerves may be anywhere on its way by then.
            float swerved = !vehicle.isSwitchingLane ? x
                : Maths.MoveTowards(x, vehicle.nextLanePosition, seconds * (vehicle.actionMode ? 7 : 2.6f));
            bool isPassing = !wasPassed && after + vehicle.halfLength < 0;
            wasPassed |= isPassing;
            float width = vehicle.halfWidth + Bike.halfWidth;
            MarkRow(moment, MathF.Min(x, swerved) - width, MathF.Max(x, swerved) + width, isPolice ? 1.5f : style.Berth,
                isPassing && style.SeeksNearPasses && !isPolice);
        }
    }

    void MarkRow(int moment, float left, float right, float berth, bool isNearPass)
    {
        float urgency = 1 / (1 + moment * Moment);
        float around = MathF.Max(berth, NearPassGap);
        for (int place = PlaceOf(left - around); place <= PlaceOf(right + around); place++)
        {
            int cell = moment * Places + place;
            float gap = MathF.Max(left - XOf(place), XOf(place) - right);
            if (gap < 0.1f)
            {
                isTaken[cell] = true;
                cost[cell] += CrashCost * urgency * urgency * (1 - 0.2f * gap);
            }
            else if (gap < berth)
            {
                cost[cell] += TightCost * urgency * (1 - gap / berth);
            }
            else if (isNearPass && gap < NearPassGap)
            {
                cost[cell] -= NearPassWorth * urgency;
            }
        }
    }

    /// <summary>Works back from the last moment, so that each place comes to hold the cost of the best way on from it.</summary>
    float FindLine(int widestMove)
    {
        for (int moment = Moments - 2; moment >= 0; moment--)
        {
            for (int place = 0; place < Places; place++)
                cost[moment * Places + place] += BestMove(moment + 1, place, widestMove).Cost;
        }

        float clearFor = float.PositiveInfinity;
        for (int moment = 0, place = PlaceOf(Drift); moment < Moments; moment++)
        {
            place = line[moment] = BestMove(moment, place, widestMove).Place;
            if (isTaken[moment * Places + place])
                clearFor = MathF.Min(clearFor, moment * Moment);
        }
        return clearFor;
    }

    (int Place, float Cost) BestMove(int moment, int from, int widestMove)
    {
        var row = cost.AsSpan(moment * Places, Places);

        // Later moves cost more: what can be done now is not put off.
        float price = MoveCost * (1 + 0.1f * moment) / widestMove;
        var (best, least) = (from, float.MaxValue);
        for (int to = Math.Max(0, from - widestMove), last = Math.Min(Places - 1, from + widestMove); to <= last; to++)
        {
            float total = row[to] + price * (to - from) * (to - from);
            if (total < least)
                (best, least) = (to, total);
        }
        return (best, least);
    }
}
