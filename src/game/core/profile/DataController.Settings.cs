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

    public const int HighestQuality = 3;
    public const float MinSensitivity = 2, MaxSensitivity = 10;

    // Each copy keeps what it last read, and a setter compares with that alone. An unread cache holds its mark of unread, not the
    // default: so the first write of the default is stored, and a write of the mark itself changes nothing.
    const float UnreadSetting = -1;
    int _qualityLevel = (int)UnreadSetting;
    float _sfxVolume = UnreadSetting;
    float _musicVolume = UnreadSetting;
    float _sensitivity = UnreadSetting;

    /// <summary>
    /// 0 to <see cref="HighestQuality"/>. Until the player chooses one, what suits the machine, worked out once in a scene so that
    /// resizing the window changes nothing in the middle of a ride.
    /// </summary>
    public int qualityLevel
    {
        get => _qualityLevel >= 0 ? _qualityLevel
            : _qualityLevel = Saved.qualityLevel is { IsSet: true, Value: not (int)UnreadSetting and var stored }
                ? Math.Clamp(stored, 0, HighestQuality)
                : Utilities.calculateDeviceQualityLevel();
        set
        {
            int kept = Math.Clamp(value, 0, HighestQuality);
            if (value == _qualityLevel || kept == _qualityLevel)
                return;
            Saved.qualityLevel.Value = _qualityLevel = kept;
            qualityChanged.Raise(kept);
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

    /// <summary>0 to 1, as is the music's.</summary>
    public float sfxVolume
    {
        get => cached(ref _sfxVolume, Saved.sfx, 0, 1);
        set => change(ref _sfxVolume, Saved.sfx, value, 0, 1, sfxVolumeChanged);
    }

    public float musicVolume
    {
        get => cached(ref _musicVolume, Saved.music, 0, 1);
        set => change(ref _musicVolume, Saved.music, value, 0, 1, musicVolumeChanged);
    }

    /// <summary>From <see cref="MinSensitivity"/> to <see cref="MaxSensitivity"/>.</summary>
    public float sensitivity
    {
        get => cached(ref _sensitivity, Saved.sensitivity, MinSensitivity, MaxSensitivity);
        set => change(ref _sensitivity, Saved.sensitivity, value, MinSensitivity, MaxSensitivity, sensitivityChanged);
    }

    // Those who hear of a reset read the settings again at once, and must find the new profile's.
    void forgetSettings() => (_qualityLevel, _sfxVolume, _musicVolume, _sensitivity) =
        ((int)UnreadSetting, UnreadSetting, UnreadSetting, UnreadSetting);

    // Older builds could store the mark of unread, which is no choice of the player's. Another value outside the range, as a hand
    // may write, reads as its nearest end.
    static float cached(ref float cache, Stored<float> stored, float min, float max)
    {
        if (cache != UnreadSetting)
            return cache;
        float value = stored.Value;
        return cache = value == UnreadSetting ? stored.Fallback : Math.Clamp(value, min, max);
    }

    // What is kept is what the getter would read back, and a value that is no number changes nothing. The mark of unread is
    // compared before it is brought into the range.
    static void change(ref float cache, Stored<float> stored, float value, float min, float max, Signal<float> changed)
    {
        float kept = Math.Clamp(value, min, max);
        if (!float.IsFinite(value) || value == cache || kept == cache)
            return;
        cache = kept;
        store(stored, kept, changed);
    }

    static partial class Saved
    {
        public static readonly Stored<int> qualityLevel = Stored.Encoded.Int("qualityLevel");
        public static readonly Stored<ControlMode> controlMode = Stored.Encoded.Number("controlMode", Utilities.defaultControlMode);
        public static readonly Stored<AccelerationMode> accelerationMode =
            Stored.Encoded.Number("accelerationMode", AccelerationMode.MANUEL);
        public static readonly Stored<CameraMode> cameraMode = Stored.Encoded.Number("cameraMode", CameraMode.HOOD);
        public static readonly Stored<bool> trafficDirRight = Stored.Encoded.Bool("trafficDirRight", true);
        public static readonly Stored<bool> speedUnitKMH = Stored.Encoded.Bool("speedUnitKMH", true);
        public static readonly Stored<float> sfx = Stored.Encoded.Float("sfx", 1);
        public static readonly Stored<float> music = Stored.Encoded.Float("music", 1);
        public static readonly Stored<float> sensitivity = Stored.Encoded.Float("sensitivity", 6);
    }
}
