namespace Nearpass.Art;

/// <summary>Scene objects that show something.</summary>
public static class Models
{
    static readonly Mesh ShadowMesh = MeshBuilder.Mesh("Shadow", b => b.BlobShadow(Vector3.Zero, 1, 1, 1));
    static readonly Mesh HaloMesh = MeshBuilder.Mesh("Halo", b => b.Halo(Vector3.Zero, 0.5f, Color.White));

    /// <summary>The renderer stands for its new object, which has the mesh's name.</summary>
    public static MeshRenderer Show(this Mesh mesh, Material material) => new SceneObject(mesh.Name).Add(new MeshRenderer(mesh, material));

    /// <summary>A soft shadow just above the ground, under something of the given size.</summary>
    public static MeshRenderer Shadow(float width, float length, float opacity = 0.55f) =>
        ShadowMesh.Show(new Material("Shadow", Shaders.Shadow) { Color = Color.White.WithAlpha(opacity), Queue = -10 })
            .Placed(new Vector3(0, 0.025f, 0))
            .Configure(shadow => shadow.Object.LocalScale = new Vector3(width, 1, length));

    /// <summary>A glow, <paramref name="size"/> across, that always faces the camera.</summary>
    public static MeshRenderer Halo(Color color, float size) =>
        HaloMesh.Show(new Material("Halo", Shaders.Glow) { Color = color }).Scaled(size).Configure(halo => halo.FacesCamera = true);

    /// <summary>
    /// Adds a soft shadow to a mesh that is drawn see-through. It is dark under the given size and fades a little beyond.
    /// </summary>
    public static MeshBuilder BlobShadow(this MeshBuilder b, Vector3 center, float width, float length, float opacity = 0.55f)
    {
        var outline = new Section(0, width, -length / 2, length / 2, Squareness: 3.5f).Ring(16);
        return b.Fan(center, [.. outline.Select(p => new Vector3(p.X, 0, -p.Y))], Vector3.UnitY, Color.Hex(0x05070D, opacity),
            [(0.7f, 0.92f), (1, 0.42f), (1.25f, 0)]);
    }

    /// <summary>Adds a round glow that is seen from -z to a mesh that is drawn additively.</summary>
    public static MeshBuilder Halo(this MeshBuilder b, Vector3 center, float radius, Color color) =>
        b.Fan(center, [.. Paths.Circle(radius, 14).Select(p => new Vector3(p.X, -p.Y, 0))], -Vector3.UnitZ, color,
            [(0.14f, 0.72f), (0.32f, 0.3f), (0.6f, 0.08f), (1, 0)]);

    internal static MeshBuilder Fan(this MeshBuilder b, Vector3 center, Vector3[] rim, Vector3 normal, Color color,
        (float Reach, float Opacity)[] rings)
    {
        int middle = b.AddVertex(new Vertex(center, normal, color)), sides = rim.Length;
        for (int ring = 0; ring < rings.Length; ring++)
        {
            int first = b.VertexCount;
            foreach (var point in rim)
                b.AddVertex(new Vertex(center + point * rings[ring].Reach, normal, color.WithAlpha(color.A * rings[ring].Opacity)));
            for (int i = 0; i < sides; i++)
            {
                int here = first + i, next = first + (i + 1) % sides;
                b.AddTriangle(ring == 0 ? middle : here - sides, here, next);
                if (ring > 0)
                    b.AddTriangle(here - sides, next, next - sides);
            }
        }
        return b;
    }
}
