/*
 * Rides the bike on an otherwise empty road and checks its speed, controls, collisions, cameras,
 * dashboard and mirrors. Tests set speed and position directly or hold keys, then let the game run
 * for a number of steps or seconds and read the state of the bike. Speeds are in km/h, and one
 * step is a sixtieth of a second, which the acceleration and camera tests rely on. Settings such
 * as control mode, speed unit and quality are changed on the shared profile during the ride, and
 * the ride must follow them without a restart.
 */
using static Nearpass.Tests.Road;

namespace Nearpass.Tests;

public class BikeTests
{
    [Fact]
    public void GasClimbsThroughTheGearsAtTheRateOfEachAndStopsAtTheTopSpeed()
    {
        using var game = Empty().Hold(Key.Up);
        var data = Bike.carData;
        // One divisor for each gear, the first gear at index 0, so a higher gear accelerates more
        // weakly.
        int[] divisors = [1, 3, 4, 6, 7, 9];
        for (int gear = 1; gear <= data.maxEngineGear; gear++)
        {
            // The extra step moves past the gear change, so that both readings fall within the
            // same gear.
            game.WaitUntil(() => Bike.currentGear == gear, 60).Step();
            float before = Bike.currentSpeed;
            game.Step();
            // The gain of one step times 60 is the gain per second. A constant 5 is lost to drag:
            // an acceleration of 40 gives 40 / 4 - 5 = 5 in third gear.
            Assert.Equal(data.upgradedAcceleration / divisors[gear - 1] - 5, (Bike.currentSpeed - before) * 60, 0.01f);
        }

        game.Wait(60);
        Assert.InRange(Bike.currentSpeed, data.upgradedMaxSpeed - 0.2f, data.upgradedMaxSpeed);
        float metres = Bike.metresRidden;
        game.Wait(1);
        // The road passes at half a metre per second for each km/h, so a speed of 200 covers 100
        // metres in a second.
        Assert.Equal(Bike.currentSpeed * 0.5f, Bike.metresRidden - metres, 0.2f);
    }

    [Fact]
    public void NitroAddsFiftyAtMostAndGasCannotHoldWhatItLeaves()
    {
        using var game = Empty();
        float top = Bike.carData.upgradedMaxSpeed;
        // Starting 45 above the top speed leaves nitro only the last 5 to gain, which shows its
        // ceiling within a second.
        SetSpeed(top + 45);
        game.Hold(Key.Up).Hold(Key.LeftShift).Wait(1);
        Assert.InRange(Bike.currentSpeed, top + 49.8f, top + 50);

        game.Release(Key.LeftShift);
        float before = Bike.currentSpeed;
        game.Wait(2);
        // Gas is still held, but above the top speed it adds nothing: drag alone takes 5 per
        // second, 10 in two.
        Assert.Equal(before - 10, Bike.currentSpeed, 0.01f);
    }

    [Theory]
    [InlineData(ControlMode.GYRO)]
    [InlineData(ControlMode.STEERING_WHEEL)]
    [InlineData(ControlMode.BUTTONS)]
    [InlineData(ControlMode.JOYSTICK)]
    public void TheKeysRideTheBikeInEveryControlMode(ControlMode mode)
    {
        using var game = Empty(new() { Controls = mode }).Hold(Key.W).Wait(3);
        Assert.True(Bike.currentSpeed > Bike.baseSpeed + 30);

        game.Hold(Key.A).Wait(0.5f).Release(Key.A);
        Assert.True(Bike.getPosition().X < 1);

        game.Hold(Key.Space).Wait(1.1f);
        Assert.True(Bike.frontLifted);

        // Gas and wheelie keys are still down. The brake overrides both, ends the wheelie at once
        // and lights the stoplight.
        game.Hold(Key.S);
        Assert.True(GameController.isBrakeUsed && !GameController.isfrontLiftActive && Bike.stoplight.IsActive);
        game.Wait(3);
        // Braking stops at the base speed, not at zero, however long it is held.
        Assert.Equal(Bike.baseSpeed, Bike.currentSpeed);
    }

