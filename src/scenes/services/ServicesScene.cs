/*
 * Lays out one page of buttons that set off the advertising, consent, billing, gift and pinning
 * services by hand. Define registers a factory, and Screen builds the page, two closable dialogs,
 * a banner and three test panels when that factory runs. Most buttons only show one of these or
 * call a service found at the moment of the click. The test panels redraw their lines whenever
 * their linesChanged event fires.
 */
namespace Nearpass.Scenes;

/// <summary>A developer's scene for the services that never interrupt play.</summary>
public static class ServicesScene
{
    public const string Name = "services";

    /// <summary>The test panels are laid out on a canvas of this size, which is stretched over the window.</summary>
    static readonly Vector2 panelCanvas = new(480, 400);

    public static void Define() => Scene.Define(Name, () => [CoreObjects.Build(), Showrooms.Portraits(), Screen()]);

    /// <summary>
    /// The services must already exist when this runs, since the promotion tiles are made at once
    /// from cpManager.instance; the other service instances are looked up only on a click.
    /// </summary>
    static SceneObject Screen()
    {
        // The buttons call methods on calling and on buttons, so both are also attached to the
        // layer at the end. The panels below are opened by index: 0 mediation, 1 billing, 2 gifts.
        var (calling, buttons, bigBanner) = (new AdsCalling(), new showAD(), new showOnly());
        SceneObject[] panels = [TestPanel(new AdmobTest()), TestPanel(new BillingTest()), TestPanel(new level())];
        var withAd = Closable("This screen opened with an interstitial").With(new callingAdsFun());
        var withBanner = Closable("This screen carries the medium banner").With(new ShowBigBanner());
        bigBanner.Hidden();

        return Layer(Layers.Screen,
            ShopLooks.Page(Column(
                Title("Services"),
                Grid(3, 296, 48,
                    Command("Interstitial", calling.ShowInterstitial),
                    Command("Behind an overlay", () => AdsHandler.instance.ShowInt(calling.LoadInterstitial, IsTimeScaled: false)),
                    Command("Screen with an ad", () => withAd.SetActive(true)),
                    Command("Rewarded ad", buttons.showReward),
                    Command("App-open ad", () => appOpenManager.instance.showAppOpen()),
                    Command("Consent", () => appOpenManager.instance.Object.Require<GDPR_MirvoxManager>().LoadConsentForm()),
                    Command("Screen with a banner", () => withBanner.SetActive(true)),
                    Command("Medium banner", () => bigBanner.SetActive(true)),
                    Command("Small banner", () => bigBanner.Hidden().HideBigBanner()),
                    Command("Mediation panel", () => panels[0].SetActive(true)),
                    Command("Billing panel", () => panels[1].SetActive(true)),
                    Command("Gifts panel", () => panels[2].SetActive(true)),
                    Command("Pin", () => Scene.Find<ImmersiveModeEnabler>()!.PinThisApp()),
                    Command("Unpin", () => Scene.Find<ImmersiveModeEnabler>()!.UnPinThisApp())),
                Row(cpManager.instance._links.Select((promotion, index) => PromotionTile(promotion.name, index))),
                buttons.reward = Badge("The reward has come", Palette.Green).Hidden()).Spaced(16).At(Anchor.Top, 0, -72))
                .Configure(page => page.SetActive(true)),
            withAd,
            withBanner,
            bigBanner).Holding(panels).With(calling, buttons);
    }

    static Button Command(string name, Action? clicked) => QuietButton(name, clicked);

    static SceneObject Closable(string words)
    {
        // Assigned null first because the closing action captures the variable before Dialog has
        // returned. It runs only on a click, when the variable holds the dialog.
        SceneObject dialog = null!;
        return dialog = Dialog(Title("Screen"), 480, () => dialog.SetActive(false), Paragraph(words));
    }

    static SceneObject PromotionTile(string name, int index)
    {
        // The index is the promotion's place in cpManager's _links, so tiles must be made in that
        // order. The button starts out not pressable and its badge hidden.
        var tile = new LoadCp { CpID = index, YourRawImage = Photo().Sized(120, 96) };
        return tile.YourRawImage.Holding(Badge(name, Color.White).At(Anchor.Bottom, 0, -12).Hidden())
            .Pressable(tile.OpenLink).Configure(button => button.Interactable = false).With(tile);
    }

    static SceneObject TestPanel(TestPanel panel)
    {
        // The anchors are fractions of panelCanvas: x from 48 / 480 = 0.1 to 432 / 480 = 0.9, and
        // y from 0 to 360 / 400 = 0.9.
        var lines = Column().Aligned(Anchor.Top).Stretched().Framed(frame =>
            (frame.AnchorMin, frame.AnchorMax) = (new Vector2(48, 0) / panelCanvas, new Vector2(48 + 384, 400 - 40) / panelCanvas));
        // The event only reports later changes, so the first filling is done by hand.
        panel.linesChanged.Add(Refill);
        Refill();
        return Overlay(lines, CloseButton(() => panel.SetActive(false)).At(Anchor.TopRight, -16, -16)).Tinted(Palette.Ink).With(panel);

        void Refill()
        {
            foreach (var old in lines.Children)
                old.Hidden().Destroy();
            // The old lines are replaced as a whole, so a text field in the panel is a new object
            // after each change.
            lines.Holding(panel.lines.Select(Line));
        }
    }

    /// <summary>
    /// A line without an Edited action becomes a button, its text escaped so that it is not read as
    /// markup; one with the action becomes a text field.
    /// </summary>
    static Node Line(PanelLine line) => line.Edited is null
        ? Command(Markup.Escape(line.Text), line.Clicked)
        : TextField(256).Framed(frame => frame.Width = null).Configure(field =>
        {
            // The value goes in before the handler is added, so that filling the field does not
            // count as an edit and call Edited.
            field.Value = line.Text;
            field.Changed.Add(line.Edited);
        });
}
