/*
 * Collects the models of the traffic and makes the cars among them. All is filled on first use
 * from four lists, and Find searches it. A car is a CarShape with optional Extras, which Car wraps
 * in a callback: no geometry is made until that is called, and then the shells come first and the
 * extras after them. Some shapes are derived from others, so a change to Saloon or OffRoader
 * reaches further models. Several extras use fixed places that suit one shape only.
 */
using static Nearpass.Art.Coachwork;
using static Nearpass.Art.Patch;

namespace Nearpass.Art;

/// <summary>Every model of the traffic.</summary>
public static partial class Vehicles
{
    /// <summary>
    /// Lazy runs the function once, even if several threads ask at the same time, and hands out the
    /// same array from then on.
    /// </summary>
    static readonly Lazy<Vehicle[]> all = new(() => [.. Cars(), .. SportsCars(), .. Police(), .. Heavies()]);

    /// <summary>What sets a model apart from others of its shape.</summary>
    delegate void Extras(Coachwork c, CarShape shape, Shell body, Shell cabin);

    public static IReadOnlyList<Vehicle> All => all.Value;

    /// <summary>
    /// Each read makes a new array. The order matters, since some models take a slice: the city car
    /// takes the first six, which keeps the near-white seventh off a body with a white cabin.
    /// </summary>
    static uint[] Bright => [0xE0251B, 0x1670E0, 0xF5B914, 0x1FAE62, 0xF2701A, 0x18B4C9, 0xF1F1EC, 0xC22E86];

    static uint[] Sober => [0xB3171F, 0x1C4FB5, 0xE9EBEE, 0xC3CBD8, 0x12946A, 0xF0B22E, 0x3C8FD9, 0x7A2F8F];

    static uint[] Working => [0xF0F0EA, 0xE8A317, 0xCF2A20, 0x2468C8, 0x2E9A55, 0xE9661C];

    static CarShape Saloon => new(4.6f, 1.82f, 1.45f, 0.96f, (-1.62f, 1.08f), (-0.98f, 0.36f)) { Overhang = 0.9f };

    static CarShape Estate =>
        Saloon with { Length = 4.7f, Height = 1.5f, Cabin = (-2.22f, 1.12f), Roof = (-1.9f, 0.42f), Pillars = [-1.15f, -0.18f] };

    static CarShape OffRoader => new(4.6f, 1.92f, 1.82f, 1.16f, (-2.17f, 1.02f), (-1.98f, 0.5f))
    {
        Clearance = 0.3f,
        WheelRadius = 0.39f,
        Spokes = 6,
        Overhang = 0.88f,
        NoseDrop = 0.1f,
        Tumble = 0.13f,
        Corner = 0.22f,
        Pillars = [-1.15f, -0.2f],
        Tail = TailStyle.Upright,
        Nose = NoseStyle.Barred,
        BareBumpers = true,
    };

    /// <summary>
    /// The cabin ends at z = -0.62 and the body at -2.6, which leaves the stretch that Bed turns
    /// into a load bed.
    /// </summary>
    static CarShape Pickup => OffRoader with
    {
        Length = 5.2f,
        Cabin = (-0.62f, 1.3f),
        Roof = (-0.5f, 0.78f),
        Overhang = 0.98f,
        Pillars = [0.1f],
    };

    static CarShape Van => new(5.1f, 1.96f, 2.3f, 1.2f, (-2.45f, 1.85f), (-2.38f, 1.02f))
    {
        Clearance = 0.26f,
        WheelRadius = 0.35f,
        Spokes = 0,
        Overhang = 0.9f,
        NoseDrop = 0.2f,
        Tumble = 0.09f,
        Corner = 0.2f,
        Pillars = [],
        GlassFrom = 0.35f,
        Tail = TailStyle.Upright,
        BareBumpers = true,
    };

    static CarShape Coupe => new(4.55f, 1.9f, 1.3f, 0.9f, (-1.85f, 0.72f), (-0.8f, 0.02f))
    {
        Clearance = 0.16f,
        WheelRadius = 0.34f,
        Overhang = 0.88f,
        NoseDrop = 0.13f,
        Tumble = 0.22f,
        Pillars = [-0.62f],
        Tail = TailStyle.Bar,
        Nose = NoseStyle.Wedge,
    };

