namespace Nearpass.Scenes;

/// <summary>Uses the player's idle moments to make what the next screens need.</summary>
static class Ahead
{
    static Task? sounds;

    /// <summary>One after another, because a piece of music needs several times its own size while it is made.</summary>
    public static Component MakingSounds() => new WhenShown(() =>
    {
        AudioClip[] clips = [Music.Menu, .. Sounds.OneShots, .. Sounds.Loops, .. Music.Ride];
        if (Mixer.IsHeard)
            sounds ??= Task.Run(() => Array.ForEach(clips, clip => _ = clip.Recording));
    });

    /// <summary>Those of the list of areas, which shows them all at once. Each costs one long frame.</summary>
    public static Component TakingPostcards() =>
        new Darkroom([.. MapLooks.CareerOrder.OrderBy(area => RoadThemes.LookOf(area).Name).Select(area => RoadThemes.Postcard(area))]);

    /// <summary>Keeps the bikes before and after the one on show ready to be drawn.</summary>
    public static Component MakingNeighbours(GarageController garage, Camera showroom)
    {
        int? ready = null;
        return new EachFrame(_ =>
        {
            if (!showroom.IsRunning || ready == garage.currentCarIndex)
                return;
            ready = garage.currentCarIndex;
            Graphics.Device?.Preload(new SceneObject("neighbours", Bike(1), Bike(-1)));
        });

        SceneObject Bike(int steps)
        {
            var bikes = ApplicationController.instance.cars;
            return new BikeRig(BikeDesigns.Of(bikes[(garage.currentCarIndex + steps + bikes.Count) % bikes.Count].model)).Root;
        }
    }

    sealed class Darkroom(Postcard[] postcards) : Behaviour
    {
        protected override void Start() => After(0.6f, () => Run(Postcard.Develop(postcards)));
    }
}
