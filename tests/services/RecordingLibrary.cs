/*
 * Records calls on the publisher library as text such as "consumeProduct(a)" and gives back the
 * answers a test has prepared. The targets it hands out write to the same list and differ in their
 * prefix alone.
 */
namespace Nearpass.Tests;

/// <summary>Notes every call; those on the activity without a class name, those on an object that "instance" gave with "object".</summary>
sealed class RecordingLibrary : IPublisherLibrary
{
    public List<string> Calls { get; } = [];

    /// <summary>By method. An exception is thrown.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    public ILibraryObject CurrentActivity => new Target(this, "");

    /// <summary>
    /// The name must begin with "vantrelsdk.", whose length is cut off unchecked.
    /// </summary>
    public ILibraryObject Class(string name) =>
        name == LibraryClasses.Activity ? CurrentActivity : new Target(this, name["vantrelsdk.".Length..] + ".");

    sealed class Target(RecordingLibrary library, string prefix) : ILibraryObject
    {
        public object? Call(string method, params object?[] arguments)
        {
            // Runs the task at once on the calling thread, so its calls are recorded before this
            // method returns.
            if (arguments is [Action task])
                task();
            if (method is "runOnUiThread" || method is "instance" && prefix == "")
                return this;
            if (method is "instance")
                return new Target(library, prefix.TrimEnd('.') + " object.");
            // Recorded before an answer is thrown, so a failing call can still be found in Calls.
            library.Calls.Add($"{prefix}{method}({string.Join(", ", arguments.Select(Print))})");
            return library.Answers.GetValueOrDefault(method) is var answer && answer is Exception failure ? throw failure : answer;
        }

        public override string ToString() => prefix == "" ? "activity" : prefix;

        static string Print(object? value) =>
            value is Array array ? $"[{string.Join(' ', array.Cast<object>())}]" : $"{value ?? "null"}";
    }
}
