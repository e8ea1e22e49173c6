/*
 * Runs the photo mode of the garage. Opening the frame hides the garage and the shared menus, and
 * closing it brings them back. A press on share starts takePhoto, which poses the screen, waits
 * for the frame to be drawn, saves a screenshot, restores the controls and then hands the file to
 * send.
 */
namespace Nearpass.Game;

/// <summary>The photo frame over the showroom. The photo goes to the player's data folder, and on to whatever shares it.</summary>
public sealed class ShareController : Singleton<ShareController>
{
    public SceneObject containerGO = null!;
    public SceneObject[] hideObjects = [];

    /// <summary>Shown only in the photo.</summary>
    public SceneObject androidBadge = null!, iosBadge = null!;

    public InputField text = null!;

    /// <summary>
    /// Asks existing, not instance, so the answer is simply false while there is no controller.
    /// </summary>
    public static bool isOpen => existing?.containerGO.IsActiveSelf == true;

    public bool isProcessingScreenshot { get; private set; }

    public void buttonPictureClicked() => showFrame(true);

    public void buttonPictureCloseClicked() => showFrame(false);

    public void buttonPictureShareClicked()
    {
        // The flag is up from the posing until the controls return, so further presses in between
        // start no second photo.
        if (!isProcessingScreenshot)
            Run(takePhoto());
    }

    static void send(string path, string link)
    {
        // Without the Android Intent class there is nothing to share through. The photo has been
        // saved by then, so leaving quietly loses nothing.
        if (LibraryClasses.Find(LibraryClasses.Intent) is not { } intent)
            return;
        intent.Call("setAction", "ACTION_SEND");
        intent.Call("putExtra", "EXTRA_STREAM", $"file://{path}");
        intent.Call("putExtra", "EXTRA_SUBJECT", link);
        intent.Call("putExtra", "EXTRA_TEXT", link);
        intent.Call("setType", "image/jpeg");
        Services.Library?.CurrentActivity?.Call("startActivity", intent);
    }

    void showFrame(bool shown)
    {
        containerGO.SetActive(shown);
        GarageController.instance.containerGO.SetActive(!shown);
        SharedMenusController.instance.containerGO.SetActive(!shown);
    }

    void pose(bool forPhoto)
    {
        isProcessingScreenshot = forPhoto;
        // An empty caption, or one that still equals the localised prompt, is left out of the
        // photo. Outside the photo the field is always visible, so it can be edited.
        text.SetActive(!forPhoto || (text.Value != "" && text.Value != ScriptLocalization.addtext));
        androidBadge.SetActive(forPhoto);
        iosBadge.SetActive(forPhoto);
        foreach (var control in hideObjects)
            control.SetActive(!forPhoto);
    }

    Steps takePhoto()
    {
        pose(forPhoto: true);
        // The pose has to be drawn before the capture, or the picture would still show the
        // controls.
        yield return Wait.EndOfFrame;
        string? path = null;
        Log.Guard(() => path = Files.TrySave($"{Time.Calendar:yyyy-MM-dd-HHmmss}.png", Graphics.Screenshot().EncodePng()));
        // Comes before the check of path, so the controls return whether or not a file was saved.
        pose(forPhoto: false);
        if (path is null)
        {
            PopupController.inform(ScriptLocalization.error, ScriptLocalization.photoFailed);
            yield break;
        }
        PopupController.inform(ScriptLocalization.photoSaved, Markup.Escape($"{Path.GetFileName(path)}\n{Path.GetDirectoryName(path)}"));
        send(path, Settings.current.links.gamePage);
    }
}
