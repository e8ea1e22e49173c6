namespace Nearpass.Engine;

public sealed class Toggle : Control
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public readonly Signal<bool> Changed = new();

    /// <summary>Raised by a click that changes nothing, because the group keeps the toggle on.</summary>
    public readonly Signal ChosenAgain = new();

    bool isOn;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(isOn);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Mark?.SetActive(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed.Raise(value);
        }
    }

    internal override void OnClick()
    {
        if (IsOn && Group is not null)
            ChosenAgain.Raise();
        else
            IsOn = !IsOn;
    }

    protected override void OnDestroy() => Group = null;
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    public void SwitchOffAllBut(Toggle? kept)
    {
        foreach (var toggle in Members.FindAll(toggle => toggle != kept))
            toggle.IsOn = false;
    }
}
