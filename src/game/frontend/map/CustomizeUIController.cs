/*
 * Lets the player compose a free ride or a race, showing the resulting pay after each change.
 * Start puts the stored settings into the widgets and then picks the mode through raceModeChanged,
 * which clears the last mode's restrictions before applying its own. The change handlers write
 * into the shared ride object and call calculatePrize. Nothing reaches the profile or
 * RacingController until saveValues, which both the close and the start button call; starting then
 * leaves the menu and loads the game scene.
 */
namespace Nearpass.Game;

/// <summary>The screen on which a custom ride is composed. Its widgets always show what the ride will use.</summary>
public sealed class CustomizeUIController : Singleton<CustomizeUIController>
{
    /// <summary>The police counter counts in tenths.</summary>
    public const int maxPolice = 10;

    const string Free = "free";
    /// <summary>
    /// In seconds. The first two are the upper ends of the time slider; the third is the fixed time
    /// of races without a clock, apart from NoTraffic.
    /// </summary>
    const float MaxTime = 600, MaxEliminationTime = 60, DistanceRaceTime = 30;
    const int AreasToDrawFrom = 4;

    /// <summary>The kinds of ride: the names of the toggles in <see cref="modeList"/>, in the order of <see cref="modeIcons"/>.</summary>
    public static readonly string[] modeNames = [Free, "normal", "nocrash", "nonitro", "notraffic", "elimination", "timed"];

    public SceneObject container = null!, modeList = null!, laneSettings = null!, racingSettings = null!;
    public SceneObject raceDifficultyRow = null!, raceRacerCountRow = null!, raceDistanceRow = null!, raceTimeRow = null!;
    public Toggle oneWayRow = null!, twoWayRow = null!, weatherOpen = null!, weatherRain = null!, weatherSnow = null!;
    public Slider trafficRateSlider = null!, trafficSpeedSlider = null!, trafficMobilitySlider = null!;
    public Slider raceDifficultySlider = null!, raceDistanceSlider = null!, raceTimeSlider = null!;
    public Numerator policeRateNumerator = null!, racerCountNumerator = null!;
    public Text rightTitle = null!, modeLabel = null!, modeComment = null!, prizeTitle = null!, prizeText = null!;
    public Text raceDistanceLabel = null!, raceTimeLabel = null!;
    public Image modeIcon = null!;
    public Picture[] modeIcons = [];

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    /// <summary>The working values.</summary>
    public CustomRide ride => field ??= CustomRide.load();

    static DataController profile => DataController.instance;

    /// <summary>
    /// Must match an entry of modeNames and a toggle's name, and it completes the phrase keys for
    /// the label and comment: RaceMode.NoCrash gives "nocrash". A new RaceMode needs all of these.
    /// </summary>
    string modeName => ride.isRacing ? ride.raceMode.ToString().ToLowerInvariant() : Free;

    public static string timeToString(float time) => MapController.timeToString(time);

    public void display()
    {
        container.SetActive(true);
        var area = ApplicationController.currentLevelType;
        weatherRain.Interactable = area != LevelType.Desert;
        weatherSnow.Interactable = area is not (LevelType.Desert or LevelType.Village or LevelType.City);
        // Comes after the two availability settings above, since it tests them: snow chosen for
        // one area falls back to open weather when the screen is shown for a city.
        if (weatherRain is { IsOn: true, Interactable: false } || weatherSnow is { IsOn: true, Interactable: false })
            weatherOpen.IsOn = true;
        // The time of day is part of the pay and may differ from when the screen was last shown.
        calculatePrize();
    }

    public void hide()
    {
        modeList.SetActive(false);
        container.SetActive(false);
    }

    public void openModeSelect() => modeList.SetActive(!modeList.IsActiveSelf);

    public void buttonCloseClicked()
    {
        MenuSoundController.play(AudioType.UI_BACK);
        saveValues();
        hide();
    }

    public void buttonStartClicked()
    {
        // Saved first, so that the profile and the customized race hold the final choices before
        // the menu is left and the scene loads.
        saveValues();
        hide();
        MenuController.instance.leaveForRide();
        LoadingController.display(ride.isRacing, isOnline: false);
        profile.customizableModeTried = true;
        profile.shouldDisplayTrainerForCustomizableMode = false;
        ApplicationController.currentLevelType = (LevelType)Dice.Rules.Range(0, AreasToDrawFrom);
        Scene.Load("game");
    }