    /// <summary>
    /// Names are compared exactly, case included, and the result is null if none matches.
    /// </summary>
    public static Vehicle? Find(string name) => All.FirstOrDefault(vehicle => vehicle.Name == name);

    /// <summary>
    /// shape.Build has to come before the extras, since they work on the two shells it returns. The
    /// place of the light bar is settled when the entry is made, and is null without lightBar.
    /// </summary>
    static Vehicle Car(string name, CarShape shape, uint[] paints, Extras? extras = null, bool lightBar = false) =>
        new(name, shape.Axles, paints, c =>
        {
            var (body, cabin) = shape.Build(c);
            extras?.Invoke(c, shape, body, cabin);
        })
        { LightBar = lightBar ? shape.RoofSpot : null };

    static Vehicle[] Cars() =>
    [
        Car("city_car", new(3.5f, 1.66f, 1.48f, 0.92f, (-1.6f, 0.92f), (-1.3f, 0.42f))
        {
            WheelRadius = 0.29f,
            Spokes = 8,
            Overhang = 0.68f,
            Corner = 0.25f,
            Tumble = 0.13f,
            Pillars = [-0.42f],
            Tail = TailStyle.Round,
            Nose = NoseStyle.Round,
            CabinSurface = White,
        }, [.. Bright[..6]]),
        Car("hatchback", new(4.1f, 1.78f, 1.47f, 0.97f, (-1.92f, 1.12f), (-1.48f, 0.32f)) { Overhang = 0.76f, Pillars = [-0.32f] }, Bright,
            RoofSpoiler),
        Car("saloon", Saloon, Sober),
        Car("taxi", Saloon with { Spokes = 0, Nose = NoseStyle.Round }, [0xFFC20E], TaxiLivery),
        Car("estate", Estate, Sober, RoofBox),
        Car("off_roader", OffRoader, [.. Sober[..5], 0xE9661C], SpareWheel),
        Car("pickup", Pickup, Working, HayLoad),
        Car("van", Van, Working, (c, shape, body, cabin) =>
        {
            VanDoors(c, shape, cabin);
            c.Lay(cabin, new Patch(Face.Side, [new(-2.1f, 1.4f), new(-2.1f, 1.95f), new(0, 1.95f), new(-0.35f, 1.4f)], 0.08f),
                Surface.Glossy(0x1B2B4D, 0.6f));
            c.Lay(cabin, Disc(Face.Side, -1.6f, 1.675f, 0.19f), White, 2);
            c.Trim(cabin, new Patch(Face.Side, -1.3f, 1.7f, -0.35f, 1.8f), White, 2);
            c.Trim(cabin, new Patch(Face.Side, -1.3f, 1.56f, -0.65f, 1.62f), White, 2);
        }),
    ];

    static Vehicle[] SportsCars() =>
    [
        Car("coupe", Coupe, [0xF2701A, 0x1461E6, 0xD8141C, 0x17181C], RacingStripes),
        Car("supercar", new(4.45f, 1.98f, 1.17f, 0.86f, (-1.7f, 1.2f), (-0.55f, 0.25f))
        {
            Clearance = 0.13f,
            WheelRadius = 0.33f,
            Spokes = 10,
            Overhang = 0.88f,
            NoseDrop = 0.24f,
            Tumble = 0.3f,
            Corner = 0.36f,
            Pillars = [],
            Tail = TailStyle.Round,
            Nose = NoseStyle.Wedge,
        }, [0xE8120E, 0xFFD010, 0x6CD61A, 0x8A2BE2], (c, shape, body, _) =>
        {
            Wing(c, shape);
            c.Lay(body, new Patch(Face.Rear, Across, 0.56f, 0.42f, 0.75f, 0.05f), Plastic);
            c.Lay(body, new Patch(Face.Side, [new(-0.9f, 0.36f), new(-0.9f, 0.7f), new(-0.2f, 0.66f), new(-0.62f, 0.36f)], 0.04f), Plastic);
        }),
    ];

