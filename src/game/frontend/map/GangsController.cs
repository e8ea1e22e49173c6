/*
 * Draws the list of areas and hands the chosen one over to the map. display() rebuilds the cards
 * from the player's profile and the race catalogue, so progress made since the last visit shows
 * up. A click on a card stores the area in the profile and the application state, passes it to
 * MapController, and changes the menu state before displayActiveScreen() brings up the next
 * screen. The isGangSelected flag is shared with MapController.display(), which reads it and also
 * sets it.
 */
namespace Nearpass.Game;

/// <summary>The list of areas, each with the leader of its crew and how much of it is won.</summary>
public sealed class GangsController : Singleton<GangsController>
{
    public SceneObject container = null!;

    /// <summary>The cards, each named after its area.</summary>
    public SceneObject[] mapButtons = [];

    public int desertUnlockLevel = 8, winterUnlockLevel = 13, cityUnlockLevel = 17;
    public int winter2UnlockLevel = 20, city2UnlockLevel = 22, desert2UnlockLevel = 25;

    /// <summary>Once set, the map no longer moves on to the next area by itself.</summary>
    public bool isGangSelected;

    public LevelType currentMap;

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    static DataController profile => DataController.instance;

    public void display()
    {
        MenuController.menuState = MenuState.GANGS_MENU;
        container.SetActive(true);
        foreach (var card in mapButtons)
        {
            var area = Areas.of(card);
            var map = RacingController.instance.getMapFromLevelType(area);
            // A leader is drawn where the area's last race is a boss race, whose first racer is
            // that leader. An area without a map in the catalogue keeps its card as it is and
            // shows 0 percent.
            if (map?.races.LastOrDefault() is { raceMode: RaceMode.Boss } last)
            {
                var leader = RacingController.instance.getRacerDataFromName(last.racers[0]);
                Areas.showBoss(GetChild.Image(card, "leader")!, leader, map.isBeforeLastRace());
            }
            GetChild.Text(card, "percentBack", "percent")!.Content = $"%{completion(map):0}";

            int level = unlockLevelOf(area);
            SetMenuButtonState(card, profile.level >= level, withLeader: area is not (LevelType.Village or LevelType.City), level);
        }
        profile.shouldDisplayTutorialForGangSelect = false;
    }

    public void hide() => container.SetActive(false);

    public void SetMenuButtonState(SceneObject card, bool open, bool withLeader, int level)
    {
        GetChild.Object(card, "percentBack")?.SetActive(open);
        GetChild.Object(card, "bottomBar", "title")?.SetActive(open);
        GetChild.Object(card, "half_transparent")?.SetActive(open);
        GetChild.Object(card, "half_transparent_bw")?.SetActive(!open);
        Areas.showLock(card, "bottomBar", open, level);
        Areas.setCardOpen(card, open, withLeader ? ["titleBack", "bottomBar", "leader"] : ["titleBack", "bottomBar"]);
    }

    public void OnButtonMapClicked(SceneObject card)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        // All three copies must agree: the map starts from the profile's level, while rides read
        // the application state.
        profile.selectedLevel = ApplicationController.currentLevelType = currentMap = Areas.of(card);
        hide();
        MenuController.menuState = MenuState.MODESELECT;
        // Takes the number of the LevelType, not an index; MapController looks up the index in its
        // own levels.
        MapController.instance.setCurrentMapId((int)currentMap);
        // Must be set before the next screen opens, or MapController.display() could run
        // followCareer() and replace the area just chosen.
        isGangSelected = true;
        MenuController.instance.displayActiveScreen();
    }

    public void OnButtonStartRace(SceneObject card) => RideChoice.quickStart(GameType.Police, card);

    public void OnButtonBackClicked() => MenuController.backToHome();

    /// <summary>In percent. Winning a race and winning its bonus each count for half a race.</summary>
    static float completion(Maps? map)
    {
        // A lastRaceId of 0 or less means that no race is won yet, which also keeps a missing map
        // out of the sum.
        if (map is not { lastRaceId: >= 1 })
            return 0;
        int bonuses = Enumerable.Range(0, map.races.Length).Count(race => profile.getRaceBonusState(map.levelType, race));
        // With 10 races, lastRaceId 4 and 3 bonuses this gives (3 + 4) * 100 / 20 = 35. The
        // Math.Min keeps the share of won races at half or less.
        return (bonuses + Math.Min(map.lastRaceId, map.races.Length)) * 100f / (2 * map.races.Length);
    }

    int unlockLevelOf(LevelType area) => Areas.unlockLevel(area,
        desertUnlockLevel, winterUnlockLevel, cityUnlockLevel, winter2UnlockLevel, city2UnlockLevel, desert2UnlockLevel);
}
