/*
 * Builds the mesh of a car from a few proportions: a body and a cabin, each a stack of level
 * slices, with glass, lamps and trim laid on them as patches. Build is the way in; it makes the
 * two shells first, because the methods for the rear, front, sides and glass each need one to lay
 * their patches on. They write to the Coachwork that is passed along and leave the record as it
 * is. Most positions derive from Clearance, Belt, Height and the half sizes, so a changed
 * proportion moves the details too. In these lengths x points right, y up and z forward.
 */
using static Nearpass.Art.Coachwork;
using static Nearpass.Art.Patch;

namespace Nearpass.Art;

/// <summary>
/// Picks the lamps in AddRear, and for Round and Bar also a low plate and twin exhausts. The first
/// value is what a shape gets that sets no tail, so reordering changes such cars; a value without a
/// case there gets no lamps.
/// </summary>
enum TailStyle { Wide, Upright, Round, Bar }

enum NoseStyle { Slim, Round, Barred, Wedge }

/// <summary>The proportions of a car, in metres, and the way to build one from them. Lengths along z count from its middle.</summary>
/// <param name="Belt">The height at which the body ends and the cabin begins.</param>
/// <param name="Cabin">Where the cabin begins and ends at the belt.</param>
/// <param name="Roof">Where it begins and ends at the top.</param>
sealed record CarShape(float Length, float Width, float Height, float Belt, (float Rear, float Front) Cabin, (float Rear, float Front) Roof)
{
    /// <summary>
    /// The height of the body's lowest slice above the road. The bumpers, the front plate and the
    /// sills are measured from it.
    /// </summary>
    public float Clearance { get; init; } = 0.2f;

    public float WheelRadius { get; init; } = 0.32f;

    public int Spokes { get; init; } = 5;

    /// <summary>
    /// From either end of the car to the middle of the nearer wheel. A length of 4.4 puts the axles
    /// at z = -1.35 and 1.35.
    /// </summary>
    public float Overhang { get; init; } = 0.85f;

    /// <summary>How much lower the nose is than the belt.</summary>
    public float NoseDrop { get; init; } = 0.17f;

    /// <summary>How much narrower the cabin is at the top, on each side.</summary>
    public float Tumble { get; init; } = 0.17f;

    public float Corner { get; init; } = 0.3f;

    /// <summary>Where the pillars between the side windows stand.</summary>
    public float[] Pillars { get; init; } = [-0.2f];

    /// <summary>Where the side windows begin, on a van whose sides are blind.</summary>
    public float? GlassFrom { get; init; }

    public TailStyle Tail { get; init; }

    public NoseStyle Nose { get; init; }

    /// <summary>
    /// Bumpers of plain plastic that stand higher and reach further round the sides. The mirrors
    /// turn to plastic as well, the sills grow taller and the rear plate moves down into the
    /// bumper.
    /// </summary>
    public bool BareBumpers { get; init; }

    public Surface CabinSurface { get; init; } = Paint;

    public float HalfLength => Length / 2;

    public float HalfWidth => Width / 2;

    /// <summary>
    /// With a clearance of 0.2 and a belt of 0.9 this is 0.2 + 0.44 * 0.7 = 0.508.
    /// </summary>
    public float BumperTop => Maths.Lerp(Clearance, Belt, 0.44f);

    /// <summary>Where a light bar stands: over the front seats, or on the middle of a short roof.</summary>
    public Vector3 RoofSpot => new(0, Height, MathF.Max(Roof.Front - 0.6f, (Roof.Rear + Roof.Front) / 2));

    /// <summary>
    /// The rear axle comes first. The array is made anew at each call. The tyres stand 0.015 inside
    /// the body's sides.
    /// </summary>
    public Axle[] Axles =>
        [.. ((float[])[-1, 1])
            .Select(end => new Axle(end * (HalfLength - Overhang), WheelRadius, HalfWidth - 0.015f, Width * 0.14f, Spokes))];

    public (Shell Body, Shell Cabin) Build(Coachwork c)
    {
        var (body, cabin) = (AddBody(c), AddCabin(c));
        // Reaches 0.04 above the top of the tyres and 0.15 beyond their outer edge, as measured
        // from the axles.
        c.Chassis(Clearance - 0.02f, 2 * WheelRadius + 0.04f, HalfLength - Overhang + WheelRadius + 0.15f);
        AddRear(c, body);
        AddFront(c, body);
        AddSides(c, body);
        AddGlass(c, cabin);
        c.Mirrors(new Vector3(HalfWidth + 0.01f, Belt + 0.08f, Cabin.Front - 0.52f), new Vector3(0.18f, 0.12f, 0.09f),
            BareBumpers ? Plastic : Paint);
        return (body, cabin);
    }

