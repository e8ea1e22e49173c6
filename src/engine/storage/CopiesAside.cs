using System.Globalization;

namespace Nearpass.Engine;

/// <summary>
/// The files of the profile found damaged or unreadable, kept beside it as <c>profile.dat.damaged-N</c> and
/// <c>profile.dat.bak.damaged-N</c>. The two series are one pile, the newest first by the files' own age, and by number among
/// equals. A copy that cannot be read may hold anything, and so counts as holding more than any other.
/// </summary>
sealed class CopiesAside(IFileSystem files, string path)
{
    // So many of the newest of each file are kept, and any older one that holds more than the profile in use.
    const int Kept = 3;

    const string Mark = ".damaged-";

    readonly record struct Copy(string Path, string Of, int Number, DateTime Written);

    /// <summary>
    /// Keeps the bytes of a damaged file under a name of their own, unless a copy of that file holds the same already. A copy never
    /// replaces a file: where the name was taken after all, it throws, and the copy waits for the next save.
    /// </summary>
    public void Keep(string of, byte[] bytes)
    {
        var copies = List();
        if (copies.Any(copy => copy.Of == of && TryRead(copy.Path) is { } kept && kept.AsSpan().SequenceEqual(bytes)))
            return;
        files.WriteWhole(NextName(of, copies), bytes, replaces: false);
    }

    /// <summary>A name for the next copy of the file, taken by nothing in the folder.</summary>
    public string NextName(string of) => NextName(of, List());

    /// <summary>The copy that holds the most values, the newest among equals; null where none holds any.</summary>
    public (string From, byte[] Bytes, PreferenceValues Values)? Fullest()
    {
        (string, byte[], PreferenceValues)? fullest = null;
        foreach (var copy in List())
        {
            if (TryRead(copy.Path, tellsFailure: true) is { } bytes && PreferenceFormat.Read(bytes).Values is var values
                && values.Count > (fullest?.Item3.Count ?? 0))
                fullest = (copy.Path, bytes, values);
        }
        return fullest;
    }

    /// <summary>What lies beyond the newest few of a file goes, but for a copy that may hold more values than the profile in use.</summary>
    public void Prune(int valuesInUse)
    {
        foreach (var copy in List().GroupBy(copy => copy.Of).SelectMany(series => series.Skip(Kept)))
        {
            if (TryRead(copy.Path) is { } bytes && PreferenceFormat.Read(bytes).Values.Count <= valuesInUse)
                files.Delete(copy.Path);
        }
    }

    /// <summary>The copy's bytes, or null. A save runs on its own thread, and tells nothing of a failure from there.</summary>
    byte[]? TryRead(string copy, bool tellsFailure = false)
    {
        try
        {
            return files.Read(copy, PreferenceFormat.MostBytes);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            if (tellsFailure)
                Log.Warning($"Could not read {copy}: {Files.Reason(exception)}.");
            return null;
        }
    }

    /// <summary>Past the highest number, or where that is the last there is, the lowest that is free.</summary>
    static string NextName(string of, List<Copy> copies)
    {
        var taken = copies.Where(copy => copy.Of == of).Select(copy => copy.Number).ToHashSet();
        int next = taken.Count == 0 ? 1 : taken.Max() is < int.MaxValue and var highest ? highest + 1
            : Enumerable.Range(1, int.MaxValue).First(number => !taken.Contains(number));
        return $"{of}{Mark}{next.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>Every copy of both files, the newest first. A folder or a link of such a name holds its number too.</summary>
    List<Copy> List()
    {
        string folder = Path.GetDirectoryName(path) ?? "";
        var copies = new List<Copy>();
        foreach (string found in files.List(folder.Length > 0 ? folder : "."))
        {
            string name = Path.GetFileName(found);
            foreach (string of in (string[])[path, path + ".bak"])
            {
                string start = Path.GetFileName(of) + Mark;
                if (name.StartsWith(start, StringComparison.Ordinal)
                    && int.TryParse(name.AsSpan(start.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
                    && number > 0)
                {
                    string copy = Path.Combine(folder, name);
                    copies.Add(new(copy, of, number, files.Written(copy)));
                }
            }
        }
        return [.. copies.OrderByDescending(copy => copy.Written).ThenByDescending(copy => copy.Number)];
    }
}
