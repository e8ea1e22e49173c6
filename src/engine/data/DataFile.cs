using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text;
using System.Text.RegularExpressions;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Nearpass.Engine;

/// <summary>
/// A data file is malformed, contradicts itself or cannot be read. The message names the file and, where the fault lies in one, the
/// field; it is fit to show as it is.
/// </summary>
public sealed class DataException : Exception
{
    public DataException(string file, string field, string problem)
        : base($"data/{file}: {field}: {problem}")
    {
    }

    /// <summary>A fault of the whole file, told as one sentence that begins with its name, as "data/bikes.json cannot be read: …".</summary>
    public DataException(string file, string problem)
        : base($"data/{file} {problem}")
    {
    }
}

/// <summary>The cross-checks of one data file.</summary>
public readonly struct DataCheck(string file, byte[]? json = null)
{
    public void That([DoesNotReturnIf(false)] bool holds, string field, string problem)
    {
        if (!holds)
            throw new DataException(file, field, problem);
    }

    /// <summary>As <see cref="That"/>, for the file as a whole.</summary>
    public void Whole([DoesNotReturnIf(false)] bool holds, string problem)
    {
        if (!holds)
            throw new DataException(file, problem);
    }

    /// <summary>As <see cref="That"/>, for the field at a path of the file, as "[1].bike.color", whose line the message gives.</summary>
    public void At([DoesNotReturnIf(false)] bool holds, string path, string problem)
    {
        if (!holds)
        {
            string field = json is not null && DataPath.LineOf(json, path) is { } line ? DataPath.OnLine(path, line) : path;
            throw new DataException(file, field, problem);
        }
    }

    /// <summary>Each value once. The second of a pair is told at the path that its place among the values gives, as "[3].model".</summary>
    public void Distinct<T>(IEnumerable<T> values, Func<int, string> path)
    {
        var seen = new HashSet<T>();
        foreach (var (index, value) in values.Index())
            At(seen.Add(value), path(index), $"'{value}' occurs twice");
    }
}

/// <summary>
/// Reads the JSON files of the folder "data" beside the program into public fields and plain properties. Names ignore case, and an
/// unknown one is an error. A field must be given unless it has a default (see <see cref="OptionalAttribute"/>), and a number must be
/// finite and 0 or more unless it says otherwise (<see cref="SignedAttribute"/>, <see cref="AboveAttribute"/>,
/// <see cref="WithinAttribute"/>). Enumerations go by name, colours are "#rrggbb" or "#rrggbbaa", vectors are arrays.
/// </summary>
public static partial class DataFile
{
    static readonly ConcurrentDictionary<string, string> textByPath = new();

    static readonly Lazy<JsonSerializerOptions> options = new(static () => new JsonSerializerOptions
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        AllowTrailingCommas = DataPath.Reading.AllowTrailingCommas,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DataFields.TakeOnlyFields } },
        ReadCommentHandling = DataPath.Reading.CommentHandling,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ColorConverter(),
            new VectorConverter<Vector2>(2, static parts => new Vector2(parts)),
            new VectorConverter<Vector3>(3, static parts => new Vector3(parts)),
        },
    });

    // How the reader puts it when one value follows another without a comma.
    const string MissingComma = "is invalid after a value. Expected either ',', '}', or ']'.";

    /// <summary>
    /// The most that a data file may hold. The largest that the game ships holds about 25 KB, so this is far above any that a designer
    /// writes, and a file grown past all reason, or a device that never ends, is refused before it fills the memory.
    /// </summary>
    public const int MostBytes = 4 << 20;

    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>
    /// What the files are read from: the program's disk, not the player's (<see cref="Files.System"/>), which tests keep in memory.
    /// A host whose system has pipes sets a disk that opens one without waiting for a writer.
    /// </summary>
    public static IFileSystem Disk { get; set; } = new DiskFileSystem();

    /// <summary>Every call gives new objects. Call it while the game is set up, so that a bad file stops the start.</summary>
    public static T Read<T>(string file, Action<T, DataCheck>? check = null) where T : class
    {
        T? value;
        string text = "";
        byte[] json = [];
        try
        {
            text = textByPath.GetOrAdd(Path.Combine(Folder, file), static path => Decoded(Disk.Read(path, MostBytes)));
            if (text.AsSpan().Trim(" \t\r\n").IsEmpty)
                throw new DataException(file, "is empty");
            json = Encoding.UTF8.GetBytes(text);
            try
            {
                DataFields.Check(file, json, options.Value.GetTypeInfo(typeof(T)));
            }
            catch (JsonException)
            {
                // What is no JSON at all, the reader below names with its path.
            }
            value = JsonSerializer.Deserialize<T>(json, options.Value);
        }
        catch (JsonException exception)
        {
            throw Malformed(file, text, exception);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            throw new DataException(file, $"cannot be read: {Files.Reason(exception)}");
        }

        var checks = new DataCheck(file, json);
        checks.Whole(value is not null, "holds nothing");
        check?.Invoke(value, checks);
        return value;
    }

    /// <summary>UTF-8, unless the file begins with the mark of another encoding.</summary>
    static string Decoded(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Names where the reader stopped. When that is at a field's name, as after a missing comma, the path still names the field before
    /// it, so the name found there takes its place.
    /// </summary>
    static DataException Malformed(string file, string text, JsonException exception)
    {
        string path = exception.Path?.TrimStart('$', '.') ?? "";
        string problem = exception.Message.Split(" Path: ")[0];
        if (exception is { LineNumber: { } line, BytePositionInLine: { } column } &&
            text.Split('\n').ElementAtOrDefault((int)line) is { } row)
        {
            byte[] bytes = Encoding.UTF8.GetBytes(row);
            int from = (int)Math.Min(column, bytes.Length);
            if (NextName().Match(Encoding.UTF8.GetString(bytes, from, bytes.Length - from)) is { Success: true } next)
            {
                string name = next.Groups[1].Value;
                int last = Math.Max(path.LastIndexOf('.'), path.LastIndexOf('['));
                path = DataPath.Field(path.EndsWith(']') ? path : path[..Math.Max(last, 0)], name);
                if (problem.EndsWith(MissingComma, StringComparison.Ordinal))
                    problem = "a comma is missing before it";
            }
        }
        return new DataException(file, DataPath.OnLine(path, exception.LineNumber + 1), problem);
    }

    [GeneratedRegex("""^\s*"([^"\\]*)"\s*:""")]
    private static partial Regex NextName();

    /// <summary>The JSON files of a subfolder, in order of name, as <see cref="Read"/> takes them.</summary>
    public static IEnumerable<string> List(string folder)
    {
        string path = Path.Combine(Folder, folder);
        new DataCheck(folder).Whole(Directory.Exists(path), "is missing");
        return Directory.GetFiles(path, "*.json").Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal);
    }

    abstract class Reader<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    sealed class ColorConverter : Reader<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is #rrggbb or #rrggbbaa.");
    }

    sealed class VectorConverter<T>(int length, Func<float[], T> make) : Reader<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var parts = new List<float>();
            if (reader.TokenType == JsonTokenType.StartArray)
            {
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    parts.Add(reader.GetSingle());
            }
            return parts.Count == length ? make([.. parts]) : throw new JsonException($"An array of {length} numbers is expected.");
        }
    }
}
