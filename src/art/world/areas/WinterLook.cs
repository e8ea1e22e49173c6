/*
 * Describes a snowy mountain area: each Stretch has a function that fills its Site, and Look joins
 * the stretches into a Route with common ground, colours and hours of the day. Valley gives the
 * height of the land, and Resort, Cliff and Lake reshape it to make room for cabins, a rock wall
 * and ice. Verges holds the snowy roadside for stretches on open ground, while Cliff and Lake lay
 * their own edges. The stretches must stay above Look, since static fields are set in the order
 * written.
 */
using static Nearpass.Art.Plants;
using static Nearpass.Art.RoadFurniture;
using static Nearpass.Art.WinterProps;

namespace Nearpass.Art;

/// <summary>
/// A mountain road: fir woods, a resort with a cable car, a gallery under a cliff, and a steel bridge over a frozen lake.
/// </summary>
static class WinterLook
{
    /// <summary>
    /// Ground height of the whole lake bed, including the part under the road. The cover of Lake
    /// paints ice up to 0.4 above it.
    /// </summary>
    const float IceLevel = -5;
    /// <summary>
    /// Shared by the gallery, the snow banks that stop at it, the lamps after it and the Roofed
    /// box, so these stay in step when it is moved.
    /// </summary>
    const float GalleryStart = 130, GalleryEnd = 280;

    static readonly Prop[] Woodland = [.. SnowyFirs, .. SnowyFirs, .. Birches];

    static readonly Stretch Forest = new("Forest", 300, site =>
    {
        Verges(site);
        Lamps(site, StreetLamp, 100);
        site.Put(Waypost(Signboards.WinterWay), 10.6f, 64);
        site.Put(Warning(Signboards.Ice), 8, 190);
        site.Build(Cabins[1], -19, 150);
        // Reserves the 35 units of z before the cabin at 150, across its whole side of the verge.
        site.KeepClear(-26, -8, 115, 150);
        site.ScatterBothSides(SnowyRocks, 10, 30, 4, size: 1.2f);
        site.ScatterBothSides(Woodland, 11.5f, 46, 17);
        Slopes(site);
    });

    static readonly Stretch Pass = new("Pass", 200, site =>
    {
        Verges(site);
        Lamps(site, StreetLamp, 100);
        site.Row(TelegraphPole, -10.2f, PoleSpacing, 0, y: 0);
        site.Put(SpeedLimits[0], 8, 100);
        site.ScatterBothSides(Crags, 26, 46, 2.5f, size: 0.9f);
        site.ScatterBothSides(Crags, 60, 140, 3, size: 2.2f);
        site.ScatterBothSides(SnowyRocks, 10, 30, 7, size: 1.5f);
        site.ScatterBothSides(Woodland, 12, 46, 8, size: 0.85f);
        Slopes(site);
    });

    static readonly Stretch Resort = new("Resort", 300, site =>
    {
        Verges(site);
        Lamps(site, Lantern, 40);
        site.Row(Garland, 0, 60, 45, 280);
        site.Build(Snowman, 11, 82, yaw: 25, scale: 1.2f);
        site.Put(Billboards[4], -17, 12, yaw: 12);
        // A strip 40 wide in z, centred on the cable car's line at 180.
        site.KeepClear(10, 220, 160, 200);
        // Five masts in a straight climb away from the road. Their height comes from the mast's
        // number and not from the ground, so each step up is the same.
        for (int mast = 0; mast < 5; mast++)
            site.Put(CableCar, 14 + mast * LiftSpan, 180, y: mast * LiftRise);
        foreach (int side in Site.Sides)
        {
            for (float z = 40; z < 285; z += site.Dice.Range(22f, 30))
            {
                // Leaves a gap for the cable car on the right. The loop still takes its random
                // step, but the lot further out is skipped as well.
                if (side > 0 && z is > 155 and < 205)
                    continue;
                site.Build(site.Dice.Pick(Cabins), side * site.Dice.Range(18f, 21), z);
                if (site.Dice.Chance(0.5f))
                    site.Build(site.Dice.Pick(Cabins), side * site.Dice.Range(49f, 70), z);
            }
        }
        site.ScatterBothSides(SnowyFirs, 11, 46, 10, size: 0.85f);
        Slopes(site);
    })
    {
        // Level ground to 22 on either side carries the near cabins, which stand 18 to 21 out. The
        // valley is back to its full height at 55.
        Shape = (x, z) => Valley(x, z) * Noise.Ramp(22, 55, MathF.Abs(x)),
    };

