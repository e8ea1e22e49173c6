/*
 * Shows the stored settings and writes each change straight back to the DataController profile.
 * The static tables link the option keys of the select boxes to the game's values: the change
 * handlers look a key up, and choose goes the other way to show what is stored. Awake builds a
 * similar table for the languages, which open needs to show the current one. Resetting the game
 * and loading a snapshot both pass through confirmErasing, which hands their action to the popup's
 * reset button.
 */
using System.Text;

namespace Nearpass.Game;

/// <summary>The settings, in the menu and in a ride. Each is stored the moment that it changes.</summary>
public sealed class SettingsController : Singleton<SettingsController>
{
    /// <summary>
    /// The keys have to match the options of the select box, because controlChanged throws on a key
    /// that is missing here.
    /// </summary>
    public static readonly OrderedDictionary<string, ControlMode> stringToControlModes = new()
    {
        ["gyro"] = ControlMode.GYRO,
        ["buttons"] = ControlMode.BUTTONS,
        ["wheel"] = ControlMode.STEERING_WHEEL,
        ["joystick"] = ControlMode.JOYSTICK,
    };

    public static readonly OrderedDictionary<string, AccelerationMode> stringToAccelerationModes = new()
    {
        ["manuel"] = AccelerationMode.MANUEL,
        ["auto"] = AccelerationMode.AUTO,
    };

    public static readonly OrderedDictionary<string, CameraMode> stringToCameraModes = new()
    {
        ["hood"] = CameraMode.HOOD,
        ["helmet"] = CameraMode.FRONT,
        ["back"] = CameraMode.BACK,
        ["top"] = CameraMode.TOP,
    };

    /// <summary>
    /// The number is what gets stored as qualityLevel, so changing one gives saved profiles another
    /// quality.
    /// </summary>
    public static readonly OrderedDictionary<string, int> stringToQuality =
        new() { ["low"] = 0, ["medium"] = 1, ["high"] = 2, ["ultra"] = 3 };

    public SceneObject container = null!, resetButton = null!, saveButton = null!;
    public Checkbox sfxToggle = null!, musicToggle = null!;
    public Toggle speedUnitKMHToggle = null!, speedUnitMPHToggle = null!, trafficDirRightToggle = null!, trafficDirLeftToggle = null!;
    public SelectBox controlList = null!, accelerationList = null!, cameraList = null!, qualityList = null!, languageList = null!;
    public Slider sensitivitySlider = null!;

    /// <summary>The text of the saved game that was loaded last.</summary>
    public string data = "";

    /// <summary>
    /// Leads from a language's own name to the name that Localization knows it by. Awake fills it.
    /// </summary>
    readonly OrderedDictionary<string, string> nativeLanguageKeys = [];

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    /// <summary>Every language under its own name for itself.</summary>
    public IEnumerable<string> nativeLanguages => nativeLanguageKeys.Keys;

    static DataController profile => DataController.instance;

    public static void display() => instance.Run(instance.open());

    public void hide() => container.SetActive(false);

