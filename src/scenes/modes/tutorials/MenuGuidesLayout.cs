/*
 * Builds the three menu overlays on the tutorial layer, each with its own controller: story,
 * trainer and highlight. Trainer and highlight follow one pattern: a hidden modal container inside
 * a group that carries the controller, so the controller stays on an active object and can open
 * the container. Speech is the shared look of the mechanic talking, used by the trainer here and
 * by the story. The garage button comes from the caller, as the trainer needs it.
 */
namespace Nearpass.Scenes;

/// <summary>The overlays that guide the player in the menu: the story, the trainer and the highlight.</summary>
static class MenuGuidesLayout
{
    public static SceneObject Build(Node garageButton) => Layer(Layers.Tutorial,
        StoryLayout.Build(new TutorialGame()),
        Trainer(new TrainerController { garageButton = garageButton, printSound = Sounds.Typing }),
        Highlight(new HighlightController()));

    /// <summary>The mechanic's face beside a sheet for her words.</summary>
    public static SceneObject Speech(bool faceAtRight, params IEnumerable<Node?> words)
    {
        // Face and sheet share the height of 208, so the two line up whichever side the face is
        // on. The sheet grows into what is left of the 896.
        var face = Group(Photo(Portraits.Trainer).Filling(4), Shape(Shapes.RoundedOutline, Palette.Amber).Filling()).Sized(208);
        var sheet = Panel(words).Spaced(8).Aligned(Anchor.TopLeft).Tall(208).Growing();
        return (faceAtRight ? Row(sheet, face) : Row(face, sheet)).Spaced(16).Wide(896);
    }

    static SceneObject Trainer(TrainerController trainer)
    {
        // Must exist before the Typewriter, which takes it in its constructor, and before the
        // speech panel that shows it.
        trainer.label = Paragraph("").OfSize(26).Aligned(Anchor.TopLeft).Tall(120);
        trainer.typewriter = new Typewriter(trainer.label);
        trainer.touchToContinue = Caption(Term.touchtocontinue).At(Anchor.Bottom, 0, 16);
        // Comes right after the background among the children, so the speech, the target buttons
        // and the close button lie above it and receive their own clicks first.
        var next = new Button(trainer.buttonNextClicked) { ShowsStates = false };
        trainer.container = Group(
            trainer.background = new Spotlight { Color = Palette.Ink }.Filling(),
            Group().Named("next").With(next),
            Speech(faceAtRight: true, trainer.label, trainer.touchToContinue).At(Anchor.Bottom, 0, 128)
                .With(trainer.boxGroup = new FadeGroup()),
            trainer.arrow = Icon(IconKind.ArrowDownBold, 72).Tinted(Palette.Amber).At(Anchor.Center).Pivoted(Anchor.Bottom),
            trainer.eventButton = new Button { FocusPriority = 1, ShowsStates = false }.Named("target").At(Anchor.Center),
            trainer.eventToggle = new Toggle { FocusPriority = 1, ShowsStates = false }.Named("targetToggle").At(Anchor.Center),
            CloseButton(trainer.hide).At(Anchor.TopRight, -EdgeGap, -88))
            .With(new Modal()).Hidden();
        return Group(trainer.container).Named("trainer").With(trainer, trainer.typewriter);
    }

    /// <summary>
    /// A click reaches the controller by two ways: the pointer area passes on its release, and the
    /// open button makes an event at targetPosition, read when it is pressed, so that keys and pads
    /// follow the same path. The square's height is set again in each frame because the width of
    /// the window can change.
    /// </summary>
    static SceneObject Highlight(HighlightController highlight)
    {
        var area = new PointerArea();
        area.Released.Add(highlight.click);
        highlight.container = Group(
            highlight.mask = new Spotlight { Color = Palette.Ink.WithAlpha(0.8f) }.Filling().With(area),
            // The box is anchored in shares of a square as wide as the screen, the space of the spotlight's centre.
            Group(highlight.boxGO = Panel(
                highlight.title = Heading("").Tinted(Palette.Amber),
                highlight.description = Paragraph(""),
                Row(
                    QuietButton(Term.back, highlight.hide).Capped(Key.Escape, Key.PadEast),
                    MainButton(Term.open, () => highlight.click(new PointerEvent(highlight.targetPosition, default)))
                        .Capped(Key.Enter, Key.PadSouth)),
                highlight.arrowTLGO = Arrow(IconKind.ArrowTopLeftThick, Anchor.TopLeft),
                highlight.arrowTRGO = Arrow(IconKind.ArrowTopRightThick, Anchor.TopRight),
                highlight.arrowBLGO = Arrow(IconKind.ArrowBottomLeftThick, Anchor.BottomLeft),
                highlight.arrowBRGO = Arrow(IconKind.ArrowBottomRightThick, Anchor.BottomRight))
                .Spaced(12).Wide(384).Entering().Hidden())
                .Across(0.5f).With(new EachFrame(square => square.Frame.Height = Ui.Size.X)))
            .With(new Modal()).Hidden();
        return Group(highlight.container).Named("highlight").With(highlight);

        // Pushes the arrow outwards from its corner by half of each factor, 84 sideways and 52 up
        // or down. A corner with X 0 gives -84, one with X 1 gives 84.
        static Image Arrow(IconKind icon, Vector2 corner) =>
            Icon(icon, 64).Tinted(Palette.Amber).At(corner, (corner.X - 0.5f) * 168, (corner.Y - 0.5f) * 104).Pulsing(0.1f);
    }
}
