/*
 * Moves the menu between screens through the static menuState. hideActiveScreen and
 * displayActiveScreen both switch on it, so a move must hide first, then change the state, then
 * display. moveTo does this for the player's steps forward, forwardTo for a start on another
 * screen, and backToHome for the way back. Overlays such as settings open on top without touching
 * the state. Start picks the first screen from the ApplicationController flags that were set
 * before the scene loaded.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

/// <summary>The menu scene's state machine: which screen shows, and how the player gets from one to the next.</summary>
public sealed partial class MenuController : Singleton<MenuController>
{
    /// <summary>Seconds from the press of a start button to the loading of the ride.</summary>
    public const float RideDelay = 2;

    /// <summary>
    /// Static values outlive the scene, which is why Awake sets them back. prevMenuState holds one
    /// step only, the screen left by the latest moveTo.
    /// </summary>
    public static MenuState menuState, prevMenuState;

    public SceneObject containerGO = null!, Menu = null!, Garage = null!;
    public GarageController garageController = null!;
    public SceneObject roadCam = null!;
    public RoadCameraController roadCameraController = null!;
    public SceneObject onlinePanelGO = null!, searchOpponentButtonGO = null!;
    public SceneObject settingsButtonGO = null!, garageButtonGO = null!, backButtonGO = null!;
    public Camera menuCamera = null!;
    public Text playerName = null!;

    /// <summary>Shown while the menu is on its way to somewhere else. It takes every click and key.</summary>
    public SceneObject inputBlocker = null!;

    static DataController profile => DataController.instance;

    /// <summary>Makes it the game type of the next ride, now and after a relaunch.</summary>
    public static void selectGameType(GameType type) => profile.selectedGameType = ApplicationController.currentGameType = type;

    /// <summary>What the back button of every mode menu does.</summary>
    public static void backToHome()
    {
        MenuSoundController.play(AudioType.UI_BACK);
        // Has to run while menuState still names the old screen, or the wrong one would be hidden.
        instance.hideActiveScreen();
        menuState = MenuState.PLAYNOWSCREEN;
        instance.displayActiveScreen();
    }

    /// <summary>Ends a running search for an opponent, and restores the screen that was searching.</summary>
    public static void cancelSearch()
    {
        if (!MultiplayerConnection.isSearching)
            return;
        // A search runs either from the online races menu or from the map, and each has its own
        // way to cancel.
        if (menuState == MenuState.ONLINE_RACES_MENU)
            OnlineRacesController.instance.cancelFindOpponent();
        else
            MapController.instance.buttonCancelSearchClicked();
    }

    public void hideActiveScreen()
    {
        // States without a case, such as CUSTOMIZE, are left as they are.
        switch (menuState)
        {
            case MenuState.PLAYNOWSCREEN:
                hideHome();
                break;
            case MenuState.CARSELECT:
                garageController.hide();
                break;
            case MenuState.MODESELECT:
                MapController.instance.hide();
                break;
            case MenuState.GANGS_MENU:
                GangsController.instance.hide();
                break;
            case MenuState.FREERIDE_MENU:
                FreeRideController.instance.hide();
                break;
            case MenuState.POLICE_MODE_MENU:
                PoliceController.instance.hide();
                break;
            case MenuState.MISSIONS_MENU:
                MissionsController.instance.hide();
                break;
            case MenuState.ONLINE_RACES_MENU:
                OnlineRacesController.instance.hide();
                showOnlineControls(false);
                break;
        }
    }

    public void displayActiveScreen()
    {
        switch (menuState)
        {
            case MenuState.PLAYNOWSCREEN:
                displayHome();
                break;
            case MenuState.CARSELECT:
                garageController.display();
                // The garage brings its own interface, so the home container goes away, unlike in
                // the mode menus, which keep it.
                containerGO.SetActive(false);
                break;
            case MenuState.MODESELECT:
                MapController.instance.display(gotoRaces: true);
                containerGO.SetActive(false);
                break;
            case MenuState.CUSTOMIZE or MenuState.MAIN_MENU:
                garageController.display1();
                break;
            case MenuState.GANGS_MENU:
                displayModeMenu(GangsController.instance.display);
                break;
            case MenuState.FREERIDE_MENU:
                displayModeMenu(FreeRideController.instance.display);
                break;
            case MenuState.POLICE_MODE_MENU:
                displayModeMenu(PoliceController.instance.display);
                break;
            case MenuState.MISSIONS_MENU:
                displayModeMenu(MissionsController.instance.display);
                break;
            case MenuState.ONLINE_RACES_MENU:
                showOnlineControls(true);
                // Hidden for this menu only. Coming home chooses the offer icon afresh through
                // displayOffers.
                gameOfferIconGO.SetActive(false);
                displayModeMenu(OnlineRacesController.instance.display);
                break;
        }
    }

    /// <summary>A move forward: the garage's back button returns to the screen that it leaves.</summary>
    public void moveTo(MenuState state)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        // The order matters: the old state is hidden, then remembered, then the new one shown.
        // From home to the garage this leaves PLAYNOWSCREEN in prevMenuState, which the garage's
        // back button reads.
        hideActiveScreen();
        (prevMenuState, menuState) = (menuState, state);
        displayActiveScreen();
    }

    /// <summary>Clears the whole menu away for a ride. From here on it takes no input.</summary>
    public void leaveForRide()
    {
        hideAllUI();
        DailyRacesController.instance.hide();
        hideActiveScreen();
        MenuSoundController.stopMenuMusic();
        // Set last, because hiding the home screen stops a running play animation, which would
        // otherwise release the blocker at its end.
        inputBlocker.SetActive(true);
    }

    /// <summary>
    /// Only starts the countdown. The menu stays loaded until then, so it should have been cleared
    /// with leaveForRide.
    /// </summary>
    public void loadRideSoon() => After(RideDelay, () => Scene.Load("game"));

    public void buttonGarageClicked(string menu = "") => moveTo(MenuState.CARSELECT);

    public void OnButtonGangsClicked()
    {
        moveTo(MenuState.CARSELECT);
        selectGameType(GameType.Racing);
    }

    public void OnButtonFreeRideClicked() => moveTo(MenuState.FREERIDE_MENU);

    public void OnButtonPoliceClicked() => moveTo(MenuState.POLICE_MODE_MENU);

    public void OnButtonOnlineRacesClicked()
    {
        moveTo(MenuState.ONLINE_RACES_MENU);
        selectGameType(GameType.Multiplayer);
    }

    public void OnButtonMissionsClicked()
    {
        moveTo(MenuState.MISSIONS_MENU);
        selectGameType(GameType.Missions);
    }

    public void buttonGarageBackClicked()
    {
        MenuSoundController.play(AudioType.UI_BACK);
        // The garage is hidden under its own state. Only afterwards does menuState take the
        // remembered screen, which is then shown.
        hideActiveScreen();
        garageController.buttonCancelClicked();
        menuState = prevMenuState;
        displayActiveScreen();
    }

    public void buttonProfileClicked()
    {
        openOverlay(ProfileEditorController.display);
        // A search must not go on behind the editor. Without one, cancelSearch returns at once.
        cancelSearch();
    }

    public void OnButtonCustomRaceClicked() => openOverlay(CustomizeUIController.instance.display);

    public void OnButtonDailyRacesClicked() => openOverlay(DailyRacesController.instance.display);

    public void buttonBonusGameClicked() => openOverlay(MiniGameController.instance.display);

    public void buttonSettingsClicked() => openOverlay(SettingsController.display);

    public void buttonDailyBonusClicked() => openOverlay(DailyBonusController.display);

    public void buttonDailyLoginRewardsClicked() => openOverlay(DailyLoginBonusController.display);

    public void buttonStarterPackClicked() => openOverlay(StarterPackController.display);

    public void buttonPlayCenterClicked() => openOverlay(PlayCenterController.display);

    /// <summary>
    /// The name is typed by the player, so it is escaped to keep its characters from acting as
    /// markup.
    /// </summary>
    public void setName() => playerName.Content = Markup.Escape(profile.playerName);

    /// <summary>
    /// Start reads this mark at the next menu load and then opens Menu in place of Garage.
    /// </summary>
    public void SecondTime() => Saved.menuSeenBefore.IsSet = true;

    protected override void Awake()
    {
        menuState = prevMenuState = MenuState.PLAYNOWSCREEN;
        // Must be taken before the first slide moves the logo, and the slides begin in Start.
        logoRectPos = logoRect.Position;
        Mixer.MasterVolume = 1;
        setName();
    }

    protected override void OnEnable()
    {
        Listen(DataController.ticketsChanged, displayFreeTicketBadge);
        Listen(StoreController.offersChanged, offersChanged);
    }

    protected override void Start()
    {
        if (Saved.menuSeenBefore.IsSet)
        {
            Menu.SetActive(true);
            Garage.SetActive(false);
        }
        MenuSoundController.startMenuMusic();
        MenuSoundController.instance.sfxVolumeChanged(profile.sfxVolume);

        // The scene rests on the home screen, so its offers and its logo must be right also where no screen is set up.
        displayOffers();
        displayLogo();
        // A new player names themselves first. One with a name but no chosen bike gets no screen
        // set up here, and the scene stays as it rests.
        if (profile.playerName == "")
            Run(welcome());
        else if (profile.lastSelectedCarModel != "")
            displayFirstScreen();
        // Cleared only now, because displayFirstScreen reads it, and cleared on every path, so it
        // cannot affect a later menu load.
        ApplicationController.shouldForwardToRooms = false;
        garageController.showroomCamera.SetActive(true);
    }

    protected override void Update()
    {
        // The device's back key takes the same path as the button on screen.
        if (Input.BackDown)
            buttonBackClicked();
    }

    static void openOverlay(Action display)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        display();
    }

    Steps welcome()
    {
        buttonProfileClicked();
        // The editor does not report back, so the routine polls the profile. The tutorial cannot
        // begin until a name has been stored.
        yield return Wait.Until(() => profile.playerName != "");
        displayStarterPackIcon();
        TutorialGame.existing?.play();
    }

    void displayFirstScreen()
    {
        // The first flag that is set wins, and its branch clears it, so each request is served
        // once. The startup popups are queued only on the ordinary path at the end, so a player
        // sent elsewhere is not interrupted by them.
        if (ApplicationController.shouldForwardToGarage)
        {
            forwardTo(MenuState.CARSELECT);
            ApplicationController.shouldForwardToGarage = false;
        }
        else if (ApplicationController.shouldForwardToMap || ApplicationController.shouldForwardToRaces)
        {
            hideActiveScreen();
            // The races flag is read before both are cleared, because it tells the map whether to
            // go on to the races.
            MapController.instance.display(gotoRaces: ApplicationController.shouldForwardToRaces);
            ApplicationController.shouldForwardToMap = ApplicationController.shouldForwardToRaces = false;
        }
        else if (ApplicationController.shouldForwardToMultiplayer)
        {
            // Start has already put an offer icon up through displayOffers, and it does not belong
            // on this menu.
            hideOfferIcons();
            forwardTo(MenuState.ONLINE_RACES_MENU);
            ApplicationController.shouldForwardToMultiplayer = false;
        }
        else if (ApplicationController.shouldForwardToStore)
        {
            StoreController.instance.display(StoreTypes.Coin);
            ApplicationController.shouldForwardToStore = false;
        }
        else if (!(ApplicationController.shouldForwardToRooms && MultiplayerConnection.isConnected))
        {
            // Reached also when rooms were asked for but the connection is gone. With a live
            // connection neither the screen nor the popups are started.
            displayActiveScreen();
            queueStartupActions();
        }
    }

    void forwardTo(MenuState state)
    {
        // Like moveTo, but without a click sound and without touching prevMenuState. That still
        // holds PLAYNOWSCREEN from Awake, so back from a garage opened this way leads home.
        hideActiveScreen();
        menuState = state;
        displayActiveScreen();
    }

    void displayModeMenu(Action display)
    {
        // The container may have been switched off by the garage or the map, so each mode menu
        // turns it on again before it draws itself.
        containerGO.SetActive(true);
        garageController.showroomCamera.SetActive(true);
        display();
    }

    void showOnlineControls(bool shown)
    {
        onlinePanelGO.SetActive(shown);
        searchOpponentButtonGO.SetActive(shown);
        // The settings button gives way to the online controls and returns when hideActiveScreen
        // leaves that menu.
        settingsButtonGO.SetActive(!shown);
    }
}
