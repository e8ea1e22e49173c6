/*
 * Builds the particle systems for exhaust flames and crashes. Each method sets up how particles
 * move, then attaches a renderer that decides how they look; the renderer needs the system it
 * draws, so the system comes first. Fire supplies the glowing material and Burst the settings
 * common to all parts of a crash. Every call makes new systems and materials, which the caller
 * then holds.
 */
namespace Nearpass.Art;

/// <summary>Fire and sparks. Flames leave backwards, towards -z.</summary>
public static class Effects
{
    public static ParticleSystem NitroFlame()
    {
        // At 200 a second and at most 0.16 seconds of life, about 32 particles exist at once, so a
        // capacity of 48 leaves room. A higher rate or longer life needs a larger one.
        var flame = new ParticleSystem
        {
            EmissionRate = 200,
            StartSpeed = -7,
            SpeedFactor = (0.7f, 1.15f),
            ConeAngle = 3.5f,
            Lifetime = (0.09f, 0.16f),
            Size = (0.17f, 0.24f),
            IsLocal = true,
            Capacity = 48,
        };
        // The last colour has no opacity, so particles fade out before they end. Their size swells
        // to 1.15 at about a third of their life and then shrinks.
        return flame.With(new ParticleRenderer(flame, Fire())
        {
            Colors =
            [
                Color.Hex(0xA8DCFF, 0.9f), Color.Hex(0x2A6CFF, 0.85f), Color.Hex(0x8A4CF0, 0.6f), Color.Hex(0xFF7420, 0.7f),
                Color.Hex(0xFF3A10, 0),
            ],
            SizeOverLife = Curve.Linear((0, 0.55f), (0.35f, 1.15f), (1, 0.6f)),
            Stretch = 0.02f,
        });
    }

    /// <summary>The spit of flame at a change of gear.</summary>
    public static ParticleSystem MuzzleFlash()
    {
        // Speeds range from a tenth of 4 to the whole of it, which spreads the seven particles
        // along the spit instead of sending them off as one clump.
        var flash = new ParticleSystem
        {
            Burst = 7,
            Duration = 0.08f,
            StartSpeed = -4,
            SpeedFactor = (0.1f, 1),
            ConeAngle = 12,
            Lifetime = (0.06f, 0.11f),
            Size = (0.2f, 0.32f),
            IsLocal = true,
            Capacity = 16,
        };
        Color[] colors = [Color.Hex(0xFFE9A8), Color.Hex(0xFF8A1E), Color.Hex(0xE02A08, 0)];
        return flash.With(new ParticleRenderer(flash, Fire()) { Colors = colors });
    }

    /// <summary>Sparks all round, with a flash, smoke and splinters.</summary>
    public static ParticleSystem Crash()
    {
        // Sparks and splinters fall under a gravity of 9, while the smoke further down has -1 and
        // rises.
        var sparks = Burst(130, speed: 11, size: (0.04f, 0.085f), lifetime: (0.35f, 0.95f), gravity: 9, drag: 0.45f);
        // A single number serves as a spread without width, so the whole flash ends together after
        // 0.16 seconds.
        var flash = Burst(3, speed: 1, size: (1.6f, 2.4f), lifetime: 0.16f);
        var smoke = Burst(9, speed: 3, size: (0.7f, 1.2f), lifetime: (0.7f, 1.3f), gravity: -1, drag: 0.7f);
        var splinters = Burst(26, speed: 7, size: (0.025f, 0.07f), lifetime: (0.6f, 1), gravity: 9, drag: 0.4f);
        Color soot = Color.Hex(0x8A8C94, 0.5f), shard = Color.Hex(0xC8DCE8);
        // The sparks are the root and hold the other systems, so the caller gets one object for
        // the whole crash.
        return sparks
            .With(new ParticleRenderer(sparks, Fire(Sprites.Flake))
            {
                Colors = [Color.Hex(0xFFF6D0), Color.Hex(0xFFC03A), Color.Hex(0xFF7A18), Color.Hex(0xD02A08, 0)],
                Stretch = 0.022f,
                NearLimit = 0.5f,
            })
            .Holding(
                flash.With(new ParticleRenderer(flash, Fire())
                {
                    Colors = [Color.Hex(0xFFE0A0, 0.8f), Color.Hex(0xFF6A18, 0)],
                    NearLimit = 0.8f,
                }),
                smoke.With(new ParticleRenderer(smoke, new Material("Smoke", Shaders.Translucent) { MainTexture = Sprites.Puff })
                {
                    // The soot thins out while the puffs grow to four times their first size, from
                    // 0.5 to 2.
                    Colors = [soot, soot.WithAlpha(0.3f), soot.WithAlpha(0)],
                    SizeOverLife = Curve.Linear((0, 0.5f), (1, 2)),
                    NearLimit = 1.5f,
                }),
                splinters.With(new ParticleRenderer(splinters, new Material("Splinters", Shaders.Translucent))
                {
                    Colors = [shard, shard * 0.3f, shard, shard.WithAlpha(0)],
                    NearLimit = 0.6f,
                }));
    }

    /// <summary>
    /// Without a sprite the soft puff is used; sparks pass a flake instead.
    /// </summary>
    static Material Fire(Texture? sprite = null) => new("Fire", Shaders.Glow) { MainTexture = sprite ?? Sprites.Puff, Queue = 5 };

    /// <summary>
    /// Throws count particles out in every direction from a small box 0.4 to 0.8 above the origin.
    /// Drift grows with speed and carries the cloud forwards and a little up: at speed 11 it is
    /// 2.75 up and 9.9 along z. Capacity is twice the count, so a second burst fits while the first
    /// is still alive.
    /// </summary>
    static ParticleSystem Burst(int count, float speed, Spread size, Spread lifetime, float gravity = 0, float drag = 0) => new()
    {
        Burst = count,
        Capacity = count * 2,
        Duration = 0,
        StartSpeed = speed,
        SpeedFactor = (0.25f, 1),
        ConeAngle = 180,
        Box = new Bounds(new(-0.15f, 0.4f, -0.15f), new(0.15f, 0.8f, 0.15f)),
        Drift = new Vector3(0, 0.25f, 0.9f) * speed,
        Size = size,
        Lifetime = lifetime,
        Gravity = gravity,
        Drag = drag,
    };
}
