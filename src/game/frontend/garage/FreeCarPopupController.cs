/*
 * Fills and opens a popup about a free ride: display starts open as a coroutine on the singleton,
 * and hide switches the container off again.
 */
namespace Nearpass.Game;

/// <summary>Announces that a bike may be ridden free of charge for some hours.</summary>
public sealed class FreeCarPopupController : Singleton<FreeCarPopupController>
{
    public SceneObject container = null!;
    public Text messageLabel = null!;
    public Image carTexture = null!;

    public static void display(string carModel, int duration) => instance.Run(instance.open(carModel, duration));

    public static void hide() => instance.container.SetActive(false);

    public void buttonCloseClicked() => hide();

    Steps open(string carModel, int hours)
    {
        // The rest runs at the end of the frame, so the container is not yet filled or switched on
        // when display returns.
        yield return Wait.EndOfFrame;
        container.SetActive(true);
        messageLabel.Content = ScriptLocalization.freecardescription.Replace("%1", hours.ToString());
        carTexture.Picture = MultiPlayerRenderCamera.instance.getCarTexture(carModel);
        MenuSoundController.play(AudioType.UI_POPUP);
    }
}
