using System.Text.Json.Serialization;
using System.Globalization;
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

public sealed class DailyReward
{
    /// <summary>The term for what is given.</summary>
    public required string unit;

    /// <summary>In coins.</summary>
    [Optional]
    public int amount;

    [JsonIgnore]
    public Picture? sprite;
}

/// <summary>A list of rewards, one a visit and at least a day apart. After two days without a claim it starts again.</summary>
public sealed class DailyRewards : Component
{
    /// <summary>Raised with the number of the reward, from 1.</summary>
    public static readonly Signal<int> claimed = new();

    static readonly TimeSpan interval = TimeSpan.FromHours(24);

    public List<DailyReward> rewards = [];

    /// <summary>The window shows even when there is nothing to claim.</summary>
    public bool keepOpen;

    /// <summary>How far a developer has moved the clock on.</summary>
    public TimeSpan debugTime;

    /// <summary>From 1; 0 while there is none.</summary>
    public int availableReward { get; private set; }

    public int lastReward { get; private set; }

    public TimeSpan timeLeft => interval - sinceLastClaim;

    DateTime now => UnbiasedTime.Instance.Now() + debugTime;

    TimeSpan sinceLastClaim =>
        long.TryParse(Saved.dailyRewardTime.Value, CultureInfo.InvariantCulture, out long ticks)
            ? TimeSpan.FromTicks(now.Ticks - ticks)
            : 2 * interval;

    public static List<DailyReward> Load() => DataFile.Read<List<DailyReward>>("daily-rewards.json", static (list, check) =>
        check.That(list.Count > 0, "the list", "is empty"));

    public DailyReward GetReward(int number) => rewards[number - 1];

    public void CheckRewards()
    {
        var since = sinceLastClaim;
        bool isDue = since >= interval;
        // A number below the first reward's, which only an edited profile holds, starts the list again too.
        int last = Saved.dailyRewardNumber.Value;
        bool startsAgain = since >= 2 * interval || (isDue && last >= rewards.Count) || last < 0;
        lastReward = startsAgain ? 0 : last;
        availableReward = isDue ? lastReward + 1 : 0;
    }

    public void ClaimPrize()
    {
        CheckRewards();
        int number = availableReward;
        if (number == 0)
            return;
        (Saved.dailyRewardNumber.Value, Saved.dailyRewardTime.Value) = (number, now.Ticks.ToString(CultureInfo.InvariantCulture));
        CheckRewards();
        claimed.Raise(number);
    }

    public void Reset()
    {
        Saved.dailyRewardTime.Delete();
        Saved.dailyRewardNumber.Delete();
        debugTime = TimeSpan.Zero;
        CheckRewards();
    }
}

/// <summary>Keeps a running sum of all claimed amounts.</summary>
public sealed class IntegrationDailyRewards : Component
{
    public void OnClaimPrizeDailyRewards(int number)
    {
        var reward = Object.Require<DailyRewards>().GetReward(number);
        Log.Info(reward.unit);
        Log.Info($"{reward.amount}");
        Saved.dailyRewardSum.Value = int.CreateSaturating((long)Saved.dailyRewardSum.Value + reward.amount);
    }

    protected override void OnEnable() => Listen(DailyRewards.claimed, OnClaimPrizeDailyRewards);
}
