namespace Nearpass.Providers;

/// <summary>What stands behind the game's services on a desktop. None of it uses a network, collects anything or takes money.</summary>
public sealed class LocalProviders
{
    LocalProviders() => Library = new LocalLibrary(Ads);

    public static LocalProviders Current { get; private set; } = null!;

    public LocalAdNetwork Ads { get; } = new();

    public LocalConsent Consent { get; } = new();

    public LocalLibrary Library { get; }

    /// <summary>A host calls it once, before the first step.</summary>
    public static LocalProviders Install()
    {
        var providers = Current = new LocalProviders();
        Services.Library = providers.Library;
        Services.FirstAdNetwork = providers.Ads;
        Services.SecondAdNetwork = new LocalSecondAdNetwork(providers.Ads);
        Services.Consent = providers.Consent;
        Services.LogEvent = static name => Logging.Log($"Analytics event, not sent anywhere: {name}");
        Services.IsInternetReachable = true;
        Scene.Loaded.Add(_ => providers.Library.ReportLaunch());
        Links.Refused.Add(static address => Notice.Show(address.Length == 0 ? Term.notice_nolink : Term.notice_linkrefused));
        return providers;
    }
}
