/*
 * Keeps what the player owns and has chosen for a bike: the purchase, a timed loan, upgrade
 * levels, looks, garage items and the plate. Most methods look the bike's model up in a family of
 * stored values in Saved and read or write that entry directly. A purchase and a running loan both
 * count as owning the bike, and isCarPurchased answers for the two together. Two of the reads can
 * also write: one deletes a loan that has run out, the other gives a bike its default plate.
 * Garage items are kept differently, as a list of numbers under a key that itemsKey builds.
 */
namespace Nearpass.Game;

public sealed partial class DataController
{
    const string DefaultPlate = "VANTREL";
    /// <summary>
    /// Marks a bike that has no plate yet. It is the fallback of carPlate, and getPlateForCar
    /// replaces it with DefaultPlate before returning.
    /// </summary>
    const string NoPlate = "_EMPTY_";

    public static readonly Signal<string> carChanged = new();

    public string lastSelectedCarModel
    {
        get => Saved.lastSelectedCarModel.Value;
        // The only setter here that hands a signal to store; the others write their value without
        // raising carChanged.
        set => store(Saved.lastSelectedCarModel, value, carChanged);
    }

    public bool guaranteedCarWon { get => Saved.guaranteedCarWon.Value; set => Saved.guaranteedCarWon.Value = value; }

    /// <summary>
    /// The purchase mark is tested first, so for a bought bike the loan is not looked at, and a
    /// loan entry that has run out is not deleted by this call.
    /// </summary>
    public bool isCarPurchased(string carModel) => Saved.carPurchased[carModel].Value || hoursLeftForFreeCar(carModel) > 0;

    public void setCarPurchased(string carModel, bool isPurchased) => Saved.carPurchased[carModel].Value = isPurchased;

    /// <summary>
    /// Counts over the application's list of bikes, not over the saved marks, so a mark left for a
    /// model outside that list adds nothing.
    /// </summary>
    public int getPurchasedCarCount() => ApplicationController.instance.cars.Count(car => car.isPurchased);

    /// <summary>
    /// Hours are rounded up, so a loan counts until its last second: 3601 seconds left give 2, 3600
    /// give 1, and 1 second still gives 1. At 0 seconds the result is 0, which isCarPurchased takes
    /// as no loan.
    /// </summary>
    public int hoursLeftForFreeCar(string carModel)
    {
        var end = Saved.carFree[carModel];
        // Widened to long before the subtraction, so that an end far from the present cannot
        // overflow an int.
        long secondsLeft = (long)end.Value - utcTimestamp;
        if (secondsLeft >= 0)
            return (int)MathF.Ceiling(secondsLeft / 3600f);
        // The end has passed, so the entry is removed and ownership rests on the purchase mark
        // alone.
        end.Delete();
        return 0;
    }

    /// <summary>
    /// Takes a moment in seconds on the same clock as utcTimestamp, not a length of time. A new end
    /// replaces the old one and is not added to it.
    /// </summary>
    public void setCarFreeUntil(string carModel, int untilTimeStamp) => Saved.carFree[carModel].Value = untilTimeStamp;

    public int getMaxSpeedUpgradeLevelForCar(string carModel) => Saved.carMaxSpeed[carModel].Value;

    public int getBrakingUpgradeLevelForCar(string carModel) => Saved.carBrakingSpeed[carModel].Value;

    /// <summary>
    /// Handling is the value that the rest of the code calls strafe speed:
    /// increaseStrafeSpeedUpgradeLevel raises what this returns.
    /// </summary>
    public int getHandlingUpgradeLevelForCar(string carModel) => Saved.carStrafeSpeed[carModel].Value;

    public int getAccelerationUpgradeLevelForCar(string carModel) => Saved.carAcceleration[carModel].Value;

    public int getNitroUpgradeLevelForCar(string carModel) => Saved.carNitro[carModel].Value;

    public void increaseMaxSpeedUpgradeLevel(string carModel) => stepUp(Saved.carMaxSpeed[carModel]);

    public void increaseBrakingSpeedUpgradeLevel(string carModel) => stepUp(Saved.carBrakingSpeed[carModel]);

    public void increaseStrafeSpeedUpgradeLevel(string carModel) => stepUp(Saved.carStrafeSpeed[carModel]);

