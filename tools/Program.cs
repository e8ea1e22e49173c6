/*
 * Matches the words that Options.Take gives back against the commands, and returns the chosen
 * tool's result as the exit code.
 */
namespace Nearpass.Tools;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            // The arms are tried in order: "soak kills" must stand before the soak with one free
            // word, which would take "kills" for its minutes.
            return Options.Take(args) switch
            {
                ["gallery", .. { Length: <= 1 } name] => Gallery.Run(name.FirstOrDefault() ?? ""),
                ["scene", .. { Length: <= 1 } name] => ScenePlayer.Run(name.FirstOrDefault()),
                ["bench", .. { Length: <= 1 } name] => Benchmark.Run(name.FirstOrDefault()),
                ["career"] => Career.Run(),
                ["soak", "kills"] => Kills.Run(),
                ["soak", .. { Length: <= 1 } minutes] => Soak.Run(minutes.FirstOrDefault()),
                ["package", .. { Length: <= 1 } platform] => Packager.Run(platform.FirstOrDefault()),
                _ => throw new UsageException("That is no command. ./dev lists them."),
            };
        }
        catch (Exception exception) when (exception is UsageException or CannotStartException or DataException)
        {
            // An exception of another kind escapes with its stack trace.
            Console.Error.WriteLine(exception.Message);
            return 2;
        }
    }
}
