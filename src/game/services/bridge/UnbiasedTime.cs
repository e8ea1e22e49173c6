/*
 * Corrects the calendar by an offset in seconds that the library supplies. Awake and each return
 * from a pause start a session and fetch the offset, while a pause or quitting ends it; in
 * between, UpdateTimeOffset can fetch it again. Without an activity no call is made and the last
 * offset stays.
 */
namespace Nearpass.Game;

/// <summary>The local time, less however far the library knows the device's clock to have been moved.</summary>
public sealed class UnbiasedTime : Behaviour
{
    static UnbiasedTime? instance;

    /// <summary>In seconds. A positive one moves the game's time back.</summary>
    public long timeOffset;

    public static UnbiasedTime Instance =>
        instance.Exists() ? instance : instance = Scene.Add(new UnbiasedTime().Named("UnbiasedTimeSingleton"));

    static ILibraryObject? Activity => Services.Library?.CurrentActivity;

    /// <summary>
    /// With an offset of 300, a calendar time of 12:00 is given as 11:55.
    /// </summary>
    public DateTime Now() => Time.Calendar.AddSeconds(-(float)timeOffset);

    public void SessionStart()
    {
        if (Activity is not { } activity)
            return;
        Call("vtcOnSessionStart", activity);
        // The answer must be a boxed long, as the cast throws on null or on an int.
        timeOffset = (long)Call("vtcTimestampOffset")!;
    }

    public void SessionEnd()
    {
        if (Activity is { } activity)
            Call("vtcOnSessionEnd", activity);
    }

    public void UpdateTimeOffset()
    {
        if (Activity is { } activity)
            timeOffset = (long)Call("vtcTimestampOffset", activity)!;
    }

    public bool IsUsingSystemTime() => Activity is null || Call("vtcUsingDeviceTime") is true;

    protected override void Awake()
    {
        Scene.Keep(Object);
        SessionStart();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SessionEnd();
        else
            SessionStart();
    }

    protected override void OnApplicationQuit() => SessionEnd();

    /// <summary>
    /// Needs a library: the callers check Activity first, which is null without one.
    /// </summary>
    static object? Call(string method, params object?[] arguments) => LibraryClasses.Find(LibraryClasses.Clock)!.Call(method, arguments);
}
