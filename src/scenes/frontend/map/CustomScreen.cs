/*
 * Builds the dialog for setting up a custom ride and wires its controls to a
 * CustomizeUIController. Controls report changes straight to the controller's handlers, and the
 * parts it must update, such as labels, sliders and rows, are stored in its fields during the
 * build. The mode list is a second dialog held by the first. Tabs that exclude each other share a
 * ToggleGroup and pass through WhenOn, so only the newly chosen one reports.
 */
namespace Nearpass.Scenes;

public static class CustomScreen
{
    /// <summary>At 1 the gap between vehicles has no end, and the road would be empty.</summary>
    const float DensestTraffic = 0.95f;
    const int MostRivals = 3;

    public static SceneObject Build()
    {
        var custom = new CustomizeUIController();
        // Keeps the order of modeNames, so an index into one array fits the other.
        custom.modeIcons = [.. CustomizeUIController.modeNames.Select(IconOf)];
        custom.container = Widgets.ChainDialog(Title(Term.modecustomizabletitle), 912, custom.buttonCloseClicked,
            Row(
                QuietButton(custom.openModeSelect,
                    custom.modeIcon = Photo().Sized(28).Tinted(Palette.Amber),
                    custom.modeLabel = Heading("").OfSize(24), Icon(IconKind.ChevronDown))
                    .Named("mode").Wide(340),
                custom.modeComment = Paragraph("").Aligned(Anchor.Left).Tinted(Palette.Muted)).Spaced(16).Tall(56),
            Row(Traffic(custom).Growing(), Rules(custom).Growing()).Spaced(16).Stretched().Tall(256),
            Row(Label(Term.weather_opt_title).Tinted(Palette.Muted), Weathers(custom), Spacer()).Spaced(16),
            Row(
                custom.prizeTitle = Label("").Tinted(Palette.Muted),
                custom.prizeText = new Text("", Styles.Title with { Capitals = false }).Tinted(Palette.Amber),
                Spacer(),
                MainButton(Term.startgame, custom.buttonStartClicked).Wide(240)).Spaced(16))
            .Holding(custom.modeList = ModeList(custom));
        return Layer(Layers.Overlay, custom.container).With(custom);
    }

    /// <summary>
    /// Case is ignored, so a mode name in lower case still finds its RaceMode. A name that matches
    /// no race mode gets the motorbike icon.
    /// </summary>
    static Picture IconOf(string mode) =>
        Enum.TryParse(mode, ignoreCase: true, out RaceMode race) ? MapLooks.IconOf(race) : Icons.Of(IconKind.Motorbike);

    /// <summary>
    /// openModeSelect serves the mode button, this dialog's close button and a second press on the
    /// chosen mode, so it is called both while the list is closed and while it is open.
    /// </summary>
    static SceneObject ModeList(CustomizeUIController custom)
    {
        var group = new ToggleGroup();
        return Dialog(Heading(Term.race_opt_title), 440, custom.openModeSelect,
            Column(CustomizeUIController.modeNames.Select(Choice)).Stretched().Wide(376));

        Toggle Choice(string mode)
        {
            // The mode name is used three times: as the end of the phrase key, as the value sent
            // to raceModeChanged and as the node's name. A new entry in modeNames therefore needs
            // a matching race_opt_ phrase.
            var toggle = Tab(Phrase.Of($"race_opt_{mode}"), group, WhenOn(() => custom.raceModeChanged(mode))).Named(mode)
                .Holding(Photo(IconOf(mode)).Sized(28).At(Anchor.Left, 24));
            // Pressing the tab that is already on changes no state, so WhenOn would stay silent;
            // this event covers that case.
            toggle.ChosenAgain.Add(custom.openModeSelect);
            return toggle;
        }
    }

    static SceneObject Traffic(CustomizeUIController custom) => Section(Heading(Term.trafficsettings),
        StatRow(Term.density, custom.trafficRateSlider = Slider(0, DensestTraffic, custom.trafficRateChanged)),
        StatRow(Term.speed, custom.trafficSpeedSlider = Slider(0, 1, custom.trafficSpeedChanged)),
        StatRow(Term.trafficmobility, custom.trafficMobilitySlider = Slider(0, 1, custom.trafficMobilityChanged)),
        StatRow(Term.Police, custom.policeRateNumerator = Counter("police", 0, CustomizeUIController.maxPolice, custom.policeRateChanged)));

