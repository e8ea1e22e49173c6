/*
 * Shows one room for each area, lets the player pick one, and runs the search for an opponent in
 * it. display fills the cards and sets SelectedRoomType, which MultiplayerConnection reads when
 * the find button starts a search. The outcome comes back through the signals heard in OnEnable: a
 * game leads to startMultiPlayerGame, a failure to a popup. lastSelectedMap and SelectedRoomType
 * must change together, as one sets where the ride takes place and the other where the search
 * looks. The win counts and rewards come from SeasonRewards.
 */
namespace Nearpass.Game;

/// <summary>The parts of one area's card on the online screen.</summary>
public sealed class OnlineRoomCard
{
    public LevelType area;
    public Toggle toggle = null!;
    public Text title = null!, userCount = null!, distance = null!, prize = null!, lockTitle = null!;
    public SceneObject whenOpen = null!, whenLocked = null!;
}

/// <summary>The online screen: a room in each of four areas, the search for an opponent, and the season's rewards.</summary>
public sealed class OnlineRacesController : SeasonRewards
{
    public SceneObject container = null!;
    public OnlineRoomCard[] mapButtons = [];
    public SceneObject searchingGO = null!;
    public Button buttonSearchOpponentGO = null!;
    public Text buttonSearchLabel = null!;

    /// <summary>The find button's face when it is ready, and during a search.</summary>
    public Color buttonRed, buttonGray;

    public int dessertUnlockLevel = 8;
    public int cityUnlockLevel = 13;
    public int winterUnlockLevel = 17;
    public LevelType lastSelectedMap = LevelType.Village;

    public static OnlineRacesController instance =>
        Scene.Find<OnlineRacesController>(includeHidden: true) ?? throw new InvalidOperationException("The scene has no online screen.");

    /// <summary>
    /// Unlike instance, this gives false when the scene has no online screen, so it can be asked
    /// anywhere.
    /// </summary>
    public static bool isOpen => Scene.Find<OnlineRacesController>(includeHidden: true)?.container.IsActiveSelf == true;

    public void display()
    {
        MenuController.menuState = MenuState.ONLINE_RACES_MENU;
        container.SetActive(true);
        // Puts the find button, the garage button and the back button in their idle state,
        // whatever they were left in.
        showSearch(false);
        calculateReset();
        SetMultiplayerInformation();

        // Set here as well as on a click, because OnRoomButtonClicked ignores the area that is
        // already selected.
        MultiplayerConnection.SelectedRoomType = roomOf(lastSelectedMap);
        foreach (var card in mapButtons)
        {
            fill(card, roomOf(card.area));
            SetMenuButtonState(card, profile.level >= unlockLevelOf(card.area), unlockLevelOf(card.area));
            card.toggle.IsOn = card.area == lastSelectedMap;
        }

        if (!profile.shouldDisplayTrainerForOnlineMode)
            return;
        // Cleared at once, so the next display does not start the trainer step again.
        profile.shouldDisplayTrainerForOnlineMode = false;
        After(0.3f, () => profile.shouldDisplayTutorialForOnlineModeMap = true);
    }

    public void hide()
    {
        // The search is shared with the map's room view. Hiding this screen when it is already
        // closed must not stop a search begun there.
        if (isOpen)
            cancelFindOpponent();
        container.SetActive(false);
    }

    public void OnButtonBackClicked() => MenuController.backToHome();

    public void OnRoomButtonClicked(LevelType area)
    {
        // Choosing the selected area again leaves a running search alone.
        if (area == lastSelectedMap)
            return;
        MenuSoundController.play(AudioType.UI_CLICK);

        // A search is for one room, and the ride that follows it must be in that room's area.
        cancelFindOpponent();
        lastSelectedMap = area;
        MultiplayerConnection.SelectedRoomType = roomOf(area);
    }

