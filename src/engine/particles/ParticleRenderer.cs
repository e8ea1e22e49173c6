namespace Nearpass.Engine;

/// <summary>Shows each particle of a system as a quad that faces the camera.</summary>
public sealed class ParticleRenderer(ParticleSystem system, Material material) : Renderer(material)
{
    Vertex[] corners = [];

    public ParticleSystem System => system;

    /// <summary>The colours that a particle runs through in its life, evenly spaced.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies a particle's size over its life, from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Draws a particle out to the way that it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Particles nearer to the camera than this are left out, because one of them would fill the screen.</summary>
    public float NearLimit { get; init; }

    /// <summary>A part of the world in which no particle is shown.</summary>
    public Bounds? Shelter { get; set; }

    /// <summary>Four corners for each particle, in world space, clockwise as the camera sees them. Valid until the next call.</summary>
    public ReadOnlySpan<Vertex> Quads(Camera camera)
    {
        var particles = system.Particles;
        if (particles.IsEmpty)
            return [];
        if (corners.Length == 0)
            corners = new Vertex[system.Capacity * 4];

        var (eye, right, up, forward) = (camera.Object.Position, camera.Object.Right, camera.Object.Up, camera.Object.Forward);
        var toWorld = system.IsLocal ? system.Object.LocalToWorld : Matrix4x4.Identity;
        int used = 0;
        foreach (ref readonly var particle in particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            if (Vector3.Dot(center - eye, forward) < NearLimit || Shelter is { } box && Vector3.Clamp(center, box.Min, box.Max) == center)
                continue;

            float radius = particle.Size * (SizeOverLife?.Evaluate(particle.Life) ?? 1) / 2;
            Vector3 across, along;
            if (Stretch > 0)
            {
                var (motion, sight) = (Vector3.TransformNormal(particle.Velocity, toWorld), (center - eye).Normalized);
                across = Vector3.Cross(motion, sight).Normalized * radius;
                along = Vector3.Cross(sight, across) + motion * (Stretch / 2);
            }
            else
            {
                var (sine, cosine) = MathF.SinCos(particle.Angle);
                (across, along) = ((right * cosine + up * sine) * radius, (up * cosine - right * sine) * radius);
            }

            var color = ColorAt(particle.Life);
            corners[used++] = new Vertex(center - across - along, -forward, color, new Vector2(0, 0));
            corners[used++] = new Vertex(center - across + along, -forward, color, new Vector2(0, 1));
            corners[used++] = new Vertex(center + across + along, -forward, color, new Vector2(1, 1));
            corners[used++] = new Vertex(center + across - along, -forward, color, new Vector2(1, 0));
        }
        return corners.AsSpan(0, used);
    }

    Color ColorAt(float life)
    {
        float place = Maths.Clamp01(life) * (Colors.Length - 1);
        return Color.Lerp(Colors[(int)place], Colors[Math.Min((int)place + 1, Colors.Length - 1)], place - (int)place);
    }
}
