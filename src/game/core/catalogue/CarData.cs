using System.Text.Json.Serialization;

namespace Nearpass.Game;

/// <summary>One bike of the catalogue. What the player owns of it lives in the profile, under its model.</summary>
public sealed class CarData
{
    public const float maxSpeedUpgradeFactor = 160;
    public const float brakingUpgradeFactor = 250;
    public const float handlingUpgradeFactor = 250;
    public const float accelerationUpgradeFactor = 100;

    const float Step = 0.03f;

    // A speed upgrade gives a little more on the road than the garage promises.
    const float RiddenSpeedStep = 0.031f;

    public required string model;

    /// <summary>As the player reads it.</summary>
    public string name = "";

    [JsonIgnore]
    public int index;
    public RiderType rider;
    public int suitIndex;

    /// <summary>A bike of price 0 is owned from the start.</summary>
    public int price;

    public bool hasExtraLife;
    [Above(0)]
    public float maxSpeed;

    [Above(0)]
    public float braking;

    [Above(0)]
    public float handling;

    [Above(0)]
    public float acceleration;

    /// <summary>In seconds.</summary>
    public float nitro;

    public int maxSpeedMaxUpgrades;
    public int brakingMaxUpgrades;
    public int handlingMaxUpgrades;
    public int accelerationMaxUpgrades;
    public int nitroMaxUpgrades;
    public string engineSoundID = "";
    [Above(0)]
    public int maxEngineGear;

    /// <summary>How far the bike leans at full lock, in degrees.</summary>
    public float xRotationFactor = 20;

    /// <summary>How far the rider leans with the bike.</summary>
    public float riderFoldFactor = 1;

    /// <summary>Width and length, in metres.</summary>
    [Above(0)]
    public Vector2 size;

    public CarColor[] availableColors = [];
    public CarDecal[] availableDecals = [];
    public CarTire[] availableTires = [];

    int cataloguePrice;

    public bool isPurchased { get => price == 0 || profile.isCarPurchased(model); set => profile.setCarPurchased(model, value); }

    public CarColor lastSelectedColor
    {
        get => chosen(availableColors, profile.getLastSelectedColorForCar(model));
        set => profile.setLastSelectedColorForCar(model, value.index);
    }

    public CarDecal lastSelectedDecal
    {
        get => chosen(availableDecals, profile.getLastSelectedDecalForCar(model));
        set => profile.setLastSelectedDecalForCar(model, value.index);
    }

    public CarTire lastSelectedTire
    {
        get => chosen(availableTires, profile.getLastSelectedTiresForCar(model));
        set => profile.setLastSelectedTiresForCar(model, value.index);
    }

    // A profile is edited by hand too: a level beyond the bike's table counts as the nearest that it has.
    public int maxSpeedUpgradeLevel => Math.Clamp(profile.getMaxSpeedUpgradeLevelForCar(model), 0, maxSpeedMaxUpgrades);
    public int brakingUpgradeLevel => Math.Clamp(profile.getBrakingUpgradeLevelForCar(model), 0, brakingMaxUpgrades);
    public int handlingUpgradeLevel => Math.Clamp(profile.getHandlingUpgradeLevelForCar(model), 0, handlingMaxUpgrades);
    public int accelerationUpgradeLevel => Math.Clamp(profile.getAccelerationUpgradeLevelForCar(model), 0, accelerationMaxUpgrades);
    public int nitroUpgradeLevel => Math.Clamp(profile.getNitroUpgradeLevelForCar(model), 0, nitroMaxUpgrades);

    public float upgradedMaxSpeed => maxSpeedAt(maxSpeedUpgradeLevel, RiddenSpeedStep);
    public float upgradedBraking => brakingAt(brakingUpgradeLevel);
    public float upgradedHandling => handlingAt(handlingUpgradeLevel);
    public float upgradedAcceleration => accelerationAt(accelerationUpgradeLevel);
    public float upgradedNitro => nitro + nitroUpgradeLevel;

    public float nextUpgradedMaxSpeed => maxSpeedAt(maxSpeedUpgradeLevel + 1, Step);
    public float nextUpgradedBraking => brakingAt(brakingUpgradeLevel + 1);
    public float nextUpgradedHandling => handlingAt(handlingUpgradeLevel + 1);
    public float nextUpgradedAcceleration => accelerationAt(accelerationUpgradeLevel + 1);
    public float nextUpgradedNitro => nitro + (nitroUpgradeLevel + 1);

