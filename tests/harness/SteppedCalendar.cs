namespace Nearpass.Harness;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class SteppedCalendar : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 3, 4, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
