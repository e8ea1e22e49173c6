namespace Nearpass.Art;

/// <summary>What a stretch of a mesh is made of. A colour, or a number 0xRRGGBB, stands for a matt surface.</summary>
public readonly record struct Surface(Color Color, float Gloss = 0, float Glow = 0, float NightGlow = 0)
{
    public static Surface Chrome => Glossy(0xC9D0DA);

    public static Surface Glass => Glossy(0x16222F);

    public static Surface Rubber => Glossy(0x222327, 0.06f);

    public static Surface Glossy(uint rgb, float gloss = 1) => new(Color.Hex(rgb), gloss);

    public static Surface Glowing(uint rgb, float glow = 1) => new(Color.Hex(rgb), Glow: glow);

    public static Surface LitAtNight(uint rgb, float glow = 1) => new(Color.Hex(rgb), NightGlow: glow);

    public static implicit operator Surface(Color color) => new(color);

    public static implicit operator Surface(uint rgb) => new(Color.Hex(rgb));

    /// <summary>Brighter or darker.</summary>
    public static Surface operator *(Surface surface, float brightness) => surface with { Color = surface.Color * brightness };
}
