namespace Nearpass.Game;

public sealed class LevelData
{
    public LevelType type;

    /// <summary>The area's layer of the map, named after the area. Its children with a <see cref="MapPoint"/> are its points.</summary>
    public SceneObject racePoints = null!;

    public Picture mapSprite = null!, mapBossBgSprite = null!;

    /// <summary>In the order of the weather buttons.</summary>
    public LevelWeatherData[] weathers = [];

    /// <summary>The width of the map picture.</summary>
    public int mapBackgroundLength;
}

/// <summary>The map of an area with its races and rooms, and the panels from which every kind of ride can start.</summary>
public sealed partial class MapController : Singleton<MapController>
{
    const float NoScroll = -1;
    const float ScrollRate = 5;
    const float LeftEdgeUntil = 640;

    public SceneObject container = null!;

    /// <summary>The loading bar that takes over when a ride starts from here.</summary>
    public SceneObject FakeLoading = null!;

    /// <summary>In career order, as the race catalogue's maps are.</summary>
    public LevelData[] levels = [];

    public ScrollView mapScroll = null!;
    public Image mapImage = null!;
    public Text mapTitle = null!;

    public int dessertUnlockLevel = 8, winterUnlockLevel = 13, cityUnlockLevel = 17;
    public int winter2UnlockLevel = 20, city2UnlockLevel = 22, desert2UnlockLevel = 25;
    public int policeModeUnlockLevel = 3, freeModeUnlockLevel = 5, onlineModeUnlockLevel = 7;
    public int dailyRaceModeUnlockLevel = 9, customModeUnlockLevel = 11;

    public LevelType currentMap;
    public int currentMapId;

    /// <summary>Where the map is gliding to, from 0 at its left edge to 1 at its right.</summary>
    public float mapScrollPos = NoScroll;

    bool isInit;

    static DataController profile => DataController.instance;

    static RacingController racing => RacingController.instance;

    LevelData shownLevel => levels[currentMapId];

    public static LevelType levelTypeFromName(string name) => Enum.Parse<LevelType>(name, ignoreCase: true);

    public LevelData? levelFromType(LevelType type) => Array.Find(levels, level => level.type == type);

    public int getCurrentMapId() => currentMapId = Array.FindIndex(levels, level => level.type == currentMap);

    /// <param name="id">The number of the area's <see cref="LevelType"/>.</param>
    public void setCurrentMapId(int id)
    {
        currentMap = (LevelType)id;
        getCurrentMapId();
    }

    public void display(bool gotoRaces)
    {
        if (profile.shouldDisplayFirstRaceFromMap)
            profile.shouldDisplayTrainerForMap = profile.shouldDisplayFirstRaceFromMap = false;
        MenuController.menuState = MenuState.MODESELECT;
        container.SetActive(true);
        Init();

        bool opensRaces = gotoRaces && (GangsController.instance.isGangSelected || followCareer());
        showCurrentMap();
        GangsController.instance.isGangSelected = true;
        updateModeToggles();
        if (opensRaces)
            scrollToRaceList();
        else
            showStoredMode();
        noteFirstVisit();
        SharedMenusController.instance.DisplayMaps();
    }

    public void hide()
    {
        cancelRunningSearch();
        container.SetActive(false);
        SharedMenusController.instance.HideMaps();
    }

    public void hideMenu()
    {
        MenuController.instance.leaveForRide();
        FakeLoading.SetActive(true);
    }

    public void showCurrentMap()
    {
        getCurrentMapId();
        foreach (var level in levels)
            level.racePoints.SetActive(level == shownLevel);
        racing.setCurrentMap(currentMapId);
        mapImage.Picture = shownLevel.mapSprite;
        mapTitle.Phrase = Phrase.Of(Areas.termOf(currentMap));
        refreshMapRaces();
        updateWeathers();
    }

    public void buttonMapClicked(SceneObject toggle)
    {
        if (!isPressedOn(toggle))
            return;
        var area = Areas.of(toggle);
        if (profile.level < unlockLevelOf(area))
        {
            PopupController.warnOfLock(ScriptLocalization.reachtounlockmap, unlockLevelOf(area));
            return;
        }
        profile.selectedLevel = ApplicationController.currentLevelType = currentMap = area;
        cancelRunningSearch();
        showCurrentMap();
        scrollToModes();
    }

