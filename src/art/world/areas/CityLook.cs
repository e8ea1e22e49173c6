/*
 * Describes the city: five stretches, each with a callback that furnishes a site, and the look
 * that strings them into a route with its ground, colours and three hours of light. Street gives
 * the stretches their kerbs and lamps, Frontage lines the road with buildings and Backdrop fills
 * the distance. Static fields are set in the order they are written, so Fairground must stand
 * before Park and the stretches before Look, which reads them at once.
 */
using static Nearpass.Art.CityProps;
using static Nearpass.Art.Plants;
using static Nearpass.Art.RoadFurniture;

namespace Nearpass.Art;

/// <summary>Towers and shopping streets, an expressway between sound walls, a harbour bridge, and a park with a big wheel.</summary>
static class CityLook
{
    /// <summary>
    /// The legs and the wheel share this angle; with two values they would stand askew to each
    /// other.
    /// </summary>
    const float FerrisYaw = 18;

    static readonly Vector3 Fairground = new(42, 0, 190);
    static readonly Prop Signs = Gantry(Signboards.CityWays[0], Signboards.CityWays[1]);

    static readonly Stretch Downtown = new("Downtown", 300, site =>
    {
        Street(site);
        site.Put(Signs, 0, 70);
        site.Put(Skywalk, 0, 205);
        Frontage(site, [.. Towers, Shops[0], Shops[2]], setback: 18, gap: 9);
        Backdrop(site, Towers, 72);
        foreach (int side in Site.Sides)
            site.Grow(Oaks, side * 11.8f, 20, size: 0.62f);
    });

    static readonly Stretch Boulevard = new("Boulevard", 200, site =>
    {
        Street(site);
        site.Put(BusStop, 9.6f, 88);
        site.Put(SpeedLimits[0], 7.9f, 30);
        Frontage(site, Shops, setback: 15, gap: 1);
        Backdrop(site, Towers, 56);
        // With side at -1 and 1 this takes Palms[0] and Palms[2], and the last number becomes 1
        // and 7, so the two rows differ.
        foreach (int side in Site.Sides)
            site.Row(Palms[side + 1], side * 10, 25, 4 + side * 3);
    });

    static readonly Stretch Expressway = new("Expressway", 400, site =>
    {
        Street(site);
        site.Lines(SoundWall, 9.2f, 20, 250);
        site.Put(Signs, 0, 110);
        site.Put(Overpass, 0, 270);
        site.Put(SpeedLimits[1], 7.9f, 12);
        foreach (var (index, z) in ((int[])[50, 130, 200, 320, 370]).Index())
            site.Put(Billboards[index], index % 2 == 0 ? 17 : -17, z, yaw: 14, scale: 1.3f);
        site.KeepClear(-120, 120, 260, 280);
        // Buildings stop at 255 and begin again at 285, which leaves room for the overpass at 270.
        Frontage(site, Flats, setback: 30, gap: 16, to: 255);
        Frontage(site, Flats, setback: 26, gap: 14, from: 285);
        Backdrop(site, Towers, 95);
        site.ScatterBothSides(Oaks, 14, 26, 6);
    })
    {
        Cover = Lawn,
    };

    /// <summary>
    /// The ground lies at WaterLevel, so what belongs to the road is given y = 0 and the vessels
    /// are given WaterLevel.
    /// </summary>
    static readonly Stretch Bridge = new("Bridge", 400, site =>
    {
        Street(site);
        site.Lines(Deck, Roadway.HalfWidth, y: 0);
        site.Put(Warning(Signboards.Gusts), 7.9f, 14, y: 0);
        site.Put(BridgeMast, 0, 130, y: 0);
        site.Put(BridgeMast, 0, 275, y: 0);
        site.Put(Freighter, 78, 215, yaw: 55, y: WaterLevel);
        site.Put(Freighter, -120, 280, yaw: -70, y: WaterLevel);
        for (float z = 100; z < 330; z += 45)
            site.Put(site.Dice.Pick(VillageProps.Boats), -site.Dice.Range(40f, 90), z, 70, scale: 1.5f, y: WaterLevel);
        foreach (int side in Site.Sides)
        {
            for (float x = 52; x < 260; x += 36)
                site.Put(site.Dice.Pick(Towers), side * x, 388, scale: site.Dice.Range(0.7f, 1.1f));
        }
    })
    {
        Shape = (_, _) => WaterLevel,
        Cover = at => at.Y < WaterLevel + 1.5f ? Land.Water(at, shore: 10, 0x2C9AC4, 0x2070B8) : default(Surface?),
    };

    static readonly Stretch Park = new("Park", 300, site =>
    {
        Street(site);
        // Only the legs belong to the site. The wheel is the Rotor, which at 9 degrees a second
        // turns once in 40 seconds.
        site.Build(FerrisLegs, Fairground.X, Fairground.Z, FerrisYaw);
        // This has to come before the scattering, so that no tree lands at the foot of the wheel.
        site.KeepClear(Fairground.X - 24, Fairground.X + 24, Fairground.Z - 10, Fairground.Z + 10);
        site.Put(BusStop, 9.6f, 120);
        site.Put(Billboards[5], -17, 60, yaw: 14);
        site.Put(Signs, 0, 280);
        site.Lines(Hedge, 14.5f);
        site.Scatter([.. Cherries, .. Oaks], -11, -46, 12, size: 0.9f);
        site.Scatter([.. Cherries, .. Oaks], 11, 46, 7, size: 0.8f);
        site.ScatterBothSides(Oaks, 49, 80, 8, size: 1.2f);
        site.ScatterBothSides(Grass, 10, 13.5f, 30, size: 1.2f);
        Backdrop(site, [.. Towers, .. Flats], 95);
    })
    {
        Cover = Lawn,
        Rotor = new(FerrisWheel, Fairground + FerrisHub, FerrisYaw, DegreesPerSecond: 9),
    };

