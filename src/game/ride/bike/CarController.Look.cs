/*
 * Sets the bike's colours, decals, lights and exhaust effects. The static paint and stick write an
 * item's values to whatever material they are given, and the setters apply them to this bike.
 * SetOpponentShaders uses the same setters for an opponent and then exchanges the shaders, after
 * which SetOpacity controls the fade through one global value.
 */
namespace Nearpass.Game;

public sealed partial class CarController
{
    /// <summary>
    /// Stays 0 until qualityChanged is called, and at 0 the muzzle flash is not played.
    /// </summary>
    int qualityLevel;

    public void setColor(CarColor color) => paint(bodyColorMat, color);

    public void setTires(CarTire tire) => paint(tireColorMat, tire);

    public void setDecal(CarDecal decal) => stick(bodyColorMat, decal);

    public void SetLights(bool state) => headlight?.Get<SpotLight>()?.Enabled = state;

    public void SetMirrors(bool state) => mirrors?.SetActive(state);

    public void turnStopsOn() => showStops(true);

    public void turnStopsOff() => showStops(false);

    public void turnExhaustOn() => Array.ForEach(exhaustControllers, static exhaust => exhaust.TurnOn());

    public void turnExhaustOff() => Array.ForEach(exhaustControllers, static exhaust => exhaust.TurnOff());

    public void playMuzzle()
    {
        if (qualityLevel > 0)
            Array.ForEach(muzzleParticleSystems, static flash => flash.Play());
    }

    /// <summary>
    /// The value is global, so it is shared by all materials whose shader reads it.
    /// </summary>
    public void SetOpacity(float opacity) => Graphics.Globals.Set("_OpponentOpacity", opacity);

    public void qualityChanged(int level)
    {
        qualityLevel = level;
        if (GameController.existing is not null)
            SetMirrors(level > 1 && carType == CarType.PLAYER);
    }

    public void SetOpponentShaders(CarColor color, CarDecal decal, CarTire tire)
    {
        setColor(color);
        setDecal(decal);
        setTires(tire);
        // Must come before the loop, which derives the opponent shader from the name of the one
        // chosen here.
        bodyColorMat.Shader = decal.folder == CarDecal.noDecal ? bodyShader : bodyWithDecalShader;
        foreach (var renderer in Object.GetInChildren<Renderer>(includeHidden: true))
        {
            // A shader without an opponent twin stays in place, as do those of the headlight and
            // stoplight.
            if (renderer.Object.Name is not ("headlight" or "stoplight")
                && Shader.Find(renderer.Material.Shader.Name.Replace("Car", "Opponent")) is { } twin)
                renderer.Material.Shader = twin;
        }
        SetOpacity(1);
    }

    public static void paint(Material material, PaintedItem item)
    {
        material.Color = item.mainColor;
        material.Set("_SpecColor", item.specColor);
        material.Set("_Reflection", item.reflection);
        // Maps reflection from 0 to 1 onto gloss from 0.5 to 1, so 0.4 gives 0.7.
        material.Set("_Gloss", item.reflection * 0.5f + 0.5f);
    }

    public static void stick(Material material, CarDecal decal)
    {
        bool none = decal.folder == CarDecal.noDecal;
        // Without a decal, the texture and colour are cleared, so that an earlier decal does not
        // remain.
        material.Set("_DecalTex", none ? null : Resources.Load<Texture>($"Decals/{decal.folder}/decal"));
        material.Set("_DecalColor", none ? Color.Clear : decal.color);
    }

    void showStops(bool on)
    {
        if (inGame)
            stoplight.SetActive(on);
    }
}
