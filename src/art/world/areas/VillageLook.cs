/*
 * Describes farming country with a hamlet, woods and a railway, as stretches whose functions fill
 * a Site and which Look gathers into a Route. The constants tie together things placed in several
 * spots, such as the track, its portals, the tunnel hills and the run of the train. Hills gives
 * the ground height unless a stretch has its own Shape, and CropAt colours the fields to agree
 * with the hedges from Farmland. Static fields are set from top to bottom, so Mill must come
 * before Fields, and the stretches before Look.
 */
using static Nearpass.Art.Plants;
using static Nearpass.Art.RoadFurniture;
using static Nearpass.Art.VillageProps;

namespace Nearpass.Art;

/// <summary>Fields and hedges among rolling hills, a hamlet with its church, a windmill, and a railway by a lake.</summary>
static class VillageLook
{
    const float TrackX = -19;
    /// <summary>
    /// How much of each end of Railway the tunnel hills take up. Track, portals, poles, fence,
    /// ground and train are all worked out from it, so change it here alone.
    /// </summary>
    const float TunnelLength = 130;
    /// <summary>
    /// The cover of Railway paints water up to 0.3 above this, at -1.3, and a sandy shore from
    /// there to -0.4.
    /// </summary>
    const float LakeLevel = -1.6f;
    const float MillYaw = 22, MillScale = 1.1f;

    /// <summary>
    /// The height comes from Hills because Fields has no Shape of its own. If it gets one, take the
    /// height from there, or the sails will no longer match the ground.
    /// </summary>
    static readonly Vector3 Mill = new(-33, Hills(-33, 205), 205);
    static readonly uint[] Crops = [0x74B63E, 0xE8C648, 0x5AA63C, 0x9BC648, 0xD9B04C, 0x68AE40, 0xF2DA3A, 0x86BE44];
    /// <summary>
    /// Listing Oaks twice raises their share in a random pick.
    /// </summary>
    static readonly Prop[] Trees = [.. Oaks, .. Oaks, Maples[2]];
    static readonly Prop[] Forest = [.. Oaks, .. Firs, .. Maples];

    static readonly Stretch Fields = new("Fields", 300, site =>
    {
        Verges(site);
        site.Row(TelegraphPole, 9.2f, PoleSpacing, 20);
        site.Row(StreetLamp, -7.6f, 50, 30);
        site.Line(Fence, 11);
        site.Line(Hedge, -12.5f, 0, 120);
        site.Line(Fence, -11, 120);
        // The Rotor below finds the hub from the same Mill, MillYaw and MillScale: it scales the
        // hub's offset by 1.1, turns it and adds it to the base. Move the mill through these
        // constants, or the sails part from it.
        site.Build(Windmill, Mill.X, Mill.Z, MillYaw, MillScale);
        site.Build(Houses[2], 30, 110);
        site.Build(Houses[0], -52, 90);
        site.Put(Waypost(Signboards.VillageWay), 10, 62);
        site.Put(SpeedLimits[0], 7.9f, 160);
        site.Scatter(Bales, 13, 48, 7);
        site.Scatter(Cows, -14, -40, 6, from: 120);
        site.ScatterBothSides(Trees, 13, 46, 5, clumping: 0.3f);
        Farmland(site);
    })
    {
        // Like all that stands on the left, the mill is mirrored.
        Rotor = new(Sails, Mill + Quaternion.Euler(0, -MillYaw, 0).Rotate(WindmillHub * MillScale), -MillYaw, DegreesPerSecond: -32),
    };

    static readonly Stretch Avenue = new("Avenue", 200, site =>
    {
        Verges(site);
        Lamps(site, StreetLamp, 100);
        foreach (int side in Site.Sides)
            site.Grow(Poplars, side * 10.5f, 12.5f);
        CropRows(site, Crop(0x4A8A38, 0x9468E0, 1.1f), 15, 46, 10, 190);
        CropRows(site, Crop(0x4A9434, 0xFFD42A, 1.5f), -15, -46, 10, 190);
        site.Put(Warning(Signboards.Cattle), 7.9f, 110);
        Farmland(site);
    });

