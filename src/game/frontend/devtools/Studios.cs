/*
 * Shows models one at a time and turns what the camera sees into PNG files, a workbench for
 * pictures of bikes and tyres. ModelStudio owns the loop: Start shows the entry at current, and
 * LateUpdate takes pictures and steps through cars. Its two subclasses decide how a model is built
 * and where its picture goes.
 */
namespace Nearpass.Game;

/// <summary>Shows the models of a list in turn on the object "carPos". Right moves on, and Space writes a picture.</summary>
public abstract class ModelStudio : Behaviour
{
    public string[] cars = [];
    public int current;

    /// <summary>Set it for a picture at the end of the frame.</summary>
    public bool takeScreen;

    SceneObject? carGO;

    protected abstract SceneObject create(string name, SceneObject? parent);

    protected abstract void save(string name, byte[] png);

    protected override void Start() => showCurrent();

    protected override void LateUpdate()
    {
        // The picture comes before the step, so when both keys go up in one frame it shows the
        // model still standing and is saved under that model's name.
        if (takeScreen || Input.WentUp(Key.Space))
        {
            takeScreen = false;
            save(cars[current], Camera.Main!.Snapshot(2 * Screen.Width, 2 * Screen.Height).EncodePng());
        }
        if (Input.WentUp(Key.Right))
        {
            // The remainder wraps the index: with three names, 2 becomes (2 + 1) % 3 = 0.
            current = (current + 1) % cars.Length;
            showCurrent();
        }
    }

    void showCurrent()
    {
        carGO?.Hidden().Destroy();
        carGO = create(cars[current], Scene.Find("carPos")).Placed(Vector3.Zero);
    }
}

public sealed class Studio : ModelStudio
{
    protected override SceneObject create(string name, SceneObject? parent)
    {
        var car = Resources.Instantiate($"Cars/{name}", parent).Require<CarController>();
        car.setColor(car.carData.availableColors[0]);
        car.setDecal(new CarDecal());
        car.setTires(new CarTire());
        car.shadowGameTransform.SetActive(false);
        return car;
    }

    protected override void save(string name, byte[] png)
    {
        Files.System.Write("ScreenShot.png", png);
        Log.Info("ScreenShot saved to Project folder (ScreenShot.png)");
    }
}

public sealed class TireStudio : ModelStudio
{
    protected override SceneObject create(string name, SceneObject? parent) => Resources.Instantiate($"Tires/{name}/model", parent);

    protected override void save(string name, byte[] png) => Files.System.Write($"Assets/Resources/Tires/{name}/icon.png", png);
}