    Shell AddBody(Coachwork c)
    {
        // Insets count inwards from the full length and width, so a slice of zeros is the car's
        // largest outline.
        Slice At(float y, float rearInset, float frontInset, float sideInset) =>
            new(y, rearInset - HalfLength, HalfLength - frontInset, HalfWidth - sideInset, Corner, 0.06f);

        // From the bottom up. The jump of the rear inset from 0 to 0.055 within 0.035 of height
        // makes the ledge of the bumper. The heights rise in order only while Belt is more than
        // about 0.32 above Clearance.
        Slice[] slices = c.Fine
            ?
            [
                At(Clearance, 0.13f, 0.1f, 0.05f), At(Clearance + 0.12f, 0.02f, 0.01f, 0.01f), At(BumperTop - 0.02f, 0, 0, 0),
                At(BumperTop + 0.015f, 0.055f, 0.02f, 0), At(Belt - 0.12f, 0.07f, 0.06f, 0.005f), At(Belt - 0.02f, 0.11f, 0.16f, 0.055f),
            ]
            : [At(Clearance, 0.04f, 0.04f, 0.01f), At(Belt - 0.02f, 0.08f, 0.1f, 0.02f)];
        // The square lets the bonnet leave the cabin level and fall faster towards the nose:
        // halfway along, a drop of 0.17 has only reached 0.17 * 0.25 = 0.0425.
        return c.Add(slices, crown: 0.045f, arches: true,
            droop: z => NoseDrop * MathF.Pow(Maths.InverseLerp(Cabin.Front - 0.3f, HalfLength, z), 2));
    }

    Shell AddCabin(Coachwork c)
    {
        // The cabin starts at Belt - 0.05, below the body's top slice at Belt - 0.02, so the two
        // overlap and leave no gap. A simple car ends at the eaves and has a higher crown in place
        // of the roof slice.
        var eaves = CabinAt(1);
        var roof = new Slice(Height - 0.03f, Roof.Rear + 0.09f, Roof.Front - 0.13f, eaves.HalfWidth - 0.07f, eaves.Corner, eaves.Bow);
        Slice[] slices = c.Fine ? [CabinAt(0), CabinAt(0.55f), eaves, roof] : [CabinAt(0), eaves];
        return c.Add(slices, CabinSurface, crown: c.Fine ? 0.03f : 0.08f);
    }

    /// <summary>The cabin's slice at a share of its height. Glass bulges a little on its way up.</summary>
    Slice CabinAt(float height)
    {
        // Runs from 0 to 1 but lags in between, which makes the bulge: at 0.55 of the height it is
        // 0.55 * 0.91, or about 0.5.
        float inwards = height * (0.8f + 0.2f * height);
        return new Slice(Maths.Lerp(Belt - 0.05f, Height - 0.085f, height), Maths.Lerp(Cabin.Rear, Roof.Rear, inwards),
            Maths.Lerp(Cabin.Front, Roof.Front, inwards), HalfWidth - 0.06f - Tumble * inwards, 0.17f, 0.07f);
    }

    void AddGlass(Coachwork c, Shell cabin)
    {
        // Glass edges are taken from the cabin's own slices at these shares of its height, so they
        // lean with the pillars. A van with GlassFrom set has lower glass and no rear screen or
        // high brake lamp.
        float sill = GlassFrom is null ? 0.2f : 0.14f;
        Slice low = CabinAt(sill), high = CabinAt(GlassFrom is null ? 0.93f : 0.8f);
        c.Window(cabin, Screen(Face.Front, 0.085f));
        if (GlassFrom is null)
        {
            c.Window(cabin, Screen(Face.Rear, 0.14f));
            c.Trim(cabin, new Patch(Face.Rear, 0.22f, low.Y, 0.46f, Maths.Lerp(low.Y, high.Y, 0.55f), 0.06f),
                Surface.Glossy(0x0B1017, 0.95f), 3);
            c.HighBrakeLamp(cabin, high.Y - 0.04f);
        }

        // With GlassFrom both corners get the same z and the rear edge stands upright; otherwise
        // it follows the slope of the cabin's rear.
        float rearLow = GlassFrom ?? low.Rear + 0.33f, rearHigh = GlassFrom ?? high.Rear + 0.33f;
        c.Window(cabin, new Patch(Face.Side,
            [new(rearLow, low.Y), new(rearHigh, high.Y), new(high.Front - 0.27f, high.Y), new(low.Front - 0.27f, low.Y)], 0.07f));
        // The side glass is one long window; these strips, 0.09 wide, divide it.
        foreach (float z in Pillars)
            c.Trim(cabin, new Patch(Face.Side, z - 0.045f, low.Y, z + 0.045f, high.Y), Plastic, 3);

        Patch Screen(Face face, float pillar) =>
            new(face, [new(Across, low.Y), new(Across, high.Y), new(high.HalfWidth - pillar, high.Y), new(low.HalfWidth - pillar, low.Y)],
                0.06f);
    }

