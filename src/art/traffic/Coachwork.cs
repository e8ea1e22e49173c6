/*
 * Builds one vehicle body as a set of mesh builders. A build callback first calls Add or Block,
 * which appends a half shell and its mirror image to Body and returns the Shell; every window,
 * lamp or plate is then laid on that shell. Laying cuts a patch out of the shell's own triangles
 * and lifts it by layer, so it follows the curves. Vehicle runs the callback twice, fine and
 * coarse, and turns the builders into meshes afterwards.
 */
namespace Nearpass.Art;

/// <summary>A convex outline to lay on a shell, with its corners rounded off.</summary>
readonly record struct Patch(Face Face, Vector2[] Corners, float Rounding = 0)
{
    /// <summary>As a left edge: past the middle of the vehicle, so that the patch joins its mirror image.</summary>
    public const float Across = -0.5f;

    /// <summary>
    /// For the side face, left and right are z values. The corners must follow one another round
    /// the rectangle, but either direction works, because Shell.Stamp multiplies by the sign of the
    /// winding.
    /// </summary>
    public Patch(Face face, float left, float bottom, float right, float top, float rounding = 0)
        : this(face, [new(left, bottom), new(left, top), new(right, top), new(right, bottom)], rounding) { }

    public static Patch Disc(Face face, float x, float y, float radius, int sides = 10) =>
        new(face, [.. Paths.Circle(radius, sides).Select(point => point + new Vector2(x, y))]);

    /// <summary>
    /// A negative inset pushes the edges outwards. Rounding is kept, and is applied later to the
    /// grown corners.
    /// </summary>
    public Patch Grown(float margin) => this with { Corners = Paths.Inset(Corners, -margin) };
}

/// <summary>
/// Where a vehicle is built, once finely and once for the distance. Whatever is laid on a shell appears on both sides.
/// Each lamp goes both into the body, unlit, and into the mesh that shows it lit.
/// </summary>
sealed class Coachwork(bool fine, Axle[] axles)
{
    /// <summary>Takes the colour of the vehicle's material.</summary>
    public static readonly Surface Paint = new(Color.White.WithAlpha(0), Gloss: 0.85f);

    public static readonly Surface Plastic = Surface.Glossy(0x1D1F24, 0.2f);
    public static readonly Surface Dark = 0x0C0D10u;
    public static readonly Surface Steel = Surface.Glossy(0x9AA2AD, 0.6f);
    public static readonly Surface White = Surface.Glossy(0xF2F4F7, 0.7f);
    /// <summary>
    /// Must stay below Paint, since static fields are initialised in the order they are written.
    /// </summary>
    public static readonly Surface Seam = Paint * 0.4f;

    static readonly Color Red = Color.Hex(0xFF0A04);
    static readonly Color Amber = Color.Hex(0xFFA514);
    static readonly Color Beam = Color.Hex(0xFFF0D2);

    public bool Fine => fine;

    public MeshBuilder Body { get; } = new() { Detail = fine ? 1 : 0.5f };

    /// <summary>
    /// Filled in the coarse build too, but Vehicle keeps only Body from that one.
    /// </summary>
    public MeshBuilder TailLamps { get; } = new();

    public MeshBuilder TailGlow { get; } = new();

    public MeshBuilder BrakeLamps { get; } = new();

    /// <summary>
    /// Holds one side only, unlike the other builders; VehicleRig flips the same mesh in x for the
    /// left blinker.
    /// </summary>
    public MeshBuilder RightBlinker { get; } = new();

    public MeshBuilder HeadFlares { get; } = new();

    /// <summary>The depth buffer is coarse far away, so layers lie farther apart there.</summary>
    float LayerGap => fine ? 0.004f : 0.012f;

