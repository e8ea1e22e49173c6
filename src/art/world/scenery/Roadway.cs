/*
 * Builds the road as meshes: a strip of asphalt with a grain texture, the painted lines of one
 * section, and scars added to a mesh that the caller owns. Scenery shows the asphalt once for each
 * tile and the markings once for each section, while SectionMeshes adds the scars to its shadows.
 * Asphalt lies at height 0, paint at 0.004 and scars at 0.008, which keeps the layers from
 * competing for the same depth.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The asphalt and its paint.</summary>
public static class Roadway
{
    public const float HalfWidth = 6.9f;

    /// <summary>Where the barriers stand, just beyond the reach of a bike.</summary>
    public const float Edge = 6.65f;

    const float EdgeLine = 6.02f;
    const float LaneLine = 2.97f;
    /// <summary>
    /// Eight periods fill a section of 100 exactly, so the dashes run on evenly into the next
    /// section.
    /// </summary>
    const float DashPeriod = 12.5f;
    const float DashLength = 4.5f;
    /// <summary>
    /// Rows stop at the last multiple of 25 within the length: a length of 110 would end at 100.
    /// </summary>
    const float PieceLength = 25;

    // The grain is drawn out along the road, as speed would draw it.
    static readonly Vector2 GrainSize = new(4.6f, 25);

    /// <summary>Across half the road: tyres polish the sides of each lane, and oil darkens its middle.</summary>
    static readonly (float X, float Brightness)[] Wear =
        [(0, 1.06f), (0.75f, 0.9f), (1.45f, 1), (2.15f, 0.9f), (2.97f, 1.08f), (3.8f, 0.88f), (4.5f, 0.98f), (5.2f, 0.88f), (6.1f, 1.12f)];

    static readonly Texture Grain = Texture.Paint(256, 256, PaintGrain);

    /// <summary>
    /// Runs after the field initialisers, so Grain is already set. It has to repeat, because x /
    /// 4.6 alone runs from -1.5 to 1.5 across the road.
    /// </summary>
    static Roadway() => (Grain.Repeats, Grain.Anisotropy) = (true, 8);

    public static Material Material(bool wet) => new("Road", wet ? Shaders.WetRoad : Shaders.Road) { MainTexture = Grain };

    /// <summary>
    /// The nine points of Wear and the dusty rim make ten. Mirrored without the centre, they give
    /// 19 vertices in each row, from left to right.
    /// </summary>
    public static Mesh Asphalt(AreaLook area, float length) => MeshBuilder.Mesh("Asphalt", b =>
    {
        (float X, Color Color)[] half = [.. Wear.Select(band => (band.X, area.Asphalt * band.Brightness)), (HalfWidth, area.Dust)];
        (float X, Color Color)[] across = [.. half[1..].Reverse().Select(band => (-band.X, band.Color)), .. half];
        for (float z = 0; z <= length; z += PieceLength)
        {
            // In the first row "before" is -19, which the test z > 0 keeps out of the triangles.
            int row = b.VertexCount, before = row - across.Length;
            foreach (var (x, color) in across)
                b.AddVertex(new Vertex(new Vector3(x, 0, z), Vector3.UnitY, color, new Vector2(x, z) / GrainSize, Gloss: 1));
            for (int i = 0; z > 0 && i < across.Length - 1; i++)
            {
                b.AddTriangle(before + i, row + i, row + i + 1);
                b.AddTriangle(before + i, row + i + 1, before + i + 1);
            }
        }
    });

    /// <summary>The lines of one section.</summary>
    public static Mesh Markings(bool twoWay) => MeshBuilder.Mesh("Markings", b =>
    {
        Surface white = Surface.LitAtNight(0xE9ECEE, 0.22f), yellow = Surface.LitAtNight(0xF7BE2A, 0.25f);
        for (float z = 0; z < Stretch.SectionLength; z += DashPeriod)
        {
            b.Mirrored(() =>
            {
                // As long as the period, so the pieces join into an unbroken line.
                Paint(white, EdgeLine, 0.2f, DashPeriod);
                Paint(white, LaneLine, 0.17f, DashLength);
                if (twoWay)
                    Paint(yellow, 0.16f, 0.14f, DashPeriod);
            });
            if (!twoWay)
                Paint(white, 0, 0.17f, DashLength);

            void Paint(Surface paint, float x, float width, float length) =>
                b.Use(paint).Floor(new Vector3(x, 0.004f, z + length / 2), width, length);
        }
    });

    /// <summary>Adds the repairs, joints and skid marks of one section to a mesh of shadows.</summary>
    internal static void Scars(MeshBuilder b, float start, Dice dice)
    {
        // A skid reaches 9 either way and a repair at most 7, so a margin of 12 keeps both inside
        // the section.
        Vector3 Somewhere(float x) => new(x, 0.008f, start + dice.Range(12f, Stretch.SectionLength - 12));
        float Lane() => (dice.Range(0, 4) - 1.5f) * LaneLine;

        b.Use(Color.White.WithAlpha(0.6f)).Floor(Somewhere(0), 2 * HalfWidth, 0.3f);
        for (int i = 0; i < 2; i++)
            b.Use(Color.White.WithAlpha(dice.Range(0.2f, 0.4f))).Floor(Somewhere(Lane()), dice.Range(1.3f, 2.5f), dice.Range(5f, 14));

        var (skid, swerve) = (Somewhere(Lane()), dice.Range(-0.012f, 0.012f));
        foreach (float wheel in (float[])[-0.75f, 0.75f])
        {
            // The two edges of a strip 0.2 wide. Squaring the step bends both ends to the same
            // side, by at most 0.43 at steps -3 and 3.
            Vector3[] Across(int step) =>
                [.. Site.Sides.Select(side => skid + new Vector3(wheel + side * 0.1f + swerve * step * step * 4, 0, step * 3))];
            b.Sheet([.. Enumerable.Range(-3, 7).Select(Across)], (step, _) => Color.White.WithAlpha(0.2f + 0.12f * step));
        }
    }

    static void PaintGrain(SKCanvas canvas)
    {
        const int Size = 256;
        var dice = new Dice(5);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Color.White * 0.84f);
        for (int i = 0; i < 40; i++)
            Fleck(dice.Range(12f, 60), dice.Range(20f, 90), 0.022f);
        for (int i = 0; i < 9000; i++)
            Fleck(dice.Range(0.5f, 1.1f), dice.Range(0.5f, 2.2f), dice.Range(0.04f, 0.2f));

        void Fleck(float width, float length, float opacity)
        {
            float x = dice.Range(0f, Size), y = dice.Range(0f, Size);
            paint.Color = dice.Chance(0.5f) ? Color.White.WithAlpha(opacity * 2.6f) : Color.Black.WithAlpha(opacity * 0.7f);
            // What crosses an edge must come back at the opposite one, or the repeated texture
            // would show seams. An oval from 250 to 270 is drawn again from -6 to 14. The largest
            // is 120 by 180, so one copy each way is enough.
            foreach (float left in (float[])[x, x - Size])
            {
                canvas.DrawOval(SKRect.Create(left, y, width * 2, length * 2), paint);
                canvas.DrawOval(SKRect.Create(left, y - Size, width * 2, length * 2), paint);
            }
        }
    }
}
