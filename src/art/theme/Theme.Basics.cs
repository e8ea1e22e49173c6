namespace Nearpass.Art;

/// <summary>The shared looks, as functions that nest into a screen. Spacing goes in steps of 8.</summary>
public static partial class Theme
{
    /// <summary>The gap between the window's edge and what stands along it.</summary>
    public const float EdgeGap = 24;

    /// <summary>A canvas of its own; see <see cref="Layers"/>.</summary>
    public static SceneObject Layer(int sortOrder, params IEnumerable<Node?> children) =>
        new SceneObject("Canvas", children).With(new Canvas(sortOrder));

    /// <summary>Children over one another, each at its own anchor. It fills its parent unless it is given a size.</summary>
    public static SceneObject Group(params IEnumerable<Node?> children) => new("group", children);

    public static SceneObject Row(params IEnumerable<Node?> children) => new SceneObject("row", children).With(new RowLayout());

    public static SceneObject Column(params IEnumerable<Node?> children) => new SceneObject("column", children).With(new ColumnLayout());

    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node?> children) =>
        new SceneObject("grid", children).With(new GridLayout(columns, new Vector2(cellWidth, cellHeight)));

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static SceneObject Spacer() => new SceneObject("spacer").Sized(0).Growing();

    public static SceneObject Gap(float size) => new SceneObject("gap").Sized(size);

    public static Text Title(Phrase phrase) => new(phrase, Styles.Title);

    public static Text Heading(Phrase phrase) => new(phrase, Styles.Heading);

    public static Text Label(Phrase phrase) => new(phrase, Styles.Label);

    /// <summary>Small muted capitals that name a value.</summary>
    public static Text Caption(Phrase phrase) => new(phrase, Styles.Caption);

    /// <summary>Heavy, slanted and outlined: for numbers and shouts over the live scene.</summary>
    public static Text Figure(Phrase phrase, float size = 36) => new(phrase, Styles.Figure with { Size = size });

    /// <summary>Running text. It takes the width that its column gives it.</summary>
    public static Text Paragraph(Phrase phrase) => new(phrase, Styles.Body) { Wraps = true };

    /// <summary>Small muted running text.</summary>
    public static Text Note(Phrase phrase) => new(phrase, Styles.Note) { Wraps = true };

    public static Text OfSize(this Text text, float size) => text.Configure(t => t.Style = t.Style with { Size = size });

    public static Image Icon(IconKind kind, float size = 28) => new Image(Icons.Of(kind)).Sized(size);

    public static Image Photo(Picture? picture = null) => new(picture);

    /// <summary>Crops the picture so that it fills its frame.</summary>
    public static Image Covering(this Image image) => image.Configure(i => i.Fit = ImageFit.Cover);

    /// <summary>One of the <see cref="Shapes"/> in a colour, filling its frame.</summary>
    public static Image Shape(Picture shape, Color color) => new(shape) { Color = color };

    public static Image Fill(Color color) => Shape(Image.Solid, color);

    /// <summary>Puts a shape behind a row, column or group, which keeps its own size.</summary>
    public static SceneObject Backed(this SceneObject sceneObject, Picture shape, Color color) =>
        sceneObject.With(new Image(shape) { Color = color });

    public static Image Rule() => Fill(Color.White.WithAlpha(0.12f)).Tall(1);

    /// <summary>Fades in, sliding from the offset, whenever the node is shown.</summary>
    public static T Entering<T>(this T node, float fromX = 0, float fromY = 0, float delay = 0) where T : Node =>
        node.With(new Entrance(new Vector2(fromX, fromY), delay));

    /// <summary>Turns for as long as it is shown, in real time.</summary>
    public static T Spinning<T>(this T node, float degreesPerSecond) where T : Node =>
        node.With(new EachFrame(o => o.LocalEulerAngles = new Vector3(0, 0, -Time.RealNow * degreesPerSecond % 360)));

    /// <summary>Swells and sinks, to catch the eye.</summary>
    public static T Pulsing<T>(this T node, float depth = 0.04f) where T : Node =>
        node.With(new EachFrame(o => o.LocalScale = new Vector3(1 + depth * MathF.Sin(Time.RealNow * 5))));
}
