using System.Globalization;
using System.Runtime.CompilerServices;

namespace Nearpass.Engine;

/// <summary>One value of the preferences: its table, its key, its default and its stored form, in one place.</summary>
public sealed class Stored<T>(PreferenceTable table, string key, T fallback, Func<PreferenceTable, string, T, T> read,
    Action<PreferenceTable, string, T> write)
{
    public string Key => key;

    public T Fallback => fallback;

    public T Value
    {
        get => read(table, key, fallback);
        set => write(table, key, value);
    }

    public bool IsSet => table.HasKey(key);

    public void Delete() => table.DeleteKey(key);
}

/// <summary>Values of one kind under a common start and a name that the data gives, such as a bike's model.</summary>
public sealed class StoredFamily<T>(PreferenceTable table, string prefix, T fallback, Func<PreferenceTable, string, T, T> read,
    Action<PreferenceTable, string, T> write)
{
    public Stored<T> this[string name] => new(table, prefix + name, fallback, read, write);

    /// <summary>A member named by its number, as a race's or a bike's place in the catalogue.</summary>
    public Stored<T> this[int number] => this[number.ToString(CultureInfo.InvariantCulture)];
}

/// <summary>
/// Declares the values of one table, each with its kind, so that the check at the start reads every one as the game will. See
/// <see cref="Stored.ReadDeclared"/>.
/// </summary>
public sealed class StoredTable
{
    static readonly Func<PreferenceTable, string, int, int> readInt = static (t, k, f) => t.GetInt(k, f);
    static readonly Action<PreferenceTable, string, int> writeInt = static (t, k, value) => t.SetInt(k, value);
    static readonly Func<PreferenceTable, string, float, float> readFloat = static (t, k, f) => t.GetFloat(k, f);
    static readonly Action<PreferenceTable, string, float> writeFloat = static (t, k, value) => t.SetFloat(k, value);
    static readonly Func<PreferenceTable, string, bool, bool> readBool = static (t, k, f) => t.GetBool(k, f);
    static readonly Action<PreferenceTable, string, bool> writeBool = static (t, k, value) => t.SetBool(k, value);
    static readonly Func<PreferenceTable, string, string, string> readText = static (t, k, f) => t.GetString(k, f);
    static readonly Action<PreferenceTable, string, string> writeText = static (t, k, value) => t.SetString(k, value);

    readonly PreferenceTable table;
    readonly Lock declaring = new();

    // Each key with a read of its kind: those that the game's classes make as they start, and those that the check at the start
    // names from the game's data. A launch begins with the first alone, so that each declares the same. A plain dictionary under a
    // lock, not a concurrent one, because the tests' snapshot of the static state puts back the one and keeps the other as a cache.
    readonly Dictionary<string, Action> declared = [];

    // Each family's start, with a read of its kind for any key that begins so.
    readonly Dictionary<string, Action<string>> families = [];

    internal StoredTable(PreferenceTable table) => this.table = table;

    public Stored<int> Int(string key, int fallback = 0) => Declare(key, fallback, readInt, writeInt);

    public Stored<float> Float(string key, float fallback = 0) => Declare(key, fallback, readFloat, writeFloat);

    public Stored<bool> Bool(string key, bool fallback = false) => Declare(key, fallback, readBool, writeBool);

    public Stored<string> Text(string key, string fallback = "") => Declare(key, fallback, readText, writeText);

    /// <summary>Kept as the value's name, and read back ignoring case. A text that names no value reads as the fallback.</summary>
    public Stored<T> Name<T>(string key, T fallback) where T : struct, Enum => Declare(key, fallback,
        static (t, k, f) => Enum.TryParse(t.GetString(k), ignoreCase: true, out T value) && Enum.IsDefined(value) ? value : f,
        static (t, k, value) => t.SetString(k, value.ToString()));

    /// <summary>Kept as the value's number. A number that is no value reads as the fallback.</summary>
    public Stored<T> Number<T>(string key, T fallback) where T : struct, Enum => Declare(key, fallback,
        static (t, k, f) => Unsafe.BitCast<int, T>(t.GetInt(k, -1)) is var value && Enum.IsDefined(value) ? value : f,
        static (t, k, value) => t.SetInt(k, Convert.ToInt32(value)));

    public StoredFamily<int> Ints(string prefix, int fallback = 0) => Family(prefix, fallback, readInt, writeInt);

    public StoredFamily<bool> Bools(string prefix, bool fallback = false) => Family(prefix, fallback, readBool, writeBool);

    public StoredFamily<string> Texts(string prefix, string fallback = "") => Family(prefix, fallback, readText, writeText);

    /// <summary>Reads every value made so far, and every key of the table that begins as a family does, each as its own kind.</summary>
    internal void ReadDeclared()
    {
        Action[] reads;
        (string Prefix, Action<string> Read)[] starts;
        lock (declaring)
            (reads, starts) = ([.. declared.Values], [.. families.Select(family => (family.Key, family.Value))]);
        foreach (var read in reads)
            read();
        foreach (string key in table.Keys)
        {
            foreach (var (prefix, read) in starts)
            {
                if (key.StartsWith(prefix, StringComparison.Ordinal))
                    read(key);
            }
        }
    }

    Stored<T> Declare<T>(string key, T fallback, Func<PreferenceTable, string, T, T> read, Action<PreferenceTable, string, T> write)
    {
        lock (declaring)
        {
            if (!declared.ContainsKey(key))
                declared.Add(key, Reader(table, key, fallback, read));
        }
        return new(table, key, fallback, read, write);
    }

    StoredFamily<T> Family<T>(string prefix, T fallback, Func<PreferenceTable, string, T, T> read,
        Action<PreferenceTable, string, T> write)
    {
        lock (declaring)
            families.TryAdd(prefix, Reader(table, fallback, read));
        return new(table, prefix, fallback, read, write);
    }

    // Apart, so that a value that is already declared costs no closure.
    static Action Reader<T>(PreferenceTable table, string key, T fallback, Func<PreferenceTable, string, T, T> read) =>
        () => read(table, key, fallback);

    static Action<string> Reader<T>(PreferenceTable table, T fallback, Func<PreferenceTable, string, T, T> read) =>
        key => read(table, key, fallback);
}

/// <summary>The values of the profile, declared in the table that keeps them: encoded, or plain as older builds kept some.</summary>
public static class Stored
{
    public static readonly StoredTable Encoded = new(Preferences.Encoded);

    public static readonly StoredTable Plain = new(Preferences.Plain);

    /// <summary>Reads every value declared so far, in both tables, each as its own kind. See <see cref="Preferences.Verify"/>.</summary>
    public static void ReadDeclared()
    {
        Encoded.ReadDeclared();
        Plain.ReadDeclared();
    }
}
