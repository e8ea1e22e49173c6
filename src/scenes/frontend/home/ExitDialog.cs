/*
 * Builds the quit dialog on the overlay layer, storing its container, app row and four tiles in a
 * new ExitController that is then attached to the layer.
 */
namespace Nearpass.Scenes;

static class ExitDialog
{
    const int Tiles = 4;

    public static Node Build()
    {
        var exit = new ExitController { exitAppsUI = [.. Enumerable.Range(0, Tiles).Select(_ => new ExitAppUI())] };
        return Layer(Layers.Overlay,
            exit.container = Dialog(Term.exitTitle,
                Paragraph(Term.areyousuretoquit).OfSize(22).Aligned(Anchor.Left),
                exit.exitAppsContainer = Row(exit.exitAppsUI.Select(AppTile)),
                Widgets.Actions(
                    QuietButton(Term.no, exit.buttonCancelClicked).Configure(stay => stay.FocusPriority = 2),
                    MainButton(Term.yes, exit.buttonExitClicked))))
            .With(exit);
    }

    /// <summary>
    /// The tile is filled from the inside out: icon and name first, then the button, then the
    /// container after sizing and hiding.
    /// </summary>
    static SceneObject AppTile(ExitAppUI tile) =>
        tile.container = (tile.button = CardButton(null, tile.icon = Photo().Sized(88), tile.name = Label("").OfSize(16)))
            .Wide(128).Hidden();
}
