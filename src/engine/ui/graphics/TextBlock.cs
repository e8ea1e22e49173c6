/*
 * Breaks marked-up text into lines and draws it with Skia. Set parses the text into letters,
 * measures a shape for each and has Break cut them into lines; Draw then walks the lines and
 * passes stretches of like letters to DrawRun, which paints a sign or a cached blob. Letters and
 * shapes run in parallel, so one index means the same letter in both, in the line bounds and in
 * the run keys. A new width alone breaks the lines again but keeps the shapes and blobs. Until Set
 * has run there are no lines, and Draw paints nothing.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Nearpass.Engine;

/// <summary>A text set in one style and broken into lines. All its lengths are in ems.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.25f;
    const float SignSize = 0.92f;
    const float SignAdvance = 1.08f;
    const float CapitalHeight = 0.714f;

    /// <summary>
    /// Keyed by typeface and code point. The advance is in ems and without tracking, so styles that
    /// differ only in tracking share an entry.
    /// </summary>
    static readonly ConcurrentDictionary<(SKTypeface, int), (ushort Id, float Advance)> glyphs = [];
    static readonly Lazy<SKFont> sharedFont = new(() => new SKFont { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });

    readonly List<Letter> letters = [];
    readonly List<(ushort Id, float Advance)> shapes = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    /// <summary>
    /// Keyed by the index of a run's first letter. The block owns these blobs and must dispose of
    /// each one that it drops.
    /// </summary>
    readonly Dictionary<int, (int End, float Size, SKTextBlob? Blob, float Width)> runs = [];
    string? source;
    TextStyle style = null!;
    float brokenAt;

    public float Width { get; private set; }

    public float Height => lines.Count * LineHeight;

    public TextBlock Set(string text, TextStyle textStyle, float maxWidth)
    {
        // The style is compared by reference, so an equal but separate style object measures
        // everything again.
        if (text != source || !ReferenceEquals(textStyle, style))
        {
            (source, style, brokenAt) = (text, textStyle, float.NaN);
            Markup.Parse(text, letters);
            shapes.Clear();
            // The runs are keyed by indices into the old letters, so none may outlive them.
            foreach (var run in runs.Values)
                run.Blob?.Dispose();
            runs.Clear();
            // A sign still takes an entry, to keep the indices in step. Its glyph 0 is not drawn,
            // because DrawRun paints the picture instead.
            foreach (var letter in letters)
                shapes.Add(SignOf(letter) is null ? Shape(letter.Rune) : ((ushort)0, SignAdvance));
        }
        // NaN differs from every number, so a new text is broken even when the width is the same.
        if (maxWidth != brokenAt)
            Break(brokenAt = maxWidth);
        return this;
    }

    public void Draw(Brush brush, SKRect rect, float size, Vector2 alignment, Color color, int visible)
    {
        // Alignment.Y is 1 at the top while the canvas runs downwards: with 60 to spare, 1 adds
        // nothing and 0 adds 60.
        float top = rect.Top + (rect.Height - Height * size) * (1 - alignment.Y);
        foreach (var (start, end, width) in lines)
        {
            // The baseline lies (1.25 + 0.714) / 2 = 0.982 em below the line's top, which leaves
            // 0.268 em above and below the capitals. The full line width counts here, so a line
            // does not shift while its letters appear.
            var pen = new SKPoint(rect.Left + (rect.Width - width * size) * alignment.X, top + (LineHeight + CapitalHeight) / 2 * size);
            // The visible count is an index into the whole block, spaces and newlines included, so
            // a line that starts beyond it draws nothing.
            for (int i = start, last = Math.Min(end, visible); i < last;)
            {
                int runEnd = i + 1;
                // A run ends where the colour changes, and a sign is a run by itself.
                while (runEnd < last && letters[runEnd].Color == letters[i].Color && SignOf(letters[runEnd]) is null
                    && SignOf(letters[i]) is null)
                    runEnd++;
                pen.X += DrawRun(brush, size, i, runEnd, pen, letters[i].Color?.WithAlpha(color.A) ?? color);
                i = runEnd;
            }
            top += LineHeight * size;
        }
    }

    float DrawRun(Brush brush, float size, int start, int end, SKPoint pen, Color color)
    {
        if (SignOf(letters[start]) is { } sign)
        {
            // Centres the sign in its advance, 0.08 em in from the left, and on the middle of the
            // capitals: its top is 0.817 em above the baseline and its middle 0.357.
            var corner = pen + new SKPoint((SignAdvance - SignSize) / 2 * size, -(CapitalHeight + SignSize) / 2 * size);
            brush.DrawPicture(sign, SKRect.Create(corner, new SKSize(SignSize * size, SignSize * size)), Color.White.WithAlpha(color.A));
            return SignAdvance * size;
        }

        var (blob, x) = RunOf(start, end, size);
        if (blob is null)
            return x;
        if (style.Outline.A > 0)
        {
            // The colour's alpha counts twice, so the outline fades ahead of the letters: at 0.5
            // it is down to a quarter.
            var outline = (brush with { Lift = 0 }).Flat(style.Outline.WithAlpha(style.Outline.A * color.A * color.A * brush.Alpha));
            (outline.Style, outline.StrokeJoin, outline.StrokeWidth) =
                (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round, 1.5f + size * 0.06f);
            // The outline goes first, so that the letters cover the inner part of its stroke.
            brush.Canvas.DrawText(blob, pen.X, pen.Y + size * 0.025f, outline);
        }
        brush.Canvas.DrawText(blob, pen.X, pen.Y, brush.Flat(color));
        return x;
    }

    // Skia knows a blob that it has drawn before, and need not set its glyphs again.
    (SKTextBlob? Blob, float Width) RunOf(int start, int end, float size)
    {
        // A run that grows as letters appear keeps its start but not its end, so it is built again
        // and replaces the shorter one.
        if (runs.TryGetValue(start, out var run) && (run.End, run.Size) == (end, size))
            return (run.Blob, run.Width);
        run.Blob?.Dispose();

        Span<ushort> ids = stackalloc ushort[end - start];
        // Offsets start from 0 at the run's first letter, so the blob can be reused wherever the
        // pen is.
        Span<float> offsets = stackalloc float[end - start];
        float x = 0;
        for (int i = start; i < end; i++)
        {
            (ids[i - start], offsets[i - start]) = (shapes[i].Id, x);
            x += shapes[i].Advance * size;
        }
        // All blocks share this font, so typeface and size must be set before each blob is made.
        var font = sharedFont.Value;
        (font.Typeface, font.Size) = (style.Typeface, size);
        var blob = SKTextBlob.CreateHorizontal(MemoryMarshal.AsBytes(ids), SKTextEncoding.GlyphId, font, offsets, 0);
        runs[start] = (end, size, blob, x);
        return (blob, x);
    }

    Picture? SignOf(Letter letter) => !letter.IsSign ? null : letter.Rune.Value == '®' ? style.TicketSign : style.CoinSign;

    (ushort, float) Shape(Rune rune)
    {
        // Raised before the lookup, so that the glyph and its advance both belong to the capital.
        rune = style.Capitals ? Rune.ToUpperInvariant(rune) : rune;
        var (id, advance) = glyphs.GetOrAdd((style.Typeface, rune.Value), static key =>
        {
            // Measured at size 256 and divided by it to give ems: a width of 128 becomes 0.5.
            using var font = new SKFont(key.Item1, 256) { LinearMetrics = true, Hinting = SKFontHinting.None };
            ushort glyph = font.GetGlyph(key.Item2);
            return (glyph, font.GetGlyphWidths([glyph])[0] / 256);
        });
        return (id, advance + style.Tracking);
    }

    /// <summary>
    /// Fills each line greedily and goes back to the last space when a letter overflows. With
    /// letters of 0.5 em and a limit of 2, "ab cd" overflows at d with 2.5; the line ends at the
    /// space with width 1, and "cd" carries over 2.5 - 1.5 = 1.
    /// </summary>
    void Break(float maxWidth)
    {
        lines.Clear();
        Width = 0;
        var (start, lastSpace, width, widthAtSpace) = (0, -1, 0f, 0f);
        for (int i = 0; i < letters.Count; i++)
        {
            int character = letters[i].Rune.Value;
            if (character == ' ')
                (lastSpace, widthAtSpace) = (i, width);
            if (character == '\n')
            {
                EndLine(i, width);
                width = 0;
                continue;
            }
            width += shapes[i].Advance;
            // Only a space in the current line will do, so a word too long for the line runs over
            // it. The small tolerance absorbs rounding when the limit is the text's own width.
            if (width > maxWidth + 0.001f && lastSpace >= start)
            {
                width -= widthAtSpace + shapes[lastSpace].Advance;
                EndLine(lastSpace, widthAtSpace);
            }
        }
        // Runs even without letters, so an empty text is one line high.
        EndLine(letters.Count, width);

        void EndLine(int end, float lineWidth)
        {
            lines.Add((start, end, lineWidth));
            Width = MathF.Max(Width, lineWidth);
            // The end is exclusive, and the space or newline there belongs to neither line.
            start = end + 1;
        }
    }
}
