namespace Nearpass.Game;

public sealed partial class GameController
{
    public const int ContinueTickets = 1;
    public const int SkipRaceTickets = 5;

    const float RealignDelay = 1.5f;
    const float EndDelay = 1;

    public static int crashCount;
    public static int ticketContinueLimit = 1;
    public static int ticketContinueCount;

    bool isPaid;

    /// <summary>True from the first thing that ends the ride, whatever the status still says, until the next start.</summary>
    public static bool isOver { get; private set; }

    public void playerMadeCrash(CollisionType collisionType)
    {
        if (isOver)
            return;
        endfrontLift();
        endNitro();
        crashCount++;
        loseRaceBonus(RaceBonusType.WhenDoNotCrash);
        carController.carStatus = CarStatus.CRASHED;

        if (carController.hasExtraLife || isOnline || currentRace is { raceMode: not RaceMode.NoCrash })
        {
            carController.hasExtraLife = false;
            carController.After(RealignDelay, carController.realignCar);
        }
        else if (currentRace is not null)
        {
            After(EndDelay, racingUIController.lostRacingDelayed);
        }
        else if (ticketContinueCount < ticketContinueLimit)
        {
            extraLifeUIController.display(skipRace: false);
        }
        else
        {
            endGame();
        }
    }

    public void playerContinuesWithTicket(bool isRace)
    {
        if (isOver)
            return;
        DataController.instance.tickets -= isRace ? SkipRaceTickets : ContinueTickets;
        playerContinuesWithAdd(isRace);
    }

    public void playerContinuesWithAdd(bool isRace)
    {
        if (isOver)
            return;
        ticketContinueCount++;
        if (isRace)
            displayRaceEnd(skipRace: true);
        else
            carController.realignCar();
    }

    /// <summary>Ends the ride after a crash, with a moment to see it.</summary>
    public void endGame()
    {
        if (!claimEnd())
            return;
        carController.After(EndDelay, carController.stopCar);
        After(EndDelay, displayGameOver);
    }

    public void displayGameOver() => payOut(missionCompleted: false);

    public void displayRaceEnd(bool skipRace)
    {
        if (!claimEnd())
            return;
        if (!isOnline)
            gameStatus = GameStatus.GAMEOVER;
        gameEnded.Raise();
        inGameController.hideUI();
        displayFlagAnimation();
        if (isOnline)
            multiplayerUIController.displayRaceEnd();
        else
            racingUIController.displayRaceEnd(skipRace);
    }

    /// <summary>The first end of a ride closes the offer and cancels whatever else was on its way; a later one gets false.</summary>
    bool claimEnd()
    {
        if (isOver)
            return false;
        isOver = true;

        // A hint may have stopped the clock in this very frame, and the way to the pay-out takes time.
        Time.Scale = 1;
        CancelCalls();
        carController.CancelCalls();
        endfrontLift();
        endNitro();
        if (ExtraLifeUIController.isOpen)
            extraLifeUIController.hide();
        return true;
    }

    void payOut(bool missionCompleted)
    {
        if (isPaid)
            return;
        isPaid = true;
        claimEnd();
        prepareFinalValues();
        gameStatus = GameStatus.GAMEOVER;
        if (!missionCompleted)
            gameEnded.Raise();
        inGameController.hideUI();
        gameOverController.displayGameOverScreen(missionCompleted);
        soundController.fadeOutMusicVolume();
        soundController.fadeOutCarEngineVolume();
    }
}
