namespace Nearpass.Engine;

/// <summary>
/// A named place in the scene's tree that carries components. A new object lies dormant, so that it can be assembled and
/// wired up first; it comes to life when <see cref="Scene.Add"/> takes it or it is given a living parent.
/// </summary>
public sealed partial class SceneObject : Node
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool activeSelf = true;

    public SceneObject(string name = "", params IEnumerable<Node?> children)
    {
        Name = name;
        this.Holding(children);
    }

    public override SceneObject Object => this;

    public string Name { get; set; }

    /// <summary>0 to 31. A camera draws the layers of its mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>True while the object is in the scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;
            activeSelf = value;
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsInScene { get; private set; }

    internal bool IsKept { get; set; }

    internal Template? Origin { get; set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsInScene)
        {
            Scene.Register(component);
            component.RefreshState();
        }
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of this object and all below it, depth first.</summary>
    public IEnumerable<T> GetInChildren<T>(bool includeHidden = false) where T : class =>
        Descendants(includeHidden).SelectMany(o => o.components.OfType<T>());

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeHidden = true)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject next)
        {
            found.Add(next);
            foreach (var child in next.children)
            {
                if (includeHidden || child.activeSelf)
                    Collect(child);
            }
        }
    }

    /// <summary>A child by name, or a descendant by names joined with "/".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate<string, SceneObject?>(this, (parent, name) => parent?.children.Find(child => child.Name == name));

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (IsInScene)
            Scene.AddRoot(this);

        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));

        if (parent?.IsInScene == true)
            EnterScene();
        else
            RefreshActivity();
    }

    /// <summary>Another object from the template that made this one, in the same place, with inner references of its own.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = (Origin ?? throw new InvalidOperationException($"'{Path}' was not made from a template.")).Build();
        (copy.Name, copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Name, LocalPosition, LocalRotation, LocalScale);
        return Scene.Add(copy, parent);
    }

    public override string ToString() => Path;

    internal void EnterScene()
    {
        if (!IsInScene)
            Register();
        RefreshActivity();
    }

    /// <summary>Puts the whole tree on the books before any of it wakes, so that a waking component can find any other.</summary>
    internal void Register()
    {
        IsInScene = true;
        foreach (var component in components)
            Scene.Register(component);
        foreach (var child in children)
        {
            if (!child.IsInScene)
                child.Register();
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsActiveSelf = false;
        foreach (var child in children.ToArray())
            child.DestroyNow();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        Detach();
        IsDestroyed = true;
        IsInScene = false;
    }

    void Detach()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsInScene)
            Scene.RemoveRoot(this);
    }

    void RefreshActivity()
    {
        var affected = Scene.RentList();
        SpreadActivity(affected);
        Component.SortByOrder(affected);
        foreach (var component in affected)
            component.RefreshState();
        Scene.ReturnList(affected);
    }

    void SpreadActivity(List<Component> affected)
    {
        bool active = IsInScene && activeSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
