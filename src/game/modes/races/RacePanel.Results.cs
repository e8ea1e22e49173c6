/*
 * Closes a race: shows a row for each rider, then clears the road and leads on to the pay-out. The
 * three delayed methods pass an outcome to endRacing, which each derived panel defines, and
 * showResults fills the rows from racerCursors. A derived panel also supplies the rivals' details
 * through fillRival and may change how times are written. The places and times in the cursors must
 * be final before showResults reads them.
 */
namespace Nearpass.Game;

public abstract partial class RacePanel<T>
{
    const float WinnerScale = 1.1f;
    const float RoadClearsAfter = 0.5f;

    public SceneObject raceEndContainer = null!;
    public SceneObject particles = null!;
    public SceneObject winnerLabel = null!;
    public SceneObject loserLabel = null!;
    public SceneObject vsGO = null!;
    public RaceResultRow[] raceResults = [];

    /// <summary>First place first.</summary>
    public Picture[] numberSprites = [];

    public Picture starSprite = null!;

    /// <summary>
    /// False also when there is no panel at all.
    /// </summary>
    public static bool isOpen => existing?.raceEndContainer.IsActiveSelf == true;

    public void winRacingDelayed() => endRacing(RaceState.Win);

    public void lostRacingDelayed() => endRacing(RaceState.Lost);

    public void endRacingDelayed() => endRacing(RaceState.None);

    public abstract void endRacing(RaceState state);

    public void buttonContinueClicked() => buttonContinueClicked1();

    /// <summary>Goes on to the pay-out, whether or not the results are open.</summary>
    public void buttonContinueClicked1()
    {
        raceEndContainer.SetActive(false);
        GameController.instance.displayGameOver();
    }

    protected void showResults(bool isWin)
    {
        foreach (var (i, row) in raceResults.Index())
        {
            // Rows beyond the number of riders are hidden, and riders beyond the number of rows
            // are left out.
            row.SetActive(i < racerCursors.Length);
            if (i < racerCursors.Length)
                fill(row, racerCursors[i], isWin);
        }
        vsGO.SetActive(racerCursors.Length == 2);
        particles.SetActive(isWin);
        winnerLabel.SetActive(isWin);
        loserLabel.SetActive(!isWin);
        raceEndContainer.SetActive(true);
        // Traffic and the player's bike go on for half a second behind the results before they are
        // stopped.
        After(RoadClearsAfter, displayRaceEndDelayed);
    }

    /// <summary>Fills in the level, the bike and its rating.</summary>
    protected abstract void fillRival(RaceResultRow row, RacerData rider);

    protected virtual string resultTime(float time) => timeToString(time);

    static void displayRaceEndDelayed()
    {
        TrafficController.hideTraffic();
        GameController.carController.stopCar();
    }

    static void fillPlayer(RaceResultRow row)
    {
        var bike = MultiPlayerCarData.Of(GameController.carController.carData);
        row.level.Content = $"{ScriptLocalization.Level} {DataController.instance.playerLevel}";
        row.car.Picture = ApplicationController.photographPlayerCar(bike);
        row.pr.Content = $"{bike.CarPR}";
    }

    void fill(RaceResultRow row, RacerCursor cursor, bool isWin)
    {
        var rider = cursor.rider;
        row.photo.Picture = rider.avatar.avatar;
        row.name.Content = cursor.name;
        row.flag.Picture = rider.avatar.flag;
        // Places count from 1 and the pictures from 0. A place without a picture gives null
        // instead of an error.
        row.number.Picture = numberSprites.ElementAtOrDefault(cursor.finalPos - 1);
        row.time.Content = resultTime(cursor.finalTime);
        row.stars.Picture = cursor.isPlayer ? starSprite : rider.stars;
        if (cursor.isPlayer)
            fillPlayer(row);
        else
            fillRival(row, rider);
        row.youwin.SetActive(cursor.isPlayer && isWin);
        row.youlose.SetActive(cursor.isPlayer && !isWin);

        bool isFirst = cursor.finalPos == 1;
        // First place shines unless the rider was alone and lost: a lone rider is first even after
        // failing.
        bool shines = isFirst && (isWin || racerCursors.Length > 1);
        row.glow.SetActive(shines);
        // Besides the row that shines, the player's own row is framed after a loss from a lower
        // place. A player who wins from a lower place gets no frame.
        row.frame.SetActive(shines || (!isFirst && cursor.isPlayer && !isWin));
        row.frame.Color = row.numberbg.Color = isFirst ? GameColors.racerWinnerColors : GameColors.racerLoserColors;
        // Set to 1 for the others too, since a row may still have the winner's size from an
        // earlier showing.
        row.Scaled(isFirst ? WinnerScale : 1);
    }
}
