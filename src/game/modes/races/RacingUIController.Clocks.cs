/*
 * Runs the race clock and the clock of the bonus goal. resetClocks sets both from currentRace, and
 * LateUpdate then calls the two update methods while the player is racing. When the race clock
 * runs out, a timed race ends for the player, while an elimination race drops its last rider and
 * starts the clock again. Results follow through delayed calls, which resetRace cancels.
 */
namespace Nearpass.Game;

public sealed partial class RacingUIController
{
    const float TimeUpDelay = 0.5f;
    /// <summary>
    /// Serves as both the time the message stays and the wait before the result.
    /// </summary>
    const float EliminationDelay = 1;

    public SceneObject timerContainer = null!;
    public Text timerLabel = null!;
    public SceneObject bonusContainer = null!;
    public Text bonusCommentLabel = null!;
    public Text bonusTimeLabel = null!;
    public Image bonusStateIcon = null!;
    public Picture bonusNoNitroSprite = null!;
    public Picture bonusNoCrashSprite = null!;
    public Picture bonusSuccessfulSprite = null!;
    public Picture bonusFailedSprite = null!;

    public float raceTimer { get; private set; }

    public void setRaceBonus(bool isSuccess)
    {
        // A race without a goal has nothing to show, and isBonusWin stays as it was.
        if (currentRace.bonusType == RaceBonusType.None)
            return;
        isBonusWin = isSuccess;
        bonusTimeLabel.Content = "";
        bonusStateIcon.Picture = isSuccess ? bonusSuccessfulSprite : bonusFailedSprite;
        bonusStateIcon.SetActive(true);
    }

    void resetClocks()
    {
        raceTimer = currentRace.time;
        timerLabel.Content = timeToString(raceTimer);
        timerContainer.SetActive(currentRace.hasClock);

        bool againstTheClock = currentRace.bonusType == RaceBonusType.WhenFinishInTime;
        bonusTimeLabel.Content = againstTheClock ? $"{currentRace.bonusTime}" : "";
        // A race without a goal also gets the crash icon, but Start has hidden the container
        // around it.
        bonusStateIcon.Picture = currentRace.bonusType == RaceBonusType.WhenNotUseNitro ? bonusNoNitroSprite : bonusNoCrashSprite;
        bonusStateIcon.SetActive(!againstTheClock);
    }

    void UpdateRaceTimer()
    {
        raceTimer -= Time.Delta;
        if (currentRace.raceMode == RaceMode.Timed && raceTimer < 0)
        {
            raceTimer = 0;
            // Ending the player makes isRacing false, so LateUpdate stops calling this method and
            // the delayed loss is queued once.
            player.end(1, GameController.gameTime);
            After(TimeUpDelay, lostRacingDelayed);
        }
        else if (currentRace.raceMode == RaceMode.Elimination && raceTimer <= 0)
        {
            raceTimer = currentRace.time;
            // The sole rider left is spared if the clock runs out again before the win arrives.
            if (ridersStillRacing() > 1)
                eliminateLastRacer();
        }
        timerLabel.Content = timeToString(raceTimer);
    }

    // The goal is judged by the ride's time, countdown included, so that is what its clock must show.
    void UpdateBonusTimer()
    {
        float secondsLeft = currentRace.bonusTime - GameController.gameTime;
        // Whole seconds are shown, cut rather than rounded: a goal of 60 at 45.5 shows 14.
        if (secondsLeft > 0)
            bonusTimeLabel.Content = ((int)secondsLeft).ToString();
        else
            setRaceBonus(false);
    }

    int ridersStillRacing() => racerCursors.Count(cursor => cursor.isRacing);

    void eliminateLastRacer()
    {
        // The highest place is the last rider. Riders already out don't count as ahead, so with
        // four riders the first to go takes place 4 and the next takes 3.
        var last = racerCursors.Where(cursor => !cursor.eliminated).MaxBy(getRacePosition)!;
        // The place is worked out before eliminate stores it. Afterwards the rider's own finalPos
        // would count as taken and push the result one further.
        last.eliminate(getRacePosition(last), GameController.gameTime);
        showMessage($"{last.name} {ScriptLocalization.eliminated}", EliminationDelay);
        // The clock runs only while the player races, so if a rival goes and one rider is left,
        // that rider is the player.
        if (last.isPlayer)
            After(EliminationDelay, lostRacingDelayed);
        else if (ridersStillRacing() == 1)
            After(EliminationDelay, winRacingDelayed);
    }
}
