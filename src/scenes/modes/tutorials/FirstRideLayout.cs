/*
 * Builds the hints of the first ride: four cards that start hidden, a note for mouse users and a
 * chip to skip. The cards go into the fields of gameplayTutorial, and FirstRideGuide works on that
 * same object, so both are attached to the root together.
 */
using static Nearpass.Scenes.HintCards;

namespace Nearpass.Scenes;

static class FirstRideLayout
{
    public static SceneObject Build()
    {
        var hints = new gameplayTutorial();
        var guide = new FirstRideGuide(hints) { handlebar = new SceneObject("handlebar").With(new steeringTutorial()) };
        // The acceleration mode is read once, while building, so a later change of the setting
        // does not swap the gas card. The keys shown on the skip chip must match the shortcuts of
        // its button, as they are listed separately.
        return Group(
            guide.handlebar,
            hints.firstTutorial = DataController.instance.accelerationMode == AccelerationMode.AUTO
                ? Hint(Term.hintGasTitle, Term.hintGasAuto, Icon(IconKind.Speedometer, 48))
                : Hint(Term.hintGasTitle, Term.hintGas, Cap(InputController.GasKeys)),
            hints.secondTutorial = Hint(Term.hintBrakeTitle, Term.hintBrake, Cap(InputController.BrakeKeys)),
            hints.thirdTutorial = Hint(Term.hintSteerTitle, Term.hintSteer, SteeringCaps()),
            hints.forthTutorial = Hint(Term.hintPassTitle, Term.hintPass, Icon(IconKind.CarSide, 48)),
            MouseHint(hints),
            Chip(KeyHint(Key.Tab, Key.PadSelect, Term.hintSkip)).At(Anchor.BottomLeft, EdgeGap, 208)
                .With(new Button(hints.end) { Focusable = false, Shortcuts = [Key.Tab, Key.PadSelect] }))
            .Named("firstRide").With(hints, guide);
    }

    /// <summary>The default controls show nothing to click on, so whoever came here by mouse is told where to find some.</summary>
    static SceneObject MouseHint(gameplayTutorial hints)
    {
        var chip = Chip(Row(Icon(IconKind.Mouse, 22).Tinted(Palette.Sky), Label(Term.hintMouse))).At(Anchor.Bottom, 0, 24).Hidden();
        // The chip is visible only during the first hint, with the pointer as the last device used
        // and the joystick mode set. The callback runs on the outer group, since the chip itself
        // is hidden at first.
        return Group(chip).With(new EachFrame(_ => chip.SetActive(hints.firstTutorial.IsActiveSelf
            && Input.LastDevice == InputDevice.Pointer && DataController.instance.controlMode == ControlMode.JOYSTICK)));
    }
}
