global using PreferenceValues = System.Collections.Immutable.ImmutableDictionary<(bool IsEncoded, string Name), object>;

using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Nearpass.Engine;

/// <summary>What a file of the profile holds: its values, the lines that held none, and whether it is the file that was written.</summary>
readonly record struct PreferenceRead(PreferenceValues Values, string[] Unreadable, bool IsWhole);

/// <summary>A checksum line, then one line for each value. Encoding keeps casual eyes and editors off; it is no encryption.</summary>
static class PreferenceFormat
{
    /// <summary>Far more than any profile that the game writes: a file that holds more is no profile, and is not read.</summary>
    public const int MostBytes = 16 << 20;

    const string Name = "nearpass-profile ";
    const string Header = Name + "1 ";
    const char EncodedMark = '*';

    public static byte[] Write(PreferenceValues values)
    {
        var lines = values.Select(pair => WriteLine(pair.Key.IsEncoded, pair.Key.Name, pair.Value)).Order(StringComparer.Ordinal);
        string body = string.Concat(lines.Select(line => line + '\n'));
        return Encoding.UTF8.GetBytes($"{FirstLine(body)}\n{body}");
    }

    /// <summary>
    /// Reads every line on its own. The file is whole when its bytes are, to the last one, what <see cref="Write"/> made. A line
    /// that holds no value that can be read (a number that is not finite, as older builds wrote them, or a line broken by hand) is
    /// left out, and given back; so is a last line without its end, which a write cut short leaves. A first line that is not
    /// the checksum line (deleted by hand) is one of the values.
    /// </summary>
    public static PreferenceRead Read(byte[] bytes)
    {
        string all = Encoding.UTF8.GetString(bytes);
        string[] parts = all.StartsWith(Name, StringComparison.Ordinal) ? all.Split('\n', 2) : ["", all];
        string body = parts.Length == 2 ? parts[1] : "";
        bool isWhole = parts.Length == 2 && parts[0] == FirstLine(body);
        var values = PreferenceValues.Empty.ToBuilder();
        var unreadable = new List<string>();
        string[] lines = body.Split('\n');
        if (lines[^1].Length > 0)
            unreadable.Add(lines[^1]);
        foreach (string line in lines[..^1])
        {
            if (line.TrimEnd('\r') is not { Length: > 0 } text)
                continue;
            bool isEncoded = text[0] == EncodedMark;
            string? decoded = isEncoded ? Decoded(text[1..]) : text;
            if (decoded is not null && ReadLine(decoded) is var (name, value))
                values[(isEncoded, name)] = value;
            else
                unreadable.Add(decoded ?? text);
        }
        return new(values.ToImmutable(), [.. unreadable], isWhole);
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
        if (Array.ConvertAll(line.Split(' '), Uri.UnescapeDataString) is not [string name, string kind, string written])
            return null;
        object? value = kind switch
        {
            "i" => int.TryParse(written, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole) ? whole : null,
            "f" => float.TryParse(written, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out float number)
                && float.IsFinite(number) ? number : null,
            "t" => written,
            _ => null,
        };
        return value is null ? null : (name, value);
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
