/*
 * Finds controls by the text they carry or by the name of their object, and works them with
 * reported input. A click by label waits up to 5 seconds for the control, then Click(Node) points
 * at it and presses, or lets PressByKeys walk the focus there when Hands is not the pointer. Each
 * report to Input is followed by a Step, so the game handles it before the next one, and an
 * exception it logs surfaces there. Scrolling a list is done directly on its view.
 */
namespace Nearpass.Harness;

// What a player sees and does. Everything goes through the same input events that a window would report.
public sealed partial class TestGame
{
    /// <summary>How <see cref="Click(string)"/> gets to a control: by pointer, or by moving the focus with keys or pad.</summary>
    public InputDevice Hands { get; set; } = InputDevice.Pointer;

    /// <summary>Every text on the screen, as it reads.</summary>
    public IReadOnlyList<string> Texts =>
        [.. Scene.FindAll<Text>().Where(text => text.IsRunning).Select(text => Markup.Strip(text.Content)).Where(line => line.Length > 0)];

    /// <summary>
    /// The words must stand within a single text; a sentence split over two is not found.
    /// </summary>
    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    public bool Shows(Phrase phrase) => Shows(Markup.Strip(phrase.Text));

    /// <summary>The topmost usable control that carries these words, or whose object has this name.</summary>
    public Control? Control(string label) => Ui.UsableControls()
        .LastOrDefault(control => control is not ScrollView && Labels(control).Contains(label, StringComparer.OrdinalIgnoreCase));

    public TestGame Click(Phrase label) => Click(Markup.Strip(label.Text));

    /// <summary>Waits a moment for the control to appear, as a player would.</summary>
    public TestGame Click(string label) =>
        WaitUntil(() => Control(label) is not null, 5, $"'{label}' can be pressed").Click(Control(label)!);

    public TestGame Click(Node node)
    {
        var control = node.Object.Require<Control>();
        if (!Ui.UsableControls().Contains(control))
            throw new PlayException($"'{control.Object.Path}' cannot be pressed. {Describe()}");
        if (Hands != InputDevice.Pointer)
            return PressByKeys(control);

        // A control may be scrolled out of sight, so it is revealed when its centre hits something
        // else. The search starts at the parent, so a control is not taken for its own view.
        if (control.Object.Parent?.GetInParents<ScrollView>() is { } view
            && Ui.ControlAt(control.Object.Frame.CanvasRect.Center) != control)
        {
            view.Reveal(control.Object.Frame);
            Wait(0.6f);
        }
        // Read again, since scrolling may have moved the control.
        var middle = control.Object.Frame.CanvasRect.Center;
        if (Ui.ControlAt(middle) != control || !new Rect(Vector2.Zero, Ui.Size).Contains(middle))
            throw new PlayException($"'{control.Object.Path}' is covered or off the screen, at {middle}.");
        return PointAt(middle).Press(Key.Pointer);
    }

    /// <param name="point">In canvas units.</param>
    public TestGame PointAt(Vector2 point)
    {
        Input.ReportPointer(point * Ui.PixelsPerUnit);
        return Step();
    }

    public TestGame Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointAt(from).Hold(Key.Pointer);
        // The last move lands on the end point before the release: from 0 to 100 in 10 frames goes
        // 10, 20 and so on to 100.
        for (int i = 1; i <= frames; i++)
            PointAt(Vector2.Lerp(from, to, (float)i / frames));
        return Release(Key.Pointer);
    }

    /// <summary>A tap, and a frame for what opens at the end of the frame.</summary>
    public TestGame Press(Key key) => Hold(key).Release(key).Step();

    public TestGame Hold(Key key)
    {
        Input.ReportKey(key, true);
        return Step();
    }

    public TestGame Release(Key key)
    {
        Input.ReportKey(key, false);
        return Step();
    }

    public TestGame Type(string text)
    {
        Input.ReportText(text);
        return Step();
    }

    /// <summary>
    /// A text counts only for its nearest control, so a button inside another control keeps its own
    /// words. The name comes last, so Describe prefers a text and still has something to show
    /// without one.
    /// </summary>
    static IEnumerable<string> Labels(Control control) =>
        control.Object.GetInChildren<Text>().Where(text => text.Object.GetInParents<Control>() == control)
            .Select(text => Markup.Strip(text.Content)).Append(control.Object.Name);

    static string Describe() =>
        $"In the scene '{Scene.Name}' these can be pressed: " + string.Join(", ", Ui.UsableControls().Select(c => Labels(c).First()));

    TestGame PressByKeys(Control control)
    {
        bool pad = Hands == InputDevice.Pad;
        // Keys after Key.Pointer count as the pad's. A shortcut of the matching kind is pressed at
        // once, without moving the focus.
        if (control.Shortcuts.Where(key => key > Key.Pointer == pad).ToArray() is [var shortcut, ..])
            return Press(shortcut);

        (Key Key, Vector2 Way)[] arrows =
        [
            (pad ? Key.PadUp : Key.Up, Vector2.UnitY), (pad ? Key.PadDown : Key.Down, -Vector2.UnitY),
            (pad ? Key.PadLeft : Key.Left, -Vector2.UnitX), (pad ? Key.PadRight : Key.Right, Vector2.UnitX),
        ];
        var tries = new Dictionary<(Control, Key), int>();
        Step();
        for (int moves = 0; Ui.Focused != control; moves++)
        {
            if (moves > 300 || Ui.Focused is not { } focused)
                throw new PlayException($"The focus cannot be moved to '{control.Object.Path}'.");
            var towards = control.Object.Frame.CanvasRect.Center - focused.Object.Frame.CanvasRect.Center;
            // The arrow least tried from this control goes first, then the one that points most
            // towards the goal. With the goal 100 right and 30 up, Right is pressed first; if the
            // focus stays put, Up is next. An arrow that is a usable control's shortcut is left
            // out, as it would set that off.
            var arrow = arrows.Where(a => (focused is not Slider || a.Way.X == 0)
                && !Ui.UsableControls().Any(c => c.Shortcuts.Contains(a.Key)))
                .MinBy(a => (tries.GetValueOrDefault((focused, a.Key)), -Vector2.Dot(a.Way, towards))).Key;
            tries[(focused, arrow)] = tries.GetValueOrDefault((focused, arrow)) + 1;
            Press(arrow);
        }
        return Press(pad ? Key.PadSouth : Key.Enter);
    }
}
