/*
 * Draws small scenes on a real graphics device, in a window on the fixture's X display, and checks
 * the colours of single pixels. InWindow frames each test: it opens a game, points SDL at the
 * display, attaches a GameWindow and then runs the test body. Within that body a test places
 * squares with Card and reads pixels back through Expect, a camera's Snapshot or a Screenshot. The
 * cameras that tests add look along +Z unless they are turned, so a larger z is farther away.
 */
using Nearpass.Desktop;
using SkiaSharp;

namespace Nearpass.Tests;

public sealed class RendererTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    static readonly Mesh Square = MeshBuilder.Mesh("Square", b => b.Panel(Vector3.Zero, 1, 1));

    [LinuxFact]
    public void SurfacesHideBlendAndFadeInTheRightOrder() => InWindow(() =>
    {
        var camera = Scene.Add(new Camera { FarClip = 100, Background = Color.Black });
        Card(Shaders.Sky, Blue, new Vector3(0, 0, 3), 20);
        // At depth 90 this card would lose a plain depth test to the sky card at 3, so red at the
        // centre proves that the backdrop's own distance does not count.
        Card(Shaders.Unlit, Red, new Vector3(0, 0, 90), 20);
        Expect(Red, camera, "a solid lies before the backdrop, even a nearer one");

        var cover = Card(Shaders.Unlit, Green, new Vector3(0, 0, 10), 5);
        // A negative scale reverses the winding of the triangles. Culling has to allow for that,
        // or the card would vanish and leave the red one showing.
        cover.Object.LocalScale *= new Vector3(-1, 1, 1);
        Expect(Green, camera, "a mirrored surface keeps its front");
        // Turned half round, the card is culled from here on, which also keeps it out of the way
        // of the checks below.
        cover.Object.LocalEulerAngles = new Vector3(0, 180, 0);
        Expect(Red, camera, "a surface has no back");

        var ghost = Shaders.Opponent with { Lit = false };
        Graphics.Globals.Set("_OpponentOpacity", 0.5f);
        Card(ghost, Blue, new Vector3(0, 0, 9), 5);
        Card(ghost, Green, new Vector3(0, 0, 8), 5);
        // One layer of green at half strength over red gives (0.5, 0.5, 0). Had the blue ghost at
        // 9 been blended in first, the result would be (0.25, 0.5, 0.25).
        Expect(new Color(0.5f, 0.5f, 0), camera, "the ghost shows its nearest surface only");

        // Zero opacity takes the ghosts out of the picture. The background is black and the fog
        // density is zero, so the white has to come from the far clip itself.
        Graphics.Globals.Set("_OpponentOpacity", 0);
        (RenderSettings.Current.Fog, RenderSettings.Current.FogColor, RenderSettings.Current.FogDensity) = (true, Color.White, 0);
        // The red card at 90 is now just inside the far clip, where the fog must have hidden its
        // colour.
        camera.FarClip = 90.1f;
        foreach (var mode in Enum.GetValues<FogMode>())
        {
            RenderSettings.Current.FogMode = mode;
            Expect(Color.White, camera, $"{mode} fog is complete at the far clip");
        }
    });

    [LinuxFact]
    public void AMirrorShowsWhatItsCameraSeesTheRightWayUp() => InWindow(() =>
    {
        var camera = Scene.Add(new Camera());
        var picture = new RenderTexture(32, 32);
        // This camera looks back along -Z. It is disabled, so its picture is drawn when the
        // mirror's WillRender asks for it.
        var rearCamera = Scene.Add(new Camera { Target = picture, Background = Blue }.Placed(default, new Vector3(0, 180, 0)).Disabled());
        // The card reaches from y 0 to 20, so it fills the upper half of the rear view and leaves
        // the lower half to the blue background. It is two-sided because the rear camera sees it
        // from behind.
        Card(Shaders.Unlit with { TwoSided = true }, Green, new Vector3(0, 10, -5), 20);
        // The mirror reaches from y -3 to 1, so the camera's centre ray, at y 0, meets it three
        // quarters of the way up.
        var mirror = Card(Shaders.Unlit, Color.White, new Vector3(0, -1, 5), 4);
        (mirror.Material.MainTexture, mirror.WillRender) = (picture, _ => rearCamera.Render());
        Expect(Green, camera, "the upper half");

        // The next Render must make the released picture usable again. Moved to reach from y -1 to
        // 3, the mirror is now met a quarter of the way up.
        picture.Release();
        mirror.Object.Position = new Vector3(0, 1, 5);
        Expect(Blue, camera, "the lower half, after a release");
    });

    [LinuxFact]
    public void AMirrorWithoutACameraShowsTheSkyOverTheRoadBehindAsItsGlassTurnsAndMoves() => InWindow(() =>
    {
        // Sky and fog are blue, the lane red and the verge green, so the channel that dominates a
        // pixel tells what the glass reflects there.
        var air = RenderSettings.Current;
        (air.Reflection, air.FogColor, air.AmbientLight, air.SunColor) = (new(Blue, Blue, Blue), Blue, Color.White, Color.Black);
        var eye = Scene.Add(new SceneObject("eye"));
        var camera = new Camera { Background = Color.Black }.Disabled();
        camera.Object.SetParent(eye);
        var glass = Scene.Add(Square.Show(new Material("Glass", Shaders.MirrorSheen)).Placed(new Vector3(0, 0, 1)).Scaled(0.4f));
        glass.Object.SetParent(eye);
        glass.Material.Set("_RoadColor", Red);
        glass.Material.Set("_VergeColor", Green);

        // Riding in the middle of a lane, the top of the glass shows the sky and its foot the lane.
        eye.Position = new Vector3(1.45f, 1.2f, 0);
        var (top, middle, foot) = Seen();
        Assert.True(top.B > 0.6f && top.R < 0.1f, $"sky: {top}");
        Assert.True(foot.R > 0.55f && foot.G < 0.1f, $"road: {foot}");
        // Neither reflection may come through at full strength.
        Assert.InRange(MathF.Max(top.B, foot.R), 0, 0.85f);

        // Tipped up the glass shows sky all over and tipped down road, but a turn back larger than the tip decides: nose down, sky.
        foreach (var (tip, turnBack) in new[] { (-15f, 0f), (15f, 0f), (-15f, 0.55f), (15f, 0.55f), (-15f, -0.55f), (15f, -0.55f) })
        {
            glass.Object.LocalEulerAngles = new Vector3(tip, 0, 0);
            glass.Material.Set("_TurnBack", turnBack);
            middle = Seen().Middle;
            // With no turn back, the way the glass faces decides. A tip of 15 degrees lifts its
            // front, -Z, to a Y of about 0.26 and so to the sky, and -15 lowers it to the road.
            bool up = turnBack == 0 ? glass.Object.Rotation.Rotate(-Vector3.UnitZ).Y > 0 : turnBack > 0;
            Assert.True(up ? middle.B > 0.6f && middle.R < 0.1f : middle.R > 0.5f && middle.B < 0.3f, $"{tip} and {turnBack}: {middle}");
        }
        glass.Material.Set("_TurnBack", 0f);

        // Over the middle of the road the dashes stream past the foot of the glass.
        glass.Object.LocalEulerAngles = default;
        // Red road has next to no green, so green at the foot marks a dash. Ten places 1.25 apart
        // must include both a dash and a gap.
        var feet = Enumerable.Range(0, 10).Select(step =>
        {
            eye.Position = new Vector3(0, 1.2f, step * 1.25f);
            return Seen().Foot.G;
        }).ToList();
        Assert.True(feet.Max() > 0.15f && feet.Min() < 0.03f, string.Join(", ", feet));

        (Color Top, Color Middle, Color Foot) Seen()
        {
            // Bitmap rows count from the top, so row 24 lies above the centre of the 64 and row 40
            // below it.
            using var pixels = SKBitmap.FromImage(camera.Snapshot(64, 64).Image);
            return (Read(32, 24), Read(32, 32), Read(32, 40));
            Color Read(int x, int y)
            {
                var pixel = pixels.GetPixel(x, y);
                return new Color(pixel.Red, pixel.Green, pixel.Blue) * (1 / 255f);
            }
        }
    });

    [LinuxFact]
    public void AtLowQualityTheMirrorsOverTheHandlebarsDrawTheRoadBehind() => InWindow(() =>
    {
        var bike = GameController.carController;
        var glass = bike.Object.GetInChildren<MeshRenderer>().Single(part => part.Object.Name == "mirrorSheen");
        // The point keeps the height and depth of the centre of the bounds, but lies 0.06 inside
        // their lower X edge.
        var middle = Camera.Main!.ToViewport(glass.WorldBounds.Center with { X = glass.WorldBounds.Min.X + 0.06f });
        Assert.Equal(0, Graphics.QualityLevel);
        var shown = Pixel();
        // No step is run between the two screenshots, so the glass is what sets them apart.
        glass.Object.SetActive(false);
        var bare = Pixel();
        Assert.True(Vector3.Distance(shown, bare) > 0.05f, $"{shown} with the glass, {bare} without");

        Vector3 Pixel()
        {
            using var pixels = SKBitmap.FromImage(Graphics.Screenshot().Image);
            // Viewport Y grows upwards and bitmap rows grow downwards, hence 1 - Y.
            var seen = pixels.GetPixel((int)(middle.X * pixels.Width), (int)((1 - middle.Y) * pixels.Height));
            return new Vector3(seen.Red, seen.Green, seen.Blue) / 255;
        }
    }, () => TestGame.Riding(new RideSetup { Quality = 0 }).Wait(1));

    [LinuxFact]
    public void ASnapshotIsSeeThroughAroundItsSubjectWithSmoothEdges() => InWindow(() =>
    {
        var camera = Scene.Add(new Camera { Background = Color.Clear }.Disabled());
        // The card stands above the centre, so row 20 hits it and row 44 misses it. The tilt of 20
        // degrees makes its edges cross pixels and cover them in part.
        Card(Shaders.Unlit, Red, new Vector3(0, 1, 5), 2).Object.Rotate(0, 0, 20);
        using var pixels = SKBitmap.FromImage(camera.Snapshot(64, 64).Image);
        Assert.Equal((SKColors.Red, 0), (pixels.GetPixel(32, 20), pixels.GetPixel(32, 44).Alpha));
        var edge = pixels.Pixels.Where(pixel => pixel.Alpha is > 0 and < 255).ToList();
        Assert.NotEmpty(edge);
        // GetPixel and Pixels give colours with the alpha divided out, so an edge pixel must still
        // be nearly full red. A lower value would show as a dark rim around the subject.
        Assert.All(edge, pixel => Assert.InRange(pixel.Red, 245, 255));
    });

    [LinuxFact]
    public void EveryShaderDrawsAtEveryQualityWithTheInterfaceOverIt() => InWindow(() =>
    {
        Scene.Add(new Camera());
        Scene.Add(new SpotLight());
        RenderSettings.Current.Fog = true;
        var white = Texture.Paint(2, 2, canvas => canvas.Clear(SKColors.White));
        // Reflection takes in new shaders by itself, but it requires each public field of Shaders
        // to be a static Shader.
        foreach (var field in typeof(Shaders).GetFields())
        {
            var material = Card((Shader)field.GetValue(null)!, Red, new Vector3(0, 0, 5), 20).Material;
            material.MainTexture = white;
            material.Set("_DecalTex", white);
        }
        Scene.Add(Layer(0, new Image(white).Tinted(Green).Sized(200)));
        foreach (var (level, detail) in ((int, int)[])[(0, 200), (1, 250), (3, 500), (2, 500)])
        {
            (Graphics.QualityLevel, Graphics.ShaderDetail) = (level, detail);
            Graphics.Device!.Prepare();
            using var pixels = SKBitmap.FromImage(Graphics.Screenshot().Image);
            // Color's (0, 1, 0) is Skia's Lime, as its Green is half as bright. The corner shows
            // the cards and the centre the tinted image over them.
            Assert.Equal((SKColors.Red, SKColors.Lime), (pixels.GetPixel(10, 10), pixels.GetPixel(pixels.Width / 2, pixels.Height / 2)));
        }
    });

    /// <summary>
    /// Square has sides of length 1, so size is the side of the card in world units.
    /// </summary>
    static MeshRenderer Card(Shader shader, Color color, Vector3 place, float size) =>
        Scene.Add(Square.Show(new Material("Card", shader) { Color = color }).Placed(place).Scaled(size));

    /// <summary>
    /// Compares the centre pixel with the wanted colour, alpha included. The limit of 0.03 is about
    /// 7 steps of 255 over the four channels together, which leaves room for rounding: a half
    /// stored as 127 or 128 is off by 0.002.
    /// </summary>
    static void Expect(Color wanted, Camera camera, string rule)
    {
        using var pixels = SKBitmap.FromImage(camera.Snapshot(16, 16).Image);
        var seen = pixels.GetPixel(8, 8);
        float error = Vector4.Distance(wanted.ToVector(), new Vector4(seen.Red, seen.Green, seen.Blue, seen.Alpha) / 255);
        Assert.True(error < 0.03f, $"{rule}: {wanted.ToHex()} was wanted, and {seen} drawn");
    }

    /// <summary>
    /// The display and driver must be set before the GameWindow is made, because SDL reads them as
    /// it starts its video. Reading display.Name also skips the test where there is no X server.
    /// The window is disposed first, then DeviceInfo is put back even if the test throws, and the
    /// game goes last.
    /// </summary>
    void InWindow(Action test, Func<TestGame>? open = null)
    {
        using var game = open?.Invoke() ?? TestGame.Showing(() => []);
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11"u8);
        var machine = DeviceInfo.Current;
        try
        {
            using var window = new GameWindow();
            window.Attach();
            test();
        }
        finally
        {
            DeviceInfo.Current = machine;
        }
    }
}
