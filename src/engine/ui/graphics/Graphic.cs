using SkiaSharp;

namespace Nearpass.Engine;

/// <summary>What an object of the interface shows in its frame, behind its children. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool IsGrey { get; set; }

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public bool BlocksPointer { get; set; }

    public Frame Frame => Object.Frame;

    /// <summary>Draws in canvas units, with y down.</summary>
    protected internal abstract void Draw(Brush brush, SKRect rect);
}

/// <summary>A graphic that a delegate draws anew in every frame, for what changes shape as it is watched.</summary>
public sealed class Sketch(Action<Brush, SKRect> draw) : Graphic
{
    protected internal override void Draw(Brush brush, SKRect rect) => draw(brush, rect);
}

/// <summary>Covers its frame in its colour, all but a circle.</summary>
public sealed class Spotlight : Graphic
{
    const float SoftEdge = 14;

    /// <summary>In canvas units.</summary>
    public Vector2 Center { get; set; }

    /// <summary>In canvas units; 0 leaves no hole.</summary>
    public float Radius { get; set; }

    protected internal override void Draw(Brush brush, SKRect rect)
    {
        var paint = brush.Flat(Color);
        var fraction = Frame.PlacedFractionAt(Center);
        using var hole = Radius <= 0 ? null : SKShader.CreateRadialGradient(
            new SKPoint(rect.Left + fraction.X * rect.Width, rect.Bottom - fraction.Y * rect.Height), Radius + SoftEdge,
            [Color.WithAlpha(0), Color.WithAlpha(1)], [Radius / (Radius + SoftEdge), 1], SKShaderTileMode.Clamp);
        paint.Shader = hole;
        brush.Canvas.DrawRect(rect, paint);
    }
}
