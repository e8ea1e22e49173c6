/*
 * Switches the map between its modes and starts the rides that are not career races. A pressed
 * toggle reaches buttonModeClicked(), which closes the open panels, has showModeInfo() open the
 * right one, and settles the game type that gotoGame() later acts on. The profile holds the stored
 * game type and ApplicationController the current one; showModeInfo() copies the first to the
 * second, and the click handler may then override it. Panels exclude each other only through
 * hideAllModeInfo(), which also ends a running opponent search.
 */
namespace Nearpass.Game;

// The mode toggles, each named after its game type or "Daily", and the panels that they open.
public sealed partial class MapController
{
    const string Daily = "Daily";
    const int CustomModeVipLevel = 5;

    public SceneObject racesToggle = null!, missionsToggle = null!, policeToggle = null!;
    public SceneObject customizableToggle = null!, onlineToggle = null!, dailyToggle = null!;
    public SceneObject customizableContainer = null!, onlineContainer = null!, dailyContainer = null!;
    public Text customizableVipLock = null!;

    public void SetGameModeState(SceneObject toggle, bool open, int lockLevel)
    {
        toggle.Require<Toggle>().Interactable = open;
        GetChild.Object(toggle, "arrow")?.SetActive(open);
        GetChild.Object(toggle, "Lock")?.SetActive(!open);
        GetChild.Text(toggle, "Lock", "Text")?.Content = lockLevel.ToString();
    }

    /// <summary>
    /// The badge is a child of its mode toggle, so the parent's name tells which unlock level to
    /// report.
    /// </summary>
    public void buttonModeLockClicked(SceneObject badge) =>
        PopupController.warnOfLock(ScriptLocalization.reachtounlockmode, unlockLevelOf(badge.Parent?.Name));

    public void buttonModeClicked(SceneObject toggle)
    {
        if (!isPressedOn(toggle))
            return;
        // Has to come first, because showModeInfo() switches panels on but does not close the
        // previous one.
        hideAllModeInfo();
        showModeInfo(toggle.Name);
        // Comes after showModeInfo(), which leaves the stored type current. For a locked
        // Customizable mode the stored type stays the old one, so only this line makes
        // Customizable current. "Daily" is no GameType and would make the parse throw.
        if (toggle.Name != Daily)
            ApplicationController.currentGameType = Enum.Parse<GameType>(toggle.Name, ignoreCase: true);

        if (toggle == policeToggle && profile.shouldDisplayTrainerForPoliceMode)
            profile.shouldDisplayRaceForPoliceMode = true;
        // Follows the check above, so a press on the police toggle ends with both flags cleared
        // unless shouldDisplayFirstRaceFromMap is set.
        if (!profile.shouldDisplayFirstRaceFromMap && profile.shouldDisplayRaceForPoliceMode)
            profile.shouldDisplayRaceForPoliceMode = profile.shouldDisplayTrainerForPoliceMode = false;
    }

    public void hideAllModeInfo()
    {
        // Without this a search would go on behind a hidden room panel. It also puts the room view
        // back in place of the search view for the next time the panel opens.
        cancelRunningSearch();
        SceneObject[] panels =
        [
            racesContainer, weathersContainer, customizableContainer, onlineContainer, dailyContainer,
            raceInfoContainer, roomInfoContainer, VideoButton,
        ];
        foreach (var panel in panels)
            panel.SetActive(false);
    }

    /// <param name="mode">The name of a mode toggle; empty for the stored game type.</param>
    public void showModeInfo(string mode)
    {
        switch (mode)
        {
            case "":
                // Presses the stored mode's toggle, whose handler calls this method again with
                // that toggle's name.
                showStoredMode();
                break;
            case Daily:
                dailyContainer.SetActive(true);
                break;
            case nameof(GameType.Racing):
                racesContainer.SetActive(true);
                profile.selectedGameType = GameType.Racing;
                break;
            case nameof(GameType.Multiplayer):
                onlineContainer.SetActive(true);
                profile.selectedGameType = GameType.Multiplayer;
                // Selects a room for the area. Its details then open through showAlone(), which
                // closes onlineContainer again.
                buttonMultiplayerClicked();
                break;
            // While the mode is locked, its own panel shows and the stored game type stays
            // unchanged. Once unlocked, the name falls through to the default case and gets the
            // weather panel like Police and Missions.
            case nameof(GameType.Customizable) when profile.customizableModeLocked:
                customizableContainer.SetActive(true);
                break;
            default:
                showWeathers(Enum.Parse<GameType>(mode, ignoreCase: true));
                break;
        }
        ApplicationController.currentGameType = profile.selectedGameType;
    }

    public void scrollToModes()
    {
        // Sends the glide to the left edge of the map.
        mapScrollPos = 0;
        press(toggleOf(ApplicationController.currentGameType), buttonModeClicked);
        // toggleOf() never returns the daily toggle, so a daily mark left from before has to be
        // taken off here. The handler ignores a toggle that goes off.
        dailyToggle.Require<Toggle>().IsOn = false;
    }

