using System.Runtime.CompilerServices;

namespace Nearpass.Desktop;

/// <summary>The graphics card's copies of the game's assets. Each is made when first asked for, and goes when its asset has.</summary>
sealed class Uploads<TAsset, TCopy>(Func<TAsset, TCopy> upload) where TAsset : class where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> all = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (copies.TryGetValue(asset, out var copy))
                return copy;
            copies.Add(asset, copy = upload(asset));
            all.Add((new WeakReference<TAsset>(asset), copy));
            return copy;
        }
    }

    public bool Has(TAsset asset) => copies.TryGetValue(asset, out _);

    /// <summary>Frees the copies of assets that have been collected, and of those that the caller has no more use for.</summary>
    public void Free(Predicate<TAsset>? unwanted = null)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Asset.TryGetTarget(out var asset) && unwanted?.Invoke(asset) != true)
                continue;
            if (asset is not null)
                copies.Remove(asset);
            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }
}
