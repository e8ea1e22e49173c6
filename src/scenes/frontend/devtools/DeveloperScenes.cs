namespace Nearpass.Scenes;

/// <summary>Scenes for making pictures and for seating riders. The game defines none of them, so play never reaches one.</summary>
public static class DeveloperScenes
{
    static string[] Models => [.. BikeDesigns.All.Select(design => design.Model)];

    /// <summary>Right shows the next bike, and Space writes its picture.</summary>
    public static IEnumerable<Node?> BikeStudio() =>
        [CoreObjects.Build(), Stand(new Vector3(0, 0.6f, 0), distance: 4.4f), new Studio { cars = Models }];

    /// <summary>Right shows the next wheel, and Space writes its icon.</summary>
    public static IEnumerable<Node?> TireStudio()
    {
        foreach (var design in BikeDesigns.All)
            Resources.RegisterTemplate($"Tires/{design.Model}/model", () => Wheel(design));
        return [Stand(Vector3.Zero, distance: 1.8f), new TireStudio { cars = Models }];
    }

    /// <summary>The menu, of which one picture is written at once. R writes another.</summary>
    public static IEnumerable<Node?> Capture(string folder) => [.. MenuScene.Build(), new CaptureScreen { savePath = folder }];

    /// <summary>C looks from the side. E takes the rider out of edit mode; then the arrow keys set steering and speed.</summary>
    public static IEnumerable<Node?> RiderBench(RiderBench bench, string model)
    {
        var (workshop, light) = (new Workshop(), Workshop.Light());
        workshop.Billboard.SetActive(false);
        bench.reflectionTexture = light.Reflection;
        var camera = new Camera { FieldOfView = 40, Settings = light }.Placed(new Vector3(2.6f, 0.2f, 2.4f), new Vector3(4, 229, 0));
        return
        [
            CoreObjects.Build(),
            workshop.Root,
            Resources.Load<Template>($"Cars/{model}").Build(),
            new Camera { Settings = light, NearClip = 0.05f },
            new SceneObject("Side view", camera.Disabled()).Placed(Vector3.UnitY),
            bench.With(new EachFrame(_ =>
            {
                bench.riderController?.editMode ^= Input.WentDown(Key.E);
                camera.Enabled ^= Input.WentDown(Key.C);
                bench.steeringAngle = Input.Horizontal;
                bench.currentSpeed = Maths.MoveTowards(bench.currentSpeed, Input.IsHeld(Key.Up) ? 150 : 0, 150 * Time.Delta);
            })),
        ];
    }

    static SceneObject Stand(Vector3 focus, float distance)
    {
        var turn = Quaternion.Euler(8, 250, 0);
        var camera = new Camera { FieldOfView = 28, Background = Color.Clear, Settings = Workshop.Light() };
        return new SceneObject("Stand", new SceneObject("carPos"),
            camera.Placed(focus - turn.Rotate(Vector3.UnitZ) * distance, turn.EulerAngles));
    }

    static SceneObject Wheel(BikeDesign design)
    {
        var rig = new BikeRig(design);
        rig.Tyres.Color = Palette.Muted;
        return new SceneObject("Wheel", rig.Wheels[0].Placed(Vector3.Zero));
    }
}
