/*
 * Builds the results overlay shared by the race panels: confetti, the headlines for a win and a
 * defeat, a card for each rider and the continue button. Build creates the cards first and stores
 * them in raceResults, then sets the first one apart from the others with the "VS" figure. The
 * texts and pictures start empty, and the fields of each RaceResultRow are the way to fill them.
 */
namespace Nearpass.Scenes;

static class ResultsLayout
{
    const float CardWidth = 200;

    public static SceneObject Build<T>(RacePanel<T> race) where T : RacePanel<T>
    {
        (race.numberSprites, race.starSprite) = ([.. RacePictures.Places], Pictures.Star);
        // One card more than the largest number of rivals, so that the player has one too. They
        // are collected into an array because the row below must show the same cards that the
        // panel holds.
        race.raceResults = [.. Enumerable.Range(0, RaceTables.MostRivals + 1).Select(RiderCard)];
        race.vsGO = Figure("VS", 64).Tinted(Palette.Muted);
        return race.raceEndContainer = Overlay(
            race.particles = RacePictures.Confetti().Filling(),
            Column(
                race.winnerLabel = Headline(Term.youwin, Palette.Amber),
                race.loserLabel = Headline(Term.youlose, Color.White),
                Row([race.raceResults[0], race.vsGO, .. race.raceResults[1..]]).Named("racers").Spaced(28),
                MainButton(Term.hudContinue, race.buttonContinueClicked).Wide(280).Capped(Key.Enter, Key.PadSouth).AfterABreath())
                .Spaced(48));
    }

    static SceneObject Headline(Phrase words, Color color) =>
        Row(Chequer(Anchor.Left), Figure(words, 80).Tinted(color), Chequer(Anchor.Right)).Spaced(32).Tall(88).Popping();

    /// <summary>
    /// The side decides the direction of entry: X is 0 at the left and gives -120, 1 at the right
    /// and gives 120, so the two flags come in from opposite sides.
    /// </summary>
    static Image Chequer(Vector2 side) =>
        Shape(RacePictures.Chequer, Color.White.WithAlpha(0.7f)).Sized(160, 32).Entering(fromX: (side.X - 0.5f) * 240);

    static RaceResultRow RiderCard(int slot)
    {
        // The column is built for its effect and not returned: With ties it to the card, and Build
        // places it through the card. Inner widths subtract 16 for the padding of 8 on both sides,
        // and the delay grows with the slot, 0.15 for slot 0 and 0.39 for slot 2.
        var card = new RaceResultRow();
        Column(
            card.glow = Shape(Shapes.Glow, Palette.Amber.WithAlpha(0.55f)).At(Anchor.Center).Sized(520, 640),
            Shape(Shapes.Rounded, Palette.Panel).Filling(),
            card.photo = Photo().Sized(CardWidth - 16, 136).Covering(),
            card.name = Heading("").OfSize(26).Wide(CardWidth - 24),
            Row(card.flag = Photo().Sized(28, 20), card.stars = Photo().Tall(18), card.level = Label("").OfSize(16)).Tall(20),
            Group(
                card.car = Photo().Sized(144, 128),
                Column(Caption(Term.versusRating), card.pr = Heading("").OfSize(20)).Spaced(-6).At(Anchor.TopRight, -4))
                    .Sized(CardWidth - 16, 96),
            Row(Icon(IconKind.TimerOutline, 22).Tinted(Palette.Muted), card.time = Heading(""))
                .Sized(CardWidth - 16, 40).Backed(Shapes.Rounded, Palette.Ink),
            card.frame = Shape(Shapes.RoundedOutline, Color.White).Filling(),
            card.numberbg = Shape(Shapes.SlantFace, Color.White).Sized(64, 52).At(Anchor.TopLeft, -12, 12).Holding(card.number = Photo()),
            card.youwin = Badge(Term.winner, Palette.Green).At(Anchor.TopRight, 4, 8),
            card.youlose = Badge(Term.hudYou, Palette.Red).At(Anchor.TopRight, 4, 8))
            .Spaced(4).Padded(8).Wide(CardWidth).Entering(fromY: -64, delay: 0.15f + 0.12f * slot).With(card);
        return card;
    }
}
