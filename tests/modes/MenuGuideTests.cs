namespace Nearpass.Tests;

public class MenuGuideTests
{
    const string MarkupName = "<color=#F00>1C";

    static TrainerController Trainer => TrainerController.instance;

    static TestGame AtTheStory(InputDevice hands)
    {
        var game = new TestGame().Open(MenuScene.Name);
        game.WaitUntil(() => ProfileEditorController.isOpen).Step(2).Type("<b>1C").Press(Key.Enter).Hands = hands;
        return game.WaitUntil(() => TutorialGame.isOpen, 2);
    }

    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void TheStoryGreetsThePlayerOnceAndCanBeReadOrSkipped(InputDevice hands)
    {
        using (var game = AtTheStory(hands))
        {
            Assert.True(game.Press(Key.Enter).Shows("Hello <b>1C. I'm sorry"));
            game.Click(Term.next).Wait(1);
            Assert.InRange(TutorialGame.instance.textField.VisibleLetters, 19, 26);
            game.Click(Term.next).Click(Term.next).Click(Term.storyGo);
            Assert.False(TutorialGame.isOpen || game.Relaunch().Wait(1).Shows("Hello"));
        }

        using var hurried = AtTheStory(hands);
        hurried.Click(Term.startupSkip);
        Assert.False(TutorialGame.isOpen || ExitController.isOpen);
    }

    [Fact]
    public void TheTrainerTypesLineByLineAndLeadsToTheGarage()
    {
        using var game = TestGame.AtHome(arrange: profile => profile.playerName = MarkupName);
        TrainerController.display(TrainingTypes.Scenario);
        game.Wait(1.2f);
        Assert.True(game.Shows($"So you're {MarkupName}.") && Trainer.typewriter.IsTyping);
        Assert.True(game.Press(Key.Enter).Shows(Term.touchtocontinue));

        for (int tap = 0; tap < 5; tap++)
            game.Press(Key.Enter);
        Assert.Contains("<color=#FF9933>garage</color>", Trainer.label.Content);
        game.Wait(1.1f).Click(Trainer.eventButton).Wait(0.2f);
        Assert.Equal((MenuState.CARSELECT, false), (MenuController.menuState, TrainerController.isOpen));
        Assert.False(DataController.instance.shouldDisplayTrainerForScenario);
    }

    [Theory]
    [InlineData(TrainingTypes.FirstUpgrade, true, 0)]
    [InlineData(TrainingTypes.Police, false, 4)]
    public void TheTrainersSpotlightPassesTheClickOn(TrainingTypes type, bool right, int taps)
    {
        using var game = TestGame.AtHome(level: 5);
        var target = game.Control("BtnMissions")!;
        TrainerController.display(type, target, 60, right);
        game.Wait(1.1f);
        for (int tap = 0; tap < taps; tap++)
            game.Press(Key.Enter);
        game.Wait(1.1f).PointAt(target.Object.Frame.CanvasRect.Center).Press(Key.Pointer).Wait(0.2f);
        Assert.True(MissionsController.isOpen && !TrainerController.isOpen);
    }

    [Fact]
    public void TheHighlightTakesOnlyAClickInsideItsCircle()
    {
        using var game = TestGame.AtHome(level: 5);
        var target = game.Control("BtnMissions")!;
        var middle = target.Object.Frame.CanvasRect.Center;
        HighlightController.show(target, 20, "Missions", "A hundred of them.");
        game.Wait(0.6f).PointAt(middle + new Vector2(21, 0)).Press(Key.Pointer);
        Assert.True(game.Shows("A hundred of them."));
        game.PointAt(middle + new Vector2(19, 0)).Press(Key.Pointer);
        Assert.True(MissionsController.isOpen && !HighlightController.isOpen);
    }

    /// <summary>The box is anchored in shares of a square as wide as the screen, and so stands beside the circle at any width.</summary>
    [Theory]
    [InlineData(960, true, 0.8125f, 0.791667f)]
    [InlineData(1280, true, 0.859375f, 0.71875f)]
    [InlineData(1680, true, 0.892857f, 0.666667f)]
    [InlineData(960, false, 0.1875f, 0.208333f)]
    [InlineData(1280, false, 0.140625f, 0.28125f)]
    [InlineData(1680, false, 0.107143f, 0.333333f)]
    public void TheHighlightsBoxStandsBesideItsCircleOnTheSideWithMoreRoom(int width, bool topRight, float anchorX, float anchorY)
    {
        using var game = TestGame.AtHome(level: 5);
        Screen.Resize(width, 720);
        var corner = topRight ? Anchor.TopRight : Anchor.BottomLeft;
        var target = Scene.Add(Layer(Layers.Overlay, Group().Sized(40).At(corner, topRight ? -180 : 180, topRight ? -80 : 80)
            .Pivoted(Anchor.Center))).Children[0];
        HighlightController.show(target, 50, "Missions", "A hundred of them.");
        game.Wait(1);

        var box = HighlightController.instance.boxGO.Frame;
        Assert.Equal(anchorX, box.AnchorMin.X, 0.0001);
        Assert.Equal(anchorY, box.AnchorMin.Y, 0.0001);
        var (spot, offset) = (target.Frame.CanvasRect.Center, topRight ? new Vector2(-160, -93) : new Vector2(160, 93));
        Assert.Equal(spot + offset, topRight ? box.CanvasRect.Max : box.CanvasRect.Min);
        Assert.True(HighlightController.instance.arrowTRGO.IsActive == topRight && HighlightController.instance.arrowBLGO.IsActive != topRight);
    }

    [Fact]
    public void TheTrainersSpotlightFlipsAToggleAndStaysUntilItIsClosed()
    {
        using var game = TestGame.AtHome(level: 5).Click("BtnMissions").Wait(0.5f);
        var point = MissionsController.instance.racePoints[2];
        TrainerController.display(TrainingTypes.OnlineRoom, point.bg, 40);
        game.Wait(2).Click(Trainer.eventToggle);
        Assert.True(point.toggle.IsOn && TrainerController.isOpen);

        Trainer.hidefromToogle(true);
        Assert.True(game.Wait(0.2f).Shows($"{Term.mission} 3") && !TrainerController.isOpen);
    }
}
