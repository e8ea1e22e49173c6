/*
 * Puts the map scene together around one MapController. Build creates the controller, then lets
 * the builders of the country, tabs, area strip and panels add their widgets and store the ones it
 * needs in its fields. Presses on tabs and points reach the controller through Bind. In return,
 * frame callbacks read its state to light the right tab and mark the current area, so these follow
 * the map without being told.
 */
using static Nearpass.Scenes.MapLooks;

namespace Nearpass.Scenes;

/// <summary>The map fills the window. The modes run along its top, the areas along its bottom, and one panel stands at its right.</summary>
public static partial class MapScreen
{
    const float PanelWidth = 352;
    /// <summary>
    /// The tabs start 8 below the top bar and the panels 72 below it, which leaves the tabs these
    /// 64. The shade behind them is sized by it too.
    /// </summary>
    const float TabsHeight = 64;
    /// <summary>
    /// The strip takes what the panel leaves, up to this limit. In a window 1100 wide that is 1100
    /// - 352 - 16 = 732, less two edge gaps.
    /// </summary>
    const float WidestStrip = 864;

    public static SceneObject Build()
    {
        // The controller has to exist before any builder runs, because they write into its fields
        // and bind its methods to their buttons.
        var map = new MapController
        {
            FakeLoading = LoadingBars.ToScene("game"),
            raceNormalSprite = IconOf(RaceMode.Normal),
            raceNoTrafficSprite = IconOf(RaceMode.NoTraffic),
            raceNoNitroSprite = IconOf(RaceMode.NoNitro),
            raceNoCrashSprite = IconOf(RaceMode.NoCrash),
            raceEliminationSprite = IconOf(RaceMode.Elimination),
            raceTimedSprite = IconOf(RaceMode.Timed),
            raceBossSprite = IconOf(RaceMode.Boss),
            weatherScoreSprite = Icons.Of(IconKind.Trophy),
            weatherCoinSprite = Pictures.Coin,
        };
        // Later children lie over earlier ones: the shades cover the map, and the tabs, strip and
        // panels stand clear on top. The whole container starts hidden.
        map.container = Layer(Layers.Screen,
            Fill(Palette.Ink).With(new FullCover()),
            Country(map),
            Shape(Shapes.Fade(Anchor.Bottom, Anchor.Top), Palette.Ink).Across(1).Tall(TopBar.Height + TabsHeight + 64),
            Shape(Shapes.Fade(Anchor.Top, Anchor.Bottom), Palette.Ink.WithAlpha(0.9f)).Across(0).Tall(168),
            ModeTabs(map).At(Anchor.TopLeft, EdgeGap, -TopBar.Height - 8),
            AreaStrip(map).At(Anchor.BottomLeft, EdgeGap, 8)
                .With(new EachFrame(strip => strip.Wide(MathF.Min(WidestStrip, Ui.Size.X - PanelWidth - 2 * EdgeGap - 16)))),
            map.racesContainer = RacesPanel(map),
            map.raceInfoContainer = RaceInfoPanel(map),
            map.VideoButton = ShortcutPanel(map),
            map.weathersContainer = WeatherPanel(map),
            map.customizableContainer = CustomPanel(map),
            map.dailyContainer = SidePanel(TitleBar(Heading(Term.modedailyracetitle)), DailyRaceScreen.Card(map.gotoDailyRace)),
            map.onlineContainer = SidePanel(TitleBar(Heading(Term.multiplayer)), MainButton(Term.multiplayerrooms, map.buttonGoRoomList)),
            map.roomInfoContainer = RoomPanel(map)).Hidden();
        // The loading bar is held beside the container, not in it, so it can still show while the
        // map is hidden.
        return map.Holding(map.container, map.FakeLoading);
    }

    /// <summary>A toggle that is pressed again brings its panel back, and either way the focus moves on to that panel.</summary>
    static Toggle Bind(Toggle toggle, Action<SceneObject> changed)
    {
        // The new state is dropped here, so a handler that cares whether the toggle went on or off
        // has to read that from the toggle itself.
        toggle.Changed.Add(_ => Tell());
        toggle.ChosenAgain.Add(Tell);
        return toggle;

        void Tell()
        {
            // The handler goes first, so the panel it opens is already there when the focus is
            // released to find a new place.
            changed(toggle);
            Ui.ReleaseFocus();
        }
    }

    /// <summary>
    /// All the panels share one corner, so two shown at once would cover each other. Whoever shows
    /// one has to hide the rest.
    /// </summary>
    static SceneObject SidePanel(params IEnumerable<Node?> children) =>
        Panel(children).Padded(20).Spaced(12).Stretched().Wide(PanelWidth)
            .At(Anchor.TopRight, -EdgeGap, -TopBar.Height - TabsHeight - 8).Entering(32).Hidden();

