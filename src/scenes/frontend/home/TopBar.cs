/*
 * Builds the bar and stores its labels, pictures and buttons in the two controllers passed in,
 * which write to them from then on. A frame handler shows or hides the back and garage buttons
 * according to the menu's state. Balance entries share a Burst with their controller field, and
 * Shower draws the falling signs from that burst's age alone, so nothing is stored per piece. The
 * layer lies 5 above Layers.Screen, so the bar stays over the screens placed there.
 */
namespace Nearpass.Scenes;

/// <summary>The strip along the top of the menu: the way back, the player, the balances and the settings.</summary>
static class TopBar
{
    public const float Height = 72;

    const float BurstSeconds = 0.9f;
    const int BurstPieces = 9;

    static readonly Color[] vipColors =
        [Palette.Muted.WithAlpha(0.55f), Color.Hex(0xD98C52), Color.Hex(0xDDE6F2), Palette.Amber, Palette.Sky, Palette.Violet];

    /// <summary>
    /// Select passes the index as the level, so entry 0 has no lit pip and entry 5 has all five.
    /// Static fields are initialised in textual order, so vipColors must stay above this line.
    /// </summary>
    static readonly Picture[] vipIcons = [.. vipColors.Select(Crown)];

    public static Node Build(SharedMenusController bar, MenuController menu)
    {
        bar.vipIcons = vipIcons;
        // The extra Row is what the frame handler switches, so the button's own active state in
        // backButtonGO stays free for other code. The garage button is wrapped for the same
        // reason.
        var back = Row(menu.backButtonGO = Small(menu.buttonBackClicked, KeyCap(Key.Escape, Key.PadEast), Heading(Term.back).OfSize(22)));
        var garage = Row(menu.garageButtonGO = IconButton(IconKind.Garage, () => menu.buttonGarageClicked()).Named("ToGarage"));
        bar.containerGO = Group(
            Shape(Shapes.Fade(Anchor.Bottom, Anchor.Top), Palette.Ink.WithAlpha(0.85f)).Across(1).Tall(Height + 32),
            Row(
                back.Hidden(),
                garage.Hidden(),
                Player(bar, menu),
                Spacer(),
                Balance("Coins", Pictures.Coin, bar.coinsLabel = Heading("").Tinted(GameColors.coinColor),
                    bar.coinParticles = new(), bar.buttonCoinClicked),
                Balance("Tickets", Pictures.Ticket, bar.ticketsLabel = Heading("").Tinted(GameColors.ticketColor),
                    bar.ticketParticles = new(), bar.buttonTicketClicked),
                Small(bar.buttonVipLevelClicked, bar.vipLevel = Photo().Sized(32)).Named("VIP").Padded(14, 0),
                menu.settingsButtonGO = IconButton(IconKind.Cog, menu.buttonSettingsClicked).Named("Settings"))
            .Spaced(0).Across(1, margin: EdgeGap).Tall(Height));

        // The bar is never where the focus comes to rest.
        foreach (var control in bar.containerGO.GetInChildren<Control>(includeHidden: true))
            control.FocusPriority = -1;

        return Layer(Layers.Screen + 5, bar.containerGO).With(bar, new EachFrame(_ =>
        {
            // Back shows in every state but PLAYNOWSCREEN; the garage shortcut also needs the home
            // container to be active.
            bool isAway = MenuController.menuState != MenuState.PLAYNOWSCREEN;
            back.SetActive(isAway);
            garage.SetActive(isAway && menu.containerGO.IsActiveSelf);
        }));
    }

    static Button Small(Action clicked, params IEnumerable<Node?> content) =>
        Row(content).Padded(20, 0).Tall(48).Backed(Shapes.SlantFace, Palette.Raised).Pressable(clicked, Shapes.SlantRing);

    static Button Strip(Action clicked, params IEnumerable<Node?> content) =>
        Row(content).Padded(18, 0).Tall(48).Backed(Shapes.Slant, Palette.Panel.WithAlpha(0.92f)).Pressable(clicked, Shapes.SlantRing);

    /// <summary>
    /// playerName and usernameLabel are one and the same label, so a text written through either
    /// controller shows for both. The level glow starts at alpha 0 and, at 96, reaches well beyond
    /// its 36 unit group.
    /// </summary>
    static Button Player(SharedMenusController bar, MenuController menu) => Strip(menu.buttonProfileClicked,
        bar.userPicture = Photo().Sized(40),
        Column(
            menu.playerName = bar.usernameLabel = Label("").OfSize(18),
            Bar(bar.levelBar = BarFill(GameColors.levelColor)).Tall(6).Tinted(Palette.Raised))
                .Spaced(2).Aligned(Anchor.Left).Framed(f => f.MinWidth = 88),
        Group(
            bar.levelGlow = Shape(Shapes.Glow, GameColors.levelColor.WithAlpha(0)).Sized(96),
            Shape(Shapes.PillFace, GameColors.levelColor).Sized(36),
            bar.levelLabel = Heading("").OfSize(22).Tinted(Palette.Ink).Filling(3)).Sized(36))
        .Named("Profile");

    static Button Balance(string name, Picture sign, Text amount, Burst burst, Action clicked) => Strip(clicked,
        Photo(sign).Sized(30).Holding(Shower(sign, burst)),
        amount.OfSize(24),
        Icon(IconKind.PlusCircle, 20).Tinted(Palette.Muted))
        .Named(name);

    /// <summary>Small signs that spring from the large one and fall.</summary>
    static Sketch Shower(Picture sign, Burst burst) => new Sketch((brush, rect) =>
    {
        // Runs from 0 to 1 over 0.9 seconds; from 1 on the loop condition fails at once and
        // nothing is drawn.
        float t = burst.Age / BurstSeconds;
        for (int i = 0; t < 1 && i < BurstPieces; i++)
        {
            // Spreads the nine pieces evenly from -1 to 1: piece 0 gives -1, piece 4 gives 0 and
            // piece 8 gives 1.
            float spread = 2f * i / (BurstPieces - 1) - 1;
            // Starting speeds repeat as -40, -16 and 8 by i % 3, and the t * t term pulls down.
            // Piece 0 at t = 0.5 is 36 left of the middle and -20 + 27.5 = 7.5 below it, after
            // first rising.
            var (x, y) = (rect.MidX + spread * 72 * t, rect.MidY + (i % 3 * 24 - 40) * t + 110 * t * t);
            brush.DrawPicture(sign, SkiaSharp.SKRect.Create(x - 9, y - 9, 18, 18), Color.White.WithAlpha(1 - t * t));
        }
    }).With(burst);

    static Picture Crown(Color color, int level) => Drawing.Fixed(24, 24, canvas =>
    {
        canvas.Polygon(Ink.Of(color), 2, 5, 7.5f, 10, 12, 2, 16.5f, 10, 22, 5, 20, 17, 4, 17);
        // The five pips run from x 4.8 to 19.2, and the first level of them take the crown's
        // colour: level 2 lights pips 0 and 1.
        for (int pip = 0; pip < 5; pip++)
            canvas.Circle(4.8f + pip * 3.6f, 20.5f, 1.4f, pip < level ? color : Palette.Ink.WithAlpha(0.7f));
    });
}
