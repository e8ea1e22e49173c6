/*
 * Paints each suit's two textures from five colours and an index, and names the places in them
 * that the meshes use. The constructor stores the colours and then runs PaintBody, which calls
 * PaintJacket for chest and back, and PaintHelmet. Drawing counts y downwards while the texture
 * areas count v upwards, so the upper half of the drawing is v 0.5 to 1. The areas, Swatch and the
 * painted boxes describe one layout and have to change together.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>A plain colour of a suit's texture.</summary>
enum Dye { White, Main, Second, Accent, Trousers, Gloves }

/// <summary>A rider's colours, as one texture for the clothes and one for the helmet.</summary>
public sealed class Suit
{
    internal static readonly Rect TorsoArea = new(0, 0.5f, 1, 0.5f);
    /// <summary>
    /// Each limb owns a column a quarter of the texture wide in the lower half, here drawn at x 0
    /// to 100. The margin of 0.02 keeps its edges off the neighbours' colours.
    /// </summary>
    internal static readonly Rect ArmArea = new(0.02f, 0.02f, 0.21f, 0.46f);
    internal static readonly Rect ForearmArea = ArmArea with { X = 0.27f };
    internal static readonly Rect ThighArea = ArmArea with { X = 0.52f };

    /// <summary>The white corner of the helmet's texture.</summary>
    internal static readonly Vector2 PlainHelmet = new(0.02f, 0.02f);

    /// <summary>
    /// Has to equal the number of Dye values and of colours in PaintBody's list.
    /// </summary>
    const int Dyes = 6;

    /// <summary>
    /// The first number matches the place in the list; it also picks the jacket's pattern, the
    /// number on the back and the helmet's colour order.
    /// </summary>
    public static readonly IReadOnlyList<Suit> All =
    [
        new(0, 0x1FA6A0, 0xF4F1E6, 0xFF8A2A, trousers: 0x3C5A8C, gloves: 0x1F4C74),
        new(1, 0x7A4A2A, 0xE9D9B8, 0xC8402C, trousers: 0x34496E, gloves: 0x46302A),
        new(2, 0xF27A1A, 0x20407A, 0xFFFFFF, trousers: 0x20407A, gloves: 0x2B4C8C),
        new(3, 0x56627A, 0x2A2E38, 0xD8F53C, trousers: 0x30343E, gloves: 0x5C6474),
        new(4, 0x35363C, 0x8A1F24, 0xE8D9B0, trousers: 0x3A5580, gloves: 0x5A2426),
        new(5, 0xF2F2F0, 0x1F5FD8, 0xFFD21E, trousers: 0x2E3038, gloves: 0x2B52B0),
        new(6, 0x24523C, 0xE9DFC4, 0xD9A432, trousers: 0x33343A, gloves: 0x2C4A3A),
        new(7, 0xC9B88E, 0x3A3F48, 0xE8542A, trousers: 0x4A4F58, gloves: 0x5A606C),
        new(8, 0x30343C, 0xF4F6FA, 0x8CD11E, trousers: 0x30343C, gloves: 0xE8EAF0),
        new(9, 0x4A3428, 0x2A2A2E, 0xE8952A, trousers: 0x2C3446, gloves: 0x4A4644),
        new(10, 0x3A3E48, 0xFF7A1A, 0xF4F6FA, trousers: 0x2E3038, gloves: 0x4A4E5A),
        new(11, 0x6A1E2E, 0x2A2A2E, 0xE0B450, trousers: 0x2E3038, gloves: 0x4A4644),
        new(12, 0xD8202A, 0xF4F6FA, 0x24262C, trousers: 0xB81A24, gloves: 0xE8EAF0),
        new(13, 0x5A2AA8, 0x24262C, 0x35E0E8, trousers: 0x2A2C34, gloves: 0x4A4E5A),
        new(14, 0x2A2C33, 0xE0AE38, 0xF4F6FA, trousers: 0x2A2C33, gloves: 0x4A4E5A),
    ];

    readonly int index;
    readonly Color main, second, accent, trousers, gloves;

    Suit(int index, uint main, uint second, uint accent, uint trousers, uint gloves)
    {
        (this.index, this.main, this.second, this.accent) = (index, Color.Hex(main), Color.Hex(second), Color.Hex(accent));
        (this.trousers, this.gloves) = (Color.Hex(trousers), Color.Hex(gloves));
        // Painting reads the colour fields, so they are set first.
        Body = Drawing.Fixed(400, 400, PaintBody).ToTexture(512, 512);
        Helmet = Drawing.Fixed(100, 100, PaintHelmet).ToTexture(256, 256);
    }

    public Texture Body { get; }

    public Texture Helmet { get; }

    /// <summary>
    /// The middle of a dye's strip in the last column. White is strip 0, at v = 0.5 - 0.5 / 12,
    /// about 0.458; Gloves is strip 5, at about 0.042.
    /// </summary>
    internal static Vector2 Swatch(Dye dye) => new(0.875f, 0.5f - ((int)dye + 0.5f) / Dyes / 2);

    // The torso is unrolled across the upper half, chest on the left and back on the right. Limbs stand on their upper ends.
    void PaintBody(SKCanvas canvas)
    {
        canvas.Clear(main);
        foreach (float middle in (float[])[100, 300])
        {
            canvas.Save();
            // Clips before moving the origin, as the rectangle is in whole-drawing coordinates.
            // Each jacket then stays in its own half.
            canvas.ClipRect(new SKRect(middle - 100, 0, middle + 100, 200));
            canvas.Translate(middle, 0);
            PaintJacket(canvas);
            canvas.Restore();
        }
        canvas.Box(98, 0, 4, 200, main * 0.45f);
        canvas.Box(0, 178, 400, 22, main * 0.6f);
        // Only the back, centred on 300, has a number: suit 3 wears 17. A near-white jacket takes
        // the second colour for it instead of the accent.
        canvas.Write($"{index * 5 + 2}", 300, 150, 52, main.B > 0.9f ? second : accent);

        canvas.Box(0, 350, 100, 50, second);
        canvas.Box(0, 336, 100, 8, accent);
        canvas.Box(100, 236, 100, 16, second);
        canvas.Box(100, 258, 100, 6, accent);
        canvas.Box(100, 200, 100, 20, main * 0.7f);
        canvas.Box(200, 200, 100, 200, trousers);
        canvas.Box(200, 200, 14, 200, Color.Lerp(trousers, second, 0.7f));
        canvas.Box(244, 200, 14, 200, Color.Lerp(trousers, second, 0.7f));

        // In the order of Dye, since Swatch finds a strip by the enum's value.
        Color[] dyes = [Color.White, main, second, accent, trousers, gloves];
        // Strips are 33.3 high, so each is drawn 1 taller to leave no gap before the next, which
        // covers the excess.
        for (int i = 0; i < Dyes; i++)
            canvas.Box(300, 200 + i * 200f / Dyes, 100, 200f / Dyes + 1, dyes[i]);
    }

    void PaintJacket(SKCanvas canvas)
    {
        switch (index % 3)
        {
            case 0:
                canvas.Polygon(second, -100, 0, 100, 0, 100, 58, 0, 92, -100, 58);
                canvas.Polygon(accent, -100, 64, 0, 98, 100, 64, 100, 71, 0, 105, -100, 71);
                break;
            case 1:
                canvas.Box(-100, 66, 200, 24, second);
                canvas.Box(-100, 95, 200, 6, accent);
                break;
            default:
                canvas.Box(-100, 0, 200, 52, second);
                foreach (float side in (float[])[-1, 1])
                {
                    // The second colour goes on top but starts 6 further out, which leaves the
                    // accent as a narrow edge.
                    canvas.Polygon(accent, side * 100, 40, side * 30, 40, side * 52, 200, side * 100, 200);
                    canvas.Polygon(second, side * 100, 30, side * 36, 30, side * 58, 200, side * 100, 200);
                }
                break;
        }
    }

    // From the back of the head on the left to the face, and from the crown down.
    void PaintHelmet(SKCanvas canvas)
    {
        var (shell, stripe) = index % 2 == 0 ? (second, main) : (main, second);
        canvas.Clear(shell);
        canvas.Box(0, 0, 100, 9, stripe);
        canvas.Box(0, 11, 100, 2.5f, accent);
        canvas.Polygon(accent, 0, 48, 42, 44, 100, 66, 100, 100, 0, 100);
        canvas.Polygon(stripe, 0, 53, 42, 49, 100, 72, 100, 100, 0, 100);
        // Painted last, because the stripe above covers this corner. PlainHelmet falls at (2, 98)
        // in the drawing, inside the patch.
        canvas.Box(0, 92, 8, 8, Color.White);
    }
}
