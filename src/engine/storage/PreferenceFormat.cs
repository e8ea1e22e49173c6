global using PreferenceValues = System.Collections.Immutable.ImmutableDictionary<(bool IsEncoded, string Name), object>;

using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Nearpass.Engine;

/// <summary>A checksum line, then one line for each value. Encoding keeps casual eyes and editors off; it is no encryption.</summary>
static class PreferenceFormat
{
    const string Header = "nearpass-profile 1 ";
    const char EncodedMark = '*';

    public static byte[] Write(PreferenceValues values)
    {
        var lines = values.Select(pair => WriteLine(pair.Key.IsEncoded, pair.Key.Name, pair.Value)).Order(StringComparer.Ordinal);
        string body = string.Concat(lines.Select(line => line + '\n'));
        return Encoding.UTF8.GetBytes($"{FirstLine(body)}\n{body}");
    }

    /// <summary>
    /// Null when the bytes are not, to the last one, what <see cref="Write"/> made. A line that holds no value that can be read
    /// (a number that is not finite, as older builds wrote them, or a line broken by hand) is left out, and given back on its own.
    /// </summary>
    public static (PreferenceValues Values, string[] Unreadable)? Read(byte[] bytes)
    {
        if (Encoding.UTF8.GetString(bytes).Split('\n', 2) is not [string first, string body] || first != FirstLine(body))
            return null;
        var values = PreferenceValues.Empty.ToBuilder();
        var unreadable = new List<string>();
        foreach (string line in body.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            bool isEncoded = line[0] == EncodedMark;
            string? text = isEncoded ? Decoded(line[1..]) : line;
            if (text is not null && ReadLine(text) is var (name, value))
                values[(isEncoded, name)] = value;
            else
                unreadable.Add(text ?? line);
        }
        return (values.ToImmutable(), [.. unreadable]);
    }

    static string FirstLine(string body) => Header + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));

    static string WriteLine(bool isEncoded, string name, object value)
    {
        char kind = value switch { int => 'i', float => 'f', _ => 't' };
        string line = $"{Uri.EscapeDataString(name)} {kind} {Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture)!)}";
        return isEncoded ? EncodedMark + Convert.ToBase64String(Invert(Encoding.UTF8.GetBytes(line))) : line;
    }

    static (string Name, object Value)? ReadLine(string line)
    {
        if (Array.ConvertAll(line.Split(' '), Uri.UnescapeDataString) is not [string name, string kind, string text])
            return null;
        return kind switch
        {
            "i" => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole) ? (name, whole) : null,
            "f" => float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out float number)
                && float.IsFinite(number) ? (name, number) : null,
            _ => (name, text),
        };
    }

    static string? Decoded(string line)
    {
        try
        {
            return Encoding.UTF8.GetString(Invert(Convert.FromBase64String(line)));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static byte[] Invert(byte[] bytes) => Array.ConvertAll(bytes, static b => (byte)~b);
}
