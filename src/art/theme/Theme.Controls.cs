namespace Nearpass.Art;

public static partial class Theme
{
    const float ButtonHeight = 56;

    /// <summary>The one amber action of a screen. The focus rests on it.</summary>
    public static Button MainButton(Phrase phrase, Action? clicked) => MainButton(clicked, Heading(phrase).Tinted(Palette.Ink));

    public static Button MainButton(Action? clicked, params IEnumerable<Node?> content) =>
        SlantButton(Palette.Amber, clicked, content).Configure(button => button.FocusPriority = 1);

    public static Button QuietButton(Phrase phrase, Action? clicked) => QuietButton(clicked, Heading(phrase).OfSize(24));

    public static Button QuietButton(IconKind icon, Phrase phrase, Action? clicked) =>
        QuietButton(clicked, Icon(icon), Heading(phrase).OfSize(24));

    public static Button QuietButton(Action? clicked, params IEnumerable<Node?> content) => SlantButton(Palette.Raised, clicked, content);

    /// <summary>A row of anything on a slanted face. The object's image is the face, so rules can tint it.</summary>
    public static Button SlantButton(Color color, Action? clicked, params IEnumerable<Node?> content) =>
        Row(content).Padded(32, 0).Tall(ButtonHeight).Framed(f => f.MinWidth = 144).Backed(Shapes.SlantFace, color)
            .Pressable(clicked, Shapes.SlantRing);

    /// <summary>Named after its icon.</summary>
    public static Button IconButton(IconKind icon, Action? clicked, float size = 48) =>
        Group(Icon(icon, size * 0.58f)).Named(icon.ToString()).Sized(size * 1.25f, size)
            .Backed(Shapes.SlantFace, Palette.Raised).Pressable(clicked, Shapes.SlantRing);

    /// <summary>Escape and the pad's back button also press it.</summary>
    public static Button CloseButton(Action? clicked) =>
        IconButton(IconKind.Close, clicked, 40).Named("Close").OnBackKeys().Configure(button => button.FocusPriority = -1);

    /// <summary>A whole card that is pressed.</summary>
    public static Button CardButton(Action? clicked, params IEnumerable<Node?> children) =>
        Column(children).Padded(16).Backed(Shapes.RoundedFace, Palette.Raised).Pressable(clicked);

    /// <summary>Makes a button of anything.</summary>
    public static Button Pressable(this Node node, Action? clicked, Picture? focusRing = null) =>
        node.Object.Add(new Button(clicked) { FocusRing = focusRing ?? Shapes.RoundedRing });

    /// <summary>Makes a toggle of anything. The mark is laid over it while it is on.</summary>
    public static Toggle Selectable(this Node node, ToggleGroup? group, Node? mark, Action<bool>? changed = null, Picture? focusRing = null)
    {
        var toggle = node.Holding(mark).Object
            .Add(new Toggle { Group = group, Mark = mark?.Object, FocusRing = focusRing ?? Shapes.RoundedRing });
        if (changed is not null)
            toggle.Changed.Add(changed);
        return toggle;
    }

    /// <summary>The amber line round a chosen card.</summary>
    public static Image ChosenMark() => Shape(Shapes.RoundedOutline, Palette.Amber).Filling();

    /// <summary>One of a few choices side by side; the chosen one is lit.</summary>
    public static Toggle Tab(Phrase phrase, ToggleGroup group, Action<bool>? changed = null, IconKind? icon = null)
    {
        var lit = Shape(Shapes.SlantFace, Color.Hex(0x1583E8)).Filling();
        var tab = Row(icon is { } kind ? Icon(kind, 24) : null, Heading(phrase).OfSize(22)).Padded(24, 0).Tall(48)
            .Backed(Shapes.Slant, Palette.Raised.WithAlpha(0.92f)).Selectable(group, lit, changed, Shapes.SlantRing);
        lit.Object.SiblingIndex = 0;
        return tab;
    }

    public static Slider SliderBar(float min, float max, Action<float>? changed = null)
    {
        var fill = BarFill(Palette.Sky);
        var handle = Shape(Shapes.SlantFace, Color.White).Sized(20, 28);
        var slider = Group(Bar(fill).Across(0.5f, margin: 16).Holding(handle)).Sized(240, 40)
            .Add(new Slider(min, max) { Fill = fill, Handle = handle, FocusRing = Shapes.RoundedRing });
        if (changed is not null)
            slider.Changed.Add(changed);
        return slider;
    }

    public static InputField TextField(int maxLength, Phrase placeholder = default)
    {
        var label = Label("").OfSize(28).Aligned(Anchor.Left).Filling(new Edges(16, 0));
        var hint = Label(placeholder).OfSize(28).Tinted(Palette.Muted.WithAlpha(0.6f)).At(Anchor.Left, 16);
        var highlight = Fill(Palette.Sky.WithAlpha(0.45f)).Sized(0, 36).At(Anchor.Left, 16).Hidden();
        return Group(Shape(Shapes.RoundedOutline, Palette.Raised), highlight, hint, label).Sized(360, ButtonHeight)
            .Backed(Shapes.Rounded, Palette.Ink)
            .Add(new InputField(label) { MaxLength = maxLength, Placeholder = hint, Highlight = highlight })
            .Configure(field => field.FocusRing = Shapes.RoundedRing);
    }

    /// <summary>Escape and the pad's back button press the control, ahead of the game's own back-key chain.</summary>
    public static T OnBackKeys<T>(this T control) where T : Control => control.Configure(c => c.Shortcuts = [Key.Escape, Key.PadEast]);

    /// <summary>A key and a pad button press the control, and a cap on its corner says so.</summary>
    public static T OnKeys<T>(this T control, Key key, Key pad) where T : Control =>
        control.Configure(c => c.Shortcuts = [key, pad]).Capped(key, pad);

    /// <summary>Shows a cap on the node's corner, for keys that something else listens to.</summary>
    public static T Capped<T>(this T node, Key key, Key pad) where T : Node
    {
        var cap = KeyCap(key, pad).At(Anchor.BottomRight, 2, -12);
        var control = node.Object.Get<Control>();
        control?.OverFocusRing = cap;

        // Enter presses whatever has the focus, so its cap must not stay behind when the focus moves away.
        if (key == Key.Enter && control is { Shortcuts: [] })
            node.With(new EachFrame(_ => cap.SetActive(control.IsFocused)));
        return node.Holding(cap);
    }
}
