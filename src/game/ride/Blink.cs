namespace Nearpass.Game;

/// <summary>The second of flashing with which a bike comes back from a crash and a wrecked vehicle leaves the road.</summary>
public struct Blink
{
    const float singleblinkDuration = 0.1f;
    const float invulnerableDuration = 1;

    public float currentBlinkDuration;
    public float totalBlinkDuration;

    public readonly bool IsOver => totalBlinkDuration >= invulnerableDuration;

    /// <returns>Whether the renderers were flipped in this frame.</returns>
    public bool Step(Renderer[] renderers)
    {
        bool flips = currentBlinkDuration > singleblinkDuration;
        if (flips)
        {
            foreach (var renderer in renderers)
                renderer.Enabled = !renderer.Enabled;
            currentBlinkDuration = 0;
        }
        currentBlinkDuration += Time.Delta;
        totalBlinkDuration += Time.Delta;
        return flips;
    }
}
