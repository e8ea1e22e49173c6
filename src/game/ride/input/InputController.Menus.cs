/*
 * Answers the buttons of the ride's menus and the back key. Most buttons play the click and raise
 * a signal, leaving the work to whoever listens, while home and restart bring up a loading object
 * directly. back picks the topmost open screen and calls the same methods the buttons use. In an
 * online ride, pausing becomes a question whether to leave.
 */
namespace Nearpass.Game;

public sealed partial class InputController
{
    const float ExitPromptSeconds = 3;

    public void pauseClicked()
    {
        if (GameController.isOnline)
            askToExit();
        else if (pauseButtonGO.IsActiveSelf && GameController.isRiding && !ExtraLifeUIController.isOpen
            && GameController.carController.carStatus != CarStatus.CRASHED)
            click(pausePressed);
    }

    public void resumeClicked() => click(resumePressed);

    public void nextClicked() => click(nextPressed);

    public void settingsClicked() => click(settingsPressed);

    public void highScoresClicked() => click(highScoresPressed);

    public void garageClicked() => click(garagePressed);

    public void restartClicked() => click(restartPressed);

    public void restartBTNClicked() => LoadingGamePlay.SetActive(true);

    public void homeClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        // The time scale is global, so that of a stopped ride would otherwise carry over.
        Time.Scale = 1;
        LoadingBack.SetActive(true);
    }

    static void click(Signal signal)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        signal.Raise();
    }

    /// <summary>Closes whatever is on top, and only that.</summary>
    void back()
    {
        // Once the way home is loading, a further press must not start anything else.
        if (Application.IsHeld || LoadingBack.IsActive)
            return;
        // Used up before acting, so that the screen uncovered by this press does not answer it as
        // well.
        Input.Consume(Key.Escape);
        Input.Consume(Key.PadEast);
        // The order is the rule: a popup over the store closes alone, and the store needs another
        // press. With nothing open, the key pauses.
        if (PopupController.isOpen)
            PopupController.hide();
        else if (StoreController.isOpen)
            StoreController.instance.hide(true);
        else if (TutorialController.isOpen)
            TutorialController.closeActiveTutorial();
        else if (RacingUIController.isOpen)
            RacingUIController.instance.buttonContinueClicked();
        else if (MultiPlayerUIController.isOpen)
            MultiPlayerUIController.instance.buttonContinueClicked();
        else if (SettingsController.isOpen)
            SettingsController.instance.hide();
        else if (GameOverController.isOpen)
            homeClicked();
        else if (PauseController.isOpen)
            resumeClicked();
        else
            pauseClicked();
    }

    /// <summary>An online ride cannot pause; a second press within the prompt's time leaves it.</summary>
    void askToExit()
    {
        // The visible prompt is itself the memory of the first press, so no separate flag is kept.
        if (exitButtonConfirmationGO.IsActive)
        {
            homeClicked();
            return;
        }
        showExitPrompt(true);
        // Without a second press the prompt goes after three seconds, and the next press asks
        // again.
        After(ExitPromptSeconds, () => showExitPrompt(false));
    }

    void showExitPrompt(bool shown)
    {
        exitButtonConfirmationGO.SetActive(shown);
        cameraButtonGO.SetActive(!shown);
    }
}
