/*
 * Types out the trainer's lines in a box and can end by lighting up one control. display restarts
 * everything through open, which loads the lines, resets the overlay, fades it in and calls
 * ShowScript for the first line; after that buttonNextClicked advances. Once the queue is empty,
 * ShowScript goes over to the spotlight or closes the overlay, depending on target and type. The
 * tap area that spotlight lays over the control passes the tap on to it, and fadeOut ends the run.
 */
namespace Nearpass.Game;

/// <summary>The trainer's dialogue, which may end in a spotlight on a control.</summary>
public sealed class TrainerController : Singleton<TrainerController>
{
    const float Darkness = 0.8f;
    const float FadeRate = 2;
    const float OpeningPause = 0.5f;
    const float SpotlightSeconds = 0.8f;
    const float GarageRadius = 80;
    const float ArrowBob = 50;
    const float ArrowBobSeconds = 0.7f;

    public SceneObject container = null!;
    public FadeGroup boxGroup = null!;
    public Spotlight background = null!;
    public Text label = null!;
    public Typewriter typewriter = null!;
    public AudioClip printSound = null!;
    public Node garageButton = null!;
    public Image arrow = null!;
    public Button eventButton = null!;
    public Toggle eventToggle = null!;
    public Text touchToContinue = null!;

    Queue<string> dialogueLines = [];
    TrainingTypes currentType;
    Node? currentTarget;
    float targetRadius;
    Routine? arrowAnimation;
    Routine? hintAnimation;
    bool hiding;

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    /// <param name="right">False mirrors the overlay, so that the trainer stands at the left.</param>
    /// <param name="arrowConstant">Lifts the arrow.</param>
    public static void display(TrainingTypes type, Node? target = null, float radius = 0, bool right = true, float arrowConstant = 0)
    {
        instance.StopRoutines();
        instance.Run(instance.open(type, target, radius, right, arrowConstant));
    }

    /// <summary>Colours the words that stand between "&lt;" and "&gt;".</summary>
    public static string applyColor(string text, string color) =>
        text.Replace("<", "<color=").Replace(">", "</color>").Replace("<color=", $"<color={color}>");

    public void buttonNextClicked()
    {
        if (typewriter.IsTyping)
            typewriter.Skip();
        else
            ShowScript();
    }

    /// <summary>
    /// Takes the next step of the dialogue. When neither a line nor a target is left, Scenario,
    /// SelfMoto and NewMap close the overlay; for other types the last line stays up until
    /// something else closes it.
    /// </summary>
    public void ShowScript()
    {
        hideHint();
        if (boxGroup.Alpha < 1)
            return;
        if (dialogueLines.TryDequeue(out string? line))
        {
            // The last line speaks of the garage, so the box stays beside this spotlight.
            if (dialogueLines.Count == 0 && currentType == TrainingTypes.Scenario)
                Run(spotlight(garageButton, GarageRadius, 0));
            typewriter.Type(line);
        }
        else if (currentTarget is not null)
        {
            show(currentTarget, targetRadius, 0);
        }
        else if (currentType is TrainingTypes.Scenario or TrainingTypes.SelfMoto or TrainingTypes.NewMap)
        {
            boxGroup.SetActive(false);
            hide();
        }
    }

    public void show(Node target, float radius, float arrowConstant)
    {
        // A zero alpha also makes ShowScript return early, so later taps on the box cannot start
        // the spotlight a second time.
        boxGroup.Alpha = 0;
        container.SetActive(true);
        Run(spotlight(target, radius, arrowConstant));
    }

    public void hide()
    {
        removeTapAreas();
        hideHint();
        hidefromToogle(true);
    }

    /// <summary>Fades the overlay out, and leaves its tap areas as they are.</summary>
    public void hidefromToogle(bool flag)
    {
        if (hiding)
            return;
        // Ends a spotlight that is still narrowing, which would otherwise lay out its tap area
        // after the close.
        StopRoutines();
        Run(fadeOut());
    }

    public void handleCharacterPrinted(char character)
    {
        float volume = DataController.instance.sfxVolume;
        if (char.IsWhiteSpace(character) || volume <= 0)
            return;
        var source = Object.Get<AudioSource>() ?? Object.Add(new AudioSource());
        (source.Clip, source.Volume) = (printSound, volume);
        source.Play();
    }

    public void handlePrintCompleted() => hintAnimation = Run(pulseHint());

    protected override void OnEnable()
    {
        Listen(typewriter.CharacterPrinted, handleCharacterPrinted);
        Listen(typewriter.Completed, handlePrintCompleted);
    }

