namespace Nearpass.Providers;

/// <summary>Lies over the whole game as another program would: it takes all input, and the game stands still beneath it.</summary>
sealed class Sheet : Behaviour
{
    static int shown;

    /// <param name="build">Gets the call that closes the sheet.</param>
    public static Sheet Show(Func<Action, Node> build)
    {
        var sheet = new Sheet();
        var cover = Group(build(sheet.Close)).Filling().Backed(Image.Solid, Palette.Ink.WithAlpha(0.8f))
            .With(new Modal { TakesAllKeys = true });
        Scene.Keep(Scene.Add(Layer(Layers.Services, cover.Entering()).Named(nameof(Sheet)).With(sheet)));
        return sheet;
    }

    public static Image Backdrop(Picture picture) => Photo(picture).Filling().Covering();

    protected override void OnEnable() => Application.IsHeld = ++shown > 0;

    protected override void OnDisable() => Application.IsHeld = --shown > 0;

    void Close()
    {
        SetActive(false);
        Object.Destroy();
    }
}

/// <summary>One line at the foot of the window, which goes by itself.</summary>
static class Notice
{
    const float Seconds = 3;

    public static void Show(Phrase phrase)
    {
        Scene.Find(nameof(Notice))?.Hidden().Destroy();
        var line = Row(Icon(IconKind.InformationOutline, 24).Tinted(Palette.Sky), Label(phrase))
            .Padded(28, 12).Backed(Shapes.Slant, Palette.Raised);
        var notice = Scene.Add(Layer(Layers.Notice, line.At(Anchor.Bottom, 0, 48).Entering(0, -24)).Named(nameof(Notice)));
        var fade = notice.Add(new FadeGroup { TakesInput = false });
        Tween.Value(notice, 1, 0, 0.3f, alpha => fade.Alpha = alpha).Delayed(Seconds).InRealTime().Then(notice.Destroy);
    }
}
