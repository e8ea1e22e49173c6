/*
 * Checks what a ride earns: near passes, multiplier, nitro, speed score, time on the wrong side
 * and final coins. Most rides use an empty road where vehicles are placed at a chosen gap, and the
 * static counters of GameController are read afterwards. Those counters add up over a ride, so the
 * repeated passes expect totals, not single results.
 */
using static Nearpass.Game.GameController;
using static Nearpass.Tests.Road;

namespace Nearpass.Tests;

public class ScoringTests
{
    [Fact]
    public void NearPassesWithinFourSecondsAreWorthMoreEachTime()
    {
        using var game = Empty();
        foreach (string points in new[] { "+100", "+200", "+300" })
            Assert.True(game.Wait(2.5f).Pass().Shows(points), points);
        // The multiplier is already raised for the next pass: the third paid 300 and left it at 4.
        Assert.Equal((4, 3), (selfScoreMultiplier, finalNearPassCount));

        game.Wait(4);
        // Four seconds without a pass drop the multiplier to 1, while the highest one reached is
        // kept.
        Assert.Equal((1, 4), (selfScoreMultiplier, maxScoreMultiplier));
    }

    /// <summary>
    /// The first three cases put the widest gap between 0.75 and 0.85 and the least speed between
    /// 99 and 110. The last has long steps at a very high speed, where a check of single positions
    /// could miss the vehicle.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 110, 2, 1)]
    [InlineData(0.85f, 110, 2, 0)]
    [InlineData(0.4f, 99, 2, 0)]
    [InlineData(0.4f, 440, 0, 1)]
    public void ANearPassTakesSpeedAndNearnessAndIsNeverSteppedOver(float gap, float speed, int quality, int passes)
    {
        using var game = Empty(new() { Quality = quality });
        Time.TargetFrameRate = quality == 0 ? 30 : 60;
        // At low quality the speed rises by 10 each time, so that the steps fall at other points
        // beside the vehicle.
        for (int i = 0; i < 6; i++)
            game.Pass(gap, speed + (quality == 0 ? 10 * i : 0));
        Assert.Equal(6 * passes, finalNearPassCount);
    }

    [Theory]
    [InlineData(0.4f, 300, 60, 1)]
    [InlineData(0.4f, 450, 30, 1)]
    [InlineData(0.85f, 450, 30, 0)]
    public void AVehicleThatOvertakesTheBikeCloselyIsANearPassHoweverTheStepsFall(float gap, float speed, int frameRate, int passes)
    {
        using var game = Empty();
        Time.TargetFrameRate = frameRate;
        for (int i = 0; i < 6; i++)
        {
            SetSpeed(110);
            // Starting 0.7 further back each time shifts where the steps fall as the vehicle draws
            // level.
            var vehicle = Put(3, -12 - 0.7f * i, speed);
            vehicle.MovedTo(Bike.getPosition().X + Bike.halfWidth + vehicle.halfWidth + gap);
            game.WaitUntil(() => vehicle.z > Bike.getPosition().Z + 15, 2);
            Traffic.makeReusable(vehicle);
        }
        Assert.Equal(6 * passes, finalNearPassCount);
    }

    [Fact]
    public void AnOnlineVehicleThatMovesOnToItsNextLoopPassesNobody()
    {
        using var game = new TestGame().StartOnline(() => OnlineGames.Against(null)).WaitForGo();
        var vehicles = TrafficController.instance.activeAI;
        int passes = 0, passesBesideNobody = 0;
        // The condition also does the work of each step: it steers, switches colliders off so that
        // no crash ends the ride, and examines new passes at once, while the vehicle is still
        // near.
        game.Hold(Key.Up).WaitUntil(() =>
        {
            Autopilot.Steer();
            vehicles.ForEach(ai => ai.isColliderEnabled = false);
            if (finalNearPassCount > passes)
            {
                passes = finalNearPassCount;
                float bike = Bike.getPosition().Z;
                // A pass counts as beside nobody when no vehicle has its front between 10 behind
                // and 5 ahead of the bike.
                if (!vehicles.Any(ai => ai.z + ai.halfLength - bike is > -10 and < 5))
                    passesBesideNobody++;
            }
            return gameTime > 40;
        }, 50);
        // Without a fair number of passes, a count of zero strays would mean little.
        Assert.InRange(passes, 5, int.MaxValue);
        Assert.Equal(0, passesBesideNobody);
    }

    [Fact]
    public void PassesAreCountedByWhatWasPassedAndHow()
    {
        // Space is held only from the third pass on, so one of the three counts as made on the
        // rear wheel.
        using var game = Empty().Pass(name: "city_bus").Pass(name: "patrol_truck_2").Hold(Key.Space).Wait(1.1f).Pass(name: "patrol_truck");
        Assert.Equal((3, 1, 2, 1), (finalNearPassCount, nearPassBusCount, nearPassTruckCount, nearPassWhileWheelieCount));
    }

    [Fact]
    public void AHeldNitroButtonLightsAgainWithTheHalfSecondThatANearPassEarns()
    {
        using var game = Empty().Pass();
        // A pass with a full tank must not fill it beyond upgradedNitro.
        Assert.Equal(Bike.carData.upgradedNitro, nitroTimeLeft);

        game.Hold(Key.LeftShift).Wait(nitroTotalTime + 0.1f);
        Assert.False(isNitroActive || Bike.exhaustControllers[0].fire.IsPlaying);

        // Shift is still held from before, so the nitro has to light without a new key press.
        game.Pass();
        Assert.True(isNitroActive && Bike.exhaustControllers[0].fire.IsPlaying);
        // Some of the half second has burned since the pass, hence a range.
        Assert.InRange(nitroTimeLeft, 0.1f, 0.5f);
    }

    [Fact]
    public void SpeedScoresItsCubeInEveryStepAndTheWrongSideCountsOnlyInMissions()
    {
        using var game = Empty(new() { Type = GameType.Missions, Lanes = LaneType.Twoway });
        Bike.MovedTo(-1.45f);
        SetSpeed(200);
        game.Step();
        // One step at 200 scores 8, the cube of 200 / 100.
        Assert.Equal(8, selfScore, 0.02f);

        game.Wait(1);
        // The single step and the sixty of the waited second make 61 steps of 1/60 second.
        Assert.Equal(61 / 60f, finalWrongLaneDuration, 0.001f);

        game.Start(new() { Lanes = LaneType.Twoway }).WaitForGo().Cleared();
        Bike.MovedTo(-1.45f);
        game.Wait(1);
        Assert.Equal(0, finalWrongLaneDuration);
    }

    [Fact]
    public void TheCoinRowsDropTheirFractions()
    {
        using var game = new TestGame();
        (finalDistance, finalNearPassCount, finalEliminatedPolice, finalScore) = (2.5f, 12, 2, 1000);
        (finalHighspeedDuration, finalFrontliftDuration, finalWrongLaneDuration) = (20.5f, 3.25f, 7.75f);
        Assert.Equal((958, 10), (getFinalTotalCoins(), getFinalScoreCoins()));

        finalDistance = 2.35f;
        // 2.35f is slightly less than 2.35. A hundred times it is about 234.99999, so dropping the
        // fraction gives 234 where rounding would give 235.
        Assert.Equal(234, getFinalDistanceCoins());
    }
}
