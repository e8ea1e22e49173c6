/*
 * Builds one message box with a title, a message and two reusable answer buttons, all stored in a
 * PopupController attached to the popup layer. Both buttons start hidden, and the controller also
 * gets an amber and a grey face to put on them.
 */
using SkiaSharp;

namespace Nearpass.Scenes;

/// <summary>The shared message box, for the menu and the ride.</summary>
public static class Popup
{
    static readonly Drawing yellowFace = Face(Palette.Amber), grayFace = Face(Palette.Raised);

    public static Node Build()
    {
        var popup = new PopupController { yellowSprite = yellowFace, graySprite = grayFace, usableButtons = [Choice(), Choice()] };
        return Layer(Layers.Popup,
            popup.container = Widgets.ChainDialog(popup.titleLabel = Title("").OfSize(36), 600, popup.buttonCloseClicked,
                popup.messageLabel = Paragraph("").OfSize(22).Aligned(Anchor.Left),
                Widgets.Actions(popup.usableButtons.Select(choice => choice.gameObject))))
            .With(popup);
    }

    static PopupButton Choice()
    {
        var label = Heading("");
        var button = SlantButton(Color.White, null, label).Hidden();
        return new PopupButton { gameObject = button, buttonSprite = button.Object.Require<Image>(), buttonLabel = label };
    }

    /// <summary>
    /// Modulate multiplies channel by channel as the layer is merged: a face value of 0.5 under a
    /// tint of 0.8 gives 0.4, so the shape's shading survives the colouring.
    /// </summary>
    static Drawing Face(Color color) => new(0, 0, (canvas, size) =>
    {
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate) };
        canvas.SaveLayer(tint);
        Shapes.SlantFace.Paint(canvas, size);
    });
}
