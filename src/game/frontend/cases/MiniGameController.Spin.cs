/*
 * Moves the strip from the start of a spin to its return. startMovement fixes the duration and the
 * stopping place, and stepSpin, called from Update, follows wheelAnimation there frame by frame.
 * displayResult then brings the won piece forward and pays it. The piece itself ends the sequence
 * by calling fadeOutBG, which rewinds the strip, plays the closing animation and lifts isBusy and
 * isSpining.
 */
namespace Nearpass.Game;

public sealed partial class MiniGameController
{
    const float ShortestSpin = 11, LongestSpin = 14;
    const float RunLength = 10_000;
    const float FadeSeconds = 0.5f, FadeAlpha = 0.5f;

    /// <summary>Above this speed the pointer no longer falls back between two pieces, and the ticks go by the distance.</summary>
    const float BlurSpeed = 500;

    /// <summary>From 0 to 1, how far the strip has run at each share of the spin's time.</summary>
    public Func<float, float> wheelAnimation = null!;

    public SceneObject topPin = null!, bottomPin = null!;
    public Image fadeSprite = null!;
    public SceneObject coinRain3Seconds = null!, coinRain7Seconds = null!, confettiRain2Seconds = null!;

    /// <summary>
    /// Null while the strip stands still, even if isSpining is true because a prize is on show.
    /// </summary>
    float? hasStartedSpinning;
    float totalSpinDuration, startPos, finalPos, travelled;
    /// <summary>
    /// Set once the pin has been pushed aside, and cleared by the tick of its falling back.
    /// </summary>
    bool topPinShouldSound;
    float nextPinSoundTime;

    /// <summary>From the start of a spin until the strip has returned.</summary>
    public static bool isSpining { get; private set; }

    /// <summary>The piece under the pointer.</summary>
    public static MiniGamePiece? activePiece { get; private set; }

    public MiniGamePiece? winningPiece { get; private set; }

    /// <summary>In units a second, positive to the left.</summary>
    public float currentWheelVelocity { get; private set; }

    public static void fadeOutBG(bool startMusic) => instance.Run(instance.fadeOutBGAnimation(startMusic));

    void startMovement()
    {
        isSpining = true;
        hasStartedSpinning = Time.Now;
        totalSpinDuration = Dice.Rules.Range(ShortestSpin, LongestSpin);
        (startPos, travelled) = (currentPieces.offset, 0);
        // Whole laps bring the pieces back to the same places, so they add length without changing
        // the result. With 20 pieces a lap is 4,686 units, two laps fit into RunLength, and piece
        // 5 gives 9,372 + 1,171.5 plus the scatter. The scatter spans 214 units, less than the
        // pitch of 234.3, so the pointer stays on the won piece.
        finalPos = currentPieces.positionOf(winningPiece!) + currentPieces.totalLength * MathF.Floor(RunLength / currentPieces.totalLength)
            + Dice.Rules.Range(MiniGameStrip.EarliestStop, MiniGameStrip.LatestStop);
        profile.miniGameSpinCount++;
    }

    void stepSpin()
    {
        // The speed below is divided by Time.Delta, so a frame without elapsed time is skipped.
        if (hasStartedSpinning is { } start && Time.Delta > 0)
        {
            float share = Maths.Clamp01((Time.Now - start) / totalSpinDuration);
            // Adding startPos makes the strip end at -finalPos wherever it began: from -100 to a
            // finalPos of 9,000 it runs 8,900. This needs wheelAnimation to give 1 at a share of
            // 1.
            float reached = wheelAnimation(share) * (finalPos + startPos);
            (currentWheelVelocity, travelled) = ((reached - travelled) / Time.Delta, reached);
            currentPieces.offset = (startPos - reached) % currentPieces.totalLength;
            activePiece = currentPieces.pieceUnderPointer;
            tick();
            if (share >= 1)
                Run(displayResult());
        }
        // The lower pin mirrors the upper one, also while the strip stands.
        bottomPin.LocalPosition = topPin.LocalPosition * new Vector3(1, -1, 1);
        bottomPin.LocalEulerAngles = -topPin.LocalEulerAngles;
        bottomPin.LocalScale = -topPin.LocalScale;
    }

    void tick()
    {
        float angle = topPin.LocalEulerAngles.Z;
        if (currentWheelVelocity >= BlurSpeed)
        {
            if (nextPinSoundTime >= Time.Now)
                return;
            // The time one piece takes to pass: at 2,343 units a second, a tick each 0.1 seconds.
            nextPinSoundTime = Time.Now + MiniGameStrip.Pitch / currentWheelVelocity;
            MenuSoundController.play(AudioType.UI_MINIGAMETICK);
        }
        else if (!topPinShouldSound)
        {
            // At low speed a tick takes two stages, a swing out to between 200 and 350 degrees and
            // a return towards 0, so a pin resting near 0 stays silent.
            topPinShouldSound = angle is > 200 and < 350;
        }
        else if (angle is < 20 or > 350)
        {
            topPinShouldSound = false;
            MenuSoundController.play(AudioType.UI_MINIGAMETICK);
        }
    }

    Steps displayResult()
    {
        MenuSoundController.stopMiniGameMusic(shouldFade: true);
        // Stops stepSpin from moving the strip or starting this sequence again.
        hasStartedSpinning = null;
        yield return Wait.Seconds(1);
        var won = winningPiece!;
        fadeSprite.SetActive(true);
        fade(0, FadeAlpha);
        won.scaleAndDisplay();
        won.data.particleGO?.SetActive(true);
        // Sets unlockedCarModel well before the piece needs it for the bike's card, seconds later.
        grant(won.data);
    }

    Steps fadeOutBGAnimation(bool startMusic)
    {
        fade(FadeAlpha, 0);
        yield return Wait.Seconds(FadeSeconds);
        fadeSprite.SetActive(false);
        Tween.Value(this, currentPieces.offset, 0, FadeSeconds, offset => currentPieces.offset = offset, Ease.InOutCirc);
        yield return Wait.Seconds(FadeSeconds);

        foreach (var effect in (SceneObject[])[coinRain3Seconds, coinRain7Seconds, confettiRain2Seconds])
            effect.SetActive(false);
        wheelAnimator.Play(isPremiumCase ? "premiumCaseClose" : "standartCaseClose");
        if (isPremiumCase)
            updateFreePremiumCaseTimer();
        yield return Wait.Seconds(OpeningSeconds);
        // Lifted last, so that no case can open while the strip is rewinding or the lid is
        // closing.
        isBusy = isSpining = false;
        SharedMenusController.coinChangeAnimationDuration = 1;
        if (startMusic)
            MenuSoundController.startMiniGameMusic();
    }

    void fade(float from, float to)
    {
        // Sets the starting alpha at once, ahead of the tween's first step.
        fadeSprite.Color = Color.Black.WithAlpha(from);
        Tween.Value(this, from, to, FadeSeconds, alpha => fadeSprite.Alpha = alpha, Ease.Linear);
    }
}
