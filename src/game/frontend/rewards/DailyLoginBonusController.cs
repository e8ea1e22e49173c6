/*
 * Runs a 28-day login calendar: it decides which day is open, draws the tiles and pays the reward.
 * calculateBonus compares today's date from UnbiasedTime with the stored due date and sets
 * canClaim and nextBonusDayNumber, which the tiles and the claim both read. A claim stores the day
 * and tomorrow's date before it pays, then redraws and closes. While the window is open, Update
 * refreshes the countdown once a second, and UpdateTime redraws the calendar when the wait runs
 * out.
 */
using static Nearpass.Game.DailyRewardType;

namespace Nearpass.Game;

/// <summary>
/// The order matters: the numeric value picks the entry in bonusRewardSprites, so a new or moved
/// member needs the same change there.
/// </summary>
public enum DailyRewardType { DT_SMALLCOIN, DT_MEDIUMCOIN, DT_BIGCOIN, DT_SMALLGOLD, DT_MEDIUMGOLD, DT_BIGGOLD, DT_SILVERCASE, DT_GOLDCASE }

public sealed record DailyLoginBonus(DailyRewardType rewardType, int rewardAmount);

public sealed record DailyBonusSprites(Picture icon, float scale = 1);

/// <summary>The calendar of four weeks, with one reward for each day on which the player comes.</summary>
public sealed class DailyLoginBonusController : Singleton<DailyLoginBonusController>
{
    public const int Days = 28, DaysInWeek = 7;

    static readonly int[] amountByWeekday = [1000, 2000, 4000, 2, 8000, 3, 1];

    static readonly DailyRewardType[] typeByDay =
    [
        DT_SMALLCOIN, DT_SMALLCOIN, DT_MEDIUMCOIN, DT_SMALLGOLD, DT_BIGCOIN, DT_SMALLGOLD, DT_SILVERCASE,
        DT_SMALLCOIN, DT_SMALLCOIN, DT_MEDIUMCOIN, DT_SMALLGOLD, DT_BIGCOIN, DT_MEDIUMGOLD, DT_SILVERCASE,
        DT_SMALLCOIN, DT_SMALLCOIN, DT_MEDIUMCOIN, DT_MEDIUMGOLD, DT_BIGCOIN, DT_MEDIUMGOLD, DT_SILVERCASE,
        DT_SMALLCOIN, DT_SMALLCOIN, DT_MEDIUMCOIN, DT_BIGGOLD, DT_BIGCOIN, DT_BIGGOLD, DT_GOLDCASE,
    ];

    /// <summary>The parent of the tiles, in the order of their days.</summary>
    public SceneObject container = null!;

    public SceneObject containerBonus = null!, collectButton = null!;
    public Text collectDescription = null!, waitTimeLeftLabel = null!;

    /// <summary>By <see cref="DailyRewardType"/>.</summary>
    public DailyBonusSprites[] bonusRewardSprites = [];

    float lastUpdate;

    public static bool isOpen => existing?.containerBonus.IsActiveSelf == true;

    /// <summary>The calendar never opens by itself.</summary>
    public static bool canClaimBonus => false;

    /// <summary>From 1; 0 until it is first worked out in this scene.</summary>
    public int nextBonusDayNumber { get; private set; }

    public bool canClaim { get; private set; }

    static DataController profile => DataController.instance;

    static DateTime now => UnbiasedTime.Instance.Now();

    /// <summary>
    /// The amount depends on the weekday alone, the type on the day of the whole calendar. Index 9
    /// gives DT_MEDIUMCOIN with 4000; indexes 3 and 24 both pay 2 tickets, though one is
    /// DT_SMALLGOLD and the other DT_BIGGOLD. An index outside the calendar gives an amount of 0.
    /// </summary>
    public static DailyLoginBonus bonusForDay(int index) =>
        index is >= 0 and < Days ? new(typeByDay[index], amountByWeekday[index % DaysInWeek]) : new(default, 0);

    public static void display() => instance.Run(instance.open());

    public void hide()
    {
        containerBonus.SetActive(false);
        collectButton.SetActive(false);
        MenuController.executeNextStartupAction();
    }

