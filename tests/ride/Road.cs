namespace Nearpass.Tests;

/// <summary>Sets up a moment on the road of a real ride.</summary>
static class Road
{
    public static CarController Bike => GameController.carController;

    public static TrafficController Traffic => TrafficController.instance;

    /// <summary>A ride with no traffic but what the test puts there.</summary>
    public static TestGame Empty(RideSetup? setup = null) => TestGame.Riding(setup).Cleared();

    public static TestGame Cleared(this TestGame game)
    {
        Traffic.StopRoutines();
        (Traffic.currentSpawnDistance, Traffic.policeActive) = (0, false);
        Traffic.resetAllPoliceAIs();
        foreach (var vehicle in Traffic.activeAI.Where(vehicle => vehicle.type != AIType.RACER).ToArray())
            Traffic.makeReusable(vehicle);
        return game;
    }

    /// <summary>A car that keeps its speed and, unless it is told otherwise, its lane.</summary>
    public static AIController Put(int lane, float ahead, float speed, string? name = null)
    {
        var vehicle = Traffic.usableTrafficAI.First(vehicle => name is null ? vehicle.type == AIType.NORMAL : vehicle.Object.Name == name);
        Traffic.placeCar(vehicle, lane, ahead);
        vehicle.speed = vehicle.topSpeed = vehicle.targetSpeed = speed;
        vehicle.trafficMobility = 0;
        return vehicle.MovedTo(TrafficController.lanePositions[lane]);
    }

    public static T MovedTo<T>(this T node, float x) where T : Node =>
        node.Configure(n => n.Object.Position = n.Object.Position with { X = x });

    public static void SetSpeed(float speed)
    {
        Bike.currentSpeed = speed;
        Bike.currentGear = Math.Clamp(Array.FindLastIndex(Bike.speedAtGears, least => least <= speed), 1, Bike.carData.maxEngineGear);
    }

    /// <summary>Rides past a vehicle on the right, with so much air between the two.</summary>
    public static TestGame Pass(this TestGame game, float gap = 0.4f, float speed = 120, string? name = null)
    {
        SetSpeed(speed);
        var vehicle = Put(3, 12, 20, name);
        vehicle.MovedTo(Bike.getPosition().X + Bike.halfWidth + vehicle.halfWidth + gap);
        game.WaitUntil(() => vehicle.z < Bike.getPosition().Z - 15, 3);
        Traffic.makeReusable(vehicle);
        return game;
    }

    /// <summary>Into the back of a slow car.</summary>
    public static TestGame Crash(this TestGame game)
    {
        SetSpeed(120);
        var vehicle = Put(Bike.currentLaneIndex, 10, 20).MovedTo(Bike.getPosition().X);
        game.WaitUntil(() => Bike.carStatus == CarStatus.CRASHED, 2);
        Traffic.makeReusable(vehicle);
        return game;
    }
}
