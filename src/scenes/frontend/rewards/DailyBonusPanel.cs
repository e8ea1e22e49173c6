/*
 * Builds the daily bonus dialog and fills the controller's list with one DailyBonus for each
 * ticket entry. Day then makes a card for each and stores its labels and selection frame there, so
 * the controller can write them later. The race button and the waiting row sit side by side, and
 * both are kept in fields to be switched.
 */
namespace Nearpass.Scenes;

/// <summary>Six days of daily races with their prizes, and the day's race or the wait for it.</summary>
static class DailyBonusPanel
{
    public static Node Build(DailyBonusController bonus)
    {
        bonus.dailyBonuses = [.. DailyBonusController.dailyBonusTickets.Select(_ => new DailyBonus())];
        return Layer(Layers.Overlay,
            bonus.container = Dialog(Title(Term.daily_bonus), 896, bonus.hide,
                Paragraph(Term.modedailyracecomment).Aligned(Anchor.Left).Tinted(Palette.Muted),
                Row(bonus.dailyBonuses.Select((day, i) => Day(bonus, day, i))),
                Widgets.Actions(
                    bonus.raceButton = MainButton(Term.race, () =>
                    {
                        bonus.container.SetActive(false);
                        // This goes through the shared controller, so a DailyRacesController must
                        // have been set up before the button is pressed.
                        DailyRacesController.instance.gotoDailyRace();
                    }),
                    bonus.waitObj = Row(Caption(Term.dailyBonusNext), Icon(IconKind.TimerOutline), bonus.timerLabel = Figure(""))
                        .Tall(56))))
            .With(bonus);
    }

    /// <summary>
    /// A tick marks the days before the next one: if that is day 4, days 1 to 3 have it. The
    /// minimum caps the number at the count, so the last day never gets a tick.
    /// </summary>
    static SceneObject Day(DailyBonusController bonus, DailyBonus day, int index)
    {
        var won = Icon(IconKind.CheckCircle).Tinted(Palette.Green).At(Anchor.TopRight, 6, 8);
        return Card(
            day.selection = Group(Shape(Shapes.Rounded, Palette.Amber.WithAlpha(0.14f)), ChosenMark()).Filling(),
            day.dayLabel = Heading("").OfSize(24),
            CoinHeap(index + 1),
            day.coinLabel = Figure("", 28).Tinted(Palette.Amber),
            Row(Photo(Pictures.Ticket).Sized(28), day.ticketLabel = Heading("").OfSize(24)),
            won)
            .Padded(8, 16).Growing()
            .With(new EachFrame(_ => won.SetActive(index + 1 < Math.Min(bonus.nextBonusDayNumber, bonus.dailyBonuses.Count))));
    }

    static SceneObject CoinHeap(int coins)
    {
        // There are six places, so 1 to 6 coins work: more would overrun the array, and 0 would
        // leave Average nothing to count. Subtracting the mean centres the heap: two coins at 0
        // and -26 have a mean of -13 and land at 13 and -13.
        Vector2[] places = [new(0, -14), new(-26, -12), new(26, -12), new(-13, 6), new(13, 6), new(0, 24)];
        var heap = places[..coins];
        float middle = heap.Average(place => place.X);
        return Group(Enumerable.Reverse(heap).Select(at => Photo(Pictures.Coin).Sized(44).At(Anchor.Center, at.X - middle, at.Y)))
            .Sized(96);
    }
}
