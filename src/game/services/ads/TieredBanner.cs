/*
 * Loads and shows one banner through the active one of two tiers, starting with the top one. Load
 * makes that tier's view and listens to it; what the view reports goes through Hear, which filters
 * and logs, and then by Application.Post to Apply, which alone changes isLow and IsLoaded. A
 * failed load of the top tier sets isLow and raises fallback, which calls reload if it is still
 * registered. Show and Hide act on the views that Load has made.
 */
namespace Nearpass.Game;

/// <summary>One price tier of a banner: its ad unit, what it reports at each step, and its view once it has been loaded.</summary>
sealed record BannerTier(string Unit, Action Requested, Action Loaded, Action Failed, Action Shown)
{
    public Action? Opened { get; init; }

    public Action? Closed { get; init; }

    public bool FailureIsError { get; init; }

    public IBannerView? View { get; set; }
}

/// <summary>A banner that steps down, once and for good, when its better-paying tier has no ad.</summary>
sealed class TieredBanner(Vector2 size, Action reload, Action<AdsLoadingStatus> setStatus, BannerTier top, BannerTier low)
{
    readonly Signal fallback = new();
    bool isLow;

    /// <summary>Only the medium banner follows what happens to it after its load.</summary>
    public bool IsMedium { get; init; }

    public bool IsLoaded { get; private set; }

    BannerTier Active => isLow ? low : top;

    public void Load(AdPosition position)
    {
        if (Services.FirstAdNetwork is not { } network)
            return;
        var tier = Active;
        // Only the top tier can step down, so only its loads register reload.
        if (!isLow)
            fallback.Add(reload);
        tier.Requested();
        tier.View = network.CreateBanner(tier.Unit, size, position);
        // Listened to before the view's Load is called, so that no outcome is missed. The handler
        // holds on to its own tier, which lets Apply drop a late event of the top tier once the
        // low one is active.
        tier.View.Happened += happened => Hear(tier, happened);
        setStatus(AdsLoadingStatus.Loading);
        tier.View.Load();
        tier.View.Hide();
    }

    public void Show(AdPosition position)
    {
        // The medium banner reports a showing even without a view, another banner only once it has
        // one.
        if (IsMedium || Active.View is not null)
            Active.Shown();
        Active.View?.Hide();
        Active.View?.Show();
        Active.View?.SetPosition(position);
    }

    public void Hide()
    {
        // The top tier's view is kept after the step down, so both are hidden and not only the
        // active one.
        foreach (var tier in new[] { top, low }.Where(tier => tier.View is not null))
        {
            tier.View!.Hide();
            Logging.Log($"Banner hidden: {tier.Unit}");
        }
    }

    void Hear(BannerTier tier, AdEvent happened)
    {
        if (!IsMedium && happened.Kind is not (AdEventKind.Loaded or AdEventKind.LoadFailed))
            return;
        if (happened.Kind == AdEventKind.LoadFailed && tier.FailureIsError)
            Log.Error(AdLines.OfBanner(happened)!);
        else if (AdLines.OfBanner(happened) is { } line)
            Logging.Log(line);
        Application.Post(() => Apply(tier, happened.Kind));
    }

    void Apply(BannerTier tier, AdEventKind kind)
    {
        if (!ReferenceEquals(tier, Active))
            return;
        if (kind is AdEventKind.Loaded or AdEventKind.Opened or AdEventKind.Closed)
            fallback.Remove(reload);

        switch (kind)
        {
            case AdEventKind.Loaded:
                setStatus(AdsLoadingStatus.Loaded);
                tier.Loaded();
                IsLoaded = true;
                break;
            case AdEventKind.LoadFailed:
                setStatus(IsMedium ? AdsLoadingStatus.NotLoaded : AdsLoadingStatus.NoInventory);
                tier.Failed();
                IsLoaded = false;
                if (isLow)
                    break;
                // Set before the raise, because a Load made by reload reads Active and must find
                // the low tier there.
                isLow = true;
                fallback.Raise();
                break;
            case AdEventKind.Opened:
                tier.Opened?.Invoke();
                break;
            case AdEventKind.Closed:
                tier.Closed?.Invoke();
                break;
        }
    }
}
