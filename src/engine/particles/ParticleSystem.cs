namespace Nearpass.Engine;

/// <summary>A value that is drawn anew for every particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Dice.Looks.Range(Min, Max);
}

/// <param name="Life">How much of its lifetime is over, from 0 to 1.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, float Life, float Lifetime);

/// <summary>Throws particles along its object's z. A <see cref="ParticleRenderer"/> shows them.</summary>
public sealed class ParticleSystem : Behaviour
{
    /// <summary>An object that moves further than this in one step was put elsewhere, and takes its particles along.</summary>
    const float Jump = 100;

    Particle[] particles = [];
    Vector3 lastPlace;
    int count;
    float elapsed;
    float owed;

    /// <summary>Particles a second.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Particles thrown at once when the system starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds until the system stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlaysWhenShown { get; init; }

    public int Capacity { get; init; } = 128;

    public float StartSpeed { get; set; }

    /// <summary>Multiplies the start speed.</summary>
    public Spread SpeedFactor { get; init; } = 1;

    public Spread Lifetime { get; init; } = 1;

    public Spread Size { get; init; } = 0.1f;

    /// <summary>The box in which particles are born, in the object's space.</summary>
    public Bounds Box { get; set; }

    /// <summary>How far a particle's way may lie from z, in degrees; 180 throws in all directions.</summary>
    public float ConeAngle { get; init; }

    /// <summary>Added to every start velocity.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>The velocity, in the world, of whatever throws the particles; they take it with them.</summary>
    public Vector3 Momentum { get; set; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The part of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Particles move with the object, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts this system and those below it. One that plays already goes on undisturbed.</summary>
    public void Play() => ForTree(Object, static system => system.Begin());

    /// <summary>Ends the emission of this system and those below it. What is in the air lives on.</summary>
    public void Stop() => ForTree(Object, static system => system.IsPlaying = false);

    public void Clear() => ForTree(Object, static system => system.count = 0);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Begin();
    }

    protected override void OnDisable() => (IsPlaying, count) = (false, 0);

    protected internal override void LateUpdate()
    {
        float step = Time.Delta;
        if (count > 0 && !IsLocal)
            FollowJump();
        Age(step);
        if (!IsPlaying)
            return;

        owed += EmissionRate * step;
        Emit((int)owed, step);
        owed -= (int)owed;
        elapsed += step;
        IsPlaying = elapsed < Duration;
    }

    static void ForTree(SceneObject root, Action<ParticleSystem> action)
    {
        if (root.Get<ParticleSystem>() is { } system)
            action(system);
        for (int i = 0; i < root.Children.Count; i++)
            ForTree(root.Children[i], action);
    }

    void Begin()
    {
        if (IsPlaying)
            return;
        (IsPlaying, elapsed, owed) = (true, 0, 0);
        Emit(Burst, 0);
    }

    void FollowJump()
    {
        var moved = Object.Position - lastPlace;
        lastPlace = Object.Position;
        if (moved.Length() < Jump)
            return;
        foreach (ref var particle in particles.AsSpan(0, count))
            particle.Position += moved;
    }

    void Age(float step)
    {
        var up = IsLocal ? Quaternion.Inverse(Object.Rotation).Rotate(Vector3.UnitY) : Vector3.UnitY;
        var pull = up * (-Gravity * step);
        float kept = MathF.Max(0, 1 - Drag * step);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Life += step / particle.Lifetime;
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * step;
            if (particle.Life >= 1)
                particle = particles[--count];
        }
    }

    // Births are spread over the step, or a fast stream would leave in clumps.
    void Emit(int wanted, float step)
    {
        if (Graphics.Device is null || wanted == 0)
            return;
        if (particles.Length == 0)
            particles = new Particle[Capacity];

        lastPlace = Object.Position;
        var dice = Dice.Looks;
        var (toWorld, turn) = IsLocal ? (Matrix4x4.Identity, Quaternion.Identity) : (Object.LocalToWorld, Object.Rotation);
        float leastCosine = MathF.Cos(ConeAngle * Maths.DegreesToRadians);
        for (int end = Math.Min(count + wanted, Capacity); count < end; count++)
        {
            float cosine = dice.Range(leastCosine, 1), sine = MathF.Sqrt(1 - cosine * cosine), angle = dice.Range(0, MathF.Tau);
            var way = new Vector3(sine * MathF.Cos(angle), sine * MathF.Sin(angle), cosine);
            var velocity = turn.Rotate(way * StartSpeed * SpeedFactor.Draw() + Drift) + Momentum;
            var place = Vector3.Transform(Box.Min + Box.Size * new Vector3(dice.Value, dice.Value, dice.Value), toWorld);
            float age = dice.Value * step, lifetime = Lifetime.Draw();
            particles[count] = new Particle(place + velocity * age, velocity, Size.Draw(), angle, age / lifetime, lifetime);
        }
    }
}
