namespace Nearpass.Tools;

sealed class BikeStages : IStages
{
    public IEnumerable<Stage> Stages =>
    [
        .. Each("bikes-side", i => Studio.Show(() => Bike(i).Root, yaw: 90, pitch: 3)),
        .. Each("bikes-front", i => Studio.Show(() => Bike(i).Root, yaw: 135, zoom: 1.25f)),
        .. Each("bikes-rear", i => Studio.Show(() => Ridden(i).Root, yaw: -35, zoom: 1.1f)),
        .. Each("bikes-cockpit", Cockpit),
        new("showrooms/garage", () => Garage(235, 10)), new("showrooms/garage2", () => Garage(150, 14)), new("showrooms/garage3", () => Garage(50, 25)), new("showrooms/garage4", () => Garage(300, 3)),
        .. RiderDesign.All.Select((r, i) => new Stage($"riders/{r.Name}", () => Studio.Show(() => Ridden(new[]{1,9,12,2,5,0,7}[i], i).Root, yaw: 125, zoom: 1.1f))),
    ];

    static IEnumerable<Stage> Each(string folder, Action<int> show) => BikeDesigns.All.Select((design, i) => new Stage($"{folder}/{design.Model}", () => show(i)));

    static BikeRig Bike(int i)
    {
        var rig = new BikeRig(BikeDesigns.All[i]);
        rig.Paint.Color = Color.Hex(new uint[] { 0x3CC4B8, 0xC8202A, 0xF27A1A, 0x2A62D8, 0x7A1E8E }[i % 5]);
        rig.Tyres.Color = Color.Hex(i % 2 == 0 ? 0xC0C4CCu : 0x33343Au);
        rig.Mirrors.SetActive(false);
        if (i % 2 == 0)
        {
            rig.Paint.Set("_DecalTex", Decals.Textures.Values.ElementAt(i / 2));
            rig.Paint.Set("_DecalColor", Color.White);
        }
        return rig;
    }

    static BikeRig Ridden(int i, int? rider = null)
    {
        var rig = Bike(i);
        new RiderRig(RiderDesign.All[rider ?? i % 7], Suit.All[i]).SitOn(rig);
        return rig;
    }

    static void Garage(float yaw, float pitch)
    {
        TestGame.Showing(() => { var w = new Workshop(); w.Platform.Holding(Bike(8).Root); return [w.Root, new SceneObject("rig", new Camera { FieldOfView = 38, Settings = Workshop.Light() }.Placed(new Vector3(0, 0, -3.6f))).Placed(new Vector3(0, 0.55f, 0), new Vector3(pitch, yaw, 0))]; }).Step(2);
    }

    static void Cockpit(int i)
    {
        BikeRig rig = null!;
        var camera = Studio.Show(() => (rig = Ridden(i)).Root.Scaled(1.1f), yaw: 0);
        rig.Root.Descendants().First(o => o.Name == "streetbiker_head").SetActive(false);
        camera.Object.SetParent(rig.CockpitView);
        camera.Placed(default);
        (camera.FieldOfView, camera.NearClip) = (60, 0.25f);
    }
}
