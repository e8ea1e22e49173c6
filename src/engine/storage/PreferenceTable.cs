using System.Globalization;

namespace Nearpass.Engine;

/// <summary>
/// Typed values under case-sensitive keys. A key that is missing, or holds another type, reads as the fallback; another type
/// read from the file is damage, and <see cref="Preferences"/> hears of it.
/// </summary>
public sealed class PreferenceTable
{
    readonly bool isEncoded;

    internal PreferenceTable(bool isEncoded) => this.isEncoded = isEncoded;

    public bool HasKey(string key) => Find(key) is not null;

    /// <summary>Every key that holds a value now.</summary>
    public string[] Keys => [.. Preferences.Values.Keys.Where(key => key.IsEncoded == isEncoded).Select(key => key.Name)];

    public void DeleteKey(string key) => Preferences.Values = Preferences.Values.Remove((isEncoded, key));

    public int GetInt(string key, int fallback = 0) => TryGet(key, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => TryGet(key, out float value) ? value : fallback;

    public bool GetBool(string key, bool fallback = false) => TryGet(key, out int value) ? value != 0 : fallback;

    public string GetString(string key, string fallback = "") => TryGet(key, out string? value) ? value : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>A number that is not finite is no value: it is logged and not kept, as a file that held it would not be read.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
        else
            Log.Warning($"Not kept: \"{key}\" = {value}.");
    }

    public void SetBool(string key, bool value) => Set(key, value ? 1 : 0);

    public void SetString(string key, string value) => Set(key, value);

    public List<int> GetList(string key)
    {
        var items = new List<int>();
        foreach (string text in GetString(key).Split(','))
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out int item))
                items.Add(item);
        }
        return items;
    }

    public void AddListItem(string key, int value) =>
        SetString(key, string.Join(',', GetList(key).Append(value).Select(item => item.ToString(CultureInfo.InvariantCulture))));

    bool TryGet<T>(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value)
    {
        Preferences.Reading((isEncoded, key));

        // Looks again when the damaged values gave way to the last good copy.
        while (Preferences.Values.TryGetValue((isEncoded, key), out object? found))
        {
            if (found is T typed)
            {
                value = typed;
                return true;
            }
            if (!Preferences.FoundWrongKind((isEncoded, key), found))
                break;
        }
        value = default;
        return false;
    }

    object? Find(string key) => Preferences.Values.TryGetValue((isEncoded, key), out object? value) ? value : null;

    void Set(string key, object value) => Preferences.Values = Preferences.Values.SetItem((isEncoded, key), value);
}
