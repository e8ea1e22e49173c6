namespace Nearpass.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>Level ground takes the spot light pixel by pixel, however large its triangles; asphalt also shines against the sun.</summary>
public enum Ground { None, Matt, Asphalt, WetAsphalt }

/// <summary>
/// How a surface is drawn, as a set of switches. Its colour is the vertex colour times "_Color" times "_MainTex", and the
/// opacity of a see-through one is multiplied by "_Alpha".
/// </summary>
public sealed record Shader(string Name)
{
    static readonly Dictionary<string, Shader> known = [];

    /// <summary>Takes the sun, the ambient light and the spot light.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>
    /// Has a highlight in "_SpecColor" and mirrors the sky, as far as the vertex gloss times "_Gloss" and "_Reflection" say.
    /// </summary>
    public bool Glossy { get; init; }

    /// <summary>Lays "_DecalTex", tinted by "_DecalColor", over the colour.</summary>
    public bool Decal { get; init; }

    /// <summary>"_Color" tints only the vertices whose alpha is 0, so that one mesh is a whole vehicle in any paint.</summary>
    public bool PaintMask { get; init; }

    public Ground Ground { get; init; }

    public bool Fog { get; init; } = true;

    /// <summary>How far the colour is washed towards the fog's at any distance, from 0 to 1.</summary>
    public float Haze { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Drawn behind everything, however near or far its mesh is.</summary>
    public bool Backdrop { get; init; }

    /// <summary>Lies on another surface, and wins where the two are equally far. It is drawn before all else that is see-through.</summary>
    public bool Clings { get; init; }

    /// <summary>Built below y = 0, and drawn on that level where the camera would see it through: a reflection in a wet road.</summary>
    public bool Puddled { get; init; }

    /// <summary>Drawn last, and hidden by nothing.</summary>
    public bool Overlay { get; init; }

    /// <summary>
    /// Shows what a mirror above a road would: the sky over the road behind, soft and dim, with the asphalt "_RoadColor" and
    /// the ground beside it "_VergeColor" lit as the scene's ground is. Its colour only tints that. "_TurnBack" turns the glass
    /// by so many radians about the x axis, nose down, before it reflects.
    /// </summary>
    public bool ShowsRoadBehind { get; init; }

    public Blend Blend { get; init; }

    /// <summary>The name of the global value that switches the vertices' night glow on.</summary>
    public string LightsGlobal { get; init; } = "_Lights";

    /// <summary>The name of a value of the material; the vertices' glow is multiplied by one more than it.</summary>
    public string? GlowBoost { get; init; }

    /// <summary>The name of a global value that the opacity is multiplied by. An opaque surface then fades as one solid.</summary>
    public string? OpacityGlobal { get; init; }

    public static void Register(Shader shader) => known[shader.Name] = shader;

    public static Shader? Find(string name) => known.GetValueOrDefault(name);
}

/// <summary>Values that a shader reads by name.</summary>
public class ShaderValues
{
    Dictionary<string, float> floats = [];
    Dictionary<string, Color> colors = [];
    Dictionary<string, Texture?> textures = [];

    public void Set(string name, float value) => floats[name] = value;

    public void Set(string name, Color value) => colors[name] = value;

    public void Set(string name, Texture? value) => textures[name] = value;

    public float GetFloat(string name, float fallback = 0) => floats.GetValueOrDefault(name, fallback);

    public Color GetColor(string name, Color fallback = default) => colors.GetValueOrDefault(name, fallback);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    protected void CopyFrom(ShaderValues other) => (floats, colors, textures) = (new(other.floats), new(other.colors), new(other.textures));
}

/// <summary>A shader with its values. Renderers share a material; whoever wants to paint one alone takes a <see cref="Copy"/>.</summary>
public sealed class Material(string name, Shader shader) : ShaderValues
{
    public string Name => name;

    public Shader Shader { get; set; } = shader;

    /// <summary>Among see-through surfaces, a higher queue is drawn later.</summary>
    public int Queue { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Color Color
    {
        get => GetColor("_Color", Color.White);
        set => Set("_Color", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => Set("_MainTex", value);
    }

    public Material Copy()
    {
        var copy = new Material(name, Shader) { Queue = Queue, TextureOffset = TextureOffset };
        copy.CopyFrom(this);
        return copy;
    }
}
