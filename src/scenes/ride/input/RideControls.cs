/*
 * Builds the ride's touch controls and ties them to the handlers of InputController. There is one
 * hidden layout for each pair of control mode and acceleration mode, while the nitro, lift and
 * corner buttons are shared by all layouts. The objects that the input must show, hide or fill are
 * assigned to its fields as the tree is put together. The moving parts, such as the wheel, the
 * glow and the fading hints, read the state of the ride in each frame.
 */
namespace Nearpass.Scenes;

/// <summary>The on-screen controls. They keep to the corners, and none of them takes the keyboard's focus.</summary>
static class RideControls
{
    const float Floor = 32;
    /// <summary>
    /// High enough to keep the pedals above the nitro button, which is 96 tall and stands at 32.
    /// </summary>
    const float PedalFloor = 180;
    const float Pedal = 64;
    /// <summary>
    /// The step between neighbouring buttons: two pedals 64 wide stand 88 apart and leave a gap of
    /// 24.
    /// </summary>
    const float Pitch = 88;

    public static SceneObject Build(InputController input)
    {
        // Must be filled before the group below is made, since that takes the root of each layout
        // from it.
        input.controlModeMappings =
        [
            .. from mode in Enum.GetValues<ControlMode>()
               from acceleration in Enum.GetValues<AccelerationMode>()
               select Layout(input, mode, acceleration),
        ];
        (input.barFullColor, input.barHalfColor) = (Color.Hex(0xB8F4FF), Palette.Sky);

        // Pause and exit share the same corner place, keys and handler, and both start hidden.
        // Showing both at once would lay one over the other.
        input.inputcontroller = Group(
            Group(input.controlModeMappings.Select(mapping => mapping.rootGO)),
            input.nitroButtonGO = Nitro(input).Named("nitroButton").At(Anchor.BottomRight, -EdgeGap + 8, Floor),
            input.frontLiftButtonGO = FrontLift(input).Named("frontLiftButton").At(Anchor.BottomRight, -EdgeGap - Pitch - 12, Floor),
            input.cameraButtonGO = Corner(IconKind.Video, input.toggleCamera, Key.C, JoystickButton.Button8, place: 1),
            input.pauseButtonGO = Corner(IconKind.Pause, input.pauseClicked, Key.Escape, JoystickButton.Button9, place: 0).Hidden(),
            input.exitButtonGO = Corner(IconKind.ExitRun, input.pauseClicked, Key.Escape, JoystickButton.Button9, place: 0).Hidden(),
            input.exitButtonConfirmationGO = Chip(Label(Term.exitrideprompt)).At(Anchor.TopRight, -80, -16).Entering(fromX: 16).Hidden());
        return input.inputcontroller.Named("controls");
    }

    /// <summary>
    /// The name joins both modes, such as "buttons_auto", or "steering_wheel_normal" when the rider
    /// works the gas.
    /// </summary>
    static ControlModeMapping Layout(InputController input, ControlMode mode, AccelerationMode acceleration)
    {
        bool manual = acceleration == AccelerationMode.MANUEL;
        var mapping = new ControlModeMapping
        {
            id = $"{mode.ToString().ToLowerInvariant()}_{(manual ? "normal" : "auto")}",
            controlMode = mode,
            accelerationMode = acceleration,
        };
        // With a joystick there are no pedals, so the two sprites of that mapping stay unset and
        // code that uses them must allow for null.
        mapping.rootGO = Group(
            Steering(input, mode, manual).At(Anchor.BottomLeft, EdgeGap, Floor),
            mode == ControlMode.JOYSTICK ? null : Pedals(input, mapping, manual)).Named(mapping.id).Hidden();
        return mapping;
    }

