using System.Collections.Concurrent;
using System.Collections.Frozen;
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

/// <summary>The text of a term in the current language. The build adds one property for each term of data/texts/en.</summary>
public static partial class ScriptLocalization
{
    /// <summary>The folders of data/texts. The first stands in for a term that another lacks.</summary>
    public static readonly IReadOnlyList<string> languages = ["en", "es"];

    static readonly ConcurrentDictionary<string, FrozenDictionary<string, string>> tables = new();

    /// <summary>No language of the game is written from right to left, so there is never anything to fix.</summary>
    public static string Get(string term, bool fixForRTL = false) => Localization.Translate(term);

    /// <summary>Loads the texts, and from then on remembers the player's choice of language.</summary>
    public static void Install()
    {
        foreach (string language in languages)
            Localization.AddLanguage(language, tables.GetOrAdd(Path.Combine(DataFile.Folder, language), _ => ReadTable(language)));
        Localization.LanguageChanged.Add(RememberLanguage);
    }

    /// <summary>The language last chosen, else the system's.</summary>
    public static void RestoreLanguage() =>
        Localization.CurrentLanguage = Saved.language.IsSet ? Saved.language.Value : DeviceInfo.Current.Language;

    public static void RememberLanguage() => Saved.language.Value = Localization.CurrentLanguage;

    static FrozenDictionary<string, string> ReadTable(string language)
    {
        var table = new Dictionary<string, string>();
        foreach (string file in DataFile.List($"texts/{language}"))
        {
            foreach (var (key, text) in DataFile.Read<Dictionary<string, string>>(file))
                table[key] = text;
        }
        return table.ToFrozenDictionary();
    }
}
