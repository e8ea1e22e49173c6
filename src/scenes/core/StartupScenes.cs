/*
 * Defines the splash, loader and scenario scenes that lead to the menu. Each list starts with
 * CoreObjects.Build, because the layouts after it may read what that wakes. The splash also starts
 * making sounds and postcards for later screens.
 */
namespace Nearpass.Scenes;

/// <summary>The way from launch to the menu.</summary>
public static class StartupScenes
{
    /// <summary>Before any other scene: the splash is scene 0, and goes on to scene 1.</summary>
    public static void Define()
    {
        // The order of these definitions gives the scenes their numbers, so a new one must not
        // come before them.
        Scene.Define("splash", () => [CoreObjects.Build(), Splash()]);
        Scene.Define("loader", () =>
            [CoreObjects.Build(), Layer(Layers.Loading, LoadingOverlay.LoadingPanel()).With(new LoaderController())]);
        Scene.Define("scenario", () => [CoreObjects.Build(), Cinematic.Build()]);
    }

    static SceneObject Splash()
    {
        // Filled by elapsed time over splashScreen.Seconds, so it does not measure the work going
        // on meanwhile.
        var progress = BarFill(Palette.Amber);
        var splash = new splashScreen();
        return Layer(Layers.Screen,
            NightRoad.Backdrop(),
            Column(
                Photo(Pictures.Logo).Wide(680).Entering(-160),
                Heading(Term.startupTagline).Entering(160, 0, 0.3f)).At(Anchor.Center, 0, 140),
            Column(Heading(Term.startupAnyKey).OfSize(24).Pulsing(), Bar(progress).Sized(320, 8)).Spaced(16).At(Anchor.Bottom, 0, 56)
                .Entering(0, -16, 0.6f))
            .With(splash, new EachFrame(_ => progress.FillAmount += Time.Delta / splashScreen.Seconds))
            .With(Ahead.MakingSounds(), Ahead.TakingPostcards());
    }
}
