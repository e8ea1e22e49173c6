namespace Nearpass.Game;

/// <summary>One source for each clip of a kind of sound. They play in turn, so n clips overlap at most n sounds.</summary>
public sealed class AudioPool(AudioType type, float minInterval, params AudioClip[] clips)
{
    public readonly AudioType type = type;
    public readonly float minInterval = minInterval;
    public readonly AudioClip[] clips = clips;
    public AudioSource[] sources = [];
    public int index;
    public float lastPlay;

    public string name => type.ToString();

    public int length => sources.Length;

    /// <summary>A request within <see cref="minInterval"/> of the last play is dropped. The time is real, for clicks in a pause.</summary>
    public void play()
    {
        if (length == 0 || Time.RealNow - lastPlay <= minInterval)
            return;
        lastPlay = Time.RealNow;
        sources[index].Play();
        index = (index + 1) % length;
    }

    public void setVolume(float newVolume)
    {
        foreach (var source in sources)
            source.Volume = newVolume;
    }
}

public static class AudioPools
{
    /// <summary>Makes the pools' sources under the holder. A later pool of a type replaces an earlier one.</summary>
    public static Dictionary<AudioType, AudioPool> Build(IEnumerable<AudioPool> pools, SceneObject holder)
    {
        var byType = new Dictionary<AudioType, AudioPool>();
        foreach (var pool in pools)
        {
            pool.sources = [.. pool.clips.Select(clip => Scene.Add(new AudioSource { Clip = clip }.Named(clip.Name), holder))];
            byType[pool.type] = pool;
        }
        return byType;
    }

    public static void Play(this Dictionary<AudioType, AudioPool> pools, AudioType type)
    {
        if (pools.TryGetValue(type, out var pool))
            pool.play();
        else
            Log.Error($"There is no sound pool for {type}.");
    }
}
