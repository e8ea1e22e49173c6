/*
 * Puts the interface's controls, a dialog, the signs, the flags and the portraits on plain
 * backgrounds, without a ride or a menu behind them. The stages pass a function that builds their
 * content to Show, which lays it over the backdrop and lets it settle. Controls serves two stages:
 * alone, and beneath the dialog that Question makes.
 */
namespace Nearpass.Tools;

sealed class ThemeStages : IStages
{
    public IEnumerable<Stage> Stages =>
    [
        .. new Stage("theme/controls", () => Show(Controls).Press(Key.Right).Wait(0.3f)).InEveryShape(),
        new("theme/dialog", () => Show(() => Group(Controls(), Question().Configure(dialog => dialog.SetActive(true))))),
        new("pictures/signs", () => Show(() => Column(
            Photo(Pictures.Logo),
            Row(new[] { Pictures.Icon, Pictures.Coin, Pictures.Ticket, Pictures.Star }.Select(sign => Photo(sign).Sized(96))),
            Grid(15, 60, 40, Flags.Codes.Select(code => Photo(Flags.Of(code))))).Spaced(32))),
        new("pictures/portraits",
            () => Show(() => Grid(7, 168, 168, Enumerable.Range(0, Portraits.Count).Select(rider => Photo(Portraits.Of(rider)))))),
    ];

    /// <summary>
    /// The 0.3 seconds pass before the game is returned, so a chained step such as the press of
    /// Right meets a screen that is already up.
    /// </summary>
    static TestGame Show(Func<Node> screen) => TestGame.Showing(() =>
        [Layer(Layers.Screen, Fill(Color.Hex(0x5A86B8)), Shape(Shapes.Fade(Anchor.Top, Anchor.Bottom), Color.Hex(0x2F4A38)), screen())])
            .Wait(0.3f);

    /// <summary>
    /// The text mixes a colour tag with the signs © and ®, so that one paragraph shows both at
    /// work.
    /// </summary>
    static SceneObject Question() => Dialog(Title("A question"), 600, () => { },
        Paragraph("Dialogs darken the screen and take all input. This one costs <color=#FFC400>1,500©</color>, or else 2®."),
        Row(QuietButton("No", null), MainButton("Yes", null)));

    /// <summary>
    /// Handlers are null or empty here, and Configure sets the states to be seen: a chosen tab, a
    /// ticked box, a slider at 6 of 10, a disabled button. The list asks for portraits 1 to 9, so
    /// there must be at least ten, counted from 0.
    /// </summary>
    static SceneObject Controls()
    {
        // The three tabs share this one group, which ties them together as alternatives.
        var tabs = new ToggleGroup();
        return Group(
            Row(Chip(Photo(Pictures.Star).Sized(28), Heading("12")), Chip(Heading("©48,250").Tinted(Palette.Amber)), Chip(Heading("®7")))
                .At(Anchor.TopRight, -EdgeGap, -EdgeGap),
            Panel(
                TitleBar(Title("Controls")),
                Row(Tab("Paint", tabs, icon: IconKind.Palette).Configure(tab => tab.IsOn = true), Tab("Decals", tabs), Tab("Tyres", tabs)),
                StatRow("Top speed", Bar(BarFill(Palette.Green, 0.8f), BarFill(Palette.Sky, 0.6f)).Wide(200), Heading("248")),
                StatRow("Music", Widgets.OnOff(_ => { }).Configure(box => box.isChecked = true)),
                StatRow("Steering", SliderBar(0, 10).Configure(slider => slider.Value = 6)),
                TextField(16).Configure(field => field.Value = "Zoë <3 Иван"),
                Note("Notes wrap at the width of their column, and shrink when their height is fixed and they do not fit."),
                Row(IconButton(IconKind.Cog, null), QuietButton("Off", null).Configure(b => b.Interactable = false),
                    MainButton("Race", null)))
                .Wide(480).At(Anchor.Left, EdgeGap),
            Panel(
                TitleBar(Heading("A list"), Badge("New", Palette.Green)),
                ScrollColumn(Column(Enumerable.Range(1, 9).Select(rider => CardButton(null,
                    Row(Photo(Portraits.Of(rider)).Sized(48), Label($"Rider {rider}"), Spacer(), Label($"{rider * 250}C")))))
                    .Padded(8)).Tall(300))
                .Wide(380).At(Anchor.Right, -EdgeGap, 40),
            Row(KeyHint(Key.Escape, Key.PadEast, "Back"), KeyCap(Key.PadSouth), KeyCap(Key.Up),
                Figure("284", 72), Caption("km/h").Tinted(Color.White))
                .Spaced(16).At(Anchor.BottomRight, -EdgeGap, EdgeGap));
    }
}
