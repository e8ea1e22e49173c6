using System.Reflection;

namespace Nearpass.Tools;

/// <summary>Searches the living game for a number that is not finite: in every pose, component, static field and text.</summary>
static class Numbers
{
    static readonly Type[] kinds = [typeof(float), typeof(double), typeof(Vector2), typeof(Vector3), typeof(Quaternion), typeof(Color)];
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

    /// <summary>Infinity stands for "never" or "no limit" in the engine, and in a field that is born with it.</summary>
    static bool MeansNever(FieldInfo field, Component? owner) => field.DeclaringType!.Assembly == typeof(Scene).Assembly
        || (owner?.GetType().GetConstructor([]) is { } make && field.GetValue(make.Invoke([])) is float born && float.IsInfinity(born));

    static FieldInfo[] FieldsOf(Type? type) => type is null ? [] : fieldsByType.GetValueOrDefault(type) ?? (fieldsByType[type] =
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => kinds.Contains(field.FieldType)),
        .. FieldsOf(type.BaseType),
    ]);

    static void Search(FieldInfo[] fields, Component? owner)
    {
        foreach (var field in fields)
        {
            double size = field.GetValue(owner) switch
            {
                float number => number,
                double number => number,
                Vector2 vector => vector.Length(),
                Vector3 vector => vector.Length(),
                Quaternion rotation => rotation.Length(),
                var color => ((Color)color!).ToVector().Length(),
            };

            if (double.IsNaN(size) || (double.IsInfinity(size) && !MeansNever(field, owner)))
                throw new SoakFault($"{field.DeclaringType!.Name}.{field.Name} of '{owner?.Object.Path}' is not finite: {size}.");
        }
    }
}
