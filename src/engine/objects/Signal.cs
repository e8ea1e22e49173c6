namespace Nearpass.Engine;

/// <summary>An event that is a value, so that <c>Listen</c> can take it and let go of it again. Handlers run as they were added.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    public int Count => Handlers.Length;

    /// <summary>Replaced on every change, so that a handler may subscribe or leave while the signal is being raised.</summary>
    protected THandler[] Handlers { get; private set; } = [];

    public void Add(THandler handler) => Handlers = [.. Handlers, handler];

    public void Remove(THandler handler)
    {
        int index = Array.LastIndexOf(Handlers, handler);
        if (index >= 0)
            Handlers = [.. Handlers[..index], .. Handlers[(index + 1)..]];
    }

    public void Clear() => Handlers = [];
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
            handler();
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
            handler(value);
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
            handler(first, second);
    }
}