    [Fact]
    public void TheMouseWorksThePedalsTheButtonsAndTheWheel()
    {
        using var game = Empty(new() { Controls = ControlMode.BUTTONS });
        HoldControl("gas").Wait(1);
        Assert.True(Bike.currentSpeed > Bike.baseSpeed + 10);
        HoldControl("left").Wait(0.5f);
        // There is a single pointer, so moving it to the steering button lets go of the gas.
        Assert.True(InputController.steeringAngle < -0.8f && !InputController.isGasPressed);

        DataController.instance.controlMode = ControlMode.STEERING_WHEEL;
        DataController.instance.accelerationMode = AccelerationMode.AUTO;
        game.Release(Key.Pointer).Wait(0.5f);
        // The wheel measures the pointer's sideways travel: on a canvas 1200 wide, 50 units to the
        // right give half the full angle.
        HoldControl("wheel").PointAt(Ui.PointerPosition + new Vector2(Ui.Size.X / 24, 0)).Wait(0.2f);
        Assert.Equal(0.5f, InputController.steeringAngle, 0.001f);
        // With automatic acceleration the gas is on by itself and its pedal is gone from the
        // screen.
        Assert.True(InputController.isGasPressed);
        Assert.Null(game.Control("gas"));
        Assert.Null(Ui.Focused);
        game.Release(Key.Pointer).Wait(0.15f);
        Assert.Equal(0, InputController.steeringAngle);

        // Lets go before moving, so that the new press begins on the named control instead of
        // dragging from the last one.
        TestGame HoldControl(string name) =>
            game.Release(Key.Pointer).PointAt(game.Control(name)!.Object.Frame.CanvasRect.Center).Hold(Key.Pointer);
    }

    /// <summary>
    /// At 90 a difference of 28 is a bump and 35 a crash; at 150 it is 12 against 20.
    /// </summary>
    [Theory]
    [InlineData(90, 62, CarStatus.SMALL_HIT)]
    [InlineData(90, 55, CarStatus.CRASHED)]
    [InlineData(150, 138, CarStatus.SMALL_HIT)]
    [InlineData(150, 130, CarStatus.CRASHED)]
    public void RunningIntoACarIsACrashFromAMarginThatShrinksWithSpeed(float speed, float carSpeed, CarStatus expected)
    {
        using var game = Empty();
        SetSpeed(speed);
        var car = Put(2, 5, carSpeed);
        game.WaitUntil(() => Bike.carStatus != CarStatus.NORMAL, 1);

        Assert.Equal(expected, Bike.carStatus);
        // A bump leaves the bike slower than the car and behind it, so the two do not collide
        // again at once.
        if (expected == CarStatus.SMALL_HIT)
            Assert.True(Bike.currentSpeed < carSpeed && Bike.rect.Max.Y <= car.rect.Y + 0.01f);
    }

    [Theory]
    [InlineData(49, CarStatus.NORMAL)]
    [InlineData(60, CarStatus.CRASHED)]
    public void TheEdgeOfTheRoadBumpsASlowBikeAndCrashesAFastOne(float speed, CarStatus expected)
    {
        using var game = Empty();
        SetSpeed(speed);
        // A step from just outside must put the bike back exactly on the edge. At 49 it also loses
        // 15, but never falls below the base speed; at 60 it stops dead.
        Bike.MovedTo(Bike.availableRoadWidth + 0.1f);
        game.Step();

        Assert.Equal((expected, Bike.availableRoadWidth), (Bike.carStatus, Bike.getPosition().X));
        Assert.Equal(expected == CarStatus.CRASHED ? 0 : MathF.Max(Bike.baseSpeed, speed - 15), Bike.currentSpeed, 0.1f);
    }

