namespace Nearpass.Art;

public static partial class Theme
{
    /// <summary>A column on the blue-black sheet.</summary>
    public static SceneObject Panel(params IEnumerable<Node?> children) =>
        Column(children).Padded(24).Spaced(16).With(new Image(Shapes.Panel) { BlocksPointer = true });

    /// <summary>A column on a lighter tile, inside a panel.</summary>
    public static SceneObject Card(params IEnumerable<Node?> children) =>
        Column(children).Padded(16).Backed(Shapes.Rounded, Palette.Raised.WithAlpha(0.6f));

    /// <summary>A row on a dark slanted strip, for a value that floats over the scene.</summary>
    public static SceneObject Chip(params IEnumerable<Node?> children) =>
        Row(children).Padded(20, 4).Backed(Shapes.Slant, Palette.Ink.WithAlpha(0.72f));

    /// <summary>A short word on a coloured slanted tag.</summary>
    public static SceneObject Badge(Phrase phrase, Color color) =>
        Row(Heading(phrase).OfSize(18).Tinted(Palette.Ink)).Padded(14, 2).Backed(Shapes.Slant, color);

    /// <summary>Darkens the whole window and takes all input from what lies beneath. It starts hidden.</summary>
    public static SceneObject Overlay(params IEnumerable<Node?> children) =>
        Group(children).Named("overlay").Filling().Backed(Image.Solid, Palette.Ink.WithAlpha(0.72f)).With(new Modal()).Entering().Hidden();

    /// <summary>A panel with a title, in the middle of an overlay. It starts hidden.</summary>
    public static SceneObject Dialog(Phrase title, params IEnumerable<Node?> children) => Dialog(Title(title), 600, null, children);

    /// <param name="close">Gives the dialog a close button that the back keys also press.</param>
    public static SceneObject Dialog(Text title, float width, Action? close, params IEnumerable<Node?> children) =>
        Overlay(Panel([TitleBar(title, close is null ? null : CloseButton(close)), .. children])
            .Padded(new Edges(32, 24, 32, 32)).Wide(width).Entering(0, -24));

    /// <summary>A title behind the two amber slashes, with whatever else belongs at the far end of its line.</summary>
    public static SceneObject TitleBar(Text title, params IEnumerable<Node?> atTheEnd) =>
        Row([Photo(Pictures.Slashes).Tall(title.Style.Size * 0.72f).Tinted(Palette.Amber), title, Spacer(), .. atTheEnd]).Spaced(12);

    /// <summary>The image that fills a <see cref="Bar"/>; rules set its fill amount.</summary>
    public static Image BarFill(Color color, float amount = 0) => Shape(Shapes.Slant, color).Configure(image => image.FillAmount = amount);

    /// <summary>A dark slanted track under one or more fills. It takes the width that it is given.</summary>
    public static SceneObject Bar(params IEnumerable<Image> fills) =>
        Group(fills.Select(fill => fill.Filling())).Named("bar").Tall(12).Backed(Shapes.Slant, Color.Hex(0x03060E, 0.7f));

    /// <summary>A name at the left and its value, or its control, at the right.</summary>
    public static SceneObject StatRow(Phrase name, params IEnumerable<Node?> value) =>
        Row([Label(name).Tinted(Palette.Muted), Spacer(), .. value]);

    public static SceneObject Spinner(float size = 48) => Icon(IconKind.Loading, size).Tinted(Palette.Amber).Spinning(360);

    /// <summary>A list that scrolls up and down, with a thumb that shows how far.</summary>
    public static ScrollView ScrollColumn(SceneObject content)
    {
        var view = new ScrollView(content, horizontal: false, vertical: true);
        var thumb = Shape(Shapes.Pill, Color.White.WithAlpha(0.35f)).At(Anchor.TopRight).Sized(4, 48);
        return view.Holding(thumb).With(new EachFrame(_ =>
        {
            thumb.Enabled = view.Range.Y > 0;
            thumb.At(new Vector2(1, view.VerticalPosition));
        }));
    }

    public static ScrollView ScrollRow(SceneObject content) => new(content, horizontal: true, vertical: false);
}
