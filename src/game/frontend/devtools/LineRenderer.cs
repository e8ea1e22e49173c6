using SkiaSharp;

namespace Nearpass.Game;

/// <summary>A textured graphic. It carries the settings of a line, and draws as a plain rectangle.</summary>
public sealed class LineRenderer : Graphic
{
    public float LineThickness = 2;
    public bool UseMargins, relativeSize;
    public Vector2 Margin;
    public Vector2[] Points = [];

    public Texture? texture { get; set; }

    public Rect uvRect { get; set; } = new(0, 0, 1, 1);

    public Picture mainTexture => texture ?? Image.Solid;

    protected override void Draw(Brush brush, SKRect rect) => brush.DrawPicture(mainTexture, rect, Color);
}
