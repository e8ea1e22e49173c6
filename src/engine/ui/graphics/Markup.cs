using System.Text;

namespace Nearpass.Engine;

/// <summary>One character of a text as it is shown, or the sign that stands for it.</summary>
readonly record struct Letter(Rune Rune, Color? Color, bool IsSign);

/// <summary>
/// The markup of a text: &lt;color=#RRGGBB&gt; and &lt;/color&gt;, and the signs "©", "®" and a "C" that closes a number.
/// </summary>
public static class Markup
{
    const char Verbatim = '\uE000';

    /// <summary>Makes a text show as it was typed, wherever it is put in.</summary>
    public static string Escape(string text) =>
        string.Concat(text.Select(c => c is '<' or '©' or '®' or 'C' or Verbatim ? $"{Verbatim}{c}" : c.ToString()));

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Parse(text, letters);
        return string.Concat(letters.Select(letter => letter.Rune));
    }

    internal static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            bool verbatim = text is [Verbatim, _, ..];
            text = verbatim ? text[1..] : text;
            if (!verbatim && ReadTag(text, ref color) is > 0 and int tagLength)
            {
                text = text[tagLength..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            bool closesNumber = rune.Value == 'C' && letters is [.., var before] && Rune.IsDigit(before.Rune)
                && (text.IsEmpty || !char.IsLetter(text[0]));
            letters.Add(new Letter(rune, color, !verbatim && (rune.Value is '©' or '®' || closesNumber)));
        }
    }

    static int ReadTag(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text[0] != '<' || text.IndexOf('>') is not (> 0 and int end))
            return 0;
        var tag = text[1..end];
        if (tag is "/color")
            color = null;
        else if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var parsed))
            color = parsed;
        else
            return 0;
        return end + 1;
    }
}
