/*
 * Builds the daily reward overlay for a list of rewards: the calendar window with one tile per
 * day, a panel that offers to double a prize, a panel that shows the prize received and one for
 * the bike. Build creates a DailyRewardsInterface and hands it to the helpers, which store the
 * controls they make in its fields, so that object is the state the panels share. The final With
 * call attaches it to the layer, next to a DailyRewards holding the same list.
 */
using static Nearpass.Scenes.ShopLooks;

namespace Nearpass.Scenes;

static class RewardWindow
{
    /// <summary>
    /// Reads ApplicationController.instance.cars through BikeResult, so the list of bikes must be
    /// loaded before this call.
    /// </summary>
    public static SceneObject Build(List<DailyReward> rewards)
    {
        var window = new DailyRewardsInterface();
        // Gives a coin picture by the number of earlier rewards that pay coins, not by the day.
        // Amounts 100, 0, 200 get pack 0, no picture and pack 1. This writes into the caller's
        // reward objects.
        foreach (var (index, reward) in rewards.Index())
            reward.sprite = reward.amount > 0 ? Treasure.CoinPack(rewards.Take(index).Count(earlier => earlier.amount > 0)) : null;
        // BikeReward counts days from 1, hence index + 1. ToList matters because Tile also appends
        // to window.dailyRewardsUI: the lazy query, sliced or counted again, would register tiles
        // twice.
        var tiles = rewards.Select((_, index) => Tile(window, isBike: index + 1 == DailyRewardsInterface.BikeReward)).ToList();
        // An odd count puts the extra tile in the first row: seven tiles split into four and
        // three.
        int firstRow = (tiles.Count + 1) / 2;

        window.canvas = Overlay(Panel(
            TitleBar(Title(Term.reward_title), window.buttonCloseWindow = CloseButton(null)),
            Row(tiles[..firstRow]).Spaced(12),
            Row(tiles[firstRow..]).Spaced(12),
            Row(
                window.textTimeDue = Label(""),
                window.buttonClaim = MainButton(Term.reward_claim, null),
                window.buttonClose = QuietButton(Term.reward_close, null)).Spaced(24),
            window.panelDebug = Row(
                window.buttonAdvanceDay = QuietButton("+1 day", null),
                window.buttonAdvanceHour = QuietButton("+1 hour", null),
                window.buttonReset = QuietButton("Reset", null),
                window.buttonReloadScene = QuietButton("Reload", null))).Padded(new Edges(32, 24, 32, 32)).Wide(820).Entering(0, -24));

        // Choice runs before Result, which creates window.imageReward. That works because Choice
        // reads the field only when its panel is shown.
        return Layer(Layers.Overlay,
            window.canvas,
            window.DoubleRewardPanel = Choice(window),
            window.panelReward = Result(window),
            window.panelRewardBike = BikeResult(window))
            .Named("DailyRewards").With(new DailyRewards { rewards = rewards }, new IntegrationDailyRewards(), window);
    }

    static SceneObject Tile(DailyRewardsInterface window, bool isBike)
    {
        var tile = new DailyRewardUI { colorClaim = Palette.Amber, colorUnclaimed = isBike ? Palette.Violet * 0.85f : Blue * 0.7f };
        window.dailyRewardsUI.Add(tile);
        // A bike tile is as wide as two plain tiles and the gap between them: 2 × 180 + 12 = 372.
        return (tile.background = Shape(PrizeLooks.LitCard, Color.White)).Sized(isBike ? 372 : 180, 188).Holding(
            tile.imageReward = Photo().Sized(150, 120).At(Anchor.Center, 0, 4),
            isBike ? RewardBike(Photo().Sized(208, 196).At(Anchor.Center, 0, 8)) : null,
            tile.textDay = Heading("").OfSize(20).At(Anchor.Top, 0, -6),
            tile.textReward = Figure("", 30).At(Anchor.Bottom, 0, 4),
            tile.availableMark = ChosenMark(),
            tile.claimedMark = Shape(Shapes.Rounded, Palette.Ink.WithAlpha(0.7f))
                .Holding(Icon(IconKind.CheckBold, 72).Tinted(Palette.Green)));
    }

    static SceneObject Choice(DailyRewardsInterface window)
    {
        var (picture, amount) = (Photo().Sized(250, 200), Figure("", 56).Tinted(GameColors.coinColor));
        // Copies picture and amount from the window at each showing, so both must be set before
        // this panel appears.
        return Dialog(Term.reward_double_title,
            Stage(picture),
            amount,
            Row(
                MainButton(Term.reward_take, window.SkipReward).OnBackKeys(),
                AdButton(Term.reward_double, window.WatchVideotoDouble, Heading("×2").Tinted(Palette.Ink))))
            .With(new WhenShown(() => (picture.Picture, amount.Content) = (window.imageReward.Picture, $"{window.Reward:N0}©")));
    }

    static SceneObject Result(DailyRewardsInterface window) => Dialog(Term.congratulations,
            Stage(window.imageReward = Photo().Sized(250, 200)),
            window.textReward = Figure(""),
            window.buttonCloseReward = MainButton(Term.ok, null).OnBackKeys())
        .Holding(PrizeLooks.CoinRain(2.5f).Configure(rain => rain.SetActive(true)));

    static SceneObject BikeResult(DailyRewardsInterface window)
    {
        var bike = ApplicationController.instance.cars[GarageController.RewardBikeIndex];
        return Dialog(Term.freecar,
                Stage(RewardBike(Photo().Sized(400, 378))).Tall(280),
                Figure(bike.name, 44),
                Label(Term.reward_bike_text).Tinted(Palette.Muted),
                MainButton(Term.ok, () => window.panelRewardBike.SetActive(false)).OnBackKeys())
            .Holding(PrizeLooks.Confetti(3).Configure(rain => rain.SetActive(true)));
    }

    /// <summary>
    /// Asks for the poster when the image is first shown and keeps it, since ??= skips the call
    /// once a picture is there.
    /// </summary>
    static Image RewardBike(Image image) => image.With(new WhenShown(() => image.Picture ??=
        MultiPlayerRenderCamera.instance.getCarPoster(ApplicationController.instance.cars[GarageController.RewardBikeIndex].model)));

    static SceneObject Stage(Image prize) => Radiant(prize, Palette.Amber, 400).Tall(216);
}
