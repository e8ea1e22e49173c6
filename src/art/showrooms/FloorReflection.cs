namespace Nearpass.Art;

/// <summary>Shows whatever stands still on a platform once more, upside down under it, to be seen through a polished floor.</summary>
sealed class FloorReflection(SceneObject platform) : Behaviour
{
    SceneObject? reflected;

    protected override void LateUpdate()
    {
        var standing = platform.Children.Count > 0 ? platform.Children[^1] : null;
        if (standing == reflected)
            return;
        reflected = standing;
        foreach (var old in Object.Children)
            old.Destroy();

        Object.LocalScale = new Vector3(1, -1, 1);
        foreach (var part in standing?.GetInChildren<MeshRenderer>().Where(part => part.Material.Shader.Blend == Blend.Opaque) ?? [])
        {
            var twin = part.Mesh.Show(part.Material).Object;
            (twin.LocalPosition, twin.LocalRotation, twin.LocalScale) = (platform.ToLocal(part.Object.Position), part.Object.Rotation,
                part.Object.WorldScale);
            twin.SetParent(Object);
        }
    }
}
