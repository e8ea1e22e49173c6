namespace Nearpass.Tools;

/// <summary>Sets a stage and hands it to the player, on a profile that is thrown away.</summary>
static class ScenePlayer
{
    public static int Run(string? name)
    {
        if (name is null)
        {
            foreach (var folder in Stage.All.GroupBy(stage => stage.Folder))
                Console.WriteLine(string.Join(' ', folder.Select(stage => stage.Name)));
            return 0;
        }

        // The name of a folder stands for its first stage.
        var chosen = Stage.All.FirstOrDefault(stage => stage.Name == name) ?? Stage.All.FirstOrDefault(stage => stage.Folder == name)
            ?? throw new UsageException($"There is no scene '{name}'. ./dev scene lists them.");
        using var window = new GameWindow();
        window.Resize(chosen.Width, chosen.Height);
        using var game = chosen.Open(window);
        Log.Written.Add((level, line) => Console.WriteLine($"{level}: {line}"));
        Application.FrameEnded.Add(() => game.Calendar.Now += TimeSpan.FromSeconds(Time.RealDelta));
        using var loop = new WindowLoop(window);
        window.Show();
        loop.Run();
        return 0;
    }
}
