/*
 * Builds the meshes of a rider's body parts, shaped by the design's girth and by choices such as
 * scarf, armour, backpack and bare arms. Colour mostly comes from texture coordinates: Dyed points
 * a piece at one swatch of the suit, while Mapped spreads a piece over an area of it. Both build
 * the piece first and then rewrite the coordinates of just the vertices it added. Limbs go through
 * Bone, which turns a rounded profile about the z axis, and Sleeve chooses between cloth and skin
 * for the arms.
 */
namespace Nearpass.Art;

// Each part is built about its joint; of a pair, the right one. The ends are balls about the joints, so that no bend shows a gap.
public sealed partial record RiderDesign
{
    /// <summary>
    /// White, so that the colour is left to the part of the suit the texture coordinates point to.
    /// </summary>
    static readonly Surface Cloth = new(Color.White, Gloss: 0.22f);
    static readonly Surface Hard = new(Color.White, Gloss: 0.6f);

    internal void BuildHips(MeshBuilder b) =>
        Dyed(b, Dye.Trousers, Cloth, () => b.Ellipsoid(new(0, 0.01f, -0.01f), new(0.18f * Girth, 0.125f, 0.135f * Girth), 12));

    internal void BuildTorso(MeshBuilder b)
    {
        float g = Girth;
        // Turns the loft's length upright, so a section's first number becomes a height: the last,
        // 0.545, meets the collar below. The frame must close before the collar, which is placed
        // in the body's own axes.
        using (b.At(default, new Vector3(-90, 0, 0)))
        {
            // Girth widens the lower four sections but not the top two, so the collar and neck fit
            // any build. At the waist it counts twice in front: a girth of 1.2 gives 0.158 there
            // against 0.138 behind.
            Section[] sections =
            [
                new(0.045f, 0.355f * g, -0.125f * g, 0.15f * g),
                new(0.16f, 0.305f * g, -0.11f * g * g, 0.115f * g),
                new(0.29f, 0.35f * g, -0.125f * g, 0.125f * g),
                new(0.41f, 0.39f * g, -0.125f * g, 0.125f * g, 2.7f),
                new(0.495f, 0.35f, -0.085f, 0.085f),
                new(0.545f, 0.13f, -0.07f, 0.045f),
            ];
            Mapped(b, v => Within(Suit.TorsoArea, new Vector2(1 - v.Uv.X, v.Uv.Y)), () => b.Use(Cloth).Loft(sections, 16, 2));
        }
        // One ring serves as scarf or collar; without a scarf it is thinner and takes the main
        // dye.
        Dyed(b, Scarf ? Dye.Accent : Dye.Main, Cloth * (Scarf ? 1 : 0.6f), () =>
            b.Torus(new(0, 0.545f, 0.012f), new(0, 1, 0.25f), 0.06f, Scarf ? 0.034f : 0.022f, 10, 5));
        if (Scarf)
            Dyed(b, Dye.Accent, Cloth, () =>
                b.Tube([new(0.02f, 0.55f, -0.07f), new(0.05f, 0.53f, -0.17f), new(0.03f, 0.54f, -0.3f)], [0.022f, 0.034f, 0.006f], 5, 2));
        if (Hump)
            Dyed(b, Dye.Second, Hard, () => b.Ellipsoid(new(0, 0.42f, -0.1f), new(0.075f, 0.135f, 0.085f), 10));
        if (Backpack)
            BuildBackpack(b);
    }

    void BuildBackpack(MeshBuilder b)
    {
        // Only one strap is described, and Mirrored adds the other. They come before the upright
        // frame, which lasts to the end of the method and would turn them as well.
        Dyed(b, Dye.Gloves, Cloth, () => b.Mirrored(() =>
            b.Tube([new(0.06f, 0.45f, -0.14f), new(0.11f, 0.525f, 0), new(0.12f, 0.41f, 0.125f * Girth), new(0.16f * Girth, 0.22f, 0.06f)],
                0.016f, 4, 2)));
        using var upright = b.At(new Vector3(0, 0, -0.1f * Girth), new Vector3(-90, 0, 0));
        // Ends the lower half and starts the upper one, so the two dyes meet without a gap.
        Section waist = new(0.23f, 0.25f, 0, 0.125f, 2.4f);
        Dyed(b, Dye.Gloves, Cloth, () =>
            b.Loft([new(0.14f, 0.12f, 0, 0.05f, 2), new(0.17f, 0.21f, 0, 0.1f, 2.4f), waist], 10));
        Dyed(b, Dye.Accent, Cloth, () =>
            b.Loft([waist, new(0.34f, 0.24f, 0, 0.135f, 2.4f), new(0.43f, 0.18f, 0, 0.105f, 2), new(0.475f, 0.08f, 0, 0.05f, 2)], 10));
    }

