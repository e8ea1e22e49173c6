/*
 * Turns the pointer's state into hover, press, drag, release, click and wheel calls on controls.
 * HandleInput first has Reach rebuild the reachable and usable lists from the running canvases,
 * then HandlePointer looks up what lies under the pointer, and HandleKeys works on the same lists.
 * Both run from back to front, so a hit is sought from the end. They are only as fresh as the last
 * Reach, which is why the public queries call it themselves.
 */
namespace Nearpass.Engine;

/// <summary>A pointer's place and its move in this frame, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

public static partial class Ui
{
    const float DragThreshold = 10;

    /// <summary>What takes input above the topmost modal, from back to front.</summary>
    static readonly List<SceneObject> reachable = [];
    static readonly List<Control> usable = [];
    static Modal? topModal;
    static Vector2 pressedAt;

    /// <summary>
    /// In a window of 1920 by 1080 a unit is 1.5 pixels, so pixel 300 lies at 200.
    /// </summary>
    public static Vector2 PointerPosition => Input.PointerPosition / PixelsPerUnit;

    internal static Control? Hovered { get; private set; }

    internal static Control? Held { get; private set; }

    /// <summary>How many running components want keys. With none, as in a ride, an idle frame costs nothing.</summary>
    internal static int Listeners { get; set; }

    /// <summary>The controls that the player can work now, from back to front.</summary>
    public static IReadOnlyList<Control> UsableControls()
    {
        Reach(place: true);
        return [.. usable];
    }

    /// <summary>The control that a click on that point of the canvas would land on.</summary>
    public static Control? ControlAt(Vector2 point)
    {
        Reach(place: true);
        return UsableAt(point);
    }

    internal static void HandleInput()
    {
        // A held or hovered control counts even while the pointer rests, since it may vanish or
        // stop running under it.
        bool pointerActs = Held is not null || Hovered is not null || Input.PointerDelta != default
            || Input.Wheel != 0 || Input.WentDown(Key.Pointer);
        if (!pointerActs && Listeners == 0 && !Input.AnyKeyDown && Focused is null)
            return;
        Reach(place: pointerActs);
        if (pointerActs)
        {
            var before = Focused;
            HandlePointer(new PointerEvent(PointerPosition, Input.PointerDelta / PixelsPerUnit));

            // A click that opened a panel and put the focus on it: the keys find it there in this frame, and not gone.
            if (Focused != before)
                Reach(place: false);
        }
        HandleKeys();
        if (topModal is { TakesAllKeys: true })
            Input.ConsumeAll();
    }

    static void HandlePointer(PointerEvent pointer)
    {
        var under = UsableAt(pointer.Position);
        // A control that appears under a resting pointer is not hovered until the pointer moves or
        // presses, unless it takes the place of one that was.
        if (pointer.Delta != default || under != Hovered && Hovered is not null || Input.WentDown(Key.Pointer))
            Hovered = under;

        if (Input.Wheel != 0)
            HitAt(pointer.Position)?.Ancestors().Select(o => o.Get<Control>())
                .FirstOrDefault(c => c?.TakesWheel == true)?.OnWheel(Input.Wheel);

        if (Input.WentDown(Key.Pointer) && under is not null)
        {
            Input.Consume(Key.Pointer);
            (Held, pressedAt) = (under, pointer.Position);
            if (under.Focusable)
                Focus(under);
            under.OnPress(pointer);
        }
        else if (Held is { } held && (Input.WentUp(Key.Pointer) || !held.IsRunning))
        {
            Held = null;
            held.OnRelease(pointer);
            // A click needs press and release on the same control; sliding off before letting go
            // gives only the release.
            if (held == under)
                held.OnClick();
        }
        else if (Held is not null)
        {
            Drag(Held, pointer);
        }
    }

    static void Drag(Control held, PointerEvent pointer)
    {
        // A drag of more than 10 units on, say, a button in a list goes over to the scroll view:
        // the button is released at once and, no longer held, gets no click.
        if (!held.TakesDrag && Vector2.Distance(pointer.Position, pressedAt) > DragThreshold
            && held.Object.GetInParents<ScrollView>() is { } view)
        {
            held.OnRelease(pointer);
            Held = held = view;
            view.OnPress(pointer);
        }
        held.OnDrag(pointer);
    }

    static void Reach(bool place)
    {
        reachable.Clear();
        usable.Clear();
        topModal = null;
        foreach (var canvas in Canvas.Running)
        {
            canvas.Object.Frame.PlaceAsRoot();
            Reach(canvas.Object, place, interactable: true);
        }
    }

    static void Reach(SceneObject sceneObject, bool place, bool interactable)
    {
        // Whatever was gathered so far is drawn beneath the modal and drops out. This comes before
        // the FadeGroup check, so a modal blocks what lies beneath it even when its own group
        // takes no input.
        if (sceneObject.Get<Modal>() is { IsRunning: true } modal)
        {
            topModal = modal;
            reachable.Clear();
            usable.Clear();
        }
        if (sceneObject.Get<FadeGroup>() is { IsRunning: true } group)
        {
            if (!group.TakesInput)
                return;
            // Once false, it stays false for all below; a nested group cannot switch it back on.
            interactable &= group.Interactable;
        }

        var control = sceneObject.Get<Control>() is { IsRunning: true } running ? running : null;
        if (control is not null || sceneObject.Get<Graphic>() is { IsRunning: true, BlocksPointer: true })
            reachable.Add(sceneObject);
        if (interactable && control is { Interactable: true })
            usable.Add(control);

        if (place)
            sceneObject.Frame.PlaceChildren();
        for (int i = 0; i < sceneObject.Children.Count; i++)
        {
            if (IsDrawnWithParent(sceneObject.Children[i]))
                Reach(sceneObject.Children[i], place, interactable);
        }
    }

    static SceneObject? HitAt(Vector2 point)
    {
        for (int i = reachable.Count - 1; i >= 0; i--)
        {
            if (reachable[i].Frame.Covers(point) && !IsClippedAway(reachable[i].Parent, point))
                return reachable[i];
        }
        return null;
    }

    /// <summary>
    /// The search starts at the parent because an object's own mask cuts only its children.
    /// </summary>
    static bool IsClippedAway(SceneObject? parent, Vector2 point) =>
        parent is not null && ((Clips(parent) && !parent.Frame.Covers(point)) || IsClippedAway(parent.Parent, point));

    /// <summary>
    /// A disabled control is still hit but is not usable, so it swallows the click instead of
    /// passing it to what lies behind.
    /// </summary>
    static Control? UsableAt(Vector2 point) =>
        HitAt(point)?.GetInParents<Control>() is { } control && usable.Contains(control) ? control : null;

    static IEnumerable<SceneObject> Ancestors(this SceneObject sceneObject)
    {
        for (var next = sceneObject; next is not null; next = next.Parent)
            yield return next;
    }
}
