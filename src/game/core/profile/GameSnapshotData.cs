/*
 * Holds identity, balances, progress, finished offers and first-time flags side by side as public
 * fields, with no behaviour or validation of its own. The strings and tables may be null, while a
 * number or flag that nobody fills in reads as 0 or false, so a reader cannot tell an absent value
 * from a real zero.
 */
namespace Nearpass.Game;

/// <summary>
/// A profile in one record, from which <see cref="DataController.LoadGame"/> restores it. A missing table counts as empty.
/// </summary>
[Serializable]
public sealed class GameSnapshotData
{
    /// <summary>
    /// The names are cased and spelled unevenly. A serializer that works by field name would write
    /// them just so, and renaming one would then orphan its value in snapshots already made.
    /// </summary>
    public int UserID;
    public string? PlayerName;
    public string? Country;
    public float Level;
    public int Coins;
    public int Tickets;
    public int CurrentMissionID;
    public int VipPoint;
    public string? FirstLaunchVersion;
    public bool OfferRateCompleted;
    public bool OfferFacebookCompleted;
    public bool OfferTwitterCompleted;
    public bool OfferSigninCompleted;
    public string? OfferAppCompleted;
    public bool CustomizableModeLocked;
    public string? LastSelectedCarModel;
    public Dictionary<string, bool>? purchasedCars;
    public Dictionary<int, bool>? collectedMissions;
    public Dictionary<int, int>? currentRaceIdByLevel;
    public Dictionary<string, bool>? raceBonusStateByLevel;
    /// <summary>
    /// An unfilled record holds false here, so a fresh instance asks for no tutorial or trainer
    /// until these are set.
    /// </summary>
    public bool shouldDisplayTutorialForControls;
    public bool shouldDisplayTutorialForHighSpeed;
    public bool shouldDisplayTutorialForFrontLift;
    public bool shouldDisplayTutorialForNitro;
    public bool shouldDisplayScenarioVideo;
    public bool shouldDisplayTrainerForScenario;
    public bool shouldDisplayTrainerForFirstMotoBuy;
    public bool shouldDisplayFirstRaceFromGarage;
    public bool shouldDisplayTrainerForMap;
    public bool shouldDisplayFirstRaceFromMap;
    public bool shouldDisplayTrainerForFreeMode;
    public bool shouldDisplayTrainerForPoliceMode;
    public bool shouldDisplayRaceForPoliceMode;
    public bool shouldDisplayTrainerForCustomizableMode;
    public bool shouldDisplayTrainerForOnlineMode;
    public bool shouldDisplayTrainerForCaseOpen;
    public bool shouldDisplayTrainerForPolice;
    public bool shouldDisplayTrainerForUpgrade;
    public bool shouldDisplayTrainerForFinalRace;
    public bool shouldDisplayTrainerForTheEnd;
    public bool shouldDisplayTutorialForGangSelect;
    public bool shouldDisplayTrainerForFreeMod;
    public int controlTutorialStpes;
}
