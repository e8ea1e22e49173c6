/*
 * Checks the game's texts: that the languages agree in keys and placeholders, that keys built from
 * names and numbers exist, and which language is used at launch. The first two tests read the data
 * tables; the last relaunches the game under a changed DeviceInfo.
 */
using System.Text.RegularExpressions;

namespace Nearpass.Tests;

public sealed class TextTests : IDisposable
{
    readonly TestGame game = TestGame.Showing(() => [CoreObjects.Build()]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryLanguageHasEveryTermOnceWithTheSamePlaceholders()
    {
        var english = Outline(ScriptLocalization.languages[0]);
        foreach (string language in ScriptLocalization.languages)
        {
            var terms = Outline(language);
            // Except compares sets and would hide a key given twice, so duplicates are counted
            // separately. It also works one way, hence the two calls.
            Assert.DoesNotContain(terms.CountBy(term => term.Key), count => count.Value > 1);
            Assert.Empty(english.Except(terms));
            Assert.Empty(terms.Except(english));
        }

        // Placeholders are sorted, so translations may reorder them: "{1} of {0}" and "{0}: {1}"
        // give the same outline. The closing brace is not matched, so "{0:N0}" counts as "{0".
        static (string Key, string Placeholders)[] Outline(string language) =>
        [
            .. DataFile.List($"texts/{language}").SelectMany(file => DataFile.Read<Dictionary<string, string>>(file)).Select(term =>
                (term.Key, string.Concat(Regex.Matches(term.Value, @"\{\d+|%\d|\[name]|[*<>©®]").Select(match => match.Value).Order()))),
        ];
    }

    [Fact]
    public void EveryComposedKeyIsATerm()
    {
        string[] keys =
        [
            .. Names<RaceMode>().SelectMany(mode => (string[])[$"race_opt_{mode}", $"race_comment_{mode}"]),
            .. Names<RaceBonusType>().Skip(1).Select(bonus => $"race_bonus_{bonus}"),
            .. Names<LevelType>().SelectMany(area => (string[])[area, $"{area}CrewName"]),
            .. Names<GameType>().SelectMany(type => (string[])[$"mode{type}title", $"mode{type}comment"]),
            .. OnlineTables.Read().rooms.Select(room => room.Name),
            .. Enumerable.Range(1, 18).Select(type => $"mission{type}"),
            .. Enumerable.Range(1, 30).Select(line => $"training_{line}"),
        ];
        // Relies on Get handing back the key itself when there is no term for it.
        Assert.DoesNotContain(keys, key => ScriptLocalization.Get(key) == key);

        // Invariant lower case keeps keys independent of the machine's culture; Turkish rules
        // would turn "I" into a dotless letter.
        static IEnumerable<string> Names<T>() where T : struct, Enum => Enum.GetNames<T>().Select(name => name.ToLowerInvariant());
    }

    [Fact]
    public void TheLanguageIsTheSystemsUntilThePlayerChoosesOne()
    {
        var machine = DeviceInfo.Current;
        try
        {
            DeviceInfo.Current = machine with { Language = "es" };
            game.Relaunch("splash");
            Assert.Equal("Garaje", ScriptLocalization.garage);

            // The system language is still "es", so "Garage" after the relaunch shows that the
            // stored choice wins.
            Localization.CurrentLanguage = "en";
            game.Relaunch("splash");
            Assert.Equal("Garage", ScriptLocalization.garage);
        }
        finally
        {
            DeviceInfo.Current = machine;
        }
    }
}
