namespace Nearpass.Tests;

public class MissionsMenuTests
{
    static MissionsController Menu => MissionsController.instance;

    static TestGame AtMission(int id) =>
        TestGame.AtHome(level: 5, arrange: profile => profile.currentMissionId = id).Click("BtnMissions").Wait(0.3f);

    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void TheMapOpensOnTheCurrentMissionAndStartsItWhicheverIsSelected(InputDevice hands)
    {
        using var game = AtMission(49);
        game.Hands = hands;
        Assert.Equal(Ui.Height / 2, Menu.racePoints[48].Object.Frame.CanvasRect.Center.Y, 1.0);

        game.Click("50");
        Assert.True(game.Shows(Term.missionsLocked) && !Menu.buttonRace.IsActive);
        game.Click("43");
        Assert.True(game.Shows("Eliminate 4 of the police cars") && Menu.buttonDone.IsActive);
        game.Click("Start mission 49").Hold(Key.Up).WaitForScene("game").WaitForGo().Step();
        Assert.True(InputController.isGasPressed, "gas held since the loading screen counts");
        Assert.True(game.Shows("Ride 20 seconds in the oncoming lanes"));
        Assert.Equal((GameType.Missions, LaneType.Twoway), (ApplicationController.currentGameType, ApplicationController.currentLaneType));
    }

    [Fact]
    public void WithAllMissionsDoneThereIsNothingToStart()
    {
        using var game = AtMission(101);
        Assert.True(game.Shows("Mission 100"));
        Assert.False(Menu.buttonRace.IsActive || Menu.mapRing.IsActive);
        game.Press(Key.Escape);
        Assert.Equal(MenuState.PLAYNOWSCREEN, MenuController.menuState);
    }

    [Theory]
    [InlineData(true, "labelDistance distance labelPrize prize")]
    [InlineData(false, "lock lockTitle")]
    public void AModesButtonShowsItsPrizeOrIsGreyWithTheLevelThatOpensIt(bool unlocked, string shown)
    {
        string[] parts = ["labelDistance", "distance", "labelPrize", "prize", "lock", "lockTitle"];
        var bar = new Image().Named("bottomBar").Holding([.. parts.Select(name => new Text("", Styles.Heading).Named(name))]);
        var toggle = new Toggle();
        var button = new Image().With(toggle).Holding(new Image().Named("titleBack"), bar);
        using var game = TestGame.Showing(() => [CoreObjects.Build(), Layer(Layers.Screen, button)]);

        MissionsController.SetMenuButtonState(button, !unlocked, 3);
        MissionsController.SetMenuButtonState(button, unlocked, 7);
        Assert.Equal(shown.Split(' '), bar.Object.Children.Where(part => part.IsActive).Select(part => part.Name));
        Assert.All(button.Object.GetInChildren<Image>(), image => Assert.Equal(!unlocked, image.IsGrey));
        Assert.Equal((unlocked, !unlocked), (toggle.Interactable, game.Shows("Level 7")));
    }
}
