/*
 * Runs the missions menu, where points on a scrolling map stand for missions and a box describes
 * the selected one. display colours the points by comparing their ids with currentId and jumps to
 * the current one. buttonRaceClicked fills the box and sets mapScrollPos, after which Update
 * glides the map there until it arrives or a drag clears the target. OnButtonStartMission turns
 * the current mission into the next ride. SetMenuButtonState stands apart from this flow and uses
 * none of the menu's state.
 */
namespace Nearpass.Game;

/// <summary>A mission's point on the map.</summary>
public sealed class MissionPoint : Component
{
    public int id;
    public Toggle toggle = null!;
    public Image bg = null!;
    public Image selected = null!;

    /// <summary>The way on to the next point.</summary>
    public Graphic line = null!;
}

/// <summary>The missions menu: a tall map of points, and a box that tells of the selected one.</summary>
public sealed class MissionsController : Singleton<MissionsController>
{
    /// <summary>
    /// Lies outside the 0 to 1 that a target is clamped to, so it cannot be mistaken for one.
    /// </summary>
    const float NoScrollTarget = -1;
    const float ScrollRate = 5;

    public SceneObject container = null!;

    /// <summary>In the order of the missions. Their positions count from the bottom of the map.</summary>
    public MissionPoint[] racePoints = [];

    public SceneObject missionInfoContainer = null!;
    public SceneObject mapRing = null!;
    public ScrollView mapScroll = null!;
    public Graphic mapImage = null!;
    public Text infoMissionTitle = null!;
    public Text infoMissionDescription = null!;
    public Text infoMissionMap = null!;
    public Text infoMissionPrize = null!;
    public SceneObject buttonRace = null!;
    public SceneObject buttonLock = null!;
    public SceneObject buttonDone = null!;
    /// <summary>
    /// Also the base of the scroll target, and so must exceed the screen's height. With a screen of
    /// 1000, a point at 1500 gives (1500 - 500) / (3000 - 1000) = 0.5.
    /// </summary>
    public float mapBackgroundHeigth = 3000;

    float mapScrollPos = NoScrollTarget;

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    static int currentId => DataController.instance.currentMissionId;

    /// <summary>Shows a mode's button with its distance and prize, or greyed with the level that opens it.</summary>
    public static void SetMenuButtonState(SceneObject button, bool unlocked, int lockLevel)
    {
        // Parts named "lock..." take the opposite state of the others: when unlocked, true !=
        // false shows the prize and true != true hides the lock. A part that the button lacks is
        // skipped.
        foreach (string name in (string[])["labelDistance", "distance", "labelPrize", "prize", "lock", "lockTitle"])
            GetChild.Object(button, "bottomBar", name)?.SetActive(unlocked != name.StartsWith("lock", StringComparison.Ordinal));
        button.Require<Toggle>().Interactable = unlocked;
        if (unlocked)
        {
            UIDesaturate.Saturate(button);
            UIDesaturate.SaturateChilds(button, ["titleBack", "bottomBar"]);
            return;
        }
        UIDesaturate.Desaturate(button);
        UIDesaturate.DesaturateChilds(button, ["titleBack", "bottomBar"]);
        GetChild.Text(button, "bottomBar", "lockTitle")?.Content = $"{ScriptLocalization.Level} {lockLevel}";
    }

    public void display()
    {
        container.SetActive(true);
        refreshMapRaces();
        scrollToRaceList();
    }

    public void hide() => container.SetActive(false);

    public void OnButtonBackClicked() => MenuController.backToHome();

    public void buttonRaceClicked(MissionPoint point)
    {
        if (!point.toggle.IsOn)
            return;
        MenuSoundController.play(AudioType.UI_CLICK);
        if (MultiplayerConnection.isSearching)
            MultiplayerConnection.CancelFindRandomOpponent();
        // The result is used without a null check, so a point's id must be that of a mission.
        setCurrentRaceInfo(MissionsManager.instance.GetMissionById(point.id)!);
        scrollToRacePoint(point);
    }

