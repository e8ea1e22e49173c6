/*
 * Paints coin and ticket packs of growing richness, and a crown. Pile lays a shadow on the ground
 * and then runs a painter over it. The painters combine a few building blocks, Stack, Heap,
 * Upright, Fan and Sparkles, and depend on paint order: whatever holds coins is painted after
 * them, to hide their lower part. CoinPack and TicketPack pick a picture by index, so the arrays
 * must stay ordered from little to a lot.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>What the store sells and the cases hold, from a little to a lot. Each picture is 200 by 160.</summary>
public static class Treasure
{
    const float CoinRadius = 25, CoinSquash = 9, CoinThickness = 8;

    static readonly Color pale = Color.Hex(0xFFEE9E), deep = Color.Hex(0xD97A00), dark = Color.Hex(0x8F4B00);

    public static readonly Drawing[] Coins =
    [
        Pile(62, canvas =>
        {
            // Scales about a point on the ground, so the coins grow without leaving it: a stack
            // bottom at 132 moves to 128.4. The shadow is already painted and keeps its size.
            canvas.Scale(1.3f, 1.3f, 100, 144);
            Stack(canvas, 82, 132, 6);
            Upright(canvas, 118, 114, 60);
        }),
        Pile(74, canvas =>
        {
            canvas.Scale(1.15f, 1.15f, 100, 144);
            Stack(canvas, 100, 124, 9);
            Stack(canvas, 64, 134, 5);
            Upright(canvas, 132, 114, 62);
        }),
        Pile(88, canvas =>
        {
            Stack(canvas, 82, 118, 11);
            Stack(canvas, 130, 120, 8);
            Stack(canvas, 46, 130, 6);
            Stack(canvas, 158, 134, 4);
            Upright(canvas, 100, 118, 60);
        }),
        Pile(86, Sack),
        Pile(94, Toolbox),
        Pile(98, Trophy),
    ];

    public static readonly Drawing[] Tickets =
    [
        Pile(52, canvas => Fan(canvas, 1, 130, 0)),
        Pile(62, canvas => Fan(canvas, 2, 122, 0)),
        Pile(74, canvas => Fan(canvas, 4, 112, 0)),
        Pile(92, canvas =>
        {
            // The seven tickets sit higher and are painted first, so the three lower ones overlap
            // them.
            Fan(canvas, 7, 98, -14);
            Fan(canvas, 3, 92, 30);
            Sparkles(canvas, 24, 26, 178, 36);
        }),
    ];

    public static readonly Drawing Crown = Pile(62, canvas =>
    {
        const string Outline = "M44 128L30 52L68 82L100 30L132 82L170 52L156 128Z";
        // The dark stroke is painted under the gold, which leaves 3 units of it showing as an
        // outline.
        canvas.Shape(Outline, Ink.Of(dark).Stroke(6));
        canvas.Shape(Outline, Gold(30, 170));
        canvas.Box(40, 122, 120, 20, Ink.Linear(0, 122, 0, 142, Palette.Amber, dark), 6);
        foreach (var (x, y) in new[] { (30, 50), (100, 28), (170, 50) })
            canvas.Circle(x, y, 9, pale);
        canvas.Polygon(Ink.Linear(88, 80, 112, 114, Color.Hex(0xE0B8FF), Palette.Violet), 100, 78, 114, 97, 100, 116, 86, 97);
    });

    /// <summary>Any pack beyond the pictures gets the richest one.</summary>
    public static Drawing CoinPack(int index) => Coins[Math.Min(index, Coins.Length - 1)];

    /// <summary>
    /// Stops at the last picture, so index 7 gives the fourth. The index must not be negative.
    /// </summary>
    public static Drawing TicketPack(int index) => Tickets[Math.Min(index, Tickets.Length - 1)];

    static Drawing Pile(float shadow, Action<SKCanvas> paint) => Drawing.Fixed(200, 160, canvas =>
    {
        canvas.Oval(100, 143, shadow * 0.92f, 8, Ink.Of(0x000000, 0.45f).Blurred(4));
        paint(canvas);
    });

    /// <summary>
    /// A sideways gradient in canvas coordinates, so the caller must pass the shape's own left and
    /// right edges for the dark ends to fall on them.
    /// </summary>
    static Ink Gold(float left, float right) => Ink.Linear(left, 0, right, 0, deep, pale, Palette.Amber, Palette.Amber, deep);

    static void Upright(SKCanvas canvas, float x, float y, float size) =>
        canvas.Stamp(Pictures.Coin, x - size / 2, y - size / 2, size, size);

    static void Stack(SKCanvas canvas, float middle, float bottom, int count)
    {
        // Works upwards, so each coin covers the top of the one below. The sine nudges coins by up
        // to 2 sideways, and having the stack's middle in it makes neighbouring stacks lean
        // differently.
        for (int i = 0; i < count; i++)
        {
            var (x, y) = (middle + 2 * MathF.Sin(i * 2.4f + middle), bottom - i * CoinThickness);
            // Peeks out 1.5 below the coin as a dark line that separates it from the next. The box
            // then joins the lower oval to the face 6 above it.
            canvas.Oval(x, y + 1.5f, CoinRadius, CoinSquash, dark);
            canvas.Oval(x, y, CoinRadius, CoinSquash, Gold(x - CoinRadius, x + CoinRadius));
            canvas.Box(x - CoinRadius, y - 6, 2 * CoinRadius, 6, Gold(x - CoinRadius, x + CoinRadius));
            canvas.Oval(x, y - 6, CoinRadius, CoinSquash, pale);
            canvas.Oval(x, y - 6, CoinRadius * 0.7f, CoinSquash * 0.62f, Palette.Amber);
        }
    }

    /// <summary>Loose coins in rows that narrow towards the top.</summary>
    static void Heap(SKCanvas canvas, float middle, float bottom, int across, int rows)
    {
        // Starts with the top row, so lower rows overlap it. Heap(canvas, 100, 34, 3, 2) puts two
        // coins around x 89 and 111, then three at 78, 100 and 122. The sine shifts each by up to
        // 3 in height.
        for (int row = rows - 1; row >= 0; row--)
        {
            for (int i = 0, count = across - row; i < count; i++)
                Upright(canvas, middle + (i - (count - 1) / 2f) * 22, bottom - row * 14 + 3 * MathF.Sin(i * 3.7f + row), 32);
        }
    }

    static void Sparkles(SKCanvas canvas, params ReadOnlySpan<float> xy)
    {
        // Takes x and y in pairs, so the count must be even. Stars shrink from 13 to 10 to 7, and
        // a sixth pair would get a negative size.
        for (int i = 0; i < xy.Length; i += 2)
            canvas.Star(xy[i], xy[i + 1], 13 - i * 1.5f, Color.White, points: 4, waist: 0.22f);
    }

    static void Sack(SKCanvas canvas)
    {
        var cloth = Ink.Radial(84, 84, 84, Color.Hex(0xE0A868), Color.Hex(0xA9692F), Color.Hex(0x5F3414));
        // Lies behind the cloth, so the coins seem to rise out of the neck.
        Heap(canvas, 100, 34, 3, 2);
        canvas.Shape("M80 58L60 32Q100 46 140 32L120 58Q164 86 156 124Q152 144 100 144Q48 144 44 124Q36 86 80 58Z", cloth);
        canvas.Shape("M77 58Q100 66 123 58M116 61Q132 66 134 80", Ink.Of(0xD8382E).Stroke(7));
        Upright(canvas, 98, 104, 48);
        Stack(canvas, 36, 140, 3);
        Stack(canvas, 164, 140, 5);
    }

    static void Toolbox(SKCanvas canvas)
    {
        canvas.Shape("M36 84L44 18Q45 12 52 12H148Q155 12 156 18L164 84Z",
            Ink.Linear(0, 12, 0, 84, Color.Hex(0xC42B26), Color.Hex(0x4D0B0D)));
        canvas.Oval(100, 62, 60, 36, Ink.Of(pale.WithAlpha(0.7f)).Blurred(12));
        Heap(canvas, 100, 80, 6, 4);
        // The front hides the bottom of the heap, whose lowest coins reach down to about 96.
        canvas.Box(28, 84, 144, 58, Ink.Linear(0, 84, 0, 142, Color.Hex(0xFF5A48), Color.Hex(0xA51A1C)), 6);
        canvas.Box(25, 82, 150, 10, Ink.Linear(0, 82, 0, 92, Color.White, Color.Hex(0x8794AD)), 3);
        canvas.Box(72, 106, 56, 16, Ink.Of(0xDCE5F5).Stroke(5), 6);
        Stack(canvas, 170, 144, 3);
        Upright(canvas, 28, 128, 42);
        Sparkles(canvas, 24, 44, 180, 60);
    }

    static void Trophy(SKCanvas canvas)
    {
        Stack(canvas, 42, 124, 6);
        Stack(canvas, 158, 124, 7);
        canvas.Shape("M62 40H40Q38 74 72 78M138 40H160Q162 74 128 78", Ink.Of(deep).Stroke(8));
        Heap(canvas, 100, 34, 3, 2);
        canvas.Shape("M58 30H142Q144 84 109 94V110L128 120H72L91 110V94Q56 84 58 30Z", Gold(58, 142));
        canvas.Box(54, 27, 92, 8, pale, 4);
        canvas.Star(100, 60, 18, Color.White);
        // Painted after the cup, so these coins bury its foot.
        Heap(canvas, 100, 136, 8, 2);
        Sparkles(canvas, 16, 62, 184, 56);
    }

    static void Fan(SKCanvas canvas, int count, float size, float drop)
    {
        for (int i = 0; i < count; i++)
        {
            // The distance from the middle of the fan, such as -1.5, -0.5, 0.5 and 1.5 for four
            // tickets. Its square lowers the outer tickets into an arc.
            float place = i - (count - 1) / 2f;
            canvas.Save();
            // Two tickets alone get an extra 11 up or down, which sets them on a slant instead of
            // side by side.
            canvas.Translate(100 + place * 15, 82 + drop + place * place * 2 + (count == 2 ? place * 22 : 0));
            // Turns each ticket about its own centre. Above three, the whole fan is also turned
            // back by 72 degrees, so four tickets stand at -97.5, -80.5, -63.5 and -46.5.
            canvas.RotateDegrees(count > 3 ? place * 17 - 72 : place * 14);
            canvas.Stamp(Pictures.Ticket, -size / 2, -size / 2, size, size);
            canvas.Restore();
        }
    }
}
