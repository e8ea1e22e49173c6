/*
 * Stages the splash, six moments of the scenario, and the loading and versus overlays. Each
 * cinematic shot opens a game of its own, so shot 3 waits 5.2 seconds from the start and leans on
 * no other shot. The overlays share Overlay, which sets player, language and bike before it calls
 * display.
 */
namespace Nearpass.Tools;

sealed class StartupStages : IStages
{
    public IEnumerable<Stage> Stages =>
    [
        .. new Stage("startup/splash", () => TestGame.Launched().Wait(3)).InEveryShape(),
        .. new[] { 0.5f, 2.5f, 3.6f, 5.2f, 7.9f, 9.8f }.Select((seconds, shot) =>
            new Stage($"cinematic/{shot}", () => new TestGame().Open("scenario").Wait(seconds))),
        new("startup/loading", () => Overlay("en", () => LoadingController.display())),
        .. new Stage("startup/versus", () => Overlay("en", () => Versus(rivals: 3))).InEveryShape(),
        new("startup/versus-duel-es", () => Overlay("es", () => Versus(rivals: 1))),
    ];

    static void Overlay(string language, Action display)
    {
        var game = TestGame.Showing(() => [CoreObjects.Build(), Showrooms.Portraits(), LoadingOverlay.Build()]);
        (DataController.instance.playerName, DataController.instance.playerCountry, Localization.CurrentLanguage) =
            ("Alexandra", "ES", language);
        ApplicationController.playerCar = "cafe_750";
        display();
        game.Wait(0.6f);
    }

    static void Versus(int rivals)
    {
        var map = RacingController.instance.currentMap;
        // Picks the last race with exactly this many racers, which must be set before the display
        // for a race is called.
        map.currentRaceId = Array.FindLastIndex(map.races, race => race.racers.Length == rivals);
        LoadingController.display(isRace: true);
    }
}
