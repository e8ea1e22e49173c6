/*
 * Flares are created, switched and turned to the camera here. prepare must come before the first
 * toggle, because it fills in the flare and renderer of each light. While the flares are on,
 * LateUpdate places them anew each frame; while off, it does nothing.
 */
namespace Nearpass.Game;

public sealed class GameStopFlare(SceneObject container)
{
    public readonly SceneObject container = container;
    public SceneObject flare = null!;
    public Renderer renderer = null!;
}

/// <summary>Light flares that face the camera and are switched together.</summary>
public sealed class GameFlareController : Behaviour
{
    /// <summary>Towards the camera, so that the lamp's own body does not cut the flare.</summary>
    const float StandOff = 0.45f;

    public GameStopFlare[] flares = [];
    public Template flareTemplate = null!;

    bool _isOn;

    /// <summary>
    /// New flares start disabled, which agrees with _isOn being false.
    /// </summary>
    public void prepare()
    {
        foreach (var light in flares)
        {
            light.flare = flareTemplate.Instantiate(light.container);
            light.renderer = light.flare.Require<Renderer>().Disabled();
        }
    }

    public void toggle(bool isOn)
    {
        if (isOn == _isOn)
            return;
        _isOn = isOn;
        foreach (var light in flares)
            light.renderer.Enabled = isOn;
    }

    protected override void LateUpdate()
    {
        if (!_isOn || Camera.Main?.Object is not { } camera)
            return;
        var angles = camera.EulerAngles;
        foreach (var light in flares)
        {
            light.flare.Position = light.container.Position + (camera.Position - light.container.Position).Normalized * StandOff;
            // Each flare copies the camera's angles, with the roll reversed, instead of aiming at
            // it from its own place.
            light.flare.EulerAngles = angles with { Z = -angles.Z };
        }
    }
}