    Steps open(TrainingTypes type, Node? target, float radius, bool right, float arrowConstant)
    {
        dialogueLines = new Queue<string>(TrainerScript.linesOf(type));
        TrainerScript.markAsTold(type, DataController.instance);
        // Without lines the target is not kept in currentTarget: the spotlight is then started
        // further down, and the ShowScript at the end must not start it again. hiding is reset
        // because a fadeOut cut short by display would leave it true, and later closes would be
        // ignored.
        bool speaks = dialogueLines.Count > 0;
        (currentType, currentTarget, targetRadius, hiding) = (type, speaks ? target : null, radius, false);
        // Label, background and hint are mirrored together with the container, so that inside it
        // the two flips cancel out (-1 times -1 is 1) and the text stays readable.
        foreach (var mirrored in (Node[])[container, label, background, touchToContinue])
            mirrored.Object.LocalScale = new Vector3(right ? 1 : -1, 1, 1);

        // A narrowing still under way would overwrite the radius of 0, which leaves no hole in the
        // dark while the trainer speaks.
        Tween.StopAll(background);
        (label.Content, background.Radius, arrow.Alpha) = ("", 0, 0);
        removeTapAreas();
        hideHint();
        setOpacity(0);
        boxGroup.SetActive(speaks);
        container.SetActive(true);
        yield return Wait.Seconds(OpeningPause);

        if (target is not null && !speaks)
            show(target, radius, arrowConstant);
        for (float t = 0; t < 1; t += FadeRate * Time.Delta)
        {
            setOpacity(t);
            // setOpacity has just set a share of the darkness. With a target it is raised to the
            // full 0.8 at once, so that the dark does not fade in with the box.
            background.Alpha = target is null ? background.Alpha : Darkness;
            yield return Wait.NextFrame;
        }
        setOpacity(1);
        ShowScript();
    }

    Steps fadeOut()
    {
        (hiding, arrow.Alpha) = (true, 0);
        // Starting from 0.1 at a rate of 2 a second, the fade is over in about 0.05 seconds.
        for (float t = 0.1f; t > 0; t -= FadeRate * Time.Delta)
        {
            setOpacity(t);
            yield return Wait.NextFrame;
        }
        setOpacity(0);
        container.SetActive(false);
        hiding = false;
    }

    Steps spotlight(Node target, float radius, float arrowConstant)
    {
        var spot = Spotlighting.middleOf(target);
        removeTapAreas();
        background.closeIn(spot, radius, SpotlightSeconds);
        yield return Wait.Seconds(SpotlightSeconds + 0.2f);

        // layOver drops the signs of this offset and takes it as a size: a radius of 80 gives a
        // tap area of 190 by 123.
        var size = Spotlighting.offsetBeside(spot, radius);
        var button = target.Object.Get<Button>();
        var toggle = button is null ? target.Object.Parent?.Get<Toggle>() : null;
        if (button is not null || toggle is not null)
        {
            arrowAnimation?.Stop();
            arrowAnimation = Run(bobArrow(spot + new Vector2(0, ArrowBob + arrowConstant)));
        }

        if (toggle is not null)
        {
            eventToggle.Changed.Add(_ => toggle.IsOn = !toggle.IsOn);
            eventToggle.layOver(spot, size);
            yield break;
        }
        // A target with neither button nor toggle still gets this tap area, but no arrow; a tap
        // then just closes the overlay.
        eventButton.Clicked.Add(() => button?.Click());
        eventButton.Clicked.Add(hide);
        eventButton.layOver(spot, size);
    }

    Steps bobArrow(Vector2 lowest)
    {
        arrow.Alpha = 1;
        for (float start = Time.Now; ;)
        {
            float moves = (Time.Now - start) / ArrowBobSeconds;
            float moved = Ease.OutSine.At(moves % 1);
            // Even legs fall and odd legs rise: the arrow starts 50 above its lowest point,
            // reaches it after 0.7 seconds and is back up after 1.4.
            arrow.Frame.MoveTo(lowest + new Vector2(0, ArrowBob * (moves % 2 < 1 ? 1 - moved : moved)));
            yield return Wait.NextFrame;
        }
    }

    Steps pulseHint()
    {
        touchToContinue.SetActive(true);
        for (float start = Time.Now; ;)
        {
            touchToContinue.Alpha = Ease.OutSine.At((Time.Now - start) % 2);
            yield return Wait.NextFrame;
        }
    }

    void hideHint()
    {
        hintAnimation?.Stop();
        touchToContinue.SetActive(false);
    }

    void setOpacity(float opacity) => (boxGroup.Alpha, background.Alpha) = (opacity, Darkness * opacity);

    void removeTapAreas()
    {
        eventButton.Clicked.Clear();
        eventToggle.Changed.Clear();
        eventButton.SetActive(false);
        eventToggle.SetActive(false);
    }
}
