/*
 * Checks how traffic, police and rivals drive, appear and leave the road. Most tests place cars
 * with Put, which fixes their speed and sets trafficMobility to 0, so a car changes lanes only
 * after a test raises that value. Others let TrafficController fill the road and watch activeAI.
 * Vehicles are pooled: one that leaves goes back to a usable list and may be sent out again.
 */
using static Nearpass.Tests.Road;

namespace Nearpass.Tests;

public class TrafficTests
{
    [Fact]
    public void AnUnwillingCarFollowsASlowerOneAndAWillingOneOvertakesWithItsBlinker()
    {
        using var game = Empty();
        var (slow, fast) = (Put(0, 100, 30), Put(0, 60, 70));
        // The brake lights show that the fast car has noticed the slow one; four more seconds let
        // the gap settle.
        game.WaitUntil(() => fast.stopLights[0].IsActive).Wait(4);
        Assert.Equal(0, fast.currentLaneIndex);
        // The gap runs from the front of the follower to the back of the car ahead, as Y in rect
        // points along the road.
        Assert.InRange(slow.rect.Y - fast.rect.Max.Y, 5, 30);

        fast.trafficMobility = 1;
        game.WaitUntil(() => fast.blinkerRight!.Enabled, 10).WaitUntil(() => fast.z > slow.z, 10);
        Assert.Equal((1, false), (fast.currentLaneIndex, fast.blinkerLeft!.Enabled));
    }

    [Fact]
    public void NoCarOvertakesIntoOncomingTraffic()
    {
        using var game = Empty(new() { Lanes = LaneType.Twoway });
        Put(2, 100, 30);
        var fast = Put(2, 40, 70);
        fast.trafficMobility = 1;
        game.WaitUntil(() => fast.isSwitchingLane);
        // Lane 1 is as near as lane 3 but carries oncoming traffic on a two-way road.
        Assert.Equal(3, fast.targetLaneIndex);
    }

    [Fact]
    public void ALaneChangeTurnsBackWhenTheLaneIsTaken()
    {
        using var game = Empty();
        Put(0, 100, 30);
        var fast = Put(0, 40, 70);
        fast.trafficMobility = 1;
        game.WaitUntil(() => fast.isSwitchingLane).Step(10);
        // Put counts from the bike, so the bike's Z is taken off to set the new car level with the
        // one changing lanes, at the same speed.
        Put(1, fast.z - Bike.getPosition().Z, fast.speed);
        game.Step(2);
        Assert.Equal(0, fast.targetLaneIndex);
    }

    [Fact]
    public void ACarThatRunsIntoTheBikeIsWreckedAndLeavesTheRoad()
    {
        using var game = Empty();
        SetSpeed(5);
        var car = Put(2, -2, 40);
        // The distance is how far the car's front is past the bike's rear, less 0.3. With an
        // overlap of 2.5 the car goes back by 2.2 and still touches the bike by 0.3.
        car.moveToPosition(car.rect.Max.Y - Bike.rect.Y - 0.3f);
        game.Step(2);
        // The car is wrecked, but the bike that was hit from behind takes only a small hit.
        Assert.True(car.isCrashed && Bike.carStatus == CarStatus.SMALL_HIT);

        game.Wait(1.2f);
        Assert.Equal((false, CarStatus.NORMAL), (car.Object.IsActive, Bike.carStatus));
        // The wreck must return to the pool, or there would be one car fewer to send out.
        Assert.Contains(car, Traffic.usableTrafficAI);
    }

    [Fact]
    public void PoliceCutInAndCountAsEliminatedWhenLeftBehindButNotAfterACrash()
    {
        using var game = Empty(new() { Type = GameType.Police });
        SetSpeed(80);
        var car = Traffic.usablePoliceAI[0];
        Traffic.sendPolice(car, 0, 60);
        game.Hold(Key.Up).WaitUntil(() => car.currentLaneIndex == 1, 10);

        // This puts the police car far behind the bike, which the next step counts as an
        // elimination.
        car.moveToPosition(400);
        game.Step();
        Assert.Equal(1, GameController.eliminatedPolice);

        Traffic.sendPolice(car, 0, 60);
        Bike.realignCar();
        // Putting the bike back clears the police car off the road, but the count must stay at 1.
        Assert.Equal((1, false), (GameController.eliminatedPolice, car.isActive));
    }

    [Fact]
    public void TrafficComesFromBehindASlowBike()
    {
        using var game = TestGame.Riding(new() { Bike = "scooter_125" });
        game.WaitUntil(() => Traffic.activeAI.Any(vehicle => vehicle.z < Bike.getPosition().Z - 99), 60);
        var newcomer = Traffic.activeAI.MinBy(vehicle => vehicle.z)!;
        game.Wait(3);
        // Three seconds later the newcomer must have gained on the bike and not been taken off the
        // road for being so far behind.
        Assert.True(newcomer.isActive && newcomer.z > Bike.getPosition().Z - 99);
    }

    [Fact]
    public void FromTheStartAllTrafficEntersAheadOfABikeAtItsTopSpeed()
    {
        using var game = TestGame.Riding().Hold(Key.Up);
        SetSpeed(Bike.carData.upgradedMaxSpeed);
        for (int i = 0; i < 600; i++)
        {
            // The list is copied because the step changes it; what Except leaves are the vehicles
            // that entered in this step.
            var known = Traffic.activeAI.ToArray();
            // Without colliders the bike can ride through the traffic at top speed for all 600
            // steps.
            Array.ForEach(known, vehicle => vehicle.isColliderEnabled = false);
            game.Step();
            Assert.All(Traffic.activeAI.Except(known), vehicle => Assert.Equal(300, vehicle.z - Bike.getPosition().Z, 0.01f));
        }
    }

    [Fact]
    public void RivalsLineUpBesideThePlayerAndALostRaceGetsEasier()
    {
        using var game = TestGame.AtStartLine(new()
        {
            Type = GameType.Racing,
            Arrange = () =>
            {
                RacingController.instance.currentRace!.racers = [.. Enumerable.Range(1, 5).Select(n => (RacerLabels)n)];
                for (int i = 0; i < 5; i++)
                    DataController.instance.addLoseRaceForRace(LevelType.Village, 0);
            },
        });
        var grid = Traffic.activeAI.Where(vehicle => vehicle.type == AIType.RACER)
            .Select(racer => (racer.currentLaneIndex, MathF.Round(racer.z / 10)));
        // The pairs are lane and row. Lane 2 in the front row is left free for the player, and the
        // fourth and fifth rivals stand ten units back.
        Assert.Equal([(0, 0), (1, 0), (3, 0), (0, -1), (1, -1)], grid);
        // The five lost races entered above bring the difficulty down to 70 percent.
        Assert.Equal(GameController.currentRace!.difficulty * 0.7f, Traffic.calculatedRaceDifficulty, 1e-5f);
    }
}
