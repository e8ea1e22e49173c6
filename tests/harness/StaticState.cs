using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nearpass.Harness;

/// <summary>
/// Gives every launch the static state of a new process, by putting back a deep snapshot of it. What lies behind a
/// <see cref="Lazy{T}"/> or in a concurrent collection is a cache of things that never change, and stays.
/// </summary>
public static class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] projects = ["Nearpass.Engine", "Nearpass.Game", "Nearpass.Scenes", "Nearpass.Providers"];
    static readonly List<Action> restorers = [];
    static readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Every static field of the game.</summary>
    public static IEnumerable<FieldInfo> Fields => projects.SelectMany(name => Assembly.Load(name).GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(found => !found.IsLiteral);

    /// <summary>The first call takes the snapshot, so it must come before any use of the game.</summary>
    public static void Restore()
    {
        if (restorers.Count == 0)
            TakeSnapshot();
        restorers.ForEach(restore => restore());
    }

    static void TakeSnapshot()
    {
        foreach (var field in Fields)
            RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        foreach (var field in Fields)
            Remember(field, owner: null);
    }

    static void Remember(FieldInfo field, object? owner)
    {
        object? value = field.GetValue(owner);
        if (!field.IsInitOnly)
            restorers.Add(() => field.SetValue(owner, value));
        RememberInside(value);
    }

    static void RememberInside(object? value)
    {
        if (value is null or ValueType || !seen.Add(value))
            return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (object? element in array)
                RememberInside(element);
            return;
        }
        for (var type = value.GetType(); type is not null && IsState(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Remember(field, value);
        }
    }

    static bool IsState(Type type) => type.Namespace == "System.Collections.Generic" || projects.Contains(type.Assembly.GetName().Name);
}
