/*
 * Makes the five police vehicles by handing shared car shapes to Car, each with a livery. Car
 * builds the shells first and then calls the livery, which lays its paint on them. The patrol
 * trucks share PatrolBand and the pursuit cars share Pursuit. Both kinds are lettered by
 * WritePolice, which draws the strokes in PoliceLetters as flat panels.
 */
using static Nearpass.Art.Coachwork;
using static Nearpass.Art.Patch;

namespace Nearpass.Art;

// The three that give chase are dark with white doors; the patrol trucks, which only drive along, are white with a blue band.
public static partial class Vehicles
{
    /// <summary>The strokes of each letter of "POLICE", on a grid 4 wide and 5 high.</summary>
    static readonly Rect[][] PoliceLetters =
    [
        [new(0, 0, 1, 5), new(1, 4, 2, 1), new(1, 2, 2, 1), new(2.6f, 2.3f, 1, 2.4f)],
        [new(0, 0.3f, 1, 4.4f), new(0.4f, 4, 2.8f, 1), new(0.4f, 0, 2.8f, 1), new(2.6f, 0.3f, 1, 4.4f)],
        [new(0, 0, 1, 5), new(1, 0, 2.4f, 1)],
        [new(0, 0, 1, 5)],
        [new(0, 0.3f, 1, 4.4f), new(0.4f, 4, 3, 1), new(0.4f, 0, 3, 1)],
        [new(0, 0, 1, 5), new(1, 4, 2.4f, 1), new(1, 2, 2, 1), new(1, 0, 2.4f, 1)],
    ];

    static Surface PoliceBlue => Surface.Glossy(0x1544C4, 0.7f);

    static Surface Lime => Surface.Glossy(0xE6F02A, 0.7f);

    static Vehicle[] Police() =>
    [
        Car("patrol_truck", Pickup, [0xF2F4F7], (c, shape, body, _) =>
        {
            Bed(c, shape, body);
            PatrolBand(c, shape, body);
            WritePolice(c, new Vector3(0, 0.88f, 0.04f - shape.HalfLength), yaw: 0, height: 0.19f, White);
        }, lightBar: true),
        Car("patrol_truck_2", Van, [0xF2F4F7], (c, shape, body, cabin) =>
        {
            VanDoors(c, shape, cabin);
            PatrolBand(c, shape, body);
            Chevrons(c, shape, body);
            c.Lay(cabin, new Patch(Face.Rear, Across, 1.22f, 1, 1.44f), PoliceBlue, 2);
            WritePolice(c, new Vector3(0, 1.33f, shape.Cabin.Rear - 0.015f), yaw: 0, height: 0.15f, White);
            foreach (float z in (float[])[-1.9f, -0.85f])
                c.Window(cabin, new Patch(Face.Side, z, 1.6f, z + 0.85f, 1.95f, 0.06f));
        }, lightBar: true),
        Car("police_1", Saloon with { CabinSurface = White, Spokes = 0 }, [0x1A3A9C], Pursuit, lightBar: true),
        Car("police_2", OffRoader with { CabinSurface = White }, [0x16234A], Pursuit, lightBar: true),
        Car("police_3", Coupe with { CabinSurface = White }, [0x17191F], (c, shape, body, cabin) =>
        {
            Pursuit(c, shape, body, cabin);
            Wing(c, shape);
        }, lightBar: true),
    ];

    /// <summary>
    /// The blue band is 0.22 high, which is just what the two rows of 0.11 laid by Chequer take up.
    /// </summary>
    static void PatrolBand(Coachwork c, CarShape shape, Shell body)
    {
        float y = shape.Belt - 0.34f;
        c.Lay(body, new Patch(Face.Side, -shape.HalfLength, y, shape.HalfLength - 0.35f, y + 0.22f), PoliceBlue);
        Chequer(c, body, Face.Side, 0.3f - shape.HalfLength, shape.HalfLength - 0.6f, y, 0.11f, Lime);
        c.Lay(body, new Patch(Face.Rear, Across, shape.BumperTop + 0.02f, shape.HalfWidth - 0.33f, shape.Belt - 0.05f), PoliceBlue, 2);
    }

    static void Chevrons(Coachwork c, CarShape shape, Shell body)
    {
        float low = shape.BumperTop + 0.03f, high = shape.Belt - 0.06f;
        // On the van HalfWidth is 0.98, so x takes the values 0.1, 0.27 and 0.44 and stops before
        // 0.53.
        for (float x = 0.1f; x < shape.HalfWidth - 0.45f; x += 0.17f)
            c.Trim(body, new Patch(Face.Rear, [new(x + 0.08f, low), new(x - 0.08f, high), new(x, high), new(x + 0.16f, low)]), Lime, 3);
    }

    static void WritePolice(Coachwork c, Vector3 middle, float yaw, float height, Surface ink)
    {
        // Length is the sum of the letters, 3.6 + 3.6 + 3.4 + 1 + 3.4 + 3.4 = 18.4, and five gaps
        // of 0.9. A change to the strokes or the gap has to be carried into it, or the word is no
        // longer centred.
        const float Gap = 0.9f, Length = 22.9f;
        if (!c.Fine)
            return;
        using var place = c.Body.Use(ink with { NightGlow = 0.5f }).At(middle, new Vector3(0, yaw, 0), height / 5);
        var pen = new Vector2(-Length / 2, -2.5f);
        foreach (var letter in PoliceLetters)
        {
            foreach (var stroke in letter)
                c.Body.Panel(new Vector3(pen + stroke.Center, 0), stroke.Width, stroke.Height);
            pen.X += letter.Max(stroke => stroke.Max.X) + Gap;
        }
    }

    static void Pursuit(Coachwork c, CarShape shape, Shell body, Shell cabin)
    {
        float y = (shape.Clearance + shape.Belt) / 2;
        c.Lay(body, new Patch(Face.Side, -0.92f, shape.Clearance, 0.85f, shape.Belt), White);
        // The word is turned to face outwards and stands 0.014 off the door. At this height it is
        // 0.24 / 5 * 22.9 = 1.1 long, which fits the white panel of 1.77.
        foreach (int side in Site.Sides)
            WritePolice(c, new Vector3(side * (shape.HalfWidth + 0.014f), y, -0.03f), yaw: side * -90, height: 0.24f, PoliceBlue);

        // The upper edge of the nose lies NoseDrop below the belt, and the bars end there.
        float nose = shape.HalfLength + 0.02f, top = shape.Belt - shape.NoseDrop;
        c.Body.Use(Plastic)
            .Mirrored(() => c.Body.Beam(new(0.32f, shape.Clearance + 0.05f, nose), new(0.32f, top, nose - 0.02f), 0.05f, 0.09f));
        c.Body.Beam(new(-0.32f, top - 0.06f, nose), new(0.32f, top - 0.06f, nose), 0.05f, 0.05f);
    }
}
