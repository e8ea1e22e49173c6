/*
 * Builds the store page with tabs for coins, tickets, free offers and VIP levels. Build first
 * turns the catalogue into cards, then lays out the header, the tab row and the contents, storing
 * the parts in one StoreController that is attached at the end. The card builders return CoinPack
 * and TicketPack records, which keep the labels to be filled later, and clicks go to the
 * controller's methods. Prices and amounts are left blank here, while the VIP tab computes its
 * columns from the player data tables.
 */
using static Nearpass.Scenes.ShopLooks;

namespace Nearpass.Scenes;

/// <summary>The store, for the menu and for a ride.</summary>
public static class StoreScreen
{
    /// <summary>
    /// Two rows of coin cards fit exactly: 2 × 240 + 16 = 496. A seventh pack would start a third
    /// row.
    /// </summary>
    const float TabHeight = 496;
    /// <summary>
    /// Distance between VIP columns. Five levels and the crown column make six, and 6 × 153 - 8 =
    /// 910 just fits the page width of 912.
    /// </summary>
    const float VipPitch = 153;

    static readonly Color ticketGreen = Color.Hex(0x1B9466);

    /// <summary>
    /// Needs ApplicationController and DataController to have their instances and tables ready,
    /// since cards and VIP columns are made from them at once.
    /// </summary>
    public static SceneObject Build()
    {
        var (store, tabs, catalogue) = (new StoreController(), new ToggleGroup(), ApplicationController.instance.storedata);
        // The position in the catalogue chooses the picture, so reordering the packs also changes
        // which pile of coins each one shows. The cards must exist before the grid below collects
        // their containers.
        store.coinPacks = [.. catalogue.coinPacks.Select((pack, index) => CoinCard(store, pack, index))];
        store.ticketPacks = [.. catalogue.ticketPacks.Select((pack, index) => TicketCard(store, pack, index))];
        // Passes the method itself, not a finished tile; each call of it creates a tile with its
        // own FreeOffer.
        store.offerTemplate = new Template(OfferTile);
        return Layer(Layers.Store, store.container = Page(
            Header(Term.store_title, CloseButton(() => store.hide(force: false))),
            Column(
                Row(
                    store.coinsToggle = StoreTab(Term.coinstore, tabs, store.tabCoinsClicked, IconKind.CircleMultiple),
                    store.ticketsToggle = StoreTab(Term.ticketstore, tabs, store.tabTicketsClicked, IconKind.Ticket),
                    store.freeToggle = StoreTab(Term.freecoins, tabs, store.tabFreeClicked, IconKind.Gift),
                    store.vipToggle = StoreTab(Term.storeviptitle, tabs, store.tabVipClicked, IconKind.Crown)).Spaced(0),
                Group(
                    store.coinsTabGO = Content(Grid(3, 293, 240, store.coinPacks.Select(pack => pack.container)).Spaced(16)),
                    store.ticketsTabGO = Content(Row(store.ticketPacks.Select(pack => pack.container)).Spaced(16)),
                    store.freeTabGO = Content(FreeTab(store)),
                    store.vipTabGO = Content(VipTab(store))).Tall(TabHeight),
                store.vipComment = Label("").Tinted(GameColors.vipBgColor)).Spaced(16).Wide(PageWidth).At(Anchor.Top, 0, -88)))
            .Named("Store").With(store);
    }

    /// <summary>
    /// The four contents fill the same area and start hidden, so nothing shows in it until one is
    /// activated.
    /// </summary>
    static SceneObject Content(SceneObject tab) => tab.Filling().Entering(0, -16).Hidden();

    // A tab can be lit while another's content shows, when code opened that content; a click on it shows its own again.
    static Toggle StoreTab(Phrase name, ToggleGroup tabs, Action<bool> changed, IconKind icon) =>
        Tab(name, tabs, changed, icon).Growing().Configure(tab =>
        {
            // Names the first text of the tab so it can be found as "label". First throws if the
            // tab has no text.
            tab.Object.GetInChildren<Text>().First().Named("label");
            tab.ChosenAgain.Add(() => changed(true));
        });

    static CoinPack CoinCard(StoreController store, CoinPackData pack, int index)
    {
        var row = new CoinPack { sku = pack.sku };
        // The click handler reads row.container when clicked. It cannot take the value now,
        // because the field is assigned only after PackCard returns.
        row.container = PackCard(pack.sku, pack, Blue, () => store.buttonCoinPackClicked(row.container), row.vipPointLabel = Label(""),
            Photo(Treasure.CoinPack(index)).Sized(170, 136).At(Anchor.Top, 0, -16),
            row.coinsLabel = Figure("").At(Anchor.Bottom, 0, 50),
            PriceTag(row.priceLabel = Heading("")));
        return row;
    }

