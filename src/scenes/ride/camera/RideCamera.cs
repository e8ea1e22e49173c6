/*
 * Builds the ride's camera controller with its four views and its curves for the start and for
 * shaking, and returns it disabled. It carries two helpers that watch the player's bike for a
 * crash: a brief flash over the picture, and the behaviour that leaves out a vehicle while the
 * camera is inside it.
 */
namespace Nearpass.Scenes;

static class RideCamera
{
    public static CameraController Build()
    {
        var camera = new CameraController
        {
            cam = new Camera().With(new AudioListener()).Named("Main Camera"),
            cameraSettings =
            [
                new("high behind", CameraMode.TOP, fov: 66),
                new("close behind", CameraMode.BACK, fov: 68),
                new("helmet", CameraMode.FRONT, fov: 64),
                new("handlebars", CameraMode.HOOD, fov: 60),
            ],

            // Most of the way at once, so that the bike is in the picture well before a short countdown ends.
            starterAnimationCurve =
                Curve.Linear((0, 0), (0.08f, 0.4f), (0.16f, 0.66f), (0.26f, 0.84f), (0.4f, 0.95f), (0.6f, 0.99f), (1, 1)),
            cameraShakeCurveX = Curve.Smooth((0, 0), (0.15f, 0.008f), (0.4f, -0.006f), (0.6f, 0.004f), (0.85f, -0.008f), (1, 0)),
        };
        return camera.Disabled().Holding(ImpactFlash(), new FlyThrough(camera.cam));
    }

    /// <summary>Short enough to leave the sparks in sight.</summary>
    static SceneObject ImpactFlash()
    {
        var fading = Curve.Linear((0, 0.6f), (0.06f, 0.4f), (0.16f, 0));
        var flash = Fill(Color.Hex(0xFFF3DC, 0));
        float crashedFor = 0;
        return Layer(Layers.Lens - 1, flash).Named("impact").With(new EachFrame(_ =>
        {
            bool crashed = GameController.carController.carStatus == CarStatus.CRASHED;
            // Real time is counted from the crash and falls back to zero once the status changes,
            // so the next crash flashes from the beginning. After 0.03 seconds the curve gives
            // 0.5, and from 0.16 seconds on it gives nothing.
            crashedFor = crashed ? crashedFor + Time.RealDelta : 0;
            flash.Alpha = crashed ? fading.Evaluate(crashedFor) : 0;
            flash.Enabled = flash.Alpha > 0;
        }));
    }
}
