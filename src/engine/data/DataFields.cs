/*
 * Walks the raw JSON bytes beside the serializer's own type metadata, so that a fault is told
 * before any object is filled. Check makes a Walk, whose Value picks Fields, Elements, Entries or
 * Scalar by the kind of the type, and these call Value again for what they hold, growing the path
 * as they go down. Shape and Bounds turn a type's members and attributes into the rules for its
 * fields; shapes are kept by type between files. TakeOnlyFields has to be a modifier of the
 * options behind the metadata, because the walk knows just the properties that it leaves.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Nearpass.Engine;

/// <summary>
/// Holds a data file to the shape of the type that it is read into, before it is read: every field that has no default of its
/// own is there, every number is finite and in its range, and every value is of its field's kind. A fault names the field, its
/// line and the value, in the words of the file and not of the code.
/// </summary>
static class DataFields
{
    /// <summary>
    /// Caps the list of names in a fault, so that a large enumeration still gives a message of
    /// readable length.
    /// </summary>
    const int MostNamesShown = 24;

    /// <summary>
    /// Keyed by the type alone: the shape built from the first metadata seen serves later calls
    /// too, even if they come with other options.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Shape> shapes = new();

    /// <summary>Only fields and plain properties take data: a property with code behind it belongs to the game.</summary>
    public static void TakeOnlyFields(JsonTypeInfo info)
    {
        // Backwards, because RemoveAt shifts the later entries down and a forward loop would pass
        // over the one after each removal.
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            // The compiler marks the getter of an auto-property as generated, and a getter with a
            // written body lacks the mark. Fields are no PropertyInfo, so they stay. A removed
            // property is then unknown to the walk, and a file that names it is refused.
            if (info.Properties[i].AttributeProvider is PropertyInfo { GetMethod: { } getter } &&
                !getter.IsDefined(typeof(CompilerGeneratedAttribute)))
                info.Properties.RemoveAt(i);
        }
    }

    /// <summary>Throws a <see cref="DataException"/> at the first fault. What is no JSON at all is left to the reader.</summary>
    public static void Check(string file, byte[] json, JsonTypeInfo info)
    {
        // The same reading options as the serializer's, so that a comment or a trailing comma that
        // one accepts does not fail in the other.
        var reader = new Utf8JsonReader(json, DataPath.Reading);
        var walk = new Walk(file, json, info.Options);
        if (walk.Next(ref reader, ""))
            walk.Value(ref reader, info.Type, "", Bounds.Default, nullable: false);
    }

    /// <summary>
    /// Keeps one rule throughout: Value is entered with the reader on the first token of a value
    /// and leaves it on the last, so that the caller's next read finds the sibling or the closing
    /// bracket. The reader is a struct and goes by ref, or the progress made in a nested call would
    /// be lost.
    /// </summary>
    readonly struct Walk(string file, byte[] json, JsonSerializerOptions options)
    {
        /// <summary>
        /// The bounds come from the field that holds the value. They pass through lists and
        /// dictionaries to the numbers inside, but not into an object, whose fields bring their
        /// own.
        /// </summary>
        public void Value(ref Utf8JsonReader reader, Type type, string path, Bounds bounds, bool nullable)
        {
            var underlying = Nullable.GetUnderlyingType(type);
            if (reader.TokenType == JsonTokenType.Null)
            {
                // A nullable value type takes null even where the caller passes false, as for a
                // list element: null is fine in a list of int? and a fault in a list of string.
                if (!nullable && underlying is null)
                    throw Fault(ref reader, path, "must have a value");
                return;
            }
            type = underlying ?? type;

            // Comes before the metadata is asked, since a type with its own converter has no
            // element type there. The parts are checked as floats under the field's bounds; their
            // number is left to the converter.
            if (type == typeof(Vector2) || type == typeof(Vector3))
            {
                Elements(ref reader, typeof(float), path, bounds);
                return;
            }
            var info = options.GetTypeInfo(type);
            switch (info.Kind)
            {
                case JsonTypeInfoKind.Object:
                    Fields(ref reader, info, path);
                    break;
                case JsonTypeInfoKind.Enumerable:
                    Elements(ref reader, info.ElementType!, path, bounds);
                    break;
                case JsonTypeInfoKind.Dictionary:
                    Entries(ref reader, info, path, bounds);
                    break;
                // Types read by a converter as one value come here, among them texts, numbers,
                // enumerations and colours.
                default:
                    Scalar(ref reader, type, path, bounds);
                    break;
            }
        }

        void Fields(ref Utf8JsonReader reader, JsonTypeInfo info, string path)
        {
            Expect(ref reader, JsonTokenType.StartObject, path, "must be a group of fields in { }");
            var shape = shapes.GetOrAdd(info.Type, _ => Shape.Of(info));
            // Kept for the faults about missing fields: by then the reader is at the closing
            // brace, while the line to name is that of the opening one.
            long start = reader.TokenStartIndex;
            var seen = new HashSet<Field>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString()!;
                if (!shape.ByName.TryGetValue(name, out var field))
                    throw Fault(ref reader, DataPath.Field(path, name), "is unknown");
                // Compares the field found and not the name as written, so "Speed" followed by
                // "speed" counts as twice.
                if (!seen.Add(field))
                    throw Fault(ref reader, DataPath.Field(path, name), "occurs twice");
                string inner = DataPath.Field(path, field.Name);
                // Goes through Next and not Read, so that a NaN after the name is told with this
                // field's path.
                Next(ref reader, inner);
                Value(ref reader, field.Type, inner, field.Bounds, field.Nullable);
            }
            // Runs after the whole object is read, so an unknown or wrong field inside it is told
            // before a missing one.
            foreach (var field in shape.Required)
            {
                if (!seen.Contains(field))
                    throw new DataException(file, DataPath.OnLine(DataPath.Field(path, field.Name), LineAt(start)), "is missing");
            }
        }

        void Elements(ref Utf8JsonReader reader, Type element, string path, Bounds bounds)
        {
            Expect(ref reader, JsonTokenType.StartArray, path, "must be a list in [ ]");
            for (int index = 0; ; index++)
            {
                string inner = DataPath.Element(path, index);
                // The path of the next index is made before it is known whether an element
                // follows; at the closing bracket it goes unused.
                if (!Next(ref reader, inner) || reader.TokenType == JsonTokenType.EndArray)
                    return;
                Value(ref reader, element, inner, bounds, nullable: false);
            }
        }

        void Entries(ref Utf8JsonReader reader, JsonTypeInfo info, string path, Bounds bounds)
        {
            Expect(ref reader, JsonTokenType.StartObject, path, "must be a group of entries in { }");
            var keys = new HashSet<string>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                string inner = DataPath.Field(path, key);
                if (!keys.Add(key))
                    throw Fault(ref reader, inner, "occurs twice");
                // The path already ends with the key, so the problem is told without repeating the
                // value.
                if (Key(info.KeyType!, key) is { } problem)
                    throw Fault(ref reader, inner, problem);
                Next(ref reader, inner);
                Value(ref reader, info.ElementType!, inner, bounds, nullable: false);
            }
        }

        void Scalar(ref Utf8JsonReader reader, Type type, string path, Bounds bounds)
        {
            bool isText = reader.TokenType == JsonTokenType.String;
            string? problem = type switch
            {
                _ when type == typeof(string) => isText ? null : "must be a text",
                _ when type == typeof(bool) =>
                    reader.TokenType is JsonTokenType.True or JsonTokenType.False ? null : "must be true or false",
                _ when type == typeof(Color) => isText && Color.TryParse(reader.GetString(), out _) ? null
                    : "must be a colour, \"#rrggbb\" or \"#rrggbbaa\"",
                { IsEnum: true } => isText ? Name(type, reader.GetString()!) : Names(type),
                _ when type == typeof(float) || type == typeof(double) || type == typeof(int) || type == typeof(long) =>
                    reader.TokenType == JsonTokenType.Number ? Number(ref reader, type, bounds) : "must be a number",
                _ => null,
            };
            // Shown gives nothing for a list or an object, and the trim then removes the gap:
            // "fast" in a number field gives "\"fast\" must be a number", while [ gives "must be a
            // number".
            if (problem is not null)
                throw Fault(ref reader, path, $"{Shown(ref reader)} {problem}".TrimStart());
            // Matters for a type that the switch has no rule for: its value may open a list or an
            // object, and Skip goes to the end of it. On a single token it does nothing.
            reader.Skip();
        }

        /// <summary>
        /// Moves on to the value at the path. The JSON reader takes NaN and Infinity for no value at all, so they are told here as
        /// what a designer meant by them.
        /// </summary>
        public bool Next(ref Utf8JsonReader reader, string path)
        {
            // Taken before the read, as the place from which NonFinite looks for the literal that
            // stopped the reader.
            int from = (int)reader.BytesConsumed;
            try
            {
                return reader.Read();
            }
            catch (JsonException) when (NonFinite(from) is ({ } literal, int at))
            {
                throw new DataException(file, DataPath.OnLine(path, LineAt(at)), $"{literal} is not a finite number");
            }
        }

        (string? Literal, int At) NonFinite(int from)
        {
            // Steps over separators to the start of the offending token. In [1, NaN] the reader
            // has consumed up to index 2, the comma, and the search stops at 4. With no literal
            // there the filter fails, and the JsonException goes on to the caller.
            int at = from;
            while (at < json.Length && json[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n' or (byte)':' or (byte)',')
                at++;
            foreach (string literal in (string[])["NaN", "Infinity", "-Infinity"])
            {
                int end = at + literal.Length;
                // The literal must end there, so that a longer word such as NaNs is not reported
                // as NaN.
                bool whole = end == json.Length || !char.IsAsciiLetterOrDigit((char)json[end]);
                if (whole && json.AsSpan(at).StartsWith(Encoding.ASCII.GetBytes(literal)))
                    return (literal, at);
            }
            return (null, at);
        }

        static string? Number(ref Utf8JsonReader reader, Type type, Bounds bounds)
        {
            double value = reader.TryGetDouble(out double number) ? number : double.PositiveInfinity;
            bool whole = type == typeof(int) || type == typeof(long);
            // Narrowed before the finite test, because 1e39 is a finite double but becomes
            // infinity as a float.
            if (type == typeof(float))
                value = (float)value;
            if (!double.IsFinite(value))
                return "is not a finite number";
            // A failed parse has two causes, told apart by size: for an int, 3000000000 is too
            // large, and 1.5 must be a whole number.
            if (whole && !(type == typeof(int) ? reader.TryGetInt32(out _) : reader.TryGetInt64(out _)))
            {
                double most = type == typeof(int) ? int.MaxValue : long.MaxValue;
                return Math.Abs(value) > most ? "is too large" : "must be a whole number";
            }
            return bounds.Problem(value);
        }

        /// <summary>
        /// Judges enumeration and int keys; a key of another type passes without a problem.
        /// </summary>
        static string? Key(Type type, string key)
        {
            if (type.IsEnum)
                return Name(type, key);
            bool whole = int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
            return type != typeof(int) || whole ? null : "must be a whole number";
        }

        /// <summary>
        /// Matches declared names in any case, so a number in quotes is refused.
        /// </summary>
        static string? Name(Type type, string name) =>
            Enum.GetNames(type).Any(known => string.Equals(known, name, StringComparison.OrdinalIgnoreCase)) ? null : Names(type);

        static string Names(Type type)
        {
            string[] names = Enum.GetNames(type);
            string shown = string.Join(", ", names.Take(MostNamesShown));
            return names.Length > MostNamesShown ? $"is none of {shown}, ..." : $"is none of {shown}";
        }

        void Expect(ref Utf8JsonReader reader, JsonTokenType token, string path, string problem)
        {
            if (reader.TokenType != token)
                throw Fault(ref reader, path, $"{Shown(ref reader)} {problem}".TrimStart());
        }

        static string Shown(ref Utf8JsonReader reader) => reader.TokenType switch
        {
            // Escaped as in the file, so that a text with a line break in it still gives one line.
            JsonTokenType.String => $"\"{JsonEncodedText.Encode(reader.GetString()!, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"",
            JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(reader.ValueSpan),
            _ => "",
        };

        /// <summary>
        /// The line is that of the reader's current token, so call this before moving past the
        /// value at fault.
        /// </summary>
        DataException Fault(ref Utf8JsonReader reader, string path, string problem) =>
            new(file, DataPath.OnLine(path, LineAt(reader.TokenStartIndex)), problem);

        int LineAt(long index) => DataPath.LineAt(json, index);
    }

    /// <summary>The least and the most that a number may be.</summary>
    readonly record struct Bounds(double Least, bool LeastIncluded, double Most)
    {
        /// <summary>
        /// Applies to a number without an attribute: 0 passes, and -1 "must be 0 or more".
        /// </summary>
        public static readonly Bounds Default = new(0, true, double.PositiveInfinity);

        /// <summary>
        /// The first of the three attributes found decides, and they do not combine.
        /// </summary>
        public static Bounds Of(ICustomAttributeProvider? member) =>
            member?.GetCustomAttributes(inherit: true).OfType<Attribute>().FirstOrDefault(rule => rule is AboveAttribute or WithinAttribute
                or SignedAttribute) switch
            {
                AboveAttribute above => new(above.Least, false, double.PositiveInfinity),
                WithinAttribute within => new(within.Least, true, within.Most),
                SignedAttribute => new(double.NegativeInfinity, true, double.PositiveInfinity),
                _ => Default,
            };

        public string? Problem(double value)
        {
            // The upper end goes untested here, since the one rule that excludes its least value,
            // AboveAttribute, has no upper end. With a least of 0, the value 0 itself fails.
            if (!LeastIncluded)
                return value > Least ? null : $"must be above {Shown(Least)}";
            if (value >= Least && value <= Most)
                return null;
            return double.IsPositiveInfinity(Most) ? $"must be {Shown(Least)} or more" : $"must be from {Shown(Least)} to {Shown(Most)}";
        }

        static string Shown(double value) => value.ToString(CultureInfo.InvariantCulture);
    }

    sealed record Field(string Name, Type Type, Bounds Bounds, bool Nullable);

    /// <summary>The fields of a type, by their names in any case, and those without which it cannot be read.</summary>
    sealed record Shape(Dictionary<string, Field> ByName, Field[] Required)
    {
        /// <summary>
        /// Makes an instance where the type can be created without arguments, and reads the
        /// defaults from it. A type built through constructor parameters gives no such instance, so
        /// its parameters tell their own defaults.
        /// </summary>
        public static Shape Of(JsonTypeInfo info)
        {
            // A field whose value starts as other than 0, false or null has a default of its own.
            object? fresh = info.CreateObject?.Invoke();
            bool allOptional = info.Type.IsDefined(typeof(OptionalAttribute), inherit: false);
            var byName = new Dictionary<string, Field>(StringComparer.OrdinalIgnoreCase);
            var required = new List<Field>();
            foreach (var property in info.Properties)
            {
                // Nothing could store a value for such a property, so it stays out of the shape
                // and its name counts as unknown.
                if (property.Set is null && property.AssociatedParameter is null)
                    continue;
                var parameter = property.AssociatedParameter;
                // The parameter comes first, because an attribute on a positional record's
                // parameter stays there unless it is aimed at the property.
                var member = parameter?.AttributeProvider ?? property.AttributeProvider;
                bool nullable = parameter?.IsNullable ?? property.IsSetNullable;
                var field = new Field(property.Name, property.PropertyType, Bounds.Of(member), nullable);
                byName[property.Name] = field;

                // A field set to 3 at creation may be left out of the file; one that starts at 0
                // must be given, even if 0 was written out as its default, for the two look alike
                // here.
                bool hasDefault = parameter is null
                    ? !property.IsRequired && fresh is not null && !IsZero(property.Get?.Invoke(fresh))
                    : parameter.HasDefaultValue;
                if (!(hasDefault || allOptional || nullable || member?.IsDefined(typeof(OptionalAttribute), inherit: true) == true))
                    required.Add(field);
            }
            return new Shape(byName, [.. required]);
        }

        /// <summary>
        /// Compares a boxed value with a zeroed one of its own type, so 0, false and a zero vector
        /// count as unset. An object that exists, such as an empty list, does not.
        /// </summary>
        static bool IsZero(object? value) =>
            value is null || (value.GetType().IsValueType && value.Equals(RuntimeHelpers.GetUninitializedObject(value.GetType())));
    }
}
