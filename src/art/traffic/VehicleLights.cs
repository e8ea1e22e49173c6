namespace Nearpass.Art;

/// <summary>The light that vehicles throw on the road, and the light bar of the police.</summary>
public static class VehicleLights
{
    public static readonly Color SirenRed = Color.Hex(0xFF2418);
    public static readonly Color SirenBlue = Color.Hex(0x1E6BFF);

    /// <summary>The middle of the light bar's right lens, from where the bar meets the roof.</summary>
    public static readonly Vector3 Lens = new(0.33f, 0.085f, 0);

    /// <summary>A white pool, one metre across, to be stretched and tinted.</summary>
    public static readonly Mesh Pool = MeshBuilder.Mesh("pool", b =>
    {
        using (b.At(Vector3.Zero, new Vector3(90, 0, 0)))
            b.Halo(Vector3.Zero, 0.5f, Color.White);
    });

    /// <summary>The beams on the road before a vehicle whose nose is at the origin.</summary>
    public static readonly Mesh Beams = MeshBuilder.Mesh("beams", b =>
    {
        (float Z, float HalfWidth, float Strength)[] rows = [(0.1f, 1, 0), (1.8f, 1.5f, 0.34f), (6, 2.3f, 0.2f), (17, 3.6f, 0)];
        b.Sheet([.. rows.Select(row => ((float[])[-1, -0.4f, 0.4f, 1]).Select(x => new Vector3(x * row.HalfWidth, 0.03f, row.Z))
            .ToArray())]);
        b.Alter(v => v with { Color = Color.Hex(0xFFEBC4, v.Uv.X is 0 or 1 ? 0 : rows.First(row => row.Z == v.Position.Z).Strength) });
    });

    /// <summary>A lens of the light bar while it flashes, in white, about the origin.</summary>
    public static readonly Mesh LitLens = MeshBuilder.Mesh("lens", b => b.Use(Surface.Glowing(0xFFFFFF, 3))
        .Box(Vector3.Zero, LensSize * 1.1f));

    static Vector3 LensSize => new(0.42f, 0.1f, 0.24f);

    internal static void AddLightBar(MeshBuilder b, Vector3 place)
    {
        using (b.At(place))
        {
            b.Use(Coachwork.Plastic).Box(new Vector3(0, 0, 0), new Vector3(1.12f, 0.07f, 0.2f));
            b.Use(Coachwork.White).Box(Lens with { X = 0 }, LensSize with { X = 0.22f }, 0.02f);
            b.Use(new Surface(SirenBlue * 0.85f, Gloss: 1, Glow: 0.35f)).Box(Lens, LensSize, 0.03f);
            b.Use(new Surface(SirenRed * 0.85f, Gloss: 1, Glow: 0.35f)).Box(Lens with { X = -Lens.X }, LensSize, 0.03f);
        }
    }
}
