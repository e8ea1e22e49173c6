/*
 * Turns button presses, the ends of hints and changes of app focus into steps of the ride:
 * pausing, restarting in place, or leaving by a scene load. A restart runs through restart and
 * playAgain, which reset car and traffic and reuse resetProperties and carReady, so no scene is
 * loaded. The ways out set a shouldForward flag first and then load the main menu or open
 * LoadingMenu. Online rides take a separate branch in restart, next, home and focus handling,
 * because the opponent's ride goes on.
 */
namespace Nearpass.Game;

public sealed partial class GameController
{
    public void pauseButtonClicked()
    {
        // Once the end is claimed, stopping the clock would hold up the delayed pay-out.
        if (isOver)
            return;
        prepareFinalValues();
        Time.Scale = 0;
        gameStatus = GameStatus.PAUSED;
        PauseController.instance.display();
        gamePaused.Raise();
    }

    /// <summary>The world stands still until the countdown ends.</summary>
    public void resumeButtonClicked()
    {
        inGameController.startTimer();
        PauseController.instance.hide();
    }

    public void settingsButtonClicked() => SettingsController.display();

    public void restartButtonClicked()
    {
        if (isOnline)
        {
            // resetProperties sets this time to 0, so a value above 0 means that the opponent has
            // finished this ride and a rematch can be asked for.
            if (multiplayerOpponentFinishTime > 0)
                requestMultiplayerRematch();
            else
                PopupController.inform(ScriptLocalization.warning, ScriptLocalization.pleasewaitopponent);
        }
        else if (gameStatus == GameStatus.PAUSED)
        {
            PopupController.display(ScriptLocalization.pleaseconfirm, ScriptLocalization.areyousuretorestart);
            PopupController.addButton(ScriptLocalization.cancel, null, PopupButtonColor.GRAY);
            PopupController.addButton(ScriptLocalization.yes, restartFromPause, PopupButtonColor.YELLOW);
        }
        else
        {
            gameOverController.hideGameOverScreen();
            restart();
        }
    }

    /// <summary>Resets the ride in place.</summary>
    public void playAgain()
    {
        // Sets the time scale back to 1, without which a ride restarted from the pause would stay
        // frozen.
        showLoading();
        carController.resetCar();
        trafficController.resetTraffic();
        if (ApplicationController.currentGameType == GameType.Racing)
            racingUIController.resetRace();
        else if (ApplicationController.currentGameType == GameType.Missions)
            missionsUIController.UpdateMissionBar();
        // Places the finish line by the car's position and distance, so the car has to be reset
        // before; carReady then starts the countdown on the cleared state.
        resetProperties();
        carReady();
    }

    public void nextButtonClicked()
    {
        if (ApplicationController.currentGameType == GameType.Missions)
        {
            continueNextMission();
            return;
        }

        showLoading();
        if (isOnline)
        {
            // Saves a loss only while the status is not yet GAMEOVER, so a ride that was ridden to
            // its end is not reported as abandoned.
            reportIfAbandoned();
            ApplicationController.shouldForwardToMultiplayer = true;
        }
        else if (ApplicationController.currentGameType == GameType.Racing)
        {
            if (RacingController.instance.currentRacingType == RacingType.NormalRacing)
                ApplicationController.shouldForwardToRaces = true;
            else
                ApplicationController.shouldForwardToMap = true;
        }
        LoadingMenu.SetActive(true);
    }

    public void homeButtonClicked()
    {
        if (isOnline)
        {
            ApplicationController.shouldForwardToRooms = true;
            reportIfAbandoned();
        }
        leaveForMenu();
    }

    public void garageClicked()
    {
        ApplicationController.shouldForwardToGarage = true;
        leaveForMenu();
    }

    public void tutorialEnded()
    {
        Time.Scale = 1;
        trafficController.Enabled = true;
    }

    public void highSpeedTutorialEnded()
    {
        // The ride may have ended while the hint was up, and then no countdown may start.
        if (!isOver)
            inGameController.startTimer();
    }

    protected override void OnApplicationPause(bool isClosed)
    {
        if (isOnline)
            trackAbsence(isClosed);
        else
            pauseIfAway();
    }

    static void showLoading()
    {
        Time.Scale = 1;
        LoadingController.display(isRace: false, isOnline: false);
    }

    static void leaveForMenu()
    {
        ApplicationController.hideBanner();
        showLoading();
        Scene.Load("mainmenu");
    }

    /// <summary>Also asked in every frame: a countdown or a hint may end while the player is away.</summary>
    void pauseIfAway()
    {
        if (Application.IsPaused && !isOnline && isRiding && !ExtraLifeUIController.isOpen)
            pauseButtonClicked();
    }

    void restartFromPause()
    {
        PauseController.instance.hide();
        restart();
    }

    void restart()
    {
        // Set before the event, so that its listeners already find the ride starting and not
        // paused or over.
        gameStatus = GameStatus.STARTING;
        gameRestarted.Raise();
        playAgain();
        // An ended ride has hidden its display, and the reset does not bring it back.
        inGameController.displayUI();
    }
}
