/*
 * Drives the two menus that start a ride straight from an area card, one for free ride and one for
 * police mode. The generic base fills and locks the cards whenever display runs; the two
 * controllers supply the child names, the result texts and the trainer flag to clear. Results and
 * the player's level come from the stored profile. A press goes to RideChoice.quickStart, which
 * needs the card's object name to parse as a LevelType.
 */
namespace Nearpass.Game;

/// <summary>A card for each of the first four areas, with the player's best result there. A press starts the ride.</summary>
public abstract class QuickRideMenu<T>(MenuState state, GameType gameType, string bar, params string[] shownWhileOpen) : Singleton<T>
    where T : QuickRideMenu<T>
{
    public SceneObject container = null!;

    /// <summary>The cards, each named after its area.</summary>
    public SceneObject[] mapButtons = [];

    /// <summary>
    /// Levels for the second, third and fourth map in RacingController's order. The first map gets
    /// 0, as does each area when the profile is not locked by level, so an area beyond the fourth
    /// map has no entry here.
    /// </summary>
    public int dessertUnlockLevel = 8, winterUnlockLevel = 13, cityUnlockLevel = 17;

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    protected static DataController profile => DataController.instance;

    public void display()
    {
        MenuController.menuState = state;
        container.SetActive(true);
        foreach (var card in mapButtons)
        {
            var area = Areas.of(card);
            showBestResult(card, area);
            int level = Areas.unlockLevel(area, dessertUnlockLevel, winterUnlockLevel, cityUnlockLevel);
            SetMenuButtonState(card, profile.level >= level, level);
        }
        noteVisit();
    }

    public void hide() => container.SetActive(false);

    public void SetMenuButtonState(SceneObject card, bool open, int level)
    {
        // These children trade places with the lock: a closed card hides them and shows the lock
        // with its level in the same bar.
        foreach (string child in shownWhileOpen)
            GetChild.Object(card, bar, child)?.SetActive(open);
        Areas.showLock(card, bar, open, level);
        Areas.setCardOpen(card, open, "titleBack", "bottomBar");
    }

    public void OnButtonStartRace(SceneObject card) => RideChoice.quickStart(gameType, card);

    public void OnButtonBackClicked() => MenuController.backToHome();

    protected abstract void showBestResult(SceneObject card, LevelType area);

    protected abstract void noteVisit();
}

public sealed class FreeRideController()
    : QuickRideMenu<FreeRideController>(MenuState.FREERIDE_MENU, GameType.FreeRide, "titleBack", "title")
{
    protected override void showBestResult(SceneObject card, LevelType area) =>
        GetChild.Text(card, "titleBack", "title")!.Content = $"{profile.getCustomRaceMaxDistance(area):0.0} KM";

    protected override void noteVisit() => profile.shouldDisplayTrainerForFreeMode = false;
}

public sealed class PoliceController()
    : QuickRideMenu<PoliceController>(
        MenuState.POLICE_MODE_MENU, GameType.Police, "bottomBar", "labelDistance", "distance", "labelPolice", "police")
{
    protected override void showBestResult(SceneObject card, LevelType area)
    {
        GetChild.Text(card, "bottomBar", "distance")!.Content = $"{profile.getPoliceRaceMaxDistance(area):0.0} KM";
        GetChild.Text(card, "bottomBar", "police")!.Content = $"{profile.getPoliceRaceMaxEliminated(area)}";
    }

    protected override void noteVisit() => profile.shouldDisplayTrainerForPoliceMode = false;
}
