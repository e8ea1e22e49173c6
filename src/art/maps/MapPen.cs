/*
 * Paints the flat ground patches and standing things of a map as small vector drawings around the
 * origin, where negative y is up. A caller goes through At, which moves and scales the canvas,
 * hands this pen to a paint action and then puts the canvas back. Several drawings skew, scale,
 * shift or turn the canvas themselves and leave it so, relying on that restore. Sizes and colours
 * vary through the one shared dice, and Lit tints colours by the light of the scene.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>Draws the things of a map, each with its foot at the origin and the sun on its left.</summary>
sealed class MapPen(SKCanvas canvas, Dice dice, Color light)
{
    /// <summary>
    /// Brightness of faces turned right, away from the sun. Some shapes use their own value where
    /// this contrast would not suit them.
    /// </summary>
    const float ShadedSide = 0.76f;

    public SKCanvas Canvas => canvas;

    /// <summary>
    /// Exact comparison: a light that differs from white even slightly counts as lamp time.
    /// </summary>
    bool LampsAreOn => light != Color.White;

    public Color Lit(uint rgb, float brightness = 1) => Color.Hex(rgb) * light * brightness;

    public uint Any(params uint[] colors) => dice.Pick(colors);

    /// <summary>
    /// Translating before scaling keeps the place in the caller's units. With place (100, 40) and
    /// scale 0.5, a point at (0, -22) lands on (100, 29).
    /// </summary>
    public void At(Vector2 place, float scale, Action<MapPen> paint)
    {
        canvas.Save();
        canvas.Translate(place.X, place.Y);
        canvas.Scale(scale);
        paint(this);
        canvas.Restore();
    }

    public void Field(params uint[] crops)
    {
        var (crop, width, height) = (Any(crops), dice.Range(90f, 150), dice.Range(56f, 90));
        canvas.Skew(-0.45f, 0.08f);
        canvas.Box(-width / 2, -height / 2, width, height, Lit(crop), 8);
        // Furrows lie 10 apart and keep clear of both edges. A height of 60 gives y = -21, -11,
        // -1, 9 and 19.
        for (float y = -height / 2 + 9; y < height / 2 - 4; y += 10)
            canvas.Line(-width / 2 + 8, y, width / 2 - 8, y, Ink.Of(Lit(crop, 0.91f)).Stroke(3));
    }

    public void Dune(uint crest, uint hollow)
    {
        canvas.Scale(dice.Range(0.7f, 1.3f));
        // Both gradients end in their own colour at zero alpha, so the dune melts into whatever
        // ground lies below instead of showing a lower edge.
        canvas.Shape("M-100 14Q-40-36 6-22Q50-14 100 16Q0 34-100 14Z", Ink.Linear(0, -26, 0, 22, Lit(crest), Lit(crest).WithAlpha(0)));
        canvas.Shape("M6-22Q50-14 100 16Q50 28 4 22Q34-2 6-22Z", Ink.Linear(0, -22, 0, 26, Lit(hollow), Lit(hollow).WithAlpha(0)));
    }

    public void Block(params uint[] pavings)
    {
        canvas.Box(-62, -50, 124, 100, Lit(0x7A8598), 12);
        canvas.Box(-55, -44, 110, 88, Lit(Any(pavings)), 8);
    }

    public void Lake(uint shore, uint water)
    {
        const string Outline = "M-84 2Q-88-34-42-36Q-10-52 28-36Q88-38 86 0Q80 38 34 34Q0 50-34 32Q-80 34-84 2Z";
        // Mirroring gives two lakes from one outline. The shading runs from top to bottom, so the
        // flip does not turn the light round.
        canvas.Scale(dice.Chance(0.5f) ? 1 : -1, 1);
        // The stroke is centred on the outline, so 7 of its 14 units lie outside. The water
        // painted next covers the inner half, and the rest remains as a beach.
        canvas.Shape(Outline, Ink.Of(Lit(shore)).Stroke(14));
        canvas.Shape(Outline, Ink.Linear(0, -40, 0, 40, Lit(water, 0.82f), Lit(water, 1.08f)));
        canvas.Shape("M-50-8h24M-8 14h30M20-14h28", Ink.Of(0xFFFFFF, 0.45f).Stroke(3));
    }

    public void Hill(uint grass)
    {
        canvas.Shape("M-72 8Q-26-78 26-34Q52-16 74 8Q0 24-72 8Z", Ink.Linear(0, -48, 0, 16, Lit(grass, 1.22f), Lit(grass, 1.05f)));
        canvas.Shape("M-4-48Q40-40 74 8Q40 17 8 16Q26-20-4-48Z", Lit(grass, 0.88f));
    }

    public void Tree(uint leaves)
    {
        Shadow(15);
        canvas.Box(-2, -12, 4, 13, Lit(0x6B4428));
        canvas.Circle(0, -22, 14, Lit(leaves, ShadedSide));
        canvas.Circle(-3, -25, 11, Lit(leaves));
        canvas.Circle(-6, -28, 5, Lit(leaves, 1.2f));
    }

    public void Poplar(uint leaves)
    {
        Shadow(10);
        canvas.Box(-1.5f, -8, 3, 9, Lit(0x6B4428));
        canvas.Oval(0, -25, 7.5f, 21, Lit(leaves, ShadedSide));
        canvas.Oval(-2, -27, 5, 17, Lit(leaves, 1.1f));
    }

    public void Fir(uint needles)
    {
        Shadow(13);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers go from the bottom up, so that each overlaps the one below: feet at -2, -13
            // and -24, reaches 14, 11 and 8.
            var (foot, reach) = (-2 - tier * 11f, 14 - tier * 3f);
            Cone(foot, reach, 21, needles);
            // The snow shares the tip of its tier: 12 higher at the foot and 12 shorter. At that
            // level the tier has narrowed to 9/21 of its reach, hence 0.43.
            Cone(foot - 12, reach * 0.43f, 9, 0xFFFFFF);
        }
    }

    public void Cactus()
    {
        const string Arms = "M0 0V-30M0-11H-8V-22M0-16H8V-26";
        Shadow(10);
        canvas.Shape(Arms, Ink.Of(Lit(0x2F7D4A)).Stroke(6.5f));
        // Shifting the thinner, lighter stroke up and left leaves a wider dark rim on the side
        // away from the sun.
        canvas.Translate(-1.2f, -0.6f);
        canvas.Shape(Arms, Ink.Of(Lit(0x58AE62)).Stroke(2.5f));
    }

    public void Rock(uint stone)
    {
        Shadow(11);
        canvas.Polygon(Lit(stone), -11, 1, -7, -9, 2, -12, 9, -6, 11, 2);
        canvas.Polygon(Lit(stone, ShadedSide), 2, -12, 9, -6, 11, 2, 1, 2);
    }

    public void Mesa()
    {
        const uint Stone = 0xC9603A;
        Shadow(66);
        // Stretches about the foot, so the mesa stays on the ground. It comes after the shadow,
        // which keeps its shape.
        canvas.Scale(1, dice.Range(0.75f, 1.1f));
        canvas.Polygon(Lit(0xD98A4E), -66, 6, -42, -20, 42, -20, 66, 6, 8, 17);
        canvas.Polygon(Lit(0xD98A4E, ShadedSide + 0.08f), 12, -16, 42, -20, 66, 6, 8, 17);
        canvas.Polygon(Lit(Stone), -42, -18, -36, -56, 36, -56, 42, -18, 10, -9);
        canvas.Shape("M-40-30L10-22M-38-43L9-36", Ink.Of(Lit(Stone, 1.16f)).Stroke(3));
        canvas.Polygon(Lit(Stone, ShadedSide), 8, -50, 36, -56, 42, -18, 10, -9);
        canvas.Polygon(Lit(0xEDA065), -36, -56, -8, -65, 26, -63, 36, -56, 8, -48);
    }

    public void Peak()
    {
        Shadow(68);
        canvas.Polygon(Lit(0x93A6C6), -72, 8, -34, -44, -24, -40, 0, -92, 72, 8, 6, 18);
        canvas.Polygon(Lit(0x62759E), 0, -92, 30, -46, 40, -44, 72, 8, 6, 18, 14, -22, -2, -48);
        canvas.Polygon(Lit(0xFFFFFF), 0, -92, -22, -44, -10, -52, -2, -40, 3, -50);
        canvas.Polygon(Lit(0xC9DAF5), 0, -92, 29, -47, 16, -53, 10, -38, -2, -48);
    }

    public void House(uint wall, uint roof)
    {
        Shadow(26);
        canvas.Polygon(Lit(wall), -20, 0, -20, -16, -10, -28, 0, -14, 0, 4);
        canvas.Polygon(Lit(wall, ShadedSide), 0, 4, 0, -14, 22, -19, 22, -2);
        canvas.Polygon(Lit(roof), -11, -30, 12, -35, 25, -18, 0, -12);
        canvas.Line(-11, -29, -21, -16, Ink.Of(Lit(roof, ShadedSide)).Stroke(2.5f));
        canvas.Polygon(Lit(0x5B3A26), -13, 1.5f, -13, -10, -7, -9, -7, 2.5f);
        // Subtracting x / 4 lifts the windows along with the slanting wall: the left edge of the
        // first spans -4 to -10, that of the second -6.25 to -12.25.
        foreach (float x in (float[])[4, 13])
            canvas.Polygon(Window(), x, -3 - x / 4, x, -9 - x / 4, x + 5, -10.2f - x / 4, x + 5, -4.2f - x / 4);
    }

    public void Windmill()
    {
        Shadow(20);
        canvas.Polygon(Lit(0xF3E9D6), -13, 1, -7, -40, 7, -40, 13, 1);
        canvas.Polygon(Lit(0xF3E9D6, ShadedSide), 2, -40, 7, -40, 13, 1, 4, 3);
        Cone(-39, 10, 13, 0xB5432F);
        canvas.Translate(-2, -41);
        // Four equal sails look the same after a quarter turn, so 0 to 90 degrees covers every
        // position. The turns in the loop add up on the canvas.
        canvas.RotateDegrees(dice.Range(0f, 90));
        for (int sail = 0; sail < 4; sail++)
        {
            canvas.RotateDegrees(90);
            canvas.Box(0, -30, 8, 23, Lit(0xFFFFFF));
            canvas.Line(0, 0, 0, -30, Ink.Of(Lit(0x6B4428)).Stroke(2));
        }
    }

    public void Tower(uint facade, float tallest)
    {
        float height = tallest * dice.Range(0.62f, 1);
        Shadow(30);
        canvas.Polygon(Lit(facade), -22, -3, -22, -3 - height, 4, 4 - height, 4, 4);
        canvas.Polygon(Lit(facade, 0.68f), 4, 4, 4, 4 - height, 22, -5 - height, 22, -5);
        canvas.Polygon(Color.Lerp(Lit(facade), Lit(0xFFFFFF), 0.5f), -22, -3 - height, -4, -12 - height, 22, -5 - height, 4, 4 - height);
        // Rows climb by 9 and stop short of the roof: a height of 50 gives -8, -17, -26 and -35.
        // The factors 0.27 and 0.5 follow the slopes of the two walls, 7/26 and 9/18.
        for (float y = -8; y > 8 - height; y -= 9)
        {
            for (float x = -19; x < 0; x += 7.5f)
                canvas.Box(x, y + (x + 10) * 0.27f, 4.5f, 4.5f, Window());
            for (float x = 7.5f; x < 20; x += 7)
                canvas.Box(x, y + 2 - (x - 7) * 0.5f, 3.5f, 4.5f, Window() * 0.8f);
        }
    }

    /// <summary>
    /// A lamp's yellow skips Lit, so the evening does not dim it. In white light no dice are
    /// thrown, so the light changes how many draws a building uses up.
    /// </summary>
    Color Window() => LampsAreOn && dice.Chance(0.6f) ? Color.Hex(0xFFD970) : Lit(0x2C4670).WithAlpha(0.75f);

    void Cone(float foot, float reach, float height, uint color)
    {
        canvas.Polygon(Lit(color), -reach, foot, 0, foot - height, reach, foot, 0, foot + 2);
        canvas.Polygon(Lit(color, ShadedSide), 0, foot - height, reach, foot, 1, foot + 2);
    }

    /// <summary>
    /// Drawn first, so that the thing covers it, and pushed right, away from the sun. Its colour
    /// does not pass through Lit.
    /// </summary>
    void Shadow(float reach) => canvas.Oval(reach * 0.35f, reach * 0.08f, reach, reach * 0.33f, Ink.Of(0x101838, 0.22f));
}
