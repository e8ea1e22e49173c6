using CsCheck;

namespace Nearpass.Tests;

public sealed class OnlineRideTests : IDisposable
{
    static readonly RideSetup Faster = new() { Bike = "super_600" };

    readonly LoopbackServer server = new();
    readonly TestGame game = new();

    static Vector3 PlaceOf(CarController bike) => bike.getPosition() + new Vector3(0, 0, bike.totalDistance);

    static Gen<T> AnyOf<T>(params T[] values) => Gen.Int[0, values.Length - 1].Select(index => values[index]);

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AWonRideIsUploadedOnceCountedAndPaid()
    {
        var upload = game.RecordRide(server);
        var profile = DataController.instance;

        Assert.StartsWith(
            "user_id=0 user_level=1 version=46 multiplayer_version=3 game_id=41 room_id=0 seed=7 speed=0.4 "
            + "is_P1=1 did_win=1 did_finish=1 car_positions=",
            upload.Form);
        Assert.Equal("ingame_data", upload.Fields[^1].Name);
        Assert.Equal(IngameData.FINISH, Convert.FromBase64String(upload["ingame_data"])[^IngameData.LENGTH]);
        Assert.True(game.Shows(Term.youwin) && game.Shows("Nightjar") && game.Shows("--:--:--"));
        Assert.Equal((1, 1), (profile.wins, profile.multiplayerMap1WonCount));

        int before = profile.coins;
        game.Press(Key.Escape).Wait(10);
        Assert.InRange(profile.coins - before, MultiplayerConnection.SelectedRoomType!.Bet, int.MaxValue);
        Assert.Single(server.RequestsTo(OnlineGames.UploadPath));
    }

    [Fact]
    public void TheGhostFollowsTheUploadedRideThroughTheSameTrafficAndBeatsASlowerBike()
    {
        var ridden = new Dictionary<int, (Vector3 Bike, Dictionary<(int, int), Vector3> Traffic)>();
        var upload = game.RecordRide(server, Faster, () => ridden[Frame()] = (PlaceOf(GameController.carController), HarmlessTraffic()));

        int vehiclesMet = 0;
        float secondSample = BitConverter.ToSingle(Convert.FromBase64String(upload["car_positions"]), CarPositionData.LENGTH);
        game.Relaunch("splash");
        Dice.Seed(99);
        game.StartOnline(() => OnlineGames.Against(upload)).CruiseToTheResults(() =>
        {
            var traffic = HarmlessTraffic();
            // The ghost stands at the start until it has read the recording's second sample.
            if (!ridden.TryGetValue(Frame(), out var first) || GameController.gameTime <= secondSample)
                return;
            Assert.InRange(Vector3.Distance(first.Bike, PlaceOf(GameController.opponentController!)), 0, 0.5f);
            foreach (var vehicle in traffic.Keys.Intersect(first.Traffic.Keys))
            {
                Assert.InRange(Vector3.Distance(first.Traffic[vehicle], traffic[vehicle]), 0, 0.01f);
                vehiclesMet++;
            }
        });

        Assert.InRange(vehiclesMet, 10_000, int.MaxValue);
        Assert.True(game.Wait(1).Shows(Term.youlose));
        Assert.Equal(1, DataController.instance.wins);

        static int Frame() => (int)MathF.Round(GameController.gameTime * 60);

        // Where each vehicle is along the whole road, by its number and its loop. None of them can be hit, so that no ride crashes.
        static Dictionary<(int, int), Vector3> HarmlessTraffic()
        {
            var vehicles = TrafficController.instance.activeAI;
            vehicles.ForEach(ai => ai.isColliderEnabled = false);
            var loopsDone = new Vector3(0, 0, GameController.carController.totalDistance);
            return vehicles.ToDictionary(ai => (ai.multiplayerIndex, ai.multiplayerOffset), ai => ai.Object.Position + loopsDone);
        }
    }