    internal void BuildUpperArm(MeshBuilder b)
    {
        Sleeve(b, Suit.ArmArea, Skeleton.UpperArm, 0.066f * Girth, 0.06f * Girth, 0.049f);
        if (Armour)
            Dyed(b, Dye.Second, Hard, () => b.Ellipsoid(new(0, 0, 0.005f), new Vector3(0.074f, 0.074f, 0.078f) * Girth, 10));
    }

    internal void BuildForearm(MeshBuilder b)
    {
        Sleeve(b, Suit.ForearmArea, Skeleton.Forearm - 0.02f, 0.044f, 0.049f, 0.033f);
        // The profiles are pairs of radius and distance from the wrist, negative towards the
        // elbow. The glove starts at the very point where the accent band ends, and closes in 0.02
        // past the wrist.
        Cuff(Dye.Accent, new(0.036f, -0.062f), new(0.043f, -0.06f), new(0.0415f, -0.05f));
        Cuff(Dye.Gloves, new(0.0415f, -0.05f), new(0.038f, -0.032f), new(0.033f, 0), new(0.02f, 0.02f));

        void Cuff(Dye dye, params Vector2[] profile) =>
            Dyed(b, dye, Cloth, () => b.Lathe(new(0, 0, Skeleton.Forearm), Vector3.UnitZ, profile, 14));
    }

    internal void BuildThigh(MeshBuilder b) =>
        Mapped(b, v => Within(Suit.ThighArea, v.Uv), () => Bone(b.Use(Cloth), Skeleton.Thigh, 0.095f * Girth, 0.086f * Girth, 0.064f, 10));

    internal void BuildShin(MeshBuilder b)
    {
        // Stops 0.1 short of the ankle. The boot starts 0.17 above the ankle, so it overlaps the
        // trouser leg by 0.07 and hides its end.
        Dyed(b, Dye.Trousers, Cloth, () => Bone(b, Skeleton.Shin - 0.1f, 0.058f, 0.062f, 0.047f, 10));
        Dyed(b, Dye.Gloves, Cloth, () => b.Lathe(new(0, 0, Skeleton.Shin), Vector3.UnitZ,
            [new(0.048f, -0.17f), new(0.06f, -0.165f), new(0.048f, -0.04f), new(0.047f, 0.02f)], 10));
        if (Armour)
            Dyed(b, Dye.Accent, Hard, () => b.Ellipsoid(new(0.012f, 0.035f, 0.04f), new(0.052f, 0.042f, 0.075f), 8));
    }

    internal static void BuildFoot(MeshBuilder b)
    {
        Dyed(b, Dye.Gloves, Cloth, () => b.Loft(
        [
            new(-0.065f, 0.05f, -0.065f, -0.01f),
            new(-0.03f, 0.092f, -0.07f, 0.04f, 3),
            new(0.05f, 0.095f, -0.07f, 0.025f, 3, 0.8f),
            new(0.14f, 0.098f, -0.07f, -0.016f, 3),
            new(0.2f, 0.05f, -0.068f, -0.035f),
        ], 8));
        Dyed(b, Dye.White, Finish.Cavity, () => b.Box(new(0, -0.072f, 0.064f), new(0.09f, 0.016f, 0.25f), 0.007f));
    }