    public float maxUpgradedMaxSpeed => maxSpeedAt(maxSpeedMaxUpgrades, Step);
    public float maxUpgradedBraking => brakingAt(brakingMaxUpgrades);
    public float maxUpgradedHandling => handlingAt(handlingMaxUpgrades);
    public float maxUpgradedAcceleration => accelerationAt(accelerationMaxUpgrades);
    public float maxUpgradedNitro => nitro + nitroMaxUpgrades;

    public int upgradeMaxSpeedPrice => upgradePrice(maxSpeedUpgradeLevel, firstShare: 33, levelShare: 70);
    public int upgradeAccelerationPrice => upgradePrice(accelerationUpgradeLevel, firstShare: 35, levelShare: 75);
    public int upgradeHandlingPrice => upgradePrice(handlingUpgradeLevel, firstShare: 50, levelShare: 90);
    public int upgradeBrakingPrice => upgradePrice(brakingUpgradeLevel, firstShare: 50, levelShare: 100);
    public int upgradeNitroPrice => upgradePrice(nitroUpgradeLevel, firstShare: 30, levelShare: 50);

    /// <summary>The performance rating: the sum of the five stats.</summary>
    public int currentPR => (int)(upgradedMaxSpeed + upgradedBraking + upgradedHandling + upgradedAcceleration + upgradedNitro);

    public int maxPR => (int)(maxUpgradedMaxSpeed + maxUpgradedBraking + maxUpgradedHandling + maxUpgradedAcceleration + maxUpgradedNitro);

    static DataController profile => DataController.instance;

    /// <summary>The item at an index that came from a profile or from another player; the first, when there is no such item.</summary>
    public static T chosen<T>(T[] items, int index) where T : GarageItem => items.ElementAtOrDefault(index) ?? items[0];

    public void increaseMaxSpeedUpgradeLevel() => profile.increaseMaxSpeedUpgradeLevel(model);

    public void increaseBrakingUpgradeLevel() => profile.increaseBrakingSpeedUpgradeLevel(model);

    public void increaseHandlingUpgradeLevel() => profile.increaseStrafeSpeedUpgradeLevel(model);

    public void increaseAccelerationUpgradeLevel() => profile.increaseAccelerationUpgradeLevel(model);

    public void increaseNitroUpgradeLevel() => profile.increaseNitroUpgradeLevel(model);

    /// <summary>Numbers the bike and its items. The profile knows an item by that number.</summary>
    public void enterCatalogue(int position)
    {
        index = position;
        cataloguePrice = price;
        foreach (var items in (GarageItem[][])[availableTires, availableColors, availableDecals])
        {
            for (int i = 0; i < items.Length; i++)
                items[i].index = i;
        }
    }

    /// <summary>Takes back a reward that made the bike free.</summary>
    public void restorePrice() => price = cataloguePrice;

    float maxSpeedAt(int level, float step) => maxSpeed + level * maxSpeedUpgradeFactor * step;

    float brakingAt(int level) => braking + level * brakingUpgradeFactor * Step;

    float handlingAt(int level) => handling + level * handlingUpgradeFactor * Step;

    float accelerationAt(int level) => acceleration + level * accelerationUpgradeFactor * Step;

    int upgradePrice(int level, float firstShare, float levelShare) =>
        (int)MathF.Floor((price / firstShare + level * price / levelShare) / 100) * 100;
}

/// <summary>A bike as it was when the ride began.</summary>
public sealed class CachedCarData(CarData car)
{
    public readonly CarColor[] availableColors = car.availableColors;
    public readonly CarDecal[] availableDecals = car.availableDecals;
    public readonly CarTire[] availableTires = car.availableTires;
    public readonly bool hasExtraLife = car.hasExtraLife;
    public readonly float upgradedMaxSpeed = car.upgradedMaxSpeed;
    public readonly float upgradedBraking = car.upgradedBraking;
    public readonly float upgradedHandling = car.upgradedHandling;
    public readonly float upgradedAcceleration = car.upgradedAcceleration;
    public readonly int maxEngineGear = car.maxEngineGear;
    public readonly string engineSoundID = car.engineSoundID;
    public readonly CarColor lastSelectedColor = car.lastSelectedColor;
    public readonly CarDecal lastSelectedDecal = car.lastSelectedDecal;
    public readonly CarTire lastSelectedTire = car.lastSelectedTire;
}
