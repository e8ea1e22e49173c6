/*
 * Draws the window, cameras' textures and separate pictures through one OpenGL context. DrawWindow
 * and Screenshot both go through DrawFrame, which first takes in a new scene if Prepare has marked
 * one, then has Painter draw the cameras and InterfaceLayer the interface on top. Stock holds what
 * the renderers need on the graphics card, and Programs is shared with Painter. Cameras with a
 * target are drawn before the others, which go into a multisampled target where the quality asks
 * for one, and from there to the frame.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Nearpass.Engine.Texture;

namespace Nearpass.Desktop;

/// <summary>Draws the scene with OpenGL 3.3, and the interface over it.</summary>
public sealed class GlDevice : IGraphicsDevice, IDisposable
{
    const int MostSmoothPixels = 420_000;

    readonly GL gl;
    readonly Stock stock;
    readonly Programs programs;
    readonly Painter painter;
    readonly GRGlInterface functions;
    readonly int mostSamples;
    /// <summary>
    /// Null until first needed, and whenever the quality asks for no samples.
    /// </summary>
    RenderTarget? multisampled;
    InterfaceLayer layer;
    bool isNewScene;

    /// <param name="findFunction">Looks up an OpenGL function of the current context.</param>
    public GlDevice(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        (stock, programs) = (new Stock(gl), new Programs(gl));
        painter = new Painter(gl, stock, programs);
        // The driver's limit. Both the scene's target and a snapshot's are held to it, as the
        // quality may ask for more.
        mostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
        (Name, Version) = (gl.GetStringS(StringName.Renderer), gl.GetStringS(StringName.Version));
        // Known by the renderer's name alone: any of these words within it, in either case, is
        // enough. Every choice of Quality takes the answer into account.
        IsSoftware = ((string[])["llvmpipe", "softpipe", "software", "swiftshader", "basic render"])
            .Any(word => Name.Contains(word, StringComparison.OrdinalIgnoreCase));

        layer = new InterfaceLayer(functions = InterfaceLayer.FunctionsOf(gl, findFunction));
    }

    public string Name { get; }

    public string Version { get; }

    public bool IsSoftware { get; }

    /// <summary>Smooth edges, sharp textures and all detail, whatever the quality level.</summary>
    public bool AlwaysFinest { get; set; }

    /// <summary>Of the last frame's cameras.</summary>
    public (int DrawCalls, int Triangles) Work => (painter.DrawCalls, painter.Triangles);

    public bool IsPreloading => stock.IsPreloading;

    /// <summary>
    /// Worked out at each use, so a changed level or AlwaysFinest takes hold with the next frame,
    /// and SceneFrameFor then replaces its target if the samples differ.
    /// </summary>
    Quality Quality => AlwaysFinest ? Quality.Finest(IsSoftware) : Quality.Of(Graphics.QualityLevel, IsSoftware);

    public void DrawWindow() => DrawFrame(new Framebuffer(0, Screen.Width, Screen.Height));

    /// <summary>
    /// Does nothing for a camera without a target, which lets DrawScene call it for all of them.
    /// </summary>
    public void Render(Camera camera)
    {
        if (camera.Target is { } target)
            painter.Draw(camera, stock.Textures[target].Target!.Frame, Quality);
    }

    public Texture Snapshot(Camera camera, int width, int height)
    {
        // The camera's mask has one bit a layer: a renderer on layer 3 is taken if bit 3 is set.
        var subjects = Renderer.Running.Where(renderer => (camera.LayerMask >> renderer.Object.Layer & 1) != 0).ToList();
        stock.Load(subjects);
        using var plain = new RenderTarget(gl, width, height);

        // Smooth edges take many times the picture's memory, so a large one is drawn in bands.
        var finest = AlwaysFinest ? Quality.Finest(IsSoftware) : Quality.Of(int.MaxValue, IsSoftware);
        // A picture of 1000 by 1000 gives 1 + 1000000 / 420000 = 3 bands. Rounded up, each is 334
        // rows high, so they start at 0, 334 and 668 and leave no row out.
        int bands = 1 + width * height / MostSmoothPixels;
        using (var smooth = new RenderTarget(gl, width, (height + bands - 1) / bands, Math.Min(finest.Samples, mostSamples)))
        {
            for (int bottom = 0; bottom < height; bottom += smooth.Frame.Height)
            {
                Clear(smooth.Frame);
                // The camera is given the whole picture's height, so its view is the same in each
                // band; the negative Bottom slides the wanted rows into the small target.
                painter.Draw(camera, smooth.Frame with { Height = height, Bottom = -bottom }, finest);
                smooth.CopyTo(plain.Frame with { Bottom = bottom });
            }
        }
        var picture = plain.Read(SKAlphaType.Premul);
        stock.KeepOnlyWanted(done: subjects);
        Heaps.ShrinkIfLittered();

        // A picture that is made when first shown is asked for in the middle of the interface.
        layer.DistrustState();
        return picture;
    }

    public Texture Screenshot()
    {
        using var target = new RenderTarget(gl, Screen.Width, Screen.Height);
        DrawFrame(target.Frame);
        layer.DropCanvas();
        return target.Read(SKAlphaType.Opaque);
    }

    /// <summary>
    /// Only sets a mark. The loading waits for the next DrawFrame, be it for the window or a
    /// screenshot.
    /// </summary>
    public void Prepare() => isNewScene = true;

    public void Preload(SceneObject dormant) => stock.Preload([.. dormant.GetInChildren<Renderer>(includeHidden: true)]);

    public void Release(RenderTexture texture) => stock.Textures.Free(other => other == texture);

    /// <summary>All else that OpenGL holds goes with its context.</summary>
    public void Dispose() => layer.Dispose();

    void DrawFrame(Framebuffer frame)
    {
        (painter.DrawCalls, painter.Triangles) = (0, 0);
        if (isNewScene)
            TakeInScene();
        stock.BeginFrame();
        // A covered scene costs no camera at all, so textures drawn by cameras are not renewed
        // either.
        if (Ui.CoversScene)
            Clear(frame);
        else
            DrawScene(frame);
        layer.Draw(frame);
    }

    void TakeInScene()
    {
        // Unmarked before the check below, so a scene without a main camera is passed over for
        // good and not tried again each frame.
        isNewScene = false;
        if (Camera.Main is not { } camera)
            return;

        // The old scene's memory goes before the new one's comes, and the scraps of the making go before play.
        stock.Preload([]);
        layer.Dispose();
        // The function table belongs to the context, not to a scene, so the new layer takes the
        // same one.
        layer = new InterfaceLayer(functions);
        if (IsSoftware)
            programs.Clear();
        SKGraphics.PurgeAllCaches();
        Heaps.Shrink();
        var renderers = Scene.FindAll<Renderer>(includeHidden: true).ToList();
        stock.Load(renderers);
        Heaps.Shrink();

        // Drivers finish a shader only when it is first drawn with, and for that kind of target alone: the window's, or a mirror's.
        painter.Rehearse(renderers, camera, SceneFrameFor(new Framebuffer(0, Screen.Width, Screen.Height)), Quality);
        if (renderers.Exists(renderer => renderer is { IsRunning: true, WillRender: not null }))
        {
            using var mirror = new RenderTarget(gl, 64, 64);
            painter.Rehearse(renderers, camera, mirror.Frame, Quality);
        }
    }

    void DrawScene(Framebuffer frame)
    {
        var cameras = Camera.Running;
        // Cameras with a target come first, so that their textures are up to date when the others
        // show them.
        for (int i = 0; i < cameras.Count; i++)
            Render(cameras[i]);

        var sceneFrame = Camera.Main is null ? frame : SceneFrameFor(frame);
        // This holds without a main camera too, so such a frame does not keep its old pixels.
        if (Camera.Main?.Background is null)
            Clear(sceneFrame);
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
                painter.Draw(cameras[i], sceneFrame, Quality);
        }
        // The two differ only when SceneFrameFor has given out the multisampled target, so it
        // cannot be null here.
        if (sceneFrame != frame)
            multisampled!.CopyTo(frame);
    }

    /// <summary>
    /// Keeps one target until its size or samples change, as when the window grows from 1280 by 720
    /// to 1920 by 1080. The old one goes first, so that both never take memory at once. With no
    /// samples wanted the comparison fails each time, but then null only replaces null, and the
    /// frame itself is returned.
    /// </summary>
    Framebuffer SceneFrameFor(Framebuffer frame)
    {
        int samples = Math.Min(Quality.Samples, mostSamples);
        if ((multisampled?.Samples, multisampled?.Frame.Width, multisampled?.Frame.Height) != (samples, frame.Width, frame.Height))
        {
            multisampled?.Dispose();
            multisampled = samples > 0 ? new RenderTarget(gl, frame.Width, frame.Height, samples) : null;
        }
        return multisampled?.Frame ?? frame;
    }

    /// <summary>
    /// The scissor and colour mask also limit a clear, and earlier drawing may have left them
    /// narrowed, so both are reset first. Only colour is cleared, to transparent black; depth is
    /// left as it was.
    /// </summary>
    void Clear(Framebuffer frame)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame.Handle);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
