/*
 * Copies a texture's image to OpenGL, turned upside down on the way, and binds it with the
 * filtering that the quality level allows. A render texture starts out empty and gets a
 * RenderTarget that draws straight into the same OpenGL texture. Creating an object binds its
 * texture to the active unit and, for a render texture, leaves the new framebuffer bound, so the
 * caller has to bind its own again.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Nearpass.Engine.Texture;

namespace Nearpass.Desktop;

/// <summary>Pixels on the graphics card, bottom row first. Those of a render texture come with a target to draw into.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const int Red = (int)GLEnum.Red;

    readonly GL gl;
    readonly uint handle;
    (bool Repeats, bool Trilinear, int Anisotropy)? sampling;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // Zero takes the row length from the width, whatever an earlier upload left set.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        using var pixels = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            // Flips about the middle row, since OpenGL takes the first row as the bottom one.
            canvas.Scale(1, -1, 0, texture.Height / 2f);
            if (texture is not RenderTexture)
                canvas.DrawImage(texture.Image, 0, 0, SKSamplingOptions.Default);
        }
        texture.Forget();
        // Only red is stored for glyphs, and the swizzle returns it for all four channels, like
        // premultiplied white.
        if (texture is GlyphSheet)
            gl.TexParameterI(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, [Red, Red, Red, Red]);
        var format = texture is GlyphSheet ? InternalFormat.R8 : InternalFormat.Rgba8;
        // The default filter expects mipmaps, without which the texture would be incomplete.
        if (!texture.Shrinks)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        if (texture is RenderTexture)
            Target = new RenderTarget(gl, texture.Width, texture.Height, colorTexture: handle);
        else if (texture.Shrinks)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public RenderTarget? Target { get; }

    public void Bind(Texture texture, Quality quality)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        var wanted = (texture.Repeats, quality.Trilinear, Anisotropy: Math.Min(texture.Anisotropy, quality.MostAnisotropy));
        // These settings stay with the OpenGL texture, so they are sent only when they change. The
        // null at the start makes the first call send them.
        if (sampling == wanted)
            return;

        sampling = wanted;
        var shrink = Target is not null || !texture.Shrinks ? GLEnum.Linear
            : wanted.Trilinear ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        var wrap = wanted.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrink);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        // Tests the texture's own wish and not the limited value, so that a drop in quality from 8
        // to 1 is sent too.
        if (texture.Anisotropy > 1)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, (float)wanted.Anisotropy);
    }

    public void Dispose()
    {
        Target?.Dispose();
        gl.DeleteTexture(handle);
    }
}