    // Two fingers are closed round a grip that runs along x, and two lie on the lever.
    internal static void BuildHand(MeshBuilder b)
    {
        Dyed(b, Dye.Gloves, Cloth, () =>
        {
            b.Loft(
            [
                new(-0.02f, 0.045f, -0.018f, 0.018f),
                new(0.005f, 0.066f, -0.026f, 0.026f),
                new(0.036f, 0.086f, -0.024f, 0.029f, 2.6f),
                new(0.064f, 0.094f, 0, 0.03f, 3),
                new(0.076f, 0.084f, 0.004f, 0.022f, 3),
            ], 16, 2);
            b.Tube([new(-0.016f, -0.002f, 0.008f), new(-0.047f, -0.008f, 0.032f), new(-0.064f, -0.024f, 0.05f),
                new(-0.062f, -0.042f, 0.072f), new(-0.06f, -0.046f, 0.08f)],
                [0.019f, 0.016f, 0.013f, 0.011f, 0.005f], 8, 2);
        });
        // At a detail below 1 no fingers are made, and the return below leaves out the knuckle
        // guard and stripes too, so the hand is just palm and thumb.
        for (int i = 0; i < 4 && b.Detail >= 1; i++)
        {
            // Sets the knuckles 0.0235 apart, with the second one foremost.
            var knuckle = new Vector3(-0.035f + i * 0.0235f, 0.018f, 0.066f - MathF.Abs(i - 1) * 0.002f);
            // Offsets from the knuckle, the first being the knuckle itself. Fingers 0 and 1 reach
            // forward to the lever, and 2 and 3 curl down and back round the grip.
            Vector3[] joints = i < 2
                ? [default, new(-0.005f + i * 0.003f, 0.006f, 0.043f), new(-0.007f + i * 0.005f, -0.007f, 0.08f),
                    new(-0.007f + i * 0.005f, -0.032f, 0.096f)]
                : [default, new(0.002f * i - 0.003f, 0.002f, 0.036f), new(0.002f, -0.03f, 0.052f), new(0, -0.058f, 0.03f)];
            Dyed(b, Dye.Gloves, Cloth, () =>
                b.Tube([.. joints.Select(joint => knuckle + joint)], [0.012f, 0.0115f, 0.0105f, 0.009f], 7, 2));
        }
        if (b.Detail < 1)
            return;
        Dyed(b, Dye.White, Finish.Black, () => b.Tube(
            [new(-0.043f, 0.02f, 0.06f), new(-0.028f, 0.026f, 0.061f), new(0, 0.028f, 0.062f), new(0.028f, 0.026f, 0.059f),
                new(0.043f, 0.02f, 0.057f)], [0.005f, 0.0105f, 0.0115f, 0.0105f, 0.005f], 8, 2));
        // Three stripes along the back of the hand, spreading from 0.7 to 1.4 times their x
        // towards the fingers.
        foreach (var (dye, x) in ((Dye, float)[])[(Dye.White, -0.012f), (Dye.Accent, 0), (Dye.White, 0.012f)])
            Dyed(b, dye, Cloth, () => b.Tube([new(x * 0.7f, 0.0235f, 0.008f), new(x, 0.0265f, 0.028f), new(x * 1.4f, 0.0275f, 0.05f)],
                0.0036f, 4, 1));
    }

    /// <summary>
    /// The profile starts and ends at radius 0, so both ends are closed balls that reach past the
    /// joints by their own radius. The factor 0.7 is about the sine of 45 degrees and puts a point
    /// halfway round each ball.
    /// </summary>
    static void Bone(MeshBuilder b, float length, float start, float middle, float end, int sides) => b.Lathe(default, Vector3.UnitZ,
        [new(0, -start), new(start * 0.7f, -start * 0.7f), new(start, 0), new(middle, length * 0.35f),
        new((middle + end) / 2, length * 0.68f),
            new(end, length), new(end * 0.7f, length + end * 0.7f), new(0, length + end)], sides);

    static Vector2 Within(Rect area, Vector2 uv) => area.Min + uv * area.Size;

    /// <summary>
    /// Vertices made before the mark keep their coordinates. As the map runs after the build, it
    /// may use positions, but it would also overwrite whatever a nested call had mapped.
    /// </summary>
    static void Mapped(MeshBuilder b, Func<Vertex, Vector2> map, Action build)
    {
        int mark = b.VertexCount;
        build();
        b.Alter(v => v with { Uv = map(v) }, mark);
    }

    static void Dyed(MeshBuilder b, Dye dye, Surface surface, Action build) => Mapped(b.Use(surface), _ => Suit.Swatch(dye), build);

    /// <summary>
    /// Along the sleeve the coordinate goes from 0.18 at the upper joint to 0.88 at the lower,
    /// which leaves room in the area for the ball ends. Bare arms are slightly thinner and take
    /// their colour from the surface, over the white swatch.
    /// </summary>
    void Sleeve(MeshBuilder b, Rect area, float length, float start, float middle, float end)
    {
        if (BareArms)
            Dyed(b, Dye.White, Surface.Glossy(Skin, 0.15f), () => Bone(b, length, start * 0.95f, middle * 0.95f, end * 0.9f, 14));
        else
            Mapped(b, v => Within(area, v.Uv with { Y = v.Position.Z / length * 0.7f + 0.18f }), () =>
                Bone(b.Use(Cloth), length, start, middle, end, 14));
    }
}
