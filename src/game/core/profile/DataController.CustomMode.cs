/*
 * Remembers the player's last setup of the customizable mode: weather, traffic, police and the
 * terms of the race. Each property passes straight through to one stored value in Saved, which
 * also names the key and, for most, the value that a new profile starts with. Nothing here checks
 * a range, ties one setting to another or raises a signal, so the code that sets a value must keep
 * it within bounds.
 */
namespace Nearpass.Game;

public sealed partial class DataController
{
    public bool customizableModeTried { get => Saved.customIsTried.Value; set => Saved.customIsTried.Value = value; }

    public bool customizableModeIsRacing { get => Saved.customIsRacing.Value; set => Saved.customIsRacing.Value = value; }

    /// <summary>
    /// A text and not a WeatherType, since it also holds choices such as the starting "open"; code
    /// that needs a weather must translate it.
    /// </summary>
    public string customizableModeWeatherMode { get => Saved.customWeatherMode.Value; set => Saved.customWeatherMode.Value = value; }

    public float customizableModeTrafficRate { get => Saved.customTrafficRate.Value; set => Saved.customTrafficRate.Value = value; }

    public float customizableModeTrafficSpeed { get => Saved.customTrafficSpeed.Value; set => Saved.customTrafficSpeed.Value = value; }

    public float customizableModeTrafficMobility
    {
        get => Saved.customTrafficMobility.Value;
        set => Saved.customTrafficMobility.Value = value;
    }

    public float customizableModePoliceRate { get => Saved.customPoliceRate.Value; set => Saved.customPoliceRate.Value = value; }

    /// <summary>
    /// Stored under the name customRaceType, and its key also says RaceType, though the property
    /// speaks of a mode.
    /// </summary>
    public RaceMode customizableModeRaceMode { get => Saved.customRaceType.Value; set => Saved.customRaceType.Value = value; }

    public float customizableModeRaceDifficulty
    {
        get => Saved.customRaceDifficulty.Value;
        set => Saved.customRaceDifficulty.Value = value;
    }

    public float customizableModeRaceDistance { get => Saved.customRaceDistance.Value; set => Saved.customRaceDistance.Value = value; }

    /// <summary>
    /// A float although it counts racers, so a reader that needs a whole number must convert it.
    /// </summary>
    public float customizableModeRacerCount { get => Saved.customRacerCount.Value; set => Saved.customRacerCount.Value = value; }

    public float customizableModeRaceTime { get => Saved.customRaceTime.Value; set => Saved.customRaceTime.Value = value; }

    static partial class Saved
    {
        /// <summary>
        /// These are fields, not methods, because their keys are fixed. Making them once is enough
        /// for readWholeProfile to reach them without naming them.
        /// </summary>
        public static readonly Stored<bool> customIsTried = Stored.Encoded.Bool("customizableModeIsTried");
        public static readonly Stored<bool> customIsRacing = Stored.Encoded.Bool("customizableModeIsRacing");
        public static readonly Stored<string> customWeatherMode = Stored.Encoded.Text("customizableModeWeatherMode", "open");
        public static readonly Stored<float> customTrafficRate = Stored.Encoded.Float("customizableModeTrafficRate", 0.5f);
        public static readonly Stored<float> customTrafficSpeed = Stored.Encoded.Float("customizableModeTrafficSpeed", 0.5f);
        public static readonly Stored<float> customTrafficMobility = Stored.Encoded.Float("customizableModeTrafficMobility", 0.5f);
        /// <summary>
        /// The one rate without a starting value named here; the traffic rates start at 0.5.
        /// </summary>
        public static readonly Stored<float> customPoliceRate = Stored.Encoded.Float("customizableModePoliceRate");
        public static readonly Stored<RaceMode> customRaceType = Stored.Encoded.Name("customizableModeRaceType", RaceMode.Normal);
        public static readonly Stored<float> customRaceDifficulty = Stored.Encoded.Float("customizableModeRaceDifficulty", 0.5f);
        public static readonly Stored<float> customRaceDistance = Stored.Encoded.Float("customizableModeRaceDistance", 5);
        public static readonly Stored<float> customRacerCount = Stored.Encoded.Float("customizableModeRacerCount", 1);
        public static readonly Stored<float> customRaceTime = Stored.Encoded.Float("customizableModeRaceTime", 30);
    }
}
