namespace Nearpass.Desktop;

/// <summary>The folder of the profile, held against a second copy of the game, which would overwrite what this one saves.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream? hold;

    public DataFolder()
    {
        string home =
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Location = Path.Combine(home, GameWindow.Title);
        string lockFile = Path.Combine(Location, "running.lock");
        try
        {
            Directory.CreateDirectory(Location);
            hold = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new CannotStartException($"{GameWindow.Title} is already running.");
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(lockFile))
        {
            // Two copies that both played on the folder would each save over what the other had saved.
            throw new CannotStartException(
                $"{GameWindow.Title} cannot hold its folder against a second copy of the game, as {lockFile} is a folder.");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // The game can be played without a folder, and tells the player when it cannot save.
            Console.Error.WriteLine($"The folder {Location} cannot be written to.");
        }
    }

    public string Location { get; }

    /// <summary>False when the folder could not be made or held, which the player has been told.</summary>
    public bool IsWritable => hold is not null;

    public void Dispose() => hold?.Dispose();
}
