using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

/// <summary>The four hints of a player's first ride. <see cref="FirstRideGuide"/> leads from one to the next.</summary>
public sealed class gameplayTutorial : Singleton<gameplayTutorial>
{
    const float SlowMotion = 0.2f;

    // 2 once the hints are over. The career and the offers wait for it.

    public SceneObject firstTutorial = null!, secondTutorial = null!, thirdTutorial = null!, forthTutorial = null!;
    public SceneObject? controllerBtns, mainController;

    /// <summary>The first countdown is over.</summary>
    public bool __oneTime;

    bool oneTime;
    bool _oneTime;

    /// <summary>While these hints run, the ride holds back its other three.</summary>
    public static bool isTeaching => existing?.IsRunning == true;

    public bool activeThird { get; private set; }

    /// <summary>Steering now completes the third hint.</summary>
    public bool steering { get; private set; }

    /// <summary>Called when the first countdown ends. It has nothing to do: the first hint is up from the start.</summary>
    public void showFirst() { }

    public void showSecond()
    {
        if (oneTime)
            return;
        oneTime = true;
        resumeWithout(firstTutorial);
    }

    public Steps delayIn2ndTutorial()
    {
        yield return Wait.Seconds(2);
        slowDownFor(secondTutorial);
    }

    public void showThird()
    {
        if (_oneTime)
            return;
        _oneTime = true;
        firstTutorial.SetActive(false);
        resumeWithout(secondTutorial);
    }

    public Steps delayIn3rdTutorial()
    {
        yield return Wait.Seconds(1);
        slowDownFor(thirdTutorial);
        activeThird = true;

        // A second of the slowed clock would leave the player steering in vain for five.
        yield return Wait.RealSeconds(1);
        steering = true;
    }

    public void showForth()
    {
        activeThird = false;
        resumeWithout(thirdTutorial);
        Run(delayLast());
        Saved.tutorialDone.IsSet = true;
    }

    public Steps delayLast()
    {
        yield return Wait.Seconds(2);
        forthTutorial.SetActive(true);
        controllerBtns?.SetActive(true);
        yield return Wait.Seconds(5);
        forthTutorial.SetActive(false);
        end();
    }

    /// <summary>Takes the hints away, wherever they have got to.</summary>
    public void end()
    {
        Saved.tutorialDone.IsSet = true;
        if (Time.Scale == SlowMotion)
            Time.Scale = 1;
        SetActive(false);
    }

    protected override void Start()
    {
        controllerBtns?.SetActive(true);
        mainController?.SetActive(true);
        Saved.controlsUnlocked.IsSet = true;
    }

    static void resumeWithout(SceneObject hint)
    {
        Time.Scale = 1;
        hint.SetActive(false);
    }

    static void slowDownFor(SceneObject hint)
    {
        // The ride may have been paused in this very frame.
        if (GameController.gameStatus == GameStatus.INGAME)
            Time.Scale = SlowMotion;
        hint.SetActive(true);
    }
}

/// <summary>Completes the third hint when its object, which turns with the steering, is first turned.</summary>
public sealed class steeringTutorial : Behaviour
{
    bool oneTime;

    protected override void Update()
    {
        if (oneTime || Object.LocalEulerAngles.Y <= 1 || gameplayTutorial.existing is not { activeThird: true, steering: true } tutorial)
            return;
        tutorial.showForth();
        oneTime = true;
    }
}
