namespace Nearpass.Game;

/// <summary>The nearest thing ahead in a lane. In an empty lane both ends are as far as can be.</summary>
public readonly record struct FrontCarData(float frontPosZ, float backPosZ)
{
    public static FrontCarData None => new(float.MaxValue, float.MaxValue);
}

// What the vehicles ask about their neighbours.
public partial class TrafficController
{
    const float ClearRoad = 100;
    const float NoPoliceDistance = 100;

    readonly FrontCarData[] nextCarDistance = new FrontCarData[lanePositions.Length];
    readonly List<Occupant> others = [];

    Occupant bikeOccupant =>
        new(carController.currentLaneIndex, carController.getPosition().Z, carController.halfLength, carController.currentSpeed);

    /// <summary>The nearest thing ahead in the vehicle's lane, the bike included, with the z of its rear.</summary>
    public bool getNextCar(AIController thisCar, out float positionZ, out float speed, out bool isPolice)
    {
        float z = thisCar.z;
        float nearest = float.MaxValue;
        (positionZ, speed, isPolice) = (0, 0, false);
        foreach (var other in activeAI)
        {
            if (other.currentLaneIndex != thisCar.currentLaneIndex || !other.isActive)
                continue;
            float ahead = thisCar.isSameDirection ? other.z - z : z - other.z;
            if (ahead > 0 && ahead < nearest)
                (nearest, positionZ, speed, isPolice) = (ahead, other.z - other.halfLength, other.speed, other.type == AIType.POLICE);
        }

        var bike = bikeOccupant;
        if (bike.Lane == thisCar.currentLaneIndex && thisCar.isSameDirection && bike.Z > z && bike.Z - z < nearest)
            (nearest, positionZ, speed, isPolice) = (bike.Z - z, bike.Back, bike.Speed, false);
        return nearest < float.MaxValue;
    }

    /// <summary>Whether the lane has room beside the vehicle, with the speed and the rear of what is next ahead there.</summary>
    public bool getAICarInArea(int laneIndex, AIController aiCar, out float speed, out float distance)
    {
        float back = aiCar.positionZ - aiCar.halfLength - 1;
        float front = aiCar.positionZ + aiCar.halfLength;
        (speed, distance) = (float.MaxValue, float.MaxValue);

        // The police do not mind the bike.
        foreach (var other in occupants(aiCar, withBike: aiCar.type != AIType.POLICE))
        {
            if (other.Lane != laneIndex)
                continue;
            float closing = other.Speed - aiCar.speed;
            if (other.Front >= back - Maths.Clamp(closing, 0, 200) && other.Back <= front + 1 + Maths.Clamp(-closing, 0, 200))
            {
                (speed, distance) = (0, 0);
                return false;
            }
            if (other.Back > front && other.Back < distance)
                (speed, distance) = (other.Speed, other.Back);
        }
        return true;
    }

    public int findBestLaneForSpeed(AIController firstCarController)
    {
        int own = firstCarController.currentLaneIndex;
        float front = firstCarController.z + firstCarController.halfLength;
        float back = firstCarController.z - firstCarController.halfLength;
        Array.Fill(nextCarDistance, FrontCarData.None);
        foreach (var other in occupants(firstCarController, withBike: true))
        {
            if (other.Front > back && other.Front < nextCarDistance[other.Lane].frontPosZ)
                nextCarDistance[other.Lane] = new FrontCarData(other.Front, other.Back);
        }
        if (FreeUntil(own) - front > ClearRoad)
            return own;

        int best = own;
        float furthest = 0;
        for (int lane = 0; lane < lanePositions.Length; lane++)
        {
            // Nothing would stop the car from driving through what comes towards it there.
            if (FreeUntil(lane) > furthest && !isOncoming(lane))
                (best, furthest) = (lane, FreeUntil(lane));
        }
        int lanes = Math.Abs(best - own);
        if (lanes <= 1)
            return best;

        int step = Math.Sign(best - own);
        float needed = front + Maths.Clamp(firstCarController.speed / 5, 1, 20) * lanes;
        if (FreeUntil(own + step) < needed)
            return own;
        if (FreeUntil(own + 2 * step) >= needed)
            return best;
        return FreeUntil(own) > FreeUntil(own + step) ? own + step : own;

        float FreeUntil(int lane) => nextCarDistance[lane].backPosZ;
    }

    public bool checkLaneAvailable(int laneIndex, AIController aiCar)
    {
        float reach = aiCar.halfLength + 1;
        foreach (var other in occupants(aiCar, withBike: true))
        {
            if (other.Lane == laneIndex && other.Front >= aiCar.positionZ - reach && other.Back <= aiCar.positionZ + reach)
                return false;
        }
        return true;
    }

    /// <summary>From the bike back to the nearest police car, with the number of those on the road by level.</summary>
    public float getPoliceDistance(out int level1Count, out int level2Count, out int level3Count)
    {
        float nearest = float.MaxValue;
        level1Count = level2Count = level3Count = 0;
        foreach (var ai in activeAI)
        {
            if (ai.type != AIType.POLICE)
                continue;
            level1Count += ai.level == 1 ? 1 : 0;
            level2Count += ai.level == 2 ? 1 : 0;
            level3Count += ai.level == 3 ? 1 : 0;
            float behind = carController.getPosition().Z - ai.z;
            if (behind >= 0)
                nearest = MathF.Min(nearest, behind);
        }
        return nearest < float.MaxValue ? nearest : NoPoliceDistance;
    }

    /// <summary>All on the road but the one who asks, in a list that the next question reuses.</summary>
    List<Occupant> occupants(AIController asking, bool withBike)
    {
        others.Clear();
        foreach (var ai in activeAI)
        {
            if (ai != asking && ai.isActive)
                others.Add(new Occupant(ai.currentLaneIndex, ai.z, ai.halfLength, ai.speed));
        }
        if (withBike)
            others.Add(bikeOccupant);
        return others;
    }

    readonly record struct Occupant(int Lane, float Z, float HalfLength, float Speed)
    {
        public float Front => Z + HalfLength;

        public float Back => Z - HalfLength;
    }
}
