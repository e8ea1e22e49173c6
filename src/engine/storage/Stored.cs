using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Nearpass.Engine;

/// <summary>One value of the encoded preferences: its key, its default and its stored form, in one place.</summary>
public sealed class Stored<T>(string key, T fallback, Func<string, T, T> read, Action<string, T> write)
{
    public T Value
    {
        get => read(key, fallback);
        set => write(key, value);
    }

    public bool IsSet => Preferences.Encoded.HasKey(key);

    public void Delete() => Preferences.Encoded.DeleteKey(key);
}

public static class Stored
{
    // Each key with a read of its kind. It only grows by keys, and every launch declares the same ones.
    static readonly ConcurrentDictionary<string, Action> declared = new();

    static PreferenceTable Table => Preferences.Encoded;

    /// <summary>Reads every value made so far, each as its own kind. See <see cref="Preferences.Verify"/>.</summary>
    public static void ReadDeclared()
    {
        foreach (var read in declared.Values)
            read();
    }

    public static Stored<int> Int(string key, int fallback = 0) => Declare(key, fallback,
        static (k, f) => Table.GetInt(k, f),
        static (k, value) => Table.SetInt(k, value));

    public static Stored<float> Float(string key, float fallback = 0) => Declare(key, fallback,
        static (k, f) => Table.GetFloat(k, f),
        static (k, value) => Table.SetFloat(k, value));

    public static Stored<bool> Bool(string key, bool fallback = false) => Declare(key, fallback,
        static (k, f) => Table.GetBool(k, f),
        static (k, value) => Table.SetBool(k, value));

    public static Stored<string> Text(string key, string fallback = "") => Declare(key, fallback,
        static (k, f) => Table.GetString(k, f),
        static (k, value) => Table.SetString(k, value));

    /// <summary>Kept as the value's name, and read back ignoring case. A text that names no value reads as the fallback.</summary>
    public static Stored<T> Name<T>(string key, T fallback) where T : struct, Enum => Declare(key, fallback,
        static (k, f) => Enum.TryParse(Table.GetString(k), ignoreCase: true, out T value) && Enum.IsDefined(value) ? value : f,
        static (k, value) => Table.SetString(k, value.ToString()));

    /// <summary>Kept as the value's number. A number that is no value reads as the fallback.</summary>
    public static Stored<T> Number<T>(string key, T fallback) where T : struct, Enum => Declare(key, fallback,
        static (k, f) => Unsafe.BitCast<int, T>(Table.GetInt(k, -1)) is var value && Enum.IsDefined(value) ? value : f,
        static (k, value) => Table.SetInt(k, Convert.ToInt32(value)));

    static Stored<T> Declare<T>(string key, T fallback, Func<string, T, T> read, Action<string, T> write)
    {
        if (!declared.ContainsKey(key))
            declared.TryAdd(key, Reader(key, fallback, read));
        return new(key, fallback, read, write);
    }

    // Apart, so that a value that is already declared costs no closure.
    static Action Reader<T>(string key, T fallback, Func<string, T, T> read) => () => read(key, fallback);
}