    public void increaseAccelerationUpgradeLevel(string carModel) => stepUp(Saved.carAcceleration[carModel]);

    public void increaseNitroUpgradeLevel(string carModel) => stepUp(Saved.carNitro[carModel]);

    public int getLastSelectedColorForCar(string carModel) => Saved.carColor[carModel].Value;

    public void setLastSelectedColorForCar(string carModel, int index) => Saved.carColor[carModel].Value = index;

    public int getLastSelectedDecalForCar(string carModel) => Saved.carDecal[carModel].Value;

    public void setLastSelectedDecalForCar(string carModel, int index) => Saved.carDecal[carModel].Value = index;

    public int getLastSelectedTiresForCar(string carModel) => Saved.carTires[carModel].Value;

    public void setLastSelectedTiresForCar(string carModel, int index) => Saved.carTires[carModel].Value = index;

    /// <summary>The first item of each kind is always owned.</summary>
    public bool isGarageItemPurchased(string carModel, GarageItem item) =>
        item.index == 0 || Preferences.Encoded.GetList(itemsKey(carModel, item)).Contains(item.index);

    /// <summary>
    /// Item 0 needs no entry, since isGarageItemPurchased accepts it without reading the list.
    /// </summary>
    public void setGarageItemPurchased(string carModel, GarageItem item) =>
        Preferences.Encoded.AddListItem(itemsKey(carModel, item), item.index);

    public string getPlateForCar(string carModel)
    {
        // The first read of a bike without a plate saves the default, so later reads find an
        // ordinary plate.
        if (Saved.carPlate[carModel].Value == NoPlate)
            setPlateForCar(carModel, DefaultPlate);
        return Saved.carPlate[carModel].Value;
    }

    public void setPlateForCar(string carModel, string newPlate) => Saved.carPlate[carModel].Value = newPlate;

    // From a level that a hand-edited profile left below 0, the step is to level 1, and none overflows.
    static void stepUp(Stored<int> level) => level.Value = Math.Clamp(level.Value, 0, int.MaxValue - 1) + 1;

    /// <summary>
    /// Only the family's key is taken, because the value is read and extended as a list through
    /// Preferences. The model and the item type are both in it, so item 2 of one type does not
    /// count as item 2 of another.
    /// </summary>
    static string itemsKey(string carModel, GarageItem item) => Saved.carItems[$"{carModel}_{item.type}"].Key;

    static partial class Saved
    {
        public static readonly Stored<string> lastSelectedCarModel = Stored.Encoded.Text("lastSelectedCarModel");
        public static readonly Stored<bool> guaranteedCarWon = Stored.Encoded.Bool("guaranteedCarWon");

        public static readonly StoredFamily<bool> carPurchased = Stored.Encoded.Bools("carPurchased_");
        public static readonly StoredFamily<int> carFree = Stored.Encoded.Ints("carFree_");
        public static readonly StoredFamily<int> carMaxSpeed = Stored.Encoded.Ints("carMaxSpeed_");
        public static readonly StoredFamily<int> carBrakingSpeed = Stored.Encoded.Ints("carBrakingSpeed_");
        public static readonly StoredFamily<int> carStrafeSpeed = Stored.Encoded.Ints("carStrafeSpeed_");
        public static readonly StoredFamily<int> carAcceleration = Stored.Encoded.Ints("carAcceleration_");
        public static readonly StoredFamily<int> carNitro = Stored.Encoded.Ints("carNitro_");
        /// <summary>
        /// For this and the next two, the saved prefix differs from the field's name. The prefix is
        /// what finds a player's saved choice, so the field may be renamed but the text may not.
        /// </summary>
        public static readonly StoredFamily<int> carColor = Stored.Encoded.Ints("carLastSelectedColor_");
        public static readonly StoredFamily<int> carDecal = Stored.Encoded.Ints("carLastSelectedDecal_");
        public static readonly StoredFamily<int> carTires = Stored.Encoded.Ints("carLastSelectedTires_");
        public static readonly StoredFamily<string> carPlate = Stored.Encoded.Texts("carPlate_", NoPlate);

        /// <summary>The numbers of the items of one kind that a bike owns, as a list.</summary>
        public static readonly StoredFamily<string> carItems = Stored.Encoded.Texts("carItems_");
    }
}
