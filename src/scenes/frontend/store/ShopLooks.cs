namespace Nearpass.Scenes;

/// <summary>What the store, the offers, the rewards and the cases have in common.</summary>
static class ShopLooks
{
    /// <summary>Fits a window of 4:3 with the edge gap on both sides.</summary>
    public const float PageWidth = 912;

    public static readonly Color Blue = Color.Hex(0x2B6FD6);

    /// <summary>Takes the whole window. It starts hidden.</summary>
    public static SceneObject Page(params IEnumerable<Node?> children) => Overlay(children).Tinted(Color.White).With(new FullCover())
        .Configure(page => (page.Require<Image>().Picture, page.Require<Image>().Fit) = (PrizeLooks.Backdrop, ImageFit.Cover));

    /// <summary>The title, the player's coins and tickets, and the way out.</summary>
    public static SceneObject Header(Phrase title, Node close) => TitleBar(Title(title),
            Balance(Pictures.Coin, GameColors.coinColor, () => DataController.instance.coins,
                () => SharedMenusController.coinChangeAnimationDuration),
            Balance(Pictures.Ticket, GameColors.ticketColor, () => DataController.instance.tickets, () => 0.3f),
            close)
        .Tall(56).Across(1, -12, EdgeGap);

    /// <summary>Something won or offered, in front of turning rays.</summary>
    public static SceneObject Radiant(Node prize, Color light, float size) => Group(
        Shape(Shapes.Rays, light.WithAlpha(0.55f)).Sized(size).Spinning(12),
        Shape(Shapes.Glow, light.WithAlpha(0.5f)).Sized(size * 0.8f),
        prize);

    public static SceneObject StruckOut(Text price) =>
        Row(price.Tinted(Palette.Muted), Fill(Palette.Red).Tall(3).Across(0.5f, margin: -4).Placed(default, new Vector3(0, 0, 8)));

    /// <summary>A button that says, by its icon, that it shows an ad.</summary>
    public static Button AdButton(Phrase phrase, Action? clicked, params IEnumerable<Node?> more) =>
        SlantButton(Palette.Green, clicked, [Icon(IconKind.PlayCircle).Tinted(Palette.Ink), Heading(phrase).Tinted(Palette.Ink), .. more]);

    /// <summary>The two states of an offer's popup.</summary>
    public static Animator PopupAnimation(SceneObject container) => new(new Clip("DEFAULT"), new Clip("popupOpen").At(0, () =>
    {
        container.SetActive(true);
        MenuSoundController.play(AudioType.UI_POPUP);
    }));

    static SceneObject Balance(Picture sign, Color color, Func<int> read, Func<float> countSeconds)
    {
        var label = Heading("").OfSize(24).Tinted(color);
        var (from, to, changedAt) = (0, 0, 0f);
        return Row(Photo(sign).Sized(32), label).Padded(20, 4).Backed(Shapes.Slant, Palette.Raised.WithAlpha(0.6f))
            .With(new WhenShown(() => label.Content = $"{from = to = read():N0}"), new EachFrame(_ =>
            {
                if (read() != to)
                    (from, to, changedAt) = (to, read(), Time.RealNow);
                label.Content = $"{double.Lerp(from, to, Maths.Clamp01((Time.RealNow - changedAt) / countSeconds())):N0}";
            }));
    }
}
