/*
 * Keeps an on/off state, draws it and tells listeners about changes. Clicks and code both go
 * through isChecked, whose setter moves the knob and then raises eventListener.
 */
namespace Nearpass.Game;

/// <summary>An on/off switch with a sliding knob. Its object has a button.</summary>
public sealed class Checkbox : Component
{
    static readonly Vector2 knobOn = new(44, -2), knobOff = new(-44, -2);

    public readonly Signal<bool> eventListener = new();

    public SceneObject? toggleTransform, activeTransform;
    public Text? toggleLabel;

    public bool isChecked
    {
        get;
        set
        {
            // Setting the same value again raises nothing, so a listener may write the value back
            // without looping.
            if (field == value)
                return;
            // Stored before the redraw, because updateTogglePosition reads isChecked.
            field = value;
            updateTogglePosition();
            eventListener.Raise(value);
        }
    }

    public void updateTogglePosition()
    {
        if (toggleTransform is null)
            return;
        toggleTransform.LocalPosition = new Vector3(isChecked ? knobOn : knobOff, 0);
        activeTransform?.SetActive(isChecked);
        toggleLabel?.Phrase = isChecked ? Term.switchOn : Term.switchOff;
    }

    protected override void Awake()
    {
        Object.Require<Button>().Clicked.Add(() => isChecked = !isChecked);
        // Draws the starting state without raising an event.
        updateTogglePosition();
    }
}
