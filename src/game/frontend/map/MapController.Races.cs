/*
 * Draws the points of the shown area and takes a career race from the click on its point to the
 * start of the ride. refreshMapRaces() matches points to races by object name and relies on
 * racing.currentMap being the shown area, which showCurrentMap() sees to. A click stores the
 * race's id in the current map, and the info panel and gotoRace() both work from that. The video
 * path keeps its race in b until GetLevelUnLock() opens it and redraws the points.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

/// <summary>
/// Race and Room points are drawn by refreshMapRaces(); it passes over the other tags.
/// </summary>
public enum MapPointTag { Race, Room, MapCaseReward, RewardRace }

/// <summary>Marks a point of the map. A race point is named by its race's id, and a room point "100" and up.</summary>
public sealed class MapPoint(MapPointTag tag) : Component
{
    public readonly MapPointTag tag = tag;

    /// <summary>
    /// Parses the name on each read and throws if it is not a number, so check the tag first.
    /// </summary>
    public int number => int.Parse(Object.Name);
}

// The points on the map, and the choice and start of a career race.
public sealed partial class MapController
{
    /// <summary>
    /// Where the ring is parked while no point is the next race.
    /// </summary>
    static readonly Vector2 outOfSight = new(0, 1000);

    /// <summary>Marks the next race. It is anchored as the points are.</summary>
    public Frame mapRing = null!;

    public Image mapBossPhoto = null!, racesBossPhoto = null!, racesBossBg = null!;
    public Slider mapRacesProgress = null!;
    public SceneObject racesContainer = null!;
    public Text racesTitle = null!, racesProgress = null!;
    public Picture raceNormalSprite = null!, raceNoTrafficSprite = null!, raceNoNitroSprite = null!, raceNoCrashSprite = null!;
    public Picture raceEliminationSprite = null!, raceTimedSprite = null!, raceBossSprite = null!;

    /// <summary>The lock badges of the Village's races, by race id.</summary>
    public SceneObject[] VillageLockIcon = [];

    public SceneObject VideoButton = null!;

    /// <summary>The Village race that the video is to unlock.</summary>
    public int b;

    public void refreshMapRaces()
    {
        // drawRacePoint() moves the ring only for the next race. Parking it first keeps it from
        // staying on an old point when the whole area is won or not open yet.
        mapRing.Position = outOfSight;
        mapImage.Frame.Width = shownLevel.mapBackgroundLength;
        foreach (var point in shownLevel.racePoints.Children.Select(child => child.Get<MapPoint>()))
        {
            // A child without a MapPoint is null here and fails both tests. An id outside the race
            // list gives no race, so its point stays as it is.
            if (point?.tag == MapPointTag.Race && racing.currentMap.races.ElementAtOrDefault(point.number) is { } race)
                drawRacePoint(point, race);
            else if (point?.tag == MapPointTag.Room && currentMapId < AreasWithRooms)
                drawRoomPoint(point);
        }
    }

    public void buttonRaceClicked(SceneObject toggle)
    {
        VideoButton.SetActive(false);
        if (!isPressedOn(toggle))
            return;
        // Must precede setCurrentRaceInfo(), which shows whichever race the current map has
        // selected.
        selectRace(int.Parse(toggle.Name));
        cancelRunningSearch();
        setCurrentRaceInfo();
        scrollToRacePoint(toggle);
    }

    public void buttonGoRaceList()
    {
        profile.shouldDisplayFirstRaceFromMap = false;
        var map = racing.currentMap;
        // The clamp turns -1, an area not open yet, into the first race, and 10 of 10 races won
        // into id 9, the last point.
        press(shownLevel.racePoints.Find($"{Math.Clamp(map.lastRaceId, 0, map.races.Length - 1)}")!, buttonRaceClicked);
        noteFirstVisit();
    }

    public void scrollToRaceList()
    {
        buttonGoRaceList();
        // The click handler has left its target in mapScrollPos. Jumping there and clearing the
        // target shows the race at once instead of gliding to it.
        mapScroll.HorizontalPosition = mapScrollPos;
        mapScrollPos = NoScroll;
    }

    /// <summary>The loading bar loads the ride when it is full.</summary>
    public void gotoRace()
    {
        hideMenu();
        racing.currentRacingType = RacingType.NormalRacing;
        RideChoice.selectRace(racing.currentMap.levelType, racing.currentRace!.weatherType);
    }

    public void buttonVideoClicked(int raceId)
    {
        // The id is kept in b because the unlock comes later, through a callback that carries no
        // race.
        selectRace(b = raceId);
        raceInfoContainer.SetActive(false);
        VideoButton.SetActive(true);
    }

    /// <summary>
    /// Does nothing where no AdsHandler exists. GetLevelUnLock() is handed over as the callback and
    /// does the actual unlocking.
    /// </summary>
    public void WatchVideoToUnlockLevel() => AdsHandler.existing?.ShowRewardedAdsBoth(GetLevelUnLock);

    public void GetLevelUnLock()
    {
        // Selects the race again, as another one may have been picked since the video was offered.
        selectRace(b);
        VideoButton.SetActive(false);
        // Has to be set before the redraw, because drawRacePoint() reads this flag to make the
        // point selectable.
        Saved.villageRaceOpened[b].IsSet = true;
        refreshMapRaces();
    }

    static void selectRace(int id)
    {
        racing.currentRacingType = RacingType.NormalRacing;
        racing.currentMap.currentRaceId = id;
    }

    /// <summary>Whoever has won the whole City is its boss.</summary>
    RacerData bossOf(RaceData race) => currentMap == LevelType.City && racing.currentMap.isComplete
        ? racing.getPlayerData()
        : racing.getRacerDataFromName(race.racers[0]);

    Picture spriteOf(RaceMode mode) => mode switch
    {
        RaceMode.NoTraffic => raceNoTrafficSprite,
        RaceMode.NoNitro => raceNoNitroSprite,
        RaceMode.NoCrash => raceNoCrashSprite,
        RaceMode.Elimination => raceEliminationSprite,
        RaceMode.Timed => raceTimedSprite,
        RaceMode.Boss => raceBossSprite,
        _ => raceNormalSprite,
    };

    void drawRacePoint(MapPoint point, RaceData race)
    {
        var (id, next) = (point.number, racing.currentMap.lastRaceId);
        // The next race is marked by the ring and its line keeps its colour; the lines of the
        // others show whether they are won or still ahead.
        if (id == next)
            mapRing.Position = point.Object.Frame.Position;
        else
            GetChild.Image(point, "line")?.Color = id > next ? GameColors.racePointLine : GameColors.racePointDone;

        // The first race of an area that is not open yet can be looked at, though not started.
        bool isVillage = currentMap == LevelType.Village;
        // With next at 4, ids 0 to 4 can be selected; with next at -1, only id 0. In the Village a
        // race opened by video counts too.
        bool canSelect = id <= Math.Max(next, 0) || (isVillage && Saved.villageRaceOpened[id].IsSet);
        point.Object.Require<Toggle>().Interactable = canSelect;
        if (isVillage)
            VillageLockIcon.ElementAtOrDefault(id)?.SetActive(!canSelect);

        if (race.raceMode == RaceMode.Boss)
            drawBoss(point, bossOf(race));
        else
            GetChild.Image(point, "icon")?.Picture = spriteOf(race.raceMode);
    }

    void drawBoss(MapPoint point, RacerData boss)
    {
        var map = racing.currentMap;
        // The boss race's point also feeds the photos, title and progress outside the point, so
        // these change only when an area with a boss race is drawn.
        foreach (var photo in (Image[])[GetChild.Image(point, "mask", "avatar")!, mapBossPhoto, racesBossPhoto])
            Areas.showBoss(photo, boss, map.isBeforeLastRace());
        racesBossBg.Picture = onlineBg.Picture = shownLevel.mapBossBgSprite;
        racesTitle.Phrase = Phrase.Of($"{Areas.termOf(currentMap)}CrewName");

        int won = Math.Clamp(map.lastRaceId, 0, map.races.Length);
        mapRacesProgress.Value = (float)won / map.races.Length;
        // Integer division rounds down: 3 of 7 races give 42. The slider above needs the cast to
        // float, or it would stay at 0 until all are won.
        racesProgress.Content = $"%{won * 100 / map.races.Length}";
    }
}