    public void buttonCloseClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        hide();
    }

    public void buttonClaimNowClicked()
    {
        if (!canClaim)
            return;
        // The reward has to be looked up before updateDays, which moves nextBonusDayNumber on to
        // the following day. That call also clears canClaim, so a second press ends at the check
        // above.
        profile.lastClaimedDailyLoginBonusDayNumber = nextBonusDayNumber;
        profile.nextLoginBonusDate = now.Date.AddDays(1);
        grant(bonusForDay(nextBonusDayNumber - 1));
        updateDays();
        hide();
    }

    public void calculateBonus()
    {
        var (today, due) = (now.Date, profile.nextLoginBonusDate.Date);
        canClaim = today >= due;
        if (today > due)
        {
            // A day was missed: back to the start of a week, and after the last week to the first.
            profile.nextLoginBonusDate = today;
            // Rounds down to whole weeks: 10 gives 7, so day 8 is open; 28 gives 0, so day 1 is.
            // In a new scene the number is still 0, which leads to day 1 as well.
            profile.lastClaimedDailyLoginBonusDayNumber = nextBonusDayNumber / DaysInWeek * DaysInWeek % Days;
        }
        int last = profile.lastClaimedDailyLoginBonusDayNumber;
        // After day 28 the number wraps to 1 only once the next claim is open. Until then it is
        // 29, which marks all 28 tiles as past.
        nextBonusDayNumber = (canClaim ? last % Days : last) + 1;
    }

    public void updateDays()
    {
        calculateBonus();
        for (int i = 0; i < Days; i++)
            dress(container.Children[i], i + 1, bonusForDay(i));
        collectDescription.SetActive(canClaim);
        collectButton.SetActive(canClaim);
        waitTimeLeftLabel.SetActive(!canClaim);
    }

    public void UpdateTime()
    {
        var left = profile.nextLoginBonusDate.Date - now;
        waitTimeLeftLabel.Content = left.AsCountdown();
        // canClaim changes only when calculateBonus runs, so a window left open over midnight
        // needs this redraw to offer the next reward.
        if (!canClaim && left <= TimeSpan.Zero)
            updateDays();
    }

    protected override void Update()
    {
        if (!containerBonus.IsActiveSelf || lastUpdate >= Time.Now - 1)
            return;
        lastUpdate = Time.Now;
        UpdateTime();
    }

    static void grant(DailyLoginBonus bonus)
    {
        switch (bonus.rewardType)
        {
            case DT_SMALLCOIN or DT_MEDIUMCOIN or DT_BIGCOIN:
                profile.addCoins(bonus.rewardAmount, CoinTransactionType.DAILYBONUS);
                break;
            case DT_SMALLGOLD or DT_MEDIUMGOLD or DT_BIGGOLD:
                profile.addTickets(bonus.rewardAmount);
                break;
            case DT_SILVERCASE:
                MiniGameController.instance.display();
                MiniGameController.instance.openFremiumCaseFromDailyLoginBonus();
                break;
            case DT_GOLDCASE:
                MiniGameController.instance.display();
                MiniGameController.instance.openPremiumCaseFromDailyLoginBonus();
                break;
        }
    }

    Steps open()
    {
        yield return Wait.EndOfFrame;
        containerBonus.SetActive(true);
        updateDays();
        UpdateTime();
    }

    void dress(SceneObject tile, int day, DailyLoginBonus bonus)
    {
        var (icon, scale) = bonusRewardSprites[(int)bonus.rewardType];
        GetChild.Text(tile, "day")?.Content = $"{day}";
        GetChild.Text(tile, "reward")?.Content = $"X{bonus.rewardAmount}";
        GetChild.Image(tile, "rewardIcon")?.Scaled(scale).Picture = icon;

        bool isPast = day < nextBonusDayNumber;
        // While the player waits, the coming day is neither past nor current, so its tile shows
        // next_day like the later ones.
        bool isCurrent = day == nextBonusDayNumber && canClaim;
        show(isPast, "past_day", "completedIcon");
        show(!isPast, "day", "reward", "rewardIcon");
        show(isCurrent, "current_day");
        show(!isPast && !isCurrent, "next_day");

        void show(bool shown, params string[] names) => Array.ForEach(names, name => GetChild.Object(tile, name)?.SetActive(shown));
    }
}
