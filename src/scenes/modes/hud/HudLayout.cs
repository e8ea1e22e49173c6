/*
 * Builds the head-up panel: plates for speed, score and distance at the right edge, the visor
 * warning under them, near-pass texts over the lanes, notifications and a large timer. Build puts
 * all of them in one container with the mode panels, so that they show and hide together. The
 * nodes go into the InGameController's fields, and it moves the plates and writes the values;
 * colours, gauge and helmets are refreshed here in every frame.
 */
namespace Nearpass.Scenes;

static class HudLayout
{
    /// <summary>
    /// The badge is exactly as wide as the way a plate slides, so it is fully out of view at rest
    /// and fully in view after the slide. Deriving it keeps the two equal if the positions change.
    /// </summary>
    const float BadgeWidth = InGameController.PlateAtRest - InGameController.PlateWithBadge;
    /// <summary>
    /// The near-pass texts are made once in this number and used again, so it caps how many can be
    /// seen at a time.
    /// </summary>
    const int PopUps = 8;

    /// <param name="modePanels">They come and go with the head-up panel.</param>
    public static SceneObject Build(InGameController hud, params IEnumerable<Node> modePanels) => Group(
        hud.container = Group([
            .. modePanels,
            Speed(hud).At(Anchor.TopRight, InGameController.PlateAtRest, -84),
            Score(hud).At(Anchor.TopRight, InGameController.PlateAtRest, -172),
            Distance(hud).At(Anchor.TopRight, InGameController.PlateAtRest, -236),
            Visor(hud).At(Anchor.TopRight, InGameController.PlateAtRest, -300),
            NearPasses(hud),
            Notification().At(Anchor.Top, 0, -136),
            hud.timerLabel = Figure("", 200).Configure(text => text.Style = text.Style with { Outline = Color.White })
                .At(Anchor.Center, 0, 40).Disabled()]))
        .Named("hud").With(hud);

    static SceneObject Speed(InGameController hud)
    {
        var gauge = BarFill(Color.White);
        hud.speedValueLabel = Figure("0", 68).Aligned(Anchor.Right).Sized(140, 72).At(Anchor.TopRight, -60, 2);
        return hud.speedRect = Plate(216, 80,
            hud.highSpeedBG = TimerBadge(Icon(IconKind.Speedometer, 32), hud.highSpeedValueLabel = Seconds()),
            hud.speedValueLabel,
            hud.speedUnitLabel = Caption("").Tinted(Color.White).At(Anchor.BottomRight, -16, 20),
            Bar(gauge).Tall(6).Across(0, y: 8, margin: 16))
            .With(new EachFrame(_ =>
            {
                // Read in each frame and not kept, so the gauge follows whichever bike is current.
                // One must exist whenever the panel is showing.
                var bike = GameController.carController;
                // The share of the upgraded top speed: 150 of 200 fills 0.75 of the bar.
                gauge.FillAmount = bike.currentSpeed / bike.cachedCarData.upgradedMaxSpeed;
                // Nitro is tested first, so a bike that is both on nitro and above HighSpeed shows
                // blue, not amber. Gauge and number get the same colour.
                gauge.Color = hud.speedValueLabel.Color = GameController.isNitroActive ? Palette.Sky
                    : bike.currentSpeed >= GameController.HighSpeed ? Palette.Amber
                    : Color.White;
            }));
    }

    /// <summary>
    /// The badge shows the multiplier inside a ring: the faint full ring is the track, and
    /// multiplierFG over it fills clockwise.
    /// </summary>
    static SceneObject Score(InGameController hud) => hud.scoreRect = Plate(200, 56,
        hud.multiplierBG = Shape(Image.Solid, Color.White).Holding(
            Shape(RacePictures.Ring, Palette.Ink.WithAlpha(0.35f)).Sized(50),
            hud.multiplierFG = new Image(RacePictures.Ring) { FillMethod = FillMethod.Clockwise }.Sized(50),
            hud.multiplierValueLabel = new Text("", Styles.Figure with { Size = 26, Capitals = false }).Sized(38, 32).Punchy(1.2f)),
        Caption(Term.score).Tinted(Color.White).At(Anchor.TopRight, -16, -1),
        hud.scoreValueLabel = Figure("0").Aligned(Anchor.Right).Sized(168, 40).At(Anchor.BottomRight, -16));

