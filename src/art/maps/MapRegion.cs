/*
 * Describes each kind of country by its ground colours, a painter for flat patches and an ordered
 * list of props. Choose picks a prop for a spot from the thickness there, and the prop's Paint
 * then draws it with a MapPen. Colours picked inside a painter are drawn anew at each painting, so
 * neighbouring houses can differ. Radius and Height are set by hand to match the drawings in
 * MapPen and feed Hides, so they must change along with them.
 */
namespace Nearpass.Art;

/// <summary>Something that stands on a map.</summary>
/// <param name="Chance">Of standing on any one spot where the map is neither thicker nor thinner than its two bounds.</param>
sealed record MapProp(Action<MapPen> Paint, float Radius, float Height, float Chance, float Thinnest = 0, float Thickest = 1)
{
    /// <summary>Whether it would stand in front of a point at that offset from its foot.</summary>
    public bool Hides(Vector2 offset, float margin) =>
        MathF.Abs(offset.X) < Radius + margin / 2 && offset.Y < 0 && offset.Y > -Height - margin / 2;
}

/// <summary>The kinds of country that a map can show.</summary>
public sealed class MapRegion
{
    /// <summary>
    /// Houses end at 0.24 and woods begin at 0.62, which leaves open land between. At 0.3 just the
    /// windmill, red house and poplar qualify, and about 9% of spots get one.
    /// </summary>
    public static readonly MapRegion Village =
        new(0x7DBB4E, 0xD9CF94, 0x3FA9E0, pen => pen.Field(0x6AAE45, 0x92C95A, 0xE3C657, 0xB58A55, 0xA6CF58),
        new(pen => pen.Hill(0x6DB048), 62, 44, 0.02f, Thinnest: 0.5f),
        new(pen => pen.Windmill(), 22, 74, 0.012f, Thickest: 0.45f),
        new(pen => pen.House(0xF6EBD4, pen.Any(0xC9472F, 0xB5533A, 0x56657F)), 22, 36, 0.3f, Thickest: 0.24f),
        new(pen => pen.House(0xC4372E, 0x5A5F6B), 22, 36, 0.012f),
        new(pen => pen.Tree(pen.Any(0x2F8B3E, 0x3F9F42, 0x58A83A)), 12, 38, 0.85f, Thinnest: 0.62f),
        new(pen => pen.Poplar(0x2E7F45), 8, 46, 0.07f));

    /// <summary>
    /// The mesa is 65 tall and stretches by up to 1.1, so 72 covers it.
    /// </summary>
    public static readonly MapRegion Desert = new(0xE8B568, 0x86B452, 0x2CC4CC, pen => pen.Dune(0xF3CB85, 0xD99C52),
        new(pen => pen.Mesa(), 58, 72, 0.16f, Thinnest: 0.62f),
        new(pen => pen.House(0xF3DDB8, 0x2FA8A8), 22, 36, 0.12f, Thickest: 0.14f),
        new(pen => pen.Cactus(), 10, 36, 0.15f, Thickest: 0.6f),
        new(pen => pen.Rock(0xB9683F), 10, 14, 0.12f));

    public static readonly MapRegion Winter = new(0xE4EEF9, 0xFFFFFF, 0x8CCBEF, pen => pen.Dune(0xFFFFFF, 0xC5D8F0),
        new(pen => pen.Peak(), 64, 96, 0.2f, Thinnest: 0.68f),
        new(pen => pen.House(0x9A5B34, 0xFFFFFF), 22, 36, 0.2f, Thickest: 0.18f),
        new(pen => pen.Fir(pen.Any(0x1F6B57, 0x2A7D62, 0x185C52)), 11, 44, 0.6f, Thinnest: 0.42f, Thickest: 0.8f),
        new(pen => pen.Rock(0x8494AE), 10, 14, 0.03f));

    /// <summary>
    /// Each tower's Height is its tallest value plus 12, for the far corner of the roof: 104 gives
    /// 116 and 50 gives 62.
    /// </summary>
    public static readonly MapRegion City = new(0x97A2B3, 0x7DBB5E, 0x3A9AD9, pen => pen.Block(0xB2BBC8, 0xA7B1C0, 0x7DB765),
        new(pen => pen.Tower(pen.Any(0x4F8FD6, 0x3B6DB3, 0x62B8CF, 0xDDE3EC), 104), 24, 116, 0.5f, Thinnest: 0.55f),
        new(pen => pen.Tower(pen.Any(0xD9795A, 0xE8D5B0, 0xC5CDDA, 0x8A7FC4), 50), 23, 62, 0.55f, Thinnest: 0.3f),
        new(pen => pen.House(0xEFE6D6, pen.Any(0xC9573F, 0x56657F)), 20, 34, 0.3f),
        new(pen => pen.Tree(0x3F9F52), 11, 36, 0.45f));

    readonly MapProp[] props;

    MapRegion(uint ground, uint shore, uint water, Action<MapPen> patch, params MapProp[] props) =>
        (Ground, Shore, Water, Patch, this.props) = (ground, shore, water, patch, props);

    internal uint Ground { get; }

    internal uint Shore { get; }

    internal uint Water { get; }

    /// <summary>Paints something flat that breaks up the ground.</summary>
    internal Action<MapPen> Patch { get; }

    /// <summary>
    /// The first prop that fits and wins its throw is taken, so order matters and later chances
    /// shrink. In the desert at 0.7, a mesa has 0.16 and a rock 0.84 * 0.12, about 0.10; otherwise
    /// the result is null. Both bounds are inclusive.
    /// </summary>
    internal MapProp? Choose(Dice dice, float thickness) =>
        Array.Find(props, prop => thickness >= prop.Thinnest && thickness <= prop.Thickest && dice.Chance(prop.Chance));
}
