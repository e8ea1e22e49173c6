/*
 * Drives the interface as a player would, by keys, pad, pointer, drag and wheel, and checks focus,
 * presses, values and layout. Showing puts a tree of nodes on the screen layer of a TestGame,
 * whose calls then feed input and step frames. Buttons made by Noted write their label to the
 * shared list pressed, so its content tells which controls were pressed and in what order. Most
 * waits give a held key time to repeat.
 */
namespace Nearpass.Tests;

public class InterfaceTests
{
    readonly List<string> pressed = [];

    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void The_topmost_panel_takes_all_input_and_gives_the_focus_back(InputDevice hands)
    {
        // The button's lambda captures the variable and not its value, so it may be written before
        // the dialog is assigned.
        SceneObject dialog = null!;
        using var game = Showing(() => Group(
            Grid(2, 200, 56, Noted("a"), Noted("b"), Noted("c"), QuietButton("open", () => dialog.SetActive(true))),
            dialog = Dialog("title", Row(Noted("x"), MainButton("close", () => dialog.SetActive(false))))));
        game.Hands = hands;

        game.Click("b").Click("open");
        // Control finds nothing under the open dialog, and the focus has gone to the dialog's main
        // button.
        Assert.Null(game.Control("a"));
        Assert.Same(game.Control("close"), Ui.Focused);
        game.Click("x").Click("close");

        Assert.Equal(["b", "x"], pressed);
        Assert.Same(game.Control("open"), Ui.Focused);
    }

    [Fact]
    public void A_key_that_presses_a_control_does_nothing_else()
    {
        using var game =
            Showing(() => Row(Noted("shortcut").OnBackKeys(), Noted("off").Configure(b => b.Interactable = false), Noted("last")));

        game.Hold(Key.Escape);
        // The key has pressed the button, so it must not also count as a step back.
        Assert.False(Input.BackDown);
        // Right passes over "off", which is not interactable, and lands on "last".
        game.Release(Key.Escape).Press(Key.Right).Press(Key.Enter);

        Assert.Equal(["shortcut", "last"], pressed);
    }

