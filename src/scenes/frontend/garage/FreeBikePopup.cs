/*
 * Builds a dialog whose picture and message start empty for the controller to fill, and whose OK
 * button runs the same close handler as the dialog's own.
 */
namespace Nearpass.Scenes;

static class FreeBikePopup
{
    public static Node Build()
    {
        var popup = new FreeCarPopupController();
        return Layer(Layers.Overlay,
            popup.container = Dialog(Title(Term.garageTry), 520, popup.buttonCloseClicked,
                Group(Shape(Shapes.Rays, Palette.Amber.WithAlpha(0.6f)).Sized(340).Spinning(12), popup.carTexture = Photo())
                    .Sized(360, 320),
                popup.messageLabel = Paragraph("").OfSize(22),
                MainButton(Term.ok, popup.buttonCloseClicked)))
            .With(popup);
    }
}
