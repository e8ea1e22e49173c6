namespace Nearpass.Engine;

/// <summary>Terms by language. An unknown key falls back to the first language, then to the key itself.</summary>
public static class Localization
{
    public const string MissingTermWarning = "There is no term";

    public static readonly Signal LanguageChanged = new();

    static readonly List<(string Language, IReadOnlyDictionary<string, string> Terms)> tables = [];
    static int current;

    public static IEnumerable<string> Languages => tables.Select(table => table.Language);

    /// <summary>A language that is not known is ignored.</summary>
    public static string CurrentLanguage
    {
        get => tables.Count > 0 ? tables[current].Language : "";
        set
        {
            int index = tables.FindIndex(table => table.Language == value);
            if (index < 0 || index == current)
                return;
            current = index;
            LanguageChanged.Raise();
        }
    }

    public static void AddLanguage(string language, IReadOnlyDictionary<string, string> terms) => tables.Add((language, terms));

    public static string Translate(string key) => Translate(key, current);

    public static string Translate(string key, string language) =>
        Translate(key, Math.Max(0, tables.FindIndex(table => table.Language == language)));

    static string Translate(string key, int index)
    {
        if (tables.Count > 0 && (tables[index].Terms.TryGetValue(key, out string? text) || tables[0].Terms.TryGetValue(key, out text)))
            return text;
        Log.Warning($"{MissingTermWarning} '{key}'.");
        return key;
    }
}

/// <summary>Words for the player: a term, which follows the language, or a plain text such as a number.</summary>
public readonly record struct Phrase(string Value, bool IsTerm)
{
    public string Text => IsTerm ? Localization.Translate(Value) : Value ?? "";

    public static implicit operator Phrase(string text) => new(text, IsTerm: false);

    public static Phrase Of(string key) => new(key, IsTerm: true);

    public override string ToString() => Text;
}
