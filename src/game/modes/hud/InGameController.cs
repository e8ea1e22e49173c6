/*
 * Keeps the live figures of a ride up to date: speed, score, distance and the badges for
 * multiplier, high speed and wrong lane. Update reads them from GameController and the car at each
 * refresh, while speedUnitChanged sets the unit by which they are scaled. Signals stop the
 * countdown on a pause and run forgetRide on a restart, which clears what the countdown and the
 * effects have left on the panel.
 */
namespace Nearpass.Game;

/// <summary>The head-up panel of a ride.</summary>
public sealed partial class InGameController : Singleton<InGameController>
{
    /// <summary>Where a plate stands along x with its badge tucked away, and with it shown.</summary>
    public const float PlateAtRest = 2, PlateWithBadge = -65;

    const float LimitedRefreshInterval = 0.2f;

    static readonly Color greenColor = new(0.3f, 0.73f, 0);

    public SceneObject container = null!;
    public SceneObject scoreRect = null!;
    public Text scoreValueLabel = null!;
    public Text multiplierValueLabel = null!;
    public Image multiplierBG = null!;
    public Image multiplierFG = null!;
    public SceneObject speedRect = null!;
    public Text speedValueLabel = null!;
    public Text speedUnitLabel = null!;
    public Text highSpeedValueLabel = null!;
    public Image highSpeedBG = null!;
    public SceneObject distanceRect = null!;
    public Text distanceValueLabel = null!;
    public Text distanceUnitLabel = null!;
    public Text wrongLaneValueLabel = null!;
    public Image wrongLaneBG = null!;

    bool speedUnitKMH = true;
    float nextUIUpdate;

    static CarController carController => GameController.carController;

    static bool isUIUpdatesLimited => DataController.instance.qualityLevel < 2;

    public void displayUI() => container.SetActive(true);

    public void hideUI() => container.SetActive(false);

    /// <summary>
    /// Only the unit names change here. The figures follow at the next refresh, when Update
    /// converts them.
    /// </summary>
    public void speedUnitChanged(bool newUnit)
    {
        speedUnitKMH = newUnit;
        (speedUnitLabel.Content, distanceUnitLabel.Content) = newUnit ? ("kmh", "KM") : ("mph", "MI");
    }

    protected override void OnEnable()
    {
        Listen(DataController.speedUnitChanged, speedUnitChanged);
        Listen(GameController.gamePaused, stopTimer);
        Listen(GameController.gameRestarted, forgetRide);
    }

    protected override void Start() => speedUnitChanged(DataController.instance.speedUnitKMH);

    protected override void Update()
    {
        if (Time.Now < nextUIUpdate)
            return;
        // At quality levels below 2 the panel refreshes about five times a second. Otherwise 0
        // leaves the next refresh due at once, so it happens in every frame.
        nextUIUpdate = isUIUpdatesLimited ? Time.Now + LimitedRefreshInterval : 0;

        float unit = speedUnitKMH ? 1 : Units.MilesPerKilometre;
        // A crashed car reads 0, whatever speed it still carries.
        float speed = carController.carStatus == CarStatus.CRASHED ? 0 : carController.currentSpeed;
        // Rounds up, so 99.2 reads 100 and the slightest movement reads 1.
        speedValueLabel.Content = ((int)MathF.Ceiling(speed * unit)).ToString();
        scoreValueLabel.Content = ((long)GameController.selfScore).ToString();
        // The car's distance is in kilometres and the race's in metres, hence the 0.001. A race of
        // 5000 ends in /5.00, or /3.11 in miles. A race without a distance shows only the way
        // covered.
        distanceValueLabel.Content = GameController.currentRace is { distance: > 0 } race
            ? $"{carController.getDistance() * unit:0.00}/{race.distance * 0.001f * unit:0.00}"
            : $"{carController.getDistance() * unit:0.00}";

        if (showBadge(scoreRect, multiplierBG, GameController.selfScoreMultiplier > 1))
        {
            multiplierFG.FillAmount = GameController.getSelfScoreMultiplierTimeLeftPercent();
            multiplierValueLabel.Content = $"x{GameController.selfScoreMultiplier}";
        }
        showTimer(speedRect, highSpeedBG, highSpeedValueLabel, GameController.currentHighSpeedDuration);
        // With other lane types the distance plate is left untouched.
        if (ApplicationController.currentLaneType == LaneType.Twoway)
            showTimer(distanceRect, wrongLaneBG, wrongLaneValueLabel, GameController.currentOppositeLaneDuration);
    }

    /// <summary>
    /// Moves the plate along x only and hands the condition back, so that callers fill in a badge
    /// only while it shows.
    /// </summary>
    static bool showBadge(SceneObject plate, Image background, bool shown)
    {
        plate.Frame.Position = plate.Frame.Position with { X = shown ? PlateWithBadge : PlateAtRest };
        background.Color = shown ? greenColor : Color.White;
        return shown;
    }

    static void showTimer(SceneObject plate, Image background, Text label, float seconds)
    {
        if (showBadge(plate, background, seconds > 0))
            label.Content = $"{seconds:0.0} {ScriptLocalization.seconds}";
    }

    void forgetRide()
    {
        // Also ends a crack that is still waiting, so the third glass of the old ride cannot act
        // on the new one. A countdown started before this signal is stopped too.
        StopRoutines();
        glassbrake = 0;
        brokenGlassLeftGO.SetActive(false);
        brokenGlassRightGO.SetActive(false);
        Array.ForEach(nearPassTexts, text => text.Enabled = false);
    }
}