    public void buttonGotoCurrentMission()
    {
        var profile = DataController.instance;
        // Ids count from 1 and the array from 0. Among 20 points, a currentId of 21 still gives
        // the last, at index 19. Without any points Clamp throws.
        var point = racePoints[Math.Clamp(currentId, 1, racePoints.Length) - 1];
        // A toggle that is already on would not change, so the click is run directly.
        if (point.toggle.IsOn)
            buttonRaceClicked(point);
        else
            point.toggle.IsOn = true;
        profile.shouldDisplayFirstRaceFromMap = profile.shouldDisplayTrainerForMap;
    }

    /// <summary>Starts the current mission, whichever point is selected.</summary>
    public void OnButtonStartMission()
    {
        if (MissionsManager.instance.GetCurrentMission() is not { } mission)
            return;
        MenuSoundController.play(AudioType.UI_CLICK);
        MenuController.instance.leaveForRide();
        LoadingController.display(isRace: false, isOnline: false);
        mission.selectRide();
        MenuController.instance.loadRideSoon();
    }

    /// <summary>
    /// Without this, Update would keep pulling the map towards the target against the player's
    /// drag.
    /// </summary>
    public void scrollBeginDrag() => mapScrollPos = NoScrollTarget;

    protected override void Update()
    {
        if (mapScrollPos == NoScrollTarget)
            return;
        // Each step covers a share of the way that is left, about 8 percent at 60 frames a second.
        // It only nears the target, so the test below ends the glide within 0.001.
        mapScroll.VerticalPosition = Maths.Lerp(mapScroll.VerticalPosition, mapScrollPos, Time.Delta * ScrollRate);
        if (MathF.Abs(mapScroll.VerticalPosition - mapScrollPos) < 0.001f)
            mapScrollPos = NoScrollTarget;
    }

    void refreshMapRaces()
    {
        mapImage.Frame.Height = mapBackgroundHeigth;
        mapRing.SetActive(MissionsManager.instance.GetCurrentMission() is not null);
        foreach (var point in racePoints)
        {
            point.bg.Color = point.selected.Color = point.id > currentId ? GameColors.racePointLocked
                : point.id == currentId ? GameColors.racePointCurrent
                : GameColors.racePointDone;
            // A line belongs to the point it leaves, so the one leading on from the current
            // mission is not yet done.
            point.line.Color = point.id < currentId ? GameColors.racePointDone : GameColors.racePointLine;
            if (point.id == currentId)
                mapRing.Frame.Position = point.Object.Frame.Position;
        }
    }

    void scrollToRaceList()
    {
        buttonGotoCurrentMission();
        // The call above has set the target. Taking it over at once skips the glide, and clearing
        // it leaves Update nothing to do.
        mapScroll.VerticalPosition = mapScrollPos;
        mapScrollPos = NoScrollTarget;
    }

    /// <summary>Aims to bring the point to the middle of the screen, as far as the map reaches.</summary>
    void scrollToRacePoint(MissionPoint point) =>
        mapScrollPos = Maths.Clamp01((point.Object.Frame.Position.Y - Ui.Height / 2) / (mapBackgroundHeigth - Ui.Height));

    void setCurrentRaceInfo(Mission mission)
    {
        missionInfoContainer.SetActive(true);
        infoMissionTitle.Content = $"{ScriptLocalization.mission} {mission.id}";
        infoMissionDescription.Content = mission.title;
        infoMissionMap.Phrase = Phrase.Of($"{mission.mapType}".ToLowerInvariant());
        infoMissionPrize.Content = $"{mission.prizeValue}";
        // With 4 as the current mission, 3 shows race and done, 4 race alone and 5 the lock. Once
        // no mission is current, race stays hidden.
        buttonLock.SetActive(mission.id > currentId);
        buttonRace.SetActive(mission.id <= currentId && MissionsManager.instance.GetCurrentMission() is not null);
        buttonDone.SetActive(mission.id < currentId);
    }
}
