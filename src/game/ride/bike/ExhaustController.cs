namespace Nearpass.Game;

/// <summary>The nitro flame of one exhaust outlet.</summary>
public sealed class ExhaustController : Component
{
    public ParticleSystem fire = null!;

    public void TurnOn() => fire.Play();

    public void TurnOff() => fire.Stop();
}
