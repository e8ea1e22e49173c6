/*
 * Checks the bikes, their riders and the rivals as built objects. Two tests run once for each
 * model in the catalogue, on an empty road: one holds keys and measures the rider's grip, the
 * other looks through the rider's camera. The rest go through the garage stock, compare a ghost
 * with the player's bike, and count the triangles of rivals. An added bike or rider row is
 * therefore covered without a change here.
 */
namespace Nearpass.Tests;

public class BikeModelTests
{
    public static TheoryData<string> Models => [.. Catalogue.ReadBikes().Select(bike => bike.model)];

    [Theory, MemberData(nameof(Models))]
    public void A_bike_has_its_anchors_and_its_rider_holds_on_through_tuck_lean_and_wheelie(string model)
    {
        using var game = Road.Empty(new RideSetup { Bike = model, Camera = CameraMode.BACK });
        var bike = Road.Bike;
        // Hands are matched with anchors on the steering and feet with anchors on the body, so
        // that they are tested against parts that move differently. Find may give null, and the
        // distance check below then fails on it.
        var rider = bike.riderController!.Object.Require<BipedIK>();
        (Limb Limb, SceneObject? Anchor)[] holds =
        [
            (rider.LeftArm, bike.steeringTransform.Find("leftHandIK")), (rider.RightArm, bike.steeringTransform.Find("rightHandIK")),
            (rider.LeftLeg, bike.bodyTransform.Find("leftFootIK")), (rider.RightLeg, bike.bodyTransform.Find("rightFootIK")),
        ];
        Assert.NotEmpty(bike.exhaustControllers);

        // The order matters: Space stays held after its turn, so the last Left is steered on the
        // rear wheel, and the front is still up for the final check.
        foreach (var (key, speed) in new[] { (Key.Left, 30), (Key.Right, 160), (Key.Space, 160), (Key.Left, 160) })
        {
            game.Hold(Key.Up).Hold(key);
            // Runs 1.2 seconds as single frames, 72 at a target rate of 60, so that the grip is
            // also measured in the middle of a movement.
            for (int frame = 0; frame < 1.2f * Time.TargetFrameRate; frame++)
            {
                // Speed and sideways place are set again before each step, as gas and steering
                // would otherwise carry the bike away from the case under test.
                Road.SetSpeed(speed);
                bike.MovedTo(0);
                game.Step();
                Assert.All(holds, hold => Assert.InRange(Vector3.Distance(hold.Limb.End.Position, hold.Anchor!.Position), 0, 0.015f));
                Assert.InRange(bike.tires[1].Position.Y, 0.2f, 0.42f);
            }
            if (key != Key.Space)
                game.Release(key);
        }
        Assert.True(bike.getIfFrontLifted());
    }

    [Theory, MemberData(nameof(Models))]
    public void Over_the_handlebars_the_instruments_work_and_show_with_the_mirrors_below_the_road_ahead(string model)
    {
        using var game = Road.Empty(new RideSetup { Bike = model });
        // The narrow 4:3 picture shows less at the sides than a wide one does, which makes the
        // sideways bounds harder to keep.
        Screen.Resize(960, 720);
        var (bike, camera) = (Road.Bike, Camera.Main!);
        var instruments = bike.Object.GetInChildren<Dashboard>().ToArray();
        var speedometer = instruments.First(instrument => instrument.dashboardType == DashboardType.Speed);
        // The reading pairs the indicator's rotation with its text, so a change shows on a needle
        // and on digits alike.
        var before = Reading();
        game.Hold(Key.Up).Wait(2);
        Assert.NotEqual(before, Reading());
        // A dial needs 20 to spare: a bike that can be upgraded to 300 wants a scale up to at
        // least 320. A digital display has no end of scale.
        Assert.True(speedometer.indicatorType == IndicatorType.Digital || speedometer.maxValue >= bike.carData.maxUpgradedMaxSpeed + 20);

        // The height in view of a road point 12 ahead of the bike is the upper limit for
        // instruments and mirror glass.
        float roadAhead = camera.ToViewport(bike.getPosition() + new Vector3(0, 0, 12)).Y;
        var glass = bike.mirrors!.Require<MeshRenderer>().Mesh.Geometry.Vertices.Select(vertex => bike.mirrors.ToWorld(vertex.Position));
        Assert.All(instruments.Select(instrument => instrument.Object.Position).Concat(glass).Select(camera.ToViewport), seen =>
        {
            Assert.InRange(seen.X, -0.05f, 1.05f);
            Assert.InRange(seen.Y, 0.1f, roadAhead);
        });

        (Quaternion, string?) Reading() => (speedometer.indicatorObj.LocalRotation, speedometer.indicatorObj.Get<TextMesh>()?.Text);
    }

