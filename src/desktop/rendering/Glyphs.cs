using SkiaSharp;

namespace Nearpass.Desktop;

/// <summary>The Latin letters of a typeface in one texture, from which text in the world is set as quads.</summary>
sealed class Glyphs
{
    const char First = ' ';
    const int Columns = 16;
    const int Rows = 14;
    const int Cell = 64;
    const float LineHeight = 56;
    const float LeftMargin = 8;

    readonly float[] advances;
    readonly List<Vertex> corners = [];

    public Glyphs(SKTypeface typeface)
    {
        var font = new SKFont(typeface, LineHeight) { Subpixel = true, Hinting = SKFontHinting.None };
        font.Size *= LineHeight / font.Spacing;
        string[] letters = [.. Enumerable.Range(First, Columns * Rows).Select(code => ((char)code).ToString())];
        advances = [.. letters.Select(letter => font.MeasureText(letter))];
        Texture = new GlyphSheet(Columns * Cell, Rows * Cell, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            float baseline = (Cell + font.Metrics.CapHeight) / 2;
            for (int i = 0; i < letters.Length; i++)
                canvas.DrawText(letters[i], i % Columns * Cell + LeftMargin, i / Columns * Cell + baseline, SKTextAlign.Left, font, paint);
        });
    }

    public Texture Texture { get; }

    /// <summary>Four corners a letter, in the object's space. Valid until the next call.</summary>
    public ReadOnlySpan<Vertex> Quads(TextMesh text)
    {
        float scale = text.Size / LineHeight, width = 0;
        foreach (char letter in text.Text)
            width += advances[IndexOf(letter)];

        corners.Clear();
        float x = -width * text.Alignment - LeftMargin;
        foreach (char letter in text.Text)
        {
            int index = IndexOf(letter);
            foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            {
                var uv = (new Vector2(index % Columns, Rows - 1 - index / Columns) + corner) / new Vector2(Columns, Rows);
                var place = new Vector3(x + corner.X * Cell, (corner.Y - 0.5f) * Cell, 0) * scale;
                corners.Add(new Vertex(place, -Vector3.UnitZ, Color.White, uv));
            }
            x += advances[index];
        }
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners);
    }

    static int IndexOf(char letter) => (letter is >= First and < (char)(First + Columns * Rows) ? letter : '?') - First;
}

/// <summary>White alone, so that one channel holds it. No material names it, and it stays on the graphics card.</summary>
sealed class GlyphSheet : Texture
{
    public GlyphSheet(int width, int height, Action<SKCanvas> paint) : base(width, height, () => Paint(width, height, paint).Image) =>
        IsPainted = true;
}