    void AddRear(Coachwork c, Shell body)
    {
        // Lamps are 0.16 tall at most and keep 0.07 clear of the bumper. With a clearance of 0.2,
        // a belt of 0.9 gives lampLow 0.655; a belt of 0.7 gives 0.49, where the bumper sets the
        // limit.
        float w = HalfWidth, top = Belt - 0.085f, lampLow = MathF.Max(BumperTop + 0.07f, top - 0.16f), middle = (lampLow + top) / 2;
        switch (Tail)
        {
            case TailStyle.Wide:
                c.TailLamp(body,
                    new Patch(Face.Rear, [new(w - 0.44f, lampLow), new(w - 0.52f, top - 0.02f), new(w, top), new(w, lampLow)], 0.03f));
                c.Blinker(body, new Patch(Face.Rear, w - 0.3f, lampLow, w, lampLow + 0.05f));
                c.Trim(body, new Patch(Face.Rear, w - 0.43f, lampLow + 0.005f, w - 0.31f, lampLow + 0.05f), White, 4);
                c.Trim(body, new Patch(Face.Rear, Across, top - 0.075f, w - 0.55f, top - 0.05f), Surface.Chrome);
                break;
            case TailStyle.Upright:
                c.TailLamp(body, new Patch(Face.Rear, w - 0.27f, BumperTop + 0.06f, w - 0.025f, top + 0.03f, 0.04f));
                c.Blinker(body, new Patch(Face.Rear, w - 0.26f, BumperTop + 0.07f, w - 0.03f, BumperTop + 0.14f));
                c.Trim(body, new Patch(Face.Rear, Across, top - 0.07f, 0.3f, top - 0.03f, 0.015f), Plastic);
                c.Trim(body, new Patch(Face.Rear, w - 0.32f, BumperTop + 0.02f, w - 0.308f, Belt), Seam);
                break;
            case TailStyle.Round:
                c.TailLamp(body, Disc(Face.Rear, w - 0.26f, middle, 0.09f));
                c.Blinker(body, Disc(Face.Rear, w - 0.45f, middle - 0.01f, 0.055f, 8));
                break;
            case TailStyle.Bar:
                // The dark panel takes in both lamps, which lie within its edges with 0.02 between
                // them.
                c.Lay(body, new Patch(Face.Rear, Across, lampLow - 0.02f, w - 0.05f, top + 0.015f, 0.04f), Plastic);
                c.TailLamp(body, new Patch(Face.Rear, w - 0.62f, middle - 0.015f, w - 0.07f, top - 0.005f, 0.02f));
                c.Blinker(body, new Patch(Face.Rear, w - 0.36f, lampLow, w - 0.08f, middle - 0.035f));
                break;
        }

        bool sporty = Tail is TailStyle.Bar or TailStyle.Round;
        // With BumperTop at 0.508 the plate is at 0.413, in the bumper, or at 0.623, above it.
        c.Plate(body, Face.Rear, sporty || BareBumpers ? BumperTop - 0.095f : BumperTop + 0.115f);
        c.Lay(body, new Patch(Face.Rear, Across, 0, BareBumpers ? w + 0.1f : w - 0.16f, BareBumpers ? BumperTop : Clearance + 0.13f, 0.06f),
            Plastic);
        c.Trim(body, new Patch(Face.Rear, w - 0.42f, Clearance + 0.16f, w - 0.2f, Clearance + 0.19f), Surface.Glossy(0xA8141A), 2);
        if (!c.Fine)
            return;
        // Sporty tails have a pipe on each side, others one on the left.
        foreach (float side in sporty ? [-1, 1] : (float[])[-1])
        {
            var tip = new Vector3(side * (w - 0.42f), Clearance + 0.04f, 0.04f - HalfLength);
            c.Body.Use(Surface.Chrome).Cylinder(tip, tip + new Vector3(0, 0, 0.2f), 0.045f, 8, caps: false);
            // The pipe has no caps, so a dark disc just inside its mouth closes it.
            c.Body.Use(Dark).Polygon([.. Paths.Circle(0.045f, 8).Select(p => tip + new Vector3(p.X, -p.Y, 0.005f))]);
        }
    }

