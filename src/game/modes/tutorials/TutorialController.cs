/*
 * Shows hints over the ride: a display method loads the overlay if needed, opens one panel and,
 * for nitro and wheelie, has askFor light the button and slow the clock. eventButton then takes
 * the pointer, and OnDown and OnUp hand it on to InputController, whose pressed signals dismiss
 * the hint. Which hint is up is read from the active panels, not stored. The lesson on the
 * controls shares tutorialButton, the spotlight and the pointer handling.
 */
namespace Nearpass.Game;

public enum TutorialStep { NONE, CONTROLS, HIGHSPEED, FRONTLIFT, NITRO }

public enum TutorialButtons { GAS, BRAKE, NITRO, FRONTLIFT }

/// <summary>The ride's three hints: high speed, nitro and the wheelie. Each comes back until it has been dismissed once.</summary>
public sealed partial class TutorialController : Singleton<TutorialController>
{
    public const string ResourcePath = "UI/Tutorial";

    const float SpotlightSeconds = 0.6f;

    /// <summary>As a share of the screen's width.</summary>
    const float SpotlightSize = 0.2f;

    const float SlowMotion = 0.1f;

    public static readonly Signal<TutorialStep> tutorialVisibilityChanged = new();
    public static readonly Signal tutorialEnded = new();
    public static readonly Signal highSpeedTutorialEnded = new();
    public static readonly Signal frontLiftTutorialEnded = new();
    public static readonly Signal nitroTutorialEnded = new();

    public SceneObject highSpeedGO = null!;
    public SceneObject frontLiftGO = null!;
    public SceneObject nitroGO = null!;
    public Spotlight maskBackground = null!;

    /// <summary>Covers the screen, and stands in for the button in the spotlight.</summary>
    public Control eventButton = null!;

    /// <summary>
    /// The control that OnDown and OnUp work. It keeps its value after a hint closes, and
    /// displayNitro relies on that.
    /// </summary>
    public TutorialButtons tutorialButton;

    /// <summary>
    /// False between OnDown and OnUp. It lets OnUp act once for a press, and keeps eventButton
    /// active while it is held.
    /// </summary>
    bool isEventButtonReleased = true;
    Routine? spotlight;

    public static bool isOpen => existing is { } overlay && (overlay.controlsGO.IsActiveSelf || overlay.showsHint);

    bool showsHint => highSpeedGO.IsActiveSelf || frontLiftGO.IsActiveSelf || nitroGO.IsActiveSelf;

    /// <summary>The hint can only be answered by using the nitro, so it waits for a ride in which that costs nothing.</summary>
    static bool isNitroPenalised => GameController.currentRace?.bonusType == RaceBonusType.WhenNotUseNitro
        || (ApplicationController.currentGameType == GameType.Missions
            && MissionsManager.instance.GetCurrentMission()?.rules.IsRuleExist(RuleType.NitroCheck) == true);

    static bool canInterrupt => !isOpen && !gameplayTutorial.isTeaching && !GameController.isOver && !ExtraLifeUIController.isOpen;

    public static void displayControls()
    {
        // Loads the overlay without opening a step; the lesson gets going with displayStep.
        loadIfNeeded();
        SoundController.instance.fadeOutCarEngineVolume();
    }

    /// <summary>The ride has stopped the clock, and starts it again with a countdown.</summary>
    public static void displayHighSpeed()
    {
        var overlay = loadIfNeeded();
        // canInterrupt is not asked here, so a hint that is already up is closed first; listeners
        // then hear NONE before HIGHSPEED.
        overlay.putAway();
        overlay.open(TutorialStep.HIGHSPEED, overlay.highSpeedGO);
    }

    public static void displayfrontLift()
    {
        if (!canInterrupt)
            return;
        var overlay = loadIfNeeded();
        overlay.open(TutorialStep.FRONTLIFT, overlay.frontLiftGO);
        overlay.askFor(TutorialButtons.FRONTLIFT, InputController.instance.frontLiftButtonGO);
    }

    public static void displayNitro()
    {
        var overlay = loadIfNeeded();
        // tutorialButton still being NITRO means that the nitro was the last thing this overlay
        // asked for, so the hint is not repeated until a pedal or the wheelie has been asked for
        // in between.
        if (!canInterrupt || isNitroPenalised || overlay.tutorialButton == TutorialButtons.NITRO)
            return;
        overlay.open(TutorialStep.NITRO, overlay.nitroGO);
        overlay.askFor(TutorialButtons.NITRO, InputController.instance.nitroButtonGO);
    }

    /// <summary>The back key: it does what the open panel asks for.</summary>
    public static void closeActiveTutorial()
    {
        if (!isOpen)
            return;
        var overlay = instance;
        if (overlay.highSpeedGO.IsActiveSelf)
        {
            overlay.highSpeedButtonClicked();
        }
        else if (overlay.tutorialStep is SteerRightStep or SteerLeftStep)
        {
            overlay.buttonClicked();
        }
        else
        {
            // Plays a whole press of the control asked for: a pedal step advances on the release,
            // and a hint is dismissed by the pressed signal.
            overlay.OnDown();
            overlay.OnUp();
        }
    }

