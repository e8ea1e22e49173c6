/*
 * Shows the five stats of the bike on display and sells their upgrades. buttonUpgradeClicked picks
 * a stat by name through upgradeOf, pays through tryToPay, raises the level and redraws everything
 * from the record. updateCarStats fills the bars and updateCarUpgrades the levels and prices;
 * displaySelectedCar calls both for a new bike. An Upgrade is a short-lived snapshot, so it is
 * made anew for each redraw.
 */
namespace Nearpass.Game;

public sealed partial class GarageController
{
    /// <summary>
    /// The value at which the bar is full: a top speed of 225 fills 225 / 450, or half of it.
    /// </summary>
    const float MaxSpeedScale = 450;
    const float AccelerationScale = 100;
    const float GripScale = 250;
    const float NitroScale = 8;

    public Frame barMaxSpeed = null!, barAcceleration = null!, barHandling = null!, barBraking = null!, barNitro = null!;
    public Frame barMaxSpeedUpgrade = null!, barAccelerationUpgrade = null!, barHandlingUpgrade = null!;
    public Frame barBrakingUpgrade = null!, barNitroUpgrade = null!;
    public Text barMaxSpeedValue = null!, barAccelerationValue = null!, barHandlingValue = null!;
    public Text barBrakingValue = null!, barNitroValue = null!;
    public Text upgradeMaxSpeedCoinLabel = null!, upgradeAccelerationCoinLabel = null!, upgradeHandlingCoinLabel = null!;
    public Text upgradeBrakingCoinLabel = null!, upgradeNitroCoinLabel = null!;
    public Text upgradeMaxSpeedPercent = null!, upgradeAccelerationPercent = null!, upgradeHandlingPercent = null!;
    public Text upgradeBrakingPercent = null!, upgradeNitroPercent = null!;
    public Text carPRValue = null!;
    public SceneObject propertiesNitroGO = null!, upgradeNitroGO = null!;

    /// <param name="upgradeType">"maxSpeed", "acceleration", "handling" or "braking"; anything else is nitro.</param>
    public void buttonUpgradeClicked(string upgradeType)
    {
        var upgrade = upgradeOf(upgradeType);
        // A finished stat is tested first, because tryToPay takes the coins as soon as it
        // succeeds.
        if (upgrade.isDone || !tryToPay(upgrade.price, CoinTransactionType.CARUPGRADE, ScriptLocalization.notenoughcoinsforupgrade))
            return;
        upgrade.increase();
        updateCarStats();
        updateCarUpgrades();
        publish(bike);
        MenuSoundController.play(AudioType.UI_PURCHASE);
    }

    static void fillBars(Frame baseBar, Frame upgradeBar, float stat, float upgraded, float scale)
    {
        // The anchor's X is the share of the full width: handling of 100 on a scale of 250 gives
        // 0.4, and 125 after upgrades gives 0.5.
        baseBar.AnchorMax = new Vector2(stat / scale, 1);
        upgradeBar.AnchorMax = new Vector2(upgraded / scale, 1);
    }

    /// <summary>
    /// Rounds to a whole number with the sign in front: 130 of 250 becomes %52.
    /// </summary>
    static string percent(float stat, float scale) => $"%{MathF.Round(stat / scale * 100)}";

    /// <summary>
    /// The numbers are copied as they stand, while increase stays bound to the bike's record, so
    /// the level held here does not follow after a call to it.
    /// </summary>
    Upgrade upgradeOf(string type) => type switch
    {
        "maxSpeed" =>
            new(bike.maxSpeedUpgradeLevel, bike.maxSpeedMaxUpgrades, bike.upgradeMaxSpeedPrice, bike.increaseMaxSpeedUpgradeLevel),
        "acceleration" =>
            new(bike.accelerationUpgradeLevel, bike.accelerationMaxUpgrades, bike.upgradeAccelerationPrice,
                bike.increaseAccelerationUpgradeLevel),
        "handling" =>
            new(bike.handlingUpgradeLevel, bike.handlingMaxUpgrades, bike.upgradeHandlingPrice, bike.increaseHandlingUpgradeLevel),
        "braking" => new(bike.brakingUpgradeLevel, bike.brakingMaxUpgrades, bike.upgradeBrakingPrice, bike.increaseBrakingUpgradeLevel),
        _ => new(bike.nitroUpgradeLevel, bike.nitroMaxUpgrades, bike.upgradeNitroPrice, bike.increaseNitroUpgradeLevel),
    };

    void updateCarStats()
    {
        fillBars(barMaxSpeed, barMaxSpeedUpgrade, bike.maxSpeed, bike.upgradedMaxSpeed, MaxSpeedScale);
        fillBars(barAcceleration, barAccelerationUpgrade, bike.acceleration, bike.upgradedAcceleration, AccelerationScale);
        fillBars(barHandling, barHandlingUpgrade, bike.handling, bike.upgradedHandling, GripScale);
        fillBars(barBraking, barBrakingUpgrade, bike.braking, bike.upgradedBraking, GripScale);
        fillBars(barNitro, barNitroUpgrade, bike.nitro, bike.upgradedNitro, NitroScale);
        // Speed is shown as a plain rounded number and nitro as it stands; the three between are
        // percentages of their scales.
        barMaxSpeedValue.Content = $"{MathF.Round(bike.upgradedMaxSpeed)}";
        barAccelerationValue.Content = percent(bike.upgradedAcceleration, AccelerationScale);
        barHandlingValue.Content = percent(bike.upgradedHandling, GripScale);
        barBrakingValue.Content = percent(bike.upgradedBraking, GripScale);
        barNitroValue.Content = $"{bike.upgradedNitro}";
    }

    void updateCarUpgrades()
    {
        upgradeOf("maxSpeed").show(upgradeMaxSpeedPercent, upgradeMaxSpeedCoinLabel);
        upgradeOf("acceleration").show(upgradeAccelerationPercent, upgradeAccelerationCoinLabel);
        upgradeOf("handling").show(upgradeHandlingPercent, upgradeHandlingCoinLabel);
        upgradeOf("braking").show(upgradeBrakingPercent, upgradeBrakingCoinLabel);
        upgradeOf("nitro").show(upgradeNitroPercent, upgradeNitroCoinLabel);
        // Goes by the bike's own nitro, not the upgraded value: at zero both nitro objects are
        // hidden.
        upgradeNitroGO.SetActive(bike.nitro > 0);
        propertiesNitroGO.SetActive(bike.nitro > 0);
        carPRValue.Content = $"{bike.currentPR}/{bike.maxPR}";
    }

    readonly record struct Upgrade(int level, int maxLevel, int price, Action increase)
    {
        /// <summary>
        /// A stat with a maximum of zero is done from the start, as 0 &gt;= 0.
        /// </summary>
        public bool isDone => level >= maxLevel;

        public void show(Text levelLabel, Text priceLabel)
        {
            // A level and its maximum, such as 3/5, although the labels passed in are named for a
            // percentage.
            levelLabel.Content = $"{level}/{maxLevel}";
            priceLabel.Phrase = isDone ? Term.done : $"©{price:N0}";
            priceLabel.Color = isDone ? GameColors.grayColor : GameColors.coinColor;
        }
    }
}
