namespace Nearpass.Game;

public sealed class SelectBoxOption : DropDownOption;

public sealed class SelectBoxContents : DropDownContents;

/// <summary>A drop-down choice among texts. It reports only a change.</summary>
public sealed class SelectBox : DropDown
{
    static readonly ControlMode[] controlOrder = [ControlMode.GYRO, ControlMode.BUTTONS, ControlMode.STEERING_WHEEL, ControlMode.JOYSTICK];

    public List<string> options = [];

    /// <summary>With a prefix, an option shows the term prefix_value; without one, its value.</summary>
    public string localizationPrefix = "";

    /// <summary>The box shows the stored control mode. Its options stand in the order tilt, buttons, wheel, joystick.</summary>
    public bool myController;

    protected override string contentsPath => "list/contents";

    protected override IEnumerable<string> values => options;

    public override void optionSelected(DropDownOption selectedOption)
    {
        if (currentOption?.value == selectedOption.value)
            close();
        else
            base.optionSelected(selectedOption);
    }

    protected override void show(string shownValue, SceneObject holder) =>
        GetChild.Text(holder, "label")!.Phrase = localizationPrefix == "" ? shownValue : Phrase.Of($"{localizationPrefix}_{shownValue}");

    protected override void OnEnable()
    {
        if (myController && options.ElementAtOrDefault(Array.IndexOf(controlOrder, DataController.instance.controlMode)) is { } stored)
            setValue(stored);
    }
}
