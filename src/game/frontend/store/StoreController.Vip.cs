/*
 * Draws the VIP tab and handles the premium case and the rewarded video. UpdateVipPanel reads
 * level, points and progress from the profile and is called from updateAllPrices. Both ways to get
 * the premium case end in grantPremiumCase, one through billing and one through Checkout.Complete.
 */
namespace Nearpass.Game;

public sealed partial class StoreController
{
    public Text vipPoint = null!;

    /// <summary>For VIP levels 1 to 5.</summary>
    public Text[] vipLevelPoints = [];

    /// <summary>For VIP levels 1 to 5.</summary>
    public Image[] vipLevelBgs = [];

    public Frame vipBarBg = null!, vipBarFg = null!, vipSelected = null!, vipBarTick = null!;

    public void UpdateVipPanel()
    {
        int reached = profile.playerVipLevel;
        vipPoint.Content = $"{profile.vipPoint}";
        // Index 0 stands for level 1, so i + 1 is compared with the level. vipLevelPoints here and
        // in the profile must be at least as long as vipLevelBgs.
        for (int i = 0; i < vipLevelBgs.Length; i++)
        {
            vipLevelPoints[i].Content = $"{profile.vipLevelPoints[i]}";
            vipLevelBgs[i].Color = i + 1 == reached ? GameColors.vipBgColor : Color.White;
        }
        (vipBarFg.Width, vipBarFg.Height) = (vipBarBg.Size.X * profile.getVipProgress(), vipBarBg.Size.Y);
        foreach (var mark in (Frame[])[vipSelected, vipBarTick])
        {
            // Level 0 has no background to point at, so the marks are hidden and the index -1 is
            // never used. At level 3 they move to vipLevelBgs[2].
            mark.Object.SetActive(reached > 0);
            if (reached > 0)
                mark.Position = vipLevelBgs[reached - 1].Frame.Position;
        }
    }

    public void buyPremiumCase() => Checkout.Buy(StoreData.PremiumCaseSku, grantPremiumCase);

    /// <summary>Grants the case without any billing.</summary>
    public void buyInAppPremiumCase()
    {
        LoadingController.display(false, false);
        Checkout.Complete(grantPremiumCase);
    }

    /// <summary>Leads to the packs, which are where points come from.</summary>
    public void addVipPoint() => tabCoinsClicked(true);

    public void buttonWatchAndEarnClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        // The coins come from the callback, not from the click. Without an AdsHandler no video is
        // asked for and nothing is paid.
        AdsHandler.existing?.ShowRewardedAdsBoth(() => rewardedCompleted(""));
        updateOffers();
    }

    public void rewardedCompleted(string message)
    {
        profile.addCoins(ApplicationController.instance.syncedData.watchAndEarnReward, CoinTransactionType.DAILYBONUS);
        ApplicationController.cacheInterstitial();
    }

    /// <summary>A video that is broken off changes nothing in the store.</summary>
    public void rewardedCanceled() { }

    public void enableRewardedVideoButton() => updateOffers();

    void grantPremiumCase()
    {
        profile.addVipPoint(catalogue.premiumCaseVipPoint);
        premiumCasePurchased.Raise();
        // Forced, so that the free-coins question cannot hold the store open after the purchase.
        hide(force: true);
    }
}
