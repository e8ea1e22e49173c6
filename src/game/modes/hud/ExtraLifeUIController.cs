/*
 * Runs a timed offer with one answer. The method display opens it and starts the countdown, Update
 * drains the time, and running out counts as cancelling. A ticket, a finished ad and a cancel all
 * go through close, which lets only the first of them reach GameController. Enabled is the open
 * flag itself, so it also decides whether Update runs.
 */
namespace Nearpass.Game;

/// <summary>The offer to ride on after a crash, or to skip a race that was lost again. It is open while the component is enabled.</summary>
public sealed class ExtraLifeUIController : Singleton<ExtraLifeUIController>
{
    const float SecondsToDecide = 6;
    const float SecondsAfterPurchase = 8;

    /// <summary>
    /// The full length of the running countdown, by which Update divides the time left to fill the
    /// bar.
    /// </summary>
    public static float timerDuration = SecondsToDecide;

    public Animator animator = null!;
    public Image timerProgressFG = null!;
    public Text messageLabel = null!;
    public Text ticketLabel = null!;
    public SceneObject skipWithTicketButton = null!;
    public SceneObject skipWithAdButton = null!;

    public ExtraLifeUIController() => Enabled = false;

    public static bool isOpen => existing?.Enabled == true;

    public float timerLeft { get; private set; }

    public bool isRace { get; private set; }

    int price => isRace ? GameController.SkipRaceTickets : GameController.ContinueTickets;

    /// <summary>
    /// Shows either the ad button or the ticket button, never both. The ad needs the synced switch,
    /// a player who still gets ads, and an existing ads handler.
    /// </summary>
    public void display(bool skipRace)
    {
        isRace = skipRace;
        bool offersAd = ApplicationController.instance.syncedData.isWatchAndContinueEnable && !DataController.instance.adFree
            && AdsHandler.existing is not null;
        skipWithAdButton.SetActive(offersAd);
        skipWithTicketButton.SetActive(!offersAd);
        ticketLabel.Content = $"{price}®";
        messageLabel.Phrase = skipRace ? Term.skipraceconfirm : Term.secondchance;
        timerDuration = timerLeft = SecondsToDecide;
        Enabled = true;
        animator.Play("extraLifeAppear");
    }

    public void hide()
    {
        // Comes before the check, so that time runs again even when the offer is already closed.
        Time.Scale = 1;
        if (!Enabled)
            return;
        Enabled = false;
        animator.Play("extraLifeDisappear");
    }

    public void buttonContinueWithTicketClicked()
    {
        // With too few tickets the offer stays open behind the store.
        if (DataController.instance.tickets < price)
        {
            // The store starts the clock again when it closes.
            Time.Scale = 0;
            StoreController.instance.display(StoreTypes.Ticket);
        }
        else if (close())
        {
            GameController.instance.playerContinuesWithTicket(isRace);
        }
    }

    /// <summary>The game stands still beneath an ad, and the countdown with it.</summary>
    public void buttonContinueWithAdClicked()
    {
        ApplicationController.displayRewarded(isRace ? AdRequestMenu.Skip : AdRequestMenu.ExtraLife);
        AdsHandler.existing?.ShowRewardedAdsBoth(rewardedVideoCompleted);
    }

    public void buttonCancelClicked()
    {
        if (!close())
            return;
        if (isRace)
            GameController.instance.displayRaceEnd(skipRace: false);
        else
            GameController.instance.endGame();
    }

    public void rewardedVideoFinished(bool result)
    {
        if (result)
            rewardedVideoCompleted();
        else
            buttonCancelClicked();
    }

    /// <summary>
    /// Both fields are set, so the bar starts full again at 8/8. The offer still waits for the
    /// player to press a button.
    /// </summary>
    public void ticketPurchased() => timerDuration = timerLeft = SecondsAfterPurchase;

    protected override void OnEnable() => Listen(StoreController.ticketPurchased, ticketPurchased);

    protected override void Update()
    {
        // Checked before the subtraction, so an overrun below zero is acted on in the next frame
        // and never reaches the bar.
        if (timerLeft <= 0)
        {
            buttonCancelClicked();
            return;
        }
        timerProgressFG.FillAmount = timerLeft / timerDuration;
        timerLeft -= Time.Delta;
    }

    void rewardedVideoCompleted()
    {
        // The ad can report through the callback or through rewardedVideoFinished. Whichever comes
        // second finds the offer closed and does nothing.
        if (close())
            GameController.instance.playerContinuesWithAdd(isRace);
    }

    /// <returns>False when the offer was closed already: it is answered once.</returns>
    bool close()
    {
        if (!Enabled)
            return false;
        hide();
        return true;
    }
}
