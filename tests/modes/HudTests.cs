namespace Nearpass.Tests;

public class HudTests
{
    static InGameController Hud => InGameController.instance;

    [Theory]
    [InlineData(GameType.FreeRide, 1.4f)]
    [InlineData(GameType.Racing, 3.6f)]
    public void TheCountdownIsLongOnlyAtTheStartOfARace(GameType type, float seconds)
    {
        using var game = TestGame.AtStartLine(new RideSetup { Type = type });
        Assert.Equal(seconds, SecondsToGo(), 0.05);
        game.Press(Key.Escape).Press(Key.Escape);
        Assert.Equal(1.4, SecondsToGo(), 0.06);

        float SecondsToGo()
        {
            float start = Time.RealNow;
            game.WaitForGo();
            return Time.RealNow - start;
        }
    }

    [Fact]
    public void SpeedAndDistanceFollowTheUnitAndACrashedBikeShowsNoSpeed()
    {
        using var game = Road.Empty(Races.Setup(race => race.distance = 5000) with { Bike = "naked_600" });
        Road.SetSpeed(123.4f);
        game.Step();
        Assert.Equal(("124", "kmh"), (Hud.speedValueLabel.Content, Hud.speedUnitLabel.Content));

        DataController.instance.speedUnitKMH = false;
        game.Step();
        Assert.Equal(("77", "mph"), (Hud.speedValueLabel.Content, Hud.speedUnitLabel.Content));
        Assert.EndsWith("/3.11", Hud.distanceValueLabel.Content);

        game.Crash().Step();
        Assert.Equal("0", Hud.speedValueLabel.Content);
    }

    [Fact]
    public void ANearPassShowsItsPointsOnItsSideAndBringsTheMultiplierOnToTheScreenForFourSeconds()
    {
        using var game = Road.Empty();
        game.Pass().Pass();
        var popUp = Hud.nearPassTexts.Last(text => text.Enabled);
        Assert.Equal("+200", popUp.Content);
        Assert.Equal(0.8, popUp.Frame.CanvasRect.Center.X / Ui.Size.X, 0.01);
        Assert.True(game.Wait(1).Shows("x3") && BadgeIsOnScreen());
        Assert.False(game.Wait(4).Shows("+200") || BadgeIsOnScreen());

        static bool BadgeIsOnScreen() => Hud.multiplierBG.Frame.CanvasRect.Center.X < Ui.Size.X;
    }

    [Theory]
    [InlineData(CameraMode.BACK, 2, 0)]
    [InlineData(CameraMode.HOOD, 0, 0)]
    [InlineData(CameraMode.FRONT, 1, 1)]
    public void GlassCracksOnlyFromTheSaddleAndAboveTheLowestQuality(CameraMode camera, int quality, int cracks)
    {
        using var game = Road.Empty(new RideSetup { Camera = camera, Quality = quality });
        game.Crash();
        Assert.Equal(cracks, Hud.glassbrake);
    }

    [Fact]
    public void ThePoliceLightsBrightenAsACarClosesIn()
    {
        using var game = Road.Empty(new RideSetup { Type = GameType.Police });
        var panel = PoliceUIController.instance;
        game.Step();
        Assert.Equal(0, panel.policeLights.Alpha);

        var car = Road.Traffic.usablePoliceAI.First(car => car.level == 2);
        car.actionMode = true;
        Road.Traffic.placeCar(car, 0, -20);
        game.Step();
        Assert.Equal(0.75, panel.policeLights.Alpha, 0.05);
        Assert.Equal((false, true), (panel.police1.IsActive, panel.police2.IsActive));
    }

    [Theory]
    [InlineData(NotificationType.NEAR_PASS, 2)]
    [InlineData(NotificationType.OPPOSITE_DIRECTION, 0)]
    public void ANotificationStaysForItsTimeFadesInHalfASecondAndCanComeAgain(NotificationType type, float stays)
    {
        using var game = Road.Empty();
        var note = Hud.Object.GetInChildren<NotificationWidget>(includeHidden: true).Single();
        for (int showing = 0; showing < 2; showing++)
        {
            note.Prepare(type, "Close!");
            Assert.True(game.Wait(stays + 0.25f).Shows("Close!"));
            Assert.Equal(0.5, note.widget.Alpha, 0.05);
            game.Wait(0.3f);
            Assert.Equal((0, false), (note.widget.Alpha, note.Enabled));
        }
    }
}
