/*
 * Packs painted signs into one square texture and hands out the rectangle each occupies. Helpers
 * such as Poster, Way and Warning pass a drawing callback to Add, which reserves cells, stores the
 * callback in painters and returns texture coordinates. Sheet then runs the stored callbacks, each
 * within its own cells. This happens while the static fields are being set, so their order
 * matters: painters and used come first, the rectangles next and Sheet last.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>
/// Every sign and poster beside the road, on one sheet. They show only names, figures and symbols, which need no translation.
/// </summary>
static class Signboards
{
    const int Cell = 128;
    /// <summary>
    /// With 8 columns the sheet is 1024 pixels square and holds 64 cells, of which the fields below
    /// take 43.
    /// </summary>
    const int Columns = 8;

    static readonly List<(SKRect Place, Action<SKCanvas> Paint)> painters = [];
    /// <summary>
    /// Counts cells and not signs, as a sign may take two. It is the index of the next free cell,
    /// row by row.
    /// </summary>
    static int used;

    public static readonly Rect[] Posters =
    [
        Poster("FIZZU", "COLA", IconKind.BottleSodaClassic, 0xF0303E, 0xB3102C, 0xFFFFFF),
        Poster("KRAXO", "MOTO", IconKind.Motorbike, 0xFFD028, 0xFF8A14, 0x1B1B26),
        Poster("PIZZA", "NONNA LU", IconKind.Pizza, 0x2FBE62, 0x0B7A48, 0xFFF3C8),
        Poster("RADIO", "88.4 FM", IconKind.RadioTower, 0xC23CE0, 0x4A24B8, 0xFFFFFF),
        Poster("AEROLU", "24 h", IconKind.AirplaneTakeoff, 0x36C4F4, 0x1560D4, 0xFFFFFF),
        Poster("VOLTIK", "100 %", IconKind.LightningBolt, 0x242A44, 0x10121F, 0xC4FF3C),
    ];

    public static readonly Rect[] Neon =
    [
        Tubes("HOTEL", IconKind.Bed, 0xFF4F9A), Tubes("CAFÉ", IconKind.Coffee, 0xFFB23C), Tubes("DISCO", IconKind.Music, 0x4DE8FF),
        Tubes("SUSHI", IconKind.Fish, 0x6BFF8E), Tubes("BAR", IconKind.GlassCocktail, 0xC67BFF), Tubes("MOTEL", IconKind.Cactus, 0xFF6A4D),
    ];

    /// <summary>
    /// Takes the last neon sign, so a sign appended to that array would replace this one.
    /// </summary>
    public static readonly Rect Motel = Neon[^1];
    public static readonly Rect Fuel = Poster("DUNOL", "24 h", IconKind.GasStation, 0xFFFFFF, 0xFFE9C4, 0xDC2A2A);
    public static readonly Rect VillageWay = Way("Alderby", 3, "Millbrook", 12, 0x1558B8);
    public static readonly Rect DesertWay = Way("Mesa Roja", 48, "Dos Pozos", 96, 0x0E7A4A);
    public static readonly Rect WinterWay = Way("Firnau", 6, "Col Blanc", 21, 0x1558B8);
    public static readonly Rect[] CityWays = [Lane("Portavia", "A1", 0x0E7A4A), Lane("Novapolis", "A7", 0x1558B8)];
    /// <summary>
    /// One-cell signs come after the two-cell ones. That keeps wide signs starting in even columns;
    /// one starting in column 7 would run off the end of its row.
    /// </summary>
    public static readonly Rect[] Limits = [Limit("90"), Limit("120")];
    public static readonly Rect Cattle = Warning(IconKind.Cow);
    public static readonly Rect Railway = Warning(IconKind.Train);
    public static readonly Rect Rockfall = Warning(IconKind.Landslide);
    public static readonly Rect Ice = Warning(IconKind.Snowflake);
    public static readonly Rect Gusts = Warning(IconKind.Windsock);

    /// <summary>
    /// Needs to stay below the rectangles, so that their painters are listed by the time it goes
    /// through them.
    /// </summary>
    public static readonly Texture Sheet = Texture.Paint(Cell * Columns, Cell * Columns, canvas =>
    {
        foreach (var (place, paint) in painters)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // The clip uses sheet coordinates and so precedes the move. After both, a painter
            // draws from (0, 0) and cannot spill into its neighbours; leaving the loop's body
            // restores the canvas for the next.
            canvas.ClipRect(place);
            canvas.Translate(place.Left, place.Top);
            paint(canvas);
        }
    });

    static Rect Add(int cells, Action<SKCanvas> paint)
    {
        const float Margin = 2, Size = Cell * Columns;
        // With 10 cells used, a sign goes to column 2 of row 1, at (256, 128).
        var place = SKRect.Create(used % Columns * Cell, used / Columns * Cell, cells * Cell, Cell);
        painters.Add((place, paint));
        used += cells;
        // Canvas heights run downwards and texture heights upwards, so the bottom edge is
        // subtracted from 1. Two pixels are trimmed from each side to keep filtering from picking
        // up the next sign: the first poster covers 252 by 124 pixels.
        return new Rect((place.Left + Margin) / Size, 1 - (place.Bottom - Margin) / Size, (place.Width - 2 * Margin) / Size,
            (Cell - 2 * Margin) / Size);
    }

    static void Icon(SKCanvas canvas, IconKind kind, float x, float y, float size, Ink ink)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x - size / 2, y - size / 2);
        // Icon paths are drawn in a box of 24 units, so a size of 84 scales them by 3.5. Moving by
        // half the size first puts the icon's centre at (x, y).
        canvas.Scale(size / 24);
        canvas.Shape(Icons.PathOf(kind), ink);
    }

    static Rect Poster(string name, string line, IconKind icon, uint top, uint bottom, uint ink) => Add(2, canvas =>
    {
        canvas.Box(0, 0, 256, 128, Ink.Linear(0, 0, 60, 128, Color.Hex(top), Color.Hex(bottom)));
        canvas.Star(54, 64, 110, Ink.Of(ink, 0.13f), points: 12, waist: 0.5f);
        Icon(canvas, icon, 54, 64, 84, ink);
        canvas.Write(name, 172, 72, 47, ink);
        canvas.Write(line, 170, 102, 24, ink);
    });

    static Rect Tubes(string word, IconKind icon, uint color) => Add(2, canvas =>
    {
        canvas.Clear(Color.Hex(0x161126));
        // The blurred, thick strokes go down first as the glow; the same word is written over them
        // at the end in a paler tint, like the bright core of a tube.
        canvas.Write(word, 160, 86, 58, Ink.Of(color).Stroke(7).Blurred(7));
        canvas.Box(9, 9, 238, 110, Ink.Of(color).Stroke(6), 18);
        Icon(canvas, icon, 50, 64, 56, color);
        canvas.Write(word, 160, 86, 58, Color.Lerp(Color.Hex(color), Color.White, 0.6f));
    });

    static Rect Way(string near, int nearKm, string far, int farKm, uint color) => Add(2, canvas =>
    {
        Plate(canvas, color);
        Icon(canvas, IconKind.ArrowUpBold, 34, 64, 52, Color.White);
        canvas.Write($"{near} {nearKm}", 150, 56, 29, Color.White, Fonts.Strong);
        canvas.Write($"{far} {farKm}", 150, 96, 29, Color.White, Fonts.Strong);
    });

    static Rect Lane(string place, string road, uint color) => Add(2, canvas =>
    {
        Plate(canvas, color);
        canvas.Write(place, 128, 56, 42, Color.White, Fonts.Strong);
        canvas.Box(102, 74, 52, 34, 0xF7BE2A, 6);
        canvas.Write(road, 128, 101, 28, Color.Black, Fonts.Strong);
        Icon(canvas, IconKind.ArrowDownBold, 56, 92, 48, Color.White);
        Icon(canvas, IconKind.ArrowDownBold, 200, 92, 48, Color.White);
    });

    static void Plate(SKCanvas canvas, uint color)
    {
        // Clear respects the clip set by Sheet, so it fills this sign's cells and not the whole
        // sheet.
        canvas.Clear(Color.Hex(color));
        canvas.Box(8, 8, 240, 112, Ink.Of(Color.White).Stroke(4), 10);
    }

    static Rect Limit(string speed) => Add(1, canvas =>
    {
        // Red fills the square cell, and the white disc of radius 46 leaves a ring. The sign's
        // 16-cornered shape in RoadFurniture cuts off the square's corners.
        canvas.Clear(Color.Hex(0xE02630));
        canvas.Circle(64, 64, 46, Color.White);
        canvas.Write(speed, 64, 81, 48, 0x16161C, Fonts.Strong);
    });

    static Rect Warning(IconKind icon) => Add(1, canvas =>
    {
        canvas.Clear(Color.Hex(0xFFC61E));
        // The black outline is a diamond whose corners lie 53 from the centre, just inside the
        // cell, to match the four-cornered sign that shows it.
        canvas.Polygon(Ink.Of(0x16161C).Stroke(4), 64, 11, 117, 64, 64, 117, 11, 64);
        Icon(canvas, icon, 64, 63, 54, 0x16161C);
    });
}
