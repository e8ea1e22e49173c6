/*
 * Describes the desert area as data plus small functions that furnish it. Each Stretch pairs a
 * length with a function that fills its Site, and may bring its own ground height (Shape) or
 * colour (Cover). Look lists the stretches in order in Route and adds the ground, sky and light of
 * the whole area. Static fields are set from top to bottom, so the stretches must stay above Look,
 * or Route would hold nulls. Plain, Dune and FromOasis supply heights and distances, while Verges
 * and Wilderness hold planting that several stretches share.
 */
using static Nearpass.Art.DesertProps;
using static Nearpass.Art.Plants;
using static Nearpass.Art.RoadFurniture;

namespace Nearpass.Art;

/// <summary>Cactus flats under red mesas, a filling station, a canyon with rock arches, and dunes round an oasis.</summary>
static class DesertLook
{
    /// <summary>
    /// Depth of the pond's floor. The cover of Dunes paints water only below 0.6 of this, at -0.72,
    /// so the upper part of the dip stays a green bank.
    /// </summary>
    const float PondLevel = -1.2f;

    static readonly Stretch Flats = new("Flats", 300, site =>
    {
        Verges(site);
        site.Row(Pylon, -27, PylonSpacing, 50, y: 1);
        site.Row(StreetLamp, 7.6f, 50, 30);
        site.Put(Waypost(Signboards.DesertWay), 10, 66);
        site.Put(Billboards[0], 17, 215, yaw: 12);
        site.Build(Mesas[0], 82, 190, scale: 1.15f);
        site.Build(Mesas[1], -110, 260, scale: 1.3f);
        site.Build(Mesas[2], 170, 60, scale: 1.2f);
        site.Build(Spires[0], 36, 130);
        site.Build(Spires[1], -52, 110, scale: 1.4f);
        Wilderness(site);
    });

    static readonly Stretch Buttes = new("Buttes", 200, site =>
    {
        Verges(site);
        site.Row(TelegraphPole, 9.4f, PoleSpacing, 0);
        site.Row(StreetLamp, -7.6f, 50, 30);
        site.Put(SpeedLimits[1], 7.9f, 120);
        site.Build(Mesas[2], -72, 110);
        site.Build(Mesas[1], 125, 120, scale: 1.4f);
        site.ScatterBothSides(Spires, 22, 70, 3);
        Wilderness(site);
    });

    static readonly Stretch Station = new("Station", 300, site =>
    {
        Verges(site);
        Lamps(site, StreetLamp, 50);
        site.Row(TelegraphPole, -9.4f, PoleSpacing, 0);
        site.Put(Billboards[1], 16, 30, yaw: 12);
        site.Build(FillingStation, 17, 150);
        site.Build(PoleSign(Signboards.Fuel), 12, 118);
        site.Build(Motel, -20, 190);
        site.Build(PoleSign(Signboards.Motel), -13.5f, 162);
        site.Build(WaterTower, 24, 205);
        // The spots are fixed by hand to fit between the larger buildings; the dice choose only
        // which adobe stands there.
        foreach (var (x, z) in new[] { (-18, 88), (-33, 120), (18, 240), (-19, 248), (36, 90) })
            site.Build(site.Dice.Pick(Adobes), x, z);
        site.Put(Billboards[3], -17, 285, yaw: 12);
        site.Build(Mesas[0], -135, 150, scale: 1.4f);
        site.ScatterBothSides(Palms, 10.5f, 30, 3);
        Wilderness(site);
    })
    {
        // The factor keeps the ground level to 32 on either side, so that the filling station at
        // 17, the motel at -20 and the water tower at 24 stand on flat land. Plain has its full
        // height again from 70.
        Shape = (x, z) => Plain(x, z) * Noise.Ramp(32, 70, MathF.Abs(x)),
    };

