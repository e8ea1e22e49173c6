/*
 * Makes the mesh of the sky, the picture that hangs on it, and the glare of the sun or moon.
 * Places are in degrees, x to the right of the road and y above the horizon, and Towards turns
 * them into directions. Azimuths and Elevations tie mesh and picture together: the mesh takes its
 * texture coordinates from them, and Paint stretches the panorama by them, so the two must keep
 * using the same tables.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The ball on which the sky's picture hangs. It is so large that it need not be centred on the camera.</summary>
public static class SkyDome
{
    const float Radius = 4500;
    /// <summary>
    /// Gives steps of 7.5 degrees, which put vertices exactly on -60 and 60, where the shares of
    /// the picture bend.
    /// </summary>
    const int Sides = 48;

    // Degrees against shares of the picture: most of its pixels go where the rider looks.
    static readonly (float Angle, float Share)[] Azimuths = [(-180, 0), (-60, 0.14f), (60, 0.86f), (180, 1)];
    static readonly (float Angle, float Share)[] Elevations = [(-1, 0), (36, 0.9f), (90, 1)];

    public static readonly Mesh Mesh = MeshBuilder.Mesh("Sky", b =>
    {
        Curve across = Curve.Linear(Azimuths), up = Curve.Linear(Elevations);
        // Has to include -1, 36 and 90 from Elevations, since a face that spans a bend would
        // distort the picture.
        foreach (float elevation in (float[])[-90, -1, 8, 17, 26, 36, 60, 90])
        {
            // A ring has 49 vertices, as the first and last share a place but need the shares 0
            // and 1. In the first ring "below" is -49, so no faces are made.
            int ring = b.VertexCount, below = ring - Sides - 1;
            for (int i = 0; i <= Sides; i++)
            {
                float azimuth = 360f * i / Sides - 180;
                b.AddVertex(Towards(new Vector2(azimuth, elevation)) * Radius, Vector3.UnitY,
                    new(across.Evaluate(azimuth), up.Evaluate(elevation)));
            }
            for (int i = 0; below >= 0 && i < Sides; i++)
            {
                b.AddTriangle(below + i, ring + i, ring + i + 1);
                b.AddTriangle(below + i, ring + i + 1, below + i + 1);
            }
        }
    });

    public static MeshRenderer Show(Texture? picture = null) => Mesh.Show(new Material("Sky", Shaders.Sky) { MainTexture = picture });

    /// <summary>A new picture for the dome; its pixels are made when it is first drawn.</summary>
    public static Texture Picture(AreaLook area, Daylight daylight, int width = 2048)
    {
        var picture = Texture.Paint(width, width / 4, canvas => Paint(canvas, area, daylight, width));
        picture.Shrinks = false;
        return picture;
    }

    /// <summary>The glare and the rays of the sun or moon, to hang in the dome.</summary>
    public static MeshRenderer Light(Daylight daylight) => MeshBuilder.Mesh("Sky light", b =>
    {
        const float Before = Radius * 0.92f;
        var way = Towards(daylight.DiscPlace);
        // Scales one unit to the disc's radius as seen from the middle: 1.6 degrees at a distance
        // of 4140 is about 116. Sizes below are therefore in disc radii.
        using var place = b.At(way * Before, Quaternion.Look(way), new Vector3(Before * Maths.DegreesToRadians * daylight.DiscRadius));
        var glare = daylight.Aura.WithAlpha(daylight.Stars > 0 ? 0.3f : 0.6f);
        b.Halo(Vector3.Zero, 4.5f, glare);
        // Rays appear only in a sky without stars, with lengths of 7 and 10 in turn.
        for (int i = 0; daylight.Stars == 0 && i < 5; i++)
        {
            var ray = Paths.Direction(12 + 37 * i);
            b.Glare(Vector3.Zero, new Vector3(ray, 0) * (7 + i % 2 * 3), new Vector3(-ray.Y, ray.X, 0) * 0.5f, glare * 0.5f);
        }
    }).Show(new Material("Sky light", Shaders.SkyGlow));

    public static Vector3 Towards(Vector2 place) => Quaternion.Euler(-place.Y, place.X, 0).Rotate(Vector3.UnitZ);

    static void Paint(SKCanvas canvas, AreaLook area, Daylight daylight, int width)
    {
        using var recorder = new SKPictureRecorder();
        // Recorded once in degrees, with room beyond -180 to 180, then replayed in each of the
        // nine cells below.
        new SkyPainter(recorder.BeginRecording(new SKRect(-200, -10, 200, 100)), daylight, Noise.DiceFor(area.Name)).Paint(area.Skyline);
        using var panorama = recorder.EndRecording();

        canvas.Clear(daylight.Horizon);
        foreach (var (left, right) in Azimuths.Zip(Azimuths[1..]))
        {
            foreach (var (bottom, top) in Elevations.Zip(Elevations[1..]))
            {
                var part = new SKRect(left.Share * width, (1 - top.Share) * width / 4, right.Share * width, (1 - bottom.Share) * width / 4);
                // Undoes the clip and the transforms, or each cell would inherit those of the one
                // before.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(part);
                canvas.Translate(part.Left, part.Bottom);
                // Pixels for each degree, negative in height because the canvas counts downwards.
                // At a width of 2048 the middle cells get about 12.3 across and the outer ones
                // 2.4.
                canvas.Scale(part.Width / (right.Angle - left.Angle), -part.Height / (top.Angle - bottom.Angle));
                canvas.Translate(-left.Angle, -bottom.Angle);
                canvas.DrawPicture(panorama);
            }
        }
    }
}