    [Fact]
    public void Only_the_direction_pressed_last_moves_the_focus_and_repeats()
    {
        SceneObject screen = null!;
        using var game = Showing(() => screen = Column(Noted("above"), Row(Noted("a"), Noted("b"), MainButton("c", () => { }))).Hidden());
        // Up stays held to the end of the test. It must neither move the focus to "above" when the
        // screen appears nor take over from the later keys.
        game.Hold(Key.Up).Wait(1);
        screen.SetActive(true);
        Assert.Same(game.Wait(1).Control("c"), Ui.Focused);

        Assert.Same(game.Press(Key.Left).Wait(1).Control("b"), Ui.Focused);
        // From "b", Right goes to "c", and then the held Left repeats through "b" to "a".
        Assert.Same(game.Press(Key.Right).Hold(Key.Left).Wait(1).Control("a"), Ui.Focused);
    }

    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.PadLeft)]
    public void A_direction_held_as_a_panel_opens_does_nothing_on_it_until_it_is_let_go(Key left)
    {
        SceneObject dialog = null!;
        using var game = Showing(() => Group(
            Row(Noted("a"), Noted("b"), MainButton("c", () => { })),
            dialog = Dialog("title", Row(Noted("x"), Noted("y"), MainButton("close", () => dialog.SetActive(false))))));
        // One second is enough for the held key to go from "c" past "b" to "a", so a leak into the
        // dialog would show.
        Assert.Same(game.Hold(left).Wait(1).Control("a"), Ui.Focused);

        dialog.SetActive(true);
        Assert.Same(game.Wait(1).Control("close"), Ui.Focused);
        Assert.Same(game.Release(left).Press(left).Control("y"), Ui.Focused);
    }

    [Theory]
    [InlineData(InputDevice.Keyboard, Key.Up)]
    [InlineData(InputDevice.Pad, Key.PadUp)]
    [InlineData(InputDevice.Pointer, Key.Up)]
    public void A_direction_held_as_code_moves_the_focus_does_nothing_there_until_it_is_let_go(InputDevice hands, Key up)
    {
        var box = Widgets.Select("", ["one", "two", "three"], _ => { }).Named("box");
        using var game = Showing(() => Column(box.Wide(200), Noted("below")));
        box.setValue("two");
        game.Hands = hands;

        // Opening the list puts the focus on the chosen "two" while Up is down. If Up counted
        // there, the focus would go on to "one".
        game.Hold(up).Click("box").Wait(1);
        Assert.Same(game.Control("two"), Ui.Focused);
        Assert.Same(game.Release(up).Press(up).Control("one"), Ui.Focused);
    }

    [Fact]
    public void Right_of_a_wide_button_is_what_stands_beside_it_and_not_what_stands_below()
    {
        // The centre of "b" is just 102 to the right of the centre of "wide", but a row lower,
        // while "far" begins 400 beyond its edge. Choosing by distance alone would take "b".
        using var game = Showing(() =>
            Row(Column(Noted("wide").Wide(400), Row(Noted("a").Wide(196), Noted("b").Wide(196)).Spaced(8)), Noted("far")).Spaced(400));
        game.Press(Key.Right).Press(Key.Enter);
        Assert.Equal(["far"], pressed);
    }

    [Fact]
    public void The_focus_passes_over_what_a_panel_hides()
    {
        // The filling panel comes after "hidden" in the group and so covers it, though the button
        // itself is still active.
        using var game = Showing(() => Column(Noted("top"), Group(Noted("hidden"), Panel().Filling()).Sized(300, 80), Noted("bottom")));
        game.Press(Key.Down).Press(Key.Enter);
        Assert.Equal(["bottom"], pressed);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_focus_and_a_drag_is_no_click()
    {
        ScrollView view = null!;
        using var game = Showing(() => view = ScrollColumn(Column(Enumerable.Range(0, 30).Select(i => Noted($"row {i}")))).Sized(300, 200));
        var middle = Ui.Size / 2;

        // Y grows upwards, so this drag pulls the rows up. VerticalPosition is 1 at the top of the
        // list and 0 at its foot.
        game.Drag(middle, middle + new Vector2(0, 60));
        float atRelease = view.VerticalPosition;
        game.Wait(2);
        // The list must go on gliding after the release.
        Assert.True(view.VerticalPosition < atRelease && atRelease < 1);

        Input.ReportWheel(10);
        game.Wait(2);
        Assert.Equal(1, view.VerticalPosition);

        game.Hands = InputDevice.Pad;
        game.Click("row 29").Wait(1);
        Assert.Equal(0, view.VerticalPosition, 0.01f);
        // The drag began on a row, which must not appear here.
        Assert.Equal(["row 29"], pressed);
    }

    [Fact]
    public void Values_set_from_code_notify_as_the_players_changes_do()
    {
        var group = new ToggleGroup();
        Slider slider = null!;
        Toggle first = null!;
        using var game = Showing(() => Column(
            slider = SliderBar(0, 10, value => pressed.Add($"{value:0.0}")),
            Row(first = Tab("first", group, on => pressed.Add($"first {on}")), Tab("second", group, on => pressed.Add($"second {on}")))));

        slider.Value = 99;
        slider.Value = 10;
        game.Press(Key.Left).Click(slider);
        first.IsOn = true;
        game.Click("second").Click("second");

        // 99 is cut to 10 and told once, and setting 10 again is silent. Left takes off 0.5, and a
        // click on the middle gives 5. Choosing a tab tells the old one first, and a second click
        // on the chosen tab tells nothing.
        Assert.Equal(["10.0", "9.5", "5.0", "first True", "first False", "second True"], pressed);
    }

    [Fact]
    public void A_backspace_held_as_a_field_opens_erases_nothing_until_it_is_let_go()
    {
        InputField field = null!;
        SceneObject dialog = null!;
        using var game = Showing(() => Group(Noted("a"), dialog = Dialog("title", field = TextField(maxLength: 16))));
        game.Hold(Key.Backspace).Wait(1);

        dialog.SetActive(true);
        field.Value = "Robin";
        game.Wait(1);
        Assert.Same(field, Ui.Focused);
        Assert.Equal("Robin", field.Value);

        // One fresh press clears the whole name that code has set, not just its last letter.
        game.Release(Key.Backspace).Press(Key.Backspace);
        Assert.Equal("", field.Value);
    }

    [Fact]
    public void A_field_takes_what_the_font_can_show_and_never_reads_it_as_markup()
    {
        InputField field = null!;
        using var game = Showing(() => field = TextField(maxLength: 16));
        field.Value = "proposed";

        // The first letter typed replaces "proposed", and the font lacks 漢. Ж and the 15
        // characters of the tag fill the limit of 16, so the digits are dropped. Backspace then
        // removes ">" and makes room for ©.
        game.Type("Ж漢<color=#FF0000>12345").Press(Key.Backspace).Type("©");

        Assert.Equal("Ж<color=#FF0000©", field.Value);
        Assert.True(game.Shows(field.Value));
    }

    [Fact]
    public void Rows_share_their_room_and_text_gives_way()
    {
        Text longText = null!, paragraph = null!;
        SceneObject grown = null!;
        using var game = Showing(() => Column(
            Row(Gap(100), longText = Label("far too many words for the room that is left")).Wide(208),
            Row(Gap(100), grown = Spacer()).Padded(16),
            paragraph = Paragraph("one two three four five six seven eight nine ten eleven")).Wide(300).At(Anchor.TopRight, -10, -10));

        // Children stand 8 apart, so 208 - 100 - 8 leaves 100 for the text. Below, padding of 16
        // on both sides gives 300 - 32 - 100 - 8 = 160. The column's left edge is 1280 - 10 - 300
        // = 970.
        Assert.Equal(100, longText.Frame.Size.X, 0.01f);
        Assert.True(longText.FittedSize < longText.Style.Size);
        Assert.Equal(160, grown.Frame.Size.X, 0.01f);
        Assert.Equal((970, 50), (paragraph.Frame.CanvasRect.X, paragraph.Frame.Size.Y));
    }

    [Fact]
    public void A_control_that_fails_to_draw_is_left_out_and_told_of_once()
    {
        int tries = 0;
        Button after = null!;
        // The message differs at each try, so the fault has to be known by something other than
        // its full text to be logged once.
        using var game = Showing(() => Column(
            QuietButton("broken", () => { }).Holding(new Sketch((_, _) => throw new ArgumentException($"No picture {++tries}00000 wide.")).Filling()),
            after = Noted("after")));
        using var picture = new SkiaSharp.SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SkiaSharp.SKCanvas(picture);

        string fault = game.ExpectFault(() =>
        {
            for (int frame = 0; frame < 3; frame++)
            {
                canvas.Clear(SkiaSharp.SKColors.Black);
                Ui.Draw(canvas, new Rasters());
            }
        });
        Assert.Contains("could not be drawn, and is left out.", fault, StringComparison.Ordinal);
        Assert.Contains("No picture 100000 wide.", fault, StringComparison.Ordinal);
        // Drawing is tried again in each of the three frames, but the log has one line.
        Assert.Equal((3, 1), (tries, game.LogLines.Count(line => line.Level == LogLevel.Exception)));
        var center = after.Object.Frame.CanvasRect.Center * Ui.PixelsPerUnit;
        // Canvas Y grows upwards and bitmap rows downwards, hence the subtraction. The scan covers
        // 40 pixels because the exact centre may fall between two letters.
        Assert.Contains(Enumerable.Range(-20, 40), dx => picture.GetPixel((int)center.X + dx, Screen.Height - (int)center.Y).Red > 128);
    }

    static TestGame Showing(Func<Node> screen) => TestGame.Showing(() => [Layer(Layers.Screen, screen())]);

    Button Noted(string label) => QuietButton(label, () => pressed.Add(label));
}
