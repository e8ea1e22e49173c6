/*
 * Keeps a table from country code to drawing, where a flag is a stack of layers on a field of 60
 * by 40. The small helpers do not paint; they return actions that Flag runs in order when the
 * drawing is painted, so later layers cover earlier ones. Rows or Columns usually fill the ground,
 * and marks, discs, lines and stars go on top. Union and SouthernCross fill their own ground and
 * so can stand first.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The flags of the countries, simplified to read at the size of a word.</summary>
public static class Flags
{
    const float Width = 60;
    const float Height = 40;
    const uint White = 0xFFFFFF;
    const uint Red = 0xD8232F;
    const uint Navy = 0x12297A;
    const uint Blue = 0x1259B5;
    const uint Green = 0x0C8A47;
    const uint Yellow = 0xFFD21A;
    const uint Black = 0x16161A;

    /// <summary>
    /// A colour is repeated to make its stripe wider: CO names yellow twice among four rows, so
    /// yellow takes the upper half and the other two a quarter each. Layer order also cuts shapes:
    /// in TR a red disc of radius 8, set 2.5 to the right, covers part of a white one of radius 10
    /// and leaves a crescent. In US, i / 5 is a whole-number division that picks the row of stars,
    /// so i = 7 lands at (13, 8.4).
    /// </summary>
    static readonly Dictionary<string, Drawing> flags = new()
    {
        ["AR"] = Flag(Rows(0x74ACDF, White, 0x74ACDF), c => c.Star(30, 20, 6, 0xF6B40E, 12, 0.6f)),
        ["AT"] = Flag(Rows(Red, White, Red)),
        ["AU"] = Flag(SouthernCross(White), c => c.Star(15, 30, 5.5f, White, 7)),
        ["BE"] = Flag(Columns(Black, Yellow, Red)),
        ["BR"] = Flag(Rows(Green), c => c.Polygon(Yellow, 5, 20, 30, 4, 55, 20, 30, 36), Disc(30, 9.5f, Navy),
            Line("M21 18Q31 16 39 23", White, 1.8f)),
        ["CA"] = Flag(Columns(Red, White, White, Red),
            Mark("M30 6l3 6 3-1-1 8 4-3 1 2 3-1-2 6 1 1-7 5 .5 2-4.7-.6V35h-1.6v-4.6l-4.7.6.5-2-7-5 1-1-2-6 3 1 1-2 4 3-1-8 3 1z", Red)),
        ["CH"] = Flag(Rows(Red), Mark("M26 7h8v9h9v8h-9v9h-8v-9h-9v-8h9z", White)),
        ["CL"] = Flag(Rows(White, Red), Mark("M0 0h20v20H0z", Navy), c => c.Star(10, 10.5f, 6, White)),
        ["CN"] = Flag(Rows(Red), c => c.Star(10, 11, 6.5f, Yellow), Stars(Yellow, 2.2f, (20, 4), (24, 8), (24, 14), (20, 18))),
        ["CO"] = Flag(Rows(Yellow, Yellow, Navy, Red)),
        ["CZ"] = Flag(Rows(White, Red), Mark("M0 0L30 20 0 40z", 0x11457E)),
        ["DE"] = Flag(Rows(Black, Red, Yellow)),
        ["DK"] = Flag(Rows(Red), Cross(White, 6)),
        ["EG"] = Flag(Rows(Red, White, Black), Mark("M29 15h2l1 2h3v7l-3-1 1 3h-6l1-3-3 1v-7h3z", 0xC09300)),
        ["ES"] = Flag(Rows(Red, Yellow, Yellow, Red),
            Mark("M14 16h8v6a4 4 0 0 1-8 0zM15 13h6v2h-6zM11 15h1.5v11H11zM23.5 15H25v11h-1.5z", 0xAD1519)),
        ["FI"] = Flag(Rows(White), Cross(Navy, 10)),
        ["FR"] = Flag(Columns(Navy, White, Red)),
        ["GB"] = Flag(Union),
        ["GR"] = Flag(Rows(Blue, White, Blue, White, Blue, White, Blue, White, Blue),
            Mark("M0 0h22v22.2H0z", Blue), Mark("M9 0h4v9h9v4.3h-9v9H9v-9H0V9h9z", White)),
        ["HU"] = Flag(Rows(Red, White, 0x477050)),
        ["ID"] = Flag(Rows(Red, White)),
        ["IE"] = Flag(Columns(Green, White, 0xFF883E)),
        ["IN"] = Flag(Rows(0xFF9933, White, Green), c => c.Circle(30, 20, 5.2f, Ink.Of(Navy).Stroke(1)),
            c => c.Star(30, 20, 5.2f, Navy, 12, 0.25f)),
        ["IT"] = Flag(Columns(Green, White, Red)),
        ["JP"] = Flag(Rows(White), Disc(30, 12, Red)),
        ["KR"] = Flag(Rows(White), Disc(30, 10, Blue), Mark("M20 20a10 10 0 0 1 20 0a5 5 0 0 0-10 0a5 5 0 0 1-10 0z", Red),
            Line("M9 11l5-7m-3 9 5-7m-3 9 5-7M51 11l-5-7m3 9-5-7m3 9-5-7M9 29l5 7m-3-9 5 7m-3-9 5 7M51 29l-5 7m3-9-5 7m3-9-5 7",
                Black, 1.5f)),
        ["MA"] = Flag(Rows(0xC1272D), Line("M30 10L36 29 20 17.5H40L24 29z", 0x006233, 1.8f)),
        ["MX"] = Flag(Columns(0x006847, White, Red), Mark("M26 15l5-1 4 6-2 4h-5l1-5z", 0x8A5A22), Line("M24 22q6 9 12 0", Green, 1.5f)),
        ["NG"] = Flag(Columns(Green, White, Green)),
        ["NL"] = Flag(Rows(0xAE1C28, White, 0x21468B)),
        ["NO"] = Flag(Rows(Red), Cross(White, 10), Cross(Navy, 5)),
        ["NZ"] = Flag(SouthernCross(0xF0454F)),
        ["PE"] = Flag(Columns(Red, White, Red)),
        ["PL"] = Flag(Rows(White, Red)),
        ["PT"] = Flag(Columns(0x046A38, 0x046A38, Red, Red, Red), Disc(24, 8.5f, Yellow),
            Mark("M19.5 15h9v6a4.5 4.5 0 0 1-9 0z", Red), Disc(24, 2.4f, White)),
        ["RO"] = Flag(Columns(Navy, Yellow, Red)),
        ["SE"] = Flag(Rows(0x006AA7), Cross(Yellow, 8)),
        ["TH"] = Flag(Rows(Red, White, Navy, Navy, White, Red)),
        ["TR"] = Flag(Rows(Red), Disc(22, 10, White), Disc(24.5f, 8, Red), c => c.Star(33, 20, 5, White)),
        ["UA"] = Flag(Rows(Blue, Yellow)),
        ["US"] = Flag(Rows([.. Enumerable.Range(0, 13).Select(i => i % 2 == 0 ? Red : White)]), Mark("M0 0h26v21.5H0z", Navy),
            Stars(White, 1.6f, [.. Enumerable.Range(0, 20).Select(i => (3 + i % 5 * 5f, 3.4f + i / 5 * 5f))])),
        ["VN"] = Flag(Rows(Red), c => c.Star(30, 21, 12, Yellow)),
        ["ZA"] = Flag(Rows(Red, Navy), Line("M0 0L28 20H60M0 40L28 20", White, 13), Line("M0 0L28 20H60M0 40L28 20", Green, 8),
            Mark("M0 5L21 20 0 35z", Yellow), Mark("M0 8L16.5 20 0 32z", Black)),
    };

    /// <summary>
    /// The codes for which Of has a drawing. The lookup is case-sensitive, so "de" finds nothing.
    /// </summary>
    public static IEnumerable<string> Codes => flags.Keys;

    /// <summary>Null for a country that has no flag here.</summary>
    public static Drawing? Of(string code) => flags.GetValueOrDefault(code);

    /// <summary>
    /// The clip rounds the corners for all the layers, which may therefore paint past the edge. The
    /// outline path is made anew for each painting and must live until the last line, which strokes
    /// it.
    /// </summary>
    static Drawing Flag(params Action<SKCanvas>[] layers) => Drawing.Fixed(Width, Height, canvas =>
    {
        using var outline = Ink.RoundedRect(SKRect.Create(Width, Height), 4);
        canvas.ClipPath(outline, antialias: true);
        foreach (var layer in layers)
            layer(canvas);
        // The stroke is centred on the clip's edge, so only the inner half of its width of 2
        // shows. It comes last, or the layers would cover it.
        canvas.Shape(outline, Ink.Of(White, 0.3f).Stroke(2));
    });

    /// <summary>
    /// Each box has the full height and runs on below its stripe; the next one covers the surplus
    /// and the clip cuts off the last. This leaves no seam between neighbours, but needs opaque
    /// colours. Three colours start at y 0, 13.3 and 26.7.
    /// </summary>
    static Action<SKCanvas> Rows(params uint[] colors) => canvas =>
    {
        for (int i = 0; i < colors.Length; i++)
            canvas.Box(0, i * Height / colors.Length, Width, Height, colors[i]);
    };

    static Action<SKCanvas> Columns(params uint[] colors) => canvas =>
    {
        for (int i = 0; i < colors.Length; i++)
            canvas.Box(i * Width / colors.Length, 0, Width, Height, colors[i]);
    };

    static Action<SKCanvas> Mark(string path, uint color) => canvas => canvas.Shape(path, color);

    static Action<SKCanvas> Line(string path, uint color, float width) => canvas => canvas.Shape(path, Ink.Of(color).Stroke(width));

    static Action<SKCanvas> Disc(float x, float radius, uint color) => canvas => canvas.Circle(x, Height / 2, radius, color);

    /// <summary>
    /// The upright stands left of the middle, at x 22 of 60. Two crosses make a bordered one: white
    /// 10 under navy 5 leaves 2.5 of white on either side.
    /// </summary>
    static Action<SKCanvas> Cross(uint color, float width) => Line("M22 0V40M0 20H60", color, width);

    static Action<SKCanvas> Stars(uint color, float radius, params (float X, float Y)[] places) =>
        canvas => Array.ForEach(places, place => canvas.Star(place.X, place.Y, radius, color));

    static Action<SKCanvas> SouthernCross(uint starColor) => canvas =>
    {
        Rows(Navy)(canvas);
        Stars(starColor, 3.2f, (45, 8), (38, 18), (53, 16), (45, 33))(canvas);
        // Save and Restore keep the scale and the clip to this corner; without them the large star
        // that AU adds afterwards would be halved and cut off.
        canvas.Save();
        canvas.Scale(0.5f);
        // Set after the scaling, so 60 by 40 here means the upper left 30 by 20 of the flag. It
        // cuts off the ends of the diagonals, which would otherwise spill over the field.
        canvas.ClipRect(SKRect.Create(Width, Height));
        Union(canvas);
        canvas.Restore();
    };

    static void Union(SKCanvas canvas)
    {
        Rows(Navy)(canvas);
        // The diagonals come first, so that the upright cross lies over them. Within each pair the
        // wide white line must precede the narrow red one, which leaves a white border of 2.5 on
        // both sides.
        foreach (var (path, edge, core) in new[] { ("M0 0L60 40M60 0L0 40", 8f, 3f), ("M30 0V40M0 20H60", 13, 8) })
        {
            Line(path, White, edge)(canvas);
            Line(path, Red, core)(canvas);
        }
    }
}
