/*
 * Checks which daily race is due after earlier wins, and that it opens at midnight and starts
 * once. HavingWon writes the last win and the next date into the profile before the game reaches
 * home, and the tests then move the game's clock.
 */
namespace Nearpass.Tests;

public class DailyBonusTests
{
    static DailyBonusController Bonus => DailyBonusController.instance;

    static TestGame HavingWon(int day, int dueInDays) => TestGame.AtHome(arrange: profile =>
        (profile.lastClaimedDailyBonusDayNumber, profile.nextBonusDate) = (day, Time.Calendar.Date.AddDays(dueInDays)));

    /// <summary>
    /// A win moves on one day, a race due yesterday sends the player back to day 1, and after day 6
    /// the sixth stays due. A race due tomorrow is selected but has no Race button.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(3, 0, 4, true)]
    [InlineData(3, 1, 4, false)]
    [InlineData(3, -1, 1, true)]
    [InlineData(6, 0, 6, true)]
    public void The_day_that_is_due_follows_the_wins(int lastWon, int dueInDays, int day, bool offered)
    {
        using var game = HavingWon(lastWon, dueInDays).Click(Term.daily_bonus);
        Assert.Equal((day, offered), (RacingController.instance.currentBonusDay, game.Control("Race") is not null));
        Assert.Equal(Bonus.dailyBonuses[day - 1], Assert.Single(Bonus.dailyBonuses, tile => tile.selection.IsActive));
    }

    [Fact]
    public void The_race_waits_for_midnight_and_then_starts_once_with_the_rivals_of_its_day()
    {
        using var game = HavingWon(2, dueInDays: 1);
        DailyRacesController.instance.gotoDailyRace();
        game.Click("OK").Click(Term.daily_bonus);
        game.Calendar.Now += DailyBonusController.waitTimeLeft - TimeSpan.FromSeconds(3);
        game.Wait(1.1f);
        Assert.StartsWith("00:00:0", Bonus.timerLabel.Content);

        int loads = 0;
        Scene.Loaded.Add(_ => loads++);
        // The extra keys must not load the scene a second time. Two days are won, so the third
        // race is due, at index 2.
        game.Click("Race").Press(Key.Escape).Press(Key.Enter);
        var racing = RacingController.instance;
        Assert.All(racing.dailyRaces[2].racers, rival => Assert.True(game.Shows(racing.getRacerDataFromName(rival).avatar.name)));
        game.WaitForScene("game").Wait(6);
        Assert.Equal((1, racing.dailyRaces[2]), (loads, racing.currentRace));
    }
}
