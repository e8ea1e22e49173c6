/*
 * Asks the player to confirm leaving the game, and shows a row of other apps beside the question.
 * display refreshes the tiles and opens the dialog, and updateApps also runs when the synced
 * settings or the app list change, so the tiles must stand being filled repeatedly.
 */
namespace Nearpass.Game;

public sealed class ExitAppUI
{
    public SceneObject container = null!;
    public Button button = null!;
    public Text name = null!;
    public Image icon = null!;
}

public sealed class ExitController : Singleton<ExitController>
{
    public SceneObject container = null!, exitAppsContainer = null!;
    public List<ExitAppUI> exitAppsUI = [];

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    public static void display()
    {
        instance.updateApps();
        instance.container.SetActive(true);
    }

    public void hide() => container.SetActive(false);

    public void buttonCancelClicked() => hide();

    public void buttonExitClicked() => Application.Quit();

    public void updateApps()
    {
        var apps = ApplicationController.instance.syncedData.exitApps;
        // Zip stops at the shorter list. With three tiles and two apps the third tile is hidden
        // below; with four apps the last one is not shown.
        foreach (var (tile, app) in exitAppsUI.Zip(apps))
            fill(tile, app);
        foreach (var spare in exitAppsUI.Skip(apps.Count))
            spare.container.SetActive(false);
        exitAppsContainer.SetActive(apps.Count > 0);
    }

    protected override void OnEnable()
    {
        Listen(SyncedData.settingsReady, updateApps);
        Listen(SyncedData.exitAppsChanged, updateApps);
    }

    void fill(ExitAppUI tile, ExitApp app)
    {
        tile.name.Content = Markup.Escape(app.name ?? "");
        // Tiles are reused on every refresh. Without clearing, one click would open a link for
        // each earlier filling as well.
        tile.button.Clicked.Clear();
        tile.button.Clicked.Add(() => Links.Open(app.url));
        Utilities.loadImageWithCache(app.icon, this, icon =>
        {
            tile.icon.Picture = icon;
            // The tile appears only once its icon has arrived, and an app without a picture gets
            // no tile.
            tile.container.SetActive(icon is not null);
        });
    }
}