    public Shell Add(Slice[] slices, Surface? surface = null, float crown = 0.03f, bool arches = false, Func<float, float>? droop = null)
    {
        var shell = new Shell(slices, surface ?? Paint, fine, crown, arches ? axles : null, droop);
        Body.Mirrored(() => Body.Append(shell.Half));
        // Wells are cut only for axles ahead of the shell's lowest rear edge, so a cab skips the
        // axles behind it.
        foreach (var axle in axles.Where(axle => fine && arches && axle.Z > slices[0].Rear))
            axle.AddWell(Body, slices[0].Y, slices.Max(slice => slice.HalfWidth));
        return shell;
    }

    /// <summary>An upright block with soft edges.</summary>
    public Shell Block(float bottom, float top, float rear, float front, float halfWidth, Surface surface, float edge = 0.05f) => Add(
        [new(bottom, rear, front, halfWidth, edge, 0), new(top - edge, rear, front, halfWidth, edge, 0),
            new(top, rear + edge, front - edge, halfWidth - edge, edge, 0)], surface, crown: 0);

    /// <summary>
    /// A higher layer lies further out: layer 3 is lifted by 0.012 when fine and by 0.036 from
    /// afar. Patches that overlap need different layers.
    /// </summary>
    public void Lay(Shell shell, Patch patch, Surface surface, int layer = 1) => Lay(Body, shell, patch, layer, _ => surface);

    /// <summary>Lays what is too small to be seen from afar.</summary>
    public void Trim(Shell shell, Patch patch, Surface surface, int layer = 1)
    {
        if (fine)
            Lay(shell, patch, surface, layer);
    }

    public void Window(Shell shell, Patch patch, bool framed = true)
    {
        if (framed)
            Trim(shell, patch.Grown(0.022f), Plastic);
        // Height runs from 0 at the lower edge to 1 at the upper, so the glass lightens upwards.
        // Layer 2 covers the frame on layer 1, leaving only its rim in view.
        Lay(Body, shell, patch, 2, height => new Surface(Color.Lerp(Color.Hex(0x0E151F), Color.Hex(0x2F4A66), height), Gloss: 0.95f));
    }

    public void TailLamp(Shell shell, Patch patch)
    {
        Trim(shell, patch.Grown(0.014f), Plastic, 2);
        Lay(Body, shell, patch, 3, height => new Surface(Color.Hex(0xC4121A) * (0.65f + 0.35f * height), Gloss: 0.7f, Glow: 0.3f));
        // Layer 5 puts the lit lens in front of the unlit one on layer 3, which stays in Body.
        var middle = Lay(TailLamps, shell, patch, 5, _ => new Surface(Red, Glow: 1.2f));
        Flare(TailGlow, middle, 0.55f, Red.WithAlpha(0.6f));
        Flare(BrakeLamps, middle, 0.62f, Red);
    }

    public void HighBrakeLamp(Shell shell, float y)
    {
        // The half shell ends at x = 0 and clips the patch there, so with its mirror image the
        // lamp is 0.38 wide.
        var patch = new Patch(Face.Rear, Patch.Across, y, 0.19f, y + 0.035f);
        Trim(shell, patch, Surface.Glossy(0x8A1016), 3);
        Lay(BrakeLamps, shell, patch, 5, _ => Color.Hex(0xFF2A1C));
    }

    public void Blinker(Shell shell, Patch patch)
    {
        Trim(shell, patch, new Surface(Amber * 0.8f, Gloss: 0.7f, Glow: 0.15f), 4);
        // Stamps straight into the builder because Lay would mirror it. Layer 7 clears a lit tail
        // lamp on layer 5.
        var middle = shell.Stamp(RightBlinker, patch.Face, Outline(patch.Grown(0.02f)), 7 * LayerGap, _ => Color.Hex(0xFFD24A));
        RightBlinker.Halo(BeforeLamp(middle), 0.7f, Amber);
    }