    [Fact]
    public void NoDamagedRecordingBreaksTheRide()
    {
        var number = Gen.OneOf(Gen.Float[0, 6], Gen.Float, AnyOf(float.NaN, float.PositiveInfinity, -1f, 0f, 1e30f));
        var positions = Gen.Select(number.Array[0, 200], Gen.Int[0, 19], (values, cut) =>
            MultiplayerData.PackPositions(values).SkipLast(cut).ToArray());
        var record = Gen.Select(Gen.Byte[0, 6], number, Gen.OneOf(Gen.Int[-2, 60], Gen.Int), Gen.Byte[0, 9], Gen.Byte[0, 2],
            (type, time, index, side, crashed) =>
                (byte[])[type, .. BitConverter.GetBytes(time), .. BitConverter.GetBytes(index), side, crashed]);
        var events = Gen.Select(record.Array[0, 40], Gen.Int[0, 10], (records, cut) =>
            records.SelectMany(bytes => bytes).SkipLast(cut).ToArray());

        Gen.Select(positions, events, AnyOf("naked_600", "hovercraft"), Gen.Int[-3, 99], number).Sample((moves, log, model, item, speed) =>
        {
            game.Relaunch("splash").StartOnline(() =>
            {
                var damaged = OnlineGames.Against(null, speed: speed);
                damaged.MultiplayerData = new MultiplayerData(moves, log);
                damaged.Opponent.CarData =
                    damaged.Opponent.CarData with { CarModel = model, ColorID = item, DecalID = item, TireID = item };
                damaged.Opponent.Country = "<color=red>";
                return damaged;
            });
            LoadingController.display(isRace: true, isOnline: true);
            LoadingController.hide();
            game.Cruise(7);
            Assert.All(Scene.Roots.SelectMany(root => root.Descendants()), each =>
                Assert.True(float.IsFinite(each.Position.Length()), each.Path));
        }, iter: 12, threads: 1);
    }

    [Fact]
    public void ARematchThatYieldsNoGameIsRefusedAndTheNextRideMayAskAgain()
    {
        game.RecordRide(server);
        game.Click(Term.hudContinue);
        int coins = DataController.instance.coins;
        GameController.instance.requestMultiplayerRematch();
        Assert.True(game.Step().Shows(Term.opponentwaiting));
        game.WaitForNetwork(() => game.Shows(Term.opponentrejected));

        Assert.Equal("user_id=0 game_id=41 room_id=0 type=rematch multiplayer_version=3",
            Assert.Single(server.RequestsTo("/cmd/findgame")).Form);
        Assert.InRange(DataController.instance.coins, coins, int.MaxValue);
        game.StartOnline(() => OnlineGames.Against(null));
        Assert.Equal((false, false), (MultiplayerConnection.IsRematchRequested, MultiPlayerUIController.isWin));
    }

    [Fact]
    public void AnUploadNeedsAGameAndLeavesOutARecordingThatThereIsNot()
    {
        Settings.current.gameServer = server.Address;
        game.Open("splash");
        MultiplayerConnection.SaveGame([1], [2], didWin: true, didFinish: true);
        MultiplayerConnection.GameData = OnlineGames.Against(null);
        MultiplayerConnection.SaveGame(null, [], didWin: false, didFinish: false);
        game.WaitForNetwork(() => server.RequestsTo(OnlineGames.UploadPath).Length > 0);

        Assert.EndsWith("did_win=0 did_finish=0", Assert.Single(server.RequestsTo(OnlineGames.UploadPath)).Form);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void ALostConnectionHasFourSecondsToComeBackAndItsMessageLeadsHomeHoweverItIsClosed(Key key)
    {
        game.StartOnline(() => OnlineGames.Against(null)).WaitForGo();
        var ride = GameController.instance;
        ride.connectivityChanged(false);
        Assert.True(game.Wait(3.9f).Shows(Term.connectionproblem));
        ride.connectivityChanged(true);
        Assert.False(game.Wait(1).Shows(Term.connectionproblem) || GameController.isOver);

        ride.connectivityChanged(false);
        Assert.True(game.Wait(4.5f).Shows(Term.youaredisconnected) && Time.Scale == 0);
        game.Press(key).Step(2);
        Assert.Equal((MenuScene.Name, 1), (Scene.Name, Time.Scale));
    }
}