    [Fact]
    public void WithLeftHandTrafficTheBikeStartsOnItsOwnSideAndComesToRestAfterAHeadOnCrash()
    {
        using var game = Empty(new() { Lanes = LaneType.Twoway, Arrange = () => DataController.instance.trafficDirRight = false });
        Assert.Equal(1, Bike.currentLaneIndex);

        // Multiplying by zero puts the bike at the start of the road and keeps its side and
        // height.
        Bike.MovedTo(1.45f).carTransform.Position *= new Vector3(1, 1, 0);
        Assert.False(Put(2, 4, 100).isSameDirection);
        // The head-on crash first throws the bike backwards, hence the negative speed. A second
        // later it must stand still, with a distance of 0 and not less.
        game.WaitUntil(() => Bike.currentSpeed < 0, 1).Wait(1);
        Assert.Equal((CarStatus.CRASHED, 0, 0), (Bike.carStatus, Bike.currentSpeed, Bike.getDistance()));
    }

    [Fact]
    public void EveryViewKeepsTheBikeOrItsInstrumentsInThePicture()
    {
        using var game = Empty().Wait(3);
        foreach (var view in new[] { CameraMode.FRONT, CameraMode.BACK, CameraMode.TOP, CameraMode.HOOD })
        {
            game.Press(Key.C).Wait(1);
            // From these two views the rider is hidden and a point 20 units ahead is looked for;
            // from the others, a point one unit above the bike's position.
            bool onBike = view is CameraMode.FRONT or CameraMode.HOOD;
            var seen = Camera.Main!.ToViewport(Bike.getPosition() + (onBike ? new Vector3(0, 0, 20) : Vector3.UnitY));

            Assert.Equal((view, !onBike), (CameraController.instance.currentCameraSettings.mode, Bike.riderController!.isVisible));
            // Viewport coordinates run from 0 to 1 across the picture, and a positive z lies in
            // front of the camera.
            Assert.True(seen is { X: > 0.4f and < 0.6f, Y: > 0.15f and < 0.8f, Z: > 0 }, $"{view}: {seen}");
        }
    }

    [Fact]
    public void TheCameraThrownFromAFastBikeNeverSeesTheEndOfTheRoad()
    {
        using var game = Empty(new() { Bike = "hyper_1500", Camera = CameraMode.TOP });
        var road = LevelController.instance;
        // Without an extra life, leaving the road at x 7 is a crash for good, and the camera is
        // thrown at full speed from the end of the level.
        Bike.hasExtraLife = false;
        Bike.carTransform.Position = new Vector3(0, 0, road.levelLength);
        SetSpeed(440);
        game.Step();
        Bike.MovedTo(7);
        for (int i = 0; i < 400; i++)
        {
            game.Step();
            // Whatever lies within the far clip must be on laid road, so the camera has to stay at
            // least that distance short of its end.
            Assert.InRange(Camera.Main!.Object.Position.Z, -20, road.laidLength - CameraController.FarClip);
        }
        Assert.Equal(CarStatus.CRASHED, Bike.carStatus);
    }

