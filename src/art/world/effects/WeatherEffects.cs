/*
 * Makes the particle systems for rain, spray and snow, the drops and flash on the lens, and the
 * bolts of lightning. The first three emit from boxes measured down from their own origin, which
 * therefore has to hang Height above the road. The lens pieces lie in a plane LensDistance ahead
 * of whatever carries them. Each call builds new objects and leaves it to the caller to place
 * them; the bolts come back hidden, to be shown when wanted.
 */
namespace Nearpass.Art;

/// <summary>What falls from the sky, and what it leaves on the lens.</summary>
public static class WeatherEffects
{
    /// <summary>Rain and snow hang this high over the road, and fill the air below.</summary>
    const float Height = 10;

    /// <summary>
    /// Shared by the flash and the drops, so that both lie in one plane.
    /// </summary>
    const float LensDistance = 0.5f;

    /// <summary>
    /// At a distance of 0.5 a panel 4 by 2 fills a view up to about 152 degrees wide and 126 high.
    /// </summary>
    static readonly Mesh Veil =
        MeshBuilder.Mesh("Flash", b => b.Use(Color.Hex(0xD8E4FF, 0.3f)).Panel(new Vector3(0, 0, LensDistance), 4, 2));

    public static ParticleSystem Rain()
    {
        // A drop falls 19 * 0.32, about 6, in its life. That is less than the depth of the air, so
        // drops are born at all heights from 1 to 9 over the road and not just at the top.
        var rain = new ParticleSystem
        {
            PlaysWhenShown = true,
            Capacity = 1000,
            Lifetime = 0.32f,
            Size = (0.014f, 0.034f),
            Box = new Bounds(new(-8.5f, 1 - Height, -20), new(8.5f, 9 - Height, 0)),
            Drift = new Vector3(-2, -19, 0),
        };
        var water = Color.Hex(0xD4E2F8, 0.42f);
        // The faint first colour softens the start of a drop, which appears in mid-air.
        return rain.With(new ParticleRenderer(rain, new Material("Rain", Shaders.Translucent))
        {
            Colors = [water.WithAlpha(0.1f), water, water, water],
            Stretch = 0.028f,
            NearLimit = 3,
        });
    }

    /// <summary>What the rain throws up from the road.</summary>
    public static ParticleSystem Spray()
    {
        // The box is a thin sheet 0.03 to 0.06 over the road, and the drift lifts a puff by 0.16
        // at most before it dies.
        var spray = new ParticleSystem
        {
            PlaysWhenShown = true,
            Capacity = 300,
            Lifetime = (0.14f, 0.26f),
            Size = (0.1f, 0.2f),
            Box = new Bounds(new(-6.5f, 0.03f - Height, -22), new(6.5f, 0.06f - Height, 4)),
            Drift = new Vector3(0, 0.6f, 0),
        };
        // A puff grows from 0.4 to 1.5 of its size while it fades, so it seems to burst and thin
        // out.
        return spray.With(new ParticleRenderer(spray, Soft(Sprites.Puff))
        {
            Colors = [Color.Hex(0xD8E6FA, 0.6f), Color.Hex(0xD8E6FA, 0)],
            SizeOverLife = Curve.Linear((0, 0.4f), (1, 1.5f)),
            NearLimit = 2,
        });
    }

    public static ParticleSystem Snow()
    {
        // With the speed factor a flake sinks only 1 to 1.4 in its life, so the box has to fill
        // the whole air from 0.3 to 6.5 over the road.
        var snow = new ParticleSystem
        {
            PlaysWhenShown = true,
            Capacity = 1800,
            Lifetime = 0.6f,
            Size = (0.06f, 0.13f),
            SpeedFactor = (0.7f, 1),
            ConeAngle = 3,
            Box = new Bounds(new(-9, 0.3f - Height, -16), new(9, 6.5f - Height, 10)),
            Drift = new Vector3(1, -2.4f, 0),
        };
        // Flakes begin and end in mid-air, so they fade at both ends of their life.
        return snow.With(new ParticleRenderer(snow, Soft(Sprites.Flake))
        {
            Colors = [Color.White.WithAlpha(0.2f), Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(0)],
            Stretch = 0.006f,
            NearLimit = 1.8f,
        });
    }