    public void buttonFindClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        profile.shouldDisplayTutorialForOnlineModeMap = false;
        // The same button finds and cancels, so the state of the search decides which this click
        // means.
        if (MultiplayerConnection.isSearching)
        {
            cancelFindOpponent();
            return;
        }
        showSearch(true);
        MultiplayerConnection.FindRandomOpponent();
    }

    /// <summary>
    /// May be called with no search running: it then only puts the buttons back to idle.
    /// </summary>
    public void cancelFindOpponent()
    {
        showSearch(false);
        MultiplayerConnection.CancelFindRandomOpponent();
    }

    public void onMultiPlayerGameReady(GameData gameData)
    {
        // The signal reaches this screen even while its container is hidden, and only an open
        // screen may start the ride.
        if (!isOpen)
            return;
        StoreController.instance.hide(true);
        startMultiPlayerGame();
    }

    public void onMultiPlayerGameNotFound()
    {
        // The map's room view searches too, and answers for itself.
        if (!isOpen)
            return;
        showSearch(false);
        PopupController.inform(ScriptLocalization.error, ScriptLocalization.multiplayer_servererror);
    }

    /// <summary>The screen shows nothing that a server sets.</summary>
    public void onMultiPlayerSettingsReceived() { }

    public void startMultiPlayerGame()
    {
        MenuController.selectGameType(GameType.Multiplayer);
        // The profile and the application each hold the area, and both must name the one whose
        // room was searched.
        profile.selectedLevel = ApplicationController.currentLevelType = lastSelectedMap;
        MenuController.instance.leaveForRide();
        LoadingController.display(isRace: true, isOnline: true);
        MenuController.instance.loadRideSoon();
    }

    protected override void OnEnable()
    {
        Listen(MultiplayerConnection.GameReady, onMultiPlayerGameReady);
        Listen(MultiplayerConnection.GameNotFound, onMultiPlayerGameNotFound);
        Listen(MultiplayerConnection.MultiPlayerSettingsReceived, onMultiPlayerSettingsReceived);
    }

    protected override void Update()
    {
        // The countdown, and the check for a new season that goes with it, run only while the
        // screen shows.
        if (container.IsActiveSelf)
            updateResetTimeLeft();
    }

    /// <summary>
    /// The area's number is the index, so the area numbered 2 takes gameTypes[2]. The first entries
    /// of the list must therefore stand in the order of LevelType.
    /// </summary>
    static MultiPlayerGameType roomOf(LevelType area) => ApplicationController.instance.syncedData.gameTypes[(int)area];

    static void fill(OnlineRoomCard card, MultiPlayerGameType room)
    {
        (card.title.Phrase, card.title.Color) = (room.title, room.Color);
        card.userCount.Content = $"{room.Online}";
        card.distance.Content = $"{room.TargetDistance:0.0} KM";
        card.prize.Content = $"<color=#f2c50f>{room.Bet}©</color>";
    }

    // A control that is not interactable is drawn grey, with all that is on it.
    static void SetMenuButtonState(OnlineRoomCard card, bool open, int lockLevel)
    {
        card.toggle.Interactable = open;
        card.whenOpen.SetActive(open);
        card.whenLocked.SetActive(!open);
        card.lockTitle.Content = $"{ScriptLocalization.Level} {lockLevel}";
    }

    /// <summary>
    /// The winter level goes before the city level here, unlike the order of the fields. All three
    /// are ints, so the compiler would not notice a swap.
    /// </summary>
    int unlockLevelOf(LevelType area) => Areas.unlockLevel(area, dessertUnlockLevel, winterUnlockLevel, cityUnlockLevel);

    void showSearch(bool searching)
    {
        searchingGO.SetActive(searching);
        buttonSearchLabel.Phrase = searching ? Term.cancel : Term.findopponent;
        buttonSearchOpponentGO.Tinted(searching ? buttonGray : buttonRed);
        var menu = MenuController.instance;
        // Both ways out are shut during a search and open again when it ends, so each path that
        // ends one must come through here.
        menu.garageButtonGO.Require<Button>().Interactable = menu.backButtonGO.Require<Button>().Interactable = !searching;
    }
}
