/*
 * Counts online wins for each area over a season, draws them on a bar with three thresholds, and
 * pays out a reward once for each threshold reached. countWin adds a win,
 * SetMultiplayerInformation draws the panel, and CollectReward pays and draws again. Wins and
 * collected marks live in the profile, so the panels that derive from this class show the same
 * progress. Before a win is counted, and on each update of the countdown, startSeasonIfDue clears
 * both if the season has ended.
 */
namespace Nearpass.Game;

/// <summary>The parts of one threshold on the reward bar.</summary>
public sealed class RewardMark
{
    public Image highlight = null!;
    public Text threshold = null!;
    public Button button = null!;
    public Image icon = null!;
    public Text prize = null!;
}

/// <summary>The panel of a season's wins in the present area, and the three rewards that they earn.</summary>
public abstract class SeasonRewards : Behaviour
{
    /// <summary>The first so many of <see cref="LevelType"/> have a room.</summary>
    public const int AreaCount = 4;

    public const int RewardsPerArea = 3;

    /// <summary>Where the bar runs towards each threshold. The marks sit in the gaps.</summary>
    public static readonly (float From, float To)[] barStretches = [(0, 0.107f), (0.273f, 0.54f), (0.698f, 1)];

    public Text remainingTimeText = null!;
    public Text winsText = null!;
    public Image rewardLine = null!;
    /// <summary>
    /// At most three, since each mark's index is also used in thresholds.
    /// </summary>
    public RewardMark[] rewardMarks = [];
    public IReadOnlyList<MultiPlayerReward> multiplayerRewards = [];
    public Func<MultiPlayerRewardTypes, Picture> pictureOf = null!;
    public int firstRewardCount = 10;
    public int secondRewardCount = 25;
    public int thirdRewardCount = 50;

    public int currentMapWinCount => DataController.seasonWins(area)?.Value ?? 0;

    protected static DataController profile => DataController.instance;

    static LevelType area => ApplicationController.currentLevelType;

    /// <summary>
    /// Must rise from first to last, because the bar measures its way from one to the next.
    /// </summary>
    int[] thresholds => [firstRewardCount, secondRewardCount, thirdRewardCount];

    public static void countWin(LevelType wonIn)
    {
        // A season that ended during the race must not take this win with it.
        startSeasonIfDue();
        // An area without a counter is passed over.
        DataController.seasonWins(wonIn)?.Value += 1;
    }

    public void SetMultiplayerInformation()
    {
        int wins = currentMapWinCount;
        // The stretch being filled is the number of thresholds passed, not merely reached. With 10
        // wins it is still the first, filled to its end at 0.107; with 11 it is the second. Beyond
        // 50 it stays the last.
        int next = Math.Min(thresholds.Count(threshold => wins > threshold), RewardsPerArea - 1);
        // With 18 wins the stretch runs from 10 to 25, so along is 8/15, or 0.53, and the bar
        // fills to 0.273 + 0.53 * 0.267, about 0.415.
        float along = Maths.InverseLerp(next == 0 ? 0 : thresholds[next - 1], thresholds[next], wins);
        rewardLine.FillAmount = Maths.Lerp(barStretches[next].From, barStretches[next].To, along);
        winsText.Content = string.Format(ScriptLocalization.onlineWinsIn, ScriptLocalization.Get(Areas.termOf(area)), wins);

        foreach (var (index, mark) in rewardMarks.Index())
        {
            bool reached = wins >= thresholds[index];
            mark.threshold.Content = $"{thresholds[index]}";
            mark.highlight.Enabled = mark.button.Interactable = reached;
            // Half faded means already collected. The button still takes clicks then, and
            // CollectReward turns them down.
            mark.button.Object.Require<Image>().Alpha = mark.icon.Alpha = reached && isCollected(index) ? 0.5f : 1;

            var reward = rewardAt(index);
            mark.icon.Picture = reward is null ? null : pictureOf(reward.type);
            mark.prize.Content = reward?.type switch
            {
                MultiPlayerRewardTypes.COIN => $"{reward.count:N0}",
                MultiPlayerRewardTypes.SILVER_CASE => ScriptLocalization.standartcase,
                MultiPlayerRewardTypes.GOLD_CASE => ScriptLocalization.premiumcase,
                _ => "",
            };
        }
    }

    public void CollectReward(int reward)
    {
        // grant comes last because it pays out. Only its success marks the reward as collected, so
        // one refused because a case is being opened can be claimed later.
        if (currentMapWinCount >= thresholds[reward] && !isCollected(reward) && rewardAt(reward) is { } prize && grant(prize))
            profile.SetMultiPlayerRewardCollected(keyOf(area, reward), true);
        SetMultiplayerInformation();
    }

    protected void updateResetTimeLeft()
    {
        var left = profile.multiplayerResetDate - Time.Calendar;
        remainingTimeText.Content = left.AsCountdown();
        calculateReset();
    }

    protected void calculateReset()
    {
        if (startSeasonIfDue())
            SetMultiplayerInformation();
    }

    static bool startSeasonIfDue()
    {
        // The stored date is the end of the season last begun, and nothing is cleared until the
        // clock has passed it.
        if (Time.Calendar <= profile.multiplayerLastParticipateDate)
            return false;
        foreach (var each in Enum.GetValues<LevelType>()[..AreaCount])
        {
            DataController.seasonWins(each)!.Value = 0;
            for (int reward = 0; reward < RewardsPerArea; reward++)
                profile.SetMultiPlayerRewardCollected(keyOf(each, reward), false);
        }
        // Moved only after the clearing, so a failure on the way leaves the season due and the
        // next call starts over.
        profile.multiplayerLastParticipateDate = profile.multiplayerResetDate;
        return true;
    }

    /// <summary>
    /// Area 2 and reward 1 give "2_1". The profile looks collected marks up by this key, so its
    /// form and the numbers of LevelType must stay as they are.
    /// </summary>
    static string keyOf(LevelType rewardArea, int reward) => $"{(int)rewardArea}_{reward}";

    static bool isCollected(int reward) => profile.isMultiPlayerRewardCollected(keyOf(area, reward));

    /// <summary>False when a case could not open, because another is being opened.</summary>
    static bool grant(MultiPlayerReward reward)
    {
        if (reward.type == MultiPlayerRewardTypes.COIN)
        {
            profile.addCoins(reward.count, CoinTransactionType.MULTIPLAYERBET);
            return true;
        }
        var cases = MiniGameController.instance;
        // Asked before anything is shown, so a refusal changes nothing.
        if (cases.isBusy)
            return false;
        cases.display();
        if (reward.type == MultiPlayerRewardTypes.GOLD_CASE)
            cases.openPremiumCase();
        else
            cases.openFremiumCase();
        return true;
    }

    /// <summary>
    /// The list holds three rewards for each area in turn: reward 1 of area 2 is at 1 + 3 * 2 = 7.
    /// Past its end the result is null, which is drawn as an empty mark and cannot be collected.
    /// </summary>
    MultiPlayerReward? rewardAt(int reward) => multiplayerRewards.ElementAtOrDefault(reward + RewardsPerArea * (int)area);
}

/// <summary>The reward panel inside the map's room view.</summary>
public sealed class MultiPlayerController : SeasonRewards
{
    protected override void OnEnable() => calculateReset();

    /// <summary>
    /// calculateReset draws only when a season begins, so the panel needs this call to be filled at
    /// other times.
    /// </summary>
    protected override void Start() => SetMultiplayerInformation();

    protected override void Update() => updateResetTimeLeft();
}
