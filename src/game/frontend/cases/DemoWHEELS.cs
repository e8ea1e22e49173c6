/*
 * Carries a spin from the button to the payout. The button calls rewardDone directly for the free
 * spin and otherwise hands SipnReward to the ad as its callback. The wheel then reports to
 * stopped, which puts the winnings in ammount, and claimBtn pays them out. Closing the panel,
 * spinning again and quitting go through claimBtn too, so unclaimed coins are paid before they can
 * be overwritten or lost.
 */
namespace Nearpass.Game;

/// <summary>The panel of the prize wheel. The first spin is free, and every further one takes a rewarded ad.</summary>
public sealed class DemoWHEELS : Singleton<DemoWHEELS>
{
    public PrizeWheel wheel = null!;
    public Button uiSpinButton = null!;
    public Text uiSpinButtonText = null!, rewardText = null!;
    public SceneObject claimButton = null!, noThanksBtn = null!, RewardIcon = null!, coinsParticles = null!, spinnerObj = null!;

    public bool oneTime { get; private set; }

    /// <summary>The coins of the last spin, until they are claimed.</summary>
    public int ammount { get; private set; }

    public void display() => spinnerObj.SetActive(true);

    /// <summary>A prize that is left lying is paid all the same.</summary>
    public void spinnerOff()
    {
        if (wheel.isSpinning)
            return;
        MenuSoundController.play(AudioType.UI_BACK);
        claimBtn();
        coinsParticles.SetActive(false);
        spinnerObj.SetActive(false);
    }

    public void claimBtn()
    {
        // Zero means nothing is owed. The amount is zeroed before the payout, so a second press
        // ends here.
        if (ammount == 0)
            return;
        (int coins, ammount) = (ammount, 0);
        claimButton.SetActive(false);
        showCoins();
        MenuSoundController.play(AudioType.UI_PURCHASE);
        SharedMenusController.existing?.skipCount(coins);
        DataController.instance.addCoins(coins, CoinTransactionType.WATCHANDEARN);
    }

    public void SipnReward() => rewardDone();

    public void rewardDone()
    {
        claimBtn();
        oneTime = true;
        // Stays off until stopped runs, because Spin ignores a call made during a spin.
        uiSpinButton.Interactable = false;
        uiSpinButtonText.Phrase = Term.wheel_spinning;
        noThanksBtn.SetActive(false);
        RewardIcon.SetActive(false);
        // Assigned, not added, so repeated spins still report once.
        wheel.onSpinEnd = stopped;
        wheel.Spin();
    }

    protected override void Start()
    {
        claimButton.SetActive(false);
        uiSpinButton.Clicked.Add(() =>
        {
            MenuSoundController.play(AudioType.UI_CLICK);
            if (oneTime)
                AdsHandler.existing?.ShowRewardedAdsBoth(SipnReward);
            else
                rewardDone();
        });
    }

    protected override void OnApplicationQuit()
    {
        // The wheel picks its target when the spin starts, so quitting halfway still pays it. With
        // no spin under way target is null and the unclaimed amount stands.
        ammount = wheel.target?.amount ?? ammount;
        claimBtn();
    }

    void stopped(WheelPiece piece)
    {
        Log.Info($" <b>Index:</b> {piece.index} <b>Name:</b> {piece.label} <b>Amount:</b> {piece.amount} <b>Chance:</b> {piece.chance}%");
        ammount = piece.amount;
        uiSpinButton.Interactable = true;
        uiSpinButtonText.Phrase = Term.wheel_again;
        rewardText.Content = $"{ammount:N0}";
        RewardIcon.SetActive(true);
        claimButton.SetActive(true);
        showCoins();
        MenuSoundController.play(AudioType.UI_MEDIUM_WIN);
    }

    void showCoins()
    {
        // Switched off first, so that an effect still active from the last time is activated anew.
        coinsParticles.SetActive(false);
        coinsParticles.SetActive(true);
    }
}
