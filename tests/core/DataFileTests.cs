using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Nearpass.Desktop;

namespace Nearpass.Tests;

public sealed class DataFileTests : IDisposable
{
    readonly TestGame game = new();
    int breaks;

    public void Dispose()
    {
        StaticState.Restore();
        game.Dispose();
    }

    /// <summary>
    /// The field at the path is found in today's file, whatever it holds and wherever it stands, and broken; the start must stop with
    /// the one line given, at the line where the break landed. In the mistake and the message, "{coinPacks[0].sku}" stands for what
    /// the file holds there.
    /// </summary>
    [Theory]
    [InlineData("bikes.json", "[1].price", Slip.Remove, "", @"\[1]\.price \(line {line}\): is missing")]
    [InlineData("bikes.json", "[1].size[0]", Slip.Set, "1e40", @"\[1]\.size\[0] \(line {line}\): 1e40 is not a finite number")]
    [InlineData("bikes.json", "[1].maxSpeed", Slip.Set, "0", @"\[1]\.maxSpeed \(line {line}\): 0 must be above 0")]
    [InlineData("bikes.json", "[0].hasExtraLife", Slip.Set, "\"no\"", @"\[0]\.hasExtraLife \(line {line}\): ""no"" must be true or false")]
    [InlineData("bikes.json", "[1].name", Slip.Set, "null", @"\[1]\.name \(line {line}\): must have a value")]
    [InlineData("bikes.json", "[0].price", Slip.InsertBefore, "\"isPurchased\": true, ", @"\[0]\.isPurchased \(line {line}\): is unknown")]
    [InlineData("bikes.json", "[1].rider", Slip.Set, "\"Astronaut\"",
        @"\[1]\.rider \(line {line}\): ""Astronaut"" is none of Biker, Bobber, .+")]
    [InlineData("races/village.json", "races[0].prizeCoin", Slip.Set, "-1700",
        @"races\[0]\.prizeCoin \(line {line}\): -1700 must be 0 or more")]
    [InlineData("races/village.json", "races[0].trafficRate", Slip.Set, "-5",
        @"races\[0]\.trafficRate \(line {line}\): -5 must be 0 or more")]
    [InlineData("races/village.json", "races[0].racers[0]", Slip.Set, "\"Racer99\"",
        @"races\[0]\.racers\[0] \(line {line}\): ""Racer99"" is none of Player, Racer1, .+")]
    [InlineData("traffic.json", "[0].count", Slip.Set, "40", @"\[0]\.count \(line {line}\): 40 must be from 1 to 20")]
    [InlineData("store.json", "coinPacks[0].coins", Slip.Set, "2.5", @"coinPacks\[0]\.coins \(line {line}\): 2.5 must be a whole number")]
    [InlineData("store.json", "coinPacks[0].coins", Slip.Set, "1e40", @"coinPacks\[0]\.coins \(line {line}\): 1e40 is too large")]
    [InlineData("store.json", "ticketPacks[1].id", Slip.Set, "\"{coinPacks[0].sku}\"",
        @"ticketPacks\[1]\.id \(line {line}\): '{coinPacks[0].sku}' occurs twice")]
    [InlineData("races/village.json", "races[0].racers[1]", Slip.Set, "\"{races[0].racers[0]}\"",
        @"races\[0]\.racers\[1] \(line {line}\): '{races[0].racers[0]}' occurs twice")]
    [InlineData("areas.json", "[0].weatherPrices.Night", Slip.Set, "\"free\"",
        @"\[0]\.weatherPrices\.Night \(line {line}\): ""free"" must be a number")]
    [InlineData("texts/es/bikes.json", "garage", Slip.Set, "7", @"garage \(line {line}\): 7 must be a text")]
    [InlineData("texts/es/bikes.json", "garage", Slip.InsertAfter, ", \"garage\": \"Cochera\"", @"garage \(line {line}\): occurs twice")]
    [InlineData("texts/es/bikes.json", "showroom", Slip.InsertBefore, "\"wheelie\": \"Caballito\" ",
        @"showroom \(line {line}\): a comma is missing before it")]
    [InlineData("bikes.json", "[1].maxSpeed", Slip.Set, "NaN", @"\[1]\.maxSpeed \(line {line}\): NaN is not a finite number")]
    [InlineData("bikes.json", "[1].size[1]", Slip.Set, "-Infinity", @"\[1]\.size\[1] \(line {line}\): -Infinity is not a finite number")]
    [InlineData("races/village.json", "races[0].prizeCoin", Slip.Set, "Infinity",
        @"races\[0]\.prizeCoin \(line {line}\): Infinity is not a finite number")]
    [InlineData("texts/es/bikes.json", "garage", Slip.Set, "NaN", @"garage \(line {line}\): NaN is not a finite number")]
    public void ABrokenFieldStopsTheStartWithOneLineNamingTheFileTheFieldAndTheValue(
        string file, string path, Slip slip, string mistake, string message)
    {
        int line = Break(file, path, slip, DataEdit.Filled(file, mistake));

        Assert.Matches($"^{Regex.Escape($"data/{file}: ")}{DataEdit.Filled(file, message).Replace("{line}", $"{line}")}$",
            Assert.Throws<DataException>(Setup.Install).Message);
    }

