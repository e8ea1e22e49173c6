using SkiaSharp;

namespace Nearpass.Tools;

/// <summary>What a game without a window draws, held against what the real window shows.</summary>
public static class Looks
{
    const int Bright = 170, Tolerance = 48;
    const float LeastAlike = 0.75f;

    /// <summary>
    /// Whether the window shows the light pixels of an object as the game draws it now, which anything that covers it would darken.
    /// </summary>
    public static Func<bool> Of(Node node, VirtualDisplay display)
    {
        using var picture = new SKBitmap(VirtualDisplay.Width, VirtualDisplay.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        Ui.Draw(canvas, new Rasters());
        byte[] wanted = picture.Bytes;
        var rect = node.Object.Frame.CanvasRect;
        int[] light =
        [
            .. from index in Enumerable.Range(0, wanted.Length / 4)
               let place = new Vector2(index % picture.Width, picture.Height - index / picture.Width)
               where rect.Contains(place / Ui.PixelsPerUnit) && wanted[4 * index + 1] > Bright
               select 4 * index,
        ];
        if (light.Length == 0)
            throw new PlayException($"'{node.Object.Path}' has no light pixels to be known by.");
        return () =>
        {
            byte[] seen = display.Pixels();
            int alike = light.Count(at => Enumerable.Range(at, 3).All(i => Math.Abs(seen[i] - wanted[i]) < Tolerance));
            return alike > LeastAlike * light.Length;
        };
    }
}
