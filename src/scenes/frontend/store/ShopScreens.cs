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

    /// <summary>The home screen has bound its own labels to the two controllers.</summary>
    public static SceneObject Build(StarterPackController starterPack, DailyRewardsInterface rewards)
    {
        var (standard, premium) = CaseData.Load();
        return new SceneObject("Shop",
            StoreScreen.Build(),
            OfferPopups.Promotion(),
            OfferPopups.StarterPack(starterPack),
            LoginCalendar.Build(),
            RewardWindow.Build(rewards, DailyRewards.Load()),
            CaseScreen.Build(standard, premium),
            WheelScreen.Build(PrizeWheel.Load()));
    }
}
