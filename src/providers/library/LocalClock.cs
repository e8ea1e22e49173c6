using System.Globalization;
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Providers;

/// <summary>
/// Keeps count of how far the device's clock is moved, by holding it against the machine's uptime. A change across a restart of the
/// machine cannot be told from time that has really passed.
/// </summary>
public sealed class LocalClock
{
    /// <summary>A smaller step is the clock being kept right.</summary>
    const int ToleratedSeconds = 60;

    /// <summary>The second at which the device's clock, when it was last looked at, placed the start of the machine.</summary>
    long? bootTime;

    /// <summary>The time since the machine started, sleep included; null where the host cannot tell.</summary>
    public Func<TimeSpan?> Uptime { get; set; } = static () => null;

    /// <summary>Differs after each restart of the machine. Without it only a change within one launch of the game is noticed.</summary>
    public string? BootId { get; set; }

    long? BootTimeAtLastLaunch =>
        Saved.clockBootId.Value == BootId && long.TryParse(Saved.clockBootTime.Value, CultureInfo.InvariantCulture, out long seconds)
            ? seconds : null;

    internal object? Call(string method)
    {
        long? apparentBoot = (Time.CalendarSource.GetUtcNow() - Uptime())?.ToUnixTimeSeconds();
        if (apparentBoot - (bootTime ?? BootTimeAtLastLaunch) is { } moved && Math.Abs(moved) > ToleratedSeconds)
            Saved.clockOffset.Value = int.CreateSaturating(Saved.clockOffset.Value + moved);
        bootTime = apparentBoot;
        if (BootId is not null && bootTime is { } time)
            (Saved.clockBootId.Value, Saved.clockBootTime.Value) = (BootId, time.ToString(CultureInfo.InvariantCulture));
        return method switch
        {
            "vtcTimestampOffset" => (long)Saved.clockOffset.Value,
            "vtcUsingDeviceTime" => apparentBoot is null,
            _ => null,
        };
    }
}