    /// <summary>A rival's colour and decal are places in the lists of their bike, which the last place still is.</summary>
    [Theory]
    [InlineData("color", "colours")]
    [InlineData("decal", "decals")]
    public void ARivalsColourAndDecalAreOnTheListsOfTheirBike(string field, string items)
    {
        string model = DataEdit.Value("riders.json", "[1].bike.model").GetString()!;
        var bike = Catalogue.ReadBikes().Single(bike => bike.model == model);
        int count = field == "color" ? bike.availableColors.Length : bike.availableDecals.Length;

        Break("riders.json", $"[1].bike.{field}", Slip.Set, $"{count - 1}");
        Setup.Install();

        int line = Break("riders.json", $"[1].bike.{field}", Slip.Set, $"{count}");
        Assert.Equal(
            $"data/riders.json: [1].bike.{field} (line {line}): {count} must be from 0 to {count - 1}, the places in {model}'s {items}",
            Assert.Throws<DataException>(Setup.Install).Message);
    }

    /// <summary>
    /// A fault of a whole file or folder stops the start with one sentence that begins with its name. Without a text, the file or
    /// folder is taken away, and "{reason}" stands for the system's own words for a file that it cannot give.
    /// </summary>
    [Theory]
    [InlineData("bikes.json", null, "cannot be read: {reason}")]
    [InlineData("races/daily.json", "[]", "must hold 6 races")]
    [InlineData("texts/es", null, "is missing")]
    public void AFaultOfAWholeFileStopsTheStartWithOneSentenceThatNamesIt(string file, string? text, string problem)
    {
        string path = Path.Combine(Copy(), file);
        if (text is not null)
            File.WriteAllText(path, text);
        else if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
        string reason = Record.Exception(() => File.ReadAllText(path))?.Message.TrimEnd('.') ?? "";

        Assert.Equal($"data/{file} {problem.Replace("{reason}", reason)}", Assert.Throws<DataException>(Setup.Install).Message);
    }

    /// <summary>
    /// What has stood at a data file's name on players' machines. Each stops the start with one sentence that names the file and
    /// what is wrong with it, and none is waited on or read for ever.
    /// </summary>
    [LinuxTheory]
    [InlineData("a pipe", "cannot be read: It is no file that can be read from start to end")]
    [InlineData("a link to a device that never ends", "cannot be read: It holds more than {most} bytes")]
    [InlineData("a file of 50 MiB", "cannot be read: It holds more than {most} bytes")]
    [InlineData("a folder", "cannot be read: It is a folder")]
    [InlineData("an empty file", "is empty")]
    [InlineData("a file of blank lines", "is empty")]
    public void AFileThatHoldsNoDataToReadStopsTheStartWithOneSentenceThatSaysWhy(string oddity, string problem)
    {
        string path = Path.Combine(Copy(), "bikes.json");
        File.Delete(path);
        DataFile.Disk = new DiskFileSystem(Folders.Sync, Folders.OpenToRead);
        switch (oddity)
        {
            case "a pipe":
                using (var making = Process.Start("mkfifo", path))
                    making.WaitForExit();
                break;
            case "a link to a device that never ends":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a file of 50 MiB":
                using (var sparse = File.Create(path))
                    sparse.SetLength(50 << 20);
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            default:
                File.WriteAllText(path, oddity == "an empty file" ? "" : " \n\n");
                break;
        }

        // Once the start waited on a pipe for ever; a minute is long enough on any machine to tell that from a slow read.
        var starting = Task.Run(() => Record.Exception(Setup.Install));
        Assert.True(starting.Wait(TimeSpan.FromMinutes(1)), $"The start still waits on {oddity}.");
        Assert.Equal($"data/bikes.json {problem.Replace("{most}", DataFile.MostBytes.ToString("N0", CultureInfo.InvariantCulture))}",
            Assert.IsType<DataException>(starting.Result).Message);
    }

    /// <summary>Copies the game's data, breaks one field of the copy and has the game read the copy. Gives the line of the break.</summary>
    int Break(string file, string path, Slip slip, string mistake)
    {
        string broken = Path.Combine(Copy(), file);
        var (text, line) = DataEdit.Break(File.ReadAllText(broken), path, slip, mistake);
        File.WriteAllText(broken, text);
        return line;
    }