    /// <summary>
    /// The viewpoint at 940 lies 40 into Bridge, as the stretches before it take 300 + 200 + 400; a
    /// change to their order or length moves it. The ground is lighter within 19 of the middle, and
    /// alternate strips of 10 along z are 6% darker.
    /// </summary>
    public static readonly AreaLook Look = new("City")
    {
        Route = [Downtown, Boulevard, Expressway, Bridge, Park, Boulevard, Downtown, Expressway, Bridge, Park, Boulevard],
        Shape = (_, _) => 0,
        Cover = (at, _) => Surface.LitAtNight(MathF.Abs(at.X) < 19 ? 0xB4AEA6u : 0x8C8C90, 0.1f) * ((int)(at.Z / 10) % 2 == 0 ? 1 : 0.94f),
        Asphalt = Color.Hex(0x686D7A),
        Dust = Color.Hex(0x70747C),
        Skyline = Skyline.Towers,
        HasGlass = true,
        Viewpoints = [new(20), new(940)],
        Hours =
        [
            Daylight.Day with
            {
                Horizon = Color.Hex(0xCCDFEE),
                Distance = Color.Hex(0x6488B4),
                Clouds = 0.8f,
                DiscPlace = new(-9, 24),
                SunDirection = Vector3.Normalize(new(-0.42f, 0.72f, -0.55f)),
                Ambient = new(0.66f, 0.71f, 0.8f),
                Bounce = new(0.7f, 0.69f, 0.68f),
                Sun = new(0.54f, 0.48f, 0.36f),
                Shade = Color.Hex(0x0A1838, 0.27f),
            },
            Daylight.Evening with
            {
                Zenith = Color.Hex(0x4A409C),
                Sky = Color.Hex(0xF08870),
                Horizon = Color.Hex(0xFBAE68),
                Distance = Color.Hex(0x74507A),
                DiscPlace = new(5, 13),
                Sun = new(0.95f, 0.54f, 0.2f),
                Ambient = new(0.62f, 0.54f, 0.66f),
                Shade = Color.Hex(0x1C1040, 0.24f),
                LampStrength = 0.7f,
            },
            Daylight.Night with
            {
                Zenith = Color.Hex(0x0A0C2E),
                Sky = Color.Hex(0x241F66),
                Horizon = Color.Hex(0x4C3A8C),
                Distance = Color.Hex(0x181848),
                CloudLight = Color.Hex(0x3A3480),
                CloudShade = Color.Hex(0x5C3E92),
                DiscPlace = new(-6, 16),
                Stars = 0.35f,
                Ambient = new(0.35f, 0.35f, 0.58f),
                Shade = Color.Hex(0x020418, 0.12f),
                Bounce = new(0.34f, 0.27f, 0.42f),
            },
        ],
    };

    /// <summary>
    /// Gives null up to 10 from the middle, so the grass keeps off the road and its edges.
    /// </summary>
    static Surface? Lawn(Vector3 at) => MathF.Abs(at.X) > 10 ? Color.Hex(0x62A844) : null;

    static void Street(Site site)
    {
        site.Lines(KerbWall, Roadway.Edge, y: 0);
        // Three lamps go to 100, and the stretches are multiples of 100 long, so the spacing
        // carries on across their joins.
        Lamps(site, StreetLamp, 100f / 3);
    }

    /// <summary>Buildings wall to wall along both sides.</summary>
    static void Frontage(Site site, Prop[] buildings, float setback, float gap, float from = 0, float? to = null)
    {
        foreach (int side in Site.Sides)
        {
            int next = site.Dice.Range(0, buildings.Length);
            for (float z = from + gap / 2; ; next += site.Dice.Range(1, 3))
            {
                var building = buildings[next % buildings.Length];
                var size = building.Far.Body.Bounds;
                // The row ends at the first building that would pass the limit, even if a shorter
                // one would still fit.
                if (z + size.Size.Z > (to ?? site.Length))
                    break;
                // The building's own bounds are allowed for, so that its near end lies at z: with
                // Min.Z = -6 and z = 4.5 it is put at 10.5.
                site.Build(building, side * (setback + size.Max.X), z - size.Min.Z);
                z += size.Size.Z + gap;
            }
        }
    }

    static void Backdrop(Site site, Prop[] buildings, float distance)
    {
        foreach (int side in Site.Sides)
        {
            // A stretch of 300 gets seven a side, from z = 22 to 286. The random distance and
            // scale keep them from standing in a straight, even row.
            for (float z = 22; z < site.Length; z += 44)
                site.Put(site.Dice.Pick(buildings), side * (distance + site.Dice.Range(0f, 45)), z, scale: site.Dice.Range(0.9f, 1.3f));
        }
    }
}
