/*
 * Puts one bike at a time on show and keeps the player's choice in step with it. currentCarIndex
 * is the root of the state: bike reads its record through it, and displayCar rebuilds the model,
 * the stats, the tiles and the purchase bar around it. Browsing, a changed profile and a cancelled
 * bike purchase all lead to displayCar. selectBike then marks an owned or lent bike as the one to
 * ride. currentCar is null until Start has shown the first bike.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

/// <summary>The showroom with its bike, and the screen on which bikes are browsed, bought, tried, upgraded and painted.</summary>
public sealed partial class GarageController : Singleton<GarageController>
{
    public const int RewardBikeIndex = 13;
    const float AbsentAlpha = 0.2f;

    public SceneObject containerGO = null!, showroomCamera = null!, carContainer = null!, nextCarGO = null!, previousCarGO = null!;
    public SkyReflection showroomReflection = null!;
    public SceneObject testDriveGO = null!, shareIconGO = null!;
    public Text testDriveText = null!;
    public Image shareIcon = null!, extraLifeSprite = null!;

    /// <summary>
    /// The first is the bike on display, owned or not; the second is the last one selected, to
    /// which buttonCancelClicked returns.
    /// </summary>
    public int currentCarIndex, lastSelectedUsableCarIndex;

    public CarController currentCar { get; private set; } = null!;

    public SceneObject currentCarGO => currentCar.Object;

    /// <summary>The record of the bike on display.</summary>
    public CarData bike => cars[currentCarIndex];

    static List<CarData> cars => ApplicationController.instance.cars;

    static DataController profile => DataController.instance;

    /// <summary>A bike that is not owned is ridden only while its trial is on. After that the best owned bike takes its place.</summary>
    public static void returnTriedBike()
    {
        if (Saved.rewardBikeClaimed.IsSet)
            ClaimThisBikeOnReward();
        var selected = ApplicationController.getCarWithModel(profile.lastSelectedCarModel);
        if (!selected.isPurchased && !isOnTrial(selected))
            profile.lastSelectedCarModel = ApplicationController.GetLastPurchasedCar();
    }

    /// <summary>
    /// The claimed bike is not marked as bought here; its price drops to zero, so buying it costs
    /// nothing.
    /// </summary>
    public static void ClaimThisBikeOnReward() => cars[RewardBikeIndex].price = 0;

    /// <summary>Makes it the bike that the loading screen shows and the ride builds.</summary>
    public static void publish(CarData car)
    {
        ApplicationController.playerCar = car.model;
        MultiplayerConnection.CarData = MultiPlayerCarData.Of(car);
    }

    public void display()
    {
        MenuController.menuState = MenuState.CARSELECT;
        showControls(true);
        showShowroom();
        // hide closed the bar, so a bike still for sale needs it opened again.
        if (!bike.isPurchased)
            activatePurchaseBar(currentCar);
        shareIconGO.SetActive(true);
    }

    /// <summary>The showroom as a backdrop, without the controls.</summary>
    public void display1()
    {
        Log.Info("Main To Grage");
        MenuController.menuState = MenuState.MAIN_MENU;
        showShowroom();
    }

    public void hide()
    {
        showControls(false);
        showroomCamera.SetActive(false);
        deactivateAllTabs();
        disablePurchaseBar();
    }

    /// <summary>
    /// A model that is not in the list gives -1, which becomes 0, the first bike.
    /// </summary>
    public void displayCarModel(string model) => displayCar(Math.Max(0, cars.FindLastIndex(car => car.model == model)));

    public void buttonNextCarClicked() => browse(1);

    /// <summary>
    /// One step back, written as steps forward so that the remainder is not negative: with 20
    /// bikes, (0 + 19) % 20 = 19.
    /// </summary>
    public void buttonPreviousCarClicked() => browse(cars.Count - 1);

    public void buttonNextClicked() => MenuController.instance.moveTo(MenuState.GANGS_MENU);

    /// <summary>The garage points nothing out to the player.</summary>
    public void checkHighlights() { }

    public void currentCarChanged(string carModel)
    {
        // The signal can arrive before Start has built the first bike.
        if (currentCar is null)
            return;
        // A bike already on display is not built again, but it is published in either case.
        if (ApplicationController.getCarWithModel(carModel) != bike)
            displayCarModel(carModel);
        publish(bike);
    }

    protected override void OnEnable()
    {
        Listen(DataController.carChanged, currentCarChanged);
        Listen(Localization.LanguageChanged, updateTestDrive);
    }

    protected override void OnDisable() => isScrollerDragging = false;

    protected override void Start()
    {
        returnTriedBike();
        displayCar(ApplicationController.getCarWithModel(profile.lastSelectedCarModel).index);
        // displayCar does not select an unowned bike, so one on trial is selected here and its
        // purchase bar closed.
        resumeTrial();
        if (bike.isPurchased)
            Saved.tutorialDone.IsSet = true;
    }

    void showControls(bool shown)
    {
        foreach (var part in (SceneObject[])[containerGO, nextCarGO, previousCarGO])
            part.SetActive(shown);
    }

    void showShowroom()
    {
        showroomCamera.SetActive(true);
        RenderSettings.Current.Reflection = showroomReflection;
    }

    void browse(int steps)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        displayCar((currentCarIndex + steps) % cars.Count);
        if (Saved.allBikesGranted.IsSet && !bike.isPurchased)
        {
            Log.Info($"Granting {bike.model}, owned: {bike.isPurchased}");
            acquireBike();
        }
        resumeTrial();
    }

    /// <summary>
    /// Drops a preview without endPreview, since the model that wears it is about to be replaced.
    /// </summary>
    void displayCar(int index)
    {
        (currentCarIndex, currentGarageItem) = (index, null);
        displaySelectedCar();
    }

    void displaySelectedCar()
    {
        currentCar?.Hidden().Object.Destroy();
        currentCar = Resources.Instantiate($"Cars/{bike.model}", carContainer).Placed(Vector3.Zero).Require<CarController>();
        currentCar.SetLights(false);
        currentCar.SetMirrors(false);
        currentCar.turnStopsOn();
        updateCarStats();
        // The old tiles must go before refillOpenTab, as buildList leaves a list with active tiles
        // alone.
        cleanDecalsTiresColors();
        updateCarUpgrades();
        wearStoredItems();
        extraLifeSprite.Color = Color.White.WithAlpha(bike.hasExtraLife ? 1 : AbsentAlpha);
        shareIcon.SetActive(bike.isPurchased);
        updateTestDrive();

        // An owned bike keeps the open tab, refilled with its own items; an unowned one closes the
        // tabs and offers its price.
        if (bike.isPurchased)
        {
            selectBike();
            refillOpenTab();
        }
        else
        {
            deactivateAllTabs();
            activatePurchaseBar(currentCar);
        }
        Graphics.Globals.Set("_Lights", 1);
        Graphics.Globals.Set("_TrafficLights", 1);
    }

    void selectBike()
    {
        lastSelectedUsableCarIndex = currentCarIndex;
        profile.lastSelectedCarModel = bike.model;
        disablePurchaseBar();
    }

    void updateTestDrive()
    {
        // At zero hours or fewer the notice is hidden, though its text is still set.
        int hours = profile.hoursLeftForFreeCar(bike.model);
        testDriveGO.SetActive(hours > 0);
        testDriveText.Content = ScriptLocalization.freecardescription.Replace("%1", hours.ToString());
    }
}
