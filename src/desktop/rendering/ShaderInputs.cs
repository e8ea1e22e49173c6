/*
 * Packs camera, fog, light and material settings into two structs whose memory layout the shaders
 * read. ViewValues is worked out per camera and also culls boxes, since Sees takes its planes from
 * the matrix and depth plane already stored; DrawValues is filled from one surface's material. The
 * constructors do the packing, and a field that no branch sets stays zero. Vectors multiply
 * matrices from the left, so a clip coordinate is a column.
 */
using System.Runtime.InteropServices;

namespace Nearpass.Desktop;

/// <summary>What one camera's surfaces have in common: the block "View" of shared.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewValues
{
    const float BackdropNear = 2;
    const float BackdropFar = 5000;
    const float BackdropScale = BackdropFar / (BackdropFar - BackdropNear);

    /// <summary>The last part of the view's depth, over which fog closes in whatever its density.</summary>
    const float FarFade = 0.35f;

    /// <summary>The share of its density that thickens linear fog.</summary>
    const float LinearHaze = 0.2f;

    /// <summary>The part of the spot light's cone over which it fades out.</summary>
    const float SpotSoftness = 0.8f;

    public Matrix4x4 ToClip, BackdropToClip;
    public Vector4 Eye, DepthPlane, FogColor, FogShape, SkyLight, GroundLight, SunColor, SunWay, Zenith, Horizon, Nadir;
    public Vector4 SpotPlace, SpotWay, SpotColor;

    public ViewValues(Camera camera, float aspect, RenderSettings settings, SpotLight? spot)
    {
        var (view, projection) = (camera.View, camera.Projection(aspect));
        ToClip = view * ForOpenGl(projection);
        // A perspective backdrop keeps the view and the lens, but its depth runs from 0 at 2 to 1
        // at 5000 whatever the camera's own clips. This overwrites the projection, so ToClip has
        // to be computed first. An orthographic camera gets the same matrix twice.
        if (camera.OrthographicSize is null)
            (projection.M33, projection.M43) = (BackdropScale, -BackdropNear * BackdropScale);
        BackdropToClip = view * ForOpenGl(projection);
        Eye = new Vector4(camera.Object.Position, 1);
        // The dot product of this column with a world point (W = 1) is its depth in the view.
        DepthPlane = new Vector4(view.M13, view.M23, view.M33, view.M43);

        float density = settings.FogDensity, toBaseTwo = 1 / MathF.Log(2);
        // X and Y weigh depth and squared depth, scaled by 1 / ln 2 so that a power of two gives
        // the same fall-off as one of e. Z - W * depth is the far fade: with FarFade at 0.35 it
        // passes 1 at 65% of the far clip and is 0 at the clip itself.
        FogShape = settings.FogMode switch
        {
            _ when !settings.Fog => new Vector4(0, 0, 1, 0),
            FogMode.Linear => new Vector4(density * LinearHaze * toBaseTwo, 0, 1, 1 / camera.FarClip),
            FogMode.Exponential => new Vector4(density * toBaseTwo, 0, 1 / FarFade, 1 / (FarFade * camera.FarClip)),
            _ => new Vector4(0, density * density * toBaseTwo, 1 / FarFade, 1 / (FarFade * camera.FarClip)),
        };
        FogColor = settings.FogColor.ToVector();
        (SkyLight, GroundLight) = (settings.AmbientLight.ToVector(), settings.GroundLight.ToVector());
        (SunColor, SunWay) = (settings.SunColor.ToVector(), new Vector4(settings.SunDirection.Normalized, 0));
        var sky = settings.Reflection;
        (Zenith, Horizon, Nadir) = (sky.Zenith.ToVector(), sky.Horizon.ToVector(), sky.Ground.ToVector());
        if (spot is null)
            return;

        float edge = MathF.Cos(spot.Angle / 2 * Maths.DegreesToRadians);
        SpotPlace = new Vector4(spot.Object.Position, 1 / (spot.Range * spot.Range));
        SpotWay = new Vector4(spot.Object.Forward, edge);
        // The cosine's excess over the edge, times W, reaches 1 where the fade ends. A 60 degree
        // cone has edge 0.866 and W about 9.33, so that is some 13 degrees off the axis.
        SpotColor = spot.Color.ToVector() with { W = 1 / ((1 - edge) * SpotSoftness) };
    }

    /// <summary>False when the box lies wholly beyond one side of the view, or before or behind it.</summary>
    public readonly bool Sees(in Bounds box, float farClip)
    {
        // The half size has W = 0, so a plane's offset counts once, through the centre. Only signs
        // matter, so the planes need no normalizing. A box outside near a corner can still pass.
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        var x = new Vector4(ToClip.M11, ToClip.M21, ToClip.M31, ToClip.M41);
        var y = new Vector4(ToClip.M12, ToClip.M22, ToClip.M32, ToClip.M42);
        var w = new Vector4(ToClip.M14, ToClip.M24, ToClip.M34, ToClip.M44);
        return Reaches(DepthPlane) && Reaches(new Vector4(0, 0, 0, farClip) - DepthPlane)
            && Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }

    // Depth from 0..1 to -1..1.
    static Matrix4x4 ForOpenGl(Matrix4x4 projection) => projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
}

/// <summary>What is set anew for every surface: the array "draw" of shared.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct DrawValues
{
    /// <summary>
    /// Four rows of ToWorld and the five vectors; it must change with the fields.
    /// </summary>
    public const int VectorCount = 9;

    static readonly Color Grey = new(0.4f, 0.4f, 0.4f);

    public Matrix4x4 ToWorld;
    public Vector4 Tint, Specular, DecalColor, UvOffsetAndGlow, Finish;

    public DrawValues(in Matrix4x4 toWorld, Material material, float opacity)
    {
        var shader = material.Shader;
        ToWorld = toWorld;
        Tint = material.Color.ToVector();
        float glowBoost = shader.GlowBoost is null ? 1 : 1 + material.GetFloat(shader.GlowBoost);
        UvOffsetAndGlow = new Vector4(material.TextureOffset, Graphics.Globals.GetFloat(shader.LightsGlobal), glowBoost);
        Finish = new Vector4(0, opacity, shader.Haze, 0);
        if (shader.Decal)
            DecalColor = material.GetColor("_DecalColor", Color.White).ToVector();
        // The road and verge colours borrow the slots of Specular and DecalColor, so this has to
        // follow the decal; a glossy shader then overwrites Specular.
        if (shader.ShowsRoadBehind)
        {
            (Specular, DecalColor) = (material.GetColor("_RoadColor", Grey).ToVector(), material.GetColor("_VergeColor", Grey).ToVector());
            Finish.W = material.GetFloat("_TurnBack");
        }
        if (!shader.Glossy)
            return;
        Specular = material.GetColor("_SpecColor", Color.White).ToVector() with { W = material.GetFloat("_Gloss", 1) };
        Finish.X = material.GetFloat("_Reflection", 1);
    }
}
