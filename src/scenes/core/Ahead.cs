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

    /// <summary>Those of the list of areas come first.</summary>
    /// <param name="everyHour">Goes on to the rest, where a few uneven frames do no harm.</param>
    public static Component TakingPostcards(bool everyHour)
    {
        var areas = MapLooks.CareerOrder.OrderBy(area => RoadThemes.LookOf(area).Name).ToList();
        var others = areas.SelectMany(area => Enum.GetValues<WeatherType>().Select(hour => RoadThemes.Postcard(area, hour)));
        return new Darkroom([.. areas.Select(area => RoadThemes.Postcard(area)), .. everyHour ? others : []]);
    }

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
        protected override void Start() => After(0.25f, () => Run(Postcard.Develop(postcards)));
    }
}