    /// <summary>Copies the game's data and has the game read the copy. Gives the copy's folder.</summary>
    string Copy()
    {
        // A folder of its own each time, as the reader keeps what it has read of a path.
        string copy = Path.Combine(game.DataFolder, $"data{++breaks}");
        foreach (string original in Directory.GetFiles(DataEdit.Folder, "*.json", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(DataEdit.Folder, original)));
            target.Directory!.Create();
            File.Copy(original, target.FullName);
        }
        StaticState.Restore();
        DataFile.Folder = copy;
        return copy;
    }
}

/// <summary>How a case breaks the field that its path names.</summary>
public enum Slip
{
    /// <summary>Takes the field out. The message names the group that it is missing from.</summary>
    Remove,

    /// <summary>Puts the text in place of the value.</summary>
    Set,

    /// <summary>Puts the text just before the field.</summary>
    InsertBefore,

    /// <summary>Puts the text just after the field's value.</summary>
    InsertAfter,

    /// <summary>Gives the field the text as its name.</summary>
    Rename,

    /// <summary>Ends the file just before the value.</summary>
    CutBefore,
}

/// <summary>Finds a field of a data file by its path, as "[1].price" or "races[0].racers[0]", and breaks it there.</summary>
static class DataEdit
{
    /// <summary>The game's own data, wherever a test has pointed the reader.</summary>
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data");

    static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Byte offsets in the file: the field's name (its value, in a list), its value, and the group that holds it.</summary>
    readonly record struct Spot(int Name, int NameEnd, int Value, int ValueEnd, int Group);

    /// <summary>The text with each path in braces, as "{[1].model}", put back as what the file holds there.</summary>
    public static string Filled(string file, string text) =>
        Regex.Replace(text, @"\{([^{}]*\[\d+][^{}]*)}", held => $"{Value(file, held.Groups[1].Value)}");

    public static JsonElement Value(string file, string path)
    {
        byte[] json = File.ReadAllBytes(Path.Combine(Folder, file));
        var spot = Find(json, path);
        return JsonDocument.Parse(json.AsMemory(spot.Value, spot.ValueEnd - spot.Value)).RootElement.Clone();
    }

    /// <summary>The broken text, and the line that the reader's message should give for it.</summary>
    public static (string Text, int Line) Break(string text, string path, Slip slip, string mistake)
    {
        byte[] json = Encoding.UTF8.GetBytes(text);
        var spot = Find(json, path);
        var (from, to, landing) = slip switch
        {
            Slip.Remove => (spot.Name, PastComma(json, spot.ValueEnd), spot.Group),
            Slip.Set => (spot.Value, spot.ValueEnd, spot.Value),
            Slip.InsertBefore => (spot.Name, spot.Name, spot.Name),
            Slip.InsertAfter => (spot.ValueEnd, spot.ValueEnd, spot.ValueEnd),
            Slip.Rename => (spot.Name, spot.NameEnd, spot.Name),
            _ => (spot.Value, json.Length, spot.Value),
        };
        byte[] broken = [.. json[..from], .. Encoding.UTF8.GetBytes(mistake), .. json[to..]];
        // No break takes out or puts in a line before where it lands.
        return (Encoding.UTF8.GetString(broken), json.AsSpan(0, landing).Count((byte)'\n') + 1);
    }

    static Spot Find(byte[] json, string path)
    {
        var reader = new Utf8JsonReader(json, Options);
        reader.Read();
        return Walk(ref reader, "", (int)reader.TokenStartIndex, (int)reader.TokenStartIndex, -1, path)
            ?? throw new ArgumentException($"The file has no field {path}.", nameof(path));
    }

    static Spot? Walk(ref Utf8JsonReader reader, string at, int name, int nameEnd, int group, string path)
    {
        int value = (int)reader.TokenStartIndex;
        Spot? found = null;
        if (reader.TokenType == JsonTokenType.StartObject)
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string inner = at == "" ? reader.GetString()! : $"{at}.{reader.GetString()}";
                int start = (int)reader.TokenStartIndex;
                int end = start + reader.ValueSpan.Length + 2;
                reader.Read();
                found ??= Walk(ref reader, inner, start, end, value, path);
            }
        }
        else if (reader.TokenType == JsonTokenType.StartArray)
        {
            for (int index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
            {
                int start = (int)reader.TokenStartIndex;
                found ??= Walk(ref reader, $"{at}[{index}]", start, start, value, path);
            }
        }
        return string.Equals(at, path, StringComparison.OrdinalIgnoreCase)
            ? new Spot(name, nameEnd, value, (int)reader.BytesConsumed, group)
            : found;
    }

    static int PastComma(byte[] json, int end)
    {
        int next = end;
        while (next < json.Length && json[next] is (byte)' ' or (byte)'\t')
            next++;
        if (next == json.Length || json[next] != ',')
            return end;
        for (next++; next < json.Length && json[next] is (byte)' ' or (byte)'\t'; next++)
        {
        }
        return next;
    }
}
