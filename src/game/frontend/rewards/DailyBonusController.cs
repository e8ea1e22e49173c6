/*
 * Runs the daily race: works out which day of the streak is due, shows its prizes and counts down
 * to the next one. calculateBonus compares the calendar date with the profile's nextBonusDate and
 * sets canClaim, nextBonusDayNumber and RacingController's currentBonusDay, so it has to run
 * before these are read; canClaimBonus and updateDays both call it first. Update refreshes the
 * countdown once a second on the play-now screen, and the tiles are redone when the wait ends or
 * the language changes.
 */
namespace Nearpass.Game;

/// <summary>The tile of one day.</summary>
public sealed class DailyBonus
{
    public SceneObject selection = null!;
    public Text? dayLabel;
    public Text coinLabel = null!, ticketLabel = null!;
}

/// <summary>One race a day. Wins on days in a row climb through the prizes, and a day without one starts them again.</summary>
public sealed class DailyBonusController : Singleton<DailyBonusController>
{
    const int LastDay = 6;

    public static readonly int[] dailyBonusTickets = [1, 1, 1, 1, 2, 3];

    public SceneObject container = null!, raceButton = null!, waitObj = null!;
    public Text dailyBonusLabel = null!, timerLabel = null!;
    public List<DailyBonus> dailyBonuses = [];

    float lastUpdate;

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    /// <summary>
    /// Reading this can change the profile, because calculateBonus resets the streak after a missed
    /// day.
    /// </summary>
    public static bool canClaimBonus
    {
        get
        {
            instance.calculateBonus();
            return instance.canClaim;
        }
    }

    /// <summary>The day that is due, from 1.</summary>
    public int nextBonusDayNumber { get; private set; }

    public bool canClaim { get; private set; }

    /// <summary>Until the next race is due; never negative.</summary>
    public static TimeSpan waitTimeLeft => TimeSpan.FromTicks(Math.Max(0, (profile.nextBonusDate.Date - Time.Calendar).Ticks));

    public static string waitTimeText => waitTimeLeft.AsCountdown();

    static DataController profile => DataController.instance;

    /// <summary>The days after the last of the table pay what that one does.</summary>
    public static int ticketsOfDay(int day) => dailyBonusTickets[Math.Clamp(day, 1, LastDay) - 1];

    public static void display() => instance.Run(instance.open());

    /// <summary>Makes the day's race the next ride. While it is not due, says so and answers false.</summary>
    public static bool trySelectRace()
    {
        if (!canClaimBonus)
        {
            PopupController.inform(ScriptLocalization.modedailyracetitle, string.Format(ScriptLocalization.dailyRaceNotDue, waitTimeText));
            return false;
        }
        var racing = RacingController.instance;
        racing.currentRacingType = RacingType.DailyRacing;
        RideChoice.selectRace(racing.currentMap.levelType, racing.currentRace!.weatherType);
        return true;
    }

    public void hide()
    {
        container.SetActive(false);
        MenuController.executeNextStartupAction();
    }

    public void calculateBonus()
    {
        var today = Time.Calendar.Date;
        // A due date in the past means that a day went by: the date moves to today and the count
        // to 0, so day 1 is due now. A second call on the same day finds the dates equal and
        // resets nothing.
        if (today > profile.nextBonusDate.Date)
        {
            profile.nextBonusDate = today;
            profile.lastClaimedDailyBonusDayNumber = 0;
        }
        canClaim = today == profile.nextBonusDate.Date;
        int day = profile.lastClaimedDailyBonusDayNumber + 1;
        // Past the last entry of dailyRaces the number falls back to 6, not to 1. With 10 races,
        // day 10 keeps its number and day 11 becomes 6.
        RacingController.instance.currentBonusDay = nextBonusDayNumber = day > RacingController.instance.dailyRaces.Length ? LastDay : day;
    }

    public void updateDays()
    {
        calculateBonus();
        foreach (var (i, tile) in dailyBonuses.Index())
        {
            // The last tile stands for day 6 and the days after it. With six tiles, day 8 makes it
            // show the coins of race index 7, while on day 3 it shows index 5.
            int race = i == dailyBonuses.Count - 1 ? Math.Max(nextBonusDayNumber, LastDay) - 1 : i;
            tile.coinLabel.Content = RacingController.instance.dailyRaces[race].prizeCoin.ToString();
            tile.ticketLabel.Content = dailyBonusTickets[i].ToString();
            tile.selection.SetActive(i == Math.Min(nextBonusDayNumber, LastDay) - 1);
            tile.dayLabel?.Content = ScriptLocalization.days.Replace("{0}", $"{i + 1}");
        }
        raceButton.SetActive(canClaim);
        waitObj.SetActive(!canClaim);
        updateWaitTimeLeft();
    }

    public void updateWaitTimeLeft()
    {
        // Once the wait reaches zero, updateDays recalculates and calls back here; the due date
        // has then come, so canClaim is true and the calls end.
        if (canClaim)
            dailyBonusLabel.Content = ScriptLocalization.modedailyracetitle;
        else if (waitTimeLeft > TimeSpan.Zero)
            dailyBonusLabel.Content = timerLabel.Content = waitTimeText;
        else
            updateDays();
    }

    protected override void Start() => updateDays();

    protected override void OnEnable() => Listen(Localization.LanguageChanged, updateDays);

    protected override void Update()
    {
        if (MenuController.menuState != MenuState.PLAYNOWSCREEN || lastUpdate >= Time.Now - 1)
            return;
        lastUpdate = Time.Now;
        updateWaitTimeLeft();
    }

    Steps open()
    {
        yield return Wait.EndOfFrame;
        updateDays();
        container.SetActive(true);
    }
}
