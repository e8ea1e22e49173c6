using static Nearpass.Scenes.HintCards;

namespace Nearpass.Scenes;

static class FirstRideLayout
{
    public static SceneObject Build()
    {
        var hints = new gameplayTutorial();
        var guide = new FirstRideGuide(hints) { handlebar = new SceneObject("handlebar").With(new steeringTutorial()) };
        return Group(
            guide.handlebar,
            hints.firstTutorial = DataController.instance.accelerationMode == AccelerationMode.AUTO
                ? Hint(Term.hintGasTitle, Term.hintGasAuto, Icon(IconKind.Speedometer, 48))
                : Hint(Term.hintGasTitle, Term.hintGas, Cap(InputController.GasKeys)),
            hints.secondTutorial = Hint(Term.hintBrakeTitle, Term.hintBrake, Cap(InputController.BrakeKeys)),
            hints.thirdTutorial = Hint(Term.hintSteerTitle, Term.hintSteer, SteeringCaps()),
            hints.forthTutorial = Hint(Term.hintPassTitle, Term.hintPass, Icon(IconKind.CarSide, 48)),
            Chip(KeyHint(Key.Tab, Key.PadSelect, Term.hintSkip)).At(Anchor.BottomLeft, EdgeGap, 208)
                .With(new Button(hints.end) { Focusable = false, Shortcuts = [Key.Tab, Key.PadSelect] }))
            .Named("firstRide").With(hints, guide);
    }
}
