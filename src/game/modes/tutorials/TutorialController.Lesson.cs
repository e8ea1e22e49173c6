/*
 * Walks the player through gas, brake and steering right and left, with displayStep as the place
 * where a step is entered. The pedal steps call askFor, and the press on the covering button comes
 * through OnDown and OnUp to pressPedal and releasePedal, which moves on; the steering steps move
 * on through buttonClicked. At the end the clock is restored, the step saved and tutorialEnded
 * raised.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

// The lesson on the controls. It starts at its end, so that it runs only where its step is set back.
public sealed partial class TutorialController
{
    public const int GasStep = 1, BrakeStep = 2, SteerRightStep = 3, SteerLeftStep = 4, EndStep = 5;

    const float BlinkSeconds = 0.75f;
    const float AutoReleaseSeconds = 3;
    const float SteeringSlowMotion = 0.3f;

    public SceneObject controlsGO = null!;
    public SceneObject bgGO = null!;
    public SceneObject gasBGGO = null!, brakeBGGO = null!;
    public Text gasLabel = null!, brakeLabel = null!;
    public Text descriptionLabel = null!;
    public SceneObject phoneTransform = null!;
    public SceneObject carIconGO = null!;
    public SceneObject buttonGO = null!;

    Routine? lessonAnimation;

    public int tutorialStep { get; private set; } = EndStep;

    public void buttonClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        displayStep(tutorialStep + 1);
    }

    public void displayStep(int step)
    {
        tutorialStep = step;
        // The blink and sway routines loop without end, so the previous step's routine has to be
        // stopped here.
        lessonAnimation?.Stop();
        controlsGO.SetActive(step is >= GasStep and < EndStep);
        var layout = InputController.instance.currentMapping;
        switch (step)
        {
            case GasStep:
                // Without a mapping the sprite is null, and askFor then lights the middle of the
                // background.
                askFor(TutorialButtons.GAS, layout?.gasSprite);
                lessonAnimation = Run(blink(gasBGGO, gasLabel, sentence: 0));
                break;
            case BrakeStep:
                askFor(TutorialButtons.BRAKE, layout?.brakeSprite);
                gasBGGO.SetActive(false);
                lessonAnimation = Run(blink(brakeBGGO, brakeLabel, sentence: 1));
                break;
            case SteerRightStep or SteerLeftStep:
                Time.Scale = SteeringSlowMotion;
                lessonAnimation = Run(sway(toTheRight: step == SteerRightStep));
                break;
            case EndStep:
                bgGO.SetActive(false);
                Time.Scale = 1;
                Saved.tutorialStep.Value = EndStep;
                tutorialEnded.Raise();
                DataController.instance.shouldDisplayTutorialForControls = false;
                break;
        }
    }

    void pressPedal(InputController input)
    {
        // A pedal held too long is let go after three seconds. releasePedal cancels this call;
        // left over from a gas press of one second, it would let go of a brake pressed soon after.
        After(AutoReleaseSeconds, OnUp);
        controlsGO.SetActive(false);
        if (tutorialButton == TutorialButtons.GAS)
            input.gasPressed();
        else
            input.brakePressed();
    }

    void releasePedal(InputController input)
    {
        CancelCalls(OnUp);
        if (tutorialButton == TutorialButtons.GAS)
            input.gasReleased();
        else
            input.brakeReleased();
        // Comes last, because entering the brake step changes tutorialButton, which decides above
        // which pedal is released.
        displayStep(tutorialStep + 1);
    }

    Steps blink(SceneObject highlight, Text label, int sentence)
    {
        descriptionLabel.Content = ScriptLocalization.tutorialcontrols.Split('*')[sentence];
        for (bool lit = highlight == brakeBGGO; ; lit = !lit)
        {
            highlight.SetActive(lit);
            label.Color = Color.White.WithAlpha(lit ? 1 : 0.5f);
            // Real time, since the spotlight slows the clock to 0.1, on which 0.75 seconds would
            // last 7.5.
            yield return Wait.RealSeconds(BlinkSeconds);
        }
    }

    Steps sway(bool toTheRight)
    {
        foreach (var pedalPart in (Node[])[buttonGO, gasBGGO, brakeBGGO, gasLabel, brakeLabel])
            pedalPart.SetActive(false);
        carIconGO.SetActive(true);
        descriptionLabel.Content = ScriptLocalization.steerbyrotation.Split('*')[toTheRight ? 0 : 1];
        while (true)
        {
            yield return LeanTo(toTheRight ? 1 : -1, toTheRight ? Ease.OutSine : Ease.InOutSine);
            yield return LeanTo(0, toTheRight ? Ease.InOutSine : Ease.InSine);
        }

        Wait LeanTo(float side, Ease ease)
        {
            // Leaning right turns the phone to -10 degrees and moves the car icon to x 100. Both
            // run in real time, so that the steering steps' clock of 0.3 does not drag them out.
            Tween.Rotate(phoneTransform, new Vector3(0, 0, -10 * side), 1, ease).InRealTime();
            Tween.Move(carIconGO, new Vector3(100 * side, -40, 0), 1, ease).InRealTime();
            return Wait.RealSeconds(1);
        }
    }
}
