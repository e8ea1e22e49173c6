/*
 * Builds solids whose volume is known and works the volume out again from their triangles. One sum
 * thus tests for holes, triangles wound the wrong way and wrong sizes, and the normals are checked
 * beside it. A new shape needs only an entry in Solids with its exact volume.
 */
using Nearpass.Art;

namespace Nearpass.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// The L covers 2 + 1 = 3, so pushed out by 2 it holds 6.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(5, 1, 2), new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.Box(default, new(1, 2, 3), 0.02f), 6),
        ["cone"] = (b => b.Cone(new(1, 3, 0), new(1, 0, 0), 1, sides: 48), MathF.PI),
        ["ellipsoid"] = (b => b.Ellipsoid(new(0, 4, 0), new(1, 0.5f, 1.5f), 48), MathF.PI),
        ["torus"] = (b => b.Torus(default, Vector3.UnitX, 2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["loft run backwards"] = (b => b.Loft([new(1, 2, 0, 2, 2), new(0, 2, 0, 2, 2)], 48), MathF.PI),
        ["tube"] = (b => b.Tube([new(0, 0, 0), new(0, 0.4f, 0), new(0, 1, 0)], 1, 48), MathF.PI),
        ["concave outline"] = (b => b.ExtrudeSide(Ell, 2), 6),
        ["mirrored, wound the other way"] = (b => b.Mirrored(() => b.Extrude([.. Ell.Reverse()], 1)), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var geometry = MeshBuilder.Mesh(name, Solids[name].Build).Geometry;

        float volume = 0;
        foreach (var corners in geometry.Indices.Select(i => geometry.Vertices[i]).Chunk(3))
        {
            // Each triangle adds a third of corner times area vector, the volume of a pyramid from
            // the origin. Over a closed surface wound outwards the sum is the volume; wound
            // inwards it is negative.
            var area = Paths.Area([.. corners.Select(corner => corner.Position)]);
            volume += Vector3.Dot(corners[0].Position, area) / 3;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, area) > -1e-6f));
        }
        // Round shapes fall short, as a polygon of 48 sides covers about 0.997 of its circle.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
    }

    [Fact]
    public void A_shadow_is_seen_from_above()
    {
        var geometry = Models.Shadow(1, 2).Mesh.Geometry;
        Assert.All(geometry.Indices.Select(i => geometry.Vertices[i].Position).Chunk(3), corners => Assert.True(Paths.Area(corners).Y > 0));
    }
}
