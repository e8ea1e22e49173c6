/*
 * Lays out the screen where cases are opened: two case cards with their buttons, a reel of prizes
 * for each case, and the pointers over it. Build creates the MiniGameController first, and the
 * layout methods store their parts in its fields and bind the buttons to its methods. The
 * controller's isBusy rules the screen: while it is true, the buttons are off and the reel on show
 * cannot be swapped. Per-frame callbacks read the controller to move the pointer, light the rays
 * and keep the mystery bike up to date.
 */
using static Nearpass.Scenes.ShopLooks;

namespace Nearpass.Scenes;

static class CaseScreen
{
    const float PieceWidth = 226, PieceHeight = 264;
    /// <summary>
    /// The reel is 264 + 32 = 296 high, so the pivots lie 4 beyond its edges, at 152 from the
    /// middle.
    /// </summary>
    const float PinReach = 152;

    /// <summary>How far a passing piece bends the pointer, and over what last share of its width.</summary>
    const float PinSwing = 42, PinContact = 0.22f;

    /// <summary>
    /// A fully bent pointer, at 42 degrees, is straight again after about 0.08 s.
    /// </summary>
    const float PinFallPerSecond = 500;

    public static SceneObject Build(CaseData standard, CaseData premium)
    {
        // Must exist before the layout, which fills its fields. The wheelAnimation curve starts at
        // 0, since t is squared, and ends at 1, since 1.06 / 1.06 is 1. It gathers speed briefly,
        // then slows down for most of the way.
        var game = new MiniGameController
        {
            standartPieceDatas = standard.table,
            premiumPieceDatas = premium.table,
            coinIcons = Treasure.Coins,
            ticketIcons = Treasure.Tickets[..3],
            wheelAnimation = static t => Ease.OutCubic.At(t * t * (1.06f / (t + 0.06f))),
        };
        var (silver, golden) = (new CaseRig(CaseLook.Silver), new CaseRig(CaseLook.Gold));
        // Covers the header with its close button, which is thereby out of use during a game, like
        // the cards.
        var controls = new FadeGroup();

        game.container = Page(
            Row(
                silver.Card(Term.standartcase, Term.case_standard_text, StandardButtons(game)),
                golden.Card(Term.premiumcase, Term.case_premium_text, PremiumButtons(game))).Spaced(16).At(Anchor.Bottom, 0, EdgeGap),
            Reel(game, standard, premium),
            game.fadeSprite = Fill(Color.Clear).Filling().With(new Modal()).Holding(Glory(game)).Hidden(),
            Header(Term.bonus_game, CloseButton(game.buttonCloseClicked).With(controls)),
            game.coinRain3Seconds = PrizeLooks.CoinRain(3),
            game.coinRain7Seconds = PrizeLooks.CoinRain(7),
            game.confettiRain2Seconds = PrizeLooks.Confetti(2.5f));

        // The first rig is the case that opens or closes, the second the one that dims or
        // brightens beside it. A swapped pair would lift the wrong lid.
        game.wheelAnimator = new Animator(
            Motion("standartCaseOpen", silver, golden, opens: true), Motion("standartCaseClose", silver, golden, opens: false),
            Motion("premiumCaseOpen", golden, silver, opens: true), Motion("premiumCaseClose", golden, silver, opens: false));
        // Has to follow the layout above: Card puts the buttons into the row, and WhenPointedAt
        // lists the controls it finds there just once.
        silver.Buttons.WhenPointedAt(() => Preview(game, premium: false));
        golden.Buttons.WhenPointedAt(() => Preview(game, premium: true));
        return Layer(Layers.Overlay + 1, game.container).Named("Cases").With(game, game.wheelAnimator, new EachFrame(_ =>
            controls.Interactable = silver.Usable = golden.Usable = !game.isBusy));
    }

    /// <summary>Makes the call when the pointer or the focus comes to any of the buttons.</summary>
    static void WhenPointedAt(this SceneObject buttons, Action call)
    {
        // Hidden controls are listed too, because a button that is hidden now may be shown later
        // and the list is not made again.
        var controls = buttons.GetInChildren<Control>(includeHidden: true).ToList();
        buttons.With(new EachFrame(_ =>
        {
            // Only the device used last counts, so a focus left on one case does not compete with
            // the pointer over the other. The call repeats on each frame of pointing and must bear
            // that.
            if (controls.Exists(control => Input.LastDevice == InputDevice.Pointer ? control.IsHovered : control.IsFocused))
                call();
        }));
    }

    static void Preview(MiniGameController game, bool premium)
    {
        // Keeps the reel that is in play on show, wherever the pointer goes meanwhile.
        if (game.isBusy)
            return;
        game.standartPieces.SetActive(!premium);
        game.premiumPieces.SetActive(premium);
    }

