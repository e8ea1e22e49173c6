/*
 * Checks the roadside of the four areas for clear lanes, triangle budgets, a sky that joins the
 * fog and shelter from the weather. Some tests examine the built geometry directly, without a
 * game; others start a ride and step it, because shelter and camera distances change with the
 * bike's place. The last test loads what is registered as a resource, so it also catches templates
 * from elsewhere that no longer build.
 */
namespace Nearpass.Tests;

public sealed class SceneryTests
{
    public static TheoryData<LevelType> Areas => [LevelType.Village, LevelType.Desert, LevelType.City, LevelType.Winter];

    [Theory]
    [MemberData(nameof(Areas))]
    public void NothingStandsInTheLanesAndNoViewIsOverItsBudget(LevelType level)
    {
        const float WidestBike = 6.3f, TallestLorry = 4.6f;
        var area = RoadThemes.LookOf(level);
        var scenery = new Scenery(area, area.Hours[(int)WeatherType.Night], twoWay: true);
        var loop = area.Route.SelectMany(stretch => stretch.Sections).ToArray();
        // Meshes are kept by place in the loop, so that parts[i] belongs to loop[i] and Heaviest
        // can walk along the road.
        var parts = loop.Select(section => scenery.Tile(section).Root.GetInChildren<MeshRenderer>().ToArray()).ToArray();

        // A stretch may come more than once in the route, so each section is examined only once.
        var distinct = loop.Zip(parts).DistinctBy(pair => pair.First);
        foreach (var (section, part) in distinct.SelectMany(pair => pair.Second, (pair, part) => (pair.First, part)))
        {
            // Near and far meshes are both tested, since either can be the one on show.
            var points = part.Mesh.Geometry.Vertices.Concat(part.FarMesh?.Geometry.Vertices ?? [])
                .Select(vertex => part.Object.ToWorld(vertex.Position));
            Assert.DoesNotContain(points, point => !float.IsFinite(point.LengthSquared()));
            // Only opaque parts count. Points up to 0.05 are left out because the road surface
            // lies there, and those from 4.6 up pass over the tallest lorry.
            bool inTheWay = part.Material.Shader.Blend == Blend.Opaque
                && points.Any(p => MathF.Abs(p.X) < WidestBike && p.Y is > 0.05f and < TallestLorry);
            Assert.False(inTheWay, $"{part.Mesh.Name} of {section.Stretch.Name} {section.Index} reaches into the road.");
        }

        // At worst two sections are near and three far; on low quality one and two.
        Assert.InRange(Heaviest(near: 2, far: 3, part => true), 20_000, 56_000);
        Assert.InRange(Heaviest(near: 1, far: 2, part => part.Mesh.Name != "Trimmings"), 8_000, 30_000);

        // Tries each section as the start and wraps round at the end: in a loop of 20, a start of
        // 18 with two near and three far takes 18, 19, 0, 1 and 2. A part beyond the near ones
        // counts with its far mesh, or as nothing without one, unless its DetailDistance is
        // infinite and it keeps full detail.
        int Heaviest(int near, int far, Func<MeshRenderer, bool> shown) => Enumerable.Range(0, loop.Length).Max(start =>
            Enumerable.Range(0, near + far).Sum(ahead => parts[(start + ahead) % loop.Length].Where(shown).Sum(part =>
                (ahead < near || float.IsInfinity(part.DetailDistance) ? part.Mesh : part.FarMesh)?.Geometry.Indices.Length / 3 ?? 0)));
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void TheSkyMeetsTheFogAndTheLoopEndsAsItsOpeningDoes(LevelType level)
    {
        var area = RoadThemes.LookOf(level);
        // The loop must close on the very stretch that ends the opening, so that what follows the
        // opening also fits after the last stretch.
        Assert.Same(area.Route[AreaLook.OpeningStretches - 1], area.Route[^1]);
        Assert.All(area.Hours, hour =>
        {
            using var sky = SkiaSharp.SKBitmap.FromImage(SkyDome.Picture(area, hour, width: 512).Image);
            SkiaSharp.SKColor fog = hour.Settings().FogColor;
            // The bottom three rows of the sky must match the fog, with at most 4 between them
            // over the three colours added together.
            Assert.All(sky.Pixels[^(3 * sky.Width)..], pixel =>
                Assert.InRange(Math.Abs(pixel.Red - fog.Red) + Math.Abs(pixel.Green - fog.Green) + Math.Abs(pixel.Blue - fog.Blue), 0, 4));
        });
    }

    [Fact]
    public void TheTrainAppearsAndVanishesOnlyInsideItsHills()
    {
        var run = AreaLooks.Village.Train!;
        var land = new Land(AreaLooks.Village, run.Track);
        foreach (var end in (Vector3[])[run.From, run.To])
        {
            // The train's vertices are moved to each end of its run. None may rise above the land
            // at that point, or the train would be seen to appear.
            var points = run.Train.Near.Body.Vertices.Select(vertex => vertex.Position + end);
            Assert.DoesNotContain(points, point => point.Y > land.HeightAt(point.X, point.Z));
        }
    }

    [Theory]
    [InlineData(WeatherType.Day)]
    [InlineData(WeatherType.Night)]
    public void SnowAndRainKeepOutOfEveryGallery(WeatherType hour)
    {
        using var game = Road.Empty(new RideSetup { Area = LevelType.Winter, Time = hour });
        var weather = Scene.Find<Precipitation>()!.Object.GetInChildren<ParticleRenderer>().ToArray();
        var road = LevelController.instance;
        // Picks the cliff's roadside points over the middle of the road, below 6.2, and keeps one
        // for each 50 of length: 120 and 140 both fall to 2. These stand for the places under a
        // gallery.
        var overhead = road.Object.GetInChildren<MeshRenderer>()
            .Where(part => part.Mesh.Name == "Roadside" && part.Object.Parent!.Name == "Cliff")
            .SelectMany(part => part.Mesh.Geometry.Vertices.Select(vertex => part.Object.ToWorld(vertex.Position)))
            .Where(point => MathF.Abs(point.X) < 3.5f && point.Y < 6.2f && point.Z < road.levelLength)
            .DistinctBy(point => (int)(point.Z / 50)).ToArray();
        // Without any such point the loop below would pass with nothing tested.
        Assert.NotEmpty(overhead);
        foreach (var point in overhead)
        {
            // Only Z changes, so the bike stays in its lane. The two steps let the shelter follow
            // before it is read.
            Road.Bike.Object.Position = Road.Bike.getPosition() with { Z = point.Z };
            game.Step(2);
            Assert.All(weather, part => Assert.InRange(point.Z, part.Shelter!.Value.Min.Z, part.Shelter.Value.Max.Z));
        }
    }

    [Fact]
    public void TheThrownCameraSeesALorryFromOutsideOnly()
    {
        using var game = Road.Empty();
        Road.SetSpeed(120);
        var lorry = Road.Put(Road.Bike.currentLaneIndex, 20, 20, "box_truck").MovedTo(Road.Bike.getPosition().X);
        var parts = lorry.Object.GetInChildren<MeshRenderer>().ToArray();
        // Waits for the camera to pass the lorry, when the parts must have a NearDistance above
        // 20, and a second later it must be back at 0.
        game.WaitUntil(() => Camera.Main!.Object.Position.Z > lorry.z, 2);
        Assert.All(parts, part => Assert.True(part.NearDistance > 20));
        game.Wait(1);
        Assert.All(parts, part => Assert.Equal(0, part.NearDistance));
    }

    [Fact]
    public void EveryResourcePathLoadsAndEveryTemplateBuilds()
    {
        using var game = TestGame.Riding();
        // Lists the paths put together from names and ids, where a wrong value would not show
        // until the path is asked for. A 2 in a level's name is dropped, so such levels share the
        // theme of the plain name.
        string[] asked =
        [
            "Particles/crashParticle", "Effects/Rain", "Effects/Snow", "Effects/muzzle", "Effects/exhaust",
            .. Enum.GetNames<LevelType>().Select(level => $"Theme/{level.Replace("2", "")}"),
            "General/TrafficController", "General/MultiPlayerTrafficController", TutorialController.ResourcePath,
            .. ApplicationController.instance.cars.SelectMany(bike => (string[])
            [
                $"Cars/{bike.model}", $"Sounds/Car/{bike.engineSoundID}_on", $"Sounds/Car/{bike.engineSoundID}_off",
                $"Driver/Textures/body_v{bike.suitIndex}", $"Driver/Textures/helmet_v{bike.suitIndex}",
            ]),
        ];
        Assert.Empty(asked.Except(Resources.Paths));
        // Loading is tried for each path, but only templates are built as well; for other
        // resources the cast gives null and the call is skipped.
        Assert.All(Resources.Paths, path => (Resources.Load<object>(path) as Template)?.Build());
    }
}