    public void saveValues()
    {
        MenuController.selectGameType(GameType.Customizable);
        ride.store();
        RacingController.instance.currentRacingType = RacingType.Customized;
        // The race is built from the ride as it stands now, so later changes count only after
        // another save. It is built for a free ride as well.
        RacingController.instance.customizedRace = ride.toRace();
    }

    /// <summary>
    /// Undoes the locks, hidden rows and shorter time range that a race mode sets, so that each
    /// mode starts from the same state. Slider values are not restored: traffic that NoTraffic set
    /// to 0 stays at 0.
    /// </summary>
    public void resetOptions()
    {
        trafficRateSlider.Interactable = raceDifficultySlider.Interactable = true;
        foreach (var part in (SceneObject[])[raceDifficultyRow, raceRacerCountRow, raceDistanceRow, raceTimeRow, racingSettings])
            part.SetActive(false);
        laneSettings.SetActive(true);
        rightTitle.Phrase = Term.lanesettings;
        raceTimeSlider.Max = MaxTime;
    }

    /// <param name="newValue">"free", or the name of a <see cref="RaceMode"/> in any case.</param>
    public void raceModeChanged(string newValue)
    {
        modeList.SetActive(false);
        resetOptions();
        ride.isRacing = newValue != Free;
        if (ride.isRacing)
            setUpRace(Enum.Parse<RaceMode>(newValue, ignoreCase: true));
        else
            keepPoliceOneWay();
        // Called directly so that it runs even if the slider has not moved. It copies the slider
        // into the ride, locks or frees the other traffic sliders and works out the pay, which
        // setUpRace and keepPoliceOneWay leave undone.
        trafficRateChanged(trafficRateSlider.Value);

        modeLabel.Phrase = Phrase.Of($"race_opt_{modeName}");
        modeComment.Phrase = Phrase.Of($"race_comment_{modeName}");
        // A name that is not in modeNames gives index -1, hence no picture, and the present icon
        // stays; so does a list of icons that is too short.
        modeIcon.Picture = modeIcons.ElementAtOrDefault(Array.IndexOf(modeNames, modeName)) ?? modeIcon.Picture;
    }

    public void laneModeChanged(bool state) => change(ref ride.laneType, state ? LaneType.Oneway : LaneType.Twoway);

    public void weatherChanged(string newValue) => change(ref ride.weatherMode, newValue);

    public void trafficRateChanged(float newValue)
    {
        // Speed and mobility mean nothing without traffic, so at rate 0 both are locked and set to
        // 0. They become adjustable again above 0 but do not regain their earlier values.
        trafficSpeedSlider.Interactable = trafficMobilitySlider.Interactable = newValue > 0;
        if (newValue <= 0)
            trafficSpeedSlider.Value = trafficMobilitySlider.Value = 0;
        change(ref ride.trafficRate, newValue);
    }

    public void trafficSpeedChanged(float newValue) => change(ref ride.trafficSpeed, newValue);

    public void trafficMobilityChanged(float newValue) => change(ref ride.trafficMobility, newValue);

    public void policeRateChanged(float newValue)
    {
        // The counter's 3 becomes a rate of 0.3. In a free ride any police also rules out two-way
        // lanes, so the lanes are checked before the pay is worked out.
        ride.policeRate = newValue / maxPolice;
        if (!ride.isRacing)
            keepPoliceOneWay();
        calculatePrize();
    }

    public void raceDifficultyChanged(float newValue) => change(ref ride.raceDifficulty, newValue);

    public void raceDistanceChanged(float newValue) => change(ref ride.raceDistance, newValue);

    public void racerCountChanged(float newValue) => change(ref ride.racerCount, newValue);

    public void raceTimeChanged(float newValue) => change(ref ride.raceTime, newValue);

    public void calculatePrize()
    {
        // Has to run after any change to the ride, because these labels are not refreshed by
        // themselves.
        prizeTitle.Phrase = ride.isRacing ? Term.bigprize : Term.gainmultiplier;
        prizeText.Content = ride.isRacing ? $"{ride.prizeCoin:N0}C" : $"{ride.gainMultiplier():0.00}c";
        raceDistanceLabel.Content = $"{(int)ride.raceDistance} {(profile.speedUnitKMH ? "KM" : "MI")}";
        raceTimeLabel.Content = timeToString(ride.raceTime);
    }

    // The mode is chosen again, so that its labels are in the new language and its adjustments hold once more.
    protected override void OnEnable() => Listen(Localization.LanguageChanged, () =>
    {
        raceModeChanged(modeName);
        calculatePrize();
    });

