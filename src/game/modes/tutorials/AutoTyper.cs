namespace Nearpass.Game;

/// <summary>Types the story's pages, with a click for each letter.</summary>
public sealed class AutoTyper : Behaviour
{
    const float SecondsPerLetter = 0.04f;

    /// <summary>Carries the sound source of the click.</summary>
    public Text textBox = null!;

    /// <summary>Typed once, after what the box shows, in place of the first <see cref="text2"/>.</summary>
    public string text = "";

    public string text2 = "";

    public void calling()
    {
        StopRoutines();
        Run(text.Length == 0 ? type("", text2) : type(textBox.Content, text));
        text = "";
    }

    Steps type(string shown, string added)
    {
        textBox.Content = shown + added;
        int letters = Markup.Strip(textBox.Content).Length;
        var click = textBox.Object.Require<AudioSource>();
        click.Volume = DataController.instance.sfxVolume;
        for (textBox.VisibleLetters = Markup.Strip(shown).Length; textBox.VisibleLetters < letters; textBox.VisibleLetters++)
        {
            yield return Wait.Seconds(SecondsPerLetter);
            click.Play();
        }
    }
}
