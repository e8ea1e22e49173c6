using System.Globalization;

namespace Nearpass.Tools;

/// <summary>The words of the form name=value on the command line, for a stage or a tool to read.</summary>
public static class Options
{
    static readonly Dictionary<string, string> given = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Returns the words that are no options.</summary>
    public static string[] Take(string[] words)
    {
        foreach (string[] pair in words.Select(word => word.TrimStart('-').Split('=', 2)).Where(pair => pair.Length == 2))
            given[pair[0]] = pair[1];
        return [.. words.Where(word => !word.Contains('='))];
    }

    public static bool Has(string name) => given.ContainsKey(name);

    public static T Get<T>(string name, T fallback) where T : IParsable<T> =>
        !given.TryGetValue(name, out string? text) ? fallback
        : T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value
        : throw new UsageException($"'{text}' is no value for {name}; an example is {name}={fallback}.");

    public static T Choice<T>(string name, T fallback) where T : struct, Enum =>
        !given.TryGetValue(name, out string? text) ? fallback
        : Enum.TryParse(text, ignoreCase: true, out T value) && Enum.IsDefined(value) ? value
        : throw new UsageException($"{name} is one of {string.Join(", ", Enum.GetNames<T>())}, not '{text}'.");
}

/// <summary>The command line asks for something that there is not. The message says what there is.</summary>
public sealed class UsageException(string message) : Exception(message);
