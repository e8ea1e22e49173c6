/*
 * Builds the photo screen, which starts hidden, and hands its parts to a ShareController. The
 * corner marks, close button and shutter go into hideObjects and also into the container, so the
 * controller can treat them as one set apart from the caption and the badges. The orbit area comes
 * first and is the garage's own.
 */
namespace Nearpass.Scenes;

/// <summary>The showroom without the garage's controls, with a caption and a shutter.</summary>
static class PhotoFrame
{
    const int CaptionLength = 32;

    static readonly Drawing corners = new(0, 0, (canvas, size) =>
    {
        // Each x and y picks an edge by 0 or 1: in a width of 400 the right-hand arm starts at 400
        // - 56 = 344.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (0, 1), (1, 1)])
        {
            canvas.Box(x * (size.Width - 56), y * (size.Height - 3), 56, 3, Color.White);
            canvas.Box(x * (size.Width - 3), y * (size.Height - 56), 3, 56, Color.White);
        }
    });

    public static Node Build()
    {
        var share = new ShareController { text = TextField(CaptionLength, Term.addtext).Named("Caption").Wide(480) };
        share.hideObjects =
        [
            Photo(corners).Filling(EdgeGap),
            IconButton(IconKind.Close, share.buttonPictureCloseClicked)
                .Capped(Key.Escape, Key.PadEast).At(Anchor.TopRight, -2 * EdgeGap, -2 * EdgeGap),
            MainButton(share.buttonPictureShareClicked, Icon(IconKind.Camera).Tinted(Palette.Ink),
                Heading(Term.photoTake).Tinted(Palette.Ink))
                .At(Anchor.BottomRight, -2 * EdgeGap, 2 * EdgeGap),
        ];
        return Layer(Layers.Screen,
            share.containerGO = Group([
                GarageScreen.OrbitArea(),
                share.androidBadge = Photo(Pictures.Logo).Wide(280).At(Anchor.TopLeft, 2 * EdgeGap, -2 * EdgeGap).Hidden(),
                share.iosBadge = Figure(Term.startupTagline, 20).At(Anchor.BottomRight, -2 * EdgeGap, 2.5f * EdgeGap).Hidden(),
                share.text.At(Anchor.BottomLeft, 2 * EdgeGap, 2 * EdgeGap),
                .. share.hideObjects]).Hidden())
            .With(share);
    }
}