    /// <summary>To hang on a camera.</summary>
    public static SceneObject LensDrops() => OnLens("Water drops", Sprites.Drop, rate: 9, size: (0.012f, 0.04f), stretch: 0.1f);

    /// <summary>
    /// Without stretch the crystal keeps its six even arms as it slides.
    /// </summary>
    public static SceneObject LensFlakes() => OnLens("Snow drops", Sprites.Crystal, rate: 4, size: (0.018f, 0.05f), stretch: 0);

    public static MeshRenderer LensFlash() => Veil.Show(new Material("Flash", Shaders.Lens));

    /// <summary>Forks of lightning, far off in the sky.</summary>
    public static SceneObject[] Bolts() => [.. ((int[])[-26, -8, 7, 22]).Select(azimuth => MeshBuilder.Mesh("Lightning", b =>
    {
        const float Distance = 3000;
        // The seed comes from the azimuth, so each bolt has its own shape and keeps it from run to
        // run. Adding 90 makes the seeds positive: 64, 82, 97 and 112.
        var dice = new Dice(azimuth + 90);
        // Twenty steps of 1 to 2.2 downwards end the trunk between 16 and -8.
        Fork(new Vector2(azimuth, 36), steps: 20, width: 0.16f, lean: 0);

        void Fork(Vector2 from, int steps, float width, float lean)
        {
            for (int i = 0; i < steps; i++)
            {
                var to = from + new Vector2(lean + dice.Range(-1.3f, 1.3f), -dice.Range(1f, 2.2f));
                Streak(from, to, width, Color.White);
                // The same streak nine times as wide and faint blue makes the glow around the
                // white core.
                Streak(from, to, width * 9, Color.Hex(0x8CA8FF, 0.4f));
                // A lean of 0 marks the trunk. Branches lean, so they do not fork again and the
                // recursion ends. They leave at steps 2, 10 and 18 to one side, and at 6 and 14 to
                // the other.
                if (lean == 0 && i % 4 == 2)
                    Fork(to, steps: 5, width * 0.5f, lean: i % 8 == 2 ? 0.9f : -0.9f);
                from = to;
            }
        }

        // Draws a strip on each side of the line, full in the middle and clear at the rim. The
        // offset is purely sideways, which works because each step goes down by at least 1.
        void Streak(Vector2 from, Vector2 to, float width, Color color)
        {
            foreach (int side in Site.Sides)
            {
                var aside = new Vector2(side * width * 1.6f, 0);
                int start = Corner(from, color), end = Corner(to, color), rim = Corner(to + aside, color.WithAlpha(0));
                b.AddTriangle(start, end, rim);
                b.AddTriangle(start, rim, Corner(from + aside, color.WithAlpha(0)));
            }
        }

        int Corner(Vector2 place, Color color) => b.AddVertex(new Vertex(SkyDome.Towards(place) * Distance, -Vector3.UnitZ, color));
    }).Show(new Material("Lightning", Shaders.SkyGlow)).Hidden().Object)];

    static Material Soft(Texture sprite) => new("Weather", Shaders.Translucent) { MainTexture = sprite };

    // The middle of the lens stays clear, for the road.
    static SceneObject OnLens(string name, Texture sprite, float rate, Spread size, float stretch) => new(name, Site.Sides.Select(side =>
    {
        // One system for each side, starting 0.14 from the middle. Being local, the drops travel
        // with the lens. At the higher rate of 9 and the longest life of 2.6 about 23 are alive,
        // which fits the capacity of 32.
        var drops = new ParticleSystem
        {
            PlaysWhenShown = true,
            IsLocal = true,
            Capacity = 32,
            EmissionRate = rate,
            Lifetime = (1.2f, 2.6f),
            Size = size,
            Box = new Bounds(new(side * 0.14f, -0.25f, LensDistance), new(side * 0.6f, 0.3f, LensDistance)),
            Drift = new Vector3(side * 0.004f, -0.006f, 0),
            Gravity = 0.02f,
        };
        return drops.With(new ParticleRenderer(drops, new Material(name, Shaders.Lens) { MainTexture = sprite })
        {
            Colors = [Color.White, Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)],
            Stretch = stretch,
        });
    }));
}
