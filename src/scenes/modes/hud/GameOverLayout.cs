/*
 * Builds the screen that sums up a finished ride: the lines of points and coins on the left, the
 * total and the level on the right, and the buttons below. Build and its helpers store the nodes
 * in the GameOverController, which can then fill in and switch them. What depends on the ride's
 * outcome is read by WhenShown callbacks as the screen appears, so that state must be set before
 * the container is shown. LevelBeforePayout keeps the level from the ride's start for the bar to
 * run up from.
 */
using static Nearpass.Scenes.SummaryRows;

namespace Nearpass.Scenes;

static class GameOverLayout
{
    /// <summary>The seconds for which the lines count up.</summary>
    const float Counting = 1.7f;

    public static SceneObject Build(GameOverController over, InputController input)
    {
        (over.tickIcon, over.crossIcon) = (Icons.Of(IconKind.CheckBold), Icons.Of(IconKind.CloseThick));
        // It goes on the outer group, not inside the container, so that it hears of a restart
        // whether or not the screen is showing.
        var levelBefore = new LevelBeforePayout();
        // Shown only if the buy button is active as the screen opens. The callback may name
        // buyButton before Buttons has set it, because it runs only once the screen is shown.
        var whyBuy = Label(Term.hudBuyCustom);
        over.container = Overlay(
            Column(
                TitleBar(over.title = Title("").OfSize(56)).Entering(fromX: -48),
                Row(
                    Lines(over).Growing().Entering(fromX: -32),
                    Column(Total(over), Level(over, levelBefore)).Spaced(16).Stretched().Wide(336).Entering(fromX: 32))
                    .Spaced(16).Stretched().Tall(448),
                Column(
                    over.nextMissionTitle = Label("").Tinted(Palette.Sky),
                    over.upgradeCarGO = Advice(),
                    whyBuy).Tall(28).With(new WhenShown(() => whyBuy.SetActive(over.buyButton.IsActiveSelf))),
                Buttons(over, input).AfterABreath())
                .Spaced(12).Wide(896));
        return Group(over.container).Named("gameOver").With(over, levelBefore);
    }

    /// <summary>No better bike would have saved a ride that a forbidden key or a third crack has ended.</summary>
    static SceneObject Advice()
    {
        var words = Label("");
        // The phrase is chosen on each showing, as every ride can end for another reason.
        return Row(Icon(IconKind.LightbulbOn, 22).Tinted(Palette.Sky), words).With(new WhenShown(() =>
        {
            // Outside the missions this is null, so a mission left over from earlier cannot supply
            // the hint.
            var mission = ApplicationController.currentGameType == GameType.Missions ? MissionsManager.instance.GetCurrentMission() : null;
            // The order decides: a broken brake or nitro rule wins over a shattered visor, and the
            // upgrade hint is left for everything else. Without a mission the switch gets null,
            // which matches neither rule and falls through to the visor test.
            words.Phrase = mission?.rules.brokenLimit switch
            {
                RuleType.BrakeCheck => Term.hudNoBrakeHint,
                RuleType.NitroCheck => Term.hudNoNitroHint,
                _ when InGameController.instance.isVisorShattered => Term.hudCracksHint,
                _ => Term.hudUpgradeHint,
            };
        }));
    }

