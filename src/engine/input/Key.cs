namespace Nearpass.Engine;

/// <summary>Everything that can be held down: the keys, the mouse button and the pad's buttons.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right, Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown, LeftShift, RightShift,

    /// <summary>The left mouse button, or a finger.</summary>
    Pointer,

    PadSouth, PadEast, PadWest, PadNorth, PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger, PadSelect, PadStart,
    PadUp, PadDown, PadLeft, PadRight,
}

public enum InputDevice { Keyboard, Pointer, Pad }

/// <summary>The pad's buttons by the numbers under which a ride knows them.</summary>
public static class JoystickButton
{
    public const Key Button0 = Key.PadWest;
    public const Key Button1 = Key.PadLeftTrigger;
    public const Key Button2 = Key.PadSouth;
    public const Key Button3 = Key.PadRightTrigger;
    public const Key Button8 = Key.PadNorth;
    public const Key Button9 = Key.PadStart;
}
