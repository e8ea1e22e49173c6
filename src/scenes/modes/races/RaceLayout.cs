/*
 * Builds what is seen during a race: position, ranking, progress bar, rival markers, and for
 * RacingUIController also timer, bonus and messages. Standings is generic over the panel type, so
 * an online ride can use it with its own controller. Place has to run before the panel is shown,
 * because it creates the playerPosition figure. Rows, markers and progress points are hidden
 * templates stored in the panel's fields, while small frame callbacks keep colours, fill and order
 * up to date.
 */
namespace Nearpass.Scenes;

static class RaceLayout
{
    const float RowHeight = 32;
    const float RowGap = 2;
    /// <summary>
    /// The timer turns red when raceTimer falls below this; at exactly 5 it is still white.
    /// </summary>
    const float HurryUnder = 5;

    public static SceneObject Build(RacingUIController race)
    {
        race.bonusNoNitroSprite = RacePictures.Sign(IconKind.FireOff, Color.White);
        race.bonusNoCrashSprite = RacePictures.Sign(IconKind.ShieldHalfFull, Color.White);
        race.bonusSuccessfulSprite = RacePictures.Sign(IconKind.CheckBold, Palette.Green);
        race.bonusFailedSprite = RacePictures.Sign(IconKind.CloseThick, Palette.Red);
        race.position = Place(race);
        // Timer and message are held by the racing container that Standings returns, so they are
        // hidden and shown together with the ranking.
        return Group(Standings(race, race.position, Bonus(race)).Holding(
                race.timerContainer = Chip(Icon(IconKind.TimerOutline, 32), race.timerLabel = Figure("", 40).Aligned(Anchor.Left).Wide(132))
                    .At(Anchor.Top, 0, -72)
                    .With(new EachFrame(_ => race.timerLabel.Color = race.raceTimer < HurryUnder ? Palette.Red : Color.White)),
                race.messageLabel = Figure("", 48).Tinted(Palette.Red).At(Anchor.Top, 0, -144).Punchy()))
            .Named("race").With(race);
    }

    /// <summary>The hidden panel with the ranking at the left, the progress bar at the top and the markers over the rivals.</summary>
    /// <param name="above">Stands over the ranking; it holds the panel's <c>playerPosition</c>.</param>
    public static SceneObject Standings<T>(RacePanel<T> race, Node above, Node? below = null) where T : RacePanel<T>
    {
        race.playerPointer = RacePictures.PlayerPoint;
        // The hidden row template is pushed behind its siblings in each frame. Rows take their
        // height from their SiblingIndex, so a template standing first would move them all down by
        // one row.
        return race.racingContainer = Group(
            Group(race.racerCursor = new Template(Marker).Build().Hidden()),
            Column(
                above,
                Column(race.listItem = new Template(RankingRow).Build().Hidden()).Spaced(RowGap).Aligned(Anchor.TopLeft)
                    .With(new EachFrame(_ => race.listItem.SiblingIndex = int.MaxValue)),
                below).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, EdgeGap, -8),
            Progress(race).At(Anchor.Top, 0, -12)).Hidden();
    }

    public static SceneObject Place<T>(RacePanel<T> race) where T : RacePanel<T>
    {
        var riders = Figure("", 36);
        race.playerPosition = Figure("0", 96).Sized(56, 88).Punchy(0.6f);
        // The field size is written once, on the first frame that finds the text empty, because
        // the cursors are not there yet at build time. Six cursors give "/6", and a later change
        // of their number does not alter it. The position is compared as text, so only exactly "1"
        // turns amber.
        return Row(race.playerPosition, Column(Gap(32), riders).Spaced(0)).Spaced(0).With(new EachFrame(_ =>
        {
            race.playerPosition.Color = race.playerPosition.Content == "1" ? Palette.Amber : Color.White;
            if (riders.Content.Length == 0)
                riders.Content = $"/{race.racerCursors.Length}";
        }));
    }

    static SceneObject Progress<T>(RacePanel<T> race) where T : RacePanel<T>
    {
        const float Length = RacePanel<T>.progressBarSize;
        var ridden = BarFill(Palette.Amber);
        // Anchored at the left end of the bar and pivoted at its centre, so that its X is the
        // distance along the bar.
        race.progressPoint = new Template(() => Photo(RacePictures.RivalPoint).At(Anchor.Left).Pivoted(Anchor.Center)).Build().Hidden();
        race.racingProgress = Bar(ridden).Sized(Length, 8).Holding(
            race.progressEnd = Icon(IconKind.FlagCheckered, 26).At(Anchor.Right, 32, 3),
            race.progressPoint);
        // The fill follows the first racer's point: X at a quarter of Length gives 0.25. While the
        // finish flag is inactive the fill is 0 and racerCursors is not read, so the array may
        // still be empty then.
        return Column(race.titleLabel = Heading("").OfSize(20), race.racingProgress).Spaced(6).Padded(new Edges(44, 2, 44, 14))
            .Backed(Shapes.Slant, Palette.Ink.WithAlpha(0.62f)).With(new EachFrame(_ =>
                ridden.FillAmount = race.progressEnd.IsActiveSelf
                    ? race.racerCursors[0].progressPoint.Object.LocalPosition.X / Length : 0));
    }

    static SceneObject Bonus(RacingUIController race) => race.bonusContainer = Chip(
        race.bonusStateIcon = Photo().Sized(24),
        race.bonusTimeLabel = Figure("", 24).Tinted(Palette.Amber),
        Column(Caption(Term.hudBonus).Tinted(Palette.Amber), race.bonusCommentLabel = Label("").OfSize(16)).Spaced(-4).Aligned(Anchor.Left))
        .Padded(16, 2);

    /// <summary>
    /// Rows place themselves by rank order: with 32 of height and 2 of gap, sibling 0 is at 0,
    /// sibling 1 at -34 and sibling 2 at -68. Gliding gets this target as a function, so reordering
    /// the siblings is enough to move the rows.
    /// </summary>
    static SceneObject RankingRow()
    {
        var row = new RankingRow();
        return Row(
                row.rightBg = Photo(RacePictures.Wash).Filling(),
                row.leftBg = Fill(Color.White).Wide(4),
                row.position = Heading("").OfSize(22).Wide(16),
                row.photo = Photo().Sized(RowHeight),
                row.name = Label("").OfSize(18),
                row.flag = Icon(IconKind.FlagCheckered, 20),
                row.cross = Icon(IconKind.CloseThick, 20).Tinted(Palette.Red))
            .Aligned(Anchor.Left).Sized(280, RowHeight).Backed(Shapes.Fade(Anchor.Right, Anchor.Left), Palette.Ink.WithAlpha(0.85f))
            .Gliding(line => new Vector2(0, -line.SiblingIndex * (RowHeight + RowGap))).With(row);
    }

    /// <summary>
    /// The bottom pivot puts the lower edge of the picture on the marker's position. The fade group
    /// is both stored and attached, so changing cursorGroup fades the whole marker.
    /// </summary>
    static SceneObject Marker()
    {
        var marker = new RivalMarker { cursorGroup = new FadeGroup(), rank = Heading("1").OfSize(56).At(Anchor.Top) };
        return Photo(RacePictures.Marker).Sized(84, 102).Holding(marker.rank).Pivoted(Anchor.Bottom).With(marker, marker.cursorGroup);
    }
}
