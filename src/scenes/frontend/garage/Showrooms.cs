/*
 * Builds three separate sets: the garage showroom, the road behind the home screen and the
 * portrait studio. Each method makes its own camera and light and passes them to the controller it
 * attaches or returns. Distance keeps the garage and the studio apart from the rest, and layers
 * decide which cameras see the road and the portraits.
 */
namespace Nearpass.Scenes;

/// <summary>The places where bikes are shown. They stand far apart in one scene, each with its own camera and light.</summary>
public static class Showrooms
{
    /// <summary>
    /// These are bit positions for the camera masks: the road camera's 1 | 1 &lt;&lt; 1 is 3,
    /// layers 0 and 1, and the portrait camera's 1 &lt;&lt; 8 is layer 8 alone.
    /// </summary>
    const int RoadLayer = 1;
    const int PortraitLayer = 8;

    static readonly Vector3 GaragePlace = new(0, -600, 0);
    static readonly Vector3 StudioPlace = new(0, -300, 0);

    public static SceneObject Garage(GarageController garage)
    {
        var workshop = new Workshop();
        var light = Workshop.Light();
        var camera = new Camera { FieldOfView = 38, FarClip = 60, Depth = 1, Settings = light }.Named("Showroom camera");
        var focus = new SceneObject("Focus").Placed(new Vector3(0, 0.6f, 0));
        // The starting distance of 4.2 is farther out than the target of 3.55; both must lie
        // between the minimum and the maximum.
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

        // The tap area has the billboard's size and sits on its face, so the same object serves as
        // the controller's collider.
        var tapArea = new TapArea(Workshop.BillboardSize);
        workshop.BillboardFace.With(tapArea);
        return workshop.Root.Holding(focus, camera).Placed(GaragePlace).With(Ahead.MakingNeighbours(garage, camera), new BillboardController
        {
            billboard = workshop.Billboard.Hidden(),
            boxCollider = tapArea,
            meshRenderer = workshop.BillboardFace,
            textMesh = workshop.BillboardText,
        });
    }

    public static RoadCameraController HomeRoad()
    {
        var camera = new Camera { FieldOfView = 40, LayerMask = 1 | 1 << RoadLayer }.Named("Road camera");
        var orbit = new SceneObject("Orbit", camera.Placed(new Vector3(0.95f, 0.12f, 1.75f), new Vector3(0.5f, 214, 0)));
        var rig = new SceneObject("Rig", orbit);

        // The camera looks back at the bike, so the land is turned round to show its best side, and the sun is moved to light the bike's.
        var land = Outdoors.Build(AreaLooks.Desert, AreaLooks.Desert.Hours[(int)WeatherType.Evening], camera, from: 76, length: 300,
            behind: 0)
            .Placed(new Vector3(0, 0.02f, 20), new Vector3(0, 180, 0));
        // Done after the land is built, so that each part of it gets the layer; a camera whose
        // mask lacks that bit leaves the road out.
        foreach (var part in land.Descendants())
            part.Layer = RoadLayer;
        // The camera was made without Settings, so this relies on Outdoors.Build having given it
        // some.
        var light = camera.Settings!;
        light.SunDirection = Vector3.Normalize(new Vector3(0.5f, 0.5f, 0.7f));
        // Moves the sun's colour 55 percent of the way to a 70 percent white, which weakens the
        // evening tint on the bike.
        light.SunColor = Color.Lerp(light.SunColor, Color.White * 0.7f, 0.55f);
        light.AmbientLight = Color.Lerp(light.AmbientLight, Color.White * 0.66f, 0.6f);

        return new SceneObject("Home road", rig, land).Add(new RoadCameraController
        {
            roadCameraContainer = rig,
            roadCameraOrbit = orbit,
            roadReflection = light.Reflection,
        });
    }

    public static MultiPlayerRenderCamera Portraits()
    {
        // Whatever is to be pictured must be on this layer too, since the camera draws no other.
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
        // Steps back 10 units along the view from a point 0.6 up, so that point stays in the
        // centre. The view is orthographic, so the distance does not change the size, but it must
        // stay within FarClip.
        camera.Placed(new Vector3(0, 0.6f, -0.04f) - turn.Rotate(Vector3.UnitZ) * 10, turn.EulerAngles);
        return new SceneObject("Portrait studio", stand, camera).Placed(StudioPlace)
            .Add(new MultiPlayerRenderCamera { carPosTransform = stand, camOrtho = camera });
    }
}
