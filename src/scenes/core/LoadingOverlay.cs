/*
 * Builds the loading panel and the versus screen, and hands their parts to a LoadingController.
 * Build makes the controller and its racer cards first, then the layouts fill in the fields of
 * those objects. Both panels start hidden. Whatever depends on the coming race, such as card
 * widths and empty labels, is settled each time the versus screen is shown, so the controller must
 * fill in the data before that.
 */
namespace Nearpass.Scenes;

/// <summary>The loading panel and the versus screen, for the menu and the ride.</summary>
public static class LoadingOverlay
{
    const float WidestCard = 320;
    const float VersusMarkWidth = 88;
    const float CardGap = 12;

    public static Phrase[] Tips =>
        [Term.loadingTip1, Term.loadingTip2, Term.loadingTip3, Term.loadingTip4, Term.loadingTip5, Term.loadingTip6];

    public static SceneObject Build()
    {
        var overlay = new LoadingController
        {
            star = Pictures.Star,
            player = new RacerLoadingUI(),
            opponent = new RacerLoadingUI(),
            racers = [.. Enumerable.Range(0, RaceTables.MostRivals).Select(_ => new RacerLoadingUI())],
        };
        // Versus writes into the player, opponent and racers of the overlay, so these must exist
        // before the call.
        return Layer(Layers.Loading, overlay.loadingContainer = LoadingPanel().Hidden(), overlay.racingContainer = Versus(overlay).Hidden())
            .With(overlay);
    }

    public static SceneObject LoadingPanel()
    {
        // Left empty here and filled at each showing, so one panel can give a different tip every
        // time.
        var tip = Label("");
        return Screenful(
            Photo(Pictures.Logo).Wide(440).At(Anchor.Center, 0, 120),
            Column(
                Row(Spinner(36), Title(Term.loading)).Spaced(16),
                Chip(Icon(IconKind.LightbulbOn, 24).Tinted(Palette.Amber), tip).Padded(32, 12)).Spaced(16).At(Anchor.Bottom, 0, 48))
            .With(new WhenShown(() => tip.Phrase = Dice.Looks.Pick(Tips)));
    }

    static SceneObject Screenful(params IEnumerable<Node?> children) =>
        Group([NightRoad.Backdrop(), .. children]).Filling().With(new Modal { TakesAllKeys = true }, new FullCover());

    static SceneObject Versus(LoadingController overlay)
    {
        // The player must come first: the row below puts the first card left of the VS mark and
        // the others to its right, each entering 0.06 s after the one before.
        RacerLoadingUI[] cards = [overlay.player, overlay.opponent, .. overlay.racers];
        var prize = Chip(Caption(Term.prize).Tinted(Color.White), Photo(Pictures.Coin).Sized(32),
            overlay.prize = Figure("").Tinted(Palette.Amber))
            .Spaced(12).Padded(32, 4);
        var onlineTitle = Figure(Term.multiplayer, 56);
        return Screenful(
            Fill(Palette.Ink.WithAlpha(0.35f)).Filling(),
            Column(overlay.title = Figure("", 56), overlay.comment = Label("").OfSize(22)).Spaced(0).At(Anchor.Top, 0, -32),
            onlineTitle.At(Anchor.Top, 0, -48),
            Row([
                RiderCard(overlay.player, Palette.Amber).Entering(-96),
                overlay.vsContainer = Figure("VS", 64).Tinted(Palette.Amber).Wide(VersusMarkWidth).Pulsing(0.06f),
                .. cards.Skip(1).Select((card, i) => RiderCard(card, Palette.Sky).Entering(96, 0, 0.06f * i))]).Spaced(CardGap)
                    .At(Anchor.Center, 0, -12),
            prize.At(Anchor.Bottom, 0, 40),
            Row(Caption(Term.loading).Tinted(Color.White), Spinner(32)).At(Anchor.BottomRight, -EdgeGap, EdgeGap))
            .With(new WhenShown(() =>
            {
                // Only cards switched on share the width. If 1000 units remain beside the margins
                // and the VS mark, two cards would get 488 each and are held to 320, while four
                // get 238.
                int shown = cards.Count(card => card.container.IsActiveSelf);
                float width = MathF.Min(WidestCard, (Ui.Size.X - 2 * EdgeGap - VersusMarkWidth) / shown - CardGap);
                Array.ForEach(cards, card => card.container.Wide(width));
                prize.SetActive(overlay.prize.Content.Length > 0);
                // The multiplayer heading shows just when the race has no title of its own, so the
                // two do not overlap at the top.
                onlineTitle.SetActive(overlay.title.Content.Length == 0);
                Array.ForEach(cards, card => card.level.SetActive(card.level.Content.Length > 0));
            }));
    }

    /// <summary>
    /// Stores each part in the card as it builds it, so the controller can fill in a rider later
    /// without searching the layout.
    /// </summary>
    static SceneObject RiderCard(RacerLoadingUI card, Color accent) => card.container = Panel(
        Group(
            Shape(Shapes.Glow, accent.WithAlpha(0.3f)).Filling(),
            (card.car = Photo()).Filling(new Edges(-12, -12))).Tall(208),
        Fill(accent).Tall(3),
        Row(card.name = Heading("").Aligned(Anchor.Left).Growing(), (card.flag = Photo()).Sized(30, 20)).Tall(36),
        Row(
            (card.photo = Photo(Portraits.Stranger)).Sized(56),
            Column((card.stars = Photo()).Tall(20), card.level = Label("").OfSize(18)).Aligned(Anchor.Left).Spaced(2).Growing()),
        StatRow(Term.versusRating, card.pr = Figure("", 32).Tinted(accent))).Padded(16).Spaced(10);
}
