namespace Nearpass.Game;

/// <summary>Orbits the bike of the showroom. A drag turns and tilts it, the wheel or a pinch zooms, and both glide to rest.</summary>
public sealed class GarageCameraController : Singleton<GarageCameraController>
{
    const float DragGain = 0.4f;
    const float MetresPerNotch = 0.3f;
    const float MetresPerPinchPixel = 0.01f;
    const float MaxPitch = 60;

    /// <summary>How much nearer the camera comes where it sees the bike from the side.</summary>
    const float SideApproach = 0.2f;

    public SceneObject target = null!, _transform = null!;

    /// <summary>The gains of turn, tilt and zoom.</summary>
    public Vector3 cursorSpeed = Vector3.One;

    /// <summary>The rates at which turn and tilt die down.</summary>
    public Vector2 dampening;

    public float minDistance, maxDistance, targetDistance, distance;
    public float zoomSpeed = 10;

    /// <summary>Turn and tilt in degrees a second, and a step of zoom that the next frame uses up.</summary>
    public Vector3 cursorVelocity;

    float _pinchDist;

    // The showroom has no flag.
    public void displayFlag() { }

    public void hideFlag() { }

    public void drag(Vector2 movement)
    {
        if (!GarageController.isScrollerDragging && Input.PinchDistance == 0)
            cursorVelocity += new Vector3(movement.X, -movement.Y, 0) * cursorSpeed * DragGain;
    }

    public void zoom(float notches) => cursorVelocity.Z -= notches * MetresPerNotch * cursorSpeed.Z;

    protected override void LateUpdate()
    {
        pinch(GarageController.isScrollerDragging ? 0 : Input.PinchDistance);
        _transform.Rotation = Quaternion.AngleAxis(cursorVelocity.X * Time.Delta, Vector3.UnitY) * _transform.Rotation;
        float tilt = cursorVelocity.Y * Time.Delta;
        if (_transform.EulerAngles.X + tilt is > 0 and < MaxPitch)
            _transform.Rotate(tilt, 0, 0);

        targetDistance = Maths.Clamp(targetDistance + cursorVelocity.Z, minDistance, maxDistance);
        distance = Maths.Lerp(distance, targetDistance, Time.Delta * zoomSpeed);
        cursorVelocity = new Vector3(
            Maths.Lerp(cursorVelocity.X, 0, Time.Delta * dampening.X), Maths.Lerp(cursorVelocity.Y, 0, Time.Delta * dampening.Y), 0);

        float approach = (MathF.Cos(MathF.Abs(_transform.Forward.X) * MathF.PI) - 1) * SideApproach;
        _transform.Position = target.Position + _transform.Forward * (approach - distance);
    }

    void pinch(float fingerDistance)
    {
        if (_pinchDist > 0 && fingerDistance > 0)
            cursorVelocity.Z += (_pinchDist - fingerDistance) * MetresPerPinchPixel * cursorSpeed.Z;
        _pinchDist = fingerDistance;
    }
}
