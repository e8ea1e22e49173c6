namespace Nearpass.Engine;

public static partial class Ui
{
    const float RepeatDelay = 0.4f;
    const float RepeatInterval = 0.09f;
    const float StickThreshold = 0.6f;

    static readonly (Key Key, Key Pad, Vector2 Way)[] directions =
    [
        (Key.Up, Key.PadUp, Vector2.UnitY), (Key.Down, Key.PadDown, -Vector2.UnitY),
        (Key.Left, Key.PadLeft, -Vector2.UnitX), (Key.Right, Key.PadRight, Vector2.UnitX),
    ];

    /// <summary>Controls that had the focus when a panel covered them, and get it back when it goes.</summary>
    static readonly List<Control> covered = [];

    /// <summary>Where the player's own keys left the focus. Anywhere else, a screen or code has placed it since.</summary>
    static Control? focusLeftByKeys;

    static bool focusWasChosen;
    static Vector2 heldWay;
    static Vector2 stickBefore;
    static float nextRepeat;

    public static Control? Focused { get; private set; }

    public static void Focus(Control control)
    {
        focusWasChosen = true;
        SetFocus(control);
    }

    /// <summary>Lets the focus go back to the screen's main action.</summary>
    public static void ReleaseFocus() => focusWasChosen = false;

    static void SetFocus(Control? control)
    {
        if (control == Focused)
            return;
        var before = Focused;
        Focused = control;
        before?.OnFocusChanged(false);
        control?.OnFocusChanged(true);
        if (focusWasChosen && Input.LastDevice != InputDevice.Pointer)
            control?.Object.Parent?.GetInParents<ScrollView>()?.Reveal(control.Object.Frame);
    }

    static void HandleKeys()
    {
        KeepFocusUsable();

        // The focus was placed, as a screen opened or by code: a direction held from before waits to be let go.
        if (Focused != focusLeftByKeys)
            nextRepeat = float.PositiveInfinity;
        focusLeftByKeys = Focused;
        Focused?.OnKeys();
        var way = WayPressed();
        if (Input.AnyKeyDown && PressShortcut())
        {
            nextRepeat = float.PositiveInfinity;
            return;
        }
        if (Focused is not { } focused)
        {
            // A direction that is still held from the ride must not wander over the screen that comes next.
            nextRepeat = float.PositiveInfinity;
            return;
        }

        if (way != default && !focused.OnMove(way) && Nearest(focused, way) is { } next)
        {
            Focus(next);
            focusLeftByKeys = next;
        }
        else if (Take(Key.Tab))
            FocusNext(Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift) ? -1 : 1);
        else if (Take(Key.Enter) || Take(Key.Space) || Take(Key.PadSouth))
            focused.OnSubmit();
    }

    /// <summary>Moves the focus on in the order of the layout.</summary>
    internal static void FocusNext(int step)
    {
        var ring = usable.FindAll(control => control.Focusable);
        if (ring.Count > 0)
            Focus(ring[(ring.IndexOf(Focused!) + step + ring.Count) % ring.Count]);
    }

    static bool Take(Key key)
    {
        if (!Input.WentDown(key))
            return false;
        Input.Consume(key);
        return true;
    }

    static bool PressShortcut()
    {
        for (int i = usable.Count - 1; i >= 0; i--)
        {
            if (usable[i].Shortcuts.Any(Take))
            {
                usable[i].OnSubmit();
                return true;
            }
        }
        return false;
    }

    // Until the player chooses, the focus rests on the screen's main action, also on one that appears late.
    static void KeepFocusUsable()
    {
        if (Focused is not null && !usable.Contains(Focused))
        {
            if (Focused.IsRunning && focusWasChosen && topModal is not null && !Focused.Object.IsWithin(topModal.Object))
                covered.Add(Focused);
            focusWasChosen = false;
        }
        covered.RemoveAll(static control => !control.IsRunning);
        if (focusWasChosen)
            return;

        int uncovered = covered.FindLastIndex(static control => usable.Contains(control));
        if (uncovered >= 0)
        {
            Focus(covered[uncovered]);
            covered.RemoveRange(uncovered, covered.Count - uncovered);
            return;
        }
        Control? best = null;
        foreach (var control in usable)
        {
            if (control.Focusable && (best is null || control.FocusPriority > best.FocusPriority))
                best = control;
        }
        SetFocus(best);
    }

    static Vector2 WayPressed()
    {
        var (pressed, isStillHeld) = (Vector2.Zero, false);
        foreach (var (key, pad, way) in directions)
        {
            if (Input.WentDown(key) || Input.WentDown(pad) || (Points(Input.Stick, way) && !Points(stickBefore, way)))
                pressed = way;
            isStillHeld |= way == heldWay && (Input.IsHeld(key) || Input.IsHeld(pad) || Points(Input.Stick, way));
        }
        stickBefore = Input.Stick;
        if (pressed != default)
        {
            (heldWay, nextRepeat) = (pressed, Time.RealNow + RepeatDelay);
            return pressed;
        }
        if (!isStillHeld || Time.RealNow < nextRepeat)
            return default;
        nextRepeat = Time.RealNow + RepeatInterval;
        return heldWay;

        static bool Points(Vector2 stick, Vector2 way) => Vector2.Dot(stick, way) > StickThreshold;
    }

    static Control? Nearest(Control from, Vector2 way)
    {
        Reach(place: true);
        var origin = from.Object.Frame.PlacedCanvasRect;
        var view = from.Object.GetInParents<ScrollView>();
        var ahead = usable.Where(control => control.Focusable && control != from && float.IsFinite(Distance(control))).ToList();

        // A list is gone through to its end before the focus leaves it, and entered where it is neither clipped nor under a panel.
        var sameList = ahead.Where(control => view is not null && control.Object.IsWithin(view.Object) && view.ScrollsAlong(way));
        var inSight = ahead.Where(control => HitAt(control.Object.Frame.PlacedCanvasRect.Center)?.IsWithin(control.Object) == true);
        return sameList.MinBy(Distance) ?? inSight.MinBy(Distance) ?? ahead.MinBy(Distance);

        float Distance(Control control)
        {
            var rect = control.Object.Frame.PlacedCanvasRect;
            var offset = rect.Center - origin.Center;
            var gap = Vector2.Max(Vector2.Abs(offset) - (rect.Size + origin.Size) / 2, Vector2.Zero);
            var (along, across) = (Vector2.Abs(way), Vector2.One - Vector2.Abs(way));
            var (length, ownLength) = (Vector2.Dot(rect.Size, along), Vector2.Dot(origin.Size, along));

            // What lies within a wide control's own span is below or above it, not beside it.
            float reach = MathF.Max(MathF.Min(length, ownLength), ownLength - length + 2) / 2;
            bool isInLine = Vector2.Dot(gap, across) == 0;
            return Vector2.Dot(offset, way) < (isInLine && Vector2.Dot(gap, along) > 0 ? 0 : reach)
                ? float.PositiveInfinity
                : Vector2.Dot(gap, along) + 3 * Vector2.Dot(gap, across) + 0.1f * offset.Length() + (isInLine ? 0 : 80);
        }
    }
}
