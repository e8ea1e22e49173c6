/*
 * While enabled, the surface owns a render texture that its camera draws into just before the
 * surface is drawn. OnDisable undoes this, and enabling again makes a new texture.
 */
namespace Nearpass.Game;

/// <summary>A surface that shows what its own camera sees, drawn anew whenever the surface is.</summary>
public sealed class MirrorView : Component
{
    static int made;

    public int m_TextureSize = 256;
    public Camera cam = null!;
    public RenderTexture? m_ReflectionTexture;

    protected override void OnEnable()
    {
        cam.Target = m_ReflectionTexture = new RenderTexture(m_TextureSize, m_TextureSize) { Name = $"__MirrorReflection{++made}" };
        var surface = Object.Require<Renderer>();
        surface.Material.MainTexture = m_ReflectionTexture;
        surface.WillRender = viewer =>
        {
            // Skips the mirror's own camera, whose drawing of the surface would otherwise start
            // another render without end.
            if (viewer != cam)
                cam.Render();
        };
    }

    protected override void OnDisable()
    {
        // The surface lets go of the texture before it is released.
        var surface = Object.Require<Renderer>();
        (surface.WillRender, surface.Material.MainTexture) = (null, null);
        m_ReflectionTexture?.Release();
        m_ReflectionTexture = null;
    }
}
