namespace Nearpass.Tests;

public sealed class OnlineScreenTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();

    static OnlineRacesController Screen => OnlineRacesController.instance;

    static DataController Profile => DataController.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void ASearchPostsItsFormEndsWithoutAGameAndLetsThePlayerGoOn(InputDevice hands)
    {
        using var server = new LoopbackServer();
        (Settings.current.gameServer, game.Hands) = (server.Address, hands);
        game.OpenOnlineScreen().Click(Term.desert).Click(Term.findopponent);
        Assert.Null(game.Control("ToGarage"));
        game.WaitForNetwork(() => game.Shows(Term.multiplayer_servererror)).Click(Term.ok);

        Assert.Equal("user_id=0 user_level=1 room_id=1 multiplayer_version=3", Assert.Single(server.RequestsTo("/cmd/findgame")).Form);
        Assert.NotNull(game.Step().Control(ScriptLocalization.findopponent));
        game.Click(Term.back);
        Assert.Equal(MenuState.PLAYNOWSCREEN, MenuController.menuState);
    }

    [Fact]
    public void HoweverASearchIsCancelledNoPopupFollowsAndTheButtonsWorkAgain()
    {
        Action[] cancels = [() => game.Click(Term.cancel), () => game.Press(Key.Escape), () => game.Click(Term.city)];
        game.OpenOnlineScreen();
        foreach (var cancel in cancels)
        {
            game.Click(Term.findopponent);
            MultiplayerConnection.FindRandomOpponent();
            cancel();
            game.Wait(8);
            Assert.False(PopupController.isOpen || MultiplayerConnection.isSearching || game.Shows(Term.opponentsearching));
            Assert.All([ScriptLocalization.findopponent, "ToGarage", ScriptLocalization.back], label =>
                Assert.NotNull(game.Control(label)));
        }
    }

    [Fact]
    public void AGameThatIsFoundIsRiddenInTheChosenRoom()
    {
        game.OpenOnlineScreen().Click(Term.winter).Click(Term.findopponent).Supply(OnlineGames.Against(null));
        Assert.True(game.Shows("Nightjar") && game.Shows("VS"));
        game.WaitForScene("game").WaitForGo();
        Assert.Equal((GameType.Multiplayer, LevelType.Winter),
            (ApplicationController.currentGameType, ApplicationController.currentLevelType));
        Assert.Equal((LaneType.Oneway, 3), (ApplicationController.currentLaneType, MultiplayerConnection.SelectedRoomType!.RoomID));
    }

    [Theory]
    [InlineData(5, 0.0535f, 0)]
    [InlineData(10, 0.107f, 1)]
    [InlineData(11, 0.2908f, 1)]
    [InlineData(26, 0.71008f, 2)]
    [InlineData(80, 1f, 3)]
    public void WinsFillTheBarAndOpenTheRewards(int wins, float fill, int open)
    {
        (Profile.multiplayerMap4WonCount, ApplicationController.currentLevelType) = (wins, LevelType.City);
        game.OpenOnlineScreen();
        Assert.Equal(fill, Screen.rewardLine.FillAmount, 0.0001f);
        Assert.Equal(open, Screen.rewardMarks.Count(mark => mark.button.Interactable));
    }

    [Fact]
    public void ARewardIsPaidOnceASeasonAndACaseOnlyWhenItOpens()
    {
        Profile.multiplayerMap1WonCount = 50;
        int coins = Profile.coins;
        game.OpenOnlineScreen().Click(Screen.rewardMarks[0].button).Click(Screen.rewardMarks[0].button);
        Assert.Equal(coins + 5000, Profile.coins);

        game.Click(Screen.rewardMarks[1].button);
        Screen.CollectReward(2);
        Assert.True(MiniGameController.instance.isBusy);
        Assert.Equal((true, false), (Profile.isMultiPlayerRewardCollected("0_1"), Profile.isMultiPlayerRewardCollected("0_2")));

        game.Calendar.Now = Profile.multiplayerResetDate.AddSeconds(0.5);
        game.Step();
        Assert.Equal((0, false, "71:59:59"),
            (Profile.multiplayerMap1WonCount, Profile.isMultiPlayerRewardCollected("0_0"), Screen.remainingTimeText.Content));
    }

    [Fact]
    public void LaterVersionsOfTheProfileOpenTheRoomsByLevel()
    {
        (Profile.firstLaunchVersion, Profile.level) = ("1.4.5", 12.5f);
        game.OpenOnlineScreen();
        Assert.Equal([LevelType.Village, LevelType.Desert],
            Screen.mapButtons.Where(card => card.toggle.Interactable).Select(card => card.area));
        Assert.True(game.Shows("Level 13") && game.Shows("Level 17"));
    }

    [Theory]
    [InlineData(LevelType.Village, 4, "4 KM", "4 km", true)]
    [InlineData(LevelType.City, 0, "12,000", "12000 points", false)]
    public void ARoomCardTellsItsStakeItsTargetAndWhetherItIsOpen(LevelType area, int distance, string target, string rule, bool open)
    {
        var card = new Room
        {
            BgImage = Photo(),
            OverlayImage = Photo(),
            LevelVillageTexture = Pictures.Coin,
            LevelCityTexture = Pictures.Star,
            NameLabel = Label(""),
            OnlineCountText = Label(""),
            WinnerPaidText = Label(""),
            TargetText = Label(""),
            BetText = Label(""),
            RoomLockedDescription = Label(""),
            LockedGroup = Group(),
            UnlockedGroup = Group(),
        };
        card.Setup(new() { Name = "roomMirage", Level = area, Bet = 1500, TargetDistance = distance, TargetPoint = 12_000 });
        card.InfoClickableClicked();

        Assert.Equal(("1,500", "3,000", target), (card.BetText.Content, card.WinnerPaidText.Content, card.TargetText.Content));
        Assert.Equal((open, !open), (card.UnlockedGroup.IsActiveSelf, card.LockedGroup.IsActiveSelf));
        Assert.Same(open ? Pictures.Coin : Pictures.Star, card.BgImage.Picture);
        Assert.True(game.Step().Shows(rule));
    }
}
