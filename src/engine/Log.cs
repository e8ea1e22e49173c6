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

    /// <summary>The most of another party's text that goes into one line of the log.</summary>
    public const int LongestExcerpt = 300;

    /// <summary>
    /// Another party's text, such as a server's answer, as one line that cannot pass for the game's own: its line breaks and other
    /// control characters become blanks, and what is longer than the longest is cut.
    /// </summary>
    public static string Excerpt(string text, int longest = LongestExcerpt)
    {
        var line = new System.Text.StringBuilder(Math.Min(text.Length, longest + 1));
        foreach (char letter in text.AsSpan(0, Math.Min(text.Length, longest)))
            line.Append(char.IsControl(letter) || letter is '\u2028' or '\u2029' ? ' ' : letter);
        if (text.Length <= longest)
            return line.ToString();
        if (char.IsHighSurrogate(line[^1]))
            line.Length--;
        return line.Append($"… ({text.Length:N0} characters)").ToString();
    }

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
