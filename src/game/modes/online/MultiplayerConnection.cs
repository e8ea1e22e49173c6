/*
 * Keeps in static fields the game, room and bike of online play, and sends its requests through
 * one helper, post. FindRandomOpponent starts a search as a routine held in a static field; left
 * alone, it posts, waits and raises GameNotFound. RematchOpponent gives its steps to the caller to
 * run, and SaveGame posts without waiting. SelectedRoomType is read when a search starts, and
 * GameData when a rematch or a save does.
 */
namespace Nearpass.Game;

public delegate void RematchResultDelegate(bool isSuccess, GameData? gameData);

/// <summary>The online mode's state, and its three requests to the game server. No answer is read, so no request yields a game.</summary>
public sealed class MultiplayerConnection : Kept<MultiplayerConnection>
{
    const string FindGamePath = "/cmd/findgame";
    const string SaveGamePath = "/cmd/savegame";
    const int ProtocolVersion = 3;

    public static readonly Signal<GameData> GameReady = new();
    public static readonly Signal GameNotFound = new();
    public static readonly Signal MultiPlayerSettingsReceived = new();

    /// <summary>The player's own bike, as the garage or the showroom last showed it.</summary>
    public static MultiPlayerCarData? CarData;

    public static GameData? GameData;
    public static MultiPlayerGameType? SelectedRoomType;
    public static Picture? OpponentCarPicture;
    public static bool IsRematchRequested;

    static Routine? search;

    public static MultiplayerConnection Instance => instance;

    public static bool isConnected { get; private set; } = true;

    /// <summary>
    /// A cancelled search stays in the field until the next one replaces it, so the test is whether
    /// it runs and not whether it is there.
    /// </summary>
    public static bool isSearching => search is { IsRunning: true };

    public static MultiPlayerCarData? OpponentCarData => GameData?.Opponent.CarData;

    static DataController profile => DataController.instance;

    public static void FindRandomOpponent()
    {
        // Only one search may run, or each would raise GameNotFound in its turn.
        CancelFindRandomOpponent();
        search = Instance.Run(findOpponent(SelectedRoomType?.RoomID ?? 0));
    }

    public static void CancelFindRandomOpponent() => search?.Stop();

    /// <summary>The caller runs the steps, and may stop them. A game has one rematch to ask for.</summary>
    public static Steps RematchOpponent(RematchResultDelegate answer)
    {
        if (!IsRematchRequested && GameData is { } game)
        {
            // Set before the wait, so that a second call made during it posts nothing and goes
            // straight to its answer.
            IsRematchRequested = true;
            yield return Wait.Seconds(Dice.Looks.Range(2f, 5f));
            yield return post(FindGamePath, new WebForm
            {
                { "user_id", profile.user_id },
                { "game_id", game.GameID },
                { "room_id", game.RoomID },
                { "type", "rematch" },
                { "multiplayer_version", ProtocolVersion },
            }).Done;
        }
        // Reached at once when there is no game or the rematch was already asked for, and
        // otherwise after the request is done.
        answer(false, null);
    }

    /// <summary>Uploads the result, and the recording when there is one. A failure is not reported.</summary>
    public static void SaveGame(byte[]? carPositions, byte[]? ingameData, bool didWin, bool didFinish)
    {
        if (GameData is not { } game)
            return;
        var form = new WebForm
        {
            { "user_id", profile.user_id },
            { "user_level", profile.playerLevel },
            { "version", ApplicationController.buildVersion },
            { "multiplayer_version", ProtocolVersion },
            { "game_id", game.GameID },
            { "room_id", game.RoomID },
            { "seed", game.Seed },
            { "speed", game.Speed },
            { "is_P1", Convert.ToInt32(game.IsPlayer1) },
            { "did_win", Convert.ToInt32(didWin) },
            { "did_finish", Convert.ToInt32(didFinish) },
        };
        // A recording that is null or empty leaves its field out of the form altogether.
        if (carPositions is { Length: > 0 })
            form.Add("car_positions", Convert.ToBase64String(carPositions));
        if (ingameData is { Length: > 0 })
            form.Add("ingame_data", Convert.ToBase64String(ingameData));
        post(SaveGamePath, form);
    }

    public static void connectivityChanged(bool nowConnected) => isConnected = nowConnected;

    protected override void OnEnable()
    {
        Listen(VantrelManager.connectivityChangedEvent, connectivityChanged);
        // The bike shown belonged to the profile that has been reset.
        Listen(DataController.profileReset, () => CarData = null);

        // The screen that would hear of the outcome has gone.
        Listen(Scene.Loaded, _ => CancelFindRandomOpponent());
    }

    static WebRequest post(string path, WebForm form) => Web.Post(Web.Address(Settings.current.gameServer, path), form);

    static Steps findOpponent(int roomId)
    {
        yield return post(FindGamePath, new WebForm
        {
            { "user_id", profile.user_id },
            { "user_level", profile.playerLevel },
            { "room_id", roomId },
            { "multiplayer_version", ProtocolVersion },
        }).Done;
        // The wait grows by a second for each step of the room's number: room 4 waits between 5
        // and 7 seconds.
        yield return Wait.Seconds(Dice.Looks.Range(1f, 3f) + roomId);
        // Cleared before the signal, so that a listener already finds isSearching false and may
        // start a new search.
        search = null;
        GameNotFound.Raise();
    }
}
