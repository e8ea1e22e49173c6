/*
 * Stores an object's pose relative to its parent and derives the world pose from it. World setters
 * convert their value through the parent into the local one. Changing a local value calls
 * MarkMoved, which flags the object and its descendants, and LocalToWorld rebuilds its cached
 * matrix at the next read.
 */
namespace Nearpass.Engine;

// x points right, y up and z forward. Angles are degrees.
public sealed partial class SceneObject
{
    Matrix4x4 localToWorld;
    bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (moved)
            {
                // Vectors are rows here, so the left factor applies first: scale, rotation,
                // translation, then the parent's matrix.
                localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                localToWorld.Translation = LocalPosition;
                if (Parent is not null)
                    localToWorld *= Parent.LocalToWorld;
                // Reading the parent's matrix has cleared its flag too, so an unmarked object has
                // no marked ancestor. MarkMoved relies on that when it stops early.
                moved = false;
            }
            return localToWorld;
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Solves Parent.Rotation * LocalRotation = value for the local part.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>
    /// A scale of zero on any axis leaves the matrix without an inverse, and the result is then
    /// zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    /// <summary>
    /// A target at the object's own position gives no direction, and the world rotation becomes the
    /// identity.
    /// </summary>
    public void LookAt(Vector3 target) => Rotation = Quaternion.Look(target - Position);

    void MarkMoved()
    {
        // Whatever lies below a moved object is marked already.
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
