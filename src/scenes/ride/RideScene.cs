/*
 * Defines the scene "game", registers the sounds, effects and road themes that it loads by path,
 * and assembles its root objects when the scene is built. Build makes the controller, the input
 * and the camera first, because the effects, controls and panels after them are wired to those
 * same instances. The curtain and the way to the menu start hidden and do their work on being
 * shown.
 */
namespace Nearpass.Scenes;

/// <summary>The scene "game". The road, the bike and the traffic are not in it: the ride builds them for what was chosen.</summary>
public static class RideScene
{
    public static void Install()
    {
        Scene.Define("game", Build);
        RideSounds.Register();
        RideEffects.Register();
        RoadThemes.Register();
    }

    static IEnumerable<Node?> Build()
    {
        var core = CoreObjects.Build();
        var ride = new GameController
        {
            roadSpecularShader = Shaders.Road,
            roadReflectiveSpecularShader = Shaders.WetRoad,
            skyBoxShader = Shaders.Sky,
            unlitTextureShader = Shaders.OvercastSky,
        };
        var (input, camera) = (new InputController(), RideCamera.Build());
        return
        [
            core,
            ride,
            input,
            camera,
            camera.cam,
            RideEffects.Build(ride, camera),
            RideSounds.Build(),
            Layer(Layers.Screen, RideControls.Build(input)),
            RidePanels.Build(ride, input),
            OnlinePanel.Build(ride),
            input.LoadingGamePlay = Curtain(),
            input.LoadingBack = ride.LoadingMenu = WayToMenu(),
            Showrooms.Portraits(),
            SettingsScreen.Build(),
            StoreScreen.Build(),
            Popup.Build(),
            LoadingOverlay.Build(),
        ];
    }

    /// <summary>
    /// Each showing plays the clip in real time: the ink goes from opaque to clear in 0.4 seconds,
    /// and the event at the end hides the layer again, so that the next showing can replay it.
    /// </summary>
    static SceneObject Curtain()
    {
        var dark = Fill(Palette.Ink);
        var curtain = Layer(Layers.Loading, dark).Named("curtain").Hidden();
        var lift = new Clip("lift").Track(Curve.Smooth((0, 1), (0.4f, 0)), alpha => dark.Alpha = alpha)
            .At(0.4f, () => curtain.SetActive(false));
        return curtain.With(new Animator(lift) { InRealTime = true, PlaysWhenShown = lift.Name });
    }

    /// <summary>
    /// Activating this object is the command to leave: the loading display comes up first, then the
    /// menu is loaded. The input and the ride hold the same instance, so both take the same way
    /// out.
    /// </summary>
    static SceneObject WayToMenu() => new SceneObject("way to the menu").Hidden().With(new WhenShown(() =>
    {
        LoadingController.display(isRace: false, isOnline: false);
        Scene.Load("mainmenu");
    }));
}
