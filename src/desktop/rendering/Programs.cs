/*
 * Compiles and keeps the variants of the surface shader. FeaturesOf turns a shader's settings into
 * flags, and the indexer returns the program for those flags, linking it on first use from the
 * shared source with one macro for each flag. Clear deletes them all, after which the indexer
 * links again on demand. LinkAndDetach also serves the link function that is handed to Skia.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Nearpass.Desktop;

/// <summary>The switches of the surface shader. Each is a macro there, in upper snake case.</summary>
[Flags]
enum Features
{
    None = 0,
    Lit = 1 << 0,
    Fog = 1 << 1,
    Texture = 1 << 2,
    Decal = 1 << 3,
    Gloss = 1 << 4,
    PixelGloss = 1 << 5,
    Spot = 1 << 6,
    PixelSpot = 1 << 7,
    Sheen = 1 << 8,
    Wet = 1 << 9,
    PaintMask = 1 << 10,
    Backdrop = 1 << 11,
    Alpha = 1 << 12,
    Additive = 1 << 13,
    Puddled = 1 << 14,
    RoadBehind = 1 << 15,
}

/// <summary>One program for each set of features in use, so that no surface pays for what it does not show.</summary>
sealed class Programs(GL gl)
{
    /// <summary>
    /// The lowest ShaderDetail at which dry asphalt gets its sheen; wet asphalt has it at any
    /// detail.
    /// </summary>
    const int SheenDetail = 250;
    const int PixelGlossDetail = 500;

    static readonly string Shared = Source("shared.glsl");
    static readonly string VertexStage = Source("surface.vert");
    static readonly string FragmentStage = Source("surface.frag");

    readonly Dictionary<Features, Variant> variants = [];

    /// <summary>
    /// The first request for a set compiles and links on the spot, which can hold up a frame.
    /// Painter.Rehearse asks early for that reason.
    /// </summary>
    public Variant this[Features features] =>
        variants.TryGetValue(features, out var variant) ? variant : variants[features] = Link(features);

    /// <summary>
    /// The result depends on Graphics.ShaderDetail as well, so one shader can need another variant
    /// after that changes.
    /// </summary>
    public static Features FeaturesOf(Engine.Shader shader, bool textured, bool decal, bool spot)
    {
        var features = When(textured, Features.Texture) | When(decal, Features.Decal) | When(shader.Fog, Features.Fog)
            | When(shader.PaintMask, Features.PaintMask) | When(shader.Backdrop, Features.Backdrop) | When(shader.Puddled, Features.Puddled)
            | When(shader.Blend == Blend.Alpha, Features.Alpha) | When(shader.Blend == Blend.Additive, Features.Additive)
            | When(shader.ShowsRoadBehind, Features.RoadBehind);
        // Unlit shaders leave here, so they never ask for the spot light, gloss or sheen.
        if (!shader.Lit)
            return features;
        // Finer features come on top of the plain ones: a glossy shader has Gloss at a detail of
        // 499, and both Gloss and PixelGloss at 500.
        return features | Features.Lit | When(spot, Features.Spot) | When(spot && shader.Ground != Ground.None, Features.PixelSpot)
            | When(shader.Glossy, Features.Gloss) | When(shader.Glossy && Graphics.ShaderDetail >= PixelGlossDetail, Features.PixelGloss)
            | When(shader.Ground == Ground.Asphalt && Graphics.ShaderDetail >= SheenDetail, Features.Sheen)
            | When(shader.Ground == Ground.WetAsphalt, Features.Sheen | Features.Wet);

        static Features When(bool condition, Features features) => condition ? features : Features.None;
    }

    /// <summary>A software renderer keeps about a megabyte for each program, and has it back from its cache in a moment.</summary>
    public void Clear()
    {
        // OpenGL puts off deleting a program that is in use, so none may be current.
        gl.UseProgram(0);
        foreach (var variant in variants.Values)
            gl.DeleteProgram(variant.Handle);
        // Variants handed out earlier are dead from here on, and so this must not run in the
        // middle of a pass.
        variants.Clear();
    }

    /// <summary>A driver keeps up to a megabyte for each stage for as long as that is attached.</summary>
    public static unsafe void LinkAndDetach(GL gl, uint program)
    {
        const int MostStages = 4;
        gl.LinkProgram(program);
        uint* stages = stackalloc uint[MostStages];
        gl.GetAttachedShaders(program, MostStages, out uint count, stages);
        // The linked program works without its stages. Those from Attach are already marked for
        // deletion and go as soon as they are detached.
        for (int i = 0; i < count; i++)
            gl.DetachShader(program, stages[i]);
    }

    static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Programs).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    Variant Link(Features features)
    {
        // Lit with PixelGloss gives the macros LIT and PIXEL_GLOSS. The names come from the enum,
        // so renaming a member also renames its macro. None drops out, as it has no bit.
        var macros = Enum.GetValues<Features>().Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // GLSL wants the version ahead of everything but comments and white space, so the macros
        // follow it.
        string head = $"#version 330 core\n{string.Concat(macros)}{Shared}";
        uint program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, head + VertexStage);
        Attach(program, ShaderType.FragmentShader, head + FragmentStage);
        LinkAndDetach(gl, program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader for {features} does not link: {gl.GetProgramInfoLog(program)}");

        // Uniform1 writes to the program in use. Painter.Change selects its program after the
        // lookup, so this does not disturb it.
        gl.UseProgram(program);
        gl.UniformBlockBinding(program, gl.GetUniformBlockIndex(program, "View"), 0);
        // Puts the decal on texture unit 1, where Painter binds it. In a variant without it the
        // location is -1, which OpenGL ignores.
        gl.Uniform1(gl.GetUniformLocation(program, "decalTexture"), 1);
        return new Variant(program, gl.GetUniformLocation(program, "draw"));
    }

    void Attach(uint program, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // Only marks the shader, which lives on until LinkAndDetach detaches it.
        gl.DeleteShader(shader);
    }

    public readonly record struct Variant(uint Handle, int DrawLocation);
}