    /// <summary>
    /// The tabs are named after GameType members, except for Daily, which is plain text. The click
    /// handler receives only the tab, so these names have to stay in step with what it expects.
    /// </summary>
    static SceneObject ModeTabs(MapController map)
    {
        var group = new ToggleGroup();
        return Row(
            map.racesToggle = ModeTab(nameof(GameType.Racing), Term.moderacingtitle, IconKind.FlagCheckered),
            map.missionsToggle = ModeTab(nameof(GameType.Missions), Term.missions, IconKind.Target),
            map.policeToggle = ModeTab(nameof(GameType.Police), Term.Police, IconKind.AlarmLight),
            map.dailyToggle = ModeTab("Daily", Term.mapTabDaily, IconKind.CalendarStar),
            map.customizableToggle = ModeTab(nameof(GameType.Customizable), Term.mapTabCustom, IconKind.Tune),
            map.onlineToggle = ModeTab(nameof(GameType.Multiplayer), Term.multiplayer, IconKind.Earth))
                .Spaced(0).Backed(Shapes.Slant, Palette.Ink).With(new EachFrame(Light));

        // A race or a room is also chosen on the map itself, whichever tab was pressed last.
        void Light(SceneObject tabs)
        {
            // An open race panel lights the races tab, and failing that an open room lights the
            // online tab. With neither open, each tab shows its own state. If a race is picked on
            // the map after the Daily tab was pressed, the races tab is lit although Daily is
            // still on.
            bool showsRaces = map.raceInfoContainer.IsActiveSelf || map.racesContainer.IsActiveSelf || map.VideoButton.IsActiveSelf;
            var lit = showsRaces ? map.racesToggle : map.roomInfoContainer.IsActiveSelf ? map.onlineToggle : null;
            foreach (var tab in tabs.GetInChildren<Toggle>())
                tab.Mark!.SetActive(lit is null ? tab.IsOn : tab.Object == lit);
        }

        SceneObject ModeTab(string name, Phrase title, IconKind icon)
        {
            var tab = Tab(title, group, icon: icon).Named(name).Padded(20, 0);
            // The badge fills the whole tab with its lock in the top right corner. It is pressed
            // on its own and has its own handler, apart from the one that changes the mode.
            var badge = Row(Icon(IconKind.Lock, 18), Figure("", 18).Named("Text")).Named("Lock").Spaced(2).Aligned(Anchor.TopRight)
                .Padded(new Edges(0, -8, 4, 0)).Filling();
            badge.Pressable(() => map.buttonModeLockClicked(badge), Shapes.SlantRing).Hidden();
            Bind(tab, map.buttonModeClicked);
            return tab.Holding(Fill(Palette.Sky.WithAlpha(0.6f)).Named("arrow").Across(0, margin: 12).Tall(2), badge);
        }
    }

    static SceneObject AreaStrip(MapController map)
    {
        // Dots and tiles are both made from CareerOrder, so the dot at a given place belongs to
        // the tile at the same place. Filtering one list without the other would break that.
        var dots = Row(CareerOrder.Select(_ => Dot())).Named("pages");
        var carousel = ScrollRow(Row(CareerOrder.Select(area => AreaTile(map, area))).Padded(8)).Tall(80);
        var snap = new ScrollSnap { snapInV = false, inactiveElementScale = 0.94f, pagination = dots };
        // The snap positions are worked out afresh at each showing, and the dots appear only while
        // there is something to scroll.
        carousel.With(snap,
            new WhenShown(() => snap.After(0, snap.setPositions)),
            new EachFrame(_ => dots.SetActive(carousel.Range.X > 0)));
        // The progress gauge ends at 1, so it takes a share and not a count: 5 races of 20 is
        // 0.25.
        return Row(
            Column(map.mapBossPhoto = BossPhoto(56), map.mapRacesProgress = Gauge(1, Palette.Amber).Sized(56, 8)).Spaced(4),
            Column(Row(map.mapTitle = Figure("", 28), Spacer(), dots).Padded(8, 0), carousel).Spaced(0).Growing())
                .Aligned(Anchor.Bottom).Padded(0, 4);

        // A dot is a toggle for display only. It takes neither focus nor presses, and its mark
        // shows the state that the snap gives it.
        static Toggle Dot()
        {
            var lit = Shape(Shapes.Pill, Color.White);
            return Group(lit).Sized(8).Backed(Shapes.Pill, Color.White.WithAlpha(0.3f))
                .Add(new Toggle { Mark = lit, Focusable = false, Interactable = false, ShowsStates = false });
        }
    }

    static Toggle AreaTile(MapController map, LevelType area)
    {
        // The mark is an ordinary child and Selectable gets null in its place, so the tile's own
        // on and off state cannot switch it.
        var mark = ChosenMark();
        var tile = Group(
            AreaPhoto(area).Filling(),
            Shape(Shapes.Fade(Anchor.Top, Anchor.Bottom), Palette.Ink.WithAlpha(0.85f)),
            Heading(Phrase.Of(Areas.termOf(area))).OfSize(18).At(Anchor.Bottom, 0, 4),
            mark).Named(area.ToString()).Sized(104, 64).Selectable(null, null);

        // The tile springs back, and the mark follows the map: a locked area is pressed but never shown.
        tile.Changed.Add(_ =>
        {
            map.buttonMapClicked(tile);
            tile.IsOn = false;
        });
        return tile.With(
            new ScrollElement { levelType = area },
            new EachFrame(_ => mark.Enabled = map.currentMap == area));
    }
}
