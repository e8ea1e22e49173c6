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
        var made = Partitioner.Create(Missing(renderers), loadBalance: true).AsParallel().WithDegreeOfParallelism(Makers)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Make);
        foreach (object asset in made)
            _ = asset is Mesh mesh ? Meshes[mesh] : (object)Textures[(Texture)asset];
    }

    /// <summary>The same without waiting, in place of whatever was expected before.</summary>
    public void Preload(List<Renderer> renderers)
    {
        expected = renderers;
        KeepOnlyWanted(done: []);
        object[] missing = Missing(renderers);
        making = Task.Run(() => Parallel.ForEach(missing, new() { MaxDegreeOfParallelism = 2 }, asset => Make(asset)));
    }

    /// <summary>Frees all that neither the scene nor what is expected has a use for.</summary>
    /// <param name="done">Renderers that no longer count.</param>
    public void KeepOnlyWanted(List<Renderer> done)
    {
        var wanted = AssetsOf(Scene.FindAll<Renderer>(includeHidden: true).Concat(expected).Except(done)).ToHashSet();
        Meshes.Free(mesh => !wanted.Contains(mesh));
        Textures.Free(texture => texture is not RenderTexture && !wanted.Contains(texture));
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

    static object Make(object asset)
    {
        _ = asset is Mesh mesh ? mesh.Geometry : (object)((Texture)asset).Image;
        return asset;
    }

    object[] Missing(List<Renderer> renderers) =>
    [
        .. AssetsOf(renderers).Where(asset =>
            asset is Mesh mesh ? !Meshes.Has(mesh) : asset is Texture { IsPainted: true } texture && !Textures.Has(texture)),
    ];
}
