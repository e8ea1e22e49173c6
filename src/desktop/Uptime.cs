using System.Globalization;

namespace Nearpass.Desktop;

static class Uptime
{
    /// <summary>The time since the machine started. Null where the system's count would leave out the time spent asleep.</summary>
    public static TimeSpan? Read()
    {
        if (OperatingSystem.IsWindows())
            return TimeSpan.FromMilliseconds(Environment.TickCount64);
        const string Source = "/proc/uptime";
        return File.Exists(Source)
            && double.TryParse(File.ReadAllText(Source).Split(' ')[0], CultureInfo.InvariantCulture, out double seconds)
            ? TimeSpan.FromSeconds(seconds)
            : null;
    }
}
