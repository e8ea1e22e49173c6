using System.Diagnostics.CodeAnalysis;

namespace Nearpass.Engine;

/// <summary>One aspect of a scene object. A component that needs time derives from <see cref="Behaviour"/>.</summary>
public abstract class Component : Node
{
    SceneObject? owner;
    List<Action>? farewells;
    bool awake;

    /// <summary>The object that carries the component. One that was added to none gets a dormant object of its own.</summary>
    public sealed override SceneObject Object => owner ?? new SceneObject(GetType().Name).Add(this).owner!;

    /// <summary>Components wake and update by rising order; equal orders go as they stood in the scene.</summary>
    public int Order { get; set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal long Sequence { get; set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Object;

    /// <summary>Called once, when the object is first active in the scene, even if the component is disabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Subscribes until the component is next disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.Add(handler);
        (farewells ??= []).Add(() => signal.Remove(handler));
    }

    internal static int CompareOrder(Component a, Component b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);

    internal static void SortByOrder(List<Component> components) => components.Sort(static (a, b) => CompareOrder(a, b));

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} already belongs to '{owner.Path}'.");
        owner = sceneObject;
    }

    internal virtual void RefreshState()
    {
        if (owner is null || IsDestroyed)
            return;
        if (owner.IsActive && !awake)
        {
            awake = true;
            Guard(static c => c.Awake());
        }

        bool running = Enabled && owner.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Guard(static c => c.OnEnable());
            return;
        }
        Guard(static c => c.OnDisable());
        SayFarewells();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (awake)
            Guard(static c => c.OnDestroy());
        SayFarewells();
        IsDestroyed = true;
        owner?.Remove(this);
        Scene.Unregister(this);
    }

    /// <summary>An exception in one component is logged and stops nothing else.</summary>
    internal void Guard(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void SayFarewells()
    {
        farewells?.ForEach(static farewell => farewell());
        farewells?.Clear();
    }
}
