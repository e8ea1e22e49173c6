namespace Nearpass.Engine;

/// <summary>A component that the cameras draw while it is running.</summary>
public abstract class Renderer(Material material) : Component
{
    static readonly List<Renderer> running = [];
    int slot;

    public static IReadOnlyList<Renderer> Running => running;

    public Material Material { get; set; } = material;

    /// <summary>Called just before a camera draws the renderer; a mirror makes its picture here.</summary>
    public Action<Camera>? WillRender { get; set; }

    protected override void OnEnable()
    {
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisable()
    {
        running[slot] = running[^1];
        running[slot].slot = slot;
        running.RemoveAt(running.Count - 1);
    }
}

public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A plainer mesh for beyond <see cref="DetailDistance"/>. Without one, nothing is drawn out there.</summary>
    public Mesh? FarMesh { get; set; }

    public float DetailDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A camera nearer than this does not draw the mesh, which it would cut open.</summary>
    public float NearDistance { get; set; }

    /// <summary>Keeps its place and size but always faces the camera, as a halo does.</summary>
    public bool FacesCamera { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Object.LocalToWorld);
}

/// <summary>One line of text in the object's xy plane, read from -z, in the material's colour.</summary>
public sealed class TextMesh(Material material) : Renderer(material)
{
    public string Text { get; set; } = "";

    /// <summary>The height of a line, in metres.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Which point of the line lies on the object: 0 its left end, 1 its right.</summary>
    public float Alignment { get; set; } = 0.5f;

    public required SkiaSharp.SKTypeface Typeface { get; init; }
}