    static TicketPack TicketCard(StoreController store, TicketPackData pack, int index)
    {
        // Ticket packs are identified by id where coin packs use sku. The same value names the
        // card.
        var row = new TicketPack { sku = pack.id };
        var ribbon = Badge("", Palette.Amber);
        row.discountLabel = ribbon.GetInChildren<Text>().First();
        // The ribbon is always built, so discountLabel is always set, but it is shown only for a
        // discount above zero. That check is made once, here.
        row.container = PackCard(pack.id, pack, ticketGreen, () => store.buttonTicketPackClicked(row.container),
            row.vipPointLabel = Label(""),
            Photo(Treasure.TicketPack(index)).Sized(200, 160).At(Anchor.Top, 0, -56),
            Column(row.ticketsLabel = Figure("", 64), Caption(Term.ticketstore).Tinted(Color.White)).Spaced(-8).At(Anchor.Top, 0, -216),
            ribbon.At(Anchor.Bottom, 0, 64).Configure(badge => badge.SetActive(pack.discount > 0)),
            PriceTag(row.priceLabel = Heading(""))).Sized(216, 424);
        return row;
    }

    /// <summary>
    /// The frame shared by coin and ticket cards. The caller creates the VIP points label and keeps
    /// it, while this method only tints and places it. The last item is null for a pack that is not
    /// ad-free, which the child list permits.
    /// </summary>
    static SceneObject PackCard(string sku, PackData pack, Color color, Action clicked, Text vipPoints,
        params IEnumerable<Node?> content) =>
        Group(content).Named(sku).Backed(PrizeLooks.LitCard, color).Pressable(clicked).Configure(card => card.FocusPriority = 1).Holding(
            Row(Icon(IconKind.Crown, 20).Tinted(GameColors.vipBgColor), vipPoints.Tinted(GameColors.vipBgColor))
                .Spaced(4).At(Anchor.TopLeft, 12, -8),
            pack.adFree ? Label(Term.adfree).OfSize(16).Tinted(Palette.Muted).At(Anchor.TopRight, -12, -10) : null);

    static SceneObject PriceTag(Text price) =>
        Row(price.OfSize(24).Tinted(Palette.Ink)).Backed(Shapes.SlantFace, Palette.Amber).Sized(168, 38).At(Anchor.Bottom, 0, 12);

    static SceneObject FreeTab(StoreController store)
    {
        // The remote settings are read once while building, so a later change to the video offer
        // or its reward does not reach this tab.
        var remote = ApplicationController.instance.syncedData;
        var video = new FreeOffer();
        // With the video offer switched off its row is null and the FreeOffer made above is never
        // attached. The empty column and the "no offers left" note are stored so that tiles can be
        // added or the note shown later.
        return Column(
            remote.isWatchAndEarnEnable
                ? OfferRow(Shape(Shapes.Rounded, Palette.Green), Icon(IconKind.MoviePlay, 56), Heading(Term.store_watch_text),
                    Figure($"{remote.watchAndEarnReward:N0}"), AdButton(Term.store_watch, video.buttonCoinOfferClicked)).With(video)
                : null,
            store.freeOffersContainer = Column().Stretched(),
            store.noOffersLeftGO = Column(Icon(IconKind.CheckDecagram, 64).Tinted(Palette.Muted),
                Label(Term.nofreeofferleft).Tinted(Palette.Muted)).Padded(64))
            .Aligned(Anchor.Top).Stretched();
    }

    /// <summary>
    /// Makes one blank offer tile. The icons and colours for the various kinds of offer are handed
    /// to its FreeOffer, together with the parts to which they can be applied.
    /// </summary>
    static SceneObject OfferTile()
    {
        var offer = new FreeOffer
        {
            likeIcon = Icons.Of(IconKind.ThumbUp),
            rateIcon = Icons.Of(IconKind.Star),
            signinIcon = Icons.Of(IconKind.AccountCheck),
            mailIcon = Icons.Of(IconKind.Email),
            twitterIcon = Icons.Of(IconKind.BellRing),
            facebookColor = Blue,
            signInColor = Palette.Violet,
            appColor = Palette.Green,
            twitterColor = Palette.Sky,
            rateColor = Palette.Amber,
            mailColor = Palette.Muted,
        };
        // Plate and button start white, leaving the colour to the FreeOffer, which is why the
        // button's Image is fetched and kept.
        var button = SlantButton(Color.White, offer.buttonClicked, offer.buttonText = Heading(""));
        offer.buttonImage = button.Object.Require<Image>();
        var icons = Group(offer.iconImage = Photo().Sized(56), offer.appIcon = Photo(Icons.Of(IconKind.GamepadVariant)).Sized(64));
        return OfferRow(offer.containerImage = Shape(Shapes.Rounded, Color.White), icons,
            offer.description = Heading(""), offer.coinText = Figure(""), button)
            .With(offer);
    }

