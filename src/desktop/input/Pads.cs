/*
 * Turns gamepad events into the game's keys and stick positions, with all pads feeding the same
 * ones. Handle opens and closes pads, sends buttons through KeyOf and axes through Move. The
 * sticks and the set of pulled triggers are kept between events, since SDL reports one axis at a
 * time. When a pad goes, ReleaseAll lets go of everything, as its own releases would no longer
 * come.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Nearpass.Desktop;

/// <summary>All pads act as one, and may come and go at any time.</summary>
public sealed unsafe class Pads
{
    // Two thresholds, so that a finger resting on a trigger does not make it chatter.
    const float TriggerPress = 0.3f;
    const float TriggerRelease = 0.2f;

    readonly HashSet<Key> pulled = [];
    Vector2 left;
    Vector2 right;

    public Pads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"No pad can be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // A pad sends its buttons and axes only once it is open. Those connected at the
                // start are announced by this event too.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (KeyOf(e.gbutton.Button) is { } key)
                    Input.ReportKey(key, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The lowest value, -32768, divided by 32767 falls just below -1, hence the clamp.
                Move(e.gaxis.Axis, Maths.Clamp(e.gaxis.value / (float)short.MaxValue, -1, 1));
                break;
        }
    }

    static Key? KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadSelect,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        _ => null,
    };

    void Move(SDL_GamepadAxis axis, float value)
    {
        if (axis is SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER)
        {
            var key = axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? Key.PadLeftTrigger : Key.PadRightTrigger;
            // Add and Remove return true only on a change, so each pull gives one press and one
            // release. Rising to 0.35 presses, falling to 0.25 does nothing, and 0.15 releases.
            if (value > TriggerPress ? pulled.Add(key) : value < TriggerRelease && pulled.Remove(key))
                Input.ReportKey(key, value > TriggerPress);
            return;
        }
        ref var stick = ref axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY ? ref left : ref right;
        // The other half of the stick keeps its last value. SDL's y grows downwards, so it is
        // negated.
        stick = axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_RIGHTX ? stick with { X = value } : stick with { Y = -value };
        Input.ReportSticks(left, right);
    }

    void ReleaseAll()
    {
        // Relies on the order of Key: a pad key outside this range would stay down. Keys held on
        // another pad are released as well.
        for (var key = Key.PadSouth; key <= Key.PadRight; key++)
            Input.ReportKey(key, false);
        pulled.Clear();
        Input.ReportSticks(left = default, right = default);
    }
}