    static void RoofSpoiler(Coachwork c, CarShape shape, Shell body, Shell cabin) =>
        c.Body.Use(Paint).Box(new Vector3(0, shape.Height - 0.06f, shape.Roof.Rear + 0.04f), new Vector3(1.12f, 0.05f, 0.3f), 0.02f);

    /// <summary>
    /// The fixed places suit the Saloon, whose roof is at 1.45: the sign starts at 1.43 and so is
    /// sunk into it.
    /// </summary>
    static void TaxiLivery(Coachwork c, CarShape shape, Shell body, Shell cabin)
    {
        c.Body.Use(Surface.LitAtNight(0xFFF6D6, 1.3f))
            .ExtrudeSide([new(-0.42f, 1.43f), new(-0.37f, 1.6f), new(-0.25f, 1.6f), new(-0.18f, 1.43f)], 0.56f);
        // Six dark pieces step up and down between two rows. Each goes right through the sign,
        // from z = -0.405 to -0.205, and so sticks out a little at both its front and its back.
        for (int i = 0; i < 6 && c.Fine; i++)
            c.Body.Use(Plastic).Box(new Vector3(-0.2f + i * 0.08f, 1.5f + i % 2 * 0.045f, -0.305f), new Vector3(0.08f, 0.045f, 0.2f));
        Chequer(c, body, Face.Side, -0.95f, 0.95f, 0.64f, 0.075f, Plastic);
    }

    static void RoofBox(Coachwork c, CarShape shape, Shell body, Shell cabin)
    {
        RoofRails(c, shape);
        // The rails run 0.03 above the roof, so a box that starts at 0.05 sits on them.
        float y = shape.Height + 0.05f;
        Section[] box = [new(-1.65f, 0.6f, y + 0.04f, y + 0.22f, 4), new(-1.45f, 0.8f, y, y + 0.3f, 4), new(-0.4f, 0.8f, y, y + 0.27f, 4),
            new(0.15f, 0.45f, y + 0.03f, y + 0.1f, 3)];
        c.Body.Use(Surface.Glossy(0x30343C, 0.8f)).Loft(box, 12);
    }

    static void RoofRails(Coachwork c, CarShape shape)
    {
        // Tumble is taken off because the cabin narrows towards the roof. The ends of the rails
        // dip by 0.07 to finish below the roof, where they are out of sight.
        float x = shape.HalfWidth - shape.Tumble - 0.17f, y = shape.Height + 0.03f, rear = shape.Roof.Rear + 0.25f,
            front = shape.Roof.Front - 0.35f;
        if (c.Fine)
            c.Body.Use(Steel).Mirrored(() => c.Body.Tube([new(x, y - 0.07f, rear), new(x, y, rear + 0.1f), new(x, y, front - 0.1f),
                new(x, y - 0.07f, front)], 0.022f, 4, 1));
    }

    static void SpareWheel(Coachwork c, CarShape shape, Shell body, Shell cabin)
    {
        RoofRails(c, shape);
        var hub = new Vector3(0, 1.08f, 0.1f - shape.HalfLength);
        // On the OffRoader the tyre starts at z = -2.1, inside the body, and stands out to -2.37,
        // past the tail at -2.3. The painted cover goes 0.01 further, and its radius of 0.215
        // closes the hole of 0.21.
        c.Body.Use(Surface.Rubber)
            .Lathe(hub, -Vector3.UnitZ, [new(0.32f, -0.1f), new(0.32f, 0.13f), new(0.28f, 0.17f), new(0.21f, 0.17f)], 16);
        c.Body.Use(Paint).Cone(hub, hub - new Vector3(0, 0, 0.18f), 0.24f, 0.215f, 16);
    }

    static void Bed(Coachwork c, CarShape shape, Shell body)
    {
        float rear = 0.2f - shape.HalfLength, front = shape.Cabin.Rear - 0.03f, x = shape.HalfWidth - 0.13f, y = shape.Belt + 0.02f;
        c.Lay(body, new Patch(Face.Top, Across, rear, x, front), Plastic);
        c.Body.Use(Plastic).Mirrored(() => c.Body.Beam(new(x, y, rear), new(x, y, front), 0.1f, 0.07f))
            .Beam(new(-x, y, rear), new(x, y, rear), 0.1f, 0.07f);
        if (c.Fine)
            c.Body.Use(Steel).Tube([new(-x, y, front - 0.15f), new(0.14f - x, y + 0.55f, front - 0.08f),
                new(x - 0.14f, y + 0.55f, front - 0.08f), new(x, y, front - 0.15f)], 0.035f, 6, 1);
    }

