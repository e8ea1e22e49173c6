namespace Nearpass.Tools;

/// <summary>A plain, well lit floor on which to judge a model.</summary>
public static class Studio
{
    const float FieldOfView = 28;

    static readonly Color Air = Color.Hex(0xB9C6D6);
    static readonly Mesh Floor = MeshBuilder.Mesh("Floor", b => b.Use(0x7C8592).Floor(Vector3.Zero, 1000, 1000));

    /// <summary>Starts an empty game and puts the model on the floor, whole in the picture. The arrow keys or a drag turn it.</summary>
    /// <param name="yaw">Where the camera stands: 0 behind the model, 90 on its right, 180 before it.</param>
    /// <param name="pitch">How many degrees the camera looks down.</param>
    /// <param name="focus">The point in the middle of the picture, if not the model's own middle.</param>
    /// <returns>The camera, for a stage that wants to put it somewhere else.</returns>
    public static Camera Show(Func<Node> model, float yaw = 130, float pitch = 12, float zoom = 1, Vector3? focus = null,
        bool night = false)
    {
        var game = TestGame.Showing(() => []);
        var shown = Scene.Add(model().Object);
        var bounds = shown.GetInChildren<MeshRenderer>().Where(renderer => renderer.Material.Shader.Blend == Blend.Opaque)
            .Select(renderer => renderer.WorldBounds).DefaultIfEmpty(new Bounds(-Vector3.One, Vector3.One))
            .Aggregate((a, b) => a.Including(b));
        var turn = Quaternion.Euler(pitch, -yaw, 0);
        float distance = DistanceToFit(bounds, turn) / zoom;
        Light(distance, yaw, night);

        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Background = RenderSettings.Current.FogColor,
            NearClip = distance / 50,
            FarClip = distance * 8,
        };
        var rig = new SceneObject("Turntable", camera.Placed(new Vector3(0, 0, -distance)));
        Scene.Add(rig.Placed(focus ?? bounds.Center, turn.EulerAngles).With(new EachFrame(Turn)));
        Scene.Add(Floor.Show(new Material("Floor", Shaders.Terrain)).Placed(new Vector3(0, MathF.Min(0, bounds.Min.Y), 0)));
        game.Step();
        return camera;
    }

    static float DistanceToFit(Bounds bounds, Quaternion turn)
    {
        var half = bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(turn))).Size / 2;
        return MathF.Max(half.Y, half.X / Screen.Aspect) / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians) + half.Z * 0.6f;
    }

    static void Light(float distance, float yaw, bool night)
    {
        var settings = RenderSettings.Current;
        (settings.Fog, settings.FogMode, settings.FogDensity, settings.FogColor) =
            (true, FogMode.ExponentialSquared, 0.17f / distance, Air);
        settings.SunDirection = Quaternion.Euler(0, -yaw, 0).Rotate(settings.SunDirection);
        Graphics.Globals.Set("_Lights", night ? 1 : 0);
        Graphics.Globals.Set("_TrafficLights", night ? 1 : 0);
        if (!night)
            return;
        (settings.FogColor, settings.SunColor) = (Color.Hex(0x141E38), Color.Hex(0x2A3555));
        (settings.AmbientLight, settings.GroundLight) = (Color.Hex(0x3A4670), Color.Hex(0x1C2030));
        settings.Reflection = new SkyReflection(Color.Hex(0x0A1230), Color.Hex(0x2C3C66), Color.Hex(0x0C0E14));
    }

    static void Turn(SceneObject rig)
    {
        var drag = Input.IsHeld(Key.Pointer) ? Input.PointerDelta * 0.3f : default;
        rig.LocalEulerAngles += new Vector3(-drag.Y, drag.X - Input.Horizontal * 2, 0);
    }
}
