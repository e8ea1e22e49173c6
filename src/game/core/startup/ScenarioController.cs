/*
 * Plays the opening as two clips, the chase and then the arrest, with fades that drive the black
 * screen and the engine sound together. Start blackens the screen and calls startScenario, which
 * GPUCacher also calls once its queue is empty. The back key goes through endScenario to the
 * second clip, and goToMenu loads the menu.
 */
namespace Nearpass.Game;

/// <summary>The cinematic of a profile's first launch. Its clips call the fades and <see cref="goToMenu"/>.</summary>
public sealed class ScenarioController : Singleton<ScenarioController>
{
    public const string chaseClip = "scenario_1";
    public const string bustedClip = "scenario_2";

    const float EngineVolume = 0.6f;

    public SceneObject sceneContainer = null!;
    public SceneObject loadingGO = null!;
    public Image blackScreen = null!;
    public Animator anim = null!;
    public AudioSource carAudio = null!;
    public AudioSource music = null!;
    public SkyReflection ambientReflection = null!;

    bool scenarioEnded;
    Routine? fading;

    public void openScreen(float duration) => startFade(duration, fromBlack: 1, toBlack: 0);

    public void hideScreen(float duration) => startFade(duration, fromBlack: 0, toBlack: 1);

    public void goToMenu()
    {
        loadingGO.SetActive(true);
        Scene.Load("mainmenu");
    }

    public void startScenario()
    {
        sceneContainer.SetActive(true);
        anim.Play(chaseClip);
        music.Play();
        openScreen(1);
    }

    /// <summary>The chase ends in this clip by itself, and the back key still cuts to it once, from its start.</summary>
    public void playerBusted()
    {
        anim.Play(bustedClip);
        openScreen(1);
    }

    /// <summary>
    /// The first call cuts to the second clip 0.2 seconds later; the flag turns further calls into
    /// nothing.
    /// </summary>
    public void endScenario()
    {
        if (!scenarioEnded)
            After(0.2f, playerBusted);
        scenarioEnded = true;
    }

    protected override void Awake() => Graphics.QualityLevel = DataController.instance.qualityLevel;

    protected override void Start()
    {
        RenderSettings.Current.Reflection = ambientReflection;
        Graphics.Globals.Set("_Lights", 1);
        Graphics.Globals.Set("_TrafficLights", 1);
        // Cleared at the start, not the end, so a player who quits midway goes to the menu next
        // time.
        DataController.shouldDisplayScenarioVideo = false;
        // The fade first draws after the end of a frame, so the screen must be black before it.
        blackScreen.Color = Color.Black;
        startScenario();
    }

    protected override void Update()
    {
        if (Input.BackDown)
            endScenario();
    }

    void startFade(float duration, float fromBlack, float toBlack)
    {
        // Two fades at once would fight over the same screen and volume.
        fading?.Stop();
        fading = Run(fade());

        Steps fade()
        {
            yield return Wait.EndOfFrame;
            // The time left runs from duration down to 0. With openScreen(1) and 0.25 seconds
            // left, black is 0.25 and the engine plays at 0.75 * 0.6 = 0.45. A duration of 0 skips
            // the loop and its division.
            for (float left = duration; left > 0; left -= Time.Delta)
            {
                darken(Maths.Lerp(toBlack, fromBlack, left / duration));
                yield return Wait.NextFrame;
            }
            darken(toBlack);
        }
    }

    void darken(float black)
    {
        blackScreen.Color = Color.Black.WithAlpha(black);
        carAudio.Volume = (1 - black) * EngineVolume;
    }
}
