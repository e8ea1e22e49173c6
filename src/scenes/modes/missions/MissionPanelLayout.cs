/*
 * Builds the mission panel: a card with state icon, number, title and progress bar, and a row of
 * counters below it. The MissionsUIController gets the icons, title and counters to switch and
 * fill, while the number, the bar and the fade are handled here.
 */
namespace Nearpass.Scenes;

static class MissionPanelLayout
{
    public static SceneObject Build(MissionsUIController panel)
    {
        var (number, progress, fade) = (Caption("").Tinted(Palette.Amber), BarFill(Palette.Green), new FadeGroup());
        // The three icons lie on one another in a single square, so only one should be active at a
        // time.
        panel.missionsContainer = Column(
            Row(
                Group(
                    panel.iconRocket = Icon(IconKind.RocketLaunch, 40).Tinted(Palette.Amber),
                    panel.iconCheck = Icon(IconKind.CheckCircle, 40).Tinted(Palette.Green),
                    panel.iconFailed = Icon(IconKind.CloseCircle, 40).Tinted(Palette.Red)).Sized(40),
                Column(number, panel.title = Paragraph("").Aligned(Anchor.Left), Gap(4), Bar(progress).Tall(8)).Spaced(0)
                    .Aligned(Anchor.Left).Growing())
                .Spaced(16).Padded(new Edges(16, 8, 20, 16)).Wide(400).Backed(Shapes.Rounded, Palette.Ink.WithAlpha(0.72f)),
            Row(
                panel.statTimeLeft = Counter(IconKind.TimerOutline, Term.seconds, swell: 0.15f),
                panel.statNearPass = Counter(IconKind.CarSide, Term.nearmiss2),
                panel.wrongLaneTime = Counter(IconKind.SwapVerticalBold, Term.seconds),
                panel.eliminatedPoliceCount = Counter(IconKind.CarEmergency, Term.eliminated_police)))
            .Aligned(Anchor.TopLeft).At(Anchor.TopLeft, EdgeGap, -16).Entering(fromX: -48).Hidden()
            .With(fade, new WhenShown(Number), new EachFrame(_ =>
            {
                // Faded and not switched off, so that this callback keeps running and brings the
                // panel back.
                fade.Alpha = GameOverController.isOpen ? 0 : 1;
                // While a ride is starting the target is 0, so the bar drains from the last
                // attempt. With no current mission it is 1, a full bar.
                float reached = GameController.gameStatus == GameStatus.STARTING
                    ? 0 : MissionsManager.instance.GetCurrentMission()?.rules.progress ?? 1;
                // Covers a part of the remaining gap in each frame, about 13 percent at 60 frames
                // a second, so the bar glides.
                progress.FillAmount = Maths.Lerp(progress.FillAmount, reached, 8 * Time.RealDelta);
            }));
        return Group(panel.missionsContainer).Named("mission").With(panel);

        // Read on each showing, since the current mission can change between rides.
        void Number() => number.Content = $"{Term.mission} {DataController.instance.currentMissionId}";
    }

    /// <summary>
    /// Starts hidden, so a mission shows just the counters that the controller turns on.
    /// </summary>
    static SceneObject Counter(IconKind icon, Phrase what, float swell = 0.7f) =>
        Chip(Icon(icon, 26).Tinted(Palette.Sky), Figure("0").Punchy(swell), Caption(what)).Entering(fromX: -32).Hidden();
}
