/*
 * Holds a stored flag for each lesson, trainer, video or first race that the player may be shown,
 * and the current tutorial step. Every property reads and writes its entry in Saved directly: no
 * copy is held and no signal is raised, so once clearAll has emptied the store, the next read
 * gives the default. LoadGame brings in the values of a snapshot through these setters, by way of
 * restoreTutorials. Most flags start as true and wait to be switched off; three have no such
 * default and must be switched on.
 */
namespace Nearpass.Game;

public sealed partial class DataController
{
    public bool shouldDisplayTutorialForControls { get => Saved.tutorialControls.Value; set => Saved.tutorialControls.Value = value; }

    public bool shouldDisplayTutorialForHighSpeed { get => Saved.tutorialHighSpeed.Value; set => Saved.tutorialHighSpeed.Value = value; }

    public bool shouldDisplayTutorialForFrontLift { get => Saved.tutorialFrontLift.Value; set => Saved.tutorialFrontLift.Value = value; }

    public bool shouldDisplayTutorialForNitro { get => Saved.tutorialNitro.Value; set => Saved.tutorialNitro.Value = value; }

    /// <summary>
    /// Static, so it can be asked without a DataController. It still belongs to the profile: a
    /// reset deletes its entry, and a snapshot restores it like the others.
    /// </summary>
    public static bool shouldDisplayScenarioVideo { get => Saved.scenarioVideo.Value; set => Saved.scenarioVideo.Value = value; }

    public bool shouldDisplayTrainerForScenario { get => Saved.trainingScenario.Value; set => Saved.trainingScenario.Value = value; }

    public bool shouldDisplayTrainerForFirstMotoBuy { get => Saved.firstMotoBuy.Value; set => Saved.firstMotoBuy.Value = value; }

    /// <summary>
    /// True in a new profile, unlike its counterpart for the map, which has to be set first.
    /// </summary>
    public bool shouldDisplayFirstRaceFromGarage { get => Saved.firstRaceFromGarage.Value; set => Saved.firstRaceFromGarage.Value = value; }

    public bool shouldDisplayTrainerForMap { get => Saved.trainingMap.Value; set => Saved.trainingMap.Value = value; }

    public bool shouldDisplayFirstRaceFromMap { get => Saved.firstRaceFromMap.Value; set => Saved.firstRaceFromMap.Value = value; }

    public bool shouldDisplayTrainerForFreeMode { get => Saved.trainingFreeMode.Value; set => Saved.trainingFreeMode.Value = value; }

    public bool shouldDisplayTrainerForPoliceMode { get => Saved.trainingPoliceMode.Value; set => Saved.trainingPoliceMode.Value = value; }

    /// <summary>
    /// Independent of the trainer flag above: the trainer is due in a new profile, this race only
    /// after something has set the flag.
    /// </summary>
    public bool shouldDisplayRaceForPoliceMode { get => Saved.racePoliceMode.Value; set => Saved.racePoliceMode.Value = value; }

    public bool shouldDisplayTrainerForCustomizableMode
    {
        get => Saved.trainingCustomizableMode.Value;
        set => Saved.trainingCustomizableMode.Value = value;
    }

    public bool shouldDisplayTrainerForOnlineMode { get => Saved.trainingOnlineMode.Value; set => Saved.trainingOnlineMode.Value = value; }

    public bool shouldDisplayTrainerForCaseOpen { get => Saved.trainingCaseOpen.Value; set => Saved.trainingCaseOpen.Value = value; }

    /// <summary>
    /// A separate entry from that of the police mode: setting one leaves the other as it was.
    /// </summary>
    public bool shouldDisplayTrainerForPolice { get => Saved.trainingPolice.Value; set => Saved.trainingPolice.Value = value; }

    public bool shouldDisplayTrainerForUpgrade { get => Saved.trainingUpgrade.Value; set => Saved.trainingUpgrade.Value = value; }

    public bool shouldDisplayTrainerForFinalRace { get => Saved.trainingFinalRace.Value; set => Saved.trainingFinalRace.Value = value; }

