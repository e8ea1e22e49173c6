using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Texture = Nearpass.Engine.Texture;

namespace Nearpass.Desktop;

/// <summary>The meshes and textures on the graphics card. An asset lets go of its own data once it is there.</summary>
sealed class Stock(GL gl)
{
    /// <summary>Each more would add its scratch memory to the peak, and save little time.</summary>
    static readonly int Makers = Math.Min(4, Environment.ProcessorCount);

    List<Renderer> expected = [];
    Task? making;
    int collectionsSeen;

    public Uploads<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh.Take()));

    public Uploads<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(gl, texture));

    public bool IsPreloading => making is not null;

    /// <summary>Makes on several threads what the renderers lack, and uploads it as it comes.</summary>
    public void Load(List<Renderer> renderers)
    {
        object[] missing = Missing(renderers);
        if (missing.Length == 0)
            return;

        // The makers wait for the uploads, or all that they make would lie in memory at once.
        var made = new BlockingCollection<object>(boundedCapacity: Makers);
        var work = Task.Run(() => MakeAll(missing, Makers, made.Add));
        work.ContinueWith(_ => made.CompleteAdding());
        foreach (object asset in made.GetConsumingEnumerable())
        {
            _ = asset is Mesh mesh ? Meshes[mesh] : (object)Textures[(Texture)asset];
            Heaps.ShrinkIfLittered();
        }
        work.Wait();
    }

    /// <summary>The same without waiting, in place of whatever was expected before.</summary>
    public void Preload(List<Renderer> renderers)
    {
        expected = renderers;
        KeepOnlyWanted(done: []);
        object[] missing = Missing(renderers);
        making = Task.Run(() => MakeAll(missing, Makers / 2 + 1, _ => { }));
    }

    /// <summary>Frees all that neither the scene nor what is expected has a use for.</summary>
    /// <param name="done">Renderers that no longer count.</param>
    public void KeepOnlyWanted(List<Renderer> done)
    {
        var wanted = AssetsOf(Scene.FindAll<Renderer>(includeHidden: true).Concat(expected).Except(done)).ToHashSet();
        Meshes.Free(mesh => !wanted.Contains(mesh));
        Textures.Free(texture => texture is not (RenderTexture or GlyphSheet) && !wanted.Contains(texture));
    }

    public void BeginFrame()
    {
        // What failed to be made fails again here, and is reported.
        if (making is { IsCompleted: true })
        {
            making = null;
            Load(expected);
        }
        if (collectionsSeen == GC.CollectionCount(0))
            return;
        collectionsSeen = GC.CollectionCount(0);
        Meshes.Free();
        Textures.Free();
    }

    // Textures come first, because one of them takes as long as many meshes.
    static IEnumerable<object> AssetsOf(IEnumerable<Renderer> renderers) => renderers
        .SelectMany(renderer => (object?[])
        [
            renderer.Material.MainTexture, renderer.Material.GetTexture("_DecalTex"),
            (renderer as MeshRenderer)?.Mesh, (renderer as MeshRenderer)?.FarMesh,
        ])
        .OfType<object>().Distinct().OrderBy(asset => asset is Mesh);

    static void MakeAll(object[] assets, int threads, Action<object> deliver) => Parallel.ForEach(
        Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering), new() { MaxDegreeOfParallelism = threads }, asset =>
        {
            _ = asset is Mesh mesh ? mesh.Geometry : (object)((Texture)asset).Image;
            deliver(asset);
        });

    object[] Missing(List<Renderer> renderers) =>
    [
        .. AssetsOf(renderers).Where(asset =>
            asset is Mesh mesh ? !Meshes.Has(mesh) : asset is Texture { IsPainted: true } texture && !Textures.Has(texture)),
    ];
}
