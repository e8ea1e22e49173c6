/*
 * Keeps one table that pairs each screen name with a test of the live game, and answers every
 * question about the screen from it. The table is built once, when the class is first used, but
 * its tests run afresh at each look. The soak counts visits from the names shown now, and reports
 * the names it never met.
 */
using System.Reflection;

namespace Nearpass.Tools;

/// <summary>Names what is on the screen. Every controller with an <c>isOpen</c> is found by itself.</summary>
public static class Screens
{
    /// <summary>
    /// Several entries can hold at once, as a ride has its own kind, an area and perhaps a race. A
    /// controller that does not exist yet counts as not shown.
    /// </summary>
    static readonly (string Name, Func<bool> IsShown)[] all =
    [
        .. ((string[])["splash", "loader", "scenario"]).Select(scene => Entry(scene, () => Scene.Name == scene)),
        Entry("Home", () => IsHome),
        Entry("Garage", () => GarageController.existing?.containerGO.IsActive == true),
        Entry("Map", () => MapController.existing?.container.IsActive == true),
        Entry("Gift", () => DailyRewardsInterface.existing?.canvas.IsActive == true),
        Entry("Wheel", () => DemoWHEELS.existing?.spinnerObj.IsActive == true),
        Entry("AdOrPayment", () => Application.IsHeld),
        .. Controllers(),
        .. Rides<GameType>("ride", () => GameController.customizedGame ? GameType.Customizable : ApplicationController.currentGameType),
        .. Rides<LevelType>("area", () => ApplicationController.currentLevelType),
        .. Rides<RaceMode>("race", () => GameController.currentRace?.raceMode),
        .. Rides<RacingType>("race", () => GameController.currentRace is null ? null : RacingController.instance.currentRacingType),
    ];

    /// <summary>The rules know these, but nothing in the game leads to them.</summary>
    static readonly string[] outOfReach = ["Trainer", "race:OnlineRacing", "race:RewardRacing"];

    public static IEnumerable<string> Names => all.Select(screen => screen.Name).Except(outOfReach);

    public static IEnumerable<string> Shown => all.Where(screen => screen.IsShown()).Select(screen => screen.Name);

    /// <summary>What is on the screen, in words, also where no screen has a name: a ride that starts or ends, say.</summary>
    public static string Described
    {
        get
        {
            // Runs every test, so a broken game can throw here; the soak catches that and falls
            // back on its last look.
            string[] named = [.. Shown];
            if (named.Length > 0)
                return string.Join(" + ", named);
            return Scene.Name switch
            {
                "" => "no scene",
                "game" => $"game ({GameController.gameStatus})",
                var scene => scene,
            };
        }
    }

    /// <summary>The home screen is there, with nothing over it.</summary>
    public static bool IsHome => Scene.Name == MenuScene.Name && Ui.UsableControls().Any(control => control.Object.Name == "BtnGarage");

    public static bool IsRiding => Scene.Name == "game" && GameController.gameStatus == GameStatus.INGAME;

    static (string, Func<bool>) Entry(string name, Func<bool> isShown) => (name, isShown);

    /// <summary>
    /// The riding test comes first, so values left from the last ride do not count in the menu, and
    /// the race is read only during a ride. A null from current equals no value: without a race, no
    /// "race:" entry shows.
    /// </summary>
    static IEnumerable<(string, Func<bool>)> Rides<T>(string kind, Func<T?> current) where T : struct, Enum =>
        Enum.GetValues<T>().Select(value => Entry($"{kind}:{value}", () => IsRiding && value.Equals(current())));

    /// <summary>
    /// FlattenHierarchy also finds an isOpen inherited from a base class. Static classes count as
    /// abstract, and so are left out. An isOpen that is not a bool fails as the table is built.
    /// </summary>
    static IEnumerable<(string, Func<bool>)> Controllers() =>
        from type in typeof(DataController).Assembly.GetTypes()
        let isOpen = type.GetProperty("isOpen", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
        where isOpen is not null && !type.IsAbstract
        orderby type.Name
        select Entry(type.Name.Replace("Controller", ""), isOpen.GetMethod!.CreateDelegate<Func<bool>>());
}
