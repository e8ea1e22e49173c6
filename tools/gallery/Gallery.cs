/*
 * Turns the stages whose names match a filter into PNG files, and groups them by folder onto
 * contact sheets. Run opens one window for all of them, Shoot plays and saves one stage, and a
 * stage that throws is counted while the others go on. The exit code is 0 only when nothing
 * failed.
 */
using SkiaSharp;

namespace Nearpass.Tools;

/// <summary>Takes a picture of every stage, and lays those of each folder out on contact sheets.</summary>
static class Gallery
{
    public const string Folder = "artifacts/gallery";

    public static int Run(string filter)
    {
        // An empty filter writes the sounds and goes on to the pictures; the name of the sounds
        // alone stops after them.
        if (filter is "" or SoundFiles.Name)
            SoundFiles.Write(Path.Combine(Folder, SoundFiles.Name));
        if (filter is SoundFiles.Name)
            return 0;

        var stages = Stage.All.Where(stage => stage.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (stages.Count == 0)
            throw new UsageException($"No picture has '{filter}' in its name. ./dev scene lists them.");

        using var window = new GameWindow();
        window.Device.AlwaysFinest = true;
        int failures = 0;
        foreach (var folder in stages.GroupBy(stage => stage.Folder))
        {
            var sheet = new ContactSheet(Path.Combine(Folder, $"{folder.Key}-sheet"));
            foreach (var stage in folder)
            {
                // The full-size picture is disposed at the end of each turn, which works because
                // the sheet keeps its own scaled copy.
                using var picture = Shoot(stage, window);
                failures += picture is null ? 1 : 0;
                if (picture is not null)
                    sheet.Add(stage.Name, picture);
            }
            sheet.Save();
        }
        Console.WriteLine($"{stages.Count - failures} pictures in {Folder}, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Serves single pictures and sheets alike. PeekPixels gives null for an image held by the GPU,
    /// so callers must pass one whose pixels are in memory.
    /// </summary>
    public static void Save(SKImage picture, string path)
    {
        const int QuickCompression = 2;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        File.WriteAllBytes(path, data.AsSpan());
    }

    static SKImage? Shoot(Stage stage, GameWindow window)
    {
        try
        {
            // The game is disposed on return, while the picture is handed on to the caller, who
            // disposes it.
            using var game = stage.Open(window);
            var picture = window.Device.Screenshot().Image;
            string path = Path.Combine(Folder, $"{stage.Name}.png");
            Save(picture, path);
            Console.WriteLine($"{path}  ({window.Device.Work.DrawCalls} draws, {window.Device.Work.Triangles} triangles)");
            return picture;
        }
        catch (Exception exception) when (exception is not UsageException)
        {
            // A UsageException is not caught here: it ends the whole run, as a wrong option would
            // spoil other stages too.
            Console.Error.WriteLine($"{stage.Name} failed: {exception}");
            return null;
        }
    }
}