    /// <summary>
    /// Without manual gas there is no gas pedal: its sprite is null and the brake takes the outer
    /// place. With it, the brake moves 88 further in to make room.
    /// </summary>
    static SceneObject Pedals(InputController input, ControlModeMapping mapping, bool manual)
    {
        (mapping.gasSprite, mapping.brakeSprite) = (manual ? Photo(ControlPictures.Gas) : null, Photo(ControlPictures.Brake));
        return Group(
            mapping.brakeSprite.Held(input.brakePressed, input.brakeReleased).Explained(Term.brake, Key.Down, JoystickButton.Button1)
                .Named("brake").Sized(Pedal).At(Anchor.BottomRight, -EdgeGap - 8 - (manual ? Pitch : 0), PedalFloor),
            mapping.gasSprite?.Held(input.gasPressed, input.gasReleased).Explained(Term.gas, Key.Up, JoystickButton.Button3)
                .Named("gas").Sized(Pedal).At(Anchor.BottomRight, -EdgeGap - 8, PedalFloor));
    }

    /// <summary>
    /// Modes other than the wheel and the buttons have nothing to touch for steering and get a list
    /// of keys instead. The joystick's list also names the brake, and the gas if it is manual,
    /// because no pedals are there to carry those hints.
    /// </summary>
    static Node Steering(InputController input, ControlMode mode, bool manual) => mode switch
    {
        ControlMode.STEERING_WHEEL => Wheel(input),
        ControlMode.BUTTONS => Row(
            SteeringButton(IconKind.ChevronLeft, input.steerLeftPressed, Key.Left, Key.PadLeft).Named("left"),
            SteeringButton(IconKind.ChevronRight, input.steerRightPressed, Key.Right, Key.PadRight).Named("right")).Spaced(16),
        _ => Column(
            mode == ControlMode.JOYSTICK && manual ? Legend(Term.gas, KeyCap(Key.Up, JoystickButton.Button3)) : null,
            mode == ControlMode.JOYSTICK ? Legend(Term.brake, KeyCap(Key.Down, JoystickButton.Button1)) : null,
            Legend(Term.steer, KeyCap(Key.Left, Key.PadLeft), KeyCap(Key.Right, Key.PadRight)))
            .Aligned(Anchor.Left).Spaced(8).Padded(12, 8).Backed(Shapes.Rounded, Palette.Ink.WithAlpha(0.68f)).ForNewcomers(),
    };

    static SceneObject Legend(Phrase name, params Node[] caps) => Row([.. caps, Figure(name, 18)]).Spaced(6);

    static SceneObject Wheel(InputController input)
    {
        // The pointer area belongs to the outer group and not to the turning picture, so the part
        // that can be touched does not rotate with the wheel.
        var area = new PointerArea();
        area.Pressed.Add(_ => input.steerPressed(true));
        area.Released.Add(_ => input.steerPressed(false));
        area.Dragged.Add(input.steerDragged);
        // The picture follows the shared steering value: 0.5 turns it by -45 degrees.
        var turning = new EachFrame(wheel => wheel.LocalEulerAngles = new Vector3(0, 0, -90 * InputController.steeringAngle));
        return Group(Photo(ControlPictures.Wheel).With(turning)).Named("wheel").Sized(160).With(area);
    }

    /// <summary>
    /// One handler serves both ends of a touch: it gets true on the press and false on the release.
    /// </summary>
    static SceneObject SteeringButton(IconKind icon, Action<bool> press, Key key, Key pad) =>
        Disc(Icon(icon, 56)).Sized(88).Held(() => press(true), () => press(false)).Holding(Cap(key, pad));

    static SceneObject FrontLift(InputController input)
    {
        var icon = Icon(IconKind.Motorbike, 38).Placed(Vector3.Zero, new Vector3(0, 0, 30));
        return Disc(icon.With(new EachFrame(_ => icon.Color = GameController.isfrontLiftActive ? Palette.Amber : Color.White)))
            .Sized(56).Held(input.frontLiftPointerDown, input.frontLiftPointerUp)
            .Explained(Term.frontlift, Key.Space, JoystickButton.Button0);
    }

