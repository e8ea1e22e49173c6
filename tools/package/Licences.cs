using System.Buffers.Binary;
using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using SkiaSharp;

namespace Nearpass.Tools;

/// <summary>Copies what each package in a published folder says of its own licence.</summary>
static class Licences
{
    /// <summary>Its typefaces are embedded in an assembly of ours, so the list of the program's libraries does not name it.</summary>
    const string FontPackage = "Uno.Fonts.OpenSans/";

    const string NamedLicences = "tools/package/licences";

    /// <param name="assetsFile">What the restore wrote: it says where the packages lie.</param>
    public static void Gather(string published, string assetsFile)
    {
        var assets = JsonNode.Parse(File.ReadAllText(assetsFile))!;
        var libraries = JsonNode.Parse(File.ReadAllText(Path.Combine(published, "Nearpass.deps.json")))!["libraries"]!.AsObject();
        var packages = libraries.Where(library => (string?)library.Value!["type"] != "project")
            .Select(library => library.Key.Replace("runtimepack.", ""))
            .Union(assets["libraries"]!.AsObject().Select(library => library.Key).Where(name => name.StartsWith(FontPackage)));

        string folder = Path.Combine(published, "licences");
        foreach (string package in packages)
        {
            string source = assets["packageFolders"]!.AsObject().Select(root => Path.Combine(root.Key, package.ToLowerInvariant()))
                .First(Directory.Exists);
            string target = Directory.CreateDirectory(Path.Combine(folder, package.Split('/')[0])).FullName;
            File.WriteAllLines(Path.Combine(target, "PACKAGE.txt"), Declared(Directory.GetFiles(source, "*.nuspec").Single()));
            foreach (string file in Directory.GetFiles(source).Where(IsLicence))
                File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
            if (package.StartsWith(FontPackage))
                File.WriteAllLines(Path.Combine(target, "TYPEFACE.txt"), Declared(Fonts.Body));
        }

        // Several packages only name their licence. We keep those texts, but for the one that the runtime spells out.
        foreach (string text in Directory.GetFiles(NamedLicences))
            File.Copy(text, Path.Combine(folder, Path.GetFileName(text)));
        string mit = File.ReadAllText(Path.Combine(Directory.GetDirectories(folder, "Microsoft.NETCore.App.*").Single(), "LICENSE.TXT"));
        File.WriteAllText(Path.Combine(folder, "MIT.txt"), mit[mit.IndexOf("Permission is hereby granted", StringComparison.Ordinal)..]);
    }

    static bool IsLicence(string file) =>
        ((string[])["LICEN", "THIRD-PARTY", "NOTICE"]).Any(start => Path.GetFileName(file).ToUpperInvariant().StartsWith(start));

    static IEnumerable<string> Declared(string nuspec) =>
        from element in XDocument.Load(nuspec).Root!.Elements().First().Elements()
        where element.Name.LocalName is "id" or "version" or "authors" or "copyright" or "license" or "licenseUrl" or "projectUrl"
        select $"{element.Name.LocalName}: {element.Value}";

    /// <summary>A typeface carries its copyright and its licence in its table of names.</summary>
    static IEnumerable<string> Declared(SKTypeface typeface)
    {
        const int Windows = 3, Copyright = 0, Licence = 13, LicenceAddress = 14;
        byte[] table = typeface.GetTableData(BinaryPrimitives.ReadUInt32BigEndian("name"u8));
        return from record in Enumerable.Range(0, Word(2)).Select(index => 6 + 12 * index)
               where Word(record) == Windows && Word(record + 6) is Copyright or Licence or LicenceAddress
               select Encoding.BigEndianUnicode.GetString(table, Word(4) + Word(record + 10), Word(record + 8));

        int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
    }
}
