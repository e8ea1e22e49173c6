namespace Nearpass.Harness;

/// <summary>A calendar that moves only when it is told to. Setting <see cref="Now"/> moves the clock; <see cref="Pass"/> lets time go by.</summary>
public sealed class SteppedCalendar : TimeProvider
{
    TimeSpan elapsed;

    public DateTime Now { get; set; } = new(2030, 3, 4, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public override long GetTimestamp() => elapsed.Ticks;

    public void Pass(TimeSpan time)
    {
        Now += time;
        elapsed += time;
    }
}
