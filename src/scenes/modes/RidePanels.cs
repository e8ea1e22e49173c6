/*
 * Makes the ride's screen controllers and lets each layout fill its controller's fields with the
 * nodes it builds. Cracked glass lies on the lens layer, the head-up, mission and first-ride
 * panels on the screen layer, and results, offer, pause and game over above them.
 */
namespace Nearpass.Scenes;

/// <summary>Everything that the scene "game" shows over the road, apart from its controls and the online panel.</summary>
static class RidePanels
{
    /// <summary>Over the head-up panel and the controls, and under the settings.</summary>
    public const int ScreensLayer = Layers.Screen + 5;

    public static SceneObject Build(GameController game, InputController input)
    {
        // One controller serves two builders: CrackedGlasses sets its glass pictures and HudLayout
        // the rest.
        var hud = new InGameController();
        // RaceLayout and ResultsLayout both fill this same controller, so it must not be made
        // twice.
        var race = game.racingUIController = new RacingUIController();
        var police = game.policeUIController = new PoliceUIController();
        var mission = game.missionsUIController = new MissionsUIController();
        return new SceneObject("panels",
            CrackedGlasses(hud),
            Layer(Layers.Screen,
                HudLayout.Build(hud, PoliceLayout.Build(police), RaceLayout.Build(race)),
                MissionPanelLayout.Build(mission),
                FirstRideGuide.isFirstRide ? FirstRideLayout.Build() : null),
            Layer(ScreensLayer,
                ResultsLayout.Build(race),
                OfferLayout.Build(new ExtraLifeUIController()),
                PauseLayout.Build(new PauseController(), input),
                GameOverLayout.Build(new GameOverController(), input)));
    }

    /// <summary>
    /// The anchors are fractions of the view, and the centred pivot puts each picture's middle
    /// there.
    /// </summary>
    static SceneObject CrackedGlasses(InGameController hud) => Layer(Layers.Lens,
        hud.brokenGlassLeftGO = Photo(CrackedGlass.Left).At(new Vector2(0.24f, 0.6f)).Pivoted(Anchor.Center).Hidden(),
        hud.brokenGlassRightGO = Photo(CrackedGlass.Right).At(new Vector2(0.74f, 0.56f)).Pivoted(Anchor.Center).Hidden());
}
