/*
 * Makes bikes from model templates and readies them for a ride. Both ways in place a scaled copy,
 * set its carType and then call prepareForGame, which reads that type to decide on engine sound
 * and headlight. The player's copy takes its half sizes and saved look from carData, while an
 * opponent's look comes from indexes into the lists of its model. prepareForGame fills the ride's
 * starting values and hangs the effects and the rider on the bike.
 */
namespace Nearpass.Game;

public sealed partial class CarController
{
    public const float RideScale = 1.1f;

    public static CarController InstantiatePlayer(string model) => InstantiatePlayer(Resources.Load<Template>($"Cars/{model}"));

    public static CarController InstantiatePlayer(Template carResource)
    {
        var bike = carResource.Instantiate().Scaled(RideScale).Require<CarController>();
        SetCarProperties(bike);
        return bike;
    }

    public static void SetCarProperties(CarController carController)
    {
        var data = carController.carData;
        (carController.halfWidth, carController.halfLength) = (data.size.X * 0.5f, data.size.Y * 0.5f);
        // The type has to be set before prepareForGame below, which reads it.
        carController.carType = CarType.PLAYER;
        carController.setColor(data.lastSelectedColor);
        carController.setDecal(data.lastSelectedDecal);
        carController.setTires(data.lastSelectedTire);
        carController.prepareForGame();
    }

    /// <summary>The values are another player's: an unknown model becomes the player's own, an unknown item the first.</summary>
    public static CarController InstantiateOpponent(string? model, int colorID, int decalID, int tireID)
    {
        var template = Resources.Find<Template>($"Cars/{model}") ?? Resources.Load<Template>($"Cars/{ApplicationController.playerCar}");
        var ghost = template.Instantiate().Scaled(RideScale).Require<CarController>();
        // PLAYER is the enum's default value, so without this line, ahead of prepareForGame, a
        // ghost could start the player's engine sound.
        ghost.carType = CarType.OPPONENT;
        ghost.prepareForGame();
        var data = ghost.carData;
        ghost.SetOpponentShaders(At(data.availableColors, colorID), At(data.availableDecals, decalID), At(data.availableTires, tireID));
        return ghost;

        // An index below 0 or past the end yields the type's default, and a null is replaced by
        // the first item: index 7 in a list of five gives item 0. Each list needs at least one
        // item.
        static T At<T>(T[] items, int index) => items.ElementAtOrDefault(index) ?? items[0];
    }

    /// <summary>
    /// Expects to run once for each copy, because every call attaches new effects and a new rider.
    /// </summary>
    public void prepareForGame()
    {
        inGame = true;
        hasExtraLife = carData.hasExtraLife;
        xRotationFactor = carData.xRotationFactor;
        currentStrafeSpeed = fullStrafeSpeed = cachedCarData.upgradedHandling;
        trafficDirRight = DataController.instance.trafficDirRight;
        bool sideMatters = ApplicationController.currentGameType == GameType.Missions
            || ApplicationController.currentLaneType == LaneType.Twoway;
        // Lane 1 is taken only in missions or on a two-way road, and only when traffic does not
        // keep to the right. Everything else starts in lane 2.
        currentLaneIndex = startLaneIndex = sideMatters && !trafficDirRight ? 1 : 2;
        // Collected before the effects and the rider are attached, so their renderers are not in
        // this list.
        renderers = [.. Object.GetInChildren<Renderer>(includeHidden: true)];

        soundController = SoundController.instance;
        if (carType == CarType.PLAYER)
        {
            soundController.setCarEngineSound(carData.engineSoundID, carTransform);
            soundController.startCarEngineSound();
            soundController.fadeInCarEngineVolume();
        }

        int gears = cachedCarData.maxEngineGear;
        float maxSpeed = cachedCarData.upgradedMaxSpeed;
        // The limits run evenly from 0 to top speed in gears + 2 entries. Five gears and 180 km/h
        // give steps of 30: 0, 30, 60 and so on up to 180. A single gear gets a fixed first limit
        // of 20.
        speedAtGears = gears == 1 ? [0, 20, maxSpeed] : [.. Enumerable.Range(0, gears + 2).Select(i => maxSpeed / (gears + 1) * i)];
        if (!GameController.isOnline)
            baseSpeed = speedAtGears[1];
        // Offline this is the first limit above zero, 30 in the example above; online baseSpeed
        // keeps the value it already had.
        currentSpeed = baseSpeed;

        muzzleParticleSystems = [.. muzzleContainers.Select(outlet => attach("Effects/muzzle", outlet).Require<ParticleSystem>())];
        exhaustControllers = [.. muzzleContainers.Select(outlet => attach("Effects/exhaust", outlet).Require<ExhaustController>())];
        turnStopsOff();

        // Only one headlight can shine at a time, and the ghost must not take the player's.
        SetLights(ApplicationController.currentWeatherType == WeatherType.Night && carType == CarType.PLAYER);
        qualityChanged(DataController.instance.qualityLevel);
        SetRider();
    }

    public RiderController SetRider()
    {
        riderController = attach($"Driver/{carData.rider}", bodyTransform).Scaled(1).Require<RiderController>();
        // Mounting comes right after creation, since the rider's Start and Update work on the bike
        // and the anchors that Mount stores.
        riderController.Mount(this);
        return riderController;
    }

    /// <summary>The views from the saddle show the instruments and no head.</summary>
    public void hideRider(bool hide)
    {
        riderController?.HideRider(hide);
        dashboardTransform?.SetActive(hide);
    }

    static SceneObject attach(string path, SceneObject parent) => Resources.Instantiate(path, parent).Placed(Vector3.Zero);
}
