using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Nearpass.Engine;

/// <summary>One value of the encoded preferences: its key, its default and its stored form, in one place.</summary>
public sealed class Stored<T>(string key, T fallback, Func<string, T, T> read, Action<string, T> write)
{
    public string Key => key;

    public T Fallback => fallback;

    public T Value
    {
        get => read(key, fallback);
        set => write(key, value);
    }

    public bool IsSet => Preferences.Encoded.HasKey(key);

    public void Delete() => Preferences.Encoded.DeleteKey(key);
}

/// <summary>Values of one kind under a common start and a name that the data gives, such as a bike's model.</summary>
public sealed class StoredFamily<T>(string prefix, T fallback, Func<string, T, T> read, Action<string, T> write)
{
    public Stored<T> this[string name] => new(prefix + name, fallback, read, write);
}

public static class Stored
{
    // Each key with a read of its kind. It only grows by keys, and every launch declares the same ones.
    static readonly ConcurrentDictionary<string, Action> declared = new();

    // Each family's start, with a read of its kind for any key that begins so.
    static readonly ConcurrentDictionary<string, Action<string>> families = new();

    static readonly Func<string, int, int> readInt = static (k, f) => Table.GetInt(k, f);
    static readonly Action<string, int> writeInt = static (k, value) => Table.SetInt(k, value);
    static readonly Func<string, float, float> readFloat = static (k, f) => Table.GetFloat(k, f);
    static readonly Action<string, float> writeFloat = static (k, value) => Table.SetFloat(k, value);
    static readonly Func<string, bool, bool> readBool = static (k, f) => Table.GetBool(k, f);
    static readonly Action<string, bool> writeBool = static (k, value) => Table.SetBool(k, value);
    static readonly Func<string, string, string> readText = static (k, f) => Table.GetString(k, f);
    static readonly Action<string, string> writeText = static (k, value) => Table.SetString(k, value);

    static PreferenceTable Table => Preferences.Encoded;

    /// <summary>
    /// Reads every value made so far, and every key of the profile that begins as a family does, each as its own kind. See
    /// <see cref="Preferences.Verify"/>.
    /// </summary>
    public static void ReadDeclared()
    {
        foreach (var read in declared.Values)
            read();
        foreach (string key in Table.Keys)
        {
            foreach (var (prefix, read) in families)
            {
                if (key.StartsWith(prefix, StringComparison.Ordinal))
                    read(key);
            }
        }
    }

    public static Stored<int> Int(string key, int fallback = 0) => Declare(key, fallback, readInt, writeInt);

    public static Stored<float> Float(string key, float fallback = 0) => Declare(key, fallback, readFloat, writeFloat);

    public static Stored<bool> Bool(string key, bool fallback = false) => Declare(key, fallback, readBool, writeBool);

    public static Stored<string> Text(string key, string fallback = "") => Declare(key, fallback, readText, writeText);

    /// <summary>Kept as the value's name, and read back ignoring case. A text that names no value reads as the fallback.</summary>
    public static Stored<T> Name<T>(string key, T fallback) where T : struct, Enum => Declare(key, fallback,
        static (k, f) => Enum.TryParse(Table.GetString(k), ignoreCase: true, out T value) && Enum.IsDefined(value) ? value : f,
        static (k, value) => Table.SetString(k, value.ToString()));

    /// <summary>Kept as the value's number. A number that is no value reads as the fallback.</summary>
    public static Stored<T> Number<T>(string key, T fallback) where T : struct, Enum => Declare(key, fallback,
        static (k, f) => Unsafe.BitCast<int, T>(Table.GetInt(k, -1)) is var value && Enum.IsDefined(value) ? value : f,
        static (k, value) => Table.SetInt(k, Convert.ToInt32(value)));

    public static StoredFamily<int> Ints(string prefix, int fallback = 0) => Family(prefix, fallback, readInt, writeInt);

    public static StoredFamily<bool> Bools(string prefix, bool fallback = false) => Family(prefix, fallback, readBool, writeBool);

    public static StoredFamily<string> Texts(string prefix, string fallback = "") => Family(prefix, fallback, readText, writeText);

    static Stored<T> Declare<T>(string key, T fallback, Func<string, T, T> read, Action<string, T> write)
    {
        if (!declared.ContainsKey(key))
            declared.TryAdd(key, Reader(key, fallback, read));
        return new(key, fallback, read, write);
    }

    static StoredFamily<T> Family<T>(string prefix, T fallback, Func<string, T, T> read, Action<string, T> write)
    {
        families.TryAdd(prefix, key => read(key, fallback));
        return new(prefix, fallback, read, write);
    }

    // Apart, so that a value that is already declared costs no closure.
    static Action Reader<T>(string key, T fallback, Func<string, T, T> read) => () => read(key, fallback);
}