    static void HayLoad(Coachwork c, CarShape shape, Shell body, Shell cabin)
    {
        Bed(c, shape, body);
        foreach (var (place, turn) in ((Vector3, float)[])[(new(-0.36f, 1.32f, -1.75f), 4), (new(0.33f, 1.3f, -1.6f), -7)])
        {
            // The placing ends with each pass of the loop, so the second bale is not placed
            // relative to the first.
            using var placed = c.Body.At(place, new Vector3(0, turn, 0));
            c.Body.Use(0xDDB84F).Box(Vector3.Zero, new Vector3(0.6f, 0.36f, 1), 0.05f).Use(0x8A6A2A);
            if (c.Fine)
                c.Body.Mirrored(() => c.Body.Box(new Vector3(0.14f, 0, 0), new Vector3(0.02f, 0.37f, 1.01f)));
        }
    }

    static void VanDoors(Coachwork c, CarShape shape, Shell cabin)
    {
        c.Window(cabin, new Patch(Face.Rear, 0.08f, 1.5f, 0.66f, 1.98f, 0.06f));
        c.Trim(cabin, new Patch(Face.Rear, Across, shape.Belt, 0.008f, shape.Height - 0.16f), Seam);
        c.HighBrakeLamp(cabin, shape.Height - 0.16f);
    }

    static void RacingStripes(Coachwork c, CarShape shape, Shell body, Shell cabin)
    {
        // The patch goes beyond both ends of the body, which is 4.55 long, so the stripes run from
        // nose to tail.
        c.Lay(body, new Patch(Face.Top, 0.05f, -3, 0.24f, 3), White * 0.98f);
        c.Lay(cabin, new Patch(Face.Top, 0.05f, shape.Roof.Rear, 0.24f, shape.Roof.Front), White);
        c.Body.Use(Plastic).ExtrudeSide([new(-2.2f, 0.97f), new(-1.95f, 0.9f), new(-2.12f, 0.87f)], 1.5f);
    }

    static void Wing(Coachwork c, CarShape shape)
    {
        float z = 0.26f - shape.HalfLength, y = shape.Belt + 0.22f;
        c.Body.Use(Plastic)
            .ExtrudeSide([new(z - 0.2f, y + 0.05f), new(z + 0.16f, y + 0.01f), new(z + 0.05f, y - 0.025f)], shape.Width - 0.24f);
        // The supports reach from 0.02 below the belt up to the wing, so they are rooted in the
        // body. The end plates sit at HalfWidth - 0.12, the tips of a wing that is Width - 0.24
        // wide.
        c.Body.Mirrored(() => c.Body.Box(new Vector3(0.45f, y - 0.12f, z + 0.04f), new Vector3(0.03f, 0.24f, 0.14f))
            .Use(Paint).Box(new Vector3(shape.HalfWidth - 0.12f, y + 0.01f, z), new Vector3(0.025f, 0.13f, 0.4f)));
    }

    /// <summary>Two rows of squares, every other one laid.</summary>
    static void Chequer(Coachwork c, Shell shell, Face face, float from, float to, float y, float size, Surface surface)
    {
        // A piece is 1.5 * size long and lies in the lower row when i is even, in the upper when
        // it is odd. One that would pass the end is left out: the taxi's stretch from -0.95 to
        // 0.95 takes 16 pieces of 0.1125 and stops at 0.85. The size must be above zero, or the
        // loop would not end.
        for (int i = 0; from + (i + 1) * size * 1.5f <= to; i++)
            c.Trim(shell, new Patch(face, from + i * size * 1.5f, y + i % 2 * size, from + (i + 1) * size * 1.5f, y + (i % 2 + 1) * size),
                surface, 2);
    }
}
