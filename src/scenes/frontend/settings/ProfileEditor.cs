/*
 * Builds the dialog for changing the player's name and country, and wires its fields and buttons
 * to the methods of one ProfileEditorController, which also keeps the name box, the country box
 * and the dialog.
 */
namespace Nearpass.Scenes;

static class ProfileEditor
{
    const float FieldWidth = 384;

    public static Node Build()
    {
        var editor = new ProfileEditorController();
        editor.nameInput = TextField(ProfileEditorController.MaxNameLength).Wide(FieldWidth).Named("Name");
        editor.nameInput.FocusPriority = 2;
        editor.nameInput.Changed.Add(editor.nameChanged);
        // Submitting the text field runs the same handler as the OK button, so both ways of
        // confirming stay alike. The submitted text is ignored here.
        editor.nameInput.Submitted.Add(_ => editor.buttonOkClicked());
        return Layer(Layers.Overlay,
            editor.container = Dialog(Title(Term.profileTitle), 656, null,
                Paragraph(Term.profileeditcomment).Aligned(Anchor.Left).Tinted(Palette.Muted),
                Row(
                    Group(Photo(Portraits.Of(0)).Filling(8)).Sized(184).Backed(Shapes.Rounded, Palette.Raised),
                    Column(
                        Caption(Term.profileName),
                        editor.nameInput,
                        Gap(0),
                        Caption(Term.profileCountry),
                        editor.countrySelectBox = Widgets.SelectCountry(editor.countryChanged).Sized(FieldWidth, 56).Named("Country"))
                    .Spaced(6).Aligned(Anchor.Left)).Spaced(24),
                Widgets.Actions(QuietButton(Term.cancel, editor.buttonCancelClicked), MainButton(Term.ok, editor.buttonOkClicked))))
            .With(editor);
    }
}
