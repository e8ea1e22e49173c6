namespace Nearpass.Game;

/// <summary>What stands behind the game's services. The host fills it in before the first scene; any of it may be absent.</summary>
public static class Services
{
    public static IPublisherLibrary? Library { get; set; }

    public static IFirstAdNetwork? FirstAdNetwork { get; set; }

    public static ISecondAdNetwork? SecondAdNetwork { get; set; }

    public static IConsentService? Consent { get; set; }

    /// <summary>Takes the name of an analytics event. It is called from any thread.</summary>
    public static Action<string>? LogEvent { get; set; }

    public static bool IsInternetReachable { get; set; }
}
