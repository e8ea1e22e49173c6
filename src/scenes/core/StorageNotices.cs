/*
 * Shows the profile's storage notices one at a time on a strip. A check on each frame takes the
 * next notice when the last has had its eight seconds, and chooses its text.
 */
namespace Nearpass.Scenes;

/// <summary>A strip that tells of trouble with the profile, in any scene and without interrupting play.</summary>
static class StorageNotices
{
    const float Seconds = 8;

    public static SceneObject Build()
    {
        var message = Label("");
        var strip = Row(Icon(IconKind.ContentSaveAlert).Tinted(Palette.Amber), message).Spaced(12).Padded(32, 12)
            .Backed(Shapes.Slant, Palette.Ink.WithAlpha(0.94f)).At(Anchor.Top, 0, -88).Entering(0, 24).Hidden();
        float hideAt = 0;
        return Layer(Layers.Notice, strip).With(new EachFrame(_ =>
        {
            // The time is tested first, so a waiting notice is not taken while another is on show.
            if (Time.RealNow >= hideAt && Preferences.TryTakeNotice(out var notice))
            {
                message.Phrase = notice switch
                {
                    StorageNotice.CopyInUse => Term.storageCopyInUse,
                    StorageNotice.PartlyRead => Term.storagePartlyRead,
                    StorageNotice.StartedAfresh => Term.storageStartedAfresh,
                    StorageNotice.CannotRead => Term.storageCannotRead,
                    StorageNotice.TooLarge => Term.storageTooLarge,
                    _ => Term.storageCannotSave,
                };
                hideAt = Time.RealNow + Seconds;
            }
            // Runs after a new notice may have moved hideAt, so the strip stays up when one
            // follows directly on another.
            strip.SetActive(Time.RealNow < hideAt);
        }));
    }
}
