namespace Nearpass.Tools;

sealed class BikeStages : IStages
{
    public IEnumerable<Stage> Stages =>
    [
        .. EveryBike("bikes/side", model => Studio.Show(() => Parked(model), yaw: 90, pitch: 3)),
        .. EveryBike("bikes/front", model => Studio.Show(() => Parked(model, look: 1), yaw: 135, zoom: 1.15f)),
        .. EveryBike("bikes/rear", model => Studio.Show(() => Parked(model, look: 2), yaw: -40, pitch: 18, zoom: 1.15f)),
        .. RiderDesign.All.Select(rider => new Stage($"bikes/riders/{rider.Name}", () => Studio.Show(() => Seated(rider), yaw: 125, zoom: 1.1f))),
    ];

    static IEnumerable<Stage> EveryBike(string folder, Action<string> show) =>
        BikeDesigns.All.Select(design => new Stage($"{folder}/{design.Model}", () => show(design.Model)));

    static SceneObject Parked(string model, int look = 0) => Painted(Catalogue.ReadBikes().First(bike => bike.model == model), look).Root;

    static SceneObject Seated(RiderDesign rider)
    {
        var data = Catalogue.ReadBikes().First(bike => bike.rider.ToString() == rider.Name);
        var bike = Painted(data, look: 0);
        new RiderRig(rider, Suit.All[data.suitIndex]).SitOn(bike);
        return bike.Root;
    }

    static BikeRig Painted(CarData data, int look)
    {
        var rig = new BikeRig(BikeDesigns.Of(data.model));
        CarController.paint(rig.Paint, data.availableColors[look]);
        CarController.paint(rig.Tyres, data.availableTires[look]);
        CarController.stick(rig.Paint, data.availableDecals[look]);
        return rig;
    }
}