    static readonly Stretch Canyon = new("Canyon", 400, site =>
    {
        Verges(site);
        Lamps(site, StreetLamp, 100);
        site.Put(Warning(Signboards.Rockfall), 7.9f, 20);
        site.Put(RockArch, 0, 150);
        site.Put(RockArch, 0, 290, yaw: 190, scale: 1.15f);
        foreach (int side in Site.Sides)
        {
            for (float z = 35; z < 380; z += 15)
            {
                // Nearness to either end sets the size, so the canyon walls grow and shrink by
                // degrees. From z 120 to 280 depth is 1 and the size lies between 0.77 and about
                // 1.16; towards the ends the factor 1.1 sinks towards 0.5.
                float depth = Noise.Ramp(0, 120, MathF.Min(z, site.Length - z));
                float size = site.Dice.Range(0.7f, 1.05f) * (0.5f + 0.6f * depth);
                // The noise moves the wall slowly in and out along z. Passing side as its second
                // input gives the two walls different curves.
                site.Put(site.Dice.Pick(Cliffs), side * (24 + 9 * Noise.Smooth(z / 50, side)), z, site.Dice.Range(0, 360f), size, y: 0);
                // Nearly twice as large and set further back, so that this row shows above the
                // wall in front.
                site.Put(site.Dice.Pick(Cliffs), side * site.Dice.Range(49f, 56), z, site.Dice.Range(0, 360f), size * 1.9f, y: 0);
            }
        }
        site.ScatterBothSides(RedRocks, 9.5f, 18, 9, size: 1.3f);
        site.ScatterBothSides(Saguaros, 9.5f, 15, 2);
    })
    {
        Cover = at => MathF.Abs(at.X) > 10 ? Color.Hex(0xD68A52) : null,
    };

    static readonly Stretch Dunes = new("Dunes", 400, site =>
    {
        // Calls Rails alone and not Verges, which would add pebbles and agaves and a denser strip
        // of grass.
        Rails(site);
        site.Row(StreetLamp, -7.6f, 50, 30);
        site.Row(TelegraphPole, 9.4f, PoleSpacing, 0);
        site.Put(Warning(Signboards.Gusts), 7.9f, 40);
        site.ScatterBothSides(DryGrass, 7.4f, 14, 22);
        site.ScatterBothSides(RedRocks, 10, 40, 2);
        site.Build(Adobes[0], 22, 300);
        // The span from 150 to 290 is centred on z 220, the middle of the oasis in FromOasis. Move
        // them together.
        site.Scatter(Palms, 10.5f, 48, 34, from: 150, to: 290);
        site.Scatter(Bushes, 9, 40, 26, from: 150, to: 290);
        site.Scatter(Palms, -11, -22, 7, from: 170, to: 270);
    })
    {
        // Dunes give way to level ground between distances 70 and 30 from the oasis, and that
        // ground dips to the pond between 26 and 14. At (32, 220) the distance is 0 and the height
        // -1.2; at a distance of 28 the height is 0.
        Shape = (x, z) => Maths.Lerp(Dune(x, z), PondLevel * Noise.Ramp(26, 14, FromOasis(x, z)), Noise.Ramp(70, 30, FromOasis(x, z))),
        Cover = at => at.Y < PondLevel * 0.6f ? Surface.LitAtNight(0x2CC4C8, 0.2f)
            : FromOasis(at.X, at.Z) < 30 && at.X > 10 ? 0x9DB850
            : MathF.Abs(at.X) > 7.8f ? 0xF2C67C : default(Surface?),
    };

