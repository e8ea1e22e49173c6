namespace Nearpass.Game;

public enum PopupButtonColor { GRAY, YELLOW }

public sealed class PopupButton
{
    public SceneObject gameObject = null!;
    public Image buttonSprite = null!;
    public Text buttonLabel = null!;

    public Button button => buttonSprite.Object.Require<Button>();
}

/// <summary>The game's one message box. Call <see cref="display"/>, then add its buttons in the same frame.</summary>
public sealed class PopupController : Singleton<PopupController>
{
    public SceneObject container = null!;
    public Text titleLabel = null!, messageLabel = null!;
    public Picture yellowSprite = null!, graySprite = null!;
    public List<PopupButton> usableButtons = [];
    public readonly List<PopupButton> activeButtons = [];

    Routine? opening;
    Action? backAnswer;

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    public static void display(string title, string message)
    {
        hide();
        instance.opening = instance.Run(instance.open(title, message));
    }

    public static void addButton(string text, Action? buttonDelegate, PopupButtonColor color)
    {
        var popup = instance;
        var added = popup.usableButtons[0];
        popup.usableButtons.RemoveAt(0);
        popup.activeButtons.Add(added);

        bool isYellow = color == PopupButtonColor.YELLOW;
        added.buttonLabel.Content = text;
        added.buttonLabel.Color = isYellow ? GameColors.popupButtonYellow : GameColors.popupButtonGray;
        added.buttonSprite.Picture = isYellow ? popup.yellowSprite : popup.graySprite;
        added.gameObject.SetActive(true);
        added.gameObject.SiblingIndex = int.MaxValue;
        added.button.FocusPriority = isYellow ? 1 : 0;
        added.button.Clicked.Add(() =>
        {
            MenuSoundController.play(AudioType.UI_CLICK);
            hide();
            buttonDelegate?.Invoke();
        });
    }

    /// <summary>A message whose one button is "ok".</summary>
    public static void inform(string title, string message, Action? then = null)
    {
        display(title, message);
        addButton(ScriptLocalization.ok, then, PopupButtonColor.YELLOW);
    }

    /// <summary>A question to be answered with "no" or "yes".</summary>
    public static void ask(string title, string message, Action yes, Action? no = null)
    {
        display(title, message);
        addButton(ScriptLocalization.no, no, PopupButtonColor.GRAY);
        addButton(ScriptLocalization.yes, yes, PopupButtonColor.YELLOW);
    }

    /// <summary>Says which level opens something; the text holds "{0}" for it.</summary>
    public static void warnOfLock(string text, int level) => inform(ScriptLocalization.warning, text.Replace("{0}", level.ToString()));

    /// <summary>For a choice that cannot be undone, so that Enter pressed twice does not make it.</summary>
    public static void focusFirstButton() => instance.activeButtons[0].button.FocusPriority = 2;

    /// <summary>Makes the back key answer the popup's question as one of its buttons does, rather than only close it.</summary>
    public static void answerBackWith(Action answer) => instance.backAnswer = answer;

    /// <summary>What the back key does to the popup.</summary>
    public static void back()
    {
        var answer = instance.backAnswer;
        hide();
        answer?.Invoke();
    }

    public static void hide()
    {
        var popup = instance;
        popup.backAnswer = null;
        popup.opening?.Stop();
        popup.container.SetActive(false);
        foreach (var used in popup.activeButtons)
        {
            used.button.Clicked.Clear();
            used.gameObject.SetActive(false);
        }
        popup.usableButtons.AddRange(popup.activeButtons);
        popup.activeButtons.Clear();
    }

    public void buttonCloseClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        hide();
    }

    Steps open(string title, string message)
    {
        yield return Wait.EndOfFrame;
        container.SetActive(true);
        titleLabel.Content = title;
        messageLabel.Content = message;
        MenuSoundController.play(AudioType.UI_POPUP);
    }
}
