namespace Nearpass.Game;

/// <summary>The photo frame over the showroom. The photo goes to the player's data folder.</summary>
public sealed class ShareController : Singleton<ShareController>
{
    public SceneObject containerGO = null!;
    public SceneObject[] hideObjects = [];

    /// <summary>Shown only in the photo.</summary>
    public SceneObject androidBadge = null!, iosBadge = null!;

    public InputField text = null!;

    public static bool isOpen => existing?.containerGO.IsActiveSelf == true;

    public bool isProcessingScreenshot { get; private set; }

    public void buttonPictureClicked() => showFrame(true);

    public void buttonPictureCloseClicked() => showFrame(false);

    public void buttonPictureShareClicked()
    {
        if (!isProcessingScreenshot)
            Run(takePhoto());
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
        text.SetActive(!forPhoto || (text.Value != "" && text.Value != ScriptLocalization.addtext));
        androidBadge.SetActive(forPhoto);
        iosBadge.SetActive(forPhoto);
        foreach (var control in hideObjects)
            control.SetActive(!forPhoto);
    }

    Steps takePhoto()
    {
        pose(forPhoto: true);
        yield return Wait.EndOfFrame;
        string? path = null;
        Log.Guard(() => path = Files.TrySave($"{Time.Calendar:yyyy-MM-dd-HHmmss}.png", Graphics.Screenshot().EncodePng()));
        pose(forPhoto: false);
        if (path is null)
            PopupController.inform(ScriptLocalization.error, ScriptLocalization.photoFailed);
        else
            PopupController.inform(ScriptLocalization.photoSaved,
                Markup.Escape($"{Path.GetFileName(path)}\n{Path.GetDirectoryName(path)}"));
    }
}
