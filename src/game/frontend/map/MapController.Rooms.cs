/*
 * Lets the player pick an online room on the map and search for an opponent in it. The rooms form
 * one flat list in the synced data, four to an area, and a point's number is turned into an index
 * by roomIndexOf(). Selections go through selectRoom(), which stores the room in
 * MultiplayerConnection and fills the panel. A search ends by cancelling, by the not-found event,
 * or by the ready event that starts the ride.
 */
namespace Nearpass.Game;

// The online rooms of the map, and the search for an opponent.
public sealed partial class MapController
{
    public const int AreasWithRooms = 4;
    public const int RoomsPerArea = 4;
    public const int FirstRoomPoint = 100;

    public SceneObject roomInfoContainer = null!, roomGO = null!, searchingGO = null!;
    public SceneObject roomLockGO = null!, vipLockGO = null!, findButtonGO = null!;
    public Text roomTitle = null!, roomOnline = null!, roomPrize = null!, roomDistance = null!;
    public Image onlineBg = null!;
    public MultiPlayerController multiplayerController = null!;

    static List<MultiPlayerGameType> rooms => ApplicationController.instance.syncedData.gameTypes;

    public void buttonMultiplayerClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        // The index moves one room further with each area: area 0 gives 0, area 1 gives 5, its
        // second room, and area 3 gives 15, its fourth. Later areas use that of area 3.
        selectRoom(Math.Min(currentMapId, AreasWithRooms - 1) * (RoomsPerArea + 1));
    }

    public void buttonRoomClicked(SceneObject point)
    {
        if (!isPressedOn(point))
            return;
        selectRoom(roomIndexOf(int.Parse(point.Name)));
        scrollToRacePoint(point);
    }

    public void buttonGoRoomList()
    {
        // An area without room points has nothing to press, and the call does nothing.
        if (shownLevel.racePoints.Find($"{FirstRoomPoint}") is { } first)
            press(first, buttonRoomClicked);
    }

    public void updateMultiPlayerRoom() => selectRoom(Math.Min(currentMapId, AreasWithRooms - 1));

    public void setCurrentRoomInfo()
    {
        if (MultiplayerConnection.SelectedRoomType is not { } room)
            return;
        showAlone(roomInfoContainer);
        (roomTitle.Phrase, roomTitle.Color) = (room.title, room.Color);
        roomOnline.Content = $"{room.Online}";
        roomPrize.Content = $"{room.Bet:N0}";
        roomDistance.Content = profile.speedUnitKMH ? $"{room.TargetDistance} KM" : $"{room.TargetDistance * Units.MilesPerKilometre} MI";

        // A negative lastRaceId marks an area that is not open yet; its rooms can be viewed but
        // not searched.
        bool isAreaOpen = racing.currentMap.lastRaceId >= 0;
        roomLockGO.SetActive(!isAreaOpen);
        findButtonGO.SetActive(isAreaOpen);
        vipLockGO.SetActive(false);
        multiplayerController.SetMultiplayerInformation();
    }

    public void buttonFindClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        showSearch(true);
        MultiplayerConnection.FindRandomOpponent();
    }

    public void buttonCancelSearchClicked()
    {
        // Restores the room view here, without waiting for an answer from the connection.
        showSearch(false);
        MultiplayerConnection.CancelFindRandomOpponent();
    }

    // The online menu hears the same events, and answers for the searches that it began.
    void onMultiPlayerGameNotFound()
    {
        if (!container.IsActiveSelf)
            return;
        showSearch(false);
        PopupController.inform(ScriptLocalization.error, ScriptLocalization.multiplayer_servererror);
    }

    void onMultiPlayerGameReady(GameData game)
    {
        if (!container.IsActiveSelf)
            return;
        // The store can lie over the map when an opponent is found, and must not stay open over
        // the ride.
        StoreController.instance.hide(force: true);
        showSearch(false);
        MenuController.selectGameType(GameType.Multiplayer);
        MenuController.instance.leaveForRide();
        LoadingController.display(isRace: true, isOnline: true);
        MenuController.instance.loadRideSoon();
    }

    void onMultiPlayerSettingsReceived()
    {
        // Room details such as the online count may have changed; an open map shows them at once.
        if (container.IsActiveSelf)
            setCurrentRoomInfo();
    }

    /// <summary>
    /// Point 103 in area 2 gives 2 * 4 + 103 - 100 = 11.
    /// </summary>
    int roomIndexOf(int pointNumber) => currentMapId * RoomsPerArea + pointNumber - FirstRoomPoint;

    void selectRoom(int index)
    {
        // The index must lie within the synced list, or this throws.
        var room = rooms[index];
        // Picking the same room again leaves its search running. For another room the search is
        // cancelled before the selection changes.
        if (MultiplayerConnection.SelectedRoomType?.RoomID != room.RoomID)
            cancelRunningSearch();
        MultiplayerConnection.SelectedRoomType = room;
        setCurrentRoomInfo();
    }

    void cancelRunningSearch()
    {
        if (MultiplayerConnection.isSearching)
            buttonCancelSearchClicked();
    }

    void showSearch(bool isSearching)
    {
        searchingGO.SetActive(isSearching);
        roomGO.SetActive(!isSearching);
    }

    void drawRoomPoint(MapPoint point)
    {
        // A point without a room in the list keeps its look.
        if (rooms.ElementAtOrDefault(roomIndexOf(point.number)) is not { } room)
            return;
        // A room is open when its area is open and the player's VIP level reaches that of the
        // room.
        bool isOpen = racing.currentMap.lastRaceId >= 0 && profile.playerVipLevel >= room.VipLevel;
        GetChild.Image(point, "line")?.Color = isOpen ? GameColors.onlinePointLine : GameColors.racePointLine;
    }
}
