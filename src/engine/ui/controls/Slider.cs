namespace Nearpass.Engine;

/// <summary>A value along a line. One that is not focusable and not interactable serves as a bar.</summary>
public sealed class Slider(float min = 0, float max = 1) : Control
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public readonly Signal<float> Changed = new();

    const int KeySteps = 20;

    float value = min;

    public float Min { get; set; } = min;

    public float Max { get; set; } = max;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value reaches. Its frame is the line that the pointer drags along.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value, within its parent.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float allowed = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (allowed == this.value)
                return;
            this.value = allowed;
            Show();
            Changed.Raise(allowed);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    internal override bool TakesDrag => true;

    internal override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    internal override void OnDrag(PointerEvent pointer) =>
        Value = Maths.Lerp(Min, Max, (Fill?.Object ?? Object).Frame.FractionAt(pointer.Position).X);

    internal override bool OnMove(Vector2 way)
    {
        float step = (Max - Min) / KeySteps;
        Value += way.X * (WholeNumbers ? MathF.Ceiling(step) : step);
        return way.X != 0;
    }

    protected internal override void LateUpdate() => Show();

    void Show()
    {
        Fill?.FillAmount = Fraction;
        if (Handle?.Frame is { } frame)
            frame.AnchorMin = frame.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
