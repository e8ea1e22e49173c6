/*
 * Steps a number up or down between two bounds and shows it, with an optional unit on a second
 * line. Increase and Decrease change the value, then hand over to RefreshLabel, which redraws it
 * and tells the listeners.
 */
namespace Nearpass.Game;

/// <summary>A counter with a plus and a minus button.</summary>
public sealed class Numerator : Behaviour
{
    public readonly Signal<float> eventListener = new();

    /// <summary>Writing it directly tells nobody.</summary>
    public float value;
    public float minValue, maxValue, step = 1;
    public string unitLabel = "";
    public Text label = null!;
    public Button buttonPlus = null!, buttonMinus = null!;

    public void Increase()
    {
        // The last step may be a short one: from 9 with a step of 2 and a maximum of 10, the value
        // becomes 10.
        value = MathF.Min(value + step, maxValue);
        RefreshLabel();
    }

    public void Decrease()
    {
        value = MathF.Max(value - step, minValue);
        RefreshLabel();
    }

    /// <summary>
    /// Raises the signal even if the value has not moved, and once from Start.
    /// </summary>
    public void RefreshLabel()
    {
        label.Content = unitLabel == "" ? $"{value}" : $"{value}\n{unitLabel}";
        buttonPlus.Interactable = value < maxValue;
        buttonMinus.Interactable = value > minValue;
        eventListener.Raise(value);
    }

    protected override void Start() => RefreshLabel();
}
