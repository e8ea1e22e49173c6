using System.Reflection;

namespace Nearpass.Tools;

/// <summary>
/// Searches the living game for a number that is not finite: in every pose, component, static field and text. The game and the
/// search agree that a number not known yet is null, in a field such as a <c>float?</c>, and never NaN: so null passes, and a NaN
/// is always a fault. Infinity may stand for "never".
/// </summary>
public static class Numbers
{
    static readonly Type[] known = [typeof(float), typeof(double), typeof(Vector2), typeof(Vector3), typeof(Quaternion), typeof(Color)];
    static readonly Type[] kinds = [.. known, .. known.Select(kind => typeof(Nullable<>).MakeGenericType(kind))];
    static readonly FieldInfo[] statics = [.. StaticState.Fields.Where(field => kinds.Contains(field.FieldType))];
    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    public static void Check()
    {
        Search(statics, owner: null);
        foreach (var sceneObject in Scene.Roots.Where(root => root.IsActive).SelectMany(root => root.Descendants(includeHidden: false)))
        {
            if (!float.IsFinite(sceneObject.LocalPosition.Length() + sceneObject.LocalRotation.Length() + sceneObject.LocalScale.Length()))
                throw new SoakFault($"The pose of '{sceneObject.Path}' is not finite.");
            foreach (var component in sceneObject.Components)
            {
                Search(FieldsOf(component.GetType()), component);
                if (component is Text { Content: var words } && (words.Contains("NaN") || words.Contains("Infinity")))
                    throw new SoakFault($"The text '{words}' of '{sceneObject.Path}' is not finite.");
            }
        }
    }

    /// <summary>The fields of each kind of component that can be made bare that hold a NaN as it is made: a number not known yet.</summary>
    public static IEnumerable<string> BornNaN() =>
        from type in StaticState.Fields.Select(field => field.DeclaringType!.Assembly).Distinct().SelectMany(game => game.GetTypes())
        where type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters
        let make = type.GetConstructor([])
        where make is not null
        let born = (Component)make.Invoke([])
        from field in FieldsOf(type)
        where double.IsNaN(Size(field.GetValue(born)))
        select $"{field.DeclaringType!.Name}.{field.Name}";

    /// <summary>Infinity stands for "never" or "no limit" in the engine, and in a field that is born with it.</summary>
    static bool MeansNever(FieldInfo field, Component? owner) => field.DeclaringType!.Assembly == typeof(Scene).Assembly
        || (owner?.GetType().GetConstructor([]) is { } make && field.GetValue(make.Invoke([])) is float born && float.IsInfinity(born));

    static FieldInfo[] FieldsOf(Type? type) => type is null ? [] : fieldsByType.GetValueOrDefault(type) ?? (fieldsByType[type] =
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => kinds.Contains(field.FieldType)),
        .. FieldsOf(type.BaseType),
    ]);

    /// <summary>Not known yet, as null is, has no size.</summary>
    static double Size(object? value) => value switch
    {
        null => 0,
        float number => number,
        double number => number,
        Vector2 vector => vector.Length(),
        Vector3 vector => vector.Length(),
        Quaternion rotation => rotation.Length(),
        var color => ((Color)color).ToVector().Length(),
    };

    static void Search(FieldInfo[] fields, Component? owner)
    {
        foreach (var field in fields)
        {
            double size = Size(field.GetValue(owner));
            if (double.IsNaN(size) || (double.IsInfinity(size) && !MeansNever(field, owner)))
                throw new SoakFault($"{field.DeclaringType!.Name}.{field.Name} of '{owner?.Object.Path}' is not finite: {size}.");
        }
    }
}
