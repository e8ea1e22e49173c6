using SDL;
using static SDL.SDL3;

namespace Nearpass.Desktop;

static class Program
{
    static int Main()
    {
        try
        {
            using var folder = new DataFolder();
            using var log = new LogFile(folder.Location, isFolderTold: !folder.IsWritable);
            return Play(folder, log);
        }
        catch (CannotStartException exception)
        {
            // Another copy holds the folder, and the log in it is that copy's.
            return Fail(exception.Message);
        }
    }

    static int Play(DataFolder folder, LogFile log)
    {
        try
        {
            DeviceInfo.Current = Machine.Describe();
            Files.System = DataFile.Disk = new DiskFileSystem(Folders.Sync, Folders.OpenToRead);
            Application.Start(folder.Location, TimeProvider.System, Random.Shared.Next());

            // Loading the graphics driver takes as long as reading the game's data, and touches nothing of the engine.
            var installing = Task.Run(() =>
            {
                Preferences.Open();
                Setup.Install();
            });
            using var window = new GameWindow();
            installing.GetAwaiter().GetResult();
            window.Attach();
            Log.Info($"{DeviceInfo.Current}");

            Links.Opener = address => SDL_OpenURL(address.AbsoluteUri);
            var library = LocalProviders.Install().Library;
            library.SetClipboard = text => SDL_SetClipboardText(text);
            (library.Clock.Uptime, library.Clock.BootId) = (Uptime.Read, Uptime.BootId);
            Scene.Loaded.Add(name => Log.Info($"Scene: {name}"));
            Scene.Load(0);

            using var loop = new WindowLoop(window);
            window.Show();
            loop.Run();
            Application.Shutdown();
            return 0;
        }
        catch (Exception exception) when (exception is CannotStartException or DataException)
        {
            // Who finds an empty log would not know why the game never came.
            Log.Error(exception.Message);
            return Fail(exception.Message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Log.Guard(Preferences.Flush);
            return Fail($"{GameWindow.Title} has met an error and must close; the details are in {log.FilePath}.");
        }
    }

    static unsafe int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);

        // Who starts the game from a desktop has no terminal to read it in.
        bool onDesktop = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null;
        if (onDesktop && Console.IsErrorRedirected)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
        return 1;
    }
}
