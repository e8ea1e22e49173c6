/*
 * Paints portraits from SVG path strings on a 128 by 128 canvas. A Face record gives a rival's
 * colours, hair, jaw and traits, and PaintRival turns it into layers from the backdrop up to the
 * hat; PaintHelmeted does the same for the player and the online stranger, who show no face. Of
 * looks pictures up by rider number. The static fields build on one another and are set in the
 * order they are written, so hair styles must come before rivals, and rivals before portraits.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The faces of the riders: 0 is the player, behind a visor; 1 to 20 are the rivals.</summary>
public static class Portraits
{
    const uint Dark = 0x1B1720;

    /// <summary>
    /// Each value is a bit of its own, so a face can join several with |. Grin and Scowl may go
    /// together: the mouth then grins, while the brows still slope.
    /// </summary>
    [Flags]
    enum Trait
    {
        Woman = 1, Beard = 2, Stubble = 4, Moustache = 8, Shades = 16, Glasses = 32, Scar = 64, Earring = 128, Grin = 256, Scowl = 512,
    }

    /// <param name="Behind">What hangs behind the head, as a path.</param>
    /// <param name="Front">What covers the crown and brow.</param>
    /// <param name="Hat">Worn over the hair, in the colour of the jacket.</param>
    sealed record Hair(string Behind, string Front, string Hat = "");

    /// <summary>
    /// Jaw is half the width of the chin: 15 puts its corners at 49 and 79, about the middle at 64.
    /// The neck widens with it.
    /// </summary>
    sealed record Face(uint Skin, uint HairColor, Hair Hair, uint Jacket, uint Backdrop, float Jaw, Trait Traits);

    static readonly Hair crop = new("", "M39 58Q34 24 64 23Q94 24 89 58L85 52 83 41Q64 36 45 41L43 52Z");
    static readonly Hair quiff = new("", "M39 58Q33 36 42 27Q44 12 66 14L88 11 85 20Q96 32 89 58L85 52 82 39Q60 44 46 38L43 52Z");
    static readonly Hair spikes =
        new("", "M39 58L33 36 40 36 36 20 48 25 52 10 62 21 72 8 77 22 90 16 88 32 96 34 89 58 84 42 74 45 66 39 56 45 44 42Z");
    static readonly Hair mohawk = new("", "M55 40L51 18 58 21 63 4 69 19 77 14 73 40Q64 44 55 40Z");
    /// <summary>
    /// Empty paths are passed over by PaintPath, so nothing is drawn for them.
    /// </summary>
    static readonly Hair bald = new("", "");
    static readonly Hair curls = new(
        "M64 9a16 16 0 0 1 22 7a16 16 0 0 1 15 20a16 16 0 0 1-2 26a13 13 0 0 1-15 14" +
        "H44a13 13 0 0 1-15-14a16 16 0 0 1-2-26a16 16 0 0 1 15-20a16 16 0 0 1 22-7Z",
        "M38 56Q36 24 64 24Q92 24 90 56Q84 38 64 38Q44 38 38 56Z");
    static readonly Hair bob = new("M31 86Q24 20 64 20Q104 20 97 86Q64 96 31 86Z", "M37 70Q32 22 64 22Q96 22 91 70L85 47H43Z");
    static readonly Hair flowing =
        new("M26 112Q34 84 31 56Q32 19 64 19Q96 19 97 56Q94 84 102 112Z", "M37 68Q32 22 64 22Q96 22 91 68Q86 46 73 35Q60 52 43 52Z");
    static readonly Hair ponytail =
        new("M78 24Q104 6 108 42Q104 70 113 88Q90 80 92 46Z", "M39 60Q34 23 64 23Q94 23 89 60Q84 40 58 36Q46 42 39 60Z");
    static readonly Hair buns = new("M29 26a13 13 0 1 0 26 0a13 13 0 1 0-26 0M73 26a13 13 0 1 0 26 0a13 13 0 1 0-26 0",
        "M39 60Q34 23 64 23Q94 23 89 60Q82 42 64 35Q46 42 39 60Z");
    static readonly Hair swept = new("", "M39 56Q30 18 66 18Q98 20 93 60L84 72 82 50Q62 52 50 36L44 44Z");
    /// <summary>
    /// Copies crop, so crop must be set above this line. The hat is painted after the front hair
    /// and hides much of it.
    /// </summary>
    static readonly Hair cap = crop with { Hat = "M37 45Q36 17 64 17Q92 17 91 42L104 50Q66 40 37 48Z" };
    static readonly Hair bandana = flowing with { Hat = "M37 48Q35 20 64 20Q93 20 91 44L104 54 96 62 90 48Q64 39 37 48Z" };

    /// <summary>
    /// A rival's number is its index here plus one, so a new face put in the middle would change
    /// the faces of those after it.
    /// </summary>
    static readonly Face[] rivals =
    [
        new(0xF2C29B, 0xB5651D, cap, 0x2F9E55, 0x7FC96B, 15, Trait.Grin),
        new(0xF6D0B1, 0xE0531F, ponytail, 0x1F6FD0, 0x5FC2E8, 9, Trait.Woman | Trait.Grin),
        new(0x8D5A3B, 0x1E1817, crop, 0xE8A21A, 0xE2673A, 17, Trait.Beard),
        new(0xEBC49A, 0x191521, bob, 0xD9354B, 0xF29DB0, 8, Trait.Woman),
        new(0xE9B48C, 0x8F9299, bandana, 0x8E2323, 0xC98B3A, 19, Trait.Beard | Trait.Shades | Trait.Scowl),
        new(0x7A4A30, 0x241813, curls, 0xF0C020, 0x27B3A0, 10, Trait.Woman | Trait.Earring | Trait.Grin),
        new(0xC98E63, 0x221A18, quiff, 0x2B2F3A, 0xF0B23C, 15, Trait.Moustache),
        new(0xD9A378, 0x4A2A1A, flowing, 0x7A3FD0, 0xE8845C, 9, Trait.Woman | Trait.Shades),
        new(0xF1C9A5, 0xF2D54B, spikes, 0xE8562A, 0x3F7FE0, 13, Trait.Grin | Trait.Scowl),
        new(0xF4D3BA, 0xE8ECF5, swept, 0x15171F, 0xB23A68, 9, Trait.Woman | Trait.Scar | Trait.Scowl),
        new(0x5F3A26, 0x16110F, bald, 0xE9EDF3, 0x3C64C8, 19, Trait.Shades | Trait.Stubble | Trait.Earring),
        new(0xEFC8A0, 0xF05CA8, buns, 0x18B8C9, 0x6E48C9, 7, Trait.Woman | Trait.Grin),
        new(0xEEBF9A, 0x35D07A, mohawk, 0x30303C, 0x9A3AC0, 16, Trait.Earring | Trait.Scowl | Trait.Stubble),
        new(0xB27850, 0x1A1418, ponytail, 0xE86A1A, 0x2A8FB8, 9, Trait.Woman | Trait.Glasses | Trait.Earring),
        new(0xE3B98F, 0x15131C, swept, 0xC41F2F, 0x39455F, 13, Trait.Scar | Trait.Scowl),
        new(0xF7D8C0, 0xF0CB62, flowing, 0xF2F4F8, 0x58A8E8, 9, Trait.Woman),
        new(0xF0BE9C, 0xC2481C, crop, 0x1C5A48, 0x9CC8DA, 20, Trait.Beard | Trait.Grin),
        new(0x94603F, 0x3E6BF0, bob, 0x20222E, 0xF0A030, 9, Trait.Woman | Trait.Earring | Trait.Scowl),
        new(0xD7A57C, 0xC9CCD4, quiff, 0x23366E, 0xB8464A, 17, Trait.Glasses | Trait.Moustache | Trait.Stubble),
        new(0xE8BE9C, 0xA3122B, flowing, 0xD9A514, 0x2A1F45, 8, Trait.Woman | Trait.Shades | Trait.Scowl | Trait.Earring),
    ];

    /// <summary>
    /// The player's helmet takes index 0 and shifts the rivals to 1 to 20.
    /// </summary>
    static readonly Drawing[] portraits =
        [Drawing.Fixed(128, 128, canvas => PaintHelmeted(canvas, 0x1F7FE0, Color.Hex(0xFFE070), Palette.Amber, Color.Hex(0xD97800))),
            .. rivals.Select(face => Drawing.Fixed(128, 128, canvas => PaintRival(canvas, face)))];

    /// <summary>The mechanic who tells the story and gives advice.</summary>
    public static readonly Drawing Trainer = Drawing.Fixed(128, 128, canvas =>
        PaintRival(canvas,
            new Face(0xC98E63, 0xB9BEC8, ponytail with { Hat = cap.Hat }, 0xD9531E, 0x1B8A9E, 11, Trait.Woman | Trait.Grin)));

    /// <summary>An opponent online, whose face the game does not know.</summary>
    public static Drawing Stranger { get; } =
        Drawing.Fixed(128, 128, canvas => PaintHelmeted(canvas, 0x7A3FD0, Color.Hex(0x9FE3FF), Palette.Sky, Color.Hex(0x0A64B8)));

    /// <summary>
    /// Counts the player too, so with 20 rivals it is 21 and the highest valid number is 20.
    /// </summary>
    public static int Count => portraits.Length;

    /// <summary>
    /// Throws for a number below 0 or from Count upwards.
    /// </summary>
    public static Drawing Of(int rider) => portraits[rider];

    /// <summary>
    /// The colours of shell are the stops of the gradient across the helmet, from its upper left to
    /// its lower right.
    /// </summary>
    static void PaintHelmeted(SKCanvas canvas, uint backdrop, params Color[] shell)
    {
        // Must come first, since it also sets the clip that keeps the layers after it within the
        // rounded tile.
        PaintBackdrop(canvas, Color.Hex(backdrop));
        canvas.Box(51, 84, 26, 24, Dark);
        PaintJacket(canvas, Color.Hex(0x1B2540));
        canvas.Shape("M31 60Q30 17 64 17Q98 17 97 60L93 86 74 100H54L35 86Z", Ink.Linear(36, 20, 96, 96, shell));
        canvas.Shape("M56 18H62V46H56ZM66 18H72V46H66Z", Color.White);
        canvas.Shape("M35 48Q64 40 93 48L91 68Q78 75 64 70Q50 75 37 68Z", Ink.Linear(0, 44, 0, 74, Color.Hex(0x2C4C8C), Palette.Ink));
        canvas.Shape("M47 47L57 46 46 70 39 67ZM61 46H64L54 70 51 71Z", Color.White.WithAlpha(0.3f));
        canvas.Shape("M56 83L64 79 72 83M57 90L64 86 71 90", Ink.Of(Dark).Stroke(2.5f));
    }

    static void PaintRival(SKCanvas canvas, Face face)
    {
        var (skin, hair) = (Color.Hex(face.Skin), Color.Hex(face.HairColor));
        // Red keeps 0.84 but blue only 0.72, so the shade is warmer than the skin and not just
        // darker.
        var shade = skin * new Color(0.84f, 0.74f, 0.72f);
        var hairInk = Ink.Linear(40, 10, 90, 90, Color.Lerp(hair, Color.White, 0.14f), hair * 0.8f);
        PaintBackdrop(canvas, Color.Hex(face.Backdrop));
        // Painted before the neck, jacket and head, so that long hair falls behind them.
        PaintPath(canvas, face.Hair.Behind, hair * 0.72f);
        // Stays centred on 64 for any jaw: 15 gives a neck from 52.5 to 75.5. Its lower end is
        // hidden by the jacket.
        canvas.Box(60 - face.Jaw / 2, 80, 8 + face.Jaw, 34, shade);
        PaintJacket(canvas, Color.Hex(face.Jacket));
        foreach (int side in (int[])[-1, 1])
        {
            // The ears are centred about on the sides of the head, which is painted later and
            // covers their inner halves.
            canvas.Oval(64 + side * 24.5f, 63, 4.5f, 7, shade);
            if (face.Traits.HasFlag(Trait.Earring))
                canvas.Circle(64 + side * 25.5f, 73, 3.6f, Ink.Of(Palette.Amber).Stroke(1.6f));
        }

        // Kept as a path because it serves twice: as the shape of the face and as the clip for the
        // shadow and the beard on it.
        using var head =
            SKPath.ParseSvgPathData($"M40 54Q40 27 64 27Q88 27 88 54Q88 76 {64 + face.Jaw} 87Q64 97 {64 - face.Jaw} 87Q40 76 40 54Z");
        canvas.Shape(head, skin);
        // Save and Restore enclose the clip to the head, so that the later layers are bound only
        // by the tile again.
        canvas.Save();
        canvas.ClipPath(head, antialias: true);
        canvas.Shape("M78 20Q86 62 70 100H100V20Z", shade.WithAlpha(0.55f));
        // Beard and stubble share one shape over the lower face, opaque for a beard and faint for
        // stubble.
        if ((face.Traits & (Trait.Beard | Trait.Stubble)) != 0)
            canvas.Shape("M38 60L46 72Q54 76 64 72Q74 76 82 72L90 60V100H38Z",
                hair.WithAlpha(face.Traits.HasFlag(Trait.Beard) ? 1 : 0.28f));
        canvas.Restore();
        // Drawn outside the head's clip so that the beard can hang below the chin: the chin ends
        // at 92, the beard at 103.
        if (face.Traits.HasFlag(Trait.Beard))
            canvas.Shape("M44 80Q50 102 64 103Q78 102 84 80Z", hair);

        canvas.Shape("M65 61L68 70 62 71", Ink.Of(shade * 0.9f).Stroke(1.8f));
        // The features go under the front hair, so a fringe can fall over the brows, and the hat
        // goes over the hair.
        PaintMouth(canvas, face.Traits, hair);
        PaintEyes(canvas, face.Traits, hair);
        PaintPath(canvas, face.Hair.Front, hairInk);
        PaintPath(canvas, face.Hair.Hat, face.Jacket);
    }

    static void PaintMouth(SKCanvas canvas, Trait traits, Color hair)
    {
        var lips = Color.Hex(traits.HasFlag(Trait.Woman) ? 0xB8323Fu : 0x6E3028u);
        // Grin is asked first and wins over Scowl. The moustache is painted after either mouth, to
        // lie over the upper lip.
        if (traits.HasFlag(Trait.Grin))
        {
            const string Grin = "M55 78Q64 80 74 76.5Q71 85 64 84.5Q58 84 55 78Z";
            canvas.Shape(Grin, Color.White);
            canvas.Shape(Grin, Ink.Of(lips).Stroke(1.6f));
        }
        else
        {
            canvas.Shape(traits.HasFlag(Trait.Scowl) ? "M57 81Q64 80 71 79" : "M57 79.5Q65 83 72 78",
                Ink.Of(lips).Stroke(traits.HasFlag(Trait.Woman) ? 3.2f : 2));
        }
        if (traits.HasFlag(Trait.Moustache))
            canvas.Shape("M51 80Q54 71 64 73Q74 71 77 80Q70 76 64 76.5Q58 76 51 80Z", hair * 0.85f);
    }

    static void PaintEyes(SKCanvas canvas, Trait traits, Color hair)
    {
        // Before the eyes, so that the scar runs behind the eye at 53.5 and shows above and below
        // it.
        if (traits.HasFlag(Trait.Scar))
            canvas.Shape("M50 48L55 71M51 67L57 66", Ink.Of(0xB5574F).Stroke(1.5f));
        foreach (int side in (int[])[-1, 1])
        {
            float x = 64 + side * 10.5f;
            canvas.Oval(x, 59, 5, 3.1f, Color.White);
            // The iris is shifted the same way in both eyes, not mirrored by side, so that they
            // look in one direction.
            canvas.Circle(x + 0.6f, 58.8f, 2.7f, 0x33241F);
            canvas.Circle(x - 0.3f, 58, 0.8f, Color.White);
            canvas.Shape($"M{x - 5.2f} 58.5Q{x} 54 {x + 5.2f} 58.5", Ink.Of(Dark).Stroke(traits.HasFlag(Trait.Woman) ? 2 : 1.2f));
            // The first point is the inner end of the brow. As y grows downwards, a scowl's 54 in
            // place of 51.5 pulls it towards the nose.
            canvas.Line(x - side * 5.5f, traits.HasFlag(Trait.Scowl) ? 54 : 51.5f, x + side * 6, 50.5f,
                Ink.Of(hair * 0.6f).Stroke(traits.HasFlag(Trait.Woman) ? 1.8f : 3));
            if (traits.HasFlag(Trait.Shades))
                canvas.Box(x - 9, 54, 18, 12, Ink.Linear(0, 54, 0, 66, Color.Hex(Dark), Color.Hex(0x3D5A8C)), 4.5f);
            // Shades go on past this test, because their filled lenses need the same frame as
            // glasses do.
            if ((traits & (Trait.Shades | Trait.Glasses)) == 0)
                continue;
            canvas.Box(x - 9, 54, 18, 12, Ink.Of(Dark).Stroke(1.6f), 4.5f);
            // Each side draws its own half of the bridge, from 64 to the lens edge at 62.5 or
            // 65.5, and the arm from the outer edge to the ear.
            canvas.Shape($"M64 57H{64 + side * 1.5f}M{x + side * 9} 57H{64 + side * 24}", Ink.Of(Dark).Stroke(1.6f));
        }
    }

    /// <summary>
    /// Leaves its clip on the canvas, without a Save of its own, for the caller's later layers.
    /// </summary>
    static void PaintBackdrop(SKCanvas canvas, Color color)
    {
        using var tile = Ink.RoundedRect(SKRect.Create(128, 128), 12);
        canvas.ClipPath(tile, antialias: true);
        canvas.Box(0, 0, 128, 128, Ink.Linear(20, 0, 100, 128, color, color * 0.45f));
        canvas.Shape("M28 0H52L12 128H-12ZM112 0H124L84 128H72Z", Color.White.WithAlpha(0.12f));
    }

    static void PaintJacket(SKCanvas canvas, Color color)
    {
        canvas.Shape("M8 128Q12 108 36 103L50 96 64 110 78 96 92 103Q116 108 120 128Z", Ink.Linear(20, 96, 110, 128, color, color * 0.65f));
        // The collar's two halves meet at 64, 110, the lowest point of the jacket's neckline,
        // where the zip starts just below.
        canvas.Shape("M50 93L64 110 56 118 43 101ZM78 93L64 110 72 118 85 101Z", color * 0.55f);
        canvas.Shape("M27 108L33 128M101 108L95 128", Ink.Of(Color.White.WithAlpha(0.75f)).Stroke(4));
        canvas.Line(64, 111, 64, 128, Ink.Of(0xC9CED8).Stroke(1.5f));
    }

    static void PaintPath(SKCanvas canvas, string path, Ink ink)
    {
        if (path.Length > 0)
            canvas.Shape(path, ink);
    }
}
