namespace Nearpass.Game;

/// <summary>Draws a bike off screen, into a new texture with a see-through background.</summary>
public sealed class MultiPlayerRenderCamera : Singleton<MultiPlayerRenderCamera>
{
    /// <summary>The bike stands here, and takes this object's layer.</summary>
    public SceneObject carPosTransform = null!;
    public Camera camOrtho = null!;

    public Texture getCarTexture(MultiPlayerCarData carData) =>
        photograph(carData.CarModel, carData.ColorID, carData.DecalID, carData.TireID, width: 600, height: 570);

    public Texture getCarTexture(string carModel) => photograph(carModel, color: 0, decal: 0, tire: 0, width: 360, height: 340);

    public Texture getCarPoster(string carModel) => photograph(carModel, color: 0, decal: 0, tire: 0, width: 720, height: 680);

    Texture photograph(string model, int color, int decal, int tire, int width, int height)
    {
        var record = ApplicationController.getCarWithModel(model);
        var car = Resources.Instantiate($"Cars/{record.model}", carPosTransform).Placed(Vector3.Zero).Require<CarController>();
        foreach (var part in car.Object.Descendants())
            part.Layer = carPosTransform.Layer;
        car.headlight?.SetActive(false);
        car.stoplight.SetActive(false);
        car.setColor(CarData.chosen(record.availableColors, color));
        car.setDecal(CarData.chosen(record.availableDecals, decal));
        car.setTires(CarData.chosen(record.availableTires, tire));

        var portrait = camOrtho.Snapshot(width, height);

        // It goes only at the end of the frame, and must not stand in the next portrait.
        car.Hidden().Object.Destroy();
        return portrait;
    }
}
