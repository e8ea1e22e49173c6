/*
 * Drives the game: Run draws a first frame, then repeats taking in events, running the fixed steps
 * that StepClock finds due, following the game's wishes and drawing or waiting. Handle turns SDL's
 * events into input reports and focus changes, and passes what it does not take to Pads. The
 * stopwatch outOfFocus runs only while the window lacks the focus; once it passes SecondsToSettle,
 * no steps are taken and the loop wakes only for events or to look for the display. Signals arrive
 * on another thread and reach the loop as a quit event.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Nearpass.Desktop;

/// <summary>Runs the game in its window until either is closed: events in, fixed steps, a picture and sound out.</summary>
public sealed unsafe class WindowLoop(GameWindow window) : IDisposable
{
    public const string FirstFrameLine = "The first frame is on the screen.";

    public const string LostDisplayLine = "The display is gone: the game saves and closes.";

    /// <summary>The game runs on this long after losing the focus, to bring up its pause panel and save. Then it sleeps.</summary>
    const double SecondsToSettle = 1.2;

    /// <summary>Asleep, it still looks this often whether the display is there, which no event would tell.</summary>
    const int MillisecondsAsleep = 500;

    readonly Pads pads = new();
    readonly SoundDevice sound = new();
    readonly StepClock clock = new();
    readonly Stopwatch outOfFocus = new();
    bool needsDrawing;
    bool wasSignalled;
    /// <summary>
    /// What SDL was last told. It starts as true because SDL holds the screen saver off by default,
    /// so FollowWishes calls nothing until the wish differs.
    /// </summary>
    bool keepsAwake = true;

    /// <summary>
    /// Starting a stopwatch that already runs changes nothing, so a minimise after a lost focus
    /// does not prolong the settling. Reset brings it to zero, which wakes the loop.
    /// </summary>
    bool IsAsleep => outOfFocus.Elapsed.TotalSeconds > SecondsToSettle;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        Application.Step();
        window.Draw();
        Log.Info(FirstFrameLine);

        // Counted from after the first picture, so that the time spent making it is not owed as
        // steps.
        long last = Stopwatch.GetTimestamp();
        while (!Application.WantsToQuit)
        {
            if (LostDisplay.IsLost)
            {
                Log.Warning(LostDisplayLine);
                Application.Quit();
                break;
            }
            SDL_Event next;
            // The wait takes the event off the queue, so it must be handled here; the poll below
            // empties the rest. Resetting the time keeps the sleep from being played: after a
            // focus gain IsAsleep is already false when the steps are counted.
            if (IsAsleep && SDL_WaitEventTimeout(&next, MillisecondsAsleep))
            {
                Handle(next);
                last = Stopwatch.GetTimestamp();
            }
            while (SDL_PollEvent(&next))
                Handle(next);

            long now = Stopwatch.GetTimestamp();
            // With a step of 0.02 s and 0.05 s passed, an empty clock gives two steps and keeps
            // 0.01 s owed, so the delay below lasts 0.01 s.
            int steps = IsAsleep ? 0 : clock.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds, Time.RealDelta);
            last = now;
            for (int i = 0; i < steps && !Application.WantsToQuit; i++)
                Application.Step();
            FollowWishes();

            // Without a step the picture would be the same, so it is drawn only if the window
            // asks. Asleep there is no delay here, as the wait at the top of the loop does that
            // work.
            if (steps > 0 || needsDrawing)
                window.Draw();
            else if (!IsAsleep)
                SDL_DelayNS((ulong)(clock.SecondsToNextStep(Time.RealDelta) * 1e9));
            needsDrawing = false;
        }
    }

    public void Dispose() => sound.Dispose();

    // Left to the runtime, a signal would end the process before the profile is saved. A second one still does, should the game hang.
    void CloseInGoodOrder(PosixSignalContext signal)
    {
        (signal.Cancel, wasSignalled) = (!wasSignalled, true);
        // This runs outside the loop's thread, so it leaves the game alone: SDL_PushEvent may be
        // called from any thread, and the event also ends a sleeping loop's wait.
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                window.Measure();
                needsDrawing = true;
                break;
            case SDL_EVENT_KEY_DOWN when Keyboard.IsFullScreenChord(e.key):
                // A held chord repeats, and only its first press may switch: a repeat gives ^=
                // false, which changes nothing. This case must stand before the plain key case, or
                // Enter would reach the game.
                window.IsFullScreen ^= !e.key.repeat;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Keyboard.Report(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.ReportText(e.text.GetText() ?? "");
                break;

            // SDL reports the first finger on a touch screen as the mouse.
            case SDL_EVENT_MOUSE_MOTION when !IsAsleep:
                ReportPointer(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Without a window manager, no focus comes with a click.
                if (e.button.down)
                    SetFocus(true);
                // The place goes before the button, so that a press counts where it fell even if
                // no motion was reported, as while asleep.
                ReportPointer(e.button.x, e.button.y);
                Input.ReportKey(Key.Pointer, e.button.down);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                // SDL gives fingers from 0 to 1 with y downwards, the game wants pixels with y
                // upwards: y 0.25 on a height of 1000 becomes 750.
                Input.ReportFinger((ulong)e.tfinger.fingerID, new Vector2(e.tfinger.x * Screen.Width, (1 - e.tfinger.y) * Screen.Height));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Input.ReportFinger((ulong)e.tfinger.fingerID, null);
                break;
            case SDL_EVENT_MOUSE_WHEEL when !IsAsleep:
                Input.ReportWheel(e.wheel.y);
                break;
            default:
                pads.Handle(e);
                break;
        }
    }

    /// <summary>
    /// SDL's mouse is in window units from the top. At density 2 and height 1440, y 100 becomes
    /// 1440 - 200 = 1240.
    /// </summary>
    void ReportPointer(float x, float y) =>
        Input.ReportPointer(new Vector2(x * window.PixelDensity, Screen.Height - y * window.PixelDensity));

    /// <summary>
    /// The two directions mirror each other: on a loss the focus goes before the pause begins, on a
    /// return the pause ends before the focus comes back. Each left press also comes here, focused
    /// already or not.
    /// </summary>
    void SetFocus(bool focused)
    {
        if (focused)
            outOfFocus.Reset();
        else
            outOfFocus.Start();
        sound.SetPlaying(focused);
        if (!focused)
            Application.SetFocused(false);
        Application.SetPaused(!focused);
        if (focused)
            Application.SetFocused(true);
    }

    void FollowWishes()
    {
        if (window.TakesText != Input.WantsText)
            window.TakesText = Input.WantsText;
        // A paused game lets the screen sleep even if it otherwise asks to keep it awake.
        if (keepsAwake == (Application.KeepsScreenAwake && !Application.IsPaused))
            return;
        keepsAwake = !keepsAwake;
        _ = keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