    /// <summary>
    /// The rows that do not suit every ride are kept, in the controller or in a local, so that they
    /// can be switched off. Race bonus and extra gain pass a Value that nothing keeps, since they
    /// have coins but no points to show.
    /// </summary>
    static SceneObject Lines(GameOverController over)
    {
        var bonus = Line(IconKind.Medal, Term.race_bonus, Value(), over.raceBonusCoinsLabel = Coins());
        var firstName = Label(Term.score).Tinted(Palette.Muted);
        var prize = Caption(Term.prize);
        SceneObject[] lines =
        [
            Row(Icon(IconKind.StarFourPoints, 26).Tinted(Palette.Amber), firstName, over.scorePointsLabel = Heading(""), Spacer(), prize,
                over.scoreCoinsLabel = Coins().OfSize(36).Tinted(Palette.Amber))
                .Spaced(12).Padded(16, 0).Tall(56).Backed(Shapes.Slant, Palette.Raised),
            over.eliminateRowGO = Line(IconKind.CarEmergency, Term.eliminated_police, over.eliminatePointsLabel = Value(),
                over.eliminateCoinsLabel = Coins()),
            Line(IconKind.RoadVariant, Term.distance, over.distancePointsLabel = Value(), over.distanceCoinsLabel = Coins()),
            Line(IconKind.CarSide, Term.nearmiss2, over.nearpassPointsLabel = Value(), over.nearpassCoinsLabel = Coins()),
            Line(IconKind.Speedometer, Term.highspeed, over.highspeedPointsLabel = Value(), over.highspeedCoinsLabel = Coins()),
            Line(IconKind.Motorbike, Term.frontlift, over.frontliftPointsLabel = Value(), over.frontliftCoinsLabel = Coins()),
            over.wrongLaneRowGO = Line(IconKind.SwapVerticalBold, Term.wronglane, over.wronglanePointsLabel = Value(),
                over.wronglaneCoinsLabel = Coins()),
            bonus,
            over.gainMultiplierGO = Line(IconKind.TrendingUp, Term.extragain, Value(), over.gainMultiplierLabel = Coins()),
        ];
        // The score line takes a share of 1.3 of the height against 1 for the others. Each line
        // enters 0.1 seconds after the one before it, so the ninth starts at 0.8 seconds. A hidden
        // line still counts in these delays.
        return Panel(lines.Select((line, i) => line.Growing(i == 0 ? 1.3f : 1).Entering(fromX: -40, delay: 0.1f * i))).Spaced(8)
            .Aligned(Anchor.Top)
            .With(new WhenShown(() =>
            {
                // A contest shows its points without the word for score.
                firstName.SetActive(!Payout.isContest);
                prize.SetActive(over.isMissionCompleted);
                // The pattern also fails when there is no current race, so the bonus line stays
                // away outside the races.
                bonus.SetActive(GameController.currentRace is { bonusType: not RaceBonusType.None });
            }));
    }

    static SceneObject Total(GameOverController over)
    {
        // Punchy makes the label jump with each new sum that is written to it while the coins
        // count up.
        over.totalCoinsLabel = Figure("", 64).Tinted(Palette.Amber).Sized(288, 72).Punchy(0.4f);
        // The label's scale already belongs to Punchy, which sets it in every frame. The final
        // swell therefore scales this group around it, or the two would overwrite each other.
        var sum = Group(over.totalCoinsLabel).Sized(288, 72);
        var shine = Group(
            Shape(Shapes.Rays, Palette.Amber.WithAlpha(0.5f)).Sized(300).Spinning(20),
            Shape(Shapes.Glow, Palette.Amber.WithAlpha(0.45f)).Sized(220));
        // Cup and coin pile share one place over the shine, and the controller's two fields let it
        // show the fitting one. The swell starts 1.7 seconds after the panel appears, when the
        // lines have finished counting.
        return Panel(
            Group(
                shine,
                over.prizeGO = Photo(RacePictures.Cup).Sized(120).Popping(0.15f),
                over.cupGO = Photo(RacePictures.CoinPile).Sized(120).Popping(0.15f)).Sized(288, 128),
            Column(Caption(Term.totalcoins), sum.SinceShown(seconds => sum.Scaled(Swell(seconds - Counting)))).Spaced(0),
            over.watchAndMultiplyButton = SlantButton(Palette.Green, over.x2CoinAdd,
                Icon(IconKind.PlayBox, 32).Tinted(Palette.Ink),
                Column(
                    Caption(Term.hudDouble).Tinted(Palette.Ink),
                    Row(over.initialRewardLabel = Label("").Tinted(Palette.Ink), Icon(IconKind.ArrowRightBold, 18).Tinted(Palette.Ink),
                        over.multipliedRewardLabel = Heading("").OfSize(24).Tinted(Palette.Ink))).Spaced(-2))
                .Padded(20, 0).Wide(296).Tall(60).AfterABreath(),
            over.newHighScoreGO = Seal(Palette.Amber, Icon(IconKind.Crown, 26).Tinted(Palette.Ink), Term.newhighscore),
            over.raceBonusGO = BonusSeal(over))
            .Padded(16).Spaced(8).Growing().With(new WhenShown(() =>
            {
                // An active prize stands for a race here; a ride without one is never treated as
                // lost, whatever isWin holds.
                bool lostRace = over.prizeGO.IsActiveSelf && !RacingUIController.isWin;
                shine.SetActive(!lostRace);
                // Written on every showing, for a win too, or the cup would stay grey after an
                // earlier loss.
                over.prizeGO.Require<Image>().IsGrey = lostRace;
            }));

        // Half a sine wave: the scale is 1 until the count ends, rises to 1.25 after 0.2 seconds
        // and is back at 1 after 0.4. Negative seconds, before the count ends, also give 1.
        static float Swell(float seconds) => seconds is > 0 and < 0.4f ? 1 + 0.25f * MathF.Sin(seconds / 0.4f * MathF.PI) : 1;
    }

