/*
 * Compares the built traffic vehicles with their table and with the box that the game uses for
 * them. Each table row is built from its template, and the bounds of body and wheels are held
 * against halfWidth and halfLength. Near passes and collisions depend on that box, so a changed
 * model has to keep to it.
 */
namespace Nearpass.Tests;

public sealed class TrafficContentTests
{
    [Fact]
    public void EveryVehicleFillsItsBoxAndHasLampsAtTheRightEnds()
    {
        using var game = new TestGame();
        var rows = TrafficTable.Read();
        // Comparing both sorted lists catches a model without a row as well as a row without a
        // model.
        Assert.Equal(Vehicles.All.Select(model => model.Name).Order(), rows.Select(row => row.name).Order());
        Assert.All(rows, row =>
        {
            var ai = Resources.Load<Template>($"Traffic/{row.name}").Build().Require<AIController>();
            var model = Vehicles.Find(row.name)!;
            var shape = ai.tireTransforms.Select(wheels => wheels.Require<MeshRenderer>().WorldBounds)
                .Aggregate(model.Body.Bounds, (all, part) => all.Including(part));
            Assert.InRange(shape.Min.Y, -0.01f, 0.02f);
            // Both sides are measured from zero, so a body of the right width that sits off centre
            // fails too.
            Assert.All([-shape.Min.X, shape.Max.X], reach => Assert.InRange(reach, ai.halfWidth - 0.05f, ai.halfWidth + 0.001f));
            Assert.All([-shape.Min.Z, shape.Max.Z], reach => Assert.InRange(reach, ai.halfLength - 0.1f, ai.halfLength + 0.001f));

            // A patch that misses the bodywork leaves no triangle, and its glow in the middle of the vehicle.
            Assert.All([model.TailLamps, model.TailGlow, model.BrakeLamps], lamp => Assert.True(lamp.Bounds.Min.Z < 0.3f - ai.halfLength));
            Assert.True(model.HeadFlares.Bounds.Min.Z > ai.halfLength - 0.3f);
            // The right blinker has to lie on the positive X side and reach almost from end to
            // end, as its lamps sit front and rear.
            Assert.True(model.RightBlinker.Bounds is { Center.X: > 0.3f } blinker && blinker.Size.Z > 2 * ai.halfLength - 0.3f);
            Assert.True(model.FarBody.Geometry.Indices.Length < model.Body.Geometry.Indices.Length / 2);
        });
    }
}