    /// <summary>
    /// Closing runs the same poses backwards with 1 - t. OutBack goes a little past 1 before it
    /// settles, so the lid swings slightly too far and comes back.
    /// </summary>
    static Clip Motion(string name, CaseRig chosen, CaseRig other, bool opens) => new Clip(name)
        .At(0, () => MenuSoundController.play(opens ? AudioType.UI_WRENCH : AudioType.UI_STICKER))
        .Track(0, 0.5f, opens ? Ease.OutBack : Ease.InOutCubic, t =>
        {
            chosen.Open(opens ? t : 1 - t);
            other.Dim(opens ? t : 1 - t);
        });

    static Node[] StandardButtons(MiniGameController game) =>
    [
        MainButton(game.buttonStandartCaseClicked, Heading(Term.case_open).Tinted(Palette.Ink), Heading("1®").Tinted(Palette.Ink))
            .Named("standartCase"),
        game.fremiumCaseFreeButton = AdButton(Term.free, game.buttonWatchAndOpenClicked),
        game.fremiumCaseBuyButton = Row(
            Timer(game.fremiumCaseTimeLabel = Label("")), IconButton(IconKind.CartPlus, game.buttonBuyTicketsClicked, 56)),
    ];

    /// <summary>
    /// The priced and the free button make the same call, so the controller has to work out for
    /// itself whether this opening is paid for.
    /// </summary>
    static Node[] PremiumButtons(MiniGameController game) =>
    [
        game.premiumCaseBuyButton = SlantButton(Palette.Violet, game.buttonPremiumCaseClicked, game.premiumPriceLabel = Heading(""))
            .Named("premiumCase"),
        game.premiumCaseFreeButton = SlantButton(Palette.Green, game.buttonPremiumCaseClicked,
            Heading(Term.premiumcasefree).Tinted(Palette.Ink)),
        game.premiumCaseTimer = Timer(game.premiumCaseTimeLabel = Label("")),
    ];

    static SceneObject Timer(Text time) => Column(Caption(Term.case_free_in), time).Spaced(0).Padded(8, 0);

    static SceneObject Reel(MiniGameController game, CaseData standard, CaseData premium)
    {
        // Kept between frames, so the pointer can fall back gradually after a piece has let it go.
        float bend = 0;
        return Group(
            game.standartPieces = Strip(standard),
            game.premiumPieces = Strip(premium).Hidden(),
            Shape(Shapes.Fade(Anchor.Right, Anchor.Left), Palette.Ink).Wide(200).Upright(0),
            Shape(Shapes.Fade(Anchor.Left, Anchor.Right), Palette.Ink).Wide(200).Upright(1),
            Fill(Palette.Amber).Tall(3).Across(1),
            Fill(Palette.Amber).Tall(3).Across(0),
            game.topPin = Pin(PinReach),
            game.bottomPin = Pin(-PinReach).Scaled(-1))
            .Backed(Image.Solid, Color.Black.WithAlpha(0.55f)).Tall(PieceHeight + 32).Across(0.5f, 108).With(new EachFrame(_ =>
            {
                // Nothing happens until a piece is 0.78 of the way past. From there the push grows
                // evenly: at 0.89 it is half, or 21 degrees.
                float pushed = game.isBusy ? PinSwing * Maths.InverseLerp(1 - PinContact, 1, game.currentPieces.passed) : 0;
                // The pointer follows a push at once but falls back at a limited rate, about 8
                // degrees a frame at 60 frames a second.
                bend = MathF.Max(pushed, bend - PinFallPerSecond * Time.Delta);
                game.topPin.LocalEulerAngles = new Vector3(0, 0, -bend);
            }));
    }

    /// <summary>
    /// The group has no size and serves as the hinge: the picture hangs from it, so turning the
    /// group swings the pointer about that point and not about its own middle.
    /// </summary>
    static SceneObject Pin(float y) => Group(Photo(PrizeLooks.Pointer).At(Anchor.Top, 0, 17)).Sized(0).Placed(new Vector3(0, y, 0));

    static SceneObject Glory(MiniGameController game)
    {
        var fade = new FadeGroup();
        // The rays come up twice as fast as the backdrop and reach full strength when it is at
        // half.
        return Shape(Shapes.Rays, Palette.Amber).Sized(1100).Spinning(14)
            .With(fade, new EachFrame(_ => fade.Alpha = 2 * game.fadeSprite.Alpha));
    }

    static MiniGameStrip Strip(CaseData data)
    {
        // One piece for each entry of the data's strip, in the same order. The component and the
        // layout share these pieces.
        var strip = new MiniGameStrip { pieces = [.. data.strip.Select(Piece)] };
        return Group(strip.pieces).Add(strip);
    }