    /// <summary>The ring shows the seconds that the tank can hold, and over them those that are left.</summary>
    static SceneObject Nitro(InputController input)
    {
        // Later items lie over earlier ones: a faint full ring, the tank, the bar of the time
        // left, then the flame. The bar is handed to the input and is not filled here.
        var (glow, tank, flame) = (Shape(Shapes.Glow, Palette.Sky.WithAlpha(0)), Gauge(), Icon(IconKind.Fire, 40));
        return Group(glow.Sized(200), Disc(Gauge().Tinted(Color.White.WithAlpha(0.06f)), tank, input.nitroBar = Gauge(), flame).Filling())
            .Sized(96).Held(input.nitroPointerDown, input.nitroPointerUp).Explained(Term.nitro, Key.LeftShift, JoystickButton.Button2)
            .With(new EachFrame(_ =>
            {
                bool burning = GameController.isNitroActive;
                (tank.FillAmount, tank.Alpha) = (GameController.nitroTotalTime / InputController.FullGaugeSeconds, 0.3f);
                // At 6 per second the glow reaches 0.9 in 0.15 seconds and fades as quickly.
                glow.Alpha = Maths.MoveTowards(glow.Alpha, burning ? 0.9f : 0, 6 * Time.RealDelta);
                // White while burning, blue while some time is left, and a faint grey tone when
                // the tank is empty.
                flame.Color = burning ? Color.White : GameController.nitroTimeLeft > 0 ? Palette.Sky : Palette.Muted.WithAlpha(0.5f);
                // While burning, the flame swings between 1.07 and 1.23 of its size, about six
                // times a second.
                flame.Object.LocalScale = new Vector3(burning ? 1.15f + 0.08f * MathF.Sin(40 * Time.Now) : 1);
            }));

        static Image Gauge() => new Image(ControlPictures.Gauge) { FillMethod = FillMethod.Clockwise }.Filling();
    }

    /// <summary>
    /// Places count inward from the right edge: a step of 56 for buttons 44 wide leaves 12 between
    /// them.
    /// </summary>
    static SceneObject Corner(IconKind icon, Action clicked, Key key, Key pad, int place) =>
        Disc(Icon(icon, 26)).Named(icon.ToString()).Sized(44).At(Anchor.TopRight, -EdgeGap - place * 56, -10)
            .With(new Button(clicked) { Focusable = false }).Holding(Cap(key, pad).Scaled(0.85f));

    /// <summary>
    /// The disc comes first so that it lies behind the content.
    /// </summary>
    static SceneObject Disc(params IEnumerable<Node?> content) => Group([Photo(ControlPictures.Disc).Filling(), .. content]);

    static SceneObject Cap(Key key, Key pad) => KeyCap(key, pad).At(Anchor.Bottom, 0, -16).With(new FadeGroup { Alpha = 0.85f });

    /// <summary>
    /// Returns the node in its own type, so that a chain of calls can go on with an image as well
    /// as with a group.
    /// </summary>
    static T Held<T>(this T node, Action down, Action up) where T : Node
    {
        var area = new PointerArea { ShowsStates = true };
        area.Pressed.Add(_ => down());
        area.Released.Add(_ => up());
        return node.With(area);
    }

    /// <summary>
    /// The name fades with the other hints for newcomers, but the key cap stays for the whole ride.
    /// </summary>
    static T Explained<T>(this T node, Phrase name, Key key, Key pad) where T : Node =>
        node.Holding(Figure(name, 16).Wide(120).At(Anchor.Top, 0, 22).ForNewcomers(), Cap(key, pad));

    /// <summary>Fades out once the ride is well under way.</summary>
    static T ForNewcomers<T>(this T node) where T : Node
    {
        const float ShownSeconds = 12;
        var fade = new FadeGroup();
        // The clamp holds full strength until second 11 and then fades within one second: at 11.5
        // the alpha is 0.5. If the game time starts over, the hints come back.
        return node.With(fade, new EachFrame(_ => fade.Alpha = Maths.Clamp01(ShownSeconds - GameController.gameTime)));
    }
}