    /// <summary>
    /// Lane settings and racing settings are both built into the one card, under a title that
    /// starts empty. Distance takes whole steps from 1 to 20 and time from 10 to 600, each beside a
    /// label of its own because the slider itself shows no number here.
    /// </summary>
    static SceneObject Rules(CustomizeUIController custom)
    {
        // One group for both tabs: going from one-way to two-way turns the first off, which WhenOn
        // drops, and calls laneModeChanged once, with false.
        var lanes = new ToggleGroup();
        return Section(custom.rightTitle = Heading(""),
            custom.laneSettings = Column(
                custom.oneWayRow = Tab(Term.oneway, lanes, WhenOn(() => custom.laneModeChanged(true)), IconKind.ArrowUpBold),
                custom.twoWayRow = Tab(Term.twoway, lanes, WhenOn(() => custom.laneModeChanged(false)), IconKind.SwapVerticalBold))
                    .Stretched(),
            custom.racingSettings = Column(
                custom.raceDifficultyRow = StatRow(Term.difficulty,
                    custom.raceDifficultySlider = Slider(0, 1, custom.raceDifficultyChanged)),
                custom.raceRacerCountRow = StatRow(Term.mapRivals,
                    custom.racerCountNumerator = Counter("rivals", 1, MostRivals, custom.racerCountChanged)),
                custom.raceDistanceRow = StatRow(Term.distance,
                    custom.raceDistanceLabel = Label(""),
                    custom.raceDistanceSlider = Slider(1, 20, custom.raceDistanceChanged, whole: true)),
                custom.raceTimeRow = StatRow(Term.time,
                    custom.raceTimeLabel = Label(""),
                    custom.raceTimeSlider = Slider(10, 600, custom.raceTimeChanged, whole: true))).Stretched());
    }

    static SceneObject Weathers(CustomizeUIController custom)
    {
        var group = new ToggleGroup();
        return Row(
            custom.weatherOpen = Weather("open", IconKind.WhiteBalanceSunny),
            custom.weatherRain = Weather("rain", IconKind.WeatherPouring),
            custom.weatherSnow = Weather("snow", IconKind.Snowflake)).Spaced(0);

        // The name is both the end of the phrase key and the value sent on: "rain" shows
        // weather_opt_rain and calls weatherChanged("rain").
        Toggle Weather(string name, IconKind icon) =>
            Tab(Phrase.Of($"weather_opt_{name}"), group, WhenOn(() => custom.weatherChanged(name)), icon);
    }

    /// <summary>
    /// Styles the given title in place and puts it before the rows, so a caller such as Rules can
    /// keep its reference to the same text.
    /// </summary>
    static SceneObject Section(Text title, params IEnumerable<Node?> rows) =>
        Card([title.OfSize(24).Aligned(Anchor.Left), .. rows]).Stretched().Aligned(Anchor.Top);

    static Slider Slider(float min, float max, Action<float> changed, bool whole = false) =>
        SliderBar(min, max, changed).Wide(200).Configure(slider => slider.WholeNumbers = whole);

    static Numerator Counter(string name, int min, int max, Action<float> changed)
    {
        // The value starts at min, and the listener is added only afterwards, so setting up the
        // counter does not call changed. The rivals counter, for example, starts at 1 and has 3 as
        // its maximum.
        var counter = new Numerator { minValue = min, maxValue = max, value = min };
        counter.eventListener.Add(changed);
        return Row(
            counter.buttonMinus = IconButton(IconKind.Minus, counter.Decrease, 40).Named($"fewer {name}"),
            counter.label = Heading("").Wide(52),
            counter.buttonPlus = IconButton(IconKind.Plus, counter.Increase, 40).Named($"more {name}")).Padded(16, 0).Add(counter);
    }

    /// <summary>
    /// Adapts a plain action to a toggle's callback, which also fires with false when a tab is
    /// switched off. Without the test, one choice in a group would run the handler of the tab being
    /// left as well.
    /// </summary>
    static Action<bool> WhenOn(Action chosen) => isOn =>
    {
        if (isOn)
            chosen();
    };
}
