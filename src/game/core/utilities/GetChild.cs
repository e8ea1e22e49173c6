/*
 * Wraps the search for a named object so that callers get the wanted component in one call. Each
 * lookup ends in find, which returns null when the object is missing, so callers must expect null.
 * The kind is only text for the error message: Sprite, Image and RawImage all return an Image.
 */
namespace Nearpass.Game;

/// <summary>Finds a descendant by name, or by names joined with "/", and logs an error when there is none.</summary>
public static class GetChild
{
    public static SceneObject? Object(SceneObject root, string name, string child = "") => find(root, name, child, nameof(SceneObject));

    public static Frame? RectTransform(SceneObject root, string name, string child = "") => Object(root, name, child)?.Frame;

    public static Text? Text(SceneObject root, string name, string child = "") => find(root, name, child, "Text")?.Get<Text>();

    public static Image? Sprite(SceneObject root, string name, string child = "") => find(root, name, child, "Sprite")?.Get<Image>();

    public static Canvas? Canvas(SceneObject root, string name) => Widget(root, name, "");

    public static Canvas? Widget(SceneObject root, string name, string child) => find(root, name, child, "Canvas")?.Get<Canvas>();

    public static Image? Image(SceneObject root, string name, string child = "") => find(root, name, child, "Image")?.Get<Image>();

    public static Image? RawImage(SceneObject root, string name, string child = "") => find(root, name, child, "RawImage")?.Get<Image>();

    public static Button? Button(SceneObject root, string name, string child = "") => find(root, name, child, "Button")?.Get<Button>();

    public static Toggle? Toggle(SceneObject root, string name, string child = "") => find(root, name, child, "Toggle")?.Get<Toggle>();

    public static Slider? Slider(SceneObject root, string name, string child = "") => find(root, name, child, "Slider")?.Get<Slider>();

    /// <summary>
    /// With a child the search takes two steps: "panel" and "title" look for panel from the root,
    /// then for title from panel. An empty child means one step.
    /// </summary>
    static SceneObject? find(SceneObject root, string name, string child, string kind)
    {
        var found = child.Length == 0 ? root.Find(name) : root.Find(name)?.Find(child);
        // The error, in Turkish, reports a missing object, not one that lacks the wanted
        // component.
        if (found is null)
            Log.Error($"'{root.Name}' altında '{name}' <{kind}> bulunamadı !");
        return found;
    }
}
