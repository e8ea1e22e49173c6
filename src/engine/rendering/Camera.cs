namespace Nearpass.Engine;

/// <summary>Looks along its object's z. A running camera without a target draws to the window, by rising depth.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    public static IReadOnlyList<Camera> Running => running;

    /// <summary>The lowest camera that draws to the window.</summary>
    public static Camera? Main => running.Find(static camera => camera.Target is null);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in metres, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float NearClip { get; set; } = 0.25f;

    public float FarClip { get; set; } = 400;

    /// <summary>Null draws over what lower cameras have left.</summary>
    public Color? Background { get; set; } = Color.Black;

    public int Depth { get; init; }

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = 1;

    public RenderTexture? Target { get; set; }

    /// <summary>Light and air of the camera's own, in place of the scene's: a studio inside any scene.</summary>
    public RenderSettings? Settings { get; set; }

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation));

    /// <summary>Into a clip space whose depth runs from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect) => OrthographicSize is { } size
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * aspect, 2 * size, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, aspect, NearClip, FarClip);

    /// <summary>Where a point appears in the window: x and y from 0 to 1 with y up, and z its distance in front of the camera.</summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        var clip = Vector4.Transform(seen, Projection(Screen.Aspect));
        float w = MathF.Max(MathF.Abs(clip.W), 1e-6f);
        return new Vector3(clip.X / w / 2 + 0.5f, clip.Y / w / 2 + 0.5f, seen.Z);
    }

    /// <summary>Draws once into <see cref="Target"/>, whether the camera is running or not.</summary>
    public void Render() => Graphics.Device?.Render(this);

    /// <summary>Draws once into a new texture, which is see-through where the background is.</summary>
    public Texture Snapshot(int width, int height) => Graphics.Device?.Snapshot(this, width, height) ?? Texture.Blank(width, height);

    protected override void OnEnable() => running.Insert(running.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => running.Remove(this);
}
