using SkiaSharp;

namespace Nearpass.Engine;

public sealed record TextStyle(SKTypeface Typeface, float Size)
{
    public Color Color { get; init; } = Color.White;

    public Color Outline { get; init; }

    public bool Capitals { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>Drawn for "©" and for a "C" that closes a number.</summary>
    public Picture? CoinSign { get; init; }

    /// <summary>Drawn for "®".</summary>
    public Picture? TicketSign { get; init; }
}

/// <summary>Words with <see cref="Markup"/>. They shrink when their frame is too small for them.</summary>
public sealed class Text : Graphic, IMeasured
{
    readonly TextBlock block = new();

    public Text(Phrase phrase, TextStyle style) => (Phrase, Style, Color) = (phrase, style, style.Color);

    /// <summary>A term follows the language.</summary>
    public Phrase Phrase { get; set; }

    public string Content
    {
        get => Phrase.Text;
        set => Phrase = value;
    }

    public TextStyle Style { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Takes the width that it is given and breaks its lines there.</summary>
    public bool Wraps { get; set; }

    /// <summary>How many letters show. The others keep their room, so that typed lines do not jump.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>The size at which the text fits its frame as laid out now.</summary>
    public float FittedSize => Fit(Frame.Size);

    public float? NaturalWidth() => Wraps ? null : Broken(0, Style.Size).Width * Style.Size;

    public float? NaturalHeight(float width) => Broken(width, Style.Size).Height * Style.Size;

    protected internal override void Draw(Brush brush, SKRect rect) =>
        block.Draw(brush, rect, Fit(new Vector2(rect.Width, rect.Height)), Alignment, Color, VisibleLetters);

    TextBlock Broken(float width, float size) => block.Set(Content, Style, Wraps ? width / size : float.PositiveInfinity);

    float Fit(Vector2 room)
    {
        float size = Style.Size;
        while (Broken(room.X, size).Height * size > room.Y + 0.5f && Wraps && size > Style.Size / 2)
            size -= 1;
        return block.Width * size > room.X + 0.5f ? MathF.Max(1, room.X / block.Width) : size;
    }
}
