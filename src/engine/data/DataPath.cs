using System.Text.Json;

namespace Nearpass.Engine;

/// <summary>
/// Where a value stands in a data file, as "[1].bike.color", and on which line: the words in which every fault names its field.
/// </summary>
static class DataPath
{
    /// <summary>How the files are read, by the checks and by the reader of values alike.</summary>
    public static readonly JsonReaderOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static string Field(string path, string name) => path == "" ? name : $"{path}.{name}";

    public static string Element(string path, int index) => $"{path}[{index}]";

    /// <summary>The field as a fault names it. A fault of the whole file has no path, and names only the line.</summary>
    public static string OnLine(string path, long? line) => $"{path} (line {line})".TrimStart();

    /// <summary>The line of the byte at the index.</summary>
    public static int LineAt(byte[] json, long index) => json.AsSpan(0, (int)index).Count((byte)'\n') + 1;

    /// <summary>The line of the value at the path, or none where the file has no such field.</summary>
    public static int? LineOf(byte[] json, string path)
    {
        var reader = new Utf8JsonReader(json, Reading);
        try
        {
            return reader.Read() ? Find(ref reader, "") : null;
        }
        catch (JsonException)
        {
            return null;
        }

        int? Find(ref Utf8JsonReader reader, string at)
        {
            if (string.Equals(at, path, StringComparison.OrdinalIgnoreCase))
                return LineAt(json, reader.TokenStartIndex);
            if (reader.TokenType == JsonTokenType.StartObject)
            {
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    string name = reader.GetString()!;
                    reader.Read();
                    if (Find(ref reader, Field(at, name)) is { } line)
                        return line;
                }
            }
            else if (reader.TokenType == JsonTokenType.StartArray)
            {
                for (int index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
                {
                    if (Find(ref reader, Element(at, index)) is { } line)
                        return line;
                }
            }
            return null;
        }
    }
}