    public void highSpeedButtonClicked()
    {
        DataController.instance.shouldDisplayTutorialForHighSpeed = false;
        dismiss(highSpeedTutorialEnded);
    }

    public void frontLiftButtonClicked()
    {
        DataController.instance.shouldDisplayTutorialForFrontLift = false;
        dismiss(frontLiftTutorialEnded);
    }

    public void nitroButtonClicked()
    {
        DataController.instance.shouldDisplayTutorialForNitro = false;
        dismiss(nitroTutorialEnded);
    }

    public void frontLiftPressed()
    {
        // The press may come with no such hint up, and then must not clear the flag.
        if (frontLiftGO.IsActiveSelf)
            frontLiftButtonClicked();
    }

    public void nitroPressed()
    {
        if (nitroGO.IsActiveSelf)
            nitroButtonClicked();
    }

    public void OnDown()
    {
        // Set before endSpotlight, which would otherwise switch eventButton off under the pointer
        // that is holding it.
        isEventButtonReleased = false;
        endSpotlight();
        var input = InputController.instance;
        switch (tutorialButton)
        {
            case TutorialButtons.NITRO:
                input.nitroPointerDown();
                break;
            case TutorialButtons.FRONTLIFT:
                input.frontLiftPointerDown();
                break;
            default:
                pressPedal(input);
                break;
        }
    }

    public void OnUp()
    {
        // The pointer, the pedal's timer and the back key can all lead here; the first call after
        // a press does the work, and the rest do nothing.
        if (isEventButtonReleased)
            return;
        isEventButtonReleased = true;
        eventButton.SetActive(false);
        var input = InputController.instance;
        switch (tutorialButton)
        {
            case TutorialButtons.NITRO:
                input.nitroPointerUp();
                break;
            case TutorialButtons.FRONTLIFT:
                input.frontLiftPointerUp();
                break;
            default:
                releasePedal(input);
                break;
        }
    }

    protected override void OnEnable()
    {
        Listen(InputController.frontLiftPressed, frontLiftPressed);
        Listen(InputController.nitroPressed, nitroPressed);
        // Pausing or ending the ride closes the hint without clearing its flag in the profile, so
        // it can come back.
        Listen(GameController.gamePaused, putAway);
        Listen(GameController.gameEnded, putAway);
    }

    protected override void Update()
    {
        if (ExtraLifeUIController.isOpen && !highSpeedGO.IsActiveSelf)
            putAway();
    }

    static TutorialController loadIfNeeded() => existing ?? Resources.Instantiate(ResourcePath).Require<TutorialController>();

    void open(TutorialStep step, SceneObject panel)
    {
        tutorialVisibilityChanged.Raise(step);
        controlsGO.SetActive(false);
        panel.SetActive(true);
        SoundController.instance.fadeOutCarEngineVolume();
    }

    void dismiss(Signal ended)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        // Done before the signal, so that a hint opened by a listener is not closed again.
        putAway();
        ended.Raise();
    }

    /// <summary>Closes the hint, dismissed or not, and leaves nothing of it behind.</summary>
    void putAway()
    {
        if (!showsHint)
            return;
        // Has to be asked before the panels are switched off, since the active panel is what tells
        // which hint is closing.
        if (nitroGO.IsActiveSelf)
            GameController.SetWillDisplayTutorialForNitro();
        highSpeedGO.SetActive(false);
        frontLiftGO.SetActive(false);
        nitroGO.SetActive(false);
        endSpotlight();
        SoundController.instance.fadeInCarEngineVolume();
        tutorialVisibilityChanged.Raise(TutorialStep.NONE);
    }

    void askFor(TutorialButtons button, Node? target)
    {
        tutorialButton = button;
        spotlight = Run(animateAndShow(target ?? maskBackground));
    }

    Steps animateAndShow(Node target)
    {
        eventButton.SetActive(false);
        maskBackground.SetActive(true);
        maskBackground.openWide(Spotlighting.middleOf(target));
        // The ride goes on at its own speed for 0.6 seconds while the screen is still light. Then
        // the circle shrinks, on a width of 1920 to a radius of 384, and eventButton and the slow
        // motion come in together.
        yield return Wait.Seconds(SpotlightSeconds);
        maskBackground.Radius = SpotlightSize * Ui.Size.X;
        eventButton.SetActive(true);
        Time.Scale = SlowMotion;
    }

    void endSpotlight()
    {
        spotlight?.Stop();
        maskBackground.SetActive(false);

        // A pointer that holds the button still has to let go of it.
        if (isEventButtonReleased)
            eventButton.SetActive(false);
        // Ends no slowdown but the spotlight's own: a stopped clock, or one at the lesson's 0.3,
        // is left as it is.
        if (Time.Scale == SlowMotion)
            Time.Scale = 1;
    }
}
