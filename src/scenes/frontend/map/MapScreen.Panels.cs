/*
 * Builds the panels that stand at the map's right, from the race list to the online room. The
 * builders store the widgets that change in fields of the MapController, often in the middle of
 * the layout expression, so the controller can fill and switch them later. Presses go the other
 * way, through controller methods handed to the buttons and toggles. Each panel comes from
 * SidePanel and so starts hidden, with its changing texts still empty.
 */
using static Nearpass.Scenes.MapLooks;

namespace Nearpass.Scenes;

public static partial class MapScreen
{
    const float RivalSize = 80;
    const float RoomPanelWidth = 424;

    /// <summary>
    /// An assignment inside an argument yields the widget it stores, so the same object goes into
    /// the layout and into the controller's field. Taking a widget out of the layout therefore also
    /// leaves its field unset.
    /// </summary>
    static SceneObject RacesPanel(MapController map) => SidePanel(
        TitleBar(map.racesTitle = Heading("")),
        map.racesBossBg = Photo().Covering().Tall(176).Holding(map.racesBossPhoto = BossPhoto(128).At(Anchor.BottomRight, -12, 12)),
        Paragraph(Term.moderacingcomment).Aligned(Anchor.Left),
        StatRow(Term.done, map.racesProgress = Heading("").Tinted(Palette.Amber)),
        MainButton(Term.mapNextRace, map.buttonGoRaceList));

    /// <summary>
    /// The race button, the won remark and the closed remark are all laid out one below the other.
    /// Nothing here chooses between them, so that choice rests with whoever holds the controller's
    /// fields.
    /// </summary>
    static SceneObject RaceInfoPanel(MapController map) => SidePanel(
        Row(map.raceIcon = Photo().Sized(36).Tinted(Palette.Amber), map.raceMode = Heading(""), Spacer()),
        map.raceComment = Note("").Aligned(Anchor.Left),
        Rivals(map),
        Row(map.distanceLabel = Label("").Tinted(Palette.Muted), Spacer(), map.distance = Heading("").OfSize(24)),
        StatRow(Term.difficulty, map.difficultyBar = DifficultyGauge()),
        StatRow(Term.prize, map.prizeCoin = Heading("").Tinted(Palette.Amber)),
        Row(Icon(IconKind.Star, 24).Tinted(Palette.Sky), map.bonusComment = Note("").Aligned(Anchor.Left).Tinted(Color.White),
            map.bonusCoin = Label("").Tinted(Palette.Amber))
            .Padded(12, 8).Backed(Shapes.Rounded, Palette.Raised.WithAlpha(0.6f)),
        map.mapGarageUpgrade = Remark(IconKind.Wrench, Term.mapUpgradeHint, Palette.Green),
        map.raceButton = MainButton(Term.race, map.gotoRace),
        map.raceDone = Remark(IconKind.CheckDecagram, Term.mapRaceWon, Palette.Green),
        map.raceLocked = Remark(IconKind.Lock, Term.mapAreaClosed, Palette.Muted));

    static Slider DifficultyGauge()
    {
        // The gauge runs from 0 to 10, so a difficulty is given on that scale and not as a share
        // of 1.
        var gauge = Gauge(10, Palette.Green).Wide(160);
        // Gauge sets Fill in its initializer, which is why the null check can be waived here.
        var tint = new SliderColor { FillImage = gauge.Fill!, MinValueColor = Palette.Green, MaxValueColor = Palette.Red };
        // The colour follows the slider's Changed event, so setting the value is enough and no
        // frame callback is needed.
        gauge.Changed.Add(tint.UpdateSliderBar);
        return gauge.With(tint);
    }

    static SceneObject Remark(IconKind icon, Phrase words, Color color) =>
        Row(Icon(icon).Tinted(color), Note(words).Aligned(Anchor.Left).Tinted(color)).Padded(0, 4);

    /// <summary>
    /// Lays the racer frames, the boss card, the timed card and the condition icons in one row.
    /// They are all created for any race, so the ones that do not suit its mode have to be switched
    /// off through the fields.
    /// </summary>
    static SceneObject Rivals(MapController map)
    {
        // The brackets run the query once and keep its three photos. Left as a lazy query, it
        // would make new photos on each pass, and the frames below would hold others than the ones
        // in racerPhoto.
        map.racerPhoto = [.. Enumerable.Range(0, 3).Select(_ => Photo().Filling(3))];
        map.racerBg = [.. map.racerPhoto.Select(photo => Shape(Shapes.Rounded, Color.White).Sized(RivalSize).Holding(photo))];
        // The portrait is 80 - 6 = 74 wide, and the padding of 3 on either side brings it back to
        // the 80 of a racer's frame.
        map.bossBg = Row(map.bossPhoto = BossPhoto(RivalSize - 6),
            Column(map.bossName = Figure("", 24), map.bossStars = Photo().Tall(20)).Growing())
            .Padded(3).Growing().Add(Shape(Shapes.RoundedFace, Color.White));
        map.timedBg = Row(Icon(IconKind.TimerOutline, 44), map.timedLabel = Title("")).Growing().Tall(RivalSize)
            .Backed(Shapes.Rounded, Palette.Raised);
        return Row([.. map.racerBg, map.bossBg, map.timedBg, map.iconsContainer = Conditions()]).Aligned(Anchor.Left);
    }

