/*
 * Decides how a ride against an opponent ends: at the target distance, after a lost connection, or
 * after too long an absence. checkOnlineFinish and endMultiplayerGameWithDisconnect both claim the
 * end, and the disconnect gives way if the ride is already over. A lost connection gets a grace
 * period in a routine that a reconnection stops. After the finish a rematch can be requested for a
 * short while, measured on the real clock.
 */
namespace Nearpass.Game;

public sealed partial class GameController
{
    const float RematchWindow = 10;
    const float ConnectionGrace = 4;
    const float LongestAbsence = 3;

    /// <summary>Ride times.</summary>
    public static float multiplayerSelfFinishTime;

    public static float multiplayerOpponentFinishTime;

    /// <summary>On the real clock.</summary>
    public static float multiplayerRealFinishTime;

    /// <summary>
    /// Not null while the grace period runs, which is what keeps a second one from starting.
    /// </summary>
    Routine? connectionLostEnumerator;
    Routine? rematchEnumerator;
    /// <summary>
    /// The ride time at the moment of leaving; it has meaning only while timePaused is set.
    /// </summary>
    float gameTimeWhenPaused;

    // On the steady clock, because a game without the focus soon stops stepping its own clocks, and a system clock moved meanwhile
    // says nothing of how long the player was away.
    double? timePaused;

    /// <summary>In km.</summary>
    static int onlineTarget => MultiplayerConnection.SelectedRoomType?.TargetDistance ?? 0;

    /// <summary>
    /// The bet is checked here but taken only once the opponent accepts. With a finish at 100 on
    /// the real clock, a request at 109 is sent, while one at 110 is answered as a rejection
    /// without asking.
    /// </summary>
    public void requestMultiplayerRematch()
    {
        int bet = MultiplayerConnection.SelectedRoomType?.Bet ?? 0;
        if (DataController.instance.coins < bet)
        {
            PopupController.ask(ScriptLocalization.warning, ScriptLocalization.notenoughcoinsforroom, () =>
            {
                ApplicationController.shouldForwardToStore = true;
                leaveForMenu();
            });
        }
        else if (multiplayerRealFinishTime > Time.RealNow - RematchWindow)
        {
            waitingOpponentGO.SetActive(true);
            rematchEnumerator?.Stop();
            rematchEnumerator = Run(MultiplayerConnection.RematchOpponent((isSuccess, _) => Answer(isSuccess)));
        }
        else
        {
            Answer(false);
        }

        void Answer(bool accepted)
        {
            waitingOpponentGO.SetActive(false);
            if (!accepted)
            {
                PopupController.inform(ScriptLocalization.warning, ScriptLocalization.opponentrejected);
                return;
            }
            DataController.instance.removeCoins(bet, CoinTransactionType.MULTIPLAYERBET);
            showLoading();
            Scene.Load("game");
        }
    }

    public void rematchCancelButtonClicked()
    {
        waitingOpponentGO.SetActive(false);
        MultiplayerConnection.IsRematchRequested = false;
        // Stopped so that a late answer does not take the bet and load a new ride after the player
        // has cancelled.
        rematchEnumerator?.Stop();
        rematchEnumerator = null;
    }

    public void connectivityChanged(bool nowConnected)
    {
        if (!isOnline)
            return;
        if (nowConnected)
            hideConnectionLost();
        else
            displayConnectionLostAndEndGame();
    }

    /// <summary>
    /// Repeated reports of the same loss leave the running grace period alone instead of starting
    /// it anew.
    /// </summary>
    public void displayConnectionLostAndEndGame() => connectionLostEnumerator ??= Run(displayConnectionLostAndEndGameEnumerator());

    public void hideConnectionLost()
    {
        connectionLostEnumerator?.Stop();
        connectionLostEnumerator = null;
        connectionLostLabel.SetActive(false);
    }

    /// <summary>A ride that has already ended keeps its result.</summary>
    public void endMultiplayerGameWithDisconnect()
    {
        if (!claimEnd())
            return;
        gameStatus = GameStatus.GAMEOVER;
        // Has to follow claimEnd, which sets the scale to 1. The routine started next waits on
        // conditions and not on seconds, so it does not need a running clock.
        Time.Scale = 0;
        Run(tellOfDisconnect());
    }

    static void reportIfAbandoned()
    {
        if (gameStatus != GameStatus.GAMEOVER)
            MultiplayerConnection.SaveGame(null, null, didWin: false, didFinish: false);
    }

    Steps displayConnectionLostAndEndGameEnumerator()
    {
        connectionLostLabel.SetActive(true);
        yield return Wait.Seconds(ConnectionGrace);
        // Stops the very routine that is running here. The next call is still reached because no
        // yield stands between them, so none may be added.
        hideConnectionLost();
        endMultiplayerGameWithDisconnect();
    }

    /// <summary>However the message is closed, there is no ride left to go back to.</summary>
    Steps tellOfDisconnect()
    {
        PopupController.inform(ScriptLocalization.connectionlost, ScriptLocalization.youaredisconnected);
        // Waits for the message to appear first; otherwise the second wait could pass before it
        // was ever open.
        yield return Wait.Until(() => PopupController.isOpen);
        yield return Wait.Until(() => !PopupController.isOpen);
        homeButtonClicked();
    }

    void checkOnlineFinish()
    {
        // The distance must exceed the target: with 2 km, exactly 2.0 rides on.
        if (gameStatus is not (GameStatus.INGAME or GameStatus.STARTING) || carController.getDistance() <= onlineTarget)
            return;
        claimEnd();
        recordTargetFinished();
        MultiplayerConnection.GameData?.SelfFinished = true;
        inGameController.hideUI();
        displayFlagAnimation();
        // Opens the window in which requestMultiplayerRematch still asks the opponent.
        multiplayerRealFinishTime = Time.RealNow;
        soundController.fadeOutCarEngineVolume();
        gameStatus = GameStatus.GAMEOVER;
    }

    /// <summary>The opponent does not wait: time spent away counts as ride time, and a long absence as a lost connection.</summary>
    void trackAbsence(bool isClosed)
    {
        if (gameStatus == GameStatus.GAMEOVER)
            return;
        if (isClosed)
        {
            (timePaused, gameTimeWhenPaused) = (Time.SinceStartup, gameTime);
            return;
        }
        // A return without a recorded departure changes nothing.
        if (timePaused is not { } left)
            return;

        float away = (float)(Time.SinceStartup - left);
        // Cleared so that a second return is not charged with the same absence.
        timePaused = null;
        // Exactly 3 seconds still ride on. Leaving at ride time 40 and returning after 2 seconds
        // puts the start 42 seconds before now, so the ride time continues from 42.
        if (away > LongestAbsence)
            endMultiplayerGameWithDisconnect();
        else
            gameStartTime = Time.Now - (gameTimeWhenPaused + away);
    }
}
