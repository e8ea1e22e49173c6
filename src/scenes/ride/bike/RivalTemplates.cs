/*
 * Registers a traffic template for each rider of the table who has a bike, and builds that rival
 * as a painted rig with an engine sound and an AI controller. The table is checked against the
 * bike catalogue and the suits during registration, so a bad entry stops there and not when the
 * rival first appears.
 */
namespace Nearpass.Scenes;

/// <summary>Each rival on the bike that the riders' table gives them, as a vehicle of the traffic.</summary>
static class RivalTemplates
{
    const float LeanInLaneChange = 12;
    const float HeardWithin = 60;

    public static void Register()
    {
        var catalogue = Catalogue.ReadBikes();
        foreach (var rider in RaceTables.ReadRiders())
        {
            // Riders without a bike are passed over and get no template from here.
            if (rider.bike is not { } bike)
                continue;
            var data = catalogue.Find(known => known.model == bike.model);
            // Suits count from zero: with five of them, 4 is accepted and 5 throws. An unknown
            // model and a bad suit share one message.
            if (data is null || bike.suit < 0 || bike.suit >= Suit.All.Count)
                throw new DataException("riders.json", $"{rider.label}.bike",
                    $"needs a model of bikes.json and a suit below {Suit.All.Count}");
            Resources.RegisterTemplate($"Traffic/{rider.vehicleName}", () => Rival(rider.vehicleName, bike, data));
        }
    }

    static SceneObject Rival(string name, RivalBike bike, CarData data)
    {
        var rig = new RivalRig(BikeDesigns.Of(data.model), RiderDesign.Of(data.rider.ToString()), Suit.All[bike.suit]);
        CarController.paint(rig.Paint, CarData.chosen(data.availableColors, bike.color));
        // Tyres take the first entry of the bike's list, which therefore must not be empty.
        CarController.paint(rig.Tyres, data.availableTires[0]);
        CarController.stick(rig.Paint, CarData.chosen(data.availableDecals, bike.decal));

        // The shadow is a sibling of the body, so RideScale does not enlarge it. That is also why
        // the renderers below are gathered from both objects.
        var shadow = new SceneObject("shadow", rig.Shadow);
        var engine = new AudioSource
        {
            Clip = Resources.Load<AudioClip>($"Sounds/Car/{data.engineSoundID}_on"),
            Loop = true,
            PlayOnAwake = true,
            MaxDistance = HeardWithin,
            Gain = 0.3f,
        };
        return new SceneObject(name, rig.Body.Scaled(CarController.RideScale), shadow).With(engine, new AIController
        {
            type = AIType.RACER,
            hornType = AudioType.SMALL_HORN,
            minSpeed = bike.minSpeed,
            maxSpeed = bike.maxSpeed,
            accelerationRate = bike.accelerationRate,
            skidAngle = LeanInLaneChange,
            halfWidth = data.size.X / 2,
            halfLength = data.size.Y / 2,
            shadowTransform = shadow,
            bodyObjs = [rig.Body],
            tireTransforms = rig.Wheels,
            renderers = [.. rig.Body.GetInChildren<Renderer>(), .. shadow.GetInChildren<Renderer>()],
            stopLights = [rig.TailLight, rig.BrakeGlow],
            farLights = [rig.HeadGlow],
        });
    }
}
