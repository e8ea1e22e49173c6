namespace Nearpass.Game;

public sealed partial class DataController
{
    public static readonly Signal<int> qualityChanged = new();
    public static readonly Signal controlChanged = new();
    public static readonly Signal accelerationChanged = new();
    public static readonly Signal cameraChanged = new();
    public static readonly Signal<bool> speedUnitChanged = new();
    public static readonly Signal<float> sfxVolumeChanged = new();
    public static readonly Signal<float> musicVolumeChanged = new();
    public static readonly Signal<float> sensitivityChanged = new();

    // Worked out once in a scene, so that resizing the window changes nothing in the middle of a ride.
    int? deviceQuality;

    /// <summary>0 to 3. Until the player chooses one, what suits the machine.</summary>
    public int qualityLevel
    {
        get => Saved.qualityLevel.IsSet ? Saved.qualityLevel.Value : deviceQuality ??= Utilities.calculateDeviceQualityLevel();
        set
        {
            if (value == qualityLevel)
                return;
            Saved.qualityLevel.Value = value;
            qualityChanged.Raise(value);
        }
    }

    public ControlMode controlMode { get => Saved.controlMode.Value; set => store(Saved.controlMode, value, controlChanged); }

    public AccelerationMode accelerationMode
    {
        get => Saved.accelerationMode.Value;
        set => store(Saved.accelerationMode, value, accelerationChanged);
    }

    public CameraMode cameraMode { get => Saved.cameraMode.Value; set => store(Saved.cameraMode, value, cameraChanged); }

    public bool trafficDirRight { get => Saved.trafficDirRight.Value; set => Saved.trafficDirRight.Value = value; }

    public bool speedUnitKMH { get => Saved.speedUnitKMH.Value; set => store(Saved.speedUnitKMH, value, speedUnitChanged); }

    public float sfxVolume { get => Saved.sfx.Value; set => change(Saved.sfx, value, sfxVolumeChanged); }

    public float musicVolume { get => Saved.music.Value; set => change(Saved.music, value, musicVolumeChanged); }

    public float sensitivity { get => Saved.sensitivity.Value; set => change(Saved.sensitivity, value, sensitivityChanged); }

    static void change(Stored<float> stored, float value, Signal<float> changed)
    {
        if (value != stored.Value)
            store(stored, value, changed);
    }

    static partial class Saved
    {
        public static readonly Stored<int> qualityLevel = Stored.Int("qualityLevel");
        public static readonly Stored<ControlMode> controlMode = Stored.Number("controlMode", Utilities.defaultControlMode);
        public static readonly Stored<AccelerationMode> accelerationMode = Stored.Number("accelerationMode", AccelerationMode.MANUEL);
        public static readonly Stored<CameraMode> cameraMode = Stored.Number("cameraMode", CameraMode.HOOD);
        public static readonly Stored<bool> trafficDirRight = Stored.Bool("trafficDirRight", true);
        public static readonly Stored<bool> speedUnitKMH = Stored.Bool("speedUnitKMH", true);
        public static readonly Stored<float> sfx = Stored.Float("sfx", 1);
        public static readonly Stored<float> music = Stored.Float("music", 1);
        public static readonly Stored<float> sensitivity = Stored.Float("sensitivity", 6);
    }
}
