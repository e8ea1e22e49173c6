/*
 * Turns an occasion into the trainer's lines, in the order they are spoken, and clears the
 * profile's flag for the occasions that have one here. TrainerController.open calls linesOf and
 * then markAsTold, so an occasion counts as told when its dialogue opens, not when it ends. The
 * texts come from the localization, under training_ and a number.
 */
namespace Nearpass.Game;

/// <summary>
/// From FirstMotoBuy on, the types have no case in linesOf and yield no lines, which makes the
/// trainer show just the spotlight, if a target is given.
/// </summary>
public enum TrainingTypes
{
    Scenario, Map, FreeMode, PoliceMode, CustomizableMode, OnlineMode, CaseOpen, Police, Upgrade, SelfMoto, Boss, NewMap, FinalRace, TheEnd,
    FirstMotoBuy, FirstRaceFromGarage, FirstRaceFromMap, ShowFirstRaceFromRaceSelect, FirstRaceFromRaceSelect, FirstUpgrade, OnlineRoom,
}

/// <summary>What the trainer says on each occasion.</summary>
static class TrainerScript
{
    const string Orange = "#FF9933";
    const string Blue = "#3366FF";
    const string Green = "#89FF33";

    public static string[] linesOf(TrainingTypes type) => type switch
    {
        TrainingTypes.Scenario => [line(1).Replace("[name]", playerName), line(2), line(3), line(4, Orange)],
        TrainingTypes.Map => [line(5, Orange), line(6, Orange), line(7)],
        TrainingTypes.FreeMode => [line(8, Orange)],
        TrainingTypes.PoliceMode => [line(9, Blue)],
        TrainingTypes.CustomizableMode => [line(10, Blue)],
        TrainingTypes.OnlineMode => [line(11, Green)],
        TrainingTypes.CaseOpen => [line(12, Orange)],
        TrainingTypes.Police => [line(13, Blue), line(14, Blue)],
        TrainingTypes.Upgrade => [line(15, Orange), line(16, Orange)],
        TrainingTypes.SelfMoto => [line(17)],
        TrainingTypes.Boss => [line(18)],
        TrainingTypes.NewMap => [line(19), line(20, Orange)],
        TrainingTypes.FinalRace =>
            [line(21), line(22, Orange), line(23, Orange), line(24), line(25), line(26, Orange), line(27), line(28, Blue)],
        TrainingTypes.TheEnd => [line(29), line(30, Blue)],
        _ => [],
    };

    public static void markAsTold(TrainingTypes type, DataController profile) => _ = type switch
    {
        TrainingTypes.Scenario => profile.shouldDisplayTrainerForScenario = false,
        TrainingTypes.CustomizableMode => profile.shouldDisplayTrainerForCustomizableMode = false,
        TrainingTypes.CaseOpen => profile.shouldDisplayTrainerForCaseOpen = false,
        TrainingTypes.Police => profile.shouldDisplayTrainerForPolice = false,
        TrainingTypes.FinalRace => profile.shouldDisplayTrainerForFinalRace = false,
        TrainingTypes.TheEnd => profile.shouldDisplayTrainerForTheEnd = false,
        _ => false,
    };

    /// <summary>
    /// Escaped before the colour tags are put round it, so that the tags themselves still work as
    /// markup.
    /// </summary>
    static string playerName => $"<color={Blue}>{Markup.Escape(DataController.instance.playerName)}</color>";

    static string line(int number) => ScriptLocalization.Get($"training_{number}");

    /// <summary>
    /// The angle brackets in the translated text mark the words to colour; a text with ready-made
    /// tags would have them rewritten.
    /// </summary>
    static string line(int number, string color) => TrainerController.applyColor(line(number), color);
}
