namespace Nearpass.Scenes;

/// <summary>Everything of the menu that sells or gives away.</summary>
public static class ShopScreens
{
    /// <summary>Also reads the tables once, so that a bad one stops the start.</summary>
    public static void Install()
    {
        OfferPopups.RegisterPosters();
        _ = (CaseData.Load(), DailyRewards.Load(), PrizeWheel.Load());
    }

    public static SceneObject Build()
    {
        var (standard, premium) = CaseData.Load();
        return new SceneObject("Shop",
            StoreScreen.Build(),
            OfferPopups.Promotion(),
            OfferPopups.StarterPack(),
            LoginCalendar.Build(),
            RewardWindow.Build(DailyRewards.Load()),
            CaseScreen.Build(standard, premium),
            WheelScreen.Build(PrizeWheel.Load()));
    }
}
