/*
 * Loads, shows and hides two small banners and a medium one, each held by a TieredBanner. The
 * public methods only pick the banner, its status field and its position; load and show then apply
 * the shared conditions. createBanners must run before anything else here, and after ADMOB_ID has
 * been chosen, because it reads the unit ids once. Showing needs an initialised first network as
 * well as ads being on, while loading checks only the ads setting, the banner's state and the
 * connection.
 */
using static Nearpass.Game.AdmobEvents;

namespace Nearpass.Game;

public sealed partial class MirvoxAdmobAdsManager
{
    static readonly Vector2 smallSize = new(320, 50);
    static readonly Vector2 mediumSize = new(300, 250);

    TieredBanner first = null!, second = null!, medium = null!;

    public override bool IsSmallFirstBannerReady() => first.IsLoaded;

    public override bool IsSecondBannerReady() => second.IsLoaded;

    public override bool IsMediumBannerReady() => medium.IsLoaded;

    public override void Load_SmallBanner1() => load(first, smallBannerStatus, banner1);

    public override void Load_SmallBanner2() => load(second, small2ndBannerStatus, banner2);

    /// <summary>
    /// The position here serves the load only; ShowMediumBanner passes the caller's own, such as
    /// Center from showAD.
    /// </summary>
    public override void LoadMediumBanner() => load(medium, mediumBannerStatus, AdPosition.BottomLeft);

    public override void Show_SmallBanner1() => showSmall(first, banner1);

    public override void Show_SmallBanner2() => showSmall(second, banner2);

    public override void ShowMediumBanner(AdPosition pos) => show(medium, pos, "Medium");

    public void ShowBanner() => Show_SmallBanner1();

    public override void Hide_SmallBanner1Event() => first.Hide();

    public override void Hide_SmallBanner2Event() => second.Hide();

    public override void HideMediumBannerEvent() => medium.Hide();

    static void load(TieredBanner banner, AdsLoadingStatus status, AdPosition position)
    {
        // Only Loading, a loaded banner or a missing connection holds a request back, so a banner
        // in NoInventory may be tried again.
        if (PreferenceManager.GetAdsStatus() && mayLoad(status, banner.IsLoaded))
            banner.Load(position);
    }

    /// <summary>
    /// Returns an action, so the text is written when the banner reaches that step and not while
    /// the tiers are built.
    /// </summary>
    static Action line(string text) => () => Logging.Log(text);

    static Action send(AdmobEvents happened) => () => Admob_LogHelper.LogSender(happened);

    void showSmall(TieredBanner banner, AdPosition position)
    {
        // Hides even when show then declines, so a small banner still on screen goes away if ads
        // have been turned off since.
        banner.Hide();
        show(banner, position, "Small");
    }

    void show(TieredBanner banner, AdPosition position, string size)
    {
        try
        {
            if (mayInterrupt)
                banner.Show(position);
        }
        catch (Exception exception)
        {
            // A banner that fails to show costs one debug line; the screen that asked for it
            // carries on.
            Logging.Log($"{size} Banner Error: {exception.Message}");
        }
    }

    void hideBanners()
    {
        first.Hide();
        second.Hide();
        medium.Hide();
    }

    void createBanners()
    {
        // Tiers are listed from Medium to Low. The four actions after the id are for load, loaded,
        // failed and show; they share one type, so the compiler would not notice a swap. Small
        // banners only write debug lines.
        first = new TieredBanner(smallSize, Load_SmallBanner1, status => smallBannerStatus = status,
            new(ADMOB_ID.SmallBanner_1_Medium_Ecpm, line("FirstSmallBanner_M_Ecpm"), line("FirstSmallBanner_M_Loaded_Ecpm"),
                line("FirstSmallBanner_M_Fail_Ecpm"), line("Mirvox >> FirstBanner_Medium_Ecpm_Show"))
            { FailureIsError = true },
            new(ADMOB_ID.Small_banners_1_Low_Ecpm, line("FirstSmallBanner_L_Ecpm"), line("FirstSmallBanner_l_Loaded_Ecpm"),
                line("FirstSmallBanner_l_Fail_Ecpm"), line("Mirvox >> SmallBanner_First_ECPM_Show")));

        second = new TieredBanner(smallSize, Load_SmallBanner2, status => small2ndBannerStatus = status,
            new(ADMOB_ID.SmallBanner_2_Medium_Ecpm, line("SecondSmallBanner_M_Ecpm"), line("2ndSmallBanner_M_Loaded_Ecpm"),
                line("2ndSmallBanner_M_Failed_Ecpm"), line("SecondBanner_Medium__Ecpm_Show")),
            new(ADMOB_ID.Small_banners_2_Low_Ecpm, line("SecondSmallBanner_L_Ecpm"), line("2ndSmallBanner_l_Loaded_Ecpm"),
                line("2ndSmallBanner_l_Fail_Ecpm"), line("SecondBanner_Low_Ecpm_Show")));

        // Unlike the small ones, the medium banner reports its steps as analytics events, through
        // send.
        medium = new TieredBanner(mediumSize, LoadMediumBanner, status => mediumBannerStatus = status,
            new(ADMOB_ID.MediumBanner_Medium_Ecpm, send(MediumBanner_Load_MediumEcpm), send(MediumBanner_Loaded_MediumEcpm),
                send(MediumBanner_NoInventory_MediumEcpm), send(MediumBanner_Show_MediumEcpm))
            { Opened = send(MediumBanner_Displayed_MediumEcpm) },
            new(ADMOB_ID.MediumBanner_Low_Ecpm, send(MediumBanner_Load_LowEcpm), send(MediumBanner_Loaded_LowEcpm),
                send(MediumBanner_NoInventory_LowEcpm), send(MediumBanner_Show_LowEcpm))
            { Opened = send(MediumBanner_Displayed_LowEcpm), Closed = line("Mirvox >> Admob:mediumBanner:Closed") })
        { IsMedium = true };
    }
}
