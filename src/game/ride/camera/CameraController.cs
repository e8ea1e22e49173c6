/*
 * Sets up the ride's camera and switches it between views. Start fetches the bike, applies quality
 * and view, and calls follow, which afterwards runs in every LateUpdate. changeCamera picks the
 * record for the chosen mode, attaches the camera to the bike or frees it, and brings rider, sky
 * and field of view in line. The countdown's zoom only writes animationZOffset, which follow takes
 * into account. Signals for view, quality, countdown and restart lead back into these methods.
 */
namespace Nearpass.Game;

/// <param name="fov">From the bottom of the picture to its top, in degrees.</param>
public sealed record CameraSettings(string name, CameraMode mode, float fov);

/// <summary>Follows the bike in one of four views, and keeps the sky dome around itself.</summary>
public sealed partial class CameraController : Singleton<CameraController>
{
    /// <summary>
    /// Also used by the glide after a crash to tell when road would run out, whatever the quality.
    /// </summary>
    public const float FarClip = 400;

    const float LowQualityFarClip = 201;
    const float ZoomSeconds = 3;
    const float ZoomDistance = 10;

    public Camera cam = null!;
    public CameraSettings[] cameraSettings = [];
    /// <summary>
    /// In force until a record is found. NONE counts as a view from outside, so the camera stays
    /// off the bike.
    /// </summary>
    public CameraSettings currentCameraSettings = new("", CameraMode.NONE, 60);

    /// <summary>The countdown's zoom, from 0 to 1.</summary>
    public Curve starterAnimationCurve = null!;

    /// <summary>A slow sway from side to side, over a time from 0 to 1.</summary>
    public Curve cameraShakeCurveX = null!;

    public SceneObject skyboxGO = null!;
    public SceneObject waterDrops = null!;
    public SceneObject snowDrops = null!;
    public SceneObject lightning = null!;
    public float animationZOffset;

    CarController carController = null!;
    Routine? cameraEnumerator;
    Vector3 startingPosition;
    /// <summary>
    /// Keeps the zoom to one showing until the game is restarted.
    /// </summary>
    bool cameraAnimated;

    public CameraController() => Order = RideOrder.Camera;

    public SceneObject camTransform => cam.Object;

    /// <summary>The view is the rider's own.</summary>
    public bool isOnBike => currentCameraSettings.mode is CameraMode.FRONT or CameraMode.HOOD;

    public void showLightning(bool state) => lightning.SetActive(state);

    public void showWaterDrops(bool state) => waterDrops.SetActive(state);

    public void showSnowDrops(bool state) => snowDrops.SetActive(state);

    public void resetCamera()
    {
        // Lasts only in the outside views, because changeCamera puts a camera on the bike back on
        // its pivot.
        camTransform.Position = startingPosition;
        animationZOffset = 0;
        changeCamera();
    }

    public void cameraSettingsChanged() => changeCamera();

    public void qualityChanged(int newQuality) => cam.FarClip = newQuality == 0 ? LowQualityFarClip : FarClip;

    protected override void OnEnable()
    {
        Listen(DataController.cameraChanged, cameraSettingsChanged);
        Listen(DataController.qualityChanged, qualityChanged);
        Listen(InGameController.screenTimerBegan, screenTimerBegan);
        Listen(GameController.gameRestarted, gameRestarted);
    }

    protected override void Start()
    {
        // Comes first, as changeCamera and follow both use the bike.
        carController = GameController.carController;
        qualityChanged(DataController.instance.qualityLevel);
        cam.NearClip = 0.25f;
        changeCamera();
        startingPosition = camTransform.Position;
        // Puts the camera in place right away, without waiting for the first LateUpdate.
        follow();
    }

    void changeCamera()
    {
        var mode = DataController.instance.cameraMode;
        // If two records share a mode, the last one wins. If there is none, the error is logged
        // and the view before it stays.
        if (Array.FindLast(cameraSettings, settings => settings.mode == mode) is { } found)
            currentCameraSettings = found;
        else
            Log.Error($"There is no camera record for the view {mode}.");

        if (isOnBike)
        {
            bool hood = currentCameraSettings.mode == CameraMode.HOOD;
            camTransform.SetParent(hood ? carController.getCamPivot() : carController.getHeadPivot());
            camTransform.Placed(hood ? Vector3.Zero : new Vector3(0, -0.18f, -0.2f));
        }
        else
        {
            camTransform.SetParent(null, keepWorldPose: true);
        }
        camTransform.LocalScale = Vector3.One;
        carController.hideRider(isOnBike);
        showSky(LevelController.instance.getWeatherForType(ApplicationController.currentWeatherType));
        // Set at once, since follow would only ease towards the new view's angle.
        cam.FieldOfView = currentCameraSettings.fov;
    }

    void showSky(WeatherData weather)
    {
        cam.Background = weather.fogColor;
        // Under the dome the light travels along with the camera. It shines only at a quality
        // above 1.
        weather.skyLight?.SetParent(skyboxGO);
        weather.skyLight?.SetActive(weather.isLightsOpen && Graphics.QualityLevel > 1);
        // Weather without a sky texture hides the dome, which leaves the plain fog colour as
        // background.
        skyboxGO.SetActive(weather.skyboxTexture is not null);
        skyboxGO.Require<Renderer>().Material.MainTexture = weather.skyboxTexture;
    }

    void screenTimerBegan()
    {
        if (GameController.isOnline || cameraAnimated)
            return;
        cameraAnimated = true;
        cameraEnumerator = Run(zoom());
    }

    void gameRestarted()
    {
        cameraAnimated = false;
        // Stopping leaves animationZOffset at its last value, and resetCamera sets it to 0.
        cameraEnumerator?.Stop();
    }

    Steps zoom()
    {
        for (float began = Time.Now; Time.Now < began + ZoomSeconds;)
        {
            // Runs from 10 down to 0 as the curve rises. In the BACK view, 3 metres behind the
            // bike, the camera therefore starts about 7 metres ahead of it.
            animationZOffset = Maths.Lerp(ZoomDistance, 0, starterAnimationCurve.Evaluate((Time.Now - began) / ZoomSeconds));
            yield return Wait.NextFrame;
        }
        // The last step of the loop falls just short of the end, so the exact zero is set here.
        animationZOffset = 0;
    }
}
