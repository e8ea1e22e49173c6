namespace Nearpass.Engine;

/// <summary>Something that the player can work, anywhere in its object's frame. An object has at most one.</summary>
public abstract class Control : Behaviour
{
    public readonly Signal<PointerEvent> Pressed = new();
    public readonly Signal<PointerEvent> Released = new();
    public readonly Signal FocusGained = new();

    const float FlashSeconds = 0.1f;

    float submittedAt = float.NegativeInfinity;

    public bool Interactable { get; set; } = true;

    public bool Focusable { get; init; } = true;

    /// <summary>Until the player moves it, the focus rests on the first usable control of the highest priority.</summary>
    public int FocusPriority { get; set; }

    /// <summary>Keys that press the control while it is usable. The topmost control gets the key, and the game does not.</summary>
    public Key[] Shortcuts { get; set; } = [];

    /// <summary>Drawn over the frame while a key or pad player has the focus here.</summary>
    public Picture? FocusRing { get; set; }

    /// <summary>An opaque child that lies on the control's edge, where the ring would strike it through.</summary>
    public SceneObject? OverFocusRing { get; set; }

    /// <summary>Brightens under the pointer, sinks when pressed and greys when disabled.</summary>
    public bool ShowsStates { get; set; } = true;

    public bool IsHovered => Ui.Hovered == this;

    public bool IsFocused => Ui.Focused == this;

    public bool IsPressed => Ui.Held == this || Time.RealNow < submittedAt + FlashSeconds;

    internal bool ShowsFocus => IsFocused && Input.LastDevice != InputDevice.Pointer;

    /// <summary>A control that does not take drags gives them to the scroll view around it.</summary>
    internal virtual bool TakesDrag => false;

    internal virtual bool TakesWheel => false;

    public void Focus() => Ui.Focus(this);

    internal virtual void OnPress(PointerEvent pointer) => Pressed.Raise(pointer);

    internal virtual void OnRelease(PointerEvent pointer) => Released.Raise(pointer);

    /// <summary>Called in every frame while the pointer is held.</summary>
    internal virtual void OnDrag(PointerEvent pointer) { }

    internal virtual void OnWheel(float notches) { }

    internal virtual void OnClick() { }

    /// <summary>True when the control uses the direction itself, and the focus stays.</summary>
    internal virtual bool OnMove(Vector2 way) => false;

    /// <summary>Called in every frame while focused, before keys are given any other meaning.</summary>
    internal virtual void OnKeys() { }

    internal virtual void OnSubmit()
    {
        submittedAt = Time.RealNow;
        OnClick();
    }

    internal virtual void OnFocusChanged(bool focused)
    {
        if (focused)
            FocusGained.Raise();
    }

    protected override void OnEnable() => Ui.Listeners += Focusable ? 1 : 0;

    protected override void OnDisable() => Ui.Listeners -= Focusable ? 1 : 0;
}

public sealed class Button : Control
{
    public readonly Signal Clicked = new();

    public Button(Action? clicked = null)
    {
        if (clicked is not null)
            Clicked.Add(clicked);
    }

    /// <summary>Does what a click does, if the button is interactable.</summary>
    public void Click()
    {
        if (Interactable)
            Clicked.Raise();
    }

    internal override void OnClick() => Click();
}

/// <summary>An area that is held, dragged or wheeled over, and never takes the keyboard's focus.</summary>
public sealed class PointerArea : Control
{
    public readonly Signal<PointerEvent> Dragged = new();
    public readonly Signal<float> Wheeled = new();
    public readonly Signal Clicked = new();

    public PointerArea() => (Focusable, ShowsStates) = (false, false);

    internal override bool TakesDrag => true;

    internal override bool TakesWheel => Wheeled.Count > 0;

    internal override void OnDrag(PointerEvent pointer)
    {
        if (pointer.Delta != default)
            Dragged.Raise(pointer);
    }

    internal override void OnWheel(float notches) => Wheeled.Raise(notches);

    internal override void OnClick() => Clicked.Raise();
}