    public bool shouldDisplayTrainerForTheEnd { get => Saved.trainingTheEnd.Value; set => Saved.trainingTheEnd.Value = value; }

    public bool shouldDisplayTutorialForGangSelect { get => Saved.tutorialGangSelect.Value; set => Saved.tutorialGangSelect.Value = value; }

    /// <summary>
    /// Stored under a training name, though the property speaks of a tutorial; look for
    /// trainingOnlineModeMap in the store.
    /// </summary>
    public bool shouldDisplayTutorialForOnlineModeMap
    {
        get => Saved.trainingOnlineModeMap.Value;
        set => Saved.trainingOnlineModeMap.Value = value;
    }

    /// <summary>
    /// Any int is stored as given, without a check of its range. A snapshot brings it in as
    /// controlTutorialStpes.
    /// </summary>
    public int tutorialStep { get => Saved.tutorialStep.Value; set => Saved.tutorialStep.Value = value; }

    static partial class Saved
    {
        /// <summary>
        /// The default of true stands for a profile that has no such entry. It is not written to
        /// the store by being declared, so changing it also changes what existing players see if
        /// they have never stored the flag.
        /// </summary>
        public static readonly Stored<bool> tutorialControls = Stored.Encoded.Bool("tutorialControls", true);
        public static readonly Stored<bool> tutorialHighSpeed = Stored.Encoded.Bool("tutorialHighSpeed", true);
        public static readonly Stored<bool> tutorialFrontLift = Stored.Encoded.Bool("tutorialFrontLift", true);
        public static readonly Stored<bool> tutorialNitro = Stored.Encoded.Bool("tutorialNitro", true);
        public static readonly Stored<bool> scenarioVideo = Stored.Encoded.Bool("scenarioVideo", true);
        public static readonly Stored<bool> trainingScenario = Stored.Encoded.Bool("trainingScenario", true);
        public static readonly Stored<bool> firstMotoBuy = Stored.Encoded.Bool("firstMotoBuy", true);
        public static readonly Stored<bool> firstRaceFromGarage = Stored.Encoded.Bool("firstRaceFromGarage", true);
        public static readonly Stored<bool> trainingMap = Stored.Encoded.Bool("trainingMap", true);
        /// <summary>
        /// No default of true here: the first race from the map stays off until the setter turns it
        /// on.
        /// </summary>
        public static readonly Stored<bool> firstRaceFromMap = Stored.Encoded.Bool("firstRaceFromMap");
        public static readonly Stored<bool> trainingFreeMode = Stored.Encoded.Bool("trainingFreeMode", true);
        public static readonly Stored<bool> trainingPoliceMode = Stored.Encoded.Bool("trainingPoliceMode", true);
        public static readonly Stored<bool> racePoliceMode = Stored.Encoded.Bool("racePoliceMode");
        public static readonly Stored<bool> trainingCustomizableMode = Stored.Encoded.Bool("trainingCustomizableMode", true);
        public static readonly Stored<bool> trainingOnlineMode = Stored.Encoded.Bool("trainingOnlineMode", true);
        public static readonly Stored<bool> trainingCaseOpen = Stored.Encoded.Bool("trainingCaseOpen", true);
        public static readonly Stored<bool> trainingPolice = Stored.Encoded.Bool("trainingPolice", true);
        public static readonly Stored<bool> trainingUpgrade = Stored.Encoded.Bool("trainingUpgrade", true);
        public static readonly Stored<bool> trainingFinalRace = Stored.Encoded.Bool("trainingFinalRace", true);
        public static readonly Stored<bool> trainingTheEnd = Stored.Encoded.Bool("trainingTheEnd", true);
        public static readonly Stored<bool> tutorialGangSelect = Stored.Encoded.Bool("tutorialGangSelect", true);
        /// <summary>
        /// Like firstRaceFromMap and racePoliceMode, this needs a stored true before it can read as
        /// true.
        /// </summary>
        public static readonly Stored<bool> trainingOnlineModeMap = Stored.Encoded.Bool("trainingOnlineModeMap");
        public static readonly Stored<int> tutorialStep = Stored.Encoded.Int("tutorialStep");
    }
}
