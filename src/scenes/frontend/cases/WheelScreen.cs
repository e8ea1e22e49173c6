/*
 * Builds the prize wheel overlay and ties it to its two controllers. Build creates the PrizeWheel
 * and DemoWHEELS first, fills their fields with controls while it lays out the page, and attaches
 * both to the finished layer. From then on a per-frame step reads the wheel's state and sets the
 * pointer, the play icon and the close button from it.
 */
using static Nearpass.Scenes.ShopLooks;

namespace Nearpass.Scenes;

static class WheelScreen
{
    /// <summary>How far a passing peg bends the pointer, and over what last share of its slice.</summary>
    const float PinSwing = 30, PinContact = 0.12f;

    /// <summary>
    /// Needs at least one piece, because the disc is drawn with the index of the piece of largest
    /// amount; of equal amounts the first is taken.
    /// </summary>
    public static SceneObject Build(List<WheelPiece> pieces)
    {
        var wheel = new PrizeWheel { pieces = pieces };
        var panel = new DemoWHEELS { wheel = wheel };
        // The group has no size, so turning it swings the pointer about that point and not about
        // the picture's middle.
        var pin = Group(Photo(PrizeLooks.Pointer).At(Anchor.Top, 0, 17)).Sized(0).At(Anchor.Top);
        var adSign = Icon(IconKind.PlayCircle).Tinted(Palette.Ink);
        var close = CloseButton(panel.spinnerOff);
        var rain = PrizeLooks.CoinRain(2);
        var disc = PrizeLooks.Wheel([.. pieces.Select(piece => piece.label)], best: pieces.MaxBy(piece => piece.amount)!.index);

        // While the wheel spins nothing here takes the back key, and the menu beneath must not either.
        panel.spinnerObj = Page(
            Group().With(new Modal { TakesAllKeys = true }),
            Header(Term.wheel_title, close),
            Row(
                Radiant(wheel.disc = Photo(disc).Sized(540), Palette.Amber, 900).Sized(540).Holding(pin),
                Column(
                    panel.RewardIcon = Column(Photo(Treasure.Coins[2]), panel.rewardText = Figure("", 64).Tinted(GameColors.coinColor))
                        .Spaced(0).Entering(0, -24).Hidden(),
                    panel.claimButton = MainButton(Term.reward_claim, panel.claimBtn).Configure(button => button.FocusPriority = 2),
                    Paragraph(Term.wheel_text),
                    panel.uiSpinButton = SlantButton(Palette.Green, null, adSign,
                        panel.uiSpinButtonText = Heading(Term.spin).Tinted(Palette.Ink)),
                    panel.noThanksBtn = QuietButton(Term.wheel_nothanks, panel.spinnerOff)).Spaced(16).Stretched().Wide(300))
                .Spaced(56).At(Anchor.Center, 0, -32),
            panel.coinsParticles = rain).With(new EachFrame(_ =>
        {
            // With passed at 0.94, halfway from 0.88 to 1, the pointer leans 15 degrees; at 1 it
            // leans the full 30.
            pin.LocalEulerAngles = new Vector3(0, 0, wheel.isSpinning ? PinSwing * Maths.InverseLerp(1 - PinContact, 1, wheel.passed) : 0);
            adSign.SetActive(panel.oneTime && !wheel.isSpinning);
            close.Interactable = !wheel.isSpinning;
        }));
        return Layer(Layers.Overlay, panel.spinnerObj).Named("PrizeWheel").With(wheel, panel);
    }
}
