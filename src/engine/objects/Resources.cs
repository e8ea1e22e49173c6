/*
 * Maps each path to a lazy factory, so the first lookup that finds it makes the object and later
 * ones share it.
 */
namespace Nearpass.Engine;

/// <summary>Templates, pictures and sounds by path. Each is made when it is first asked for.</summary>
public static class Resources
{
    static readonly Dictionary<string, Lazy<object>> entries = [];

    public static IEnumerable<string> Paths => entries.Keys;

    /// <summary>
    /// Registering a path again replaces its entry, along with anything already made.
    /// </summary>
    public static void Register(string path, Func<object> make) => entries[path] = new Lazy<object>(make);

    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, () => new Template(build));

    /// <summary>
    /// Null for an unknown path, and for an entry of another type.
    /// </summary>
    public static T? Find<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at the resource path '{path}'.");

    public static SceneObject Instantiate(string path, SceneObject? parent = null) => Load<Template>(path).Instantiate(parent);
}
