/*
 * Owns a framebuffer with a depth and stencil buffer, and with either a color buffer of its own or
 * a texture lent by the caller. Painter draws into its Frame; CopyTo then moves the colors to
 * another framebuffer, and Read brings them back as an upright texture. The constructor, CopyTo
 * and Read all change the bound framebuffer and do not restore it.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Nearpass.Desktop;

/// <summary>A picture off the screen to draw into, with depth and stencil.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// Holds the renderbuffers made here, for Dispose. A color texture from the caller is not among
    /// them and stays the caller's to delete.
    /// </summary>
    readonly List<uint> buffers = [];

    public RenderTarget(GL gl, int width, int height, int samples = 0, uint colorTexture = 0)
    {
        this.gl = gl;
        Samples = samples;
        Frame = new Framebuffer(gl.GenFramebuffer(), width, height);
        // Attachments go to the bound framebuffer, so this comes before both of them.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Frame.Handle);
        Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        // No texture has the name 0, so it stands for none. A lent texture has no samples and so
        // needs a sample count of 0 to match the depth buffer.
        if (colorTexture == 0)
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, colorTexture, 0);
    }

    public Framebuffer Frame { get; }

    public int Samples { get; }

    public void CopyTo(Framebuffer other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Frame.Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        // Both areas have the same size, as OpenGL requires when it merges samples. With a Bottom
        // of 200 and a height of 100, the picture lands in rows 200 to 300.
        gl.BlitFramebuffer(0, 0, Frame.Width, Frame.Height, 0, other.Bottom, Frame.Width, other.Bottom + Frame.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Engine.Texture Read(SKAlphaType alpha)
    {
        using var pixels = new SKBitmap(Frame.Width, Frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Frame.Handle);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        // OpenGL refuses to read from a multisampled framebuffer, so such a picture has to go
        // through CopyTo first.
        gl.ReadPixels(0, 0, (uint)Frame.Width, (uint)Frame.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());

        using var upright = SKSurface.Create(pixels.Info);
        using var read = SKImage.FromPixels(pixels.Info, pixels.GetPixels());
        // Over black, half-transparent white turns into opaque grey; otherwise the transparency is
        // kept.
        upright.Canvas.Clear(alpha == SKAlphaType.Opaque ? SKColors.Black : SKColors.Transparent);
        // The rows arrive bottom first, and this turns them over.
        upright.Canvas.Scale(1, -1, 0, Frame.Height / 2f);
        upright.Canvas.DrawImage(read, 0, 0, SKSamplingOptions.Default);
        // Not disposed here, because the returned texture hands out this very image.
        var image = upright.Snapshot();
        return new Engine.Texture(image.Width, image.Height, () => image);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Frame.Handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        // With 0 samples this gives ordinary storage, so one call serves both kinds.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Frame.Width, (uint)Frame.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}

/// <summary>Somewhere to draw. The handle 0 is the window.</summary>
/// <param name="Bottom">The row at which the picture begins, for one that is drawn in bands.</param>
readonly record struct Framebuffer(uint Handle, int Width, int Height, int Bottom = 0);
