namespace Nearpass.Scenes;

/// <summary>The places where bikes are shown. They stand far apart in one scene, each with its own camera and light.</summary>
public static class Showrooms
{
    const int SkyLayer = 1;
    const int PortraitLayer = 8;

    static readonly Vector3 GaragePlace = new(0, -600, 0);
    static readonly Vector3 StudioPlace = new(0, -300, 0);

    public static SceneObject Garage(GarageController garage)
    {
        var workshop = new Workshop();
        var light = Workshop.Light();
        var camera = new Camera { FieldOfView = 38, FarClip = 60, Depth = 1, Settings = light }.Named("Showroom camera");
        var focus = new SceneObject("Focus").Placed(new Vector3(0, 0.6f, 0));
        camera.Placed(default, new Vector3(7, 238, 0)).With(new GarageCameraController
        {
            target = focus,
            _transform = camera,
            cursorSpeed = new Vector3(4, 2.5f, 1),
            dampening = new Vector2(5, 7),
            minDistance = 2.8f,
            maxDistance = 5,
            targetDistance = 3.55f,
            distance = 4.2f,
        });
        (garage.showroomCamera, garage.carContainer, garage.showroomReflection) = (camera.Hidden(), workshop.Platform, light.Reflection);

        var tapArea = new TapArea(Workshop.BillboardSize);
        workshop.BillboardFace.With(tapArea);
        return workshop.Root.Holding(focus, camera).Placed(GaragePlace).With(new BillboardController
        {
            billboard = workshop.Billboard.Hidden(),
            boxCollider = tapArea,
            meshRenderer = workshop.BillboardFace,
            textMesh = workshop.BillboardText,
        });
    }

    public static RoadCameraController HomeRoad()
    {
        var light = new RenderSettings();
        var camera = new Camera { FieldOfView = 40, LayerMask = 1 | 1 << SkyLayer, Settings = light };
        var orbit = new SceneObject("Orbit", camera.Named("Road camera").Placed(new Vector3(1.1f, 0.15f, 1.9f), new Vector3(1, 212, 0)));
        var rig = new SceneObject("Rig", orbit);
        return new SceneObject("Home road", rig).Add(new RoadCameraController
        {
            roadCameraContainer = rig,
            roadCameraOrbit = orbit,
            roadReflection = light.Reflection,
        });
    }

    public static MultiPlayerRenderCamera Portraits()
    {
        var stand = new SceneObject("Stand") { Layer = PortraitLayer };
        var turn = Quaternion.Euler(9, 232, 0);
        var camera = new Camera
        {
            OrthographicSize = 1.08f,
            FarClip = 40,
            Background = Color.Clear,
            LayerMask = 1 << PortraitLayer,
            Settings = Workshop.Light(),
            Enabled = false,
        };
        camera.Placed(new Vector3(0, 0.6f, -0.04f) - turn.Rotate(Vector3.UnitZ) * 10, turn.EulerAngles);
        return new SceneObject("Portrait studio", stand, camera).Placed(StudioPlace)
            .Add(new MultiPlayerRenderCamera { carPosTransform = stand, camOrtho = camera });
    }
}
