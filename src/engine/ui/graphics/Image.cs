/*
 * Shows a picture in a frame, fitted by its natural proportions and cut to the part that
 * FillAmount allows. Draw sets a clip only when something must be cut, then fills a plain
 * rectangle for Solid or hands the picture to the brush. The natural sizes let layout derive one
 * side from the other.
 */
using SkiaSharp;

namespace Nearpass.Engine;

public enum FillMethod { FromLeft, Clockwise }

/// <summary>How a picture that has a size of its own meets a frame of another shape.</summary>
public enum ImageFit { Inside, Cover, Stretch }

/// <summary>A picture, tinted by the colour. Without a picture it shows nothing.</summary>
public sealed class Image(Picture? picture = null) : Graphic, IMeasured
{
    /// <summary>A plain rectangle of the image's colour.</summary>
    public static Picture Solid => solid.Value;

    /// <summary>
    /// Has no size of its own, so it never asks layout for room.
    /// </summary>
    static readonly Lazy<Picture> solid = new(() => new Drawing(0, 0, static (canvas, _) => canvas.Clear(SKColors.White)));

    public Picture? Picture { get; set; } = picture;

    public ImageFit Fit { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    Vector2? NaturalSize => Picture is { Size.X: > 0 } ? Picture.Size : null;

    /// <summary>
    /// At a set height the width keeps the proportions: 200 by 100 in a frame 50 high gives 100.
    /// </summary>
    public float? NaturalWidth() => NaturalSize is { } size ? size.X * (Frame.Height ?? size.Y) / size.Y : null;

    public float? NaturalHeight(float width) => NaturalSize is { } size ? size.Y * width / size.X : null;

    protected internal override void Draw(Brush brush, SKRect rect)
    {
        if (Picture is null || FillAmount == 0)
            return;
        // Cover overflows the frame even when full: 200 by 100 in a square of 100 stays 200 wide,
        // and the clip cuts 50 off each side.
        bool clips = FillAmount < 1 || Fit == ImageFit.Cover;
        if (clips)
        {
            brush.Canvas.Save();
            Clip(brush.Canvas, rect);
        }

        // Solid needs no raster, whatever the frame's size.
        if (Picture == Solid)
            brush.Canvas.DrawRect(rect, brush.Flat(Color));
        else if (NaturalSize is not { } size || Fit == ImageFit.Stretch)
            brush.DrawPicture(Picture, rect, Color);
        else
            brush.DrawPicture(Picture,
                Fit == ImageFit.Cover ? rect.AspectFill(new SKSize(size.X, size.Y)) : rect.AspectFit(new SKSize(size.X, size.Y)), Color);

        if (clips)
            brush.Canvas.Restore();
    }

    void Clip(SKCanvas canvas, SKRect rect)
    {
        if (FillMethod == FillMethod.Clockwise && FillAmount < 1)
        {
            using var sector = new SKPathBuilder();
            sector.MoveTo(rect.MidX, rect.MidY);
            // Starts at the top and sweeps clockwise, since y points down; 0.25 shows the top
            // right quarter. The oval is three times the frame's size, so the arc passes outside
            // its corners.
            sector.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = sector.Detach();
            canvas.ClipPath(path);
            return;
        }
        // A full clockwise image that covers also ends here, clipped to its whole frame.
        canvas.ClipRect(rect with { Right = rect.Left + rect.Width * FillAmount });
    }
}
