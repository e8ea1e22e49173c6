/*
 * Draws the score pop-ups of near passes and the cracks in the visor. Both forms of
 * playNearMissAnimation choose a starting point and leave the rest to popUp, which reuses a fixed
 * ring of labels. displayBrokenGlass counts the crack in glassbrake and starts a crack routine,
 * which fades the glass and, for the third one, calls on RacingUIController. forgetRide sets the
 * count back on a restart.
 */
namespace Nearpass.Game;

public sealed partial class InGameController
{
    public const int GlassesThatEndARide = 3;

    const float PopUpSeconds = 0.6f;
    const float PopUpRise = 60;
    const float GlassHoldSeconds = 1;
    const float GlassFadeSeconds = 2;

    static readonly Color nearPassColor = Color.Hex(0x75CE82);

    /// <summary>The pop-ups count their positions from its bottom left corner.</summary>
    public SceneObject nearPassContainer = null!;

    public Text[] nearPassTexts = [];
    public Vector2[] nearPassPositions = [];

    /// <summary>Each carries a graphic.</summary>
    public SceneObject brokenGlassLeftGO = null!, brokenGlassRightGO = null!;

    /// <summary>The cracked glasses of this ride.</summary>
    public int glassbrake;

    /// <summary>
    /// The label to use next. It wraps round, so when pop-ups come quickly the oldest label is
    /// taken over; nearPassTexts must not be empty.
    /// </summary>
    int currentNearPassIndex;

    public bool isVisorShattered => glassbrake >= GlassesThatEndARide;

    /// <param name="direction">1 for a vehicle passed on the right, -1 on the left.</param>
    public void playNearMissAnimation(float direction, int score)
    {
        float width = nearPassContainer.Frame.Size.X;
        // A share of the view's width, with the middle as fallback when there is no main camera.
        float bike = Camera.Main?.ToViewport(carController.getPosition()).X ?? 0.5f;
        var from = GameController.isfrontLiftActive ? Beside(bike, 0.05f, 120) : DataController.instance.cameraMode switch
        {
            CameraMode.TOP => Beside(bike, 0.1f, 220),
            CameraMode.BACK => Beside(0.5f, 0.1f, 220),
            CameraMode.FRONT or CameraMode.HOOD => Beside(0.5f, 0.3f, 220),
            _ => Vector2.Zero,
        };
        popUp(from, score);

        // Turns shares of the width into a position. In the TOP view, with the bike at 0.5,
        // direction 1 and a width of 1000, x is (0.5 + 0.1) * 1000 = 600.
        Vector2 Beside(float x, float reach, float y) => new((x + reach * direction) * width, y);
    }

    public void playNearMissAnimation(int laneIndex, int score) => popUp(nearPassPositions[laneIndex], score);

    /// <summary>Seen only from the saddle.</summary>
    public void displayBrokenGlass(bool isLeft)
    {
        // The count goes up only when the crack is shown, so other cameras and quality level 0
        // never add to it. Each routine gets its own number.
        if (DataController.instance is { cameraMode: CameraMode.FRONT or CameraMode.HOOD, qualityLevel: > 0 })
            Run(crack((isLeft ? brokenGlassLeftGO : brokenGlassRightGO).Require<Graphic>(), ++glassbrake));
    }

    /// <summary>A notification has faded out. It stays where it is, unseen, until it is prepared again.</summary>
    public void disableNotification(NotificationWidget notification) { }

    void popUp(Vector2 from, int score)
    {
        var text = nearPassTexts[currentNearPassIndex];
        currentNearPassIndex = (currentNearPassIndex + 1) % nearPassTexts.Length;
        (text.Content, text.Enabled) = ($"+{score}", true);
        Rise(0);
        // Stops a rise still running on a reused label, which would otherwise go on moving it
        // against the new one.
        Tween.StopAll(text);
        Tween.Value(text, 0, 1, PopUpSeconds, Rise, Ease.Linear).Then(() => text.Enabled = false);

        void Rise(float t)
        {
            text.Object.LocalPosition = new Vector3(from.X, from.Y + PopUpRise * t, 0);
            // Fully opaque for the first half of the rise, then fading: at t = 0.75 the alpha is
            // 0.5.
            text.Color = nearPassColor.WithAlpha(Maths.Clamp01(2 - 2 * t));
        }
    }

    Steps crack(Graphic glass, int number)
    {
        // The same side can crack again while it is fading, so the old fade is dropped and the
        // glass starts at full strength.
        Tween.StopAll(glass);
        glass.Alpha = 1;
        glass.SetActive(true);
        Tween.Value(glass, 1, 0, GlassFadeSeconds, alpha => glass.Alpha = alpha, Ease.Linear)
            .Delayed(GlassHoldSeconds).Then(() => glass.SetActive(false));
        yield return Wait.Seconds(GlassHoldSeconds + GlassFadeSeconds);
        // Tests the number of this crack, not the running count, so a fourth crack within the
        // three seconds neither prevents the call nor repeats it. The ride may also have ended
        // during the wait.
        if (number == GlassesThatEndARide && !GameController.isOver)
            RacingUIController.instance.buttonContinueClicked1();
    }
}