    /// <summary>
    /// Each hour copies a Daylight preset and replaces just the values listed. Route repeats the
    /// same Stretch objects, so an edit to Canyon shows in both its places. Measured along Route,
    /// viewpoint 895 lies 95 into the first Canyon, after 300 + 200 + 300, so a change of length or
    /// order before it changes the view.
    /// </summary>
    public static readonly AreaLook Look = new("Desert")
    {
        Route = [Flats, Buttes, Station, Canyon, Dunes, Flats, Canyon, Buttes, Station, Dunes, Buttes],
        Shape = Plain,
        Cover = (at, _) => MathF.Abs(at.X) < 7.8f
            ? Color.Hex(0xC9A478)
            : Color.Lerp(Color.Hex(0xEBBA70), Color.Hex(0xD48C50), Noise.Ramp(0.3f, 0.75f, Noise.Rough(at.X / 30, at.Z / 45))),
        Asphalt = Color.Hex(0x746E68),
        Dust = Color.Hex(0xC4A47C),
        Skyline = Skyline.Mesas,
        Viewpoints = [new(45, Yaw: 19), new(895)],
        Hours =
        [
            Daylight.Day with
            {
                Zenith = Color.Hex(0x0C8CCC),
                Sky = Color.Hex(0x54C8DE),
                Horizon = Color.Hex(0xF2E2C0),
                Distance = Color.Hex(0xC07E68),
                CloudShade = Color.Hex(0xD8DCE4),
                Clouds = 0.3f,
                Ambient = new(0.58f, 0.59f, 0.66f),
                Bounce = new(0.6f, 0.48f, 0.4f),
                Sun = new(0.62f, 0.56f, 0.44f),
                Shade = Color.Hex(0x28143C, 0.38f),
            },
            Daylight.Evening with
            {
                Zenith = Color.Hex(0x34206E),
                Sky = Color.Hex(0xB83C72),
                Horizon = Color.Hex(0xF5865A),
                Distance = Color.Hex(0x5E2460),
                Aura = Color.Hex(0xFFB04A, 0.95f),
                DiscPlace = new(-9, 10),
                DiscRadius = 3.2f,
                CloudLight = Color.Hex(0x6A2E7C),
                CloudShade = Color.Hex(0xFF7E62),
                Clouds = 0.6f,
                Sun = new(0.92f, 0.52f, 0.24f),
                SunDirection = Vector3.Normalize(new(-0.82f, 0.36f, 0.25f)),
                Ambient = new(0.56f, 0.46f, 0.66f),
                Bounce = new(0.52f, 0.32f, 0.42f),
            },
            Daylight.Night with
            {
                Zenith = Color.Hex(0x080828),
                Sky = Color.Hex(0x1A1F5C),
                Horizon = Color.Hex(0x3A4488),
                Distance = Color.Hex(0x171A4A),
                Stars = 2,
                Clouds = 0.05f,
                Ambient = new(0.27f, 0.33f, 0.64f),
                Bounce = new(0.25f, 0.25f, 0.5f),
                Sun = new(0.2f, 0.27f, 0.46f),
            },
        ],
    };

    /// <summary>
    /// Both ramps are 0 within 10 of the centre line, which keeps the roadside level. Low, rough
    /// relief builds up to 40, and broad high ground begins at 45.
    /// </summary>
    static float Plain(float x, float z) => Noise.Ramp(10, 40, MathF.Abs(x)) * 3.5f * Noise.Rough(x / 22, z / 36)
        + Noise.Ramp(45, 250, MathF.Abs(x)) * (5 + 20 * Noise.Smooth(x / 80, z / 100));

    // The wind leaves each dune a long slope and a sharp crest.
    static float Dune(float x, float z)
    {
        // Position within one dune, from 0 to 1, with a new dune about every 85 along z. The x
        // term and the noise bend the crests, which would otherwise run straight across the road.
        float phase = Maths.Repeat(z / 85 + x / 130 + Noise.Smooth(x / 50, z / 120), 1);
        // One side climbs over the first 0.35 and the other falls over the remaining 0.65; they
        // meet at 1. At phase 0.7 the smaller value is 0.3 / 0.65, about 0.46.
        float crest = MathF.Min(phase / 0.35f, (1 - phase) / 0.65f);
        // Dunes start 8 from the centre and grow taller with distance: at x 60 a crest adds 1.5 +
        // 8 + 4.2 = 13.7.
        return Noise.Ramp(8, 42, MathF.Abs(x)) * (1.5f + crest * (8 + MathF.Abs(x) * 0.07f)) + Plain(x, z) * 0.6f;
    }

    /// <summary>
    /// Left of x 8 the largest float stands for "far away", so the oasis exists only on the right
    /// of the road. The 0.55 draws it out along z: a distance of 22 reaches 22 across but 40 along.
    /// </summary>
    static float FromOasis(float x, float z) => x < 8 ? float.MaxValue : new Vector2(x - 32, (z - 220) * 0.55f).Length();

    static void Verges(Site site)
    {
        Rails(site);
        site.ScatterBothSides(DryGrass, 7.4f, 14, 26);
        site.ScatterBothSides(Pebbles, 7.3f, 14, 22);
        site.ScatterBothSides(Agaves, 8.6f, 18, 4);
    }

    static void Wilderness(Site site)
    {
        // The near bands end at 46 or less and the far ones start at 49. The far rocks are much
        // larger, at 3 against 1.2.
        site.ScatterBothSides(Saguaros, 10, 44, 6);
        site.ScatterBothSides(Scrub, 9, 46, 16, size: 0.8f);
        site.ScatterBothSides(RedRocks, 11, 46, 6, size: 1.2f);
        site.ScatterBothSides(RedRocks, 49, 190, 14, size: 3);
        // The range yields an array of one, so these distant cacti all use the first model.
        site.ScatterBothSides(Saguaros[..1], 49, 110, 5, size: 1.3f);
    }
}