    static readonly Stretch Cliff = new("Cliff", 400, site =>
    {
        Rails(site);
        // The banks are laid in two parts to leave the gallery free of snow. Verges would run them
        // along the whole stretch, so it is not called here.
        site.Lines(SnowBank, 7, 0, GalleryStart, y: 0);
        site.Lines(SnowBank, 7, GalleryEnd, y: 0);
        Lamps(site, StreetLamp, 60, to: 125);
        Lamps(site, StreetLamp, 60, from: GalleryEnd);
        site.Put(Warning(Signboards.Rockfall), 8, 60);
        site.Line(Gallery, 0, GalleryStart, GalleryEnd);
        // Twenty steps, each with a near crag at a fixed height of 2 and a larger one behind it.
        // Both stand on the right, where the ground rises.
        for (float z = 50; z < 370; z += 16)
        {
            site.Put(site.Dice.Pick(Crags), site.Dice.Range(23f, 26), z, site.Dice.Range(0, 360f), site.Dice.Range(0.9f, 1.15f), y: 2);
            site.Put(site.Dice.Pick(Crags), site.Dice.Range(49f, 60), z, site.Dice.Range(0, 360f), site.Dice.Range(1.5f, 2.2f));
        }
        site.Scatter(Woodland, -12, -46, 12);
        site.Scatter(SnowyFirs, -49, -170, 34, size: 1.6f, clumping: 0.3f);
    })
    {
        // The right side gains a wall 16 high between x 10 and 36, while the left stays level to
        // 30 and climbs slowly until 160. Both are 0 at the centre line, so the halves join
        // without a step.
        Shape = (x, z) => x > 0 ? Valley(x, z) + 16 * Noise.Ramp(10, 36, x) : Valley(x, z) * Noise.Ramp(30, 160, -x),
        Roofed = new Bounds(new(-8, -9, GalleryStart), new(14, 12, GalleryEnd)),
    };

    static readonly Stretch Lake = new("Lake", 400, site =>
    {
        Rails(site);
        // The deck carries the road here, because the ground below it lies at IceLevel.
        site.Lines(CityProps.Deck, Roadway.HalfWidth, y: 0);
        Lamps(site, StreetLamp, 60, to: 130);
        Lamps(site, StreetLamp, 60, from: 270);
        site.Row(Garland, 0, 40, 160, 260);
        site.Line(Truss, 0, 140, 260);
        // Six rocks, from z 90 to 290. The second z is the yaw, which turns each rock 40 degrees
        // further than the last without another draw.
        for (float z = 90; z < 330; z += 40)
            site.Put(site.Dice.Pick(SnowyRocks), site.Dice.Range(24f, 70) * site.Dice.Pick(Site.Sides), z, z, scale: 3.5f);
        site.Put(Cabins[1], 56, 240, scale: 0.7f);
        site.ScatterBothSides(SnowyFirs, 13, 46, 14);
        site.ScatterBothSides(SnowyFirs, 90, 210, 30, size: 1.9f);
    })
    {
        // Flat ice as far as 80 on either side, blending into the valley by 160.
        Shape = (x, z) => Maths.Lerp(IceLevel, Valley(x, z), Noise.Ramp(80, 160, MathF.Abs(x))),
        Cover = at => at.Y < IceLevel + 0.4f
            ? Color.Lerp(Color.Hex(0x74B8E0), Color.Hex(0xC4E4F4), Noise.Smooth(at.X / 14, at.Z / 22))
            : null,
    };