    static readonly Stretch Hamlet = new("Hamlet", 300, site =>
    {
        site.Lines(StoneWall, Roadway.Edge, y: 0);
        Lamps(site, Lantern, 40);
        site.Row(Bunting, 0, 75, 50, 280);
        site.Build(Church, 17, 175);
        site.Put(SpeedLimits[0], 7.9f, 4);
        foreach (int side in Site.Sides)
        {
            // Steps of 17 to 24 give 12 to 16 lots on each side, with fresh draws for each.
            for (float z = 18; z < 285; z += site.Dice.Range(17f, 24))
            {
                // On the right, z 140 to 208 stays free for the church at 175. The house further
                // out is built either way.
                if (side < 0 || z is < 140 or > 208)
                    site.Build(site.Dice.Pick(Houses), side * site.Dice.Range(14f, 17), z);
                site.Build(site.Dice.Pick(Houses), side * site.Dice.Range(50f, 85), z);
            }
        }
        site.ScatterBothSides(Cherries, 9.5f, 12, 3, size: 0.62f);
        site.ScatterBothSides(Bushes, 8, 11, 9, size: 0.9f);
        site.ScatterBothSides(Grass, 7.4f, 10, 30, size: 1.3f);
        site.ScatterBothSides([.. Oaks, .. Cherries, Poplars[0]], 22, 46, 7);
        site.ScatterBothSides(Trees, 50, 200, 26, size: 1.3f, clumping: 0.4f);
    });

    static readonly Stretch Woods = new("Woods", 300, site =>
    {
        Verges(site);
        Lamps(site, StreetLamp, 100);
        site.Build(StoneBridge, 0, 170);
        site.Put(Warning(Signboards.Rockfall), 7.9f, 60);
        site.ScatterBothSides(Stones, 9, 22, 5);
        site.ScatterBothSides(Forest, 11, 20, 8, size: 1.2f);
        site.ScatterBothSides(Forest, 20, 46, 12, size: 1.3f);
        site.ScatterBothSides(Forest, 49, 140, 46, size: 1.6f);
    })
    {
        // The ground beside the road rises by 3, and by 9 within 10 of z 170, so that the bridge
        // there has high banks at its ends. The extra 6 is gone 70 away.
        Shape = (x, z) => Hills(x, z) + Noise.Ramp(10, 32, MathF.Abs(x)) * (3 + 6 * Noise.Ramp(70, 10, MathF.Abs(z - 170))),
        Cover = at => MathF.Abs(at.X) > 10 ? Color.Lerp(Color.Hex(0x4A8E38), Color.Hex(0x7BA23A), Noise.Smooth(at.X / 9, at.Z / 17)) : null,
    };