    /// <summary>
    /// The number ends 46 from the edge, which leaves the space to its right for the unit at 16.
    /// </summary>
    static SceneObject Distance(InGameController hud) => hud.distanceRect = Plate(186, 56,
        hud.wrongLaneBG = TimerBadge(Icon(IconKind.SwapVerticalBold, 20), hud.wrongLaneValueLabel = Seconds()),
        Caption(Term.distance).Tinted(Color.White).At(Anchor.TopRight, -16, -1),
        hud.distanceValueLabel = Figure("", 28).Aligned(Anchor.Right).Sized(124, 36).At(Anchor.BottomRight, -46, 1),
        hud.distanceUnitLabel = Caption("").Tinted(Color.White).At(Anchor.BottomRight, -16, 5));

    /// <summary>The badge lies beyond the edge of the screen until the plate slides in.</summary>
    static SceneObject Plate(float width, float height, Image badge, params IEnumerable<Node> content) =>
        Group([.. content, badge.Upright(1, BadgeWidth).Wide(BadgeWidth)]).Sized(width, height).Backed(RacePictures.Plate, Color.White)
            .Gliding(plate => plate.Frame.Position);

    /// <summary>
    /// The content is 4 narrower than the badge, to keep the seconds off its edges.
    /// </summary>
    static Image TimerBadge(Image icon, Text seconds) =>
        Shape(Image.Solid, Color.White).Holding(Column(icon, seconds).Spaced(0).Wide(BadgeWidth - 4));

    static Text Seconds() => new("", Styles.Heading with { Size = 18, Capitals = false, Tracking = 0 }) { Wraps = true };

    /// <summary>Warns, from the first crack on, how many more the ride can take.</summary>
    static SceneObject Visor(InGameController hud)
    {
        // One helmet for each crack up to the one that ends the ride, so the row follows that
        // constant.
        Image[] helmets = [.. Enumerable.Range(0, InGameController.GlassesThatEndARide).Select(_ => Icon(IconKind.RacingHelmet, 24))];
        var warning = Column(Row(helmets).Spaced(4), Label(Term.hudVisor).OfSize(16)).Spaced(0).Aligned(Anchor.Right)
            .Padded(new Edges(24, 4, 18, 4)).Backed(RacePictures.Plate, Color.White).At(Anchor.TopRight).Hidden();
        // The frame callback sits on the outer group, which stays active. On the warning itself it
        // would stop once that was hidden, and could not show it again.
        return Group(warning.Entering(fromX: 32)).Sized(240, 48).With(new EachFrame(_ =>
        {
            warning.SetActive(hud.glassbrake > 0);
            // With one crack the first helmet is red and the rest are white. All are coloured each
            // time, so they turn white again when the count goes back to 0.
            for (int i = 0; i < helmets.Length; i++)
                helmets[i].Color = i < hud.glassbrake ? Palette.Red : Color.White;
        }));
    }

    static SceneObject NearPasses(InGameController hud)
    {
        hud.nearPassTexts = [.. Enumerable.Range(0, PopUps)
            .Select(_ => Figure("", 56).At(Anchor.BottomLeft).Pivoted(Anchor.Center).Disabled())];
        // A lane's x is measured from the middle of the road: 0 lands at half of MinWidth, and 1.5
        // lands 96 to its right. The positions keep the order of lanePositions, so the same index
        // means the same lane in both.
        hud.nearPassPositions = [.. TrafficController.lanePositions.Select(x => new Vector2(Ui.MinWidth / 2 + 64 * x, 220))];
        return hud.nearPassContainer = Group(hud.nearPassTexts).Filling(new Edges(0, 0, 0, 96));
    }

    static SceneObject Notification()
    {
        var note = new NotificationWidget
        {
            notificationLabel = Heading("").Disabled(),
            notificationBG = Shape(Shapes.Slant, Palette.Ink.WithAlpha(0.72f)).Filling().Disabled(),
            widget = Photo().Filling(),
        }.Disabled();
        // Only the widget picture's alpha is followed. Copying it to the group makes the
        // background and the label fade along with it.
        var fade = new FadeGroup();
        return Row(note.widget, note.notificationBG, note.notificationLabel).Padded(24, 4)
            .With(note, fade, new EachFrame(_ => fade.Alpha = note.widget.Alpha));
    }
}