    static SceneObject Conditions()
    {
        // Faint grey is for the conditions that say something is missing: no rain or snow, no
        // police, no traffic.
        var absent = Palette.Muted.WithAlpha(0.35f);
        (string Name, IconKind Icon, Color Color)[] conditions =
        [
            ("day", IconOf(WeatherType.Day), Palette.Amber), ("evening", IconOf(WeatherType.Evening), Palette.Amber),
            ("night", IconOf(WeatherType.Night), Palette.Sky), ("sunny", IconKind.CloudOffOutline, absent),
            ("snow", IconKind.Snowflake, Color.White), ("rain", IconKind.WeatherPouring, Palette.Sky),
            ("police", IconKind.AlarmLight, Palette.Red), ("noPolice", IconKind.AlarmLightOff, absent),
            ("traffic", IconKind.Car, Color.White), ("noTraffic", IconKind.CarOff, absent),
        ];
        // Only the grid is kept in the controller, not the single icons, so the name is what tells
        // one icon from another. Change a name only together with the code that looks for it.
        return Grid(2, 22, 22, conditions.Select(condition => Icon(condition.Icon).Tinted(condition.Color).Named(condition.Name)))
            .Spaced(4);
    }

    static SceneObject ShortcutPanel(MapController map) => SidePanel(
        TitleBar(Heading(Term.mapShortcutTitle)),
        Paragraph(Term.mapShortcutText).Aligned(Anchor.Left),
        QuietButton(IconKind.PlayCircle, Term.watchavideo, map.WatchVideoToUnlockLevel),
        MainButton(Term.mapNextRace, map.buttonGoRaceList));

    /// <summary>
    /// The weather buttons are made before the panel, because its column reads containerGO from
    /// each of them. They share one group, so choosing one hour releases the other.
    /// </summary>
    static SceneObject WeatherPanel(MapController map)
    {
        var group = new ToggleGroup();
        map.weathers = [.. Enum.GetValues<WeatherType>().Select(hour => WeatherButton(map, hour, group))];
        return SidePanel(
            TitleBar(map.weatherTitle = Heading("")),
            map.weatherComment = Note("").Aligned(Anchor.Left),
            Column(map.weathers.Select(button => button.containerGO)).Stretched(),
            map.weatherNextButton = MainButton(Term.startgame, map.gotoGame),
            map.weatherBuyButton = MainButton(Term.buy, map.buttonBuyWeather));
    }

    /// <summary>
    /// Fills one WeatherUI while its toggle is being built. The toggle is named after the enum
    /// value, such as "Evening", while the heading asks for the phrase "evening", so a new weather
    /// value also needs a phrase under its lower-case name.
    /// </summary>
    static WeatherUI WeatherButton(MapController map, WeatherType hour, ToggleGroup group)
    {
        var button = new WeatherUI { type = hour };
        var toggle = Group(
            button.image = Photo().Covering().Filling(),
            Shape(Shapes.Fade(Anchor.Right, Anchor.Left), Palette.Ink.WithAlpha(0.9f)),
            Column(
                Row(Icon(IconOf(hour), 24), Heading(Phrase.Of(hour.ToString().ToLowerInvariant())).OfSize(24)),
                Row(button.icon = Photo().Sized(22), button.score = Label(""))).Spaced(4).Aligned(Anchor.Left).At(Anchor.Left, 16),
            button.lockGO = Icon(IconKind.Lock, 36).At(Anchor.Right, -16)).Named(hour.ToString()).Tall(96).Selectable(group, ChosenMark());
        // Bind returns the toggle it was given, so containerGO is the whole button. It is set last
        // because the toggle must exist first.
        button.containerGO = Bind(toggle, map.buttonWeatherClicked);
        return button;
    }

    static SceneObject CustomPanel(MapController map) => SidePanel(
        TitleBar(Heading(Term.modecustomizabletitle)),
        Paragraph(Term.modecustomizablecomment).Aligned(Anchor.Left),
        Row(Icon(IconKind.Crown).Tinted(Palette.Violet), map.customizableVipLock = Label("").Tinted(GameColors.vipBgColor), Spacer()),
        QuietButton(Term.mapBecomeVip, map.goToVIPPanel),
        MainButton(Term.trynow, map.tryCustomizableMode));

    /// <summary>
    /// SidePanel sets the common width of 352, and the call to Wide at the end replaces it with
    /// 424. The room's details start visible and the search view hidden. The two are separate
    /// columns, so a search has to switch both. The multiplayer controller is created as an
    /// argument of RewardPanel, which runs before With attaches it to the result.
    /// </summary>
    static SceneObject RoomPanel(MapController map) => SidePanel(
        map.onlineBg = Photo().Covering().Tall(72).Holding(
            Shape(Shapes.Fade(Anchor.Right, Anchor.Left), Palette.Ink), map.roomTitle = Figure("", 28).At(Anchor.Left, 12)),
        map.roomGO = Column(
            StatRow(Term.mapRidersOnline, map.roomOnline = Label("")),
            StatRow(Term.bet, map.roomPrize = Label("").Tinted(Palette.Amber), Photo(Pictures.Coin).Sized(20)),
            StatRow(Term.distance, map.roomDistance = Label("")),
            OnlineScreen.RewardPanel(map.multiplayerController = new MultiPlayerController(), isNarrow: true)
                .With(map.multiplayerController),
            map.roomLockGO = Remark(IconKind.Lock, Term.roomnotunlocked, Palette.Muted),
            map.vipLockGO = Remark(IconKind.Crown, Term.locked, Palette.Violet),
            map.findButtonGO = MainButton(Term.findopponent, map.buttonFindClicked)).Stretched(),
        map.searchingGO = Column(Spinner(), Label(Term.opponentsearching), QuietButton(Term.cancel, map.buttonCancelSearchClicked))
            .Spaced(16).Hidden())
        .Wide(RoomPanelWidth);
}