    static SceneObject BonusSeal(GameOverController over)
    {
        var seal = Seal(Palette.Green, over.raceBonusIcon = Photo().Sized(40).Tinted(Palette.Ink), Term.hudBonus);
        var fade = new FadeGroup();
        return seal.With(fade, new WhenShown(() =>
        {
            // Green tells that the bonus was paid, and the muted colour that the race offered one
            // which this ride did not earn.
            seal.Tinted(over.payout.raceBonusCoins > 0 ? Palette.Green : Palette.Muted);
            // A race without a bonus makes the seal invisible through its alpha, which leaves the
            // node's active state to the controller.
            fade.Alpha = GameController.currentRace?.bonusType == RaceBonusType.None ? 0 : 1;
        }));
    }

    /// <summary>
    /// The seal's centre lies 48 left of and 28 below the panel's top right corner. As half of 112
    /// is 56, it juts out by 8 to the right and 28 above. Both seals use this same spot.
    /// </summary>
    static SceneObject Seal(Color color, Image sign, Phrase words) =>
        Column(sign, Heading(words).OfSize(18).Tinted(Palette.Ink).Wide(80).Configure(text => text.Wraps = true)).Spaced(-2).Sized(112)
            .Backed(RacePictures.Seal, color)
            .At(Anchor.TopRight, -48, -28).Pivoted(Anchor.Center).Hidden();

    /// <summary>The bright bar runs up from where the level stood to where it stands now.</summary>
    static SceneObject Level(GameOverController over, LevelBeforePayout before)
    {
        // The faint bar behind, levelBar, is the controller's to fill; this bright one is filled
        // here alone.
        var gained = BarFill(Palette.Sky);
        var levelUp = Badge(Term.hudLevelUp, Palette.Green).Hidden().Popping();
        over.levelXPLabel = new Text("", Styles.Heading with { CoinSign = Pictures.Star, Color = Palette.Sky });
        return Panel(
            Row(Caption(Term.Level), over.levelLabel = Heading("").OfSize(36), levelUp, Spacer(), over.levelXPLabel),
            Bar(over.levelBar = BarFill(Palette.Sky.WithAlpha(0.3f)), gained))
            .Padded(new Edges(24, 8, 24, 24)).Spaced(4).SinceShown(seconds =>
            {
                // The whole part is the level and the fraction the way to the next. From 3.8 to
                // 4.3, the value passes 4.05 on its way: the bar has wrapped round to 0.05 and the
                // badge pops up, since 4 is more than 3. The run starts at 0.3 seconds and ends at
                // 2.0.
                float level = Maths.Lerp(before.Level, DataController.instance.level, Ease.OutCubic.At((seconds - 0.3f) / Counting));
                gained.FillAmount = level % 1;
                levelUp.SetActive((int)level > (int)before.Level);
            });
    }

    /// <summary>
    /// The three main buttons answer to the same Enter and PadSouth, so no more than one of them
    /// should be active at a time. The buy action sits in a lambda so that the store is looked up
    /// at the press, not while the screen is being built.
    /// </summary>
    static SceneObject Buttons(GameOverController over, InputController input) => Row(
        QuietButton(IconKind.Home, Term.hudHome, input.homeClicked).Capped(Key.Escape, Key.PadEast),
        QuietButton(IconKind.Wrench, Term.garage, input.garageClicked).OnKeys(Key.G, Key.PadNorth),
        Spacer(),
        over.buyButton = MainButton(() => StoreController.instance.buyCustomMode(),
            Icon(IconKind.LockOpenVariant).Tinted(Palette.Ink), over.buyPriceLabel = Heading("").Tinted(Palette.Ink))
                .Capped(Key.Enter, Key.PadSouth),
        over.restartButton = MainButton(Term.hudRideAgain, input.restartClicked).Wide(336).Capped(Key.Enter, Key.PadSouth),
        over.nextButton = MainButton(Term.next, input.nextClicked).Wide(336).Capped(Key.Enter, Key.PadSouth)).Spaced(16);

    /// <summary>The player's level as the ride began.</summary>
    sealed class LevelBeforePayout : Behaviour
    {
        public float Level { get; private set; }

        /// <summary>
        /// Start covers the first ride only. Without this call on a restart, the bar would run up
        /// from the level before an earlier ride.
        /// </summary>
        protected override void OnEnable() => Listen(GameController.gameRestarted, Start);

        /// <summary>
        /// Has to run before the payout raises the level, or there would be no gain left to show.
        /// </summary>
        protected override void Start() => Level = DataController.instance.level;
    }
}
