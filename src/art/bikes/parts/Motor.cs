/*
 * Draws an engine from a few numbers, with the crankshaft at the origin, y up and +z forward.
 * Build lays down the lower case and side covers, then either two leaning barrels for a vee or one
 * block for the rest, with a radiator if it isn't finned. Ports gives the exhaust starts in the
 * same space but from its own numbers, so moving or tilting a Barrel means adjusting Ports too.
 */
namespace Nearpass.Art;

/// <summary>An engine about its crankshaft.</summary>
/// <param name="Finned">Cooled by air, and so bright and ribbed; otherwise dark, behind a radiator.</param>
public sealed record Motor(int Cylinders, float Width, bool Finned, bool IsVee = false)
{
    public static readonly Motor Single = new(1, 0.2f, Finned: true);
    public static readonly Motor Twin = new(2, 0.3f, Finned: true);
    public static readonly Motor Vee = new(2, 0.24f, Finned: true, IsVee: true);
    public static readonly Motor Triple = new(3, 0.3f, Finned: false);
    public static readonly Motor Four = new(4, 0.33f, Finned: false);

    /// <summary>Where the exhaust pipes start.</summary>
    public Vector3[] Ports => IsVee
        ? [new(0.08f, 0.26f, 0.19f), new(0.08f, 0.25f, -0.16f)]
        : [.. Enumerable.Range(0, Cylinders).Select(i =>
            new Vector3((i - (Cylinders - 1) / 2f) * Width * 0.85f / Cylinders, 0.21f, 0.18f))];

    public void Build(MeshBuilder b)
    {
        Vector2[] sump =
            [new(-0.26f, -0.07f), new(-0.19f, -0.145f), new(0.11f, -0.145f), new(0.19f, -0.04f), new(0.15f, 0.09f), new(-0.26f, 0.11f)];
        // The outline is in z and y, and Width is centred on x, which is why the covers below sit
        // at Width / 2.
        b.Use(Finned && !IsVee ? Finish.Alloy * 0.8f : Finish.Black).ExtrudeSide(sump, Width, 0.025f);
        b.Use(Finish.Black).Box(new(0, 0.24f, -0.14f), new(0.13f, 0.3f, 0.28f), 0.03f);
        // Still black from the line before.
        if (!Finned)
            b.Box(new(0, 0.36f, 0.02f), new(0.24f, 0.16f, 0.52f), 0.03f);
        b.Mirrored(() =>
        {
            Cover(b, new(Width / 2, -0.015f, -0.1f), 0.098f);
            Cover(b, new(Width / 2, -0.025f, 0.075f), 0.064f);
        });

        // The barrels lean 24 degrees forward and back, 48 apart. The return leaves the intakes
        // and the radiator to the other engines.
        if (IsVee)
        {
            Barrel(b, new(0, 0.05f, 0.05f), 24);
            Barrel(b, new(0, 0.05f, -0.05f), -24);
            b.Use(Finish.Chrome).Mirrored(() =>
                b.Lathe(new(0.09f, 0.235f, 0), Vector3.UnitX,
                    [new(0.06f, 0), new(0.075f, 0.03f), new(0.07f, 0.055f), new(0.03f, 0.07f), new(0, 0.07f)], 14));
            return;
        }
        Barrel(b, new(0, 0.06f, 0.06f), Finned ? 12 : 24);
        // One intake on each side at a quarter of the width, whatever the number of cylinders.
        b.Use(Finish.Alloy).Mirrored(() => b.Cylinder(new(Width * 0.25f, 0.22f, 0.04f), new(Width * 0.25f, 0.24f, -0.12f), 0.032f, 8));
        if (Finned)
            return;
        using (b.At(new Vector3(0, 0.27f, 0.3f), new Vector3(14, 0, 0)))
        {
            b.Use(Finish.Cavity).Box(default, new(Width, 0.22f, 0.035f));
            b.Use(Finish.Alloy).Mirrored(() => b.Box(new(Width / 2, 0, 0), new(0.02f, 0.23f, 0.05f), 0.006f));
        }
    }

    void Cover(MeshBuilder b, Vector3 at, float r)
    {
        var metal = IsVee ? Finish.Chrome : Finned ? Finish.Alloy : Finish.Titanium * 0.8f;
        // Ring 2 is the flat step between 0.7 and 0.58 of the radius; black makes it look like a
        // groove.
        b.Lathe(at, Vector3.UnitX, [new(r, -0.005f), new(r * 0.94f, 0.022f), new(r * 0.7f, 0.034f), new(r * 0.58f, 0.034f), new(0, 0.038f)],
            14,
            paint: (ring, _) => ring == 2 ? Finish.Black : metal);
    }

    void Barrel(MeshBuilder b, Vector3 foot, float tilt)
    {
        // Except in a vee, one block stands for all cylinders together.
        float width = IsVee ? 0.19f : Width * 0.92f;
        using (b.At(foot, new Vector3(tilt, 0, 0)))
        {
            // A finned core is 0.04 narrower and shallower, so that the fins stand out from it.
            b.Use(Finned ? Finish.Cavity : Finish.Gunmetal)
                .Box(new(0, 0.11f, 0), new Vector3(width, 0.22f, 0.17f) - new Vector3(Finned ? 0.04f : 0, 0, Finned ? 0.04f : 0), 0.015f);
            b.Use(IsVee ? Finish.Chrome : Finned ? Finish.Alloy : Finish.Black)
                .Box(new(0, 0.25f, 0), new(width * 0.96f, 0.065f, 0.165f), 0.02f);
            // Engines without fins get two plain bands at any detail.
            int fins = Finned && b.Detail >= 1 ? 7 : 2;
            for (int i = 0; i < fins; i++)
            {
                // Spacing is 0.175 / fins: seven sit 0.025 apart from 0.205 down to 0.055. The
                // turn of 90 degrees lays each outline flat.
                using (b.At(new Vector3(0, 0.205f - i * 0.175f / fins, 0), new Vector3(90, 0, 0)))
                    b.Use(Finned ? Finish.Alloy : Finish.Gunmetal * 1.3f)
                        .Extrude(Paths.Rectangle(width + 0.015f - i * 0.004f, 0.19f - i * 0.005f, 0.03f), 0.01f);
            }
        }
    }
}