    /// <summary>
    /// Cover goes by slope: a normal with Y under 0.76, steeper than about 40 degrees, shows bare
    /// rock, and gentler ground shows snow. Measured along Route, viewpoint 505 lies 5 into Resort
    /// and 1305 lies 105 into Lake, so changed lengths or order would shift them.
    /// </summary>
    public static readonly AreaLook Look = new("Winter")
    {
        Route = [Forest, Pass, Resort, Cliff, Lake, Forest, Cliff, Pass, Resort, Lake, Pass],
        Shape = Valley,
        Cover = (_, normal) => normal.Y < 0.76f ? 0x77829C : Snow,
        Asphalt = Color.Hex(0x5E6778),
        Dust = Color.Hex(0xE6EEF8),
        Skyline = Skyline.Peaks,
        Viewpoints = [new(505, Yaw: 14), new(1305)],
        Hours =
        [
            Daylight.Day with
            {
                Zenith = Color.Hex(0x3F86DC),
                Sky = Color.Hex(0x92C2F0),
                Horizon = Color.Hex(0xDFEAF6),
                Distance = Color.Hex(0x6684B4),
                Sun = new(0.46f, 0.4f, 0.27f),
                Ambient = new(0.66f, 0.72f, 0.84f),
                Bounce = new(0.62f, 0.66f, 0.76f),
                Shade = Color.Hex(0x183878, 0.3f),

                // The wandering fog grows so dense that only the mildest kind leaves the road in sight.
                FogMode = FogMode.Linear,
            },
            Daylight.Evening with
            {
                Zenith = Color.Hex(0x3C4CA0),
                Sky = Color.Hex(0xC48CC4),
                Horizon = Color.Hex(0xF9BDB4),
                Distance = Color.Hex(0x74609E),
                Aura = Color.Hex(0xFFC4A0, 0.85f),
                DiscPlace = new(14, 14),
                CloudShade = Color.Hex(0xFFB4B4),
                Sun = new(0.78f, 0.42f, 0.26f),
                Ambient = new(0.63f, 0.55f, 0.72f),
                Bounce = new(0.58f, 0.48f, 0.62f),
                Shade = Color.Hex(0x2C2470, 0.28f),
            },
            Daylight.Night with
            {
                Horizon = Color.Hex(0x2C4C84),
                Distance = Color.Hex(0x172C5C),
                DiscPlace = new(-14, 15.5f),
                Aurora = true,
                Clouds = 0.15f,
                Ambient = new(0.22f, 0.31f, 0.52f),
                Bounce = new(0.2f, 0.27f, 0.44f),
            },
        ],
    };

    /// <summary>
    /// Level within 10 of the centre line. Small rough slopes are complete at 45, and the mountains
    /// rise from 35 to 240 with a base of 26 before noise.
    /// </summary>
    static float Valley(float x, float z) => Noise.Ramp(10, 45, MathF.Abs(x)) * (2 + 6 * Noise.Rough(x / 26, z / 40))
        + Noise.Ramp(35, 240, MathF.Abs(x)) * (26 + 62 * Noise.Rough(x / 75, z / 90));

    static void Verges(Site site)
    {
        site.Lines(GuardRail, Roadway.Edge, y: 0);
        site.Lines(SnowBank, 7, y: 0);
        // Poles start at z 5 and repeat every 20, just outside the snow banks at 7.
        foreach (int side in Site.Sides)
            site.Row(SnowPole, side * 7.3f, 20, 5);
    }

    static void Slopes(Site site) => site.ScatterBothSides(SnowyFirs, 49, 150, 25, size: 1.6f, clumping: 0.3f);
}
