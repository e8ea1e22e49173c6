/*
 * Puts one sample of each surface into a studio scene, by day and by night, to compare the
 * shaders. Show sets up the studio and camera, and Samples builds the objects afresh for each
 * stage from meshes and a texture that are made once and shared.
 */
namespace Nearpass.Tools;

/// <summary>One of each kind of surface, side by side.</summary>
sealed class ShaderStages : IStages
{
    /// <summary>
    /// One white ball serves four samples; the colour comes from their materials.
    /// </summary>
    static readonly Mesh Ball = MeshBuilder.Mesh("Ball", b => b.Use(Surface.Glossy(0xFFFFFF)).Sphere(new(0, 0.5f, 0), 0.5f, 32));
    static readonly Mesh Card = MeshBuilder.Mesh("Card", b => b.Panel(new(0, 0.5f, 0), 1, 1));
    static readonly Mesh Lane = MeshBuilder.Mesh("Lane", b => b.Use(0x4A4D55).Floor(new(0, 0.01f, 20), 4, 46));

    /// <summary>
    /// An arrow pointing up in a 64 by 64 square: the tip is at (32, 4), the head reaches its full
    /// width at y 32, and the shaft runs between x 22 and 42 down to y 60.
    /// </summary>
    static readonly Texture Arrow = Texture.Paint(64, 64, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { Color = Color.White, IsAntialias = true };
        canvas.DrawPath(SkiaSharp.SKPath.ParseSvgPathData("M32 4L60 32H42V60H22V32H4Z"), paint);
    });

    public IEnumerable<Stage> Stages => [new("shaders/day", () => Show(night: false)), new("shaders/night", () => Show(night: true))];

    static void Show(bool night)
    {
        var camera = Studio.Show(Samples, yaw: 0, pitch: 14, night: night);
        // Set for all shaders rather than on one material, and after the studio is built.
        Graphics.Globals.Set("_OpponentOpacity", 0.4f);
        // Replaces the place the studio gave the camera, so it has to follow Studio.Show.
        camera.Object.Position = new Vector3(0, 3, -10);
        if (night)
            Scene.Add(new SpotLight { Color = Color.Hex(0xFFF1D0) }.Placed(new Vector3(0, 1, -5), new Vector3(3, 0, 0)));
    }

    static SceneObject Samples()
    {
        var red = Color.Hex(0xD8261C);
        var decal = new Material("Decal", Shaders.CarDecal) { Color = red };
        decal.Set("_DecalTex", Arrow);
        // The order here is the order from left to right in the picture, as the position is worked
        // out from the index.
        Node[] row =
        [
            Ball.Show(new Material("Matt", Shaders.Scenery) { Color = red }).Holding(Models.Shadow(1, 1)),
            Ball.Show(new Material("Paint", Shaders.Car) { Color = red }).Holding(Models.Shadow(1, 1)),
            Ball.Show(decal),
            Ball.Show(new Material("Ghost", Shaders.Opponent) { Color = red }),
            Card.Show(new Material("Card", Shaders.Translucent) { MainTexture = Arrow }),
            new SceneObject("Lamp", Models.Halo(Color.Hex(0xFFB020), 1.6f).Placed(new Vector3(0, 0.8f, 0))),
        ];
        // The row is centred on x 0: six samples at steps of 1.3 run from -3.25 to 3.25. The 2.5
        // is half of the last index, and has to change with the number of samples. The dry and the
        // wet lane lie side by side at -2 and 2.
        return new SceneObject("Samples",
        [
            .. row.Select((sample, i) => sample.Placed(new Vector3((i - 2.5f) * 1.3f, 0, 0))),
            new TextMesh(new Material("Text", Shaders.Translucent)) { Text = "188 km/h", Size = 0.6f, Typeface = Fonts.Display }
                .Placed(new Vector3(0, 1.6f, 0)),
            Lane.Show(new Material("Dry", Shaders.Road)).Placed(new Vector3(-2, 0, 0)),
            Lane.Show(new Material("Wet", Shaders.WetRoad)).Placed(new Vector3(2, 0, 0)),
        ]);
    }
}
