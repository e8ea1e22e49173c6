namespace Nearpass.Engine;

/// <summary>The living objects, and the scenes that can replace them.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name once its objects are awake.</summary>
    public static readonly Signal<string> Loaded = new();

    static readonly List<(string Name, Func<IEnumerable<Node?>> Build)> scenes = [];
    static readonly List<SceneObject> roots = [];
    static readonly Dictionary<Type, List<Component>> componentsByType = [];
    static readonly Queue<Node> doomed = [];
    static readonly Stack<List<Component>> spareLists = [];
    static string? requested;
    static long lastSequence;

    public static string Name { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => roots;

    public static IEnumerable<string> Names => scenes.Select(scene => scene.Name);

    /// <summary>Scenes are numbered in the order of their definition.</summary>
    public static void Define(string name, Func<IEnumerable<Node?>> build) => scenes.Add((name, build));

    /// <summary>Takes effect at the end of the frame.</summary>
    public static void Load(string name) =>
        requested = Names.Contains(name) ? name : throw new KeyNotFoundException($"There is no scene named '{name}'.");

    public static void Load(int index) => Load(scenes[index].Name);

    /// <summary>Brings a dormant object to life, at the top of the scene or under a parent.</summary>
    public static T Add<T>(T node, SceneObject? parent = null) where T : Node
    {
        if (parent is not null)
        {
            node.Object.SetParent(parent);
        }
        else if (!node.Object.IsInScene)
        {
            roots.Add(node.Object);
            node.Object.EnterScene();
        }
        return node;
    }

    /// <summary>Moves the object to the top of the scene and lets it live on across scene loads.</summary>
    public static void Keep(SceneObject sceneObject)
    {
        sceneObject.SetParent(null, keepWorldPose: true);
        sceneObject.IsKept = true;
    }

    /// <summary>The oldest of the type on an active object, enabled or not; failing that, if asked, on a hidden one.</summary>
    public static T? Find<T>(bool includeHidden = false) where T : Component
    {
        if (!componentsByType.TryGetValue(typeof(T), out var exact) || exact.Count == 0)
            return typeof(T).IsSealed ? null : FindAll<T>().FirstOrDefault() ?? FindAll<T>(includeHidden).FirstOrDefault();
        foreach (var component in exact)
        {
            if (component.Object.IsActive)
                return (T)component;
        }
        return includeHidden ? (T)exact[0] : null;
    }

    public static IEnumerable<T> FindAll<T>(bool includeHidden = false) where T : Component =>
        componentsByType.Where(pair => pair.Key.IsAssignableTo(typeof(T))).SelectMany(pair => pair.Value)
            .Where(component => includeHidden || component.Object.IsActive).OrderBy(component => component.Sequence).Cast<T>();

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        roots.SelectMany(root => root.Descendants(includeHidden: false)).FirstOrDefault(o => o.IsActive && o.Name == name);

    internal static void AddRoot(SceneObject root) => roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal static void Register(Component component)
    {
        component.Sequence = ++lastSequence;
        if (!componentsByType.TryGetValue(component.GetType(), out var list))
            componentsByType[component.GetType()] = list = [];
        list.Add(component);
    }

    internal static void Unregister(Component component) => componentsByType.GetValueOrDefault(component.GetType())?.Remove(component);

    internal static void Doom(Node node) => doomed.Enqueue(node);

    internal static List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    internal static void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (requested is not { } name)
            return;
        requested = null;
        DestroyRoots(root => !root.IsKept);
        Name = name;
        RenderSettings.Current = new RenderSettings();

        // One temporary parent, so that the whole scene is on the books before any of it wakes, and wakes in one order.
        var holder = Add(new SceneObject(name, scenes.Find(scene => scene.Name == name).Build()));
        foreach (var child in holder.Children.ToArray())
            child.SetParent(null);
        holder.DestroyNow();
        DestroyDoomed();
        Graphics.Device?.Prepare();
        Loaded.Raise(name);
    }

    internal static void DestroyRoots(Predicate<SceneObject> match)
    {
        // Everything is disabled before anything goes, so that a component that signs off still finds the others.
        var leaving = roots.FindAll(match);
        leaving.ForEach(root => root.SetActive(false));
        leaving.ForEach(root => root.DestroyNow());
    }

    static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }
}
