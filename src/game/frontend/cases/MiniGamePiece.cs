/*
 * Shows a won prize and gives control back to the controller. Awake sets how long the piece stays
 * and which effect goes with it, and prepare dresses it as a coin, ticket or bike piece. After the
 * spin, present lifts it out of the strip into the screen's container and enlarges it. Coins and
 * tickets then return by themselves, while a bike waits for closeClicked or buttonViewITEMClicked.
 * Each way back ends in takeBack and fadeOutBG, without which the controller would stay busy.
 */
namespace Nearpass.Game;

/// <summary>One prize on a strip. When it is won it comes forward; a bike then turns over into a card.</summary>
public sealed class MiniGamePiece : Component
{
    const float WonScale = 2;

    static readonly Color cardColor = new(0.13f, 0.13f, 0.13f);

    public MiniGamePieceData data = null!;
    public Text text = null!;
    public Image bg = null!, iconImage = null!, carTexture = null!;
    public SceneObject iconCar = null!, iconClose = null!, button = null!, youwinLabel = null!;

    /// <summary>
    /// Where the piece lay when it was won, measured in the container and not in the strip.
    /// </summary>
    Vector2 originalPosition;
    Color originalColor;
    Tween? gliding, turning;

    /// <summary>The bike card is up, and none of its buttons has been pressed.</summary>
    bool awaitsAnswer;

    static MiniGameController game => MiniGameController.instance;

    public void prepare()
    {
        // Runs while all the parts still exist. Coin and ticket pieces destroy the card's parts
        // below and never call showCard again.
        showCard(false);
        if (data.type == MiniGamePieceType.CAR)
        {
            text.Phrase = Term.freecar;
            iconImage.Object.Destroy();
            return;
        }
        text.Content = $"{data.amount:N0}";
        iconImage.Picture = game.iconOf(data);
        foreach (var unused in (SceneObject[])[iconCar, iconClose, carTexture, youwinLabel, button])
            unused.Destroy();
    }

    public void scaleAndDisplay() => game.Run(present());

    public void closeClicked()
    {
        // The first press of either button wins, so the strip is not sent back twice.
        if (!answer())
            return;
        // Both run side by side and take one second: two half turns of 0.5 seconds, and the glide.
        game.Run(turnBackAnimation());
        game.Run(scaleBackAnimation());
    }

    public void buttonViewITEMClicked()
    {
        if (!answer())
            return;
        // Put back at once, without animation, because the next call closes the screen.
        scaleBackAndTurnInstantly();
        MiniGameController.buttonViewCarClicked();
    }

    /// <summary>
    /// The kind of prize and its sound select the duration and the effect, and the first match
    /// counts. A ticket with the big sound gets 3 seconds and confetti, since its case stands
    /// before the general big win of 6 seconds.
    /// </summary>
    protected override void Awake()
    {
        if (data.type == MiniGamePieceType.CAR)
            data.audioType = AudioType.UI_CAR_WIN;
        (data.waitDuration, data.particleGO) = (data.type, data.audioType) switch
        {
            (MiniGamePieceType.CAR, _) => (2.5f, null),
            (MiniGamePieceType.TICKET, AudioType.UI_BIG_WIN) => (3, game.confettiRain2Seconds),
            (MiniGamePieceType.TICKET, _) or (_, AudioType.UI_SMALL_WIN) => (1.5f, null),
            (_, AudioType.UI_MEDIUM_WIN) => (3, game.coinRain3Seconds),
            (_, AudioType.UI_BIG_WIN) => (6, game.coinRain7Seconds),
            _ => (data.waitDuration, data.particleGO),
        };
        // Read before prepare, whose showCard writes this colour back to the background.
        originalColor = bg.Color;
        prepare();
    }

    Steps present()
    {
        MenuSoundController.play(data.audioType);
        // Reparented before the position is read, so that the way back starts and ends in the same
        // frame. It also exempts the piece from the strip's offset, which moves its own children
        // alone.
        Object.Frame.Reparent(game.container);
        originalPosition = Object.Frame.Position;
        glide(Vector2.Zero, WonScale, 2, Ease.OutElastic);
        yield return Wait.Seconds(data.waitDuration);
        if (data.type != MiniGamePieceType.CAR)
        {
            game.Run(scaleBackAnimation());
            yield break;
        }

        // At 90 degrees the piece stands edge-on, which hides the change from icon to card.
        turn(0, 90, 1, Ease.InCirc);
        yield return Wait.Seconds(1);
        carTexture.Picture = MultiPlayerRenderCamera.instance.getCarPoster(MiniGameController.unlockedCarModel!.model);
        showCard(true);
        awaitsAnswer = true;
        turn(90, 180, 1, Ease.OutCirc);
    }

    Steps scaleBackAnimation()
    {
        glide(originalPosition, 1, 1, Ease.InOutCirc);
        yield return Wait.Seconds(1);
        MiniGameController.fadeOutBG(startMusic: true);
        // Back in the strip before it rewinds, which fadeOutBGAnimation starts only after its
        // half-second fade.
        game.currentPieces.takeBack(this);
    }

    Steps turnBackAnimation()
    {
        turn(180, 90, 0.5f, Ease.InCirc);
        yield return Wait.Seconds(0.5f);
        showCard(false);
        turn(90, 0, 0.5f, Ease.OutCirc);
    }

    void scaleBackAndTurnInstantly()
    {
        // The buttons answer while the last half turn is still running. Left alive, that tween
        // would overwrite the rotation set below.
        Tween.StopAll(this);
        (Object.LocalRotation, Object.LocalScale) = (Quaternion.Identity, Vector3.One);
        game.currentPieces.takeBack(this);
        showCard(false);
        MiniGameController.fadeOutBG(startMusic: false);
    }

    bool answer()
    {
        // Reads and clears the flag in one go, so a second call gives false.
        bool isFirst = awaitsAnswer;
        awaitsAnswer = false;
        return isFirst;
    }

    void showCard(bool shown)
    {
        bg.Color = shown ? cardColor : originalColor;
        iconCar.SetActive(!shown && data.type == MiniGamePieceType.CAR);
        text.SetActive(!shown);
        foreach (var part in (SceneObject[])[carTexture, button, youwinLabel, iconClose])
            part.SetActive(shown);
    }

    // Place and scale travel as one vector.
    void glide(Vector2 position, float scale, float seconds, Ease ease)
    {
        // Two glides can overlap: the enlarging takes 2 seconds, but a small prize starts back
        // after 1.5. Unstopped, the older one would keep pulling at the place and scale.
        gliding?.Stop();
        gliding = Tween.Vector(this, new Vector3(Object.Frame.Position, Object.LocalScale.X), new Vector3(position, scale), seconds,
            pose => (Object.Frame.Position, Object.LocalScale) = (pose.AsVector2(), new Vector3(pose.Z)), ease);
    }

    void turn(float from, float to, float seconds, Ease ease)
    {
        // Closing the card during its last half turn starts a new turn over the old one.
        turning?.Stop();
        turning = Tween.Value(this, from, to, seconds, degrees => Object.LocalEulerAngles = new Vector3(0, degrees, 0), ease);
    }
}