    static readonly Stretch Railway = new("Railway", 700, site =>
    {
        Verges(site);
        site.Row(StreetLamp, 7.6f, 50, 30);
        // Covers x -25 to -10 and z 130 to 570, the open run of the track. The hills over the
        // tunnels lie outside it and get their own shrubs below.
        site.KeepClear(TrackX - 6, TrackX + 9, TunnelLength, site.Length - TunnelLength);
        site.Line(Track, TrackX, TunnelLength, site.Length - TunnelLength, y: 0);
        site.Row(TelegraphPole, TrackX - 4.5f, PoleSpacing, TunnelLength + 20, site.Length - TunnelLength - PoleSpacing);
        // Stands at 136, within the face of the hill, which drops from full height at 130 to
        // nothing at 140. The other portal mirrors it at 564.
        site.Put(Portal, TrackX, TunnelLength + 6, y: 0);
        site.Put(Portal, TrackX, site.Length - TunnelLength - 6, y: 0);
        site.Put(Warning(Signboards.Railway), 7.9f, 90);
        site.Put(Billboards[2], 15, 50, yaw: 12);
        site.Build(Houses[1], -31, 340);
        // Seven boats, from z 200 to 530. With x between 28 and 80 they stay where Lake is 1 and
        // the ground is at its lowest, and the fixed y sets them on the water.
        for (float z = 200; z < 560; z += 55)
            site.Put(site.Dice.Pick(Boats), site.Dice.Range(28f, 80), z, site.Dice.Range(40f, 120), y: LakeLevel);
        site.Line(Fence, -11, TunnelLength + 20, site.Length - TunnelLength - 20);
        site.Scatter(Bushes, 9, 14, 9, size: 1.3f);
        site.Scatter(Stones, 13, 18, 5);
        // The cast is needed because foreach cannot infer a type for a bare bracketed list. The
        // two passes cover z 0 to 130 and 570 to 700.
        foreach (float hill in (float[])[0, site.Length - TunnelLength])
            site.Scatter([.. Bushes, .. Stones, .. Bushes, Firs[0]], -10, -24, 26, from: hill, to: hill + TunnelLength);
        site.Scatter(Forest, -27, -46, 10);
        site.Scatter([.. Poplars, .. Oaks, .. Cherries], 10, 15, 4);
        site.Scatter(Forest, -49, -170, 34, size: 1.4f, clumping: 0.35f);
        site.Scatter(Forest, 49, 230, 34, size: 1.5f, clumping: 0.2f);
    })
    {
        // On the right the ground sinks to LakeLevel as Lake goes from 0 to 1. On the left the
        // hills are held at 0 as far as 25 out, which leaves the track level, and TunnelHill is
        // added. At x -19 the height is 11 for z 100 and 0 for z 350.
        Shape = (x, z) => x > 0 ? Maths.Lerp(Hills(x, z), LakeLevel, Lake(x, z)) : Hills(x, z) * Noise.Ramp(25, 50, -x) + TunnelHill(x, z),
        Cover = at => at.Y < LakeLevel + 0.3f ? Land.Water(at, shore: 18, 0x4CC4D4, 0x2A7CD0) : at.Y < -0.4f ? 0xDCCB94 : default(Surface?),
    };

    static readonly Stretch Farm = new("Farm", 300, site =>
    {
        Verges(site);
        site.Row(TelegraphPole, -9.2f, PoleSpacing, 20);
        site.Row(StreetLamp, 7.6f, 50, 30);
        site.Lines(Fence, 11);
        site.Build(Barn, 22, 130);
        site.Build(Houses[1], 19, 172);
        site.Build(Barn, -27, 255);
        site.Put(Billboards[0], 17, 40, yaw: 12);
        // Four rows of trees, at x -15, -24, -33 and -42. They end at z 140, before the bales that
        // start at 150.
        for (float x = -15; x > -44; x -= 9)
            site.Grow(Cherries, x, 14, 10, 140, size: 0.6f);
        CropRows(site, Crop(0x8A6A3C, 0x58A834, 0.9f), 15, 44, 200, 290);
        site.Scatter(Cows, 13, 36, 9, to: 110);
        site.Scatter(Bales, -13, -46, 12, from: 150);
        site.Scatter(Trees, 26, 46, 4);
        Farmland(site);
    });

