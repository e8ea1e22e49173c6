using System.Globalization;

namespace Nearpass.Game;

/// <summary>The one application object: the catalogues, the ride that the player has chosen, and the work of a launch.</summary>
public sealed partial class ApplicationController : Kept<ApplicationController>
{
    /// <summary>The build's number, as the game server is told it.</summary>
    public const int buildVersion = 46;

    const string ConfigurationPath = "/zpconfig/zpvel/config.php";

    public static GameType currentGameType = GameType.Racing;
    public static LevelType currentLevelType;
    public static WeatherType currentWeatherType;
    public static LaneType currentLaneType;

    /// <summary>The model of the bike for the ride; empty until one is chosen.</summary>
    public static string playerCar = "";

    public static Picture? playerCarPhoto;

    // Which screen the menu opens when it next starts.
    public static bool shouldForwardToRooms;
    public static bool shouldForwardToStore;
    public static bool shouldForwardToRaces;
    public static bool shouldForwardToMap;
    public static bool shouldForwardToMultiplayer;
    public static bool shouldForwardToGarage;

    public List<CarData> cars = null!;
    public SyncedData syncedData = null!;
    public StoreData storedata = null!;
    public CountryData[] countries = null!;

    public static bool didInitExecute { get; private set; }

    /// <summary>A model that the catalogue does not hold gives its first bike.</summary>
    public static CarData getCarWithModel(string? model) => instance.cars.Find(car => car.model == model) ?? instance.cars[0];

    public static CountryData? getCountryFromCode(string? code) => Array.Find(instance.countries, country => country.code == code);

    public static string GetLastPurchasedCar() => (instance.cars.FindLast(car => car.isPurchased) ?? instance.cars[0]).model;

    public static string GetLastUnlockedArea() => lastUnlockedMap().name;

    public static string GetLastUnlockedRace() => lastUnlockedMap().lastRaceId.ToString(CultureInfo.InvariantCulture);

    /// <summary>"1.4.4" gives 144; no version, or one that is no number, gives 0.</summary>
    public static int GetFirstLaunchBuildVersionIntValue() =>
        int.TryParse(DataController.instance.firstLaunchVersion.Replace(".", ""), CultureInfo.InvariantCulture, out int version)
            ? version : 0;

    /// <summary>Makes the portrait that the versus screen and the results show.</summary>
    public static Picture photographPlayerCar(MultiPlayerCarData card) =>
        playerCarPhoto = MultiPlayerRenderCamera.instance.getCarTexture(card);

    /// <summary>Sets the graphics to the profile's quality.</summary>
    public static void applyQuality()
    {
        Graphics.QualityLevel = DataController.instance.qualityLevel;
        Graphics.ShaderDetail = Graphics.QualityLevel switch { 0 => 200, 1 => 250, _ => 500 };
    }

    protected override void OnKept()
    {
        ScriptLocalization.RestoreLanguage();
        for (int i = 0; i < cars.Count; i++)
            cars[i].enterCatalogue(i);
    }

    protected override void OnEnable()
    {
        Listen(DataController.profileReset, forgetProfile);
        listenToPublisher();
    }

    protected override void Start()
    {
        if (didInitExecute)
            return;
        didInitExecute = true;
        init();
    }

    static Maps lastUnlockedMap() =>
        RacingController.instance.maps.LastOrDefault(map => map.lastRaceId >= 0) ?? RacingController.instance.maps[0];

    static Steps requestConfiguration()
    {
        var request = Web.Get(Web.Address(Settings.current.configServer, ConfigurationPath));
        yield return request.Done;
        if (request.Error is { } error && !request.IsErrorTold)
            Log.Info($"No configuration: {error}");
    }

    void init()
    {
        int quality = DataController.instance.qualityLevel;
        Graphics.QualityLevel = quality;
        Application.KeepsScreenAwake = true;
        DataController.launchCount++;
        Time.TargetFrameRate = quality < 1 ? 30 : 60;
        Run(requestConfiguration());
    }

    void forgetProfile()
    {
        (currentGameType, currentLevelType) = (GameType.Racing, LevelType.Village);
        (currentWeatherType, currentLaneType) = (WeatherType.Day, LaneType.Oneway);
        playerCar = DataController.instance.lastSelectedCarModel;
        playerCarPhoto = null;
        Achievements.pendingAchievements.Clear();
        cars.ForEach(car => car.restorePrice());
        applyQuality();

        // The screen stays in its language, so the next launch should too.
        ScriptLocalization.RememberLanguage();
    }
}
