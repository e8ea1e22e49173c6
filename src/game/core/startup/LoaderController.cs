namespace Nearpass.Game;

/// <summary>Sets the graphics up, and sends a new player to the cinematic and any other to the menu.</summary>
public sealed class LoaderController : Behaviour
{
    protected override void Start()
    {
        int quality = DataController.instance.qualityLevel;
        Application.KeepsScreenAwake = true;
        Graphics.QualityLevel = quality;
        Graphics.ShaderDetail = quality switch { 0 => 200, 1 => 250, _ => 500 };
        After(1, () => Scene.Load(DataController.shouldDisplayScenarioVideo ? "scenario" : "mainmenu"));
    }
}
