/*
 * Builds the cards that serve as ads, full screen or as a banner. ShowFullScreen puts a card on a
 * Sheet and reports back once it is closed, by a button or, for a rewarded one, by the countdown.
 * NextCard and Banner both ask AnyBike for a bike to advertise and fall back to a tip or the
 * slogan when there is none.
 */
namespace Nearpass.Providers;

/// <summary>The ads themselves: riding tips, and bikes that the player does not own yet. Each is marked as an ad.</summary>
sealed class AdCards
{
    /// <summary>
    /// Sets both the length of the countdown and the number it starts from.
    /// </summary>
    const float RewardedSeconds = 5;

    static readonly Phrase[] tips =
        [Term.loadingTip1, Term.loadingTip2, Term.loadingTip3, Term.loadingTip4, Term.loadingTip5, Term.loadingTip6];

    /// <summary>
    /// Counts the full-screen cards so far; NextCard alternates by whether it is odd or even.
    /// </summary>
    int shown;

    /// <summary>A rewarded card stays until its countdown is over; any other can be closed at once.</summary>
    public void ShowFullScreen(bool isRewarded, Action closed) => Sheet.Show(close =>
    {
        // Combined delegates run in order, so the sheet is already closed when the caller's code
        // runs.
        Action finish = close + closed;
        return Group(
            Sheet.Backdrop(PrizeLooks.NightRoad).With(new FullCover()),
            Shape(Shapes.Fade(Anchor.Right, Anchor.Left), Palette.Ink.WithAlpha(0.7f)).Filling(),
            Group(NextCard()).Sized(912, 480),
            Photo(Pictures.Logo).Tall(64).At(Anchor.TopRight, -EdgeGap, -EdgeGap),
            Badge(Term.ad_mark, Color.White).At(Anchor.TopLeft, EdgeGap, -EdgeGap),
            isRewarded ? Countdown(finish) : MainButton(Term.ad_continue, finish).OnBackKeys().At(Anchor.Bottom, 0, 40));
    });

    public SceneObject Banner(Vector2 size)
    {
        // A size of 300 by 250 is tall and may show a bike; 320 by 50 gets the row with logo and
        // slogan. A tall banner without a bike to show gets that row too.
        bool isTall = size.Y > 100;
        var content = isTall && AnyBike() is { } bike
            ? Group(
                Photo(MultiPlayerRenderCamera.instance.getCarTexture(bike.model)).Sized(264, 250).At(Anchor.Center, 0, 4),
                Heading(Term.ad_bike).OfSize(18).Tinted(Palette.Amber).At(Anchor.TopLeft, 12, -6),
                Figure(bike.name, 28).At(Anchor.Bottom, 0, 6))
            : Row(Photo(Pictures.Logo).Tall(30), Label(Term.ad_slogan).OfSize(16)).Padded(new Edges(8, 0, 44, 0));
        return Group(
            Sheet.Backdrop(PrizeLooks.NightRoad),
            Fill(Palette.Ink.WithAlpha(isTall ? 0.2f : 0.6f)).Filling(),
            content.Filling(),
            Shape(Shapes.RoundedOutline, Palette.Raised).Filling(-3),
            Row(Caption(Term.ad_mark).Tinted(Palette.Ink)).Padded(4, 0).Backed(Image.Solid, Palette.Muted).At(Anchor.TopRight))
            .Sized(size.X, size.Y).Entering();
    }

    /// <summary>Null when all are owned, or the scene cannot take a bike's picture.</summary>
    static CarData? AnyBike() =>
        MultiPlayerRenderCamera.existing is not null
        && ApplicationController.instance.cars.FindAll(bike => !bike.isPurchased) is [_, ..] unowned
            ? Dice.Looks.Pick(unowned)
            : null;

    /// <summary>
    /// maxSpeed is held in km/h and converted only for players who chose miles.
    /// </summary>
    static string TopSpeed(CarData bike) => string.Format(ScriptLocalization.ad_topspeed,
        DataController.instance.speedUnitKMH ? $"{bike.maxSpeed:0} km/h" : $"{bike.maxSpeed * Units.MilesPerKilometre:0} mph");

    static SceneObject Countdown(Action finish)
    {
        var (label, fill) = (Label(""), BarFill(Palette.Amber));
        var countdown = Column(label, Bar(fill)).Wide(400).At(Anchor.Bottom, 0, 40);
        // Sets the text and the empty bar at once, before the tween's first step.
        Show(0);
        // Runs in real time because the game stands still beneath the sheet. The tween's value is
        // the seconds gone by, hence the linear ease and the same number as end value and
        // duration.
        Tween.Value(countdown, 0, RewardedSeconds, RewardedSeconds, Show, Ease.Linear).InRealTime().Then(finish);
        return countdown;

        // Rounds the remaining time up: 5 at the start, 1 after 4.2 seconds. At the very end the
        // remainder is 0, and Max keeps the text at 1. The bar meanwhile fills from 0 to 1.
        void Show(float seconds) => (label.Content, fill.FillAmount) =
            (string.Format(ScriptLocalization.ad_countdown, MathF.Max(1, MathF.Ceiling(RewardedSeconds - seconds))),
                seconds / RewardedSeconds);
    }

    static SceneObject Words(Phrase kind, params IEnumerable<Node?> lines) =>
        Column([Heading(kind).Tinted(Palette.Amber), .. lines]).Aligned(Anchor.Left).Wide(440)
            .At(Anchor.Left, 16, 24).Entering(-48, 0, 0.1f);

    static Text Shout(Phrase phrase, float size) => Title(phrase).OfSize(size).Aligned(Anchor.Left).Configure(text => text.Wraps = true);

    IEnumerable<Node> NextCard()
    {
        // The count goes up on each call, whichever card results. Counts 0, 2 and 4 try for a
        // bike, while 1 and 3 go straight to a tip without picking one. With no bike to show, each
        // card is a tip.
        if (shown++ % 2 == 1 || AnyBike() is not { } bike)
            return [Words(Term.ad_tip, Shout(Dice.Looks.Pick(tips), 44))];
        return
        [
            Photo(MultiPlayerRenderCamera.instance.getCarPoster(bike.model)).Sized(600, 420).At(Anchor.Right, 24, -48)
                .Entering(96, 0, 0.1f),
            Words(Term.ad_bike, Shout(bike.name, 64), Label(TopSpeed(bike)).OfSize(24), Figure($"{bike.price:N0}©")),
        ];
    }
}
