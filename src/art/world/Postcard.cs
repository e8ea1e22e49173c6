using System.Collections.Concurrent;
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>A picture from a point of an area's route. Unless it was developed ahead, it is taken when it is first drawn.</summary>
public sealed class Postcard
{
    const int Layer = 19;
    const int Width = 800;
    const int Height = 500;
    const float Reach = 300;
    const int JpegQuality = 95;

    static readonly ConcurrentDictionary<(string Area, Daylight Daylight, Viewpoint At), Postcard> known = [];

    readonly AreaLook area;
    readonly Daylight daylight;
    readonly Viewpoint at;
    readonly Drawing picture;
    Task<SKData>? taken;

    Postcard(AreaLook area, Daylight daylight, Viewpoint at) =>
        (this.area, this.daylight, this.at, picture) = (area, daylight, at, Drawing.Fixed(Width, Height, Paint));

    public Picture Picture => Graphics.Device is null ? Texture.Blank(Width, Height) : picture;

    public static Postcard Of(AreaLook area, Daylight daylight, Viewpoint at) =>
        known.GetOrAdd((area.Name, daylight, at), _ => new Postcard(area, daylight, at));

    /// <summary>Takes the pictures one after another, each when its scenery has been made on other threads.</summary>
    public static Steps Develop(IEnumerable<Postcard> postcards)
    {
        foreach (var postcard in postcards.Where(postcard => postcard.taken is null))
        {
            if (Graphics.Device is not { } device)
                yield break;
            var camera = postcard.Set();
            device.Preload(camera.Object.Parent!);
            yield return Wait.Until(() => !device.IsPreloading);
            yield return Wait.NextFrame;
            postcard.taken ??= Take(camera);
        }
    }

    void Paint(SKCanvas canvas)
    {
        using var pixels = SKBitmap.Decode((taken ??= Take(Set())).Result);
        pixels.SetImmutable();
        using var image = SKImage.FromBitmap(pixels);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
    }

    static Task<SKData> Take(Camera camera)
    {
        float lights = Graphics.Globals.GetFloat("_Lights");
        var place = Scene.Add(camera.Object.Parent!);
        var pixels = camera.Snapshot(Width, Height).Image;
        place.Hidden().Destroy();
        Outdoors.SwitchLights(lights);

        // There are many and few are shown at once, so they are kept at a tenth of their size.
        return Task.Run(() =>
        {
            using (pixels)
                return pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        });
    }

    /// <summary>A camera that stands in the scenery, all of it dormant.</summary>
    Camera Set()
    {
        var camera = new Camera { FieldOfView = 50, FarClip = Reach, LayerMask = 1 << Layer, Enabled = false };
        var place = Outdoors.Build(area, daylight, camera, at.Along, Reach, behind: 0, skyWidth: 1024);
        foreach (var part in place.Descendants())
            part.Layer = Layer;
        place.Holding(camera.Placed(new Vector3(1.5f, 3.6f, 0), new Vector3(-4, at.Yaw, 0)));
        return camera;
    }
}
