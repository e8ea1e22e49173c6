/*
 * Adds low-cost shapes to MeshBuilder as extension methods that return the builder, so calls can
 * be chained. Solid shapes build on its boxes, cones and sheets, except for Crag, which makes its
 * own triangles and also serves Lump. Glare, Streak and Pool differ only in axes and rings and end
 * in Fade, which draws a fan that dies out at its rim. Roughness comes from hashes of a seed, so
 * the same arguments give the same shape.
 */
namespace Nearpass.Art;

/// <summary>Shapes for scenery: few faces, and nothing that is never seen.</summary>
static class RoughShapes
{
    extension(MeshBuilder b)
    {
        /// <summary>A box that stands on a point.</summary>
        public MeshBuilder Block(float x, float y, float z, float width, float height, float length) =>
            b.Box(new Vector3(x, y + height / 2, z), new Vector3(width, height, length));

        // The foot is sunk 0.3 below the ground to hide the open end on uneven land, so height
        // counts from the ground and not from the foot. The top is open too.
        public MeshBuilder Post(float x, float z, float height, float radius, int sides = 4, float taper = 1) =>
            b.Cone(new Vector3(x, -0.3f, z), new Vector3(x, height, z), radius, radius * taper, sides, caps: false);

        public MeshBuilder Strut(Vector3 from, Vector3 to, float radius) => b.Cylinder(from, to, radius, 3, caps: false);

        /// <summary>A rectangle on a wall that faces the road.</summary>
        public MeshBuilder SidePanel(Vector3 center, float length, float height)
        {
            // The panel is added before the using block ends, while the quarter turn still
            // applies; the caller gets the builder back in its earlier frame.
            using (b.At(center, new Vector3(0, 90, 0)))
                return b.Panel(Vector3.Zero, length, height);
        }

        /// <summary>Draws a profile along z. The profile runs from the road's side over the top.</summary>
        public MeshBuilder Sweep(Vector2[] profile, float length = Site.Link, Func<int, Surface>? paint = null)
        {
            Vector3[] At(float z) => [.. profile.Select(point => new Vector3(point, z))];
            // Two copies of the profile, one at each end, are enough for a straight sweep. Without
            // paint the current surface is used; with it, the index of the face along the profile
            // picks one.
            return b.Sheet([At(0), At(length)], paint is null ? null : (_, face) => paint(face));
        }

        /// <summary>A lumpy body of revolution about the upright through a point. Each point of the profile is (radius, height).</summary>
        /// <param name="paint">The surface of a face, by band and normal.</param>
        public MeshBuilder Crag(Vector3 foot, Vector2[] profile, int sides, float roughness, int seed,
            Func<int, Vector3, Surface>? paint = null, bool twisted = true)
        {
            // Facet changes the surface for each triangle, so the one set by the caller is kept as
            // the base for shading and put back at the end.
            var plain = b.Surface;
            for (int band = 0; band < profile.Length - 1; band++)
            {
                for (int side = 0; side < sides; side++)
                {
                    Facet(band, side, Corner(band, side), Corner(band + 1, side), Corner(band, side + 1));
                    // The second triangle of a quad gets its own shade when twisted, through an
                    // index moved on by sides. Untwisted, both share one shade and read as a
                    // single flat face.
                    Facet(band, side + (twisted ? sides : 0), Corner(band, side + 1), Corner(band + 1, side), Corner(band + 1, side + 1));
                }
            }
            return b.Use(plain);

            Vector3 Corner(int ring, int side)
            {
                // A corner depends only on its ring and side, so neighbouring triangles meet
                // without gaps, and side % sides closes the last to the first. luck varies by ring
                // and side; rib is the same all the way up.
                float luck = Noise.Hash(seed * 31 + ring, side % sides) - 0.5f, rib = Noise.Hash(seed, side % sides + 50) - 0.5f;
                float radius = profile[ring].X * (1 + roughness * (twisted ? luck * 2 : luck * 0.5f + rib * 2));
                // Twisting turns each ring half a step further: with 5 sides a step is 72 degrees,
                // so ring 1 starts at 36 and the faces become interlocking triangles.
                var way = Paths.Direction(360f / sides * (side % sides + (twisted ? ring * 0.5f : 0)));
                return foot + new Vector3(way.X * radius, profile[ring].Y + (twisted ? rib * roughness * radius : 0), way.Y * radius);
            }

            void Facet(int band, int index, Vector3 p, Vector3 q, Vector3 r)
            {
                var normal = Vector3.Cross(q - p, r - p).Normalized;
                // Where a ring has a radius of 0 its corners coincide and one triangle of the pair
                // has no area, hence no normal; it is dropped.
                if (normal == Vector3.Zero)
                    return;
                b.Use((paint?.Invoke(band, normal) ?? plain) * (0.94f + 0.12f * Noise.Hash(seed + band, index)));
                // Vertices aren't shared between triangles, so each keeps its own normal and the
                // facets look flat.
                b.AddTriangle(b.AddVertex(p, normal), b.AddVertex(q, normal), b.AddVertex(r, normal));
            }
        }

