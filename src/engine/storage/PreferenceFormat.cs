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

    /// <summary>Null when the bytes are not, to the last one, what <see cref="Write"/> made.</summary>
    public static PreferenceValues? Read(byte[] bytes)
    {
        if (Encoding.UTF8.GetString(bytes).Split('\n', 2) is not [string first, string body] || first != FirstLine(body))
            return null;
        try
        {
            return PreferenceValues.Empty.SetItems(body.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ReadLine));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }

    static string FirstLine(string body) => Header + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));

    static string WriteLine(bool isEncoded, string name, object value)
    {
        char kind = value switch { int => 'i', float => 'f', _ => 't' };
        string line = $"{Uri.EscapeDataString(name)} {kind} {Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture)!)}";
        return isEncoded ? EncodedMark + Convert.ToBase64String(Invert(Encoding.UTF8.GetBytes(line))) : line;
    }

    static KeyValuePair<(bool, string), object> ReadLine(string line)
    {
        bool isEncoded = line[0] == EncodedMark;
        if (isEncoded)
            line = Encoding.UTF8.GetString(Invert(Convert.FromBase64String(line[1..])));
        if (Array.ConvertAll(line.Split(' '), Uri.UnescapeDataString) is not [string name, string kind, string text])
            throw new FormatException();
        return new((isEncoded, name), kind switch
        {
            "i" => int.Parse(text, CultureInfo.InvariantCulture),
            "f" => float.Parse(text, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
                ? number
                : throw new FormatException(),
            _ => text,
        });
    }

    static byte[] Invert(byte[] bytes) => Array.ConvertAll(bytes, static b => (byte)~b);
}