    public void gotoGame()
    {
        var type = profile.selectedGameType = ApplicationController.currentGameType;
        switch (type)
        {
            case GameType.Customizable:
                CustomizeUIController.instance.display();
                return;
            // Must stand before the plain Missions case. It stops the ride when no mission is
            // left, which is also why the mission can be taken as present further down.
            case GameType.Missions when MissionsManager.instance.GetCurrentMission() is null:
                PopupController.inform(ScriptLocalization.congratulations, ScriptLocalization.mapNoMissionLeft);
                return;
            case GameType.Missions:
                profile.shouldDisplayTrainerForFreeMode = false;
                break;
            case GameType.Police:
                profile.shouldDisplayTrainerForPoliceMode = false;
                break;
            case GameType.Multiplayer:
                profile.shouldDisplayTrainerForOnlineMode = false;
                break;
        }
        // Replaces the lane type that getLevelSelections() took from the profile; the profile's
        // own selection is not written here.
        ApplicationController.currentLaneType = LaneType.Oneway;
        if (type == GameType.Missions)
            MissionsManager.instance.GetCurrentMission()!.selectRide(ApplicationController.currentWeatherType);
        MenuController.instance.leaveForRide();
        LoadingController.display(isRace: false, isOnline: false);
        Scene.Load("game");
    }

    public void gotoDailyRace()
    {
        // Where no race could be selected the map simply stays open.
        if (!DailyBonusController.trySelectRace())
            return;
        hideMenu();
        MenuController.instance.loadRideSoon();
    }

    public void tryCustomizableMode() => CustomizeUIController.instance.display();

    public void goToVIPPanel() => StoreController.instance.display(StoreTypes.Vip);

    public void updateVipLockLabel() => customizableVipLock.Content = ScriptLocalization.requirevip.Replace("{0}", $"{CustomModeVipLevel}");

    public void vipLevelChanged()
    {
        // A closed map needs no redraw, since display() draws the races and the mode panel again.
        if (!container.IsActiveSelf)
            return;
        if (ApplicationController.currentGameType == GameType.Customizable)
        {
            // The locked panel must close first, as the unlocked mode opens the weather panel
            // instead.
            hideAllModeInfo();
            showModeInfo(nameof(GameType.Customizable));
        }
        refreshMapRaces();
    }

    SceneObject toggleOf(GameType type) => type switch
    {
        GameType.Missions => missionsToggle,
        GameType.Police => policeToggle,
        GameType.Customizable => customizableToggle,
        GameType.Multiplayer => onlineToggle,
        _ => racesToggle,
    };

    /// <summary>
    /// The first arm catches every mode when level locks are off, so it must stay on top. Unknown
    /// names and Racing give 0, which means open from the start.
    /// </summary>
    int unlockLevelOf(string? mode) => mode switch
    {
        _ when !Areas.areLockedByLevel => 0,
        Daily => dailyRaceModeUnlockLevel,
        nameof(GameType.Police) => policeModeUnlockLevel,
        nameof(GameType.Customizable) => customModeUnlockLevel,
        nameof(GameType.Multiplayer) => onlineModeUnlockLevel,
        nameof(GameType.Missions) => freeModeUnlockLevel,
        _ => 0,
    };

    void updateModeToggles()
    {
        // The races toggle is left out because career racing has no unlock level.
        foreach (var toggle in (SceneObject[])[policeToggle, dailyToggle, missionsToggle, onlineToggle, customizableToggle])
            SetGameModeState(toggle, profile.level >= unlockLevelOf(toggle.Name), unlockLevelOf(toggle.Name));
    }

    void showStoredMode() => press(toggleOf(profile.selectedGameType), buttonModeClicked);

    void showAlone(SceneObject panel)
    {
        // Returning early matters when an open panel is only refreshed: hideAllModeInfo() would
        // cancel a search that is running in it.
        if (panel.IsActiveSelf)
            return;
        hideAllModeInfo();
        panel.SetActive(true);
    }

    void showWeathers(GameType type)
    {
        weathersContainer.SetActive(true);
        profile.selectedGameType = type;
        // The phrase keys are built from the enum name, so Police gives "modepolicetitle" and
        // "modepolicecomment". Renaming a GameType member would break the lookup.
        weatherTitle.Phrase = Phrase.Of($"mode{type}title".ToLowerInvariant());
        weatherComment.Phrase = Phrase.Of($"mode{type}comment".ToLowerInvariant());
        getLevelSelections();
        updateWeathers();
    }

    void getLevelSelections()
    {
        ApplicationController.currentLevelType = profile.selectedLevel;
        ApplicationController.currentWeatherType = profile.getSelectedWeatherForLevel(profile.selectedLevel);
        ApplicationController.currentLaneType = profile.selectedLaneType;
    }
}
