/*
 * Turns a wish to press, mash or drag into reported input and stepped frames. PressAControl draws
 * one control by chance, and Press reaches it by pointer, by shortcut or by walking the focus to
 * it. Input is only reported here and the game runs on when Step is called, so where the steps
 * fall decides what lands in one frame.
 */
namespace Nearpass.Tools;

sealed partial class Monkey
{
    const int MostFocusMoves = 25;

    /// <summary>A main button is what moves a player on, so it is pressed as if it were that many times newer.</summary>
    const int MainButtonTaste = 6;

    static readonly (Key Key, Key Pad, Vector2 Way)[] arrows =
    [
        (Key.Up, Key.PadUp, Vector2.UnitY), (Key.Down, Key.PadDown, -Vector2.UnitY),
        (Key.Left, Key.PadLeft, -Vector2.UnitX), (Key.Right, Key.PadRight, Vector2.UnitX),
    ];

    static readonly Key[] mashedKeys =
        [Key.Enter, Key.Escape, Key.Space, Key.Pointer, Key.PadSouth, Key.PadEast, Key.PadStart, Key.B, Key.E, Key.Down, Key.Tab];

    static Vector2 MiddleOf(Control control) => control.Object.Frame.CanvasRect.Center;

    /// <summary>
    /// A text counts only with two letters or more, so a caption like "5" gives way to the object's
    /// name. Controls of the same name share one tally in presses.
    /// </summary>
    static string NameOf(Control control) =>
        control.Object.GetInChildren<Text>().Select(text => text.Content).FirstOrDefault(words => words.Count(char.IsLetter) > 1)
        ?? control.Object.Name;

    /// <summary>Tries the choices of a screen for a while, and then its main button.</summary>
    void Tinker()
    {
        for (int left = dice.Next(2, 10); left >= 0; left--, Pass(0.25f))
            PressAControl(InputDevice.Pointer, priority: left > 0 ? 0 : 1);
    }

    void PressAControl(InputDevice hands, int? priority = null)
    {
        var window = new Rect(Vector2.Zero, Ui.Size);
        var visible = Ui.UsableControls().Where(control => control is not ScrollView && window.Contains(MiddleOf(control)));
        if (visible.Where(control => priority is null || control.FocusPriority == priority).MaxBy(Appeal) is not { } chosen)
            return;
        presses[NameOf(chosen)] = presses.GetValueOrDefault(NameOf(chosen)) + 1;
        Press(chosen, hands);

        // The logarithm is zero or less, and the value nearest zero wins, which makes each
        // control's chance proportional to 1 / sqrt(1 + presses), times 6 for a main button. One
        // pressed 3 times weighs 1/2 against 1 for a new one, and so wins one draw in three
        // between them. Taking 1 - NextDouble keeps zero out of the logarithm.
        double Appeal(Control control) => Math.Log(1 - dice.NextDouble())
            * Math.Sqrt(1 + presses.GetValueOrDefault(NameOf(control))) / (control.FocusPriority > 0 ? MainButtonTaste : 1);
    }

    void Press(Control control, InputDevice hands)
    {
        Note($"'{NameOf(control)}' by {hands}");
        bool pad = hands == InputDevice.Pad;
        if (hands == InputDevice.Pointer)
        {
            Input.ReportPointer(MiddleOf(control) * Ui.PixelsPerUnit);
            Strike(Key.Pointer);
        }
        else if (control.Shortcuts.Where(key => key > Key.Pointer == pad).ToArray() is [var shortcut, ..])
        {
            Strike(shortcut);
        }
        else if (control.Focusable)
        {
            // Takes the arrow that points most nearly at the target: for one 300 to the right and
            // 100 up, Right scores 300 and Up 100. A random arrow one time in five gets the focus
            // out of a spot where the best arrow leads nowhere.
            for (int moves = 0; moves < MostFocusMoves && control.IsRunning && Ui.Focused is { } focused && focused != control; moves++)
            {
                var arrow = Chance(0.2) ? Pick(arrows) : arrows.MaxBy(a => Vector2.Dot(a.Way, MiddleOf(control) - MiddleOf(focused)));
                Strike(pad ? arrow.Pad : arrow.Key);
            }
            Strike(pad ? Key.PadSouth : Key.Enter);
        }
    }

    /// <summary>Several keys in one frame, or one key twice in no time.</summary>
    void Mash()
    {
        Key[] keys = dice.GetItems(mashedKeys, dice.Next(2, 5));
        Note($"mash {string.Join('+', keys)}");
        foreach (var key in keys)
        {
            Input.ReportKey(key, true);
            Input.ReportKey(key, false);
        }
        Pass(0.15f);
    }

    void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere() * 1.2f);
        Note($"drag {from:0} to {to:0}");
        Input.ReportPointer(from);
        Input.ReportKey(Key.Pointer, true);
        // Runs frames + 1 steps, from exactly the start to exactly the end, which may lie up to a
        // fifth beyond the window. At least one frame keeps the division from zero.
        for (int frame = 0, frames = dice.Next(1, 20); frame <= frames; frame++)
        {
            Input.ReportPointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Input.ReportKey(Key.Pointer, false);

        Vector2 Anywhere() => new(dice.Next(Screen.Width), dice.Next(Screen.Height));
    }

    void Tap(Key key)
    {
        Note($"{key}");
        Strike(key);
    }

    void Strike(Key key)
    {
        Input.ReportKey(key, true);
        Step();
        Input.ReportKey(key, false);
        Step();
    }
}
