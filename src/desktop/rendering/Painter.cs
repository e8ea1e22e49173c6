/*
 * Draws one camera's view into a framebuffer. Draw gathers the visible items, runs their
 * WillRender callbacks, and only then lets Begin set up the pass and goes through the items in
 * order. For each item it picks a mesh, binds textures and a shader program, and sends the values
 * of that draw. The fields pass and state describe the pass under way and the OpenGL state last
 * applied, which lets Change skip repeated settings. A callback may call Draw again for another
 * camera and so replace both fields.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Nearpass.Engine.Texture;

namespace Nearpass.Desktop;

/// <summary>
/// Turns what a camera sees into OpenGL calls. It sets all the state that it relies on, because the interface leaves any.
/// </summary>
sealed unsafe class Painter(GL gl, Stock stock, Programs programs)
{
    /// <summary>The depths beyond this belong to the backdrop, which has a far plane of its own.</summary>
    const double BackdropDepth = 0.99;

    /// <summary>
    /// More triangles than this since the last flush bring on another, so that work is handed over
    /// before the pass ends.
    /// </summary>
    const int TrianglesAFlush = 16_000;

    /// <summary>
    /// Particles, text and the rehearsal share this mesh, so it must be refilled and drawn before
    /// the next of them uses it.
    /// </summary>
    readonly GpuMesh quads = new(gl);
    readonly uint viewBuffer = gl.GenBuffer();
    readonly Dictionary<SKTypeface, Glyphs> glyphs = [];
    /// <summary>
    /// A nested Draw needs a list of its own while the outer one is still in use, so each call
    /// takes one and gives it back empty.
    /// </summary>
    readonly Stack<DrawList> spareLists = [];
    /// <summary>
    /// Is 0 outside Draw, 1 while the outer camera's callbacks run, and 2 while a camera drawn by
    /// one of them goes through its own items.
    /// </summary>
    int cameraDepth;
    int unflushed;
    Pass pass;
    State state;

    /// <summary>
    /// Adds up over all cameras, nested ones included. Nothing in this class sets it back.
    /// </summary>
    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    public void Draw(Camera camera, Framebuffer frame, Quality quality)
    {
        // The new pass stays in a local until Begin, because nested cameras overwrite the field.
        var (next, view) = PassOf(camera, frame, quality);
        var list = spareLists.TryPop(out var spare) ? spare : new DrawList();
        // The depth is not yet raised here, so plain is true only for a nested camera on a
        // software renderer.
        list.Gather(camera, view, quality.DetailReach, plain: cameraDepth > 0 && quality.IsSoftware);

        // A mirror draws its own camera here, but no mirror in a mirror does.
        cameraDepth++;
        foreach (ref readonly var item in list.Items)
        {
            if (cameraDepth == 1)
                item.Renderer.WillRender?.Invoke(camera);
        }
        cameraDepth--;

        // Has to come after the callbacks, since a nested Draw leaves its own framebuffer, pass
        // and view values in place.
        Begin(next, view);
        var items = list.Items;
        for (int i = 0; i < items.Length; i++)
        {
            if (i > 0 && items[i - 1].Phase <= Phase.Backdrop && items[i].Phase > Phase.Backdrop)
                Flush();
            // The first ghost of a run lays down the depths of the whole run, before any of them
            // is drawn in color.
            if (items[i].Phase == Phase.Ghost && (i == 0 || items[i - 1].Phase != Phase.Ghost))
                DrawGhostDepths(items[i..]);
            Draw(items[i]);
        }
        // Begin resets neither the depth range nor the polygon offset switch, so they are put back
        // for whatever draws next.
        gl.DepthRange(0, 1);
        gl.Disable(EnableCap.PolygonOffsetFill);
        Flush();
        list.Clear();
        spareLists.Push(list);
    }

    /// <summary>Uploads what the renderers need, and draws a speck in every way in which they may come to be drawn.</summary>
    public void Rehearse(IEnumerable<Renderer> renderers, Camera camera, Framebuffer frame, Quality quality)
    {
        var (next, view) = PassOf(camera, frame, quality);
        Begin(next, view);
        // The speck is a square 0.04 wide, 3 units along the camera's own z axis. Its corners are
        // in world space already, hence the identity matrix below.
        quads.SetQuads([.. from corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)]
            select new Vertex(camera.Object.ToWorld(new Vector3(corner * 0.02f, 3)), Vector3.UnitY, Color.White)]);
        // Text counts apart from other renderers of the same material, because it takes its
        // texture from the glyphs.
        foreach (var renderer in renderers.DistinctBy(renderer => (renderer.Material, renderer is TextMesh)))
        {
            var item = DrawList.ItemOf(renderer, null, 0);
            // A shader with an OpacityGlobal is tried as a ghost too, as that phase adds the Alpha
            // feature and can need another program.
            foreach (var phase in renderer.Material.Shader.OpacityGlobal is null ? [item.Phase] : (Phase[])[item.Phase, Phase.Ghost])
            {
                Bind(item with { Phase = phase }, Matrix4x4.Identity);
                quads.Draw();
            }
        }
        gl.DepthRange(0, 1);
    }

    static (Pass, ViewValues) PassOf(Camera camera, Framebuffer frame, Quality quality)
    {
        // A camera with settings of its own is drawn without the spot light.
        var settings = camera.Settings ?? RenderSettings.Current;
        var spot = camera.Settings is null ? SpotLight.Shining : null;
        var view = new ViewValues(camera, (float)frame.Width / frame.Height, settings, spot);
        return (new Pass(camera, frame, quality, spot is not null), view);
    }

    /// <summary>
    /// Keeps the object's place and size but takes the camera's rotation. The absolute scale
    /// prevents a negative one from mirroring the result.
    /// </summary>
    static Matrix4x4 Facing(SceneObject sceneObject, Camera camera) =>
        Matrix4x4.CreateScale(Vector3.Abs(sceneObject.WorldScale)) * Matrix4x4.CreateFromQuaternion(camera.Object.Rotation)
        * Matrix4x4.CreateTranslation(sceneObject.Position);

    void Begin(Pass next, ViewValues view)
    {
        (pass, state) = (next, default);
        // The default state has program 0, which no linked program has, so the first Change of the
        // pass applies everything.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pass.Frame.Handle);
        gl.Viewport(0, pass.Frame.Bottom, (uint)pass.Frame.Width, (uint)pass.Frame.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        // Clearing obeys the scissor test and these masks, so they are set before it.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -4);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Expects premultiplied colors; one with an alpha of 0 is simply added to what lies
        // behind.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // A sampler object would override the filtering that GpuTexture sets on the texture
        // itself.
        gl.BindSampler(0, 0);
        gl.BindSampler(1, 0);

        var clear = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        // Without a background the colors already in the frame stay, and only depth and stencil
        // are cleared.
        if (pass.Camera.Background is { } color)
        {
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            clear |= ClearBufferMask.ColorBufferBit;
        }
        gl.Clear(clear);
        // Slot 0 is the one to which Programs ties the View block. The call also makes this the
        // buffer that BufferData fills.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(ViewValues), &view, BufferUsageARB.StreamDraw);
    }

    // A software renderer shapes triangles on this thread and fills them on others, which idle until they are handed some.
    void Flush()
    {
        if (pass.Quality.IsSoftware)
            gl.Flush();
        unflushed = 0;
    }

    // With its depths in place first, the ghost shows only its nearest surface and not its insides.
    void DrawGhostDepths(ReadOnlySpan<DrawItem> items)
    {
        gl.ColorMask(false, false, false, false);
        // As Solid the items write depth. The Lequal test then passes the same surface again when
        // it is drawn as a ghost.
        for (int i = 0; i < items.Length && items[i].Phase == Phase.Ghost; i++)
            Draw(items[i] with { Phase = Phase.Solid });
        gl.ColorMask(true, true, true, true);
    }

    void Draw(in DrawItem item)
    {
        var (mesh, toWorld) = (quads, item.Renderer.Object.LocalToWorld);
        switch (item.Renderer)
        {
            case MeshRenderer renderer:
                mesh = stock.Meshes[item.Mesh!];
                toWorld = renderer.FacesCamera ? Facing(renderer.Object, pass.Camera) : toWorld;
                break;
            case ParticleRenderer particles:
                quads.SetQuads(particles.Quads(pass.Camera));
                toWorld = Matrix4x4.Identity;
                break;
            case TextMesh text:
                quads.SetQuads(GlyphsOf(text).Quads(text));
                break;
        }
        // Can be tested only now, because SetQuads has just set the count for particles and text.
        if (mesh.IndexCount == 0 || item.Opacity <= 0)
            return;
        Bind(item, toWorld);
        mesh.Draw();
        DrawCalls++;
        Triangles += mesh.IndexCount / 3;
        unflushed += mesh.IndexCount / 3;
        if (unflushed > TrianglesAFlush)
            Flush();
    }

    void Bind(in DrawItem item, in Matrix4x4 toWorld)
    {
        var (material, shader) = (item.Renderer.Material, item.Renderer.Material.Shader);
        var texture = item.Renderer is TextMesh text ? GlyphsOf(text).Texture : material.MainTexture;
        var decal = shader.Decal ? material.GetTexture("_DecalTex") : null;
        if (decal is not null)
            Bind(decal, TextureUnit.Texture1);
        if (texture is not null)
            Bind(texture, TextureUnit.Texture0);

        var features = Programs.FeaturesOf(shader, texture is not null, decal is not null, pass.Spot);
        var program = programs[item.Phase == Phase.Ghost ? features | Features.Alpha : features];
        // A negative determinant means that the matrix mirrors: a scale of (-1, 1, 1) gives -1.
        // Change then swaps the front face, or culling would remove the wrong side.
        bool mirrored = Vector3.Dot(Vector3.Cross(toWorld.X.AsVector3(), toWorld.Y.AsVector3()), toWorld.Z.AsVector3()) < 0;
        Change(new State(program.Handle, item.Phase, shader.TwoSided, shader.Clings, mirrored));
        var values = new DrawValues(toWorld, material, item.Opacity);
        // Uniforms go to the program in use, so Change must have run first.
        gl.Uniform4(program.DrawLocation, DrawValues.VectorCount, (float*)&values);
    }

    void Bind(Texture texture, TextureUnit unit)
    {
        // An upload binds too, and a render texture's also takes the framebuffer.
        gl.ActiveTexture(unit);
        var copy = stock.Textures[texture];
        // Nothing here tells a fresh upload from an old copy, so the frame is bound again for
        // every render texture.
        if (copy.Target is not null)
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, pass.Frame.Handle);
        copy.Bind(texture, pass.Quality);
    }

    void Change(State next)
    {
        if (next == state)
            return;
        state = next;
        gl.UseProgram(next.Program);
        bool backdrop = next.Phase is Phase.Backdrop or Phase.BackdropLayer;
        // The backdrop gets depths from 0.99 to 1 and the rest 0 to 0.99, so it stays behind them
        // whatever its own far plane.
        gl.DepthRange(backdrop ? BackdropDepth : 0, backdrop ? 1 : BackdropDepth);
        // Phases after Backdrop are blended and leave the depths alone, so they do not hide each
        // other.
        gl.DepthMask(next.Phase <= Phase.Backdrop);
        gl.FrontFace(next.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Switch(EnableCap.Blend, next.Phase > Phase.Backdrop);
        Switch(EnableCap.DepthTest, next.Phase != Phase.Overlay);
        Switch(EnableCap.CullFace, !next.TwoSided);
        Switch(EnableCap.PolygonOffsetFill, next.Clings);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    Glyphs GlyphsOf(TextMesh text) =>
        glyphs.TryGetValue(text.Typeface, out var set) ? set : glyphs[text.Typeface] = new Glyphs(text.Typeface);

    readonly record struct Pass(Camera Camera, Framebuffer Frame, Quality Quality, bool Spot);

    readonly record struct State(uint Program, Phase Phase, bool TwoSided, bool Clings, bool Mirrored);
}
