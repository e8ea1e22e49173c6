namespace Nearpass.Harness;

/// <summary>Stands where a game server would: it makes a game out of an uploaded ride, and hands it to the online screen.</summary>
public static class OnlineGames
{
    public const string UploadPath = "/cmd/savegame";

    /// <summary>A game against the ride of an upload, or against a rider who never leaves the start.</summary>
    public static GameData Against(ReceivedRequest? upload, int seed = 7, float speed = 0.4f) => new()
    {
        GameID = 41,
        IsPlayer1 = upload?["is_P1"] != "1",
        Seed = seed,
        Speed = speed,
        Opponent = new GameUserData
        {
            Name = "Nightjar",
            Country = "JP",
            Level = 9,
            CarData = MultiPlayerCarData.Of(ApplicationController.getCarWithModel("naked_600")) with { ColorID = 2, DecalID = 1 },
        },
        MultiplayerData = upload is null ? new MultiplayerData([], null)
            : new MultiplayerData(Convert.FromBase64String(upload["car_positions"]), Convert.FromBase64String(upload["ingame_data"])),
    };

    extension(TestGame game)
    {
        public TestGame OpenOnlineScreen()
        {
            MenuController.instance.OnButtonOnlineRacesClicked();
            return game.Wait(0.3f);
        }

        /// <summary>Does what a search would do if it found this game.</summary>
        public TestGame Supply(GameData found)
        {
            MultiplayerConnection.GameReady.Raise(MultiplayerConnection.GameData = found);
            return game.Step();
        }

        /// <summary>Starts the ride of a game in the first room, without the menus.</summary>
        public TestGame StartOnline(Func<GameData> make, RideSetup? setup = null) => game.Open("splash").Start((setup ?? new()) with
        {
            Type = GameType.Multiplayer,
            Arrange = () =>
            {
                MultiplayerConnection.SelectedRoomType = ApplicationController.instance.syncedData.gameTypes[0];
                MultiplayerConnection.GameData = make();
            },
        });

        public TestGame CruiseToTheResults(Action? eachFrame = null)
        {
            game.Hold(Key.Up).WaitUntil(() =>
            {
                Autopilot.Steer();
                eachFrame?.Invoke();
                return MultiPlayerUIController.isOpen;
            }, atMostSeconds: 180, "the results are open");
            Input.ReportSticks(default, default);
            return game.Release(Key.Up);
        }

        /// <summary>Rides a whole online race, and gives the form that the server then receives.</summary>
        public ReceivedRequest RecordRide(LoopbackServer server, RideSetup? setup = null, Action? eachFrame = null)
        {
            Settings.current.gameServer = server.Address;
            int before = server.RequestsTo(UploadPath).Length;
            game.StartOnline(() => Against(null), setup).CruiseToTheResults(eachFrame);
            game.WaitForNetwork(() => server.RequestsTo(UploadPath).Length > before);
            return server.RequestsTo(UploadPath)[before];
        }
    }
}
