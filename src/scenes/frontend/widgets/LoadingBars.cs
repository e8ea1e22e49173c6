namespace Nearpass.Scenes;

/// <summary>The five-second loading screens. The bottom left corner stays free for the banner.</summary>
public static class LoadingBars
{
    /// <summary>Hidden until it is needed; loads the scene when it is full.</summary>
    public static SceneObject ToScene(string sceneName) => Face(new fakeLoading { sceneName = sceneName });

    /// <summary>Hidden until it is needed; gives way to the screen when it is full.</summary>
    public static SceneObject ToScreen(SceneObject screen) => Face(new FakeLoadingScreen { Screen = screen });

    static SceneObject Face(BannerLoadingBar bar)
    {
        var tip = Paragraph("").OfSize(22).Aligned(Anchor.Left);
        return Layer(Layers.Loading,
            NightRoad.Backdrop(),
            Photo(Pictures.Logo).Wide(440).At(Anchor.Center, 0, 120),
            Panel(Heading(Term.loading), Bar(bar.filBar = BarFill(Palette.Amber)).Tall(16),
                Row(Icon(IconKind.LightbulbOn).Tinted(Palette.Amber), tip))
                .Aligned(Anchor.Left).Wide(560).At(Anchor.BottomRight, -EdgeGap, EdgeGap))
            .With(new Modal { TakesAllKeys = true }, bar, new WhenShown(() => tip.Phrase = Dice.Looks.Pick(LoadingOverlay.Tips)))
            .With(new FullCover()).Hidden();
    }
}
