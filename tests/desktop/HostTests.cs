/*
 * Checks the parts of the desktop host that turn what the system reports into steps, saved
 * folders, keys and sticks. The clock is fed made-up frame times and the keyboard made-up events,
 * while the folder is a real one and the pad is SDL's virtual joystick. The keyboard and pad tests
 * let the game run on after each report before they look at a field or at Input.
 */
using Nearpass.Desktop;
using SDL;
using static SDL.SDL3;

namespace Nearpass.Tests;

public sealed class HostTests
{
    const double Step = 1.0 / 60;

    [Theory]
    [InlineData(30), InlineData(45), InlineData(60), InlineData(75), InlineData(144)]
    public void TheGameStepsSixtyTimesASecondOnAnyDisplay(int hertz)
    {
        var clock = new StepClock();
        // Ten seconds of frames, for example 1440 of them at 144 Hz, must come to about 600 steps;
        // one either way allows for the time left over in the clock.
        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => clock.Advance(1.0 / hertz, Step)), 599, 601);
    }

    [LinuxFact]
    public void AFolderIsSyncedOnTheRealDiskAndOneThatIsNotThereSaysSo()
    {
        string folder = Directory.CreateTempSubdirectory("nearpass-sync-").FullName;
        try
        {
            var disk = new DiskFileSystem(Folders.Sync);
            disk.Write(Path.Combine(folder, "a.tmp"), [1]);
            disk.Move(Path.Combine(folder, "a.tmp"), Path.Combine(folder, "a"));
            disk.SyncFolder(folder);
            var refusal = Assert.Throws<IOException>(() => disk.SyncFolder(Path.Combine(folder, "gone")));
            Assert.Equal("No such file or directory", refusal.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void JitterDoublesNoStepAndAStallIsNotMadeUp()
    {
        var clock = new StepClock();
        // Frames alternate between about 14.7 and 18.7 ms around a step of 16.7 ms. Plain adding
        // up would give no step for the first of them, yet each must give exactly one.
        Assert.All(Enumerable.Range(0, 600), frame => Assert.Equal(1, clock.Advance(Step + (frame % 2 == 0 ? -0.002 : 0.002), Step)));
        // Thirty seconds of stall give a single step, and so does the first frame of 0.2 s, though
        // it is worth twelve. The second such frame gives six.
        Assert.Equal([1, 1, 1, 6], ((double[])[30, Step, 0.2, 0.2]).Select(seconds => clock.Advance(seconds, Step)));
    }

    [Fact]
    public void AFieldHearsTheSystemsRepeatsOnlyOfAKeyThatWentDownInIt()
    {
        InputField field = null!;
        SceneObject dialog = null!;
        using var game = TestGame.Showing(() =>
            [Layer(Layers.Screen, Group(QuietButton("a", () => { }), dialog = Dialog("title", field = TextField(maxLength: 16))))]);
        // Backspace goes down before the dialog is open and stays down, so the repeats that follow
        // belong to a press the field never had.
        Send(down: true);

        dialog.SetActive(true);
        game.Wait(1).Type("Robin");
        // Six repeats are more than the five letters of the name, and a single one that was heard
        // would already show.
        Repeat(6);
        Assert.Equal("Robin", field.Value);

        Send(down: false);
        Send(down: true);
        // The fresh press and its three repeats take four letters, from Robin to R.
        Repeat(3);
        Send(down: false);
        Assert.Equal("R", field.Value);

        // As the system sends them: key downs with the repeat flag, faster than the field's own repeat.
        void Repeat(int times)
        {
            for (int sent = 0; sent < times; sent++)
                Send(down: true, repeat: true);
        }

        void Send(bool down, bool repeat = false)
        {
            Keyboard.Report(new SDL_KeyboardEvent { scancode = SDL_Scancode.SDL_SCANCODE_BACKSPACE, down = down, repeat = repeat });
            game.Wait(0.05f);
        }
    }

    [Fact]
    public unsafe void APadThatComesAndGoesWorksAndLeavesNothingHeld()
    {
        using var game = TestGame.Showing(() => []);
        // SDL holds back joystick events from a program without focus unless this hint is set, and
        // the test has no window to focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        var pads = new Pads();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // SDL_GetJoystickFromID finds only a joystick that is open, so Pads must first be handed
        // the event of its arrival.
        Pump();

        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, true);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        // SDL's vertical axis grows downwards, so its least value is the stick pushed fully up,
        // which Input gives as +Y.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Pump();
        Assert.Equal([Key.PadRightTrigger, Key.PadStart], Enum.GetValues<Key>().Where(Input.IsHeld));
        Assert.Equal(Vector2.UnitY, Input.Stick);

        // The button, trigger and stick are never let go, so it is the loss of the pad that must
        // release them.
        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.DoesNotContain(Enum.GetValues<Key>(), Input.IsHeld);
        Assert.Equal(Vector2.Zero, Input.Stick);
        SDL_Quit();

        void Pump()
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                pads.Handle(next);
            game.Step();
        }
    }
}