    public void buttonCloseClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        hide();
    }

    /// <summary>
    /// On or off is all that is kept: a stored volume of 0.4 shows as checked, and becomes 1 once
    /// the box is cleared and checked again.
    /// </summary>
    public void sfxChanged(bool isChecked) => profile.sfxVolume = isChecked ? 1 : 0;

    public void musicChanged(bool isChecked) => profile.musicVolume = isChecked ? 1 : 0;

    public void sensitivityChanged(float newSensitivity) => profile.sensitivity = newSensitivity;

    public void speedUnitChanged(bool newUnit) => profile.speedUnitKMH = newUnit;

    public void trafficDirChanged(bool newDir) => profile.trafficDirRight = newDir;

    public void controlChanged(string newControl) => profile.controlMode = stringToControlModes[newControl];

    public void cameraChanged(string newCamera) => profile.cameraMode = stringToCameraModes[newCamera];

    public void accelerationChanged(string newAcceleration) => profile.accelerationMode = stringToAccelerationModes[newAcceleration];

    public void qualityChanged(string newQuality)
    {
        int level = stringToQuality[newQuality];
        // Picking the level already in use ends here, so the quality is applied only on a real
        // change.
        if (level == profile.qualityLevel)
            return;
        profile.qualityLevel = level;
        ApplicationController.applyQuality();
    }

    public void languageChanged(string newLanguageKey)
    {
        Localization.CurrentLanguage = nativeLanguageKeys[newLanguageKey];
        // Comes after the switch, so that the missions are translated into the new language.
        MissionsManager.existing?.RetranslateMissions();
    }

    public void buttonResetGameClicked() => confirmErasing(() =>
    {
        profile.clearAll();
        Scene.Load(Scene.Name);
    });

    public void buttonSaveGameClicked() => MenuSoundController.play(AudioType.UI_CLICK);

    public void LoadSnapshotFailed(string errorCode)
    {
        if (isOpen)
            PopupController.inform(ScriptLocalization.error, $"Error code:{Markup.Escape(errorCode)}");
    }

    protected override void Awake()
    {
        // Ordinal sorting keeps the order independent of the device's culture. If two languages
        // had the same native name, the later one would take over the entry.
        foreach (string language in Localization.Languages.Order(StringComparer.Ordinal))
            nativeLanguageKeys[Localization.Translate("nativelanguages", language)] = language;
        languageList.options = [.. nativeLanguages];
        Log.Info($" Dil {Localization.CurrentLanguage}");
    }

    protected override void OnEnable()
    {
        Listen(VantrelManager.loadSnapshotSucceededEvent, snapshotLoaded);
        Listen(VantrelManager.loadSnapshotFailedEvent, LoadSnapshotFailed);
    }

    // The music stops with the question, and a cancel leaves it stopped.
    static void confirmErasing(Action erase)
    {
        MenuSoundController.stopMenuMusic();
        MenuSoundController.play(AudioType.UI_CLICK);
        PopupController.display(ScriptLocalization.warning, ScriptLocalization.everythingwillbedeleted);
        // Cancel is added first and has no action, so the focus starts on the button that erases
        // nothing.
        PopupController.addButton(ScriptLocalization.cancel, null, PopupButtonColor.GRAY);
        PopupController.addButton(ScriptLocalization.reset, erase, PopupButtonColor.YELLOW);
        PopupController.focusFirstButton();
    }

    /// <summary>
    /// Finds the key by its value: quality 2 gives "high". A value with no option yields the
    /// default pair, whose null key is turned into an empty choice.
    /// </summary>
    static void choose<T>(SelectBox box, OrderedDictionary<string, T> options, T stored) =>
        box.setValue(options.FirstOrDefault(option => Equals(option.Value, stored)).Key ?? "");

    Steps open()
    {
        yield return Wait.EndOfFrame;
        bool isInMenu = MenuController.menuState != MenuState.INGAME;
        resetButton.SetActive(isInMenu);
        saveButton.SetActive(isInMenu);
        container.SetActive(true);

        sfxToggle.isChecked = profile.sfxVolume > 0;
        musicToggle.isChecked = profile.musicVolume > 0;
        sensitivitySlider.Value = profile.sensitivity;
        (profile.speedUnitKMH ? speedUnitKMHToggle : speedUnitMPHToggle).IsOn = true;
        (profile.trafficDirRight ? trafficDirRightToggle : trafficDirLeftToggle).IsOn = true;
        choose(accelerationList, stringToAccelerationModes, profile.accelerationMode);
        choose(cameraList, stringToCameraModes, profile.cameraMode);
        choose(qualityList, stringToQuality, profile.qualityLevel);
        choose(languageList, nativeLanguageKeys, Localization.CurrentLanguage);
    }

    void snapshotLoaded(Snapshot snapshot)
    {
        // A snapshot that arrives after the panel was closed is dropped, so the question does not
        // come up in the middle of something else.
        if (!isOpen)
            return;
        confirmErasing(() =>
        {
            byte[] bytes = snapshot.Data ?? [];
            // UTF-16 takes two bytes per unit, so an odd last byte is cut off: of 7 bytes 6 are
            // read, giving 3 units. A snapshot without data gives an empty text.
            data = Encoding.Unicode.GetString(bytes, 0, bytes.Length / 2 * 2);
            Log.Info($"Loaded data:\n{data}");
            Scene.Load("scenario");
        });
    }
}
