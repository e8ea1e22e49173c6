/*
 * Checks the login calendar and the daily gift, and how both behave when the clock jumps, the game
 * is closed or a day is missed. Tests collect through the home screen, move game.Calendar and
 * compare the profile with the sums expected. The game starts with no coins, so the balance is
 * what was paid out. Relaunches show whether a payment is repeated or lost.
 */
namespace Nearpass.Tests;

public sealed class DailyRewardTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome(coins: 0);

    static DataController Profile => DataController.instance;

    /// <summary>
    /// The controller of the login calendar; the clock that the tests move is game.Calendar.
    /// </summary>
    static DailyLoginBonusController Calendar => DailyLoginBonusController.instance;

    static DailyRewardsInterface Window => DailyRewardsInterface.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FourWeeksOfTheCalendarPayTheirTableAndStartAgain()
    {
        var cases = MiniGameController.instance;
        // With one prize left in each table, the cases that the calendar opens pay known sums.
        cases.standartPieceDatas = [cases.standartPieceDatas.First(prize => prize.amount == 2_500)];
        cases.premiumPieceDatas = [cases.premiumPieceDatas.First(prize => prize.amount == 50_000)];
        for (int day = 1; day <= 28; day++)
        {
            game.Click(Term.homeCalendar).Click(Term.calendar_collect);
            // Every seventh day opens a case in place of a plain payment.
            Assert.Equal(day % 7 == 0, cases.isBusy);
            if (cases.isBusy)
                game.WaitUntil(() => !cases.isBusy).Press(Key.Escape);
            game.Calendar.Now += TimeSpan.FromDays(1);
        }
        // Four weeks pay 60,000 coins directly, 7,500 from three standard cases and 50,000 from a
        // premium one. Five tickets a week join the one that the profile starts with.
        Assert.Equal((4 * 15_000 + 3 * 2_500 + 50_000, 1 + 4 * 5), (Profile.coins, Profile.tickets));

        game.Click(Term.homeCalendar);
        Assert.Equal(1, Calendar.nextBonusDayNumber);
        Assert.Equal(28, game.Texts.Count(text => text.StartsWith('X')));
    }

    /// <summary>
    /// The missed day counts as gone: 9 + 2 = 11 lies in the week that starts at 8, 6 + 2 = 8
    /// starts a week itself, and 27 + 2 = 29 is past the end, so day 1 is due.
    /// </summary>
    [Theory]
    [InlineData(9, 8)]
    [InlineData(6, 8)]
    [InlineData(27, 1)]
    public void AMissedDayFallsBackToTheStartOfAWeek(int lastCollected, int due)
    {
        Profile.lastClaimedDailyLoginBonusDayNumber = lastCollected;
        game.Click(Term.homeCalendar).Press(Key.Escape);
        game.Calendar.Now += TimeSpan.FromDays(2);
        game.Click(Term.homeCalendar);
        Assert.Equal((due, true), (Calendar.nextBonusDayNumber, Calendar.canClaim));
    }

    [Fact]
    public void AClockSetBackPaysNothingAndAtMidnightTheCountdownGivesWay()
    {
        game.Click(Term.homeCalendar).Click(Term.calendar_collect);
        // Taken before the clock is set back, because the next collection stays tied to this
        // midnight.
        var midnight = game.Calendar.Now.Date.AddDays(1);
        game.Calendar.Now -= TimeSpan.FromDays(400);
        game.Click(Term.homeCalendar);
        Assert.Null(game.Control(Term.calendar_collect.Text));

        game.Calendar.Now = midnight.AddSeconds(-3);
        Assert.True(game.Wait(1.1f).Shows("00:00:0"));
        game.Click(Term.calendar_collect);
        // The first two days together; nothing came from the time when the clock was wrong.
        Assert.Equal(3_000, Profile.coins);
    }

    [Fact]
    public void AWeekOfGiftsPaysEachOnceWithTheBikeOnTheFifthDayAndStartsAgain()
    {
        // Seven gifts and then the first one again.
        for (int day = 1; day <= 8; day++)
        {
            game.Click(Term.homeDailyGift).Click(Term.reward_claim);
            // The bike cannot be doubled, so its day has no choice between taking and doubling.
            if (day == DailyRewardsInterface.BikeReward)
                game.Click(Term.ok).Press(Key.Escape);
            else
                game.Click(day == 2 ? Term.reward_double : Term.reward_take).WaitUntil(() => !Application.IsHeld).Click(Term.ok);
            Assert.Equal((false, true), (Window.canvas.IsActive, MenuController.instance.settingsButtonGO.IsActive));
            // Called on a window that is already closed; the total below shows that it pays
            // nothing more.
            Window.SkipReward();

            // The next gift comes 24 hours after the last: at 23 hours just under an hour is left,
            // and two hours more pass the limit.
            game.Calendar.Now += TimeSpan.FromHours(23);
            Assert.True(game.Step().Shows("Come back in 00:59:"));
            game.Calendar.Now += TimeSpan.FromHours(2);
        }
        game.Relaunch();
        // The preference is 1,000 lower than the coins, so it is not a plain copy of the balance.
        Assert.Equal((22_000 + 1_000, 22_000), (Profile.coins, Preferences.Plain.GetInt("MY_REWARD_KEY")));
        Assert.True(game.Bike(GarageController.RewardBikeIndex).isPurchased);
    }

    /// <summary>
    /// Up to 48 hours the second gift waits; from 48 on the week starts again with the first. A
    /// clock that was set back offers none, and the window stays shut.
    /// </summary>
    [Theory]
    [InlineData(-100, 0)]
    [InlineData(47, 2)]
    [InlineData(48, 1)]
    public void TheNextGiftDependsOnTheHoursSinceTheLast(int hours, int available)
    {
        game.Click(Term.homeDailyGift).Click(Term.reward_claim).Click(Term.reward_take);
        game.Calendar.Now += TimeSpan.FromHours(hours);
        game.Relaunch().Wait(1);
        Assert.Equal((available, available > 0), (Window.Object.Require<DailyRewards>().availableReward, Window.canvas.IsActive));
    }

    /// <summary>
    /// int.MinValue is included because subtracting from it or negating it overflows.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    public void ANumberOfTheLastGiftBelowTheFirstStartsTheWeekAgain(int number)
    {
        game.Click(Term.homeDailyGift).Click(Term.reward_claim).Click(Term.reward_take);
        Preferences.Encoded.SetInt("dailyRewardNumber", number);
        game.Calendar.Now += TimeSpan.FromHours(25);
        game.Relaunch().Wait(1);
        game.Click(Term.reward_claim).Click(Term.reward_take);
        // The first gift is worth 500 and was given twice, so the bad number led back to the start
        // of the week.
        Assert.Equal(2 * 500, Profile.coins);
    }

    [Theory]
    [InlineData(-40)]
    [InlineData(200)]
    public void AClockMovedByManyYearsAndBackPaysNothingTwiceAndBreaksNoScreen(int years)
    {
        // No request for a review comes between the launches.
        Profile.offerRateCompleted = true;
        var today = game.Calendar.Now;
        // The three are the gift, the calendar and the free case.
        Assert.Equal(3, CollectWhatIsOffered());
        game.Calendar.Now = today.AddYears(years);
        // Far ahead everything is due again, while 40 years back nothing is. After the return to
        // today nothing may be offered in either case.
        Assert.Equal(years > 0 ? 3 : 0, CollectWhatIsOffered());
        game.Calendar.Now = today.AddMinutes(5);
        Assert.Equal(0, CollectWhatIsOffered());

        int CollectWhatIsOffered()
        {
            game.Relaunch().SettleAtHome();
            return Collect(Term.homeDailyGift, Term.reward_claim, () => game.Click(Term.reward_take).Click(Term.ok))
                + Collect(Term.homeCalendar, Term.calendar_collect, () => { })
                + Collect(Term.bonus_game, Term.free, () =>
                    game.WaitUntil(() => MiniGameController.isSpining).Relaunch().Click(Term.ok).SettleAtHome());
        }

        // Returns 1 if the screen offered its button and 0 if not. Both ways must end at home,
        // since the next call starts by clicking a home button.
        int Collect(Phrase screen, Phrase button, Action finish)
        {
            game.Click(screen).Wait(1.1f);
            // Catches countdowns with a negative part, such as "-3:05" or "12:-7".
            Assert.DoesNotContain(game.Texts, text => System.Text.RegularExpressions.Regex.IsMatch(text, @"-\d+:|:-"));
            bool isOffered = game.Control(button.Text) is not null;
            if (!isOffered)
            {
                game.Press(Key.Escape);
                return 0;
            }
            game.Click(button);
            finish();
            return 1;
        }
    }

    [Fact]
    public void AGiftThatWasLeftAtTheChoiceIsPaidOnceAtTheNextLaunch()
    {
        // The first relaunch leaves the choice open and must bring it back; the second shows that
        // the answer is paid once and not asked for again.
        game.Click(Term.homeDailyGift).Click(Term.reward_claim).Relaunch().Click(Term.reward_take).Relaunch().Wait(1);
        Assert.Equal((500, false), (Profile.coins, Window.DoubleRewardPanel.IsActive));
    }

    [Fact]
    public void OnANewProfileTheGiftWaitsForTheNameAndTheStory()
    {
        // Makes the next launch a player's first, when the name is asked for and the story is told
        // before the gift appears.
        Profile.clearAll();
        game.Relaunch().Wait(2);
        Assert.Equal((true, false), (ProfileEditorController.isOpen, Window.canvas.IsActive));
        game.Type("Robin").Press(Key.Enter).WaitUntil(() => TutorialGame.isOpen).Wait(2);
        Assert.Equal((false, true), (Window.canvas.IsActive, MenuController.instance.starterPackIconGO.IsActive));

        TutorialGame.instance.close();
        game.Wait(1);
        // A promotion may or may not open at this point, and the test allows for both.
        if (PromotionController.isOpen)
            game.Press(Key.Escape);
        game.WaitUntil(() => Window.canvas.IsActive, 2);
    }
}
