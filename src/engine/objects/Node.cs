using System.Diagnostics.CodeAnalysis;

namespace Nearpass.Engine;

/// <summary>A scene object or one of its components. Either can stand as a child in a nested layout expression.</summary>
public abstract class Node
{
    public abstract SceneObject Object { get; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Scene.Doom(this);

    public void SetActive(bool active) => Object.IsActiveSelf = active;

    internal abstract void DestroyNow();
}

public static class NodeExtensions
{
    /// <summary>A destroyed object counts as none.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static T Named<T>(this T node, string name) where T : Node => node.Configure(n => n.Object.Name = name);

    public static T Hidden<T>(this T node) where T : Node => node.Configure(n => n.SetActive(false));

    public static T Disabled<T>(this T component) where T : Component => component.Configure(c => c.Enabled = false);

    /// <summary>Adds components to the node's object.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Object.Add(component);
        return node;
    }

    /// <summary>Adds children to the node's object. A null child is left out.</summary>
    public static T Holding<T>(this T node, params IEnumerable<Node?> children) where T : Node
    {
        foreach (var child in children)
            child?.Object.SetParent(node.Object);
        return node;
    }

    public static T Placed<T>(this T node, Vector3 localPosition, Vector3 localEulerAngles = default) where T : Node
    {
        node.Object.LocalPosition = localPosition;
        node.Object.LocalEulerAngles = localEulerAngles;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Configure(n => n.Object.LocalScale = new Vector3(scale));

    public static T Configure<T>(this T node, Action<T> configure) where T : Node
    {
        configure(node);
        return node;
    }
}
