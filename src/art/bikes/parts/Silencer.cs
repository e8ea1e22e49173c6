/*
 * Turns a silencer's profile around the line from its inlet to its outlet, as a short can or a
 * long pipe; Paired mirrors it in x for a bike with one on each side.
 */
namespace Nearpass.Art;

/// <param name="To">The outlet.</param>
/// <param name="IsCan">A stubby racing can; otherwise a long plain pipe.</param>
public sealed record Silencer(Vector3 From, Vector3 To, float Radius, Surface Surface, bool IsCan)
{
    public static Silencer Pipe(Vector3 from, Vector3 to, float radius = 0.042f) => new(from, to, radius, Finish.Chrome, IsCan: false);

    public static Silencer Can(Vector3 from, Vector3 to, float radius = 0.058f) => new(from, to, radius, Finish.Alloy, IsCan: true);

    /// <summary>This one and its twin on the left.</summary>
    public Silencer[] Paired => [this with { From = From with { X = -From.X }, To = To with { X = -To.X } }, this];

    public void Build(MeshBuilder b)
    {
        // A can needs a length above about 0.143, or its band at 0.58 of the length would pass the
        // end cone, which starts 0.06 before the outlet.
        float r = Radius, length = Vector3.Distance(From, To);
        Vector2[] profile = IsCan
            ? [new(0.022f, -0.02f), new(r * 0.9f, 0.05f), new(r, length * 0.5f), new(r * 1.04f, length * 0.5f),
                new(r * 1.04f, length * 0.58f), new(r, length * 0.58f), new(r, length - 0.06f), new(r * 0.6f, length),
                new(r * 0.42f, length), new(r * 0.4f, length - 0.03f), new(0, length - 0.03f)]
            : [new(0.022f, -0.02f), new(r * 0.85f, length * 0.3f), new(r, length * 0.85f), new(r * 0.8f, length), new(r * 0.66f, length),
                new(r * 0.6f, length - 0.04f), new(0, length - 0.04f)];
        // From and To must differ to give an axis. The last two rings form the dark hole in the
        // outlet; on a can, 0, 3 and 6 are the inlet cone, middle band and end cone.
        b.Lathe(From, To - From, profile, IsCan ? 8 : 12, paint: (ring, _) =>
            ring >= profile.Length - 3 ? Finish.Cavity : IsCan && ring is 0 or 3 or 6 ? Finish.Black : Surface);
    }
}
