/*
 * Identifies each step in the life of an ad, by kind of ad and by price tier, for the analytics
 * reports. Admob_LogHelper.LogSender casts a member to int and uses it as an index into its table
 * of names, so the values must run from 0 to 94 without gaps. A member added, removed or moved
 * here needs the same change in that table, or the members after it are reported under wrong
 * names.
 */
namespace Nearpass.Game;

/// <summary>The order is what gives each its event name: see <see cref="Admob_LogHelper"/>.</summary>
public enum AdmobEvents
{
    /// <summary>
    /// Values 0 and 1, whose names the table spells out in full.
    /// </summary>
    Initializing, Initialized,

    /// <summary>
    /// Values 2 to 22, seven actions by three tiers with the tier changing fastest.
    /// Interstitial_NoInventory_High_Ecpm is 2 + 3 × 4 + 0 = 14, which finds
    /// Admob_iAd_NoInventery_H_Ecpm.
    /// </summary>
    LoadInterstitial_High_Ecpm, LoadInterstitial_Medium_Ecpm, LoadIntersitiatial_Low_Ecpm,
    ShowInterstitial_High_Ecpm, ShowInterstitial_Medium_Ecpm, ShowIntersititial_Low_Ecpm,
    Interstitial_WillDisplay_High_Ecpm, Interstitial_WillDisplay_Medium_Ecpm, Interstitial_WillDisplay_Low_Ecpm,
    Interstitial_Displayed_High_Ecpm, Interstilial_Displayed_Medium_Ecpm, Interstital_Displayed_Low_Ecpm,
    Interstitial_NoInventory_High_Ecpm, Interstilial_NoInventory_Medium_Ecpm, Interstitial_NoInventory_Low_Ecpm,
    Interstitial_Closed_High_Ecpm, Interstitial_Closed_Medium_Ecpm, Interstitial_Closed_Low_Ecpm,
    Interstitial_Loaded_High_Ecpm, Interstitial_Loaded_Medium_Ecpm, Interstitial_Loaded_Low_Ecpm,

    /// <summary>
    /// Values 23 to 37. Loaded is the third action here but the last of the full-screen kinds, so
    /// the helper needs a separate list of banner actions.
    /// </summary>
    SmallBanner_Load_HighEcpm, SmallBanner_Load_MediumEcpm, SmallBanner_Load_LowEcpm,
    SmallBanner_Show_HighEcpm, SmallBanner_Show_MediumEcpm, SmallBanner_Show_LowEcpm,
    SmallBanner_Loaded_HighEcpm, SmallBannner_Loaded_MediumEcpm, SmallBanner_Loaded_LowEcpm,
    SmallBanner_Displayed_HighEcpm, SmallBanner_Displayed_MediumEcpm, SmallBanner_Displayed_LowEcpm,
    SmallBanner_NoInventory_HighEcpm, SmallBanner_NoInventory_MediumEcpm, SmallBanner_NoInventory_LowEcpm,

    MediumBanner_Load_HighEcpm, MediumBanner_Load_MediumEcpm, MediumBanner_Load_LowEcpm,
    MediumBanner_Show_HighEcpm, MediumBanner_Show_MediumEcpm, MediumBanner_Show_LowEcpm,
    MediumBanner_Loaded_HighEcpm, MediumBanner_Loaded_MediumEcpm, MediumBanner_Loaded_LowEcpm,
    MediumBanner_Displayed_HighEcpm, MediumBanner_Displayed_MediumEcpm, MediumBanner_Displayed_LowEcpm,
    MediumBanner_NoInventory_HighEcpm, MediumBanner_NoInventory_MediumEcpm, MediumBanner_NoInventory_LowEcpm,

    LoadRewardedVideo_High_Ecpm, LoadRewardedVideo_Medium_Ecpm, LoadRewardedVideo_Low_Ecpm,
    ShowRewardedVideo_High_Ecpm, ShowRewardedVideo_Medium_Ecpm, ShowRewardedVideo_Low_Ecpm,
    RewardedVideo_WillDisplay_High_Ecpm, RewardedVideo_WillDisplay_Medium_Ecpm, RewardedVideo_WillDisplay_Low_Ecpm,
    RewardedVideo_Displayed_High_Ecpm, RewardedVideo_Displayed_Medium_Ecpm, RewardedVideo_Displayed_Low_Ecpm,
    RewardedVideo_NoInventory_High_Ecpm, RewardedVideo_NoInventory_Medium_Ecpm, RewardedVideo_NoInventory_Low_Ecpm,
    RewardedVideo_Closed_High_Ecpm, RewardedVideo_Closed_Medium_Ecpm, RewardedVideo_Closed_Low_Ecpm,
    RewardedVideo_Loaded_High_Ecpm, RewardedVideo_Loaded_Medium_Ecpm, RewardedVideo_Loaded_Low_Ecpm,
    /// <summary>
    /// Values 74 to 76 meet nulls in the table, so LogSender drops them. The nulls still hold the
    /// places that keep the later names aligned.
    /// </summary>
    RewardedAdReward_H_ECPM, RewardedAdReward_M_ECPM, RewardedAdReward_L_ECPM,

    LoadRewardedInterstitialAd_H_ECPM, LoadRewardedInterstitialAd_M_ECPM, LoadRewardedInterstitialAd_L_ECPM,
    ShowRewardedInterstitialAd_H_ECPM, ShowRewardedInterstitialAd_M_ECPM, ShowRewardedInterstitialAd_L_ECPM,
    RewardedInterstitialNoInventory_H_ECPM, RewardedInterstitialNoInventory_M_ECPM, RewardedInterstitialNoInventory_L_ECPM,
    /// <summary>
    /// From value 86 the grouping turns round: the three actions of one tier stand together.
    /// RewardedInterstitialAdClosed_M_ECPM is 86 + 3 × 1 + 1 = 90, which finds
    /// Admob_riAd_Closed_M_Ecpm.
    /// </summary>
    RewardedInterstitialAdDisplayed_H_ECPM, RewardedInterstitialAdClosed_H_ECPM, RewardedInterstitialAdReward_H_ECPM,
    RewardedInterstitialAdDisplayed_M_ECPM, RewardedInterstitialAdClosed_M_ECPM, RewardedInterstitialAdReward_M_ECPM,
    RewardedInterstitialAdDisplayed_L_ECPM, RewardedInterstitialAdClosed_L_ECPM, RewardedInterstitialAdReward_L_ECPM,
}
