namespace Nearpass.Scenes;

/// <summary>The five-second loading screens. The bottom left corner stays free for the banner.</summary>
public static class LoadingBars
{
    static readonly Phrase[] tips = [Term.loadingTip1, Term.loadingTip2, Term.loadingTip3, Term.loadingTip4, Term.loadingTip5, Term.loadingTip6];

    /// <summary>Hidden until it is needed; loads the scene when it is full.</summary>
    public static SceneObject ToScene(string sceneName) => Face(new fakeLoading { sceneName = sceneName });

    /// <summary>Hidden until it is needed; gives way to the screen when it is full.</summary>
    public static SceneObject ToScreen(SceneObject screen) => Face(new FakeLoadingScreen { Screen = screen });

    static SceneObject Face(BannerLoadingBar bar)
    {
        var tip = Paragraph("").OfSize(22).Aligned(Anchor.Right);
        return Layer(Layers.Loading,
            Fill(Palette.Ink),
            Shape(Shapes.Fade(Anchor.Bottom, Anchor.Top), Palette.Raised),
            Photo(Pictures.Logo).Wide(560).At(Anchor.Center, 0, 120),
            Column(tip, Bar(bar.filBar = BarFill(Palette.Amber)).Tall(16), Heading(Term.loading))
                .Spaced(16).Aligned(Anchor.Right).Wide(560).At(Anchor.BottomRight, -2 * EdgeGap, 2 * EdgeGap))
            .With(new Modal { TakesAllKeys = true }, bar, new WhenShown(() => tip.Phrase = Dice.Looks.Pick(tips))).Entering().Hidden();
    }
}
