/*
 * Keeps rain or snow hanging around the riding bike. The base class moves the emitter and sets its
 * wind every frame, and applies the quality level once at start and again whenever that setting
 * changes. The subclasses turn the level into emission rates and switch the drops on the camera.
 * Rain also has a sound, which takes the effects volume in the same way: one call at start, then a
 * listener.
 */
namespace Nearpass.Game;

/// <summary>A particle system that hangs over the road ahead of the bike, and blows at it the harder the faster it goes.</summary>
public abstract class Precipitation(float windShare) : Behaviour
{
    protected ParticleSystem myParticleSystem => field ??= Object.Require<ParticleSystem>();

    public abstract void SetQuality(int level);

    protected override void OnEnable() => Listen(DataController.qualityChanged, SetQuality);

    protected override void Start()
    {
        Object.Rotation = Quaternion.Identity;
        SetQuality(DataController.instance.qualityLevel);
    }

    protected override void Update()
    {
        var bike = GameController.carController;
        // At speed 100 the emitter hangs 10 + 12 = 22 ahead of the bike. X stays 0, so it does not
        // follow the bike across the road.
        Object.Position = new Vector3(0, 10, bike.getPosition().Z + 10 + 0.12f * bike.currentSpeed);
        myParticleSystem.StartSpeed = -windShare * bike.currentSpeed;
    }
}

public sealed class RainController() : Precipitation(windShare: 0.5f)
{
    /// <summary>The spray on the road.</summary>
    public ParticleSystem spitParticleSystem = null!;

    public override void SetQuality(int level)
    {
        (myParticleSystem.EmissionRate, spitParticleSystem.EmissionRate) = level switch
        {
            1 => (1500, 300),
            2 => (2000, 500),
            3 => (3000, 1000),
            _ => (500, 200),
        };
        // A level outside 1 to 3 gets the lowest rates above and no drops on the camera.
        CameraController.instance.showWaterDrops(level is >= 1 and <= 3);
    }

    public void volumeChanged(float volume)
    {
        // The sound is optional: without a source on this object there is nothing to set.
        if (Object.Get<AudioSource>() is not { } patter)
            return;
        patter.Volume = volume;
        // A source that already plays only takes the new volume, so moving the slider does not
        // call Play again and again.
        if (volume <= 0)
            patter.Stop();
        else if (!patter.IsPlaying)
            patter.Play();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(DataController.sfxVolumeChanged, volumeChanged);
    }

    protected override void Start()
    {
        base.Start();
        volumeChanged(DataController.instance.sfxVolume);
    }
}

public sealed class SnowController() : Precipitation(windShare: 0.4f)
{
    public override void SetQuality(int level)
    {
        myParticleSystem.EmissionRate = level switch { 1 => 1500, 2 => 1000, 3 => 3000, _ => 500 };
        CameraController.instance.showSnowDrops(level is >= 1 and <= 3);
    }
}
