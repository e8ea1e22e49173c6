using static Nearpass.Art.Coachwork;
using static Nearpass.Art.Patch;

namespace Nearpass.Art;

// The three that give chase are dark with white doors; the patrol trucks, which only drive along, are white with a blue band.
public static partial class Vehicles
{
    static Surface PoliceBlue => Surface.Glossy(0x1544C4, 0.7f);

    static Surface Gold => Surface.Glossy(0xF2B82A, 0.7f);

    static Vehicle[] Police() =>
    [
        Car("patrol_truck", Pickup, [0xF2F4F7], (c, shape, body, _) =>
        {
            Bed(c, shape, body);
            PatrolBand(c, shape, body);
        }, lightBar: true),
        Car("patrol_truck_2", Van, [0xF2F4F7], (c, shape, body, cabin) =>
        {
            VanDoors(c, shape, cabin);
            PatrolBand(c, shape, body);
            c.Lay(cabin, new Patch(Face.Rear, Across, 1.22f, 1, 1.42f), PoliceBlue, 2);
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

    static void PatrolBand(Coachwork c, CarShape shape, Shell body)
    {
        float y = shape.Belt - 0.34f;
        c.Lay(body, new Patch(Face.Side, -shape.HalfLength, y, shape.HalfLength - 0.35f, y + 0.22f), PoliceBlue);
        Chequer(c, body, Face.Side, 0.3f - shape.HalfLength, shape.HalfLength - 0.6f, y, 0.11f, Surface.Glossy(0xE6F02A, 0.7f));
        c.Lay(body, new Patch(Face.Rear, Across, shape.BumperTop + 0.02f, shape.HalfWidth - 0.33f, shape.Belt - 0.05f), PoliceBlue);
        for (float x = 0.1f; x < shape.HalfWidth - 0.45f; x += 0.17f)
        {
            float low = shape.BumperTop + 0.03f, high = shape.Belt - 0.06f;
            c.Trim(body, new Patch(Face.Rear, [new(x + 0.08f, low), new(x - 0.08f, high), new(x, high), new(x + 0.16f, low)]),
                Surface.Glossy(0xE6F02A, 0.7f), 2);
        }
    }

    static void Pursuit(Coachwork c, CarShape shape, Shell body, Shell cabin)
    {
        float y = (shape.Clearance + shape.Belt) / 2 + 0.03f, z = 0.25f;
        c.Lay(body, new Patch(Face.Side, -0.92f, shape.Clearance, 0.85f, shape.Belt), White);
        c.Trim(body, new Patch(Face.Side, [new(z, y - 0.16f), new(z - 0.13f, y - 0.03f), new(z - 0.12f, y + 0.13f),
            new(z + 0.12f, y + 0.13f), new(z + 0.13f, y - 0.03f)]), Gold, 3);
        c.Trim(body, Disc(Face.Side, z, y + 0.015f, 0.065f, 8), PoliceBlue, 4);

        float nose = shape.HalfLength + 0.02f, top = shape.Belt - shape.NoseDrop;
        c.Body.Use(Plastic)
            .Mirrored(() => c.Body.Beam(new(0.32f, shape.Clearance + 0.05f, nose), new(0.32f, top, nose - 0.02f), 0.05f, 0.09f));
        c.Body.Beam(new(-0.32f, top - 0.06f, nose), new(0.32f, top - 0.06f, nose), 0.05f, 0.05f);
    }
}
