using System.Runtime.InteropServices;

namespace Nearpass.Desktop;

/// <summary>
/// The stretches of a camera's work, in order. The backdrop comes after the solids, so that only its visible pixels cost.
/// </summary>
enum Phase { Solid, Ground, Backdrop, BackdropLayer, Clinging, Ghost, SeeThrough, Overlay }

/// <param name="Mesh">Null for a renderer that makes its quads anew for each camera.</param>
readonly record struct DrawItem(Renderer Renderer, Mesh? Mesh, Phase Phase, float Opacity, int Queue, float Rank) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        Phase != other.Phase ? Phase - other.Phase : Queue != other.Queue ? Queue - other.Queue : Rank.CompareTo(other.Rank);
}

/// <summary>What one camera sees, in the order of drawing.</summary>
sealed class DrawList
{
    const float PlainReach = 0.2f;

    readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public static DrawItem ItemOf(Renderer renderer, Mesh? mesh, float distance)
    {
        var (material, shader) = (renderer.Material, renderer.Material.Shader);
        float opacity = shader.OpacityGlobal is null ? 1 : Graphics.Globals.GetFloat(shader.OpacityGlobal, 1);
        var phase = shader switch
        {
            { Overlay: true } => Phase.Overlay,
            { Backdrop: true } => shader.Blend == Blend.Opaque ? Phase.Backdrop : Phase.BackdropLayer,
            { Blend: not Blend.Opaque } => shader.Clings ? Phase.Clinging : Phase.SeeThrough,
            _ when opacity < 1 => Phase.Ghost,
            _ => shader.Ground == Ground.None ? Phase.Solid : Phase.Ground,
        };
        return shader.Blend == Blend.Opaque
            ? new DrawItem(renderer, mesh, phase, opacity, 0, distance)
            : new DrawItem(renderer, mesh, phase, opacity * material.GetFloat("_Alpha", 1), material.Queue, -distance);
    }

    /// <param name="plain">Takes the far mesh wherever there is one: for a picture as small as a mirror's.</param>
    public void Gather(Camera camera, in ViewValues view, float detailReach, bool plain)
    {
        items.Clear();
        var eye = view.Eye.AsVector3();
        var running = Renderer.Running;
        for (int i = 0; i < running.Count; i++)
        {
            var renderer = running[i];
            if ((camera.LayerMask >> renderer.Object.Layer & 1) == 0)
                continue;
            if (renderer is MeshRenderer meshRenderer)
                GatherMesh(meshRenderer, camera, view, !plain ? detailReach : meshRenderer.FarMesh is null ? PlainReach : -1);
            else if (renderer is not ParticleRenderer { System.Particles.IsEmpty: true })
                items.Add(ItemOf(renderer, null, Vector3.Distance(eye, renderer.Object.Position)));
        }

        // No picture can be drawn into itself.
        for (int i = items.Count - 1; i >= 0 && camera.Target is not null; i--)
        {
            if (items[i].Renderer.Material.MainTexture == camera.Target)
                items.RemoveAt(i);
        }
        items.Sort();
    }

    public void Clear() => items.Clear();

    void GatherMesh(MeshRenderer renderer, Camera camera, in ViewValues view, float detailReach)
    {
        var box = renderer.WorldBounds;
        if (renderer.FacesCamera)
        {
            var (place, reach) = (renderer.Object.Position, new Vector3(box.Size.Length()));
            box = new Bounds(place - reach, place + reach);
        }
        if (!view.Sees(box, renderer.Material.Shader.Backdrop ? float.MaxValue : camera.FarClip))
            return;

        var eye = view.Eye.AsVector3();
        float nearest = Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max));
        var mesh = nearest <= renderer.DetailDistance * detailReach ? renderer.Mesh : renderer.FarMesh;
        if (mesh is null || nearest < renderer.NearDistance)
            return;
        var item = ItemOf(renderer, mesh, renderer.Material.Shader.Blend == Blend.Opaque ? nearest : Vector3.Distance(eye, box.Center));

        // The sky surrounds the camera, so among backdrops the larger is the farther.
        items.Add(item.Phase == Phase.Backdrop ? item with { Rank = box.Size.Length() } : item);
    }
}
