namespace Nearpass.Engine;

/// <summary>The clocks. The scaled and the real one count fixed steps from the start of the process.</summary>
public static class Time
{
    /// <summary>Steps a second: 60, or 30 on a slow machine.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame; 0 while <see cref="Scale"/> is.</summary>
    public static float Delta { get; private set; } = RealDelta;

    public static float RealDelta => 1f / TargetFrameRate;

    public static float Now => (float)ExactNow;

    public static float RealNow => (float)ExactRealNow;

    public static long Frame { get; private set; }

    /// <summary>Where <see cref="Calendar"/> comes from; given by whoever hosts the game.</summary>
    public static TimeProvider CalendarSource { get; set; } = null!;

    /// <summary>The local date and time of day.</summary>
    public static DateTime Calendar => CalendarSource.GetLocalNow().DateTime;

    /// <summary>
    /// Seconds since the start of the process as the calendar's steady clock counts them. Unlike the frame clocks it goes on while
    /// the window is in the background, and unlike the calendar it keeps its pace when the system clock is moved.
    /// </summary>
    public static double SinceStartup => CalendarSource.GetElapsedTime(startedAt).TotalSeconds;

    static long startedAt;

    internal static double ExactNow { get; private set; }

    internal static double ExactRealNow { get; private set; }

    internal static void Restart(TimeProvider calendar)
    {
        CalendarSource = calendar;
        startedAt = calendar.GetTimestamp();
    }

    internal static void Advance(bool held)
    {
        double step = 1.0 / TargetFrameRate;
        double scaled = held ? 0 : step * Scale;
        Frame++;
        Delta = (float)scaled;
        ExactNow += scaled;
        ExactRealNow += step;
    }
}
