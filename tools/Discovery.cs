namespace Nearpass.Tools;

static class Discovery
{
    /// <summary>One of each class of the tools that is a <typeparamref name="T"/>, so that no list of them need be kept.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
