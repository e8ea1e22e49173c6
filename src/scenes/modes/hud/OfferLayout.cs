/*
 * Builds a timed offer with a ring that runs down, a refusal and two ways to accept, by ticket or
 * by ad. The controller owns the time left and the button actions, a frame callback turns its
 * state into words, and two clips show and hide the screen.
 */
namespace Nearpass.Scenes;

/// <summary>The offer to ride on after a crash, or to skip a race.</summary>
static class OfferLayout
{
    /// <summary>The seconds for which the player sees what happened before the offer covers it.</summary>
    const float CrashInView = 0.55f;

    public static SceneObject Build(ExtraLifeUIController offer)
    {
        var (title, action, balance, seconds) = (Title(""), Heading("").Tinted(Palette.Ink), Label(""), Figure("", 64).Punchy(0.3f));
        var adAction = Heading("").Tinted(Palette.Ink);
        offer.ticketLabel = Heading("").Tinted(Palette.Ink);
        var fade = new FadeGroup();
        var panel = Panel(
            Group(
                Shape(Shapes.Glow, Palette.Amber.WithAlpha(0.3f)).Sized(240),
                Shape(RacePictures.Ring, Palette.Raised).Filling(),
                offer.timerProgressFG = new Image(RacePictures.Ring) { FillMethod = FillMethod.Clockwise, Color = Palette.Amber }.Filling(),
                seconds).Sized(128),
            Column(title, offer.messageLabel = Paragraph("")).Spaced(0).Wide(480),
            Row(
                QuietButton(Term.hudNoThanks, offer.buttonCancelClicked).OnKeys(Key.Escape, Key.PadEast),
                offer.skipWithTicketButton = MainButton(offer.buttonContinueWithTicketClicked, action, offer.ticketLabel)
                    .Capped(Key.Enter, Key.PadSouth),
                offer.skipWithAdButton = MainButton(offer.buttonContinueWithAdClicked, Icon(IconKind.PlayBox).Tinted(Palette.Ink), adAction)
                    .Capped(Key.Enter, Key.PadSouth))
                .Spaced(16).AfterABreath(CrashInView + 0.35f),
            balance.Tinted(Palette.Muted)).Padded(32).Wide(600);
        // One screen serves both offers, so the words are chosen anew from isRace while it is up.
        var screen = Overlay(panel).With(fade, new EachFrame(_ =>
        {
            title.Phrase = offer.isRace ? Term.hudSkipTitle : Term.hudOfferTitle;
            action.Phrase = adAction.Phrase = offer.isRace ? Term.hudSkipRace : Term.hudRideOn;
            // Rounded up and held at 0 or more: 2.3 reads 3, and -0.1 reads 0. The text changes
            // once a second, which is what makes the punchy figure jump.
            seconds.Content = $"{MathF.Ceiling(MathF.Max(0, offer.timerLeft))}";
            // The ad button's state decides whether this line speaks of the ad or of the tickets
            // left.
            balance.Phrase = offer.skipWithAdButton.IsActiveSelf
                ? Term.hudWatchAd : $"{Term.hudYouHave} {DataController.instance.tickets}®";
        }));

        // The screen is active from 0 but fades in only from 0.55 to 0.7 seconds. The buttons'
        // breath counts from activation too, so they wake at 0.9. On the way out input is refused
        // first, so that a fading button cannot be pressed, and the node is switched off last.
        offer.animator = new Animator(
            new Clip("extraLifeAppear")
                .At(0, () => screen.SetActive(fade.TakesInput = true))
                .Track(CrashInView, CrashInView + 0.15f, Ease.Linear, t => fade.Alpha = t)
                .Track(CrashInView, CrashInView + 0.25f, Ease.OutBack, t => panel.Scaled(float.Lerp(0.8f, 1, t))),
            new Clip("extraLifeDisappear")
                .At(0, () => fade.TakesInput = false)
                .Track(0, 0.15f, Ease.Linear, t => fade.Alpha = 1 - t)
                .At(0.15f, () => screen.SetActive(false)))
        { InRealTime = true };
        // The animator belongs to the outer group because its clips switch the screen itself on
        // and off.
        return Group(screen).Named("offer").With(offer, offer.animator);
    }
}