    // The picture is painted for the size at which it is won. The card's back is mirrored, because it is seen after half a turn.
    static MiniGamePiece Piece(MiniGamePieceData prize)
    {
        var piece = new MiniGamePiece { data = prize };
        // The first fitting arm wins. A car has its colour whatever its sound, and a ticket with
        // the big win sound takes the big win's colour, but one with the medium win sound keeps
        // the ticket's.
        var color = (prize.type, prize.audioType) switch
        {
            (MiniGamePieceType.CAR, _) => Color.Hex(0xE8452E),
            (_, AudioType.UI_BIG_WIN) => Color.Hex(0xE0338F),
            (MiniGamePieceType.TICKET, _) => Color.Hex(0x1B9466),
            (_, AudioType.UI_MEDIUM_WIN) => Palette.Violet,
            _ => Blue,
        };
        // The icon is laid out at 400 by 320 and scaled by half, so it covers 200 by 160 of the
        // card. The last group is the back, with the won bike and its buttons.
        return (piece.bg = Shape(PrizeLooks.LitCard, color)).Sized(PieceWidth, PieceHeight).Holding(
            piece.iconImage = Photo().Sized(400, 320).Scaled(0.5f).At(Anchor.Center, 0, 28),
            piece.iconCar = MysteryBike().At(Anchor.Center, 0, 24),
            piece.text = Figure("", prize.type == MiniGamePieceType.CAR ? 32 : 44).At(Anchor.Bottom, 0, 20),
            Group(
                piece.carTexture = Photo().Sized(224, 212).At(Anchor.Center, 0, 16).Holding(WonBikeName().At(Anchor.Bottom, 0, 14)),
                piece.youwinLabel = Figure(Term.youwin, 26).Tinted(Palette.Amber).At(Anchor.TopLeft, 14, -8),
                piece.iconClose = CloseButton(piece.closeClicked).At(Anchor.TopRight, -8, -10).Scaled(0.55f),
                piece.button = MainButton(Term.case_view, piece.buttonViewITEMClicked).At(Anchor.Bottom, 0, 14).Scaled(0.55f))
                .Placed(default, new Vector3(0, 180, 0)))
            .Object.Add(piece);
    }

    /// <summary>The outline of the bike that would be won.</summary>
    static Image MysteryBike()
    {
        var outline = Photo().Sized(220, 208).Tinted(Color.Hex(0x2A0C10)).Holding(Figure("?", 72).Tinted(Palette.Amber));
        // The bike now pictured, kept so that the texture is fetched only when the next locked
        // bike is a different one.
        CarData? shown = null;
        return outline.With(new EachFrame(_ =>
        {
            // Once a bike is pictured, the question is not asked again during a game. Winning the
            // bike may change which one is next, and the outline must not change while the reel
            // runs.
            if ((shown is null || !MiniGameController.instance.isBusy) && MiniGameController.getNextLockedCar() is var next
                && next != shown)
                outline.Picture = MultiPlayerRenderCamera.instance.getCarTexture((shown = next).model);
        }));
    }

    static Text WonBikeName()
    {
        var name = Heading("").OfSize(22);
        // Read at each showing, because the bike is not known when the piece is built. Without one
        // the name stays empty.
        return name.With(new WhenShown(() => name.Content = MiniGameController.unlockedCarModel?.name ?? ""));
    }

    /// <summary>A case on its card, with a lid that lifts.</summary>
    sealed class CaseRig(CaseLook look)
    {
        readonly Image lid = Photo(look.Lid);
        /// <summary>
        /// The light starts dark, to match a closed lid. The card group takes in the whole card, so
        /// Usable and Dim reach the buttons and the picture together.
        /// </summary>
        readonly FadeGroup light = new() { Alpha = 0 }, card = new();

        /// <summary>
        /// Empty until Card fills it, so nothing should search it for controls before then.
        /// </summary>
        public SceneObject Buttons { get; } = Row();

        public bool Usable { set => card.Interactable = value; }

        public SceneObject Card(Phrase name, Phrase text, Node[] buttons) => Column(
                Row(
                    Group(Radiant(Group(), look.Glow, 380).With(light), Photo(look.Body), lid).Sized(200, 160),
                    Column(Heading(name).OfSize(32).Tinted(look.Glow), Paragraph(text).OfSize(18).Aligned(Anchor.Left))
                        .Aligned(Anchor.TopLeft).Sized(208, 128)),
                Buttons.Holding(buttons))
            .Padded(16).Backed(Shapes.Panel, Color.White).Wide(448).With(card);

        /// <summary>
        /// Light and lid are both set from the share itself, so 0 brings back the closed case
        /// exactly. At 1 the lid is 40 up, 14 to the left and tilted by 16 degrees.
        /// </summary>
        public void Open(float share)
        {
            light.Alpha = share;
            lid.Placed(new Vector3(-14, 40, 0) * share, new Vector3(0, 0, 16 * share));
        }

        /// <summary>
        /// A share of 1 leaves the card at 0.3 of its strength, and 0 restores it in full.
        /// </summary>
        public void Dim(float share) => card.Alpha = 1 - 0.7f * share;
    }
}
