/*
 * Decides who may open a case and starts the opening. A ticket, a watched ad, a VIP's free case, a
 * purchase and the daily login bonus all lead to openCase, which picks and saves the prize before
 * anything moves, then hands over to startMovement. isBusy is set there and refuses further
 * openings until fadeOutBGAnimation clears it. Update either advances the spin or, on an idle open
 * screen, refreshes the countdowns about once a second.
 */
namespace Nearpass.Game;

/// <summary>
/// The screen on which cases are opened: the standard one for a ticket or a video, the premium one for money or for a VIP.
/// </summary>
public sealed partial class MiniGameController : Singleton<MiniGameController>
{
    const int MinutesInADay = 1440;
    /// <summary>
    /// Waited for after the opening animation and again after the closing one.
    /// </summary>
    const float OpeningSeconds = 0.5f;

    public SceneObject container = null!;
    public MiniGameStrip standartPieces = null!, premiumPieces = null!;
    public MiniGamePieceData[] standartPieceDatas = [], premiumPieceDatas = [];
    public Animator wheelAnimator = null!;
    public Text premiumPriceLabel = null!, premiumCaseTimeLabel = null!, fremiumCaseTimeLabel = null!;
    public SceneObject premiumCaseBuyButton = null!, premiumCaseFreeButton = null!, premiumCaseTimer = null!;
    public SceneObject fremiumCaseBuyButton = null!, fremiumCaseFreeButton = null!;

    float lastTimerUpdate;

    /// <summary>
    /// Goes through existing, so it is simply false when there is no controller.
    /// </summary>
    public static bool isOpen => existing?.container.IsActiveSelf == true;

    /// <summary>
    /// Follows isPremiumCase, which therefore has to be set before a winner is picked and must not
    /// change until the strip has returned.
    /// </summary>
    public MiniGameStrip currentPieces => isPremiumCase ? premiumPieces : standartPieces;

    /// <summary>From the opening of a case until the strip has returned.</summary>
    public bool isBusy { get; private set; }

    public bool isPremiumCase { get; private set; }

    public bool freePremiumCaseReady { get; private set; }

    public bool freeFremiumCaseReady { get; private set; }

    static DataController profile => DataController.instance;

    static bool isVip => profile.playerVipLevel >= 1;

