/*
 * Builds the daily race card, and an overlay dialog that wraps it for use on its own. Card creates
 * its widgets first, and its local functions capture them to write into later. Fill runs when the
 * card is shown and sets the pictures, prize and rivals. Tick runs in each frame and keeps the
 * day, mode, countdown and start button current.
 */
using static Nearpass.Scenes.MapLooks;

namespace Nearpass.Scenes;

public static class DailyRaceScreen
{
    public static SceneObject Build()
    {
        var daily = new DailyRacesController();
        daily.container = Widgets.ChainDialog(Title(Term.modedailyracetitle), 520, daily.OnButtonClose,
            Card(daily.gotoDailyRace).Wide(456));
        // The controller hangs on the layer and not on the dialog, so hiding the container leaves
        // the controller's own node active.
        return Layer(Layers.Overlay, daily.container).With(daily);
    }

    /// <summary>The race of the day with its prizes, and its start button or the time until it is due.</summary>
    public static SceneObject Card(Action start)
    {
        var (picture, icon, rivals) = (Photo().Covering(), Photo().Sized(32), Row());
        var (day, mode, prize, clock) = (Heading("").OfSize(22), Heading("").OfSize(24), Heading("").Tinted(Palette.Amber), Heading(""));
        var (button, wait) = (MainButton(Term.race, start), StatRow(Term.mapDailyWait, clock));
        return Column(
            picture.Tall(152).Holding(Chip(day).At(Anchor.TopLeft, 8, -8), rivals.At(Anchor.BottomRight, -8, 8)),
            Note(Term.modedailyracecomment).Aligned(Anchor.Left),
            Row(icon.Tinted(Palette.Amber), mode, Spacer()),
            StatRow(Term.prize, prize),
            button,
            wait).Spaced(12).Stretched().With(new WhenShown(Fill), new EachFrame(_ => Tick()));

        // Days count from 1 and the list from 0, so day 1 reads entry 0. A day number of 0 or one
        // past the list's end throws.
        static RaceData Race() => RacingController.instance.dailyRaces[DailyBonusController.instance.nextBonusDayNumber - 1];

        void Fill()
        {
            Tick();
            var (racing, race) = (RacingController.instance, Race());
            (picture.Picture, icon.Picture) = (Postcard(racing.currentMap.levelType, race.weatherType), IconOf(race.raceMode));
            prize.Content = $"{race.prizeCoin:N0}©  {DailyBonusController.ticketsOfDay(racing.currentBonusDay)}®";
            // Fill runs at each showing, so the last portraits have to go first or the rivals
            // would pile up.
            foreach (var shown in rivals.Children)
                shown.Hidden().Destroy();
            rivals.Holding(race.racers.Select(rival => Photo(racing.getRacerDataFromName(rival).avatar.avatar).Sized(64)));
        }

        void Tick()
        {
            // One flag drives both rows, so the button and the countdown are never active
            // together.
            bool isDue = DailyBonusController.canClaimBonus;
            button.SetActive(isDue);
            wait.SetActive(!isDue);
            clock.Content = DailyBonusController.waitTimeText;
            day.Content = ScriptLocalization.days.Replace("{0}", $"{DailyBonusController.instance.nextBonusDayNumber}");
            mode.Content = Race().modeName;
        }
    }
}
