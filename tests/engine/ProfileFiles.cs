using System.Security.Cryptography;
using System.Text;

namespace Nearpass.Tests;

/// <summary>The profile's file made by hand, as players' files hold it: a checksum line, then one line for each value.</summary>
static class ProfileFiles
{
    public static byte[] Checksummed(string body) => Encoding.UTF8.GetBytes($"nearpass-profile 1 {Sum(body)}\n{body}");

    /// <summary>The file with the key's value in place of any that it held, each line where the game would put it.</summary>
    public static byte[] WithValue(byte[] file, string key, string kind, string text, bool isEncoded = true, bool keepsTheSum = false)
    {
        var (first, body) = Parts(file);
        string name = Uri.EscapeDataString(key), line = $"{name} {kind} {Uri.EscapeDataString(text)}";
        var lines = body.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(other => other.StartsWith('*') != isEncoded || Decoded(other).Split(' ')[0] != name)
            .Append(isEncoded ? '*' + Convert.ToBase64String(Inverted(Encoding.UTF8.GetBytes(line))) : line)
            .Order(StringComparer.Ordinal);
        body = string.Concat(lines.Select(line => line + '\n'));
        return keepsTheSum ? Encoding.UTF8.GetBytes($"{first}\n{body}") : Checksummed(body);
    }

    /// <summary>The file with one plain line changed as a text editor would, and the checksum left as it was.</summary>
    public static byte[] EditedByHand(byte[] file, string from, string to)
    {
        var (first, body) = Parts(file);
        Assert.Contains($"\n{from}\n", "\n" + body);
        return Encoding.UTF8.GetBytes($"{first}\n{("\n" + body).Replace($"\n{from}\n", $"\n{to}\n")[1..]}");
    }

    static (string First, string Body) Parts(byte[] file) => Encoding.UTF8.GetString(file).Split('\n', 2) is [var first, var body]
        ? (first, body) : throw new ArgumentException("No profile.");

    static string Sum(string body) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));

    static string Decoded(string line) =>
        line.StartsWith('*') ? Encoding.UTF8.GetString(Inverted(Convert.FromBase64String(line[1..]))) : line;

    static byte[] Inverted(byte[] bytes) => Array.ConvertAll(bytes, b => (byte)~b);
}
