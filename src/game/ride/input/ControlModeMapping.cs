namespace Nearpass.Game;

/// <summary>The on-screen layout for one pair of control mode and acceleration mode.</summary>
public sealed class ControlModeMapping
{
    public string id = "";
    public ControlMode controlMode;
    public SceneObject? rootGO;
    public AccelerationMode accelerationMode;
    public Image? gasSprite;
    public Image? brakeSprite;
}
