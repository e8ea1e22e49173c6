/*
 * Compares the player's level with the level that each mode button asks for, when the menu is
 * enabled and after every level change. The name of the button's scene object is the key to its
 * level, for drawing the lock and for the warning on a locked button alike, so renaming an object
 * in the scene breaks the link.
 */
namespace Nearpass.Game;

/// <summary>Locks the home screen's mode buttons until the player reaches their level.</summary>
public sealed class MainMenuController : Behaviour
{
    public SceneObject btnMissions = null!, btnPolice = null!, btnDailyRaces = null!;
    public SceneObject btnFreeRide = null!, btnOnlineRaces = null!, btnCustomRace = null!;

    public int missionsModeUnlockLevel = 3;
    public int policeModeUnlockLevel = 5;
    public int freeModeUnlockLevel = 7;
    public int onlineModeUnlockLevel = 9;
    public int dailyRaceModeUnlockLevel = 11;
    public int customModeUnlockLevel = 13;

    public void SetMenuButtonState(SceneObject button, bool state, int lockLevel)
    {
        // The button needs a child "Lock" that holds a child "Text". The number is written only
        // while the lock is visible.
        GetChild.Object(button, "Lock")!.SetActive(!state);
        if (!state)
            GetChild.Text(button, "Lock", "Text")!.Content = lockLevel.ToString();
    }

    public void buttonLockClicked(SceneObject modeLock) =>
        PopupController.warnOfLock(ScriptLocalization.reachtounlockmode, unlockLevelOf(modeLock.Parent?.Name));

    protected override void OnEnable()
    {
        // The event reports only later changes, so the present level has to be applied here.
        updateLocks();
        Listen(DataController.levelChanged, updateLocks);
    }

    void updateLocks()
    {
        foreach (var button in (SceneObject[])[btnMissions, btnPolice, btnDailyRaces, btnFreeRide, btnOnlineRaces, btnCustomRace])
        {
            int lockLevel = unlockLevelOf(button.Name);
            // Reaching the level is enough: with the default values, level 5 opens missions and
            // police, while free ride stays locked and shows 7.
            SetMenuButtonState(button, DataController.instance.level >= lockLevel, lockLevel);
        }
    }

    /// <summary>
    /// An unknown or missing name gives 0, which any level from zero up satisfies, so such a button
    /// shows as unlocked.
    /// </summary>
    int unlockLevelOf(string? buttonName) => buttonName switch
    {
        "BtnMissions" => missionsModeUnlockLevel,
        "BtnPolice" => policeModeUnlockLevel,
        "BtnDailyRaces" => dailyRaceModeUnlockLevel,
        "BtnFreeRide" => freeModeUnlockLevel,
        "BtnOnlineRaces" => onlineModeUnlockLevel,
        "BtnCustomRace" => customModeUnlockLevel,
        _ => 0,
    };
}