    public static void buttonViewCarClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        // Uses close rather than hide, which would refuse: the strip is still on its way back and
        // isBusy is true. A bike must have been won before, as unlockedCarModel is read below.
        instance.close();
        MenuController.instance.displaySelectedCarModelInGarage(unlockedCarModel!.model);
    }

    public void display()
    {
        container.SetActive(true);
        updatePremiumCasePrice();
        updateFreePremiumCaseTimer();
        updateFreeFremiumCaseTimer();
        MenuSoundController.stopMenuMusic();
        MenuSoundController.startMiniGameMusic();
        profile.shouldDisplayTrainerForCaseOpen = false;
    }

    /// <summary>
    /// Does nothing during a case, so the screen cannot vanish under a running spin.
    /// </summary>
    public void hide()
    {
        if (!isBusy)
            close();
    }

    public void buttonCloseClicked()
    {
        hide();
        MenuSoundController.play(AudioType.UI_BACK);
    }

    public void buttonBackClicked()
    {
        if (isBusy)
            return;
        MenuSoundController.play(AudioType.UI_CLICK);
        hide();
        MenuController.instance.displayActiveScreen();
    }

    public void buttonStandartCaseClicked()
    {
        if (isBusy)
            return;
        MenuSoundController.play(AudioType.UI_CLICK);
        if (profile.tickets > 0)
        {
            // openCase returns silently when busy, so the check above has to come before the
            // ticket is spent.
            profile.tickets--;
            openFremiumCase();
            return;
        }
        PopupController.display(ScriptLocalization.warning, ScriptLocalization.noticketsleft);
        PopupController.addButton(ScriptLocalization.cancel, null, PopupButtonColor.GRAY);
        PopupController.addButton(ScriptLocalization.buy, buttonBuyTicketsClicked, PopupButtonColor.YELLOW);
        currentPieces.offset = 0;
    }

    public void buttonPremiumCaseClicked()
    {
        if (isBusy)
            return;
        Log.Error("Case1");
        MenuSoundController.play(AudioType.UI_CLICK);
        if (freePremiumCaseReady && isVip)
        {
            Log.Info("Case2");
            // The wait shrinks with the VIP level, in whole minutes: 1,440 at level 1, 480 at
            // level 3, 205 at level 7. isVip guarantees a divisor of at least 1.
            profile.nextFreePremiumCaseDate = Time.Calendar.AddMinutes(MinutesInADay / profile.playerVipLevel);
            // Has to be cleared by hand, because updateFreePremiumCaseTimer can only raise it.
            freePremiumCaseReady = false;
            openPremiumCase();
            return;
        }
        Log.Info("Case3");
        // Opens nothing itself. The case follows when the store raises premiumCasePurchased, to
        // which OnEnable listens.
        StoreController.instance.buyPremiumCase();
    }

    public void buttonBuyTicketsClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        StoreController.instance.display(StoreTypes.Ticket);
    }

    public void buttonWatchAndOpenClicked()
    {
        if (isBusy || !freeFremiumCaseReady)
            return;
        MenuSoundController.play(AudioType.UI_CLICK);
        AdsHandler.existing?.ShowRewardedAdsBoth(() => rewardedCompleted(""));
    }

    public void rewardedCompleted(string message)
    {
        if (isBusy)
            return;
        openFremiumCase();
        ApplicationController.cacheInterstitial();
        // Moved before the refresh below, which derives freeFremiumCaseReady from this date.
        profile.nextFremiumCaseWithAdDate = Time.Calendar.AddMinutes(MinutesInADay);
        updateFreeFremiumCaseTimer();
    }

    public void rewardedCanceled()
    {
        freeFremiumCaseReady = false;
        updateFremiumCaseButtons();
    }

    public void openFremiumCase() => openCase(premium: false);

    public void openPremiumCase() => openCase(premium: true);

    public void openFremiumCaseFromDailyLoginBonus() => openFremiumCase();

    public void openPremiumCaseFromDailyLoginBonus() => openPremiumCase();

    public void updatePremiumCasePrice() =>
        premiumPriceLabel.Content = $"{ScriptLocalization.buy} {profile.getPriceOf(StoreData.PremiumCaseSku)}".TrimEnd();

    /// <summary>
    /// A VIP whose free case is ready sees the free button, a VIP who is waiting sees the price and
    /// the countdown, and other players see the price alone.
    /// </summary>
    public void updatePremiumCaseButtons()
    {
        bool isFree = freePremiumCaseReady && isVip;
        premiumCaseBuyButton.SetActive(!isFree);
        premiumCaseFreeButton.SetActive(isFree);
        premiumCaseTimer.SetActive(!isFree && isVip);
    }

    public void updateFreePremiumCaseTimer()
    {
        var left = timeUntil(profile.nextFreePremiumCaseDate);
        premiumCaseTimeLabel.Content = left.AsCountdown();
        // Once raised, the flag stays up until the free case is opened. The standard case's flag
        // is instead worked out anew at each refresh.
        freePremiumCaseReady |= left <= TimeSpan.Zero;
        updatePremiumCaseButtons();
    }

    public void updateFreeFremiumCaseTimer()
    {
        var left = timeUntil(profile.nextFremiumCaseWithAdDate);
        fremiumCaseTimeLabel.Content = left.AsCountdown();
        freeFremiumCaseReady = left <= TimeSpan.Zero;
        updateFremiumCaseButtons();
    }

    public void updateFremiumCaseButtons()
    {
        fremiumCaseFreeButton.SetActive(freeFremiumCaseReady);
        fremiumCaseBuyButton.SetActive(!freeFremiumCaseReady);
    }

    protected override void OnEnable()
    {
        Listen(StoreController.premiumCasePurchased, openPremiumCase);
        Listen(ApplicationController.pricesChanged, updatePremiumCasePrice);
    }

    /// <summary>
    /// Settles a prize whose spin was cut short in an earlier run.
    /// </summary>
    protected override void Start() => payUnpaidPrize();

    protected override void Update()
    {
        // During the opening animation isBusy is already true and isSpining not yet, so neither
        // branch runs.
        if (isSpining)
        {
            stepSpin();
        }
        else if (!isBusy && container.IsActiveSelf && lastTimerUpdate < Time.Now - 1)
        {
            lastTimerUpdate = Time.Now;
            updateFreePremiumCaseTimer();
            updateFreeFremiumCaseTimer();
        }
    }

    /// <summary>
    /// Static values outlive the controller. A leftover isSpining would make the next one step a
    /// spin that it never started.
    /// </summary>
    protected override void OnDestroy() => (isSpining, activePiece) = (false, null);

    /// <summary>
    /// Zero or negative once the date is reached, which the callers take as ready.
    /// </summary>
    static TimeSpan timeUntil(DateTime date) => date - Time.Calendar;

    /// <summary>
    /// Does not ask isBusy. hide is the guarded way.
    /// </summary>
    void close()
    {
        MenuSoundController.stopMiniGameMusic(shouldFade: false);
        MenuSoundController.startMenuMusic();
        container.SetActive(false);
    }

    void openCase(bool premium)
    {
        if (isBusy)
            return;
        // A purchase or a login bonus can open a case while this screen is closed.
        if (!isOpen)
            display();
        (isBusy, isPremiumCase) = (true, premium);
        standartPieces.SetActive(!premium);
        premiumPieces.SetActive(premium);

        // Picked in the frame of the payment, so that the two reach the profile together.
        winningPiece = chooseWinningPiece(premium ? premiumPieceDatas : standartPieceDatas);
        // From here until grant the saved record is what keeps the prize if the game ends.
        rememberUnpaid(winningPiece.data);
        wheelAnimator.Play(premium ? "premiumCaseOpen" : "standartCaseOpen");
        // Spinning waits until the opening animation has had its time.
        After(OpeningSeconds, startMovement);
    }
}
