namespace Nearpass.Providers;

/// <summary>
/// Keeps count of how far the device's clock is moved while the game runs, by holding it against the machine's uptime. A change
/// between two launches cannot be told from time that has really passed.
/// </summary>
public sealed class LocalClock
{
    /// <summary>A smaller step is the clock being kept right.</summary>
    const int ToleratedSeconds = 60;

    static readonly Stored<int> offset = Stored.Int("clockOffset");

    DateTimeOffset? bootTime;

    /// <summary>The time since the machine started, sleep included; null where the host cannot tell.</summary>
    public Func<TimeSpan?> Uptime { get; set; } = static () => null;

    internal object? Call(string method)
    {
        var apparentBoot = Time.CalendarSource.GetUtcNow() - Uptime();
        if ((apparentBoot - bootTime)?.TotalSeconds is { } moved && Math.Abs(moved) > ToleratedSeconds)
            offset.Value = int.CreateSaturating(offset.Value + Math.Round(moved));
        bootTime = apparentBoot;
        return method switch
        {
            "vtcTimestampOffset" => (long)offset.Value,
            "vtcUsingDeviceTime" => apparentBoot is null,
            _ => null,
        };
    }
}
