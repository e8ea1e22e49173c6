/*
 * Counts 3, 2, 1 and go on the ride panel. startTimer runs countDown as a routine, which keeps the
 * flag, raises the two signals and calls showCount for each word. stopTimer can cut it short at
 * any point.
 */
namespace Nearpass.Game;

public sealed partial class InGameController
{
    public static readonly Signal screenTimerBegan = new();

    /// <summary>Raised as "go" appears.</summary>
    public static readonly Signal screenTimerEnded = new();

    static readonly Color countdownColor = Color.Hex(0x428B37);

    public Text timerLabel = null!;

    Routine? countdown;
    Tween? fading;

    /// <summary>True from "3" until "go" appears.</summary>
    public bool isCountingDown { get; private set; }

    /// <summary>Counts in real time, since the ride may stand still meanwhile.</summary>
    public void startTimer()
    {
        // Ends a count that is still running, so that two routines never write to the same label.
        stopTimer();
        countdown = Run(countDown());
    }

    /// <summary>
    /// Also runs when the game is paused. It does not raise screenTimerEnded, so a listener may see
    /// a beginning without an end.
    /// </summary>
    void stopTimer()
    {
        countdown?.Stop();
        isCountingDown = timerLabel.Enabled = false;
    }

    Steps countDown()
    {
        bool isRaceStart = GameController.currentRace is not null && GameController.gameStatus == GameStatus.STARTING;
        var (hold, fade) = isRaceStart ? (0.3f, 0.7f) : (0.2f, 0.1f);
        isCountingDown = true;
        screenTimerBegan.Raise();

        showCount("3", hold, fade);
        // Shorter than the later waits: 1 second against 1.3 at a race start, 0.4 against 0.5
        // otherwise. So "go" appears after 3.6 or 1.4 seconds.
        yield return Wait.RealSeconds(hold + MathF.Max(hold, fade));
        showCount("2", hold, fade);
        yield return Wait.RealSeconds(hold + fade + hold);
        showCount("1", hold, fade);
        yield return Wait.RealSeconds(hold + fade + hold);

        showCount(Term.go, hold, fade);
        isCountingDown = false;
        screenTimerEnded.Raise();
        yield return Wait.RealSeconds(hold + fade + hold);
        timerLabel.Enabled = false;

        if (gameplayTutorial.existing is { __oneTime: false } tutorial)
        {
            tutorial.showFirst();
            tutorial.__oneTime = true;
        }
    }

    void showCount(Phrase count, float hold, float fade)
    {
        (timerLabel.Phrase, timerLabel.Enabled) = (count, true);
        // Restores full size and opacity at once, since the new tween begins only after the hold.
        Fade(0);
        fading?.Stop();
        fading = Tween.Value(timerLabel, 0, 1, fade, Fade, Ease.Linear).Delayed(hold).InRealTime();

        void Fade(float t)
        {
            timerLabel.Color = countdownColor.WithAlpha(1 - t);
            timerLabel.Scaled(Maths.Lerp(1, 0.7f, t));
        }
    }
}
