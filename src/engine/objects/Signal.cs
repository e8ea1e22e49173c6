using System.Collections.Immutable;

namespace Nearpass.Engine;

/// <summary>An event that is a value, so that <c>Listen</c> can take it and let go of it again. Handlers run as they were added.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    THandler[] handlers = [];

    public int Count => handlers.Length;

    /// <summary>Replaced on every change, so that a handler may come or go, from any thread, while the signal is raised.</summary>
    protected THandler[] Handlers => handlers;

    public void Add(THandler handler) => ImmutableInterlocked.Update(ref handlers, static (all, added) => [.. all, added], handler);

    public void Remove(THandler handler) => ImmutableInterlocked.Update(ref handlers, static (all, removed) =>
        Array.LastIndexOf(all, removed) is >= 0 and var index ? [.. all[..index], .. all[(index + 1)..]] : all, handler);

    public void Clear() => handlers = [];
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
