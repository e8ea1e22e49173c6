using SkiaSharp;

namespace Nearpass.Game;

/// <summary>An unseen graphic that takes the pointer.</summary>
public sealed class Clickable : Graphic
{
    public Clickable() => BlocksPointer = true;

    protected override void Draw(Brush brush, SKRect rect) { }
}

/// <summary>Colours the fill of the slider on its object by the value.</summary>
public sealed class SliderColor : Component
{
    public Image FillImage = null!;
    public Color MaxValueColor = new(0, 1, 0), MinValueColor = new(1, 0, 0);

    public Slider slider => Object.Require<Slider>();

    public void UpdateSliderBar(float val)
    {
        slider.Value = val;
        FillImage.Color = Color.Lerp(MinValueColor, MaxValueColor, val / slider.Max);
    }
}

public sealed class RotateZ : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float speed = 50;

    protected override void Update() => Object.LocalEulerAngles += new Vector3(0, 0, speed * Time.Delta);
}

/// <summary>Hides its object a second after it is shown.</summary>
public sealed class autoEnableFalse : Behaviour
{
    protected override void OnEnable() => After(1, delay);

    protected override void OnDisable() => CancelCalls();

    void delay() => SetActive(false);
}

public sealed class ScrollUV : Behaviour
{
    /// <summary>Texture widths a second.</summary>
    public float scrollSpeed_X = 0.5f, scrollSpeed_Y = 0.5f;

    protected override void Update() =>
        Object.Require<Renderer>().Material.TextureOffset = Time.Now * new Vector2(scrollSpeed_X, scrollSpeed_Y);
}

/// <summary>On a camera: puts a wheel at the same share of the view's width, whatever the shape of the window.</summary>
public sealed class SteeringWheel : Behaviour
{
    const float ShareOfWidth = 0.3f;

    public SceneObject wheelTransform = null!;

    protected override void Start()
    {
        var camera = Object.Require<Camera>();
        float depth = wheelTransform.LocalPosition.Z;
        float halfHeight = camera.OrthographicSize ?? depth * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        var seen = new Vector3((2 * ShareOfWidth - 1) * halfHeight * Screen.Aspect, -halfHeight, depth);
        wheelTransform.Position = wheelTransform.Position with { X = (Object.Position + Object.Rotation.Rotate(seen)).X };
    }
}

/// <summary>The clock of a short effect of the interface; its layout draws by <see cref="Age"/>.</summary>
public sealed class Burst : Component
{
    float playedAt = float.NegativeInfinity;

    /// <summary>Seconds since it was last played.</summary>
    public float Age => Time.RealNow - playedAt;

    public void Play() => playedAt = Time.RealNow;
}

public sealed class EnableDisable : Component
{
    public readonly Signal _onEnable = new(), _onDisable = new();

    protected override void OnEnable() => _onEnable.Raise();

    protected override void OnDisable() => _onDisable.Raise();
}

public sealed class LinkOpen : Component
{
    public void CP(string Link) => Links.Open(Link);

    public void openPromotedGame() => Links.Open(Settings.current.links.firstPromotedGame);
}
