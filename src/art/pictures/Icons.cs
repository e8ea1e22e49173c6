using System.Collections.Concurrent;
using System.Text;

namespace Nearpass.Art;

/// <summary>White icons, to be tinted.</summary>
public static class Icons
{
    static readonly ConcurrentDictionary<IconKind, Drawing> made = [];

    public static Drawing Of(IconKind kind) =>
        made.GetOrAdd(kind, _ => Drawing.Fixed(24, 24, canvas => canvas.Shape(PathOf(kind), Color.White)));

    /// <summary>The outline in the notation of SVG, in a square of 24.</summary>
    public static string PathOf(IconKind kind)
    {
        using var table = new BinaryReader(typeof(Icons).Assembly.GetManifestResourceStream("icons")!);
        table.BaseStream.Position = (int)kind * sizeof(int);
        var (start, end) = (table.ReadInt32(), table.ReadInt32());
        table.BaseStream.Position = start;
        return Encoding.ASCII.GetString(table.ReadBytes(end - start));
    }
}
