/*
 * Hands sharing, notifications, connection checks, vibration and other device calls to classes of
 * the library. The class is looked up anew for each call, and only the list of sharing methods is
 * kept. Without a library the calls do nothing, and those with an answer give false or 0.
 */
using Nearpass.Game;

namespace VantrelTools;

/// <summary>
/// The names themselves are compared with the library's answer in isMethodAvailable, so renaming a
/// member breaks the match.
/// </summary>
public enum SharingMethod { TWITTER, WHATSAPP, OTHERS }

public static class Sharing
{
    static string[]? availableMethods;

    static ILibraryObject? plugin => LibraryClasses.Find(LibraryClasses.Sharing);

    public static void TwitterShare(string text, string url) => plugin?.Call("shareOnTwitter", text, url);

    public static void WhatsappShare(string text) => plugin?.Call("shareOnWhatsapp", text);

    public static void Others(string text) => plugin?.Call("shareOnOthers", text);

    public static bool IsAppInstalled(string package) => plugin?.Call("isAppInstalled", package) is true;

    public static void LaunchApp(string package) => plugin?.Call("launchApp", package);

    /// <summary>
    /// The answer is a list parted by colons, asked for once: "TWITTER:OTHERS" makes TWITTER
    /// available and WHATSAPP not. Case counts. An empty answer, as from a missing library, is kept
    /// as well and matches no method.
    /// </summary>
    public static bool isMethodAvailable(SharingMethod method) =>
        (availableMethods ??= (plugin?.Call("supportedApps") as string ?? "").Split(':')).Contains(method.ToString());
}

public static class General
{
    public static void setClipboard(string text) => LibraryClasses.Find(LibraryClasses.General)?.Call("setClipboard", text);

    /// <summary>
    /// Goes to the publisher's activity object, not to the class that setClipboard uses.
    /// </summary>
    public static void enableIABLogs(bool enabled) => LibraryClasses.PublisherActivity?.Call("enableIABLogs", enabled);

    public static void enableAppflyerLogs(bool enabled) => LibraryClasses.PublisherActivity?.Call("enableAppflyerLogs", enabled);
}

public static class Push
{
    public static void init() => LibraryClasses.Find(LibraryClasses.Push)?.Call("init");
}

public static class Notification
{
    static ILibraryObject? plugin => LibraryClasses.Find(LibraryClasses.Notification);

    public static int scheduleNotification(long secondsFromNow, string title, string subtitle,
        string tickerText, string extraData, int requestCode) =>
        scheduleNotification(secondsFromNow, title, subtitle, tickerText, extraData, null, null, requestCode);

    /// <summary>
    /// Gives back the library's int, or 0 if there is no library or the answer is no int. The
    /// shorter overload passes null for both icons.
    /// </summary>
    public static int scheduleNotification(
        long secondsFromNow, string title, string subtitle, string tickerText, string extraData,
        string? smallIcon, string? largeIcon, int requestCode) =>
        plugin?.Call("scheduleNotification", secondsFromNow, title, subtitle, tickerText, extraData,
            smallIcon, largeIcon, requestCode) as int? ?? 0;

    public static void cancelNotification(int notificationId) => plugin?.Call("cancelNotification", notificationId);
}

public static class Tools
{
    public static bool isConnected => plugin?.Call("checkConnection") is true;

    static ILibraryObject? plugin => LibraryClasses.Find(LibraryClasses.Network);

    public static void enableConnectionMonitor() => plugin?.Call("enableReceiver");

    public static void disableConnectionMonitor() => plugin?.Call("disableReceiver");
}

public static class Vibration
{
    public static void Vibrate(long pulses) => LibraryClasses.Find(LibraryClasses.Vibration)?.Call("vibrate", pulses);
}