    protected override void Start()
    {
        // A copy apart from ride, so that whatever the handlers write to ride while the widgets
        // are being set cannot alter the values still to be shown.
        var stored = CustomRide.load();
        ride.trafficSpeed = show(trafficSpeedSlider, stored.trafficSpeed);
        ride.trafficMobility = show(trafficMobilitySlider, stored.trafficMobility);
        ride.trafficRate = show(trafficRateSlider, stored.trafficRate);
        ride.raceDifficulty = show(raceDifficultySlider, stored.raceDifficulty);
        ride.raceDistance = show(raceDistanceSlider, stored.raceDistance);
        // Set before the value, so that a stored time of up to 600 seconds fits the slider's
        // range.
        raceTimeSlider.Max = MaxTime;
        ride.raceTime = show(raceTimeSlider, stored.raceTime);
        // Rounded because a tenth has no exact float: a stored 0.3 must come back as 3 on the
        // counter.
        policeRateNumerator.value = MathF.Round(stored.policeRate * maxPolice);
        racerCountNumerator.value = stored.racerCount;
        (stored.laneType == LaneType.Oneway ? oneWayRow : twoWayRow).IsOn = true;
        (stored.weatherMode switch { "rain" => weatherRain, "snow" => weatherSnow, _ => weatherOpen }).IsOn = true;

        // Kept in a local because modeName is worked out from ride, which could change while the
        // toggles are being set.
        string mode = modeName;
        foreach (var toggle in modeList.GetInChildren<Toggle>(includeHidden: true))
            toggle.IsOn = toggle.Object.Name == mode;
        raceModeChanged(mode);
    }

    /// <summary>What the slider makes of the value.</summary>
    static float show(Slider slider, float value)
    {
        // The value is read back because the slider may limit it; callers store the result, so
        // that ride and widget agree.
        slider.Value = value;
        return slider.Value;
    }

    /// <summary>
    /// Takes the setting by reference, which works only while the settings of CustomRide are fields
    /// and not properties.
    /// </summary>
    void change<T>(ref T setting, T value)
    {
        setting = value;
        calculatePrize();
    }

    void keepPoliceOneWay()
    {
        // Two-way lanes can be chosen only at police rate 0. Above that, the toggles and the ride
        // are both set to one-way; dropping back to 0 frees the toggle but does not select it
        // again.
        twoWayRow.Interactable = ride.policeRate <= 0;
        if (twoWayRow.Interactable)
            return;
        (oneWayRow.IsOn, twoWayRow.IsOn) = (true, false);
        ride.laneType = LaneType.Oneway;
    }

    void setUpRace(RaceMode mode)
    {
        ride.raceMode = mode;
        bool isTimed = mode == RaceMode.Timed;
        bool hasClock = isTimed || mode == RaceMode.Elimination;
        laneSettings.SetActive(false);
        racingSettings.SetActive(true);
        rightTitle.Phrase = Term.racesettings;
        raceDifficultyRow.SetActive(true);
        raceRacerCountRow.SetActive(!isTimed);
        raceDistanceRow.SetActive(mode != RaceMode.Elimination);
        raceTimeRow.SetActive(hasClock);

        var rivals = racerCountNumerator;
        // A race with rivals has at least one. Timed puts 0 in the ride but leaves the counter
        // alone, so its number is there for the next mode.
        rivals.value = Maths.Clamp(rivals.value, 1, rivals.maxValue);
        rivals.RefreshLabel();
        ride.racerCount = isTimed ? 0 : rivals.value;

        // Lowered before the time is shown, so that a longer time is brought within a minute and
        // the ride takes the shortened value.
        if (mode == RaceMode.Elimination)
            raceTimeSlider.Max = MaxEliminationTime;
        ride.raceTime = hasClock ? show(raceTimeSlider, ride.raceTime) : mode == RaceMode.NoTraffic ? 1 : DistanceRaceTime;
        // Timed has no rivals to grade, so difficulty is locked at 0, which makes its factor in
        // the prize 1.
        if (isTimed)
            (raceDifficultySlider.Interactable, ride.raceDifficulty) = (false, show(raceDifficultySlider, 0));
        // Only the slider is set here; raceModeChanged reads it afterwards and carries the 0 into
        // the ride, so that call must stay after this method.
        if (mode == RaceMode.NoTraffic)
            (trafficRateSlider.Interactable, trafficRateSlider.Value) = (false, 0);
    }
}
