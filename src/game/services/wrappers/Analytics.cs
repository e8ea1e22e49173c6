/*
 * Passes tracking calls to the library's analytics class. They reach it through plugin, which
 * finds and initialises it at first use; without a library the calls do nothing, and the two
 * public properties answer null and false.
 */
using System.Collections;
using Nearpass.Game;

namespace VantrelTools;

/// <summary>The publisher's own tracking. The events of the ads go through <see cref="Admob_LogHelper"/>.</summary>
public static class Analytics
{
    static ILibraryObject? pluginClass;

    public static string? AdvertisingID => freshPlugin?.Call("getAdvertisingIDIfReady") as string;

    public static bool IsOnline => freshPlugin?.Call("isOnline") is true;

    static ILibraryObject? plugin
    {
        get
        {
            // Stored before init is called, so that later uses do not repeat it. While the lookup
            // gives null, the next use tries again.
            if (pluginClass is null)
                (pluginClass = LibraryClasses.Find(LibraryClasses.Analytics))?.Call("init");
            return pluginClass;
        }
    }

    /// <summary>
    /// Goes through plugin first so that init has run, then looks the class up again and keeps the
    /// newer object for later calls.
    /// </summary>
    static ILibraryObject? freshPlugin => plugin is null ? null : pluginClass = LibraryClasses.Find(LibraryClasses.Analytics);

    public static void LogScreen(string screenName) => plugin?.Call("logScreen", screenName);

    /// <summary>The library has no call for it.</summary>
    public static void LogEvent(string category, string action, string label) { }

    public static void CompletedLevel10() => plugin?.Call("completedLevel10");

    public static void CompletedLevel25() => plugin?.Call("completedLevel25");

    public static void LogItem(string orderID, string storeName, double revenue, string currencyCode, string itemName, string sku) =>
        plugin?.Call("logTransaction", orderID, storeName, revenue, currencyCode, itemName, sku);

    public static void SetDimension(int dimensionID, string dimensionValue) =>
        SetDimension(new Hashtable { [dimensionID] = dimensionValue });

    public static void SetDimension(Hashtable dimensions)
    {
        foreach (DictionaryEntry dimension in dimensions)
            plugin?.Call("setDimension", dimension.Key, dimension.Value);
        // Submitted once after the pairs are set, and for an empty table too.
        plugin?.Call("submitDimension");
    }
}
