using SkiaSharp;

namespace Nearpass.Engine;

/// <summary>Anything that the interface can show in an image.</summary>
public abstract class Picture
{
    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }
}

/// <summary>
/// A picture that is painted anew for the size at which it is shown, and so is sharp at any. The painter gets a canvas with y down
/// and the size to fill, and must paint the same every time: the result is cached. With a size of 0 it is a shape
/// that fills whatever frame it is given.
/// </summary>
public sealed class Drawing(float width, float height, Action<SKCanvas, SKSize> paint) : Picture
{
    public override Vector2 Size => new(width, height);

    /// <summary>How far the painter may reach outside its size, for a glow or a shadow.</summary>
    public float Bleed { get; init; }

    /// <summary>Larger than the window: only the tiles in view are painted, on several threads.</summary>
    public bool IsTiled { get; set; }

    /// <summary>A drawing that always paints in its natural size and is stretched to fit.</summary>
    public static Drawing Fixed(float width, float height, Action<SKCanvas> paint) => new(width, height, (canvas, size) =>
    {
        canvas.Scale(size.Width / width, size.Height / height);
        paint(canvas);
    });

    public void Paint(SKCanvas canvas, SKSize size)
    {
        int saved = canvas.Save();
        paint(canvas, size);
        canvas.RestoreToCount(saved);
    }

    public Texture ToTexture(int pixelWidth, int pixelHeight) => Texture.Paint(pixelWidth, pixelHeight, canvas =>
    {
        canvas.Scale(pixelWidth / width, pixelHeight / height);
        Paint(canvas, new SKSize(width, height));
    });
}

/// <summary>Pixels that never change, made when first needed. On a mesh, uv (0, 0) is the bottom left corner.</summary>
public class Texture(int width, int height, Func<SKImage> make) : Picture
{
    Lazy<SKImage> image = new(make);

    public int Width => width;

    public int Height => height;

    public override Vector2 Size => new(width, height);

    public SKImage Image => image.Value;

    public bool Repeats { get; set; }

    /// <summary>False spares the smaller copies, and the cost of choosing among them, where it is never seen from afar.</summary>
    public bool Shrinks { get; set; } = true;

    public int Anisotropy { get; set; } = 1;

    /// <summary>True when the pixels come from a recipe, which any thread can run, and run again.</summary>
    public bool IsPainted { get; protected init; }

    public static Texture Paint(int width, int height, Action<SKCanvas> paint) => new(width, height, () =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return surface.Snapshot();
    })
    { IsPainted = true };

    public static Texture Blank(int width, int height) => Paint(width, height, static _ => { });

    /// <summary>Null when the bytes are no picture.</summary>
    public static Texture? Decode(byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } decoded
            ? new Texture(decoded.Width, decoded.Height, () => decoded)
            : null;

    /// <summary>Frees the pixels, if they can be painted again.</summary>
    public void Forget()
    {
        if (IsPainted && image.IsValueCreated)
            Interlocked.Exchange(ref image, new(make)).Value.Dispose();
    }

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}

/// <summary>A texture that a camera draws into and a material shows. Its pixels live with the graphics device.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, () => Blank(width, height).Image)
{
    public string Name { get; init; } = "";

    public void Release() => Graphics.Device?.Release(this);
}
