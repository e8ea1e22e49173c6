/*
 * Assembles the home screen as one nested expression, storing the parts that have logic in the
 * MenuController and SharedMenusController passed in. Modes builds the left column and makes its
 * own MainMenuController, which receives the six lockable tiles, while HomeOffers supplies the
 * right side. Mode ties each lockable tile to a lock badge, and the badge's active state alone
 * decides what a press does and how the tile looks.
 */
namespace Nearpass.Scenes;

/// <summary>The modes down the left edge, the gifts and offers at the right, and the road with the player's bike between them.</summary>
static class HomeScreen
{
    public const string GarageTile = "BtnGarage";

    const float ColumnWidth = 376;
    const float TileHeight = 60;

    /// <summary>The logo's entry ends 52 units left of its holder.</summary>
    const float LogoShift = 52, LogoRestX = -76;

    public static Node Build(MenuController menu, SharedMenusController bar, DailyBonusController dailyBonus) => Layer(Layers.Screen,
        menu.containerGO = Group(
            bar.mainMenu = Group(
                Shape(Shapes.Fade(Anchor.Right, Anchor.Left), Palette.Ink.WithAlpha(0.8f)).Upright(0).Wide(560),
                Logo(menu).At(Anchor.TopLeft, EdgeGap + LogoShift, -TopBar.Height - 24),
                Modes(menu).At(Anchor.BottomLeft, EdgeGap, EdgeGap).Entering(-40),
                HomeOffers.Gifts(menu, dailyBonus).At(Anchor.TopRight, -EdgeGap, -TopBar.Height - 16).Entering(40),
                HomeOffers.Games(menu).At(Anchor.BottomRight, -EdgeGap, EdgeGap).Entering(0, -32))))
        .With(menu);

    /// <summary>
    /// The logo sits in a fixed 376 by 140 holder that Build shifts right by LogoShift. Its entry
    /// ends 52 units left of the holder, so the two cancel and the logo comes to rest at EdgeGap.
    /// It is placed at -76, 24 units further left than that end point, and logoRect is the frame of
    /// the logo, not of the holder.
    /// </summary>
    static SceneObject Logo(MenuController menu)
    {
        menu.logoGO = Column(Photo(Pictures.Logo).Wide(ColumnWidth), menu.Menu = Caption(Term.startupTagline).Tinted(Color.White).Hidden())
            .Spaced(0).At(Anchor.TopLeft, LogoRestX).With(menu.logoGroup = new FadeGroup());
        menu.logoRect = menu.logoGO.Frame;
        return Group(menu.logoGO).Sized(ColumnWidth, 140);
    }

    static SceneObject Modes(MenuController menu)
    {
        var locks = new MainMenuController();
        var garage = Tile(IconKind.Garage, Palette.Sky, Term.garage, Noted(() => menu.buttonGarageClicked())).Named(GarageTile);
        // Made ahead of the grid so that its image can be stored as questsIcon. That is the image
        // Mode fades each frame, so an alpha set on it elsewhere does not last.
        var missions = Mode(locks, "BtnMissions", IconKind.Target, Palette.Green, Term.modemissionstitle, menu.OnButtonMissionsClicked);
        menu.questsIcon = missions.Require<Image>();
        // Each grid cell is (376 - 8) / 2 = 184 wide, so two cells and 8 units between them line
        // up with the 376 wide play button.
        return Column(
            menu.Garage = Badge(Term.homeFirstRide, Palette.Sky),
            MainButton(Noted(menu.buttonPlaynowClicked), Title(Term.play).Tinted(Palette.Ink),
                Icon(IconKind.ChevronTripleRight, 48).Tinted(Palette.Ink))
                .Sized(ColumnWidth, 88),
            Gap(0),
            Grid(2, (ColumnWidth - 8) / 2, TileHeight,
                Tile(IconKind.FlagCheckered, Color.White, Term.moderacingtitle, Noted(menu.OnButtonGangsClicked)),
                garage,
                locks.btnMissions = missions,
                locks.btnPolice =
                    Mode(locks, "BtnPolice", IconKind.AlarmLight, Palette.Red, Term.modepolicetitle, menu.OnButtonPoliceClicked),
                locks.btnFreeRide =
                    Mode(locks, "BtnFreeRide", IconKind.RoadVariant, Palette.Sky, Term.modefreeridetitle, menu.OnButtonFreeRideClicked),
                locks.btnOnlineRaces = Mode(locks, "BtnOnlineRaces", IconKind.Earth, Palette.Green,
                    Term.modemultiplayertitle, menu.OnButtonOnlineRacesClicked),
                locks.btnDailyRaces = Mode(locks, "BtnDailyRaces", IconKind.CalendarStar,
                    Palette.Amber, Term.modedailyracetitle, menu.OnButtonDailyRacesClicked),
                locks.btnCustomRace = Mode(locks, "BtnCustomRace", IconKind.Tune, Palette.Violet,
                    Term.modecustomizabletitle, menu.OnButtonCustomRaceClicked)))
            .Aligned(Anchor.Left).With(locks);

        // Calls SecondTime before the action itself. The play button, the racing tile and the
        // garage tile go through here; the six lockable modes get their handlers directly.
        Action Noted(Action go) => () =>
        {
            menu.SecondTime();
            go();
        };
    }

    static SceneObject Tile(IconKind icon, Color accent, Phrase title, Action clicked)
    {
        var words = Heading(title).OfSize(21).Aligned(Anchor.Left).Tall(TileHeight - 8);
        words.Wraps = true;
        var face = Row(Icon(icon, 30).Tinted(accent), words).Filling(new Edges(20, 0, 12, 0)).Named("face").With(new FadeGroup());
        return Group(face).Backed(Shapes.SlantFace, Palette.Raised.WithAlpha(0.92f)).Pressable(clicked, Shapes.SlantRing);
    }

    /// <summary>A locked tile keeps the focus and answers for its lock, so that keys and pad learn the level too.</summary>
    static SceneObject Mode(MainMenuController locks, string name, IconKind icon, Color accent, Phrase title, Action open)
    {
        var modeLock = Row(Icon(IconKind.Lock, 16), Label("").OfSize(16).Named("Text")).Named("Lock")
            .Spaced(2).Padded(10, 0).Backed(Shapes.Slant, Palette.Ink).At(Anchor.TopRight, 6, 8);
        // The badge is read at the press, not while building, so hiding it opens the tile at once
        // with no need to rebuild or rewire anything.
        var tile = Tile(icon, accent, title, () =>
        {
            if (modeLock.IsActiveSelf)
                locks.buttonLockClicked(modeLock);
            else
                open();
        });
        // Depends on Tile naming its row "face"; a different name there would leave this null and
        // break the frame handler below.
        var face = tile.Find("face")!;
        return tile.Named(name).Holding(modeLock).With(new EachFrame(_ =>
        {
            // The look follows the badge every frame, so no event is needed when a lock changes.
            // The unlocked 0.92 repeats the backing alpha set in Tile, and Children[0] is the icon
            // only as long as Tile puts it first in the row.
            face.Require<FadeGroup>().Alpha = modeLock.IsActiveSelf ? 0.5f : 1;
            tile.Require<Image>().Alpha = modeLock.IsActiveSelf ? 0.6f : 0.92f;
            face.Children[0].Require<Image>().IsGrey = modeLock.IsActiveSelf;
        }));
    }
}