    public void buttonBackClicked()
    {
        MenuSoundController.play(AudioType.UI_BACK);
        hide();
        MenuController.menuState = MenuState.GANGS_MENU;
        MenuController.instance.displayActiveScreen();
    }

    /// <summary>Glides until the point is in the middle of the window.</summary>
    public void scrollToRacePoint(SceneObject point)
    {
        float x = point.Frame.Position.X;
        float visible = mapScroll.Object.Frame.Size.X;
        float hidden = shownLevel.mapBackgroundLength - visible;
        mapScrollPos = x < LeftEdgeUntil || hidden <= 0 ? 0 : Maths.Clamp01((x - visible / 2) / hidden);
    }

    public void scrollBeginDrag() => mapScrollPos = NoScroll;

    protected override void Start() => Init();

    protected override void OnEnable()
    {
        Listen(Localization.LanguageChanged, rewritePanels);
        Listen(DataController.speedUnitChanged, _ => rewritePanels());
        Listen(DataController.vipLevelChanged, vipLevelChanged);
        Listen(MultiplayerConnection.GameReady, onMultiPlayerGameReady);
        Listen(MultiplayerConnection.GameNotFound, onMultiPlayerGameNotFound);
        Listen(MultiplayerConnection.MultiPlayerSettingsReceived, onMultiPlayerSettingsReceived);
    }

    protected override void Update()
    {
        if (mapScrollPos == NoScroll)
            return;
        mapScroll.HorizontalPosition = Maths.Lerp(mapScroll.HorizontalPosition, mapScrollPos, ScrollRate * Time.Delta);
        if (mapScroll.Range.X <= 0 || MathF.Abs(mapScroll.HorizontalPosition - mapScrollPos) < 0.001f)
            mapScrollPos = NoScroll;
    }

    /// <summary>A toggle also reports being switched off, which means nothing here.</summary>
    static bool isPressedOn(SceneObject toggle)
    {
        bool isOn = toggle.Require<Toggle>().IsOn;
        if (isOn)
            MenuSoundController.play(AudioType.UI_CLICK);
        return isOn;
    }

    /// <summary>Has the toggle's handler run, also where the toggle is on already.</summary>
    static void press(SceneObject toggle, Action<SceneObject> handler)
    {
        if (toggle.Require<Toggle>() is { IsOn: false } off)
            off.IsOn = true;
        else
            handler(toggle);
    }

    static void noteFirstVisit()
    {
        if (profile.shouldDisplayTrainerForMap)
            profile.shouldDisplayFirstRaceFromMap = true;
    }

    void Init()
    {
        if (isInit)
            return;
        isInit = true;
        currentMap = profile.selectedLevel;
        getCurrentMapId();
        ApplicationController.currentGameType = profile.selectedGameType;
        updateVipLockLabel();
    }

    /// <summary>Moves on from an area whose races are all won. False where that leaves no race to show.</summary>
    bool followCareer()
    {
        bool hasRaces = true;
        if (racing.currentMap.isComplete && racing.maps.ElementAtOrDefault(racing.currentMapId + 1) is { } next)
        {
            bool isReached = profile.level > unlockLevelOf(next.levelType);
            currentMap = isReached ? next.levelType : currentMap;
            hasRaces = isReached && next.lastRaceId >= 0;
        }
        profile.selectedLevel = currentMap;
        return hasRaces;
    }

    int unlockLevelOf(LevelType area) => Areas.unlockLevel(area,
        dessertUnlockLevel, winterUnlockLevel, cityUnlockLevel, winter2UnlockLevel, city2UnlockLevel, desert2UnlockLevel);

    /// <summary>The settings can be changed over the map.</summary>
    void rewritePanels()
    {
        updateVipLockLabel();
        if (raceInfoContainer.IsActive)
            setCurrentRaceInfo();
        if (roomInfoContainer.IsActive)
            setCurrentRoomInfo();
    }
}
