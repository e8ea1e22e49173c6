/*
 * Shows one value of the bike it sits on. Start looks for that bike among the parents, and Update
 * then picks the value by dashboardType and draws it by indicatorType. The speed unit is read each
 * time the instrument is enabled and follows the signal after that.
 */
namespace Nearpass.Game;

public enum DashboardType { Speed, Rpm, Gear, Distance }

public enum IndicatorType { Analog, Digital, Bar }

/// <summary>One instrument of a bike: a needle, a text or a bar.</summary>
public sealed class Dashboard : Behaviour
{
    /// <summary>
    /// In seconds, for texts only; needles and bars move every frame.
    /// </summary>
    const float TextInterval = 0.1f;

    public DashboardType dashboardType;
    public IndicatorType indicatorType;
    public SceneObject indicatorObj = null!;

    /// <summary>The needle's angle, or the bar's x scale, at 0 and at <see cref="maxValue"/>.</summary>
    public float minAngle;

    public float maxAngle = 180;
    public float maxValue = 100;
    public bool speedUnitKMH = true;

    CarController? carController;
    float nextUIUpdate;

    public void speedUnitChanged(bool newUnit) => speedUnitKMH = newUnit;

    protected override void OnEnable()
    {
        // The instruments are hidden in some views, and the unit may have changed meanwhile.
        speedUnitKMH = DataController.instance.speedUnitKMH;
        Listen(DataController.speedUnitChanged, speedUnitChanged);
    }

    protected override void Start()
    {
        carController = Object.GetInParents<CarController>();
        if (carController is null)
            Log.Error($"The instrument '{Object.Path}' is on no bike.");
    }

    protected override void Update()
    {
        // Without a bike the instrument stays as it is, after the one error logged in Start.
        if (carController is null)
            return;
        // A speed below zero shows as 0. The unit changes the speed alone, and the distance is in
        // km.
        float value = dashboardType switch
        {
            DashboardType.Speed => MathF.Max(0, carController.currentSpeed) * (speedUnitKMH ? 1 : Units.MilesPerKilometre),
            DashboardType.Rpm => carController.currentRPM,
            DashboardType.Gear => carController.currentGear,
            _ => carController.getDistance(),
        };

        switch (indicatorType)
        {
            case IndicatorType.Bar:
                // With angles of 0 and 1 and a maxValue of 200, a speed of 50 scales the bar to
                // 0.25.
                indicatorObj.LocalScale = indicatorObj.LocalScale with { X = Maths.Lerp(minAngle, maxAngle, value / maxValue) };
                break;
            case IndicatorType.Analog:
                // Gear and distance leave the needle at minAngle. The share has no upper limit:
                // with the default angles and maxValue, 50 points to 90 degrees and 120 to 216.
                float share = dashboardType is DashboardType.Speed or DashboardType.Rpm ? value / maxValue : 0;
                indicatorObj.LocalEulerAngles = indicatorObj.LocalEulerAngles with { Z = minAngle + share * (maxAngle - minAngle) };
                break;
            // Until the interval is over no case matches, and the old text stays.
            case IndicatorType.Digital when nextUIUpdate < Time.Now:
                nextUIUpdate = Time.Now + TextInterval;
                // Whole numbers are rounded up, so 57.1 reads 58, while a distance keeps two
                // decimals.
                indicatorObj.Require<TextMesh>().Text =
                    dashboardType == DashboardType.Distance ? $"{value:0.00}" : $"{MathF.Ceiling(value):0}";
                break;
        }
    }
}
