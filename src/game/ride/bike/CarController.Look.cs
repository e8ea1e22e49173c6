namespace Nearpass.Game;

public sealed partial class CarController
{
    const string NoDecal = "0";

    int qualityLevel;

    public void setColor(CarColor color) => paint(bodyColorMat, color.mainColor, color.specColor, color.reflection);

    public void setTires(CarTire tire) => paint(tireColorMat, tire.mainColor, tire.specColor, tire.reflection);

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

    public void SetOpacity(float opacity) => Graphics.Globals.Set("_OpponentOpacity", opacity);

    public void qualityChanged(int level)
    {
        qualityLevel = level;
        if (GameController.existing is not null)
            SetMirrors(level > 1 && carType == CarType.PLAYER);
    }

    /// <summary>Gives the ghost see-through materials of its own, since the player may ride the same model.</summary>
    public void SetOpponentShaders(CarColor color, CarDecal decal, CarTire tire)
    {
        var seen = Object.GetInChildren<Renderer>(includeHidden: true).Where(renderer => renderer.Object.Name is not ("headlight" or "stoplight"));
        foreach (var sharing in seen.GroupBy(renderer => renderer.Material))
        {
            var material = sharing.Key.Copy();
            if (sharing.Key == bodyColorMat)
            {
                paint(material, color.mainColor, color.specColor, color.reflection);
                stick(material, decal);
                material.Shader = decal.folder == NoDecal ? bodyShader : bodyWithDecalShader;
            }
            else if (sharing.Key == tireColorMat)
            {
                paint(material, tire.mainColor, tire.specColor, tire.reflection);
            }
            material.Shader = Shader.Find(material.Shader.Name.Replace("Car", "Opponent")) ?? material.Shader;
            foreach (var renderer in sharing)
                renderer.Material = material;
        }
        SetOpacity(1);
    }

    static void paint(Material material, Color mainColor, Color specColor, float reflection)
    {
        material.Color = mainColor;
        material.Set("_SpecColor", specColor);
        material.Set("_Reflection", reflection);
        material.Set("_Gloss", reflection * 0.5f + 0.5f);
    }

    static void stick(Material material, CarDecal decal)
    {
        bool none = decal.folder == NoDecal;
        material.Set("_DecalTex", none ? null : Resources.Load<Texture>($"Decals/{decal.folder}/decal"));
        material.Set("_DecalColor", none ? Color.Clear : decal.color);
    }

    void showStops(bool on)
    {
        if (inGame)
            stoplight.SetActive(on);
    }
}
