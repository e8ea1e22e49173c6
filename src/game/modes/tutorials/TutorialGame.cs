namespace Nearpass.Game;

/// <summary>The story that greets a new player: typed pages on the first panel, and then the panels that follow it.</summary>
public sealed class TutorialGame : Singleton<TutorialGame>
{
    const float FirstPagePause = 1.5f;
    const float PagePause = 3;

    /// <summary>The pages. The first gives way to the greeting.</summary>
    public Phrase[] text = [];

    public Text textField = null!;
    public AutoTyper _autoTyper = null!;
    public Button pressButton = null!;
    public SceneObject[] allTutorials = [];

    int page;
    Action? finished;

    public static bool isOpen => existing?.Object.IsActiveSelf == true;

    /// <summary>Tells the story, and makes the call once it is over or skipped.</summary>
    public void play(Action? whenFinished = null)
    {
        finished = whenFinished;
        startTutorial();
        SetActive(true);
    }

    public void close()
    {
        allOff();
        SetActive(false);
        finished?.Invoke();
    }

    public void onNextButton()
    {
        if (++page >= text.Length)
        {
            showOnly(1);
            return;
        }
        _autoTyper.text2 = text[page].Text;
        _autoTyper.calling();
        Run(holdButton(PagePause));
    }

    public void startTutorial() => showOnly(0);

    public void showThirdTutorial() => showOnly(2);

    public void showForthTutorial() => showOnly(3);

    public void showFifthTutorial() => showOnly(4);

    public void showSixTutorial() => showOnly(5);

    public void showSevenTutorial() => showOnly(6);

    public void showEightTutorial() => allOff();

    /// <summary>The story has no such panel, so a button bound to this does nothing.</summary>
    public void showNewTutorial() { }

    public void allOff() => showOnly(-1);

    protected override void OnEnable()
    {
        page = 0;
        text[0] = ScriptLocalization.storyGreeting.Replace("[name]", Markup.Escape(DataController.instance.playerName));
        (textField.Phrase, textField.VisibleLetters) = (text[0], int.MaxValue);
        Run(holdButton(FirstPagePause));
    }

    void showOnly(int shown)
    {
        foreach (var (i, panel) in allTutorials.Index())
            panel.SetActive(i == shown);
    }

    Steps holdButton(float seconds)
    {
        pressButton.SetActive(pressButton.Interactable = false);
        yield return Wait.Seconds(seconds);
        pressButton.SetActive(pressButton.Interactable = true);
    }
}