    public void HeadLamp(Shell shell, Patch patch)
    {
        Trim(shell, patch.Grown(0.016f), Plastic, 2);
        var middle = Lay(Body, shell, patch, 3, _ => new Surface(Color.Hex(0xF4F6F0), Gloss: 0.8f, Glow: 0.5f, NightGlow: 1.2f));
        Flare(HeadFlares, middle, 1.1f, Beam);
    }

    public void Plate(Shell shell, Face face, float y)
    {
        var plate = new Patch(face, Patch.Across, y - 0.055f, 0.24f, y + 0.055f);
        var middle = Lay(Body, shell, plate, 3, _ => new Surface(Color.Hex(0xEDEDE4), NightGlow: 0.55f));
        if (!fine)
            return;

        // The figures are the one thing that differs from left to right.
        using (Body.At(new Vector3(0, y, middle.Z), new Vector3(0, face == Face.Rear ? 0 : 180, 0)))
        {
            // The plate is lifted by at most 3 × 0.004 = 0.012 from middle.Z, so figures at 0.016
            // stand clear of it. Local -z points outwards at either end, thanks to the half turn
            // at the front.
            Body.Use(0x1B4FB8).Panel(new Vector3(-0.215f, 0, -0.016f), 0.045f, 0.105f).Use(0x24262B);
            foreach (float x in (float[])[-0.15f, -0.095f, 0, 0.055f, 0.11f, 0.185f])
                Body.Panel(new Vector3(x, 0, -0.016f), 0.034f, 0.062f);
        }
    }

    public void Mirrors(Vector3 place, Vector3 size, Surface surface)
    {
        if (fine)
        {
            // The glass sits 0.002 behind the housing's rear face, with a rim of 0.02 all round.
            Body.Mirrored(() => Body.Use(surface).Box(place, size, 0.02f)
                .Use(Surface.Glossy(0x8FA6BC)).Panel(place - new Vector3(0, 0, size.Z / 2 + 0.002f), size.X - 0.04f, size.Y - 0.04f));
        }
    }

    /// <summary>The dark underside, and from afar the wheels too.</summary>
    public void Chassis(float bottom, float top, float halfLength)
    {
        Body.Use(Dark).Box(new Vector3(0, (bottom + top) / 2, 0),
            new Vector3(2 * (axles[0].HalfTrack - axles[0].TyreWidth), top - bottom, 2 * halfLength));
        // Fine wheels are a separate mesh, which VehicleRig stops drawing at a distance; the
        // coarse body has to bring its own.
        foreach (var axle in axles.Where(_ => !fine))
            Body.Mirrored(() => axle.AddPlainWheel(Body));
    }

    /// <summary>
    /// Moves the halo away from the vehicle's middle: z = 2 becomes 2.16 and z = -2 becomes -2.16.
    /// This relies on the origin lying between the front and rear lamps.
    /// </summary>
    static Vector3 BeforeLamp(Vector3 lamp) => lamp + new Vector3(0, 0, MathF.CopySign(0.16f, lamp.Z));

    static void Flare(MeshBuilder builder, Vector3 lamp, float radius, Color color) =>
        builder.Mirrored(() => builder.Halo(BeforeLamp(lamp), radius, color));

    Vector2[] Outline(Patch patch) => fine && patch.Rounding > 0 ? Paths.Rounded(patch.Corners, patch.Rounding, 2) : patch.Corners;

    /// <summary>
    /// Returns the middle of the right-hand piece at the shell's outermost point there, without the
    /// lift. A patch from Across to 0.24 on a shell wider than that gives x = 0.12, not 0. A patch
    /// that misses the shell gives the zero vector.
    /// </summary>
    Vector3 Lay(MeshBuilder builder, Shell shell, Patch patch, int layer, Func<float, Surface> surfaceAt)
    {
        var half = new MeshBuilder();
        var middle = shell.Stamp(half, patch.Face, Outline(patch), layer * LayerGap, surfaceAt);
        var geometry = half.ToGeometry();
        builder.Mirrored(() => builder.Append(geometry));
        return middle;
    }
}
