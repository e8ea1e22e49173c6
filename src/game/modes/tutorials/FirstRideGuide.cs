namespace Nearpass.Game;

/// <summary>Moves the first ride's hints on when the player does what they ask, or else after a while: none can hold up the ride.</summary>
public sealed class FirstRideGuide(gameplayTutorial hints) : Behaviour
{
    /// <summary>Real seconds for which a hint stays at the least, so that it can be read, and at the most.</summary>
    const float ShortestStay = 1.2f, LongestStay = 5;

    const float SteeringDeadZone = 0.1f;
    const float FullTurn = 30;

    /// <summary>The object that carries the <see cref="steeringTutorial"/>.</summary>
    public SceneObject handlebar = null!;

    public static bool isFirstRide => DataController.playCount == 0;

    static bool isUnderWay => GameController.gameStatus == GameStatus.INGAME;

    protected override void OnEnable() => Listen(GameController.gameEnded, hints.end);

    protected override void Start() => Run(lead());

    protected override void Update()
    {
        float steering = InputController.steeringAngle;
        handlebar.LocalEulerAngles = new Vector3(0, isUnderWay && MathF.Abs(steering) > SteeringDeadZone ? steering * FullTurn : 0, 0);
        if (ExtraLifeUIController.isOpen || GameController.isOnline)
            hints.end();
    }

    static Wait answerTo(SceneObject hint, Func<bool> isDone)
    {
        float shownFor = 0;
        bool answered = false;
        return Wait.Until(() =>
        {
            if (!isUnderWay || !hint.IsActiveSelf)
                return false;
            shownFor += Time.RealDelta;
            answered |= isDone();
            return shownFor > (answered ? ShortestStay : LongestStay);
        });
    }

    Steps lead()
    {
        hints.firstTutorial.SetActive(true);

        // This one slows nothing down, and a player who has not found the gas has no use for the others.
        yield return Wait.Until(() => isUnderWay && InputController.isGasPressed);
        yield return answerTo(hints.firstTutorial, () => true);
        hints.showSecond();

        hints.Run(hints.delayIn2ndTutorial());
        yield return answerTo(hints.secondTutorial, () => InputController.isBrakePressed);
        hints.showThird();

        hints.Run(hints.delayIn3rdTutorial());
        yield return answerTo(hints.thirdTutorial, () => false);
        hints.showForth();
    }
}
