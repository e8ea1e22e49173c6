namespace Nearpass.Game;

/// <summary>Fixes where an effect is drawn among the see-through things.</summary>
public sealed class ParticleSortingLayer : Behaviour
{
    public int renderQueue;

    protected override void Start() => Object.Require<Renderer>().Material.Queue = renderQueue;
}
