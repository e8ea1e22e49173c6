/*
 * Sets up a race when the panel starts and drives it each frame. Start takes the race from
 * GameController, builds the riders and calls resetRace, which can also be called again to restart
 * with the same riders. LateUpdate attaches the rivals' bikes, refreshes the ranking and then runs
 * the clocks.
 */
namespace Nearpass.Game;

/// <summary>Runs a race: its rivals, its clocks and its bonus goal, and what its end does to the career.</summary>
public sealed partial class RacingUIController : RacePanel<RacingUIController>
{
    public static bool isWin;
    public static bool isBonusWin;

    public SceneObject position = null!;
    public Text messageLabel = null!;

    public RaceData currentRace = null!;

    public void resetRace()
    {
        // Drops delayed wins and losses of the previous run, which would otherwise end the new
        // one. It drops the pending hideMessage too, so the message is cleared by hand.
        CancelCalls();
        hideMessage();
        isWin = isBonusWin = false;
        resetRanking(currentRace.raceMode == RaceMode.Elimination ? 0 : currentRace.distance);
        position.SetActive(currentRace.raceMode != RaceMode.Timed);
        resetClocks();
    }

    public void showMessage(string messageKey, float time)
    {
        messageLabel.Content = messageKey;
        // Without this, a message shown for 1 second at 0.6 would be wiped at 1.0 by the timer of
        // one shown at 0.
        CancelCalls(hideMessage);
        After(time, hideMessage);
    }

    public void hideMessage() => messageLabel.Content = "";

    protected override void OnEnable() => Listen(Localization.LanguageChanged, writeTitles);

    protected override void Start()
    {
        if (GameController.currentRace is not { } race)
        {
            // Without a race currentRace stays null, so the panel is switched off before
            // LateUpdate can use it.
            Enabled = false;
            return;
        }
        currentRace = race;
        SetPlayers(race.racers.Select(RacingController.instance.getRacerDataFromName));
        bonusContainer.SetActive(race.bonusType != RaceBonusType.None);
        writeTitles();
        resetRace();
    }

    protected override void LateUpdate()
    {
        // The rivals' bikes may be lined up a frame after the panel is built.
        for (int i = 1; i < racerCursors.Length; i++)
            racerCursors[i].aiController ??= RacingController.instance.getAiControllerForRacer(racerCursors[i].label);
        // Goes before the clocks: a player who crosses the line in this frame is no longer racing,
        // so time running out in the same frame has no effect.
        UpdateRacerCursors();
        if (GameController.gameStatus == GameStatus.INGAME && currentRace.hasClock && player.isRacing)
            UpdateRaceTimer();
        if (!GameController.isOver && currentRace.bonusType == RaceBonusType.WhenFinishInTime && player.isRacing)
            UpdateBonusTimer();
    }

    void writeTitles() => (titleLabel.Content, bonusCommentLabel.Content) = (currentRace.title, currentRace.bonusComment);
}
