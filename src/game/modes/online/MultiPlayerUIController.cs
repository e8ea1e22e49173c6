namespace Nearpass.Game;

/// <summary>The panel of an online ride: it ranks the player and the ghost, counts the win and uploads the ride.</summary>
public sealed class MultiPlayerUIController : RacePanel<MultiPlayerUIController>
{
    const float UploadDelay = 0.5f;

    /// <summary>The outcome of the last online race.</summary>
    public static bool isWin;

    /// <summary>For the opponent, whose own picture the game does not fetch.</summary>
    public Picture? opponentPortrait;

    protected override float markerFullSizeWithin => 30;

    static GameUserData? opponent => MultiplayerConnection.GameData?.Opponent;

    public static string timeToString(float time, bool showZero) => time > 0 || showZero ? timeToString(time) : "--:--:--";

    public override void endRacing(RaceState state)
    {
        if (GameController.isOver)
            return;
        foreach (var cursor in racerCursors.Where(cursor => !cursor.raceEnded))
        {
            float time = cursor.isPlayer ? GameController.multiplayerSelfFinishTime : GameController.multiplayerOpponentFinishTime;
            cursor.finish(getRacePosition(cursor), time);
        }
        isWin = state == RaceState.Win || (state == RaceState.None && player.finalPos == 1);
        GameController.instance.displayRaceEnd(skipRace: false);
    }

    public void displayRaceEnd()
    {
        // Not at once: the ride records its finish in the next frame.
        After(UploadDelay, recordMultiDelayed);
        if (isWin)
        {
            DataController.instance.wins++;
            SeasonRewards.countWin(ApplicationController.currentLevelType);
        }
        showResults(isWin);
    }

    protected override void Start()
    {
        if (!GameController.isOnline)
        {
            Enabled = false;
            return;
        }

        // A ride that ends without a result must not be paid as the last one was.
        isWin = false;
        var flag = ApplicationController.getCountryFromCode(opponent?.Country)?.flag;
        var avatar = new AvatarData { name = opponent?.Name ?? "", flag = flag, avatar = opponentPortrait, photo = opponentPortrait };
        SetPlayers([new RacerData { label = RacerLabels.Racer1, avatar = avatar, stars = starSprite }]);
        racerCursors[1].ghost = GameController.opponentController;
        titleLabel.Phrase = Term.multiplayer;
        resetRanking((MultiplayerConnection.SelectedRoomType?.TargetDistance ?? 0) * 1000);
    }

    // After the bikes have moved, and so a frame before the ride itself sees the finish.
    protected override void LateUpdate() => UpdateRacerCursors();

    protected override string resultTime(float time) => timeToString(time, showZero: false);

    protected override void fillRival(RaceResultRow row, RacerData rider)
    {
        row.level.Content = $"{ScriptLocalization.Level} {opponent?.Level}";
        row.car.Picture = MultiplayerConnection.OpponentCarPicture;
        row.pr.Content = $"{opponent?.CarData.CarPR}";
    }

    static void recordMultiDelayed()
    {
        GameController.gameStatus = GameStatus.GAMEOVER;
        bool whole = GameController.isRecording;
        MultiplayerConnection.SaveGame(
            whole ? MultiplayerData.PackPositions(GameController.multiplayerDataCar) : null,
            whole ? MultiplayerData.PackEvents(GameController.multiplayerDataEvents) : null, isWin, didFinish: true);
        GameController.isRecording = false;
    }
}
