/*
 * Builds the pause dialog: the ride's figures so far on the left, the actions on the right and a
 * row of key hints below a rule. The figures are the same lines as on the game-over screen but
 * without coins, and their labels go to the PauseController to fill.
 */
using static Nearpass.Scenes.SummaryRows;

namespace Nearpass.Scenes;

static class PauseLayout
{
    /// <summary>
    /// The dialog gets no close action, so Escape is given to the resume button instead. The
    /// wrong-lane row is kept whole, not just its label, so that the controller can hide it. The
    /// hints only name the keys; changing a control elsewhere means changing its hint here too.
    /// </summary>
    public static SceneObject Build(PauseController pause, InputController input) => Group(
        pause.container = Dialog(Title(Term.paused), 840, null,
            Row(
                Column(
                    Line(IconKind.StarFourPoints, Term.score, pause.scorePointsLabel = Heading("")),
                    Line(IconKind.RoadVariant, Term.distance, pause.distancePointsLabel = Value()),
                    Line(IconKind.CarSide, Term.nearmiss2, pause.nearpassPointsLabel = Value()),
                    Line(IconKind.Speedometer, Term.highspeed, pause.highspeedPointsLabel = Value()),
                    Line(IconKind.Motorbike, Term.frontlift, pause.frontliftPointsLabel = Value()),
                    pause.wrongLaneRowGO = Line(IconKind.SwapVerticalBold, Term.wronglane, pause.wronglanePointsLabel = Value()))
                    .Growing(),
                Column(
                    MainButton(Term.hudResume, input.resumeClicked).Capped(Key.Escape, JoystickButton.Button9),
                    QuietButton(IconKind.Restart, Term.hudRestart, input.restartClicked),
                    QuietButton(IconKind.Cog, Term.settings, input.settingsClicked),
                    QuietButton(IconKind.Home, Term.hudHome, input.homeClicked))
                    .Spaced(12).Stretched().Wide(280))
                .Spaced(32).Aligned(Anchor.Top),
            Rule(),
            Row(
                KeyHint(Key.Up, JoystickButton.Button3, Term.gas),
                KeyHint(Key.Down, JoystickButton.Button1, Term.brake),
                KeyHint(Key.LeftShift, JoystickButton.Button2, Term.nitro),
                KeyHint(Key.Space, JoystickButton.Button0, Term.frontlift),
                KeyHint(Key.C, JoystickButton.Button8, Term.camera))
                .Spaced(24)))
        .Named("pause").With(pause);
}
