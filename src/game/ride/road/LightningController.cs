/*
 * Lightning keeps itself going: Start schedules Show, which runs flash, and flash schedules the
 * next one when it ends. Thunder starts with the first of the two flashes.
 */
namespace Nearpass.Game;

/// <summary>A double flash with thunder, every five to ten seconds.</summary>
public sealed class LightningController : Behaviour
{
    public SceneObject[] lightnings = [];
    public AudioClip[] lightningSounds = [];

    public void Show() => Run(flash());

    protected override void Start() => showLater();

    void showLater() => After(Dice.Looks.Range(5f, 10), Show);

    Steps flash()
    {
        light(true);
        float volume = DataController.instance.sfxVolume;
        // Thunder is skipped when effects are muted or there are no clips or audio source; the
        // light still flashes.
        if (volume > 0 && lightningSounds.Length > 0)
            Object.Get<AudioSource>()?.PlayOneShot(Dice.Looks.Pick(lightningSounds), volume);
        yield return Wait.Seconds(0.1f);
        light(false);
        yield return Wait.Seconds(0.1f);
        light(true);
        yield return Wait.Seconds(0.05f);
        light(false);
        showLater();
    }

    void light(bool on)
    {
        // An index of -1 matches nothing, so all bolts go dark. Each flash draws anew, so the two
        // may differ.
        int chosen = on ? Dice.Looks.Range(0, lightnings.Length) : -1;
        for (int i = 0; i < lightnings.Length; i++)
            lightnings[i].SetActive(i == chosen);
        CameraController.instance.showLightning(on);
    }
}
