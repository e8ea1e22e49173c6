/*
 * Builds the menus' dialogs, button rows, drop-down lists and on-off switch. Select and
 * SelectCountry each make the box component first, since the template list is linked to it by
 * parentSelectBox, and then hand both to Box, which puts them under one row with a backdrop. The
 * drop-downs and the switch come back as components, not nodes, so a caller places them through
 * the node they are attached to.
 */
namespace Nearpass.Scenes;

/// <summary>The looks of the menus' own widgets.</summary>
public static class Widgets
{
    const float RowHeight = 44;

    /// <summary>A dialog that the back-key chain closes, so that its close button leaves those keys alone.</summary>
    public static SceneObject ChainDialog(Text title, float width, Action close, params IEnumerable<Node?> children)
    {
        var dialog = Dialog(title, width, close, children);
        // The first button found has to be the close button, as its keys are the ones cleared.
        // First throws if the dialog holds no button.
        dialog.GetInChildren<Button>().First().Shortcuts = [];
        return dialog;
    }

    /// <summary>A dialog's buttons, at its right edge.</summary>
    public static SceneObject Actions(params IEnumerable<Node?> buttons) => Row([Spacer(), .. buttons]).Padded(new Edges(0, 8, 0, 0));

    public static SelectBox Select(string prefix, IEnumerable<string> options, Action<string> changed)
    {
        var box = new SelectBox { localizationPrefix = prefix, options = [.. options] };
        var rows = Rows(() => OptionRow(new SelectBoxOption(), OptionLabel())).With(new SelectBoxContents { parentSelectBox = box });
        return Box(box, changed, OptionLabel(), ScrollColumn(rows));
    }

    public static CountrySelectBox SelectCountry(Action<string> changed)
    {
        // 5.5 rows of 44 limit the open list to 242, so a longer list ends in part of a row.
        var box = new CountrySelectBox { maxHeight = 5.5f * RowHeight };
        var rows = Rows(() => OptionRow(new CountrySelectBoxOption(), Flag(), OptionLabel()))
            .With(new CountrySelectBoxContents { parentSelectBox = box });
        return Box(box, changed, OptionLabel().Configure(label => label.Phrase = Term.profileNoCountry),
            Group(ScrollColumn(rows).Named("mask").Filling()), Flag());

        static Image Flag() => Photo().Named("flag").Sized(36, 24);
    }

    public static Checkbox OnOff(Action<bool> changed)
    {
        var checkbox = new Checkbox();
        checkbox.eventListener.Add(changed);
        checkbox.toggleTransform = Group(
            checkbox.activeTransform = Shape(Shapes.SlantFace, Color.Hex(0x1583E8)),
            checkbox.toggleLabel = Heading("").OfSize(22))
            .Sized(96, 36).At(Anchor.Center, 0, 2).Backed(Shapes.SlantFace, Palette.Raised);
        // The group is not kept in a variable: With attaches the checkbox to it, and the returned
        // checkbox leads back to it.
        Group(checkbox.toggleTransform)
            .Sized(192, RowHeight).Backed(Shapes.Slant, Palette.Ink).Pressable(null, Shapes.SlantRing).With(checkbox);
        return checkbox;
    }

    static Text OptionLabel() => Label("").Named("label").Aligned(Anchor.Left).Growing();

    static SceneObject Rows(Func<Node> row) => Column(new Template(row).Build().Named("item")).Named("contents").Spaced(0).Padded(4);

    /// <summary>
    /// The tint is worked out anew in each frame from the box's current option, so the old row
    /// loses its blue and the new one gains it without any event.
    /// </summary>
    static Button OptionRow(DropDownOption option, params IEnumerable<Node?> content) =>
        Row(content).Spaced(12).Padded(12, 0).Tall(RowHeight).Backed(Shapes.Rounded, Palette.Raised).Pressable(null)
            .With(option, new EachFrame(row =>
                row.Tinted(option.parentSelectBox.currentOption == option ? Color.Hex(0x1583E8) : Palette.Raised)));

    static T Box<T>(T box, Action<string> changed, Text label, Node list, Image? flag = null) where T : DropDown
    {
        box.eventListener.Add(changed);
        var backdrop = Fill(Palette.Ink.WithAlpha(0.4f)).Named("bg").Filling().Hidden().With(new Modal());
        // The whole backdrop is one button, so a press beside the list closes the box, and so do
        // the back keys. It takes no focus, which keeps key navigation on the options.
        backdrop.Object.Add(new Button(box.close) { Focusable = false, ShowsStates = false }).OnBackKeys();
        list.Object.Named("list").Backed(Shapes.Rounded, Palette.Raised).At(Anchor.Bottom).Hidden();
        Row(flag, label, Icon(IconKind.ChevronDown, 24).Tinted(Palette.Muted), backdrop, list)
            .Spaced(12).Padded(new Edges(16, 0, 8, 0)).Tall(RowHeight).Backed(Shapes.Rounded, Palette.Ink).Pressable(null).With(box);
        return box;
    }
}
