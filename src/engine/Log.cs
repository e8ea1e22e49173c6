namespace Nearpass.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>Plain debug lines. The host decides where they go.</summary>
public static class Log
{
    public static readonly Signal<LogLevel, string> Written = new();

    public static void Info(string line) => Written.Raise(LogLevel.Info, line);

    public static void Warning(string line) => Written.Raise(LogLevel.Warning, line);

    public static void Error(string line) => Written.Raise(LogLevel.Error, line);

    public static void Exception(Exception exception) => Written.Raise(LogLevel.Exception, exception.ToString());

    /// <summary>Makes the call, and logs what it throws.</summary>
    public static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
