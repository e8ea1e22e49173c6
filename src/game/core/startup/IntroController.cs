namespace Nearpass.Game;

/// <summary>Leaves the intro for the menu: when the player skips it, and in any case after a while.</summary>
public sealed class IntroController : Behaviour
{
    const float LongestIntro = 15;

    public SceneObject loading = null!;

    public void Skip()
    {
        DataController.shouldDisplayScenarioVideo = false;
        loading.SetActive(true);
        Scene.Load("mainmenu");
    }

    protected override void Start() => After(LongestIntro, Skip);
}
