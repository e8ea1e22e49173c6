namespace Nearpass.Scenes;

public static class Cockpit
{
    /// <summary>A steering wheel with a driver's arms and two dials. Added to a ride, it attaches itself to the player's bike.</summary>
    public static CockpitController Build()
    {
        var rig = new WheelCockpit();
        return rig.Root.Add(new CockpitController
        {
            driver = new Template(Driver),
            _transform = rig.Root,
            wheelTransform = rig.Wheel,
            pinForSpeed = rig.Needles[0],
            pinForRPM = rig.Needles[1],
            curveForSpeed = Curve.Linear((0, -Dial.Swing), (WheelCockpit.TopSpeed, Dial.Swing)),
            curveForRPM = Curve.Linear((0, -Dial.Swing), (Cluster.TopRpm, Dial.Swing)),
        });
    }

    static SceneObject Driver()
    {
        var driver = new DriverController { leftArmTransform = WheelCockpit.Arm(-1), rightArmTransform = WheelCockpit.Arm(1) };
        return new SceneObject("Driver", driver.leftArmTransform, driver.rightArmTransform).With(driver);
    }
}
