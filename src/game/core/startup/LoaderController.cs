namespace Nearpass.Game;

/// <summary>Sets the graphics up, and sends a new player to the cinematic and any other to the menu.</summary>
public sealed class LoaderController : Behaviour
{
    protected override void Start()
    {
        Application.KeepsScreenAwake = true;
        ApplicationController.applyQuality();
        After(1, () => Scene.Load(DataController.shouldDisplayScenarioVideo ? "scenario" : "mainmenu"));
    }
}