    /// <summary>
    /// Shared by the video offer and the template tiles. The spacer pushes coins and button to the
    /// right, so they line up from row to row whatever the length of the description.
    /// </summary>
    static SceneObject OfferRow(Image plate, Node icon, Text description, Text coins, Button button) =>
        Row(
            plate.Sized(96, 76).Holding(icon),
            description.OfSize(26),
            Spacer(),
            coins.Tinted(GameColors.coinColor),
            Photo(Pictures.Coin).Sized(40),
            button.Wide(224).Configure(action => action.FocusPriority = 1))
            .Spaced(16).Padded(new Edges(8, 8, 24, 8)).Backed(Shapes.Rounded, Palette.Raised.WithAlpha(0.7f));

    static SceneObject VipTab(StoreController store)
    {
        // The columns run from 104 to 416 below the top, which leaves 80 of the tab's 496 for the
        // button at the bottom.
        const float Top = -104, Height = 312;
        int levels = DataController.instance.vipLevelPoints.Length;
        // These arrays hold level 1 at index 0, and Level reads them with level - 1, so they must
        // be filled before the columns are made.
        store.vipLevelBgs = [.. Enumerable.Range(1, levels).Select(_ => Shape(Shapes.RoundedFace, Color.White))];
        store.vipLevelPoints = [.. Enumerable.Range(1, levels).Select(_ => Label(""))];
        var filled = Shape(Shapes.Pill, Palette.Violet).At(Anchor.Left);
        // As wide as the distance from the crown column to the last level, so its ends lie at
        // XOf(0) and XOf(levels) and the level dots fall on it.
        var bar = Group(filled).Backed(Shapes.Pill, Palette.Raised).Sized(levels * VipPitch, 16).At(Anchor.Top, 0, -56);
        var chosen = ChosenMark().Sized(VipPitch - 8, Height).At(Anchor.Top);
        // A group of size zero marks a single point, and the round tick hangs at a fixed offset
        // from it. The frame stored is the group's, so moving it carries the tick along.
        var tick = Group(Shape(Shapes.Pill, Palette.Amber).Sized(32).Holding(Icon(IconKind.CheckBold, 22).Tinted(Palette.Ink))
            .At(Anchor.Top, 0, 56)).Sized(0).At(Anchor.Top);
        (store.vipBarBg, store.vipBarFg, store.vipSelected, store.vipBarTick) = (bar.Frame, filled.Frame, chosen.Frame, tick.Frame);

        return Group(
            bar,
            Column(Photo(Treasure.Crown).Sized(140, 112), store.vipPoint = Figure("", 64),
                Paragraph(Term.storevippoint).Tinted(GameColors.vipBgColor))
                .Spaced(0).Wide(VipPitch - 8).At(Anchor.Top, XOf(0), Top))
            .Holding(Enumerable.Range(1, levels).SelectMany(Level))
            .Holding(chosen, tick, MainButton(Term.store_getpoints, store.addVipPoint).At(Anchor.Bottom));

        // Centres the columns 0 to levels around the middle, with the crown in column 0. With five
        // levels, column 0 is at -382.5 and column 5 at 382.5. Dividing by 2f keeps the half that
        // integer division would drop.
        float XOf(int level) => (level - levels / 2f) * VipPitch;

        // Makes the nodes for one level, counted from 1. vipGains is indexed by the level itself,
        // unlike the two arrays above, so it needs levels + 1 entries. The hours are 24 divided by
        // the level: 24 for level 1, 12 for level 2, 4.8 for level 5. Level 0 must stay out
        // because of that division. The last level shows a different perk from the others, and the
        // card grows brighter by 0.08 per level.
        Node[] Level(int level) =>
        [
            store.vipLevelPoints[level - 1].At(Anchor.Top, XOf(level), -16),
            Shape(Shapes.Pill, GameColors.vipBgColor).Sized(20).At(Anchor.Top, XOf(level), -54),
            Column(
                Figure($"+{store.vipGains[level]}%", 44).Tinted(GameColors.coinColor),
                Note(Term.vip_gain).Tinted(Color.White),
                Rule(),
                Row(Photo(CaseLook.Gold.Closed).Sized(50, 40), Heading($"{24f / level:0.#} h").OfSize(24)).Spaced(4),
                Note(Term.vip_case).Tinted(Color.White),
                Rule(),
                Note(level == levels ? Term.vip_custom : Term.adfree).Tinted(Color.White))
                .Spaced(6).Padded(new Edges(8, 52, 8, 8)).Aligned(Anchor.Top)
                .Backed(PrizeLooks.LitCard, Palette.Violet * (0.4f + 0.08f * level))
                .Sized(VipPitch - 8, Height).At(Anchor.Top, XOf(level), Top),
            store.vipLevelBgs[level - 1].Sized(VipPitch - 8, 48).At(Anchor.Top, XOf(level), Top)
                .Holding(Heading($"VIP {level}").Tinted(Palette.Ink)),
        ];
    }
}
