/*
 * Draws the caps that tell a player which key or pad button does something. The overload with two
 * keys builds a cap for each device and shows one at a time, following Input.LastDevice; each of
 * them comes from the overload with one key, which picks the colour, the face and the backing. A
 * face is an icon where KeyIcon has one, or else the text from KeyName.
 */
namespace Nearpass.Art;

public static partial class Theme
{
    /// <summary>A small cap that shows the key or the pad button, whichever device was used last.</summary>
    public static SceneObject KeyCap(Key key, Key pad, float size = 24)
    {
        var (forKeys, forPad) = (KeyCap(key, size), KeyCap(pad, size));
        // Both caps stay in the row and Choose only switches them. It runs as the row is shown, so
        // the right cap is there from the start, and then each frame, to follow a change of
        // device.
        return Row(forKeys, forPad).Named("cap").With(new WhenShown(Choose), new EachFrame(_ => Choose()));

        void Choose()
        {
            forKeys.SetActive(Input.LastDevice != InputDevice.Pad);
            forPad.SetActive(Input.LastDevice == InputDevice.Pad);
        }
    }

    public static SceneObject KeyCap(Key key, float size = 24)
    {
        var color = key switch
        {
            Key.PadSouth => Palette.Green,
            Key.PadEast => Palette.Red,
            Key.PadWest => Palette.Sky,
            Key.PadNorth => Palette.Amber,
            _ => Color.Hex(0xE6EDFA),
        };
        // At the default size of 24 an icon is 18 units and a name 16, the smallest type in use.
        Node face = KeyIcon(key) is { } icon ? Icon(icon, size * 3 / 4) : Label(KeyName(key)).OfSize(size * 2 / 3);
        // The test goes by the order of the Key enum: whatever is declared from PadSouth to
        // PadNorth gets a round cap.
        bool isRound = key is >= Key.PadSouth and <= Key.PadNorth;
        return Row(face.Tinted(Palette.Ink)).Padded(face is Text && !isRound ? size / 4 : size / 8, 0)
            .Tall(size).Framed(f => f.MinWidth = size).Backed(isRound ? Shapes.Pill : Shapes.Rounded, color);
    }

    /// <summary>A cap with what its key does.</summary>
    public static SceneObject KeyHint(Key key, Key pad, Phrase phrase) => Row(KeyCap(key, pad), Caption(phrase).Tinted(Color.White));

    /// <summary>What is printed on the key.</summary>
    public static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.PadSouth => "A",
        Key.PadEast => "B",
        Key.PadWest => "X",
        Key.PadNorth => "Y",
        Key.PadLeftShoulder => "LB",
        Key.PadRightShoulder => "RB",
        Key.PadLeftTrigger => "LT",
        Key.PadRightTrigger => "RT",
        Key.PadSelect => "Select",
        Key.PadStart => "Start",
        _ => key.ToString(),
    };

    static IconKind? KeyIcon(Key key) => key switch
    {
        Key.Up or Key.PadUp => IconKind.ArrowUpBold,
        Key.Down or Key.PadDown => IconKind.ArrowDownBold,
        Key.Left or Key.PadLeft => IconKind.ArrowLeftBold,
        Key.Right or Key.PadRight => IconKind.ArrowRightBold,
        Key.Enter => IconKind.KeyboardReturn,
        Key.Pointer => IconKind.Mouse,
        _ => null,
    };
}
