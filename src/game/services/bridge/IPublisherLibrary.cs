namespace Nearpass.Game;

/// <summary>The publisher's library. Answers that take time come back through <see cref="VantrelManager.Send"/>.</summary>
public interface IPublisherLibrary
{
    /// <summary>What the game runs in, as the library sees it.</summary>
    ILibraryObject? CurrentActivity { get; }

    ILibraryObject Class(string name);
}

/// <summary>A class of the library, or an object that one of its calls gave back.</summary>
public interface ILibraryObject
{
    object? Call(string method, params object?[] arguments);
}

/// <summary>The library's classes by name. Each is null where there is no library, so that a call on it does nothing.</summary>
public static class LibraryClasses
{
    public const string Activity = "vantrelsdk.VantrelActivity";
    public const string Sharing = "vantrelsdk.social.Sharing";
    public const string General = "vantrelsdk.tools.General";
    public const string Push = "vantrelsdk.pushcampaigns.PushHelper";
    public const string Notification = "vantrelsdk.tools.Notification";
    public const string Network = "vantrelsdk.tools.NetworkChangeReceiver";
    public const string Vibration = "vantrelsdk.tools.Vibration";
    public const string Clock = "vantrelsdk.tools.UnbiasedTime";
    public const string Immersive = "vantrelsdk.tools.Immersive";
    public const string Analytics = "vantrelsdk.tracking.Analytics";
    public const string Mediator = "vantrelsdk.trelmediation.Mediator";
    public const string Intent = "android.content.Intent";

    internal static ILibraryObject? PublisherActivity => Find(Activity)?.Call("instance") as ILibraryObject;

    internal static ILibraryObject? Find(string name) => Services.Library?.Class(name);
}
