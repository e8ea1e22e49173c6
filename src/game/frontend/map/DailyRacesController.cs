namespace Nearpass.Game;

/// <summary>The home screen's panel that starts the race of the day.</summary>
public sealed class DailyRacesController : Singleton<DailyRacesController>
{
    public SceneObject container = null!;

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    public void display() => container.SetActive(true);

    public void hide() => container.SetActive(false);

    public void OnButtonClose()
    {
        MenuSoundController.play(AudioType.UI_BACK);
        hide();
    }

    public void gotoDailyRace()
    {
        // The versus screen shows the rivals of whichever race is selected.
        if (!DailyBonusController.trySelectRace())
            return;
        MenuController.instance.leaveForRide();
        LoadingController.display(isRace: true, isOnline: false);
        MenuController.instance.loadRideSoon();
    }
}
