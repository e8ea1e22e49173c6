/*
 * Builds the login calendar: a grid with a tile for each day, and below it a row with the collect
 * button and the time left. The tiles are filled later by the controller, which holds their grid.
 * It hangs on the layer outside the dialog, so closing the dialog leaves its node active.
 */
namespace Nearpass.Scenes;

static class LoginCalendar
{
    public static SceneObject Build()
    {
        // The pictures carry no key, so only their place tells them apart: coins at 0 to 2,
        // tickets at 3 to 5, cases at 6 and 7.
        var calendar = new DailyLoginBonusController
        {
            bonusRewardSprites =
            [
                new(Treasure.Coins[0]), new(Treasure.Coins[1]), new(Treasure.Coins[3]),
                new(Treasure.Tickets[0]), new(Treasure.Tickets[1]), new(Treasure.Tickets[2]),
                new(CaseLook.Silver.Closed, 0.85f), new(CaseLook.Gold.Closed, 0.9f),
            ],
        };
        calendar.containerBonus = Dialog(Title(Term.calendar_title), ShopLooks.PageWidth, calendar.buttonCloseClicked,
            calendar.container = Grid(DailyLoginBonusController.DaysInWeek, 114, 108,
                Enumerable.Range(1, DailyLoginBonusController.Days).Select(Tile)),
            Row(
                calendar.collectDescription = Label(Term.calendar_due),
                calendar.collectButton = MainButton(Term.calendar_collect, calendar.buttonClaimNowClicked),
                calendar.waitTimeLeftLabel = Heading("").Tinted(Palette.Amber).Sized(320, 56).Aligned(Anchor.Bottom)
                    .Holding(Caption(Term.calendar_next).At(Anchor.Top)))
                .Spaced(24));
        return Layer(Layers.Overlay, calendar.containerBonus).Named("LoginCalendar").With(calendar);
    }

    /// <summary>
    /// Days count from 1, so the remainder is 0 on the last day of each week, which gets the violet
    /// card. The looks for next, current and past days are stacked in every tile, with the tick on
    /// top, and are told apart only by name. Renaming a child breaks whoever looks it up.
    /// </summary>
    static SceneObject Tile(int day) => Group(
        Shape(PrizeLooks.LitCard, day % DailyLoginBonusController.DaysInWeek == 0 ? Palette.Violet * 0.8f : ShopLooks.Blue * 0.62f)
            .Named("next_day"),
        Shape(PrizeLooks.LitCard, Palette.Amber).Named("current_day").Holding(ChosenMark()).Pulsing(),
        Shape(Shapes.Rounded, Palette.Raised.WithAlpha(0.35f)).Named("past_day"),
        Photo().Sized(85, 68).At(Anchor.Center, 4, 12).Named("rewardIcon"),
        Label("").OfSize(18).At(Anchor.TopLeft, 8, -4).Named("day"),
        Figure("", 24).At(Anchor.Bottom, 0, 4).Named("reward"),
        Icon(IconKind.CheckBold, 48).Tinted(Palette.Green).Named("completedIcon"));
}
