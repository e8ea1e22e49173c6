/*
 * Registers the particle templates for crashes, flames, rain and snow, and builds the lens
 * effects, the sky and the waving flag of the finish. Build fills fields of the camera controller
 * and the ride with the objects it makes. The weather templates read the current level when they
 * are built and then ask, in each frame, where a roof keeps them out.
 */
namespace Nearpass.Scenes;

/// <summary>The templates of fire and weather, and what the ride's camera and its finish need.</summary>
static class RideEffects
{
    /// <summary>
    /// Shared by the flag and the mask of its camera, so that this camera draws the flag alone.
    /// </summary>
    const int FlagLayer = 18;
    const int WeatherQueue = 10;

    public static void Register()
    {
        Resources.RegisterTemplate("Particles/crashParticle", Crash);
        Resources.RegisterTemplate("Effects/muzzle", Effects.MuzzleFlash);
        Resources.RegisterTemplate("Effects/exhaust", () =>
            Effects.NitroFlame().Configure(fire => fire.With(new ExhaustController { fire = fire })));
        Resources.RegisterTemplate("Effects/Snow", () => Falling(WeatherEffects.Snow()).With(new SnowController()));
        Resources.RegisterTemplate("Effects/Rain", Rain);
    }

    public static SceneObject Build(GameController ride, CameraController camera)
    {
        // These hang on the camera so that they move with the view, and stay hidden until they are
        // called for.
        camera.cam.Holding(
            camera.waterDrops = WeatherEffects.LensDrops().Hidden(),
            camera.snowDrops = WeatherEffects.LensFlakes().Hidden(),
            camera.lightning = WeatherEffects.LensFlash().Hidden());
        ride.finishLineTemplate = new Template(Finishing.Line);
        return new SceneObject("Sky and flag", camera.skyboxGO = SkyDome.Show(), ride.flagCamera = FlagView(ride));
    }

    // The camera glides on after a crash, so sparks that stayed at the spot would never be seen.
    static ParticleSystem Crash()
    {
        var crash = Effects.Crash();
        // Collected once when the effect is built, so a system added later would not be carried
        // along.
        ParticleSystem[] systems = [.. crash.Object.GetInChildren<ParticleSystem>()];
        return crash.With(new EachFrame(_ =>
        {
            // Read anew in each frame, so the sparks slow down together with the bike.
            foreach (var system in systems)
                system.Momentum = Vector3.UnitZ * (GameController.carController.currentSpeed * CarController.speedFactor);
        }));
    }

    static ParticleSystem Falling(ParticleSystem weather) =>
        Sheltered(weather).With(new ParticleSortingLayer { renderQueue = WeatherQueue });

    /// <summary>
    /// The area is looked up once, but the shelter moves with the cloud: at 200 metres along the
    /// road it asks for the roof from 140 on, which still covers what lies behind.
    /// </summary>
    static ParticleSystem Sheltered(ParticleSystem weather)
    {
        const float SeenBehind = 60;
        var (area, renderer) = (RoadThemes.LookOf(ApplicationController.currentLevelType), weather.Object.Require<ParticleRenderer>());
        return weather.With(new EachFrame(cloud => renderer.Shelter = area.RoofFrom(cloud.Position.Z - SeenBehind)));
    }

    static ParticleSystem Rain()
    {
        // The spray is sheltered like the rain but does not pass through Falling, so it is not
        // given the weather's render queue.
        var rain = new RainController { spitParticleSystem = Sheltered(WeatherEffects.Spray()) };
        // The storm gets an audio source of its own, apart from the one that loops the rain.
        var storm = new LightningController { lightnings = WeatherEffects.Bolts(), lightningSounds = Sounds.Thunder };
        return Falling(WeatherEffects.Rain())
            .With(rain, new AudioSource { Clip = Sounds.Rain, Loop = true })
            .Holding(rain.spitParticleSystem, storm.With(new AudioSource()).Holding(storm.lightnings));
    }

    /// <summary>A flag that swings in from the left over the ride's picture, is waved, and goes.</summary>
    static SceneObject FlagView(GameController ride)
    {
        var flag = Finishing.Flag().Placed(new Vector3(-1.75f, -1.25f, 2));
        flag.Object.Layer = FlagLayer;
        // The last key and the event that hides the flag are both at 2.9 seconds; change them
        // together, or the flag is cut off or lingers.
        var waving = new Clip("flagAnimation").Track(
            Curve.Smooth((0, 110), (0.4f, -28), (0.85f, 2), (1.3f, -28), (1.75f, 2), (2.2f, -28), (2.9f, 150)),
            roll => flag.Object.LocalEulerAngles = new Vector3(0, 0, roll));
        // Without a background the ride's picture stays visible behind the flag, and separate
        // render settings keep the area's fog and light off it.
        var camera = new Camera { Depth = 5, Background = null, LayerMask = 1 << FlagLayer, FarClip = 10, Settings = new RenderSettings() };
        ride.flagAnimator = new Animator(waving.At(2.9f, ride.hideFlagAnimation)) { InRealTime = true };
        return camera.Named("Flag camera").With(ride.flagAnimator).Holding(flag).Hidden();
    }
}