        /// <summary>A rough ball that is lighter on top: a crown of leaves, a bush, a boulder.</summary>
        public MeshBuilder Lump(Vector3 center, float radius, float halfHeight, int seed, Func<int, Vector3, Surface>? paint = null)
        {
            // The profile is for a ball of size 1 and is scaled by radius and halfHeight below.
            // With low detail it has two bands and starts at a wide open foot instead of a point.
            Vector2[] profile = b.Detail < 1
                ? [new(0.62f, -0.85f), new(1.05f, 0.15f), new(0, 1.05f)]
                : [new(0, -0.95f), new(0.8f, -0.6f), new(1, 0.05f), new(0.68f, 0.7f), new(0, 1)];
            // Read before Crag starts changing the surface. The default paint multiplies it by
            // 1.08 for a face looking up, 0.94 for an upright one and 0.8 for one looking down.
            var plain = b.Surface;
            return b.Crag(center, [.. profile.Select(point => point * new Vector2(radius, halfHeight))], b.Detail < 1 ? 5 : 6, 0.13f, seed,
                paint ?? ((_, normal) => plain * (0.94f + 0.14f * normal.Y)));
        }

        /// <summary>A sagging wire.</summary>
        public MeshBuilder Wire(Vector3 from, Vector3 to, float sag, float radius = 0.025f, int pieces = 4)
        {
            for (int i = 0; i < pieces; i++)
                b.Strut(Sagging(from, to, sag, (float)i / pieces), Sagging(from, to, sag, (i + 1f) / pieces), radius);
            return b;
        }

        /// <summary>A glow with a hot core, for a mesh that is drawn additively.</summary>
        public MeshBuilder Glare(Vector3 center, Vector3 across, Vector3 along, Color color) => across.Length() < 1.2f
            ? b.Fade(center, across, along, color, 6, [(0.3f, 0.25f), (1, 0)])
            : b.Fade(center, across, along, color, 10, [(0.16f, 0.55f), (0.42f, 0.14f), (1, 0)]);

        public MeshBuilder Streak(Vector3 center, float halfWidth, float halfHeight, Color color) =>
            b.Fade(center, Vector3.UnitX * halfWidth, Vector3.UnitY * halfHeight, color, 8, [(0.45f, 0.5f), (1, 0)]);

        public MeshBuilder Pool(Vector3 center, float radius, Color color) =>
            b.Fade(center, Vector3.UnitX * radius, Vector3.UnitZ * radius * 1.7f, color, 10, [(0.35f, 0.7f), (0.7f, 0.2f), (1, 0)]);

        // Rings run from the centre outwards as fractions of both axes. The callers end with (1,
        // 0), which makes the rim fully transparent and hides the polygon's edge.
        MeshBuilder Fade(Vector3 center, Vector3 across, Vector3 along, Color color, int sides, (float Reach, float Opacity)[] rings) =>
            b.Fan(center, [.. Paths.Circle(1, sides).Select(way => across * way.X - along * way.Y)], Vector3.UnitY, color, rings);
    }

    /// <summary>
    /// 4 * t * (1 - t) is 0 at both ends and 1 in the middle, so the ends stay fixed and sag is the
    /// greatest drop: a sag of 0.9 gives 0.675 at a quarter.
    /// </summary>
    public static Vector3 Sagging(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t);
}
