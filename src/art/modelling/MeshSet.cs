namespace Nearpass.Art;

/// <summary>Several meshes that come out of one recipe. It runs once for all of them, and nothing is kept that a mesh has taken.</summary>
sealed class MeshSet(Func<Geometry[]> make)
{
    readonly Lock making = new();
    Geometry?[]? waiting;

    public Mesh Part(string name, int index) => new(name, () =>
    {
        lock (making)
        {
            if (waiting?[index] is null)
                waiting = make();
            var part = waiting[index]!;
            waiting[index] = null;
            return part;
        }
    });
}
