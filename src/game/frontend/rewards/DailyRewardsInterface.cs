/*
 * Shows the daily rewards as tiles, lets the player claim the due one and pays its coins once or
 * twice over. UpdateUI has DailyRewards check its state and copies the result into the tiles,
 * readyToClaim and the buttons, while Update keeps the countdown to the next reward. A claim comes
 * back through the DailyRewards.claimed event to OnClaimPrize, which saves a coin reward as
 * unpaid, and DoubleReward or SkipReward settles it through pay. The saved dailyRewardUnpaid links
 * these steps, so a claim that was cut short is taken up again when the window opens.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

public enum DailyRewardState { Available, Unavailable, Claimed }

/// <summary>The tile of one daily reward.</summary>
public sealed class DailyRewardUI
{
    public Text textDay = null!, textReward = null!;
    public Image imageReward = null!, background = null!;
    public SceneObject claimedMark = null!, availableMark = null!;
    public Color colorClaim, colorUnclaimed;

    internal void Bind(int day, DailyReward reward)
    {
        textDay.Content = ScriptLocalization.days.Replace("{0}", $"{day}");
        // A reward without an amount is named by its unit instead, so an amount of 0 does not show
        // as a number.
        textReward.Content = reward.amount > 0 ? $"{reward.amount:N0}" : ScriptLocalization.Get(reward.unit);
        imageReward.Picture = reward.sprite;
    }

    internal void Show(DailyRewardState state)
    {
        // Only the due day takes the claim colour. A claimed and an unavailable day share the
        // other colour and differ just by the claimed mark.
        background.Color = state == DailyRewardState.Available ? colorClaim : colorUnclaimed;
        availableMark.SetActive(state == DailyRewardState.Available);
        claimedMark.SetActive(state == DailyRewardState.Claimed);
    }
}

/// <summary>
/// The window of the <see cref="DailyRewards"/> on its object. Coins can be doubled by a video; the fifth reward is a bike.
/// </summary>
public sealed class DailyRewardsInterface : Singleton<DailyRewardsInterface>
{
    /// <summary>
    /// Counted from 1, like the days on the tiles and the numbers passed to GetReward.
    /// </summary>
    public const int BikeReward = 5;

    const float QuietSecondsBeforeOpening = 0.5f;

    public SceneObject canvas = null!, panelReward = null!, panelRewardBike = null!, DoubleRewardPanel = null!;
    public List<DailyRewardUI> dailyRewardsUI = [];
    public Button buttonClaim = null!, buttonClose = null!, buttonCloseWindow = null!, buttonCloseReward = null!;
    public Text textTimeDue = null!, textReward = null!;
    public Image imageReward = null!;
    public Text? MainMenuTXt;
    public SceneObject? backBtnMain, SettingBtnMain;

    public bool isDebug;
    public SceneObject panelDebug = null!;
    public Button buttonAdvanceDay = null!, buttonAdvanceHour = null!, buttonReset = null!, buttonReloadScene = null!;

    /// <summary>
    /// Just the buttons that display() itself switched off, so that hide() does not bring back one
    /// that was already off.
    /// </summary>
    SceneObject[] hiddenMenuButtons = [];

    public int Reward { get; private set; }

    public string unit { get; private set; } = "";

    public bool readyToClaim { get; private set; }

    DailyRewards dailyRewards => Object.Require<DailyRewards>();

    /// <summary>The home screen is up, and nothing else is asking for the player's attention.</summary>
    static bool isHomeQuiet => MenuController.menuState == MenuState.PLAYNOWSCREEN && DataController.instance.playerName != ""
        && !TutorialGame.isOpen && Scene.Find<Modal>() is null;

    public void display()
    {
        UpdateUI();
        // An open window is refreshed and left at that. Running on would find the menu buttons
        // already off and forget which ones to bring back.
        if (canvas.IsActiveSelf)
            return;
        canvas.SetActive(true);
        // A coin reward that was claimed but not yet paid is offered again, which also restores
        // Reward and unit, as those live in memory alone. The upper bound keeps out a saved number
        // beyond the present list.
        if (Saved.dailyRewardUnpaid.Value > 0 && Saved.dailyRewardUnpaid.Value <= dailyRewards.rewards.Count)
            OnClaimPrize(Saved.dailyRewardUnpaid.Value);
        hiddenMenuButtons = [.. new[] { backBtnMain, SettingBtnMain }.OfType<SceneObject>().Where(button => button.IsActiveSelf)];
        Array.ForEach(hiddenMenuButtons, button => button.SetActive(false));
    }

    public void hide()
    {
        canvas.SetActive(false);
        Array.ForEach(hiddenMenuButtons, button => button.SetActive(true));
        hiddenMenuButtons = [];
    }

    public void OnInitialize(bool error, string message)
    {
        if (error)
            return;
        UpdateUI();
        if (dailyRewards.keepOpen || readyToClaim || Saved.dailyRewardUnpaid.IsSet)
            display();
        CheckTimeDifference();
    }

    public void UpdateUI()
    {
        var list = dailyRewards;
        list.CheckRewards();
        foreach (var (index, tile) in dailyRewardsUI.Index())
        {
            int day = index + 1;
            tile.Bind(day, list.GetReward(day));
            // Available is tested first, so it wins over claimed. With availableReward 3 and
            // lastReward 2, days 1 and 2 are claimed, 3 is available and 4 onwards unavailable.
            tile.Show(day == list.availableReward ? DailyRewardState.Available
                : day <= list.lastReward ? DailyRewardState.Claimed
                : DailyRewardState.Unavailable);
        }
        readyToClaim = list.availableReward > 0;
        buttonClaim.SetActive(readyToClaim);
        buttonClose.SetActive(!readyToClaim);
        if (!readyToClaim)
            return;
        textTimeDue.Phrase = Term.reward_ready;
        MainMenuTXt?.Phrase = Term.homeGiftReady;
    }

    public void OnClaimPrize(int number)
    {
        var reward = dailyRewards.GetReward(number);
        (unit, imageReward.Picture) = (ScriptLocalization.Get(reward.unit), reward.sprite);
        bool isBike = number == BikeReward;
        if (isBike)
        {
            Saved.rewardBikeClaimed.IsSet = true;
            GarageController.ClaimThisBikeOnReward();
            panelRewardBike.SetActive(true);
            MenuSoundController.play(AudioType.UI_CAR_WIN);
        }
        // Coins are not added here. The number is saved so that pay can settle it later, even
        // after a restart; a reward without an amount leaves nothing to pay.
        if (reward.amount < 1)
            textReward.Content = string.Format(ScriptLocalization.reward_got, unit);
        else if (!isBike)
            (Reward, Saved.dailyRewardUnpaid.Value) = (reward.amount, number);
        DoubleRewardPanel.SetActive(reward.amount >= 1 && !isBike);
    }

    public void CheckTimeDifference()
    {
        if (readyToClaim)
            return;
        var left = dailyRewards.timeLeft;
        if (left <= TimeSpan.Zero)
        {
            // The wait is over: CheckRewards, run inside UpdateUI, settles whether a reward is now
            // due, and the countdown stops once readyToClaim is true.
            UpdateUI();
            return;
        }
        textTimeDue.Content = string.Format(ScriptLocalization.reward_comeback, left.AsCountdown());
        MainMenuTXt?.Content = string.Format(ScriptLocalization.reward_comeback_short, left.AsCountdown());
    }

    public void WatchVideotoDouble() => AdsHandler.existing?.ShowRewardedAdsBoth(DoubleReward);

    public void DoubleReward() => pay(times: 2);

    public void SkipReward() => pay(times: 1);

    public void ClosePanal() => dailyRewards.keepOpen = false;

    public void ClosePanal1() { }

    protected override void OnEnable() => Listen(DailyRewards.claimed, OnClaimPrize);

    protected override void Start()
    {
        panelDebug.SetActive(isDebug);
        bind(buttonClaim, dailyRewards.ClaimPrize);
        bind(buttonClose, hide);
        bind(buttonCloseWindow, hide);
        bind(buttonCloseReward, closeResult);
        bind(buttonAdvanceDay, () => dailyRewards.debugTime += TimeSpan.FromDays(1));
        bind(buttonAdvanceHour, () => dailyRewards.debugTime += TimeSpan.FromHours(1));
        bind(buttonReset, dailyRewards.Reset);
        bind(buttonReloadScene, () => Scene.Load(Scene.Name));
        UpdateUI();
        Run(initializeWhenQuiet());
    }

    protected override void Update() => CheckTimeDifference();

    Steps initializeWhenQuiet()
    {
        // The quiet time has to be unbroken: after 0.4 s, a single frame with a modal open sets it
        // back to 0, and the full 0.5 s starts again.
        for (float quiet = 0; quiet < QuietSecondsBeforeOpening; quiet = isHomeQuiet ? quiet + Time.RealDelta : 0)
        {
            // The player has opened the window unasked.
            if (canvas.IsActiveSelf)
                yield break;
            yield return Wait.NextFrame;
        }
        OnInitialize(error: false, "");
    }

    /// <summary>
    /// UpdateUI runs after the action so that the window shows its effect at once, such as the hour
    /// that a debug button adds.
    /// </summary>
    void bind(Button button, Action action) => button.Clicked.Add(() =>
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        action();
        UpdateUI();
    });

    void closeResult()
    {
        panelReward.SetActive(false);
        if (dailyRewards.keepOpen)
            display();
        else
            hide();
    }

    void pay(int times)
    {
        if (Saved.dailyRewardUnpaid.Value == 0)
            return;
        // Deleted before the coins are added, so a second call, say a skip after the video, finds
        // 0 and pays nothing. A Reward of 500 gives 1,000 coins when doubled.
        Saved.dailyRewardUnpaid.Delete();
        int coins = times * Reward;
        textReward.Content = string.Format(ScriptLocalization.reward_got_amount, coins, unit);
        DoubleRewardPanel.SetActive(false);
        panelReward.SetActive(true);
        SharedMenusController.instance.skipCount(coins);
        DataController.instance.addCoins(coins, CoinTransactionType.WATCHANDEARN);
    }
}
