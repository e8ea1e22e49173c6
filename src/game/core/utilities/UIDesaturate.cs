/*
 * Sets or clears IsGrey on one object's Image, or on the children of a root that are listed by
 * name, each of which goes through setGrey.
 */
namespace Nearpass.Game;

/// <summary>Greys the images of what is locked.</summary>
public static class UIDesaturate
{
    public static void Desaturate(SceneObject target) => setGrey(target, true);

    public static void Saturate(SceneObject target) => setGrey(target, false);

    public static void DesaturateChilds(SceneObject root, params IReadOnlyList<string> names) => setChildrenGrey(root, names, true);

    public static void SaturateChilds(SceneObject root, params IReadOnlyList<string> names) => setChildrenGrey(root, names, false);

    /// <summary>
    /// An object without an Image is passed over silently.
    /// </summary>
    static void setGrey(SceneObject target, bool grey) => target.Get<Image>()?.IsGrey = grey;

    static void setChildrenGrey(SceneObject root, IReadOnlyList<string> names, bool grey)
    {
        // Names must match exactly, case included; one that matches no child is ignored.
        foreach (var child in root.Children.Where(child => names.Contains(child.Name)))
            setGrey(child, grey);
    }
}
