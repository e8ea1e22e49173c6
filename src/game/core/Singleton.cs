namespace Nearpass.Game;

/// <summary>A component of which a scene holds one.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    /// <summary>The scene's one, for callers that cannot do without it.</summary>
    public static T instance => existing ?? throw new InvalidOperationException($"The scene '{Scene.Name}' has no {typeof(T).Name}.");

    /// <summary>The scene's one, or null where the scene has none.</summary>
    public static T? existing => Scene.Find<T>(includeHidden: true);
}

/// <summary>A singleton that lives on across scenes. A later copy goes, with its object, before it is ever enabled.</summary>
public abstract class Kept<T> : Singleton<T> where T : Kept<T>
{
    protected sealed override void Awake()
    {
        if (existing != this)
        {
            SetActive(false);
            Object.Destroy();
            return;
        }
        Scene.Keep(Object);
        OnKept();
    }

    /// <summary>Stands in for <c>Awake</c>, on the copy that stays.</summary>
    protected virtual void OnKept() { }
}
