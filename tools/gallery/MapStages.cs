/*
 * Stages the map, its areas and the menus of the ride modes, using the Screen and Both helpers of
 * MenuStages to get a stage per language. Races won are set on the profile before the map opens,
 * since they decide what is unlocked there.
 */
using static Nearpass.Tools.MenuStages;

namespace Nearpass.Tools;

sealed class MapStages : IStages
{
    /// <summary>
    /// Given as the player's level to the stages that enter a mode from its home button.
    /// </summary>
    const float EveryModeOpen = 14;

    /// <summary>
    /// In the stages made from LevelType, the races won grow with the position of the area: 6 for
    /// the first, 9 for the second, 12 for the third. First keeps just one language of each, as
    /// Both yields one stage per language.
    /// </summary>
    public IEnumerable<Stage> Stages =>
    [
        .. Screen("map/areas", game => game.WithRacesWon(LevelType.Village, 9).OpenAreas()),
        .. Screen("map/first-race", game => game.OpenMap()),
        .. Enum.GetValues<LevelType>().Index().Select(entry => Both($"map/{entry.Item}".ToLowerInvariant(),
            game => game.WithRacesWon(entry.Item, 6 + entry.Index * 3).OpenMap(entry.Item)).First()),
        .. Both("map/upgrade-hint", game => game.WithRacesWon(LevelType.Village, 2).OpenMap()),
        .. Both("map/closed-area", game => game.OpenMap(LevelType.Desert)),
        .. Both("map/race-ahead", game => game.OpenMap().Click("lock 3")),
        .. Both("map/crew", game => game.WithRacesWon(LevelType.Village, 9).OpenMap().Click(nameof(GameType.Racing))),
        .. Both("map/police", game => game.OpenMap().Click(nameof(GameType.Police)).Click(nameof(WeatherType.Night))),
        .. Both("map/daily", game => game.OpenMap().Click("Daily")),
        .. Both("map/custom", game => game.OpenMap().Click(nameof(GameType.Customizable))),
        .. Both("map/room", game => game.OpenMap().Click(nameof(GameType.Multiplayer))),
        .. Both("map/locked-by-level", game => WithLocks(game).OpenMap(), level: 4),
        .. Both("map/areas-locked-by-level", game => WithLocks(game).OpenAreas(), level: 9),
        .. Both("map/free-ride-menu", game => game.Click("BtnFreeRide"), EveryModeOpen),
        .. Both("map/police-menu", game => game.Click("BtnPolice"), EveryModeOpen),
        .. Both("map/daily-race", game => game.Click("BtnDailyRaces"), EveryModeOpen),
        .. Both("map/custom-ride", game => game.Click("BtnCustomRace"), EveryModeOpen),
        .. Both("map/custom-modes", game => game.Click("BtnCustomRace").Click("mode"), EveryModeOpen),
        .. Both("map/custom-race", game => game.Click("BtnCustomRace").Click("mode").Click("timed"), EveryModeOpen),
    ];

    /// <summary>
    /// The version is changed first and the game relaunched after it, so that the locks are worked
    /// out afresh from the changed profile.
    /// </summary>
    static TestGame WithLocks(TestGame game)
    {
        DataController.instance.firstLaunchVersion = "1.4.5";
        return game.Relaunch().SettleAtHome();
    }
}
