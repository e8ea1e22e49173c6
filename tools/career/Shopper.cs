namespace Nearpass.Tools;

/// <summary>Spends only what the rides have paid: on upgrades, and once the speed is at its limit, on the next bike.</summary>
sealed class Shopper(TestGame game)
{
    public int Purse { get; set; }

    public bool CanAffordAnything => NextBike is not null || NextUpgrade is not null;

    static List<CarData> Bikes => ApplicationController.instance.cars;

    static CarData Bike => Bikes.FindLast(bike => bike.isPurchased)!;

    CarData? NextBike =>
        Bike.maxSpeedUpgradeLevel == Bike.maxSpeedMaxUpgrades && Bikes.ElementAtOrDefault(Bike.index + 1) is { } next && next.price <= Purse
            ? next
            : null;

    /// <summary>Speed all the way, and the rest half way.</summary>
    string? NextUpgrade => new (string Button, int Level, int Wanted, int Price)[]
    {
        ("maxSpeed", Bike.maxSpeedUpgradeLevel, Bike.maxSpeedMaxUpgrades, Bike.upgradeMaxSpeedPrice),
        ("acceleration", Bike.accelerationUpgradeLevel, Bike.accelerationMaxUpgrades / 2, Bike.upgradeAccelerationPrice),
        ("handling", Bike.handlingUpgradeLevel, Bike.handlingMaxUpgrades / 2, Bike.upgradeHandlingPrice),
        ("nitro", Bike.nitroUpgradeLevel, Bike.nitroMaxUpgrades / 2, Bike.upgradeNitroPrice),
    }.FirstOrDefault(upgrade => upgrade.Level < upgrade.Wanted && upgrade.Price <= Purse).Button;

    /// <summary>In the garage, with the best owned bike on display.</summary>
    public void BuyNextStep()
    {
        int balance = DataController.instance.coins;
        if (NextBike is not null)
            Pay(() => game.Click("Next bike").Wait(0.5f).Click(Term.buy));
        game.Wait(0.5f).Click(Term.garageUpgrades).Wait(0.5f);
        while (NextUpgrade is { } button)
            Pay(() => game.Click(button), button);

        void Pay(Action buy, string what = "the next bike")
        {
            var before = (Bike, Bike.currentPR);
            buy();
            if ((Bike, Bike.currentPR) == before)
                throw new PlayException($"The garage did not sell {what}.");
            Purse -= balance - DataController.instance.coins;
            balance = DataController.instance.coins;
        }
    }
}
