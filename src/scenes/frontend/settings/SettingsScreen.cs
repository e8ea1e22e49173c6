/*
 * Builds the settings dialog: two columns of controls, a list of keys and pad buttons, and a
 * bottom row with the saved note and the reset button. General and Riding store their controls in
 * one SettingsController and pass its methods as change handlers, so values flow between the
 * controls and that object. KeyList only displays bindings and has no link to the controller.
 */
namespace Nearpass.Scenes;

/// <summary>The settings with the list of keys and pad buttons, for the menu and the ride.</summary>
public static class SettingsScreen
{
    const float ControlWidth = 224;

    public static Node Build()
    {
        var settings = new SettingsController();
        // One layer below Layers.Store, where StoreScreen builds the store.
        return Layer(Layers.Store - 1,
            settings.container = Widgets.ChainDialog(Title(Term.settings), 928, settings.buttonCloseClicked,
                Row(General(settings).Growing(), Riding(settings).Growing()).Spaced(40),
                KeyList(),
                Row(
                    settings.saveButton = Row(Icon(IconKind.CheckCircleOutline, 20).Tinted(Palette.Green),
                        Label(Term.settingsSavedNote).OfSize(16).Tinted(Palette.Muted)),
                    Spacer(),
                    settings.resetButton = QuietButton(settings.buttonResetGameClicked,
                        Icon(IconKind.DeleteForever, 24).Tinted(Palette.Red), Heading(Term.resetgame).OfSize(20)).Tall(44))))
            .With(settings);
    }

    static SceneObject General(SettingsController settings)
    {
        // The two unit tabs share a group, so choosing one releases the other. Only the km/h tab
        // has a handler, which is enough to learn of a switch in either direction.
        var units = new ToggleGroup();
        return Column(
            Setting(Term.sfx, settings.sfxToggle = Widgets.OnOff(settings.sfxChanged)),
            Setting(Term.music, settings.musicToggle = Widgets.OnOff(settings.musicChanged)),
            Setting(Term.language, settings.languageList = Widgets.Select("", [], settings.languageChanged).Wide(ControlWidth)),
            Setting(Term.quality,
                settings.qualityList = Select("quality", SettingsController.stringToQuality.Keys, settings.qualityChanged)),
            Setting(Term.speedunit, Pair(
                settings.speedUnitKMHToggle = Tab("km/h", units, settings.speedUnitChanged),
                settings.speedUnitMPHToggle = Tab("mph", units))));
    }

    static SceneObject Riding(SettingsController settings)
    {
        // Works like the unit tabs, but here the handler sits on the second tab, so its flag tells
        // whether right is chosen.
        var sides = new ToggleGroup();
        settings.controlList = Select("control", SettingsController.stringToControlModes.Keys, settings.controlChanged);
        settings.controlList.myController = true;
        return Column(
            Setting(Term.control, settings.controlList),
            Setting(Term.acceleration,
                settings.accelerationList =
                    Select("acceleration", SettingsController.stringToAccelerationModes.Keys, settings.accelerationChanged)),
            Setting(Term.camera,
                settings.cameraList = Select("camera", SettingsController.stringToCameraModes.Keys, settings.cameraChanged)),
            Setting(Term.sensitivity, settings.sensitivitySlider =
                SliderBar(DataController.MinSensitivity, DataController.MaxSensitivity, settings.sensitivityChanged).Wide(ControlWidth)),
            Setting(Term.trafficdirection, Pair(
                settings.trafficDirLeftToggle = Tab(Term.settingsLeft, sides),
                settings.trafficDirRightToggle = Tab(Term.settingsRight, sides, settings.trafficDirChanged))));
    }

    /// <summary>
    /// The prefix for the option texts comes from the subject: "camera" gives "camera_opt". The
    /// callers pass the keys of the controller's tables as options, so a new entry there also
    /// appears in the box.
    /// </summary>
    static SelectBox Select(string subject, IEnumerable<string> options, Action<string> changed) =>
        Widgets.Select($"{subject}_opt", options, changed).Wide(ControlWidth);

    /// <summary>
    /// The control is named after the phrase's value, so changing the phrase of a setting also
    /// changes the name of its node.
    /// </summary>
    static SceneObject Setting(Phrase name, Node control) =>
        Row(Label(name).Tinted(Palette.Muted).Aligned(Anchor.Left).Configure(label => label.Wraps = true).Tall(48),
            control.Named(name.Value));

    /// <summary>
    /// The two tabs grow to fill the 224 units with no gap, about 112 each.
    /// </summary>
    static SceneObject Pair(Toggle left, Toggle right) =>
        Row(new[] { left, right }.Select(tab => tab.Padded(12, 0).Tall(44).Growing())).Spaced(0).Wide(ControlWidth);

    /// <summary>
    /// Seven bindings in two columns take four rows. Steering and pause list their keys here, while
    /// the other rows read the InputController lists and follow a change there.
    /// </summary>
    static SceneObject KeyList() => Card(Grid(2, 418, 28,
        Binding(Term.settingsSteer, Key.Left, Key.Right, Key.A, Key.D, Key.PadLeft, Key.PadRight),
        Binding(Term.nitro, InputController.NitroKeys),
        Binding(Term.gas, InputController.GasKeys),
        Binding(Term.frontlift, InputController.FrontLiftKeys),
        Binding(Term.brake, InputController.BrakeKeys),
        Binding(Term.camera, InputController.CameraKeys),
        Binding(Term.settingsPause, Key.Escape, JoystickButton.Button9)).Spaced(4)).Padded(12);

    /// <summary>
    /// Key.Pointer divides the list: keys below it become keyboard caps, keys above it go behind
    /// the pad icon, and Pointer itself is left out. Keyboard keys with equal KeyName share one
    /// cap. The order of the Key values therefore decides the side.
    /// </summary>
    static SceneObject Binding(Phrase action, params Key[] keys) => Row(
        Caption(action).Aligned(Anchor.Left).Growing(),
        Caps(keys.Where(key => key < Key.Pointer).DistinctBy(KeyName)).Wide(128),
        Icon(IconKind.GamepadVariant, 20).Tinted(Palette.Muted),
        Caps(keys.Where(key => key > Key.Pointer)).Wide(88));

    static SceneObject Caps(IEnumerable<Key> keys) => Row(keys.Select(key => KeyCap(key))).Spaced(4).Aligned(Anchor.Left);
}
