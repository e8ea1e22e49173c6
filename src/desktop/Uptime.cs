using System.Globalization;

namespace Nearpass.Desktop;

static class Uptime
{
    /// <summary>Null where the system gives its starts no name.</summary>
    public static string? BootId => SystemText("/proc/sys/kernel/random/boot_id");

    /// <summary>The time since the machine started. Null where the system's count would leave out the time spent asleep.</summary>
    public static TimeSpan? Read()
    {
        if (OperatingSystem.IsWindows())
            return TimeSpan.FromMilliseconds(Environment.TickCount64);
        return double.TryParse(SystemText("/proc/uptime")?.Split(' ')[0], CultureInfo.InvariantCulture, out double seconds)
            ? TimeSpan.FromSeconds(seconds)
            : null;
    }

    static string? SystemText(string path)
    {
        try
        {
            return File.ReadAllText(path).Trim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