    /// <summary>
    /// The train runs towards smaller z, from 700 - 130 = 570 to one train length beyond the near
    /// tunnel's mouth at 130. A train longer than 130 would end its run before the start of the
    /// stretch. Cover tests the distances in rising order, so CropAt is asked only for points 14 or
    /// more from the centre.
    /// </summary>
    public static readonly AreaLook Look = new("Village")
    {
        Route = [Fields, Avenue, Hamlet, Woods, Railway, Farm, Fields, Hamlet, Farm, Woods, Avenue],
        Shape = Hills,
        Cover = (at, _) => MathF.Abs(at.X) switch
        {
            < 7.8f => 0xA39C74,
            < 14 => 0x6CB23E,
            _ => CropAt(at),
        },
        Asphalt = Color.Hex(0x666A74),
        Dust = Color.Hex(0x8E8C84),
        Skyline = Skyline.Hills,
        Hours = [Daylight.Day, Daylight.Evening, Daylight.Night],
        Viewpoints = [new(132, Yaw: -18), new(600)],
        Train = new TrainRun(Railway, VillageProps.Train, From: new(TrackX, 1.2f, Railway.Length - TunnelLength),
            To: new(TrackX, 1.2f, TunnelLength - Carriages * CarriageLength), Speed: 30),
    };

    /// <summary>
    /// Level within 14 of the centre line, then gentle folds up to 60; the large hills begin at 40
    /// and reach full height at 230.
    /// </summary>
    static float Hills(float x, float z) => Noise.Ramp(14, 60, MathF.Abs(x)) * (1.5f + 4 * Noise.Smooth(x / 45, z / 80))
        + Noise.Ramp(40, 230, MathF.Abs(x)) * (12 + 30 * Noise.Smooth(x / 110, z / 150));

    // Fields end where the hedges run.
    static uint CropAt(Vector3 at)
    {
        // The limits 50 and 98 are where Farmland sets its hedge and its row of trees; keep them
        // equal.
        int strip = MathF.Abs(at.X) switch { < 50 => 1, < 98 => 2, < 158 => 3, _ => 4 };
        // The sign gives left and right different crops. At x -60, z 230 the keys are -2 and 2, so
        // the whole field shares one colour. Hash must stay below 1, or the index would reach 8
        // and overrun Crops.
        return Crops[(int)(Noise.Hash(MathF.Sign(at.X) * strip, (int)(at.Z / 100)) * Crops.Length)];
    }

    /// <summary>
    /// A product of ramps, so any one at 0 ends the lake. It is full from x 20 to 120 and z 140 to
    /// 580, and gone at x 12 and 170 and at z 90 and 630.
    /// </summary>
    static float Lake(float x, float z) => Noise.Ramp(12, 20, x) * Noise.Ramp(170, 120, x) * Noise.Ramp(270, 220, MathF.Abs(z - 360));

    // The train waits inside these hills between its runs.
    static float TunnelHill(float x, float z) =>
        11 * Noise.Ramp(8, 19, -x) * Noise.Ramp(TunnelLength + 10, TunnelLength, MathF.Min(z, Railway.Length - z));

    static void Verges(Site site)
    {
        Rails(site);
        site.ScatterBothSides(Grass, 7.3f, 11, 46);
        site.ScatterBothSides(Bushes, 8.6f, 13, 4);
    }

    static void Farmland(Site site)
    {
        foreach (int side in Site.Sides)
        {
            site.Line(Hedge, side * 50);
            site.Grow(Trees, side * 98, 17, size: 1.2f);
            // One hedge for each 100 along z, the same step that CropAt uses to change crops. A
            // stretch of 300 gets them at 1, 101 and 201.
            for (float z = 0; z < site.Length; z += 100)
                site.LineAcross(Hedge, z + 1, 50, side * 150);
        }
        site.ScatterBothSides([.. Trees, .. Poplars], 52, 220, 24, size: 1.4f, clumping: 0.5f);
    }

    static void CropRows(Site site, Prop crop, float inner, float outer, float from, float to)
    {
        // Eight rows, with both edges included: from 15 to 46 they stand about 4.4 apart. Dividing
        // by 7f matters, as whole-number division would put all but the last row at inner.
        // Negative bounds lay the rows on the left.
        for (int row = 0; row <= 7; row++)
            site.Line(crop, Maths.Lerp(inner, outer, row / 7f), from, to);
    }
}