    [Fact]
    public void Every_bike_is_as_long_as_its_box_and_wears_all_that_the_garage_sells_for_it()
    {
        using var game = TestGame.Showing(() => [CoreObjects.Build()]);
        foreach (var data in ApplicationController.instance.cars)
        {
            var bike = Resources.Instantiate($"Cars/{data.model}").Scaled(1.1f).Require<CarController>();
            // The front wheel's foremost point is compared with half the box length. For a size.Y
            // of 2.2 it must lie between 1.05 and 1.2.
            float front = bike.tires[0].GetInChildren<MeshRenderer>().Max(part => part.WorldBounds.Max.Z);
            Assert.InRange(front - data.size.Y / 2, -0.05f, 0.1f);

            // Paintwork is whatever shares the bodyColorMat object itself. Some vertex must have
            // its texture coordinates in the middle, from 0.3 to 0.7 both ways.
            var paintwork = bike.Object.GetInChildren<MeshRenderer>().Where(part => part.Material == bike.bodyColorMat);
            Assert.Contains(paintwork.SelectMany(part => part.Mesh.Geometry.Vertices), vertex =>
                new Rect(0.3f, 0.3f, 0.4f, 0.4f).Contains(vertex.Uv));
            foreach (var decal in data.availableDecals)
            {
                bike.setDecal(decal);
                Assert.NotNull(Resources.Find<Texture>($"Decals/{decal.folder}/icon"));
            }
        }
    }

    [Fact]
    public void A_ghost_on_the_same_model_leaves_the_players_paint_rider_and_headlight_as_they_are()
    {
        // Night is chosen so that the player's headlight is lit and a ghost taking over the
        // spotlight would show.
        using var game = Road.Empty(new RideSetup { Time = WeatherType.Night });
        var ghost = CarController.InstantiateOpponent(Road.Bike.model, colorID: 3, decalID: 1, tireID: 1);

        Assert.Same(Road.Bike.headlight, SpotLight.Shining?.Object);
        Assert.Equal(Road.Bike.carData.lastSelectedColor.mainColor, Road.Bike.bodyColorMat.Color);
        // The ghost's glossy materials carry an OpacityGlobal and the player's must not, or the
        // player's bike would fade along with the ghost.
        Assert.All(Road.Bike.Object.GetInChildren<Renderer>(includeHidden: true), part => Assert.Null(part.Material.Shader.OpacityGlobal));
        Assert.All(ghost.Object.GetInChildren<MeshRenderer>().Where(part => part.Material.Shader.Glossy),
            part => Assert.NotNull(part.Material.Shader.OpacityGlobal));
    }

    [Fact]
    public void Every_rival_rides_as_a_racer_and_is_cheap_at_a_distance()
    {
        using var game = TestGame.Showing(() => []);
        foreach (var rider in RaceTables.ReadRiders().Where(rider => rider.label != RacerLabels.Player))
        {
            var rival = Resources.Load<Template>($"Traffic/{rider.vehicleName}").Build();
            Assert.Equal(AIType.RACER, rival.Require<AIController>().type);
            // Counts triangles, three indices each, of the far mesh, or of the ordinary mesh where
            // a part has no far one. The lower bound catches a rival that is nearly empty.
            Assert.InRange(rival.GetInChildren<MeshRenderer>().Sum(part => (part.FarMesh ?? part.Mesh).Geometry.Indices.Length / 3), 1_000,
                7_000);
        }
    }
}