    void AddFront(Coachwork c, Shell body)
    {
        // The lamps come down with most of the nose's drop, or they would stand above the lowered
        // bonnet. A belt of 0.9 and a drop of 0.17 give 0.6855.
        float w = HalfWidth, top = Belt - NoseDrop * 0.85f - 0.07f, low = top - 0.12f;
        switch (Nose)
        {
            case NoseStyle.Slim:
                c.HeadLamp(body, new Patch(Face.Front,
                    [new(w - 0.46f, low), new(w - 0.42f, top - 0.02f), new(w - 0.06f, top + 0.01f), new(w - 0.06f, low + 0.02f)], 0.03f));
                c.Lay(body, new Patch(Face.Front, Across, low - 0.02f, w - 0.52f, top - 0.02f, 0.04f), Plastic);
                c.Trim(body, new Patch(Face.Front, Across, low + 0.035f, w - 0.54f, low + 0.055f), Surface.Chrome, 2);
                break;
            case NoseStyle.Round:
                c.HeadLamp(body, Disc(Face.Front, w - 0.28f, top - 0.06f, 0.1f));
                c.Lay(body, new Patch(Face.Front, Across, low - 0.13f, w - 0.5f, low + 0.02f, 0.07f), Plastic);
                break;
            case NoseStyle.Barred:
                c.Lay(body, new Patch(Face.Front, Across, low - 0.19f, w - 0.42f, top), Plastic);
                c.HeadLamp(body, new Patch(Face.Front, w - 0.37f, low - 0.03f, w - 0.12f, top));
                // For a half width of 0.95 the bars start at 0.04, 0.18 and 0.32. The limit keeps
                // the last one inside the grille, which ends at w - 0.42.
                for (float x = 0.04f; x < w - 0.5f; x += 0.14f)
                    c.Trim(body, new Patch(Face.Front, x, low - 0.16f, x + 0.05f, top - 0.03f), Steel, 2);
                break;
            case NoseStyle.Wedge:
                c.HeadLamp(body, new Patch(Face.Front,
                    [new(w - 0.54f, low + 0.04f), new(w - 0.44f, top - 0.02f), new(w - 0.08f, top + 0.03f), new(w - 0.1f, low + 0.08f)]));
                c.Lay(body, new Patch(Face.Front, [new(Across, 0), new(Across, low), new(0.36f, low), new(0.62f, 0)]), Plastic, 2);
                break;
        }

        c.Blinker(body, new Patch(Face.Front, w - 0.28f, low - 0.1f, w - 0.06f, low - 0.06f));
        c.Lay(body, new Patch(Face.Front, Across, 0, BareBumpers ? w + 0.1f : w - 0.3f, Clearance + (BareBumpers ? 0.26f : 0.17f), 0.06f),
            Plastic);
        c.Plate(body, Face.Front, Clearance + 0.17f);
    }

    void AddSides(Coachwork c, Shell body)
    {
        // Half the room between the wheels. It ends 0.035 short of the arches, whose radius is the
        // wheel's plus 0.055.
        float wheelEdge = HalfLength - Overhang - WheelRadius - 0.09f;
        c.Trim(body, new Patch(Face.Side, -wheelEdge, 0, wheelEdge, Clearance + (BareBumpers ? 0.15f : 0.07f)), Plastic, 2);
        // The 9 stands for no edge: it lies beyond wheelEdge on a car of ordinary length, so the
        // filter drops it, along with pillars that stand over a wheel.
        float[] doorEdges = [.. Pillars.Append(GlassFrom ?? 9).Where(z => MathF.Abs(z) < wheelEdge)];
        // The front edge of the front door is added only here, held clear of the arch. It gets no
        // handle below, as handles sit just ahead of a door's rear edge: an edge at -0.2 has one
        // from -0.12 to 0.05.
        foreach (float z in doorEdges.Append(MathF.Min(Cabin.Front - 0.3f, wheelEdge - 0.03f)))
            c.Trim(body, new Patch(Face.Side, z - 0.007f, Clearance, z + 0.007f, Belt), Seam, 2);
        foreach (float z in doorEdges)
            c.Trim(body, new Patch(Face.Side, z + 0.08f, Belt - 0.19f, z + 0.25f, Belt - 0.155f), Plastic, 3);
    }
}