    [Fact]
    public void AMissingLayoutOrViewNamesItselfAndTheRideGoesOn()
    {
        using var game = Empty();
        (InputController.instance.controlModeMappings, CameraController.instance.cameraSettings) = ([], []);
        DataController.instance.controlMode = ControlMode.BUTTONS;
        game.Press(Key.C).Hold(Key.Up).Wait(1);

        var errors = game.LogLines.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line);
        // Exactly two errors in this order: each gap is reported once, not in every frame.
        Assert.Collection(errors, line => Assert.Contains("BUTTONS", line), line => Assert.Contains("FRONT", line));
        Assert.True(Bike.currentSpeed > Bike.baseSpeed && CameraController.instance.currentCameraSettings.mode == CameraMode.HOOD);
    }

    [Fact]
    public void TheDashboardFollowsAUnitThatWasChangedWhileItWasHidden()
    {
        using var game = Empty(new() { Camera = CameraMode.TOP });
        DataController.instance.speedUnitKMH = false;
        // The next view after TOP is HOOD, which brings the dashboard back.
        game.Press(Key.C).Wait(0.3f);
        var speedometer = Bike.Object.GetInChildren<Dashboard>()
            .First(dial => dial is { dashboardType: DashboardType.Speed, indicatorType: IndicatorType.Digital });
        // Converts to miles per hour and rounds up: 50 km/h is 31.07 and reads 32.
        Assert.Equal($"{MathF.Ceiling(Bike.baseSpeed * 0.6213712f)}", speedometer.indicatorObj.Require<TextMesh>().Text);
    }

    [Theory]
    [InlineData(LevelType.Village, 0)]
    [InlineData(LevelType.Desert, 1)]
    [InlineData(LevelType.City2, 0)]
    [InlineData(LevelType.Winter, 1)]
    public void WithoutTheirCamerasTheMirrorsShowTheAreasRoadBehindAndWithThemTheirPicture(LevelType level, int quality)
    {
        using var game = Empty(new() { Area = level, Quality = quality });
        var area = RoadThemes.LookOf(level);
        // Only one of glass and mirror is active at a time, so hidden parts are searched too.
        var glass = Bike.Object.GetInChildren<MeshRenderer>(includeHidden: true).Single(part => part.Object.Name == "mirrorSheen");
        var mirror = Bike.Object.GetInChildren<MirrorView>(includeHidden: true).Single();
        Assert.Equal((true, false, null), (glass.Object.IsActive, mirror.Object.IsActive, mirror.m_ReflectionTexture));
        Assert.Equal(area.Asphalt, glass.Material.GetColor("_RoadColor"));
        // Ten units to the side lies beyond the road, so the glass must take the colour of the
        // ground there.
        Assert.Equal(area.Cover(new Vector3(10, 0, 0), Vector3.UnitY).Color, glass.Material.GetColor("_VergeColor"));
        Assert.InRange(glass.Material.GetFloat("_TurnBack"), -0.05f, 0.05f);

        // In a wheelie the glass is turned back, and keeps the horizon.
        SetSpeed(160);
        game.Hold(Key.Up).Hold(Key.Space).Wait(1.2f);
        Assert.True(Bike.getIfFrontLifted());
        Assert.InRange(glass.Material.GetFloat("_TurnBack"), 0.3f, 0.6f);
        game.Release(Key.Space);

        DataController.instance.qualityLevel = 2;
        game.Step();
        // A single step swaps the painted glass for the live mirror, which draws the texture its
        // camera renders.
        Assert.Equal((false, true), (glass.Object.IsActive, mirror.Object.IsActive));
        Assert.Same(mirror.m_ReflectionTexture, mirror.Object.Require<MeshRenderer>().Material.MainTexture);

        DataController.instance.qualityLevel = quality;
        game.Step();
        Assert.Equal((true, false), (glass.Object.IsActive, mirror.Object.IsActive));
    }

    [Fact]
    public void NoDecalRemovesADecalAndAMirrorWorksWhenSwitchedOnAgain()
    {
        using var game = Empty();
        Bike.setDecal(Bike.carData.availableDecals[1]);
        // The first entry means no decal, so it has to clear the texture set just before.
        Bike.setDecal(Bike.carData.availableDecals[0]);
        Assert.Null(Bike.bodyColorMat.GetTexture("_DecalTex"));

        var mirror = Bike.Object.GetInChildren<MirrorView>().First();
        DataController.instance.qualityLevel = 1;
        // No step is taken, so the mirror must release its texture in answer to the setting
        // itself.
        Assert.Null(mirror.m_ReflectionTexture);
        DataController.instance.qualityLevel = 2;
        Assert.NotNull(mirror.m_ReflectionTexture);
        // The texture is created anew, and the camera must render into that one, or the mirror
        // would show a picture nobody updates.
        Assert.Same(mirror.m_ReflectionTexture, mirror.cam.Target);
    }
}
